/*
 * Builds the picture on the cabinet's screen and the game that drives it. Build makes the play
 * field, the start screen, the high scores and the notices as separate nodes and passes them to
 * the controller; the start screen is the one left switched on. Solid shapes and digits are placed
 * directly in cells, while text and plates go on sheets, canvases with 30 units to a cell. Depth
 * decides what covers what, so a new part has to fit into the order of the layers.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Screens.Phone;
using PearlLane.Content.Tables;
using PearlLane.Game.Arcade.ArcadeMiniGames;
using Shape = PearlLane.Content.Kit.Shape;

namespace PearlLane.Content.Arcade;

/// <summary>What the cabinet's screen shows. Everything here is measured in cells of the grid, from the middle of the screen.</summary>
public static class ArcadeDisplay
{
    public const float Width = 27;
    public const float Height = 24;

    private const float UnitsACell = 30;
    /// <summary>
    /// The side panels are 7 cells wide, so they reach from 5.9 to 12.9. That clears the rim of the
    /// well, which ends at 5.2, and the edge of the screen at 13.5.
    /// </summary>
    private const float SideColumn = 9.4f;
    /// <summary>
    /// Depths are in cells, and less is nearer the player. From back to front come the backdrop at
    /// 0.8, these sheets, the well at 0.35, the blocks with their faces at -0.3, the rim, the
    /// dimmer and the notices.
    /// </summary>
    private const float Behind = 0.5f;
    private const float InFront = -0.6f;
    private const float OverBlocks = -0.45f;
    private const float InFrontOfBlocks = -0.35f;
    /// <summary>
    /// The play field's offset of -4.5 goes with this: cells 0 to 9 then lie evenly about the
    /// middle of the screen. Change the two together.
    /// </summary>
    private const int Columns = 10;
    private const float Border = 0.2f;

    /// <summary>
    /// Must stay above the shapes below: their initialisers call Glowing, which reads this field,
    /// and static fields are set in the order they are written. Lower down, it would still be null
    /// for them.
    /// </summary>
    private static readonly Material Unlit = new() { IsUnlit = true };
    private static readonly Colour Night = Colour.Hex(0x33254F);
    private static readonly Colour Dusk = Colour.Hex(0x56407F);
    private static readonly TextStyle Caption = new(28, Palette.Cream);
    private static readonly TextStyle Banner = new(72, Palette.Butter);

    private static readonly Shape Backdrop =
        Shapes.Panel(Glowing(Night), Width, Height).Coloured(point => point.Y > 0 ? Night : Dusk).At(0, 0, 0.8f);

    private static readonly Shape Well = Shapes.Panel(Glowing(Night.Darker(0.35f)), 1, 1);
    private static readonly Shape Frame = MakeFrame();
    private static readonly Shape Heap = MakeHeap();

    public static Paint Glowing(Colour colour) => new(colour, Material: Unlit);

    /// <summary>Builds the screens under <paramref name="screen"/> and puts their game on <paramref name="cabinet"/>.</summary>
    public static BlockGameController Build(Node screen, Node cabinet)
    {
        screen.Show(Backdrop);
        var field = screen.Child("Play field", new Vector3(-4.5f, -9.5f, 0)).SetActive(false);
        // The opposite offset cancels the field's own, so the panels are measured from the middle
        // of the screen like the rest, yet are switched on and off with the field.
        var panels = SidePanels(field.Child("Side panels", -field.LocalPosition));
        var highScores = screen.Child("High scores").SetActive(false);

        return cabinet.Add(new BlockGameController
        {
            GameContainer = screen,
            GridX = Columns,
            StartScreen = StartScreen(screen.Child("Start screen")),
            PlayField = field,
            GridBG = field.Child("Well", Vector3.UnitZ * 0.35f).Show(Well),
            GridBorder = field.Child("Frame", Vector3.UnitZ * InFrontOfBlocks).Show(Frame),
            Score = ArcadeDigits.Build(panels, "Score", 6, new Vector3(SideColumn, 7.3f, 0), 0.95f),
            level = ArcadeDigits.Build(panels, "Level", 2, new Vector3(-SideColumn, 7.3f, 0), 1.1f),
            gameOverObject = Dimmed(Notice(screen, "Arcade_GAME_OVER", 1.9f, Palette.Berry, 60)),
            newHiscoreObject = Notice(screen, "Arcade_NEW_HIGH_SCORE", -1.7f, Theme.Pine, 40),
            HighscoreScreen = highScores,
            HiScores = HighScoreTable(highScores),
            NewHighScoreColor = Palette.Jade,
            shapes = ArcadePieces.All,
            Music = screen.Child("Music")
                .Add(new SoundSource { Clip = Tunes.Arcade, Loops = true, Group = SoundGroup.Music, Volume = 0.5f }),
            Speaker = screen.Child("Speaker").Add(new SoundSource()),
            ButtonSound = ArcadeSounds.Button,
            DieSound = ArcadeSounds.Die,
            LandSound = ArcadeSounds.Land,
            ScoreSound = ArcadeSounds.Score,
        });
    }

    private static Node StartScreen(Node node)
    {
        var sheet = Sheet(node.Show(Heap), Behind);
        foreach (var (place, drink) in Catalogue.Drinks.Take(3).Index())
        {
            sheet.Picture("Drink", drink.Icon, 150).Centred(place * 5 - 5, 7.6f);
        }
        sheet.Text("Title", Banner with { Size = 104 }, ArcadeCabinet.Title).Centred(0, 2.4f);
        sheet.Term("Arcade_FILL_THE_ROWS", Caption with { Size = 34 }).Sized(720, 90).Centred(0, -1.2f);

        // The cabinet starts the game itself a moment after this screen, so the prompt asks for no key.
        sheet.Plate("Prompt", Palette.Peach, 26).Padded(26, 6).Centred(0, -3.4f)
            .Term("Arcade_GET_READY", Caption with { Size = 32, Colour = Palette.Ink }).OneLine();
        return node;
    }

    private static Node SidePanels(Node node)
    {
        var sheet = Sheet(node, Behind);
        Panel("Arcade_LEVEL", -SideColumn, 8.1f, 4.2f);
        Panel("Arcade_SCORE", SideColumn, 8.1f, 4.2f);
        Panel("Arcade_HOLD", -SideColumn, 1.5f, 7.6f);
        Panel("Arcade_NEXT", SideColumn, 1.5f, 7.6f);
        Legend(sheet);
        return node;

        void Panel(string term, float x, float y, float height) => sheet.Plate(term, Night.Darker(0.25f), 18)
            .Sized(7 * UnitsACell, height * UnitsACell).Padded(8).Centred(x, y)
            .Term(term, Caption with { Colour = Palette.Peach }).OneLine().At(Anchor.Top);
    }

    /// <summary>
    /// The keys, under the panels at the sides, as large as the room there allows: read from the play view, a step back from the
    /// screen. The four keys of a move fill the width of a side column.
    /// </summary>
    private static void Legend(WorldCanvas sheet)
    {
        // Four keys and their gaps take 4 * 50 + 3 * 4 = 212 of the 216 units here, so a larger
        // cap or gap would overflow the column. A named key may take 216 - 50 - 4 = 162. This
        // Width hides the one of the class, which is in cells.
        const float CapSize = 50, GlyphSize = 30, Gap = 4, Width = 7.2f * UnitsACell;
        // Entry returns its row of keys, already holding the arrows passed to it, so that more can
        // be added behind them. Turn and hold start empty, as their keys depend on the device; on
        // a phone move and drop keep just their arrows.
        var move = Entry("Arcade_MOVE", -SideColumn, -4.6f, Glyphs.Left, Glyphs.Right);
        var drop = Entry("Arcade_DROP", -SideColumn, -8.7f, Glyphs.Down);
        var turn = Entry("Arcade_TURN", SideColumn, -4.6f);
        var hold = Entry("Arcade_HOLD", SideColumn, -8.7f);
        if (App.Device.IsPhone)
        {
            Cap(turn).Picture("Button", TouchGlyphs.Hand, 44);
            Cap(hold).Picture("Button", TouchGlyphs.Swing, 44);
            return;
        }

        var lettering = TextStyle.Strong with { Size = 32 };
        foreach (var (row, key) in new[] { (move, "A"), (move, "D"), (drop, "S") }) Cap(row).Text("Name", lettering, key);
        Cap(turn).Glyph(Glyphs.Up, GlyphSize);
        // A long name of a key shrinks to leave room for the arrow beside it.
        Cap(turn).AtMost(Width - CapSize - Gap, float.MaxValue).Term("Arcade_KEY_SPACE", lettering).OneLine();
        Cap(hold).AtMost(Width - CapSize - Gap, float.MaxValue).Term("Arcade_KEY_SHIFT", lettering).OneLine();

        Box Entry(string term, float x, float y, params Sprite[] arrows)
        {
            var entry = sheet.Column(term, 6).Wide(Width).Centred(x, y);
            entry.Term(term, Caption with { Size = 40 }).OneLine();
            var row = entry.Row("Keys", Gap);
            foreach (var arrow in arrows) Cap(row).Glyph(arrow, GlyphSize);
            return row;
        }

        static Image Cap(Box row) => row.Plate("Key", Palette.Cream, 11).AtLeast(CapSize, CapSize).Padded(10, 0);
    }

    private static Number[] HighScoreTable(Node node)
    {
        Colour[] medals = [Palette.Butter, Palette.Steel, Palette.Peach, Palette.Taro];
        var sheet = Sheet(node, Behind);
        sheet.Term("Arcade_HIGH_SCORES", Banner).OneLine().Sized(740, 110).Centred(0, 8.8f);
        return [.. medals.Select((medal, place) =>
        {
            // The four places lie at 4.2, 0.1, -4 and -8.1. A row is 104 units or about 3.5 cells
            // high, so the step of 4.1 leaves a gap of some 0.6. Another medal would put a row at
            // -12.2, past the screen's lower edge at -12.
            var y = 4.2f - place * 4.1f;
            var row = sheet.Plate("Row", Night.Darker(0.25f), 52).Sized(520, 104).Padded(14).Centred(0, y);
            row.Plate("Medal", medal, 38).Sized(76, 76).At(Anchor.Left).Text("Place", TextStyle.Title, $"{place + 1}");
            return ArcadeDigits.Build(node, "High score", 6, new Vector3(1.4f, y, 0), 1.6f, isPlace: true);
        })];
    }

    /// <summary>
    /// The plate is twice as high as its lettering. The two notices can show together: at size 60
    /// and 1.9 the upper one ends at -0.1, at size 40 and -1.7 the lower one begins near -0.37.
    /// </summary>
    private static Node Notice(Node screen, string term, float y, Colour colour, float size)
    {
        var node = screen.Child(term).SetActive(false);
        Sheet(node, InFront).Plate("Notice", colour, 26).Sized(560, size * 2).Padded(24, 6).Centred(0, y)
            .Term(term, new TextStyle(size, Colour.White)).OneLine();
        return node;
    }

    /// <summary>Fades the whole screen behind a notice, so that it does not read as a bar laid across the panels and their keys.</summary>
    private static Node Dimmed(Node notice)
    {
        // A second sheet on the notice's own node, so it comes and goes with the notice while
        // lying behind its plate.
        Sheet(notice, OverBlocks).Plate("Dimmer", Night.WithAlpha(0.72f)).Filling();
        return notice;
    }

    private static WorldCanvas Sheet(Node parent, float depth) =>
        parent.WorldScreen("Sheet", new Vector2(Width, Height) * UnitsACell, Width, Vector3.UnitZ * depth);

    /// <summary>
    /// Takes cells and sets units, so it suits parts placed directly on a sheet.
    /// </summary>
    private static T Centred<T>(this T part, float x, float y) where T : UiPart
    {
        part.Node.LocalPosition = new Vector3(x, y, 0) * UnitsACell;
        return part;
    }

    /// <summary>
    /// A rim round the well, a unit square that the game stretches to the well's size and its border. It lies in front of the
    /// blocks, which stand out of the screen and would otherwise be seen across its inner edge.
    /// </summary>
    private static Shape MakeFrame()
    {
        // The unit square is to be stretched to this size, so the border is divided by it to come
        // out equally thick on the four sides. Across, 0.2 / 10.4 is about 0.019 of the square,
        // which becomes 0.2 cells again when stretched. GridY counts one row more than the rim
        // encloses.
        var (width, height) = (Columns + 2 * Border, BlockGameController.GridY - 1 + 2 * Border);
        var (side, top) = (Border / width, Border / height);
        var paint = Glowing(Palette.Taro);
        return Shape.Join(
            Shapes.Panel(paint, 1, top).At(0, 0.5f - top / 2, 0),
            Shapes.Panel(paint, 1, top).At(0, top / 2 - 0.5f, 0),
            Shapes.Panel(paint, side, 1 - 2 * top).At(0.5f - side / 2, 0, 0),
            Shapes.Panel(paint, side, 1 - 2 * top).At(side / 2 - 0.5f, 0, 0));
    }

    private static Shape MakeHeap()
    {
        Colour[] flavours = [Palette.Peach, Palette.Taro, Palette.Butter, Palette.Sky, Palette.Mint];
        string[] rows = ["0           3 ", "00 2    4  331", "1022 3344 2311", "11123344022201"];
        // A digit is an index into flavours and a space is a gap, so a mark above 4 would be out
        // of range. Subtracting 6.5 centres the 14 columns. At 1.8 the heap is 25.2 cells wide on
        // a screen of 27, and its lowest row lies at -5.2 - 3 * 1.8 = -10.6. Depth is not scaled,
        // which keeps the blocks' faces at -0.3.
        return Shape.Join(rows.SelectMany((row, down) => row.Select((mark, x) => (Mark: mark, X: x, Down: down)))
            .Where(cell => cell.Mark != ' ')
            .Select(cell => ArcadePieces.Block(flavours[cell.Mark - '0']).At(cell.X - 6.5f, -cell.Down, 0)))
            .Scaled(1.8f, 1.8f, 1).At(0, -5.2f, 0);
    }
}
