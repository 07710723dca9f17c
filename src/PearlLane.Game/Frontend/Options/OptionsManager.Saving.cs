/*
 * Restores the phone's settings from four separately saved values and writes them back. Load works
 * out a starting quality from the device's memory, then passes each saved value, or its fallback,
 * to Apply, which puts them into effect. Save writes all the current values in one commit.
 */
using PearlLane.Game.Core.Saving;
using PearlLane.Game.DevTools;

namespace PearlLane.Game.Frontend.Options;

// The four saved values, and what a phone starts with.
public sealed partial class OptionsManager
{
    private const int MegabytesForBestQuality = 5100;
    private const int MegabytesForBalance = 3100;

    private static readonly SavedValue<Quality> SavedQuality = new("QualityLevelIndex");
    private static readonly SavedValue<float> SavedVolume = new("MasterVolume");
    private static readonly SavedValue<float> SavedSensitivity = new("OptionsSensitivity_Multiplier");
    private static readonly SavedValue<Languages> SavedLanguage = new("Language");

    public int DefaultQualityLevel { get; private set; }

    private void Load()
    {
        // The switch binds tighter than the minus, so it yields how many steps to go down from the
        // top level: 4000 MB is under 5100 but over 3100, which gives MaxQualityLevelIndex - 1.
        DefaultQualityLevel = MaxQualityLevelIndex - App.Device.MemoryMegabytes switch
        {
            >= MegabytesForBestQuality => 0,
            >= MegabytesForBalance => 1,
            _ => 2,
        };
        if (DebugManager.instance is { Force_Realtime_QualitySetting: true })
        {
            DefaultQualityLevel = MaxQualityLevelIndex;
            Log.Information("Debug : Force Realtime Quality Setting = {Level:l}", $"{(Quality)DefaultQualityLevel}");
        }

        Apply(
            (int)SavedQuality.Load((Quality)DefaultQualityLevel),
            SavedVolume.Load(0),
            SavedSensitivity.Load(DefaultSensitivity),
            (int)SavedLanguage.Load(LanguageCodes.FromCode(App.Device.Language)));
    }

    private void Save() => App.Saves.Commit(() =>
    {
        SavedQuality.Save((Quality)Current_QualityLevelIndex);
        SavedSensitivity.Save(Current_OptionsSensitivity_Multiplier);
        SavedVolume.Save(Current_MasterVolume);
        SavedLanguage.Save(CurrentLanguage);
    });
}
