/*
 * Plays the first day's tutorial and checks what the player may do and what can be seen on the
 * way. A test builds a Playtester, follows the tutorial to a named advice, and then asserts there
 * or passes a callback that looks at the screen before the moves. Layout checks turn world points
 * and interface boxes into window points, where y grows downwards, and compare the rectangles
 * around them. Several callbacks gather faults in a collection, so that a failed run names them
 * together. Game state is read through static managers, so the Playtester has to be built first.
 */
using PearlLane.Content.Sounds;
using PearlLane.Content.Tutorials;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Saving;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.DevTools;
using PearlLane.Game.Frontend;
using PearlLane.Game.Kitchen.Cleaning;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.Movement;
using PearlLane.Game.Tutorials;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;
using static PearlLane.Playtest.Scripts.RegisterScripts;
using static PearlLane.Playtest.Scripts.TradeScripts;
using static PearlLane.Playtest.Scripts.TutorialScripts;

namespace PearlLane.Tests.Game.Tutorials;

public sealed class FirstDayTests
{
    /// <summary>The metres within which a label is read at a station.</summary>
    private const float LabelReach = 2.5f;

    /// <summary>
    /// Searches the scenes again at every read, so two asserts in one test see two moments. The
    /// tests expect it to be empty once the tutorial no longer guides the player.
    /// </summary>
    private static IEnumerable<Base_InteractiveItem> Locked =>
        App.Scenes.FindAll<Base_InteractiveItem>().Where(item => item.Global_Disable_AllInteractiveItems_Override_IsActive);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stranger_gets_from_a_first_launch_to_the_second_morning(bool isPhone)
    {
        // WithTutorial takes a setup and returns one, so its result can be changed further here;
        // tests that need no other device or scene pass it to the constructor as it is.
        using var play = new Playtester(setup =>
            Playtester.WithTutorial(setup) with { FirstScene = "Start", Device = new Device { IsPhone = isPhone } });
        play.PlayFirstDay();
        // The end of the tutorial has to take away the card, the arrow and the locks together.
        Assert.Equal((Advice.None, null), (Card.Shown, Arrow.Spot));
        Assert.Empty(Locked);

        play.GoHome();
        // Gives the next day time to open. The locks are looked at a second time because the new
        // morning must not bring them back.
        play.Seconds(3);
        Assert.Equal(2, GlobalVariablesManager.CurrentDayNumber);
        Assert.True(PlayerMovement.instance.canMove);
        Assert.Empty(Locked);
    }

    /// <summary>
    /// The expected text is the names of the askers in order, joined by spaces, so a popup that is
    /// missing, repeated or out of turn changes it. A phone is expected to leave out the one about
    /// the controls.
    /// </summary>
    [Theory]
    [InlineData(false, "Welcome Controls Sealing")]
    [InlineData(true, "Welcome Sealing")]
    public void A_popup_holds_the_player_until_it_is_answered(bool isPhone, string expected)
    {
        using var play = new Playtester(setup => Playtester.WithTutorial(setup) with { Device = new Device { IsPhone = isPhone } });
        List<string> popups = [];
        play.FollowTutorial(Advice.PressSealer, asker =>
        {
            // The callback also runs before moves that have no popup, and these are passed over.
            if (!GameManager.instance.isShowingAPopup) return;
            popups.Add(asker);
            play.Press(Key.Escape);
            // Escape on a popup must neither open the pause menu nor let the player walk; the
            // assert fails if either is true.
            Assert.False(PauseManager.instance.isPauseMenuOpen || PlayerMovement.instance.canMove);
        });
        Assert.Equal(expected, string.Join(' ', popups));
    }

    [Fact]
    public void The_register_takes_one_classic_milk_tea_and_nothing_else()
    {
        using var play = new Playtester(Playtester.WithTutorial);
        play.FollowTutorial(Advice.AwaitCustomer);
        // Until the customer has come, neither the register nor its screen may be on.
        Assert.False(Register.CashRegister.isEnabled || Register.Canvas_Main.Enabled);

        play.WaitForOrder();
        play.UseRegister();
        play.Click("New order");
        string[] heldBack = ["Clear order", "Leave register", "Main_Burgers", "Sides_Fries_Nuggets", "IceCream"];
        // The pair must be (5, 0): all five names are found as buttons that cannot be used, and
        // none is among the controls that can be clicked. A renamed button would lower the first
        // number and fail too.
        Assert.Equal((heldBack.Length, 0), (Locked(heldBack), App.Ui.Clickable().Count(control => heldBack.Contains(control.Node.Name))));

        // Recording starts just before the clicks, so earlier sounds do not count. Three of the
        // five are refused: confirming the empty order, the taro tea, and the second classic milk
        // tea, which leaves a single drink in the order.
        var heard = App.Audio.Record();
        foreach (var button in (string[])["Confirm order", "Taro_Milk_Tea", "Drinks", "Classic_Milk_Tea", "Classic_Milk_Tea"]) play.Click(button);
        play.Seconds(1);
        Assert.Equal(3, heard.Count(clip => clip == RegisterSounds.Error));
        Assert.Equal(MenuType.Classic_Milk_Tea, Assert.Single(Register.CurrentOrderInputByPlayer).MenuType);

        play.Click("Confirm order");
        play.FinishSale();
        // The same five buttons must be released once the sale is over, or the next customers
        // could not be served in full.
        Assert.Equal(0, Locked(heldBack));
        play.FollowTutorial(Advice.TakeCup);

        // Hides the class's property of the same name within this test, and counts those of the
        // named buttons that are not interactable.
        static int Locked(string[] names) =>
            App.Scenes.FindAll<Button>().Count(button => names.Contains(button.Node.Name) && !button.Interactable);
    }

