/*
 * Builds the hand tools: milk jug, straw, syrup bottle, ice scoop and ladle. Each method shows a
 * model on a Body node, fills in a game component with its grip, its contents and its margin for
 * being set down, and registers it through AddCarriable with a sound and the same shape. Jug and
 * Straw make their own node under a parent and return that node, while Syrup, Scoop and Ladle
 * build on the node they are given and return the component.
 */
using PearlLane.Content.Player;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Player.Items;

namespace PearlLane.Content.Props.Drinks;

/// <summary>What the player carries to a cup.</summary>
public static class ToolProps
{
    /// <summary>A long tool may be set down nearer to other things than half its length.</summary>
    private const float LongToolMargin = 0.45f;

    /// <summary>
    /// Shared by the jug and the syrup bottles, so a change moves both. The jug alone passes the
    /// position through HandRig.WideHold.
    /// </summary>
    private static readonly Vector3 BottleHold = new(0.04f, -0.04f, 0.03f), BottleHoldAngles = new(4, 196, 0);
    /// <summary>
    /// Shared by the scoop and the ladle.
    /// </summary>
    private static readonly Vector3 SpoonHold = new(-0.05f, 0.08f, 0.02f), SpoonHoldAngles = new(26, 158, 0);
    /// <summary>
    /// The order matters: the straw is shifted by half its length while upright, so that the
    /// quarter turn goes about its middle. Shifted after the turn, it would move sideways to its
    /// length instead.
    /// </summary>
    private static readonly Shape LyingStraw = CupModel.Straw.At(0, -CupModel.StrawLength / 2, 0).Turned(0, 0, 90).On(0, 0, 0);

    /// <summary>
    /// Holds at most 10 units of Milk, which is a different item type from the jug itself.
    /// </summary>
    public static Node Jug(Node parent)
    {
        var node = parent.Child("Milk jug");
        var body = node.Child("Body").Show(ToolModels.Jug);
        // Two counts, one for the jug in the hand and one for the jug set down. The component gets
        // each both as a node and as a label.
        var (held, lying) = (node.Child("Count in hand", new(0, 0.138f, 0.06f)), node.Child("Count", new(0, 0.249f, 0)));
        var count = StockLabel.StandingCount(lying, 0.09f);
        // Needs the label made just before, which also becomes the dropped count below.
        lying.FacingThePlayer(count);
        var jug = new Base_Bottle
        {
            ItemType = ItemType.Milk_Jug,
            ItemTypeInsideBottle = ItemType.Milk,
            Default_Obj = body,
            MaxAmount = 10,
            GrabParent_LocalPosition = HandRig.WideHold(BottleHold),
            GrabParent_LocalRotation_Euler = BottleHoldAngles,
            BoundsMultiplier_ForSurfaceCheck = 0.7f,
            Amount_Text_Grabbed_Go = held,
            Amount_Text_Dropped_Go = lying,
            Amount_Text_Grabbed = StockLabel.Count(held, 0.075f, yaw: 180),
            Amount_Text_Dropped = count,
        };
        return node.AddCarriable(jug, ItemSounds.Jug, ToolModels.Jug, isTool: true).Node;
    }

    /// <summary>
    /// The lying shape serves both as the model and as the shape given to AddCarriable, so the two
    /// agree.
    /// </summary>
    public static Node Straw(Node parent)
    {
        var node = parent.Child("Straw");
        var straw = new Straw
        {
            ItemType = ItemType.Straw,
            Default_Obj = node.Child("Body").Show(LyingStraw),
            GrabParent_LocalPosition = new(-0.012f, 0.072f, -0.073f),
            GrabParent_LocalRotation_Euler = new(29, -142, -112),
            BoundsMultiplier_ForSurfaceCheck = LongToolMargin,
        };
        return node.AddCarriable(straw, ItemSounds.Straw, LyingStraw, isTool: true).Node;
    }

