using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Platform.Animation;
using static PearlLane.Content.Props.Drinks.Models.FridgeModel;

namespace PearlLane.Content.Props.Drinks;

/// <param name="Places">From left to right, each a container of one jug.</param>
public sealed record FridgeStation(Fridge_Door Door, ContainerItem[] Places);

public static class FridgeProp
{
    private const float PlacePitch = 0.16f;
    /// <summary>Past level, so that the open door is above the eyes of a player at the counter and clear of the look ray.</summary>
    private const float OpenAngle = 125;

    /// <summary>
    /// The handles point back and to the right, so that each jug's cow faces the room and its handle stays clear of the
    /// next jug's body: turned side on, it all but touched it.
    /// </summary>
    private static readonly Vector3 JugAngles = new(0, 150, 0);
    private static readonly Shape JugPreview = ToolModels.Jug.Scaled(1.03f);

    public static FridgeStation Build(Node node)
    {
        node.ShowStatic(Cabinet);
        StockLabel.Sign(node, ItemType.Milk, 0.24f, new(0, 0.11f, Front + 0.002f));

        // The look ray must get in to the jugs, but nothing thrown may.
        node.Solid(new(-Width / 2, 0, Front - 0.03f), new(Width / 2, Top, Stations.Wall)).Layer = Layer.ItemBarrier;
        node.Solid(new(-Width / 2, 0, Front), new(Width / 2, Shelf, Stations.Wall));
        node.Solid(new(-Width / 2, Top - 0.03f, Front), new(Width / 2, Top, Stations.Wall));
        foreach (var x in (float[])[-Width / 2, Width / 2 - 0.03f]) node.Solid(new(x, 0, Front), new(x + 0.03f, Top, Stations.Wall));

        var refills = Stations.AddRefillPool(ItemType.Milk_Jug);
        return new FridgeStation(
            BuildDoor(node), [.. Enumerable.Range(-1, 3).Select(place => BuildPlace(node, place * PlacePitch, refills))]);
    }

    private static Fridge_Door BuildDoor(Node fridge)
    {
        var node = fridge.Child("Door", Hinge).Show(GlassDoor);
        var animator = node.Add(new Animator());
        var door = node.AddInteractive(
            new Fridge_Door
            {
                Audio_OpenSound = ShopSounds.FridgeOpen,
                Audio_CloseSound_Start = ShopSounds.FridgeSwing,
                Audio_CloseSound = ShopSounds.FridgeShut,
            },
            new Bounds(new(-Width / 2, -DoorHeight, -0.04f), new(Width / 2, 0, 0)));

        var shut = animator.State(Clip.Rest);
        var opening = animator.State(
            new Clip(0.65f).Turn(node, (0, 0), (0.2f, 55, 0, 0), (0.45f, OpenAngle + 5, 0, 0), (0.65f, OpenAngle, 0, 0)));
        var closing = animator.State(new Clip(0.55f)
            .Turn(node, (0, OpenAngle, 0, 0), (0.25f, 55, 0, 0), (0.4f, 0), (0.47f, 2, 0, 0), (0.55f, 0))
            .At(0.4f, door.AnimEvent_PlayAudioClose));
        shut.To(opening).When("isOpen");
        opening.To(closing, 0.15f).Unless("isOpen");
        closing.To(opening, 0.15f).When("isOpen");
        return door;
    }

    private static ContainerItem BuildPlace(Node fridge, float x, string refills)
    {
        var node = fridge.Child("Jug place", new(x, Shelf, Front + 0.11f));
        var jug = node.Child("Jug", new(-0.004f, 0, 0), JugAngles).Show(ToolModels.Jug);
        var place = new ContainerItem
        {
            ItemTypeInContainer = ItemType.Milk_Jug,
            DefaultItemAmount = 1,
            MaxItemAmount = 1,
            isContainerForObjects_WithTheirOwnAmount = true,
            List_ObjectsToOutline = [jug],
            OnlyShow_AmountText_OnSelection = true,
            CurrentAmountOfIngredient_Text = StockLabel.Count(node, 0.11f, new(0, 0.235f, -0.075f)),
            Pack1 = jug,
            Pack1_HologramYellow = node.Ghost(JugPreview, jug.LocalPosition, JugAngles),
            UseCustomObjectsForRefillAnimation = true,
            CustomObject_PoolTagName = refills,
            EnableCopyRotationForRefillAnimation = true,
            TargetForRefillingAnimation = jug,
        };
        return node.AddInteractive(place, new Bounds(new(-PlacePitch / 2, 0, -0.08f), new(PlacePitch / 2, 0.3f, 0.08f)));
    }
}
