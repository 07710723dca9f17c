/*
 * Holds the cup under a soda head and shows items dressed.
 */
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Soda;

public sealed class SodaDispenser_Cup_DropOff : Base_Cup_DropOff
{
    public override bool ShowsItemsDressed => true;
}
