using PearlLane.Game.Player.Interaction;

namespace PearlLane.Game.Player.Items;

/// <summary>A slot for one item. It accepts nothing from the moment an item is set in it until it is told that it is free.</summary>
public class Base_Single_DropOff : Base_DropOff
{
    public bool isOccupied { get; protected set; }

    public override void OnInteract()
    {
        if (!isEnabled || !GrabDropManager.instance.isGrabbing || isOccupied) return;
        base.OnInteract();
        OnItemSetDown();
    }

    public void SetIsOccupied(bool _isOccupied)
    {
        isOccupied = _isOccupied;
        if (isOccupied) List_AcceptedItems.Clear();
        else List_AcceptedItems = [.. OriginalListOfAcceptedItems];
    }

    public bool GetIsOccupied() => isOccupied;

    protected virtual void OnItemSetDown() => SetIsOccupied(true);
}
