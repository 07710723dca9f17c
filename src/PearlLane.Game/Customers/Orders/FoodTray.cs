/*
 * Switches a tray's serve spots on and off together, and turns them on when the tray starts.
 */
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Customers.Orders;

/// <summary>A carriable tray that holds serve spots.</summary>
public sealed class FoodTray : Base_Grab
{
    public IReadOnlyList<Serve_DropOff> List_ServeDropOffs { get; init; } = [];

    public void SetServeDropOffs_AreEnabled_AfterOrderComplete(bool areEnabled)
    {
        // Serve_DropOff ignores being switched on while it is occupied or flagged as disabled on
        // the tray.
        foreach (var spot in List_ServeDropOffs) spot.SetIsEnabled(areEnabled);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetServeDropOffs_AreEnabled_AfterOrderComplete(true);
    }
}
