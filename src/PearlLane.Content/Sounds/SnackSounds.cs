/*
 * Builds the clips for cooking, sauces, fries, ice cream and soda. Machines that run on are loops,
 * whose layers span the whole loop, while single actions are one-off clips that place their layers
 * at set times. Both kinds are static fields, made once and shared by whoever plays them.
 */
using static PearlLane.Content.Sounds.Kit.Envelopes;

namespace PearlLane.Content.Sounds;

/// <summary>The grill, the fryer, the ice-cream machine and the soda fountain.</summary>
public static class SnackSounds
{
    /// <summary>
    /// The crinkle covers all 4 s with a constant envelope of 1, so it is as strong at the end as
    /// at the start. A fading envelope would be heard as a dip each time the loop came round.
    /// </summary>
    public static readonly SoundClip GrillLoop = Clips.Loop("Grill", 4, Loudness.Soft, take => take
        .Bed(6000, 0.6f, 0.22f, 0.15f).Crinkle(0, 4, 4200, 520, 1, _ => 1));

    /// <summary>
    /// Scatter passes a time to the callback, which adds a bubble to the same take. Any gives each
    /// bubble its own pitch from 350 to 1500, so they don't sound like one repeated pop.
    /// </summary>
    public static readonly SoundClip FryerLoop = Clips.Loop("Fryer", 4, Loudness.Soft, take => take
        .Bed(4200, 0.6f, 0.2f, 0.1f).Crinkle(0, 4, 3000, 380, 0.7f, _ => 1)
        .Scatter(0, 4, 230, (time, _) => take.Bubble(time, take.Any(350, 1500), take.Any(0.05f, 0.35f))));

    public static readonly SoundClip DropInOil = Clips.Once("Drop in oil", 1.5f, Loudness.Bold, take => take
        .Pour(0, 0.3f, 300, 420).Noise(0.02f, 1.45f, 3800, 5600, 0.6f, 0.6f, Fall).Crinkle(0.02f, 1.4f, 3600, 200, 1.2f, Fall));

    public static readonly SoundClip FillFries = Clips.Once("Fill with fries", 0.6f, Loudness.Plain, take => take
        .Crinkle(0, 0.45f, 2400, 60).Rattle(0.03f, 0.42f, Body.Wood with { Hz = 640, Decay = 0.008f }, 18, 0.7f));

    public static readonly SoundClip RemoveFries = Clips.Once("Remove fries", 0.55f, Loudness.Plain, take => take
        .Whoosh(0, 0.35f, 2600, 1400, 0.3f).Crinkle(0, 0.4f, 2000, 45).Rattle(0, 0.2f, Body.Steel with { Decay = 0.03f }, 4, 0.3f));

    /// <summary>Silent while the bottle is on its way to the burger.</summary>
    public static readonly SoundClip Squirt = Clips.Once("Squirt", 1, Loudness.Plain, take => take
        .Whoosh(0, 0.25f, 700, 1200, 0.15f).Squelch(0.26f, 0.3f, 420).Squelch(0.5f, 0.36f, 540, 0.8f).Bubble(0.86f, 620, 0.5f));

    public static readonly SoundClip RemoveSauce = Clips.Once("Remove sauce", 0.35f, Loudness.Soft, take => take
        .Whoosh(0, 0.28f, 800, 2100, 0.4f).Squelch(0.02f, 0.22f, 640));

    /// <summary>
    /// The creak ends at 0.17 s and both knocks land at 0.16 s, so the lever seems to be stopped by
    /// them. Move the knocks along with the creak's length.
    /// </summary>
    public static readonly SoundClip LeverDown = Clips.Once("Lever down", 0.4f, Loudness.Plain, take => take
        .Creak(0, 0.17f, 45, 70, 1250, 0.6f).Strike(0.16f, Body.Wood, 1, 1.2f).Strike(0.16f, Body.Steel, 0.2f, 0.7f));

    public static readonly SoundClip LeverUp = Clips.Once("Lever up", 0.4f, Loudness.Plain, take => take
        .Creak(0, 0.11f, 90, 55, 1450, 0.6f).Bounce(0.1f, Body.Wood with { Hz = 390 }, 0.05f, 2).Strike(0.1f, Body.Steel, 0.2f));

    public static readonly SoundClip LeverLocked = Clips.Once("Lever locked", 0.4f, Loudness.Plain, take => take
        .Rattle(0, 0.3f, Body.Steel with { Hz = 560, Decay = 0.016f }, 4).Thump(0.02f, 170, 0.4f));

    /// <summary>
    /// In 3 s a steady wave makes 330 whole cycles at 110 Hz and 993 at 331 Hz, so either pitch
    /// ends the loop at the phase where it began. A new length or pitch should keep these counts
    /// whole.
    /// </summary>
    public static readonly SoundClip IceCreamLoop = Clips.Loop("Ice cream", 3, Loudness.Soft, take => take
        .Hum(110, 0.5f).Hum(331, 0.12f).Bed(800, 1.5f, 0.2f, 0.3f)
        .Scatter(0, 3, 9, (time, _) => take.Squelch(time, 0.5f, take.Any(240, 330), 0.45f)));

    /// <summary>
    /// Pouring stops at 5 s, but the noise and the crinkle both run to 5.4 s, so the fizz outlasts
    /// the stream.
    /// </summary>
    public static readonly SoundClip PourSoda = Clips.Once("Pour soda", 5.5f, Loudness.Plain, take => take
        .Strike(0, Body.HardPlastic, 0.6f, 0.6f).Pour(0, 5, 480, 1250, 0.8f)
        .Noise(0, 5.4f, 5200, 7800, 0.8f, 0.14f, Hold).Crinkle(0.3f, 5.1f, 7000, 580, 0.35f));

    /// <summary>
    /// Ice starts 0.15 s after the motor and rattles until 1.3 s, 0.1 s longer than the motor
    /// turns.
    /// </summary>
    public static readonly SoundClip DispenseIce = Clips.Once("Dispense ice", 1.5f, Loudness.Plain, take => take
        .Motor(0, 1.2f, 72, 0.3f).Rattle(0.15f, 1.15f, Body.Ice, 34).Rattle(0.25f, 0.9f, Body.ThinPlastic, 9, 0.7f));
}
