/*
 * Takes the player from the end of the day's work to the next load of the game scene. SetCanGoHome
 * opens the way, the trigger then asks the question, and a yes leads through the day report to
 * EndOfDay, which counts the day up, saves and reloads. The player is held from the question on,
 * and only a no gives control back. The steps run as routines, so their waits are what keeps
 * animation, saving and loading in order.
 */
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Frontend;

namespace PearlLane.Game.Core;

// From the last customer's leaving to the next morning.
public sealed partial class GameManager
{
    private const float PanelStartScale = 1.4f;
    private const float PanelSeconds = 0.4f;
    private const float ReportDelay = 1;
    private const float ReportOpenSeconds = 0.3f;
    private const float ReportLockSeconds = 0.2f;
    private const float ReportSwellScale = 1.1f;
    private const float ReportSwellSeconds = 0.2f;
    private const float ReportCloseSeconds = 0.3f;
    private const float EndOfDayDelay = 0.5f;

    public event Action? Action_CanGoHome;

    public required Node EndOfDay_PanelParent { get; init; }
    public required Node Popup_GoHome { get; init; }
    public required Group Popup_DayReport { get; init; }
    public required Label DayReport_TitleDayText { get; init; }
    public required Label DayReport_TotalCustomersText { get; init; }
    public required Label DayReport_TotalEarnedText { get; init; }
    public required Label DayReport_TotalSpentText { get; init; }

    /// <summary>Turns pure green or pure red, so it needs a dark ground.</summary>
    public required Label DayReport_BalanceText { get; init; }

    /// <summary>The day's work is done.</summary>
    public bool canGoHome { get; private set; }

    /// <summary>
    /// Raises the flag before the event, so listeners already see canGoHome as true. The panel
    /// slides in for 0.4 seconds at 1.4 times its size, and the delayed shrink takes 0.4 more, so
    /// it settles after 0.8 seconds.
    /// </summary>
    public void SetCanGoHome()
    {
        canGoHome = true;
        var panel = EndOfDay_PanelParent.SetActive(true);
        AudioManager.instance.EndOfDay.Play();
        panel.SlideInFromLeft(PanelSeconds);
        panel.LocalScale = new Vector3(PanelStartScale);
        panel.ScaleTo(1, PanelSeconds).Delayed(PanelSeconds);
        Action_CanGoHome?.Invoke();
    }

    /// <summary>
    /// Before the day's work is done this only shows a warning, and the player keeps control.
    /// Afterwards it holds the player and sets isShowingAPopup, which keeps the pause menu shut
    /// while the question stands.
    /// </summary>
    public void OnEnterTrigger_GoHome()
    {
        if (!canGoHome)
        {
            ShowWarningPrompt("Warning_YOU_CANT_GO_HOME_YET");
            return;
        }

        HoldPlayer();
        isShowingAPopup = true;
        Popup_GoHome.SetActive(true);
        AudioManager.instance.PopupShow.Play();
        EndOfDay_PanelParent.SetActive(false);
    }

    /// <summary>
    /// Undoes what the trigger did. canGoHome stays true, so entering the trigger again asks the
    /// question again.
    /// </summary>
    public void OnClickButton_GoHome_NO()
    {
        CloseGoHomeQuestion();
        ReleasePlayer();
        isShowingAPopup = false;
        EndOfDay_PanelParent.SetActive(true);
    }

    /// <summary>
    /// Does not release the player: the hold taken at the trigger lasts through the report until
    /// the scene is loaded again.
    /// </summary>
    public void OnClickButton_GoHome_YES()
    {
        CloseGoHomeQuestion();
        StartRoutine(ShowPopupDayReport());
    }

