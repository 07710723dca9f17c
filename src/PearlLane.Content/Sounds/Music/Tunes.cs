/*
 * Makes the game's music clips once, when the class is first initialised. The menu and arcade
 * songs have no last chord and so loop, while those on the radio end.
 */
using PearlLane.Content.Sounds.Music.Songs;

namespace PearlLane.Content.Sounds.Music;

public static class Tunes
{
    public static readonly SoundClip Menu = OpenForTea.Song.ToClip();

    public static readonly IReadOnlyList<SoundClip> Radio =
    [
        FirstKettle.Song.ToClip(),
        MangoTerrace.Song.ToClip(),
        TaroSunset.Song.ToClip(),
        PaperLanterns.Song.ToClip(),
        TapiocaStroll.Song.ToClip(),
        RainOnTheAwning.Song.ToClip(),
    ];

    public static readonly SoundClip Arcade = OneMoreCoin.Song.ToClip();
}
