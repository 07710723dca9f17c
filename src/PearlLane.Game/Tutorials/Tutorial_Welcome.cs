using PearlLane.Game.Core;
using PearlLane.Game.Core.Screens;

namespace PearlLane.Game.Tutorials;

/// <summary>Greets the player on the first morning and hands over to the register's tutorial.</summary>
public sealed class Tutorial_Welcome : Tutorial_Base
{
    private const float GreetingDelay = 1;
    private const float PauseAfterOK = 0.5f;

    /// <summary>A scene without one leaves the player free on the first day.</summary>
    public static Tutorial_Welcome? instance { get; private set; }

    public required Popup_Base Popup_Welcome { get; init; }
    public required Popup_Base Popup_Tutorial_Input { get; init; }

    public override void StartTutorial() => StartRoutine(ShowWelcome());

    public void OnClickButton_Tutorial_Welcome_OK() =>
        After(Wait.Seconds(PauseAfterOK), GlobalVariablesManager.IsMobile ? ContinueGame : ShowControls);

    public void OnClickButton_Tutorial_Input_OK() => After(Wait.Seconds(PauseAfterOK), ContinueGame);

    public void ContinueGame()
    {
        GameManager.instance.isShowingAPopup = false;
        GameManager.instance.PreparePlayerAndUI();
        Tutorial_CashRegister.instance?.StartTutorial();
    }

    protected override void OnCreate()
    {
        instance = this;
        Popup_Tutorial_Input.Node.SetActive(false);
    }

    private IEnumerator<Wait> ShowWelcome()
    {
        // A forced welcome finds the player released, and without a cursor to click with.
        GameManager.instance.HoldPlayer();
        GameManager.instance.isShowingAPopup = true;
        yield return Wait.Seconds(GreetingDelay);
        ShowLesson(Popup_Welcome, OnClickButton_Tutorial_Welcome_OK);
    }

    private void ShowControls() => ShowLesson(Popup_Tutorial_Input, OnClickButton_Tutorial_Input_OK);
}