    /// <summary>
    /// Never runs out, so it has neither a maximum nor a count. The bottle and what is in it share
    /// one item type.
    /// </summary>
    public static Base_Bottle Syrup(Node node, ItemType syrup) => node.AddCarriable(
        new Base_Bottle
        {
            ItemType = syrup,
            ItemTypeInsideBottle = syrup,
            HasInfiniteAmount = true,
            Default_Obj = node.Child("Body").Show(ToolModels.BottleOf(syrup)),
            GrabParent_LocalPosition = BottleHold,
            GrabParent_LocalRotation_Euler = BottleHoldAngles,
            BoundsMultiplier_ForSurfaceCheck = 0.5f,
        },
        ItemSounds.Bottle,
        ToolModels.BottleOf(syrup),
        isTool: true);

    // An empty scoop or ladle shows nothing of what it is aimed at: a ghost of ice or pearls in it would read as a load of some
    // other ingredient. The rules' previews in the tool are kept, and hold nothing.
    public static IceScoop Scoop(Node node)
    {
        // The load and its preview are parts of the body, so they move with the scoop. Ice is the
        // only filling, so one load shape is enough.
        var body = node.Child("Body").Show(ToolModels.Scoop);
        var scoop = new IceScoop
        {
            ItemType = ItemType.IceScoop,
            Default_Obj = body,
            List_ItemTypesThatCanFilledLadle = [ItemType.Ice],
            Pack_FillingObjects = body.Part("Load", ToolModels.IceInScoop),
            FillingObject_Hologram = body.Part("Load preview"),
            GrabParent_LocalPosition = SpoonHold,
            GrabParent_LocalRotation_Euler = SpoonHoldAngles,
            BoundsMultiplier_ForSurfaceCheck = LongToolMargin,
        };
        return node.AddCarriable(scoop, ItemSounds.Metal, ToolModels.Scoop, isTool: true);
    }

    /// <summary>
    /// Unlike the scoop, it takes several fillings, so each kind has a load node of its own under a
    /// common parent.
    /// </summary>
    public static Ladle Ladle(Node node)
    {
        var body = node.Child("Body").Show(ToolModels.Ladle);
        var (loads, previews) = (body.Part("Load"), body.Part("Load preview"));
        // Each kind loaded here needs its shape in ToolModels.InLadle. A new topping also needs
        // its own line in the component below.
        Node Load(ItemType kind) => loads.Part($"{kind}", ToolModels.InLadle[kind]);
        // Named after its kind but given no shape, so the component has a node to refer to and the
        // player sees nothing.
        Node Preview(ItemType kind) => previews.Part($"{kind}");

        var ladle = new Ladle
        {
            ItemType = ItemType.Ladle,
            Default_Obj = body,
            List_ItemTypesThatCanFilledLadle = Morsels.Toppings,
            Pack_FillingObjects = loads,
            PackInLadle_BobaTapioca = Load(ItemType.Boba_Tapioca),
            PackInLadle_MangoPoppingBoba = Load(ItemType.Mango_Popping_Boba),
            PackInLadle_LycheeJelly = Load(ItemType.Lychee_Jelly),
            PackInLadle_Pudding = Load(ItemType.Pudding),
            PackInLadle_RedBeans = Load(ItemType.Red_Beans),
            FillingObject_Hologram = previews,
            PackInLade_TapiocaBalls_Hologram = Preview(ItemType.Boba_Tapioca),
            PackInLadle_Pudding_Hologram = Preview(ItemType.Pudding),
            PackInLadle_RedBeans_Hologram = Preview(ItemType.Red_Beans),
            GrabParent_LocalPosition = SpoonHold,
            GrabParent_LocalRotation_Euler = SpoonHoldAngles,
            BoundsMultiplier_ForSurfaceCheck = LongToolMargin,
        };
        return node.AddCarriable(ladle, ItemSounds.Metal, ToolModels.Ladle, isTool: true);
    }
}
