using SkiaSharp;

namespace PearlLane.Platform.Ui;

/// <summary>Something drawn in its node's box, under the node's children.</summary>
public abstract class Graphic : UiPart
{
    public Colour Colour { get; set => Set(ref field, value); } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    internal abstract void Paint(SKCanvas canvas, float density, float alpha);
}
