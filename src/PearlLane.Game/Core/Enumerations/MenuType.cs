namespace PearlLane.Game;

/// <summary>The drinks of the menu. The save stores the numbers.</summary>
public enum MenuType
{
    None = 0,
    Classic_Milk_Tea = 10,
    Taro_Milk_Tea = 20,
    Matcha_Milk_Tea = 30,
    Strawberry_Milk_Tea = 40,
    BrownSugar_Milk_Tea = 50,
    Chocolate_Milk_Tea = 60,
    Green_Milk_Tea = 70,
    Mango_Green_Tea = 80,
    Lychee_Green_Tea = 90,
    Red_Beans_Milk_Tea = 100,
    Cheese_Foam_Milk_Tea = 110,
    Pudding_Milk_Tea = 120,
}
