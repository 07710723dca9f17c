using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Cooking;

/// <summary>The grill's plate. Anything can be set down on it, and food that is, cooks.</summary>
public sealed class Grill_Cooking_Surface : Base_InteractiveItem
{
    public override void SetIsEnabled(bool _isEnabled)
    {
        base.SetIsEnabled(_isEnabled);
        Node.Tag = _isEnabled ? Tags.Surface : Tags.Untagged;
    }

    /// <summary>Fries need oil.</summary>
    public void AddItemOnGrill(Base_Grab Item)
    {
        if (Item is Base_Cooking { ItemType: not ItemType.FriesBasket } food) food.SetIsCooking(true);
    }
}
