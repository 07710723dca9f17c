using PearlLane.Game.Core.Screens;

namespace PearlLane.Game.Tutorials;

/// <summary>A tutorial listens to the game and shows things; it never changes the rules that it explains.</summary>
public abstract class Tutorial_Base : Component
{
    /// <summary>Its hint panels and arrows.</summary>
    public Node? Canvas_Tutorial { get; init; }

    public abstract void StartTutorial();

    /// <summary>Where each tutorial sets its own instance.</summary>
    protected abstract override void OnCreate();

    protected override void OnStart() => Canvas_Tutorial?.SetActive(false);

    /// <summary>Shows a popup with its own texts and its OK button locked at first, and hears that button once.</summary>
    protected void ShowLesson(Popup_Base popup, Action onOK)
    {
        Canvas_Tutorial?.SetActive(true);
        popup.ShowPopup(null, null, LockButtonsOnStart: true);
        popup.Action_OnClickButton_OK += Answered;

        void Answered()
        {
            popup.Action_OnClickButton_OK -= Answered;
            onOK();
        }
    }
}
