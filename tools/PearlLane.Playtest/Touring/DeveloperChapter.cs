/*
 * Photographs the debug menu, the test scenes and the test level. PlayMenu starts the ordinary
 * game as a developer run, while the other two go through Open, which starts a game directly in a
 * named scene. Each start gives a new Playtester, and the steps that follow must use that one.
 */
using PearlLane.Content.DevTools;
using PearlLane.Content.Scenes.Testing.Garden;
using PearlLane.Content.Shop;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Touring;

/// <summary>What only developers see.</summary>
public static class DeveloperChapter
{
    private static readonly Switches NoTutorial = Switches.Parse("""{ "AlwaysSkipTutorial": true, "StartGameFromBeginning": true }""");

    public static void PlayMenu(Tour tour)
    {
        var play = tour.Start(setup => setup.AsDeveloperRun(NoTutorial));
        play.UntilOpen();
        // A phone has a button on the screen for the menu, where other devices use the Tab key.
        if (App.Device.IsPhone) play.Click("Debug");
        else play.Press(Key.Tab);
        play.Click("Debug Look ray");
        play.Click("Debug Auto orders");
        tour.Picture("debug-menu");
        // Auto orders is clicked a second time to undo the first, while Look ray is clicked once
        // and stays on for the markers.
        play.Click("Debug Auto orders");
        if (App.Device.IsPhone) return;

        play.Press(Key.Tab);
        play.LookAt(new Vector3(ShopPlan.RegisterX - 0.8f, ShopPlan.WorktopHeight, 7));
        tour.Picture("debug-markers");
    }

    public static void PlayScenes(Tour tour)
    {
        var play = Open(tour, "TestScene");
        tour.Picture("test-scene");

        // The variable is replaced at each scene, so the waits and clicks go to the game that was
        // started last.
        play = Open(tour, "TestRobo");
        play.Seconds(3.3f);
        tour.Picture("test-robot-keying");
        play.Seconds(9);
        tour.Picture("test-robot-change");

        play = Open(tour, "TestMoney");
        play.Click("Simulate");
        tour.Picture("test-money");

        Open(tour, "TestBanner").Seconds(2);
        tour.Picture("test-banner");
    }

    public static void PlayLevel(Tour tour)
    {
        var play = Open(tour, "TestLevel");
        tour.Picture("level-forecourt");
        play.WalkTo(GardenPlan.Table + new Vector3(0.45f, 0, -0.7f));
        // Single throws unless the scene holds exactly one syrup bottle.
        play.LookAt(App.Scenes.FindAll<Syrup_Bottle>().Single().Node.Position + Vector3.UnitY * 0.1f);
        play.Interact();
        play.LookAt(GardenPlan.Table + new Vector3(0.19f, ShopPlan.TableHeight, -0.19f));
        play.Seconds(1);
        tour.Picture("level-preview");
        // The first Interact takes the bottle and this one sets it down, so the preview has to be
        // photographed in between.
        play.Interact();

        // StartClimbing only sets the climb going; the seconds after it let the player get up
        // before looking or walking.
        play.StartClimbing(side: -1);
        play.Seconds(2.5f);
        play.LookAt(new Vector3(2, 2, 5.5f));
        tour.Picture("level-terrace");
        play.PressGateButton();
        play.Seconds(0.5f);
        tour.Picture("level-button");

        play.StartClimbing(side: -1);
        play.Seconds(2.5f);
        play.WalkTo(new Vector3(0, 0, GardenPlan.GateWall + 0.6f));
        play.LookAt(GardenPlan.Pavilion + Vector3.UnitY * 1.7f);
        tour.Picture("level-pavilion");
        play.WalkTo(GardenPlan.Mirror.Offset(0, 0, 1.4f).Position);
        play.LookAt(GardenPlan.Mirror.Offset(0.2f, 1.45f, 0).Position);
        tour.Picture("level-mirror");
    }

    /// <summary>
    /// The first scene is set on either setup, but only devices other than phones get the developer
    /// run and its switches. One second is played before the caller takes over.
    /// </summary>
    private static Playtester Open(Tour tour, string scene)
    {
        // On a phone a developer walks by the keys, which the playtester's fingers cannot.
        var play = tour.Start(setup => (setup.Device.IsPhone ? setup : setup.AsDeveloperRun(NoTutorial)) with { FirstScene = scene });
        play.Seconds(1);
        return play;
    }
}
