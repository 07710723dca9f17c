namespace PearlLane.Game.Customers.Register;

/// <summary>Where the bills, or the coins, come down on the counter: on each landing point in turn, each a hair above the last.</summary>
internal sealed class ChangePile(IReadOnlyList<Node> landingPoints, float lift)
{
    private const int StackSteps = 4;
    private const float StepHeight = 0.0001f;

    private int pieces;

    public void Restart() => pieces = 0;

    public Vector3 NextLanding()
    {
        var step = pieces++ % StackSteps;
        return landingPoints[pieces % landingPoints.Count].Position + Vector3.UnitY * (step * StepHeight + lift);
    }
}
