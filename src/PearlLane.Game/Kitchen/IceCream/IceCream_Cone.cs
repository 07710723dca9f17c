/*
 * Carries one ice cream from empty cone to finished swirl. The tap calls StartFillingAnimation
 * when the stream starts and SetIsFull when it ends. The static grab and drop events let the taps
 * switch their placement highlights, and grabbing the cone also frees its slot under the tap.
 */
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;

namespace PearlLane.Game.Kitchen.IceCream;

public sealed class IceCream_Cone : Base_Grab
{
    public const string IsFilling = "isFilling";

    public static event Action? OnGrab_IceCreamCone;

    public static event Action? OnDrop_IceCreamCone;

    public required Animator Animator_IceCreamSwirl { get; init; }

    /// <summary>The finished swirl.</summary>
    public required Node Hologram_IceCreamSwirl { get; init; }

    public required IReadOnlyList<MeshRenderer> List_IceCream_Swirl_MeshRenderers { get; init; }

    public ItemType IceCreamFlavorType { get; private set; }
    public bool isFull { get; private set; }

    public override void ResetAll()
    {
        base.ResetAll();
        // Both the finished swirl and the filling animation are cleared, or a reused cone would
        // still show its last fill. The flavour stays until the next fill, so it means something
        // only with isFull.
        SetIsFull(false);
        Animator_IceCreamSwirl.Set(IsFilling, false);
    }

    public override void OnGrab()
    {
        base.OnGrab();
        OnGrab_IceCreamCone?.Invoke();
        (CurrentDropOffThisItemIsIn as IceCream_Machine_Cone_DropOff)?.RemoveCone();
    }

    public override void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData, bool isDroppedInContainer)
    {
        base.OnDrop(hasBeenThrown, DropOffDestination, isDroppedInTrashCan, isLoadedFromData, isDroppedInContainer: false);
        OnDrop_IceCreamCone?.Invoke();
    }

    public void SetIsFull(bool _isFull) => Hologram_IceCreamSwirl.SetActive(isFull = _isFull);

    public void StartFillingAnimation(ItemType value, Material IceCreamMaterial)
    {
        foreach (var renderer in List_IceCream_Swirl_MeshRenderers) renderer.MaterialOverride = IceCreamMaterial;
        // Set as pouring begins, seconds before isFull turns true.
        IceCreamFlavorType = value;
        Animator_IceCreamSwirl.Set(IsFilling, true);
    }

    public bool GetIsFull() => isFull;

    public ItemType GetIceCreamFlavorType() => IceCreamFlavorType;
}
