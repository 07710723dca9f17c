/*
 * Defines the sounds of the computer and of what is ordered on it. Each clip is a recipe that
 * layers parts on a take, with the first argument of a part as its start. Click is shared by the
 * single and double click.
 */
namespace PearlLane.Content.Sounds;

/// <summary>The shop's computer, and what is bought on it.</summary>
public static class ComputerSounds
{
    public static readonly SoundClip Select = Clips.Once("Mouse click", 0.12f, Loudness.Soft, take => Click(take, 0));

    /// <summary>
    /// Click returns its take, so calls can be nested. The taps fall at 0, 0.06, 0.13 and 0.19.
    /// </summary>
    public static readonly SoundClip Select2 = Clips.Once("Double click", 0.25f, Loudness.Soft, take => Click(Click(take, 0), 0.13f));

    public static readonly SoundClip Confirm = Clips.Once("Computer confirm", 0.6f, Loudness.Plain, take => take
        .Notes(0, Instruments.ElectricPiano, "E5 A5", 0.09f, held: 0.35f));

    /// <summary>
    /// The notes fall, where those of Confirm rise.
    /// </summary>
    public static readonly SoundClip Error = Clips.Once("Computer error", 0.5f, Loudness.Plain, take => take
        .Notes(0, Instruments.ElectricPiano, "Eb4 A3", 0.12f, held: 0.22f));

    public static readonly SoundClip Buy = Clips.Once("Buy", 1.4f, Loudness.Bold, take => take
        .Rattle(0, 0.16f, Body.Coin, 7, 0.4f).Notes(0.1f, Instruments.MusicBox, "G6 C7", 0.08f, 0.7f)
        .Notes(0.1f, Instruments.Marimba, "E5", 0, 0.5f));

    public static readonly SoundClip Clear = Clips.Once("Clear", 0.35f, Loudness.Soft, take => take
        .Crinkle(0, 0.22f, 2600, 30).Whoosh(0.05f, 0.28f, 2400, 700, 0.5f));

    /// <summary>The van's horn, and the boxes set down.</summary>
    public static readonly SoundClip Delivery = Clips.Once("Delivery", 1.1f, Loudness.Bold, take => take
        .Notes(0, Instruments.Clarinet, "G4 G4", 0.2f, held: 0.11f).Notes(0, Instruments.Clarinet, "B4 B4", 0.2f, 0.8f, held: 0.11f)
        .Strike(0.58f, Body.Cardboard).Strike(0.76f, Body.Cardboard, 0.7f, 1.15f));

    /// <summary>
    /// Two notes 0.18 apart from 0.1 end at 0.46, where the long C4 follows.
    /// </summary>
    public static readonly SoundClip FireCashier = Clips.Once("Fire cashier", 1.1f, Loudness.Plain, take => take
        .Thump(0, 130).Notes(0.1f, Instruments.Clarinet, "G4 Eb4", 0.18f, 0.7f).Notes(0.46f, Instruments.Clarinet, "C4", 0.5f, 0.7f));

    /// <summary>
    /// Press and release: the second tap is weaker and comes 0.06 later.
    /// </summary>
    private static Take Click(Take take, float at) =>
        take.Strike(at, Body.HardPlastic, 1, 1.3f).Strike(at + 0.06f, Body.HardPlastic, 0.5f, 1.6f);
}
