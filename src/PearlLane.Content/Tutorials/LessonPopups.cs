/*
 * Builds three popups: a welcome, the controls and the sealer's steps. Each public method hands
 * Lesson a callback that fills the window under the title, and Lesson passes it on to the shared
 * Popup. The callbacks use the same few helpers: Tiles makes a row, Tile and Note add a captioned
 * place and return the empty room for its picture, and Sequence links tiles with arrows. A caller
 * must therefore put something into each room it gets back.
 */
using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Screens.Phone;
using PearlLane.Game;
using PearlLane.Game.Core.Screens;

namespace PearlLane.Content.Tutorials;

/// <summary>The first day's popups, each a row of pictures with a word under them and one thing to remember.</summary>
public static class LessonPopups
{
    private const float Width = 1200;

    /// <summary>The sealer's comes while a drink is being made, so it keeps clear of the order's card at the top left.</summary>
    private const float BesideTheOrders = 1100;
    /// <summary>
    /// Also the height of each tile's picture room, so a picture larger than this would not fit its
    /// tile.
    /// </summary>
    private const float PictureSize = 140;
    private const float NoteIconSize = 76;
    private const float KeySize = 62;

    /// <summary>A phone gets no popup for its controls, so its welcome shows them.</summary>
    public static Popup_Base Welcome(Node parent) => Lesson(parent, "Welcome", Stickers.Cup, "Tutorial_WELCOME", window =>
    {
        // The greeting is added before the two columns, so it stands above whichever is chosen.
        window.Term("Tutorial_WELCOME_TEXT", TextStyle.Body);
        var (desktop, phone) = (window.Column("Desktop", 22).Wide(Length.Fill), window.Column("Phone", 22).Wide(Length.Fill));
        ByPlatform.Choose(window, desktop, phone);

        Sequence(desktop, ("Tutorial_WELCOME_ORDER", Stickers.Receipt), ("Tutorial_WELCOME_MAKE", DrinkIcons.Of(MenuType.Classic_Milk_Tea)),
            ("Tutorial_WELCOME_SERVE", Stickers.Customer));
        // The figure joins the note's room through its constructor, so the result is not needed.
        _ = new ArrowFigure(Note(desktop, "Tutorial_FOLLOW_ARROW"), NoteIconSize);

        var tiles = Tiles(phone);
        // The second call acts on the disc that the first returns, so the small cup sits on the
        // big compass control. With a share of 0.9 the compass is 126 across; the cup's disc is
        // 64.
        Tile(tiles, "Tutorial_WALK").TouchSign(TouchGlyphs.Compass, Palette.Cream, PictureSize, share: 0.9f)
            .TouchSign(Stickers.Cup, Palette.Peach, 64);
        Tile(tiles, "Tutorial_LOOK_BY_TOUCH").Picture("Finger", LessonIcons.Dragging, PictureSize);
        Tile(tiles, "Tutorial_USE").TouchSign(TouchGlyphs.Hand, Theme.Coral, PictureSize);
        Tile(tiles, "Tutorial_THROW").TouchSign(TouchGlyphs.Swing, Palette.Taro, 120);
        Note(phone, "Tutorial_ONE_THING").Picture("Icon", ItemIcons.Of(ItemType.Cup), NoteIconSize);
    }, "Tutorial_LETS_GO");

    public static Popup_Base Controls(Node parent) => Lesson(parent, "Controls", Stickers.LeftClick, "Tutorial_CONTROLS", window =>
    {
        var tiles = Tiles(window);
        // The room holds a column instead of a picture: W on top and a row with A, S and D below,
        // as on the keyboard.
        var keys = Tile(tiles, "Tutorial_WALK").Column("Keys", 12);
        Keycap(keys, "W");
        var homeRow = keys.Row("Home row", 7);
        foreach (var letter in "ASD") Keycap(homeRow, $"{letter}");
        Tile(tiles, "Tutorial_LOOK").Picture("Mouse", LessonIcons.Looking, PictureSize);
        Tile(tiles, "Tutorial_USE").Picture("Mouse", Stickers.LeftClick, 120);
        Tile(tiles, "Tutorial_THROW").Picture("Mouse", Stickers.RightClick, 120);

        var others = window.Row("Other keys", 60);
        // Each entry puts a keycap and its word side by side, without a tile. The key's text is
        // both the name of the row and the legend.
        foreach (var (key, term) in new[] { ("Shift", "Tutorial_RUN"), ("C", "Tutorial_CROUCH"), ("Esc", "Tutorial_PAUSE") })
        {
            var entry = others.Row(key);
            Keycap(entry, key);
            entry.Term(term, TextStyle.Strong);
        }
        Note(window, "Tutorial_ONE_THING").Picture("Icon", ItemIcons.Of(ItemType.Cup), NoteIconSize);
    });

