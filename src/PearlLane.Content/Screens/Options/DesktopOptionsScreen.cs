/*
 * Builds the desktop's settings: a picture section on the left, with the game and sound sections
 * stacked on the right. OptionsWindow supplies the frame and buttons, OptionRows the rows, and
 * OptionsManager_PC receives the controls and acts on them. Build works in that order, then
 * connects each control's Changed event to the manager's handler.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Frontend.Options;

namespace PearlLane.Content.Screens.Options;

public static class DesktopOptionsScreen
{
    /// <summary>
    /// The top of both volume sliders, in decibels. The readout gives the place along the slider,
    /// so 0 dB reads as less than 100%.
    /// </summary>
    private const float LoudestVolume = 5;

    private static readonly Sprite Monitor = Glyphs.Draw(Pen.Box(3, 4.5f, 18, 12, 2.5f) + "M8 20.5h8");
    /// <summary>
    /// Each stem stands on the right edge of its note's head: 6.5 + 2.5 = 9, and 17.5 + 2.5 = 20.
    /// </summary>
    private static readonly Sprite Note = Glyphs.Draw("M9 18V6l11-2v12" + Pen.Circle(6.5f, 18, 2.5f) + Pen.Circle(17.5f, 16, 2.5f));
    private static readonly Sprite Mouse = Glyphs.Draw(Pen.Box(6, 3, 12, 18, 6) + "M12 7.5v3");

    public static void Build(Node parent)
    {
        var node = parent.Child("Desktop settings");
        // The window's buttons look for the manager on this same node when pressed, so the manager
        // has to be added to it below.
        var window = new OptionsWindow(node, width: 1560);
        // Can be called at once, as no other button is added to the row here.
        window.AddOK();

        var columns = window.Body.Row("Columns", 24).Wide(Length.Fill);
        var picture = columns.Section("Options_SECTION_PICTURE", Monitor, Palette.Sky);
        var right = columns.Column("Right", 24).Filling();
        var game = right.Section("Options_SECTION_GAME", Mouse, Palette.Mint);
        var sound = right.Section("Options_SECTION_SOUND", Note, Palette.Peach);

        var resolution = picture.Setting("Options_RESOLUTION").Dropdown("Resolution");
        var mode = picture.Setting("Options_FULLSCREEN_MODE").Dropdown("Screen mode");
        var quality = picture.Setting("Options_GRAPHICS").Dropdown("Quality");
        var smoothing = picture.Setting("Options_ANTI_ALIASING").Dropdown("Anti-aliasing");
        var sync = picture.Setting("Options_VSYNC").Gathered(Anchor.Left).Toggle("Vertical sync");
        var limit = picture.Setting("Options_FPS_LIMIT").Dropdown("Frame limit");

        // The language, sensitivity and volume rows are made inside this initializer, so its order
        // is also their order on the screen.
        var options = node.Add(new OptionsManager_PC
        {
            CanvasOptions = window.Canvas.Node,
            MainMenu = window.Settings.Node,
            CreditsMenu = window.Credits,
            PopupApplyChanges = window.Question,
            Window_Options_Go = window.Frame.Node,
            CanvasGroup_OptionsMenu = window.Whole,
            CanvasGroup_WindowOnly = window.Frame,
            Dropdown_Resolution = resolution,
            Dropdown_FullscreenMode = mode,
            Dropdown_GraphicsQuality = quality,
            Dropdown_AntiAliasing = smoothing,
            Toggle_VSync = sync,
            Dropdown_FPS_Limit = limit,
            CanvasGroup_Dropdown_FPS_LIMIT = limit.Grouped(),
            Dropdown_Language = game.Setting("Options_LANGUAGE").Dropdown("Language"),
            Slider_Mouse_Sensitivity = game.Setting("Options_MOUSE_SENSITIVITY").SensitivitySlider(),
            Slider_Music_Volume = sound.Setting("Options_MUSIC").VolumeSlider("Music", OptionsManager_PC.QuietestVolume, LoudestVolume),
            Slider_SFX_Volume = sound.Setting("Options_EFFECTS").VolumeSlider("Effects", OptionsManager_PC.QuietestVolume, LoudestVolume),
        });

        // Connected only once the manager exists, since the handlers are its methods. A change
        // made while it is being added does not reach them.
        resolution.Changed += options.OnDropdown_Resolution_ValueChanged;
        mode.Changed += options.OnDropdown_FullscreenMode_ValueChanged;
        quality.Changed += options.OnDropdown_GraphicsQuality_ValueChanged;
        smoothing.Changed += options.OnDropdown_AntiAliasing_ValueChanged;
        sync.Changed += options.OnToggle_VSync_ValueChanged;
        limit.Changed += options.OnDropdown_FPS_Limit_ValueChanged;
        options.Dropdown_Language.Changed += options.OnDropdown_Language_ValueChanged;
        options.Slider_Mouse_Sensitivity.Changed += options.OnSlider_CameraSensitivity_ValueChanged;
        options.Slider_Music_Volume.Changed += options.OnSlider_Music_Volume_ValueChanged;
        options.Slider_SFX_Volume.Changed += options.OnSlider_SFX_Volume_ValueChanged;
    }
}
