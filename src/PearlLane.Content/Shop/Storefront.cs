/*
 * Builds the street front as one fixed fixture and the entrance as a second one with a swinging
 * leaf. The sizes at the top tie the parts together: the openings, frames, glass and door are all
 * worked out from them. Windows and Openings are also read by Shell, which cuts the holes from
 * inside, and by ShopLighting, which puts daylight in each window. Static fields are filled in
 * order, so the openings and Pane must stay above the shapes that use them.
 */
using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Shop.Art;
using PearlLane.Game.Customers;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Shop;

/// <summary>The front wall's windows, door, awning and signs.</summary>
public static class Storefront
{
    /// <summary>Where the flat upstairs begins.</summary>
    public const float Height = 3.9f;

    private const float Sill = 0.62f;
    private const float Transom = 2.25f;
    private const float Head = 2.8f;
    private const float Middle = -WallThickness / 2;
    private const float FrameDepth = WallThickness + 0.06f;

    /// <summary>
    /// The opening runs up to Head rather than to the top of the door, which leaves room for the
    /// fanlight above the transom.
    /// </summary>
    private static readonly Opening Entrance = new(FrontDoor, EntranceWidth, 0, Head);
    /// <summary>
    /// The spans must stay clear of one another and of the entrance, which takes x -1.35 to -0.25.
    /// That leaves 0.35 m of wall on either side of the door.
    /// </summary>
    public static readonly Opening[] Windows = [Window(-4.2f, -1.7f), Window(0.1f, 2.0f), Window(2.3f, 4.2f)];

    public static readonly Opening[] Openings = [Entrance, .. Windows];

    private static readonly Paint Pane = Paints.Glass with { Colour = Paints.Glass.Colour.WithAlpha(0.03f) };
    /// <summary>
    /// Measured from the door's own place, so it is centred on x 0 although the door stands at x
    /// -0.8.
    /// </summary>
    private static readonly Bounds Threshold = Between(-EntranceWidth / 2, 0, -WallThickness, EntranceWidth / 2, Head, 0);

    private static readonly Fixture Front = new(Shape.Join([Facade(), Awning(), Sign(), .. Windows.Select(Glazing)]));
    private static readonly Fixture DoorSurround = new Fixture(Surround()).Guard(Threshold);
    /// <summary>
    /// Leaf is drawn about its middle. Moving it by half the entrance puts the hinge at the origin,
    /// so turning the hinge node swings the door about its edge, with 15 mm to spare on each side.
    /// </summary>
    private static readonly Shape DoorLeaf = Leaf().At(EntranceWidth / 2, 0, 0);

    public static void Build(Node parent)
    {
        Front.Put(parent, "Storefront");
        var door = DoorSurround.Put(parent, "Front door", new Place(FrontDoor, 0));
        var hinge = door.Child("Hinge", new(-EntranceWidth / 2, 0, Middle)).Show(DoorLeaf);

        // The door opens outwards, so it must notice those who come from the street sooner than those who leave.
        door.Add(new AutomaticDoor
        {
            Hinges = [hinge],
            Sensor = door.Child("Sensor", new(0, 1, -0.25f)),
            Reach = 1.1f,
            Sound = door.Add(new SoundSource { Near = 4, Far = 30 }),
            OpenSound = ShopSounds.DoorBell,
            ShutSound = ShopSounds.DoorShut,
        });
    }

    private static Opening Window(float left, float right) => new(new((left + right) / 2, 0, 0), right - left, Sill, Head);

    private static Shape Facade()
    {
        // The face reaches a wall's thickness past the room on both sides, to meet the outer side
        // walls that Shell's Casing draws.
        var wall = new WallFace(new(Right + WallThickness, 0, -WallThickness), new(Left - WallThickness, 0, -WallThickness), Openings);
        var pilaster = Shapes.Box(Finishes.Shopfront, 0.3f, Height, 0.12f, 0.02f).On(0, 0, 0)
            + Shapes.Box(Finishes.Trim, 0.36f, 0.14f, 0.18f, 0.02f).At(0, 1.55f, 0).Row(2, new(0, 2.96f, 0));
        return Shape.Join(
            wall.Band(Finishes.FanTiles, 0, Sill, 0.9f),
            wall.Band(Finishes.Shopfront, Sill, Height),
            Shapes.Box(Finishes.Trim, Right - Left + 0.5f, 0.12f, 0.3f, 0.03f).At(0, Height, -0.25f),
            pilaster.At(Right, 0, -0.2f).Paired(),
            Shape.Join(Windows.Select(window =>
                Plants.FlowerBox(window.Width - 0.3f).Turned(0, 180, 0).At(window.Centre.X, 0.38f, -0.19f))));
    }

