/*
 * Lays out the walled garden, the meadow and houses beyond it, the pavilion with its tea table,
 * and the light. Most things are fixtures described once in static fields, with their shape and
 * solid parts together, and the build method puts them in place, often as a mirrored pair. It also
 * calls the greenery builder, so that hedges and flowers hang under the same garden node. The
 * brick and plaster facing is shared with the gate wall.
 */
using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Shop;
using PearlLane.Content.Street;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;
using static PearlLane.Content.Scenes.Testing.Garden.GardenPlan;

namespace PearlLane.Content.Scenes.Testing.Garden;

/// <summary>The garden's walls, plants, pavilion and light.</summary>
public static class GardenScenery
{
    private const float BrickRepeat = 1.3f;
    private const float PavilionRadius = 1.5f;
    private const float PavilionEaves = 2.5f;

    /// <summary>
    /// The same faces give the masonry, the solid walls and the taller guards, so these stay in
    /// line when the grounds change.
    /// </summary>
    private static readonly WallFace[] Walls = WallFace.Around(Grounds);

    /// <summary>
    /// The floor is a slab one unit thick with its top at 0. The visible walls are solid to 2.4,
    /// while the guards rise to 5.5 and a last one, 0.2 thick, closes the top.
    /// </summary>
    private static readonly Fixture Enclosure = new Fixture(Shape.Join(
        [
            Ground(Finishes.Paving, Grounds).Mapped(2),
            .. Walls.Select(wall => Masonry(wall, WallHeight)),
            Lawn(2.5f, 4.4f).At(3.1f, 0, 2.5f).Paired(),
            Lawn(2.3f, 6.2f).At(3.2f, 0, 11.6f).Paired(),
        ]))
        .Surface(Grounds with { Min = Grounds.Min - Vector3.UnitY, Max = Grounds.Max with { Y = 0 } })
        .Solid(Walls.SelectMany(wall => wall.Body(WallHeight)))
        .Guard(Walls.SelectMany(wall => wall.Body(Grounds.Max.Y)))
        .Guard(Grounds with { Min = Grounds.Min with { Y = Grounds.Max.Y - 0.2f } });

    /// <summary>
    /// The posts are drawn by the ring of six but made solid by a separate sum, so a change to
    /// their number or radius has to be made in both. Each string of lights ends at x = 0.75 and z
    /// = 1.3, which is 1.5 from the middle at 60 degrees, so six of them join post to post.
    /// </summary>
    private static readonly Fixture Summerhouse = new Fixture(Shape.Join(
            Cylinder(Finishes.Oak, PavilionRadius + 0.15f, 0.02f, sides: 24).On(0, 0, 0),
            (Cylinder(Finishes.Trim, 0.06f, PavilionEaves, sides: 8).On(0, 0, 0) + Box(Finishes.Trim, Standing(0.18f, 0.2f, 0.18f)))
                .At(PavilionRadius, 0, 0).Ring(6),
            Lathe(Finishes.Shopfront, [new(0, 0.3f), new(1.9f, 0), new(1.95f, 0.08f), new(1, 0.45f), new(0.35f, 0.95f), new(0, 1.4f)], 12)
                .At(0, PavilionEaves - 0.1f, 0),
            Sphere(Paints.Brass, 0.11f).At(0, PavilionEaves + 1.32f, 0),
            Lamps.Festoon(new(-0.75f, 2.4f, 1.3f), new(0.75f, 2.4f, 1.3f), 0.2f, 5).Ring(6)))
        .Solid(Enumerable.Range(0, 6).Select(post => Curves.Heading(post * 60) * PavilionRadius)
            .Select(foot => Bounds.Around(new(foot.X, PavilionEaves / 2, foot.Y), new(0.14f, PavilionEaves, 0.14f))))
        .Lamp(new(0, 2, 0), 0.9f, 4);

    /// <summary>
    /// The box is 1.3 long before it is scaled by 1.5, which gives the 1.95 of the solid part.
    /// </summary>
    private static readonly Fixture Planter = new Fixture(Plants.FlowerBox(1.3f).Scaled(1.5f)).Solid(OnWall(1.95f, 0, 0.5f, 0.36f));
    /// <summary>
    /// Has no shape of its own; it only gives a tree something solid to bump into.
    /// </summary>
    private static readonly Fixture Trunk = new Fixture().Solid(Standing(0.3f, 2, 0.3f));
    private static readonly Fixture Fig = Plants.Fig(Finishes.Terracotta);
    private static readonly Fixture TeaTable = Seating.Table(Wares.Teapot(Palette.Jade));
    private static readonly Fixture Chair = Seating.Chair(Palette.Peach);

    /// <summary>
    /// Reaches 16 past the grounds and lies 0.05 lower, so that it doesn't flicker through the
    /// paving.
    /// </summary>
    private static readonly Fixture Meadow = new(Ground(Palette.Leaf.Lighter(0.3f), Grounds.Grown(16), -0.05f));

    /// <summary>The terraces look over the walls, so there are houses on every side.</summary>
    private static readonly Place[] Rows =
        [new(new(0, 0, 19), 180), new(new(0, 0, -6), 0), new(new(-10.5f, 0, 7), 90), new(new(10.5f, 0, 7), -90)];

