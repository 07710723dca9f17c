/*
 * Furnishes the station where burgers are put together: it registers pools for the box, the
 * burger, the fresh ingredients and the sauces, sets out their stores, and lays the board with its
 * drop-off zone. The zone and the DressingBurgerManager share one node. The previews of
 * ingredients and sauces hang on a child that BurgerTop raises in each late update to the height
 * of the manager's current burger, so that each shows where the next layer will lie.
 */
using PearlLane.Content.Props.Drinks;
using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Content.Scenes;
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Kitchen.Burgers;
using PearlLane.Game.Kitchen.Stock;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Snacks;

/// <summary>The board on which a burger is built, between the boxes and the sauces, with the pans of fresh things behind.</summary>
public static class DressingProp
{
    private const float PanWidth = 0.265f;
    private const float BoardHeight = 0.02f;
    private const float SaucePitch = 0.135f;

    /// <summary>
    /// The burger's place is measured from the board, not from the station; its height is the
    /// board's thickness, so that the box stands on the wood.
    /// </summary>
    private static readonly Vector3 BoardPlace = new(-0.14f, 0, -0.15f), BurgerPlace = new(0.05f, BoardHeight, -0.03f);

    /// <summary>
    /// The inlaid line lies 0.6 mm above the wood, as two surfaces in one plane would flicker.
    /// </summary>
    private static readonly Shape Board = Shape.Join(
        Extrude(Finishes.Oak, Curves.RoundedRectangle(0.42f, 0.33f, 0.04f, 3), BoardHeight, 0.004f).Turned(90, 0, 0).On(0, 0, 0),
        Oblong(Paints.Walnut, new(0.34f, 0.25f), [new(0.025f, BoardHeight + 0.0006f), new(0.019f, BoardHeight + 0.0006f)]));

    /// <summary>
    /// Long enough for four bottles: 4 * 0.135 + 0.01 = 0.55. Another sauce needs this 4 and the
    /// 1.5 in Build changed together. The tilt of 50 is also the lean of the labels.
    /// </summary>
    private static readonly Shape SauceRail =
        Box(Paints.Wood, 4 * SaucePitch + 0.01f, 0.06f, 0.012f, 0.004f).Turned(50, 0, 0).At(0, 0.02f, 0);

    /// <summary>
    /// An item added to one of these lists joins the menu by itself, but its preview has to be set
    /// by hand in AddZone.
    /// </summary>
    private static readonly FoodMenu OneOfEach = new()
    {
        FoodCategory = FoodCategory.Main_Burgers,
        ContainerType = ItemType.Packaging_Burger_Box,
        IngredientsNeeded = [.. IngredientProps.Grilled, .. IngredientProps.Fresh, .. SauceProps.Sauces],
    };

    public static void Build(Node station)
    {
        station.AddPool(ItemType.Packaging_Burger_Box, 1, BurgerProps.Box);
        station.AddPool(ItemType.BurgerToServe, 1, BurgerProps.Burger);
        // The first pack is the top of the pile and each later one lies 0.034 lower: 0.122, 0.088,
        // 0.054 and so on.
        SnackStores.OnStand(
            station.Child("Burger boxes", new(-0.53f, 0, -0.14f)), ItemType.Packaging_Burger_Box, CartonModels.BurgerBox,
            CartonModels.NestedBoxes,
            Enumerable.Range(0, SnackStores.Packs).Select(i => new Vector3(0, 0.122f - i * 0.034f, 0.015f)));

        // Taking 2 from the index centres a row of five pans: the first at -0.53, the third at 0,
        // the fifth at 0.53.
        foreach (var (index, item) in IngredientProps.Fresh.Index())
        {
            station.AddPool(item, 1, parent => IngredientProps.Build(parent, item));
            SnackStores.Pan<ContainerItem>(station, item, IngredientProps.InPan[item], (index - 2) * PanWidth, PanWidth, Finishes.Seafoam);
        }

        var rail = station.Child("Sauces", new(0.38f, 0, -0.27f)).ShowStatic(SauceRail);
        foreach (var (index, sauce) in SauceProps.Sauces.Index())
        {
            // Four bottles centred on the rail, at -0.2025, -0.0675, 0.0675 and 0.2025.
            var x = (index - 1.5f) * SaucePitch;
            station.AddPool(sauce, 0, parent => SauceProps.Ribbon(parent, sauce));
            SauceProps.Bottle(rail.Child($"{sauce} bottle", new(x, 0, 0.11f), SnackKitchen.FacingPlayer), sauce);
            StockLabel.Sign(rail, sauce, SaucePitch - 0.007f, new(x, 0.026f, -0.005f), lean: 50);
        }

        var board = station.Child("Board", BoardPlace).ShowStatic(Board);
        // The same footprint as the Board shape, 0.42 by 0.33, and the same height; a change to
        // one needs the other.
        board.Solid(new(-0.21f, 0, -0.165f), new(0.21f, BoardHeight, 0.165f));
        AddZone(board.Child("Zone", BurgerPlace, SnackKitchen.FacingPlayer));
    }

    private static void AddZone(Node node)
    {
        // It moves only up and down, so the previews stay over the zone's origin, where the burger
        // stands. With no current burger it keeps its last height. The preview of the box hangs on
        // the zone itself, since a box goes straight onto the board.
        var top = node.Child("Top of the burger").Add(new BurgerTop()).Node;
        Node Preview(ItemType item) => top.Ghost(IngredientProps.Whole[item]);

        var zone = new DressingBurger_DropOff
        {
            Hologram_PackagingBox = node.Ghost(CartonModels.BurgerBox),
            Hologram_Buns = Preview(ItemType.Buns),
            Hologram_Cheese = Preview(ItemType.Cheese),
            Hologram_Lettuce = Preview(ItemType.Lettuce),
            Hologram_Onion = Preview(ItemType.Onion),
            Hologram_Pickle = Preview(ItemType.Pickle),
            Hologram_Tomato = Preview(ItemType.Tomato),
            Hologram_Bacon = Preview(ItemType.Bacon),
            Hologram_Beef_Patty = Preview(ItemType.Beef_Patty),
            Hologram_Bottle_Ketchup = SauceProps.Preview(top, ItemType.SauceKetchup),
            Hologram_Bottle_Mayo = SauceProps.Preview(top, ItemType.SauceMayo),
            Hologram_Bottle_Mustard = SauceProps.Preview(top, ItemType.SauceMustard),
            Hologram_Bottle_Barbecue = SauceProps.Preview(top, ItemType.SauceBarbecue),

            // The burger has an outline of its own, and the previews need none.
            List_ObjectsToOutline = [node.Child("Nothing")],
        };
        node.AddInteractive(zone, Joinery.Between(-0.15f, 0, -0.12f, 0.22f, 0.12f, 0.13f));
        // BurgerTop finds this manager through its static instance, not through a reference given
        // here.
        node.Add(new DressingBurgerManager
        {
            Menu_AllPossibleIngredient = OneOfEach,
            Parent_CurrentDressingBurger = node.Child("Burger"),
            Audio_RemoveSauce = SnackSounds.RemoveSauce,
        });
    }
}