    private static Shape Glazing(Opening window)
    {
        const float Bar = 0.07f;
        var (width, height) = (window.Width, Head - Sill);
        // The parts are laid out about x 0 and moved to the window at the end. Its centre has y 0,
        // so the heights here are true heights above the floor. Three short bars a quarter of the
        // width apart make four lights above the transom.
        return Shape.Join(
            Frame(Finishes.Shopfront, width - Bar, height - Bar, Bar, FrameDepth).At(0, Sill + height / 2, Middle),
            Shapes.Box(Finishes.Shopfront, width, 0.06f, 0.08f).At(0, Transom, Middle),
            Block(Finishes.Shopfront, 0.03f, Head - Transom, 0.04f).At(0, (Head + Transom) / 2, Middle).Row(3, new(width / 4, 0, 0)),
            Shapes.Box(Paints.Wood, width + 0.16f, 0.04f, 0.12f, 0.012f).At(0, Sill - 0.03f, 0.02f),
            Print(Pane, width, height).At(0, Sill + height / 2, Middle)).At(window.Centre);
    }

    /// <summary>
    /// The fanlight's slanted bars start at the middle of the transom and reach for its upper
    /// corners. They fit at 45 degrees because half the entrance, 0.55, equals Head - Transom; the
    /// diagonal is then about 0.78, which the length of 0.77 nearly fills. Change any of those
    /// sizes and the angle and length must change too.
    /// </summary>
    private static Shape Surround() => Shape.Join(
        Shapes.Box(Finishes.Shopfront, 0.09f, Head, FrameDepth).On(EntranceWidth / 2 + 0.035f, 0, Middle).Paired(),
        Shapes.Box(Finishes.Shopfront, EntranceWidth + 0.16f, 0.07f, FrameDepth + 0.01f).At(0, Head, Middle),
        Shapes.Box(Finishes.Shopfront, EntranceWidth, 0.07f, FrameDepth - 0.02f).At(0, Transom, Middle),
        Block(Finishes.Shopfront, Standing(0.025f, Head - Transom, 0.03f)).At(0, Transom, Middle),
        Block(Finishes.Shopfront, Standing(0.025f, 0.77f, 0.03f)).Turned(0, 0, 45).At(0, Transom, Middle).Paired(),
        Block(Paints.Brass, EntranceWidth, 0.012f, WallThickness + 0.02f).At(0, 0, Middle),
        Cutout(Finishes.Drawing(Signs.Doormat, 512, 320), Curves.RoundedRectangle(1.12f, 0.7f, 0.07f)).LaidFlat().At(0, 0.006f, 0.45f));

    private static Shape Leaf()
    {
        // The transom bar's underside is at 2.25 - 0.035 = 2.215 and the leaf's top at 2.205,
        // which leaves 1 cm for the door to swing clear.
        const float Width = EntranceWidth - 0.03f, Top = Transom - 0.045f, Stile = 0.11f, Kick = 0.5f;
        var paint = Paint.Plastic(Finishes.Blush);
        var pull =
            Shapes.Tube(Paints.Brass, [new(0, -0.16f, 0.02f), new(0, -0.15f, 0.07f), new(0, 0.15f, 0.07f), new(0, 0.16f, 0.02f)], 0.012f);
        // Drawn for one face and mirrored through the leaf for the other, which keeps both handles
        // at the edge away from the hinge. A half turn would put the second handle on the hinge
        // side.
        var oneSide = Shape.Join(
            pull.At(Width / 2 - Stile / 2, 1.1f, 0),
            Block(Paints.Brass, Width - 0.1f, 0.16f, 0.004f).At(0, 0.12f, 0.027f),
            Cutout(Palette.Cream, Curves.RoundedRectangle(Width - 0.3f, 0.22f, 0.05f)).At(0, 0.41f, 0.028f));
        return Shape.Join(
            Frame(paint, Width - 2 * Stile, Top - Kick - 2 * Stile, Stile, 0.05f, bevel: 0).At(0, (Top + Kick) / 2, 0),
            Block(paint, Width, Kick - 0.012f, 0.05f).On(0, 0.012f, 0),
            Print(Pane, Width - Stile, Top - Kick - Stile).At(0, (Top + Kick) / 2, 0),
            DoorSign(Top - Stile),
            oneSide, oneSide.Scaled(1, 1, -1));
    }