    /// <param name="lookBelow">How far below the spot the player looks, as a share of its distance: the ring is then high or low.</param>
    /// <param name="lookLeft">How far to the left, likewise: the ring is then to the right, under the HUD's pills.</param>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(-0.3f, 0)]
    [InlineData(0.7f, 0.4f)]
    public void The_arrow_keeps_in_the_window_and_clear_of_the_card_and_the_HUD_wherever_its_ring_is_in_the_view(
        float lookBelow, float lookLeft)
    {
        using var play = new Playtester(Playtester.WithTutorial);
        play.FollowTutorial(Advice.UseRegister);
        var spot = Arrow.Spot!.Value;
        // The camera's right is laid flat before it is reversed, so that looking aside does not
        // also tilt the view.
        var (distance, left) = (Vector3.Distance(Moving.Eye.Position, spot), -Moving.Eye.Right.Flat().Direction());
        // Both shares are scaled by the distance, so the angle is the same wherever the player
        // stands. From 2 metres, 0.4 looks 0.8 below the spot and the ring stands high; -0.3 looks
        // 0.6 above it and the ring stands low.
        play.LookAt(spot - (Vector3.UnitY * lookBelow - left * lookLeft) * distance);
        play.Seconds(1);

        var arrow = Arrow.Node.FindAll<Box>().First(box => box.Node.Name == "Arrow");
        // ScreenPoint takes shares of the box, so Zero and One give two opposite corners in window
        // pixels.
        var (topLeft, bottomRight) = (arrow.ScreenPoint(Vector2.Zero), arrow.ScreenPoint(Vector2.One));
        var window = App.Display.Size;
        Assert.True(topLeft.Y >= 0 && bottomRight.Y <= window.Y, $"The arrow from {topLeft} to {bottomRight} leaves the window.");
        Assert.False(MeetsTheCard(topLeft, bottomRight), $"The arrow from {topLeft} to {bottomRight} meets the card at {Card.Area}.");
        var pills = Box.Of(PlatformManager.instance.InGame_TopPanel_HUD!);
        var hud = (pills.ScreenPoint(Vector2.Zero), pills.ScreenPoint(Vector2.One));
        Assert.False(Meet((topLeft, bottomRight), hud), $"The arrow from {topLeft} to {bottomRight} meets the HUD at {hud}.");
    }

    /// <summary>As the player stands at the opening, at the register to take the order, and after leaving it for the first cup.</summary>
    [Fact]
    public void The_card_keeps_clear_of_the_register_seen_from_afar_and_up_close()
    {
        using var play = new Playtester(Playtester.WithTutorial);
        play.FollowTutorial(Advice.AwaitCustomer);
        AssertClearOfTheRegister();
        play.FollowTutorial(Advice.UseRegister);
        // The callback runs when the player has come up to the register but has not yet used it,
        // which gives the close view.
        play.FollowArrow(_ => AssertClearOfTheRegister());
        play.FollowTutorial(Advice.TakeCup);
        AssertClearOfTheRegister();

        void AssertClearOfTheRegister()
        {
            play.Seconds(1);
            var (box, camera) = (Register.CashRegister.TriggerCollider!.Bounds, App.Graphics.Camera!);
            // The bits of i choose the corner: the first takes x, the second y and the third z
            // from Min or Max. For i = 5 that is the greatest x, the least y and the greatest z.
            var corners = Enumerable.Range(0, 8)
                .Select(i => camera.WorldToScreen(Vector3.Lerp(box.Min, box.Max, new Vector3(i & 1, i >> 1 & 1, i >> 2))).AsVector2())
                .ToList();
            // The register is judged by the upright rectangle around its eight corners in the
            // window.
            var (topLeft, bottomRight) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            var seen = $"At {Card.Shown} the card at {Card.Area} meets the register from {topLeft} to {bottomRight}.";
            Assert.False(MeetsTheCard(topLeft, bottomRight), seen);
        }
    }

