/*
 * Proves for a table of developer switches that each has its effect, by playing two runs: one with
 * just the other switches the case needs, and one with the tested switch added. Effects maps a
 * switch's name to an Effect, whose IsSeen must give false in the first run and true in the
 * second. The helpers at the end of the class play the steps that such a check needs and return
 * what came of them. Further tests cover the refusal of bad switch text, a delivery in a run begun
 * at the start screen, and an empty list of orders.
 */
using PearlLane.Content.DevTools;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Kitchen.Cooking;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Management.Decorating;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Management.Ordering;
using PearlLane.Game.Management.Staffing;
using PearlLane.Game.Player.Movement;
using PearlLane.Game.Tutorials;
using PearlLane.Platform.Behaviours;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Customers;
using static PearlLane.Playtest.Scripts.DrinkScripts;
using static PearlLane.Playtest.Scripts.RegisterScripts;
using static PearlLane.Playtest.Scripts.TradeScripts;

namespace PearlLane.Tests.Game.DevTools;

public sealed class SwitchTests
{
    /// <summary>
    /// Both constants are pieces of JSON without the outer braces, which Developer.Open adds. This
    /// lets them be joined with other switches by commas.
    /// </summary>
    private const string UseTheList = """ "UseDebug_ListCustomerOrdersForTheDay": true """;
    /// <summary>
    /// The outer list holds the day's orders and the inner one the drinks of an order, so this is
    /// one order of two drinks.
    /// </summary>
    private const string TwoPuddings = """ "DebugList_CustomerOrdersForTheDay": [["Pudding_Milk_Tea", "Pudding_Milk_Tea"]] """;

