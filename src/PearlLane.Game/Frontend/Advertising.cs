using PearlLane.Game.DevTools;

namespace PearlLane.Game.Frontend;

public static class Advertising
{
    /// <summary>On a phone, outside a play test; or wherever a developer has asked to see adverts.</summary>
    public static bool IsOn =>
        (App.Device.IsPhone && PlayTestManager.instance is null) || DebugManager.instance is { ShowAdsInEditor: true };

    /// <summary>Starts the advert service if nobody has, and shows its banner as soon as it is ready.</summary>
    public static IEnumerator<Wait> ShowBanner()
    {
        if (!App.Adverts.IsInitialized) App.Adverts.Initialize();
        while (!App.Adverts.IsInitialized) yield return Wait.Frame;
        App.Adverts.ShowBanner();
    }
}
