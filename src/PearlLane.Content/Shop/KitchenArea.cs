/*
 * Fits out the kitchen from fixtures that are made once, as static fields, and set down by Build,
 * some of them twice. The larger shapes come from three helpers: Canopy calls Duct for the hood's
 * chimney, and Basin models the sink with its tap. Worktops, posts and sink depend on one another
 * through shared constants, so a change to a depth or a basin measure has to go through those.
 * Places on the walls come from ShopPlan or are given in shop coordinates.
 */
using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Shop.Art;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;
using static PearlLane.Content.Props.Furnishings.Wares;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Shop;

/// <summary>The snack kitchen: steel worktops on three sides, a hood over the hot stations and a sink.</summary>
public static class KitchenArea
{
    private const float Depth = 0.7f;
    private const float SinkRunLength = 2.3f;
    private const float HoodWidth = 3.55f, HoodBottom = 2.05f, HoodDepth = 0.75f;

    private static readonly Fixture BackRun = Cabinets.Run(SnackKitchen.Size.X, Depth, Finishes.Blush, Paints.Steel);
    /// <summary>
    /// Shorter by one depth at each end, because the back run and the sink run fill the corners.
    /// </summary>
    private static readonly Fixture SideRun = Cabinets.Run(SnackKitchen.Size.Z - 2 * Depth, Depth, Finishes.Blush, Paints.Steel);
    private const float SinkX = 2.4f, BasinWidth = 0.5f, BasinDepth = 0.34f, BasinMiddle = 0.38f, BasinCorner = 0.06f;
    /// <summary>
    /// The run is longer than SinkRunLength by the depth of the side run, whose corner it fills:
    /// 2.3 + 0.7 = 3.0. Its middle therefore lies 1.5 from the right wall, and its end touches that
    /// wall.
    /// </summary>
    private const float SinkRunX = Right - (SinkRunLength + Depth) / 2;

    /// <summary>
    /// The hole is given in the run's own coordinates, hence SinkX - SinkRunX; this holds only
    /// while Build leaves the run unturned. From front to back it spans 0.38 ± 0.17, which is 0.21
    /// to 0.55, and Basin uses the same constants to fill it.
    /// </summary>
    private static readonly Fixture SinkRun = Cabinets.Run(SinkRunLength + Depth, Depth, Finishes.Blush, Paints.Steel,
        cutout: Between(SinkX - SinkRunX - BasinWidth / 2, 0, BasinMiddle - BasinDepth / 2, SinkX - SinkRunX + BasinWidth / 2,
            WorktopHeight, BasinMiddle + BasinDepth / 2));

    /// <summary>Closes the slit where two runs meet in a corner.</summary>
    private static readonly Fixture CornerPost = new(Block(Finishes.Blush, Standing(0.12f, WorktopHeight - 0.05f, 0.12f)));

    /// <summary>
    /// One low box closes the basin, so that things rest above it instead of sinking in. It reaches
    /// past the rim, which ends at 0.295 to either side and at 0.595 from the wall. The tap's neck
    /// rises out of it.
    /// </summary>
    private static readonly Fixture Sink = new Fixture(Basin()).Solid(Between(-0.33f, 0, 0.06f, 0.33f, 0.13f, 0.6f));

    /// <summary>
    /// Heights are measured from the floor, since Build puts the hood at y = 0. The guard fills the
    /// space from the canopy's underside to the ceiling, sloping top included. The lamps hang 0.2
    /// below the bulbs that Canopy draws, at the same 0.9 to either side.
    /// </summary>
    private static readonly Fixture Hood = new Fixture(Canopy())
        .Guard(OnWall(HoodWidth, HoodBottom, Ceiling, HoodDepth))
        .Lamp(new(-0.9f, HoodBottom - 0.2f, 0.5f), 0.9f, 2.6f, Lamps.Amber, downward: 0.5f)
        .Lamp(new(0.9f, HoodBottom - 0.2f, 0.5f), 0.9f, 2.6f, Lamps.Amber, downward: 0.5f);

    /// <summary>
    /// Brighter than the front room's, for the kitchen has no daylight; under them its worktops and floor catch warm pools.
    /// </summary>
    private static readonly Fixture Pendant = Lamps.Pendant(Palette.Jade, 3);

    /// <summary>
    /// Each pan is 0.016 larger than the last and hangs 0.016 lower, so their upper edges stay
    /// level: 0.075 - 0.25 and 0.123 - 0.298 both give -0.175.
    /// </summary>
    private static readonly Fixture Pans = new(Shape.Join(
        Tube(Paints.Brass, [new(-0.55f, 0, 0.04f), new(0.55f, 0, 0.04f)], 0.009f, 6),
        Shape.Many(4, i => Pan(i % 2 == 0 ? Finishes.Copper : Paints.Steel, 0.075f + i * 0.016f)
            .Turned(-90, 0, 0).At(0.42f - i * 0.27f, -0.25f - i * 0.016f, 0.07f))));

