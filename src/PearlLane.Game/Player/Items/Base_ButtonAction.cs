using PearlLane.Platform.Animation;

namespace PearlLane.Game.Player.Items;

/// <summary>A button on a machine. It stays selectable, but takes one press a second at most.</summary>
public class Base_ButtonAction : Base_InteractiveItem
{
    public const string PressButton = "PressButton";

    private static readonly Wait Wait1sec = Wait.Seconds(1);

    public static event Action<ItemType>? Action_PressButton;

    /// <summary>What the scene has wired to this button.</summary>
    public event Action? Pressed;

    public Animator? Animator { get; init; }
    public SoundClip? Audio_PressButton { get; init; }

    public bool isPushing { get; private set; }

    public override void OnInteract()
    {
        if (isPushing) return;
        isPushing = true;
        Animator?.Trigger(PressButton);
        Sound?.PlayOnce(Audio_PressButton);
        Action_PressButton?.Invoke(ItemType);
        Pressed?.Invoke();
        After(Wait1sec, () => isPushing = false);
    }
}
