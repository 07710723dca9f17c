/*
 * Pairs colours, some from the palette, with gloss and metal values to give ready-made finishes
 * for painting shapes.
 */
namespace PearlLane.Content.Kit;

public static class Paints
{
    public static readonly Paint Steel = new(Palette.Steel, Gloss: 0.55f, Metal: 0.85f);
    public static readonly Paint Chrome = new(Palette.Steel.Lighter(0.4f), Gloss: 0.9f, Metal: 1);
    public static readonly Paint Brass = new(Colour.Hex(0xDDB566), Gloss: 0.7f, Metal: 0.9f);
    public static readonly Paint Wood = new(Palette.Wood, Gloss: 0.25f);
    public static readonly Paint Walnut = new(Palette.Walnut, Gloss: 0.3f);
    public static readonly Paint Rubber = new(Palette.Charcoal, Gloss: 0.05f);
    /// <summary>
    /// With no material set, the alpha below 1 makes Shape.Painted choose Material.Clear over
    /// Material.Standard.
    /// </summary>
    public static readonly Paint Glass = new(Colour.Hex(0xE4F4F7).WithAlpha(0.075f), Gloss: 1);
}
