/*
 * Keeps a box's pack, its remaining units and its place in the save. InitializePackage has to come
 * first, as it fills the box; a saved amount or a removal then lowers the count. Grabbing and
 * dropping move the box between two save lists, one for shelves and one for loose items, so that
 * it is not recorded in both. Refilling a container ends in RemoveItemAmount, which brings count
 * and label back together.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Core.Saving;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Frontend.Options;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.LooseItems;
using PearlLane.Platform.Animation;

namespace PearlLane.Game.Kitchen.Stock;

/// <summary>A cardboard box with the units of one stock pack. It is saved wherever it is: on a shelf, in the hand or lying about.</summary>
public sealed partial class DeliveryPackage : Base_Grab, ILooseItem
{
    public const string OpenFlag = "isOpen";

    private Tween? Tween_FlashColorRed;

    public static event Action? Action_OnGrab_DeliveryPackage;

    /// <summary>The box has been given a pack to hold.</summary>
    public event Action<ShopItem>? Packed;

    public required Animator BoxAnimator { get; init; }
    public required Label NameOfItemText { get; init; }
    public required Label ItemAmountText { get; init; }
    public required Image ItemImage { get; init; }
    public required SoundClip Audio_Cardbox_Open { get; init; }
    public required SoundClip Audio_Cardbox_Close { get; init; }

    public ShopItem? CurrentShopItemSO { get; private set; }
    public ItemType ItemTypeInDeliveryPackage { get; private set; }
    public int CurrentItemAmount { get; private set; }
    public int MaxItemAmount { get; private set; }

    /// <summary>It means something only while the package is on a shelf.</summary>
    public int CurrentShelfDropOffID { get; private set; }

    public bool isCurrentlyOpen { get; private set; }

    (int Amount, ItemType Of) ILooseItem.Contents => (CurrentItemAmount, ItemTypeInDeliveryPackage);

    /// <summary>A full package from the pool, which is not yet in the save and does not yet fall.</summary>
    public static DeliveryPackage Spawn(ShopItem pack, Vector3 position, Quaternion rotation)
    {
        var package = PoolManager.instance.SpawnFromPool(nameof(ItemType.DeliveryPackage), position, rotation)!.Get<DeliveryPackage>();
        package.InitializePackage(pack);
        return package;
    }

    public ItemType GetItemTypeInDeliveryPackage() => ItemTypeInDeliveryPackage;

    public int GetCurrentItemAmount() => CurrentItemAmount;

    public int GetCurrentShelfDropOffID() => CurrentShelfDropOffID;

    /// <summary>
    /// Overwrites what a reused box held before. Packed is raised last, so that listeners find the
    /// type, counts and labels already set.
    /// </summary>
    public void InitializePackage(ShopItem shopitem)
    {
        (CurrentShopItemSO, ItemTypeInDeliveryPackage, ItemImage.Sprite) = (shopitem, shopitem.ItemType, shopitem.Icon_Sprite);
        CurrentItemAmount = MaxItemAmount = shopitem.ItemAmount;
        UpdateItemNameText();
        UpdateItemAmountText();
        Packed?.Invoke(shopitem);
    }

    /// <summary>
    /// Call it after InitializePackage, which would reset the count to full. A negative amount
    /// becomes 0, and the maximum stays the pack's: 7 saved from a pack of 20 leaves 7 of 20.
    /// </summary>
    public void SetItemAmountFromSavedPackageData(int SavedItemAmount)
    {
        CurrentItemAmount = Math.Max(SavedItemAmount, 0);
        UpdateItemAmountText();
    }

    /// <summary>
    /// While units fly, only the label is lowered. This lowers the count itself and rewrites the
    /// label from it, so units that did not fit show up again. The caller must not pass more than
    /// the box holds.
    /// </summary>
    public void RemoveItemAmount(int AmountToRemove)
    {
        CurrentItemAmount -= AmountToRemove;
        UpdateItemAmountText();
    }

    public void SetBoxIsOpen(bool isOpen)
    {
        BoxAnimator.Set(OpenFlag, isOpen);
        // Compared before the field changes, so that closing a box that is already shut, as OnDrop
        // does, makes no sound.
        if (isOpen != isCurrentlyOpen) Sound?.PlayOnce(isOpen ? Audio_Cardbox_Open : Audio_Cardbox_Close);
        isCurrentlyOpen = isOpen;
    }

    public override void OnGrab()
    {
        base.OnGrab();
        if (CurrentDropOffThisItemIsIn is Shelf_DropOff)
        {
            CurrentShelfDropOffID = 0;
            PlayerDataManager.instance.RemoveDeliveryPackageToSaveList(this);
        }
        Action_OnGrab_DeliveryPackage?.Invoke();
        Remove_FromInteractiveItem_SaveList();
    }

    public override void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData, bool isDroppedInContainer)
    {
        base.OnDrop(hasBeenThrown, DropOffDestination, isDroppedInTrashCan, isLoadedFromData, isDroppedInContainer);
        SetBoxIsOpen(false);
        // A box set down on a shelf goes into the shelf list, with its shelf ID set first. Thrown
        // or put down elsewhere, it goes into the loose list, and in a trash can or container into
        // neither.
        if (!hasBeenThrown && DropOffDestination is Shelf_DropOff shelf)
        {
            CurrentShelfDropOffID = shelf.ShelfDropOffID;
            PlayerDataManager.instance.AddDeliveryPackageToSaveList(this);
        }
        else if (!isDroppedInTrashCan && !isDroppedInContainer)
        {
            Add_ToInteractiveItem_SaveList(hasBeenThrown);
        }
    }

    public void UpdateItemNameText()
    {
        // A language change can reach a box that has no pack yet; its text is then left alone.
        if (CurrentShopItemSO is { } pack) NameOfItemText.Text = pack.GetItemNameTranslation();
    }

    public void UpdateItemAmountText() => ItemAmountText.Text = AmountText.Of(CurrentItemAmount, MaxItemAmount);

    bool ILooseItem.TryRestore(InteractiveItemData record)
    {
        // Without a matching pack the box stays untouched and the caller gets false.
        if (PlayerDataManager.instance.FindSavedPack(record.ItemTypeB) is not { } pack) return false;
        InitializePackage(pack);
        SetItemAmountFromSavedPackageData(record.CurrentAmount);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // An ID that is already set is kept.
        if (UniqueID.Length == 0) UniqueID = App.Random.NewGuid().ToString();
        Base_OptionsManager.Current?.Action_OnChangeLanguage += UpdateItemNameText;
    }

    protected override void OnDestroy() => Base_OptionsManager.Current?.Action_OnChangeLanguage -= UpdateItemNameText;

    /// <summary>
    /// The tween is built for the label of the first call and only restarted afterwards, so a
    /// different label passed later would not flash.
    /// </summary>
    private void FlashTextInRed(Label text) => (Tween_FlashColorRed ??= text.PrepareRedFlash()).Restart();
}
