/*
 * Builds an arcade machine from generated shapes and returns its node, viewpoint, game and input
 * together. Build shows the body as a static shape, then adds the sign, the screen, the controls
 * on the deck and the place of the player's eye. Body and these parts share the constants for
 * centre and lean, so a screen or deck that is moved takes its surroundings along. Static fields
 * are initialised from the top down, so a field must stand below those its initialiser reads.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Tables;
using PearlLane.Game.Arcade.ArcadeMiniGames;
using PearlLane.Platform.Input;
using Shape = PearlLane.Content.Kit.Shape;
using TouchControls = PearlLane.Content.Player.TouchControls;

namespace PearlLane.Content.Arcade;

/// <summary>The cabinet with its game. It is played by someone who looks along its node's forward axis.</summary>
public sealed record ArcadeCabinet(Node Node, Node Viewpoint, BlockGameController Game, InputController Input)
{
    public const string Title = "Pearl Drop";

    /// <summary>
    /// The 0.38 to either side is half of InnerWidth plus a side panel, 0.34 + 0.04, and the height
    /// is the top of SideOutline, so a change to those sizes has to be carried over here.
    /// </summary>
    public static readonly Bounds Space = new(new(-0.38f, 0, -0.43f), new(0.38f, 1.92f, 0.42f));

    private const float InnerWidth = 0.68f;
    private const float MetresACell = 0.023f;
    private const float ScreenLean = 12;
    private const float DeckLean = -10;

    private static readonly Vector3 ScreenCentre = new(0, 1.35f, -0.1f);

    /// <summary>Where the player's eye is, from straight in front, looking down at the screen.</summary>
    private static readonly Vector3 EyeFromScreen = new(0, 0.13f, -0.76f);
    private const float EyePitch = 14;

    /// <summary>The middle of the top edge of the game's screen, in the cabinet's space.</summary>
    public static readonly Vector3 ScreenTop =
        ScreenCentre + Rotations.Euler(ScreenLean, 0, 0).Rotate(Vector3.UnitY * ArcadeDisplay.Height * MetresACell / 2);
    /// <summary>
    /// Lies on the deck's upper surface: the slab in Body is 0.08 thick and is lowered by half of
    /// that before it is turned, so a stick or button at height 0 stands on top of it.
    /// </summary>
    private static readonly Vector3 DeckCentre = new(0, 0.995f, -0.29f);
    private static readonly Paint Shell = Paint.Plastic(Palette.Taro);
    private static readonly Paint Inside = Paint.Plastic(Colour.Hex(0x3E2F5C));

    /// <summary>From the foot at the front, up over the deck and round the marquee to the back; x is depth.</summary>
    private static readonly Vector2[] SideOutline =
    [
        new(-0.26f, 0.03f), new(-0.26f, 0.74f),
        .. Curves.Smooth([new(-0.27f, 0.8f), new(-0.41f, 0.88f), new(-0.45f, 0.97f), new(-0.38f, 1.02f), new(-0.24f, 1.08f),
            new(-0.17f, 1.3f), new(-0.16f, 1.56f), new(-0.27f, 1.68f), new(-0.3f, 1.84f), new Vector2(-0.22f, 1.92f)], 3),
        new(0.24f, 1.92f), new(0.32f, 1.84f), new(0.32f, 0.03f),
    ];

    private static readonly Shape Body = Shape.Join(
        Side().At(InnerWidth / 2 + 0.02f, 0, 0).Paired(),
        Shapes.Box(Inside, InnerWidth, 1.84f, 0.3f).On(0, 0.05f, 0.16f),
        Shapes.Box(Paint.Plastic(Palette.Cream), InnerWidth, 0.86f, 0.26f).On(0, 0.08f, -0.1f),
        Shapes.Box(Paints.Rubber, InnerWidth, 0.1f, 0.5f).On(0, 0, 0.04f),
        Shapes.Box(Paint.Plastic(Palette.Mint), InnerWidth, 0.08f, 0.28f, 0.025f, 2).At(0, -0.04f, 0).Turned(DeckLean, 0, 0).At(DeckCentre),
        Shapes.Box(Inside, InnerWidth, 0.24f, 0.46f, 0.02f).At(0, 1.77f, -0.02f),
        Shapes.Box(Paint.Lit(Palette.Peach), InnerWidth, 0.012f, 0.012f, 0.004f).Row(2, new Vector3(0, 0.215f, 0)).At(0, 1.77f, -0.254f),
        Bezel().Turned(ScreenLean, 0, 0).At(ScreenCentre),
        CoinDoor().At(0, 0.52f, -0.235f));

    private static readonly Shape Stick = Shape.Join(
        Shapes.Cylinder(Paints.Chrome, 0.006f, 0.06f, sides: 8).On(0, 0, 0),
        Shapes.Sphere(Paint.Plastic(Palette.Berry), 0.022f).At(0, 0.068f, 0));

    private static readonly Shape Socket = Shapes.Taper(Inside, 0.029f, 0.025f, 0.006f).On(0, 0, 0);
    private static readonly Shape Cap = Shapes.Cylinder(Paint.Plastic(Colour.White), 0.021f, 0.02f, bevel: 0.006f).On(0, 0, 0);

    /// <param name="viewTurn">
    /// How far round to the left of the screen's middle the player stands, in degrees, turned to it and a little nearer, so that the
    /// screen covers as much of the view as from straight in front.
    /// </param>
    public static ArcadeCabinet Build(Node node, TouchControls? touch, float viewTurn = 0)
    {
        node.ShowStatic(Body);
        node.Add(BoxCollider.Filling(Space));
        node.Child("Glow", ScreenCentre + new Vector3(0, 0.1f, -0.45f))
            .Add(new Light { Colour = Palette.Taro, Intensity = 0.35f, Range = 1.8f });
        // The 680 units over 0.68 metres make 1000 units a metre, so the sign is 0.2 high and fits
        // the 0.203 between the two lit strips. It hangs 3 millimetres before the marquee box,
        // whose front is at z -0.25, so that the two surfaces do not coincide.
        Marquee(node.WorldScreen("Marquee", new Vector2(680, 200), InnerWidth, new Vector3(0, 1.77f, -0.253f)));

        var screen = node.Child("Screen", ScreenCentre, new Vector3(ScreenLean, 0, 0));
        screen.LocalScale = new Vector3(MetresACell);
        // Without touch controls the three touch fields stay null; whether touch or keys are used
        // follows from the device alone.
        var input = node.Add(new InputController
        {
            Desktop = node.Add(Keys()),
            Joystick_Movement = touch?.Joystick,
            Button_Interact = touch?.Interact,
            Button_Interact_Alt = touch?.InteractAlt,
            UseMobileInput = App.Device.IsPhone,
        });
        node.Add(Deck(node.Child("Deck", DeckCentre, new Vector3(DeckLean, 0, 0))));
        // Seen from the side, the screen's area shrinks with the cosine of the turn, and it grows
        // with the inverse square of the distance, so the square root balances the two. At 22
        // degrees the factor is 0.963 and z goes from -0.76 to about -0.732. The turn must stay
        // under 90 degrees either way, or the cosine is no longer positive.
        var eye = EyeFromScreen with { Z = EyeFromScreen.Z * MathF.Sqrt(MathF.Cos(float.DegreesToRadians(viewTurn))) };
        var viewpoint = node.Child("Viewpoint", ScreenCentre + Rotations.Euler(0, viewTurn, 0).Rotate(eye), new(EyePitch, viewTurn, 0));
        return new ArcadeCabinet(node, viewpoint, ArcadeDisplay.Build(screen, node), input);
    }

    /// <summary>
    /// The up arrow belongs to Fire1, not to Up, in line with the legend on the screen, which gives
    /// it for a turn; so it does not push the vertical axis. Space presses Fire1 and Submit at
    /// once. The axes refer to buttons by name, so their names must match the entries above them.
    /// </summary>
    private static NamedControls Keys() => new()
    {
        Buttons = new()
        {
            ["Left"] = [Key.Left, Key.A],
            ["Right"] = [Key.Right, Key.D],
            ["Up"] = [Key.W],
            ["Down"] = [Key.Down, Key.S],
            ["Fire1"] = [Key.Space, Key.Up],
            ["Fire3"] = [Key.Shift],
            ["Submit"] = [Key.Space],
        },
        Axes = new() { ["Horizontal"] = ("Left", "Right"), ["Vertical"] = ("Down", "Up") },
    };

    private static ArcadeAnimator Deck(Node deck)
    {
        // The stick's angles are given as seen from behind the cabinet.
        var socket = deck.Child("Stick socket", new Vector3(-0.19f, 0, 0), new Vector3(0, 180, 0)).Show(Socket);
        return new ArcadeAnimator
        {
            Joystick = socket.Child("Stick").Show(Stick),
            ContinueButton = Button(-0.03f, 0.05f, Palette.Cream),
            AButton = Button(0.11f, -0.035f, Palette.Peach),
            BButton = Button(0.13f, 0.035f, Palette.Butter),
            XButton = Button(0.19f, -0.025f, Palette.Taro),
            YButton = Button(0.21f, 0.045f, Palette.Sky),
        };

        Node Button(float x, float z, Colour colour) => deck.Child("Socket", new Vector3(x, 0, z)).Show(Socket)
            .Child("Button").Add(new MeshRenderer { Model = Cap.Model, Tint = colour }).Node;
    }

    private static void Marquee(WorldCanvas canvas)
    {
        var row = canvas.Row("Sign", 10).Filling().Backed(Palette.Cream);
        row.Picture("Drink", Catalogue.Drinks[1].Icon, 120);
        row.Text("Title", new TextStyle(76, Palette.Peach, Outline: Palette.Ink), Title).OneLine();
        row.Picture("Drink", Catalogue.Drinks[3].Icon, 120);
    }

    /// <summary>A side panel with its trim, and pearls rising up its outer face.</summary>
    private static Shape Side()
    {
        Colour[] pearls = [Palette.Cream, Palette.Peach, Palette.Mint, Palette.Butter];
        // Discs laid flat against the panel's outer face. Going up they shrink and draw closer
        // together: the first has radius 0.125 at height 0.28, the seventh 0.041 at 1.684. The
        // sine sways them by up to 0.1 in depth.
        var art = Shape.Many(7, i => Shapes.Cylinder(Paint.Plastic(pearls[i % 4]), 0.125f - i * 0.014f, 0.008f, sides: 18)
            .Turned(0, 0, 90).At(0.021f, 0.28f + i * (0.3f - i * 0.011f), 0.07f + 0.1f * MathF.Sin(i * 2.1f - 1)));
        var trim = Shapes.Tube(Paint.Plastic(Palette.Cream), [.. SideOutline.Select(point => new Vector3(0, point.Y, point.X))], 0.023f, 6);
        // The outline holds depth as x, so the turn of -90 degrees lays its x along z, which is
        // the same swap the trim makes point by point. The pearls are at positive x, which is the
        // outer face once Body has moved the panel to that side.
        return Shape.Join(Shapes.Extrude(Shell, SideOutline, 0.04f).Turned(0, -90, 0), trim, art);
    }

    private static Shape Bezel()
    {
        // The halves are 0.3105 and 0.276. The upright bars begin at 0.3025 and the level ones at
        // 0.271, so the rim overlaps the edges of the screen by 5 to 8 millimetres and leaves no
        // gap.
        var (halfWidth, halfHeight) = (ArcadeDisplay.Width * MetresACell / 2, ArcadeDisplay.Height * MetresACell / 2);
        return Shape.Join(
            Shapes.Box(Inside, 0.04f, 0.7f, 0.04f).At(halfWidth + 0.012f, 0, 0).Paired(),
            Shapes.Box(Inside, InnerWidth, 0.09f, 0.04f).Row(2, new Vector3(0, halfHeight * 2 + 0.08f, 0)));
    }

    private static Shape CoinDoor() => Shape.Join(
        Shapes.Box(Shell, 0.34f, 0.42f, 0.02f, 0.01f),
        Shapes.Box(Paint.Lit(Palette.Berry), 0.06f, 0.08f, 0.016f, 0.006f).At(0.07f, 0.1f, -0.012f).Paired(),
        Shapes.Box(Paints.Rubber, 0.007f, 0.045f, 0.02f, 0).At(0.07f, 0.1f, -0.012f).Paired(),
        Shapes.Box(Paints.Chrome, 0.07f, 0.06f, 0.02f, 0.006f).At(0.07f, -0.1f, -0.012f).Paired());
}
