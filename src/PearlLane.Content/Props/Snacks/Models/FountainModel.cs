using PearlLane.Content.Icons;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Snacks.Models;

/// <summary>The soda fountain: a row of heads, each under its drink's picture.</summary>
public static class FountainModel
{
    public const float Width = 1;
    public const float Spacing = 0.19f;
    public const float Face = -0.255f;
    public const float HeadBottom = 0.275f;
    public const float Top = 0.66f;
    public const float Wall = 0.3f;

    public static readonly Vector3 ButtonPlace = new(0, 0.313f, Face - 0.004f);

    private const float Brow = -0.16f;

    public static readonly Shape Housing = Shape.Join(
        Fittings.Feet(Width - 0.1f, 0.26f).At(0, 0, 0.09f),
        Box(Fittings.Enamel, Between(0.012f - Width / 2, 0.014f, -0.1f, Width / 2 - 0.012f, 0.4f, Wall - 0.01f), 0.03f, 2),
        Box(Paint.Plastic(Colour.Hex(0x74BFE0)), Between(-Width / 2, 0.3f, Brow, Width / 2, Top, Wall), 0.04f, 3),
        Box(Paint.Plastic(Palette.Sky.Lighter(0.35f)), Width - 0.09f, 0.23f, 0.008f, 0.003f).On(0, 0.04f, -0.102f),
        Box(Paints.Chrome, Width - 0.08f, 0.012f, 0.012f, 0.004f).At(0, Top - 0.045f, Brow));

    public static Shape Head(ItemType drink, Colour colour) => Shape.Join(
        Box(Fittings.Enamel, Between(-0.088f, HeadBottom, Face, 0.088f, 0.44f, -0.1f), 0.012f),
        drink == ItemType.Ice
            ? Lathe(Paints.Steel, [new(0.026f, 0.002f), new(0.036f, 0.032f)], 8).TwoSided().At(Fittings.Spout)
            : Lathe(Paints.Rubber, [new(0.009f, 0), new(0.017f, 0.008f), new(0.022f, 0.032f)], 10).At(Fittings.Spout),
        Fittings.Boss(Paints.Chrome, 0.028f, 0.005f, 10).At(ButtonPlace with { Z = Face }),
        CartonModels.Badge(ItemIcons.Of(drink), Colour.Lerp(colour, Palette.Cream, 0.82f), 0.07f).Turned(0, 180, 0)
            .At(0, 0.525f, Brow - 0.002f),
        Fittings.DripTray);

    public static Shape Button(Colour colour) => Fittings.Boss(new Paint(colour, Gloss: 0.7f, Glow: 0.2f), 0.022f, 0.012f, 12);
}
