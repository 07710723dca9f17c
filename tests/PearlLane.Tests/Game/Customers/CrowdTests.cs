/*
 * Plays out days in the shop to check how customers and pedestrians move, queue, get drawn for a
 * day and leave again. Each test opens a game through a Playtester, drives it with scripted waits
 * and servings, and reads the outcome from the game's singletons and the scene. Rules that must
 * hold all along are checked or recorded in handlers on play.Stepped, so a handler has to be
 * attached before the stretch of time it watches is played. GetInTheWay and WatchTheFurniture
 * attach such handlers for the test of whole days.
 */
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Customers.Pedestrians;
using PearlLane.Game.Customers.Seating;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Player;
using PearlLane.Platform.Behaviours;
using PearlLane.Platform.Navigation;
using PearlLane.Playtest.Scripts;
using static PearlLane.Playtest.Scripts.CustomerScripts;

namespace PearlLane.Tests.Game.Customers;

public sealed class CrowdTests
{
    /// <summary>
    /// Least horizontal distance from a walker's position to furniture. It is less than half of
    /// Body, so a shoulder may pass over an edge but the middle of the walker may not.
    /// </summary>
    private const float Torso = 0.15f;
    /// <summary>
    /// Subtracted from the distance between two positions to get the gap between bodies: 1.2 m
    /// apart leaves 0.72 m.
    /// </summary>
    private const float Body = 0.48f;

    [Theory]
    [InlineData(1, 5, 5)]
    [InlineData(2, 6, 6)]
    [InlineData(3, 9, 6)]
    public void Every_customer_of_a_day_gets_past_the_player_and_dropped_boxes_and_never_crosses_furniture(
        int seed, int day, int mostAtOnce)
    {
        using var play = SavedGames.Open("Game", day, seed: seed);
        play.UntilOpen();
        GetInTheWay(play, new Dice(seed));
        WatchTheFurniture(play);
        var busiest = 0;
        play.Stepped += () => busiest = Math.Max(busiest, Crowd.List_CurrentCustomersSpawned.Count);

        // Ten seconds per expected customer let the crowd build up to its peak before anyone is
        // served. Serving at once could send people home before busiest gets there.
        play.Seconds(10 * mostAtOnce);
        List<Node> served = [.. Enumerable.Range(0, OrdersManager.instance.MaxOrdersPerDay).Select(_ => play.TreatNextCustomer().Node)];
        play.Until("the last customer has gone", () => GameManager.instance.canGoHome, patience: 90);

        // Served nodes must match the head of the day's list in the same order, so nobody may be
        // skipped or overtaken.
        Assert.Equal(Crowd.List_AllAvailableCustomers.Take(served.Count), served);
        // An exact match, so a day that brings fewer at once fails just as one that brings more.
        Assert.Equal(mostAtOnce, busiest);
        // Once going home is allowed nothing may be left over: a spawned customer, an active cup
        // or an occupied table means a visit did not finish.
        Assert.DoesNotContain(App.Scenes.FindAll<Customer>(), customer => customer.isSpawned);
        Assert.DoesNotContain(App.Scenes.FindAll<Cup>(), cup => cup.Node.IsActive);
        Assert.DoesNotContain(TablesManager.instance.List_AllTables, table => table.Table_isOccupied);
    }