    public static Popup_Base Sealing(Node parent) => Lesson(parent, "Sealing", ItemIcons.Of(ItemType.Seal), "Tutorial_SEALER", window =>
    {
        // The order of the stages is the order of the steps: place, press, take.
        Sequence(window, ("Tutorial_SEALER_PLACE", LessonIcons.Sealer), ("Tutorial_SEALER_PRESS", LessonIcons.SealerButton),
            ("Tutorial_SEALER_TAKE", DrinkIcons.SealedMilkTea));
        Note(window, "Tutorial_SEALER_LAST").Picture("Icon", ItemIcons.Of(ItemType.Straw), NoteIconSize);
    }, width: BesideTheOrders);

    /// <summary>
    /// The title goes in before the body runs, so it heads the window whatever the callback adds.
    /// Callers that pass neither a button term nor a width get the plain OK and 1200.
    /// </summary>
    private static Popup_Base Lesson(
        Node parent, string name, Sprite badge, string title, Action<Box> body, string ok = "Interface_OK", float width = Width) =>
        parent.Popup(name, badge, window =>
        {
            window.Term(title, TextStyle.Title);
            body(window);
        }, ok, width: width);

    private static Box Tiles(UiPart parent) => parent.Row("Tiles", 14).Wide(Length.Fill);

    /// <summary>What comes back is the room for its picture.</summary>
    private static Box Tile(UiPart row, string term)
    {
        // The room and the word have fixed heights, 140 and 76, so pictures and words line up
        // across a row even where one word wraps or one picture is smaller. Filling the width lets
        // the tiles share the row.
        var tile = row.Column(term, 4).Wide(Length.Fill).AsWell(28).Padded(new Edges(12, 18, 12, 10));
        var room = tile.Stack("Picture").Sized(Length.Fill, PictureSize);
        tile.Term(term, TextStyle.Strong).Sized(Length.Fill, 76);
        return room;
    }

    /// <summary>Tiles that follow one from another, and hop in turn.</summary>
    private static void Sequence(UiPart parent, params (string Term, Sprite Picture)[] stages)
    {
        var row = Tiles(parent);
        foreach (var (index, (term, picture)) in stages.Index())
        {
            // Arrows go only between tiles: three stages get two, and none comes before the first.
            if (index > 0) row.Glyph(Glyphs.Right, 40, Theme.Coral);
            // The lag grows by 0.25 a stage, giving 0, 0.25 and 0.5 for three, which makes the hop
            // run along the row.
            Tile(row, term).Picture("Icon", picture, PictureSize).Bouncing(6, 1.1f, lag: index * 0.25f);
        }
    }

    /// <summary>What comes back is the room for its picture.</summary>
    private static Box Note(UiPart parent, string term)
    {
        // The room is added before the word and so comes first in the row. Unlike a tile's room it
        // is given no size, so the caller's picture brings its own.
        var note = parent.Row("Note", 18).Wide(Length.Fill).Backed(Palette.Mint.Lighter(0.35f), 28).Padded(22, 12);
        var room = note.Stack("Picture");
        note.Term(term, TextStyle.Strong).Leading();
        return room;
    }

    private static void Keycap(UiPart parent, string legend)
    {
        // The width is a minimum, so a single letter gets a cap 62 wide and 58 tall, while a
        // longer legend such as Shift can widen it.
        var cap = parent.Plate(legend, Colour.White, 14).Tall(KeySize - 4).AtLeast(KeySize).Padded(14, 0);
        (cap.BorderWidth, cap.BorderColour, cap.Shadow) = (4, Palette.Ink, new Shadow(Palette.Ink, Drop: 6));
        cap.Text("Legend", TextStyle.Strong, legend);
    }
}
