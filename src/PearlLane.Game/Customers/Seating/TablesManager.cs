/*
 * Finds a free table by shuffling the tables and taking the first one that is not occupied.
 */
namespace PearlLane.Game.Customers.Seating;

public sealed class TablesManager : Component
{
    public static TablesManager instance { get; private set; } = null!;

    public required List<Table> List_AllTables { get; init; }

    public List<Table> ListTableTest { get; } = [];

    /// <summary>Any free table with equal odds, or none.</summary>
    public Table? GetRandomAvailableTable()
    {
        // This reorders List_AllTables itself. The table found is not reserved here, so until it
        // is marked occupied a later call can return it again.
        List_AllTables.Shuffle();
        return List_AllTables.Find(static table => !table.Table_isOccupied);
    }

    protected override void OnCreate() => instance = this;
}
