/*
 * Tests the shop's computer and the pages behind it: ordering stock, licences, upgrades, the bank
 * and the rewards for watching videos. Most tests start from Office.Open, which sets the money,
 * the level and whether the game runs as on a phone, and then click through the pages as a player
 * would. Results are read from the managers, from the texts on screen and from the shop itself.
 * Several tests leave the game and come back, to see what was saved.
 */
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Frontend;
using PearlLane.Game.Management;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Management.Ordering;
using PearlLane.Game.Management.Upgrading;
using PearlLane.Game.Player.Movement;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;
using static PearlLane.Game.Management.Computer_Category;

namespace PearlLane.Tests.Game.Management;

public sealed class ComputerTests
{
    /// <summary>
    /// Looked up at each use, so a test that restarts the game does not hold on to the manager from
    /// before.
    /// </summary>
    private static ComputerManager Manager => ComputerManager.instance;

    [Fact]
    public void It_stays_shut_until_the_first_order_is_served()
    {
        using var play = new Playtester();
        play.UntilOpen();
        // Called directly, without walking there; the computer must answer with the warning and
        // stay unused.
        Manager.Computer.OnInteract();
        play.UntilShown(App.Localization.Translate("Warning_FINISH_TUTORIAL_FIRST"));
        Assert.False(Manager.isUsingComputerLaptop);
    }

    [Fact]
    public void It_holds_the_player_through_a_pause_and_opens_again_on_its_last_page()
    {
        using var play = Office.Open();
        play.Use(Manager.Computer);
        Assert.Null(App.Ui.PointOf("Shop"));
        play.OpenPage(Computer_Category.Management);
        Assert.Null(App.Ui.PointOf("Bank"));

        play.Press(Key.Escape);
        play.Click("Continue");
        // The pause menu has closed, but the computer is still open, so the player must not have
        // been set free to walk.
        Assert.False(PlayerMovement.instance.canMove);
        play.OpenPage(Upgrades);
        play.LeaveComputer();
        play.UseComputer();
        Assert.Equal(Upgrades, Manager.Current_Category);
    }

    [Fact]
    public void The_taskbar_marks_the_tab_of_the_open_page_alone()
    {
        using var play = Office.Open();
        // The same button class may serve other places too, so the tabs are picked by the ending
        // of their names.
        var tabs = App.Scenes.FindAll<Button_Computer_Category>().Where(tab => tab.Node.Name.EndsWith(" tab")).ToArray();
        // The shop comes round twice, to show that a tab lights up again after it has been left.
        foreach (var page in new[] { Computer_Category.Shop, Delivery, Computer_Category.Shop })
        {
            play.OpenPage(page);
            play.Frames(2);
            Assert.All(tabs, tab => Assert.Equal(tab.ComputerCategory == page ? tab.SelectedColor : tab.DeselectedColor, tab.Button_Fond.Colour));
        }
    }

    [Fact]
    public void The_cart_takes_twenty_packs_and_is_bought_only_with_enough_money()
    {
        using var play = Office.Open(money: 13.2f);
        play.AddToCart(Enumerable.Repeat(ItemType.Cup, 21));
        play.Click("Buy cart");
        // The 21st pack was not taken, and the 20 cost more than the 13.20 at hand: cart, money
        // and page stay as they were.
        Assert.Equal((20, 13.2f, Computer_Category.Shop),
            (ShopManager.instance.List_Cart_CurrentOrder_ShopItems.Count, Office.Cash, Manager.Current_Category));

        play.Click("Clear cart");
        play.BuyPacks(ItemType.Matcha_Shot, ItemType.Matcha_Shot, ItemType.Matcha_Shot);
        // Three equal packs use up the 13.20 exactly, at 4.40 each, so having just enough money
        // counts as enough.
        Assert.Equal((0, "$ 0.00"), (Office.Cash, ShopManager.instance.Total_Text.Text));
        Assert.Contains("00:15", play.Texts());

        // The delivery takes 15 s: nothing may be there after 14.5, and the packs must come within
        // the second that follows.
        play.Seconds(14.5f);
        Assert.Empty(StockScripts.Packages);
        play.Until("the packs have come", () => StockScripts.Packages.Count > 0, patience: 1);
        // The packs land in a stack, half a metre apart. Sorting the heights leaves open which of
        // them came first.
        Assert.Equal([0.5, 1, 1.5], StockScripts.Packages.Select(package => Math.Round(package.Node.Position.Y, 1)).Order());

        play.LeaveComputer();
        Assert.Equal(Computer_Category.Shop, Manager.Current_Category);
    }

