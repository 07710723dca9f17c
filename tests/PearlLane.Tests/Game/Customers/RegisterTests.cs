/*
 * Works the cash register as a player would, from keying the order to taking cash or a card, and
 * checks amounts, screens and what survives walking away. Counter.Open sets up a customer with a
 * chosen order and way of paying, and the register scripts then go through a fixed sequence: use
 * the register, key the order, take the payment, settle. AtTheTerminal stops that sequence with a
 * card payment waiting, and StepAwayAndBack interrupts it. Several tests call a confirm handler
 * directly after the scripted steps to show that a payment is booked once.
 */
using PearlLane.Content.Props.Register;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Frontend;
using PearlLane.Game.Frontend.Options;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;
using static PearlLane.Game.MenuType;
using static PearlLane.Playtest.Scripts.RegisterScripts;
using static PearlLane.Playtest.Scripts.TradeScripts;
using State = PearlLane.Game.Customers.Register.CashRegisterManager.CashRegisterState;

namespace PearlLane.Tests.Game.Customers;

public sealed class RegisterTests
{
    /// <summary>The outer edge of the monitor's frame, in metres.</summary>
    /// <summary>The least room between a phone's banner and the monitor below it, as a share of the window's height.</summary>
    private const float BannerGap = 0.03f;

    /// <summary>
    /// Full width and height, with 0.022 m of frame on each side. Corner offsets of plus and minus
    /// a half are multiplied by it, and the zero keeps them in the plane of the screen.
    /// </summary>
    private static readonly Vector3 MonitorFrame = new(RegisterModel.ScreenWidth + 0.044f, RegisterModel.ScreenHeight + 0.044f, 0);

    /// <summary>
    /// Looked up at each use, so it follows whichever instance is current.
    /// </summary>
    private static PlayerDataManager Data => PlayerDataManager.instance;

    /// <summary>The monitor by the corners of its frame, at the register's screen, while taking the payment and at its drawer.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_register_frames_its_monitor_clear_of_the_HUD_the_banner_and_the_way_out(bool isPhone)
    {
        using var play = Counter.Open(byCard: false, [Classic_Milk_Tea], new Device { IsPhone = isPhone });
        play.UseRegister();
        AssertClear("the screen");
        play.KeyOrder();
        play.UntilClickable("Take payment");
        // Points are projected through the live camera, so measuring during a blend would judge a
        // view that is only passed through.
        play.Until("the payment is in view", () => !App.Cameras.IsBlending);
        AssertClear("the payment");

        // Across the counter, the one who pays is seen from the chest up, not as a face that fills the view.
        var head = Register.CurrentCustomer!.CurrentCustomer_HeadBone;
        // The head is taken as 0.27 m tall around its bone. Screen Y grows downwards, so chin
        // minus crown is positive; in a window 1000 high it must be 50 to 200.
        var (crown, chin) = (Screen(head.Position + Vector3.UnitY * 0.17f), Screen(head.Position - Vector3.UnitY * 0.1f));
        Assert.InRange((chin.Y - crown.Y) / App.Display.Size.Y, 0.05f, 0.2f);
        play.TakePayment();
        play.Until("the drawer is in view", () => Register.CurrentCashRegisterState == State.isInChangeDrawerMenu
            && !App.Cameras.IsBlending);
        AssertClear("the drawer");

        static void AssertClear(string view)
        {
            var monitor = Register.Canvas_Main.Node;
            // The two bits of i pick the side: 0 gives (-0.5, -0.5), 1 gives (0.5, -0.5), 2 gives
            // (-0.5, 0.5) and 3 gives (0.5, 0.5).
            var corners = Enumerable.Range(0, 4)
                .Select(i => Screen(monitor.ToWorld(new Vector3((i & 1) - 0.5f, (i >> 1) - 0.5f, 0) * MonitorFrame)))
                .ToList();
            // Seen at an angle the frame is no upright rectangle, so the smallest one around its
            // four corners is used.
            var (topLeft, bottomRight) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            Assert.True(topLeft is { X: >= 0, Y: >= 0 } && bottomRight.X <= App.Display.Size.X && bottomRight.Y <= App.Display.Size.Y,
                $"At {view} the monitor from {topLeft} to {bottomRight} runs out of the window.");
            var banner = App.Scenes.Persistent.FindAll<Box>().Where(box => box.Node.Name == "Strip");
            var pills = Box.Of(PlatformManager.instance.InGame_TopPanel_HUD!);
            // Parts that are not seen in the present view are left out, as they cannot cover
            // anything.
            foreach (var part in banner.Append(pills).Append(Box.Of(Register.Button_Exit.Node)).Where(part => part.IsSeen))
            {
                var (corner, end) = (part.ScreenPoint(Vector2.Zero), part.ScreenPoint(Vector2.One));

                // Below the banner's shadow the monitor keeps a clear gap, not just short of touching it.
                var gap = part.Node.Name == "Strip" ? BannerGap * App.Display.Size.Y : 0;
                // Two rectangles meet when each begins before the other ends on both axes. In a
                // window 1000 high the gap is 30, so a strip ending at 80 needs the monitor to
                // start at 110 or lower.
                var meets = corner.X < bottomRight.X && end.X > topLeft.X && corner.Y < bottomRight.Y && end.Y + gap > topLeft.Y;
                Assert.False(meets, $"At {view} {part.Node.Name} from {corner} to {end} meets the monitor at {topLeft}, {bottomRight}.");
            }
        }

        static Vector2 Screen(Vector3 point) => App.Graphics.Camera!.WorldToScreen(point).AsVector2();
    }

