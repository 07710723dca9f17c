/*
 * Gives a carriable item a content: SetFilling records the ingredient and shows the filling node,
 * while a separate preview node is switched on its own. A reset clears both, but a drop hides only
 * the preview, so a filled ladle that is set down keeps its ingredient.
 */
namespace PearlLane.Game.Player.Items;

/// <summary>A ladle or scoop, filled with one ingredient at a container and emptied into a cup.</summary>
public class Base_Ladle : Base_Grab
{
    public Node? Pack_FillingObjects { get; init; }
    public Node? FillingObject_Hologram { get; init; }
    public IReadOnlyList<ItemType> List_ItemTypesThatCanFilledLadle { get; init; } = [];

    public ItemType CurrentItemType_InLadle { get; protected set; }
    public bool isFilled { get; protected set; }

    public override void ResetAll()
    {
        base.ResetAll();
        SetIsShowingFillingObjectHologram(false, ItemType.None);
        SetFilling(ItemType.None);
    }

    public override void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData, bool isDroppedInContainer)
    {
        base.OnDrop(hasBeenThrown, DropOffDestination, isDroppedInTrashCan, isLoadedFromData, isDroppedInContainer: false);
        SetIsShowingFillingObjectHologram(false, ItemType.None);
    }

    /// <summary>
    /// ItemType.None empties the ladle and leaves the preview as it was. The type is not checked
    /// against the accepted list here, so that check is up to the caller.
    /// </summary>
    public virtual void SetFilling(ItemType NewItemTypeFilling)
    {
        isFilled = NewItemTypeFilling != ItemType.None;
        Pack_FillingObjects?.SetActive(isFilled);
        if (isFilled) SetIsShowingFillingObjectHologram(false, ItemType.None);
        CurrentItemType_InLadle = NewItemTypeFilling;
    }

    /// <summary>
    /// The type has no effect here; only an override can vary the preview by it.
    /// </summary>
    public virtual void SetIsShowingFillingObjectHologram(bool _isShowingFillingObject, ItemType ItemTypeFillingHologram) =>
        FillingObject_Hologram?.SetActive(_isShowingFillingObject);

    public void SetIsVisible(bool _isVisible) => Default_Obj.SetActive(_isVisible);

    public ItemType GetCurrentItemType_InLadle() => CurrentItemType_InLadle;

    /// <summary>
    /// False for every type while the list keeps its empty default.
    /// </summary>
    public bool CheckIfCanFilledLadleWithItemType(ItemType ItemTypeToCheck) => List_ItemTypesThatCanFilledLadle.Contains(ItemTypeToCheck);
}
