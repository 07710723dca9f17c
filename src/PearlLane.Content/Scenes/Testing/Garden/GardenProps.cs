using PearlLane.Content.DevTools;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Core.SceneScripts;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.DevTools;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Player.Interaction;
using PearlLane.Platform.Animation;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;
using static PearlLane.Content.Scenes.Testing.Garden.GardenPlan;

namespace PearlLane.Content.Scenes.Testing.Garden;

/// <summary>The things to carry, the statue that notices visitors, and the mirror.</summary>
public static class GardenProps
{
    private const float PlinthHeight = 0.7f;
    private const float MatRadius = 0.85f;
    private const float MirrorHeight = 1.5f;
    private const float GlassRadius = 0.49f;

    /// <summary>Of each side of the mirror's picture. The glass seldom covers more of the window's height than this.</summary>
    private const int ReflectionPixels = 512;
    private const string SqueezeTrigger = "Squeeze";

    private static readonly Fixture PicnicTable = Seating.Table(Shape.Join());

    private static readonly Fixture Plinth = new Fixture(
            Lathe(Finishes.Trim, [new(0.34f, 0), new(0.34f, 0.1f), new(0.24f, 0.16f), new(0.22f, 0.56f), new(0.32f, 0.64f)], 20)
            + Cylinder(Finishes.Trim, 0.34f, 0.07f, 0.012f, 20).At(0, PlinthHeight - 0.035f, 0)
            + Disc(Palette.Mint, MatRadius, 32).LaidFlat().At(0, 0.032f, 0))
        .Solid(Standing(0.56f, PlinthHeight + 0.6f, 0.56f));

    private static readonly Fixture MirrorStand = new Fixture(Shape.Join(
            Torus(Paints.Brass, 0.5f, 0.035f, 32).Turned(90, 0, 0).At(0, MirrorHeight, 0),
            Disc(Paints.Walnut, GlassRadius + 0.01f, 32).InsideOut().At(0, MirrorHeight, -0.012f),
            Lathe(Paints.Walnut, [new(0.25f, 0), new(0.23f, 0.06f), new(0.05f, 0.12f), new(0.035f, MirrorHeight - 0.5f)])))
        .Solid(Standing(0.3f, 2, 0.3f));

    /// <summary>Drawn in the picture that the camera behind it takes through it, which faces the other way, as a reflection does.</summary>
    private static readonly Shape Glass = Disc(Colour.White, GlassRadius, 32);

    private static readonly Shape Cat = Wares.LuckyCat().Scaled(3.4f);
    private static readonly Shape Halo = Torus(Paint.Lit(Palette.Butter), MatRadius, 0.025f, 40).At(0, 0.035f, 0);

    private static readonly Shape Tray = Box(Paint.Plastic(Palette.Peach), Standing(0.36f, 0.01f, 0.26f), 0.004f)
        + Shape.Join(Rim(0.38f, 0.28f, 0.004f, 0.03f, 0.014f).Select(edge => Box(Paint.Plastic(Palette.Peach), edge, 0.006f)));

    public static void Build(Node root, Node eye)
    {
        var top = PicnicTable.Put(root, "Picnic table", new Place(Table, 0)).Position + Vector3.UnitY * ShopPlan.TableHeight;
        var tray = root.Child("Tray", top + new Vector3(-0.1f, 0, 0.08f), new(0, -40, 0));
        var rules = new FoodTray { ItemType = ItemType.FoodTray, Default_Obj = tray.Child("Body").Show(Tray) };
        tray.AddCarriable(rules, ItemSounds.Wood, Tray);
        AddBottle(root.Child("Squeeze bottle", top + new Vector3(0.17f, 0, -0.17f), new(0, 160, 0)));
        AddStatue(root);

        AddMirror(root, eye);
    }

    /// <summary>
    /// A camera stands as far behind the glass as the player's eye is in front of it, and the glass shows what it sees through it. Only
    /// what is in front of the glass is drawn; when the player is behind, nor is that.
    /// </summary>
    private static void AddMirror(Node root, Node eye)
    {
        var middle = MirrorStand.Put(root, "Mirror", Mirror).Child("Middle", new(0, MirrorHeight, 0));
        var front = new Plane(middle.Forward, -Vector3.Dot(middle.Forward, middle.Position));
        var node = root.Child("Mirror camera");
        node.Add(new MirrorCamera { playerCamera = eye, mirrorSurface = middle });
        var camera = node.Add(new Camera { PictureSize = ReflectionPixels, Clip = front, DrawsOutlines = false });
        middle.Child("Glass").Show(Glass).Get<MeshRenderer>().MaterialOverride =
            new Material { CameraView = camera, IsUnlit = true, BaseColour = Colour.Hex(0xEEF5F6) };
    }

    /// <summary>It gives a squeeze as it is picked up: a copy does the moving, while the bottle itself is hidden.</summary>
    private static void AddBottle(Node node)
    {
        var shape = ToolModels.StrawberryBottle;
        var copy = node.Child("Squeezed").Show(shape).SetActive(false);
        var bottle = node.AddCarriable(
            new Syrup_Bottle
            {
                Default_Obj = node.Child("Body").Show(shape),
                Audio_Squeeze = DrinkSounds.Squeeze,
                GrabParent_LocalRotation_Euler = new(4, 196, 0),
                BoundsMultiplier_ForSurfaceCheck = 0.5f,
            },
            ItemSounds.Bottle,
            shape);

        var squeeze = new Clip(0.6f).Show(copy).Scale(copy, (0, 1, 1, 1), (0.3f, 0.72f, 1.1f, 1), (0.6f, 1, 1, 1))
            .At(0.01f, () => bottle.SetBottleIsHidden(true))
            .At(0.15f, bottle.PlayAudio_Squeeze)
            .At(0.59f, () => bottle.SetBottleIsHidden(false));
        var animator = node.Add(new Animator());
        var (rest, squeezing) = (animator.State(Clip.Rest), animator.State(squeeze));
        rest.To(squeezing).On(SqueezeTrigger);
        squeezing.To(rest).AtEnd();
        node.Add(new Watch(() => GrabDropManager.instance.Held == bottle, isHeld => animator.Set(SqueezeTrigger, isHeld)));

        var preview = bottle.HologramDropOnSurface!.Node;
        node.Add(new OverlapBoxDebug { CurrentHologramDropOnSurface = preview });
        if (App.Device.IsEditor) Wireframes.AddEdges(preview.Get<BoxCollider>());
    }

    /// <summary>The ring round it glows while the player, or anything loose, is near.</summary>
    private static void AddStatue(Node root)
    {
        var plinth = Plinth.Put(root, "Statue", new Place(Statue, 0));
        plinth.Child("Cat", new(0, PlinthHeight, 0)).Show(Cat).Add(new Rotateobject { speed = 35 });
        var zone = plinth.Child("Around the statue");
        zone.Layer = Layer.Sensor;
        var detector = zone.Add(new TriggerDetectObjectAround());
        detector.FitBoxToParent();

        var halo = plinth.Child("Halo").Show(Halo).SetActive(false);
        plinth.Add(new Watch(() => detector.isDetectingObjectAround, isNear => halo.SetActive(isNear)));
    }

    /// <summary>Reports each change of something that raises no event of its own.</summary>
    private sealed class Watch(Func<bool> isSo, Action<bool> changed) : Component
    {
        private bool wasSo;

        protected override void OnUpdate()
        {
            if (isSo() != wasSo) changed(wasSo = !wasSo);
        }
    }
}