    [Fact]
    public void Only_the_whole_order_is_accepted_in_whatever_sequence_it_is_keyed()
    {
        using var play = Counter.Open(byCard: false, Classic_Milk_Tea, Matcha_Milk_Tea);
        play.UseRegister();
        play.Click("New order");
        // A drink that cannot be keyed brings up the warning prompt instead of joining the order.
        play.KeyDrinks(Pudding_Milk_Tea);
        Assert.True(GameManager.instance.WarningPromptUI.IsActive);

        play.KeyDrinks([.. Enumerable.Repeat(Classic_Milk_Tea, 6)]);
        // Six presses come to five times 4.50, so the sixth adds nothing.
        Assert.Equal("$22.50", Register.Total_OrderAmount_Text.Text);
        play.Click("Clear order");
        play.KeyDrinks(Matcha_Milk_Tea);
        play.Click("Confirm order");
        // Half of the order is refused: the mismatch popup shows and no experience is given.
        Assert.Equal((1, 0), (Register.CanvasGroup_PopupError_OrderMismatch.Alpha, Data.CurrentShopExp));

        play.LeaveRegister();
        Assert.Equal(0, Register.CanvasGroup_PopupError_OrderMismatch.Alpha);
        play.UseRegister();
        // Only the missing drink is keyed after coming back. The order is accepted, so the Matcha
        // keyed before leaving was kept, and Matcha before Classic is as good as the reverse.
        play.KeyDrinks(Classic_Milk_Tea);
        play.Click("Confirm order");
        Assert.Equal((State.isInTakePaymentMenu, 20), (Register.CurrentCashRegisterState, Data.CurrentShopExp));
    }

    [Fact]
    public void Cash_needs_the_exact_change_and_waits_for_a_player_who_walks_off()
    {
        using var play = Counter.Open(byCard: false, Taro_Milk_Tea);
        play.UseRegister();
        play.KeyOrder();
        StepAwayAndBack(play);
        play.TakePayment();

        // One cent too much is refused just as too little would be, and the customer counts as not
        // having paid.
        play.CountOut(Register.CurrentChangeToGive + 0.01f);
        play.Click("Confirm change");
        Assert.False(Register.CustomerHasPaid);
        play.Click("Reset change");
        play.CountOut(0.1f);
        StepAwayAndBack(play);
        // Coming back leads straight to the drawer with the 0.10 still counted out, not to the
        // start of the payment.
        Assert.Equal((Register.VirtualCamera_Drawer, 0.1f), (App.Cameras.Live, Register.CurrentChangeGiven));

        play.Settle();
        // Confirming again after the payment is settled must change nothing: 84.80 is the opening
        // 80 plus one price of 4.80. The amount to save stays at 80 while the order is unserved.
        Register.OnClickButton_ConfirmChangeGiven();
        Assert.Equal((84.8f, 80), (Data.CurrentMoney, Data.CurrentMoneyToSave));
        Assert.Single(Orders.List_CurrentSpawnedOrderEntriesHUD);
    }

