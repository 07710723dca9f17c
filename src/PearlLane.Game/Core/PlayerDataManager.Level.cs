/*
 * Turns earned experience into shop levels, shows both on the HUD and works out how much of them a
 * save may keep. AddExp leads through CalculateExp to the bar; when a level is gained, the full
 * bar calls RefillBar, which changes the text and starts the LevelUp routine with its icon and
 * perhaps a popup. The numbers change at once and the display follows. Experience from an unserved
 * order is also counted apart until KeepServedOrder clears it, and ProgressToSave takes it off.
 */
using PearlLane.Game.Arcade;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Management.Staffing;

namespace PearlLane.Game.Core;

// Experience, the level and its celebration.
public sealed partial class PlayerDataManager
{
    private const float BarSeconds = 0.5f;
    private const float LevelTextSwell = 1.1f;
    private const float LevelTextSwellSeconds = 0.4f;
    private const float LevelTextSettleSeconds = 0.3f;
    private const float UnlockPopupDelay = 1;
    private const float IconDrop = 30;
    private const float IconDropSeconds = 0.5f;
    /// <summary>
    /// Measured from the resting height, as the drop is, so from 30 below it the icon drifts just 5
    /// further, to 35 below.
    /// </summary>
    private const float IconDrift = 35;
    private const float IconDriftSeconds = 1;

    /// <summary>
    /// Read once in OnStart, before any tween has moved the icon, so that repeated celebrations
    /// start from the same height.
    /// </summary>
    private float Icon_LevelUp_OriginalPosition;

    /// <summary>What the order at the counter has earned. Like its payment, a save leaves it out until the order is served.</summary>
    private float unservedExp;

    /// <summary>Raised whenever the level's text is refreshed, so also by a load and by a change of language.</summary>
    public event Action? Action_OnUpdateLevel;

    public required Label CurrentShopLevel_Text { get; init; }
    public required Image FillAmount_ProgressExp { get; init; }
    public required Node Icon_LevelUp { get; init; }
    public required Popup_Base Popup_LevelUp { get; init; }

    /// <summary>
    /// The same at every level, which lets ProgressToSave step back a level by adding it.
    /// </summary>
    public float CurrentMaxExpForNextLevel { get; init; } = 1000;

    public int CurrentShopLevel { get; private set; } = 1;

    public float CurrentShopExp { get; private set; }

    /// <summary>Some experience has been earned, which is what makes the menu offer to continue.</summary>
    public bool hasPlayedEnoughForContinue { get; private set; }

    public int GetCurrentShopLevel() => CurrentShopLevel;

    public string Get_Correct_Level_String() => $"{App.Localization.Translate("Computer_LEVEL")} {CurrentShopLevel}";

    public void AddExp(float AmountToAdd)
    {
        CurrentShopExp += AmountToAdd;
        CalculateExp();
    }

    public void AddExpForUnservedOrder(float AmountToAdd)
    {
        unservedExp += AmountToAdd;
        AddExp(AmountToAdd);
    }

    /// <summary>Gains one level at most; enough for another waits for the next call.</summary>
    public void CalculateExp()
    {
        // With 950 held and 100 added, 1050 reaches the default 1000: the level rises by one and
        // 50 carries over.
        var isLevelingUp = CurrentShopExp >= CurrentMaxExpForNextLevel;
        if (isLevelingUp)
        {
            CurrentShopLevel++;
            CurrentShopExp -= CurrentMaxExpForNextLevel;
        }
        Update_EXP_Progress_And_Text(isLevelingUp);
    }

    public void Update_EXP_Progress_And_Text(bool isLevelingUp)
    {
        // On a level gained the bar runs to full in half the time, and RefillBar spends the other
        // half on the remainder.
        if (isLevelingUp) FillAmount_ProgressExp.FillTo(1, BarSeconds / 2).Eased(Ease.Linear).Then(RefillBar);
        else FillAmount_ProgressExp.FillTo(ExpShare, BarSeconds);

        // Saved the moment experience is first seen, without waiting for a whole save.
        // LoadPlayerData reads the flag before it calls this, so a flag already set is not written
        // again.
        if (hasPlayedEnoughForContinue || CurrentShopExp <= 0) return;
        hasPlayedEnoughForContinue = true;
        SavedCanContinue.Save(true);
    }

