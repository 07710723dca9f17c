/*
 * Shows a window with a message and up to two answers, and reports the answer through events.
 * ShowPopup grows the window, fades in the backing and turns on the blur. An answer runs its
 * handlers first and then ClosePopup, which undoes all that and raises Action_OnFinishedClosePopup
 * last. Input is held off by InputGroup during both animations, while the OK button has a longer
 * lock of its own.
 */
namespace PearlLane.Game.Core.Screens;

/// <summary>A modal window over the blurred room. Whoever shows it holds and releases the player.</summary>
public sealed class Popup_Base : Component
{
    private const float AnimationSeconds = 0.2f;
    private const float CloseDelay = 0.1f;
    private const float LockSeconds = 1.5f;

    private Tween? closing;

    public event Action? Action_OnClickButton_OK;
    public event Action? Action_OnClickButton_B;
    public event Action? Action_OnFinishedClosePopup;

    public required Node Window { get; init; }
    public required Image BlockInteraction { get; init; }
    public Image? Icon { get; init; }
    public Label? MessageText { get; init; }
    public required Button Button_OK { get; init; }
    public required Label Button_OK_Text { get; init; }
    public required Group InputGroup { get; init; }
    public float OriginalFadeAlpha { get; private set; }

    public void ShowPopup(Sprite? IconSprite, string? Message_ScriptTerm, bool LockButtonsOnStart)
    {
        AudioManager.instance.PopupShow.Play();
        // With the lock, the group takes input after 0.2 seconds but OK only after 1.5.
        if (LockButtonsOnStart) SetOKIsLocked(true);
        if (IconSprite is not null) Icon?.Sprite = IconSprite;
        // Without a term the label keeps the text and visibility it has.
        if (MessageText is not null && !string.IsNullOrEmpty(Message_ScriptTerm))
        {
            MessageText.Node.SetActive(true);
            MessageText.Text = App.Localization.Translate(Message_ScriptTerm);
        }

        // Shown again while it is still closing, the popup would be hidden with the player left waiting on it.
        closing?.Stop();
        Node.SetActive(true);
        InputGroup.Interactable = false;
        BlockInteraction.Colour = Colour.Clear;
        BlockInteraction.FadeTo(OriginalFadeAlpha, AnimationSeconds);

        Window.LocalScale = Vector3.Zero;
        CamFXManager.instance.SetBlurIsEnabled(true);
        Window.ScaleTo(1, AnimationSeconds).Eased(Ease.OutBack)
            .Then(() => (InputGroup.Interactable, Window.LocalScale) = (true, Vector3.One));
        // Waits even when nothing was locked, as unlocking twice changes nothing.
        After(Wait.Seconds(LockSeconds), Delayed_ActivateButtonOK);
    }

    public void Delayed_ActivateButtonOK() => SetOKIsLocked(false);

    public void OnClickButton_OK() => Answer(Action_OnClickButton_OK);

    public void OnClickButton_B() => Answer(Action_OnClickButton_B);

    public void ClosePopup()
    {
        InputGroup.Interactable = false;
        BlockInteraction.FadeTo(0, AnimationSeconds);
        // Ends 0.3 seconds after the call, a delay of 0.1 and a shrink of 0.2. The event comes
        // after the hiding, so a handler that shows the popup again is not undone by it.
        closing = Window.ScaleTo(0, AnimationSeconds).Delayed(CloseDelay).Then(() =>
        {
            Node.SetActive(false);
            CamFXManager.instance.SetBlurIsEnabled(false);
            Action_OnFinishedClosePopup?.Invoke();
        });
    }

    /// <summary>
    /// ShowPopup clears the colour of BlockInteraction, so the alpha to fade back to has to be
    /// remembered from before.
    /// </summary>
    protected override void OnCreate() => OriginalFadeAlpha = BlockInteraction.Alpha;

    /// <summary>Hiding ends the wait that would have unlocked the button.</summary>
    protected override void OnDisable() => SetOKIsLocked(false);

    private void Answer(Action? handlers)
    {
        AudioManager.instance.Click_Select.Play();
        handlers?.Invoke();
        ClosePopup();
    }

    private void SetOKIsLocked(bool isLocked) =>
        (Button_OK.Interactable, Button_OK_Text.Colour) = (!isLocked, Colour.White.WithAlpha(isLocked ? 0.5f : 1));
}
