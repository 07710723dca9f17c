using PearlLane.Game.Core;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Trash;

/// <summary>
/// Takes what is held to it or thrown into it, while it has a bag. It can be selected only while something is carried. Once its bag
/// has gone into the big bin, a new one goes in.
/// </summary>
public sealed class TrashCan : Base_InteractiveItem
{
    private const string BagPool = nameof(ItemType.TrashBag);

    public required IReadOnlyList<ItemType> List_ItemsThatCantBeTrashed { get; init; }

    /// <summary>Only the first is ever shown.</summary>
    public required IReadOnlyList<Node> List_GarbageMeshes { get; init; }

    public required Node TrashBagOpenMesh { get; init; }
    public required SoundClip Audio_ThrowIn { get; init; }
    public required SoundClip Audio_PutBackTrashBag { get; init; }

    /// <summary>A bag that is put back counts as a fresh one.</summary>
    public bool isNewTrashBag { get; init; }

    public int CurrentAmountOfTrash { get; private set; }
    public bool hasTrashBagInside { get; private set; }

    public bool HasFullBag => hasTrashBagInside && CurrentAmountOfTrash > 0;

    private static GrabDropManager Hand => GrabDropManager.instance;

    public override void OnInteract()
    {
        base.OnInteract();
        if (Hand.Held is TrashBagFull bag) PutBackTrashBag(bag);
        else if (Hand.Held is { } held) TryThrowItem(held, ByThrowIn: false);
    }

    public void OnEvent_TriggerEnter_Interior(Collider visitor)
    {
        // While the shop is locked, the first drink's cup and jug are the only ones to be had.
        if (Global_Disable_AllInteractiveItems_Override_IsActive) return;
        if (visitor.Node.Find<Base_Grab>() is { } item) TryThrowItem(item, ByThrowIn: true);
    }

    public bool CheckIfItemCanBeTrashed(ItemType type) => !List_ItemsThatCantBeTrashed.Contains(type);

    public void TryThrowItem(Base_Grab ItemToThrow, bool ByThrowIn)
    {
        if (!CheckIfItemCanBeTrashed(ItemToThrow.ItemType)) return;
        if (!hasTrashBagInside)
        {
            // It takes nothing without a bag: what is thrown in lies at its bottom, where it can be picked out again.
            if (!ByThrowIn) AudioManager.instance.Error.Play();
            return;
        }

        switch (ItemToThrow)
        {
            case Base_Ladle { isFilled: false } or DeliveryPackage { isAnimatingRefill: true }:
                AudioManager.instance.Error.Play();
                break;
            case Base_Ladle tool:
                tool.SetFilling(ItemType.None);
                Swallow();
                break;
            default:
                ThrowAwayCurrentGrabbedItem(ItemToThrow, ByThrowIn);
                break;
        }
    }

    public void ThrowAwayCurrentGrabbedItem(Base_Grab ItemToThrow, bool ByThrowIn)
    {
        if (ByThrowIn) PoolManager.instance.ReparentToPools(ItemToThrow.PoolTagName, ItemToThrow.Node);
        else TakeFromHand(ItemToThrow, ItemToThrow.PoolTagName, isTrashed: true);
        Swallow();
    }

    public void TakeOutTrashBag()
    {
        if (PoolManager.instance.SpawnFromPool(BagPool, Vector3.Zero, Quaternion.Identity) is not { } bag) return;
        bag.Get<Base_Grab>().OnGrab();
        SetHasBag(false);
    }

    public void PutBackTrashBag(TrashBagFull bag)
    {
        TakeFromHand(bag, BagPool, isTrashed: false);
        Sound?.PlayOnce(Audio_PutBackTrashBag);
        if (isNewTrashBag) CurrentAmountOfTrash = 0;
        SetHasBag(true);
    }

    public void Debug_AddTrash() => CountOneMore();

    /// <summary>A new bag is empty, whatever the old one held.</summary>
    public void PutInNewTrashBag()
    {
        if (hasTrashBagInside) return;
        Sound?.PlayOnce(Audio_PutBackTrashBag);
        CurrentAmountOfTrash = 0;
        SetHasBag(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Base_Grab.Action_OnGrab += GlobalEvent_OnGrabAnItem;
        Base_Grab.Action_OnDrop += GlobalEvent_OnDropAnItem;
        BigTrashBin.Action_OnSwallowTrashBag += PutInNewTrashBag;
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetHasBag(true);
    }

    protected override void OnDestroy()
    {
        Base_Grab.Action_OnGrab -= GlobalEvent_OnGrabAnItem;
        Base_Grab.Action_OnDrop -= GlobalEvent_OnDropAnItem;
        BigTrashBin.Action_OnSwallowTrashBag -= PutInNewTrashBag;
    }

    private static void TakeFromHand(Base_Grab item, string pool, bool isTrashed)
    {
        Hand.OnDrop(hasBeenThrown: false, null, isDroppedInTrashCan: isTrashed, isLoadedFromData: false, isDroppedInContainer: false);
        PoolManager.instance.ReparentToPools(pool, item.Node);
        Hand.SetIsGrabbing(false);
    }

    private void GlobalEvent_OnGrabAnItem(Base_Grab item) => SetIsEnabled(true);

    private void GlobalEvent_OnDropAnItem(Base_Grab item, Base_DropOff? slot) => SetIsEnabled(false);

    private void Swallow()
    {
        Sound?.PlayOnce(Audio_ThrowIn);
        CountOneMore();
    }

    private void CountOneMore()
    {
        CurrentAmountOfTrash++;
        UpdateGarbageMesh();
    }

    private void SetHasBag(bool hasBag)
    {
        hasTrashBagInside = hasBag;
        TrashBagOpenMesh.SetActive(hasBag);
        UpdateGarbageMesh();
    }

    private void UpdateGarbageMesh()
    {
        foreach (var (index, mesh) in List_GarbageMeshes.Index()) mesh.SetActive(index == 0 && HasFullBag);
    }
}
