/*
 * Holds whether the cashier is unlocked and hired, and shows the buttons that fit. Both setters
 * end in UpdateButtons_Visibility, and clicks go on to HiringManager, which does the hiring.
 */
using PearlLane.Game.Core;

namespace PearlLane.Game.Management.Staffing;

/// <summary>The cashier's row on the hiring page.</summary>
public sealed class HiringEntry : Component
{
    /// <summary>From this level money hires the cashier. A video does at any level.</summary>
    public required int UnlockedAtLevel { get; init; }

    public required Node Button_Level_Lock { get; init; }
    public required Node Button_HIRE { get; init; }
    public required Node Button_WatchAD { get; init; }
    public required Node HiredGo { get; init; }

    public bool isHired { get; private set; }
    public bool isUnlocked { get; private set; }

    public int GetUnlockedAtLevel() => UnlockedAtLevel;

    public void SetIsUnlocked(bool isUnlocked)
    {
        this.isUnlocked = isUnlocked;
        UpdateButtons_Visibility();
    }

    public void SetIsHired(bool isHired)
    {
        this.isHired = isHired;
        // Being hired implies being unlocked, so a video hire below the level also removes the
        // lock. Passing false leaves the lock as it is.
        SetIsUnlocked(isUnlocked || isHired);
    }

    public void UpdateButtons_Visibility()
    {
        // Locked shows the lock, unlocked the hire button, and hired only the hired mark. The
        // video button joins the first two on mobile.
        Button_HIRE.SetActive(isUnlocked && !isHired);
        HiredGo.SetActive(isHired);
        Button_Level_Lock.SetActive(!isUnlocked);
        Button_WatchAD.SetActive(RewardedVideo.IsOffered && !isHired);
    }

    public void OnClickButton_BuyLicense()
    {
        if (!isUnlocked) return;
        AudioManager.instance.Click_Select.Play();
        HiringManager.instance.Event_OnClickButton_PAY();
    }

    public void OnClickButton_WatchAD() => HiringManager.instance.Event_OnClickButton_WatchAD();
}