    /// <summary>
    /// Others must make the first run give a sure false. ForceCardPayment, for instance, is tested
    /// on top of ForceDollarBillPayment: that gives 0 cards in 20 draws without the switch and must
    /// give 20 with it, so chance plays no part. UseDebugOrder_OnlyThisDay names day 5 while the
    /// run is on day 2, so the listed order of two puddings must give way to an order of one drink.
    /// Where a switch is not a plain true, Value holds its JSON text, quotes included.
    /// </summary>
    private static readonly Dictionary<string, Effect> Effects = new()
    {
        ["Debug_ForcePlatform"] = new(_ => GlobalVariablesManager.CurrentPlatform != PearlLane.Game.Platform.PC, Value: "\"Mobile\""),
        ["UseDebugLanguage"] = new(_ => App.Localization.Language == "de", """ "Debug_Language": "German" """),
        ["ShowDebugMenuInEditor"] = new(play => play.Texts().Contains("Auto orders")),
        ["ShowAdsInEditor"] = new(_ => App.Adverts.IsInitialized),
        ["MuteRadio"] = new(_ => !Radio.instance!.isRadioOn),
        ["Force_Realtime_QualitySetting"] = new(play => play.Log.Has("Force Realtime Quality"), IsPhone: true),
        ["Force_MaxFramerate_InEditor"] = new(_ => App.Display.FrameLimit == 77, """ "Forced_MaxFramerate_Value_InEditor": 77 """),
        ["StartGameFromBeginning"] = new(_ => PlayerMovement.instance.Node.Forward.Z < -0.99f),
        ["ForceDayNumber"] = new(play => play.Texts().Contains("Day 3")),
        ["ForceLevel"] = new(_ => PlayerDataManager.instance.CurrentShopLevel == 4),
        ["AlwaysSkipTutorial"] = new(_ => PlayerMovement.instance.canMove, Day: 1),
        ["ForceTutorial"] = new(
            _ => Tutorial_CashRegister.instance!.BlockCashRegisterUse,
            """ "Debug_Tutorial_Step_ToForce": "Tutorial_CashRegister" """,
            Day: 1),
        ["SkipShowDayStart"] = new(
            _ => !GameManager.instance.Popup_NewDayStart.IsActive, """ "ForceDayNumber": true, "Debug_CustomDayNumber": 0 """),
        ["Dont_Save_OR_Load_Data"] = new(play => AfterQuitting(play, () => !App.Saves.Exists)),
        ["SaveOnly_CurrentOrder"] = new(play => AfterQuitting(play, () => !App.Saves.Has("CurrentIndexOrders"))),
        ["GoToCustomizationOnStart"] = new(_ => CustomizationManager.instance.isInCustomization),
        ["FastCooking"] = new(CooksFast),
        ["InstantFillCup"] = new(PoursAtOnce),
        ["SkipCashRegister"] = new(play => AtTheRegister(play, () => play.Seconds(1)).CustomerHasPaid),
        ["AutoConfirmCorrectOrder"] = new(play => AtTheRegister(play, () => ConfirmNothing(play)).CurrentTotalAmount > 0),
        ["AutoGiveCorrectChangeOnConfirmOrder"] = new(AcceptsWrongChange, """ "ForceDollarBillPayment": true """),
        ["ForceCardPayment"] = new(_ => CardsInTwentyDraws() == 20, """ "ForceDollarBillPayment": true """),
        ["ForceDollarBillPayment"] = new(_ => CardsInTwentyDraws() == 0),
        ["ForceCustomSpawnTiming"] = new(
            _ => CustomersManager.instance.List_CurrentCustomersSpawned.Count > 2,
            """ "CustomerSpawningTimerMin": 0.2, "CustomerSpawningTimerMax": 0.3 """),
        ["FastSpeedCustomers"] = new(play => Within(play, 7, () => Register.NewCustomerOrderIsPending)),
        ["TeleportingCustomers"] = new(play => Within(play, 3, () => Register.NewCustomerOrderIsPending)),
        ["FastEatingCustomers"] = new(_ => AnyCustomer.Node.Get<BehaviourGraph>().Get<float>("EatingDuration") == 3),
        ["MuteCustomers"] = new(GreetsInSilence),
        ["CustomerAcceptAnyOrder"] = new(AcceptsTheWrongDrink),
        ["UseDebug_ListCustomerOrdersForTheDay"] = new(play => Orders.MaxOrdersPerDay == 1 && DrinksOrdered(play) == 2, TwoPuddings),
        ["UseDebugOrder_OnlyThisDay"] = new(play => DrinksOrdered(play) == 1, $""" {UseTheList}, {TwoPuddings}, "OnlyDayDebugOrder": 5 """),
        ["Force_MaxNumber_OfOrdersPerDay"] = new(_ => Orders.MaxOrdersPerDay == 10),
        ["Force_MaxNumber_Orders_TakenByCashier"] = new(_ => Only<HiringManager>().MaxOrdersAmount_Taken_ByCashier == 2),
        ["UnlockAllLicenses"] = new(_ => LicensesManager.instance.GetLicense_IsOwned(LicenseType.License_D)),
        ["UseFastDelivery"] = new(DeliversInSeconds),
        ["DeliverOnStartGame"] = new(_ => Packages.Count() == 2, """ "List_Debug_ShopItems": ["Ice", "Straw"] """),
        ["DeliveryDropInFrontOfPlayer"] = new(
            _ => Packages.All(package => Vector3.Distance(package.Node.Position.Flat(), PlayerMovement.instance.Node.Position) < 1),
            """ "DeliverOnStartGame": true """),
    };

    /// <summary>
    /// The theory takes its cases from the table's keys, so a new entry in Effects is tested
    /// without further work.
    /// </summary>
    public static TheoryData<string> Names => [.. Effects.Keys];

    private static Customer AnyCustomer => App.Scenes.FindAll<Customer>().First();

