using PearlLane.Platform.Input;

namespace PearlLane.Playtest.Playing;

/// <summary>How the playtester's wishes become input. Each call queues input for the next frame.</summary>
public abstract class Hands
{
    /// <param name="degrees">Right and up, as nearly as these controls allow.</param>
    public abstract void Turn(Vector2 degrees);

    /// <param name="direction">Right and forward, held until the next call. It also works the arcade's stick.</param>
    public abstract void Steer(Vector2 direction);

    public void SetWalking(bool isWalking) => Steer(isWalking ? Vector2.UnitY : Vector2.Zero);

    public abstract void SetInteract(bool isDown);

    public abstract void SetAlternate(bool isDown);

    public abstract void SetArcadeTurn(bool isDown);

    public abstract void SetArcadeHold(bool isDown);

    /// <summary>Works the screens with the mouse, or with a finger.</summary>
    public abstract void Point(PointerPhase phase, Vector2 pixel);

    /// <summary>Gets rid of whatever has come up unasked and stands in the way.</summary>
    public virtual void BrushAside() { }
}
