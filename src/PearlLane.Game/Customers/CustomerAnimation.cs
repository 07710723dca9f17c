namespace PearlLane.Game.Customers;

/// <summary>The animator parameters that a customer sets.</summary>
public static class CustomerAnimation
{
    public const string SpeedZ = "SpeedZ";
    public const string IsGivingMoney = "isGivingMoney";
    public const string IsHoldingFoodTray = "isHoldingFoodTray";
    public const string IsHoldingSecondCup = "isHoldingSecondCup";
    public const string IsComplaining = "isComplaining";
    public const string GetHit = "GetHit_Body";
    public const string FoodIndex = "FoodIndex";

    /// <summary>The value of <see cref="FoodIndex"/> that stands for a drink.</summary>
    public const int Drink = 2;
}
