/*
 * Turns the playtester's wishes into mouse and keyboard events on the application's input queue.
 */
using PearlLane.Platform.Input;

namespace PearlLane.Playtest.Playing;

public sealed class MouseAndKeys : Hands
{
    /// <summary>
    /// A turn of 5 degrees is queued as 50 counts.
    /// </summary>
    private const float DegreesACount = 0.1f;

    private static InputQueue Queue => App.Input.Queue;

    public override void Turn(Vector2 degrees) => Queue.MoveMouse(degrees / DegreesACount);

    public override void Steer(Vector2 direction)
    {
        // All four keys are set on each call, so a new direction lets go of the previous one's
        // keys, and zero releases them all.
        Queue.SetKey(Key.W, direction.Y > 0);
        Queue.SetKey(Key.S, direction.Y < 0);
        Queue.SetKey(Key.D, direction.X > 0);
        Queue.SetKey(Key.A, direction.X < 0);
    }

    /// <summary>
    /// Interacting is a pointer press at the middle of the window, not a key.
    /// </summary>
    public override void SetInteract(bool isDown) => Point(isDown ? PointerPhase.Pressed : PointerPhase.Released, App.Display.Size / 2);

    public override void SetAlternate(bool isDown) => Queue.SetKey(Key.MouseRight, isDown);

    public override void SetArcadeTurn(bool isDown) => Queue.SetKey(Key.Space, isDown);

    public override void SetArcadeHold(bool isDown) => Queue.SetKey(Key.Shift, isDown);

    public override void Point(PointerPhase phase, Vector2 pixel) => Queue.Point(new PointerEvent(PointerEvent.Mouse, phase, pixel));
}
