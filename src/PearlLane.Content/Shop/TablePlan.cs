namespace PearlLane.Content.Shop;

/// <summary>A round table for two, whose first seat faces <paramref name="Yaw"/> and may be part of a wall bench.</summary>
public sealed record TablePlan(Vector3 Position, float Yaw, bool HasBench = false)
{
    public const float Radius = 0.33f;

    private const float SeatDistance = 0.6f;
    private const float StepAside = 0.66f;

    public SeatPlan[] Seats => [Seat(0, isOnBench: HasBench), Seat(180, isOnBench: false)];

    private SeatPlan Seat(float turn, bool isOnBench)
    {
        var table = new Place(Position, Yaw + turn);
        // Every table has open floor on the left of its first seat.
        var aside = turn == 0 ? -StepAside : StepAside;
        return new SeatPlan(
            table.Offset(0, 0, -SeatDistance),
            table.Offset(aside, 0, isOnBench ? -0.1f : -0.45f).Position,
            table.Offset(0, ShopPlan.TableHeight, -0.2f),
            isOnBench);
    }
}

/// <param name="Place">On the floor under the middle of the seat, facing the table.</param>
/// <param name="Approach">Open floor beside the seat, from which someone steps in to sit.</param>
/// <param name="Tray">On the table in front of the seat.</param>
public sealed record SeatPlan(Place Place, Vector3 Approach, Place Tray, bool IsOnBench);
