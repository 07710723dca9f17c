/*
 * Builds the wall across the garden with its shut double gate, and the button that opens it. A
 * press reaches the button's script, whose pressed state starts the cap's clip; the end of that
 * clip calls the gate's door script, whose open state starts the swing of both leaves. The gate is
 * therefore made before the button. Behind it waits a trigger volume holding the music source for
 * the end of the level.
 */
using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Shop;
using PearlLane.Game.Core.SceneScripts;
using PearlLane.Game.DevTools.Level;
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;
using static PearlLane.Content.Scenes.Testing.Garden.GardenPlan;

namespace PearlLane.Content.Scenes.Testing.Garden;

/// <summary>The shut gate, the button on one of the terraces that opens it, and the tune that waits behind it.</summary>
public static class GardenGate
{
    private const float Thickness = ShopPlan.WallThickness;
    private const float SwingSeconds = 1.4f;
    private const float PressSeconds = 0.15f;
    private const float ButtonHeight = 1;

    private static readonly Opening Gateway = new(new(0, 0, GateWall), GateWidth, 0, GateHeight);
    /// <summary>
    /// The two faces run in opposite directions along x, so that each looks out from its own side
    /// of the wall. Both are cut by the same gateway.
    /// </summary>
    private static readonly WallFace Near = new(new(HalfWidth, 0, GateWall), new(-HalfWidth, 0, GateWall), Gateway);
    private static readonly WallFace Far = new(new(-HalfWidth, 0, GateWall + Thickness), new(HalfWidth, 0, GateWall + Thickness), Gateway);
    /// <summary>
    /// Measured from the hinge at x = 0. A leaf reaches 0.795 of its 0.8 half of the gateway, which
    /// leaves a gap of 0.01 where the two meet, and it clears the ground by 0.03.
    /// </summary>
    private static readonly Bounds LeafSpace = Between(0, 0.03f, -0.03f, GateWidth / 2 - 0.005f, GateHeight - 0.02f, 0.03f);

    /// <summary>
    /// The body stops at the wall's visible top, 3.4, and the guard carries on from there to the
    /// top of the grounds at 5.5, so that the gate can't be passed by going over the wall.
    /// </summary>
    private static readonly Fixture Wall = new Fixture(Shape.Join(
            GardenScenery.Masonry(Near, GateWallHeight),
            GardenScenery.Masonry(Far, GateWallHeight),
            Box(Finishes.Trim, Standing(0.14f, GateHeight, 0.26f)).At(GateWidth / 2 + 0.06f, 0, GateWall + Thickness / 2).Paired(),
            Box(Finishes.Trim, GateWidth + 0.4f, 0.14f, 0.3f).At(0, GateHeight + 0.06f, GateWall + Thickness / 2)))
        .Solid(Near.Body(GateWallHeight))
        .Guard(Between(-HalfWidth, GateWallHeight, GateWall, HalfWidth, Grounds.Max.Y, GateWall + Thickness));

    /// <summary>
    /// Five boards of 0.15 set 0.159 apart cover 0.786, just inside the leaf's 0.795. The brass
    /// rings, one on each face, hang at 0.66, away from the hinge.
    /// </summary>
    private static readonly Shape Leaf = Shape.Join(
        Box(Paint.Plastic(Palette.Taro), 0.15f, LeafSpace.Size.Y, 0.04f).Row(5, new(0.159f, 0, 0)).At(LeafSpace.Centre),
        Box(Finishes.Iron, LeafSpace.Size.X - 0.06f, 0.06f, 0.06f).Row(2, new(0, 1.3f, 0)).At(LeafSpace.Centre),
        Torus(Paints.Brass, 0.06f, 0.011f).Turned(90, 0, 0).Row(2, new(0, 0, 0.07f)).At(0.66f, 1.05f, 0));

    // The button is walked up to and looked down on, so its round parts take many sides.
    private const int Round = 40;

    private static readonly Shape Pedestal =
        Lathe(Finishes.Shopfront, [new(0.17f, 0), new(0.16f, 0.06f), new(0.06f, 0.12f), new(0.05f, 0.85f), new(0.13f, 0.98f)], Round)
        + Cylinder(Paints.Brass, 0.135f, 0.03f, 0.008f, Round).At(0, ButtonHeight - 0.01f, 0);

