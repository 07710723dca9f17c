using PearlLane.Platform.Input;

namespace PearlLane.Content.Screens.Phone;

/// <summary>
/// Holds a button down while a finger is on its node, and is on show only while the rules have the button enabled. Given the screens at
/// hand, it fades while it lies over one of them, and still works.
/// </summary>
/// <param name="rim">Solid while the face is see-through, so it is faded by itself.</param>
internal sealed class ButtonWidget(TouchButton button, Group face, Group rim, ScreensAtHand? makesWayFor) : Component, IPointerListener
{
    private const float HeldScale = 0.9f;

    /// <summary>Enough to find it by, and to read what is under it.</summary>
    private const float MadeWay = 0.25f;

    private const float FadesASecond = 4;

    private float clearness = 1;

    public void OnPointerDown() => button.Press();

    public void OnPointerUp() => button.Release();

    protected override void OnLateUpdate()
    {
        var isShown = button.IsRunning;
        var isInTheWay = isShown && !button.IsHeld && makesWayFor?.AreUnder(face.Box) == true;
        clearness = isShown ? Scalar.MoveTowards(clearness, isInTheWay ? MadeWay : 1, FadesASecond * Clock.RealDelta) : 1;
        face.SetShown(isShown);
        if (isShown) face.Alpha = clearness;
        rim.Alpha = clearness;
        Node.LocalScale = new Vector3(button.IsHeld ? HeldScale : 1);
    }
}