    /// <summary>Before each move of the first order, once the screen has settled.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_card_arrow_or_popup_lies_over_the_HUD_nor_a_card_over_what_is_held_or_aimed_at_nor_an_arrow_over_a_label(
        bool isPhone)
    {
        using var play = new Playtester(setup => Playtester.WithTutorial(setup) with { Device = new Device { IsPhone = isPhone } });
        var pills = Box.Of(PlatformManager.instance.InGame_TopPanel_HUD!);
        var orders = Box.Of(OrdersManager.instance.Canvas_OrderListHUD_RectTransform);
        var arrow = Arrow.Node.FindAll<Box>().First(box => box.Node.Name == "Arrow");
        var popups = App.Scenes.Root.FindAll<Popup_Base>().ToList();
        var tea = App.Scenes.Root.FindAll<Tutorial_Classic_Milk_Tea>().Single();
        // At these three the arrow must not hang over the spot that it points at.
        Base_InteractiveItem[] underLabels = [tea.DropOff_BlackTea, tea.Faucet_BlackTea, tea.SealingMachine_DropOff];
        List<string> faults = [];
        play.FollowTutorial(Advice.ServeNextCustomer, step =>
        {
            play.Seconds(0.5f);
            List<(string Name, Box Box)> hud = [("the pills", pills), ("the orders", orders)];
            // Parts of the HUD that are not seen at this step cannot be covered, so they are left
            // out.
            foreach (var (name, box) in hud.Where(part => part.Box.IsSeen))
            {
                var area = Area(box);
                // The area is null while no card is up, and the pattern then skips the check.
                if (Card.Area is { } card && Meet(card, area)) faults.Add($"At {step} the card meets {name}.");
                if (arrow.IsSeen && Meet(Area(arrow), area)) faults.Add($"At {step} the arrow meets {name}.");
                var popup = popups.Find(popup => popup.Node.IsShown && Box.Of(popup.Window).IsSeen);
                if (popup is not null && Meet(Area(Box.Of(popup.Window)), area)) faults.Add($"At {step} {popup.Node.Name} meets {name}.");
            }
            // The "is var" parts always match and only name values. A fault needs the spot inside
            // one of the three triggers, the arrow's foot above the spot, and the spot between the
            // arrow's sides. An arrow from (100, 50) to (140, 90) is at fault for a spot at (120,
            // 110), but not for one at (160, 110).
            if (arrow.IsSeen && Array.Exists(underLabels, thing => thing.TriggerCollider!.Bounds.Contains(Arrow.Spot!.Value))
                && Area(arrow) is var (top, bottom) && App.Graphics.Camera!.WorldToScreen(Arrow.Spot!.Value) is var spot
                && bottom.Y < spot.Y && top.X < spot.X && spot.X < bottom.X)
                faults.Add($"At {step} the arrow hangs over a machine's tap or slot, where it hides the label.");
            if (Card.Area is { } shown && GrabDropManager.instance.Held is { } thing && Meet(shown, Drawn(thing.Node)))
                faults.Add($"At {step} the card {shown} meets what is held.");
            CheckTheCardLeavesTheAimedAt(step);
        });
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // The last card stays up while the broom is fetched, which stands from the top of the view to its foot. Its box is as wide as
        // its head all the way up, so it is measured by its points.
        play.FaceBroomClip();
        play.Seconds(0.5f);
        var broom = SimpleInteractManager.instance.CurrentRaycastedInteractiveItem;
        // Makes sure of the situation before measuring: the last card is still up and the broom is
        // what the player aims at.
        Assert.Equal((Advice.ServeNextCustomer, true), (Card.Shown, broom is Broom));
        var (corner, end) = Card.Area!.Value;
        // The comparisons are strict, so a point just on the card's edge is not covered.
        var covered = Points(broom!.Node).Count(point => corner.X < point.X && point.X < end.X && corner.Y < point.Y && point.Y < end.Y);
        Assert.True(covered == 0, $"The card at {Card.Area} covers {covered} points of the broom.");

        // All of it, as an open lid stands out of what selects it.
        void CheckTheCardLeavesTheAimedAt(string step)
        {
            if (Card.Area is { } shown && SimpleInteractManager.instance.CurrentRaycastedInteractiveItem is { } aimed
                && Meet(shown, Drawn(aimed.Node)))
                faults.Add($"At {step} the card {shown} meets {aimed.Node.Name}, which is aimed at.");
        }

        // Each part by its own box, turned with it.
        static (Vector2, Vector2) Drawn(Node thing)
        {
            // Turning the corners of the model's own box with its node fits a slanted part more
            // closely than an upright box in the world would. Hidden parts do not count.
            var corners = thing.FindAll<MeshRenderer>().Where(renderer => renderer.Node.IsShown).SelectMany(renderer =>
                Enumerable.Range(0, 8).Select(i => renderer.Node.ToWorld(
                    Vector3.Lerp(renderer.Model.Bounds.Min, renderer.Model.Bounds.Max, new Vector3(i & 1, i >> 1 & 1, i >> 2)))));
            var seen = corners.Select(corner => App.Graphics.Camera!.WorldToScreen(corner).AsVector2()).ToList();
            // The thing needs at least one part that is shown, as Aggregate without a seed throws
            // on an empty list.
            return (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        }

        // The arrow turns, so its corners are sorted.
        static (Vector2, Vector2) Area(Box box) => (
            Vector2.Min(box.ScreenPoint(Vector2.Zero), box.ScreenPoint(Vector2.One)),
            Vector2.Max(box.ScreenPoint(Vector2.Zero), box.ScreenPoint(Vector2.One)));
    }

    /// <summary>
    /// A phone's card in German is too wide to stand left of the drink in the hand, and it must not rise over the customer who waits
    /// for the drink instead.
    /// </summary>
    [Fact]
    public void The_card_keeps_off_the_customer_who_waits_for_the_drink()
    {
        using var play = new Playtester(setup =>
            Playtester.WithTutorial(setup) with { Device = new Device { IsPhone = true, Language = "de" } });
        // Starts at -1, so the test fails if the Serve card never comes up, instead of passing
        // with nothing measured.
        var covered = -1;
        play.FollowTutorial(Advice.ServeNextCustomer, _ =>
        {
            if (Card.Shown != Advice.Serve) return;
            play.Seconds(0.3f);
            var eye = App.Graphics.Camera!.Node.Position;
            // The customer who waits is taken to be the shown one nearest to the camera. There has
            // to be one, as MinBy gives null for an empty sequence and the next use would throw.
            var customer = App.Scenes.FindAll<Customer>().Where(customer => customer.Node.IsShown)
                .MinBy(customer => Vector3.Distance(customer.Node.Position, eye))!;
            var (corner, end) = Card.Area!.Value;
            covered = Points(customer.Node).Count(point => corner.X < point.X && point.X < end.X && corner.Y < point.Y && point.Y < end.Y);
        });
        Assert.True(covered == 0, $"The card covers {covered} points of the customer.");
    }

    /// <summary>
    /// Up close to the register, and with the cup held in front of the free place, the foot of the view is mostly taken: the card slides
    /// along it or sinks under the register before it rises, and at the top it stands as far under the pills as it does from the side.
    /// It stays off the customer's face and off the ring.
    /// </summary>
    [Theory]
    [InlineData(false, "en", Advice.UseRegister, false)]
    [InlineData(false, "de", Advice.UseRegister, true)]
    [InlineData(true, "en", Advice.SetDownCup, true)]
    public void The_card_keeps_to_the_foot_where_it_can_and_off_the_pills_the_customer_and_the_ring(
        bool isPhone, string language, Advice advice, bool atTheFoot)
    {
        using var play = new Playtester(setup =>
            Playtester.WithTutorial(setup) with { Device = new Device { IsPhone = isPhone, Language = language } });
        play.FollowTutorial(advice);
        List<string> faults = [];
        // Looks at the screen when the player has come up to the spot, before the move itself
        // changes the card.
        play.FollowArrow(_ =>
        {
            play.Seconds(0.5f);
            var ((corner, end), window) = (Card.Area!.Value, App.Display.Size);
            // Compares two truths: whether the card's upper edge is in the lower half, and whether
            // it should be. In a window 720 high, an edge at 400 counts as the foot and one at 300
            // as the top.
            if (corner.Y > window.Y / 2 != atTheFoot) faults.Add($"The card at {Card.Area} is not at the {(atTheFoot ? "foot" : "top")}.");
            var pills = Box.Of(PlatformManager.instance.InGame_TopPanel_HUD!).ScreenPoint(Vector2.One);
            // The gap to the side is the smaller of the left and right ones. Half a pixel is
            // allowed for rounding: with 40 at the side, 39.6 under the pills passes and 39 does
            // not.
            var (underThePills, fromTheSide) = (corner.Y - pills.Y, Math.Min(corner.X, window.X - end.X));
            if (!atTheFoot && underThePills < fromTheSide - 0.5f)
                faults.Add($"The card stands {underThePills} under the pills but {fromTheSide} from the side.");
            var eye = App.Graphics.Camera!.Node.Position;
            var customer = App.Scenes.FindAll<Customer>().Where(customer => customer.Node.IsShown)
                .MinBy(customer => Vector3.Distance(customer.Node.Position, eye))!;
            // Measured by the points of the model, so the empty corners of a box around the
            // customer are not held against the card.
            if (Points(customer.Node).Exists(point => corner.X < point.X && point.X < end.X && corner.Y < point.Y && point.Y < end.Y))
                faults.Add($"The card at {Card.Area} covers the customer.");
            var ring = App.Graphics.Camera!.WorldToScreen(Arrow.Spot!.Value);
            if (corner.X < ring.X && ring.X < end.X && corner.Y < ring.Y && ring.Y < end.Y) faults.Add($"The card covers the ring at {ring}.");
        });
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The arrow stays on the tap while the tea runs, beside it rather than under it, where the cup is.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_the_tea_pours_the_arrow_leaves_the_cup_in_sight(bool isPhone)
    {
        using var play = new Playtester(setup => Playtester.WithTutorial(setup) with { Device = new Device { IsPhone = isPhone } });
        play.FollowTutorial(Advice.OpenFaucet);
        play.FollowArrow();
        play.Seconds(0.5f);
        // Following the arrow has opened the tap. The card proves that the tea is still running
        // when the arrow is measured.
        Assert.Equal(Advice.WatchPouring, Card.Shown);
        var arrow = Arrow.Node.FindAll<Box>().First(box => box.Node.Name == "Arrow");
        var (topLeft, bottomRight) = (arrow.ScreenPoint(Vector2.Zero), arrow.ScreenPoint(Vector2.One));
        var (least, most) = (Vector2.Min(topLeft, bottomRight), Vector2.Max(topLeft, bottomRight));
        var tap = App.Graphics.Camera!.WorldToScreen(Arrow.Spot!.Value);
        // Must hold first, as an arrow that is hidden would pass the next check without showing
        // anything.
        Assert.True(arrow.IsSeen);
        // Under means that the arrow's upper edge is below the tap and the tap lies between its
        // sides; beside or above the tap passes.
        Assert.False(least.Y > tap.Y && least.X < tap.X && tap.X < most.X, $"The arrow from {least} to {most} is under the tap at {tap}.");
    }

    /// <summary>
    /// Where the tutorial leaves the player, the sealer is out of view to the right of the cup just picked up, and the serving mat to
    /// the left of the sealer. The arrow then waits at the window's edge, or on a phone at the right thumb's controls, rather than over
    /// the stores in the middle of the view.
    /// </summary>
    [Theory]
    [InlineData(false, Advice.PlaceInSealer)]
    [InlineData(true, Advice.PlaceInSealer)]
    [InlineData(false, Advice.Serve)]
    public void An_arrow_at_a_spot_out_of_view_stands_at_the_edge_clear_of_the_labels(bool isPhone, Advice advice)
    {
        using var play = new Playtester(setup => Playtester.WithTutorial(setup) with { Device = new Device { IsPhone = isPhone } });
        play.FollowTutorial(advice);
        play.Seconds(1);
        var (camera, window) = (App.Graphics.Camera!, App.Display.Size);
        var spot = camera.WorldToScreen(Arrow.Spot!.Value);
        // Checks the test's own premise. A positive Z means in front of the camera, so a spot
        // behind it counts as out of view whatever its X and Y.
        Assert.False(spot.Z > 0 && spot.X > 0 && spot.X < window.X && spot.Y > 0 && spot.Y < window.Y, $"The spot {spot} is in view.");

        var arrow = Arrow.Node.FindAll<Box>().First(box => box.Node.Name == "Arrow");
        // The length of the upper edge stays the same however the arrow is turned, so centre and
        // side describe it without sorting corners.
        var (centre, side) = (arrow.ScreenCentre, Vector2.Distance(arrow.ScreenPoint(Vector2.Zero), arrow.ScreenPoint(Vector2.UnitX)));
        // A share of the way from the middle to the edge, for each axis: 0 in the middle, 1 at the
        // edge. In a window 1280 wide, an arrow at x = 1000 has 360 / 640 = 0.5625 and just
        // passes.
        var outwards = Vector2.Abs(centre - window / 2) / (window / 2);
        Assert.True(MathF.Max(outwards.X, outwards.Y) > 0.55f, $"The arrow at {centre} stands far from the window's edges.");
        var (topLeft, bottomRight) = (centre - new Vector2(side / 2), centre + new Vector2(side / 2));
        // Only labels that show and are near enough to be read matter; the arrow may lie over one
        // farther off.
        foreach (var label in App.Ui.WorldCanvases.Where(label =>
                     label.IsVisible && Vector3.Distance(label.Node.Position, camera.Node.Position) < LabelReach))
        {
            // The label is a square from -0.5 to 0.5 before its matrix places it. The two bits of
            // i choose the corner: i = 2 gives (-0.5, 0.5).
            var corners = Enumerable.Range(0, 4)
                .Select(i => camera.WorldToScreen(Vector3.Transform(new Vector3((i & 1) - 0.5f, (i >> 1) - 0.5f, 0), label.QuadMatrix)))
                .ToList();
            // A corner behind the camera has no meaningful place in the window, so no rectangle
            // can be drawn around such a label.
            if (corners.Exists(corner => corner.Z <= 0)) continue;
            var seen = (corners.Select(corner => corner.AsVector2()).Aggregate(Vector2.Min), corners.Select(corner => corner.AsVector2()).Aggregate(Vector2.Max));
            Assert.False(Meet((topLeft, bottomRight), seen), $"The arrow from {topLeft} to {bottomRight} lies over {label.Node.Name} at {seen}.");
        }
    }

    /// <summary>Seen from above, a scoop or a ladle is smaller than the ring would be, which then goes round it instead of over it.</summary>
    [Theory]
    [InlineData(Advice.TakeScoop, Advice.ScoopIce)]
    [InlineData(Advice.TakeLadle, Advice.ScoopPearls)]
    public void The_ring_goes_round_a_small_tool_that_it_asks_for(Advice advice, Advice next)
    {
        using var play = new Playtester(Playtester.WithTutorial);
        // Counts the times the advice was met. Exactly one is demanded at the end, so a tutorial
        // that skips the step cannot pass unmeasured.
        var looks = 0;
        play.FollowTutorial(next, _ =>
        {
            if (Card.Shown != advice) return;
            looks++;
            play.Seconds(0.5f);
            var ring = Box.Of(Arrow.Node.FindAll<Image>().Single(image => image.Node.Name == "Ring").Node);
            var (corner, end) = (ring.ScreenPoint(Vector2.Zero), ring.ScreenPoint(Vector2.One));
            // For a ring image 100 pixels wide the radius is 40, a little inside the half width of
            // 50, and every drawn point of the tool must be nearer to the middle than that.
            var (middle, radius) = ((corner + end) / 2, MathF.Abs(end.X - corner.X) * 0.4f);
            // Finds the tool by its position within what the arrow marks; Single throws if no tool
            // lies there, or more than one.
            var tool = App.Scenes.FindAll<Base_Ladle>().Single(tool => Arrow.Subject!.Value.Contains(tool.Node.Position));
            var farthest = 0f;
            foreach (var part in tool.Node.FindAll<MeshRenderer>().Where(part => part.Node.IsShown))
            {
                foreach (var mesh in part.Model.Parts)
                {
                    foreach (var point in mesh.Mesh.Vertices)
                    {
                        // Uses the vertices themselves, because the corners of a box would reach
                        // farther out than the tool does and fail a ring that fits.
                        var seen = App.Graphics.Camera!.WorldToScreen(Vector3.Transform(point.Position, part.Node.WorldMatrix));
                        farthest = MathF.Max(farthest, Vector2.Distance(seen.AsVector2(), middle));
                    }
                }
            }
            Assert.True(farthest < radius, $"The {tool.ItemType} reaches {farthest} pixels from the middle of a ring of {radius}.");
        });
        Assert.Equal(1, looks);
    }

    /// <summary>A see-through ghost of the jug over the cup would run into the bottles that stand behind the cup.</summary>
    [Fact]
    public void A_ghost_that_shows_is_outlined()
    {
        using var play = new Playtester(Playtester.WithTutorial);
        List<MeshRenderer> ghosts = [];
        // Gathers before each move on the way, so a ghost that stays up for several moves is in
        // the list more than once, which does no harm to the checks.
        play.FollowTutorial(Advice.WatchPouring, _ => ghosts.AddRange(App.Scenes.FindAll<MeshRenderer>()
            .Where(part => part.Node is { Name: "Preview", IsShown: true } && part.Node.Position.Y > 0)));
        // Assert.All passes on an empty list, so this makes sure that a ghost was seen at all.
        Assert.NotEmpty(ghosts);
        Assert.All(ghosts, ghost => Assert.Contains(ghost, ghost.Node.Get<Outline>().Targets));
    }

    /// <summary>From the stockroom, the register that it points at for the second customer lies beyond a wall.</summary>
    [Fact]
    public void An_arrow_at_a_spot_behind_a_wall_shows_the_way_instead_of_pointing_at_the_wall()
    {
        using var play = new Playtester(Playtester.WithTutorial);
        play.FollowTutorial();
        // The end of the tutorial takes the arrow away, and it returns for the second customer.
        // Only then is there a spot to walk away from.
        play.Until("the arrow points at the register again", () => Arrow.Spot is not null, patience: 60);
        play.FaceBroomClip();
        play.Seconds(1);
        var arrow = Arrow.Node.FindAll<Box>().First(box => box.Node.Name == "Arrow").Node;
        var heading = float.DegreesToRadians(arrow.LocalAngles.Z);
        // The direction in which the arrow points for its turn: 0 degrees gives (0, -1) and 90
        // degrees gives (1, 0).
        var pointing = new Vector2(MathF.Sin(heading), -MathF.Cos(heading));
        // A positive product means that it points away from its parent's origin, on the side where
        // it stands. At (300, 0) a turn of 90 degrees gives 300 and passes; one of -90 gives -300,
        // pointing back inwards.
        Assert.True(Vector2.Dot(arrow.LocalPosition.AsVector2(), pointing) > 0, $"At {arrow.LocalPosition} it points {pointing}.");
    }

    /// <summary>On every frame, those too in which the card springs up with new words that need another line.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Neither_the_card_nor_a_warning_lies_over_the_HUDs_pills_for_a_single_frame(bool isPhone)
    {
        using var play = new Playtester(setup =>
            Playtester.WithTutorial(setup) with { Device = new Device { IsPhone = isPhone, Language = "de" } });
        var (pills, warning) = (Box.Of(PlatformManager.instance.InGame_TopPanel_HUD!), Box.Of(GameManager.instance.WarningPromptUI));
        // A set keeps one entry for a fault that lasts over many frames, as its text names only
        // the advice.
        HashSet<string> faults = [];
        // Hooked up before the tutorial is followed. A callback before each move would miss the
        // frames in between, while the card is still moving.
        play.Stepped += () =>
        {
            if (!pills.IsSeen) return;
            var hud = (pills.ScreenPoint(Vector2.Zero), pills.ScreenPoint(Vector2.One));
            if (Card.Area is { } card && Meet(card, hud)) faults.Add($"At {Card.Shown} the card meets the pills.");
            if (warning.IsSeen && Meet((warning.ScreenPoint(Vector2.Zero), warning.ScreenPoint(Vector2.One)), hud))
                faults.Add($"At {Card.Shown} a warning meets the pills.");
        };
        play.FollowTutorial();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Every point of what is shown of a thing, as seen on the window.</summary>
    private static List<Vector2> Points(Node thing)
    {
        // The depth is dropped, so the thing has to be in front of the camera for the points to
        // mean anything. With no part shown the list is empty.
        List<Vector2> points = [];
        foreach (var renderer in thing.FindAll<MeshRenderer>().Where(renderer => renderer.Node.IsShown))
        {
            foreach (var part in renderer.Model.Parts)
            {
                points.AddRange(part.Mesh.Vertices.Select(vertex =>
                    App.Graphics.Camera!.WorldToScreen(renderer.Node.ToWorld(vertex.Position)).AsVector2()));
            }
        }
        return points;
    }

    /// <summary>
    /// Both rectangles need their corners sorted. Touching edges do not meet: (0, 0) to (10, 10)
    /// and (10, 0) to (20, 10) are apart, as 10 is not greater than 10.
    /// </summary>
    private static bool Meet((Vector2 TopLeft, Vector2 BottomRight) one, (Vector2 TopLeft, Vector2 BottomRight) other) =>
        one.TopLeft.X < other.BottomRight.X && one.BottomRight.X > other.TopLeft.X
        && one.TopLeft.Y < other.BottomRight.Y && one.BottomRight.Y > other.TopLeft.Y;

    /// <summary>
    /// Takes the card as it stands at the moment of the call. A card must be up, as Value throws on
    /// null.
    /// </summary>
    private static bool MeetsTheCard(Vector2 topLeft, Vector2 bottomRight)
    {
        var (cardTopLeft, cardBottomRight) = Card.Area!.Value;
        return topLeft.X < cardBottomRight.X && bottomRight.X > cardTopLeft.X
            && topLeft.Y < cardBottomRight.Y && bottomRight.Y > cardTopLeft.Y;
    }

    [Fact]
    public void The_served_cup_stays_served_and_the_arrow_returns_once_more()
    {
        using var play = new Playtester(Playtester.WithTutorial);
        play.FollowTutorial(Advice.AddStraw);
        play.FollowArrow();
        // One click too many, right after the straw went in: it must not take the served cup back
        // into the hand.
        play.Interact();
        Assert.Null(GrabDropManager.instance.Held);
        Assert.Empty(Locked);

        play.UntilHandedOver();
        play.WaitForOrder();
        // Lets the arrow react to the new order before it is looked for.
        play.Frames(2);
        Assert.NotNull(Arrow.Spot);
        play.UseRegister();
        play.LeaveRegister();
        // Going to the register once is enough to dismiss the arrow, even though no order was
        // entered.
        Assert.Equal((Advice.None, null), (Card.Shown, Arrow.Spot));
    }

    /// <summary>Nothing is picked up or set down between the end of the tutorial and this: the slots are as its end left them.</summary>
    [Theory]
    [InlineData("the broom off its clip")]
    [InlineData("a package off its shelf")]
    public void Once_it_is_over_an_empty_hand_takes(string what)
    {
        using var play = new Playtester(Playtester.WithTutorial);
        // Written once the Playtester has set up its saves and before the relaunch, so that the
        // game finds the package when it loads.
        App.Saves.Set<List<DeliveryPackageData>>("SaveData_DeliveryPackages", [new(ItemType.Ice, 7, 0)]);
        play.Relaunch();
        play.FollowTutorial();
        Assert.Empty(Locked);

        // The text has to match the first row exactly; anything else takes the package.
        if (what == "the broom off its clip") play.TakeBroom();
        else play.TakePackage(ItemType.Ice);
    }

    [Fact]
    public void It_is_played_again_until_an_order_is_done_and_when_the_day_is_restarted_with_no_stock_left()
    {
        using var play = new Playtester(Playtester.WithTutorial);
        play.FollowTutorial(Advice.PourMilk);
        // Leaves in the middle of the first drink. As no order is done yet, the tutorial has to
        // start over and be playable to its end.
        QuitAndComeBack();
        play.FollowTutorial();

        // This time an order is done, so coming back must leave the player free and nothing
        // locked, even with every store empty.
        foreach (var store in App.Scenes.FindAll<ContainerItem>()) store.LoadSaved_ItemAmount(0, 0);
        QuitAndComeBack();
        play.Seconds(2);
        Assert.True(PlayerMovement.instance.canMove);
        Assert.Empty(Locked);

        // Leaving a restarted day forgets that it was restarted, so the next start reads the empty stock.
        play.RestartDay();
        QuitAndComeBack();
        // Confirms that the cups really are out, so the next line shows that the tutorial can be
        // finished from an empty stock.
        Assert.Equal(0, DrinkScripts.StoreOf(ItemType.Cup).GetCurrentItemAmount(false));
        play.FollowTutorial();
        Assert.Equal(1, Orders.CurrentIndexOrders);

        void QuitAndComeBack()
        {
            play.QuitAndComeBack();
        }
    }

    /// <summary>
    /// The first row shows that skipping wins over a forced tutorial and its step. In the second no
    /// link is chosen, and there is no card yet although the locks are on.
    /// </summary>
    [Theory]
    [InlineData(true, Tutorial_Steps.Tutorial_Welcome, Advice.None)]
    [InlineData(false, Tutorial_Steps.None, Advice.None)]
    [InlineData(false, Tutorial_Steps.Tutorial_CashRegister, Advice.AwaitCustomer)]
    [InlineData(false, Tutorial_Steps.Tutorial_Classic_Milk_Tea, Advice.TakeCup)]
    public void A_developer_skips_it_or_starts_at_one_of_its_links(bool skips, Tutorial_Steps step, Advice first)
    {
        using var play = new Playtester(Playtester.WithTutorial);
        var switches = new DebugManager { AlwaysSkipTutorial = skips, ForceTutorial = true, Debug_Tutorial_Step_ToForce = step };
        // Installed after the Playtester is built but before the shop has opened, so that the
        // opening already goes by them.
        SwitchBoard.Install(switches);
        play.UntilOpen();
        // The player can move in all four cases; the locks are expected wherever the tutorial is
        // not skipped.
        Assert.Equal((true, first, !skips), (PlayerMovement.instance.canMove, Card.Shown, Locked.Any()));
    }

    [Theory]
    [InlineData("pt")]
    [InlineData("id")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("hi")]
    public void Every_text_can_be_read(string language)
    {
        const float SmallestReadable = 22;
        using var play = new Playtester(setup => Playtester.WithTutorial(setup) with { Device = new Device { Language = language } });
        // Gathered once, from the tutorial's own root, hidden labels included; whether a label is
        // seen is asked again before each move.
        var labels = App.Scenes.Root.Children.Single(node => node.Name == FirstDay.Name).FindAll<Label>().ToList();
        // The query returns the texts at fault, so a failure shows the words that overflow, lack a
        // glyph or were shrunk below the limit.
        play.FollowTutorial(beforeMove: _ => Assert.Empty(
            from label in labels
            where label.Box.IsSeen && (label.Overflows || label.LacksGlyph || label.FittedSize < SmallestReadable)
            select label.Text));
        // Shows that the run really was in the language asked for, as a fallback to another would
        // make the checks above say nothing about it.
        Assert.Equal(language, App.Localization.Language);
    }
}