    [Fact]
    public void The_last_licence_brings_its_drinks_stock_and_stations_for_good()
    {
        using var play = Office.Open(money: 120, level: 7);
        play.OpenPage(Licences);
        Assert.Null(App.Ui.PointOf("Buy License_D"));
        // At level 7 the last licence is not yet for sale; the experience lifts the player far
        // enough.
        PlayerDataManager.instance.AddExp(1000);
        AssertArrived(false);

        play.BuyLicence(LicenseType.License_D);
        Assert.Equal("Cheese Foam Milk Tea / Pudding Milk Tea", LicensesManager.instance.Popup_Text_License_Unlocked_ItemsNames.Text);
        Assert.Equal(
            [Catalogue.Drink(MenuType.Cheese_Foam_Milk_Tea).Icon, Catalogue.Drink(MenuType.Pudding_Milk_Tea).Icon],
            LicensesManager.instance.Popup_Images_License_Unlocked_Items.Select(picture => picture.Sprite));
        // The first licence has used up the money, so this click must buy nothing and the number
        // owned stays 1.
        play.Click("Buy License_A");
        Assert.Equal((0, 1), (Office.Cash, LicensesManager.instance.GetNum_LicensesOwned()));
        AssertArrived(true);

        play.QuitAndComeBack();
        AssertArrived(true);

        // Looks for the licence wherever it has an effect: the menu, the key on the till, the rows
        // of the shop page and the stations. It is asked before buying, after it and after a
        // restart, so one list of checks serves for both answers.
        static void AssertArrived(bool isSo)
        {
            Assert.Equal(isSo, OrdersManager.IsOnSale(Catalogue.Drink(MenuType.Pudding_Milk_Tea)));
            Assert.Equal(isSo, !App.Scenes.FindAll<Button_MenuItem>()
                .Single(key => key.ProductMenuItemSO.MenuType == MenuType.Pudding_Milk_Tea).isLocked);
            Assert.Equal([isSo, isSo], Manager.List_Shop_Items_License_D.Select(row => row.IsActive));
            // The height tells whether a station has arrived: without the licence it must not
            // stand above zero.
            Assert.Equal([isSo, isSo], LicensesManager.instance.List_Container_LicenseD.Select(station => station.Position.Y > 0));
            // Checked in either state: the stations change their height, so none of their meshes
            // may be marked static.
            Assert.DoesNotContain(
                LicensesManager.instance.List_Container_LicenseD.SelectMany(station => station.FindAll<MeshRenderer>()),
                part => part.IsStatic);
        }
    }

    [Fact]
    public void Upgrades_come_with_their_level_and_stay_switched_over_night()
    {
        using var play = Office.Open(level: 6);
        play.OpenPage(Upgrades);
        play.Click("Switch Cook_Faster_A");
        Assert.Equal(1.5f, UpgradesManager.instance!.Upgrade_CookingSpeedMultiplier);
        // At level 6 this switch is not on offer; the experience below brings it.
        Assert.Null(App.Ui.PointOf("Switch Big_Head_Mode"));

        PlayerDataManager.instance.AddExp(1000);
        play.Click("Switch Big_Head_Mode");
        // A second click switches the upgrade off again, so the speed the next day must be 1 and
        // not 1.5.
        play.Click("Switch Cook_Faster_A");
        play.LeaveComputer();
        play.SleepOnIt();
        // Assert.All passes on an empty list, so a customer must have come before the heads are
        // measured.
        play.WaitForOrder();
        Assert.Equal(1, UpgradesManager.instance!.Upgrade_CookingSpeedMultiplier);
        Assert.All(App.Scenes.FindAll<Customer>(), customer => Assert.Equal(3, customer.CurrentCustomer_HeadBone.LocalScale.X));
    }

