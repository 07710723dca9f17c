/*
 * Builds the clips for the shop's fridge, doors, station changes, rubbish, brushing and boxes. A
 * clip is given its length in seconds and a loudness, then a chain of layers on one take, where a
 * layer's first number is its start within the clip. The clips are static fields, filled once when
 * the class is first used, so SoundBank and other callers share the same objects. Both brush
 * strokes come from one helper, while the rest list their layers in place.
 */
using static PearlLane.Content.Sounds.Kit.Envelopes;

namespace PearlLane.Content.Sounds;

/// <summary>Fixtures, packages and housekeeping.</summary>
public static class ShopSounds
{
    public static readonly SoundClip FridgeOpen = Clips.Once("Fridge open", 0.7f, Loudness.Plain, take => take
        .Noise(0, 0.08f, 500, 1300, 2, 0.6f, Rise).Thump(0.07f, 135).Whoosh(0.08f, 0.5f, 1300, 600, 0.14f)
        .Rattle(0.12f, 0.2f, Body.Glass, 3, 0.1f));

    public static readonly SoundClip FridgeSwing = Clips.Once("Fridge swing", 0.4f, Loudness.Faint, take => take
        .Whoosh(0, 0.38f, 420, 850).Creak(0.03f, 0.25f, 90, 130, 780, 0.5f));

    public static readonly SoundClip FridgeShut = Clips.Once("Fridge shut", 0.5f, Loudness.Plain, take => take
        .Thump(0, 92, 1.3f).Strike(0, Body.FullJug, 0.5f).Noise(0.02f, 0.14f, 1100, 500, 1.5f, 0.2f, Fall)
        .Rattle(0.03f, 0.16f, Body.Glass, 3, 0.09f));

    public static readonly SoundClip DoorOpen = Clips.Once("Door open", 0.8f, Loudness.Soft, take => take
        .Strike(0, Body.Wood, 0.6f, 0.8f).Creak(0.04f, 0.42f, 70, 150, 640, 0.3f).Whoosh(0, 0.5f, 300, 560, 0.4f));

    /// <summary>
    /// The steel knock starts 0.05 s after the wooden one, so it follows the slam instead of
    /// merging with it. The with expression changes the decay on a copy, which leaves Body.Steel as
    /// it was for other clips.
    /// </summary>
    public static readonly SoundClip DoorShut = Clips.Once("Door shut", 0.45f, Loudness.Faint, take => take
        .Thump(0, 88).Strike(0, Body.Wood, 0.9f, 0.7f).Strike(0.05f, Body.Steel with { Decay = 0.014f }, 0.5f, 1.3f));

    /// <summary>
    /// Two notes a major third apart, since 2637 / 2093 is about 1.26. The higher one starts 0.07 s
    /// late, so the pair is heard as a quick two-note chime.
    /// </summary>
    public static readonly SoundClip DoorBell = Clips.Once("Door bell", 1.8f, Loudness.Soft, take => take
        .Bounce(0, new Body(2093, 0.3f, 0.1f, 1, 1.004f, 2.4f, 3.9f), 0.16f, 3)
        .Bounce(0.07f, new Body(2637, 0.25f, 0.1f, 1, 2.4f), 0.19f, 2, 0.6f));

    /// <summary>
    /// The first tone falls from 0.02 to 0.16 s and the second rises from 0.14 to 0.31 s. Their
    /// overlap of 0.02 s leaves no gap at the turn, and both end inside the 0.34 s clip.
    /// </summary>
    public static readonly SoundClip ChangeStation = Clips.Once("Change station", 0.34f, Loudness.Bold, take => take
        .Strike(0, Body.HardPlastic, 1.5f, 0.8f).Noise(0.01f, 0.3f, 1500, 2400, 0.6f, 0.35f, Hold).Crinkle(0, 0.3f, 2400, 20, 0.7f)
        .Tone(0.02f, 0.14f, 1900, 520, 0.3f, Swell).Tone(0.14f, 0.17f, 480, 1400, 0.25f, Swell));

    public static readonly SoundClip TrashThrowIn = Clips.Once("Trash throw in", 0.55f, Loudness.Plain, take => take
        .Crinkle(0, 0.4f, 3300, 55, 0.8f, Fall).Thump(0.07f, 120).Strike(0.07f, Body.FullJug, 0.5f, 0.85f));

    public static readonly SoundClip TrashPutBackBag = Clips.Once("Trash put back bag", 0.8f, Loudness.Plain, take => take
        .Whoosh(0, 0.35f, 1100, 450, 0.3f).Crinkle(0, 0.65f, 3800, 110, 0.7f).Strike(0.55f, Body.ThinPlastic, 0.6f, 0.6f));

    public static readonly SoundClip BagHitsLid = Clips.Once("Bag hits lid", 0.6f, Loudness.Plain, take => take
        .Strike(0, Body.SheetMetal with { Decay = 0.06f }, 1, 1.5f).Crinkle(0, 0.3f, 3400, 40, 0.7f, Fall));

    public static readonly SoundClip BinBottom = Clips.Once("Bin bottom", 1, Loudness.Bold, take => take
        .Thump(0, 70).Strike(0, Body.SheetMetal, 1, 0.8f).Crinkle(0, 0.5f, 2800, 50, 0.6f, Fall)
        .Rattle(0.05f, 0.3f, Body.ThinPlastic, 5, 0.3f));

    public static readonly SoundClip BinLid = Clips.Once("Bin lid", 0.8f, Loudness.Plain, take => take
        .Thump(0, 85).Bounce(0, Body.SheetMetal with { Hz = 150, Decay = 0.07f }, 0.11f, 3));

    public static readonly SoundClip BrushA = Brush("Brush out", 2300, 3900);

    public static readonly SoundClip BrushB = Brush("Brush back", 3400, 1900);

    public static readonly SoundClip BoxOpen = Clips.Once("Box open", 0.45f, Loudness.Soft, take => take
        .Creak(0, 0.16f, 150, 260, 900, 0.35f).Whoosh(0, 0.25f, 900, 2000, 0.4f)
        .Strike(0.19f, Body.Cardboard, 0.7f, 1.7f).Strike(0.27f, Body.Cardboard, 0.6f, 2));

    public static readonly SoundClip BoxClose = Clips.Once("Box close", 0.4f, Loudness.Soft, take => take
        .Whoosh(0, 0.18f, 1700, 800, 0.3f).Strike(0.13f, Body.Cardboard, 0.7f, 1.4f).Strike(0.21f, Body.Cardboard, 1, 1.1f));

    /// <summary>Short, since a refill plays it ten times a second.</summary>
    public static readonly SoundClip Refill = Clips.Once("Refill", 0.12f, Loudness.Plain, take => take
        .Tone(0, 0.08f, 380, 640, 1, Fall).Strike(0, Body.Cardboard, 0.4f, 2.6f));

    /// <summary>
    /// Makes one stroke of the brush. Only the sweep of the noise differs between strokes: it
    /// climbs from 2300 to 3900 for the way out and drops from 3400 to 1900 for the way back. Keep
    /// the layers within 0.36 s if their lengths change.
    /// </summary>
    private static SoundClip Brush(string name, float fromHz, float toHz) => Clips.Once(name, 0.36f, Loudness.Soft, take => take
        .Noise(0, 0.34f, fromHz, toHz, 0.7f, 1, Swell).Whoosh(0, 0.3f, 600, 800, 0.3f).Crinkle(0, 0.32f, 5000, 50, 0.9f, Swell));
}