    /// <summary>
    /// Sets the popup flag itself because Debug_EndOfTheDay comes here without the question. The
    /// figures are filled in before the window is shown, and its buttons stay locked for the first
    /// 0.2 seconds, so a press left over from the question does not close it.
    /// </summary>
    public IEnumerator<Wait> ShowPopupDayReport()
    {
        isShowingAPopup = true;
        SetCanvasInGameHUDInfos_IsShowing(false);
        yield return Wait.Seconds(ReportDelay);

        FillDayReport();
        CamFXManager.instance.SetBlurIsEnabled(true);
        var window = Popup_DayReport.Node.SetActive(true);
        Popup_DayReport.Interactable = false;
        window.LocalScale = Vector3.Zero;
        // OutBack overshoots its target on the way, so the scale is set to exactly 1 at the end.
        window.ScaleTo(1, ReportOpenSeconds).Eased(Ease.OutBack).Then(() => window.LocalScale = Vector3.One);
        AudioManager.instance.PopupShow.Play();
        yield return Wait.Seconds(ReportLockSeconds);
        Popup_DayReport.Interactable = true;
    }

    public void OnClickButton_DayReport_OK()
    {
        AudioManager.instance.Click_Confirm.Play();
        // Locks the button first, since a second press would start EndOfDay again and count two
        // days.
        Popup_DayReport.Interactable = false;
        var window = Popup_DayReport.Node;
        // Swelling for 0.2 seconds and closing for 0.3 matches the 0.5 seconds that EndOfDay waits
        // before it goes on.
        window.ScaleTo(ReportSwellScale, ReportSwellSeconds).Then(() =>
            window.ScaleTo(0, ReportCloseSeconds).Then(() => window.SetActive(false)));
        StartRoutine(EndOfDay());
    }

    public IEnumerator<Wait> EndOfDay()
    {
        CamFXManager.instance.SetBlurIsEnabled(false);
        yield return Wait.Seconds(EndOfDayDelay);
        // Counted up before the save, so that the next day's number is the current one when the
        // data is written.
        GlobalVariablesManager.CurrentDayNumber++;
        // Turns true at once when the disk takes the save. Otherwise it waits for the player's
        // answer to the failed-save question, and leaving without the save sets it too.
        var isSaved = false;
        SaveAllDataThenLeave(isEndOfDay: true, () => isSaved = true);
        yield return Wait.Until(() => isSaved);
        yield return Wait.Frame;
        LoadingScreenManager.instance.LoadGameScene();
    }

    /// <summary>
    /// Goes straight to the report, whether or not canGoHome is set, so it must hold the player as
    /// the trigger would.
    /// </summary>
    public void Debug_EndOfTheDay()
    {
        HoldPlayer();
        StartRoutine(ShowPopupDayReport());
    }

    private void CloseGoHomeQuestion()
    {
        AudioManager.instance.Click_Select.Play();
        Popup_GoHome.SetActive(false);
    }

    /// <summary>
    /// Must run before the end-of-day save, while the figures are still this day's.
    /// </summary>
    private void FillDayReport()
    {
        var (earned, spent) = (PlayerDataManager.instance.GetMoneyEarnedForTheDay(), PlayerDataManager.instance.GetMoneySpentForTheDay());
        var balance = earned - spent;
        DayReport_TitleDayText.Text = $"{App.Localization.Translate("EndOfDay_REPORT")}: {GetCorrect_CurrentDay_String()}";
        DayReport_TotalCustomersText.Text = $"{OrdersManager.instance.MaxOrdersPerDay}";
        DayReport_TotalEarnedText.Text = Money.Spaced(earned);
        DayReport_TotalSpentText.Text = Money.Spaced(spent);
        // The sign is judged in cents, and only the plus is added here. Earning 120 and spending
        // 45 leaves 75, with a plus and in green; the reverse leaves -75, with no added plus and
        // in red.
        DayReport_BalanceText.Text = Money.Spaced((Money.Cents(balance) >= 0 ? "+" : "") + Money.Plain(balance));
        DayReport_BalanceText.Colour = Money.Cents(balance) > 0 ? Colour.Green : Colour.Red;
    }
}
