namespace PearlLane.Game.Customers.Seating;

/// <summary>Its node is where a seated customer stands: on the floor under the chair, facing the table.</summary>
public sealed class Seat : Component
{
    /// <summary>The place on the table in front of the seat.</summary>
    public required Node FoodTrayPlacement { get; init; }

    /// <summary>Open floor beside the seat, from which a customer steps in.</summary>
    public required Node Approach { get; init; }
}
