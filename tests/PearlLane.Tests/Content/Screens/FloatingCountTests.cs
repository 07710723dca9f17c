using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Management.Staffing;
using PearlLane.Game.Player.Items;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Customers;
using static PearlLane.Tests.Game.Player.PlayerStage;

namespace PearlLane.Tests.Content.Screens;

/// <summary>The counts that hang over things in the room and turn to the player.</summary>
public sealed class FloatingCountTests
{
    /// <summary>The smallest text that is read: 22 pixels of a window 1080 pixels tall.</summary>
    private const float LeastShare = 22f / 1080;

    /// <summary>
    /// Seen from about as far as it shows, a count's figures stand at least as tall on the window as the smallest text of the
    /// screens; the jug's only close by, the cashier's from across the room.
    /// </summary>
    [Theory]
    [InlineData("jug", 2.3f)]
    [InlineData("cashier", 7)]
    public void A_floating_count_reads_from_as_far_as_it_shows(string tag, float away)
    {
        using var play = Show(tag, away, out var count);
        var distance = Vector3.Distance(count.Node.Position, App.Graphics.Camera!.Node.Position);
        Assert.True(count.Node.IsShown, $"The {tag}'s count does not show from {distance:0.0} m.");
        Assert.True(distance > away, $"The {tag}'s count is seen from only {distance:0.0} m.");

        var canvas = (WorldCanvas)count.Box.Canvas!;
        var (foot, top) = (OnScreen(canvas, 0), OnScreen(canvas, count.FittedSize));
        var pixels = Vector2.Distance(foot, top);
        Assert.True(pixels >= LeastShare * App.Display.Size.Y, $"From {distance:0.0} m the {tag}'s count is {pixels:0.0} pixels tall.");
    }

    /// <summary>
    /// Across the counter the cashier's badge, which carries a word beside its count, stands no taller on the window than a jug's
    /// count seen from about as far: its figures are as large, and its plate hugs them as closely.
    /// </summary>
    [Fact]
    public void The_cashier_s_badge_stands_no_taller_than_a_count_seen_from_as_far()
    {
        var (count, badge) = (CanvasHeight("jug"), CanvasHeight("cashier"));
        Assert.True(badge <= 1.02f * count, $"The cashier's badge stands {badge:0.0} pixels tall, and a jug's count {count:0.0}.");

        static float CanvasHeight(string tag)
        {
            using var play = Show(tag, 2.3f, out var count);
            var canvas = (WorldCanvas)count.Box.Canvas!;
            return Vector2.Distance(OnScreen(canvas, 0), OnScreen(canvas, canvas.Size.Y));
        }
    }

    private static Vector2 OnScreen(WorldCanvas canvas, float canvasUnits)
    {
        var point = Vector3.Transform(new Vector3(0, canvasUnits / canvas.Size.Y, 0), canvas.QuadMatrix);
        var seen = App.Graphics.Camera!.WorldToScreen(point);
        return new Vector2(seen.X, seen.Y);
    }

    private static Playtester Show(string tag, float away, out Label count)
    {
        if (tag == "jug")
        {
            var play = new Playtester();
            play.UntilOpen();
            play.Fetch(ItemType.Milk);
            var jug = (Base_Bottle)Hand.Held!;
            var spot = new Vector3(1.5f, ShopPlan.WorktopHeight, ShopPlan.FrontCounter.Max.Z - 0.25f);
            play.SetDown(spot);
            play.WalkTo(HandScripts.InFrontOf(spot - Vector3.UnitX * away));
            play.LookAt(jug.Node.Position);
            count = jug.Amount_Text_Dropped!;
            return play;
        }

        var shop = Counter.Open(byCard: false, MenuType.Classic_Milk_Tea);
        HiringManager.instance.Debug_HireStaff();
        var badge = HiringManager.instance.Text_CurrentOrdersAmount_Taken_ByCashier;
        shop.WalkTo(ShopPlan.Cashier.Position + new Vector3(2.5f, 0, -away));
        shop.LookAt(badge.Node.Position);
        shop.Seconds(0.5f);
        count = badge;
        return shop;
    }
}
