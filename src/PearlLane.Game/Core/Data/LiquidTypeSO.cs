namespace PearlLane.Game.Core.Data;

/// <summary>One liquid that can be poured into a cup, as the layer that it forms there.</summary>
public sealed class LiquidTypeSO
{
    public ItemType LiquidType { get; init; }
    public float AmountInCup { get; init; }
    public float Density { get; init; }
    public Colour Color { get; init; }
    public Colour Color_AfterMix { get; init; }
}
