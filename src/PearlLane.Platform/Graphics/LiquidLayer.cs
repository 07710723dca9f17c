namespace PearlLane.Platform.Graphics;

/// <summary>One liquid of a <see cref="LayeredLiquid"/>. What is written here shows after the next refresh.</summary>
public sealed class LiquidLayer
{
    private float amountBefore;
    private float amountWanted;
    private Colour colourBefore;
    private Colour colourWanted;

    /// <summary>The share of the vessel's height that it would fill.</summary>
    public float Amount { get; set; }

    /// <summary>The densest layer lies at the bottom.</summary>
    public float Density { get; set; }

    public Colour Colour { get; set; }

    /// <summary>It blends with a neighbour of about its density that also mixes.</summary>
    public bool Mixes { get; set; }

    public float ShownAmount { get; private set; }

    public Colour ShownColour { get; private set; }

    internal bool IsAmountChanged => Amount != amountWanted;

    internal void BeginFilling()
    {
        if (ShownAmount == 0) ShownColour = Colour;
        (amountBefore, amountWanted) = (ShownAmount, Amount);
    }

    internal void BeginBlending(Colour colour) => (colourBefore, colourWanted) = (ShownColour, colour);

    internal void Advance(float filled, float blended)
    {
        ShownAmount = float.Lerp(amountBefore, amountWanted, filled);
        ShownColour = Colour.Lerp(colourBefore, colourWanted, blended);
    }
}
