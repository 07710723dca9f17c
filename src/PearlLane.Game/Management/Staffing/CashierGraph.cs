namespace PearlLane.Game.Management.Staffing;

/// <summary>The variables and the event that the cashier shares with its behaviour graph.</summary>
public static class CashierGraph
{
    public const string CurrentAIState = "CurrentAIState";
    public const string ExitDestination = "ExitDestination";
    public const string Leave = "Leave";
}
