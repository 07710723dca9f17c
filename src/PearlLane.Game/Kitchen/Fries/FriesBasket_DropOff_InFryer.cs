/*
 * Starts and stops cooking as a filled basket enters and leaves the oil. AddFriesBasketFromFryer
 * runs when the basket is set down, and again when fries are put into a basket that already hangs
 * here.
 */
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Particles;

namespace PearlLane.Game.Kitchen.Fries;

/// <summary>The basket's place in the oil.</summary>
public sealed class FriesBasket_DropOff_InFryer : Base_Single_DropOff
{
    public required ParticleEmitter FX_Boiling { get; init; }

    public void AddFriesBasketFromFryer()
    {
        if (CurrentItem_InsideThisDropOff is FriesBasket { isFilled: true } basket)
        {
            basket.SetIsCooking(true);
            FX_Boiling.Play();
        }
        SetIsOccupied(true);
    }

    public void RemoveFriesBasketFromFryer()
    {
        if (CurrentItem_InsideThisDropOff is FriesBasket { isFilled: true } basket)
        {
            basket.SetIsCooking(false);
            FX_Boiling.Stop();
        }
        // Cleared only after the check above, which needs the item to stop its cooking.
        CurrentItem_InsideThisDropOff = null;
        SetIsOccupied(false);
    }

    protected override void OnItemSetDown() => AddFriesBasketFromFryer();
}
