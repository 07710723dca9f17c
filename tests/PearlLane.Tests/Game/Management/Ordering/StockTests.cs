/*
 * Follows stock from order to delivery, shelf, hand and container, and through quitting at each
 * stage. Tests set a container's amount directly, bring in packs by Deliver or by a real purchase,
 * act through the Playtester, and compare what containers and packages hold. Refills take time, so
 * tests wait with Until; some also use its condition to inspect the flying units each time it is
 * evaluated. After QuitAndComeBack packages and shelves must be looked up afresh, which is why
 * they are reached through properties.
 */
using PearlLane.Content.Shop;
using PearlLane.Content.Sounds;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Saving;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Management.Ordering;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Movement;
using PearlLane.Game.Tutorials;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;
using static PearlLane.Game.ItemType;
using static PearlLane.Playtest.Scripts.DrinkScripts;
using static PearlLane.Playtest.Scripts.StockScripts;

namespace PearlLane.Tests.Game.Management.Ordering;

public sealed class StockTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each has its own shop with 80 in cash at
    /// level 1, closed again by Dispose.
    /// </summary>
    private readonly Playtester play = Office.Open();

    private static List<Shelf_DropOff> Shelves => PlayerDataManager.instance.List_AllShelves_DropOff;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Every_container_is_refilled_from_its_own_pack()
    {
        LicensesManager.instance.Debug_UnlockAllLicenses();
        var line = PlayerDataManager.instance.List_AllContainerItems;
        // A quarter full, so that a pack does not fit whole: 5 in a store for 20 leaves room for
        // 15.
        foreach (var store in line) store.LoadSaved_ItemAmount(store.MaxItemAmount / 4, 0);

        // Several containers can hold the same item, as the milk jugs' places do, and Restock is
        // asked for each item once.
        foreach (var item in line.Select(store => store.ItemTypeInContainer).Distinct())
        {
            play.Deliver(item);
            play.Restock(item);

            // A dispenser is refilled whole, and loses what was left in it.
            var most = StoreOf(item).MaxItemAmount;
            // Counted over containers and packages together. A store for 20 that held 5 ends with
            // 20 and leaves 5 in the box, 25 in all; a dispenser ends with just its 20. A jug's
            // place is full at 1, whose quarter is 0 in whole numbers, so the jugs' total is given
            // outright.
            var expected = item == Milk_Jug ? 3 : StoreOf(item) is Container_Refill_By_One_Animation ? most : most + most / 4;
            // The item is part of the comparison so that a failure names it.
            Assert.Equal((item, expected), (item, UnitsOf(item)));
        }
        Assert.All(line, store => Assert.Equal(store.MaxItemAmount, store.Current_Container_ItemAmount));
        Assert.All(ContainersOf(Milk_Jug), place => Assert.Equal(10, place.Current_ObjectInsideContainer_ItemAmount));
        Assert.DoesNotContain(App.Scenes.FindAll<Refill_Object>(), unit => unit.Node.IsShown);
    }

    /// <summary>
    /// Each store begins with 10 and each pack holds 20. Tea takes 10 and leaves 30 in the boxes;
    /// the syrup dispenser uses up one whole pack, loses its own 10, and leaves the other pack's
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(Green_Tea, 30)]
    [InlineData(Syrup_Mango, 20)]
    public void Two_packages_at_once_do_not_overfill_a_container(ItemType item, int leftInPackages)
    {
        play.Deliver(item, item);
        // Both refills begin before either has moved a unit, so neither can rely on the room it
        // saw at the start.
        foreach (var package in Packages) package.TryRefillWithDeliveryPackage(StoreOf(item));
        play.Until("both refills are over", () => !Packages.Exists(package => package.isAnimatingRefill));
        Assert.Equal((20, leftInPackages), (StoreOf(item).Current_Container_ItemAmount, Packages.Sum(box => box.CurrentItemAmount)));
    }

    /// <summary>The customer who is left waiting by a quit orders again, but does not pay a second time for what the shop bought.</summary>
    [Fact]
    public void A_shop_with_neither_stock_nor_money_trades_its_way_out()
    {
        ItemType[] basics = [Cup, Straw, Ice, Boba_Tapioca];
        // With no cash, the packs below can be paid for just from what the order brings.
        PlayerDataManager.instance.RemoveMoney(Office.Cash);
        foreach (var store in basics.SelectMany(ContainersOf)) store.LoadSaved_ItemAmount(0, 0);
        play.TakeOrder();
        play.BuyPacks(basics);
        play.LeaveComputer();
        play.WaitForDelivery();
        foreach (var item in basics) play.Restock(item);
        // Cash began at zero, so what is missing from the takings is the price of the packs.
        var spent = Takings() - Office.Cash;

        // The customer may ask for another drink this time, and the shop keeps what that brings beyond what was spent.
        play.QuitAndComeBack();
        play.TakeOrder();
        // If the packs cost 4 and the new order brings 6, 2 are kept; if it brings 3, nothing is,
        // and cash does not go below zero.
        var kept = Math.Max(Takings() - spent, 0);
        play.ServeOrder();
        // Compared as printed money, so that float rounding does not matter.
        Assert.Equal((1, Money.Plain(kept)), (TradeScripts.Orders.CurrentIndexOrders, Money.Plain(Office.Cash)));

        static float Takings() => TradeScripts.Orders.CurrentCustomerOrder.List_MenuItems.Sum(drink => drink.Price);
    }

    /// <summary>
    /// The broom is in the hand while the boxes land; the check is that it can still be hung up
    /// afterwards.
    /// </summary>
    [Fact]
    public void A_delivery_that_arrives_leaves_the_slots_open_to_what_is_held()
    {
        play.TakeBroom();
        play.Deliver(Cup);
        play.HangBroom();
    }

    [Theory]
    [InlineData(Red_Beans, 20, true)]
    [InlineData(Milk_Jug, 1, false)]
    public void A_full_store_refuses_a_package_with_the_error_and_only_a_counted_one_flashes(ItemType item, int full, bool flashes)
    {
        var store = StoreOf(item);
        // Filled to the brim, so the package has nowhere to go.
        store.LoadSaved_ItemAmount(full, 10);
        play.Deliver(item);
        var package = play.TakePackage(item);
        // The jugs are reached through the fridge door.
        if (item == Milk_Jug) play.SwingFridgeDoor();
        // Recording starts before the click, so the error sound counted below is the one this
        // attempt makes.
        var (label, heard) = (store.CurrentAmountOfIngredient_Text!.Text, App.Audio.Record());

        play.Use(store);
        // Short enough to catch the label while it is still red.
        play.Seconds(0.2f);
        Assert.Equal(flashes, store.CurrentAmountOfIngredient_Text.Colour.R > 0.9f);

        // By now a refill would have shown in the amounts, and a second error sound would have
        // been heard.
        play.Seconds(1.5f);
        Assert.Single(heard, InterfaceSounds.Error);
        Assert.Equal((label, full), (store.CurrentAmountOfIngredient_Text.Text, store.GetCurrentItemAmount(false)));
        Assert.Equal((package, false), (GrabDropManager.instance.Held, package.isAnimatingRefill));
    }

    /// <summary>
    /// What a package empties into an urn flies in at the top, so the lid stands open for it and falls shut after. It swings up on its
    /// left, its dome turned away from the mouth, so that from the counter it is seen edge-on and not as a disc hanging over the urn.
    /// </summary>
    [Fact]
    public void An_urn_lifts_its_lid_while_a_package_empties_into_it()
    {
        play.Deliver(Green_Tea);
        var urn = StoreOf(Green_Tea);
        // 15 of 20 leaves room for five units, enough for the lid to have something to open for.
        urn.LoadSaved_ItemAmount(15, 0);
        // The node named Lid holds the lid proper as its one child, and it is that child's tilt
        // that is measured.
        var lid = urn.Node.Children.Single(child => child.Name == "Lid").Children.Single();
        Assert.True(lid.Up.Y > 0.999f);

        var package = play.TakePackage(Green_Tea);
        play.StartRefill(urn);
        play.Until("the first unit is on its way", () => App.Scenes.FindAll<Refill_Object>().Any(unit => unit.Node.IsShown));
        // An up vector this near the horizontal means the lid stands within about 12 degrees of
        // upright; X near -1 then says that its dome faces left.
        Assert.InRange(lid.Up.Y, -0.2f, 0.2f);
        Assert.True(lid.Up.X < -0.95f, $"the open lid's dome faces {lid.Up}");

        play.Until("the refill is over", () => !package.isAnimatingRefill);
        // The lid needs a moment to fall shut after the last unit.
        play.Seconds(0.5f);
        Assert.True(lid.Up.Y > 0.999f);
    }

    /// <summary>
    /// The units climb out of the box and over the store's mouth, none stands still in the air, and each vanishes as it lands. Over
    /// the box each is on its way up, and over the mouth on its way down into it, so that none seems to hang over the store; and none
    /// sails high across the neighbouring stores.
    /// </summary>
    [Theory]
    [InlineData(Taro_Base)]
    [InlineData(Pudding)]
    [InlineData(Cup)]
    [InlineData(Straw)]
    public void A_refill_throws_the_units_in_an_arc_into_the_store_where_they_vanish(ItemType item)
    {
        // How near, in metres across the ground, a unit counts as being over the box or the mouth.
        const float Over = 0.1f;
        LicensesManager.instance.Debug_UnlockAllLicenses();
        var store = StoreOf(item);
        store.LoadSaved_ItemAmount(10, 0);
        play.Deliver(item);
        var package = play.TakePackage(item);
        var target = store.GetTargetForRefillingAnimation().Position;
        // Where each unit was at the previous look, the highest point reached, and the faults
        // found, which are gathered so that a failure lists them together.
        var (last, top, wrong) = (new Dictionary<Node, Vector3>(), float.MinValue, new List<string>());

        play.StartRefill(store);
        var box = package.Node.Position;
        play.Until("the first unit is on its way", () => Units().Any());
        // The condition doubles as a sampler: at each evaluation it compares the flying units with
        // their last positions, and it ends the wait when the refill does.
        play.Until("the refill is over", () =>
        {
            var flying = Units().ToList();
            foreach (var unit in flying)
            {
                var at = unit.Node.Position;
                // A unit seen for the first time has no direction yet.
                if (!last.TryGetValue(unit.Node, out var was)) continue;
                Assert.NotEqual(was, at);
                if (Across(target, at) < Over && at.Y >= was.Y) wrong.Add($"rose over the mouth to {at.Y:0.000} m");
                if (Across(box, at) < Over && at.Y <= was.Y) wrong.Add($"sank over the box to {at.Y:0.000} m");
                top = MathF.Max(top, at.Y);
            }
            // Rebuilt from the units now in flight, so one that vanished and is shown again is not
            // compared with the place where it landed.
            last = flying.ToDictionary(unit => unit.Node, unit => unit.Node.Position);
            return !package.isAnimatingRefill;
        });
        var higher = MathF.Max(box.Y, target.Y);
        Assert.Empty(wrong.Distinct());
        // With the box at 1.0 m and the mouth at 1.2 m, the top of the arc must lie between 1.3
        // and 1.55 m. Had no movement been seen, top would still be float.MinValue and fail here.
        Assert.InRange(top, higher + 0.1f, higher + 0.35f);
        Assert.Equal(20, store.Current_Container_ItemAmount);

        static IEnumerable<Refill_Object> Units() => App.Scenes.FindAll<Refill_Object>().Where(unit => unit.Node.IsShown);
        // Distance on the floor plan, with height left out.
        static float Across(Vector3 from, Vector3 point) => ((from - point) with { Y = 0 }).Length();
    }

    /// <summary>
    /// A unit comes over the rim of an open store before it drops in: lower than the top of the store it is never partly within the
    /// store's outline and partly without, as one that tumbled through the rim would be. Nor does it go down through the cups or the
    /// straws that already stand there: lower than the top of one it is never partly within that one's outline and partly without.
    /// </summary>
    [Theory]
    [InlineData(Cup, 2)]
    [InlineData(Straw, 2)]
    [InlineData(Cup, 12)]
    [InlineData(Straw, 12)]
    public void A_refill_drops_the_units_into_an_open_store_over_its_rim_and_what_stands_in_it(ItemType item, int inStore)
    {
        var store = StoreOf(item);
        store.LoadSaved_ItemAmount(inStore, 0);
        // All outlines are boxes in the store's own space, so its place and turn in the room do
        // not matter.
        var rim = Outline(Points(store.Node.Get<MeshRenderer>()));
        // Measured once, cup by cup, for the four packs that can stand in the store; which of them
        // count is decided at each look.
        var standing = new[] { store.Pack1!, store.Pack2!, store.Pack3!, store.Pack4! }
            .ToDictionary(pack => pack, pack => pack.FindAll<MeshRenderer>().SelectMany(Pieces).ToList());
        play.Deliver(item);
        var package = play.TakePackage(item);
        var crossings = new List<string>();

        play.StartRefill(store);
        play.Until("the refill is over", () =>
        {
            // Packs may appear as the store fills, so those shown now are picked anew, with the
            // rim added in front.
            var outlines = standing.Where(pack => pack.Key.IsShown).SelectMany(pack => pack.Value).Prepend(rim).ToList();
            foreach (var unit in App.Scenes.FindAll<Refill_Object>().Where(unit => unit.Node.IsShown))
            {
                var shape = unit.Node.FindAll<MeshRenderer>().SelectMany(Points).ToList();
                // Takes the unit's points below the outline's top and asks of each whether it lies
                // inside. All inside or all outside gives one answer and is allowed; both answers,
                // a count of 2, mean that the unit cuts through the side. A unit wholly above
                // gives none.
                crossings.AddRange(from outline in outlines
                                   let below = shape.Where(point => point.Y < outline.Max.Y)
                                   where below.Select(point => Within(outline, point)).Distinct().Count() == 2
                                   select $"{unit.Node.Position} through {outline}");
            }
            return !package.isAnimatingRefill;
        });
        Assert.Empty(crossings);

        // Vertices go from the part's space through the world into the store's.
        IEnumerable<Vector3> Points(MeshRenderer part) => part.Model.Parts.ToArray()
            .SelectMany(piece => piece.Mesh.Vertices).Select(vertex => store.Node.ToLocal(part.Node.ToWorld(vertex.Position)));
        static Bounds Outline(IEnumerable<Vector3> points) => points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Enclosing(point));
        // The point is moved to the outline's bottom height first, so that only its place across
        // the ground decides.
        static bool Within(Bounds outline, Vector3 point) => outline.Contains(point with { Y = outline.Min.Y });

        // Each cup or straw of a pack, as the pieces of its mesh that touch.
        IEnumerable<Bounds> Pieces(MeshRenderer part) => part.Model.Parts.ToArray().SelectMany(piece =>
        {
            var points = piece.Mesh.Vertices.Select(vertex => store.Node.ToLocal(part.Node.ToWorld(vertex.Position))).ToArray();
            // Each vertex starts as a group of its own; joined[i] leads towards the group's root.
            var joined = Enumerable.Range(0, points.Length).ToArray();
            // Shortens the path as it climbs, so later look-ups are quick.
            int Root(int i) => joined[i] == i ? i : joined[i] = Root(joined[i]);
            void Join(int a, int b) => joined[Root(a)] = Root(b);
            // Three indices make a triangle, and joining the first to the other two puts all three
            // in one group.
            for (var i = 0; i < piece.Mesh.Indices.Length; i += 3)
            {
                Join(piece.Mesh.Indices[i], piece.Mesh.Indices[i + 1]);
                Join(piece.Mesh.Indices[i], piece.Mesh.Indices[i + 2]);
            }
            // Vertices at the same place can be separate entries in a mesh, which would split one
            // cup into several pieces. Rounding to a ten-thousandth joins them: 0.12341 and
            // 0.12339 both become 1234.
            foreach (var same in Enumerable.Range(0, points.Length).GroupBy(i => Vector3.Round(points[i] * 1e4f)))
                foreach (var i in same) Join(i, same.First());
            return Enumerable.Range(0, points.Length).GroupBy(Root).Select(group => Outline(group.Select(i => points[i])));
        });
    }

    [Fact]
    public void A_package_goes_neither_into_a_wrong_or_full_container_nor_into_the_trash_in_mid_refill()
    {
        play.Deliver(Red_Beans);
        var package = play.TakePackage(Red_Beans);
        // The wrong container: red beans offered to the lychee jelly's store must not start a
        // refill.
        play.StartRefill(StoreOf(Lychee_Jelly));
        Assert.False(package.isAnimatingRefill);

        // Room for 18 of the pack's 20, which leaves the 2 that the label shows later.
        StoreOf(Red_Beans).LoadSaved_ItemAmount(2, 0);
        play.StartRefill(StoreOf(Red_Beans));
        // In mid-refill the trash can must leave the package in the hand.
        play.UseTrashCan();
        Assert.True(package.isAnimatingRefill);
        Assert.Same(package, GrabDropManager.instance.Held);

        play.Until("the refill is over", () => !package.isAnimatingRefill);
        play.StartRefill(StoreOf(Red_Beans));
        Assert.Equal((false, "02 / 20"), (package.isAnimatingRefill, package.ItemAmountText.Text));

        // With the refill over the can does take it, and the reload shows that the save has let go
        // of it too.
        play.UseTrashCan();
        play.QuitAndComeBack();
        Assert.Empty(Packages);
    }

    [Fact]
    public void A_full_cart_lands_in_the_stockroom_and_every_box_can_be_put_away()
    {
        // Puts the player close beside the landing spot, so the load comes down with someone near.
        play.WalkTo(ShopPlan.DeliverySpot + new Vector3(0.5f, 0, -0.5f));
        play.Deliver(Enumerable.Repeat(Ice, ShopManager.MostPacks));
        Assert.All(Packages, package => Assert.True(ShopPlan.Stockroom.Contains(package.CollisionCollider!.Bounds.Centre)));

        play.PutDeliveryAway();
        // The largest order there can be is enough to fill all the shelves.
        Assert.All(Shelves, shelf => Assert.True(shelf.isOccupied));
        Assert.DoesNotContain(play.Log.Lines, line => line.Contains("was out of reach"));
        play.QuitAndComeBack();
        Assert.Equal(ShopManager.MostPacks, Packages.Count);
    }

    [Fact]
    public void A_cart_that_lands_on_another_stays_in_the_stockroom()
    {
        // Nothing is put away in between, so the second load comes down on the first.
        for (var cart = 0; cart < 2; cart++) play.Deliver(Enumerable.Repeat(Ice, ShopManager.MostPacks));
        Assert.All(Packages, package => Assert.True(ShopPlan.Stockroom.Contains(package.CollisionCollider!.Bounds.Centre)));
        Assert.DoesNotContain(play.Log.Lines, line => line.Contains("was out of reach"));
    }

    /// <summary>
    /// The 30 units are the 10 the store begins with and the 20 of the pack. Once used, the tea
    /// still has 30, in store and box, while the syrup dispenser has lost its 10.
    /// </summary>
    [Theory]
    [InlineData(Green_Tea, 30)]
    [InlineData(Syrup_Mango, 20)]
    public void Paid_stock_is_neither_lost_nor_doubled_by_quitting_at_any_moment(ItemType item, int afterRefill)
    {
        play.BuyPacks(item);
        Survives("counting down", 30);

        play.SleepOnIt();
        Assert.Empty(Packages);
        Survives("on its way overnight", 30);

        // The short patience keeps the wait close to the moment the box appears, before it has
        // landed.
        play.Until("the box is in the air", () => Packages.Count > 0, patience: 2);
        Survives("falling", 30);

        play.TakePackage(item);
        Survives("in the hand", 30);

        // Taken up again, since the reload in Survives put an end to holding it.
        play.TakePackage(item);
        play.PutPackageAway();
        play.Quit();
        // Relaunches without waiting for the shop to open, so that the next quit comes as soon as
        // the package has been read back.
        play.Relaunch();
        play.Until("the save is read", () => Packages.Count > 0);
        Survives("just restored to its shelf", 30);

        play.TakePackage(item);
        play.StartRefill(StoreOf(item));
        // Stops partway, with the pack's units split between box, air and store.
        play.Seconds(1.2f);
        Survives("in mid-refill", 30);

        play.Restock(item);
        Survives("used", afterRefill);
        // 80 less 3 for one pack, so the reloads have neither charged again nor paid back.
        Assert.Equal(77, Office.Cash);

        void Survives(string moment, int units)
        {
            play.QuitAndComeBack();
            // Packs still on order are in no container or box, so they are counted from the
            // pending deliveries and turned into units by the pack's size.
            var coming = DeliveryManager.instance.List_PendingDeliveries_ToSave.Sum(record => record.List_ItemType_ShopItems.Count);
            Assert.Equal((moment, units), (moment, UnitsOf(item) + coming * Catalogue.Stock.Find(item)!.ItemAmount));
        }
    }

    [Fact]
    public void Restarting_the_day_brings_back_last_nights_order_and_undoes_todays()
    {
        play.BuyPacks(Ice);
        play.LeaveComputer();
        play.SleepOnIt();
        play.WaitForDelivery();
        play.PutDeliveryAway();
        play.BuyPacks(Straw);

        play.Press(Key.Escape);
        play.Click("Restart day");
        play.Click("Yes");
        play.UntilLoaded();
        play.UntilOpen();
        play.WaitForDelivery();
        // 80 less 1 for last night's ice. The straws' price is back, and the ice is delivered
        // again although it had already been put away.
        Assert.Equal((79, Ice), (Office.Cash, Assert.Single(Packages).ItemTypeInDeliveryPackage));
    }

    [Fact]
    public void A_restored_package_occupies_its_spot_and_one_without_a_spot_is_delivered()
    {
        // Ice with 7 units has spot 4, which the second straw box claims as well; the first names
        // a spot that does not exist; the broom is not stock and must not take up spot 5.
        App.Saves.Set<List<DeliveryPackageData>>(
            "SaveData_DeliveryPackages", [new(Ice, 7, 4), new(Straw, 8, 99), new(Straw, 9, 4), new(Broom, 1, 5)]);
        App.Saves.Set<List<PendingDeliveryData>>("SaveData_PendingDeliveries", [new(1, 1, [Broom, Pudding])]);
        App.Saves.Set<List<InteractiveItemData>>(
            "SaveData_InteractiveItems", [new("lost", ItemType.DeliveryPackage, ShopPlan.DeliverySpot, Quaternion.Identity, 3, Broom)]);
        play.Relaunch();
        play.UntilOpen();
        play.WaitForDelivery();
        // One broom in each of the three saved lists, each reported and left out.
        Assert.Equal(3, play.Log.Lines.Count(line => line.Contains("no such stock")));

        play.TakePackage(Straw);
        // Shelf 4 is held by the ice, so the box stays in the hand; shelf 5 takes it, since the
        // broom left it free.
        play.Shelve(Shelves[4]);
        Assert.True(GrabDropManager.instance.isGrabbing);
        play.Shelve(Shelves[5]);

        play.QuitAndComeBack();
        // The ice, both straw boxes and a full pack of pudding from the pending delivery.
        Assert.Equal([7, 8, 9, 20], Packages.Select(package => package.CurrentItemAmount).Order());
        Assert.Equal([4, 5], Shelves.Where(shelf => shelf.isOccupied).Select(shelf => shelf.ShelfDropOffID));
    }

    [Fact]
    public void The_hint_comes_with_the_first_package_until_it_has_been_confirmed()
    {
        play.Deliver(Ice);
        // Left unconfirmed, the hint returns after a reload; confirmed on the second visit, it
        // stays away on the third.
        foreach (var (isShown, confirms) in new[] { (true, false), (true, true), (false, false) })
        {
            Packages.Single().OnGrab();
            Assert.Equal(isShown, Tutorial_DeliveryPackage.instance.Popup_DeliveryPackage_HoldToRefill.Node.IsShown);
            if (confirms) play.Click("OK");
            // The player is held still just while a hint is open, which here is the first visit.
            Assert.Equal(!isShown || confirms, PlayerMovement.instance.canMove);
            play.QuitAndComeBack();
        }
    }
}
