/*
 * Turns a struck body, an air pitch and a stirring noise into four clips for each material: grab,
 * drop, collision and throw. The private constructor holds the four recipes, so a change there
 * alters every material. A stir must start from the time it is given and end within 0.4 s, the
 * shortest clip, or its tail is lost.
 */
namespace PearlLane.Content.Sounds;

/// <summary>How a carried thing sounds, by what it is made of.</summary>
public sealed class ItemSounds
{
    public static readonly ItemSounds Cup = new("Cup", Body.ThinPlastic, 1300, (take, at) => take.Crinkle(at, 0.07f, 3200, 6, 0.3f));
    public static readonly ItemSounds Straw = new("Straw", Body.HardPlastic, 2400, (take, at) => take.Whoosh(at, 0.1f, 3000, 4500, 0.1f));
    public static readonly ItemSounds Jug = new("Jug", Body.FullJug, 650, (take, at) => take.Pour(at + 0.03f, 0.2f, 330, 420, 0.5f));

    /// <summary>
    /// The copy keeps the jug's grit and modes and leaves the shared body as it was.
    /// </summary>
    public static readonly ItemSounds Bottle = new(
        "Bottle", Body.FullJug with { Hz = 310, Decay = 0.022f }, 900, (take, at) => take.Bubble(at + 0.07f, 380, 0.25f));

    public static readonly ItemSounds Metal = new("Metal", Body.Steel, 1500, (take, at) => take.Whoosh(at, 0.13f, 3600, 5200, 0.1f));
    public static readonly ItemSounds Wood = new("Wood", Body.Wood, 700, (take, at) => take.Whoosh(at, 0.1f, 1200, 1700, 0.1f));
    public static readonly ItemSounds Box = new("Box", Body.Cardboard, 500, (take, at) => take.Whoosh(at, 0.18f, 900, 1600, 0.25f));

    public static readonly ItemSounds China = new(
        "China", Body.Glass with { Hz = 1250, Decay = 0.035f }, 1100, (take, at) => take.Rattle(at + 0.04f, 0.12f, Body.Coin, 3, 0.08f));

    public static readonly ItemSounds Paper = new(
        "Paper", Body.Cardboard with { Hz = 380, Decay = 0.012f }, 1800, (take, at) => take.Crinkle(at, 0.12f, 2600, 12, 0.6f));

    public static readonly ItemSounds Bag = new(
        "Bag", Body.Cardboard with { Hz = 95 }, 600, (take, at) => take.Crinkle(at, 0.32f, 3600, 55, 0.6f));

    /// <summary>
    /// Squelch truncates its counts, so 0.1 s gives 5 snaps and 2 bubbles.
    /// </summary>
    public static readonly ItemSounds Food = new(
        "Food", new Body(170, 0.016f, 0.9f, 1, 1.6f), 1000, (take, at) => take.Squelch(at, 0.1f, 520, 0.35f));

    /// <param name="airHz">The pitch of its rush through the air: lower for a bigger thing.</param>
    /// <param name="stir">What is heard of it whenever it is moved, besides the knock.</param>
    private ItemSounds(string name, Body body, float airHz, Func<Take, float, Take> stir)
    {
        // The dice are seeded from the clip's name and shared by all layers, so renaming a clip or
        // reordering these calls changes its random details.
        Grab = Clips.Once($"{name} grab", 0.4f, Loudness.Soft, take => stir(take, 0.01f)
            .Whoosh(0, 0.13f, airHz, airHz * 1.7f, 0.12f).Strike(0.015f, body, 0.35f, 1.2f));
        Drop = Clips.Once($"{name} drop", 0.45f, Loudness.Soft, take => stir(take, 0).Bounce(0, body, 0.04f, 2).Thump(0, 140, 0.35f));
        // Each gap is 0.66 of the last and each blow half as strong: blows fall at 0, 0.085, 0.141
        // and 0.178 s, with gains 1.4, 0.7, 0.35 and 0.175.
        Collision = Clips.Once($"{name} collision", 0.6f, Loudness.Plain, take => stir(take, 0)
            .Bounce(0, body, 0.085f, 4, 1.4f).Thump(0, 115, 0.6f));
        // Nothing is struck here. For an airHz of 1000 the rush climbs from 600 to 1400 Hz, while
        // a second, overlapping one sinks from 1300 to 500 Hz.
        Throw = Clips.Once($"{name} throw", 0.4f, Loudness.Soft, take => stir(take, 0)
            .Whoosh(0, 0.18f, airHz * 0.6f, airHz * 1.4f, 0.8f).Whoosh(0.07f, 0.3f, airHz * 1.3f, airHz * 0.5f));
    }

    public SoundClip Grab { get; }
    public SoundClip Drop { get; }
    public SoundClip Collision { get; }
    public SoundClip Throw { get; }
}