    /// <summary>
    /// Packages that are not running are left out, so counts and positions cover just those in
    /// play.
    /// </summary>
    private static IEnumerable<DeliveryPackage> Packages => App.Scenes.FindAll<DeliveryPackage>().Where(package => package.IsRunning);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_switch_changes_what_it_is_said_to(string name)
    {
        var effect = Effects[name];
        // The run without the switch comes first. Where Others is empty, the second text ends in a
        // comma before the closing brace, as in { "MuteRadio": true,  }, so Switches.Parse has to
        // accept a trailing comma.
        Assert.Equal((false, true), (IsSeenWith(effect.Others), IsSeenWith($"\"{name}\": {effect.Value}, {effect.Others}")));

        bool IsSeenWith(string switches)
        {
            // Each call plays a run of its own and disposes of it on return, so the second run
            // starts after the first has ended. IsSeen has to be called before that, as it reads
            // the live game.
            using var play = Developer.Open(switches, day: effect.Day, isPhone: effect.IsPhone);
            play.Seconds(1.6f);
            return effect.IsSeen(play);
        }
    }

    /// <summary>
    /// The complaint is a part of the message, not the whole of it. The showTable case shows that
    /// names must match in case as well. Two cases have a line break in their JSON: one must still
    /// be quoted as {} on a single line, and the other shows that lines are counted from 1.
    /// </summary>
    [Theory]
    [InlineData("""{ "MuteRadios": true }""", "there is no switch named MuteRadios.")]
    [InlineData("""{ "Enabled": false }""", "there is no switch named Enabled.")]
    [InlineData("""{ "showTable": true }""", "there is no switch named showTable.")]
    [InlineData("""{ "MuteRadio": 1 }""", "MuteRadio takes true or false, not 1.")]
    [InlineData("""{ "Debug_CustomLevel": 2.5 }""", "Debug_CustomLevel takes a whole number")]
    [InlineData("""{ "CustomFastDeliveryTime": "soon" }""", "CustomFastDeliveryTime takes seconds")]
    [InlineData("""{ "Debug_ForcePlatform": "Toaster" }""", "Debug_ForcePlatform takes one of None, ")]
    [InlineData("{ \"List_Debug_ShopItems\": {\n} }", "List_Debug_ShopItems takes a list, not {}.")]
    [InlineData("""{ "DebugList_CustomerOrdersForTheDay": [[]] }""", "takes a list of one or two drinks")]
    [InlineData("[]", "one JSON object")]
    [InlineData("{\n\"MuteRadio\" }", "line 2 is not valid JSON.")]
    public void A_bad_file_is_refused_in_one_line(string json, string complaint)
    {
        var message = Assert.Throws<FormatException>(() => Switches.Parse(json)).Message;
        Assert.Contains(complaint, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void A_run_that_begins_at_the_start_screen_gets_its_delivery_on_reaching_the_shop()
    {
        using var play = Developer.Open(""" "DeliverOnStartGame": true, "List_Debug_ShopItems": ["Ice", "Straw"] """, scene: "Start");
        // The save must say that there is a game to continue before Continue is chosen in the
        // menu.
        PlayerDataManager.SavedCanContinue.Save(true);
        play.StartFromMenu("Continue");
        play.UntilOpen();
        play.Until("the delivery has come", () => Packages.Count() == 2, patience: 3);
    }

    [Fact]
    public void An_empty_list_of_orders_leaves_the_day_as_it_was()
    {
        // The list is switched on but not given, so the day must keep its usual 8 orders and its
        // first order of one drink.
        using var play = Developer.Open(UseTheList);
        Assert.Equal((1, 8), (DrinksOrdered(play), Orders.MaxOrdersPerDay));
    }

    /// <summary>
    /// Plays for the full time and looks once at the end, so it suits a state that lasts, not one
    /// that may come and go in between.
    /// </summary>
    private static bool Within(Playtester play, float seconds, Func<bool> isSo)
    {
        play.Seconds(seconds);
        return isSo();
    }

    /// <summary>
    /// Quits first, so that isSo judges what the finished run has left in the save.
    /// </summary>
    private static bool AfterQuitting(Playtester play, Func<bool> isSo)
    {
        play.Quit();
        return isSo();
    }

    /// <summary>
    /// Waits for an order before counting, as the register's current order is filled by a customer.
    /// </summary>
    private static int DrinksOrdered(Playtester play)
    {
        play.WaitForOrder();
        return Register.CurrentCustomerOrder.Count;
    }

    /// <summary>
    /// Starts the register with an order waiting, does the given work there and returns the
    /// register, so that the caller can read what the work changed.
    /// </summary>
    private static CashRegisterManager AtTheRegister(Playtester play, Action work)
    {
        play.WaitForOrder();
        play.FaceRegister();
        play.Interact();
        work();
        return Register;
    }

    /// <summary>
    /// Confirms an order without keying a drink, so a total above 0 must come from the switch.
    /// </summary>
    private static void ConfirmNothing(Playtester play)
    {
        play.Click("New order");
        play.Click("Confirm order");
    }

    /// <summary>
    /// Counts out 50 whatever is due, then confirms through the button's handler. The customer
    /// counts as having paid just when that wrong sum is accepted. The case forces payment in
    /// notes, since a card needs no change.
    /// </summary>
    private static bool AcceptsWrongChange(Playtester play) => AtTheRegister(play, () =>
    {
        play.KeyOrder();
        play.TakePayment();
        play.CountOut(50);
        Register.OnClickButton_ConfirmChangeGiven();
    }).CustomerHasPaid;

    /// <summary>
    /// Asks the same customer to hand over money twenty times and counts the cards. Twenty draws
    /// make it unlikely that an unforced run gives 0 by chance, which would look like forced notes.
    /// </summary>
    private static int CardsInTwentyDraws() => Enumerable.Range(0, 20).Count(_ =>
    {
        AnyCustomer.SetIsHandingOverMoney(true, Register.Node);
        return Register.CurrentCustomerIsPayingByCard;
    });

    private static bool GreetsInSilence(Playtester play)
    {
        // Recording starts before the greeting, so the greeting is caught if it sounds.
        var heard = App.Audio.Record();
        AnyCustomer.PlayGreeting();
        return heard.Count == 0;
    }

    /// <summary>
    /// Serves a pudding milk tea without looking at the order. The order index moves from 0 to 1 if
    /// the drink is accepted.
    /// </summary>
    private static bool AcceptsTheWrongDrink(Playtester play)
    {
        play.TakeOrder();
        play.ServeReadyMade(MenuType.Pudding_Milk_Tea);
        return Within(play, 1, () => Orders.CurrentIndexOrders == 1);
    }

    /// <summary>
    /// Resets a cooking station before reading the multiplier, which must then be 6.
    /// </summary>
    private static bool CooksFast(Playtester play)
    {
        App.Scenes.FindAll<Base_Cooking>().First().ResetAll();
        return GameBalanceManager.instance.CookingSpeedMultiplier == 6;
    }

    private static bool PoursAtOnce(Playtester play)
    {
        var cup = (Cup)play.TakeFrom(StoreOf(ItemType.Cup));
        play.Offer(cup, ItemType.Black_Tea);
        // The cup must hold exactly one black tea and the tap must be free again, both after 1.2
        // seconds. A pour that is still going on fails the second part.
        return Within(play, 1.2f, () => cup.List_CurrentItemsInsideCup is [ItemType.Black_Tea] && !TapOf(ItemType.Black_Tea)!.isInUse);
    }

    /// <summary>
    /// Orders one shop item directly and looks for a package after 5 seconds. The run without the
    /// switch must have none by then, so the wait has to stay shorter than an ordinary delivery.
    /// </summary>
    private static bool DeliversInSeconds(Playtester play)
    {
        DeliveryManager.instance.AddNewDeliveryEntry(Catalogue.Stock.AllShopItems.Take(1));
        return Within(play, 5, Packages.Any);
    }

    /// <summary>Something that is seen once a switch has its value, and not before, with the other switches the same both times.</summary>
    private sealed record Effect(
        Func<Playtester, bool> IsSeen, string Others = "", string Value = "true", int Day = 2, bool IsPhone = false);
}
