/*
 * Interrupts a scripted player in the middle of some activity, with the pause menu, a restart, a
 * popup, an advert or Escape, and checks what the player is left with afterwards. Reach brings the
 * player to a Moment and returns the action that would complete it, so that one theory can run
 * over the whole enum. State and Stock are tuples read live from the running game, and the tests
 * compare a reading kept from before with one from after. Both go through the game's singletons,
 * so they mean something only while a session from Office.Open is in use.
 */
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Frontend;
using PearlLane.Game.Management;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.Movement;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Management;
using static PearlLane.Playtest.Scripts.DrinkScripts;

namespace PearlLane.Tests.Game.Frontend;

/// <summary>The pause menu, and the ways out of the day that it offers, in the middle of everything else.</summary>
public sealed class InterruptionTests
{
    /// <summary>
    /// A value added here joins both theories through Moments, and needs its own case in Reach,
    /// where the default would otherwise take it to the arcade.
    /// </summary>
    public enum Moment
    {
        Pouring,
        Ladling,
        UnderTheTap,
        InTheSealer,
        Refilling,
        AtTheRegister,
        AtTheComputer,
        Decorating,
        AtTheArcade,
    }

    public static TheoryData<Moment> Moments => new(Enum.GetValues<Moment>());

    /// <summary>
    /// The pattern skips the cursor, which is judged apart because only a desktop needs it locked.
    /// The final 1 is the normal pace of the clock, so a player who may move while time stands
    /// still does not count as free.
    /// </summary>
    private static bool IsFree => State is (true, true, true, _, 1) && (App.Device.IsPhone || App.Input.Cursor == CursorMode.Locked);

    private static (bool Moves, bool Interacts, bool HasControls, CursorMode, float Pace) State => (
        PlayerMovement.instance.canMove, SimpleInteractManager.instance.isInteractionEnabled,
        GameManager.instance.isShowingInGameUI_ControlsMobile, App.Input.Cursor, Clock.Scale);

