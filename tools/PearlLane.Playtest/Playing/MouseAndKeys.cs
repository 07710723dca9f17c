using PearlLane.Platform.Input;

namespace PearlLane.Playtest.Playing;

public sealed class MouseAndKeys : Hands
{
    private const float DegreesACount = 0.1f;

    public override void Turn(Vector2 degrees) => App.Input.Queue.MoveMouse(degrees / DegreesACount);

    public override void SetWalking(bool isWalking) => App.Input.Queue.SetKey(Key.W, isWalking);

    public override void SetInteract(bool isDown) => App.Input.Queue.Point(
        new PointerEvent(PointerEvent.Mouse, isDown ? PointerPhase.Pressed : PointerPhase.Released, App.Display.Size / 2));

    public override void SetAlternate(bool isDown) => App.Input.Queue.SetKey(Key.MouseRight, isDown);
}