    private static readonly Fixture Neighbours = new(Shape.Join(
        Houses.Make(new House(5.4f, 6.2f, Finishes.Lemon, Palette.Jade, HasGable: true)).At(-5.4f, 0, 0),
        Houses.Make(new House(5.3f, 7, Finishes.Lilac, Palette.Cream, HasGable: false)),
        Houses.Make(new House(5.2f, 6.4f, Finishes.Blush, Palette.Taro, HasGable: true)).At(5.3f, 0, 0)));

    /// <summary>Brick below, plaster above and a coping on top.</summary>
    public static Shape Masonry(WallFace wall, float height) => Shape.Join(
        wall.Band(Finishes.Bricks, 0, 1, BrickRepeat),
        wall.Band(Palette.Cream, 1, height),
        wall.Rail(Finishes.Trim, 1, 1.06f, 0.025f),
        wall.Rail(Finishes.Shopfront, height - 0.1f, height + 0.01f, 0.07f));

    public static void Build(Node root)
    {
        var garden = root.Child("Garden");
        Enclosure.Put(garden, "Walls");
        Meadow.Put(garden, "Meadow");
        // One row of three houses serves all four sides, turned each time to face the garden.
        foreach (var row in Rows) Neighbours.Put(garden, "Neighbours", row);
        Summerhouse.Put(garden, "Pavilion", new Place(Pavilion, 0));
        TeaTable.Put(garden, "Tea table", new Place(Pavilion, 0));
        GardenGreenery.Build(garden);
        foreach (var side in new[] { -1, 1 })
        {
            Chair.Put(garden, "Chair", Pavilion.X + side * 0.62f, 0, Pavilion.Z, side * -90);
            Planter.Put(garden, "Planter", side * HalfWidth, 0, 10, side * -90);
            Planter.Put(garden, "Planter", side * 1.2f, 0, Grounds.Max.Z, 180);
            Fig.Put(garden, "Fig", side * 1.4f, 0, GateWall - 0.4f);
            Fig.Put(garden, "Fig", side * 4.1f, 0, TerraceFront - 0.4f);
            StreetFurniture.Bench.Put(garden, "Bench", side * (HalfWidth - 0.3f), 0, 3.3f, side * -90);
            // Cherry and green trees swap sides from one pair to the next: the left has the cherry
            // at z = 1 and the right has it at 13.6. The last two pairs stand at 7 and 7.4,
            // outside the walls at 4.5.
            Plant(side * 3.6f, 1, isCherry: side < 0);
            Plant(side * 3.3f, 13.6f, isCherry: side > 0);
            Plant(side * 7, 5.5f, isCherry: side > 0);
            Plant(side * 7.4f, 10.5f, isCherry: side < 0);
        }
        Light(garden);

        // The trunk is put under the node that the tree's own placing returns, so it needs no
        // position.
        void Plant(float x, float z, bool isCherry) =>
            Trunk.Put((isCherry ? StreetFurniture.CherryTree : StreetFurniture.GreenTree).Put(garden, "Tree", x, 0, z), "Trunk");
    }

    /// <summary>
    /// The lower sheet is 0.12 larger both ways, which shows as a border of 0.06 round the grass.
    /// The grass lies 0.012 higher so that the two don't fight for the same surface.
    /// </summary>
    private static Shape Lawn(float width, float length) =>
        Sheet(Finishes.Trim, width + 0.12f, length + 0.12f, 0.012f) + Sheet(Palette.Leaf.Lighter(0.3f), width, length, 0.024f);

    private static Shape Sheet(Paint paint, float width, float length, float height) =>
        Cutout(paint, Curves.RoundedRectangle(width, length, 0.5f)).LaidFlat().At(0, height, 0);

    /// <summary>The pavilion has a lilac light of its own, so that a carried thing is seen to change as it goes in.</summary>
    private static void Light(Node garden)
    {
        garden.Child("Sun", angles: new(48, 28, 0))
            .Add(new Light { Kind = LightKind.Sun, Colour = Colour.Hex(0xFFE6C2), Intensity = 1.3f });
        // Grown a little past the grounds so that the inner faces of the walls fall within it.
        garden.AddVolume("Garden light", new LightingVolume
        {
            Bounds = Grounds.Grown(0.2f),
            Fill = Colour.Hex(0xB0AAA4),
            Exposure = 0.78f,
            TexelSize = 0.08f,
            ProbeSpacing = 0.9f,
        });
        // Lies wholly inside the garden's volume, from the ground to the eaves and 2.4 across,
        // which keeps it within the ring of posts. Exposure and texel size repeat the garden's, so
        // that the change on going in comes from the fill colour; keep them equal if either is
        // altered.
        garden.AddVolume("Pavilion light", new LightingVolume
        {
            Bounds = Bounds.Around(Pavilion + Vector3.UnitY * (PavilionEaves / 2), new(2.4f, PavilionEaves, 2.4f)),
            Fill = Palette.Taro,
            Exposure = 0.78f,
            TexelSize = 0.08f,
        });
    }
}
