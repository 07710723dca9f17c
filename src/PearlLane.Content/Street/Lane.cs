using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Shop;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Street;

/// <summary>The street in front of the shop, and the roofs that are seen from its yard.</summary>
public static class Lane
{
    /// <summary>The houses that close the lane stand this far to either side.</summary>
    private const float End = 24;

    private const float FarKerb = -9.6f;

    /// <summary>Far enough off that the shadows of their roofs end at our kerb.</summary>
    private const float FarFronts = -13.6f;

    private const float RoadLevel = -0.12f;

    private static readonly Colour Rose = Colour.Hex(0xF8C9C0), Lemon = Finishes.Lemon, Lilac = Finishes.Lilac.Lighter(0.3f);
    private static readonly Colour Powder = Colour.Hex(0xC2E0F2), Denim = Colour.Hex(0x6C93BF), Plum = Colour.Hex(0x9678C2);

    private static readonly House[] Terrace =
    [
        new(6.1f, 5.6f, Lilac, Plum, HasGable: false),
        new(4.8f, 5.6f, Palette.Mint, Palette.Peach, HasGable: true, Display(ShopWindows.Grocer)),
        new(5.6f, 5.8f, Rose, Palette.Jade, HasGable: false),
        new(5.0f, 5.4f, Powder, Denim, HasGable: true, Display(ShopWindows.Bookshop)),
        new(5.7f, 5.6f, Lemon, Palette.Berry, HasGable: false, Display(ShopWindows.Bakery)),
        new(4.9f, 5.4f, Rose, Palette.Jade, HasGable: true, Display(ShopWindows.Florist)),
    ];

    private static readonly Fixture[] Built = [.. Terrace.Select(house => new Fixture(Houses.Make(house)))];

    private static readonly Fixture Flat =
        new(Houses.Upstairs(new House(Right - Left + 2 * WallThickness, 6.5f, Finishes.Blush, Palette.Jade, HasGable: false),
            Storefront.Height));

    /// <summary>
    /// The house next door runs back as far as the shop and as high, so the sun reaches the yard only over the two roofs and lights
    /// no more than the top of its far wall.
    /// </summary>
    private static readonly Fixture BackWing = new(WingOf(Terrace[3], 3));

    private static readonly Fixture Roadway = new(Shape.Join(Surfaces(), Crossing(), Flags()));
    private static readonly Fixture Car = StreetFurniture.Car(Palette.Butter);

    public static void Build(Node parent)
    {
        var lane = parent.Child("Lane");
        var fronts = Pavement.Max.Z;
        Roadway.Put(lane, "Roadway");
        Flat.Put(lane, "Flat", 0, 0, fronts, 180);
        BackWing.Put(lane, "Back wing", Left - WallThickness, 0, Yard.Min.Z);
        Row(lane, new Place(new(-End, 0, FarFronts), 0), 2, 1, 0, 3, 4, 5, 2, 1, 0);
        Row(lane, new Place(new(Left - WallThickness, 0, fronts), 180), 3, 2, 5, 0);
        Row(lane, new Place(new(Right + WallThickness + 21.4f, 0, fronts), 180), 5, 4, 0, 1);
        Row(lane, new Place(new(-End, 0, fronts), 90), 4, 1, 2);
        Row(lane, new Place(new(End, 0, FarFronts), -90), 0, 5, 4);
        Row(lane, new Place(new(4, 0, Yard.Max.Z + 6), 180), 3, 2);

        foreach (var x in new[] { -15f, -6.6f, 10.5f }) StreetFurniture.GreenTree.Put(lane, "Tree", x, 0, FarKerb - 0.7f, x * 40);
        foreach (var x in new[] { -9f, 7.5f }) StreetFurniture.CherryTree.Put(lane, "Tree", x, 0, Pavement.Min.Z + 0.3f, x * 40);
        StreetFurniture.CherryTree.Put(lane, "Tree", 3.1f, 0, FarKerb - 0.7f);
        StreetFurniture.CherryTree.Put(lane, "Tree", -0.2f, 0.4f, Yard.Max.Z + 1.3f);
        StreetFurniture.GreenTree.Put(lane, "Tree", Yard.Max.X + 1.6f, 0.5f, 15.8f);
        StreetFurniture.GreenTree.Put(lane, "Tree", Left - 1.8f, 0.8f, 17.2f);
        foreach (var x in new[] { -11f, -2.6f, 6.4f, 15 }) StreetFurniture.LampPost.Put(lane, "Lamp post", x, 0, FarKerb - 0.4f);
        foreach (var x in new[] { -5.2f, 5.2f }) StreetFurniture.LampPost.Put(lane, "Lamp post", x, 0, Pavement.Min.Z + 0.3f);
        StreetFurniture.Bench.Put(lane, "Bench", 1.5f, 0, FarKerb - 0.8f);
        StreetFurniture.Postbox.Put(lane, "Postbox", -3.6f, 0, FarKerb - 0.5f);
        Car.Put(lane, "Car", 6.2f, RoadLevel, FarKerb + 0.9f);
    }

    /// <summary>A flat-topped wing behind a house, whose back stands on the origin and runs to -x.</summary>
    private static Shape WingOf(House house, float width)
    {
        var height = Storefront.Height;
        return Shape.Join(
            Block(house.Walls, Between(-width, 0, Pavement.Max.Z + Houses.Depth - Yard.Min.Z, 0, height, 0)),
            Block(Finishes.Trim, Between(-width, height - 0.12f, 0, 0, height, 0.06f)),
            Houses.Window(house.Accent).At(-width / 2, 2.4f, 0));
    }

    private static Paint Display(Action<Sketch> draw) => Finishes.Drawing(draw, 512, 256);

    /// <summary>Stands houses of the terrace wall to wall, from a corner and along its own x axis.</summary>
    private static void Row(Node lane, Place corner, params int[] houses)
    {
        var along = 0f;
        foreach (var index in houses)
        {
            Built[index].Put(lane, "House", corner.Offset(along + Terrace[index].Width / 2, 0, 0));
            along += Terrace[index].Width;
        }
    }

    private static Shape Surfaces()
    {
        var kerb = Block(Palette.Cream.Darker(0.1f), 2 * End, 0.14f, 0.18f).At(0, -0.06f, 0);
        return Shape.Join(
            Ground(Finishes.Paving, Strip(Pavement.Min.Z, Pavement.Max.Z)).Mapped(2.4f),
            Ground(Finishes.Paving, Strip(FarFronts, FarKerb)).Mapped(2.4f),
            Ground(Finishes.Cobbles, Strip(FarKerb, Pavement.Min.Z), RoadLevel).Mapped(2.6f),
            kerb.At(0, 0, Pavement.Min.Z),
            kerb.At(0, 0, FarKerb));

        static Bounds Strip(float near, float far) => Between(-End, 0, near, End, 0, far);
    }

    private static Shape Crossing() =>
        Print(Palette.Cream, 2.2f, 0.42f).LaidFlat().Row(7, new(0, 0, 0.85f))
            .At(FrontDoor.X, RoadLevel + 0.01f, (FarKerb + Pavement.Min.Z) / 2);

    private static Shape Flags() => Shape.Many(4, i =>
        Lamps.Bunting(new(-9 + (i + 1) / 2 * 9, 5.4f, Pavement.Max.Z), new(-4.5f + i / 2 * 9, 5, FarFronts), 0.9f, 20, 0.42f));
}
