namespace PearlLane.Game.Management.Staffing;

/// <summary>The animator parameters that the cashier sets.</summary>
public static class CashierAnimation
{
    public const string IsTakingMoney = "isTakingMoney";
    public const string IsWalking = "isWalking";
    public const string Greet = "Greet";
    public const string Thank = "Thank";
}
