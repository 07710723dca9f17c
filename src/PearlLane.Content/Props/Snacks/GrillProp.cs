using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Content.Scenes;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Cooking;
using PearlLane.Game.Kitchen.Stock;

namespace PearlLane.Content.Props.Snacks;

/// <summary>The grill, with the pans of what is cooked on it behind.</summary>
public static class GrillProp
{
    private const float PanWidth = 0.335f;

    /// <summary>
    /// Food lies a little in front of the middle of its bars, which leaves room between it and the labels of the pans behind for its
    /// gauge.
    /// </summary>
    private static readonly Vector3 TowardsThePlayer = new(0, 0, -0.03f);

    /// <summary>Things are set down on a place's selection box, so it is all but flush with the bars.</summary>
    private static readonly Bounds PlaceSpace = Joinery.Standing(GrillModel.PlaceSize.X, 0.003f, GrillModel.PlaceSize.Y);

    public static void Build(Node station)
    {
        var plate = station.Child("Plate").ShowStatic(GrillModel.Body);
        plate.Add(BoxCollider.Filling(GrillModel.Space));
        plate.Add(new Grill_Cooking_Surface());
        foreach (var place in GrillModel.Places) AddPlace(plate.Child("Place", place + TowardsThePlayer, SnackKitchen.FacingPlayer));

        foreach (var (index, item) in IngredientProps.Grilled.Index())
        {
            station.AddPool(item, 1, parent => IngredientProps.Build(parent, item));
            SnackStores.Pan<ContainerItem>(station, item, IngredientProps.InPan[item], (index - 1) * PanWidth, PanWidth, Palette.Peach);
        }
    }

    private static void AddPlace(Node node) => node.AddInteractive(
        new Grill_Placement_DropOff
        {
            StartEnabled = false,
            List_AcceptedItems = [.. IngredientProps.Grilled],
            Hologram_Buns = node.Ghost(IngredientProps.BunsOnGrill),
            Hologram_Beef_Patty = node.Ghost(IngredientProps.Whole[ItemType.Beef_Patty]),
            Hologram_Bacon = node.Ghost(IngredientProps.Whole[ItemType.Bacon]),
        },
        PlaceSpace);
}
