/*
 * Moves between the start, menu and game scenes with clicks and keys, and checks what the save,
 * the day, the money and the clock hold after each step. Most sessions begin from a prepared save
 * through SavedGames.Open, and then wait for the load or the opening of the shop before they act.
 * The last test repeats loads to see that no scene, node or large amount of memory stays behind.
 */
using System.Runtime.CompilerServices;
using PearlLane.Game.Core;
using PearlLane.Game.Frontend;
using PearlLane.Game.Player;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Movement;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Game.Frontend;

/// <summary>From scene to scene on a desktop, by clicks alone.</summary>
public sealed class JourneyTests
{
    private static PlayerDataManager Data => PlayerDataManager.instance;

    [Fact]
    public void A_first_run_offers_only_a_new_game_and_saves_nothing()
    {
        using var play = new Playtester(setup => setup with { FirstScene = "Start" });
        play.Click("Play");
        Assert.Equal(CursorMode.Confined, App.Input.Cursor);
        Assert.Null(App.Ui.PointOf("Continue"));

        play.Click("New game");
        play.UntilLoaded();
        play.UntilShown("Day 1");
        play.Quit();
        // Day 1 leaves no save, even when the game is quit from inside it.
        Assert.False(App.Saves.Exists);
        Assert.False(App.Adverts.IsInitialized);
    }

    [Fact]
    public void Quitting_keeps_the_day_so_far_and_restarting_goes_back_to_its_morning()
    {
        using var play = SavedGames.Open("Menu", day: 2);
        play.StartFromMenu("Continue");
        Data.RemoveMoney(10);
        GameManager.instance.SetCanGoHome();
        play.GoHome();
        play.UntilShown("Day 3");

        // Day 3 opens with 70. Spending 25 leaves 45, with 25 booked as spent, and quitting must
        // keep both; the restart then goes back to 70 and 0.
        Data.RemoveMoney(25);
        play.Press(Key.Escape);
        play.Click("Quit to menu");
        play.StartFromMenu("Continue");
        Assert.Equal((45, 25), (Data.CurrentMoney, Data.CurrentMoneySpent_ForTheDay));

        play.Press(Key.Escape);
        play.Click("Restart day");
        play.Click("Yes");
        play.UntilLoaded();
        Assert.Equal((3, 70, 0), (GlobalVariablesManager.CurrentDayNumber, Data.CurrentMoney, Data.CurrentMoneySpent_ForTheDay));

        play.Press(Key.Escape);
        play.Click("Quit to desktop");
        // Once quitting has begun, Escape must not resume play, so the clock stays at 0 until the
        // game closes.
        play.Press(Key.Escape);
        Assert.Equal(0, Clock.Scale);
        play.Seconds(1.1f);
        Assert.False(App.IsRunning);
        Assert.Equal(70, App.Saves.Get("CurrentMoney", 0f));
    }

    [Fact]
    public void A_new_game_asks_before_it_deletes_the_save()
    {
        using var play = SavedGames.Open("Menu", day: 4);
        // The question is declined once and then raised again, so the save is checked while the
        // second question is still open.
        foreach (var name in (string[])["Play", "New game", "No", "New game"]) play.Click(name);
        Assert.True(App.Saves.Exists);

        play.Click("Yes");
        play.UntilLoaded();
        Assert.Equal((false, 1), (App.Saves.Exists, GlobalVariablesManager.CurrentDayNumber));
    }

    [Fact]
    public void Neither_Escape_nor_saving_works_under_the_loading_overlay()
    {
        using var play = SavedGames.Open("Game", day: 2);
        play.UntilOpen();
        Data.RemoveMoney(10);
        LoadingScreenManager.instance.LoadGameScene();
        // Pressing a key also runs the game forward, which is what brings this loop to its end.
        while (LoadingScreenManager.instance.isInLoadingScreen)
        {
            Data.SaveAllData(isEndOfDay: false);
            play.Press(Key.Escape);
            // A stopped clock is allowed only if the loading ended during this very press, because
            // Escape may then open the pause menu as usual.
            Assert.True(Clock.Scale == 1 || !LoadingScreenManager.instance.isInLoadingScreen);
        }
        // A single save that got through during the loading would have left this key behind.
        Assert.False(App.Saves.Has("CurrentMoney"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void The_pause_menu_gives_back_only_what_it_took(bool canMove, bool canInteract)
    {
        using var play = SavedGames.Open("Game", day: 2);
        play.UntilOpen();
        PlayerManager.instance.SetPlayerMovement(canMove);
        SimpleInteractManager.instance.SetIsInteractionEnabled(canInteract);
        var before = State();

        play.Press(Key.Escape);
        play.Click("Restart day");
        // The order is movement, interaction, cursor, pace and blur: under the menu the pace is 0
        // and the blur 1.
        Assert.Equal((false, false, CursorMode.Confined, 0, 1), State());
        // One Escape has to close the menu together with the restart question lying over it, and
        // 0.3 seconds are enough for the blur to fade.
        play.Press(Key.Escape);
        play.Seconds(0.3f);
        Assert.Equal(before, State());

        // Closed and opened again faster than it fades, and with the question gone.
        for (var press = 0; press < 3; press++) play.Press(Key.Escape);
        play.Click("Continue");

        static (bool, bool, CursorMode, float, float) State() => (
            PlayerMovement.instance.canMove, SimpleInteractManager.instance.isInteractionEnabled,
            App.Input.Cursor, Clock.Scale, App.Graphics.Blur);
    }

    [Fact]
    public void Fifty_loads_leave_nothing_behind()
    {
        using var play = SavedGames.Open("Game", day: 2);
        play.UntilOpen();
        // Two loads come before the measurement, so that what is created once and kept does not
        // count as growth. Both runs end in the game scene, which makes the two node counts
        // comparable.
        var first = Reload(play, 2);
        var (memory, nodes) = (GC.GetTotalMemory(forceFullCollection: true), App.Scenes.Persistent.Tree().Count);

        var later = Reload(play, 50);
        // Only growth is limited, to 4,000,000 bytes; shrinking by any amount passes. The forced
        // collection also clears the old scenes before their weak references are checked.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - memory, long.MinValue, 4_000_000);
        Assert.Equal(nodes, App.Scenes.Persistent.Tree().Count);
        Assert.DoesNotContain(first.Concat(later), scene => scene.IsAlive);
    }

    /// <summary>Not inlined, so that no local of the test keeps an old scene alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> Reload(Playtester play, int times)
    {
        List<WeakReference> left = [];
        for (var load = 1; load <= times; load++)
        {
            // A component that is still held keeps its root alive through its node.
            left.Add(new WeakReference(App.Scenes.Root));
            // Loads 1, 11, 21, 31 and 41 of fifty go to the menu and the rest to the game, so both
            // kinds of scene are left behind and the fiftieth ends in the game.
            if (load % 10 == 1) LoadingScreenManager.instance.LoadMenuScene();
            else LoadingScreenManager.instance.LoadGameScene();
            play.UntilLoaded();
        }
        return left;
    }
}