    private static readonly Shape Cap =
        Lathe(Paint.Plastic(Palette.Berry), [new(0.09f, 0), .. Curves.Arc(new(0.05f, 0.03f), 0.04f, 0, 90, 6), new(0, 0.075f)], Round);

    public static void Build(Node root)
    {
        var wall = Wall.Put(root, "Gate wall");
        foreach (var side in new[] { -1, 1 }) Lamps.Sconce.Put(wall, "Sconce", side * 1.2f, 1.85f, GateWall, 180);
        AddButton(root, AddGate(root));

        var music = root.Child("End music")
            .Add(new SoundSource { Clip = Tunes.Menu, Group = SoundGroup.Music, Loops = true, IsPlaced = false });
        // Two wide against a gateway of 1.6, and starting one unit past the near face, so that
        // walking straight through crosses it.
        Gatehouse.Volume(root, "Behind the gate", Between(-1, 0, GateWall + 1, 1, 2, GateWall + 1.5f))
            .Add(new TriggerEndMusic { AudioSource_EndMusic = music });
    }

    private static DoorEnd AddGate(Node root)
    {
        var gate = root.Child("Gate", new(0, 0, GateWall + Thickness));
        var sound = gate.Add(new SoundSource { Clip = ShopSounds.DoorOpen });
        var swing = new Clip(SwingSeconds).At(0.05f, sound.Play);
        // Both leaves use one model that extends from its hinge. The right one is turned 180
        // degrees to reach back towards the middle, so its swing runs from 180 to 280 while the
        // left one's runs from 0 to -100.
        foreach (var (side, shut) in new[] { (-1, 0f), (1, 180f) })
        {
            var leaf = gate.Child("Leaf", new(side * GateWidth / 2, 0, 0), new(0, shut, 0)).Show(Leaf);
            leaf.Add(BoxCollider.Filling(LeafSpace));
            swing.Turn(leaf, (0, 0, shut, 0), (SwingSeconds, 0, shut + side * 100, 0));
        }

        var animator = gate.Add(new Animator());
        // There is no transition back to rest, so this animator leaves the gate open once it has
        // swung.
        animator.State(Clip.Rest).To(animator.State(swing)).When(DoorEnd.IsOpen);
        return gate.Add(new DoorEnd());
    }

    private static void AddButton(Node root, DoorEnd gate)
    {
        // One place on the left terrace and two on the right, all at terrace height and between
        // its front edge at 5.6 and the gate wall at 8.
        Vector3[] places = [new(-3.9f, TerraceHeight, 7.4f), new(3.9f, TerraceHeight, 7.4f), new(2.5f, TerraceHeight, 7.6f)];
        var stand = root.Child("Button stand").Show(Pedestal);
        stand.Add(BoxCollider.Filling(Standing(0.2f, ButtonHeight, 0.2f)));
        // The list has to be filled before the random choice is made. The button is a child of the
        // stand, so it goes wherever the stand does.
        stand.Add(new Button_Spawn { List_SpawnPositions = [.. places.Select(place => root.Child("Button place", place))] }).SpawnRandom();

        var node = stand.Child("Button", new(0, ButtonHeight, 0));
        node.Add(new MeshRenderer { Model = Cap.Model, MaterialOverride = new Material() });
        node.Add(new SoundSource { Clip = DrinkSounds.PressButton });
        node.Add(new AnimEvent());
        node.Add(new Interface_Interaction());
        var relays = node.Add(new SceneEvents { Event1 = gate.OpenDoor });
        // The cap sinks from 1 to 0.972, and the event is set at the clip's last moment, so the
        // gate is told to open when the cap is fully down.
        var press = new Clip(PressSeconds).Move(node, (0, 0, ButtonHeight, 0), (PressSeconds, 0, ButtonHeight - 0.028f, 0));
        var animator = node.Add(new Animator());
        animator.State(Clip.Rest).To(animator.State(press.At(PressSeconds, relays.PlayEvent1))).When(Button_DoorEnd.IsPressed);

        var button = node.Add(new Button_DoorEnd { EmissionColor_Activated = Colour.Hex(0xE0B040) });
        node.AddInteractive(new Base_ButtonAction(), Standing(0.3f, 0.25f, 0.3f)).Pressed += button.OnInteract;
    }
}
