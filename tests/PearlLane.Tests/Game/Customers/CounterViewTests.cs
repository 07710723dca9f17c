/*
 * Judges the view from behind the counter by projecting people and interface onto the screen and
 * comparing the rectangles they cover. The tests bring one customer to the register and another to
 * the second mark, place the player, and then measure in pixels or in shares of the window. Open
 * keeps the running game in a field so that Dispose can end it after a test, even one that fails.
 */
using PearlLane.Content.People;
using PearlLane.Content.Shop;
using PearlLane.Content.Tables;
using PearlLane.Game.Customers;
using PearlLane.Game.Frontend;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Content.People;
using static PearlLane.Playtest.Scripts.CustomerScripts;

namespace PearlLane.Tests.Game.Customers;

file static class Waiting
{
    extension(Playtester play)
    {
        public Customer UntilSomeoneWaitsAt(Vector3 mark, Customer besides)
        {
            Customer? found = null;
            // The condition itself stores the customer it finds, so the one who ended the wait is
            // the one returned, with no second search that might find another. Being within 0.1 of
            // the mark rules out someone still walking up to it.
            play.Until("someone waits in line", () => (found = Crowd.Queue_CustomersInWaitingLine.FirstOrDefault(customer =>
                customer != besides && Vector3.Distance(customer.Node.Position, mark) < 0.1f)) is not null, patience: 90);
            return found!;
        }
    }
}

/// <summary>What the player sees of the line and of a complaint from behind the counter.</summary>
public sealed class CounterViewTests : IDisposable
{
    /// <summary>
    /// Stays null until Open has run, so Dispose has to allow for that. The tests' own play
    /// variables hide this field but hold the same game.
    /// </summary>
    private Playtester? play;

    public void Dispose() => play?.Dispose();

    private static Camera View => App.Graphics.Camera!;

    [Fact]
    public void From_the_register_the_next_in_line_shows_beside_the_one_who_pays_and_not_over_her_head()
    {
        var play = Open(isPhone: false);
        var front = play.UntilSomeoneOrders();
        var next = play.UntilSomeoneWaitsAt(ShopPlan.QueueMarks[1], front);
        play.UseRegister();
        play.KeyOrder();
        play.UntilClickable("Take payment");
        play.Seconds(1);

        var apart = View.WorldToScreen(front.CurrentCustomer_HeadBone.Position) - View.WorldToScreen(next.CurrentCustomer_HeadBone.Position);
        // At least 12% of the window's width must lie between the heads, which is about 230 pixels
        // in a window 1920 wide.
        Assert.InRange(MathF.Abs(apart.X) / App.Display.Size.X, 0.12f, 1);

        // With room between them: beside her head, nothing of the next one's head, trunk or arms touches it.
        var head = OnScreen(front, Bone.Head, Bone.Tail).ToList();
        // Screen heights grow downwards, so the smallest is the top of the head.
        var (top, bottom) = (head.Min(point => point.Y), head.Max(point => point.Y));
        // Only points level with the front customer's head count, since lower down the two may
        // overlap. If none were level with it, Max and Min below would throw on the empty list.
        var beside = OnScreen(next, Bone.Head, Bone.Tail, Bone.Pelvis, Bone.Chest, Bone.LeftArm, Bone.LeftForearm, Bone.RightArm,
            Bone.RightForearm).Where(point => point.Y > top && point.Y < bottom).ToList();
        var (left, right) = (head.Min(point => point.X), head.Max(point => point.X));
        // One of the two differences is positive when there is room on that side. With a head from
        // 900 to 1000 and the other from 1040 to 1200 they are -300 and 40, so the gap is 40; an
        // overlap leaves both negative.
        var gap = Math.Max(left - beside.Max(point => point.X), beside.Min(point => point.X) - right);
        Assert.True(gap / App.Display.Size.X > 0.015f, $"the next in line is {gap:0} pixels from the head of the one who pays");
    }

    private static IEnumerable<Vector2> OnScreen(Customer customer, params Bone[] bones) =>
        PosedSkin.Of(customer.Node, bones).Select(point => View.WorldToScreen(point).AsVector2());

