/*
 * Fills the options window's lists and routes the player's input to the setters. FillLists runs at
 * the start, and SetLanguage calls FillTranslatedLists again whenever the language is set.
 * Dropdowns report an index, which a handler turns into a list entry, casts to an enum or passes
 * on, with Choose adding the click sound before the setter. The order of each list therefore
 * carries meaning.
 */
namespace PearlLane.Game.Frontend.Options;

// The lists and sliders of the window, and what the player's use of each does.
public sealed partial class OptionsManager_PC
{
    /// <summary>
    /// Goes to FrameLimit as it is, and is shown as a translated word instead of a number.
    /// </summary>
    private const int NoLimit = -1;

    /// <summary>
    /// The order is that of GraphicsQuality, whose number is the dropdown's index.
    /// </summary>
    internal static readonly string[] QualityTerms = ["Options_GRAPHICS_LOW", "Options_GRAPHICS_MEDIUM", "Options_GRAPHICS_HIGH"];

    /// <summary>
    /// The handler casts the index to ScreenMode, so the terms must follow that enum's numbers.
    /// </summary>
    private static readonly string[] ModeTerms =
    [
        "Options_FULLSCREEN_MODE_EXCLUSIVE_FULLSCREEN",
        "Options_FULLSCREEN_MODE_FULLSCREEN_WINDOW",
        "Options_FULLSCREEN_MODE_MAXIMIZED_WINDOW",
        "Options_FULLSCREEN_MODE_WINDOWED",
    ];

    public required Dropdown Dropdown_Resolution { get; init; }
    public required Dropdown Dropdown_FullscreenMode { get; init; }
    public required Dropdown Dropdown_GraphicsQuality { get; init; }
    public required Dropdown Dropdown_AntiAliasing { get; init; }
    public required Dropdown Dropdown_FPS_Limit { get; init; }
    public required Group CanvasGroup_Dropdown_FPS_LIMIT { get; init; }
    public required Dropdown Dropdown_Language { get; init; }
    public required Slider Slider_Mouse_Sensitivity { get; init; }
    public required Slider Slider_Music_Volume { get; init; }
    public required Slider Slider_SFX_Volume { get; init; }
    public required Toggle Toggle_VSync { get; init; }

    public IReadOnlyList<Resolution> List_Resolutions_Full => App.Display.Resolutions;
    public List<Resolution_Simplified> List_Resolutions_Simplified { get; private set; } = [];
    /// <summary>
    /// The saved setting is an index into this list, so inserting or moving an entry changes what
    /// existing saves mean: 1 is 60 now.
    /// </summary>
    public IReadOnlyList<int> List_FPS_Limit { get; } = [30, 60, 120, 144, 240, 360, NoLimit];
    /// <summary>
    /// SetLanguage shows a language by its number and the handler looks it up by position, so the
    /// enum must count from 0 without gaps.
    /// </summary>
    public IReadOnlyList<Languages> List_AllAvailableLanguages { get; } = Enum.GetValues<Languages>();

    /// <summary>(0, 0) for a size that the monitor does not offer.</summary>
    public Resolution_Simplified Convert_To_Resolution_Simplified(Resolution ResolutionFullToFind) =>
        List_Resolutions_Simplified.Find(size => new Resolution(size.width, size.height) == ResolutionFullToFind);

    public void OnDropdown_Resolution_ValueChanged(int index) => Choose(SetScreenResolution, List_Resolutions_Simplified[index]);

    public void OnDropdown_FullscreenMode_ValueChanged(int FullscreenModeIndex) =>
        Choose(SetFullscreenMode, (ScreenMode)FullscreenModeIndex);

    public void OnDropdown_GraphicsQuality_ValueChanged(int index) => Choose(SetGraphicsQuality, (GraphicsQuality)index);

    public void OnDropdown_AntiAliasing_ValueChanged(int index) => Choose(SetAntiAliasing, (AntiAliasing)index);

    public void OnDropdown_FPS_Limit_ValueChanged(int index) => Choose(SetFPS_Limit, index);

    public void OnToggle_VSync_ValueChanged(bool isOn) => Choose(SetVSync_IsOn, isOn);

    public void OnDropdown_Language_ValueChanged(int index) => Choose(SetLanguage, List_AllAvailableLanguages[index]);

    /// <summary>
    /// The sliders bypass Choose, so moving one makes no click.
    /// </summary>
    public void OnSlider_CameraSensitivity_ValueChanged(float value) => SetMouseSensitivity(value);

    public void OnSlider_Music_Volume_ValueChanged(float value) => SetMusicVolume(value);

    public void OnSlider_SFX_Volume_ValueChanged(float value) => SetSFXVolume(value);

    private static void Choose<T>(Action<T> set, T value)
    {
        PlayClick();
        set(value);
    }

    private void FillLists()
    {
        // Entries that share a width and height would look the same in the dropdown, so repeats
        // are dropped.
        List_Resolutions_Simplified =
            [.. List_Resolutions_Full.Select(size => new Resolution_Simplified(size.Width, size.Height)).Distinct()];
        Dropdown_Resolution.Options = [.. List_Resolutions_Simplified.Select(size => $"{size.width}x{size.height}")];
        Dropdown_AntiAliasing.Options = ["NONE", "FXAA", "SMAA", "TAA"];
        // Each name is looked up with its own language's code, not the current one, so it needs no
        // refilling when the language changes.
        Dropdown_Language.Options =
            [.. List_AllAvailableLanguages
                .Select(language => App.Localization.Table.Find("Options_LANGUAGE_CurrentLanguage", language.Code())!)];
        FillTranslatedLists();
    }

    private void FillTranslatedLists()
    {
        Dropdown_GraphicsQuality.Options = [.. QualityTerms.Select(App.Localization.Translate)];
        Dropdown_FullscreenMode.Options = [.. ModeTerms.Select(App.Localization.Translate)];
        Dropdown_FPS_Limit.Options =
            [.. List_FPS_Limit.Select(limit => limit == NoLimit ? App.Localization.Translate("Options_FPS_LIMIT_UNLIMITED") : $"{limit}")];
    }
}
