/*
 * Follows one customer at a time through a visit: walking, sitting, sipping, complaining of a
 * wrong drink and flinching at thrown cups. Each test gets its own day 2 session and a record of
 * the sound clips heard in it. That record grows as the game is played and serves as the log of
 * events: loops run until a certain clip turns up, and the order and number of clips show what the
 * customer did.
 */
using PearlLane.Content.Shop;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.DevTools;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Platform.Navigation;
using PearlLane.Playtest.Scripts;
using static PearlLane.Content.Sounds.CustomerSounds;

namespace PearlLane.Tests.Game.Customers;

public sealed class CustomerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no session is shared. Initializers run in
    /// textual order, and recording has to follow the opening of the game.
    /// </summary>
    private readonly Playtester play = SavedGames.Open("Game", day: 2);
    private readonly List<SoundClip> heard = App.Audio.Record();

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_visit_is_walked_without_sliding_or_jumping_and_with_the_cup_upright_but_for_sips()
    {
        var customer = play.TreatNextCustomer();
        var (body, cup, foot) = (customer.Node, customer.CurrentCup!.Node, Customer.FindChildRecursive(customer.Node, "RightFoot")!);
        List<float> plantedFootSpeeds = [];
        play.Seconds(0.5f);

        while (!heard.Contains(ReturnCup))
        {
            // Positions are noted before each call to Frames and compared after it, so the limits
            // below are distances per advance, not speeds.
            var before = (Body: body.Position, Cup: cup.Position, Foot: foot.Position);
            play.Frames();
            if (!cup.IsActive) continue;

            // Being seated is read from the body standing exactly on a seat's position. It widens
            // the allowed tilt of the cup from 1 to 21 degrees for sipping.
            var isSeated = customer.CurrentTable!.List_Seats.Any(seat => seat.Position == body.Position);
            Assert.InRange(Vector3.Distance(before.Body, body.Position), 0, 0.03f);
            Assert.InRange(Vector3.Distance(before.Cup, cup.Position), 0, 0.06f);
            Assert.InRange(Vectors.AngleBetween(cup.Up, Vector3.UnitY), 0, isSeated ? 21 : 1);
            // While the agent moves, a foot whose height does not change is taken to be on the
            // ground, where any speed of its own is sliding.
            if (body.Get<PathAgent>().Velocity != default && Math.Abs(foot.Position.Y - before.Foot.Y) < 1e-5f)
            {
                plantedFootSpeeds.Add(Vector3.Distance(foot.Position, before.Foot) / Clock.Delta);
            }
        }

        SoundClip[] story = [TakeOrder, SitDown, Sip, StandUp, ReturnCup];
        // Intersect yields distinct clips in the order they were first heard, so repeated sips
        // count once and the sequence of the visit is what is compared.
        Assert.Equal(story, heard.Intersect(story));
        Assert.Single(heard, clip => clip == TakeOrder);

        // A foot swivels in a turn, so only the straighter stretches are judged.
        Assert.InRange(plantedFootSpeeds.Order().ElementAt(plantedFootSpeeds.Count / 4), 0, 0.02f);
        Assert.Contains(ShopPlan.TrayStations, station => Vector3.Distance(station, body.Position) < 1);
    }

    [Fact]
    public void Two_drinks_are_sipped_in_turn_and_both_cups_are_handed_back_empty()
    {
        var drinks = new CustomerOrder([Catalogue.Drink(MenuType.Classic_Milk_Tea), Catalogue.Drink(MenuType.Taro_Milk_Tea)]);
        // Installed before the customer is treated, so that the order served is this pair of
        // drinks.
        SwitchBoard.Install(new DebugManager { UseDebug_ListCustomerOrdersForTheDay = true, DebugList_CustomerOrdersForTheDay = [drinks] });
        var customer = play.TreatNextCustomer();
        var head = customer.CurrentCustomer_HeadBone;
        var cups = App.Scenes.FindAll<Cup>().Where(cup => cup.Node.IsUnder(customer.Node)).ToList();
        Assert.Equal(2, cups.Count);

        // Which cup was nearest the head at each sip that was heard.
        List<Cup> sippedFrom = [];
        while (!heard.Contains(StandUp))
        {
            var sips = heard.Count(clip => clip == Sip);
            play.Frames();
            if (heard.Count(clip => clip == Sip) == sips) continue;
            // The clip starts before the cup is at the mouth, so the nearest cup is looked for 0.3
            // s later.
            play.Seconds(0.3f);
            sippedFrom.Add(cups.MinBy(cup => Vector3.Distance(cup.Node.Position, head.Position))!);
        }

        // The first sip must come from CurrentCup and the second from the other; the next check
        // requires the same alternation to the end.
        Assert.Equal([customer.CurrentCup!, cups.Single(cup => cup != customer.CurrentCup)], sippedFrom.Take(2));
        Assert.All(sippedFrom.Zip(sippedFrom.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.All(cups, cup => Assert.Equal((0, true), (cup.List_CurrentItemsInsideCup.Count, cup.Seal.IsShown)));

        play.Until("the cups are handed back", () => heard.Contains(ReturnCup), 60);
        Assert.All(cups, cup => Assert.False(cup.Node.IsActive));
    }

    [Theory]
    [InlineData(new[] { ItemType.Straw, ItemType.Seal }, false)]
    [InlineData(new[] { ItemType.Straw, ItemType.Ice, ItemType.Boba_Tapioca, ItemType.Milk }, true)]
    public void The_bubble_lists_the_first_two_faults_and_only_complains_of_more_than_seal_and_straw(ItemType[] missing, bool complains)
    {
        var customer = play.UntilSomeoneOrders();
        var faults = missing.Select(type => Catalogue.Ingredients.Single(ingredient => ingredient.ItemType == type)).ToList();
        foreach (var fault in faults) customer.AddWrongItemInOrderDetails(fault, isMissing: true);
        customer.Update_WrongItemInOrderDetails_Displayed();

        // Hiding the bubble first makes the next call a fresh opening, with text and voice chosen
        // for the faults just added.
        customer.SetDialogWrongOrderIsShowing(false);
        play.Frames(3);
        customer.SetDialogWrongOrderIsShowing(true);
        play.Seconds(1);

        Assert.True(customer.Canvas_CustomerMain.IsShown);
        Assert.Equal(
            faults.OrderBy(fault => fault.PriorityNumber_ForListing).Take(2),
            customer.Parent_WrongOrderDetails.FindAll<OrderWrongItemCustomerEntry>().Select(row => row.GetIngredientSO()));
        Assert.Equal(complains, customer.Canvas_Text_OrderIsWrong.IsShown);
        Assert.Equal(complains, heard.Intersect(customer.CustomerVoicePack.VoicesLines_Order_Wrong[0].VoicesLines).Any());
    }

    /// <summary>
    /// Two throws are made in each case. At 7 m/s, 0.3 s apart gives one flinch and 1.3 s gives
    /// two; at 3.5 m/s neither counts.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 0.3f, 0)]
    [InlineData(7, 0.3f, 1)]
    [InlineData(7, 1.3f, 2)]
    public void Only_a_hard_throw_makes_them_flinch_and_at_most_once_a_second(float speed, float secondsApart, int flinches)
    {
        var customer = play.UntilSomeoneOrders();
        for (var i = 0; i < 2; i++)
        {
            var cup = play.Conjure();
            // The cup starts 0.6 m to the side and flies back along X. Even at 3.5 m/s it covers
            // that in under 0.2 s, so the shortest wait still leaves time to hit.
            cup.Node.Position = customer.Node.Position + new Vector3(0.6f, 1.1f, 0);
            cup.SetPhysicsIsEnabled(true);
            cup.Node.Get<RigidBody>().AddVelocity(-speed * Vector3.UnitX);
            play.Seconds(secondsApart);
        }

        Assert.Equal(flinches, heard.Count(Impacts.Contains));
    }
}
