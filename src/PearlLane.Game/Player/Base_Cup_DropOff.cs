namespace PearlLane.Game.Player;

/// <summary>A slot for one cup. It accepts nothing from the moment a cup is set in it until that cup says it has left.</summary>
public class Base_Cup_DropOff : Base_DropOff
{
    public bool isOccupied { get; private set; }

    public override void OnInteract()
    {
        if (!GrabDropManager.instance.isGrabbing || isOccupied) return;
        base.OnInteract();
        SetIsOccupied(true);
    }

    public void SetIsOccupied(bool _isOccupied)
    {
        isOccupied = _isOccupied;
        if (isOccupied) List_AcceptedItems.Clear();
        else List_AcceptedItems = [.. OriginalListOfAcceptedItems];
    }

    public void AddCup() => SetIsOccupied(true);

    public void RemoveCup() => SetIsOccupied(false);

    public bool GetIsOccupied() => isOccupied;
}
