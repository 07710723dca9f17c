namespace PearlLane.Game.Customers.Seating;

public enum TableType
{
    FourSeat = 0,
    TwoSeat = 1,
    OneSeat = 2,
}

/// <summary>A table, reserved by one customer from the moment they take their drink until they stand up.</summary>
public sealed class Table : Component
{
    public TableType TableType { get; init; }

    /// <summary>Each carries a <see cref="Seat"/>.</summary>
    public required IReadOnlyList<Node> List_Seats { get; init; }

    public bool Table_isOccupied { get; private set; }

    public void SetTableIsOccupied(bool _isOccupied) => Table_isOccupied = _isOccupied;
}
