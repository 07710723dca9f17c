using PearlLane.Game.Core;
using PearlLane.Game.Kitchen.Cooking;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Player.Interaction;

/// <summary>The hand. It holds one item, and lets it out into a slot, a container or the trash, onto a surface, or by a throw.</summary>
public sealed class GrabDropManager : Component
{
    internal const string ThrowTerm = "Interaction_THROW";

    private const float ContainerDropVolume = 0.7f;
    private const float AimRange = 10;
    private const float FullThrow = 10;
    private const float AimedShare = 0.5f;
    private const float AimedLift = 1;
    private const float OpenLift = 1.2f;

    /// <summary>How fast a thrown item's far corner swings round, as a share of the throw's speed: big things turn slowly.</summary>
    private const float Tumble = 0.14f;

    private const float Wobble = 0.4f;

    private SoundSource sound = null!;

    public static GrabDropManager instance { get; private set; } = null!;

    /// <summary>The anchor under the camera; a held item is its child.</summary>
    public required Node GrabParent { get; init; }

    public Layer LayerMaskToDetectForThrow { get; init; } = Layer.Scenery;

    public bool isGrabbing { get; private set; }
    public bool canThrow { get; private set; }

    /// <summary>It keeps its value after a drop into a slot or the trash; <see cref="Held"/> does not.</summary>
    public Base_Grab? CurrentGrabbedItem { get; private set; }

    public Base_Grab? Held => isGrabbing ? CurrentGrabbedItem : null;

    /// <summary>For <see cref="Base_Grab.OnGrab"/> alone, which does the item's side of it.</summary>
    public void OnGrab(Base_Grab GrabbedItem)
    {
        if (isGrabbing) return;
        CurrentGrabbedItem = GrabbedItem;
        sound.PlayOnce(GrabbedItem.Audio_OnGrab);
        SimpleInteractManager.instance.NewHologram(GrabbedItem);

        var node = GrabbedItem.Node;
        node.SetParent(GrabParent, keepWorldPose: false);
        node.LocalPosition = GrabbedItem.GrabParent_LocalPosition;
        node.LocalAngles = GrabbedItem.GrabParent_LocalRotation_Euler;
        node.LocalScale = Vector3.One;
        SetIsGrabbing(true);
    }

    public void SetIsGrabbing(bool _isGrabbing)
    {
        isGrabbing = _isGrabbing;
        SetCanThrow(_isGrabbing);
    }

    public void SetCanThrow(bool _canThrow)
    {
        canThrow = _canThrow;
        SimpleInteractManager.instance.Set_Button_InteractAlt_IsShowing(_canThrow, App.Localization.Translate(ThrowTerm));
    }

    public bool GetCanThrow() => canThrow;

    /// <summary>Only tells the item; the caller empties the hand with <see cref="SetIsGrabbing"/>.</summary>
    public void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOff, bool isDroppedInTrashCan, bool isLoadedFromData, bool isDroppedInContainer) =>
        CurrentGrabbedItem?.OnDrop(hasBeenThrown, DropOff, isDroppedInTrashCan, isLoadedFromData, isDroppedInContainer);

    public void DropOnSurface(Vector3 DropPosition, Quaternion DropRotation)
    {
        if (Held is not { } item) return;
        item.Node.SetParent(null);
        item.Node.SetPose(DropPosition, DropRotation);
        sound.PlayOnce(item.Audio_OnDrop);
        LetGo(item);
        item.SetPhysicsIsEnabled(true);
        Empty();
    }

    public void DropOnGrillCookingSurface(Vector3 DropPosition, Quaternion DropRotation, Grill_Cooking_Surface GrillCookingSurface)
    {
        if (Held is not { } item) return;
        GrillCookingSurface.AddItemOnGrill(item);
        DropOnSurface(DropPosition, DropRotation);

        // Food sticks to the plate, or it could be knocked off and go on cooking on the floor.
        if (item is Base_Cooking { isCooking: true }) item.SetPhysicsIsEnabled(false);
    }

    /// <summary>The caller has already sent the item back to its pool.</summary>
    public void DropInContainer_OrCup(bool isDroppedInContainer)
    {
        if (Held is not { } item) return;
        LetGo(item, isDroppedInContainer: isDroppedInContainer);
        Empty();
        sound.PlayOnce(item.Audio_OnDrop, ContainerDropVolume);
    }

    public void TryThrowGrabbedItem()
    {
        if (Held is not { } item || !canThrow) return;
        item.Node.SetParent(null);
        LetGo(item, hasBeenThrown: true);
        if (item.Body is { } body) Launch(item, body, GlobalVariablesManager.PlayerCamera!);
        sound.PlayOnce(item.Audio_OnThrow);
        SimpleInteractManager.instance.DisableCurrentHologram();
        Empty();
    }

    protected override void OnCreate() => (instance, sound) = (this, Node.Get<SoundSource>());

    private static void LetGo(Base_Grab item, bool hasBeenThrown = false, bool isDroppedInContainer = false) =>
        item.OnDrop(hasBeenThrown, null, isDroppedInTrashCan: false, isLoadedFromData: false, isDroppedInContainer);

    /// <summary>The hand reaches further than the body does, so a held item may well be inside a wall, or beyond it.</summary>
    private static void DrawBackFromWalls(Base_Grab item, Vector3 eye)
    {
        if (item.CollisionCollider?.Bounds is not { } bounds) return;
        var way = bounds.Centre - eye;
        var clearance = bounds.HalfSize.Length();
        if (App.Physics.CastRay(eye, way, way.Length() + clearance, Layer.Scenery | Layer.ItemBarrier) is not { } wall) return;
        item.Node.Position += way.Direction() * MathF.Max(wall.Distance - clearance, 0) - way;
    }

    private void Launch(Base_Grab item, RigidBody body, Node eye)
    {
        var (node, forward) = (item.Node, eye.Forward);
        var velocity = forward * FullThrow + Vector3.UnitY * OpenLift;

        // The item is on its way out of the hand, not a thing to aim at.
        item.TriggerCollider?.Enabled = false;
        var aim = SimpleInteractManager.CastAlongView(eye.Position, forward, AimRange, LayerMaskToDetectForThrow);
        item.TriggerCollider?.Enabled = node.Tag == Tags.Interactables;
        if (aim is { Distance: var distance })
        {
            node.Position += forward * item.ForwardOffsetBeforeThrow;
            if (item.UseCustomRotation_BeforeThrow) node.LocalAngles = item.CustomLocalRotation_BeforeThrow;
            velocity = forward * Math.Clamp(item.ThrowSpeed * distance, 0, FullThrow) * AimedShare + Vector3.UnitY * AimedLift;
        }

        node.LocalScale = Vector3.One;
        DrawBackFromWalls(item, eye.Position);
        item.SetPhysicsIsEnabled(true);
        var axis = eye.Right + forward * App.Random.Range(-Wobble, Wobble) + eye.Up * App.Random.Range(-Wobble, Wobble);
        var radius = item.CollisionCollider?.Bounds.HalfSize.Length() ?? 1;
        body.AddVelocity(velocity, axis * velocity.Length() * Tumble / radius);
    }

    private void Empty()
    {
        SetIsGrabbing(false);
        CurrentGrabbedItem = null;
    }
}
