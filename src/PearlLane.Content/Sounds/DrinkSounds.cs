/*
 * Defines the sounds of making a drink: moving, scooping and pouring ingredients, the faucet and
 * dispenser, and the sealer. Each field gives a clip its name, length, loudness and a recipe that
 * layers parts on a take. A part starts at its first argument, so overlaps are set by those times
 * and not by the order of the chain. When a clip's length or a part's start changes, check the
 * other parts against it.
 */
using static PearlLane.Content.Sounds.Kit.Envelopes;

namespace PearlLane.Content.Sounds;

/// <summary>The drink line, from the first pour to the seal.</summary>
public static class DrinkSounds
{
    public static readonly SoundClip MoveLadle = Clips.Once("Move ladle", 0.4f, Loudness.Soft, take => take
        .Whoosh(0, 0.3f, 700, 1500).Strike(0.16f, Body.Steel, 0.2f, 1.4f));

    /// <summary>
    /// The slosh runs from 0.1 to 0.3 and so stops together with the movement.
    /// </summary>
    public static readonly SoundClip MoveBottle = Clips.Once("Move bottle", 0.4f, Loudness.Soft, take => take
        .Whoosh(0, 0.3f, 500, 1000, 0.6f).Pour(0.1f, 0.2f, 300, 380));

    /// <summary>From a jug, which gulps air as it empties.</summary>
    public static readonly SoundClip PourLiquid = Clips.Once("Pour liquid", 1.15f, Loudness.Plain, take => take
        .Pour(0, 1.05f, 400, 760).Scatter(0.05f, 0.8f, 6, (time, progress) => take.Bubble(time, 210 + 90 * progress, 0.6f)));

    /// <summary>
    /// The creak starts at 0.55 and lasts 0.3, so it ends with the squelch at 0.85, like the last
    /// of the syrup leaving the bottle.
    /// </summary>
    public static readonly SoundClip PourSyrup = Clips.Once("Pour syrup", 1, Loudness.Plain, take => take
        .Squelch(0, 0.85f, 290).Creak(0.55f, 0.3f, 70, 38, 620, 0.5f));

    /// <summary>
    /// The knocks on plastic stop at 0.53, before the ice itself at 0.66, as the later pieces land
    /// on ice and not on the cup.
    /// </summary>
    public static readonly SoundClip PourIce = Clips.Once("Pour ice", 0.85f, Loudness.Plain, take => take
        .Whoosh(0, 0.2f, 3000, 4200, 0.1f).Rattle(0.04f, 0.62f, Body.Ice, 22).Rattle(0.08f, 0.45f, Body.ThinPlastic, 8, 0.8f));

    /// <summary>
    /// The cup fills as progress grows: bubbles rise in pitch and knocks on the plastic fade.
    /// Halfway through, a bubble is 130 higher and the knock is down from 0.2 to 0.1.
    /// </summary>
    public static readonly SoundClip PourToppings = Clips.Once("Pour toppings", 0.85f, Loudness.Plain, take => take
        .Squelch(0, 0.3f, 600, 0.35f)
        .Scatter(0.05f, 0.62f, 15, (time, progress) => take
            .Bubble(time, take.Any(280, 480) + 260 * progress, take.Any(0.5f, 1)).Strike(time, Body.ThinPlastic, 0.2f * (1 - progress))));

    /// <summary>
    /// The with expression makes a changed copy, so the ice in PourIce and elsewhere keeps its own
    /// pitch.
    /// </summary>
    public static readonly SoundClip ScoopIce = Clips.Once("Scoop ice", 0.75f, Loudness.Plain, take => take
        .Crinkle(0, 0.32f, 2200, 60, 1.2f).Rattle(0.03f, 0.55f, Body.Ice with { Hz = 1750 }, 26, 0.7f).Strike(0.02f, Body.Steel, 0.2f));

    /// <summary>
    /// The two bubbles come after the squelch has ended at 0.45, as drips from the lifted scoop.
    /// </summary>
    public static readonly SoundClip ScoopToppings = Clips.Once("Scoop toppings", 0.75f, Loudness.Plain, take => take
        .Squelch(0, 0.45f, 380).Strike(0.03f, Body.Steel, 0.1f, 0.7f).Bubble(0.52f, 900, 0.35f).Bubble(0.63f, 1150, 0.2f));

