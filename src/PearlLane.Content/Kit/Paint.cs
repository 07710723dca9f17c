namespace PearlLane.Content.Kit;

/// <summary>What a shape's surface is like. Gloss, metal and glow run from 0 to 1; a colour with alpha is see-through.</summary>
public readonly record struct Paint(Colour Colour, float Gloss = 0.15f, float Metal = 0, float Glow = 0, Material? Material = null)
{
    public static implicit operator Paint(Colour colour) => new(colour);

    /// <summary>For a surface whose look is its material's: a texture, or a colour that changes during play.</summary>
    public static Paint Of(Material material, float gloss = 0.15f) => new(Colour.White, gloss, Material: material);

    public static Paint Plastic(Colour colour) => new(colour, Gloss: 0.6f);

    public static Paint Lit(Colour colour) => new(colour, Glow: 1);
}
