/*
 * Plays the trade from taking an order to handing over the drink, and checks what is earned, what
 * is complained of and what is kept when a day is broken off. Money and experience show at once in
 * the player data, but a payment is kept for good only when its order has been served. Several
 * tests therefore quit or come back part way and compare the loaded numbers. Scripts such as
 * TakeOrder, ServeReadyMade and UntilHandedOver build on each other and are called in that order,
 * while Complaints reads the customer's visible bubble.
 */
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Orders;
using PearlLane.Playtest.Scripts;
using static PearlLane.Game.MenuType;
using static PearlLane.Playtest.Scripts.RegisterScripts;
using static PearlLane.Playtest.Scripts.TradeScripts;

namespace PearlLane.Tests.Game.Customers;

public sealed class TradeTests
{
    private static PlayerDataManager Data => PlayerDataManager.instance;

    [Fact]
    public void The_first_day_is_played_by_hand_and_earns_what_the_prices_say()
    {
        using var play = new Playtester();
        play.UntilOpen();
        List<CustomerOrder> orders = [];
        HashSet<bool> paidByCard = [];
        // The order and the way of paying are noted when the payment arrives, as the current order
        // changes with the next customer.
        Register.Action_OnPaymentReceived += () =>
        {
            orders.Add(Orders.CurrentCustomerOrder);
            paidByCard.Add(Register.Canvas_CardTerminal.Enabled);
        };

        play.TakeOrder();
        play.MakeDrink(Taro_Milk_Tea);
        play.ServeHeld();
        play.Seconds(1.5f);
        // Taro was made where another drink was ordered, so the bubble lists one thing missing and
        // one too many.
        Assert.Equal(["Missing Black Tea", "Not ordered Taro"], Complaints());
        play.TakeBack();
        play.UseTrashCan();
        play.ServeOrder();
        play.PlayDay();

        Assert.Equal(Orders.Day1_ListCustomerOrder, orders[..4]);
        // The set holds at most true and false, so a count of two means that both card and cash
        // occurred among the eight orders.
        Assert.Equal((8, 2), (orders.Count, paidByCard.Count));
        var takings = orders.SelectMany(order => order.List_MenuItems).Sum(drink => drink.Price);
        play.WalkOut();
        play.Click("Yes");
        play.UntilShown($"$ +{Money.Plain(takings)}");
        Assert.Equal("8", GameManager.instance.DayReport_TotalCustomersText.Text);

        play.Click("OK");
        play.UntilLoaded();
        // The 960 is 120 for each of eight orders, so the wrong first drink cost no experience.
        // The order index starts again at 0 for the new day.
        Assert.Equal((Money.Plain(80 + takings), 960, 0), (Data.CurrentMoney_Text.Text, Data.CurrentShopExp, Orders.CurrentIndexOrders));
    }

    [Fact]
    public void Two_cups_are_judged_by_position_once_both_stand_and_leave_the_spots_free_for_the_next_pair()
    {
        using var play = Counter.Open(byCard: true, Classic_Milk_Tea, Matcha_Milk_Tea);
        play.TakeOrder();
        play.ServeReadyMade(Matcha_Milk_Tea);
        play.Seconds(0.5f);
        // A single cup on the wrong spot is no fault yet; judging waits for the second.
        Assert.Empty(Complaints());
        Assert.DoesNotContain(Orders.ParentServeZone.FindAll<Serve_DropOff>(), spot => spot.PlacementHighlight.IsShown);

        play.ServeReadyMade(Classic_Milk_Tea);
        play.Seconds(1.5f);
        // Both drinks are right but stand in each other's place, which is enough for a complaint.
        Assert.NotEmpty(Complaints());

        play.TakeBack(0);
        play.ServeHeld();
        play.UntilHandedOver();
        // An order of two drinks advances the index by one and brings 120, as an order of one
        // does.
        Assert.Equal((1, 120), (Orders.CurrentIndexOrders, Data.CurrentShopExp));

        play.TakeOrder();
        play.ServeReadyMade(Classic_Milk_Tea);
        play.ServeReadyMade(Matcha_Milk_Tea);
        play.UntilHandedOver();
    }

    [Fact]
    public void A_straw_brought_to_the_served_cup_completes_the_order()
    {
        using var play = Counter.Open(byCard: false, Classic_Milk_Tea);
        play.TakeOrder();
        play.ServeReadyMade(Classic_Milk_Tea, without: ItemType.Straw);
        play.Seconds(0.5f);
        Assert.Equal(["Missing Straw"], Complaints());

        play.Fetch(ItemType.Straw);
        play.Use(Orders.GetCurrentItemServed(0));
        play.UntilHandedOver();
    }

    [Fact]
    public void Quitting_before_the_first_order_is_done_keeps_only_the_offer_to_continue()
    {
        using var play = new Playtester();
        play.UntilOpen();
        play.TakeOrder();
        play.Quit();
        // The order was paid but not served, so no money, day or experience may have been written.
        Assert.Equal(["hasPlayedEnoughForContinue"], App.Saves.Keys);
    }

