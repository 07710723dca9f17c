namespace PearlLane.Content.Screens.Kit;

/// <summary>The controls that hold a value, and lists that scroll.</summary>
public static class Inputs
{
    private const float Height = 56;

    /// <summary>
    /// The settings' fields stand this far apart, one under the other. The rows of an open list stand as far apart, so that each lies
    /// over a field below the one that opened it and the list ends between two settings, never half-way across one.
    /// </summary>
    private const float ListRowGap = 16;

    /// <summary>A longer list scrolls, with the half of a row at its foot to say so.</summary>
    private const float MostListRows = 7.5f;
    private const float KnobSize = 40;

    /// <summary>A list's scroll bar: a groove in the screens' line colour, and a thumb dark enough on it to read at a glance.</summary>
    private const float BarWidth = 14;

    /// <summary>What a dropdown and its list read, as large as the names of the settings beside them.</summary>
    private static readonly TextStyle Caption = TextStyle.Strong with { Size = 32 };

    extension(UiPart parent)
    {
        public Toggle Toggle(string name)
        {
            var face = parent.Field(name).Sized(Height, Height);
            var mark = face.Plate("Mark", Theme.Coral, 16).Filling().Hidden();
            mark.Glyph(Glyphs.Tick, 36, Colour.White);
            return face.Node.Add(new Toggle { Mark = mark.Node });
        }

        public Slider Slider(string name, float min, float max, float step = 0)
        {
            var track = parent.Stack(name).Sized(Length.Fill, Height);
            var bar = track.Bar("Groove", Theme.Coral, Length.Fill, 16);
            var knob = track.Plate("Knob", Colour.White, KnobSize / 2).Sized(KnobSize, KnobSize);
            (knob.BorderWidth, knob.BorderColour, knob.Shadow) = (6, Theme.Coral, Theme.Lifted with { Drop = 3, Blur = 3 });
            return track.Node.Add(new Slider { Bar = bar, Handle = knob.Box, Min = min, Max = max, Step = step });
        }

        public Dropdown Dropdown(string name)
        {
            var face = parent.Field(name).Flowing(Flow.Row, 8).Sized(Length.Fill, Height).Padded(18, 2);
            var caption = face.Text("Caption", Caption).Leading().OneLine();
            face.Glyph(Glyphs.Down, 28);

            var overlay = face.Node.Screen("Options", Depth.List).Hidden();
            var list = overlay.Stack("List").AsPanel(20).At(Anchor.TopLeft).Padded(8);
            return face.Node.Add(new Dropdown
            {
                Caption = caption,
                Overlay = overlay.Node.Add(new Button()),
                List = list,
                Rows = list.ScrollList("Rows", gap: ListRowGap).Tall(Length.Fit).AtMost(float.MaxValue, MostListRows * (Height + ListRowGap)),
                BuildRow = OptionRow,
            });
        }

        /// <summary>
        /// A column that scrolls when it outgrows the room that it fills. Rows go under its content. With <paramref name="fades"/>,
        /// a row cut by an edge fades out towards it. Rows that all fit rest at <paramref name="restsAt"/>, as a scroll position.
        /// </summary>
        public ScrollView ScrollList(string name, float gap = 12, bool fades = false, float restsAt = 1)
        {
            var view = parent.Node.Child(name).Add(new Box { Clips = true }).Filling().Padded(new Edges(Right: BarWidth + 6));
            var content = view.Column("Content", gap).Wide(Length.Fill).At(Anchor.Top);
            var track = view.Plate("Track", Theme.Line, BarWidth / 2).Sized(BarWidth, Length.Fill).Floating(Anchor.TopRight).Hidden();
            var thumb = view.Plate("Thumb", Palette.Walnut, BarWidth / 2).Wide(BarWidth).Floating(Anchor.TopRight).Hidden();
            return view.Node.Add(new ScrollView
            {
                Content = content,
                Thumb = thumb.Box,
                Track = track.Box,
                ShowsState = false,
                FadesCutRows = fades,
                RestsAt = restsAt,
            });
        }

        private Image Field(string name)
        {
            var face = parent.Plate(name, Colour.White, 16);
            (face.BorderWidth, face.BorderColour) = (3, Theme.Line);
            return face;
        }
    }

    private static Button OptionRow(Node parent, string text, bool isChosen)
    {
        var row = Box.Of(parent).Row(text).Backed(isChosen ? Palette.Mint : Theme.Well, 12).Sized(Length.Fill, Height).Padded(14, 2);
        row.Text("Caption", Caption, text).Leading().OneLine();
        if (isChosen) row.Glyph(Glyphs.Tick, 26);
        return row.Node.Add(new Button());
    }
}
