using PearlLane.Content.Shop;
using PearlLane.Game.Customers;
using PearlLane.Game.Kitchen.Fixtures;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Props.Fixtures;

/// <summary>The pairs of porthole doors in the three doorways behind the counter.</summary>
public static class SwingDoors
{
    /// <summary>
    /// From its pin, each leaf reaches a millimetre past the middle, so that no crack shows between them; alike, they hide the overlap.
    /// </summary>
    private const float LeafWidth = DoorWidth / 2 - Thickness / 2 + 0.001f;
    private const float Thickness = 0.04f;
    private const float PortholeHeight = 1.55f;
    private const float PortholeRadius = 0.125f;

    /// <summary>
    /// The brass ring round the porthole is thinner than the error allowed across a room at low quality, which would fold it flat onto
    /// the leaf, and then the porthole shows as a bare hole; as a cord it keeps its girth.
    /// </summary>
    private const float RimRadius = 0.015f;

    private static readonly Shape Stockroom = Leaf(Palette.Taro);
    private static readonly Shape Kitchen = Leaf(Palette.Peach);
    private static readonly Shape Yard = Leaf(Palette.Jade);

    public static void Build(Node parent)
    {
        Hang(parent, "Stockroom door", new Place(StockroomDoor, 0), Stockroom);
        Hang(parent, "Kitchen door", new Place(KitchenDoor, 90), Kitchen);
        Hang(parent, "Back door", new Place(BackDoor with { Z = Back + WallThickness / 2 }, 0), Yard);
    }

    private static void Hang(Node parent, string name, Place place, Shape leaf)
    {
        var node = parent.Child(name, place.Position, place.Angles);
        node.Add(new AutomaticDoor
        {
            Hinges = [Hinge(-1), Hinge(1)],
            Sensor = node.Child("Sensor", Vector3.UnitY),
            Reach = 0.9f,
            Visitors = Layer.Player,
            SwingsBothWays = true,
            Barrier = node.Add(BoxCollider.Filling(Standing(DoorWidth, DoorHeight, Thickness))),
            Sound = node.Add(new SoundSource()),
            OpenSound = ShopSounds.DoorOpen,
            ShutSound = ShopSounds.DoorShut,
        });
        node.Add(new Door { StartEnabled = false });

        Node Hinge(int side)
        {
            var hinge = node.Child("Hinge", new Vector3(side * (DoorWidth / 2 - Thickness / 2), 0, 0));
            hinge.Child("Leaf", angles: new Vector3(0, side < 0 ? 0 : 180, 0)).Show(leaf);
            return hinge;
        }
    }

    /// <summary>
    /// It reaches along x from its pin, and is the same on both faces. Its edge at the pin is rounded about it, as on a door that swings
    /// both ways, so that at any angle it stays as close to the frame as when shut and no slit opens beside it.
    /// </summary>
    private static Shape Leaf(Colour colour)
    {
        const float Bottom = 0.02f, Top = DoorHeight - 0.015f, Half = LeafWidth / 2;
        var paint = new Paint(colour, Gloss: 0.35f);

        // Two halves, each with a bite out of its inner edge, leave a real hole for the porthole.
        Vector2[] half =
        [
            new(0, Bottom), new(Half, Bottom), new(Half, Top), new(0, Top),
            .. Curves.Arc(new(0, PortholeHeight), PortholeRadius, 90, -90, 10),
        ];
        var face = Shape.Join(
            Shapes.Torus(Paints.Brass, PortholeRadius + 0.004f, 2 * RimRadius, 36).AsCord(RimRadius)
                .Turned(90, 0, 0).At(0, PortholeHeight, 0),
            Shapes.Box(paint with { Colour = colour.Lighter(0.3f) }, LeafWidth - 0.15f, 0.5f, 0.016f).At(0, 0.62f, 0),
            Shapes.Box(Paints.Brass, LeafWidth - 0.04f, 0.22f, 0.008f, 0.003f).At(0, 0.15f, 0),
            Shapes.Box(Paints.Brass, 0.08f, 0.28f, 0.008f, 0.003f).At(Half - 0.07f, 1.12f, 0)).At(0, 0, Thickness / 2);
        return Shape.Join(
            Shapes.Extrude(paint, half, Thickness).Paired(),
            face,
            face.Scaled(1, 1, -1),
            Disc(Paints.Glass, PortholeRadius).At(0, PortholeHeight, 0).TwoSided(),
            Shapes.Cylinder(Paints.Brass, 0.026f, 0.13f, 0.005f, 8).At(-Half, 1.05f, 0).Row(2, new(0, 1.5f, 0)))
            .At(Half, 0, 0) + Shapes.Surface(paint, 8, 1, (u, v) =>
            new Vector3(-float.SinPi(u), 0, -float.CosPi(u)) * (Thickness / 2) + Vector3.UnitY * float.Lerp(Bottom, Top, v));
    }
}
