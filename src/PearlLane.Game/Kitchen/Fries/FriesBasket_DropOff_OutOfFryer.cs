/*
 * Tracks whether the basket's resting hook is taken: StartOccupied gives the first state, and
 * FriesBasket.OnGrab frees the hook when the basket is lifted from it.
 */
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Fries;

/// <summary>The hook beside the fryer, where the basket rests.</summary>
public sealed class FriesBasket_DropOff_OutOfFryer : Base_Single_DropOff
{
    public bool StartOccupied { get; init; }

    public void AddFriesBasketFromFryer() => SetIsOccupied(true);

    public void RemoveFriesBasketFromFryer() => SetIsOccupied(false);

    protected override void OnStart()
    {
        base.OnStart();
        isOccupied = StartOccupied;
    }
}
