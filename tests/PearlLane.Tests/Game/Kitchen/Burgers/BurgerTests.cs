/*
 * Builds burgers on the dressing board and checks what they hold, and what becomes of burger, box
 * and parts when they are thrown away, taken apart, set aside or put back. The test class gets a
 * new instance for each test, so the constructor opens a shop of its own and Dispose ends it.
 * Contents gives the ingredients in the order they went on, lowest first, and Held is what the
 * player has in hand. Parts return to pools and are used again, so several checks make sure that
 * nothing of their last use clings to them.
 */
using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Burgers;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Playtest.Scripts;
using static PearlLane.Playtest.Scripts.SnackScripts;

namespace PearlLane.Tests.Game.Kitchen.Burgers;

public sealed class BurgerTests : IDisposable
{
    private static readonly Vector3 ClearWorktop = new(3.1f, ShopPlan.WorktopHeight, 10.05f);

    private readonly Playtester play = new();

    public BurgerTests() => play.UntilOpen();

    private static Base_Grab? Held => GrabDropManager.instance.Held;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_burger_takes_one_of_everything_and_when_thrown_away_leaves_nothing_to_the_next()
    {
        ItemType[] everything = [.. DressingBurgerManager.instance.Menu_AllPossibleIngredient.IngredientsNeeded];
        var burger = play.BuildBurger(everything);
        // The parts are gathered while the burger still holds them, because the check after the
        // trash can needs them when the burger no longer does.
        List<Base_Grab> parts = [burger, burger.CurrentPackageBurgerBox!, .. burger.List_CurrentIngredientInBurger];
        Assert.Equal(everything, Contents(burger));

        // A sauce and a solid ingredient are both tried a second time, and both must be refused
        // with the burger unchanged.
        foreach (var repeat in (ItemType[])[ItemType.SauceMayo, ItemType.Tomato])
        {
            play.AddToBurger(repeat);
            Assert.Contains("That ingredient has already been added", play.Texts());
        }
        Assert.Equal(everything, Contents(burger));
        // This first visit to the can rids the hand of the refused tomato, so that it can take the
        // burger, which goes in on the second visit.
        play.UseTrashCan();

        Assert.Same(burger, play.TakeFrom(Zone));
        Assert.True(burger.CurrentPackageBurgerBox!.HalfOpen_Obj.IsShown);
        play.UseTrashCan();
        // Each part must be inactive and lie under the pool of its own type, or a later fetch
        // could not hand it out again.
        Assert.All(parts, part => Assert.Equal((false, $"Pool {part.ItemType}"), (part.Node.IsActive, part.Node.Parent!.Name)));

        var cheese = play.Fetch<Base_Grab>(ItemType.Cheese);
        // In the burger the cheese wore its served shape. Fetched anew, it has to show the default
        // one.
        Assert.Equal((true, false), (cheese.Default_Obj.IsShown, cheese.Served_Obj!.IsShown));
        play.Use(DrinkScripts.StoreOf(ItemType.Cheese));

        Assert.Equal([ItemType.Buns, ItemType.SauceMayo], Contents(play.BuildBurger(ItemType.Buns, ItemType.SauceMayo)));
        play.TakeFrom(Zone);
        play.SetDown(ClearWorktop);
    }

    [Fact]
    public void It_comes_apart_from_the_top_and_what_came_off_may_go_on_again()
    {
        var burger = play.BuildBurger(ItemType.Lettuce, ItemType.SauceKetchup);
        // The list runs from the bottom up, so the sauce at index 1 is on top and comes off first.
        var (lettuce, sauce) = (burger.List_CurrentIngredientInBurger[0], burger.List_CurrentIngredientInBurger[1]);
        play.Face(Zone);
        Assert.Contains("Remove", play.Texts());

        play.InteractAlt();
        // A sauce cannot be carried: it just disappears and the hand stays empty, whereas the
        // lettuce after it ends up in the hand.
        Assert.Equal((null, false), (Held, sauce.Node.IsShown));
        play.InteractAlt();
        Assert.Same(lettuce, Held);
        Assert.DoesNotContain("Remove", play.Texts());

        play.SetDown(ClearWorktop);
        play.Face(Zone);
        // With the burger already bare, the same action must do nothing.
        play.InteractAlt();
        Assert.Null(Held);

        play.AddToBurger(ItemType.SauceKetchup);
        play.PickUp(lettuce);
        play.Use(Zone);
        // The two went back on in the opposite order, so the list has to follow the new order and
        // not the first one.
        Assert.Equal([ItemType.SauceKetchup, ItemType.Lettuce], Contents(burger));
    }

