using PearlLane.Platform.Input;

namespace PearlLane.Content.Screens.Phone;

/// <summary>
/// Holds a button down while a finger is on its node, and is on show only while the rules have the button enabled. It makes way for the
/// screens at hand.
/// </summary>
internal sealed class ButtonWidget(TouchButton button, Group face, MakingWay makingWay) : Component, IPointerListener
{
    private const float HeldScale = 0.9f;

    public void OnPointerDown() => button.Press();

    public void OnPointerUp() => button.Release();

    protected override void OnLateUpdate()
    {
        var isShown = button.IsRunning;
        face.SetShown(isShown);
        makingWay.Step(isShown, button.IsHeld);
        Node.LocalScale = new Vector3(button.IsHeld ? HeldScale : 1);
    }
}
