/*
 * Sets up everything that customers need before the first of them walks in. Build hangs marks for
 * the counter, the exit, the tray stations, the queue, the tables and the seats under one node,
 * and hands some of them to the game manager and the rest to the two managers it adds. Between
 * these it makes one customer for each look in the cast, all sharing a single walk map, which it
 * also returns.
 */
using PearlLane.Content.Scenes;
using PearlLane.Content.Shop;
using PearlLane.Game.Core;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Seating;
using PearlLane.Platform.Navigation;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.People.Customers;

/// <summary>The customers, their managers, and the places that they go to.</summary>
public static class Clientele
{
    /// <summary>They come and go past the ends of the shop front, where the windows do not show them appear.</summary>
    private const float OutOfSight = 8;

    private static readonly Place[] Arrivals = [new(new(-OutOfSight, 0, -1.5f), 90), new(new(OutOfSight, 0, -0.7f), -90)];
    /// <summary>
    /// Reaches one unit past the arrival marks on either side, from -9 to 9 across, so that these
    /// and the exit at 8 do not lie on its edge.
    /// </summary>
    private static readonly Bounds Walkable = new(new(-OutOfSight - 1, 0, Pavement.Min.Z), new(OutOfSight + 1, 0, BackCounter.Min.Z));

    /// <summary>Where the front door stands once it has swung out for someone.</summary>
    private static readonly Bounds OpenDoor =
        Bounds.Around(
            FrontDoor + new Vector3(-EntranceWidth / 2 - 0.05f, 1, -EntranceWidth / 2), new Vector3(0.12f, 2, EntranceWidth + 0.2f));

    /// <returns>The map of the floor, for anyone else who walks it.</returns>
    public static Lazy<WalkMap> Build(Node root, GameManager game)
    {
        var places = root.Child("Places");
        Node Mark(string name, Place place) => places.Child(name, place.Position, place.Angles);

        game.BehindCounterDesk_LookAtTarget = places.Child("Behind the counter", new Vector3(RegisterX, 1.5f, PlayerStart.Z));
        game.CustomerLeaveFrontDeskDestination = places.Child("Away from the counter", QueueMarks[0] + new Vector3(1.7f, 0, -0.3f));
        game.CustomerExitDestination = places.Child("Exit", new Vector3(OutOfSight, 0, -1.45f));
        game.List_TrayDisposalStations.AddRange(
            TrayStations.Select(station => Mark("Tray station", new(station - 0.58f * Vector3.UnitX, 90))));

        // Nothing is surveyed until the map's value is first read, and all who hold this Lazy then
        // share the one result.
        var map = new Lazy<WalkMap>(() => WalkMap.Survey(Walkable, Layer.Default, OpenDoor));
        // Blocks until the models are done, because CustomerFigure.Build reads each look's Model
        // to place the bubble.
        Cast.ModelEveryone().Wait();
        var customers = root.Child("Customers");
        foreach (var look in Cast.Customers) CustomerFigure.Build(customers, look, map);

        // One payment for each customer built below the same cast, as the pool does not grow.
        root.AddPool(CustomerPayment.Pool, Cast.Customers.Length, PaymentProp.Build, grows: false);
        root.Child("Tables manager").Add(new TablesManager { List_AllTables = [.. ShopPlan.Tables.Select(plan => Table(places, plan))] });
        root.Child("Customers manager").Add(new CustomersManager
        {
            CustomerPoolParentAll = customers,
            List_CustomerSpawnPositions = [.. Arrivals.Select(place => Mark("Arrival", place))],
            List_WaitingLinePositions = [.. QueueMarks.Select(mark => places.Child("Line position", mark).Add(new WaitingLinePosition()))],
        });
        // Comes last, since it searches the places once and marks just the tables, seats and queue
        // marks it finds.
        if (App.Device.IsEditor) CustomerMarkers.Build(places);
        return map;
    }

    /// <summary>
    /// The seats go under the table's own parent, so that the plan's positions for both are
    /// measured from the same origin.
    /// </summary>
    private static Table Table(Node parent, TablePlan plan) => parent.Child("Table", plan.Position).Add(new Table
    {
        TableType = TableType.TwoSeat,
        List_Seats = [.. plan.Seats.Select(seat => Seat(parent, seat))],
    });

    private static Node Seat(Node parent, SeatPlan plan)
    {
        var seat = parent.Child("Seat", plan.Place.Position, plan.Place.Angles);
        // The direction runs from the seat to the spot beside it, so whoever stands there has the
        // seat behind them, ready to sit down and to walk off after rising.
        var facingAway = Rotations.Facing(plan.Approach - plan.Place.Position).ToEuler();
        seat.Add(new Seat
        {
            FoodTrayPlacement = parent.Child("Tray", plan.Tray.Position, plan.Tray.Angles),
            Approach = parent.Child("Beside the seat", plan.Approach, facingAway),
        });
        return seat;
    }
}
