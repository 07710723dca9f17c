/*
 * Turns a held press on a dirty spot into scrubbing. The broom and the spot report themselves
 * through SetHasBroomInHand and SetDirtySpotIsSelected, and OnUpdate reads either the touch button
 * or the desktop press to start or stop. While brushing, each frame takes some dirt off
 * CurrentDirtySpot. Losing the broom or the selection stops it at once, and every start and stop
 * goes through SetIsBrushing, which keeps the two brooms, the particles and the animation in step.
 */
using PearlLane.Game.Core;
using PearlLane.Platform.Animation;
using PearlLane.Platform.Input;
using PearlLane.Platform.Particles;

namespace PearlLane.Game.Kitchen.Cleaning;

// Scrubbing a spot, for as long as the interact control is held on it.
public sealed partial class CleaningManager
{
    public const string BrushingParameter = "isBrushing";

    /// <summary>
    /// Multiplied by CleaningSpeed and the frame's time: at speed 1, a frame of 0.02 seconds
    /// removes 0.002.
    /// </summary>
    private const float DirtScrubbedASecond = 0.1f;

    private bool isPressingBrushButton;
    /// <summary>
    /// The button as last handled by ReadDesktopPress; a difference from isPressingBrushButton
    /// marks a press or a release.
    /// </summary>
    private bool Previous_IsPressingBrushButtonState;

    /// <summary>The look ray took the last press to a spot.</summary>
    private bool InteractionEventWasTriggered;

    public required TouchButton Button_Interact { get; init; }
    public required InputAction InteractAction { get; init; }

    /// <summary>The broom that is seen sweeping, in place of the one in the hand.</summary>
    public required Node Broom_AnimatedParent { get; init; }

    public required Animator Broom_Animator { get; init; }
    public required ParticleEmitter FX_DirtBrushing { get; init; }
    public float CleaningSpeed { get; init; } = 1;

    public bool UseMobileInput { get; private set; }
    public bool hasBroomInHand { get; private set; }
    public Broom? CurrentBroomInHand { get; private set; }
    public bool isDirtySpotSelected { get; private set; }
    public DirtySpot? CurrentDirtySpot { get; private set; }
    public bool isBrushing { get; private set; }

    public void SetHasBroomInHand(bool hasBroomInHand, Broom? broom)
    {
        // First, while the broom that has to be shown again is still known.
        if (!hasBroomInHand) StopBrushing();
        (this.hasBroomInHand, CurrentBroomInHand) = (hasBroomInHand, broom);
    }

    public void SetDirtySpotIsSelected(bool isDirtySpotSelected, DirtySpot? spot)
    {
        (this.isDirtySpotSelected, CurrentDirtySpot) = (isDirtySpotSelected, spot);
        if (spot is not null) Log.Debug("CurrentDirtySpot = {Spot:l}", spot.ToString());
        if (!isDirtySpotSelected) StopBrushing();
    }

    /// <summary>
    /// Only leaves a note for ReadDesktopPress, which clears it once handled.
    /// </summary>
    public void OnInteract_WithDirtySpot() => InteractionEventWasTriggered = true;

    public void OnAnimEvent_BrushingA() => AudioManager.instance.Cleaning_BrushingA.Play();

    public void OnAnimEvent_BrushingB() => AudioManager.instance.Cleaning_BrushingB.Play();

    protected override void OnUpdate()
    {
        if (DisableCleaningSystem) return;
        if (UseMobileInput) ReadTouchButton();
        else ReadDesktopPress();
        if (isBrushing && hasBroomInHand) CurrentDirtySpot?.RemoveDirtinessAmount(CleaningSpeed * DirtScrubbedASecond * Clock.Delta);
    }

    private void OnInteractStarted() => isPressingBrushButton = true;

    private void OnInteractCanceled() => isPressingBrushButton = false;

    private void ReadTouchButton()
    {
        if (Button_Interact.WasPressed) CheckIfShouldStartBrushing();
        // Runs on each frame without a touch, which costs little because SetIsBrushing ignores a
        // state that is already set.
        if (!Button_Interact.IsHeld) StopBrushing();
    }

    private void ReadDesktopPress()
    {
        // A click that is over within one frame leaves the button as it was, and is known by the spot's word alone.
        if (isPressingBrushButton == Previous_IsPressingBrushButtonState && !InteractionEventWasTriggered) return;
        // A press on a spot starts brushing, and later frames return early above, so it goes on
        // until the release differs from the stored state and stops it. A press away from a spot
        // changes the button without the event, and so only stops. A click that is already over
        // starts and stops here in one frame, yet still warns if the broom is missing.
        if (InteractionEventWasTriggered) CheckIfShouldStartBrushing();
        if (!InteractionEventWasTriggered || !isPressingBrushButton) StopBrushing();
        (Previous_IsPressingBrushButtonState, InteractionEventWasTriggered) = (isPressingBrushButton, false);
    }

    private void CheckIfShouldStartBrushing()
    {
        // Without a selected spot there is no warning either, so pressing elsewhere stays silent.
        if (!isDirtySpotSelected) return;
        if (hasBroomInHand) StartBrushing();
        else GameManager.instance.ShowWarningPrompt("Warning_YOU_NEED_A_BROOM");
    }

    private void StartBrushing() => SetIsBrushing(true);

    private void StopBrushing() => SetIsBrushing(false);

    private void SetIsBrushing(bool isOn)
    {
        // Lets callers stop repeatedly without restarting or cutting off the effects, which change
        // only on a real switch.
        if (isBrushing == isOn) return;
        isBrushing = isOn;
        Broom_AnimatedParent.SetActive(isOn);
        // The held broom is hidden exactly while the animated one is shown, so the player does not
        // see two.
        CurrentBroomInHand?.SetIsVisible(!isOn);
        if (isOn) FX_DirtBrushing.Play();
        else FX_DirtBrushing.Stop();
        Broom_Animator.Set(BrushingParameter, isOn);
    }
}