    private static readonly Fixture Crockery = WallHangings.Shelf(
        1.3f, Plates(Palette.Mint, 5), Plates(Palette.Cream, 3), Mug(Palette.Taro), Mug(Palette.Butter),
        Plants.Trailing(Palette.Peach, 0.3f));

    private static readonly Fixture Larder = WallHangings.Shelf(
        1.8f, Plants.Potted(Finishes.Terracotta), Jar(Palette.Berry), Jar(Palette.Butter), Jar(Palette.Leaf), Bottle(Palette.Butter),
        Bottle(Palette.Berry), Caddy(Palette.Sky), Plants.Potted(Palette.Mint));

    private static readonly Fixture Poster = new(WallHangings.Framed(Finishes.Drawing(Pictures.Penguin, 256, 256), 0.55f, Paints.Wood));

    /// <summary>Stands in a far corner of the worktop, where nothing could be reached.</summary>
    private static readonly Fixture Stockpot = new Fixture(Shape.Join(
            Lathe(Paint.Plastic(Palette.Jade), [new(0.17f, 0), new(0.19f, 0.03f), new(0.19f, 0.26f), new(0.2f, 0.27f), new(0.12f, 0.31f),
                new(0, 0.32f)], sides: 40),
            Sphere(Paints.Wood, 0.028f, 12).At(0, 0.34f, 0),
            Torus(Paints.Steel, 0.045f, 0.014f, 12, 6).At(0.2f, 0.21f, 0).Paired()))
        .Guard(Standing(Depth - 0.1f, Ceiling - WorktopHeight, Depth - 0.1f));

    /// <summary>
    /// Fixtures for a wall have their back at z = 0, so the yaw follows from the wall: 180 at the
    /// back, -90 on the right, 90 on the left and none at the front.
    /// </summary>
    public static void Build(Node parent)
    {
        var (front, middle) = (SnackKitchen.Min.Z, SnackKitchen.Centre);
        BackRun.Put(parent, "Back worktop", middle.X, 0, Back, 180);
        SideRun.Put(parent, "Side worktop", Right, 0, middle.Z, -90);
        SinkRun.Put(parent, "Sink worktop", SinkRunX, 0, front);
        // The post is 0.12 square, so a centre 0.61 from each wall puts its faces at 0.67, just
        // behind the 0.7 of the worktops.
        CornerPost.Put(parent, "Corner post", Right - Depth + 0.09f, 0, Back - Depth + 0.09f);
        CornerPost.Put(parent, "Corner post", Right - Depth + 0.09f, 0, front + Depth - 0.09f);
        Sink.Put(parent, "Sink", SinkX, WorktopHeight, front);
        // Centred over the grill and the fryer together, so it follows them if the plan moves
        // either.
        Hood.Put(parent, "Hood", (GrillSpan.Min.X + FryerSpan.Max.X) / 2, 0, Back, 180);
        Stockpot.Put(parent, "Stockpot", Right - 0.3f, WorktopHeight, Back - 0.3f, 45);
        Stockpot.Put(parent, "Stockpot", Right - 0.3f, WorktopHeight, front + 0.3f);
        Pans.Put(parent, "Pans", 3.6f, 1.85f, front);
        Crockery.Put(parent, "Shelf", 2.2f, 1.7f, front);
        Larder.Put(parent, "Shelf", Right, 2.0f, middle.Z, -90);
        Poster.Put(parent, "Poster", SnackKitchen.Min.X, 1.7f, 11.85f, 90);
        WallHangings.Clock.Put(parent, "Clock", 0.9f, 1.85f, front);
        Lamps.Ceiling.Put(parent, "Ceiling lamp", 2.3f, Ceiling, 10.95f);
        Pendant.Put(parent, "Pendant", 1.3f, Ceiling, 11.9f);
        Pendant.Put(parent, "Pendant", 3.3f, Ceiling, 11.9f);
        // Hangs 0.035 below the larder shelf; the two heights have to change together.
        Lamps.Strip.Put(parent, "Shelf light", Right, 1.965f, middle.Z, -90);
    }

    private static Shape Canopy()
    {
        const float Lip = HoodBottom + 0.14f, Shoulder = HoodBottom + 0.55f;
        // The outline of the hood's side, with x as the distance from the wall. Extruding runs it
        // along z, and the turn by -90 then brings depth on to z and length on to x. The flat top,
        // 0.35 deep, leaves room for the duct's 0.32.
        Vector2[] side = [new(0, HoodBottom), new(HoodDepth, HoodBottom), new(HoodDepth, Lip), new(0.35f, Shoulder), new(0, Shoulder)];
        // The thirty bars take up 29 × 0.11 + 0.035 = 3.225 of the hood's 3.55. The bulbs sit
        // 0.004 below the underside, or the steel would hide them.
        return Shape.Join(
            Extrude(Paints.Steel, side, HoodWidth, 0.012f).Turned(0, -90, 0),
            Duct(Shoulder),
            Box(Paints.Brass, HoodWidth + 0.01f, 0.025f, 0.02f).At(0, HoodBottom + 0.07f, HoodDepth),
            Block(Palette.Charcoal.Lighter(0.3f), 0.035f, 0.01f, 0.36f).At(0, HoodBottom, 0.28f).Row(30, new(0.11f, 0, 0)),
            Disc(Finishes.Bulb, 0.05f, 10).Turned(90, 0, 0).At(0.9f, HoodBottom - 0.004f, 0.6f).Paired());
    }

