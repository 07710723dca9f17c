/*
 * Loads, checks and saves the desktop's settings as one record. LoadOptionsData starts from Usual
 * adjusted to the machine, lets Mended replace whatever in the saved record is out of range, and
 * sends the result through Apply to the setters. SaveOptionsData goes the other way, with Snapshot
 * gathering the setters' current values. The checks use the resolution list, so FillLists has to
 * run before loading.
 */
using PearlLane.Game.Core.Saving;
using PearlLane.Game.DevTools;

namespace PearlLane.Game.Frontend.Options;

// The saved record, and the defaults that stand in for it or for any value of it that cannot be right.
public sealed partial class OptionsManager_PC
{
    public const string Key_OptionsData = "OptionsData";

    private static readonly SavedValue<OptionsData> Saved = new(Key_OptionsData);

    /// <summary>The resolution and the language are taken from the machine.</summary>
    private static readonly OptionsData Usual = new(
        Resolution_Index: 0,
        ScreenMode.FullScreenWindow,
        GraphicsQuality.PC_HIGH,
        AntiAliasing.Smaa,
        FPSLimit_Index: 1,
        isVsyncOn: true,
        DefaultSensitivity,
        Languages.English,
        MusicVolume: -5,
        SFXVolume: 1);

    public OptionsData CurrentOptionsData { get; private set; } = Usual;

    /// <summary>
    /// Null unless the debug manager asks for a language, so callers can fall back with ??.
    /// </summary>
    private static Languages? DebugLanguage => DebugManager.instance is { UseDebugLanguage: true } debug ? debug.Debug_Language : null;

    public void LoadOptionsData()
    {
        var defaults = Usual with { Resolution_Index = IndexOfTheScreensSize(), Language = LanguageCodes.FromCode(App.Device.Language) };
        var isSaved = Saved.TryLoad(out var saved);
        CurrentOptionsData = isSaved ? Mended(saved!, defaults) : defaults;
        // The debug language is applied here without being written into CurrentOptionsData.
        Apply(CurrentOptionsData with { Language = DebugLanguage ?? CurrentOptionsData.Language });
        if (!isSaved) SetDefault_Language();
    }

    public void SaveOptionsData() => Saved.Save(CurrentOptionsData = Snapshot());

    public void SetDefault_Language()
    {
        Log.Information("Set Default Language()---------");
        var language = LanguageCodes.FromCode(App.Device.Language);
        // The round trip shows whether the language is supported: "es" finds no entry and falls to
        // English, whose code "en" does not equal "es".
        if (language.Code() == App.Device.Language)
        {
            Log.Information("{SystemLanguage:l}", language.ToString());
            Log.Information("Set System Language = {Language:l}", language.ToString());
        }
        else
        {
            Log.Information("Setting Language to default English {Language:l}", language.ToString());
        }
        SetLanguage(DebugLanguage ?? language);
    }

    /// <summary>
    /// A saved number with no enum member gives the default: GraphicsQuality 7 becomes PC_HIGH.
    /// </summary>
    private static T Known<T>(T value, T otherwise) where T : struct, Enum => Enum.IsDefined(value) ? value : otherwise;

    /// <summary>
    /// NaN fails both comparisons and so also gives the default.
    /// </summary>
    private static float On(Slider slider, float value, float otherwise) => value >= slider.Min && value <= slider.Max ? value : otherwise;

    private static void WarnOfUnlistedResolution() => Log.Warning("Current screen resolution not found in the resolution list!");

    private int IndexOfTheScreensSize()
    {
        // A desktop size missing from the list converts to (0, 0), for which IndexOf gives -1, and
        // Max below turns that into the first entry.
        var index = List_Resolutions_Simplified.IndexOf(Convert_To_Resolution_Simplified(App.Display.Desktop));
        if (index < 0) WarnOfUnlistedResolution();
        return Math.Max(index, 0);
    }

    /// <summary>
    /// Values are judged one by one, so a bad entry does not cost the player the others. An FPS
    /// index of 7, past the seven limits, becomes 1, which is 60.
    /// </summary>
    private OptionsData Mended(OptionsData saved, OptionsData defaults)
    {
        var isListed = saved.Resolution_Index >= 0 && saved.Resolution_Index < List_Resolutions_Simplified.Count;
        if (!isListed) WarnOfUnlistedResolution();
        return new OptionsData(
            isListed ? saved.Resolution_Index : defaults.Resolution_Index,
            Known(saved.FullScreenMode, defaults.FullScreenMode),
            Known(saved.GraphicsQuality, defaults.GraphicsQuality),
            Known(saved.AntiAliasing, defaults.AntiAliasing),
            saved.FPSLimit_Index >= 0 && saved.FPSLimit_Index < List_FPS_Limit.Count ? saved.FPSLimit_Index : defaults.FPSLimit_Index,
            saved.isVsyncOn,
            On(Slider_Mouse_Sensitivity, saved.MouseSensitivity, defaults.MouseSensitivity),
            Known(saved.Language, defaults.Language),
            On(Slider_Music_Volume, saved.MusicVolume, defaults.MusicVolume),
            On(Slider_SFX_Volume, saved.SFXVolume, defaults.SFXVolume));
    }

    /// <summary>
    /// Arguments go by position and neighbours share types, so a swapped pair of volumes would
    /// compile and be saved wrongly.
    /// </summary>
    private OptionsData Snapshot() => new(
        CurrentResolutionSimplifiedIndex,
        CurrentFullscreenMode,
        CurrentGraphicsQuality,
        CurrentAntiAliasing,
        Current_FPS_Limit_Index,
        Current_VSync_IsOn,
        Current_Mouse_Sensitivity_Multiplier,
        CurrentLanguage,
        Current_Music_Volume,
        Current_SFX_Volume);

    private void Apply(OptionsData data)
    {
        SetFullscreenMode(data.FullScreenMode);
        SetScreenResolution(List_Resolutions_Simplified[data.Resolution_Index]);
        SetGraphicsQuality(data.GraphicsQuality);
        SetAntiAliasing(data.AntiAliasing);
        SetVSync_IsOn(data.isVsyncOn);
        SetFPS_Limit(data.FPSLimit_Index);
        SetMouseSensitivity(data.MouseSensitivity);
        SetLanguage(data.Language);
        SetMusicVolume(data.MusicVolume);
        SetSFXVolume(data.SFXVolume);
    }
}
