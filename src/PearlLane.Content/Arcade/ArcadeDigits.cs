/*
 * Makes rows of digits for the arcade screen from one texture strip. Build lays out a tile for
 * each place and hands the renderers to a Number, which holds the row. The strip and the tile's
 * model are shared between digits, while each digit gets a material of its own.
 */
using PearlLane.Game.Arcade.ArcadeMiniGames;
using SkiaSharp;
using Shape = PearlLane.Content.Kit.Shape;

namespace PearlLane.Content.Arcade;

public static class ArcadeDigits
{
    private const int TileWidth = 48;
    private const int TileHeight = 72;

    private static readonly Texture Strip = new(TileWidth * Number.Tiles, TileHeight, canvas =>
    {
        using var font = new SKFont(Fonts.Typeface, 68);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var digit = 0; digit < 10; digit++)
        {
            canvas.DrawText($"{digit}", (digit + 0.5f) * TileWidth, 60, SKTextAlign.Center, font, white);
        }
        // The dash fills the middle half of the last tile, so Number.Tiles must be above 10 to
        // keep it off the 9.
        canvas.DrawRoundRect(SKRect.Create((Number.Tiles - 1 + 0.25f) * TileWidth, 32, TileWidth * 0.5f, 8), 4, 4, white);
    });

    private static readonly Shape Tile = Shapes.Panel(Colour.White, 1, (float)TileHeight / TileWidth)
        .Changed(vertex => vertex with { Uv = vertex.Uv with { X = vertex.Uv.X / Number.Tiles } });

    /// <summary>A row of digits centred on a place, each <paramref name="width"/> wide; one that stands for a place shows 0 as dashes.</summary>
    public static Number Build(Node parent, string name, int count, Vector3 place, float width, bool isPlace = false)
    {
        var node = parent.Child(name, place);
        node.LocalScale = new Vector3(width);
        return node.Add(new Number { scoreDigits = [.. Enumerable.Range(0, count).Select(Digit)], DashesForNothing = isPlace });

        // Power 0 is the units, at the right: for six digits x runs from 2.5 down to -2.5, in
        // widths of a digit.
        MeshRenderer Digit(int power) => node.Child("Digit", Vector3.UnitX * ((count - 1) / 2f - power)).Add(new MeshRenderer
        {
            Model = Tile.Model,
            MaterialOverride = new Material { BaseMap = Strip, Blending = Blending.Transparent, IsUnlit = true, Order = 1 },
            CastsShadow = false,
        });
    }
}
