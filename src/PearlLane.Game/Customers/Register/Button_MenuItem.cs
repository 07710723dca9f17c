using PearlLane.Game.Core.Data;

namespace PearlLane.Game.Customers.Register;

/// <summary>The button of a drink that needs a licence. Locked, it still takes the click, which tells the player why.</summary>
public sealed class Button_MenuItem : Button_DrinkMenu
{
    public required Node Grp_Lock { get; init; }

    public Product_Menu_Item ProductMenuItemSO => ProductMenuItem;

    public bool isLocked { get; private set; }

    public LicenseType GetLicenseType() => ProductMenuItemSO.LicenseType;

    public void SetIsLocked(bool _isLocked)
    {
        isLocked = _isLocked;
        Grp_Lock.SetActive(isLocked);
        Icon_FoodMenu.Colour = isLocked ? Colour.Black : Colour.White;
    }
}
