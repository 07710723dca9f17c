/*
 * Keeps which upgrades are on, shows that on their rows and applies their effects. Loading fills
 * the dictionary, unlocks rows by shop level and then passes each entry through Switch, the same
 * path that a click on a row takes. Saving writes the dictionary alone, so effects are rebuilt
 * from it on the next load.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Saving;

namespace PearlLane.Game.Management.Upgrading;

/// <summary>The upgrades, which come with a shop level and are then switched on and off for nothing.</summary>
public sealed class UpgradesManager : Component
{
    private const float FasterCooking = 1.5f;

    private static readonly SavedFlags<UpgradeType> Saved = new("Dictionary_AllUpgrades", "Dictionary_AllUpgrades_StartDay");

    public static UpgradesManager? instance { get; private set; }

    public event Action<bool>? OnUpgradeChange_BigHeadMode;

    public required List<UpgradeEntry> List_UpgradesEntries { get; init; }

    public Dictionary<UpgradeType, bool> Dictionary_Upgrades { get; private set; } = [];

    public float Upgrade_CookingSpeedMultiplier { get; private set; } = 1;

    public float GetUpgrade_CookingSpeedMultiplier() => Upgrade_CookingSpeedMultiplier;

    public void InitializeDictionaryUpgrades() => Dictionary_Upgrades = Saved.AllOff();

    public void LoadUpgradesData()
    {
        // Starts with the upgrades off, before the saved flags are laid over them.
        InitializeDictionaryUpgrades();
        Saved.LoadInto(Dictionary_Upgrades);
        Update_UpgradesIsUnlocked();
        Update_UpgradesIsActivated();
        PlayerDataManager.instance.Action_OnUpdateLevel += Update_UpgradesIsUnlocked;
    }

    public void SaveUpgradesData(bool isEndOfDay) => Saved.Save(Dictionary_Upgrades, isEndOfDay);

    public void Update_UpgradesIsUnlocked()
    {
        // The level itself counts: a row for level 5 opens at 5. Locking a row does not switch off
        // its upgrade.
        foreach (var row in List_UpgradesEntries) row.SetIsUnlocked(PlayerDataManager.instance.CurrentShopLevel >= row.UnlockedAtLevel);
    }

    public void Update_UpgradesIsActivated()
    {
        // Loops over a copy, because Switch writes to the dictionary on each pass.
        foreach (var (type, isActive) in Dictionary_Upgrades.ToList()) Switch(type, isActive);
    }

    public void ActivateUpgrade(UpgradeType type) => Switch(type, isActive: true);

    public void DeactivateUpgrade(UpgradeType type) => Switch(type, isActive: false);

    protected override void OnCreate() => instance = this;

    protected override void OnDisable() => PlayerDataManager.instance?.Action_OnUpdateLevel -= Update_UpgradesIsUnlocked;

    private void Switch(UpgradeType type, bool isActive)
    {
        // A type without a row is still recorded and still takes effect.
        List_UpgradesEntries.Find(row => row.UpgradeType == type)?.SetIsActivated(isActive);
        Dictionary_Upgrades[type] = isActive;
        // Loading comes through here too, so big head listeners are also told of a state that has
        // not changed. Cooking speed is set outright to 1.5 or 1, so repeated calls do not add up.
        switch (type)
        {
            case UpgradeType.Big_Head_Mode: OnUpgradeChange_BigHeadMode?.Invoke(isActive); break;
            case UpgradeType.Cook_Faster_A: Upgrade_CookingSpeedMultiplier = isActive ? FasterCooking : 1; break;
        }
    }
}
