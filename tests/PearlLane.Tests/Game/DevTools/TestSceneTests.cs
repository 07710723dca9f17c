/*
 * Plays the test scenes (robot, plain shop, banner, payments and garden level) and checks their
 * texts, log, save, sounds and geometry. Open and InGerman both go through Start, which makes a
 * Playtester with the wanted first scene and lets 0.2 seconds pass, so timed checks count from
 * there. The level tests move the player to places taken from GardenPlan, and the mirror test also
 * projects points through the picture that the mirror's camera would take.
 */
using PearlLane.Content.Scenes.Testing.Garden;
using PearlLane.Content.Sounds;
using PearlLane.Content.Sounds.Music;
using PearlLane.Game.Core;
using PearlLane.Game.Core.SceneScripts;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.DevTools.Level;
using PearlLane.Game.DevTools.TestScenes;
using PearlLane.Game.Player.Movement;
using System.Runtime.InteropServices;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;
using PearlLane.Rendering;
using static PearlLane.Playtest.Scripts.DrinkScripts;

namespace PearlLane.Tests.Game.DevTools;

public sealed class TestSceneTests
{
    private static Vector3 Feet => PlayerMovement.instance.Node.Position;

    [Fact]
    public void The_robot_keys_a_drink_and_counts_out_change_without_touching_the_save()
    {
        using var play = Open("TestRobo");
        // The robot works by itself, and 19 seconds give it time to key the drink and count out
        // the change.
        play.Seconds(19);
        var register = RegisterScripts.Register;
        Assert.Equal((4.5f, 160.32f), (register.CurrentTotalAmount, register.CurrentChangeGiven));
        Assert.Equal(20, PlayerDataManager.instance.CurrentShopExp);

        play.Press(Key.Escape);
        // The scale stays at 1, so Escape does not pause this scene.
        Assert.Equal(1, Clock.Scale);
        play.Quit();
        Assert.False(App.Saves.Has("CurrentDay"));
    }

    [Fact]
    public void The_plain_scene_lets_the_player_walk_and_leads_to_the_game()
    {
        using var play = Open("TestScene");
        play.WalkTo(new Vector3(0, 0, 3));
        play.Press(Key.Escape);
        play.Click("Open the game");
        play.UntilOpen();
        Assert.Equal("Game", App.Scenes.Name);
    }

    [Theory]
    [InlineData("TestLevel", "Testlevel", "Klettere eine Leiter hoch, finde den Knopf und geh durch das Tor.")]
    [InlineData("TestScene", "Testszene", "Der leere Laden, ohne laufenden Tag.")]
    public void The_card_of_a_scene_to_walk_in_speaks_the_players_language(string scene, string title, string hint)
    {
        using var play = InGerman(scene);
        // Assert.Subset wants the larger set first: the five texts must be on the screen, and
        // others may be there too.
        Assert.Subset(play.Texts().ToHashSet(), new HashSet<string> { title, hint, "Esc gibt die Maus frei.", "Spiel öffnen", "Beenden" });
    }

    [Theory]
    [InlineData("TestRobo", "Roboter|Er tippt ein Getränk ein, nimmt Bargeld an und zählt das Wechselgeld ab.|Qualität|Hoch|Beenden")]
    [InlineData("TestBanner", "Bannertest|Werbestatus|Beenden")]
    [InlineData("TestMoney", "Zahlungssimulation|Summe|Bezahlt|Wechselgeld|Jede Zahlung wird ins Protokoll geschrieben.|Simulieren")]
    public void The_sheets_of_the_test_scenes_speak_the_players_language(string scene, string texts)
    {
        using var play = InGerman(scene);
        play.Seconds(1.5f);
        // Except leaves the expected texts that are missing from the screen, so a failure names
        // them.
        Assert.Empty(texts.Split('|').Except(play.Texts()));
    }

