/*
 * Builds the stockroom's rack, lockers, loaded pallet and carton pile once, as shared fixtures,
 * and a wall extinguisher anew on each call. The rack is centred on the origin in both directions,
 * while the lockers and the pallet have their backs at z = 0. The rack's frame, its contents and
 * its boxes for shelves, collision and headroom all work from the same few measures and RackSlice,
 * so the boards that are drawn and those that carry goods stay together. The goods themselves come
 * from Wares and Plants.
 */
using PearlLane.Content.Shop;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;
using static PearlLane.Content.Props.Furnishings.Wares;

namespace PearlLane.Content.Props.Furnishings;

/// <summary>The stockroom's furniture.</summary>
public static class Storage
{
    /// <summary>
    /// Board is the thickness of a shelf. Each shelf is known by the height of its top, and its
    /// thickness is taken off below.
    /// </summary>
    private const float RackWidth = 1.8f, RackDepth = 0.5f, Board = 0.035f;
    /// <summary>
    /// Tops of the two boards that hold the shop's own things. The free shelves of
    /// ShopPlan.RackShelves belong between them, and only those are offered as surfaces.
    /// </summary>
    private const float LowestBoard = 0.12f, HighestBoard = 1.7f;

    /// <summary>Two free shelves for packages, between two that are full of the shop's own things.</summary>
    public static readonly Fixture Rack = new Fixture(RackFrame() + RackContents())
        .Surface(ShopPlan.RackShelves.Select(top => RackSlice(top - Board, top)))
        .Solid(RackSlice(0, ShopPlan.RackShelves.Min() - 0.1f))
        .Guard(RackSlice(HighestBoard - Board, ShopPlan.Ceiling));

    /// <summary>
    /// The cabinet's top is at 1.8, where the plant and the carton stand and where the guarded
    /// space begins. The doors are centred on the cabinet's front at z = 0.4 and stand 0.015 proud
    /// of it, so the solid box is 0.42 deep and not 0.4.
    /// </summary>
    public static readonly Fixture Lockers = new Fixture(Shape.Join(
            Box(Palette.Jade, OnWall(0.78f, 0, 1.8f, 0.4f), 0.015f),
            Locker(Palette.Mint).At(0.185f, 0.94f, 0.4f),
            Locker(Palette.Peach.Lighter(0.2f)).At(-0.185f, 0.94f, 0.4f),
            Plants.Trailing(Finishes.Terracotta, 0.35f).Scaled(1.2f).At(0.22f, 1.8f, 0.29f),
            Carton(0.34f, 0.24f, 0.3f, Palette.Taro).At(-0.17f, 1.8f, 0.2f)))
        .Solid(OnWall(0.78f, 0, 1.8f, 0.42f))
        .Guard(OnWall(0.78f, 1.8f, ShopPlan.Ceiling, 0.42f));

    /// <summary>
    /// Four boards lie across three runners. The boards sink 0.0025 into the runners, and the sacks
    /// as much into the boards, so no light shows between them. The sacks turn by -12, 2 and 16
    /// degrees, and the middle one is darker.
    /// </summary>
    public static readonly Fixture Pallet = new Fixture(Shape.Join(
            Block(Paints.Wood, 1.3f, 0.025f, 0.1f).At(0, 0.11f, 0.27f).Row(4, new(0, 0, 0.135f)),
            Block(Paints.Wood, OnWall(0.08f, 0, 0.1f, 0.52f)).Row(3, new(0.6f, 0, 0)),
            Shape.Many(3, i =>
                Sack(Colour.Hex(0xEBDDC0).Darker(i % 2 * 0.08f)).Turned(0, i * 14 - 12, 0).At((i - 1) * 0.43f, 0.12f, 0.26f))))
        .Solid(OnWall(1.3f, 0, 0.62f, 0.52f));

    /// <summary>Spare cartons, piled in a corner that no shelf or door reaches.</summary>
    public static readonly Fixture CartonStack = new Fixture(Shape.Many(4, i =>
            Carton(0.44f - i % 2 * 0.07f, 0.36f, 0.44f - i % 2 * 0.07f, Palette.Peach).Turned(0, i * 53 % 14 - 7, 0).At(0, i * 0.36f, 0)))
        .Solid(Standing(0.5f, ShopPlan.Ceiling, 0.5f));