    /// <summary>
    /// Seen from the counter or the door the line runs away from the eye, so the one behind must stand clear and to one side. The next
    /// in line waits back far enough from the one paying for someone to walk between them without brushing either.
    /// </summary>
    [Fact]
    public void A_full_line_stands_on_its_marks_each_clear_of_and_beside_the_one_in_front_and_well_back_from_the_one_paying()
    {
        using var play = SavedGames.Open("Game", day: 6);
        play.UntilSomeoneOrders();
        play.GatherQueue(ShopPlan.QueueMarks.Length);
        play.Seconds(5);

        var feet = Crowd.Queue_CustomersInWaitingLine.Select(customer => customer.Node.Position.Flat()).ToList();
        Assert.All(feet.Zip(ShopPlan.QueueMarks), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.1f));
        Assert.All(feet.Zip(feet.Skip(1)), pair =>
        {
            // With Body taken off, positions have to be between 0.93 and 1.48 m apart.
            Assert.InRange(Vector3.Distance(pair.First, pair.Second) - Body, 0.45f, 1);
            Assert.InRange(Math.Abs(pair.First.X - pair.Second.X), 0.3f, 0.6f);
        });
        // The first pair has a stricter lower bound than the rest: a gap of 0.68 m, one more body
        // width plus 0.2 m to spare.
        Assert.InRange(Vector3.Distance(feet[0], feet[1]) - Body, Body + 0.2f, 1);
    }

    /// <summary>Each served customer walks off past the line while the rest move up, and new ones come in along it.</summary>
    [Fact]
    public void Nobody_in_the_line_comes_within_a_hand_of_anyone_else_while_it_is_served_and_moves_up()
    {
        const float Apart = Body + 0.06f;
        using var play = SavedGames.Open("Game", day: 6);
        play.UntilSomeoneOrders();
        play.GatherQueue(ShopPlan.QueueMarks.Length - 1);
        (float Metres, string Who) closest = (Apart, "");
        // closest starts at the limit and gives way only to smaller distances. It still equals
        // Apart at the end if nobody came too near, and otherwise names the worst pair and the
        // time.
        play.Stepped += () =>
        {
            if (Clock.Frame % 3 != 0) return;
            var inShop = Crowd.List_CurrentCustomersSpawned;
            foreach (var waiting in Crowd.Queue_CustomersInWaitingLine)
                foreach (var other in inShop.Where(other => other != waiting))
                {
                    var apart = (waiting.Node.Position - other.Node.Position).Flat().Length();
                    if (apart < closest.Metres) closest = (apart, $"{waiting.Node.Name} and {other.Node.Name} at {Clock.Time:0.0} s");
                }
        };

        // As many are treated as there are marks, one more than were gathered, so serving runs on
        // past that number while the line moves up.
        foreach (var _ in ShopPlan.QueueMarks) play.TreatNextCustomer();
        play.Seconds(5);

        Assert.True(closest.Metres >= Apart, $"{closest.Who} are {closest.Metres:0.00} m apart");
    }

    [Fact]
    public void A_day_restarted_before_any_save_brings_the_same_customers()
    {
        using var play = SavedGames.Open("Game", day: 2);
        var first = Lineup();
        play.RestartDay();
        Assert.Equal(first, Lineup());

        List<string> Lineup()
        {
            // The list is read once somebody orders, so both readings are taken at the same point
            // of the day.
            play.UntilSomeoneOrders();
            return Crowd.List_AllAvailableCustomers.ConvertAll(customer => customer.Name);
        }
    }

    [Fact]
    public void After_a_restart_each_new_day_draws_customers_of_its_own_and_a_restarted_one_keeps_them()
    {
        using var play = SavedGames.Open("Game", day: 2);
        List<int> seeds = [Seed()];
        play.RestartDay();
        seeds.Add(Seed());
        foreach (var _ in Enumerable.Range(0, 2))
        {
            play.SleepOnIt();
            seeds.Add(Seed());
        }
        play.RestartDay();
        seeds.Add(Seed());

        // The seeds come from a day, its restart, two new days and a restart of the last. The
        // pattern must be A, A, B, C, C: two equal pairs and three distinct values.
        Assert.Equal((seeds[0], seeds[3]), (seeds[1], seeds[4]));
        Assert.Equal(3, seeds.Distinct().Count());

        int Seed()
        {
            play.UntilSomeoneOrders();
            return Crowd.CurrentSeed_ListCustomers;
        }
    }

    [Fact]
    public void With_no_table_free_they_leave_with_the_drink_and_the_day_ends_even_if_the_last_goes_before_spawning_is_over()
    {
        using var play = SavedGames.Open("Game", day: 2);
        play.UntilOpen();
        var timesAllowedHome = 0;
        GameManager.instance.Action_CanGoHome += () => timesAllowedHome++;
        // With every table marked as occupied, a served customer has nowhere to sit and must take
        // the drink away.
        TablesManager.instance.List_AllTables.ForEach(table => table.SetTableIsOccupied(true));

        // Leaping about, each is served and gone before the wait for the next arrival can end.
        foreach (var customer in App.Scenes.FindAll<Customer>()) customer.Node.Get<BehaviourGraph>().Set(CustomerGraph.CanTeleport, true);
        for (var i = 0; i < OrdersManager.instance.MaxOrdersPerDay; i++)
        {
            var (customer, cup) = (play.UntilSomeoneOrders(), play.Conjure());
            // The needed ingredients go straight into the conjured cup, which is then handed in
            // directly, so neither mixing nor carrying slows the race against spawning.
            cup.List_CurrentItemsInsideCup.AddRange(OrdersManager.instance.CurrentCustomerOrder.List_MenuItems[0].IngredientsNeeded);
            OrdersManager.instance.AddItemServed(cup);
            play.Until("they have left with the drink", () => !customer.isSpawned && !cup.Node.IsActive, patience: 3);
        }
        // Guards the premise: everyone has been served and gone while spawning has not yet flagged
        // its last customer. Without this the test could pass without reaching the case it is
        // about.
        Assert.False(Crowd.wasLastOrderAndCustomer_ForSpawning);
        // Time for the pending spawn wait to run out, after which the day must still be allowed to
        // end, once and not twice.
        play.Seconds(25);

        Assert.Equal(1, timesAllowedHome);
    }

    [Fact]
    public void Both_cups_of_a_double_order_leave_the_counter_upright_and_go_back_to_their_pool()
    {
        using var play = Counter.Open(byCard: true, MenuType.Classic_Milk_Tea, MenuType.Matcha_Milk_Tea);
        var customer = play.TreatNextCustomer();
        play.Seconds(1);

        var cups = customer.Node.FindAll<Cup>().ToList();
        // Comparing with two values also checks that there are exactly two cups. An Up.Y above
        // 0.99 allows a tilt of about 8 degrees.
        Assert.Equal([true, true], cups.Select(cup => cup.Node.Up.Y > 0.99f));
        play.Until("both are handed back", () => cups.TrueForAll(cup => !cup.Node.IsActive), patience: 60);
    }

    [Theory]
    [InlineData(false, new[] { 0, 1 })]
    [InlineData(true, new int[0])]
    public void Pedestrians_pass_one_at_a_time_in_turn_except_on_a_phone(bool isPhone, int[] expected)
    {
        using var play = SavedGames.Open("Game", day: 2, new Device { IsPhone = isPhone });
        var street = App.Scenes.FindAll<NPC_Outside>().ToList();
        List<NPC_Outside?> seen = [];
        // SingleOrDefault throws if two walkers are active in the same step, which is what
        // enforces one at a time. Steps with an empty street add null.
        play.Stepped += () => seen.Add(street.SingleOrDefault(walker => walker.Node.IsActive));

        play.Seconds(55);

        // Nulls are dropped and Distinct keeps the order of first appearance, so [0, 1] means the
        // first walker passed before the second. On a phone the list must stay empty.
        Assert.Equal(expected, seen.OfType<NPC_Outside>().Distinct().Select(walker => street.IndexOf(walker)));
    }

    /// <summary>Drops boxes where customers must go, one of them in the doorway, and has the player loiter in such places too.</summary>
    private static void GetInTheWay(Playtester play, Dice dice)
    {
        // The doorway comes first because the boxes below use haunts[0] to make sure that one of
        // them lands there.
        Vector3[] haunts =
        [
            ShopPlan.FrontDoor + 0.45f * Vector3.UnitZ, .. ShopPlan.QueueMarks,
            .. GameManager.instance.List_TrayDisposalStations.Select(station => station.Position),
            .. App.Scenes.FindAll<Seat>().Select(seat => seat.Approach.Position),
        ];
        // Distinct keeps two boxes from being dropped into each other when the dice pick a place
        // twice, so there may be fewer than four.
        foreach (var place in new[] { haunts[0], dice.Pick(ShopPlan.QueueMarks), dice.Pick(haunts), dice.Pick(haunts) }.Distinct())
        {
            App.Scenes.Root.Instantiate(root => root.Child("Box", place + 0.3f * Vector3.UnitY)
                .Add(new RigidBody { Mass = 3 }).Node.Add(new BoxCollider { Size = new(0.45f, 0.32f, 0.36f) }).Node);
        }

        var player = PlayerManager.instance.Node;
        play.Stepped += () =>
        {
            // Every 400 frames the player is moved to a random haunt, keeping the present height
            // so as not to sink into the floor or float.
            if (Clock.Frame % 400 == 0) player.Position = dice.Pick(haunts) with { Y = player.Position.Y };
        };
    }

    private static void WatchTheFurniture(Playtester play)
    {
        // Bounds are taken once, so this suits solids that stay put. Colliders with a Body are
        // left out, which spares the dropped boxes, and so are those too low or too high to meet a
        // walker's torso.
        var furniture = App.Physics.Colliders.Where(solid => solid is { IsTrigger: false, Body: null, Node.Layer: Layer.Default })
            .Select(solid => solid.Bounds).Where(box => box is { Max.Y: > 0.15f, Min.Y: < 1.5f }).ToList();
        play.Stepped += () =>
        {
            if (Clock.Frame % 5 != 0) return;
            // Customers who stand or sit have no velocity and are passed over, since a seated one
            // is rightly within a chair's bounds.
            foreach (var walker in Crowd.List_CurrentCustomersSpawned.Where(each => each.Node.Get<PathAgent>().Velocity != default))
            {
                var at = walker.Node.Position;
                // Clamp gives the point of the box nearest to the walker. From inside the box that
                // is the walker's own position, so the distance is 0 and the check fails; 0.1 m
                // beside it fails too, 0.2 m passes.
                Assert.DoesNotContain(furniture, box => (Vector3.Clamp(at, box.Min, box.Max) - at).Flat().Length() < Torso);
            }
        };
    }
}
