/*
 * Plays visits to the arcade cabinet from stepping up to leaving, mostly in the office and once in
 * the demo scene. The tests act as a player would, through clicks, keys and scripted steps, then
 * look at the running game, the screen and the player. Much of what they guard is the handover:
 * controls, camera, pop-ups and running sequences must change hands on arrival and again on exit.
 * Time is let pass between steps because the camera and the game's sequences need it.
 */
using PearlLane.Game.Arcade.ArcadeMiniGames.Demo;
using PearlLane.Game.Core;
using PearlLane.Game.Player;
using PearlLane.Game.Player.Interaction;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Management;

namespace PearlLane.Tests.Game.Arcade;

public sealed class CabinetTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_visit_with_a_pause_a_lost_game_and_a_hasty_second_go_ends_with_the_next_customer_served(bool isPhone)
    {
        using var play = Office.Open(isPhone: isPhone);
        play.StepUpToArcade();
        var game = ArcadeScripts.BlockGame;
        while (game.Score.Value == 0) play.PlacePiece(game);

        // Coming back from the pause menu must return the player to the cabinet and not to
        // walking: steering for a second and a half may not move them, and the cursor stays
        // unlocked.
        var standing = PlayerManager.instance.Node.Position;
        play.Pause();
        play.Click("Continue");
        play.Steer(Vector2.UnitY, 1.5f);
        Assert.Equal(standing, PlayerManager.instance.Node.Position);
        Assert.NotEqual(CursorMode.Locked, App.Input.Cursor);

        play.Tap(play.Hands.SetArcadeHold);
        Assert.NotNull(game.holdShape);

        play.LoseArcadeGame(game);
        play.Click("Play again");
        // The click does not restart the game at once. The old game still counts as over here, and
        // the wait below allows three seconds for the new one.
        Assert.True(game.gameOver);
        play.Until("the next game began", () => game.playing, patience: 3);
        Assert.Equal(0, game.Score.Value);

        // A served order at the end proves that the visit gave back everything that ordinary work
        // needs.
        play.Click("Exit arcade");
        play.Seconds(1);
        play.ServeCustomer();
        Assert.Equal(1, TradeScripts.Orders.CurrentIndexOrders);
    }

    [Fact]
    public void On_a_phone_the_cabinet_shows_only_the_controls_that_play_it_and_gives_the_others_back_after()
    {
        using var play = Office.Open(isPhone: true);
        string[] walking = ["Sprint", "Crouch", "Zoom"];
        Assert.All(walking, name => Assert.NotNull(App.Ui.PointOf(name)));

        play.StepUpToArcade();
        play.Until("the game began", () => ArcadeScripts.BlockGame.playing, patience: 3);
        play.Frames();
        // PointOf gives null for a control that is not on the screen. The walking controls are in
        // the list as well, so one left showing would lengthen the result and fail.
        Assert.Equal(["Joystick", "Interact", "Alternate"], ((string[])["Joystick", "Interact", "Alternate", .. walking])
            .Where(name => App.Ui.PointOf(name) is not null));

        play.Click("Exit arcade");
        play.Frames();
        Assert.All(walking, name => Assert.NotNull(App.Ui.PointOf(name)));
    }

    /// <summary>The end of the bench stands beside the cabinet, and its back's rolls loomed in the corner of the game's view.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_of_the_bench_beside_the_cabinet_is_in_sight_while_it_is_played(bool isPhone)
    {
        using var play = Office.Open(isPhone: isPhone);
        play.StepUpToArcade();
        // The camera must have finished blending, or the view would be measured from somewhere on
        // the way.
        play.Until("the game is in view", () => ArcadeScripts.BlockGame.playing && !App.Cameras.IsBlending, patience: 5);

        var benches = App.Scenes.Root.FindAll<MeshRenderer>().Where(part => part.Node.Name == "Bench").ToList();
        var window = App.Display.Size;
        // Every vertex of the bench is projected to the screen. Points behind the camera can land
        // inside the window's bounds too, so the depth must be positive for one to count.
        var inView = benches
            .SelectMany(bench => bench.Model.Parts.ToArray().SelectMany(piece => piece.Mesh.Vertices)
                .Select(vertex => App.Graphics.Camera!.WorldToScreen(bench.Node.ToWorld(vertex.Position))))
            .Count(point => point.Z > 0 && point.X >= 0 && point.X <= window.X && point.Y >= 0 && point.Y <= window.Y);
        // Without this a renamed bench would give zero points in view and the test would pass
        // having checked nothing.
        Assert.NotEmpty(benches);
        Assert.Equal(0, inView);
    }

    /// <summary>
    /// A thousand points are enough for a level, which in free play brings up a licence pop-up. The
    /// two seconds give it time to appear if it were going to.
    /// </summary>
    [Fact]
    public void A_level_earned_by_the_cashier_meanwhile_does_not_take_the_player_from_the_cabinet()
    {
        using var play = Office.Open(level: 2);
        play.StepUpToArcade();
        PlayerDataManager.instance.AddExp(1000);
        play.Seconds(2);
        Assert.False(GameManager.instance.isShowingAPopup);
    }

    /// <summary>
    /// The first case needs no preparation: the player leaves straight after stepping up. The other
    /// two bring the game to their moment first, by placing pieces until a clear runs or by losing.
    /// </summary>
    [Theory]
    [InlineData("the first second")]
    [InlineData("a row clear")]
    [InlineData("the game-over sequence")]
    public void Leaving_at_an_awkward_moment_leaves_nothing_running_into_the_next_game(string moment)
    {
        using var play = new Playtester();
        play.UntilOpen();
        play.StepUpToArcade();
        var game = ArcadeScripts.BlockGame;
        while (moment == "a row clear" && !game.isClearingLines) play.PlacePiece(game);
        if (moment == "the game-over sequence") play.LoseArcadeGame(game);

        play.Click("Exit arcade");
        Assert.False(game.playing || game.isClearingLines);
        // Time for any sequence that outlived the exit to do its damage before the next visit
        // starts.
        play.Seconds(1.2f);
        Assert.False(SimpleInteractManager.instance.isButtonInteractAlreadyShowing);

        // The start screen shows for a second again, rather than a press left over from the last visit starting the game at once.
        play.Interact();
        play.Seconds(0.5f);
        Assert.True(game.StartScreen.IsActive || game.gameOver);
        play.Until("the next game began", () => game.playing, patience: 5);
        Assert.Empty(game.grid.OfType<Node>());
        Assert.Null(App.Ui.PointOf("Play again"));
    }

    /// <summary>
    /// The first press of E comes too far from the cabinet and must do nothing. After a walk
    /// forward the same key takes hold of it, and later lets go. The pauses of 1.1 seconds let the
    /// camera arrive, so that its direction can be compared with the cabinet's camera position.
    /// </summary>
    [Fact]
    public void The_demo_rig_walks_up_plays_and_steps_back()
    {
        using var play = new Playtester(setup => setup with { FirstScene = "ArcadeDemo" });
        var interactor = App.Scenes.FindAll<ArcadeInteractor>().Single();
        play.Press(Key.E);
        Assert.False(interactor.arcadeInUse);

        play.Hold(Key.W, 1.1f);
        play.Press(Key.E);
        play.Seconds(1.1f);
        play.Press(Key.Space);
        play.PlacePiece(ArcadeScripts.BlockGame);
        Assert.InRange(Vector3.Dot(App.Graphics.Camera!.Node.Forward, interactor.CameraPosition.Forward), 0.9999f, 1.0001f);

        play.Press(Key.E);
        play.Seconds(1.1f);
        play.Hold(Key.S, 1.5f);
        Assert.False(ArcadeScripts.BlockGame.playing);
    }
}
