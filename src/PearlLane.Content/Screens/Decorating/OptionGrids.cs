/*
 * Fills a scrolling panel with a grid of buttons, one for each colour, floor or picture on offer.
 * Each method makes its grid, takes a blank button from Tile, puts a picture on it where one is
 * needed, then adds a component that holds the value and the hidden Highlight node. Floors and
 * pictures get their look from Sample, which keeps one sprite per texture. The panel comes back so
 * that calls can be chained.
 */
using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Management.Decorating;
using SkiaSharp;

namespace PearlLane.Content.Screens.Decorating;

/// <summary>The swatches of colours, floors and pictures. Each button is named for its value.</summary>
public static class OptionGrids
{
    private const float Gap = 18;
    private const float Width = 430;
    private const float SwatchHeight = 94;
    private const float SampleSize = 131;
    private const float FloorHeight = 150;
    private const float Corner = 22;
    private const float Mount = 6;

    /// <summary>A whole repeat of a floor would be too fine to make out.</summary>
    private const float FloorShare = 0.6f;

    /// <summary>
    /// Keyed by texture alone, so the first call's size and share stay with the sprite; a texture
    /// has to be asked for with the same ones each time.
    /// </summary>
    private static readonly Dictionary<Texture, Sprite> Samples = [];

    extension(ScrollView panel)
    {
        public ScrollView WithColours(IEnumerable<Customization_Color_SO> colours, int columns = 4)
        {
            var grid = panel.Content.Grid("Colours", columns, Gap);
            foreach (var colour in colours)
            {
                // Columns and the gaps between them fill the width exactly: four columns give (430
                // + 18) / 4 - 18 = 94, which makes the swatch square.
                var key = Tile(grid, $"{colour.Customization_Color}", (Width + Gap) / columns - Gap, SwatchHeight);
                if (colour == DecorChoices.Untinted) key.Picture("Nothing", UpkeepIcons.Nothing, SwatchHeight * 0.6f);
                key.Node.Add(new Button_Color_Customization { Customization_Color_SO = colour, Selection_Highlight = Highlight(key) });
            }
            return panel;
        }

        public ScrollView WithFloors()
        {
            var grid = panel.Content.Grid("Floors", 3, Gap);
            foreach (var floor in DecorChoices.Floors)
            {
                var key = Tile(grid, $"{floor.Customization_Material}", SampleSize, FloorHeight);
                // Each floor needs a base map, since a null key makes the lookup in Samples throw.
                Sample(key, floor.Material.BaseMap!, FloorHeight, FloorShare);
                key.Node.Add(new Button_Material_Customization { Customization_Material_SO = floor, Selection_Highlight = Highlight(key) });
            }
            return panel;
        }

        public ScrollView WithPictures()
        {
            var grid = panel.Content.Grid("Pictures", 3, Gap);
            foreach (var picture in DecorChoices.Pictures)
            {
                var key = Tile(grid, $"{picture.Customization_Graphic}", SampleSize, SampleSize);
                if (picture.GraphicTexture2D is { } texture) Sample(key, texture, SampleSize, share: 1);
                else key.Picture("Nothing", UpkeepIcons.Nothing, SampleSize * 0.5f);
                key.Node.Add(new Button_Graphic_Customization { Customization_Graphic_SO = picture, Selection_Highlight = Highlight(key) });
            }
            return panel;
        }
    }

    private static Button Tile(Box grid, string name, float width, float height)
    {
        var key = grid.Key(name, Tone.White, Corner).Sized(width, height);
        var face = key.Node.Get<Image>();
        (face.BorderWidth, face.BorderColour) = (Mount / 2, Theme.Line);
        return key;
    }

    /// <summary>A tick as well as a frame, which alone would be lost on a swatch of its own colour.</summary>
    private static Node Highlight(Button key)
    {
        // A wholly clear plate is not painted, and nor is its border.
        var frame = key.Plate("Chosen", Colour.White.WithAlpha(0.01f), Corner).Filling().Hidden();
        (frame.BorderWidth, frame.BorderColour) = (Mount, Theme.Pine);
        frame.Plate("Badge", Theme.Pine, 19).Sized(38, 38).Floating(Anchor.TopRight, new Edges(Top: -8, Right: -8))
            .Glyph(Glyphs.Tick, 24, Colour.White);
        return frame.Node;
    }

    private static void Sample(Button key, Texture texture, float keyHeight, float share)
    {
        // Leaves the mount bare on every side: 131 - 12 = 119 wide, and 150 - 12 = 138 tall for a
        // floor.
        var (width, height) = (SampleSize - 2 * Mount, keyHeight - 2 * Mount);
        if (!Samples.TryGetValue(texture, out var sample)) Samples[texture] = sample = new Sprite(Paint, width, height);
        key.Picture("Sample", sample, 0).Sized(width, height);

        void Paint(SKCanvas canvas)
        {
            // Clipping comes before scaling, so the outline is in the sprite's own units; a radius
            // of 22 - 6 = 16 keeps it parallel to the button's corner.
            using var outline = new SKRoundRect(SKRect.Create(width, height), Corner - Mount);
            canvas.ClipRoundRect(outline, antialias: true);
            // With a share of 0.6 the texture is painted 119 / 0.6, about 198, units wide and the
            // clip cuts off the rest. One factor serves both axes, which keeps the proportions.
            canvas.Scale(width / (texture.Width * share));
            texture.Paint(canvas);
        }
    }
}
