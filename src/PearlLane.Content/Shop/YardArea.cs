/*
 * Builds the yard's walls, collision, planting and lamps. Walls holds the four faces that
 * WallFace.Around returns, and both Enclosure and Masonry read it: index 0 is the building's side,
 * at Yard.Min.Z, and the rest are the yard's own walls. The other fields are fixtures with their
 * own local axes, which Build puts in place. What stands against the building needs no turn, while
 * the far wall takes 180 and the right wall -90 to face inwards.
 */
using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Street;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Shop;

/// <summary>The walled yard behind the stockroom.</summary>
public static class YardArea
{
    private const float BrickRepeat = 1.3f;

    /// <summary>An unseen lid at this height keeps what is thrown inside the walls.</summary>
    private const float Lid = 4;

    /// <summary>Nothing could be fetched from behind the fig's pot.</summary>
    private const float FigCorner = 0.5f;

    /// <summary>
    /// Must stay above Enclosure, since static fields are set in the order they are written and
    /// Enclosure reads this one. Each face gets the full list of openings and ignores those that
    /// don't lie in it.
    /// </summary>
    private static readonly WallFace[] Walls = WallFace.Around(Yard, [.. Shell.Doorways, StockroomArea.Window]);

    /// <summary>
    /// The yard's own walls are solid up to the coping, and unseen guards carry all four sides on
    /// to the lid. Body cuts only openings that start at the floor, so a doorway stays open while
    /// the window is blocked. The small guard fills the fig's corner from ground to lid.
    /// </summary>
    private static readonly Fixture Enclosure = new Fixture(Masonry() + Strings())
        .Solid(Walls[1..].SelectMany(wall => wall.Body(Yard.Max.Y)))
        .Guard([.. Walls.SelectMany(wall => wall.Body(Lid)), Between(Left, Lid, Back, Yard.Max.X, Lid + 0.5f, Yard.Max.Z)])
        .Guard(Between(Yard.Max.X - FigCorner, 0, Yard.Max.Z - FigCorner, Yard.Max.X, Lid, Yard.Max.Z))
        .Lamp(Yard.Centre with { Y = 2.3f }, 0.5f, 5);

    /// <summary>
    /// The box is 1.3 wide and scaled by 1.5, which gives the 1.95 of its solid. Change these
    /// together.
    /// </summary>
    private static readonly Fixture Planter =
        new Fixture(Plants.FlowerBox(1.3f).Scaled(1.5f) + Trellis()).Solid(OnWall(1.95f, 0, 0.5f, 0.36f));
    private static readonly Fixture Fig = Plants.Fig(Finishes.Terracotta);
    /// <summary>
    /// These heights start at the box, which Build puts 0.25 below the sill, so with a sill above
    /// 0.25 the guard reaches past the yard's lid and nothing can come to rest among the flowers.
    /// </summary>
    private static readonly Fixture WindowBox = new Fixture(Plants.FlowerBox(1.5f)).Guard(OnWall(1.5f, 0, Lid, 0.22f));
    private static readonly Fixture Badge = new(WallHangings.Roundel(Finishes.Logo, 0.42f, Finishes.Shopfront));

    /// <summary>
    /// Each layer lies a little farther out than the one it covers, so that none flickers. The trim
    /// is 0.16 wider and 0.08 taller than the door, which shows as an even border of 0.08.
    /// </summary>
    private static readonly Fixture Gate = new(Shape.Join(
        Arch(Finishes.Trim, 1.16f, 2.08f).At(0, 0, 0.008f),
        Arch(Paint.Plastic(Finishes.Lilac), 1, 2).At(0, 0, 0.016f),
        Print(Palette.Taro.Darker(0.1f), 0.012f, 1.88f).At(0, 0.94f, 0.019f).Row(4, new(0.2f, 0, 0)),
        Block(Finishes.Iron, 0.92f, 0.05f, 0.02f).At(0, 0.9f, 0.022f).Row(2, new(0, 1, 0)),
        Box(Paints.Brass, 0.08f, 0.09f, 0.04f).At(-0.38f, 1, 0.04f)));

    /// <summary>Down the corner behind the big bin, from a hopper under the coping to a shoe over a grate.</summary>
    private static readonly Fixture Drainpipe = new(Shape.Join(
        Cylinder(Finishes.Iron, 0.042f, Yard.Max.Y - 0.5f, 0.006f, 10).On(0, 0.2f, 0),
        Taper(Finishes.Iron, 0.05f, 0.09f, 0.16f, 0.008f, 10).At(0, Yard.Max.Y - 0.24f, 0),
        Cylinder(Finishes.Iron, 0.05f, 0.025f, 0.005f, 10).At(0, 0.5f, 0).Row(3, new(0, 0.7f, 0)).At(0, 0.7f, 0),
        Tube(Finishes.Iron, [new(0, 0.22f, 0), new(0, 0.1f, 0), new(0.07f, 0.05f, 0.07f), new(0.13f, 0.045f, 0.13f)], 0.042f, 10),
        Block(Finishes.Iron, 0.22f, 0.012f, 0.22f).At(0.14f, 0, 0.14f)));

