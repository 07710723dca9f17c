/*
 * Plants the garden's walls with hedges, trellises and flower boxes, mirrored left and right by
 * one loop over the two sides. Lengths and positions are derived from the garden plan, so that the
 * hedges meet in the corners and the trellises fit between hedge and coping. The leaf and rose
 * pictures are drawn in code by the two sketch methods at the end and used as paints on the simple
 * boxes and panels.
 */
using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Shop;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;
using static PearlLane.Content.Scenes.Testing.Garden.GardenPlan;

namespace PearlLane.Content.Scenes.Testing.Garden;

/// <summary>Clipped hedges along the back garden's walls, trellises of roses on the plaster, and flowers on the terraces.</summary>
public static class GardenGreenery
{
    private const float HedgeHeight = 1.05f;
    private const float HedgeDepth = 0.42f;
    private const float TrellisWidth = 1.3f;
    private const float TrellisHeight = 1.2f;

    /// <summary>The hedges stop short of the planters on the side walls and on the back wall, and of the pavilion.</summary>
    private const float SideHedgeFrom = 11.1f;

    /// <summary>
    /// The back planters are centred 1.2 from the middle and are 1.95 wide, so they end at 2.175,
    /// just short of this.
    /// </summary>
    private const float BackHedgeFrom = 2.3f;
    /// <summary>
    /// Taking off the depth of the side hedge leaves 1.78, so the back hedge ends where the side
    /// hedge's front begins and the two don't overlap in the corner.
    /// </summary>
    private const float BackHedgeLength = HalfWidth - HedgeDepth - BackHedgeFrom;

    private static readonly float SideHedgeLength = Grounds.Max.Z - SideHedgeFrom;

    private static readonly Paint Clipped = Finishes.Pattern(Leaves, 256, 0.2f);
    /// <summary>
    /// The picture's 256 by 236 keeps close to the proportions of the 1.3 by 1.2 panel, so the
    /// roses aren't stretched.
    /// </summary>
    private static readonly Paint Climbing = Finishes.Drawing(Roses, 256, 236, Blending.Cutout);

    private static readonly Fixture Trellis = new(Shape.Join(
        Panel(Climbing, TrellisWidth, TrellisHeight).Turned(0, 180, 0).At(0, TrellisHeight / 2, 0.03f),
        Box(Finishes.Trim, OnWall(TrellisWidth + 0.06f, -0.03f, 0.02f, 0.035f), 0.006f),
        Box(Finishes.Trim, OnWall(TrellisWidth + 0.06f, TrellisHeight - 0.02f, TrellisHeight + 0.04f, 0.035f), 0.006f)));

    private static readonly Fixture SideHedge = Hedge(SideHedgeLength);
    private static readonly Fixture BackHedge = Hedge(BackHedgeLength);
    private static readonly Fixture TerraceFlowers = new Fixture(Plants.FlowerBox(1.4f)).Solid(OnWall(1.4f, 0, 0.25f, 0.22f));

    public static void Build(Node garden)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // Placed by its middle: 11.1 plus half of 3.9 is 13.05. The turn of 90 or -90 makes it
            // face in from its own wall.
            SideHedge.Put(garden, "Hedge", side * HalfWidth, 0, SideHedgeFrom + SideHedgeLength / 2, side * -90);
            BackHedge.Put(garden, "Hedge", side * (BackHedgeFrom + BackHedgeLength / 2), 0, Grounds.Max.Z, 180);

