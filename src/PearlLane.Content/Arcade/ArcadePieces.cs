using PearlLane.Game.Arcade.ArcadeMiniGames;
using Piece = PearlLane.Game.Arcade.ArcadeMiniGames.Shape;
using Shape = PearlLane.Content.Kit.Shape;

namespace PearlLane.Content.Arcade;

/// <summary>The seven pieces, each a flavour of jelly cube with a pearl in it.</summary>
public static class ArcadePieces
{
    /// <summary>
    /// Each piece's flavour, in the order of <see cref="All"/>. A piece keeps it from the moment it falls, through the hold, to the
    /// stack, so none may be as pale as the screen's lettering.
    /// </summary>
    public static readonly Colour[] Flavours =
        [Palette.Peach, Palette.Taro, Palette.Butter, Palette.Berry, Palette.Sky, Palette.Jade.Lighter(0.25f), Colour.Hex(0x6A86E0)];

    /// <summary>Each is drawn from its top row down; 'O' is the cell about which it turns.</summary>
    public static readonly Template[] All =
    [
        Make(Flavours[0], "#O##"),
        Make(Flavours[1], "##", "O#"),
        Make(Flavours[2], " # ", "#O#"),
        Make(Flavours[3], " ##", "#O "),
        Make(Flavours[4], "## ", " O#"),
        Make(Flavours[5], "  #", "#O#"),
        Make(Flavours[6], "#  ", "#O#"),
    ];

    /// <summary>Its back, behind the screen's glass, is never seen, and is left out.</summary>
    public static Shape Block(Colour colour) => Shape.Join(
            Shapes.Box(ArcadeDisplay.Glowing(colour), 0.96f, 0.96f, 0.6f, bevel: 0.16f)
                .Coloured(point => point.Z < -0.29f ? colour : point.Y > 0.2f ? colour.Lighter(0.55f) : colour.Darker(0.3f)),
            Shapes.Extrude(ArcadeDisplay.Glowing(colour.Darker(0.22f)), Curves.Arc(default, 0.16f, 0, 360, 8), 0.02f)
                .At(0.08f, -0.08f, -0.33f))
        .WithoutFaces(Vector3.UnitZ);

    private static Template Make(Colour colour, params string[] rows)
    {
        var marks = rows.SelectMany((row, down) => row.Select((mark, x) => (Mark: mark, Cell: new Pos(x, -down)))).ToList();
        var model = Block(colour).Model;
        return parent => parent.Child("Piece").Add(new Piece
        {
            cells = [.. marks.Where(entry => entry.Mark != ' ').Select(entry => entry.Cell)],
            centre = marks.Single(entry => entry.Mark == 'O').Cell,
            block = piece => piece.Child("Block").Add(new MeshRenderer { Model = model, CastsShadow = false }).Node,
        }).Node;
    }
}
