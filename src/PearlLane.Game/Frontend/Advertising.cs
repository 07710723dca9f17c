using PearlLane.Game.DevTools;

namespace PearlLane.Game.Frontend;

/// <summary>Whether this run shows adverts: every place that could show one asks here.</summary>
public static class Advertising
{
    /// <summary>
    /// Adverts are a phone's, and a play test goes without them. It is the device that counts, not the controls: a developer who
    /// forces the phone's controls on a desktop gets none of its adverts from this.
    /// </summary>
    public static bool IsOn => App.Device.IsPhone && !IsPlayTest;

    /// <summary>
    /// A developer's <see cref="DebugManager.ShowAdsInEditor"/> asks to see the adverts that the shop offers of its own accord on any
    /// device: the menu's banner, and the interstitials of the register, the computer, the cashier and the pause. Those of the loading
    /// overlay, and the start of the advert service, stay a phone's.
    /// </summary>
    public static bool IsOnOrAskedFor => IsOn || DebugManager.instance is { ShowAdsInEditor: true };

    public static bool IsPlayTest => PlayTestManager.instance is not null;

    /// <summary>Starts the advert service if nobody has, and shows its banner as soon as it is ready.</summary>
    public static IEnumerator<Wait> ShowBanner()
    {
        if (!App.Adverts.IsInitialized) App.Adverts.Initialize();
        while (!App.Adverts.IsInitialized) yield return Wait.Frame;
        App.Adverts.ShowBanner();
    }
}