    /// <summary>Rounded at its corners, with a flange where it meets the ceiling and a collar at each joint.</summary>
    private static Shape Duct(float from)
    {
        // This Depth is the duct's own and hides the worktops' 0.7 within the method.
        const float Width = 0.58f, Depth = 0.32f, Round = 0.07f, Lap = 0.012f;
        // Each point gives the distance out from the core and the height. The heights must rise,
        // so the ceiling has to be more than 0.38 above the start. The first point lies 0.01
        // inside the canopy, which leaves no gap at the joint.
        Vector2[] profile =
        [
            new(Round + Lap, from - 0.01f), new(Round + Lap, from + 0.035f), new(Round, from + 0.045f),
            .. Collar(from + 0.3f), new(Round, Ceiling - 0.05f), new(Round + 0.03f, Ceiling - 0.035f), new(Round + 0.03f, Ceiling),
        ];
        // The core is smaller by Round on every side, which the profile adds again. Moving it by
        // half its depth sets its back against the wall.
        return Oblong(Paints.Steel, new(Width - 2 * Round, Depth - 2 * Round), profile).At(0, 0, Depth / 2);

        static Vector2[] Collar(float height) =>
            [new(Round, height - 0.03f), new(Round + Lap, height - 0.02f), new(Round + Lap, height + 0.02f), new(Round, height + 0.03f)];
    }

    /// <summary>A steel basin let into the worktop, with its rim, its drain and a swan-necked tap behind it.</summary>
    private static Shape Basin()
    {
        const float Rim = 0.045f, Sunk = 0.2f;
        var core = new Vector2(BasinWidth - 2 * BasinCorner, BasinDepth - 2 * BasinCorner);
        var inside = Paints.Steel with { Colour = Palette.Steel.Darker(0.12f) };
        // Runs from the rim's outer edge, just under the worktop, over the lip and down to the
        // floor. At BasinCorner from the core the walls match the cutout, and the rim laps 0.045
        // over its edge.
        Vector2[] section =
        [
            new(BasinCorner + Rim, -0.002f), new(BasinCorner + Rim - 0.002f, 0.005f), new(BasinCorner + Rim - 0.01f, 0.007f),
            new(BasinCorner + 0.004f, 0.007f), new(BasinCorner, 0.002f), new(BasinCorner, 0.03f - Sunk),
            new(BasinCorner * 0.55f, 0.006f - Sunk), new(0, -Sunk),
        ];
        // Rises behind the basin and ends at z = 0.28, past the basin's near edge at 0.21, so the
        // spout is over the bowl.
        Vector3[] neck = [new(0, 0.02f, 0.1f), new(0, 0.3f, 0.1f), new(0, 0.37f, 0.17f), new(0, 0.33f, 0.26f), new(0, 0.27f, 0.28f)];
        var handle = Shape.Join(
            Lathe(Paints.Brass,
                [new(0, 0), new(0.026f, 0), new(0.026f, 0.012f), new(0.014f, 0.02f), new(0.012f, 0.05f), new(0, 0.056f)], 10),
            Capsule(Paints.Brass, 0.009f, 0.09f, 6).Turned(0, 0, 90).At(0, 0.05f, 0));
        // The section stops at the edge of the core, so a panel of the core's size closes the
        // floor. Drain and ring lie 0.002 and 0.003 above it, as faces in one plane would flicker.
        return Shape.Join(
            Oblong(Paints.Steel, core, section).At(0, 0, BasinMiddle),
            Panel(inside, core.X, core.Y).Turned(90, 0, 0).At(0, -Sunk, BasinMiddle),
            Disc(Paints.Chrome, 0.035f, 14).Turned(90, 0, 0).At(0, 0.002f - Sunk, BasinMiddle),
            Torus(Palette.Charcoal, 0.02f, 0.004f, 12, 4).At(0, 0.003f - Sunk, BasinMiddle),
            Lathe(Paints.Brass, [new(0, 0), new(0.04f, 0), new(0.04f, 0.012f), new(0.022f, 0.03f), new(0, 0.032f)], 14).At(0, 0, 0.1f),
            Tube(Paints.Brass, Curves.Smooth(neck, 3), 0.014f),
            Lathe(Paints.Brass, [new(0, -0.03f), new(0.019f, -0.03f), new(0.019f, 0.01f), new(0, 0.01f)], 10).At(0, 0.27f, 0.28f),
            handle.At(0.14f, 0, 0.1f), handle.At(-0.14f, 0, 0.1f),
            Bottle(Palette.Leaf).Scaled(0.7f).At(-0.3f, 0, 0.08f));
    }
}
