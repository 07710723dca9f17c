/*
 * Assembles a cup that can be carried and filled, with its contents, pouring tools, previews and
 * straw hanging from one stage. The pours are built first, because the cup's initialiser takes
 * their nodes; their animations are added afterwards, because they call back into the finished
 * cup. What stands in the cup hangs under its body, and what floats hangs under a surface node
 * there that is handed to the cup. The straw's resting place is worked out once, from the slope of
 * the wall, and shared by the model, its marker and its ghost.
 */
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Drinks;

public static class CupProp
{
    /// <summary>Grown for a tool in the hand, it encloses a <see cref="SlotSpace"/>, so that a slot never hides its cup.</summary>
    private static readonly Vector3 TargetSize = new(0.128f, 0.205f, 0.128f);

    /// <summary>How far above its place a new straw starts its stab.</summary>
    private const float StabbedFrom = 0.17f;

    /// <summary>
    /// Wider than the cup's own target, by 0.021 on each side, which the growth of that target has
    /// to make up.
    /// </summary>
    public static readonly Bounds SlotSpace = new(new(-0.085f, 0, -0.085f), new(0.085f, 0.195f, 0.085f));

    /// <summary>The straw's foot stands this high on the floor of the cup.</summary>
    public const float StrawFootHeight = 0.006f;

    /// <summary>Round the wall from the middle of the badge to where the straw stands, towards -x, clear of the badge.</summary>
    private const float StrawBearing = 40;

    /// <summary>
    /// A straw in a drink stands against the wall beside the badge and leans out with it: a milky tea hides whatever is sunk in it,
    /// but the plastic shows what presses on it, as it does the pearls.
    /// </summary>
    private static readonly (Vector3 Foot, Quaternion Lean) StrawInDrink = AgainstTheWall();

    /// <summary>
    /// The straw is leaned into its place, pressed in there, and then brought back upright at the
    /// origin. Undoing goes in reverse, the move before the turn, or the foot would miss the
    /// origin. Shown again at the same foot and lean, the pressed side faces the wall it was shaped
    /// for. The field above must be set first, as static fields run from top to bottom.
    /// </summary>
    private static readonly Shape StrawPressedIn = CupModel.Straw.Turned(StrawInDrink.Lean).At(StrawInDrink.Foot).PressedIn()
        .At(-StrawInDrink.Foot).Turned(Quaternion.Inverse(StrawInDrink.Lean));

