namespace PearlLane.Content.Screens.Kit;

/// <summary>Texts, pictures and bars.</summary>
public static class Displays
{
    private const float OutlineShare = 0.1f;

    /// <summary>Much thinner than an outline on the view: a rimmed figure is large, and the rim only has to edge it.</summary>
    private const float RimShare = 0.025f;
    private const float RimShade = 0.65f;
    private const float Round = 999;

    extension(UiPart parent)
    {
        /// <summary>A label that the rules fill in.</summary>
        public Label Text(string name, TextStyle style, string text = "") => parent.Stack(name).Node.Add(new Label
        {
            Text = text,
            Size = style.Size,
            IsBold = style.IsBold,
            Colour = style.Colour,
            OutlineColour = style.Outline,
            OutlineWidth = style.Outline.A > 0 ? OutlineShare : 0,
        });

        /// <summary>A label that shows a term in the player's language, whenever that changes.</summary>
        public Label Term(string term, TextStyle style)
        {
            var label = parent.Text(term, style);
            label.Node.Add(new TranslatedLabel { Term = term });
            return label;
        }

        /// <summary>A square picture. Without a sprite it draws a blank square, so give it one before it is seen.</summary>
        public Image Picture(string name, Sprite? sprite, float size) =>
            parent.Stack(name).Sized(size, size).Node.Add(new Image { Sprite = sprite });

        /// <summary>One of the <see cref="Glyphs"/>, in ink unless told otherwise.</summary>
        public Image Glyph(Sprite glyph, float size, Colour? colour = null)
        {
            var image = parent.Picture("Glyph", glyph, size);
            image.Colour = colour ?? Palette.Ink;
            return image;
        }

        /// <summary>A groove with a bar in it. What comes back is the bar, whose fill shows the progress.</summary>
        public Image Bar(string name, Colour colour, Length width, float height) =>
            parent.Plate(name, Theme.Line, Round).Sized(width, height).Plate("Fill", colour, Round).Filling();
    }

    extension(Label label)
    {
        public Label Aligned(Anchor anchor)
        {
            label.Align = anchor;
            return label;
        }

        /// <summary>Takes the spare width of its row or column and starts at the left of it.</summary>
        public Label Leading() => label.Wide(Length.Fill).Aligned(Anchor.Left);

        /// <summary>
        /// A thin rim round every letter in a deep shade of the text's own colour, by which any colour that the rules give the text
        /// reads on a light ground without the weight of an ink outline.
        /// </summary>
        public Label Rimmed()
        {
            (label.OutlineShade, label.OutlineWidth) = (RimShade, RimShare);
            return label;
        }

        /// <summary>Shrinks rather than wraps.</summary>
        public Label OneLine()
        {
            label.Wraps = false;
            return label;
        }

        /// <summary>Is drawn at one size with the others of <paramref name="group"/>, if given one.</summary>
        public Label Sharing(SizeGroup? group)
        {
            label.SizeGroup = group;
            return label;
        }
    }
}
