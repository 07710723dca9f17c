namespace PearlLane.Game.Player.Items;

/// <summary>A slot for one cup, which the cup frees when it is picked up.</summary>
public class Base_Cup_DropOff : Base_Single_DropOff
{
    public void AddCup() => SetIsOccupied(true);

    public void RemoveCup() => SetIsOccupied(false);
}
