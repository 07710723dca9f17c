/*
 * Follows a queue of guests through ordering, a complaint about a wrong drink, being served, and
 * sipping at the tables. The steps build on one another in a single game: the first guest is
 * treated alone, the others get a forced order of two drinks, and the last pictures look among the
 * seated guests for someone with a cup in the left hand.
 */
using PearlLane.Content.Shop;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.DevTools;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Playtest.Scripts;
using static PearlLane.Playtest.Scripts.CustomerScripts;

namespace PearlLane.Playtest.Touring;

public static class CustomersChapter
{
    private const int Guests = 6;

    private static readonly Vector3 BehindTheCounter = new(ShopPlan.ServeZoneX - 0.4f, 0, ShopPlan.FrontCounter.Max.Z + 0.4f);

    public static void Play(Tour tour)
    {
        using var play = tour.Start();
        play.UntilOpen();
        play.GatherQueue(Guests);
        var customer = play.UntilSomeoneOrders();
        // Worked out once, as a fixed point a little above the head bone, and used again for the
        // complaint; it does not follow the head.
        var face = customer.CurrentCustomer_HeadBone.Position + Vector3.UnitY * 0.17f;
        play.WalkTo(BehindTheCounter);
        play.LookAt(ShopPlan.QueueMarks[1] + Vector3.UnitY * 1.2f);
        tour.Picture("queue");
        tour.Picture("face", Moving.Eye.Position, face, fieldOfView: 24);

        var wrong = play.Conjure(ItemType.Milk, ItemType.Green_Tea, ItemType.Boba_Tapioca, ItemType.Ice, ItemType.Seal, ItemType.Straw);
        OrdersManager.instance.AddItemServed(wrong);
        play.LookAt(face);
        play.Seconds(1.5f);
        tour.Picture("complaint");
        // The wrong drink is taken back before the customer is treated, so that it does not count
        // among the items served.
        OrdersManager.instance.RemoveItemServed(wrong);

        play.TreatNextCustomer().Linger();
        play.Seconds(0.5f);
        tour.Picture("served");

        // The rest order two drinks each.
        var two = new CustomerOrder([Catalogue.Drink(MenuType.Taro_Milk_Tea), Catalogue.Drink(MenuType.Matcha_Milk_Tea)]);
        SwitchBoard.Install(new DebugManager
        {
            UseDebug_ListCustomerOrdersForTheDay = true,
            DebugList_CustomerOrdersForTheDay = [.. Enumerable.Repeat(two, 8)],
        });
        // Starts at 1 because one guest has been treated already, which leaves five of the six.
        for (var i = 1; i < Guests; i++) play.TreatNextCustomer().Linger();
        play.Seconds(12);
        tour.Picture("seated", new(-0.6f, 1.7f, 7), new(0, 0.9f, 2), fieldOfView: 58);
        var guest = Crowd.List_CurrentCustomersSpawned[0].Node;
        Sipping(play, tour, "sipping", guest, guest.Get<Customer>().CurrentCup!.Node);

        // First throws if nobody holds a cup in the left hand, and Single below throws if that
        // hand holds more than one.
        var pair = Crowd.List_CurrentCustomersSpawned.First(customer => customer.CurrentCustomer_LeftHandBone.FindAll<Cup>().Any());
        var second = pair.CurrentCustomer_LeftHandBone.FindAll<Cup>().Single().Node;
        Sipping(play, tour, "sipping-second-cup", pair.Node, second, 120);
    }

    /// <summary>Once the cup starts up to the lips, waits until it leans no further, with the straw at the lips, and takes the picture.</summary>
    private static void Sipping(Playtester play, Tour tour, string name, Node guest, Node cup, float patience = 30)
    {
        // Up.Y is 1 for an upright cup and falls as it leans; 0.945 is a tilt of about 19 degrees.
        play.Until($"{name}: a guest sips", () => cup.Up.Y < 0.945f, patience);
        var leanest = cup.Up.Y;
        // Lets the cup move on first, or the next check would compare the lean with itself and
        // pass at once.
        play.Frames();
        play.Until($"{name}: the straw is at the lips", () =>
        {
            // Compared before the minimum is updated: from 0.94, readings of 0.90 and 0.88 go on
            // waiting, and a second 0.88 ends it.
            var isStill = cup.Up.Y >= leanest;
            leanest = MathF.Min(leanest, cup.Up.Y);
            return isStill;
        }, 2);
        tour.Picture(name, guest.ToWorld(new(guest.Position.X > 0 ? -1 : 1, 1.35f, 1.4f)), guest.ToWorld(new(0, 0.9f, 0.2f)), 45);
    }
}
