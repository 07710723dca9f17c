namespace PearlLane.Content.Props.Drinks.Models;

/// <summary>
/// A round-shouldered display fridge, standing on its motor. Its door is hung along the top and lifts up and out of the way, so that
/// open it stands in front of nothing: a door on a side would swing across the cups or the syrups beside it.
/// </summary>
public static class FridgeModel
{
    public const float Width = 0.56f;
    public const float Front = -0.2f;
    public const float Back = 0.16f;
    public const float Sill = 0.2f;
    public const float Top = 0.62f;

    /// <summary>The top of the wire rack, which stands on its feet a finger above the floor.</summary>
    public const float Shelf = Floor + 0.022f;

    public static readonly Vector3 Hinge = new(0, Top, Front);

    /// <summary>From the hinge down to the sill.</summary>
    public const float DoorHeight = Top - Sill;

    /// <summary>The height of the middle of the opening.</summary>
    private const float Middle = (Sill + Top) / 2;

    private const float Corner = 0.06f;
    private const float WallThickness = 0.032f;
    private const float Floor = Sill + WallThickness;
    private const float RackHalfWidth = 0.225f, RackFront = Front + 0.012f, RackBack = Front + 0.285f, Rail = 0.0045f, Wire = 0.0025f;

    private static readonly Vector2 Core = new(Width - 2 * Corner, Top - Sill - 2 * Corner);
    private static readonly Paint Shell = Paint.Plastic(Colour.Hex(0x93C2E2));
    private static readonly Paint Lining = new(Colour.Hex(0xCBE6F5), Gloss: 0.4f, Glow: 0.3f);

    public static readonly Shape Cabinet = Shape.Join(
        Fittings.Feet(0.44f, 0.26f).At(0, 0, -0.02f),
        Shapes.Box(
            Shell, new Bounds(new(-Width / 2 + 0.012f, 0.014f, Front + 0.004f), new(Width / 2 - 0.012f, Sill + 0.02f, Back)), 0.022f, 2),
        Fittings.Vents(6, 0.09f).At(0.19f, 0.105f, Front + 0.004f).Paired(),
        Fittings.Lamp(Palette.Sky).At(0.225f, 0.168f, Front + 0.004f),
        Frame(Shell, new(Corner - 0.015f, Front - Back), new(Corner, Front - Back + 0.015f), new(Corner, 0), new(Corner - WallThickness, 0))
            .At(0, Middle, Front),
        Frame(Lining, new(Corner - WallThickness, 0), new(Corner - WallThickness, -0.3f)).At(0, Middle, Front),
        Shapes.Panel(Lining, Width - 0.055f, Top - Sill - 0.055f).At(0, Middle, Front + 0.3f),
        Shapes.Box(Paint.Lit(Colour.White), 0.34f, 0.012f, 0.03f, 0.004f).At(0, Top - WallThickness - 0.008f, 0.06f),
        Rack(),
        Shapes.Cylinder(Paints.Chrome, 0.01f, 0.05f, 0, 8).At(0, -0.025f, 0).Turned(0, 0, 90).Row(2, new(0.36f, 0, 0)).At(Hinge));

    /// <summary>Hanging from its hinge, with the handle along the bottom.</summary>
    public static readonly Shape GlassDoor = Shape.Join(
        Frame(Fittings.Enamel, new(0.024f, 0), new(Corner, 0), new(Corner, 0.018f), new(Corner - 0.01f, 0.03f), new(0.03f, 0.03f),
            new(0.024f, 0.02f), new(0.024f, 0)),
        Shapes.Panel(Paints.Glass, Width - 0.06f, Top - Sill - 0.06f).At(0, 0, -0.015f),
        Shapes.Panel(Paints.Glass, Width - 0.06f, Top - Sill - 0.06f).InsideOut().At(0, 0, -0.015f),
        Shapes.Tube(Paints.Chrome,
            Curves.Smooth([new Vector3(-0.09f, 0, 0), new(-0.075f, 0, -0.032f), new(0.075f, 0, -0.032f), new(0.09f, 0, 0)], 3), 0.008f, 6)
            .At(0, -DoorHeight / 2 + 0.02f, -0.028f)).At(0, -DoorHeight / 2, -0.002f);

    /// <summary>
    /// A frame of rod with wires running back from the front rail, their tops level with the rail's, on four feet, so that what stands
    /// on it stands on the wires and the floor is seen below them.
    /// </summary>
    private static Shape Rack()
    {
        var (x, y) = (RackHalfWidth, Shelf - Rail);
        Vector3[] frame = [new(-x, y, RackBack), new(-x, y, RackFront), new(x, y, RackFront), new(x, y, RackBack), new(-x, y, RackBack)];
        return Shape.Join(
            Shapes.Tube(Paints.Chrome, frame, Rail, 6),
            Shapes.Tube(Paints.Chrome, [new(0, Shelf - Wire, RackFront), new(0, Shelf - Wire, RackBack)], Wire, 5)
                .Row(13, new(2 * RackHalfWidth / 14, 0, 0)),
            Shapes.Cylinder(Paints.Chrome, 0.006f, Shelf - 2 * Rail - Floor, 0.002f, 8).On(x - 0.015f, Floor, (RackFront + RackBack) / 2)
                .Paired().Row(2, new(0, 0, RackBack - RackFront - 0.04f)));
    }

    /// <summary>A rounded rectangle round the opening; the profile's height runs towards the player.</summary>
    private static Shape Frame(Paint paint, params Vector2[] profile) => Shapes.Oblong(paint, Core, profile, 4).Turned(-90, 0, 0);
}