    /// <summary>Beside the change given, words say which way it misses the change due, and nothing is said once it matches.</summary>
    [Fact]
    public void The_change_given_says_in_words_whether_it_is_too_little_or_too_much()
    {
        using var play = Counter.Open(byCard: false, Taro_Milk_Tea);
        play.UseRegister();
        play.KeyOrder();
        play.TakePayment();
        // Collects whichever of the two phrases is visible, so comparing with one of them also
        // proves that the other is hidden.
        string[] Said() => [.. App.Scenes.FindAll<Label>().Where(label => label.Box.IsSeen).Select(label => label.Text)
            .Where(text => text is "Too much" or "Too little")];

        Assert.Empty(Said());
        play.CountOut(0.1f);
        Assert.Equal(["Too little"], Said());
        // Adds what is still due after the first 0.10, which makes the sum match; one cent more
        // then tips it to too much.
        play.CountOut(Register.CurrentChangeToGive - 0.1f);
        Assert.Empty(Said());
        play.CountOut(0.01f);
        Assert.Equal(["Too much"], Said());
    }

    [Fact]
    public void The_keypad_builds_an_amount_that_must_match_to_the_letter()
    {
        using var play = AtTheTerminal();
        (string Typed, string Shown)[] cases =
            [("", "0.00"), (".5", "0.5"), ("4..5", "4.5"), ("04.50", "04.50"), ("1234567.", "123456"), ("0.004.5", "4.5")];

        // A leading point gets a zero, a second point is ignored and input stops at six
        // characters. In the last case the display reads 0.00 after four keys, and the 4 then
        // starts a new amount as it would on an empty terminal.
        foreach (var (typed, shown) in cases)
        {
            play.TypeOnTerminal(typed);
            play.Click("Key Confirm");
            // The total is 4.50, yet 4.5 and 04.50 are refused as well, because the text has to
            // match and not the number. The terminal staying usable shows the refusal.
            Assert.Equal(($"$ {shown}", true), (Register.CurrentTotalOnCardTerminal_Text.Text, Register.canUseCardTerminal));
            // Without a reset the next case would be appended to this one.
            play.Click("Key Reset");
        }
    }

    [Fact]
    public void A_card_payment_is_taken_up_where_it_was_left_and_finishes_once_without_the_player()
    {
        using var play = AtTheTerminal();
        play.TypeOnTerminal("4.");
        StepAwayAndBack(play);
        play.Seconds(0.5f);
        // The payment was already taken up, so coming back must not offer it a second time.
        Assert.Null(App.Ui.PointOf("Take payment"));

        // Completes the "4." typed before leaving to 4.50, which shows that the terminal kept its
        // text.
        play.TypeOnTerminal("50");
        play.Click("Key Confirm");
        // A second confirmation while the first is being processed must not book another 4.50. The
        // player then leaves, and the payment has to finish without them.
        Register.OnClickButton_CardTerminal_Confirm();
        play.LeaveRegister();
        play.Seconds(1);
        Assert.Equal((84.5f, true), (Data.CurrentMoney, Orders.isCurrentOrderHUD_Showing));
        Assert.Single(Orders.List_CurrentSpawnedOrderEntriesHUD);
    }

    [Fact]
    public void Neither_a_pause_nor_a_level_up_takes_the_register_from_the_player()
    {
        using var play = Counter.Open(byCard: true, Classic_Milk_Tea);
        // Experience stands just below the 1000 a level takes, so keying the order, worth 20,
        // raises the level while the player is at the register.
        Data.AddExp(990);
        play.UseRegister();
        play.Press(Key.Escape);
        play.Click("Continue");
        play.KeyOrder();
        // Gives a popup time to appear, so that its absence below means something.
        play.Seconds(2);

        Assert.Equal((2, false, CursorMode.Confined), (Data.CurrentShopLevel, GameManager.instance.isShowingAPopup, App.Input.Cursor));
        // No assertion follows: these steps fail by themselves if the register no longer answers
        // the player.
        play.TakePayment();
        play.Settle();
    }

