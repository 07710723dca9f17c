namespace PearlLane.Playtest.Playing;

/// <summary>How the playtester's wishes become input. Each call queues input for the next frame.</summary>
public abstract class Hands
{
    /// <param name="degrees">Right and up, as nearly as these controls allow.</param>
    public abstract void Turn(Vector2 degrees);

    public abstract void SetWalking(bool isWalking);

    public abstract void SetInteract(bool isDown);

    public abstract void SetAlternate(bool isDown);
}
