namespace PearlLane.Platform.Routines;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    /// <summary>Frame times are floats, so sixty of them may fall just short of a second.</summary>
    private const double Slack = 1e-4;

    private readonly float seconds;
    private readonly bool countsRealTime;
    private readonly Func<bool>? condition;

    private Wait(float seconds, bool countsRealTime, Func<bool>? condition) =>
        (this.seconds, this.countsRealTime, this.condition) = (seconds, countsRealTime, condition);

    public static Wait Frame => default;

    internal double Now => countsRealTime ? Clock.RealTime : Clock.Time;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    internal bool IsOver(double since) => Now - since + Slack >= seconds && (condition?.Invoke() ?? true);
}