    public static void Build(Node parent)
    {
        // The right edge here is the yard's, not the Right of the shop plan; Masonry uses both.
        var (far, right) = (Yard.Max.Z, Yard.Max.X);
        Enclosure.Put(parent, "Yard");
        Planter.Put(parent, "Planter", -0.7f, 0, far, 180);
        Fig.Put(parent, "Fig", right - 0.3f, 0, far - 0.3f);
        Gate.Put(parent, "Gate", right, 0, 15.1f, -90);
        StreetFurniture.Bench.Put(parent, "Bench", 0.3f, 0, Yard.Min.Z + 0.27f);
        WindowBox.Put(parent, "Window box", StockroomArea.Window.Centre.X, StockroomArea.Window.Bottom - 0.25f, Yard.Min.Z);
        Badge.Put(parent, "Badge", 0.7f, 1.9f, Yard.Min.Z);
        Lamps.Sconce.Put(parent, "Sconce", BackDoor.X + 0.75f, 2, Yard.Min.Z);
        // The shoe points along local X and Z alike. Turned by 90 that becomes towards greater X
        // and smaller Z, which is out of this corner and into the yard.
        Drainpipe.Put(parent, "Drainpipe", Left + 0.06f, 0, far - 0.06f, 90);
        Lamps.Sconce.Put(parent, "Bin lamp", -2.15f, 2, far, 180);
    }

    /// <summary>
    /// The building's side is brick up to 1 and cream above, with a rail over the seam. The extra
    /// face runs towards smaller X and so looks away from the yard: it covers the back of the
    /// stretch that stands past the building's right side.
    /// </summary>
    private static Shape Masonry() => Shape.Join(
    [
        Ground(Finishes.Paving, Yard).Mapped(2),
        Walls[0].Band(Finishes.Bricks, 0, 1, BrickRepeat),
        Walls[0].Band(Palette.Cream, 1, Storefront.Height),
        new WallFace(Yard.Min with { X = Yard.Max.X }, Yard.Min with { X = Right + WallThickness })
            .Band(Palette.Cream, 1, Storefront.Height),
        Walls[0].Rail(Finishes.Trim, 1, 1.06f, 0.025f),
        Walls[0].Rail(Finishes.Shopfront, Storefront.Height - 0.12f, Storefront.Height, 0.1f),
        Rod(Finishes.Shopfront, new(Left + 0.12f, 0, Yard.Min.Z + 0.05f), new(Left + 0.12f, Storefront.Height, Yard.Min.Z + 0.05f), 0.04f),
        .. Walls[1..].Select(wall => wall.Band(Finishes.Bricks, 0, Yard.Max.Y, BrickRepeat)
            + wall.Rail(Palette.Cream, Yard.Max.Y, Yard.Max.Y + 0.1f, 0.07f)),
        Shape.Many(7, i => Plants.Bush(Palette.Leaf.Lighter(i % 3 * 0.1f), 0.26f + i % 3 * 0.06f)
            .At(Left - 0.08f, 2.55f - i % 2 * 0.1f, 14.2f + i * 0.4f)),
    ]);

    /// <summary>Lights that zigzag between the building and the far wall.</summary>
    private static Shape Strings()
    {
        // The coping height repeats the 0.1 rail that Masonry lays on top of the walls, so the far
        // hooks sit on its upper edge.
        var (near, far, coping) = (Yard.Min.Z, Yard.Max.Z, Yard.Max.Y + 0.1f);
        Vector3[] hooks = [new(-3.9f, 3.3f, near), new(-2.2f, coping, far), new(0.5f, 3.3f, near), new(1.4f, coping, far)];
        // Pairing the list with itself less its first hook joins each hook to the next: four hooks
        // give three strings.
        return Shape.Join(hooks.Zip(hooks[1..], (from, to) => Lamps.Festoon(from, to, 0.3f, 8)));
    }

    private static Shape Trellis()
    {
        // The three pots hang at X -0.58, 0 and 0.58, each at its own height between 1.1 and 1.9,
        // within the trellis.
        var dice = new Dice(4);
        return Shape.Join(
            Block(Finishes.Trim, OnWall(0.03f, 0.3f, 2.1f, 0.02f)).Row(7, new(0.28f, 0, 0)),
            Block(Finishes.Trim, OnWall(1.85f, 1.24f, 1.27f, 0.03f)).Row(6, new(0, 0.28f, 0)),
            Shape.Many(3, i => Plants.Trailing(Finishes.Terracotta, 0.3f + i % 3 * 0.1f).Scaled(1.4f)
                .At(i * 0.58f - 0.58f, dice.Range(1.1f, 1.9f), 0.1f)));
    }
}
