using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Customers.Seating;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Touring;

/// <summary>The one picture that stands for the game: a drink in the hand, a queue, guests at the tables and the sun behind them.</summary>
public static class CoverChapter
{
    private const int Guests = 2;
    private const int Waiting = 4;

    private static readonly Vector3 Standpoint = new(0.55f, 0, ShopPlan.FrontCounter.Max.Z + 0.35f);
    private static readonly Vector3 Subject = new(-1.1f, 1.1f, 4);

    public static void Play(Tour tour)
    {
        using var play = tour.Start();
        play.UntilOpen();

        // The guests are left only the tables that the queue does not hide.
        foreach (var table in TablesManager.instance.List_AllTables)
        {
            table.SetTableIsOccupied(table.Node.Position is not { X: > 0 and < 2, Z: < 2 or > 4 });
        }
        play.GatherQueue(Guests);
        for (var i = 0; i < Guests; i++) play.TreatNextCustomer().Linger();
        play.GatherQueue(Waiting);
        play.MakeDrink(MenuType.Taro_Milk_Tea);
        play.WalkTo(Standpoint);
        play.LookAt(Subject);
        play.Seconds(1);
        tour.Picture("cover", Moving.Eye.Position, Subject, fieldOfView: 60);
    }
}
