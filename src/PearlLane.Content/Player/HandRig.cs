using PearlLane.Content.Props.Management;
using PearlLane.Content.Scenes;
using PearlLane.Content.Screens;
using PearlLane.Content.Shop;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.LooseItems;

namespace PearlLane.Content.Player;

/// <summary>The player's hand and look ray, and the care of what the hand leaves lying about.</summary>
public static class HandRig
{
    /// <summary>Low and to the right of the crosshair. An item's origin goes here, moved by its own grab pose.</summary>
    public static readonly Vector3 Anchor = new(0.21f, -0.25f, 0.46f);

    /// <summary>How far to the left a phone's hand holds a thing wide enough to reach under its hand button.</summary>
    private const float ClearOfTheHandButton = 0.05f;

    /// <summary>
    /// A phone's hand button stands in the corner below the right of the view. There a wide thing, such as a package, the milk jug or the fry basket
    /// with its long handle, is held a little further to the left of its grab pose, so that it shows whole beside the button.
    /// </summary>
    public static Vector3 WideHold(Vector3 pose) => App.Device.IsPhone ? pose - Vector3.UnitX * ClearOfTheHandButton : pose;

    public static void Build(Node root, Node eye, GameControls controls, TouchControls touch, AimHud aim)
    {
        var anchor = eye.Child("Hand", Anchor);
        anchor.Add(new SmoothHandObjectBobbingAndRotation
        {
            midPoint = Anchor.Y,
            bobSpeed = 10,
            bobAmount = 0.009f,
            motionLagAmount = 0.7f,
        });
        anchor.Add(new DrawInFront());
        anchor.Add(new SoundSource { IsPlaced = false });
        anchor.Add(new GrabDropManager { GrabParent = anchor });

        var keeper = root.Child("Interaction");
        keeper.Add(new SimpleInteractManager
        {
            PlayerVirtualCam = eye,
            Interact_Action = controls.Interact,
            Interact_Action_Alt = controls.InteractAlt,
            Button_Interact = touch.Interact,
            Button_InteractAlt = touch.InteractAlt,
            Crosshair_Image = aim.Crosshair,
            Sprite_Circle = AimHud.Dot,
            Sprite_Circle_Interaction = AimHud.Ring,
            Interaction_Prompt_PC = aim.Prompt,
            Text_Button_Interact_PC = aim.PrimaryText,
            Text_Button_InteractAlt_PC = aim.AlternateText,
            Interaction_Prompt_PC_AltLine = aim.AlternateLine,
        });

        var building = new Bounds(new Vector3(ShopPlan.Left, 0, 0), new Vector3(ShopPlan.Right, ShopPlan.Ceiling, ShopPlan.Back));
        var yardAndSky = ShopPlan.Yard.Enclosing(ShopPlan.Yard.Max with { Y = 20 });
        var lostAndFound = keeper.Add(new LostAndFound
        {
            Premises = [building.Grown(ShopPlan.WallThickness / 2), yardAndSky.Grown(ShopPlan.WallThickness / 2)],
            DeliverySpot = ShopPlan.DeliverySpot,
            Bay = PackageStorage.Bay,
        });
        keeper.Add(new InteractiveItemSaveManager { LostAndFound = lostAndFound });
    }
}
