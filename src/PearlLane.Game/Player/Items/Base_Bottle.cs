/*
 * Keeps a bottle's count together with the two labels that show it, one for the hand and one for
 * where it lies. OnGrab and OnDrop switch between the labels through ShowAmount and take the
 * bottle off the save list or put it on. SetAmounts writes both labels, so changes to the count
 * should go through it. While the bottle lies, OnUpdate shows or hides its label as the player
 * comes near or looks away. With HasInfiniteAmount set, counts stay hidden and saving is left out.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Saving;
using PearlLane.Game.Core.SceneScripts;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Player.LooseItems;

namespace PearlLane.Game.Player.Items;

/// <summary>A bottle or jug. Unless it never runs out, it shows how much is left and is saved wherever it lies.</summary>
public class Base_Bottle : Base_Grab, ILooseItem
{
    /// <summary>
    /// A lying count is shown only to a player close by who looks its way, or at the bottle itself: not across the room, nor at the
    /// edge of the view, where it would be cut off.
    /// </summary>
    private const float CountSeenWithin = 2.5f;

    private const float CountSeenOffCentreDegrees = 15;

    /// <summary>
    /// About 0.966, worked out once so that the check in each frame needs no trigonometry.
    /// </summary>
    private static readonly float CountSeenCosine = MathF.Cos(float.DegreesToRadians(CountSeenOffCentreDegrees));

    /// <summary>
    /// Made at the first flash and restarted for later ones.
    /// </summary>
    private Tween? Tween_FlashColorRed;
    private LookAtCam? LookAtCam;
    /// <summary>
    /// False until the first drop, so OnUpdate leaves the label alone before that.
    /// </summary>
    private bool isLying;

    public ItemType ItemTypeInsideBottle { get; init; }
    public bool HasInfiniteAmount { get; init; }
    public Node? Amount_Text_Grabbed_Go { get; init; }
    public Node? Amount_Text_Dropped_Go { get; init; }
    public Label? Amount_Text_Grabbed { get; init; }
    public Label? Amount_Text_Dropped { get; init; }

    /// <summary>A bottle takes its amounts from the shelf that it is taken from, so none is given this and nothing reads it.</summary>
    public int DefaultAmount { get; init; } = 10;

    /// <summary>
    /// Setting this directly leaves the labels unchanged; SetAmounts updates them too.
    /// </summary>
    public int CurrentAmount { get; set; }
    public int MaxAmount { get; set; } = 20;

    (int Amount, ItemType Of) ILooseItem.Contents => (CurrentAmount, ItemType.None);

    public override void OnGrab()
    {
        base.OnGrab();
        if (HasInfiniteAmount) return;
        ShowAmount(isLying: false);
        // In the hand it is no loose item; the next drop lists it again.
        Remove_FromInteractiveItem_SaveList();
    }

    public override void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData, bool isDroppedInContainer)
    {
        base.OnDrop(hasBeenThrown, DropOffDestination, isDroppedInTrashCan, isLoadedFromData, isDroppedInContainer: false);
        if (HasInfiniteAmount) return;
        ShowAmount(isLying: true);
        // A bottle that ends in the trash or in a container no longer lies loose, so it is not
        // listed.
        if (!isDroppedInTrashCan && !isDroppedInContainer) Add_ToInteractiveItem_SaveList(hasBeenThrown);
    }

    public void SetAmounts(int _CurrentAmount, int _MaxAmount)
    {
        (CurrentAmount, MaxAmount) = (_CurrentAmount, _MaxAmount);
        var text = AmountText.Of(CurrentAmount, MaxAmount);
        Amount_Text_Grabbed?.Text = text;
        Amount_Text_Dropped?.Text = text;
    }

    public void RemoveAmount() => SetAmounts(CurrentAmount - 1, MaxAmount);

    public int GetCurrentAmount() => CurrentAmount;

    public int GetMaxAmount() => MaxAmount;

    public bool GetIsInfiniteAmount() => HasInfiniteAmount;

    public void SetBottleIsVisible(bool _isVisible)
    {
        Default_Obj.SetActive(_isVisible);
        // The count in the hand follows the bottle's visibility, but stays off for one that never
        // runs out.
        Amount_Text_Grabbed_Go?.SetActive(_isVisible && !HasInfiniteAmount);
    }

    public void Flash_AmountTextInRed()
    {
        if (Amount_Text_Grabbed is not null) (Tween_FlashColorRed ??= Amount_Text_Grabbed.PrepareRedFlash()).Restart();
    }

    bool ILooseItem.TryRestore(InteractiveItemData record)
    {
        // The saved count is capped at this bottle's own maximum: 25 saved with a maximum of 20
        // restores 20.
        SetAmounts(Math.Min(record.CurrentAmount, MaxAmount), MaxAmount);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (HasInfiniteAmount) return;
        LookAtCam = Amount_Text_Dropped_Go?.Find<LookAtCam>();
        Amount_Text_Grabbed_Go?.SetActive(false);
        Amount_Text_Dropped_Go?.SetActive(false);
        // An identifier that is already set is kept; only an empty one is replaced. Bottles that
        // never run out return before this.
        if (UniqueID.Length == 0) UniqueID = App.Random.NewGuid().ToString();
    }

    protected override void OnUpdate()
    {
        // The node is switched only when its state differs from what the view asks for.
        if (isLying && Amount_Text_Dropped?.Node is { } count && IsCountSeen() != count.IsActive) count.SetActive(!count.IsActive);
    }

    private void ShowAmount(bool isLying)
    {
        this.isLying = isLying;
        // The label's own node follows the player's view, while the node that carries the dropped
        // count stays on as long as the bottle lies.
        Amount_Text_Dropped?.Node.SetActive(isLying && IsCountSeen());
        Amount_Text_Dropped_Go?.SetActive(isLying);
        Amount_Text_Grabbed_Go?.SetActive(!isLying);
        LookAtCam?.SetIsUpdating(isLying);
    }

    private bool IsCountSeen()
    {
        // Selection overrides distance and angle. After that, a missing camera or count node means
        // unseen.
        if (isSelected) return true;
        if (GlobalVariablesManager.PlayerCamera is not { } eye || Amount_Text_Dropped_Go is not { } count) return false;
        var toCount = count.Position - eye.Position;
        var distance = toCount.Length();
        // Comparing with distance times cosine avoids normalising toCount: at 2 away, at least
        // 1.93 has to lie straight ahead. A distance of zero passes, as 0 is compared with 0.
        return distance <= CountSeenWithin && Vector3.Dot(eye.Forward, toCount) >= distance * CountSeenCosine;
    }
}
