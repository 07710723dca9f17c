/*
 * Adds ice and toppings to the cup and keeps floating things level with the liquid. AddIce and
 * AddTopping start an animation, whose events play the sound, show the contents and finally report
 * the item through FinishLadling. RefreshIce and RefreshToppings choose the models from what the
 * cup holds, and run again when a liquid goes in. RestartContentPosition keeps a single routine
 * running that moves the floating content to the surface. Both the look and the movement depend on
 * isFilled_With_AtLeast_OneLiquid, which pouring sets.
 */
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Game.Kitchen.Drinks;

// Ice and toppings: how they go in, which of their objects show, and how those follow the liquid's surface.
public sealed partial class Cup
{
    /// <summary>
    /// At 60 frames a second, each frame covers half of the remaining distance. At 30 or fewer the
    /// clamped factor is 1 and the content arrives at once.
    /// </summary>
    private const float FollowRate = 30;

    /// <summary>Metres that floating things sink for each degree by which a held cup is tipped.</summary>
    private const float SinkPerDegree = 0.02f / 80;

    private Routine? contentPosition;

    public bool isFilledWithIceCubes { get; private set; }
    public Base_Ladle? Current_BaseLadle { get; private set; }
    /// <summary>
    /// Holds one topping; AddTopping overwrites it with the next.
    /// </summary>
    public ItemType Current_Topping_Inside_Cup { get; private set; }
    /// <summary>
    /// Updated only while the content follows the surface, so it can lag behind Liquids.Count.
    /// </summary>
    public int Current_Liquid_Amount_InCup { get; private set; }
    public float CurrentSurface_Target_PositionY { get; private set; }

    /// <summary>
    /// Built on first use, when the nodes it refers to have been set. A kind that isn't listed,
    /// such as None, counts as no topping in RefreshToppings.
    /// </summary>
    private Dictionary<ItemType, Topping> Toppings => field ??= new()
    {
        [ItemType.Boba_Tapioca] =
            new(BobaTapiocaPearls_InsideCup_NO_Liquid, [BobaTapiocaPearls_InsideCup_WITH_Liquid], List_Boba_Tapioca_Pearls_ForAnimation),
        [ItemType.Mango_Popping_Boba] = new(
            Mango_Popping_Boba_NO_Liquid,
            [Mango_Popping_Boba_WITH_Liquid, Mango_Popping_Boba_WITH_Liquid_FollowSurface],
            List_Mango_Popping_Boba_ForAnimation),
        [ItemType.Lychee_Jelly] = new(Lychee_Jelly_NO_Liquid, [Lychee_Jelly_WITH_Liquid], List_Lychee_Jelly_ForAnimation),
        [ItemType.Red_Beans] = new(RedBeans_InCup_NO_Liquid, [RedBeans_InCup_WITH_Liquid], List_RedBeans_ForAnimation),
        [ItemType.Pudding] = new(Pudding_InCup_NO_LIQUID, [Pudding_InCup_WITH_LIQUID], List_Pudding_ForAnimation),
    };

    /// <summary>
    /// A soda is seen in it. The soda adds nothing and the cup counts as empty, but its ice floats in the soda's own look rather than
    /// standing whole at the bottom.
    /// </summary>
    public bool isShowingSoda { get; private set; }

    public bool GetIsFull_IceCubes() => isFilledWithIceCubes;

    public void SetIsShowingSoda(bool isShowing)
    {
        isShowingSoda = isShowing;
        RefreshIce();
    }

    /// <summary>Changes only what is seen: the item list stays as it is.</summary>
    public void SetIsFilled_IceCubes(bool isFilled)
    {
        isFilledWithIceCubes = isFilled;
        RefreshIce();
        RestartContentPosition();
    }

    public void AnimEvent_Start_Ice_Cubes_Rolling() => Sound?.PlayOnce(Audio_Pouring_Ice);

    /// <summary>
    /// The ice is visible from here on, but it is announced as an item only when the whole
    /// animation has finished.
    /// </summary>
    public void AnimEvent_OnAnimEnd_Ice_Cubes_Rolling() => SetIsFilled_IceCubes(true);

    public void AnimEvent_OnFinished_Filling_IceCubes() => FinishLadling(Parent_Anim_IceScoop, ItemType.Ice);

    public void AnimEvent_OnStart_Toppings_Rolling() => Sound?.PlayOnce(Audio_Pouring_Toppings);

    public void AnimEvent_OnAnimEnd_Toppings_Rolling() => RefreshToppings();

    public void AnimEvent_OnFinished_Filling_Toppings()
    {
        FinishLadling(Parent_Anim_Ladle, Current_Topping_Inside_Cup);
        // Covers beans that arrive after the milk and matcha. For beans that were there first,
        // FinishLiquid makes the same call.
        LayerRedBeans();
    }

    private void AddIce()
    {
        IceScoop_With_IceCubes.SetActive(true);
        BeginLadling(Parent_Anim_IceScoop);
    }

    private void AddTopping(ItemType kind)
    {
        Current_Topping_Inside_Cup = kind;
        BeginLadling(Parent_Anim_Ladle);
        // Goes through all the toppings, not just the chosen one, so that pieces left on by an
        // earlier animation are switched off.
        foreach (var (type, topping) in Toppings) Array.ForEach(topping.Falling, piece => piece.SetActive(type == kind));
        if (kind == ItemType.Pudding) RestartContentPosition();
    }