    [Fact]
    public void An_order_that_is_completed_while_the_player_is_at_the_register_leaves_them_there_for_the_next()
    {
        using var play = AtTheTerminal();
        play.Settle();
        // The drink is handed in directly, because fetching it would take the player away from the
        // register.
        Orders.AddItemServed(play.Conjure(Orders.CurrentCustomerOrder.List_MenuItems[0].IngredientsNeeded));
        play.UntilHandedOver();
        play.WaitForOrder();
        Assert.Equal((Register.VirtualCamera_Screen, false), (App.Cameras.Live, Register.CashRegister.isSelected));

        play.KeyOrder();
        play.TakePayment();
        play.Settle();
        play.LeaveRegister();
        // Two orders of 4.50 on top of 80 make 89, and the register can be used again after
        // leaving.
        Assert.Equal((89, true), (Data.CurrentMoney, Register.CashRegister.isEnabled));
    }

    [Fact]
    public void Recipes_list_what_goes_into_the_cup_in_the_order_of_the_line_and_follow_the_language()
    {
        using var play = Counter.Open(byCard: true, Classic_Milk_Tea);
        play.TakeOrder();
        Assert.Equal(["Classic Milk Tea", "Milk", "Black Tea", "Ice", "Tapioca Pearls"], TextsUnder(Orders.OrdersList));

        // The language changes while the recipe is on show, so the labels already there have to
        // take the new texts. The same list is then expected at the register.
        App.Localization.Language = Languages.German.Code();
        Assert.Equal(["Klassischer Milchtee", "Milch", "Schwarz\u00ADtee", "Eiswürfel", "Tapioka\u00ADperlen"], TextsUnder(Orders.OrdersList));
        Assert.Equal(TextsUnder(Orders.OrdersList), TextsUnder(Register.Parent_List_OrdersRecipe));

        static List<string> TextsUnder(Node list) => [.. list.FindAll<Label>().Select(label => label.Text)];
    }

    /// <summary>
    /// The least is the total itself when that is whole, which needs an extra of exactly nothing, and so is allowed but not looked for;
    /// the most needs an extra within a cent of the limit, and so many payments are drawn.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 5, 10)]
    [InlineData(10, 10, 15)]
    [InlineData(20, 20, 30)]
    [InlineData(20.01f, 21, 41)]
    public void A_customer_hands_over_a_whole_amount_that_covers_the_total(float total, float least, float most)
    {
        using var play = Playtester.InScene(_ => { });
        // Collecting the draws in a set leaves only which amounts occurred, not how often.
        var amounts = Enumerable.Range(0, 20_000).Select(_ => CashRegisterManager.SimulateCustomerPayment(total)).ToHashSet();
        // Nothing outside the whole amounts from least to most may occur.
        Assert.Subset(Enumerable.Sequence(least, most, 1f).ToHashSet(), amounts);
        // Each whole amount above the total must have turned up: from 11 for a total of 10, and
        // from 21 for 20.01.
        Assert.Superset(Enumerable.Sequence(MathF.Floor(total) + 1, most, 1f).ToHashSet(), amounts);
    }

    /// <summary>
    /// Leaves the player at the register with a card payment taken up, 4.50 due and nothing typed
    /// yet.
    /// </summary>
    private static Playtester AtTheTerminal()
    {
        var play = Counter.Open(byCard: true, Classic_Milk_Tea);
        play.UseRegister();
        play.KeyOrder();
        play.TakePayment();
        return play;
    }

    private static void StepAwayAndBack(Playtester play)
    {
        play.LeaveRegister();
        // Away from the register nothing may be left to click, so a payment in progress cannot be
        // worked from afar.
        Assert.Empty(App.Ui.Clickable());
        play.UseRegister();
    }
}