    [Fact]
    public void The_payments_verdict_puts_its_figures_where_the_language_wants_them()
    {
        using var play = InGerman("TestMoney");
        // The button is found by its name, which stays English while its caption reads Simulieren.
        play.Click("Simulate");
        Assert.Single(play.Texts(), text => text.StartsWith("1000 Zahlungen: 0 reichten nicht, ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_banner_comes_after_two_seconds()
    {
        using var play = Open("TestBanner");
        // With the 0.2 seconds from Start this makes 1.7 seconds, still too early for the banner.
        // The next half second brings it to 2.2, just past the two.
        play.Seconds(1.5f);
        Assert.DoesNotContain("Advert", play.Texts());
        play.Seconds(0.5f);
        Assert.Contains("Advert", play.Texts());
    }

    [Fact]
    public void No_simulated_payment_falls_short()
    {
        using var play = Open("TestMoney");
        play.Click("Simulate");
        Assert.True(play.Log.Has("Test 1000: CurrentTotalAmount") && play.Log.Has("Simulation Completed. Failures: 0, "));
    }

    /// <summary>
    /// As a float, 8 - 7.3f falls slightly short of 0.70, so cutting it down to whole cents would
    /// lose one and give 69. The second case uses 100 + 40 + 5 + 1 + 0.25 + 0.04 = 146.29.
    /// </summary>
    [Theory]
    [InlineData(8 - 7.3f, "50¢ x 1\n10¢ x 2\n")]
    [InlineData(146.29f, "$100 x 1\n$20 x 2\n$5 x 1\n$1 x 1\n25¢ x 1\n1¢ x 4\n")]
    [InlineData(0, "")]
    public void Change_is_broken_down_largest_first(float change, string lines) =>
        Assert.Equal($"Change Breakdown:\n{lines}", MoneyTest.CalculateOptimalChange(change));

    [Fact]
    public void The_level_is_played_from_the_ladder_to_the_music()
    {
        using var play = Open("TestLevel");
        var heard = App.Audio.Record();
        Assert.Equal(4f / 3, App.Graphics.Camera!.Aspect, precision: 4);
        // A 4:3 picture takes 0.75 of the width of a 16:9 window, which leaves 0.125 on either
        // side.
        Assert.Equal(0.125f, App.Graphics.Camera.Viewport.X, precision: 4);
        play.Steer(Vector2.UnitY, 7);
        Assert.True(Feet.Z < GardenPlan.GateWall);

        play.StartClimbing(side: -1);
        play.Seconds(1);
        // Halfway through the climb the screen is faded and the player cannot move. A second later
        // the player stands at the top.
        Assert.True(heard.Contains(FootstepSounds.Ladder) && !PlayerMovement.instance.canMove && FadeManager.instance.FadeNoir.IsActive);
        play.Seconds(1);
        Assert.True(Feet.Y > 2 && Only<TriggerPlayerFall>().isSideA);

        play.PressGateButton();
        // Climbing from the other side clears isSideA, and steering backwards then brings the
        // player to the ground and out of the climb.
        play.StartClimbing(side: 1);
        Assert.False(Only<TriggerPlayerFall>().isSideA);
        play.Steer(-Vector2.UnitY, 2.5f);
        Assert.True(Feet.Y < 0.1f && !PlayerMovement.instance.isClimbing);

        play.WalkTo(GardenPlan.Mirror.Offset(0, 0, 1.4f).Position);
        var mirror = Only<MirrorCamera>();
        // The mirror's camera lies opposite the player's eye, with the glass at the midpoint: an
        // eye 1.4 in front puts it 1.4 behind.
        Assert.True(Vector3.Distance((mirror.Node.Position + Moving.Eye.Position) / 2, mirror.mirrorSurface.Position) < 0.05f);
        play.Seconds(3);
        // Single also fails if the tune was started twice.
        Assert.Equal((Tunes.Menu, 0.6f), (heard.Single(clip => clip == Tunes.Menu), Only<TriggerEndMusic>().AudioSource_EndMusic.Volume));
    }

    [Fact]
    public void The_statue_notices_a_visitor_come_and_go()
    {
        using var play = Open("TestLevel");
        var detector = Only<TriggerDetectObjectAround>();
        play.WalkTo(GardenPlan.Statue - Vector3.UnitZ * 0.8f);
        // Assert.Single returns the one item found, so this checks both that there is just one and
        // that it is the player.
        Assert.Equal(PlayerMovement.instance.Node, Assert.Single(detector.List_CollidersDetectedAround).Node);
        play.WalkTo(GardenPlan.Start.Position);
        Assert.False(detector.isDetectingObjectAround);
    }

    [Fact]
    public void The_mirror_shows_what_is_seen_from_behind_it_towards_the_player_and_nothing_from_behind()
    {
        using var play = Open("TestLevel");
        // The glass is the one renderer whose material shows a camera's view.
        var glass = App.Graphics.Renderers.Single(renderer => renderer.MaterialOverride?.CameraView is not null);
        var camera = glass.MaterialOverride!.CameraView!;
        Assert.Null(App.Graphics.Camera!.Node.Find<MirrorCamera>());
        List<Vector3> corners = [];
        CameraPictures.AddCorners(corners, glass.Model.Bounds, glass.Node.WorldMatrix);
        // Opens the door directly, without ladder or button, and gives it 1.5 seconds before the
        // walk to the mirror.
        Only<DoorEnd>().OpenDoor();
        play.Seconds(1.5f);

        play.WalkTo(GardenPlan.Mirror.Offset(0.5f, 0, 1.2f).Position);
        // Makes sure the walk has arrived, as the geometry below depends on where the player
        // stands.
        Assert.True(Vector3.Distance(Feet, GardenPlan.Mirror.Offset(0.5f, 0, 1.2f).Position) < 0.3f);
        var (eye, middle) = (Moving.Eye.Position, camera.Node.Get<MirrorCamera>().mirrorSurface.Position);
        var view = CameraPictures.Framing(camera, CollectionsMarshal.AsSpan(corners))!.Value;
        // Reflecting the eye through the middle of the glass gives 2 * middle - eye, so an eye 0.5
        // to one side and 1.2 in front is seen from 0.5 to the other side and 1.2 behind.
        Assert.True(Vector3.Distance(view.Eye, middle * 2 - eye) < 1e-3f, $"The picture is taken from {view.Eye}.");
        // A corner of the picture lies √2, about 1.414, from its centre, so 1.42 lets the glass
        // reach the corners. A point behind the camera has z = -1 and is at least 2 away, so it
        // fails.
        Assert.All(corners, corner => Assert.InRange(Vector3.Distance(Seen(corner), new(0, 0, 1)), 0, 1.42f));
        // The player's eye must fall in the centre of the picture and on the positive side of the
        // clip plane.
        Assert.True(Vector2.Distance(Seen(eye).AsVector2(), default) < 1e-3f && Plane.DotCoordinate(camera.Clip!.Value, eye) > 0);

        play.WalkTo(GardenPlan.Mirror.Offset(0.5f, 0, -1.2f).Position);
        // From behind the glass there is no picture to take, so Framing gives null.
        Assert.Null(CameraPictures.Framing(camera, CollectionsMarshal.AsSpan(corners)));

        // Where the camera sees a point, in its picture from -1 to 1, with 1 as z when it is in front.
        Vector3 Seen(Vector3 point)
        {
            // Dividing by W gives the place in the picture, so a clip X of 1 with a W of 2 lands
            // at 0.5. W is negative behind the camera, which its sign keeps on record after the
            // division.
            var clip = Vector4.Transform(point, view.SteadyToClip);
            return new Vector3(clip.AsVector2() / clip.W, MathF.Sign(clip.W));
        }
    }

    private static Playtester Open(string scene) => Start(setup => setup with { FirstScene = scene });

    private static Playtester InGerman(string scene) =>
        Start(setup => setup with { FirstScene = scene, Device = new Device { Language = "de" } });

    private static Playtester Start(Func<AppSetup, AppSetup> setup)
    {
        var play = new Playtester(setup);
        // Lets the scene run briefly, so that tests find it started.
        play.Seconds(0.2f);
        return play;
    }
}