            Trellis.Put(garden, "Trellis", side * HalfWidth, 1.1f, 10, side * -90);
            // Raised to 1.15 to clear the hedge below. With its top rail it ends at 2.39, just
            // under the wall's 2.4.
            Trellis.Put(garden, "Trellis", side * HalfWidth, HedgeHeight + 0.1f, 13.1f, side * -90);
            Trellis.Put(garden, "Trellis", side * 1.2f, 1.1f, Grounds.Max.Z, 180);
            Trellis.Put(garden, "Trellis", side * (BackHedgeFrom + BackHedgeLength / 2), HedgeHeight + 0.1f, Grounds.Max.Z, 180);
            Trellis.Put(garden, "Trellis", side * 3, 1.1f, GateWall + ShopPlan.WallThickness, 0);
            Trellis.Put(garden, "Trellis", side * HalfWidth, 1.1f, 3.3f, side * -90);
            TerraceFlowers.Put(garden, "Flowers", side * 3.3f, TerraceHeight, GateWall, 180);
        }
    }

    /// <summary>
    /// The drawn box and the solid one have the same measurements, so change them together.
    /// </summary>
    private static Fixture Hedge(float length) =>
        new Fixture(Box(Clipped, OnWall(length, 0, HedgeHeight, HedgeDepth), 0.09f, 2).Mapped(0.9f))
            .Solid(OnWall(length, 0, HedgeHeight, HedgeDepth));

    /// <summary>Small leaves packed close, a little darker between them, repeating at the edges.</summary>
    private static void Leaves(Sketch sketch)
    {
        var dice = new Dice(11);
        sketch.Clear(Colour.Hex(0x4F8A4C));
        for (var i = 0; i < 700; i++)
        {
            var (x, y, turn) = (dice.Range(0f, 100), dice.Range(0f, 100), dice.Range(0f, 180));
            var green = Colour.Lerp(Colour.Hex(0x5F9E57), Colour.Hex(0xA9D98C), dice.Range(0f, 1));
            // Each leaf is drawn nine times, shifted by -100, 0 or 100 both ways. A leaf at x = 99
            // thus also appears at -1, and the part cut off at one edge shows at the other.
            // Without the copies a seam would show where the pattern repeats.
            for (var copy = 0; copy < 9; copy++)
            {
                using var place = sketch.At(x + (copy % 3 - 1) * 100, y + (copy / 3 - 1) * 100, turn);
                sketch.Oval(green, 0, 0, 2.6f, 1.3f);
            }
        }
    }

    /// <summary>White slats crossed on the slant, with a climbing rose over them and the wall showing through.</summary>
    private static void Roses(Sketch sketch)
    {
        var dice = new Dice(5);
        // Each pair of slats leans 92 across for 92 down, which is 45 degrees, one each way.
        // Starting and ending beyond the sides lets slats enter from outside the picture.
        for (var slat = -5; slat <= 10; slat++)
        {
            sketch.Stroke(Finishes.Trim.Colour, 2.2f, $"M{slat * 13} 0L{slat * 13 - 92} 92");
            sketch.Stroke(Finishes.Trim.Colour, 2.2f, $"M{slat * 13 - 92} 0L{slat * 13} 92");
        }
        foreach (var stem in new[] { 18f, 50, 80 })
        {
            sketch.Stroke(Colour.Hex(0x5C7F45), 1.6f, $"M{stem} 92C{stem - 14} 62 {stem + 16} 40 {stem - 4} 6");
        }
        for (var i = 0; i < 170; i++)
        {
            var (x, y) = (dice.Range(4f, 96), dice.Range(4f, 90));
            var green = Colour.Lerp(Colour.Hex(0x4E8F52), Colour.Hex(0x9ACB80), dice.Range(0f, 1));
            using var place = sketch.At(x, y, dice.Range(0f, 180));
            sketch.Oval(green, 0, 0, 3.2f, 1.7f);
        }
        // Blooms are drawn last so that they lie over the leaves, stems and slats. They stop at 70
        // where leaves go on to 90, which leaves the foot of the plant green.
        for (var i = 0; i < 22; i++)
        {
            var (x, y) = (dice.Range(8f, 92), dice.Range(6f, 70));
            var petals = dice.Range(0, 2) == 0 ? Colour.Hex(0xF6A5B8) : Colour.Hex(0xFBD3DA);
            sketch.Disc(petals.Darker(0.12f), x, y, 3.4f).Disc(petals, x - 0.4f, y - 0.4f, 2.6f).Disc(petals.Darker(0.25f), x, y, 0.9f);
        }
    }
}