    [Fact]
    public void A_day_that_is_quit_at_every_stage_of_an_order_ends_with_the_same_customers_each_paid_once()
    {
        using var play = SavedGames.Open("Game", day: 2);
        play.UntilOpen();
        play.WaitForOrder();
        // Names are noted before the first time quitting, to compare with those served across all
        // the returns.
        var expected = CustomersManager.instance.List_AllAvailableCustomers.Take(8).Select(customer => customer.Name).ToList();
        List<string> served = [];
        var takings = 0f;

        Action[] stages =
        [
            play.WaitForOrder, play.UseRegister, play.KeyOrder, play.TakePayment, play.Settle,
            () => ServeAfterLeaving(play), () => play.Seconds(0.6f), play.UntilHandedOver,
        ];
        // From this stage on the order counts as done, though the customer has not been handed the
        // drink yet: quitting here must keep the reward.
        const int Rewarded = 7;
        // Each number is how many stages are played before quitting. Eight of them reach Rewarded,
        // one for each expected customer; after the others the same customer has to come again.
        int[] stagesBeforeQuitting = [1, 2, 3, 4, 5, 6, Rewarded, 8, 5, 8, 8, 8, 8, 8, Rewarded];
        foreach (var reached in stagesBeforeQuitting)
        {
            foreach (var stage in stages[..reached]) stage();
            if (reached >= Rewarded)
            {
                served.Add(Orders.CurrentCustomer!.Node.Name);
                takings += Orders.CurrentCustomerOrder.List_MenuItems[0].Price;
            }
            play.QuitAndComeBack();
            // After each return the index, money and experience must equal what the rewarded
            // orders alone add up to.
            Assert.Equal((served.Count, Money.Plain(80 + takings)), (Orders.CurrentIndexOrders, Data.CurrentMoney_Text.Text));
            Assert.Equal((1, served.Count * 120), (Data.CurrentShopLevel, Data.CurrentShopExp));
            Assert.Equal(takings, Data.CurrentMoneyEarned_ForTheDay, 0.001f);
        }

        Assert.Equal(expected, served);
        play.UntilClosingTime();
    }

    /// <summary>What was spent of the payment stays spent, and stays paid however often the customer comes again.</summary>
    [Theory]
    [InlineData(3, 77, 0)]
    [InlineData(83, 0, 3)]
    public void A_purchase_does_not_save_the_payment_of_a_customer_who_will_come_again(float price, float loaded, float earned)
    {
        using var play = Counter.Open(byCard: true, Classic_Milk_Tea);
        play.TakeOrder();
        // Starting from 80 with 4.50 just paid, spending 3 loads as 77 with nothing earned.
        // Spending 83 leaves 1.50, which needed 3 of the payment, so 0 is loaded and 3 stays
        // earned.
        Assert.True(Data.TryPay(price));
        // Twice, because a payment counted again on each return would show only when the amounts
        // are carried over more than once.
        for (var comingBack = 0; comingBack < 2; comingBack++)
        {
            play.ComeBack(byCard: true, Classic_Milk_Tea);
            Assert.Equal((loaded, earned, price), (Data.CurrentMoney, Data.CurrentMoneyEarned_ForTheDay, Data.CurrentMoneySpent_ForTheDay));
            play.TakeOrder();
        }

        play.ServeReadyMade(Classic_Milk_Tea);
        play.UntilHandedOver();
        // The payment ends up counted once in full: with a price of 83 the last return adds the
        // missing 1.50 and not another 4.50.
        Assert.Equal((84.5f - price, 4.5f), (Data.CurrentMoney, Data.CurrentMoneyEarned_ForTheDay));
    }

    [Fact]
    public void The_level_that_keying_an_order_reached_waits_for_the_order_to_be_served()
    {
        using var play = Counter.Open(byCard: true, Classic_Milk_Tea);
        Data.AddExp(990);
        play.TakeOrder();
        // 990 and the 20 for keying make 1010, which is level 2 with 10 over.
        Assert.Equal((2, 10), (Data.CurrentShopLevel, Data.CurrentShopExp));
        play.ComeBack(byCard: true, Classic_Milk_Tea);
        Assert.Equal((1, 990), (Data.CurrentShopLevel, Data.CurrentShopExp));

        play.TakeOrder();
        play.ServeReadyMade(Classic_Milk_Tea);
        play.UntilHandedOver();
        play.QuitAndComeBack();
        // With the order served, 990 and the full 120 make 1110, and the level is now kept.
        Assert.Equal((2, 110), (Data.CurrentShopLevel, Data.CurrentShopExp));
    }

    private static void ServeAfterLeaving(Playtester play)
    {
        // Settling leaves the player at the register, which has to be left before a drink can be
        // carried to the counter.
        play.LeaveRegister();
        play.ServeReadyMade(Orders.CurrentCustomerOrder.MenuTypes()[0]);
    }

    /// <summary>
    /// Gives one string per visible row with its visible labels joined, such as "Missing Straw".
    /// Hidden rows and labels are skipped, so an empty list means that nothing is complained of.
    /// </summary>
    private static List<string> Complaints() =>
    [
        .. App.Scenes.FindAll<OrderWrongItemCustomerEntry>().Where(row => row.Node.IsShown)
            .Select(row => string.Join(' ', row.Node.FindAll<Label>().Where(label => label.Node.IsShown).Select(label => label.Text))),
    ];
}
