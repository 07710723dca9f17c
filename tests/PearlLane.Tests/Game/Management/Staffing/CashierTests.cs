/*
 * Checks how a hired cashier takes orders, keeps count, is paid for and leaves, by playing a
 * running shop through a Playtester. A test opens a saved game, counter, office or developer
 * set-up, hires at the computer or with Debug_HireStaff, and reads the outcome from the managers'
 * shared state. WorkUntil brings an order worked by the player to a chosen Moment, and Serve sees
 * one order through with the cashier. TheCashierServesTheNextAndLeavesTheRegisterClean then
 * compares money with a start of 80, so it must be called when exactly one order has been paid.
 */
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Management;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Customers;
using PearlLane.Tests.Game.DevTools;
using static PearlLane.Playtest.Scripts.RegisterScripts;
using static PearlLane.Playtest.Scripts.StaffScripts;
using static PearlLane.Playtest.Scripts.TradeScripts;

namespace PearlLane.Tests.Game.Management.Staffing;

public sealed class CashierTests
{
    private const MenuType Drink = MenuType.Classic_Milk_Tea;
    private const float Price = 4.5f;

    /// <summary>
    /// The members follow the progress of an order, and WorkUntil stops at them in that sequence. A
    /// member with no return of its own there runs to the end, as BeingHandedOver does.
    /// </summary>
    public enum Moment
    {
        Ordered,
        Keyed,
        HandHeldOut,
        HalfSettled,
        JustSettled,
        BeingHandedOver,
    }

    private static PlayerDataManager Shop => PlayerDataManager.instance;

    [Fact]
    public void The_third_level_offers_a_cashier_who_costs_twelve_and_starts_when_the_computer_is_left()
    {
        using var play = SavedGames.Open("Game", day: 2);
        play.UntilOpen();
        Shop.AddExp(1000);
        play.Click("OK");
        Assert.False(Hiring.HiringEntry_Staff_Cashier.Button_HIRE.IsActive);
        Shop.AddExp(1000);
        play.UntilShown(App.Localization.Translate("Popup_YOU_CAN_NOW_HIRE_STAFF"));
        play.Click("OK");

        // Leaves 11.99, a cent short of the cost, so the hire must throw; the added cent makes 12
        // and the same call goes through.
        Shop.RemoveMoney(Shop.CurrentMoney - 11.99f);
        Assert.Throws<PlaytestException>(play.HireCashier);
        Shop.AddMoney(0.01f);
        play.HireCashier();
        // Ten seconds at the computer show that time alone does not bring the cashier in: the 12
        // is spent, yet the node stays hidden before LeaveComputer.
        play.Seconds(10);
        Assert.Equal((0, false), (Shop.CurrentMoney, Hiring.Staff_Cashier.Node.IsShown));

        play.LeaveComputer();
        play.ServeCustomer();
        Assert.Equal((Orders.CurrentCustomerOrder.List_MenuItems[0].Price, 100), (Shop.CurrentMoney, Shop.CurrentShopExp));
        Assert.Contains("01 / 16", play.Texts());
    }

    [Theory]
    [InlineData("Claim reward", true)]
    [InlineData("Close advert", false)]
    public void On_a_phone_a_whole_video_hires_at_any_level(string button, bool isHired)
    {
        using var play = SavedGames.Open("Game", day: 2, new Device { IsPhone = true });
        play.UntilOpen();
        play.OpenPage(Computer_Category.Hiring);
        Assert.Contains("Hire now", play.Texts());
        play.Click("Video for cashier");
        play.Click(button, patience: 40);
        Assert.Equal((isHired, 80), (Hiring.hasHired_Staff_Cashier, Shop.CurrentMoney));
    }

    [Theory]
    [InlineData(Moment.Ordered, false)]
    [InlineData(Moment.Keyed, false)]
    [InlineData(Moment.HandHeldOut, false)]
    [InlineData(Moment.HalfSettled, false)]
    [InlineData(Moment.HalfSettled, true)]
    [InlineData(Moment.JustSettled, false)]
    [InlineData(Moment.JustSettled, true)]
    [InlineData(Moment.BeingHandedOver, false)]
    public void Hired_at_any_moment_of_an_order_it_is_paid_once(Moment moment, bool byCard)
    {
        using var play = Counter.Open(byCard, Drink);
        WorkUntil(play, moment, byCard);
        Hiring.Debug_HireStaff();
        if (Register.isUsingCashRegister) play.LeaveRegister();
        // For BeingHandedOver, WorkUntil has already put out the drink; Serve would put out a
        // second one for the same order.
        if (moment != Moment.BeingHandedOver) Serve(play);
        play.UntilHandedOver();
        TheCashierServesTheNextAndLeavesTheRegisterClean(play);
    }

