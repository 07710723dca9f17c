using PearlLane.Game.Core;
using PearlLane.Game.Core.Screens;
using PearlLane.Platform.Input;

namespace PearlLane.Game.Frontend;

/// <summary>The first moments of a run: on phones consent and the advert service, and then the menu.</summary>
public sealed class StartScreenManager : Component
{
    private const int FrameRate = 60;
    private const float HoldSeconds = 1.2f;
    private const float FadeSeconds = 0.5f;

    public required Image LoadingCircle { get; init; }

    public void InitializeAds()
    {
        // A developer's run never starts the service here, and a service that is already running would never call back.
        if (!Advertising.IsOn || App.Device.IsEditor || App.Adverts.IsInitialized) StartRoutine(LoadMenu());
        else App.Adverts.Initialize(OnAdsInitialized);
    }

    public void OnAdsInitialized() => StartRoutine(LoadMenu());

    public IEnumerator<Wait> LoadMenu()
    {
        LoadingCircle.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        LoadingScreenManager.instance.LoadMenuScene();
    }

    public IEnumerator<Wait> CheckConsentForMediation() => ConsentCheck.Run(logsAnswer: true);

    /// <summary>Before the settings are loaded, so that the player's own limit has the last word.</summary>
    protected override void OnCreate() => App.Display.FrameLimit = FrameRate;

    protected override void OnStart() => StartRoutine(Start());

    private IEnumerator<Wait> Start()
    {
        var platform = GlobalVariablesManager.CurrentPlatform;
        GlobalVariablesManager.CurrentGameState = GameState.StartScreen;
        FadeManager.instance.Start_FirstFadeToWhite();
        if (platform == Platform.PC) App.Input.Cursor = App.Device.IsEditor ? CursorMode.Free : CursorMode.Confined;
        yield return Wait.Seconds(HoldSeconds);

        if (platform != Platform.Mobile)
        {
            StartRoutine(LoadMenu());
            yield break;
        }
        yield return Wait.For(StartRoutine(CheckConsentForMediation()));
        InitializeAds();
    }
}