    public static readonly SoundClip Squeeze = Clips.Once("Squeeze", 0.5f, Loudness.Plain, take => take
        .Strike(0, Body.ThinPlastic, 0.3f, 0.7f).Creak(0.03f, 0.3f, 110, 45, 740, 0.8f).Squelch(0.05f, 0.35f, 460));

    /// <summary>
    /// The handle squeaks upwards and meets its stop at 0.11, where plastic and steel are struck
    /// together.
    /// </summary>
    public static readonly SoundClip FaucetOpen = Clips.Once("Faucet open", 0.3f, Loudness.Plain, take => take
        .Creak(0, 0.13f, 220, 380, 1500, 0.25f).Strike(0.11f, Body.HardPlastic).Strike(0.11f, Body.Steel, 0.2f, 1.5f));

    /// <summary>
    /// The valve shuts at once, and the two bubbles at 0.2 and 0.39 are the last drips.
    /// </summary>
    public static readonly SoundClip FaucetClose = Clips.Once("Faucet close", 0.5f, Loudness.Plain, take => take
        .Strike(0, Body.HardPlastic, 1, 0.75f).Strike(0, Body.Steel, 0.25f, 1.2f).Bubble(0.2f, 1050, 0.5f).Bubble(0.39f, 1300, 0.3f));

    public static readonly SoundClip FaucetPour = Clips.Once("Faucet pour", 2.25f, Loudness.Plain, take => take
        .Crinkle(0, 0.2f, 1400, 14, 0.4f).Pour(0, 2.15f, 430, 1150));

    public static readonly SoundClip DispenserPour = Clips.Once("Dispenser pour", 2.2f, Loudness.Soft, take => take
        .Squelch(0, 2.05f, 330, 0.7f).Pour(0.1f, 2, 280, 520, 0.7f));

    /// <summary>
    /// The creak has the same rate, 7, at both ends, so it ticks evenly under the motor instead of
    /// slowing down.
    /// </summary>
    public static readonly SoundClip DispenserMotor = Clips.Once("Dispenser motor", 2.2f, Loudness.Soft, take => take
        .Strike(0, Body.HardPlastic).Motor(0, 2.15f, 98).Creak(0, 2.1f, 7, 7, 330, 2));

    /// <summary>
    /// The strike at 0.12 is the button coming back up, at half the strength of the press.
    /// </summary>
    public static readonly SoundClip PressButton = Clips.Once("Press button", 0.22f, Loudness.Soft, take => take
        .Strike(0, Body.HardPlastic, 1, 0.7f).Thump(0, 210, 0.3f).Strike(0.12f, Body.HardPlastic, 0.5f));

    public static readonly SoundClip SealerStart = Clips.Once("Sealer start", 0.16f, Loudness.Music, take => take.Beep(0, 0.14f, 1568));

    /// <summary>
    /// The first beep has the pitch of SealerStart, and the higher second one tells the end from
    /// the start.
    /// </summary>
    public static readonly SoundClip SealerDone = Clips.Once("Sealer done", 0.42f, Loudness.Bold, take => take
        .Beep(0, 0.1f, 1568).Beep(0.14f, 0.25f, 2093));

    /// <summary>
    /// The knock at 0.57 comes just before the motor ends at 0.62, so the two join without a gap.
    /// </summary>
    public static readonly SoundClip SealerMotor = Clips.Once("Sealer motor", 0.75f, Loudness.Soft, take => take
        .Motor(0, 0.62f, 155).Strike(0.57f, Body.Wood, 0.8f, 1.5f));

    /// <summary>
    /// The press lands at 0, the hiss follows from 0.05 to 0.6, and the film crackles from 0.3
    /// while it is still hissing.
    /// </summary>
    public static readonly SoundClip Seal = Clips.Once("Seal", 0.8f, Loudness.Plain, take => take
        .Thump(0, 95, 1.3f).Strike(0, Body.SheetMetal, 0.4f, 1.8f)
        .Noise(0.05f, 0.55f, 5200, 3800, 0.9f, 0.25f, Fall).Crinkle(0.3f, 0.22f, 3400, 22, 0.3f));

    /// <summary>
    /// Fall shapes only the loudness. The pitch rises from 260 to 720, which makes the pop.
    /// </summary>
    public static readonly SoundClip CupPopsOut = Clips.Once("Cup pops out", 0.25f, Loudness.Bold, take => take
        .Tone(0, 0.11f, 260, 720, 1, Fall).Bounce(0.03f, Body.ThinPlastic, 0.06f, 2, 0.5f));
}