    /// <summary>
    /// The first number picks the point of the order at which the cashier is fired. The second runs
    /// from a new hire the moment the old one has stopped to one 30 seconds later.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(4.5f, 3)]
    [InlineData(7, 0)]
    [InlineData(7, 30)]
    public void Fired_and_hired_again_during_an_order_it_is_paid_once(float firedAfter, float hiredAgainAfter)
    {
        using var play = Counter.Open(byCard: false, Drink);
        Hiring.Debug_HireStaff();
        play.Seconds(firedAfter);
        Hiring.OnClickButton_Fire_Staff_Cashier();
        play.Until("the cashier stops", () => !Hiring.hasHired_Staff_Cashier);
        // The order must outlive the firing and the register must be open to the player again, or
        // nobody could finish the sale.
        Assert.True(Orders.OrderIsPending && CashRegister.instance.isEnabled);

        play.Seconds(hiredAgainAfter);
        Hiring.Debug_HireStaff();
        Serve(play);
        TheCashierServesTheNextAndLeavesTheRegisterClean(play);
        Assert.Equal(ShopPlan.Cashier.Position, Hiring.Staff_Cashier.Node.Position);
    }

    [Fact]
    public void The_cashier_can_be_kept_or_fired_and_gets_out_past_a_player_in_the_way()
    {
        using var play = Counter.Open(byCard: false, Drink);
        Hiring.Debug_HireStaff();
        play.AskCashierToLeave();
        play.Click("Cancel");
        Serve(play);
        Assert.True(Hiring.hasHired_Staff_Cashier);

        play.FireCashier();
        play.WalkTo(new Vector3(-3.9f, 0, ShopPlan.FrontCounter.Centre.Z));
        play.UntilCashierHasGone();
        Assert.False(Hiring.HiringEntry_Staff_Cashier.isHired);
    }

    [Fact]
    public void The_count_goes_on_the_next_day_until_the_quota_is_done()
    {
        using var play = Counter.Open(byCard: false, Drink);
        Hiring.Debug_HireStaff();
        for (var order = 0; order < Orders.MaxOrdersPerDay; order++) Serve(play);
        play.UntilClosingTime();
        play.UntilCashierHasGone();
        play.GoHome();
        play.UntilShown("08 / 16");

        // The first day's 8 orders are carried over, so a quota of 9 makes the next one the last:
        // 8 + 1 = 9, after which the hire ends and the count returns to 0.
        Hiring.MaxOrdersAmount_Taken_ByCashier = 9;
        Serve(play);
        play.UntilCashierHasGone();
        Assert.Equal((false, 0), (Hiring.hasHired_Staff_Cashier, Hiring.CurrentOrdersAmount_Taken_ByCashier));
        play.TakeOrder();
        // Ten orders are paid: 8 on the first day, 1 by the cashier on the second and 1 by the
        // player, so 80 + 45 = 125.
        Assert.Equal(80 + 10 * Price, Shop.CurrentMoney);
    }

    /// <summary>
    /// After 0.2 seconds the order is not yet done, after 0.7 it is. Comparing both counters with
    /// one number catches a save that moves one of them without the other.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0.7f, 1)]
    public void Quitting_as_a_drink_is_served_saves_the_count_in_step_with_the_orders(float quitAfter, int done)
    {
        using var play = Counter.Open(byCard: false, Drink);
        Hiring.Debug_HireStaff();
        play.UntilCashierHasServed();
        play.ServeReadyMade(Drink);
        play.Seconds(quitAfter);
        play.QuitAndComeBack();
        Assert.Equal((done, done), (Orders.CurrentIndexOrders, Hiring.CurrentOrdersAmount_Taken_ByCashier));
    }

