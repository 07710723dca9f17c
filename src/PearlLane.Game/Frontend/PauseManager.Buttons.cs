/*
 * Answers the pause menu's buttons. Pause, continue and options open, close or hide the menu,
 * while restarting and quitting go through BeginToLeave, which marks the departure and fades the
 * menu out. Quitting then saves and leaves in a callback; restarting resets the player's variables
 * instead and loads the game scene a frame later.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Frontend.Options;

namespace PearlLane.Game.Frontend;

// What each button does. Those that leave the scene keep game time stopped; the loading overlay starts it again.
public sealed partial class PauseManager
{
    private const float QuitSeconds = 1;
    private const float MakeWaySeconds = 0.1f;
    private const int PressesToAnAdvert = 2;

    private bool isLeaving;

    public int Count_PlayerEnterPause { get; private set; }

    public void OnClick_Button_Pause()
    {
        CheckCountEnterPauseToShowInterstitial();
        PlayClick();
        OpenPauseMenu();
    }

    public void OnClick_Button_Continue()
    {
        PlayClick();
        ClosePauseMenu();
    }

    public void OnClick_Button_Options()
    {
        PlayClick();
        Base_OptionsManager.Current!.OpenOptionsMenu();
        isOptionsMenuOpen = true;
        FadeOutPauseMenu(MakeWaySeconds);
    }

    public void OnClick_RestartDay()
    {
        PlayClick();
        Popup_Warning_RestartDay.SetActive(true);
    }

    public void OnClick_Button_RestartDay_No()
    {
        PlayClick();
        Popup_Warning_RestartDay.SetActive(false);
    }

    public void OnClick_Button_RestartDay_Yes()
    {
        // The click sound comes from BeginToLeave, so none is played here.
        Popup_Warning_RestartDay.SetActive(false);
        RestartDay();
    }

    public void OnClick_Button_QuitToMenu() => QuitToMenu();

    public void OnClick_Button_QuitToDesktop()
    {
        BeginToLeave(isRestarting: false);
        GameManager.instance.SaveAllDataThenLeave(isEndOfDay: false, () =>
        {
            FadeManager.instance.FadeToBlack(QuitSeconds);
            // Real seconds, because game time stays stopped and a wait on it would not end. The
            // length matches the fade, so the game quits once the screen is black.
            After(Wait.RealSeconds(QuitSeconds), App.Quit);
        });
    }

    private void RestartDay()
    {
        BeginToLeave(isRestarting: true);
        PlayerDataManager.instance.ResetVariables_ForRestartDay();
        After(Wait.Frame, LoadingScreenManager.instance.LoadGameScene);
    }

    private void QuitToMenu()
    {
        BeginToLeave(isRestarting: false);
        GameManager.instance.SaveAllDataThenLeave(isEndOfDay: false, () => After(Wait.Frame, LoadingScreenManager.instance.LoadMenuScene));
    }

    private void BeginToLeave(bool isRestarting)
    {
        isLeaving = true;
        FadeOutPauseMenu(FadeSeconds);
        PlayClick();
        // Written on each way out, so that quitting clears the mark of an earlier restart.
        GlobalVariablesManager.isRestartingDayFromPause = isRestarting;
    }

    private void CheckCountEnterPauseToShowInterstitial()
    {
        // Presses made while the pause advert is not allowed are not counted.
        if (!GameManager.instance.Ads_CanShowInterstitial_Pause) return;
        Count_PlayerEnterPause++;
        // The count goes to 1, then to 2 and back to 0, so an advert can come on the first, third
        // and fifth counted press, if one is available at that moment.
        if (App.Adverts.IsInterstitialAvailable && Count_PlayerEnterPause == 1 && Advertising.IsOnOrAskedFor)
        {
            App.Adverts.ShowInterstitial();
            GameManager.instance.SetAds_CanShowInterstitial_Pause_ToTrue();
        }
        if (Count_PlayerEnterPause >= PressesToAnAdvert) Count_PlayerEnterPause = 0;
    }
}
