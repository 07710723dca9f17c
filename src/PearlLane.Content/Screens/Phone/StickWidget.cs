using PearlLane.Platform.Input;

namespace PearlLane.Content.Screens.Phone;

/// <summary>Tilts a stick towards the finger on its node's touch area, and draws the knob there. It makes way while no finger is on it.</summary>
internal sealed class StickWidget(Joystick stick, Node knob, float reach, MakingWay makingWay) : Component, IPointerListener
{
    private bool isHeld;

    public void OnPointerDown() => isHeld = true;

    public void OnPointerUp()
    {
        isHeld = false;
        Tilt(Vector2.Zero);
    }

    protected override void OnCreate() => Node.Get<TouchArea>().Dragged += (point, _) => Tilt(new Vector2(point.X, -point.Y) / reach);

    protected override void OnLateUpdate() => makingWay.Step(isShown: true, isHeld);

    private void Tilt(Vector2 tilt)
    {
        stick.Tilt = tilt;
        knob.LocalPosition = new Vector3(stick.Tilt * reach, 0);
    }
}
