namespace PearlLane.Game.Core;

public sealed class GameBalanceManager : Component
{
    public static GameBalanceManager instance { get; private set; } = null!;

    public float CookingSpeedMultiplier { get; set; } = 1;

    /// <summary>Multiplies the time that a delivery takes, so less is faster.</summary>
    public float DeliverySpeedMultiplier { get; set; } = 1;

    public float GetCookingSpeedMultiplier() => CookingSpeedMultiplier;

    public float GetDeliverySpeedMultiplier() => DeliverySpeedMultiplier;

    protected override void OnCreate() => instance = this;
}
