/*
 * Assembles a small scene round a working arcade cabinet: the shop, a sensor zone and use prompt
 * tied to the cabinet, and a physical walker with a camera. The cabinet comes before these because
 * they take its game, viewpoint and desktop input.
 */
using PearlLane.Content.Arcade;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Shop;
using PearlLane.Game.Arcade.ArcadeMiniGames.Demo;

namespace PearlLane.Content.Scenes;

/// <summary>The cabinet in the empty shop, with a plain walker, for trying the game on its own.</summary>
public static class ArcadeDemoScene
{
    private const float BodyRadius = 0.3f;

    public static void Build(Node root)
    {
        ShopBuilding.Build(root);
        var cabinet = ArcadeCabinet.Build(root.Child("Cabinet", ShopPlan.Arcade, ArcadeCorner.Facing), touch: null);

        // Measured in the cabinet's own space: the box reaches from its origin to 2.4 along -z,
        // and from height 0 to 2.
        var zone = cabinet.Node.Child("Zone", new Vector3(0, 1, -1.2f));
        zone.Layer = Layer.Sensor;
        zone.Add(new BoxCollider { Size = new Vector3(3, 2, 2.4f), IsTrigger = true });
        zone.Add(new TriggerActivator { ArcadeController = cabinet.Game });

        var prompt = root.Screen("Prompt", Depth.Hud).Text("Use", TextStyle.Overlay, App.Localization.Translate("Arcade_PRESS_E_TO_USE"));
        cabinet.Node.Add(new ArcadeInteractor
        {
            CenterPosition = cabinet.Viewpoint,
            radius = 1,
            CameraPosition = cabinet.Viewpoint,
            UseButtonDisplay = prompt.At(Anchor.Bottom, 24),
        });

        // The sphere's centre starts one radius plus 2 cm up, so that it does not begin
        // overlapping the floor.
        var walker = root.Child("Walker", ShopPlan.Arcade + new Vector3(3.5f, BodyRadius + 0.02f, 0));
        walker.Add(new RigidBody { Mass = 60, Friction = 0, Bounce = 0, IsUpright = true });
        walker.Add(new SphereCollider { Radius = BodyRadius });
        walker.Add(new SimplePlayer { speed = 2.5f });
        var eye = walker.Child("Eye", Vector3.UnitY * 1.25f, ArcadeCorner.Facing);
        eye.Add(new Camera { FieldOfView = ArcadeCorner.FieldOfView });
        eye.Add(new SimpleMouseLook { Controls = cabinet.Input.Desktop });
    }
}
