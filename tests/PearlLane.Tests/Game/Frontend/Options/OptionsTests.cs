/*
 * Changes the settings through the interface, on a desktop and on a phone, and checks that they
 * act on the game at once and are then kept or restored, also after a relaunch. Effects.Now reads
 * the desktop's ten results back from the display, graphics, sound, language and mouse, and as a
 * record it is compared whole. OpenFromPause brings a session to the open options menu, and Slide
 * drags a slider to one of its ends. Other tests store unusable values before the game reads them,
 * or measure where an open list lies on the screen.
 */
using PearlLane.Game;
using PearlLane.Game.Frontend;
using PearlLane.Game.Frontend.Options;
using PearlLane.Game.Player.Movement;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Game.Frontend.Options;

public sealed class OptionsTests
{
    private static readonly Effects DesktopDefaults =
        new(new(1920, 1080), ScreenMode.FullScreenWindow, Quality.High, AntiAliasing.Smaa, true, 60, 1, "en", Music: -5, Sounds: 1);

    /// <summary>
    /// The sliders are dragged as far as they go, so 3, -80 and 5 are ends of their ranges. The -1
    /// is what the choice \"Unlimited\" gives as a frame limit.
    /// </summary>
    private static readonly Effects DesktopChanged =
        new(new(1024, 768), ScreenMode.Windowed, Quality.Low, AntiAliasing.Taa, false, -1, 3, "de", Music: -80, Sounds: 5);

    /// <summary>
    /// OK keeps the changes without a question, while Close asks first and goes by the answer.
    /// </summary>
    [Theory]
    [InlineData("OK", null, true)]
    [InlineData("Close", "Yes", true)]
    [InlineData("Close", "No", false)]
    public void All_ten_act_at_once_and_are_kept_or_restored_for_good(string button, string? answer, bool isKept)
    {
        using var play = OpenFromPause(new Device());
        Assert.Equal(DesktopDefaults, Effects.Now);
        // The frame limit is out of reach while vertical sync is on, which is why sync is switched
        // off below before the limit is chosen.
        Assert.Null(App.Ui.PointOf("Frame limit"));

        play.Choose("Resolution", "1024x768");
        play.Choose("Screen mode", "Window");
        play.Choose("Quality", "Low");
        play.Choose("Anti-aliasing", "TAA");
        play.Click("Vertical sync");
        play.Choose("Frame limit", "Unlimited");
        // From here on the texts are German, yet the names used to find sliders and buttons stay
        // the English ones.
        play.Choose("Language", "Deutsch");
        Slide(play, "Sensitivity", toTheRight: true);
        Slide(play, "Music", toTheRight: false);
        Slide(play, "Effects", toTheRight: true);
        Assert.Equal(DesktopChanged, Effects.Now);
        // \"Tag 2\" is the day's title, so the new language must have reached the texts outside
        // the options as well.
        Assert.Superset(new HashSet<string> { "Fenster", "Niedrig", "Unbegrenzt", "Deutsch", "Tag 2" }, play.Texts().ToHashSet());

        play.Click(button);
        if (answer is not null) play.Click(answer);
        play.UntilClickable("Continue");
        Assert.Equal(isKept ? DesktopChanged : DesktopDefaults, Effects.Now);

        // The relaunch reads the settings back from the save, which tells a stored value from one
        // that was merely still in effect.
        play.Relaunch("Start");
        play.StartFromMenu("Continue");
        Assert.Equal(isKept ? DesktopChanged : DesktopDefaults, Effects.Now);
    }

