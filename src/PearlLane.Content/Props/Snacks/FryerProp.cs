/*
 * Furnishes a station node for frying: two stock pans at the back, then the hook, the vat and the
 * warmer side by side along x. Build registers the item pools, lays out the pans and hands a child
 * node to each Add method. Those show a static model, give it solid bounds and attach a drop-off
 * component. HookHeight, OilLevel, WarmerCanopy and the like come from FryerModel, so places here
 * follow that model.
 */
using PearlLane.Content.Props.Drinks;
using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Content.Scenes;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Fries;
using PearlLane.Platform.Particles;
using static PearlLane.Content.Props.Snacks.Models.FryerModel;

namespace PearlLane.Content.Props.Snacks;

/// <summary>The fries line from left to right: the hook, the fryer and the holding station, with frozen fries and boxes behind.</summary>
public static class FryerProp
{
    private const float PanWidth = 0.285f;
    private const float BasketInOil = 0.064f;

    /// <summary>
    /// Squashed to 35% of its depth and tipped front up. The box is about 0.109 high at its back,
    /// so lowering it by 0.05 first leaves it nearly centred on the origin once turned.
    /// </summary>
    private static readonly Shape FoldedBox = CartonModels.FriesBox.Scaled(1, 1, 0.35f).At(0, -0.05f, 0).Turned(-90, 0, 0);

    public static void Build(Node station)
    {
        station.AddPool(ItemType.FrozenFries, 1, FriesProps.Portion);
        station.AddPool(ItemType.FriesPackFrozen, 0, FriesProps.Bag);
        station.AddPool(ItemType.FriesBox, 1, FriesProps.Box);
        SnackStores.Pan<ContainerItem_FrozenFries>(
            station, ItemType.FrozenFries, FriesModels.FrozenInPan, -0.385f, PanWidth, Palette.Sky, delivered: ItemType.FriesPackFrozen);
        // One PanWidth along from the frozen pan, at -0.1, so the two keep their spacing when that
        // width changes.
        SnackStores.Pan<FriesStation_ContainerItem>(station, ItemType.FriesBox, FoldedBox, -0.385f + PanWidth, PanWidth, Palette.Peach);

        AddHook(station.Child("Hook", new(-0.41f, 0, -0.09f)));
        AddVat(station.Child("Vat", new(-0.125f, 0, -0.1f)));
        AddWarmer(station.Child("Holding station", new(0.29f, 0, -0.06f)));
    }

    private static void AddHook(Node node)
    {
        node.ShowStatic(Hook).Solid(new(-0.1f, 0, -0.13f), new(0.1f, 0.018f, 0.13f));
        var place = node.Child("Place", new(0, HookHeight, 0), SnackKitchen.FacingPlayer);
        var hook = new FriesBasket_DropOff_OutOfFryer
        {
            StartEnabled = false,
            StartOccupied = true,
            List_AcceptedItems = [ItemType.FriesBasket],
        };
        // As an argument, AddSlot runs first, so the slot exists before the basket that fills it.
        // StartOccupied relies on this basket.
        FriesProps.Basket(place, place.AddSlot(hook, FriesProps.BasketSpace, FriesModels.Basket));
    }

    private static void AddVat(Node node)
    {
        node.ShowStatic(Vat).Solid(VatSpace.Min, VatSpace.Max);
        node.Child("Oil").Show(Oil);
        var fryer = new FriesBasket_DropOff_InFryer
        {
            StartEnabled = false,
            List_AcceptedItems = [ItemType.FriesBasket],
            FX_Boiling = node.Child("Bubbles", new(0, OilLevel + 0.005f, 0)).Add(new ParticleEmitter { Style = ParticleStyles.Boiling }),
        };
        node.Child("Place", new(0, BasketInOil, 0), SnackKitchen.FacingPlayer).AddSlot(fryer, FriesProps.BasketSpace, FriesModels.Basket);
    }

    private static void AddWarmer(Node node)
    {
        var canopy = Joinery.Between(-0.235f, WarmerCanopy, 0.02f, 0.235f, WarmerCanopy + 0.11f, 0.41f);
        node.ShowStatic(Warmer).Solid(WarmerSpace.Min, WarmerSpace.Max);
        // Solid down to y 0 only from z 0.18 back; the next box covers just the canopy, so the
        // space under its front stays open.
        node.Solid(canopy.Min with { Y = 0, Z = 0.18f }, canopy.Max);
        node.Solid(canopy.Min, canopy.Max);
        node.GuardAbove(canopy);
        node.Child("Heat lamp", new(0, WarmerCanopy - 0.08f, 0))
            .Add(new Light { Colour = Colour.Hex(0xFFB870), Intensity = 0.12f, Range = 0.7f });
        StockLabel.Sign(node, ItemType.Fries, 0.2f, canopy.Centre with { Z = canopy.Min.Z - 0.003f });

        // i runs -1, 0, 1, hence left to right. The array makes each node once, so a pack and its
        // hologram share one place.
        var places = Enumerable.Range(-1, 3).Select(i => node.Child("Place", new(i * WarmerPlaces, WarmerFloor, -0.02f))).ToArray();
        node.AddInteractive(
            new FriesStation_DropOff
            {
                StartEnabled = false,
                FriesPack1_InsideFriesStation = FriesProps.Tumbling(places[0], FriesModels.Packs[0]),
                FriesPack2_InsideFriesStation = FriesProps.Tumbling(places[1], FriesModels.Packs[1]),
                FriesPack3_InsideFriesStation = FriesProps.Tumbling(places[2], FriesModels.Packs[2]),
                FriesPack1_InsideFriesStation_Hologram = places[0].Ghost(FriesModels.Packs[0]),
                FriesPack2_InsideFriesStation_Hologram = places[1].Ghost(FriesModels.Packs[1]),
                FriesPack3_InsideFriesStation_Hologram = places[2].Ghost(FriesModels.Packs[2]),
            },
            WarmerSpace.Enclosing(new Vector3(0, 0.2f, 0)).Grown(0.005f));
    }
}
