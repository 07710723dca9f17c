using PearlLane.Game.Core.Screens;
using PearlLane.Game.DevTools;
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

    /// <summary>Whether sitting down at the register or the computer is an occasion for an interstitial.</summary>
    public static bool ShowsAdsAtScreens =>
        (GlobalVariablesManager.IsMobile && PlayTestManager.instance is null)
        || (App.Device.IsEditor && DebugManager.instance is { ShowAdsInEditor: true });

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
        if (App.Device.IsPhone) StartRoutine(Advertising.ShowBanner());
    }

    private void SetUpAds()
    {
        if (PlayTestManager.instance is not null || GlobalVariablesManager.CurrentPlatform == Platform.PC) App.Adverts.RemoveAds();
        else if (App.Device.IsPhone || DebugManager.instance is { ShowAdsInEditor: true }) InitializeAdsAndShowBanner();
    }
}
