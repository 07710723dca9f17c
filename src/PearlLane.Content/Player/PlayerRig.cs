/*
 * Assembles the player's nodes and wires the controls to them. The nodes nest as player, head,
 * eye: the body and movement sit on the player, the bob moves the head, and the eye carries the
 * view, the zoom and the hand. Build makes the eye first, since the look, movement, zoom and hand
 * all take it, and joins the touch buttons last, once their handlers exist.
 */
using PearlLane.Content.Scenes;
using PearlLane.Content.Screens;
using PearlLane.Content.Shop;
using PearlLane.Game.Player;
using PearlLane.Game.Player.Movement;
using PearlLane.Platform.Cameras;

namespace PearlLane.Content.Player;

/// <summary>The player: a capsule, a head that bobs, and the eye that the main camera follows unless a screen takes the view.</summary>
public static class PlayerRig
{
    public const float EyeHeight = 1.55f;
    public const float Radius = 0.24f;
    public const float DegreesACount = 0.1f;
    /// <summary>
    /// Dividing by the desktop factor cancels it, so that the product of the two is DegreesACount.
    /// </summary>
    public const float Sensitivity = DegreesACount / MouseLook.DesktopFactor;

    private const int EyePriority = 10;

    public static Node Build(Node root, GameControls controls, TouchControls touch, AimHud aim)
    {
        root.Child("Main Camera").Add(new Camera());

        var player = root.Child("Player", ShopPlan.PlayerStart);
        (player.Tag, player.Layer) = (Tags.Player, Layer.Player);
        // Kept apart from the eye so that bobbing moves this node while the eye keeps its own
        // local pose.
        var head = player.Child("Head", new Vector3(0, EyeHeight, 0));
        var eye = head.Child("Eye").Add(new VirtualCamera { Priority = EyePriority });

        // The centre is half the height, which puts the capsule's bottom at the player's origin;
        // the eye at 1.55 is then 0.25 below its top.
        player.Add(new CharacterBody { Radius = Radius, Height = 1.8f, Centre = new Vector3(0, 0.9f, 0) });
        player.Add(new InputManager { FPSActions = [controls.InGame] });
        player.Add(new MouseLook
        {
            VirtualCamera = eye.Node,
            LookAction = controls.Look,
            Touchpad = touch.Touchpad,
            Sensitivity = Sensitivity,
        });
        var body = player.Add(new PlayerMovement
        {
            MovementAction = controls.Move,
            SprintAction = controls.Sprint,
            CrouchAction = controls.Crouch,
            Joystick = touch.Joystick,
            PlayerVirtualCam = eye.Node,
            HeadBobGo = head,
            hasAbilityToCrouch = true,
            UseStamina = true,
            StaminaBarGrp = aim.StaminaBar,
            StaminaBar_Fill = aim.StaminaFill,
            useFootsteps = true,
            AudioSource_Footsteps = player.Child("Feet").Add(new SoundSource { IsPlaced = false }),
            footstepsSoundsLeft_Concrete = FootstepSounds.Left,
            footstepsSoundsRight_Concrete = FootstepSounds.Right,
        });
        player.Add(new PlayerManager());

        eye.Node.Add(new SoundSource { IsPlaced = false });
        var zoom = eye.Node.Add(new ZoomManager
        {
            PlayerCam_VirtualCamComponent = eye,
            UseZoom = true,
            Audio_ZoomIn = InterfaceSounds.ZoomIn,
            Audio_ZoomOut = InterfaceSounds.ZoomOut,
        });

        HandRig.Build(root, eye.Node, controls, touch, aim);

        // Sprinting needs both the press and the release, as it lasts while the button is held;
        // crouch and zoom act on the press alone.
        touch.Sprint.Pressed += body.OnButtonHoverStart_Sprint;
        touch.Sprint.Released += body.OnButtonHoverStop_Sprint;
        touch.Crouch.Pressed += body.OnButtonCrouch;
        touch.Zoom.Pressed += zoom.OnClick_Zoom;
        return player;
    }
}
