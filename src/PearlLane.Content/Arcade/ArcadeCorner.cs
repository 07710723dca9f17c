/*
 * Puts the cabinet in the dining room and joins it to a camera, a machine the player can use and
 * an overlay with two buttons. The cabinet comes first, since its viewpoint carries the camera and
 * its game and input go to the machine. The manager is made before the clicks and the component
 * that depend on it.
 */
using PearlLane.Content.Player;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Shop;
using PearlLane.Game.Arcade;
using PearlLane.Platform.Cameras;

namespace PearlLane.Content.Arcade;

/// <summary>The cabinet in the dining room, and the two buttons that show while it is played.</summary>
public static class ArcadeCorner
{
    public const float FieldOfView = 52;

    public static readonly Vector3 Facing = new(0, -90, 0);

    /// <summary>The end of the bench stands on the player's left; from a little to that side its cushions stay out of view.</summary>
    private const float ViewTurn = 22;

    public static void Build(Node root, TouchControls touch)
    {
        var cabinet = ArcadeCabinet.Build(root.Child("Arcade cabinet", ShopPlan.Arcade, Facing), touch, ViewTurn);
        var camera = cabinet.Viewpoint.Add(new VirtualCamera { FieldOfView = FieldOfView, BlendSeconds = 0.8f });
        var machine = new ArcadeMachine
        {
            Camera_ArcadeMachine = camera,
            InputController = cabinet.Input,
            ArcadeController = cabinet.Game,
            Outline_OnlyAddParentRenderer = true,
        };
        // Enclosing a point at the ceiling makes the guarded space taller without widening it,
        // because that point is straight above the cabinet's origin, within its outline on the
        // floor.
        new Fixture().Guard(ArcadeCabinet.Space.Enclosing(Vector3.UnitY * ShopPlan.Ceiling)).Put(cabinet.Node, "Guard");
        cabinet.Node.AddInteractive(machine, ArcadeCabinet.Space.Grown(0.02f));

        var overlay = root.Screen("Arcade overlay", Depth.Screen);
        var buttons = overlay.Column("Buttons", 20).Wide(310).At(Anchor.TopRight, new Edges(Top: 300, Right: 28));
        var exit = buttons.Button("Exit arcade", "Arcade_EXIT", Tone.Plain, Glyphs.Exit);
        var again = buttons.Button("Play again", "Arcade_PLAY_AGAIN", Tone.Main, Glyphs.Restart);
        var manager = overlay.Node.Add(new ArcadeManager { Canvas_ArcadeMachine = overlay, Button_PlayAgain = again.Node });
        // ScreenTop is given in the cabinet's space, which is what this component needs, as the
        // viewpoint's parent is the cabinet's node.
        cabinet.Viewpoint.Add(new ViewUnderTheBanner(camera, ArcadeCabinet.ScreenTop, overlay));
        overlay.Node.Add(new WalkingButtons(manager, [touch.Sprint, touch.Crouch, touch.Zoom]));
        exit.Does(manager.OnClickButton_Exit);
        again.Does(manager.OnClickButton_PlayAgain);
    }
}
