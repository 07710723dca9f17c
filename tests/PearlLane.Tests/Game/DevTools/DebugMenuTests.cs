/*
 * Plays developer's runs and checks the debug menu, its spawn table, the fast time key and
 * automatic orders, with one ordinary run as the contrast. Tab opens the menu and a second Tab
 * closes it, so a test that plays on afterwards presses it twice. Except for the ordinary run, the
 * tests start with Developer.Open, which saves day 2 by default, and then read the state of the
 * running game from its singletons.
 */
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.DevTools;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Movement;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Game.DevTools;

public sealed class DebugMenuTests
{
    /// <summary>
    /// Reflection gathers the public void methods whose names start with Debug_, so a new one is
    /// tested without being listed here, and needs a button of the same name. Distinct drops the
    /// repeats that inherited methods give.
    /// </summary>
    private static readonly string[] Actions =
    [
        .. typeof(DebugManager).Assembly.GetTypes().SelectMany(type => type.GetMethods())
            .Where(method => method.Name.StartsWith("Debug_") && method.ReturnType == typeof(void))
            .Select(method => method.Name).Distinct(),
    ];

    [Fact]
    public void A_players_run_has_none_of_it()
    {
        using var play = new Playtester();
        play.UntilOpen();
        play.Press(Key.Tab);
        App.Input.Queue.SetKey(Key.E, true);
        play.Frames(2);
        // With Tab pressed and E held, there is still no manager and no menu, time runs at 1 and
        // the mouse stays locked.
        Assert.Equal((null, null, 1, CursorMode.Locked), (DebugManager.instance, App.Ui.PointOf("Debug"), Clock.Scale, App.Input.Cursor));
    }

    [Theory]
    [InlineData("Menu")]
    [InlineData("Game")]
    public void Every_action_has_a_button_and_does_no_harm_where_it_has_nothing_to_act_on(string scene)
    {
        using var play = Developer.Open(scene: scene);
        play.Seconds(2);
        play.Press(Key.Tab);
        foreach (var action in Actions) play.Click(action, patience: 1);
        play.Seconds(3);
        // This log line shows that at least one action did run with nothing to act on.
        Assert.True(play.Log.Has("The developer action does nothing"));
    }

    /// <summary>
    /// The amounts are totals, not gifts: the run starts with 80, so 1000 more makes 1080 and 25.99
    /// more makes 105.99.
    /// </summary>
    [Theory]
    [InlineData("Debug_AddMoney", 105)]
    [InlineData("Debug_AddMoney25_99", 105.99f)]
    [InlineData("Debug_AddMoney1000", 1080)]
    public void Money_given_by_the_menu_is_kept_by_the_next_save(string button, float money)
    {
        using var play = Developer.Open();
        play.UntilOpen();
        play.Press(Key.Tab);
        play.Click(button);
        play.Press(Key.Tab);
        play.QuitAndComeBack();
        Assert.Equal(money, PlayerDataManager.instance.CurrentMoney);
    }

    [Fact]
    public void The_menu_borrows_the_mouse_and_acts_on_what_is_held()
    {
        using var play = Developer.Open();
        play.UntilOpen();
        var cup = (Cup)play.TakeFrom(DrinkScripts.StoreOf(ItemType.Cup));
        play.Press(Key.Tab);
        var view = Moving.Eye.Forward;
        // The mouse is turned while the menu is open, so the view must stay as it was stored just
        // before.
        play.Hands.Turn(new Vector2(20, 0));
        play.Click("Debug_AddBlackTea");
        play.Click("Spawn Ice");
        Assert.Equal(view, Moving.Eye.Forward);
        Assert.Equal([ItemType.Black_Tea], cup.List_CurrentItemsInsideCup);
        Assert.Equal(ItemType.Ice, App.Scenes.FindAll<DeliveryPackage>().Single(package => package.IsRunning).ItemTypeInDeliveryPackage);

        play.Press(Key.Tab);
        Assert.Equal((CursorMode.Locked, false), (App.Input.Cursor, MouseLook.instance.DebugForceStopMouseLook));
    }

    [Fact]
    public void The_spawn_table_names_the_packs_as_the_shop_does_in_English_and_shows_every_one_whole()
    {
        using var play = Developer.Open(language: "de");
        play.UntilOpen();
        play.Press(Key.Tab);
        var keys = App.Scenes.FindAll<Button>().Where(key => key.Node.Name.StartsWith("Spawn ", StringComparison.Ordinal)).ToList();
        // Buttons are found by the node name, which holds the enum's name, while the caption is
        // read from the label. The device speaks German, yet the captions must be English.
        string Caption(ItemType item) => keys.Single(key => key.Node.Name == $"Spawn {item}").Node.FindAll<Label>().Single().Text;
        Assert.Equal(("Brown Sugar", "Burger Box"), (Caption(ItemType.Syrup_BrownSugar), Caption(ItemType.Packaging_Burger_Box)));

        // Vector2.One is a box's far corner, so Y is its foot on the screen. A button whose foot
        // lies below the scroll view's foot would need scrolling to be seen whole.
        var foot = keys[0].Node.FindAbove<ScrollView>()!.Box.ScreenPoint(Vector2.One).Y;
        Assert.Equal(Catalogue.Stock.AllShopItems.Count, keys.Count);
        Assert.All(keys, key => Assert.InRange(key.Box.ScreenPoint(Vector2.One).Y, 0, foot));
    }

    [Fact]
    public void Fast_time_lasts_while_its_key_is_held_and_never_ends_a_pause()
    {
        using var play = Developer.Open();
        play.UntilOpen();
        // The calls run from left to right and leave the key held, so the pause below begins
        // during fast time. Releasing and pressing the key must then both leave the scale at 0.
        Assert.Equal((10, 1, 10), (ScaleWithKey(true), ScaleWithKey(false), ScaleWithKey(true)));
        play.Pause();
        Assert.Equal((0, 0), (ScaleWithKey(false), ScaleWithKey(true)));

        float ScaleWithKey(bool isDown)
        {
            App.Input.Queue.SetKey(Key.E, isDown);
            play.Frames(2);
            return Clock.Scale;
        }
    }

    [Fact]
    public void Automatic_orders_run_a_day_to_its_end_and_go_on_into_the_next()
    {
        using var play = Developer.Open(""" "FastEatingCustomers": true """);
        play.UntilOpen();
        play.WaitForOrder();
        play.Press(Key.Tab);
        play.Click("Debug Auto orders");
        play.Press(Key.Tab);
        play.Until("the day's work is done", () => GameManager.instance.canGoHome, patience: 400);
        Assert.Equal(8, TradeScripts.Orders.CurrentIndexOrders);
        // Eight orders at 4.50 to 5.25 apiece give between 36 and 42 for the day.
        Assert.InRange(PlayerDataManager.instance.CurrentMoneyEarned_ForTheDay, 8 * 4.5f, 8 * 5.25f);

        // Closing one popup can bring up another, so the loop goes on until none is showing. Going
        // home comes after that.
        while (GameManager.instance.isShowingAPopup)
        {
            play.Click("OK");
            play.Seconds(3);
        }
        play.GoHome();
        // The index stood at 8, so 1 means that it was reset and that the automatic orders went on
        // without a second click.
        play.Until("the next day's first order is served", () => TradeScripts.Orders.CurrentIndexOrders == 1, patience: 60);
    }
}
