using PearlLane.Game.Core;
using PearlLane.Game.DevTools;

namespace PearlLane.Game.Management;

/// <summary>How the computer's pages give something for a watched video. One that is closed early gives nothing.</summary>
public static class RewardedVideo
{
    public static bool IsOffered => GlobalVariablesManager.IsMobile;

    /// <summary>A developer gets the reward without the video, unless they asked to see adverts.</summary>
    public static bool IsWaived => App.Device.IsEditor && DebugManager.instance is { ShowAdsInEditor: false };

    /// <returns>False when there is no video to show.</returns>
    public static bool TryShow(Action reward)
    {
        if (!App.Adverts.IsRewardedVideoAvailable) return false;
        App.Adverts.ShowRewardedVideo(wasEarned =>
        {
            if (wasEarned) reward();
        });
        return true;
    }

    public static void ShowOrWarn(Action reward)
    {
        if (TryShow(reward)) return;
        GameManager.instance.ShowWarningPrompt("Warning_NO_VIDEO_AVAILABLE");
        Log.Information("No rewarded video is available.");
    }
}