    [Theory]
    [InlineData(Delivery, "Instant delivery")]
    [InlineData(Licences, "Video for License_C")]
    [InlineData(Bank, "Claim free money")]
    public void A_video_gives_its_reward_once_and_only_when_watched_to_the_end(Computer_Category page, string button)
    {
        // The pack of cups takes the 81 down to 80, the amount from which Rewards counts, and
        // gives the instant delivery something to bring.
        using var play = Office.Open(money: 81, isPhone: true);
        play.BuyPacks(ItemType.Cup);
        play.OpenPage(page);
        play.Click(button);
        play.Click("Close advert");
        // An advert closed early pays nothing, and the button is still there for the second try.
        Assert.Equal(0, Rewards());

        play.Click(button);
        play.Click("Claim reward");
        Assert.Equal(1, Rewards());
        if (page != Delivery) play.Click("OK");
        // Fifteen seconds is the time of a normal delivery, so a pack brought at once and then
        // again on schedule would be counted twice.
        play.Seconds(page == Delivery ? 15 : 1);
        Assert.Equal(1, Rewards());
        Assert.Null(App.Ui.PointOf(button));

        // Adds up packages, licences and free money, where 50 counts as one, so the same sum
        // serves each of the three pages.
        static float Rewards() => StockScripts.Packages.Count + LicensesManager.instance.GetNum_LicensesOwned() + (Office.Cash - 80) / 50;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1080, 1920)]
    public void On_a_phone_the_HUD_hangs_just_above_the_window_and_goes_back_under_the_banner_after(int width, int height)
    {
        using var play = Office.Open(isPhone: true);
        App.Display.Size = new Vector2(width, height);
        var chips = Box.Of(PlatformManager.instance.InGame_TopPanel_HUD!);
        // Kept before the page opens, as the place the HUD must return to.
        var resting = chips.Node.LocalPosition;
        play.OpenPage(Bank);
        play.Frames();

        var window = Box.Of(Manager.CanvasGroup_TopPanel.Node);
        var (corner, foot) = (window.ScreenPoint(new Vector2(1, 0)), chips.ScreenPoint(Vector2.One));
        // Dividing by the density turns pixels into the canvas's own units: 30 pixels at a density
        // of 2 are 15. Heights grow downwards, so a positive gap means that the HUD hangs above
        // the window.
        var gap = (corner.Y - foot.Y) / chips.Canvas!.Density;
        Assert.InRange(gap, 1, 20);
        Assert.Equal(corner.X, foot.X, 1);

        play.LeaveComputer();
        play.Frames();
        Assert.Equal(resting, chips.Node.LocalPosition);
    }

    [Fact]
    public void The_bank_pays_again_only_on_the_next_day()
    {
        using var play = Office.Open();
        BankManager.instance.ClaimFreeMoney();
        play.QuitAndComeBack();
        // The 80 at the start and the 50 claimed make 130. Coming back on the same day must
        // neither lose the money nor offer it again.
        Assert.Equal((130, false), (Office.Cash, BankManager.instance.Button_Claim_FreeMoney.IsActive));
        play.SleepOnIt();
        Assert.Equal((130, true), (Office.Cash, BankManager.instance.Button_Claim_FreeMoney.IsActive));
    }

    [Fact]
    public void A_claim_keeps_its_money_when_the_game_is_killed_right_after()
    {
        using var play = Office.Open(isPhone: true);
        play.OpenPage(Bank);
        play.Click("Claim free money");
        play.Click("Claim reward");
        play.Click("OK");
        // A relaunch stands for the game being killed, with no orderly leaving, so the claim must
        // have been saved by the time its window is closed.
        play.Relaunch();
        play.UntilOpen();
        Assert.Equal((130, false), (Office.Cash, BankManager.instance.Button_Claim_FreeMoney.IsActive));
    }

    [Fact]
    public void A_first_day_that_may_not_be_saved_yet_forgets_a_claim_with_its_money()
    {
        using var play = new Playtester();
        play.UntilOpen();
        BankManager.instance.ClaimFreeMoney();
        play.Relaunch();
        play.UntilOpen();
        // Money and claim must go back together: if the claim alone were kept, the player would
        // have lost the 50 for that day.
        Assert.Equal((80, true), (Office.Cash, BankManager.instance.Button_Claim_FreeMoney.IsActive));
    }
}
