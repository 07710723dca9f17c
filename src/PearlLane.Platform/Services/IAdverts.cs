namespace PearlLane.Platform.Services;

/// <summary>The advert service of phones. Every callback comes exactly once.</summary>
public interface IAdverts
{
    bool IsInitialized { get; }

    bool IsInterstitialAvailable { get; }

    bool IsRewardedVideoAvailable { get; }

    /// <summary>An interstitial, a rewarded video or the debug window covers the whole window.</summary>
    bool IsShowing { get; }

    void Initialize(Action? onReady = null);

    /// <summary>How far down from the top of the window the banner reaches, in pixels; 0 while none shows.</summary>
    float BannerFoot { get; }

    /// <summary>Shows a standard banner at the top of the screen.</summary>
    void ShowBanner();

    /// <summary>Takes the banner down and offers no more banners or interstitials.</summary>
    void RemoveAds();

    void ShowInterstitial();

    /// <param name="onClosed">Told whether the reward was earned.</param>
    void ShowRewardedVideo(Action<bool> onClosed);

    /// <summary>Shows the service's own consent popup.</summary>
    void ShowConsentPopup(Action onClosed);

    /// <summary>Passes the player's answer on to the mediation network.</summary>
    void SetConsent(string key, bool isGiven);

    void ShowDebugWindow();
}
