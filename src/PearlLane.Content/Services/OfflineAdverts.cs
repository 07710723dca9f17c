/*
 * Answers the advert interface with panels from ServicePanels and keeps its state in memory only.
 * Initialize puts interstitials and rewarded videos on offer; RemoveAds takes down the banner and
 * withdraws interstitials for the life of the object, but leaves rewarded videos available.
 */
using PearlLane.Platform.Services;

namespace PearlLane.Content.Services;

/// <summary>Adverts without a network: the shop's own poster. Nothing is on offer until it is initialised, which only phones do.</summary>
public sealed class OfflineAdverts(OfflineConsent consent) : IAdverts
{
    private const float RewardSeconds = 5;

    private readonly Dictionary<string, bool> consents = [];
    private Box? banner;
    private Node? shown;
    private bool isRemoved;

    public bool IsInitialized { get; private set; }
    public bool IsInterstitialAvailable => IsInitialized && !isRemoved;
    public bool IsRewardedVideoAvailable => IsInitialized;
    /// <summary>
    /// Follows whichever panel was opened last, the debug report included, until its node is
    /// destroyed.
    /// </summary>
    public bool IsShowing => shown is { IsDestroyed: false };
    public IReadOnlyDictionary<string, bool> Consents => consents;
    public float BannerFoot => banner is { Node.IsDestroyed: false, IsSeen: true } ? banner.ScreenPoint(Vector2.One).Y : 0;

    public void Initialize(Action? onReady = null)
    {
        IsInitialized = true;
        // Runs before Initialize returns, and again on a repeated call.
        onReady?.Invoke();
    }

    public void ShowBanner()
    {
        if (!isRemoved) banner ??= ServicePanels.Banner();
    }

    public void RemoveAds()
    {
        isRemoved = true;
        // The banner's whole canvas goes, not the box alone; isRemoved is already set, so
        // ShowBanner makes no new one.
        banner?.Canvas?.Node.Destroy();
        banner = null;
    }

    public void ShowInterstitial() => shown = ServicePanels.Advert(0, _ => { });

    public void ShowRewardedVideo(Action<bool> onClosed) => shown = ServicePanels.Advert(RewardSeconds, onClosed);

    public void ShowConsentPopup(Action onClosed) => consent.Ask(onClosed);

    public void SetConsent(string key, bool isGiven) => consents[key] = isGiven;

    public void ShowDebugWindow() =>
        shown = ServicePanels.Report($"Initialised: {IsInitialized}\nRemoved: {isRemoved}\n{string.Join('\n', consents)}");
}
