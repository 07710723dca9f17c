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
    private const float SwatchSize = 94;
    private const float SampleSize = 131;
    private const float Corner = 22;
    private const float Mount = 6;

    /// <summary>A whole repeat of a floor would be too fine to make out.</summary>
    private const float FloorShare = 0.6f;

    private static readonly Dictionary<Texture, Sprite> Samples = [];

    extension(ScrollView panel)
    {
        public ScrollView WithColours(IEnumerable<Customization_Color_SO> colours)
        {
            var grid = panel.Content.Grid("Colours", 4, Gap);
            foreach (var colour in colours)
            {
                var key = Tile(grid, $"{colour.Customization_Color}", SwatchSize);
                if (colour == DecorChoices.Untinted) key.Picture("Nothing", UpkeepIcons.Nothing, SwatchSize * 0.6f);
                key.Node.Add(new Button_Color_Customization { Customization_Color_SO = colour, Selection_Highlight = Highlight(key) });
            }
            return panel;
        }

        public ScrollView WithFloors()
        {
            var grid = panel.Content.Grid("Floors", 3, Gap);
            foreach (var floor in DecorChoices.Floors)
            {
                var key = Tile(grid, $"{floor.Customization_Material}", SampleSize);
                key.Picture("Sample", SampleOf(floor.Material.BaseMap!, FloorShare), SampleSize - 2 * Mount);
                key.Node.Add(new Button_Material_Customization { Customization_Material_SO = floor, Selection_Highlight = Highlight(key) });
            }
            return panel;
        }

        public ScrollView WithPictures()
        {
            var grid = panel.Content.Grid("Pictures", 3, Gap);
            foreach (var picture in DecorChoices.Pictures)
            {
                var key = Tile(grid, $"{picture.Customization_Graphic}", SampleSize);
                if (picture.GraphicTexture2D is { } texture) key.Picture("Sample", SampleOf(texture, 1), SampleSize - 2 * Mount);
                else key.Picture("Nothing", UpkeepIcons.Nothing, SampleSize * 0.5f);
                key.Node.Add(new Button_Graphic_Customization { Customization_Graphic_SO = picture, Selection_Highlight = Highlight(key) });
            }
            return panel;
        }
    }

    private static Button Tile(Box grid, string name, float size)
    {
        var key = grid.Key(name, Tone.White, Corner).Sized(size, size);
        var face = key.Node.Get<Image>();
        (face.BorderWidth, face.BorderColour) = (Mount - 2, Colour.White);
        return key;
    }

    /// <summary>A tick as well as a frame, which alone would be lost on a swatch of its own colour.</summary>
    private static Node Highlight(Button key)
    {
        var frame = key.Plate("Chosen", Colour.Clear, Corner).Filling().Hidden();
        (frame.BorderWidth, frame.BorderColour) = (Mount, Theme.Pine);
        frame.Plate("Badge", Theme.Pine, 19).Sized(38, 38).Floating(Anchor.TopRight, new Edges(Top: -8, Right: -8))
            .Glyph(Glyphs.Tick, 24, Colour.White);
        return frame.Node;
    }

    private static Sprite SampleOf(Texture texture, float share) => Samples.GetValueOrDefault(texture) ?? (Samples[texture] = new Sprite(canvas =>
    {
        using var outline = new SKRoundRect(SKRect.Create(100, 100), 14);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.Scale(100 / (texture.Width * share));
        texture.Paint(canvas);
    }));
}