    private void BeginLadling(Node animation)
    {
        BeginAnimation(animation, Audio_Movement_BaseLadle);
        // The player's ladle is hidden while its animated copy does the work; without a ladle
        // nothing happens.
        Current_BaseLadle?.SetIsVisible(false);
    }

    private void FinishLadling(Node animation, ItemType added)
    {
        isAnimating_Filling = false;
        animation.SetActive(false);
        GiveToolBack();
        Action_OnCup_Finished_AddItem?.Invoke(added);
        // The ladle is emptied once the topping or ice is in the cup, so the same scoop can't fill
        // a second one.
        Current_BaseLadle?.SetFilling(ItemType.None);
        Check_if_Cup_isInServeZone_And_Update_Item_Served();
    }

    private void RefreshToppings()
    {
        var isWet = isFilled_With_AtLeast_OneLiquid;
        Parent_Toppings_WITH_Liquid.SetActive(isWet);
        Parent_Toppings_NO_Liquid.SetActive(true);
        if (Toppings.TryGetValue(Current_Topping_Inside_Cup, out var topping))
        {
            foreach (var part in topping.WithLiquid) part.SetActive(isWet);
            // Pearls with milk show both their dry and wet models, while pudding with milk shows
            // only the wet one. In a dry cup each topping shows its dry model alone.
            topping.WithoutLiquid.SetActive(!isWet || Current_Topping_Inside_Cup != ItemType.Pudding);
        }
        RefreshIce();
        RestartContentPosition();
    }

    private void HideToppings()
    {
        Hide(Parent_Toppings_WITH_Liquid, Parent_Toppings_NO_Liquid);
        foreach (var topping in Toppings.Values) Hide([topping.WithoutLiquid, .. topping.WithLiquid]);
    }

    private void RefreshIce()
    {
        ParentIceCubesInCup.SetActive(isFilledWithIceCubes);
        IceCubesInCup_Sliced.SetActive(isFilledWithIceCubes && isFilled_With_AtLeast_OneLiquid);
        IceCubesInCup_Full.SetActive(isFilledWithIceCubes && !isFilled_With_AtLeast_OneLiquid && !isShowingSoda);
    }

    private void RestartContentPosition()
    {
        contentPosition?.Stop();
        // A routine is started only for a cup that is shown. The old one is stopped first, so two
        // can't pull the content at the same time.
        if (Node.IsShown) contentPosition = StartRoutine(FollowSurface());
    }

    private IEnumerator<Wait> FollowSurface()
    {
        yield return Wait.Frame;
        // A dry cup has no surface to follow, so the content stays where it is.
        if (!isFilled_With_AtLeast_OneLiquid) yield break;

        // It runs on until it has arrived, or the ice of a cup just set down would hang at the height it had in the hand.
        while (!MoveTowardsSurface() || isGrabbed || isInsideADropOff || isAnimating_Filling || Liquid.IsFilling) yield return Wait.Frame;
    }

    /// <summary>Says whether the floating content has arrived.</summary>
    private bool MoveTowardsSurface()
    {
        // Half a millimetre. Each step covers a fraction of the way, so the content comes ever
        // closer without having to hit the target exactly.
        const float NearEnough = 0.0005f;
        Current_Liquid_Amount_InCup = Liquids.Count;
        // The height of the surface above the cup's origin, plus an offset. A surface at 1.10 over
        // a cup at 1.00, with an offset of -0.01, gives a target of 0.09.
        CurrentSurface_Target_PositionY =
            Scalar.Clamp01(Liquid.SurfaceHeight - Node.Position.Y) + (isGrabbed ? OffsetInHand() : IceCubesInCup_OffsetY_WhenDropped);
        // The content holds still while the player crouches or rises, and returning false makes
        // the routine try again in the next frame.
        if (PlayerMovement.instance is { duringCrouchAnimation: true }) return false;

        var (content, target) = (Parent_Follow_Liquid_Surface, new Vector3(0, CurrentSurface_Target_PositionY, 0));
        content.LocalPosition = Vector3.Lerp(content.LocalPosition, target, Scalar.Clamp01(Clock.Delta * FollowRate));
        return Vector3.Distance(content.LocalPosition, target) < NearEnough;
    }

    /// <summary>
    /// The subtraction applies to the result of the whole switch, including the 0 for an empty cup.
    /// An angle of 90 takes nothing off; 130 is 40 degrees away and lowers the content by 0.01
    /// metres.
    /// </summary>
    private float OffsetInHand() => Current_Liquid_Amount_InCup switch
    {
        1 => IceCubesInCup_OffsetY_WhenGrabbed_Liquid1,
        2 => IceCubesInCup_OffsetY_WhenGrabbed_Liquid2,
        3 => IceCubesInCup_OffsetY_WhenGrabbed_Liquid3,
        _ => 0,
    } - SinkPerDegree * MathF.Abs(SimpleInteractManager.instance.GetPlayerCamera_LookDownAngle() - 90);

    /// <summary>
    /// The wet models form an array because a topping can need more than one, as mango does. The
    /// falling pieces belong to the ladle's animation and not to the cup's contents.
    /// </summary>
    private sealed record Topping(Node WithoutLiquid, Node[] WithLiquid, Node[] Falling);
}
