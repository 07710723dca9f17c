/*
 * Holds the nodes, sounds and measurements that are set when a cup is built and that the cup's
 * other code switches, plays and reads. Required members must be supplied by whoever creates the
 * cup; the others fall back to an empty list or zero. Several nodes form sets of which only some
 * may show at once, and the methods for pouring, ice and toppings keep to that.
 */
using PearlLane.Game.Core.Data;

namespace PearlLane.Game.Kitchen.Drinks;

// What the scene hands the cup.
public sealed partial class Cup
{
    /// <summary>What a ladle or scoop may hold when it is offered to this cup.</summary>
    public IReadOnlyList<ItemType> List_AcceptedItems { get; init; } = [];

    public required IReadOnlyList<LiquidTypeSO> List_AllLiquidTypesSO { get; init; }
    /// <summary>
    /// LayerRedBeans reads only its colour; the amount and density of the band of beans are
    /// constants.
    /// </summary>
    public required LiquidTypeSO LiquidTypeSO_For_RedBeans { get; init; }
    /// <summary>
    /// Needs a layer for each liquid, in pouring order, and a third one that the red beans can use.
    /// </summary>
    public required LayeredLiquid Liquid { get; init; }

    /// <summary>
    /// The trigger has to be a box, as the cast throws for another shape. A null collider comes
    /// through as null.
    /// </summary>
    public BoxCollider BoxTrigger_Collider => (BoxCollider)TriggerCollider!;

    /// <summary>Carries whatever floats.</summary>
    public required Node Parent_Follow_Liquid_Surface { get; init; }

    // Each of these plays its animation, with the calls back to the cup, whenever it is shown.
    public required Node Parent_Anim_Bottle { get; init; }
    /// <summary>
    /// Hidden again by FinishLadling, which is what lets the next showing play it from the start.
    /// </summary>
    public required Node Parent_Anim_IceScoop { get; init; }
    public required Node Parent_Anim_Ladle { get; init; }

    /// <summary>
    /// Copies for the animation, of which PourBottle shows one together with its stream below. The
    /// player's own bottle is hidden meanwhile.
    /// </summary>
    public required Node Milk_Jug_Mesh { get; init; }
    public required Node Syrup_Bottle_Chocolate_Mesh { get; init; }
    public required Node Syrup_Bottle_Strawberry_Mesh { get; init; }
    public required Node Liquid_Mesh_Milk { get; init; }
    public required Node Liquid_Mesh_Chocolate { get; init; }
    public required Node Liquid_Mesh_Strawberry { get; init; }

    /// <summary>
    /// On whenever the cup has ice. The two nodes below decide its form: whole cubes in a dry cup,
    /// sliced ones once there is liquid. With only a soda showing, both stay off.
    /// </summary>
    public required Node ParentIceCubesInCup { get; init; }
    public required Node IceCubesInCup_Full { get; init; }
    public required Node IceCubesInCup_Sliced { get; init; }
    public required Node IceScoop_With_IceCubes { get; init; }

    /// <summary>
    /// Stays on in a wet cup as well, because most toppings keep their dry model under the liquid.
    /// </summary>
    public required Node Parent_Toppings_NO_Liquid { get; init; }
    public required Node Parent_Toppings_WITH_Liquid { get; init; }
    public required Node BobaTapiocaPearls_InsideCup_WITH_Liquid { get; init; }
    public required Node BobaTapiocaPearls_InsideCup_NO_Liquid { get; init; }
    public required Node Mango_Popping_Boba_WITH_Liquid { get; init; }
    /// <summary>
    /// Mango is the one topping with two wet nodes; RefreshToppings shows and hides them together.
    /// </summary>
    public required Node Mango_Popping_Boba_WITH_Liquid_FollowSurface { get; init; }
    public required Node Mango_Popping_Boba_NO_Liquid { get; init; }
    public required Node Lychee_Jelly_WITH_Liquid { get; init; }
    public required Node Lychee_Jelly_NO_Liquid { get; init; }
    public required Node RedBeans_InCup_WITH_Liquid { get; init; }
    public required Node RedBeans_InCup_NO_Liquid { get; init; }
    public required Node Pudding_InCup_WITH_LIQUID { get; init; }
    /// <summary>
    /// Unlike the other dry models, this one is hidden as soon as the cup holds liquid.
    /// </summary>
    public required Node Pudding_InCup_NO_LIQUID { get; init; }

    /// <summary>
    /// The pieces seen falling from the ladle. AddTopping shows the set of the chosen topping and
    /// hides the other four, so no pieces from an earlier topping remain.
    /// </summary>
    public required Node[] List_Boba_Tapioca_Pearls_ForAnimation { get; init; }
    public required Node[] List_Mango_Popping_Boba_ForAnimation { get; init; }
    public required Node[] List_Lychee_Jelly_ForAnimation { get; init; }
    public required Node[] List_Pudding_ForAnimation { get; init; }
    public required Node[] List_RedBeans_ForAnimation { get; init; }

    /// <summary>
    /// Shown by FinishLiquid when brown sugar syrup has been poured.
    /// </summary>
    public required Node Brown_Sugar_Streaks { get; init; }
    public required Node Straw { get; init; }
    public required Node Position_Straw_Side { get; init; }
    public required Node Position_Straw_Middle { get; init; }
    public required Node Seal { get; init; }

    public required Node Straw_Hologram { get; init; }
    public required Node IceScoop_With_IceCubes_Hologram { get; init; }
    /// <summary>
    /// PourBottle hides this preview, and likewise those of the two syrups, when the real pour
    /// begins.
    /// </summary>
    public required Node Milk_Jug_Hologram { get; init; }
    public required Node Syrup_Bottle_Chocolate_Hologram { get; init; }
    public required Node Syrup_Bottle_Strawberry_Hologram { get; init; }
    public required Node Ladle_With_PearlsShapedToppings_Hologram { get; init; }
    public required Node Ladle_With_Pudding_Hologram { get; init; }
    public required Node Ladle_With_RedBeans_Hologram { get; init; }

    // Metres from the liquid's surface to what floats in it.
    public float IceCubesInCup_OffsetY_WhenDropped { get; init; }
    /// <summary>
    /// In the hand the offset depends on the number of liquids: two liquids use Liquid2.
    /// OffsetInHand then lowers it further as the view angle moves away from 90 degrees.
    /// </summary>
    public float IceCubesInCup_OffsetY_WhenGrabbed_Liquid1 { get; init; }
    public float IceCubesInCup_OffsetY_WhenGrabbed_Liquid2 { get; init; }
    public float IceCubesInCup_OffsetY_WhenGrabbed_Liquid3 { get; init; }

    /// <summary>
    /// Shared by the ice scoop and the toppings ladle.
    /// </summary>
    public required SoundClip Audio_Movement_BaseLadle { get; init; }
    public required SoundClip Audio_Movement_Bottle { get; init; }
    /// <summary>
    /// Played for milk; the other bottles use the syrup sound.
    /// </summary>
    public required SoundClip Audio_Pouring_Liquid { get; init; }
    public required SoundClip Audio_Pouring_Syrup { get; init; }
    public required SoundClip Audio_Pouring_Ice { get; init; }
    public required SoundClip Audio_Pouring_Toppings { get; init; }
}