    /// <summary>
    /// From the serve spot's side of the register, and from as near to her as the counter lets the player come. Turned to the player, the
    /// card is seen askew beside the view's middle, so all four of its corners are looked at.
    /// </summary>
    [Theory]
    [InlineData(ShopPlan.ServeZoneX - 0.4f, false, false)]
    [InlineData(ShopPlan.RegisterX + 0.45f, false, false)]
    [InlineData(ShopPlan.ServeZoneX - 0.4f, true, false)]
    [InlineData(ShopPlan.RegisterX + 0.45f, true, false)]
    [InlineData(ShopPlan.ServeZoneX - 0.4f, true, true)]
    [InlineData(ShopPlan.RegisterX + 0.45f, true, true)]
    public void A_complaint_stays_in_view_clear_of_the_face_and_the_HUD_with_its_tail_nearest_to_whoever_makes_it(
        float x, bool bigHeads, bool isPhone)
    {
        var play = Open(isPhone);
        var customer = play.UntilSomeoneOrders();
        // The second customer gives the tail someone else to be nearest to, without whom the last
        // check could not fail.
        List<Customer> everyone = [customer, play.UntilSomeoneWaitsAt(ShopPlan.QueueMarks[1], customer)];
        foreach (var each in everyone) each.SetBigHeadMode(bigHeads);
        play.WalkTo(new Vector3(x, 0, ShopPlan.FrontCounter.Max.Z + 0.4f));
        // One missing and one surplus ingredient fill both kinds of entry. They are added before
        // the display is updated, and the card is shown last.
        customer.AddWrongItemInOrderDetails(Catalogue.Ingredients[0], isMissing: true);
        customer.AddWrongItemInOrderDetails(Catalogue.Ingredients[1], isMissing: false);
        customer.Update_WrongItemInOrderDetails_Displayed();
        customer.SetDialogWrongOrderIsShowing(true);
        play.LookAt(Face(customer));
        play.Seconds(1);

        var card = Box.Of(customer.Canvas_Text_OrderIsWrong.Parent!);
        var corners = new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One }.Select(card.ScreenPoint).ToList();
        // The smallest and largest coordinates of the four corners give the upright rectangle
        // around the tilted card, and later checks use that.
        var (corner, end) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        Assert.True(corner is { X: >= 0, Y: >= 0 } && end.X <= App.Display.Size.X && end.Y <= App.Display.Size.Y, $"{corner} {end}");

        // The pills stay put, on a phone below the banner and beside the pause button, and the card keeps clear of them all, and of
        // the phone's controls on show.
        var controls = App.Scenes.FindAll<Group>().Where(group => Controls.Contains(group.Node.Name)).Select(group => group.Box);
        foreach (var top in new[] { Box.Of(PlatformManager.instance.InGame_TopPanel_HUD!), Box.Of(PauseManager.instance.Button_Pause) })
        {
            // Something that is not on show takes up no room, so it is passed over.
            if (!top.IsSeen) continue;
            var (topLeft, bottomRight) = (top.ScreenPoint(Vector2.Zero), top.ScreenPoint(Vector2.One));
            // Has no condition on the upper edge: where the card shares some width with the pills
            // or the pause button, it must lie wholly below them, and slipping in above counts as
            // meeting.
            Assert.False(corner.X < bottomRight.X && end.X > topLeft.X && corner.Y < bottomRight.Y,
                $"The card from {corner} to {end} meets {top.Node.Name} from {topLeft} to {bottomRight}.");
        }
        // Also guards the list of names: if none matched a group any more, the loop below would
        // check nothing on a phone, but this line would fail first.
        Assert.Equal(isPhone, controls.Any(control => control.IsSeen));
        foreach (var control in controls.Where(control => control.IsSeen))
        {
            var (topLeft, bottomRight) = (control.ScreenPoint(Vector2.Zero), control.ScreenPoint(Vector2.One));
            Assert.False(corner.X < bottomRight.X && end.X > topLeft.X && corner.Y < bottomRight.Y && end.Y > topLeft.Y,
                $"The card from {corner} to {end} meets {control.Node.Name} from {topLeft} to {bottomRight}.");
        }
        Assert.Equal(1, PlatformManager.instance.InGame_TopPanel_HUD!.Get<Group>().Alpha);

        var face = View.WorldToScreen(Face(customer)).AsVector2();
        // Only the one point of the face is tested here, not the outline of the head.
        Assert.False(face.X > corner.X && face.X < end.X && face.Y > corner.Y && face.Y < end.Y, $"{face} under {corner} {end}");

        var tail = Box.Of(customer.Canvas_CustomerMain.Tree().Single(node => node.Name == "Tail")).ScreenPoint(new Vector2(0.5f));
        // Distances are measured on the screen from the middle of the tail, as the player judges
        // them, and not in the shop.
        Assert.Equal(customer, everyone.MinBy(each => Vector2.Distance(tail, View.WorldToScreen(Face(each)).AsVector2())));
    }

    /// <summary>The phone's stick and buttons, by the names of their grounds.</summary>
    private static readonly string[] Controls = ["Ring", "Sprint", "Crouch", "Zoom", "Interact", "Alternate"];

    private Playtester Open(bool isPhone) => play = SavedGames.Open("Game", day: 2, isPhone ? new Device { IsPhone = true } : null);

    private static Vector3 Face(Customer customer)
    {
        var head = customer.CurrentCustomer_HeadBone;
        // The offset above the bone grows with the head, so with a scale of 2 it is 0.34 and not
        // 0.17, and the point stays on the face in big head mode.
        return head.Position + Vector3.UnitY * (0.17f * head.LocalScale.Y);
    }
}
