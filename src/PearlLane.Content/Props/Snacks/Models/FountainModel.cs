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

    /// <summary>How far the head's underside is above the point where its stream leaves it.</summary>
    private const float Drop = HeadBottom - 0.245f;

    /// <summary>How far a nozzle reaches below that point, so that it is seen under the head's front; the stream runs out of it.</summary>
    private const float Reach = 0.016f;

    /// <summary>A chrome collar under the head, from which the nozzle or the chute hangs.</summary>
    private static readonly Shape Collar =
        Lathe(Paints.Chrome, [new(0.027f, Drop), new(0.027f, Drop - 0.007f), new(0.019f, Drop - 0.011f)], 14);

    /// <summary>A chrome nozzle that narrows to a mouth ringed in the drink's colour.</summary>
    private static Shape Nozzle(Colour colour) => Shape.Join(
        Collar,
        Lathe(Paints.Chrome, [new(0.019f, Drop - 0.011f), new(0.016f, 0.006f - Reach), new(0.012f, 0.002f - Reach)], 14),
        Lathe(new Paint(colour, Gloss: 0.6f), [new(0.012f, 0.002f - Reach), new(0.0115f, -Reach), new(0.0075f, -Reach)], 14),
        Lathe(Paints.Rubber, [new(0.0075f, -Reach), new(0, 0.006f - Reach)], 8));

    /// <summary>A square steel chute, wide at its mouth, for the cubes to tumble out of.</summary>
    private static readonly Shape Chute = Shape.Join(
        Collar,
        Lathe(Paints.Steel, [new(0.02f, Drop - 0.011f), new(0.03f, -Reach)], 4).Turned(0, 45, 0).TwoSided(),
        Lathe(Paints.Chrome, [new(0.0305f, 0.003f - Reach), new(0.033f, -Reach), new(0.03f, -0.002f - Reach)], 4).Turned(0, 45, 0));

    /// <summary>The paddle behind the spout that a cup leans against, hung from a pivot under the head.</summary>
    private static Shape Lever(Colour colour) => Shape.Join(
        Box(Paints.Chrome, 0.05f, 0.012f, 0.012f, 0.005f).At(0, HeadBottom - 0.006f, -0.135f),
        Box(Paints.Chrome, 0.04f, 0.1f, 0.005f, 0.0024f).Turned(-8, 0, 0).At(0, HeadBottom - 0.058f, -0.138f),
        Box(Paint.Plastic(Colour.Lerp(colour, Palette.Cream, 0.3f)), 0.042f, 0.026f, 0.007f, 0.003f).Turned(-8, 0, 0)
            .At(0, HeadBottom - 0.094f, -0.143f));

    public static Shape Head(ItemType drink, Colour colour) => Shape.Join(
        Box(Fittings.Enamel, Between(-0.088f, HeadBottom, Face, 0.088f, 0.44f, -0.1f), 0.012f),
        (drink == ItemType.Ice ? Chute : Nozzle(colour)).At(Fittings.Spout),
        Lever(colour),
        Fittings.Boss(Paints.Chrome, 0.028f, 0.005f, 10).At(ButtonPlace with { Z = Face }),
        CartonModels.Badge(ItemIcons.Of(drink), Colour.Lerp(colour, Palette.Cream, 0.82f), 0.07f).Turned(0, 180, 0)
            .At(0, 0.525f, Brow - 0.002f),
        Fittings.DripTray);

    public static Shape Button(Colour colour) => Fittings.Boss(new Paint(colour, Gloss: 0.7f, Glow: 0.2f), 0.022f, 0.012f, 12);
}
