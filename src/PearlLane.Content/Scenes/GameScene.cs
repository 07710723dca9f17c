/*
 * Assembles the shop for one day under a single root, by calling one builder after another. What
 * each builder returns decides the order: the HUD supplies the aim for the player rig, the player
 * goes into the day's screens, and those return the game that the clientele, and through its exit
 * the cashier, are built with. One set of key controls and one of touch controls are shared by the
 * builders that take input.
 */
using PearlLane.Content.Arcade;
using PearlLane.Content.People;
using PearlLane.Content.People.Customers;
using PearlLane.Content.People.Staff;
using PearlLane.Content.Player;
using PearlLane.Content.Props.Cleaning;
using PearlLane.Content.Props.Drinks;
using PearlLane.Content.Props.Fixtures;
using PearlLane.Content.Props.Management;
using PearlLane.Content.Props.Register;
using PearlLane.Content.Props.Snacks;
using PearlLane.Content.Screens;
using PearlLane.Content.Screens.Decorating;
using PearlLane.Content.Screens.Frontend;
using PearlLane.Content.Screens.Phone;
using PearlLane.Content.Shop;
using PearlLane.Content.Tutorials;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Core.Screens;

namespace PearlLane.Content.Scenes;

/// <summary>The shop for one day.</summary>
public static class GameScene
{
    public static void Build(Node root)
    {
        var platform = AppManagers.Build(root);
        root.Child("Pools").Add(new PoolManager());
        root.Child("Blur").Add(new CamFXManager());
        root.Child("Game balance").Add(new GameBalanceManager());
        var shop = ShopBuilding.Build(root);
        Ambience.Build(root);
        ShopFixtures.Build(root);
        var line = DrinkLine.Build(root);
        SnackKitchen.Build(root);
        RegisterProp.Build(root);
        ServeZoneProp.Build(root);
        // Made once, so that the player, the cleaning props and the pause screen all read the same
        // actions.
        var controls = new GameControls();
        var touch = new TouchControls(root.Child("Touch controls"));
        ArcadeCorner.Build(root, touch);
        var hud = Hud.Build(root);
        // The platform managers are built before there is a HUD, so the panel can only be handed
        // to them here.
        platform.InGame_TopPanel_HUD = hud.TopPanel.Node;
        var player = PlayerRig.Build(root, controls, touch, hud.Aim);
        TouchScreen.Build(hud, touch, player);
        var game = DayScreens.Build(root, hud, player);
        var floor = Clientele.Build(root, game);
        var cashier = CashierFigure.Build(root, floor, game.CustomerExitDestination);
        Pedestrians.Build(root);
        CleaningProps.Build(root, hud, controls.Interact, touch.Interact);
        ProgressHud.Build(root, hud);
        // Comes this late because it needs both the drink line and the cashier.
        BackOffice.Build(root, hud, line, cashier);
        DecorScreen.Build(root, shop, platform);
        PauseScreen.Build(root, controls.Escape);
        FrontDoorTrigger.Build(root);
        FirstDay.Build(root, line, hud.TopPanel);
    }
}
