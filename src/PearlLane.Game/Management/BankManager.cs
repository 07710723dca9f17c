using PearlLane.Game.Core;
using PearlLane.Game.Core.Saving;
using PearlLane.Game.Core.Screens;

namespace PearlLane.Game.Management;

/// <summary>Free money for a watched video, once a day, on phones.</summary>
public sealed class BankManager : Component
{
    public const float FreeMoney = 50;

    private static readonly SavedValue<bool> SavedClaim = new("hasClaimedFreeMoney");

    public static BankManager instance { get; private set; } = null!;

    public required Node Button_Claim_FreeMoney { get; init; }
    public required Node Image_Claimed_FreeMoney { get; init; }
    public required Sprite Sprite_Money { get; init; }
    public required Popup_Base Popup_Money { get; init; }

    public bool hasClaimedFreeMoneyForTheDay { get; private set; }

    public void LoadBankData()
    {
        hasClaimedFreeMoneyForTheDay = SavedClaim.Load(false);
        UpdateButton_FreeMoneyState();
    }

    public void SaveBankData() => SavedClaim.Save(hasClaimedFreeMoneyForTheDay);

    public void ResetBankData()
    {
        hasClaimedFreeMoneyForTheDay = false;
        SaveBankData();
    }

    public void OnClickButton_ClaimFreeMoney()
    {
        AudioManager.instance.Click_Select.Play();
        if (RewardedVideo.IsWaived) ClaimFreeMoney();
        else WatchRewardAD();
    }

    public void WatchRewardAD() => RewardedVideo.TryShow(ClaimFreeMoney);

    public void ClaimFreeMoney()
    {
        Popup_Money.ShowPopup(Sprite_Money, "Interface_MONEY_RECEIVED", LockButtonsOnStart: false);
        AudioManager.instance.ObjectiveCompleted.Play();
        hasClaimedFreeMoneyForTheDay = true;
        PlayerDataManager.instance.AddMoney(FreeMoney);
        PlayerDataManager.instance.UpdateMoneyToSave();
        UpdateButton_FreeMoneyState();

        // The claim goes into the save with the money it brought and the rest of the day so far, so that a kill keeps both or
        // neither. A day that may not be saved yet keeps neither, and offers the claim again with the money as it was.
        PlayerDataManager.instance.SaveAllData(isEndOfDay: false);
    }

    public void UpdateButton_FreeMoneyState()
    {
        Button_Claim_FreeMoney.SetActive(!hasClaimedFreeMoneyForTheDay);
        Image_Claimed_FreeMoney.SetActive(hasClaimedFreeMoneyForTheDay);
    }

    protected override void OnCreate() => instance = this;
}
