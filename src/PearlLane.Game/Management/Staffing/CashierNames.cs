namespace PearlLane.Game.Management.Staffing;

/// <summary>The animator parameters that the cashier sets.</summary>
public static class CashierAnimation
{
    public const string IsTakingMoney = "isTakingMoney";
    public const string IsWalking = "isWalking";
    public const string Greet = "Greet";
    public const string Thank = "Thank";
}

/// <summary>The variables and the event that the cashier shares with its behaviour graph.</summary>
public static class CashierGraph
{
    public const string CurrentAIState = "CurrentAIState";
    public const string ExitDestination = "ExitDestination";
    public const string Leave = "Leave";
}