    /// <summary>
    /// The round sign in the door's glass hangs just inside it, on two chains from a hook under the top rail, <paramref name="rail"/>
    /// high. On the glass itself it would seem to float in the doorway, since the glass hardly shows.
    /// </summary>
    private static Shape DoorSign(float rail)
    {
        // This Height is the middle of the sign and hides the class's own Height within the
        // method.
        const float Radius = 0.2f, Height = 1.55f, Inside = 0.011f, Hung = 35;
        var hook = new Vector3(0, rail - 0.017f, Inside);
        // Two discs back to back let the logo read properly from both sides. The rear one sits at
        // 0.011 - 0.004 = 0.007, just clear of the glass at 0.
        var sign = Shape.Join(
            Disc(Finishes.Logo, Radius).At(0, 0, 0.004f).Ring(2),
            Shapes.Torus(Paints.Brass, Radius, 0.012f, 36, 4).Turned(90, 0, 0)).At(0, Height, Inside);
        var chain = Chain(hook, new Vector3(Curves.Heading(90 - Hung) * Radius, 0) + new Vector3(0, Height, Inside));
        return Shape.Join(
            sign,
            chain, chain.Scaled(-1, 1, 1),
            Block(Paints.Brass, 0.03f, 0.004f, 0.02f).At(0, rail - 0.002f, Inside),
            Shapes.Torus(Paints.Brass, 0.006f, 0.0025f, 10, 4).Turned(0, 0, 90).At(hook + Vector3.UnitY * 0.008f));
    }

    /// <summary>Brass links from one point to another, each turned across the one before.</summary>
    private static Shape Chain(Vector3 from, Vector3 to)
    {
        const float Pitch = 0.026f, Thickness = 0.002f;
        var link = Shapes.Torus(Paints.Brass, 0.008f, Thickness, 4, 2).Scaled(1, 1, 1.9f);
        // Rounding to whole links stretches or squeezes the spacing a little, so that the chain
        // fills its length: 0.4 m gives 15 links about 0.0267 apart. Each link sits in the middle
        // of its share, hence the added half. Points less than half a pitch apart get no links.
        var count = (int)MathF.Round(Vector3.Distance(from, to) / Pitch);
        var facing = Rotations.Facing(to - from);
        // The quarter turn must come before the turn towards the target, while the link's long
        // axis still lies along z.
        return Shape.Many(count, i => link.Turned(0, 0, i % 2 * 90).Turned(facing).At(Vector3.Lerp(from, to, (i + 0.5f) / count)))
            .AsCord(Thickness / 2);
    }

    private static Shape Awning()
    {
        // The count must be odd. Each stripe is 8.7 / 29 = 0.3 wide, and Stripes / 2 rounds down
        // to 14, so the middles run evenly from -4.2 to 4.2 and both ends are peach. An even count
        // would set the awning off centre.
        const int Stripes = 29;
        const float Width = (Right - Left - 0.3f) / Stripes, Top = 3.08f, Edge = 2.76f, Reach = -0.95f;
        // The cloth falls slowly at first and faster towards the edge. Halfway out the factor is
        // 0.5 * 0.75 = 0.375, which gives a height of 2.96 where a straight slope would be at
        // 2.92.
        var slope = Shapes.Surface(Colour.White, 1, 2, (u, v) =>
            new Vector3((u - 0.5f) * Width, float.Lerp(Top, Edge, v * (0.5f + v / 2)), float.Lerp(-WallThickness, Reach, v)));
        var scallop = Arch(Colour.White, Width, 0.2f).Turned(0, 0, 180).At(0, Edge, Reach);
        var stripe = (slope + scallop).TwoSided();

        // A faint glow stands in for the sun shining through the cloth.
        return Shape.Many(Stripes, i =>
            stripe.Painted(new Paint(i % 2 == 0 ? Palette.Peach : Palette.Cream, Glow: 0.15f)).At((i - Stripes / 2) * Width, 0, 0));
    }

    private static Shape Sign()
    {
        var board = Shapes.Panel(Finishes.Drawing(Signs.Fascia, 1024, 128), 4.4f, 0.55f) + Frame(Paints.Wood, 4.4f, 0.55f, 0.05f, 0.07f);
        var roundel = Disc(Finishes.Logo, 0.42f).At(0, 0, 0.025f).Ring(2) + Shapes.Torus(Paints.Brass, 0.42f, 0.07f, 24).Turned(90, 0, 0);
        // With its frame the board spans about 3.15 to 3.8, between the top of the awning at 3.08
        // and the ledge at Height. The roundel is turned to face along the street, and its disc
        // ends at 3.77, just under the rod that carries it.
        return Shape.Join(
            board.At(0, 3.47f, -0.18f),
            roundel.Turned(0, 90, 0).At(Right, 3.35f, -0.85f),
            Rod(Finishes.Iron, new(Right, 3.8f, -0.2f), new(Right, 3.8f, -1.2f), 0.02f));
    }
}
