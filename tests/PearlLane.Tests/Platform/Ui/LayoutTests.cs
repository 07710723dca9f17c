/*
 * Checks where boxes and lines of text end up and what their canvases paint. A test builds its
 * parts inside the Playtester's scene callback, keeps them in locals, and then reads sizes,
 * centres, lines or pixels back from them. Sizes are given in canvas units, which the window's
 * size scales to pixels, so tests with exact positions set App.Display.Size first. Several tests
 * change a part and read it again at once, without a frame between, and expect the new layout.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Platform.Input;
using PearlLane.Tests.Game.Core.Screens;
using SkiaSharp;

namespace PearlLane.Tests.Platform.Ui;

public sealed class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. At 1024 by 768 that is 0.533, so
    /// the centre lies (10 + 50) * 0.533 = 32 pixels from the right edge and (10 + 30) * 0.533 =
    /// 21.33 from the top. At 5040 by 2160 the height decides, with a scale of 2.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1860, 40)]
    [InlineData(1024, 768, 992, 21.33f)]
    [InlineData(5040, 2160, 4920, 80)]
    public void A_corner_stays_in_its_corner_in_any_window(int width, int height, float x, float y)
    {
        Box box = null!;
        using var play = Playtester.InScene(root => box = root.Screen("Screen", 0).Stack("Box").Sized(100, 60).At(Anchor.TopRight, 10));
        App.Display.Size = new Vector2(width, height);
        Assert.True(Vector2.Distance(new Vector2(x, y), box.ScreenCentre) < 0.1f, $"{box.ScreenCentre}");
    }

    [Fact]
    public void Rows_share_their_room_and_follow_their_children()
    {
        Box row = null!, left = null!, filler = null!, grid = null!;
        using var play = Playtester.InScene(root =>
        {
            row = root.Screen("Screen", 0).Row("Row", gap: 10).Wide(500).Padded(20).At(Anchor.TopLeft);
            (left, filler) = (row.Stack("Left").Sized(100, 30), row.Spacer());
            // Five cells in two columns make three lines, so the grid is 50 + 4 + 50 = 104 wide
            // and 3 * 20 + 2 * 4 = 68 high.
            grid = row.Grid("Grid", columns: 2, gap: 4);
            for (var i = 0; i < 5; i++) grid.Stack("Cell").Sized(50, 20);
            // A floating child takes no room and no gap; counted in, its 900 units would burst the
            // row.
            row.Stack("Badge").Sized(900, 900).Floating(Anchor.Top);
        });
        App.Display.Size = new Vector2(1920, 1080);
        // Inside its padding the row has 460 units. The left box, the grid and two gaps take 100 +
        // 104 + 20, which leaves the spacer 236. The row's height is the grid's 68 plus twice the
        // padding of 20.
        Assert.Equal([new(104, 68), new(236, 68), new(500, 108)], new[] { grid.Size, filler.Size, row.Size });

        // A node's own position is an offset from its place in the layout, with y pointing up
        // while screen y points down: (70, 54) becomes (75, 47).
        left.Node.LocalPosition = new Vector3(5, 7, 0);
        Assert.Equal(new Vector2(75, 47), left.ScreenCentre);
        // A hidden child gives back its gap as well as its width: 460 - 104 - 10 = 346.
        left.Node.SetActive(false);
        Assert.Equal(346, filler.Size.X);
    }

    /// <summary>
    /// Wrapping at spaces or at a soft hyphen comes first and costs no size. A word that cannot be
    /// broken is shrunk instead, but only down to a limit, past which the label reports that it
    /// overflows.
    /// </summary>
    [Theory]
    [InlineData("Tea", false, false, false)]
    [InlineData("Tea for two", false, false, false)]
    [InlineData("Three cups of tea with milk and pearls", true, false, false)]
    [InlineData("Tapiokaperlen", true, false, false)]
    [InlineData("Tapioka\u00ADperlen", false, false, false)]
    [InlineData("Tapiokaperlenzubereitungsanleitung", true, true, false)]
    [InlineData("क्षत्रिय 12", false, false, false)]
    [InlineData("\U000E0FFD\U0003FFF0", false, false, true)]
    public void Text_wraps_then_shrinks_then_overflows(string text, bool shrinks, bool overflows, bool lacksGlyph)
    {
        Label label = null!;
        using var play = Playtester.InScene(root => label = root.Screen("Screen", 0).Text("Text", TextStyle.Body, text).Sized(140, 80));
        Assert.Equal((shrinks, overflows, lacksGlyph), (label.FittedSize < label.Size, label.Overflows, label.LacksGlyph));
    }

    /// <summary>
    /// A broken name comes out in even lines, rather than as a full line over its last word alone. A long word breaks where it was marked
    /// with a soft hyphen, which shows only when it does.
    /// </summary>
    [Theory]
    [InlineData("Classic Milk Tea", 200, new[] { "Classic", "Milk Tea" })]
    [InlineData("Brown Sugar Milk Tea", 260, new[] { "Brown Sugar", "Milk Tea" })]
    [InlineData("क्लासिक मिल्क टी", 170, new[] { "क्लासिक", "मिल्क टी" })]
    [InlineData("Käseschaum-Milchtee", 200, new[] { "Käseschaum-", "Milchtee" })]
    [InlineData("Tapioka\u00ADperlen", 140, new[] { "Tapioka-", "perlen" })]
    [InlineData("Tapioka\u00ADperlen", 400, new[] { "Tapiokaperlen" })]
    [InlineData("Tea for two", 400, new[] { "Tea for two" })]
    public void Lines_are_broken_evenly(string text, float width, string[] lines)
    {
        Label label = null!;
        using var play = Playtester.InScene(root => label = root.Screen("Screen", 0).Text("Text", TextStyle.Body, text).Sized(width, 200));
        Assert.Equal(lines, label.Lines);
        // The breaks alone must make the text fit, without any shrinking.
        Assert.Equal(label.Size, label.FittedSize);
    }

    /// <summary>
    /// A word marked with a soft hyphen shrinks a little to stay whole, and is broken at the mark where it would have to shrink more
    /// than that.
    /// </summary>
    [Theory]
    [InlineData("Schwarz\u00ADtee", 160, new[] { "Schwarztee" }, true)]
    [InlineData("Schwarz\u00ADtee", 140, new[] { "Schwarz-", "tee" }, false)]
    [InlineData("Tapioka\u00ADperlen", 140, new[] { "Tapioka-", "perlen" }, false)]
    [InlineData("Heißer Schwarz\u00ADtee", 160, new[] { "Heißer", "Schwarztee" }, true)]
    public void A_marked_word_shrinks_before_it_breaks(string text, float width, string[] lines, bool shrinks)
    {
        Label label = null!;
        using var play = Playtester.InScene(root => label = root.Screen("Screen", 0).Text("Text", TextStyle.Body, text).Sized(width, 200));
        Assert.Equal(lines, label.Lines);
        Assert.Equal(shrinks, label.FittedSize < label.Size);
    }

    /// <summary>Names side by side, each on a card of its own, are shrunk together, and a hidden name no longer holds the others down.</summary>
    [Fact]
    public void Labels_of_a_size_group_are_drawn_at_one_size()
    {
        var names = new SizeGroup();
        Label Card(Node root, string name, string text) =>
            root.WorldScreen(name, new Vector2(160, 60), 1).Text("Name", TextStyle.Body, text).OneLine().Filling().Sharing(names);

        Label milk = null!, pearls = null!;
        using var play = Playtester.InScene(root => (milk, pearls) = (Card(root, "Milk", "Milch"), Card(root, "Pearls", "Tapiokaperlen")));
        Assert.True(pearls.FittedSize < pearls.Size);
        Assert.Equal(pearls.FittedSize, milk.FittedSize);

        // The whole canvas is switched off, not the label itself, and the group must still stop
        // counting that label.
        pearls.Box.Canvas!.Node.SetActive(false);
        Assert.Equal(milk.Size, milk.FittedSize);
    }

    /// <summary>
    /// The main button's white caption reads on its face whether the pointer is on it or it is locked. Locked, the button dims as a
    /// whole: its face goes deeper, so that the caption, which the rules dim to half then, still reads, and it keeps enough of its
    /// colour to be read as the same button, locked.
    /// </summary>
    [Fact]
    public void The_main_button_s_caption_reads_on_it_hovered_and_locked_and_a_locked_one_stays_peach()
    {
        ScreenCanvas canvas = null!;
        Button button = null!;
        using var play = Playtester.InScene(root => button = (canvas = root.Screen("Screen", 0)).Key("Key", Tone.Main).Sized(200, 100));
        play.Frames();
        var open = FaceOf();
        App.Input.Queue.Point(new PointerEvent(0, PointerPhase.Moved, button.Box.ScreenCentre));
        play.Frames();
        var hovered = FaceOf();
        button.Interactable = false;
        var locked = FaceOf();

        // Without this, a pointer that missed the button would leave the "hovered" colour a second
        // sample of the plain face.
        Assert.True(button.IsHovered);
        Assert.InRange(PopupTests.Contrast(Colour.White, hovered), 3, 21);
        // The caption at half strength is white mixed evenly with the face behind it, and that mix
        // is what has to stand out from the face.
        Assert.InRange(PopupTests.Contrast(Colour.Lerp(locked, Colour.White, 0.5f), locked), 3, 21);
        Assert.True(locked.R + locked.G + locked.B < open.R + open.G + open.B, $"{locked} is no deeper than {open}");
        // Red minus blue is zero for any grey, so keeping at least half of the open button's
        // difference rules out a face that has merely lost its colour.
        Assert.InRange(locked.R - locked.B, (open.R - open.B) / 2, 1);

        // Paints the canvas into a bitmap as large as the display, so that the button's screen
        // centre can serve directly as the pixel to read. It draws the state of the moment, which
        // lets the locked face be read without another frame.
        Colour FaceOf()
        {
            using var bitmap = new SKBitmap((int)App.Display.Size.X, (int)App.Display.Size.Y);
            using (var target = new SKCanvas(bitmap)) canvas.Paint(target);
            var pixel = bitmap.GetPixel((int)button.Box.ScreenCentre.X, (int)button.Box.ScreenCentre.Y);
            return new Colour(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
        }
    }

    [Fact]
    public void A_world_canvas_is_repainted_only_when_its_picture_changes()
    {
        WorldCanvas canvas = null!;
        Label label = null!;
        using var play = Playtester.InScene(root =>
            label = (canvas = root.WorldScreen("Sign", new Vector2(200, 100), 1)).Term("Interface_YES", TextStyle.Body));

        (Action Change, bool Shows)[] changes =
        [
            (() => canvas.Node.LocalPosition = Vector3.One, false),
            (() => label.Text = "Yes", false),
            (() => App.Localization.Language = "de", true),
            (() => label.Alpha = 0.5f, true),
            (() => label.Node.LocalScale = new Vector3(2), true),
            (() => label.Node.SetActive(false), true),
            (() => label.Text = "Unseen", false),
        ];
        // The steps run in order on the same label and build on each other: the last change goes
        // unseen only because the step before it hid the label. LayOut is called before and after
        // each change, so a difference can come from that change alone.
        Assert.All(changes, step =>
        {
            var before = canvas.LayOut();
            step.Change();
            Assert.Equal(step.Shows, canvas.LayOut() != before);
        });
    }

    [Fact]
    public void Painting_a_moving_screen_allocates_nothing()
    {
        using var play = new Playtester(setup => setup with { FirstScene = "Menu" });
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        App.Display.Size = new Vector2(320, 180);
        // Lets the menu run for a while first, so that what is set up once at the start is not
        // counted against the painting.
        play.Seconds(4);

        // The frames that keep the screen moving are passed separately from the painting.
        Assert.Equal(0, SteadyAllocation.OfFrames(() => App.Ui.PaintScreen(surface.Canvas), between: () => play.Frames()));
    }
}