    [Fact]
    public void A_burger_that_is_put_back_opens_its_own_box()
    {
        var first = play.BuildBurger(ItemType.Onion);
        play.TakeFrom(Zone);
        play.SetDown(ClearWorktop);
        var second = play.BuildBurger();
        play.TakeFrom(Zone);
        play.SetDown(ClearWorktop + Vector3.UnitX * 0.3f);

        // The first burger goes back although the second was the last on the board, so a box
        // remembered from the latest build would be the wrong one to open.
        play.PickUp(first);
        play.Use(Zone);
        play.AddToBurger(ItemType.Pickle);
        Assert.Equal((true, true), (first.CurrentPackageBurgerBox!.Open_Obj.IsShown, second.CurrentPackageBurgerBox!.Closed_Obj.IsShown));
        Assert.Equal([ItemType.Onion, ItemType.Pickle], Contents(first));

        // A second burger does not go on top of it.
        play.PickUp(second);
        play.Use(Zone);
        Assert.Same(second, Held);
    }

    /// <summary>
    /// Carried off the board, everything keeps a centimetre clear of the box's outside, so that no edge or corner hangs over a wall;
    /// and the bun's heel, the patty and the cheese melted on it stand half a centimetre below the rim, so that from the front the
    /// wall hides them.
    /// </summary>
    [Fact]
    public void A_built_burger_stays_inside_the_walls_of_its_box()
    {
        // Bun, patty and cheese go on first, so that they lie at the bottom where the height limit
        // applies to them. The rest follow in the menu's order.
        var rest = DressingBurgerManager.instance.Menu_AllPossibleIngredient.IngredientsNeeded
            .Except([ItemType.Buns, ItemType.Beef_Patty, ItemType.Cheese]);
        var burger = play.BuildBurger([ItemType.Buns, ItemType.Beef_Patty, ItemType.Cheese, .. rest]);
        play.TakeFrom(Zone);
        play.Seconds(1);

        var tray = burger.CurrentPackageBurgerBox!.Default_Obj;
        // Faults are collected and not asserted one by one, so a failing run names every part that
        // sticks out.
        var faults = new List<string>();
        foreach (var part in burger.List_CurrentIngredientInBurger)
        {
            foreach (var mesh in part.Node.FindAll<MeshRenderer>().Where(mesh => mesh.Node.IsShown))
            {
                // Each vertex goes from its mesh to the world and from there into the tray's own
                // space, so the way the box is held or turned does not affect the measurement.
                var points = mesh.Model.Parts.ToArray().SelectMany(piece => piece.Mesh.Vertices)
                    .Select(vertex => tray.ToLocal(mesh.Node.ToWorld(vertex.Position))).ToList();
                // The larger of the two distances from the middle is compared with half the width,
                // which treats the box as a square centred on the tray.
                var reach = points.Max(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)));
                if (reach > CartonModels.Width / 2 - 0.01f) faults.Add($"{part.ItemType} reaches {reach * 1000:0} mm from the middle");
                var top = points.Max(point => point.Y);
                // The mesh named \"Bottom\" is the heel of the bun. The bun's upper half and the
                // other toppings may rise above the rim, so only their reach is checked.
                var isLow = part.ItemType is ItemType.Beef_Patty or ItemType.Cheese || mesh.Node.Name == "Bottom";
                if (isLow && top > CartonModels.Hinge.Y - 0.005f) faults.Add($"{part.ItemType} rises to {top * 1000:0} mm");
            }
        }
        Assert.True(faults.Count == 0,
            $"in a box {CartonModels.Width * 1000:0} mm wide with walls {CartonModels.Hinge.Y * 1000:0} mm high, {string.Join("; ", faults)}");
    }

    private static IEnumerable<ItemType> Contents(BurgerToServe burger) =>
        burger.List_CurrentIngredientInBurger.Select(part => part.ItemType);
}