    /// <summary>
    /// The money goes with the hire. Hired before the night, the morning holds 80 - 12 = 68 and a
    /// cashier; hired after it, the restart gives back the 12 and removes the cashier.
    /// </summary>
    [Theory]
    [InlineData(false, 80)]
    [InlineData(true, 68)]
    public void A_restarted_day_has_the_hire_and_the_money_of_its_morning(bool isHiredTheDayBefore, float money)
    {
        using var play = Office.Open(level: 3);
        if (!isHiredTheDayBefore) play.SleepOnIt();
        play.HireCashier();
        play.LeaveComputer();
        if (isHiredTheDayBefore) play.SleepOnIt();
        play.QuitAndComeBack();
        play.RestartDay();
        Assert.Equal((money, isHiredTheDayBefore), (Shop.CurrentMoney, Hiring.hasHired_Staff_Cashier));
        Assert.Equal(isHiredTheDayBefore, Hiring.Staff_Cashier.Node.IsShown);
    }

    [Fact]
    public void On_a_phone_a_first_days_video_hire_is_undone_by_restarting_that_day()
    {
        using var play = SavedGames.Open("Game", day: 1, new Device { IsPhone = true });
        App.Saves.Set("CurrentIndexOrders", 1);
        play.UntilOpen();
        play.OpenPage(Computer_Category.Hiring);
        play.Click("Video for cashier");
        play.Click("Claim reward", patience: 40);
        play.Click("OK");
        play.LeaveComputer();
        play.QuitAndComeBack();
        play.RestartDay();
        Assert.False(Hiring.hasHired_Staff_Cashier || Hiring.Staff_Cashier.Node.IsShown);
    }

    [Fact]
    public void A_hire_saved_without_its_count_has_taken_no_order_yet()
    {
        using var play = SavedGames.Open("Game", day: 2);
        // The hire is saved with no count beside it, which must read as 0. The cashier has served
        // by the time of the check, but the drink is not handed over, so that order does not count
        // yet.
        App.Saves.Set("Key_HiringState_StartDay", true);
        play.UntilOpen();
        play.UntilCashierHasServed();
        Assert.Equal((true, 0), (Hiring.hasHired_Staff_Cashier, Hiring.CurrentOrdersAmount_Taken_ByCashier));
        Assert.Contains("00 / 16", play.Texts());
    }

    [Fact]
    public void The_card_offers_as_many_orders_as_the_cashier_takes()
    {
        using var play = Developer.Open(""" "Force_MaxNumber_Orders_TakenByCashier": true """);
        play.UntilOpen();
        play.OpenPage(Computer_Category.Hiring);
        Assert.Equal("2", App.Scenes.FindAll<Label>().Single(label => label.Node.Name == "Quota" && label.Node.IsShown).Text);
    }

    /// <summary>
    /// Plays the order by hand and returns at the given moment, so a later moment includes the
    /// steps of the earlier ones. HalfSettled stops with the price typed but not confirmed, or with
    /// 0.5 counted out but not settled.
    /// </summary>
    private static void WorkUntil(Playtester play, Moment moment, bool byCard)
    {
        if (moment == Moment.Ordered) return;
        play.UseRegister();
        play.Click("New order");
        play.KeyDrinks(Drink);
        if (moment == Moment.Keyed) return;
        play.Click("Confirm order");
        if (moment == Moment.HandHeldOut) return;
        play.TakePayment();
        if (byCard) play.TypeOnTerminal(Money.Plain(Price));
        else play.CountOut(0.5f);
        if (moment == Moment.HalfSettled) return;
        if (byCard) play.Click("Key Confirm");
        else play.Settle();
        if (moment == Moment.JustSettled) return;
        play.LeaveRegister();
        play.ServeReadyMade(Drink);
    }

    /// <summary>
    /// Needs a cashier who is hired. It returns once the drink is handed over, so calls can follow
    /// one another, one order each.
    /// </summary>
    private static void Serve(Playtester play)
    {
        play.UntilCashierHasServed();
        play.ServeReadyMade(Drink);
        play.UntilHandedOver();
    }

    /// <summary>
    /// Expects 84.5 after the first order and 89 after the second. A first order that was paid
    /// twice would already show 89 at the first check, and one left unpaid would show 80.
    /// </summary>
    private static void TheCashierServesTheNextAndLeavesTheRegisterClean(Playtester play)
    {
        Assert.Equal(80 + Price, Shop.CurrentMoney);
        play.WaitForOrder();
        Assert.False(CashRegister.instance.isEnabled);
        Serve(play);

        Assert.Equal(80 + 2 * Price, Shop.CurrentMoney);
        Assert.Equal(0, Register.CashRegister_Animator.Get(CashRegisterManager.IsOpen));
        Assert.False(Register.Canvas_CardTerminal.Enabled || Register.CustomerHasPaid);
        Assert.Empty(Register.CurrentOrderInputByPlayer);
    }
}
