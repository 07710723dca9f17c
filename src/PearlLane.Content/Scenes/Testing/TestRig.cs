using PearlLane.Content.Player;
using PearlLane.Content.Screens;
using PearlLane.Content.Screens.Frontend;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Screens.Phone;
using PearlLane.Content.Shop;
using PearlLane.Game.DevTools.TestScenes;
using PearlLane.Game.Player;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Content.Scenes.Testing;

/// <summary>What the test scenes share. Their cards and sheets speak the player's language, as a tester may play in any.</summary>
public static class TestRig
{
    /// <summary>A player who can walk, look and carry in a scene without a day, and a card from which to leave for the game.</summary>
    public static Node AddWalker(Node root, Place start, string titleTerm, string hintTerm)
    {
        var (controls, touch, hud) = (new GameControls(), new TouchControls(root.Child("Touch controls")), Hud.Build(root));
        var player = PlayerRig.Build(root, controls, touch, hud.Aim);
        (player.LocalPosition, player.LocalAngles) = (start.Position, start.Angles);
        TouchScreen.Build(hud, touch, player);
        hud.Controls.SetShown(App.Device.IsPhone);
        hud.TopPanel.Hidden();

        // The day shows the crosshair when it releases the player, and these scenes have no day; without it nothing can be aimed at.
        hud.Aim.Crosshair.Node.SetActive(true);

        // Switched off, it starts no day but still moves the player for whoever asks.
        var game = DayScreens.Build(root, hud, player);
        game.Enabled = false;
        game.BehindCounterDesk_LookAtTarget = game.CustomerExitDestination = game.CustomerLeaveFrontDeskDestination = game.StartSpawn;

        var manager = root.Child("Test scene").Add(new TestSceneManager());
        var card = Card(root.Screen("Test card", Depth.Screen), titleTerm, hintTerm);
        if (!App.Device.IsPhone) card.Term("Test_ESC_FREES_MOUSE", TextStyle.Small).Leading();
        var keys = card.Row("Keys", 14).Wide(Length.Fill);
        keys.Choice("Open the game", Tone.Main, manager.OnClickButton_LoadGame, "Test_OPEN_GAME");
        keys.Choice("Quit", Tone.Plain, App.Quit, "Test_QUIT").Wide(130);
        controls.Escape.Started += () => PlayerManager.instance.SetPlayerMovement(!PlayerMovement.instance.canMove);
        return player;
    }

    /// <summary>Says in a corner of the screen what the scene is for.</summary>
    public static Box Card(UiPart screen, string titleTerm, string hintTerm)
    {
        var card = screen.Column("Card", 10).AsPanel(26).Wide(460).At(Anchor.TopLeft, 20).Padded(new Edges(24, 16, 24, 26));
        card.Term(titleTerm, TextStyle.Heading).Leading();
        card.Term(hintTerm, TextStyle.Small).Leading();
        return card;
    }

    /// <summary>A window on the wallpaper, for a scene that has no room to show.</summary>
    public static Box Sheet(Node root, string titleTerm, Sprite badge, float width)
    {
        var window = Wallpaper.Build(root.Screen("Test sheet", Depth.Screen)).Window("Window", badge, width);
        window.Term(titleTerm, TextStyle.Title);
        return window;
    }

    /// <summary>A key named by its English caption, which shows the term in the player's language.</summary>
    public static Button Choice(this UiPart parent, string caption, Tone tone, Action action, string term)
    {
        var key = parent.Key(caption, tone, 18).Sized(Length.Fill, 60).Does(action);
        key.Term(term, tone.Text with { Size = 28 });
        return key;
    }
}
