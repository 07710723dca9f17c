/*
 * Tests the radio through its controls, its prompt and its playlist. Most checks read what can be
 * heard from a recording of the audio, and what can be seen from the radio's notes and lamp. Three
 * tests play the whole shop, one of them from a saved game; the playlist test builds the radio
 * alone in a bare scene, so that it can swap in very short tracks and hear hundreds of them.
 */
using PearlLane.Content.Props.Fixtures;
using PearlLane.Content.Sounds;
using PearlLane.Content.Sounds.Music;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Player.Interaction;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Game.Kitchen.Fixtures;

public sealed class RadioTests
{
    /// <summary>
    /// Property and type share a name, and C# still binds Radio.instance to the type. It is read at
    /// each use, so it gives the radio of the game now running.
    /// </summary>
    private static Radio Radio => Radio.instance!;

    private static (bool Sounds, bool ShowsNotes, Colour Lamp) Signs =>
        (Radio.Sound!.IsPlaying, Radio.FX_SongNotes.IsPlaying, Radio.Mat_Light_Radio.Emission);

    [Fact]
    public void The_player_changes_station_and_switches_it_off_and_on()
    {
        using var play = new Playtester();
        play.UntilOpen();
        play.Approach(Radio.Node.Position + new Vector3(0, 0.1f, 0.05f));
        Assert.Equal((true, true, Colour.Green), Signs);
        Assert.Contains("Change station", play.Texts());
        Assert.Contains("Turn off", play.Texts());

        // The query is lazy: each assertion filters the recording again and so sees what has
        // sounded since the last one.
        var heard = App.Audio.Record().Where(clip => clip == ShopSounds.ChangeStation || Tunes.Radio.Contains(clip));
        play.Interact();
        Assert.Equal([ShopSounds.ChangeStation], heard);
        play.Seconds(0.3f);
        Assert.Equal([ShopSounds.ChangeStation, Tunes.Radio[1]], heard);

        // Switched off between two stations, it must not find the second.
        play.Interact();
        play.InteractAlt();
        play.Seconds(1);
        Assert.Equal((false, false, Colour.Red), Signs);
        Assert.Contains("Turn on", play.Texts());

        play.Interact();
        play.Seconds(1);
        Assert.Equal((true, true, Colour.Green), Signs);
    }

    /// <summary>Aimed low and high on its front.</summary>
    [Theory]
    [InlineData(0.05f, 0.05f)]
    [InlineData(0.18f, 0.05f)]
    [InlineData(0.12f, 0.12f)]
    public void The_mouse_prompt_keeps_off_the_radio_and_inside_the_window(float height, float outwards)
    {
        using var play = new Playtester();
        play.UntilOpen();
        play.Approach(Radio.Node.Position + new Vector3(0, height, outwards));
        play.Frames(2);
        var prompt = Box.Of(SimpleInteractManager.instance.Interaction_Prompt_PC!);
        Assert.True(prompt.IsSeen);

        var (body, camera) = (Radio.Node.Get<MeshRenderer>().Model.Bounds, App.Graphics.Camera!);
        // The three bits of the number pick the least or greatest x, y and z of the box: 5 is 101
        // in binary, so greatest x, least y, greatest z.
        var seen = Enumerable.Range(0, 8).Select(corner => camera.WorldToScreen(Radio.Node.ToWorld(
            Vector3.Lerp(body.Min, body.Max, new Vector3(corner & 1, corner >> 1 & 1, corner >> 2)))).Y).ToList();
        var (top, foot) = (prompt.ScreenPoint(Vector2.Zero).Y, prompt.ScreenPoint(Vector2.One).Y);
        // Screen heights grow downwards, so the prompt is clear if its top is below the radio's
        // lowest corner or its foot above the highest.
        Assert.True(top >= seen.Max() || foot <= seen.Min(), $"The prompt from {top} to {foot} lies on the radio, {seen.Min()} to {seen.Max()}.");
        Assert.InRange(foot, 0, App.Display.Size.Y);
    }

    /// <summary>
    /// The rows fit (day - 1) modulo 5: day 5 gives 4, and day 6 starts again at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(5, 4)]
    [InlineData(6, 0)]
    public void Each_day_opens_one_track_further_along_and_never_on_the_last(int day, int track)
    {
        using var play = SavedGames.Open("Menu", day);
        // Recording starts in the menu, before the shop is entered, so the first tune cannot be
        // missed.
        var heard = App.Audio.Record().Where(Tunes.Radio.Contains);
        play.StartFromMenu("Continue");
        play.Until("the radio plays", () => heard.Any());
        Assert.Equal(Tunes.Radio[track], heard.First());
    }

    [Fact]
    public void Tracks_follow_on_in_order_then_shuffled_and_never_twice_running()
    {
        using var play = Playtester.InScene(root => RadioProp.Build(root));
        SoundClip[] tracks = [.. Enumerable.Range(0, 5).Select(number => new SoundClip($"Track {number}", 0.2f, _ => { }))];
        Radio.List_RadioTracks = [.. tracks];
        var heard = App.Audio.Record();

        Radio.TurnOnRadio();
        // At 0.2 s a track, 600 tracks take about 120 s, which is within the patience of 200.
        play.Until("it has been through many orders", () => heard.Count > 600, patience: 200);
        Assert.Equal(tracks[..4], heard[..4]);
        Assert.Contains(tracks[4], heard);
        // Zipping the list with itself moved on by one gives each pair of neighbours, including
        // those where one order ends and the next begins.
        Assert.DoesNotContain(heard.Zip(heard.Skip(1)), pair => pair.First == pair.Second);
    }
}