    public static Node Build(Node parent)
    {
        var node = parent.Child("Cup");
        var stage = node.Child("Stage");
        var body = stage.Child("Body");
        var wall = body.Child("Wall").Show(CupModel.Cup);
        var (dry, wet, surface) = (body.Part("Toppings"), body.Part("Toppings in liquid"), body.Child("Surface"));
        var ice = body.Part("Ice");
        // Has no offset of its own, because the ghosts are placed in the same space as the stage.
        var previews = stage.Child("Previews");
        var (bottles, ladle, scoop) =
            (new BottlePour(stage, previews), new SpoonfulPour(stage, Spoon.Ladle), new SpoonfulPour(stage, Spoon.Scoop));
        // Loaded here because the cup keeps no list of the ice in the scoop, while the ladle's
        // loads are handed to the cup below.
        scoop.Load(ItemType.Ice);

        // These helpers make a new node at every call, so each is called once for each thing it
        // shows.
        Node Settled(ItemType kind) => dry.Part($"{kind}", CupContents.Settled[kind]);
        Node Lifted(ItemType kind) => wet.Part($"{kind}", CupContents.Lifted[kind]);
        // Afloat reads the height of its parent, so these must hang directly under the surface
        // node. With the surface at 0.01 and a lowest height of 0.02, the ice is lifted by 0.01
        // and stays off the floor of the cup.
        Node Floating(string name, Shape shape, float lowest) => surface.Part(name, shape).Add(new Afloat { Lowest = lowest }).Node;

        // Many values here build their nodes as they are read, so this is construction as well as
        // wiring. The straw's node is left empty until its tube is hung on it further down. The
        // two straw positions are bare markers: one against the wall with the straw's lean, one
        // upright in the middle.
        var cup = new Cup
        {
            ItemType = ItemType.Cup,
            Default_Obj = body,
            List_ObjectsToOutline = [wall],
            GrabParent_LocalPosition = new(0.012f, -0.004f, -0.02f),
            GrabParent_LocalRotation_Euler = new(8, 200, 0),
            List_AcceptedItems = [ItemType.Ice, .. Morsels.Toppings],
            List_AllLiquidTypesSO = Catalogue.Liquids,
            LiquidTypeSO_For_RedBeans = Catalogue.Liquid(ItemType.Red_Beans),
            Liquid = body.Child("Liquid").Add(new LayeredLiquid { Vessel = CupModel.Inside, SeeThrough = CupModel.ClearLiquid }),
            Parent_Follow_Liquid_Surface = surface,
            IceCubesInCup_OffsetY_WhenGrabbed_Liquid1 = 0.008f,
            IceCubesInCup_OffsetY_WhenGrabbed_Liquid2 = 0.006f,
            IceCubesInCup_OffsetY_WhenGrabbed_Liquid3 = 0.004f,

            Parent_Anim_Bottle = bottles.Node,
            Parent_Anim_IceScoop = scoop.Node,
            Parent_Anim_Ladle = ladle.Node,
            Milk_Jug_Mesh = bottles.Bottles[ItemType.Milk],
            Syrup_Bottle_Chocolate_Mesh = bottles.Bottles[ItemType.Syrup_Chocolate],
            Syrup_Bottle_Strawberry_Mesh = bottles.Bottles[ItemType.Syrup_Strawberry],
            Liquid_Mesh_Milk = bottles.Streams[ItemType.Milk],
            Liquid_Mesh_Chocolate = bottles.Streams[ItemType.Syrup_Chocolate],
            Liquid_Mesh_Strawberry = bottles.Streams[ItemType.Syrup_Strawberry],
            IceScoop_With_IceCubes = scoop.Tool,
            List_Boba_Tapioca_Pearls_ForAnimation = ladle.Load(ItemType.Boba_Tapioca),
            List_Mango_Popping_Boba_ForAnimation = ladle.Load(ItemType.Mango_Popping_Boba),
            List_Lychee_Jelly_ForAnimation = ladle.Load(ItemType.Lychee_Jelly),
            List_Pudding_ForAnimation = ladle.Load(ItemType.Pudding),
            List_RedBeans_ForAnimation = ladle.Load(ItemType.Red_Beans),

            ParentIceCubesInCup = ice,
            IceCubesInCup_Full = ice.Part("Heap", CupContents.DryIce),
            IceCubesInCup_Sliced = Floating("Floating ice", CupContents.FloatingIce, 0.02f),
            Parent_Toppings_NO_Liquid = dry,
            Parent_Toppings_WITH_Liquid = wet,
            BobaTapiocaPearls_InsideCup_NO_Liquid = Settled(ItemType.Boba_Tapioca),
            BobaTapiocaPearls_InsideCup_WITH_Liquid = Lifted(ItemType.Boba_Tapioca),
            Mango_Popping_Boba_NO_Liquid = Settled(ItemType.Mango_Popping_Boba),
            Mango_Popping_Boba_WITH_Liquid = Lifted(ItemType.Mango_Popping_Boba),
            Mango_Popping_Boba_WITH_Liquid_FollowSurface = Floating("Floating boba", CupContents.FloatingMango, 0.05f),
            Lychee_Jelly_NO_Liquid = Settled(ItemType.Lychee_Jelly),
            Lychee_Jelly_WITH_Liquid = Lifted(ItemType.Lychee_Jelly),
            RedBeans_InCup_NO_Liquid = Settled(ItemType.Red_Beans),
            RedBeans_InCup_WITH_Liquid = Lifted(ItemType.Red_Beans),
            Pudding_InCup_NO_LIQUID = Settled(ItemType.Pudding),
            Pudding_InCup_WITH_LIQUID = Lifted(ItemType.Pudding),
            Brown_Sugar_Streaks = body.Part("Streaks", CupContents.SugarStreaks),
            Seal = body.Part("Seal", CupModel.Seal),
            Straw = body.Part("Straw"),
            Position_Straw_Side = body.Child("Straw at the side", StrawInDrink.Foot, StrawInDrink.Lean.ToEuler()),
            Position_Straw_Middle = body.Child("Straw in the middle", Vector3.UnitY * StrawFootHeight),

            Straw_Hologram = previews.ToolGhost(StrawPressedIn, StrawInDrink.Foot, StrawInDrink.Lean.ToEuler()),
            IceScoop_With_IceCubes_Hologram = scoop.Preview(previews),
            Milk_Jug_Hologram = bottles.Previews[ItemType.Milk],
            Syrup_Bottle_Chocolate_Hologram = bottles.Previews[ItemType.Syrup_Chocolate],
            Syrup_Bottle_Strawberry_Hologram = bottles.Previews[ItemType.Syrup_Strawberry],
            Ladle_With_PearlsShapedToppings_Hologram = ladle.Preview(previews),
            Ladle_With_Pudding_Hologram = ladle.Preview(previews),
            Ladle_With_RedBeans_Hologram = ladle.Preview(previews),

            Audio_Movement_BaseLadle = DrinkSounds.MoveLadle,
            Audio_Movement_Bottle = DrinkSounds.MoveBottle,
            Audio_Pouring_Liquid = DrinkSounds.PourLiquid,
            Audio_Pouring_Syrup = DrinkSounds.PourSyrup,
            Audio_Pouring_Ice = DrinkSounds.PourIce,
            Audio_Pouring_Toppings = DrinkSounds.PourToppings,
        };

        // The cup's own box is 0.086 wide, narrower than the 0.128 of the target that is set
        // below.
        node.Add(BoxCollider.Filling(new Bounds(new(-0.043f, 0, -0.043f), new(0.043f, CupModel.Height, 0.043f))));
        node.AddCarriable(cup, ItemSounds.Cup, CupModel.Ghost);
        // First throws when there is no trigger, so this must stay after the calls that add the
        // colliders. The box is centred to reach from -0.002 to 0.203, a little beyond the slot's
        // 0 to 0.195 at both ends.
        var target = node.FindAll<BoxCollider>().First(box => box.IsTrigger);
        (target.Size, target.Centre) = (TargetSize, new Vector3(0, TargetSize.Y / 2 - 0.002f, 0));

        bottles.Animate(cup);
        // The three callbacks are told apart by their place: the start of the rolling, its end,
        // and the finished filling. The scoop takes its own in the same order.
        ladle.Animate(
            cup.AnimEvent_OnStart_Toppings_Rolling, cup.AnimEvent_OnAnimEnd_Toppings_Rolling, cup.AnimEvent_OnFinished_Filling_Toppings);
        scoop.Animate(
            cup.AnimEvent_Start_Ice_Cubes_Rolling, cup.AnimEvent_OnAnimEnd_Ice_Cubes_Rolling, cup.AnimEvent_OnFinished_Filling_IceCubes);
        // Needs the finished cup, for it hangs the tube on the cup's straw node and asks the cup
        // about its straw during play.
        AnimateStraw(cup);
        stage.Add(new OutFromUnderTap { Cup = cup, Previews = previews });
        // Given the bottles themselves and not just their node, since Pose is what turns the pours
        // and their previews to the other side together.
        stage.Add(new PourSide { Cup = cup, Pour = bottles });
        return node;
    }

