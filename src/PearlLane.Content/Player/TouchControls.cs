using PearlLane.Platform.Input;

namespace PearlLane.Content.Player;

/// <summary>The state of the phone's controls, which the player's rules read and the on-screen widgets feed.</summary>
public sealed class TouchControls(Node parent)
{
    /// <summary>The turn for a drag across the screen's whole height.</summary>
    public const float DegreesAScreen = 110;

    public Joystick Joystick { get; } = parent.Child("Joystick").Add(new Joystick());
    public Touchpad Touchpad { get; } = parent.Child("Touchpad").Add(new Touchpad { Scale = DegreesAScreen / PlayerRig.Sensitivity });
    public TouchButton Sprint { get; } = parent.Child("Sprint").Add(new TouchButton());
    public TouchButton Crouch { get; } = parent.Child("Crouch").Add(new TouchButton());
    public TouchButton Zoom { get; } = parent.Child("Zoom").Add(new TouchButton());
    public TouchButton Interact { get; } = parent.Child("Interact").Add(new TouchButton());
    public TouchButton InteractAlt { get; } = parent.Child("Alternate").Add(new TouchButton());
}