    public void Update_Level_Text(bool isLevelingUp)
    {
        CurrentShopLevel_Text.Text = Get_Correct_Level_String();
        if (isLevelingUp) StartRoutine(LevelUp());
        Action_OnUpdateLevel?.Invoke();
    }

    public void Debug_Add100Exp() => AddExp(100);

    public void Debug_Add500Exp() => AddExp(500);

    private static int LicencesLevel => LicensesManager.instance.GetLevelNeeded_ToUnlockLicense(LicenseType.License_A);

    /// <summary>The arcade leaves the controls showing, but the popup's OK would set its player walking.</summary>
    private static bool IsInFreePlay =>
        GameManager.instance.isShowingInGameUI_ControlsMobile && ArcadeManager.instance.CurrentArcadeMachine is null;

    /// <summary>The level and experience before the order at the counter earned anything, which may take a level back.</summary>
    private (int Level, float Exp) ProgressToSave
    {
        get
        {
            // At level 3 with 20 held, of which the unserved order gave 50, exp comes to -30, and
            // the loop turns that into level 2 with 970. Level 1 has none below it, so there the
            // result stops at 0.
            var (level, exp) = (CurrentShopLevel, CurrentShopExp - unservedExp);
            for (; exp < 0 && level > 1; level--) exp += CurrentMaxExpForNextLevel;
            return (level, Math.Max(exp, 0));
        }
    }

    private float ExpShare => CurrentShopExp.Remap(0, CurrentMaxExpForNextLevel, 0, 1);

    private void RefillBar()
    {
        Update_Level_Text(isLevelingUp: true);
        // Emptied first, so that the second half grows from nothing to the share carried over.
        FillAmount_ProgressExp.Fill = 0;
        FillAmount_ProgressExp.FillTo(ExpShare, BarSeconds / 2);
    }

    private IEnumerator<Wait> LevelUp()
    {
        var text = CurrentShopLevel_Text.Node;
        text.ScaleTo(LevelTextSwell, LevelTextSwellSeconds).Then(() => text.ScaleTo(1, LevelTextSettleSeconds));
        AudioManager.instance.LevelUp.Play();
        Show_LevelUp_Icon();
        yield return Wait.Seconds(UnlockPopupDelay);

        // Both conditions are judged after the delay, when the player may have opened something
        // else. Outside free play the popup is skipped, not put off.
        if (!IsInFreePlay || UnlockMessage() is not { } term) yield break;
        GameManager.instance.HoldPlayer();
        GameManager.instance.isShowingAPopup = true;
        Popup_LevelUp.ShowPopup(null, term, false);
        // The handler takes itself off again, so that each popup shown is answered by one release
        // of the player.
        Popup_LevelUp.Action_OnClickButton_OK += Event_OnClickButton_OK_Popup_LevelUp;
    }

    private string? UnlockMessage()
    {
        // Hiring is tested first, so if both unlock at one level the licence message is not shown.
        if (CurrentShopLevel == HiringManager.instance.Get_UnlockedLevel_Staff_Cashier()) return "Popup_YOU_CAN_NOW_HIRE_STAFF";
        return CurrentShopLevel == LicencesLevel ? "Popup_YOU_CAN_NOW_BUY_LICENSES" : null;
    }

    private void Show_LevelUp_Icon()
    {
        // Stops a celebration still under way, whose last step would otherwise hide the icon
        // during the new one.
        Icon_LevelUp.StopTweens();
        Icon_LevelUp.LocalPosition = Raised(IconDrop);
        Icon_LevelUp.SetActive(true).MoveLocalTo(Raised(-IconDrop), IconDropSeconds).Then(() =>
            Icon_LevelUp.MoveLocalTo(Raised(-IconDrift), IconDriftSeconds).Then(() => Icon_LevelUp.SetActive(false)));

        Vector3 Raised(float units) => Icon_LevelUp.LocalPosition with { Y = Icon_LevelUp_OriginalPosition + units };
    }

    private void Event_OnClickButton_OK_Popup_LevelUp()
    {
        Popup_LevelUp.Action_OnClickButton_OK -= Event_OnClickButton_OK_Popup_LevelUp;
        GameManager.instance.ReleasePlayer();
        GameManager.instance.isShowingAPopup = false;
    }
}
