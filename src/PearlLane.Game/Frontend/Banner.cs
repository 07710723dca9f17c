namespace PearlLane.Game.Frontend;

public static class Banner
{
    /// <summary>Starts the advert service if nobody has, and shows its banner as soon as it is ready.</summary>
    public static IEnumerator<Wait> InitializeAdsAndShow()
    {
        if (!App.Adverts.IsInitialized) App.Adverts.Initialize();
        while (!App.Adverts.IsInitialized) yield return Wait.Frame;
        App.Adverts.ShowBanner();
    }
}
