/*
 * Builds the things that are carried between the freezer, the fryer and the counter: the basket,
 * the box for a serving, and frozen fries as a portion or a bag. The basket is made once on its
 * hook and starts in that drop-off, while the others take a parent and return a node. Basket and
 * box each hold hidden fries from Tumbling, so that showing those fries is enough to play their
 * landing.
 */
using PearlLane.Content.Player;
using PearlLane.Content.Props.Drinks;
using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Fries;
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Snacks;

/// <summary>What the player carries along the fries line.</summary>
public static class FriesProps
{
    /// <summary>The selection box of a place for the basket.</summary>
    public static readonly Bounds BasketSpace = Joinery.Standing(0.22f, 0.15f, 0.26f);

    /// <summary>It encloses the basket and its place, so that neither hides it from a hand with frozen fries.</summary>
    private static readonly Bounds InsideSpace = BasketSpace.Enclosing(FriesModels.Basket.Bounds).Grown(0.005f);

    /// <summary>
    /// The basket is both an item to carry and a place to put frozen fries. The second role needs a
    /// node of its own, with its own selection box and a reference back to the basket.
    /// </summary>
    public static void Basket(Node hookNode, Base_DropOff hook)
    {
        var node = hookNode.Child("Fries basket");
        var body = node.Child("Body").Show(FriesModels.Basket);
        var fries = Tumbling(body, FriesModels.InBasket);
        // The body tips over by 0.14 s, rolls on from 75 to 90 degrees until 0.3 s, and is back at
        // 0.55 s. Turn and move share their key times and should be changed together. Only the
        // body moves, taking the fries with it; the gauge hangs on the outer node and stays
        // upright.
        var tip = new Clip(0.55f).Turn(body, (0, 0), (0.14f, -35, 0, 75), (0.3f, -35, 0, 90), (0.55f, 0))
            .Move(body, (0, 0), (0.14f, 0.08f, 0.08f, -0.1f), (0.3f, 0.08f, 0.08f, -0.1f), (0.55f, 0));
        // Only the renderer of the fries is listed for cooking, so the three materials change the
        // food and leave the metal as it is. The gauge hangs 0.13 to the side of the basket.
        var basket = new FriesBasket
        {
            ItemType = ItemType.FriesBasket,
            Default_Obj = body,
            Animator = node.Add(new Animator()).PlaysOn(FriesBasket.TipTrigger, tip),
            FriesInsideFriesBasket = fries,
            FriesInsideFriesBasket_Hologram = body.Ghost(FriesModels.InBasket),
            Start_InsideTargetDropOff = hook,
            ManuallySetCookingMeshRenderers = true,
            List_MeshRenderer_For_Cooking = [fries.Get<MeshRenderer>()],
            UseMaterial = true,
            Material_Uncooked = Doneness.Fries.Raw,
            Material_PerfeclyCooked = Doneness.Fries.Perfect,
            Material_Overcooked = Doneness.Fries.Burnt,
            Signs = CookingParts.Build(node, SnackSounds.FryerLoop, barHeight: 0.186f, aside: -0.13f),
            Audio_DropInOil = SnackSounds.DropInOil,
            Audio_FillUpWithFries = SnackSounds.FillFries,
            Audio_RemoveFries = SnackSounds.RemoveFries,
            GrabParent_LocalPosition = HandRig.WideHold(new(0, -0.02f, 0.08f)),
            GrabParent_LocalRotation_Euler = new(10, 170, 0),
            BoundsMultiplier_ForSurfaceCheck = 0.6f,
        };
        node.AddCarriable(basket, ItemSounds.Metal, FriesModels.Basket);
        // Starts disabled, and takes frozen fries in either form, the single portion or the whole
        // bag.
        node.Child("Inside").AddInteractive(
            new FriesBasket_Inside_DropOff
            {
                Basket = basket,
                StartEnabled = false,
                List_AcceptedItems = [ItemType.FrozenFries, ItemType.FriesPackFrozen],
            },
            InsideSpace);
    }

    public static Node Box(Node parent)
    {
        var node = parent.Child("Fries box");
        var body = node.Child("Body").Show(CartonModels.FriesBox);
        var fries = Tumbling(body, FriesModels.InBox);
        // The fries and their preview are both children of the body, so they share its place and
        // line up with each other.
        var box = new FriesBox
        {
            ItemType = ItemType.FriesBox,
            Default_Obj = body,
            FriesInFriesBox = fries,
            FriesInBox_Hologram = body.Ghost(FriesModels.InBox),
            List_Fries_MeshRenderers = [fries.Get<MeshRenderer>()],
            Audio_FillUpWithFries = SnackSounds.FillFries,
            Audio_RemoveFries = SnackSounds.RemoveFries,
            GrabParent_LocalPosition = new(-0.03f, 0.08f, -0.06f),
            GrabParent_LocalRotation_Euler = new(0, 200, 0),
        };
        return node.AddCarriable(box, ItemSounds.Paper, CartonModels.FriesBox).Node;
    }

    public static Node Portion(Node parent)
    {
        var node = parent.Child("Frozen fries");
        var portion = new FrozenFries { ItemType = ItemType.FrozenFries, Default_Obj = node.Child("Body").Show(FriesModels.Frozen) };
        // HeldFlat, shared with the burger ingredients, is applied before the portion becomes
        // carriable; no hold is set here by hand.
        return node.AddCarriable(IngredientProps.HeldFlat(portion), ItemSounds.Paper, FriesModels.Frozen).Node;
    }

    public static Node Bag(Node parent)
    {
        var node = parent.Child("Bag of frozen fries");
        // The item type must be one that the basket's inner drop-off lists, or the bag could not
        // be emptied into it.
        var bag = new FriesPackFrozen { ItemType = ItemType.FriesPackFrozen, Default_Obj = node.Child("Body").Show(FriesModels.Bag) };
        return node.AddCarriable(bag, ItemSounds.Bag, FriesModels.Bag).Node;
    }

    /// <summary>Hidden fries that drop into their place, and bounce, whenever they are shown.</summary>
    public static Node Tumbling(Node parent, Shape shape)
    {
        var fries = parent.Part("Fries", shape);
        // The fries fall 0.08 in 0.16 s, rise again by 0.008 at 0.24 s and lie still from 0.32 s.
        // They start thin and tall and are squashed to 0.8 of their height at 0.16 s, the very
        // moment of landing, so that key must move with the fall. The clip runs on to 0.36 s to
        // let the scale return to 1.
        fries.Plays(new Clip(0.36f)
            .Move(fries, (0, 0, 0.08f, 0), (0.16f, 0), (0.24f, 0, 0.008f, 0), (0.32f, 0))
            .Scale(fries, (0, 0.5f, 1.6f, 0.5f), (0.16f, 1.05f, 0.8f, 1.05f), (0.36f, 1)));
        return fries;
    }
}
