/*
 * Runs the title screen through one outer group, which carries the fade and the clicks, and two
 * pages, of which ShowPage shows one at most. Start hides everything, loads the day and the
 * continue flag, then reveals the main page. The button handlers play a sound and then switch
 * page, swap the menu for the options or the popup, or start LaunchGame or QuitGame, which fade
 * the menu out before they leave.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Frontend.Options;

namespace PearlLane.Game.Frontend;

/// <summary>The title menu: its main page, its play page, and the question before a new game replaces a save.</summary>
public sealed class MenuManager : Component
{
    private const float RevealDelay = 2;
    private const float RevealSeconds = 1.2f;
    private const float ClickableDelay = 0.5f;
    private const float LeaveSeconds = 1;
    private const float QuitFadeSeconds = 0.2f;

    public static MenuManager instance { get; private set; } = null!;

    public required Node Button_Continue { get; init; }
    public required Node Button_Quit { get; init; }
    public required Node Popup_LostProgressNewGame { get; init; }
    public required Group CanvasGroup_AllMenu { get; init; }
    public required Group CanvasGroup_MainMenu { get; init; }
    public required Group CanvasGroup_PLAYMenu { get; init; }
    public required Action PlayBackgroundAnimation { get; init; }
    /// <summary>
    /// False until Start has read the saved value; it decides both whether Continue is shown and
    /// whether a new game asks first.
    /// </summary>
    public bool hasPlayedEnoughForContinue { get; private set; }

    public void SetMainCanvasGroupIsShowing(bool isShowing)
    {
        // The menu is clickable before it has fully faded in.
        CanvasGroup_AllMenu.Node.StopTweens();
        CanvasGroup_AllMenu.Alpha = isShowing ? 1 : 0;
        CanvasGroup_AllMenu.BlocksPointer = isShowing;
    }

    public void GoToMainMenu() => ShowPage(CanvasGroup_MainMenu);

    public void GoToPlayMenu()
    {
        ShowPage(CanvasGroup_PLAYMenu);
        Button_Continue.SetActive(hasPlayedEnoughForContinue);
    }

    public void ShowPopup_NewGameConfirmation()
    {
        AudioManager.instance.PopupShow.Play();
        Popup_LostProgressNewGame.SetActive(true);
        // NO brings the menu back, while YES leaves it hidden, since LaunchGame fades it to zero
        // anyway.
        SetMainCanvasGroupIsShowing(false);
    }

    public void MainMenu_OnClickButton_PLAY()
    {
        AudioManager.instance.Click_Select.Play();
        GoToPlayMenu();
    }

    public void MainMenu_OnClickButton_OPTIONS()
    {
        AudioManager.instance.Click_Select.Play();
        SetMainCanvasGroupIsShowing(false);
        Base_OptionsManager.Current!.OpenOptionsMenu();
    }

    public void MainMenu_OnClickButton_EXIT()
    {
        AudioManager.instance.Click_Select.Play();
        StartRoutine(QuitGame());
    }

    public void PlayMenu_OnClickButton_BACK()
    {
        AudioManager.instance.Click_Select.Play();
        GoToMainMenu();
    }

    public void PlayMenu_OnClickButton_CONTINUE()
    {
        AudioManager.instance.Click_Confirm.Play();
        StartRoutine(LaunchGame(isNewGame: false));
    }

    public void PlayMenu_OnClickButton_NEW_GAME()
    {
        AudioManager.instance.Click_Confirm.Play();
        if (hasPlayedEnoughForContinue) ShowPopup_NewGameConfirmation();
        else StartRoutine(LaunchGame(isNewGame: true));
    }

    public void PopupNewGameConfirmation_OnClickButton_YES()
    {
        AudioManager.instance.Click_Confirm.Play();
        Popup_LostProgressNewGame.SetActive(false);
        StartRoutine(LaunchGame(isNewGame: true));
    }

    public void PopupNewGameConfirmation_OnClickButton_NO()
    {
        AudioManager.instance.Click_Select.Play();
        Popup_LostProgressNewGame.SetActive(false);
        SetMainCanvasGroupIsShowing(true);
    }

    public IEnumerator<Wait> LaunchGame(bool isNewGame)
    {
        FadeOutMenu(LeaveSeconds);
        yield return Wait.Seconds(LeaveSeconds);
        // Deleted once the menu has faded and before the load is asked for, so the old save is
        // gone when the game scene loads.
        if (isNewGame && App.Saves.Exists) App.Saves.Delete();
        yield return Wait.Frame;
        LoadingScreenManager.instance.LoadGameScene();
    }

    public IEnumerator<Wait> QuitGame()
    {
        FadeOutMenu(QuitFadeSeconds);
        // The black takes 1 second and the menu's own fade 0.2, so the menu is gone well before
        // the quit.
        FadeManager.instance.FadeToBlack(LeaveSeconds);
        yield return Wait.Seconds(LeaveSeconds);
        App.Quit();
    }

    protected override void OnCreate() => (instance, GlobalVariablesManager.CurrentGameState) = (this, GameState.Menu);

    protected override void OnStart() => StartRoutine(Start());

    private IEnumerator<Wait> Start()
    {
        // Runs as its own routine, so a slow advert service does not hold the menu back.
        if (Advertising.IsOnOrAskedFor) StartRoutine(Advertising.ShowBanner());
        Button_Quit.SetActive(!GlobalVariablesManager.IsMobile);
        SetMainCanvasGroupIsShowing(false);
        // Null equals neither group, so both pages are hidden.
        ShowPage(null);
        Popup_LostProgressNewGame.SetActive(false);
        FadeManager.instance.Start_FirstFadeToWhite();
        AudioManager.instance.PlayMusic_Menu();
        // With nothing saved, the day is 1 and there is no game to continue.
        GlobalVariablesManager.CurrentDayNumber = PlayerDataManager.SavedDay.Load(1);
        hasPlayedEnoughForContinue = PlayerDataManager.SavedCanContinue.Load(false);
        yield return Wait.Seconds(RevealDelay);

        PlayBackgroundAnimation();
        GoToMainMenu();
        // Clicks count from 2.5 seconds into this routine, the 2 of the delay and 0.5 more, while
        // the fade runs on until 3.2.
        CanvasGroup_AllMenu.FadeTo(1, RevealSeconds);
        yield return Wait.Seconds(ClickableDelay);
        CanvasGroup_AllMenu.BlocksPointer = true;
    }

    private void ShowPage(Group? page)
    {
        CanvasGroup_MainMenu.SetShown(page == CanvasGroup_MainMenu);
        CanvasGroup_PLAYMenu.SetShown(page == CanvasGroup_PLAYMenu);
    }

    private void FadeOutMenu(float seconds)
    {
        // A reveal still under way would otherwise raise the alpha again; refusing clicks at once
        // keeps a second press from starting another launch.
        CanvasGroup_AllMenu.Node.StopTweens();
        CanvasGroup_AllMenu.BlocksPointer = false;
        CanvasGroup_AllMenu.FadeTo(0, seconds);
    }
}