    [Fact]
    public void Escape_resumes_play_with_the_changes_unsaved_and_leaves_no_question_behind()
    {
        using var play = OpenFromPause(new Device());
        play.Choose("Quality", "Low");
        play.Click("Close");
        // Escape arrives while the question about saving is open, and has to close the question,
        // the options and the pause together.
        play.Press(Key.Escape);
        play.Seconds(0.5f);
        // The lower quality stays in effect although nothing was stored: leaving this way neither
        // saves nor restores.
        Assert.Equal((1, Quality.Low, false), (Clock.Scale, App.Graphics.Quality, App.Saves.Has(OptionsManager_PC.Key_OptionsData)));

        play.Pause();
        play.Click("Options");
        // Nothing has been changed since the options were opened again, so Close must lead
        // straight back to the pause menu.
        play.Click("Close");
        play.UntilClickable("Continue");
        Assert.False(PauseManager.instance.isOptionsMenuOpen);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_stored_value_that_cannot_be_right_gives_its_default(int n)
    {
        using var play = SavedGames.Open("Game", day: 2, new Device { Language = "fr" });
        // The number n, -1 or 99, lies outside the range of each choice it is given to. The false,
        // and the -3 for the sounds, are valid and must survive beside the bad ones, while NaN for
        // the music falls back to -5.
        var wild = new OptionsData(n, (ScreenMode)n, (GraphicsQuality)n, (AntiAliasing)n, n, false, n, (Languages)n, float.NaN, -3);
        App.Saves.Set(OptionsManager_PC.Key_OptionsData, wild);
        play.UntilOpen();
        // The default language is the device's own, so it is French here and not the \"en\" of the
        // other desktop tests.
        Assert.Equal(DesktopDefaults with { IsSynced = false, Language = "fr", Sounds = -3 }, Effects.Now);
    }

    /// <summary>
    /// 3100 and 3099 stand on either side of a limit: the first still gives medium quality, the
    /// second low. Japanese is not on offer and falls back to English.
    /// </summary>
    [Theory]
    [InlineData(5100, "de", Quality.High, "de")]
    [InlineData(3100, "ja", Quality.Medium, "en")]
    [InlineData(3099, "hi", Quality.Low, "hi")]
    public void With_nothing_usable_saved_a_phone_goes_by_its_memory_and_language(
        int megabytes, string system, Quality quality, string language)
    {
        using var play = SavedGames.Open("Menu", day: 1, new Device { IsPhone = true, MemoryMegabytes = megabytes, Language = system });
        // Both stored numbers are out of range and must be treated as if nothing had been saved.
        // They are written before the first frames run, so that the game finds them when it
        // starts.
        App.Saves.Set("QualityLevelIndex", 7);
        App.Saves.Set("Language", -4);
        play.Frames();
        Assert.Equal((quality, language), (App.Graphics.Quality, App.Localization.Language));
    }

    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    public void A_phones_four_settings_wrap_round_and_are_kept_or_restored(string answer)
    {
        using var play = OpenFromPause(new Device { IsPhone = true });
        // High is the last quality and English the first language, so one step on wraps to low and
        // one step back wraps to Hindi.
        var (defaults, changed) = ((Quality.High, "en", 0f, 1f), (Quality.Low, "hi", -50f, 3f));
        play.Click("Next quality");
        play.Click("Previous language");
        Slide(play, "Volume", toTheRight: false);
        Slide(play, "Sensitivity", toTheRight: true);
        Assert.Equal(changed, Now());

        play.Click("Privacy");
        play.Click("Yes");
        Assert.True(App.Consent.IsObtained);

        play.Click("Close");
        play.Click(answer);
        Assert.Equal(answer == "Yes" ? changed : defaults, Now());
        play.Relaunch();
        play.UntilOpen();
        Assert.Equal(answer == "Yes" ? changed : defaults, Now());

        static (Quality, string, float, float) Now() => (App.Graphics.Quality, App.Localization.Language,
            App.Audio.GetDecibels(SoundSystem.MasterVolume), MouseLook.instance.OptionsSensitivity_Multiplier);
    }

    /// <summary>
    /// Each row of an open list lies over a setting's field, so the list's edges fall between two settings, never across one; one that
    /// rises from the foot of the window stays under its title, beside which the close button stands.
    /// </summary>
    [Theory]
    [InlineData("Resolution")]
    [InlineData("Screen mode")]
    [InlineData("Quality")]
    [InlineData("Anti-aliasing")]
    [InlineData("Frame limit")]
    [InlineData("Language")]
    public void An_open_list_ends_between_two_settings(string name)
    {
        using var play = OpenFromPause(new Device());
        // Switching sync off brings the frame limit within reach, so that its list can be opened
        // like the others.
        play.Click("Vertical sync");
        var close = App.Ui.PointOf("Close")!.Value;
        play.Click(name);
        play.Frames(2);
        var list = App.Scenes.FindAll<Dropdown>().Single(dropdown => dropdown.Node.Name == name).List;
        // Zero and One are opposite corners of the box. Screen Y grows downwards, so a larger
        // value lies lower.
        var (top, bottom) = (list.ScreenPoint(Vector2.Zero), list.ScreenPoint(Vector2.One));
        Assert.True(top.Y > close.Y, $"The list from {top} to {bottom} rises over the title.");
        // The \"or\" belongs to the type pattern, so the conditions on name and visibility hold
        // for all three kinds of control.
        var fields = App.Scenes.FindAll<Control>().Where(control => control.Node.Name != name && control.Box.IsSeen
            && control is Dropdown or Slider or Toggle).Select(control => control.Box);
        foreach (var field in fields)
        {
            var (corner, end) = (field.ScreenPoint(Vector2.Zero), field.ScreenPoint(Vector2.One));
            // A field wholly to the left or right of the list cannot be cut by its edges.
            if (corner.X > bottom.X || end.X < top.X) continue;
            foreach (var edge in (float[])[top.Y, bottom.Y])
            {
                // Both comparisons are strict: for a field from 300 to 340, an edge at 320 fails
                // and one at 340 passes.
                Assert.False(corner.Y < edge && edge < end.Y, $"The list's edge at {edge} runs across {field.Node.Name}, {corner.Y} to {end.Y}.");
            }
        }
    }

    private static Playtester OpenFromPause(Device device)
    {
        var play = SavedGames.Open("Game", day: 2, device);
        play.UntilOpen();
        play.Pause();
        play.Click("Options");
        play.UntilClickable("OK");
        return play;
    }

    private static void Slide(Playtester play, string slider, bool toTheRight)
    {
        play.UntilClickable(slider);
        var middle = App.Ui.PointOf(slider)!.Value;
        play.Hands.Point(PointerPhase.Pressed, middle);
        // The release is at the very edge of the screen, past the end of the slider, so the value
        // lands on its limit whatever the slider's width.
        play.Hands.Point(PointerPhase.Released, middle with { X = toTheRight ? App.Display.Size.X : 0 });
        play.Frames(2);
    }

    /// <summary>What the desktop's settings have done to the rest of the game.</summary>
    private sealed record Effects(
        Resolution Size, ScreenMode Mode, Quality Quality, AntiAliasing Smoothing, bool IsSynced, int FrameLimit,
        float Sensitivity, string Language, float Music, float Sounds)
    {
        /// <summary>
        /// Wanted must have been set by the time this is read, or the read throws. The sounds are
        /// judged by the ambience volume.
        /// </summary>
        public static Effects Now => new(
            App.Display.Wanted!.Value.Resolution, App.Display.Wanted.Value.Mode, App.Graphics.Quality, App.Graphics.AntiAliasing,
            App.Display.VerticalSync, App.Display.FrameLimit, MouseLook.instance.OptionsSensitivity_Multiplier, App.Localization.Language,
            App.Audio.GetDecibels(SoundSystem.MusicVolume), App.Audio.GetDecibels(SoundSystem.AmbienceVolume));
    }
}
