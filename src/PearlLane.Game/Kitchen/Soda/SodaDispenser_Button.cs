using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;

namespace PearlLane.Game.Kitchen.Soda;

/// <summary>The button of one head. It takes one press a second at most.</summary>
public sealed class SodaDispenser_Button : Base_InteractiveItem
{
    public const string PressButton = "PressButton";

    private static readonly Wait Wait1sec = Wait.Seconds(1);

    public required SodaDispenser_DrinkType SodaDispenser_DrinkType { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>Its clip is the sound of the press.</summary>
    public SoundSource? AudioSource_PressButton => Sound;

    public bool isPushing { get; private set; }

    public override void OnInteract() => StartRoutine(PushButton());

    private IEnumerator<Wait> PushButton()
    {
        if (isPushing) yield break;
        isPushing = true;
        Animator.Trigger(PressButton);
        AudioSource_PressButton?.Play();
        SodaDispenser_DrinkType.OnPressButtonDispenser();
        yield return Wait1sec;
        isPushing = false;
    }
}
