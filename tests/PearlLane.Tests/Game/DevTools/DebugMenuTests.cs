using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.DevTools;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Game.DevTools;

public sealed class DebugMenuTests
{
    private static readonly string[] Actions =
    [
        .. typeof(DebugManager).Assembly.GetTypes().SelectMany(type => type.GetMethods())
            .Where(method => method.Name.StartsWith("Debug_") && method.ReturnType == typeof(void))
            .Select(method => method.Name).Distinct(),
    ];

    [Fact]
    public void APlayersRunHasNoneOfIt()
    {
        using var play = new Playtester();
        play.UntilOpen();
        play.Press(Key.Tab);
        App.Input.Queue.SetKey(Key.E, true);
        play.Frames(2);
        Assert.Equal((null, null, 1, CursorMode.Locked), (DebugManager.instance, App.Ui.PointOf("Debug"), Clock.Scale, App.Input.Cursor));
    }

    [Theory]
    [InlineData("Menu")]
    [InlineData("Game")]
    public void EveryActionHasAButtonAndDoesNoHarmWhereItHasNothingToActOn(string scene)
    {
        using var play = Developer.Open(scene: scene);
        play.Seconds(2);
        play.Press(Key.Tab);
        foreach (var action in Actions) play.Click(action, patience: 1);
        play.Seconds(3);
        Assert.True(play.Log.Has("The developer action does nothing"));
    }

    [Fact]
    public void TheMenuBorrowsTheMouseAndActsOnWhatIsHeld()
    {
        using var play = Developer.Open();
        play.UntilOpen();
        var cup = (Cup)play.TakeFrom(DrinkScripts.StoreOf(ItemType.Cup));
        play.Press(Key.Tab);
        var view = Moving.Eye.Forward;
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
    public void FastTimeLastsWhileItsKeyIsHeldAndNeverEndsAPause()
    {
        using var play = Developer.Open();
        play.UntilOpen();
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
    public void AutomaticOrdersRunADayToItsEndAndGoOnIntoTheNext()
    {
        using var play = Developer.Open(""" "FastEatingCustomers": true """);
        play.UntilOpen();
        play.WaitForOrder();
        play.Press(Key.Tab);
        play.Click("Debug Auto orders");
        play.Press(Key.Tab);
        play.Until("the day's work is done", () => GameManager.instance.canGoHome, patience: 400);
        Assert.Equal(8, TradeScripts.Orders.CurrentIndexOrders);
        Assert.InRange(PlayerDataManager.instance.CurrentMoneyEarned_ForTheDay, 8 * 4.5f, 8 * 5.25f);

        while (GameManager.instance.isShowingAPopup)
        {
            play.Click("OK");
            play.Seconds(3);
        }
        play.GoHome();
        play.Until("the next day's first order is served", () => TradeScripts.Orders.CurrentIndexOrders == 1, patience: 60);
    }
}