    /// <summary>Cups and tea are left out: a drink that was begun is not saved, and what went into it is spent.</summary>
    private static (int Jugs, int Straws) Stock => (
        StockScripts.UnitsOf(ItemType.Milk_Jug)
            + App.Scenes.FindAll<Base_Bottle>().Count(jug => jug is { ItemType: ItemType.Milk_Jug, Node.IsShown: true }),
        StockScripts.UnitsOf(ItemType.Straw));

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_pause_leaves_the_player_as_it_found_them(Moment moment)
    {
        using var play = Office.Open();
        var finish = Reach(play, moment);
        // The whole State is kept, not IsFree, since the player need not be free at the moment of
        // the pause and must get back exactly what was there.
        var before = State;

        play.Pause();
        // The wait gives the interrupted activity a chance to hand back movement or the cursor
        // behind the menu, which the next line would catch. HasControls is expected unchanged, as
        // the pause does not touch that flag.
        play.Seconds(5);
        Assert.Equal((false, false, before.HasControls, CursorMode.Confined, 0), State);
        play.Click("Continue");
        Assert.Equal(before, State);

        // Completing the activity shows that it outlived the pause, and not only that the flags
        // came back.
        finish();
        play.Until("the player is free", () => IsFree, patience: 3);
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void Leaving_the_day_loses_no_stock_and_leaves_nothing_holding_the_player(Moment moment)
    {
        using var play = Office.Open();
        var morning = Stock;
        // The returned action is dropped, because the cup or package it holds on to belongs to the
        // day that is being left.
        Reach(play, moment);
        play.RestartDay();
        Assert.Equal((morning, true, false), (Stock, IsFree, GrabDropManager.instance.isGrabbing));

        // The stock is now counted after Reach, where the first round counted it before: a restart
        // must undo what the moment cost, while quitting to the menu must keep it.
        Reach(play, moment);
        var midday = Stock;
        play.Pause();
        play.Click("Quit to menu");
        play.StartFromMenu("Continue");
        Assert.Equal((midday, true, false), (Stock, IsFree, GrabDropManager.instance.isGrabbing));
        // A customer served from start to end shows that the reloaded day can be played on.
        play.ServeCustomer();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_that_comes_in_the_frame_of_the_pause_is_not_left_standing_on_a_stopped_clock(bool isPhone)
    {
        using var play = Office.Open(isPhone: isPhone);
        GameManager.instance.SetCanGoHome();
        // The pause and the go-home trigger are called directly, with no frame run between them,
        // so that both fall in the same frame.
        PauseManager.instance.OpenPauseMenu();
        GameManager.instance.OnEnterTrigger_GoHome();

        play.Click("No");
        // IsFree also asks for a clock at pace 1, so neither the popup nor the pause may still be
        // holding time.
        Assert.True(IsFree);
        play.Pause();
    }

    [Fact]
    public void On_a_phone_the_pause_menu_takes_the_touch_controls_from_sight_and_reach_until_play_goes_on()
    {
        using var play = Office.Open(isPhone: true);
        string[] controls = ["Joystick", "Sprint", "Crouch", "Zoom"];
        // Being a local function, this looks the controls up afresh on each call. A control counts
        // as within reach when the interface has a point for it.
        bool[] Reachable() => [.. controls.Select(name => App.Ui.PointOf(name) is not null)];
        Assert.All(Reachable(), Assert.True);

        play.Pause();
        Assert.All(Reachable(), Assert.False);
        // Sight is checked apart from reach, because a group that takes no touches could still be
        // drawn.
        Assert.Equal(0, GameManager.instance.CanvasGroup_InGameUI_Controls.Alpha);
        play.Click("Continue");
        Assert.All(Reachable(), Assert.True);
    }

    public enum Service
    {
        RewardedVideo,
        Interstitial,
        Review,
    }

    public static TheoryData<Service, string> Services => new()
    {
        { Service.RewardedVideo, "Close advert" },
        { Service.Interstitial, "Close advert" },
        { Service.Review, "Not now" },
    };

    [Theory]
    [MemberData(nameof(Services))]
    public void On_a_phone_an_advert_or_the_review_takes_the_touch_controls_from_sight_until_it_is_closed(Service service, string close)
    {
        using var play = Office.Open(isPhone: true);
        Group[] controls = [GameManager.instance.CanvasGroup_InGameUI_Controls, PauseManager.instance.Group_Button_Pause!];
        // A review takes two steps: the request hands over a ticket, and only the launch with that
        // ticket shows the question.
        Action show = service switch
        {
            Service.RewardedVideo => () => App.Adverts.ShowRewardedVideo(_ => { }),
            Service.Interstitial => App.Adverts.ShowInterstitial,
            _ => () => App.Review.Request(ticket => App.Review.Launch(ticket!, () => { })),
        };

        show();
        play.UntilClickable(close);
        Assert.All(controls, group => Assert.Equal(0, group.Alpha));
        play.Click(close);
        play.Frames(2);
        // Any alpha above zero will do, so a group that is still fading in passes.
        Assert.All(controls, group => Assert.True(group.Alpha > 0));
        Assert.True(IsFree);
    }

    [Fact]
    public void Escape_on_the_heels_of_a_click_does_not_free_a_player_who_is_at_the_register()
    {
        using var play = Office.Open();
        play.FaceRegister();
        // The press is queued without running a frame, so the game meets it together with the
        // Escape that follows at the earliest.
        App.Input.Queue.SetKey(Key.MouseLeft, true);
        play.Press(Key.Escape);
        App.Input.Queue.SetKey(Key.MouseLeft, false);
        // Either outcome of the first Escape is accepted. If it opened the menu, a second one
        // closes it, so that the check below finds the player back at the register and still held
        // there.
        if (PauseManager.instance.isPauseMenuOpen) play.Press(Key.Escape);

        play.Seconds(1);
        Assert.False(State.Moves);
        play.LeaveRegister();
    }

    [Fact]
    public void Escape_does_not_stop_the_clock_behind_a_veil_that_waits_on_it()
    {
        using var play = Office.Open();
        play.OpenPage(Computer_Category.Customization);
        play.Press(Key.Escape);
        // This call is the check: it has to get through its steps, which a clock stopped behind
        // the veil would hold up.
        play.StopDecorating();
    }

    /// <summary>Returns how the player would go on from there.</summary>
    private static Action Reach(Playtester play, Moment moment)
    {
        switch (moment)
        {
            case Moment.Pouring: return BeginToAdd(play, ItemType.Milk);
            case Moment.Ladling: return BeginToAdd(play, ItemType.Boba_Tapioca);
            case Moment.UnderTheTap: return BeginToAdd(play, ItemType.Black_Tea);
            case Moment.InTheSealer: return BeginToAdd(play, ItemType.Seal);
            case Moment.Refilling:
                play.Deliver(ItemType.Straw);
                StoreOf(ItemType.Straw).LoadSaved_ItemAmount(5, 0);
                var package = play.TakePackage(ItemType.Straw);
                play.StartRefill(StoreOf(ItemType.Straw));
                // One second in, the refill has begun and the interruption finds it under way. It
                // counts as over when the package is down to 5.
                play.Seconds(1);
                return () => play.Until("the refill is over", () => package.CurrentItemAmount == 5);
            case Moment.AtTheRegister:
                play.WaitForOrder();
                play.UseRegister();
                play.KeyOrder();
                play.TakePayment();
                return () =>
                {
                    play.Settle();
                    play.LeaveRegister();
                };
            case Moment.AtTheComputer:
                play.UseComputer();
                return play.LeaveComputer;
            case Moment.Decorating:
                play.StartDecorating();
                return play.StopDecorating;
            default:
                play.StepUpToArcade();
                play.PlacePiece(ArcadeScripts.BlockGame);
                return () => play.Click("Exit arcade");
        }
    }

    /// <summary>
    /// Offer starts the adding and Finish is put off into the returned action, which keeps the same
    /// cup, so the caller decides what happens in between.
    /// </summary>
    private static Action BeginToAdd(Playtester play, ItemType item)
    {
        var cup = play.MakeCup(ItemType.Taro_Base);
        play.Offer(cup, item);
        return () => play.Finish(cup, item);
    }
}
