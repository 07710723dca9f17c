using PearlLane.Content.Shop.Art;

namespace PearlLane.Content.Shop;

/// <summary>The paints that the building and its furniture share.</summary>
public static class Finishes
{
    // Bounced light deepens a colour, so large surfaces are painted a shade paler than the palette.
    public static readonly Colour Blush = Palette.Peach.Lighter(0.24f);
    public static readonly Colour Lilac = Palette.Taro.Lighter(0.28f);
    public static readonly Colour Lemon = Palette.Butter.Lighter(0.3f);
    public static readonly Colour Seafoam = Palette.Jade.Lighter(0.3f);

    /// <summary>For leaves and petals: one face seen from both sides, as if the light came through.</summary>
    public static readonly Material Thin = new() { IsTwoSided = true };

    public static readonly Paint Trim = new(Colour.Hex(0xFFFBF4), Gloss: 0.3f);
    public static readonly Paint Shopfront = new(Colour.Hex(0x67A893), Gloss: 0.4f);
    public static readonly Paint Bulb = Paint.Lit(Colour.Hex(0xFFE9BE));
    public static readonly Paint Cardboard = Colour.Hex(0xD6AB78);
    public static readonly Paint Terracotta = Colour.Hex(0xD98763);
    public static readonly Paint Copper = new(Colour.Hex(0xE09A6E), Gloss: 0.7f, Metal: 0.7f);
    public static readonly Paint Iron = new(Colour.Hex(0x3F5A54), Gloss: 0.4f);

    public static readonly Paint Oak = Pattern(WallPatterns.Grain, 256, 0.35f) with { Colour = Palette.Wood.Lighter(0.12f) };
    public static readonly Paint Boards = Pattern(WallPatterns.Beadboard, 256, 0.15f);
    public static readonly Paint Reeds = Pattern(WallPatterns.Reeds, 64, 0.3f);
    public static readonly Paint Terrazzo = Pattern(WallPatterns.Terrazzo, 512, 0.5f);
    public static readonly Paint FanTiles = Pattern(WallPatterns.FanTiles, 512, 0.7f);
    public static readonly Paint MetroTiles = Pattern(WallPatterns.MetroTiles, 512, 0.6f);
    public static readonly Paint FriezeTiles = Pattern(WallPatterns.Frieze, 128, 0.6f);
    public static readonly Paint KitchenTiles = Pattern(WallPatterns.KitchenTiles, 256, 0.4f);
    public static readonly Paint QuarryTiles = Pattern(WallPatterns.QuarryTiles, 256, 0.2f);
    public static readonly Paint Bricks = Pattern(WallPatterns.Bricks, 512, 0.05f);
    public static readonly Paint Paving = Pattern(WallPatterns.Paving, 512, 0.05f);
    public static readonly Paint Cobbles = Pattern(WallPatterns.Cobbles, 512, 0.1f);

    public static readonly Paint Logo = Drawing(Signs.Logo, 512, 512);

    /// <summary>A paint that shows a sketch once.</summary>
    public static Paint Drawing(Action<Sketch> draw, int width, int height, Blending blending = Blending.Opaque) =>
        Paint.Of(new Material { BaseMap = Sketch.Texture(width, height, draw), Blending = blending });

    /// <summary>A paint that repeats a square sketch.</summary>
    public static Paint Pattern(Action<Sketch> draw, int pixels, float gloss) =>
        Paint.Of(new Material { BaseMap = Sketch.Texture(pixels, pixels, draw, repeats: true) }, gloss);
}
