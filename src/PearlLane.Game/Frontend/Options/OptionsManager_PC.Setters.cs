/*
 * Puts each desktop setting into effect. A setter stores the value in its Current property, shows
 * it in its widget and passes it to the display, graphics, sound or camera. Apply calls the
 * setters on loading and cancelling, and the widgets' handlers call them on the player's changes,
 * so both routes end in the same state. Snapshot later reads the Current properties to save them.
 */
namespace PearlLane.Game.Frontend.Options;

// What each of the ten settings does. A setter also shows its value, which raises no handler.
public sealed partial class OptionsManager_PC
{
    /// <summary>A volume slider at or below this many decibels is off.</summary>
    public const float QuietestVolume = -30;

    private const float LockedAlpha = 0.2f;

    /// <summary>
    /// All three follow the one SFX slider.
    /// </summary>
    private static readonly string[] EffectsParameters =
        [SoundSystem.EffectsVolume, SoundSystem.AmbienceVolume, SoundSystem.InterfaceVolume];

    public Resolution_Simplified CurrentResolutionSimplified { get; private set; }
    public int CurrentResolutionSimplifiedIndex { get; private set; }
    public ScreenMode CurrentFullscreenMode { get; private set; }
    public GraphicsQuality CurrentGraphicsQuality { get; private set; }
    public AntiAliasing CurrentAntiAliasing { get; private set; }
    public int Current_FPS_Limit_Index { get; private set; }
    public bool Current_VSync_IsOn { get; private set; }
    public float Current_Mouse_Sensitivity_Multiplier { get; private set; }
    public float Current_Music_Volume { get; private set; }
    public float Current_SFX_Volume { get; private set; }

    public void SetScreenResolution(Resolution_Simplified Resolution_Simplified_ToSet)
    {
        CurrentResolutionSimplified = Resolution_Simplified_ToSet;
        // Record structs compare by value, so an equal size is found; one that is not listed gives
        // -1.
        Dropdown_Resolution.Value = CurrentResolutionSimplifiedIndex = List_Resolutions_Simplified.IndexOf(Resolution_Simplified_ToSet);
        AskForWindow();
    }

    public void SetFullscreenMode(ScreenMode FullscreenModeToSet)
    {
        Dropdown_FullscreenMode.Value = (int)(CurrentFullscreenMode = FullscreenModeToSet);
        AskForWindow();
    }

    public void SetGraphicsQuality(GraphicsQuality GraphicsQualityToSet)
    {
        Dropdown_GraphicsQuality.Value = (int)(CurrentGraphicsQuality = GraphicsQualityToSet);
        // The cast goes by number, so the two enums must keep the same order.
        App.Graphics.Quality = (Quality)GraphicsQualityToSet;
    }

    public void SetAntiAliasing(AntiAliasing AntialiasingModeToSet) =>
        Dropdown_AntiAliasing.Value = (int)(App.Graphics.AntiAliasing = CurrentAntiAliasing = AntialiasingModeToSet);

    public void SetFPS_Limit(int FPS_LimitToSet_Index)
    {
        Dropdown_FPS_Limit.Value = Current_FPS_Limit_Index = FPS_LimitToSet_Index;
        App.Display.FrameLimit = List_FPS_Limit[FPS_LimitToSet_Index];
    }

    public void SetVSync_IsOn(bool isOn)
    {
        Toggle_VSync.IsOn = App.Display.VerticalSync = Current_VSync_IsOn = isOn;
        CanvasGroup_Dropdown_FPS_LIMIT.SetShown(!isOn);
        // Set after SetShown so that this alpha is the one that holds: the limit stays faintly
        // visible while vertical sync is on.
        if (isOn) CanvasGroup_Dropdown_FPS_LIMIT.Alpha = LockedAlpha;
        CurrentOptionsData = CurrentOptionsData with { isVsyncOn = isOn };
    }

    /// <summary>
    /// Outside the game scene HandOverSensitivity finds no MouseLook, and the stored value is
    /// handed over by Initialize_For_InGame instead.
    /// </summary>
    public void SetMouseSensitivity(float Value) =>
        HandOverSensitivity(Slider_Mouse_Sensitivity.Value = Current_Mouse_Sensitivity_Multiplier = Value);

    public override void SetLanguage(Languages LanguagesToSet)
    {
        Log.Information("SetLanguage() LanguagesToSet = {Language:l}", LanguagesToSet.ToString());
        base.SetLanguage(LanguagesToSet);
        Dropdown_Language.Value = (int)LanguagesToSet;
        // Comes after the base call, since the terms are translated into the language it has just
        // set.
        FillTranslatedLists();
    }

    public void SetMusicVolume(float Volume)
    {
        Slider_Music_Volume.Value = Current_Music_Volume = Volume;
        App.Audio.SetDecibels(SoundSystem.MusicVolume, Level(Volume));
    }

    public void SetSFXVolume(float Volume)
    {
        Slider_SFX_Volume.Value = Current_SFX_Volume = Volume;
        foreach (var parameter in EffectsParameters) App.Audio.SetDecibels(parameter, Level(Volume));
    }

    /// <summary>
    /// -30 or lower gives Silence, while -29 is passed on as it is.
    /// </summary>
    private static float Level(float volume) => volume <= QuietestVolume ? SoundSystem.Silence : volume;

    /// <summary>
    /// Size and mode are asked for together, so changing one repeats the other's current value.
    /// </summary>
    private void AskForWindow() =>
        App.Display.Wanted = (new Resolution(CurrentResolutionSimplified.width, CurrentResolutionSimplified.height), CurrentFullscreenMode);
}