    /// <summary>Hangs in a bracket on the wall, which is at z = 0, with its hose down one side.</summary>
    public static Shape Extinguisher()
    {
        // The bottle is modelled upright on the y axis and the whole is moved out by OffWall at
        // the end. With a radius of 0.065 that leaves 0.02 between the bottle and the wall.
        const float Radius = 0.065f, OffWall = 0.085f, Strap = 0.3f;
        // The hose leaves the head, swings out beyond the bottle's radius and comes down beside
        // it. The nozzle is placed from the last point of this curve, so it follows when the curve
        // is changed.
        var hose = Curves.Smooth(
            [new Vector3(-0.012f, 0.41f, 0), new(-0.05f, 0.4f, 0.012f), new(-0.088f, 0.33f, 0.025f), new(-0.088f, 0.2f, 0.035f),
                new(-0.08f, 0.13f, 0.04f)], 4);
        // The plate and the block subtract OffWall because the final move adds it again: the plate
        // ends up from z = 0 to 0.008. The block bridges the gap to the strap, which goes round
        // the bottle.
        var bracket = Shape.Join(
            Box(Paints.Steel, 0.07f, 0.24f, 0.008f, 0.003f).At(0, 0.25f, 0.004f - OffWall),
            Box(Paints.Steel, 0.03f, 0.034f, 0.026f, 0.004f).At(0, Strap, 0.012f - OffWall),
            Lathe(Paints.Steel, [new(Radius + 0.002f, Strap - 0.016f), new(Radius + 0.006f, Strap - 0.012f),
                new(Radius + 0.006f, Strap + 0.012f), new(Radius + 0.002f, Strap + 0.016f)], 28));
        return Shape.Join(
            Capsule(Paint.Plastic(Palette.Berry), Radius, 0.38f, 28).On(0, 0, 0),
            Lathe(Palette.Cream, [new(Radius + 0.001f, 0.13f), new(Radius + 0.001f, 0.24f)], 28),
            Cylinder(Paints.Chrome, 0.018f, 0.06f, 0.003f, 16).At(0, 0.4f, 0),
            Block(Paints.Rubber, 0.11f, 0.012f, 0.025f).Turned(0, 0, 18).At(0.03f, 0.44f, 0),
            Tube(Paints.Rubber, hose, 0.01f, 10),
            Taper(Paints.Rubber, 0.011f, 0.015f, 0.05f, 0.003f, 12).At(hose[^1] - new Vector3(0, 0.025f, 0)),
            bracket).At(0, 0, OffWall);
    }

    /// <summary>
    /// A full-size layer of the rack between two heights. The drawn boards, the surfaces, the solid
    /// foot and the guard are all cut with it.
    /// </summary>
    private static Bounds RackSlice(float bottom, float top) =>
        Between(-RackWidth / 2, bottom, -RackDepth / 2, RackWidth / 2, top, RackDepth / 2);

    private static Shape RackFrame()
    {
        float[] tops = [LowestBoard, .. ShopPlan.RackShelves, HighestBoard];
        // One post is placed at the right, doubled from front to back and then mirrored to the
        // left, which makes four. They stick out 0.005 beyond the boards on every side, so that
        // their faces never coincide with the boards' ends.
        var post = Box(Finishes.Shopfront, 0.04f, 2.05f, 0.04f).On(RackWidth / 2 - 0.015f, 0, 0);
        return post.Row(2, new(0, 0, RackDepth - 0.03f)).Paired()
            + Shape.Join(tops.Select(top => Box(Finishes.Oak, RackSlice(top - Board, top)))).Mapped(1.2f);
    }

    /// <summary>
    /// Both groups are laid out as if their shelf were at height 0, then lifted onto the lowest and
    /// the highest board. The crates are 0.57 apart, just wider than their 0.545 lids, and their
    /// labels lie 0.002 in front of them.
    /// </summary>
    private static Shape RackContents() =>
        Shape.Join(
            Shape.Many(3, i =>
                Box(Paint.Plastic(i == 1 ? Palette.Peach : Palette.Mint), Standing(0.52f, 0.36f, 0.42f), 0.03f).At((i - 1) * 0.57f, 0, 0)),
            Box(Paint.Plastic(Palette.Cream), 0.545f, 0.06f, 0.45f, 0.02f).At(0, 0.38f, 0).Row(3, new(0.57f, 0, 0)),
            Print(Palette.Cream, 0.16f, 0.08f).At(0, 0.22f, 0.212f).Row(3, new(0.57f, 0, 0))).At(0, LowestBoard, 0)
        + Shape.Join(
            Bottle(Palette.Berry).At(0.68f, 0, 0.15f).Row(3, new(0.1f, 0, 0)),
            Jar(Palette.Ink, 0.24f).Scaled(1.3f).At(0.27f, 0, 0.12f).Row(2, new(0.2f, 0, 0)),
            Caddy(Palette.Taro).Scaled(1.5f).At(-0.13f, 0, 0.12f).Row(2, new(0.18f, 0, 0)),
            Plates(Palette.Cream, 5).Scaled(1.2f).At(-0.6f, 0, 0.1f)).At(0, HighestBoard, 0);

    /// <summary>
    /// Centred on the middle of the door, which is 0.03 thick. The slots and the name card lie at z
    /// = 0.017, 0.002 in front of its face, so that they don't flicker against it.
    /// </summary>
    private static Shape Locker(Colour door) => Shape.Join(
        Box(Paint.Plastic(door), 0.35f, 1.62f, 0.03f),
        Print(door.Darker(0.4f), 0.2f, 0.012f).At(0, 0.62f, 0.017f).Row(4, new(0, 0.035f, 0)),
        Print(Palette.Cream, 0.12f, 0.05f).At(0, 0.42f, 0.017f),
        Box(Paints.Chrome, 0.022f, 0.13f, 0.03f).At(-0.12f, 0.1f, 0.025f));
}
