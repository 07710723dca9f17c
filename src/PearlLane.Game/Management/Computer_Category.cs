namespace PearlLane.Game.Management;

/// <summary>The pages of the shop's computer.</summary>
public enum Computer_Category
{
    None = 0,
    Main_Menu = 5,
    Shop = 10,
    Management = 15,
    Licences = 20,
    Hiring = 25,
    Upgrades = 30,
    Customization = 40,
    Delivery = 50,
    Bank = 60,
}
