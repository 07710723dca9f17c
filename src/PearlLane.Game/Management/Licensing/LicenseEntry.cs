/*
 * Shows one licence as a row and passes its clicks to LicensesManager with the licence's type. The
 * manager sets the two flags, unlocked and owned, and each setter refreshes the buttons, so what
 * is visible follows from both.
 */
using System.Globalization;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;

namespace PearlLane.Game.Management.Licensing;

/// <summary>One licence on its page.</summary>
public sealed class LicenseEntry : Component
{
    public required License LicenseSO { get; init; }
    public required Image LicenseImage { get; init; }
    public required Label Price_Text { get; init; }
    public required Label LevelUnlocked_Text { get; init; }
    public required Node Button_Level_Lock { get; init; }
    public required Node Button_BUY { get; init; }
    public required Node Button_WatchAD { get; init; }
    public required Node OwnedGo { get; init; }

    public bool isOwned { get; private set; }
    public bool isUnlocked { get; private set; }

    public License GetLicenseSO() => LicenseSO;

    public void SetIsUnlocked(bool isUnlocked)
    {
        this.isUnlocked = isUnlocked;
        UpdateButtons_Visibility();
    }

    public void SetIsOwned(bool isOwned)
    {
        this.isOwned = isOwned;
        OwnedGo.SetActive(isOwned);
        UpdateButtons_Visibility();
    }

    public void Update_Entry()
    {
        LevelUnlocked_Text.Text = $"{LicenseSO.UnlockLevel}";
        // Writes at least two digits, whatever the player's language: 5 becomes ($05) and 250
        // becomes ($250).
        Price_Text.Text = $"(${LicenseSO.Price.ToString("00", CultureInfo.InvariantCulture)})";
        LicenseImage.Sprite = LicenseSO.LicenseSprite;
    }

    public void UpdateButtons_Visibility()
    {
        Button_Level_Lock.SetActive(!isUnlocked);
        Button_BUY.SetActive(isUnlocked && !isOwned);
        // Unlike the buy button, this one does not depend on the level, so a locked licence can
        // show it.
        Button_WatchAD.SetActive(RewardedVideo.IsOffered && !isOwned);
    }

    public void OnClickButton_BuyLicense()
    {
        // Checks the lock again, as the method can be called without the visible button.
        if (!isUnlocked) return;
        AudioManager.instance.Click_Select.Play();
        LicensesManager.instance.Event_OnClickButton_BuyLicense(LicenseSO.LicenseType);
    }

    public void OnClickButton_WatchAD() => LicensesManager.instance.Event_OnClickButton_WatchAD(LicenseSO.LicenseType);

    protected override void OnCreate()
    {
        // Starts the row as not owned and also sets its buttons; a loaded save changes this later
        // through RECEIVE_License.
        SetIsOwned(false);
        Update_Entry();
    }
}
