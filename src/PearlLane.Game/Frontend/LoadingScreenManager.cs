using PearlLane.Game.Core;
using PearlLane.Game.Core.Saving;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Kitchen.Fixtures;

namespace PearlLane.Game.Frontend;

/// <summary>The overlay through which every change of scene passes. It lives across scene loads.</summary>
public sealed class LoadingScreenManager : Component
{
    private const float VeilSeconds = 1;
    private const float OverlayFadeSeconds = 0.5f;
    private const float SettleSeconds = 0.5f;
    private const float HoldSeconds = 1.5f;
    private const float AfterSeconds = 1;
    private const float ReviewRestSeconds = 0.3f;
    private const int FirstReviewDay = 3;
    private const int FirstAdvertDay = 2;

    private static readonly SavedValue<bool> SavedReviewShown = new("InAppReviewPopupAlreadyShown");

    private Routine? load;

    public static LoadingScreenManager instance { get; private set; } = null!;

    public required Group CanvasGroup_LoadingScreen { get; init; }
    public bool isLoadingMenu { get; private set; }
    public bool InAppReviewPopupAlreadyShown { get; private set; }

    /// <summary>Nothing is saved while this is set.</summary>
    public bool isInLoadingScreen { get; private set; }

    public bool GetIsInLoadingScreen() => isInLoadingScreen;

    public void LoadGameScene() => Load("Game", isMenu: false);

    public void LoadMenuScene() => Load("Menu", isMenu: true);

    /// <summary>The pause menu may have stopped game time, so the first waits count real time.</summary>
    public IEnumerator<Wait> LoadingScene(string SceneName)
    {
        if (GlobalVariablesManager.CurrentGameState == GameState.InGame)
        {
            FadeManager.instance.FadeToBlack(VeilSeconds);
            yield return Wait.RealSeconds(VeilSeconds);
        }

        var overlay = CanvasGroup_LoadingScreen;
        overlay.Alpha = 0;
        overlay.Node.SetActive(true);
        overlay.FadeTo(1, OverlayFadeSeconds).InRealTime();
        yield return Wait.RealSeconds(OverlayFadeSeconds);

        Clock.Scale = 1;
        // The store's review prompt goes with the adverts: a phone's, and never in a play test.
        if (Advertising.IsOn) OfferReviewAndAdvert();
        yield return Wait.Frame;
        Radio.instance?.FadeOutRadio();
        yield return Wait.Seconds(SettleSeconds);

        App.Scenes.Load(SceneName);
        yield return Wait.Seconds(SettleSeconds);

        // Behind the overlay the menu's own opening fade, begun at the load, lifts this veil again.
        if (!isLoadingMenu) AudioManager.instance.StopMusic_Menu();
        FadeManager.instance.FadeToBlack(VeilSeconds);
        overlay.FadeTo(0, OverlayFadeSeconds).Delayed(HoldSeconds - OverlayFadeSeconds);
        yield return Wait.Seconds(HoldSeconds);

        overlay.Node.SetActive(false);
        if (!isLoadingMenu) GameManager.instance.StartRoutine(GameManager.instance.StartGame());
        yield return Wait.Seconds(AfterSeconds);
        isInLoadingScreen = false;
    }

    /// <summary>The store never says whether it showed anything, so the offer counts in every case.</summary>
    public IEnumerator<Wait> ShowInAppReviewIfPossible()
    {
        yield return Wait.For(StartRoutine(InAppReviewManager.instance.ShowPopup_InAppReview()));
        InAppReviewPopupAlreadyShown = true;
        SavedReviewShown.Save(true);
        yield return Wait.Seconds(ReviewRestSeconds);
    }

    protected override void OnCreate()
    {
        if (App.Scenes.KeepIfFirst(Node, instance)) instance = this;
    }

    protected override void OnStart()
    {
        CanvasGroup_LoadingScreen.Node.SetActive(false);
        CanvasGroup_LoadingScreen.Alpha = 0;
        InAppReviewPopupAlreadyShown = SavedReviewShown.Load(false);
    }

    private void Load(string sceneName, bool isMenu)
    {
        // The last load may be in its closing second, and would clear the flag under this one.
        load?.Stop();
        (isInLoadingScreen, isLoadingMenu) = (true, isMenu);
        load = StartRoutine(LoadingScene(sceneName));
    }

    private void OfferReviewAndAdvert()
    {
        var day = GlobalVariablesManager.CurrentDayNumber;
        if (!InAppReviewPopupAlreadyShown && day >= FirstReviewDay) StartRoutine(ShowInAppReviewIfPossible());
        if (day >= FirstAdvertDay && App.Adverts.IsInterstitialAvailable) App.Adverts.ShowInterstitial();
    }
}
