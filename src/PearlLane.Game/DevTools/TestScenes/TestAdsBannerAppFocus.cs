namespace PearlLane.Game.DevTools.TestScenes;

/// <summary>Starts the advert service and leaves a banner up, to be watched while the application loses and regains the focus.</summary>
public sealed class TestAdsBannerAppFocus : Component
{
    private const float BannerDelay = 2;

    public void ShowBanner()
    {
        Log.Information("Show Banner");
        App.Adverts.ShowBanner();
    }

    protected override void OnStart() => StartRoutine(InitializeAndShow());

    private IEnumerator<Wait> InitializeAndShow()
    {
        App.Adverts.Initialize();
        while (!App.Adverts.IsInitialized)
        {
            Log.Information("Waiting for Initializing.....");
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(BannerDelay);
        ShowBanner();
    }
}
