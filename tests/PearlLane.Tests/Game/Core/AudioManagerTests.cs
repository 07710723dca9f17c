/*
 * Checks the sound bank's music and hover sounds in a small scene. App.Audio.Record supplies a
 * list that grows as sounds start, so the tests can count starts as well as look at the source.
 */
using PearlLane.Content.Sounds;
using PearlLane.Content.Sounds.Music;
using PearlLane.Game.Core;

namespace PearlLane.Tests.Game.Core;

public sealed class AudioManagerTests
{
    [Fact]
    public void The_first_sound_bank_keeps_its_music_across_a_load_and_brings_it_back_after_a_stop()
    {
        using var play = Playtester.InScene(root => SoundBank.Build(root));
        // The bank is kept from before the load. One entry in the list afterwards shows that
        // asking again for music already playing does not start it anew.
        var (bank, heard) = (AudioManager.instance, App.Audio.Record());

        bank.PlayMusic_Menu();
        App.Scenes.Load("Stage");
        play.Seconds(1);
        AudioManager.instance.PlayMusic_Menu();
        Assert.Equal([Tunes.Menu], heard);

        bank.StopMusic_Menu();
        play.Seconds(1.1f);
        Assert.False(bank.MusicMenu.IsPlaying);
        bank.PlayMusic_Menu();
        play.Seconds(0.2f);
        // Stopping takes about a second, and the volume must be back at its original level
        // afterwards, or the music would play unheard.
        Assert.Equal((true, bank.OriginalVolume_MusicMenu), (bank.MusicMenu.IsPlaying, bank.MusicMenu.Volume));
    }

    /// <summary>
    /// Gaps of 0.05 and 0.15 seconds lie on either side of the shortest spacing allowed, so the
    /// second sound is dropped in one case and heard in the other.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.15f, 2)]
    public void Hover_sounds_are_spaced_out(float gap, int expected)
    {
        using var play = Playtester.InScene(root => SoundBank.Build(root));
        var heard = App.Audio.Record();

        AudioManager.instance.PlayHoverEnterSound();
        play.Seconds(gap);
        AudioManager.instance.PlayHoverEnterSound();
        Assert.Equal(expected, heard.Count);
    }
}