    /// <summary>Its foot on the floor, its side along the wall, just inside the plastic.</summary>
    private static (Vector3 Foot, Quaternion Lean) AgainstTheWall()
    {
        // Turning z by -40 degrees gives about (-0.64, 0, 0.77), which is the way from the cup's
        // axis to the straw.
        var outwards = Rotations.Euler(0, -StrawBearing, 0).Rotate(Vector3.UnitZ);
        var (low, high) = (CupModel.Wall.RadiusAt(0), CupModel.Wall.RadiusAt(CupModel.Height));
        // The slope of the wall: up by the cup's height while going out by the difference between
        // the radii at the rim and the base.
        var along = Vector3.Normalize(Vector3.UnitY * CupModel.Height + outwards * (high - low));
        // The shortest turn from upright to that slope. It relies on a wall that tapers: with
        // equal radii the cross product would be zero and could not be normalised.
        var lean = Quaternion.CreateFromAxisAngle(
            Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along)), MathF.Acos(Vector3.Dot(Vector3.UnitY, along)));
        // The foot is the middle of the straw, so it stays one straw radius inside the wall for
        // the side to touch it.
        var foot = outwards * (CupModel.Wall.RadiusAt(StrawFootHeight) - CupModel.StrawRadius) + Vector3.UnitY * StrawFootHeight;
        return (foot, lean);
    }

    /// <summary>A new straw is stabbed in. The one left in a finished drink is only shown again, and stays put.</summary>
    private static void AnimateStraw(Cup cup)
    {
        // The clip moves this child and not the straw's own node, so the stab runs along the
        // straw's lean and leaves the place of that node alone.
        var straw = cup.Straw.Child("Tube").Show(StrawPressedIn);
        // Down from 0.17 in 0.14 seconds, a small rebound of 0.008 at 0.2, and at rest by 0.28,
        // where the clip ends.
        var stab = new Curve((0, 0, StabbedFrom, 0), (0.14f, 0), (0.2f, 0, 0.008f, 0), (0.28f, 0));
        // The cup is asked at each moment of play, not when the clip is built. Without hasStraw
        // the tube is held at zero, already in its place.
        cup.Straw.Plays(new Clip(0.28f).Move(straw, time => cup.hasStraw ? stab.At(time) : Vector3.Zero));
    }
}
