namespace PearlLane.Playtest.Soaking;

/// <summary>Breaks off whatever the shopkeeper is doing, at a frame drawn by chance, and has the controls for a while.</summary>
public abstract class Disturber(Playtester play, int seed)
{
    /// <summary>Long enough for most drinks to be finished in.</summary>
    private const int LongestSpell = 150 * Playtester.FramesASecond;

    /// <summary>So many times as likely while stock or money is changing hands, which is where most is apt to go wrong.</summary>
    private const int DelicateOdds = 12;

    private int? framesLeft;
    private bool hasTheControls;

    protected Playtester Play => play;

    protected Dice Dice { get; } = new(seed);

    protected abstract bool MayInterrupt { get; }

    protected abstract bool IsDelicateMoment { get; }

    public void Watch()
    {
        if (hasTheControls || !MayInterrupt) return;
        framesLeft = (framesLeft ?? Dice.Range(1, LongestSpell)) - (IsDelicateMoment ? DelicateOdds : 1);
        if (framesLeft <= 0) throw new Interruption();
    }

    public void TakeOver()
    {
        hasTheControls = true;
        play.LetGoOfControls();
        Disturb();
        (framesLeft, hasTheControls) = (null, false);
    }

    protected abstract void Disturb();

    public sealed class Interruption : Exception;
}
