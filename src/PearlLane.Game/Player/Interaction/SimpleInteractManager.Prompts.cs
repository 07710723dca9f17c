/*
 * Tells the player what the two buttons would do now, through touch buttons on a phone, a text
 * prompt with a mouse, and the crosshair on both. The judging of a target picks the words through
 * ShowPrompts, ShowSweepPrompt, ShowAlternate or HideAlternate, and ShowThatActionIsPossible sets
 * the main button and the crosshair. PreparePrompts has to run before these, since it brings the
 * buttons in line with their flags and measures the crosshair at rest.
 */
using PearlLane.Game.Kitchen.Burgers;
using PearlLane.Game.Kitchen.Cleaning;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Input;

namespace PearlLane.Game.Player.Interaction;

public sealed partial class SimpleInteractManager
{
    private const float CrosshairSwell = 4;
    private const float CrosshairSeconds = 0.2f;

    /// <summary>A click does not sweep: the button has to be held until the spot is clean.</summary>
    private const string SweepTerm = "Interaction_HOLD_TO_SWEEP";

    /// <summary>
    /// Measured once at the start. Both sizes are worked out from it, so repeated swelling cannot
    /// add up.
    /// </summary>
    private Vector3 Crosshair_OriginalScale = Vector3.One;

    public required TouchButton Button_Interact { get; init; }
    public required TouchButton Button_InteractAlt { get; init; }

    /// <summary>A group on its node hides it while interaction is off.</summary>
    public Image? Crosshair_Image { get; init; }

    public Sprite? Sprite_Circle { get; init; }
    public Sprite? Sprite_Circle_Interaction { get; init; }
    public Label? Text_Button_InteractAlt { get; set; }

    /// <summary>The signs on the phone's buttons, that the radio swaps for its own.</summary>
    public ButtonSigns? Signs_Buttons { get; set; }

    public Label? Text_Button_Interact_PC { get; init; }
    public Label? Text_Button_InteractAlt_PC { get; init; }
    public Node? Interaction_Prompt_PC { get; init; }

    /// <summary>The right button's line of the mouse prompt, left out where only the left one does something.</summary>
    public Node? Interaction_Prompt_PC_AltLine { get; init; }

    public bool isButtonInteractShowing { get; private set; }

    /// <summary>The alternate button is showing, and so the alternate action is accepted.</summary>
    public bool isButtonInteractAlreadyShowing { get; private set; }

    /// <summary>The crosshair is swollen.</summary>
    public bool PreviousCrosshairState { get; private set; }

    public void Set_Button_InteractAlt_IsShowing(bool _isShown, string TextToDisplay)
    {
        Text_Button_InteractAlt?.Text = TextToDisplay;
        Text_Button_InteractAlt_PC?.Text = TextToDisplay;
        // The button is written only when the flag changes, while the texts above are renewed on
        // each call.
        if (_isShown != isButtonInteractAlreadyShowing) Button_InteractAlt.Enabled = isButtonInteractAlreadyShowing = _isShown;

        // The mouse prompt is meant for an empty hand at a target with two actions. An offered
        // throw also turns the alternate button on, yet leaves this false and the prompt hidden.
        var hasTwoActions = _isShown && !Hand.isGrabbing && CurrentRaycastedInteractiveItem is Radio or DressingBurger_DropOff;
        if (UseMobileInput)
        {
            Signs_Buttons?.Show(forTheRadio: _isShown && !Hand.isGrabbing && CurrentRaycastedInteractiveItem is Radio);
            return;
        }

        Interaction_Prompt_PC?.SetActive(hasTwoActions);
        // ShowSweepPrompt may have hidden this line, so it is put back for the next prompt.
        Interaction_Prompt_PC_AltLine?.SetActive(true);
    }

    private void PreparePrompts()
    {
        // Both are switched off directly, because HideAlternate writes to its button only on a
        // change and the flag is already false at the start.
        Button_Interact.Enabled = Button_InteractAlt.Enabled = false;
        HideAlternate();
        Crosshair_OriginalScale = Crosshair_Image?.Node.LocalScale ?? Vector3.One;
        Interaction_Prompt_PC?.SetActive(false);
    }

    private void ShowPrompts(string primaryTerm, string alternateTerm)
    {
        if (!UseMobileInput) Text_Button_Interact_PC?.Text = App.Localization.Translate(primaryTerm);
        ShowAlternate(alternateTerm);
    }

    /// <summary>
    /// Runs when the language changes, since the shown texts were translated when they were set and
    /// a target that stays under the ray is not judged again.
    /// </summary>
    private void RewordPrompts()
    {
        // Sweeping is checked first: its prompt has no alternate action, so the next line would
        // return before it was reworded.
        if (CanSweep(CurrentRaycastedInteractiveItem)) ShowSweepPrompt();
        if (!isButtonInteractAlreadyShowing) return;
        // With a full hand the alternate action is the throw; with an empty one, judging the
        // target again picks its terms anew.
        if (Hand.isGrabbing) ShowAlternate(GrabDropManager.ThrowTerm);
        else if (CurrentRaycastedInteractiveItem is { } target) JudgeEmptyHanded(target);
    }

    private static bool CanSweep(Base_InteractiveItem? target) => target is DirtySpot && Hand.Held is Broom;

    /// <summary>The mouse prompt with its left button's line alone.</summary>
    private void ShowSweepPrompt()
    {
        // This has to come first, as it hides the whole prompt and shows the right button's line,
        // both of which are reversed below.
        HideAlternate();
        if (UseMobileInput) return;
        Text_Button_Interact_PC?.Text = App.Localization.Translate(SweepTerm);
        Interaction_Prompt_PC_AltLine?.SetActive(false);
        Interaction_Prompt_PC?.SetActive(true);
    }

    private void ShowAlternate(string term) => Set_Button_InteractAlt_IsShowing(true, App.Localization.Translate(term));

    private void HideAlternate() => Set_Button_InteractAlt_IsShowing(false, "");

    /// <summary>
    /// Acts on changes only, so calling it at every step neither rewrites the button nor restarts
    /// the crosshair's tween.
    /// </summary>
    private void ShowThatActionIsPossible(bool isPossible)
    {
        if (isButtonInteractShowing != isPossible) Button_Interact.Enabled = isButtonInteractShowing = isPossible;
        if (PreviousCrosshairState == isPossible) return;
        PreviousCrosshairState = isPossible;

        if (Crosshair_Image is not { } crosshair) return;
        crosshair.Sprite = isPossible ? Sprite_Circle_Interaction : Sprite_Circle;
        // A swelling still under way is stopped, or two tweens would pull at the same scale. With
        // a resting scale of 0.5 the target is 2, and 0.5 again on the way back.
        crosshair.Node.StopTweens();
        crosshair.Node.ScaleTo(Crosshair_OriginalScale * (isPossible ? CrosshairSwell : 1), CrosshairSeconds).Eased(Ease.InOutSine);
    }
}
