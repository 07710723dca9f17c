/*
 * Toggles a fridge door on each interaction, passing the new state to the animator and announcing
 * only the openings.
 */
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;

namespace PearlLane.Game.Kitchen.Fixtures;

public sealed class Fridge_Door : Base_InteractiveItem
{
    private Animator animator = null!;

    public static event Action? Action_OnOpen;

    public required SoundClip Audio_OpenSound { get; init; }
    public required SoundClip Audio_CloseSound_Start { get; init; }
    public required SoundClip Audio_CloseSound { get; init; }

    public bool isOpen { get; private set; }

    public override void OnInteract()
    {
        base.OnInteract();
        isOpen = !isOpen;
        animator.Set("isOpen", isOpen);
        // Closing has two sounds: this one plays as the door starts to move, and the animation
        // calls AnimEvent_PlayAudioClose for the other.
        Sound?.PlayOnce(isOpen ? Audio_OpenSound : Audio_CloseSound_Start);
        if (isOpen) Action_OnOpen?.Invoke();
    }

    public void AnimEvent_PlayAudioClose() => Sound?.PlayOnce(Audio_CloseSound);

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Node.Get<Animator>();
    }
}
