using PearlLane.Platform.Input;

namespace PearlLane.Content.Screens.Phone;

/// <summary>Holds a button down while a finger is on its node, and is on show only while the rules have the button enabled.</summary>
internal sealed class ButtonWidget(TouchButton button, Group face) : Component, IPointerListener
{
    private const float HeldScale = 0.9f;

    public void OnPointerDown() => button.Press();

    public void OnPointerUp() => button.Release();

    protected override void OnLateUpdate()
    {
        face.SetShown(button.IsRunning);
        Node.LocalScale = new Vector3(button.IsHeld ? HeldScale : 1);
    }
}
