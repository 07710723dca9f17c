using PearlLane.Game.Core.Screens;
using PearlLane.Game.Frontend;

namespace PearlLane.Game.Core;

// The banner, and the pacing of interstitial adverts.
public sealed partial class GameManager
{
    private const float AdFadeSeconds = 0.2f;
    private const float AdLeadSeconds = 0.5f;

    public float Ads_DelayInSecBeforeNextInterstitial { get; init; } = 60;

    public bool Ads_CanShowInterstitial { get; private set; }

    public bool Ads_CanShowInterstitial_Pause { get; private set; }

    public bool Get_Ads_CanShowInterstitial_Pause() => Ads_CanShowInterstitial_Pause;

    public void SetAds_CanShowInterstitial_Pause_ToTrue() => Ads_CanShowInterstitial_Pause = true;

    public IEnumerator<Wait> ShowInterstitial()
    {
        if (!Ads_CanShowInterstitial || !App.Adverts.IsInterstitialAvailable) yield break;

        Ads_CanShowInterstitial = false;
        FadeManager.instance.FadeToBlack(AdFadeSeconds);
        yield return Wait.Seconds(AdLeadSeconds);

        Ads_CanShowInterstitial_Pause = false;
        App.Adverts.ShowInterstitial();
        yield return Wait.Seconds(AdFadeSeconds);

        StartRoutine(FadeManager.instance.FadeToWhiteRoutine(AdFadeSeconds));
        yield return Wait.Seconds(Ads_DelayInSecBeforeNextInterstitial);
        (Ads_CanShowInterstitial, Ads_CanShowInterstitial_Pause) = (true, true);
    }

    private void InitializeAdsAndShowBanner()
    {
        Log.Debug("InitializeAdsAndShowBanner()");

        // The banner stays a phone's, even for a developer who asks for adverts.
        if (Advertising.IsOn) StartRoutine(Advertising.ShowBanner());
    }

    private void SetUpAds()
    {
        // A desktop has none for the whole run, and nor has a play test, whatever a developer asks.
        if (GlobalVariablesManager.CurrentPlatform == Platform.PC || Advertising.IsPlayTest) App.Adverts.RemoveAds();
        else if (Advertising.IsOnOrAskedFor) InitializeAdsAndShowBanner();
    }
}
