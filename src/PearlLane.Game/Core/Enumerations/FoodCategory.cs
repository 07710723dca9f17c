namespace PearlLane.Game;

/// <summary>The tabs of the register's menu.</summary>
public enum FoodCategory
{
    None = 0,
    Main_Burgers = 1,
    Drinks = 2,
    Sides_Fries_Nuggets = 3,
    IceCream = 4,
}
