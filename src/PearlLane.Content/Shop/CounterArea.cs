using PearlLane.Content.Props.Drinks;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Props.Furnishings;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Props.Furnishings.Wares;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Shop;

/// <summary>The shelves, lamps and ornaments round the work aisle.</summary>
public static class CounterArea
{
    private const float ShelfLength = 1.35f;

    private static readonly Colour BlackTea = Colour.Hex(0x7B4A2E);
    private static readonly Colour Mango = Colour.Hex(0xF6A93B);

    private static readonly Fixture[] Shelves =
    [
        Shelf(Jar(BlackTea), Jar(Palette.Leaf), Jar(Palette.Taro), Jar(Palette.Berry), Jar(Mango), Jar(Palette.Ink)),
        Shelf(Plants.Trailing(Palette.Peach, 0.3f), Teapot(Palette.Jade), Caddy(Palette.Butter), Caddy(Palette.Taro), Mug(Palette.Peach)),
        Shelf(Bottle(Palette.Berry), Bottle(Mango), Bottle(BlackTea), Jar(Palette.Leaf, 0.24f), Jar(Palette.Peach), Caddy(Palette.Jade)),
        Shelf(Mug(Palette.Taro), Mug(Palette.Butter), Teapot(Palette.Peach), Plates(Palette.Mint, 4), Plants.Trailing(Palette.Cream, 0.4f)),
    ];

    private static readonly Fixture Cakes = new Fixture(CakeStand()).Solid(Standing(0.26f, 0.27f, 0.26f));
    private static readonly Fixture Plant =
        new Fixture(Plants.Potted(Paint.Plastic(Palette.Taro)).Scaled(1.5f)).Solid(Standing(0.17f, 0.16f, 0.17f));

    /// <summary>
    /// The slot between the sealing machine and the wall, up to the ceiling. What fell into it could be seen from one spot in the
    /// aisle alone, and what lay at the wall on top of it from none.
    /// </summary>
    private static readonly Fixture SealerCorner = new Fixture().Guard(Between(
        SealerX + SealerModel.Width / 2, WorktopHeight, BackCounter.Max.Z - Stations.Wall + SealerModel.Face,
        Right, Ceiling, BackCounter.Max.Z));

    /// <summary>The ceiling lamps graze the fronts of the machines; this is the light that the aisle would throw back on them.</summary>
    private static readonly Fixture TaskLight = new Fixture().Lamp(default, 0.3f, 2.6f, Colour.Hex(0xFFFAF2));

    public static void Build(Node parent)
    {
        foreach (var (index, shelf) in Shelves.Index())
        {
            shelf.Put(parent, "Shelf", index < 2 ? -2.4f : 3.75f, index % 2 == 0 ? 2.03f : 2.52f, BackCounter.Max.Z, 180);
        }
        foreach (var x in new[] { -2.9f, -1.9f, 2.7f, 3.7f }) Lamps.Globe.Put(parent, "Globe", x, Ceiling - 0.13f, FrontCounter.Centre.Z);
        foreach (var x in new[] { RegisterX, 1.55f }) Lamps.Ceiling.Put(parent, "Ceiling lamp", x, Ceiling, 5.9f);
        foreach (var x in new[] { -2.4f, 3.75f }) Lamps.Strip.Put(parent, "Strip light", x, 1.995f, BackCounter.Max.Z, 180);
        foreach (var x in new[] { -2.8f, -0.7f, 1.3f, 3.3f }) Lamps.Ceiling.Put(parent, "Ceiling lamp", x, Ceiling, 8.1f);
        for (var x = CupsX + 0.3f; x < Right; x += 1.6f) TaskLight.Put(parent, "Task light", x, 1.4f, BackCounter.Min.Z - 0.7f);
        Cakes.Put(parent, "Cakes", 2.85f, WorktopHeight, FrontCounter.Min.Z + 0.22f);
        Plant.Put(parent, "Plant", Right - 0.22f, WorktopHeight, FrontCounter.Min.Z + 0.22f);
        SealerCorner.Put(parent, "Sealer corner");
    }

    private static Fixture Shelf(params Shape[] things) => WallHangings.Shelf(ShelfLength, things);
}
