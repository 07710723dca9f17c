namespace PearlLane.Game.Customers;

/// <summary>What a customer holds out to pay with: one of its two looks shows at a time.</summary>
public sealed class CustomerPayment : Component
{
    public const string Pool = "Customer Payment";

    public required Node Dollar_Bills { get; init; }
    public required Node Card_Payment { get; init; }
}
