using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Frontend;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Player;

namespace PearlLane.Tests.Game.Core.Screens;

public sealed class HudTests
{
    /// <summary>
    /// Behind the counter, looking down at it to the left of a customer who stands at the register, so that the face is seen at the top
    /// right, where the pills are (a phone's hang lower), and then away from the face: the pills stay put throughout.
    /// </summary>
    [Theory]
    [InlineData(false, 28)]
    [InlineData(false, -0.15f)]
    [InlineData(true, 24)]
    [InlineData(true, 0)]
    public void The_pills_stay_over_a_face(bool isPhone, float downwards)
    {
        using var play = SavedGames.Open("Game", day: 2, new Device { IsPhone = isPhone });
        var customer = play.UntilSomeoneOrders();
        var head = customer.CurrentCustomer_HeadBone.Position;
        play.WalkTo(new Vector3(ShopPlan.RegisterX, 0, ShopPlan.FrontCounter.Max.Z + 0.4f));
        play.LookAt(head);

        var eye = App.Graphics.Camera!.Node.Position;
        var turned = Rotations.Facing(head - eye).ToEuler() + (downwards > 0 ? new Vector3(downwards, -34, 0) : Vector3.Zero);
        play.LookAt(eye + Rotations.Euler(turned).Rotate(Vector3.UnitZ));
        Assert.Equal(1, LeastOfThePillsFor(play, seconds: 1));

        play.LookAt(ShopPlan.QueueMarks[^1]);
        Assert.Equal(1, LeastOfThePillsFor(play, seconds: 1));
    }

    /// <summary>
    /// The pills stay solid over the label of the cups aimed at, which comes down clear of them and shows whole, over the label of the
    /// straws beside the cups, which is not being worked with and stays where it hangs, and over the register's screen.
    /// </summary>
    [Theory]
    [InlineData("the cups' label", true)]
    [InlineData("the straws' label", false)]
    [InlineData("the register", false)]
    public void The_pills_stay_and_a_label_at_hand_comes_down_clear_of_them(string under, bool comesClear)
    {
        using var play = SavedGames.Open("Game", day: 2, new Device());
        play.UntilOpen();
        var chips = PlatformManager.instance.InGame_TopPanel_HUD!.Get<Group>();
        WorldCanvas canvas;
        if (under == "the register")
        {
            canvas = (WorldCanvas)CashRegisterManager.instance.Canvas_Main;
            play.WalkTo(canvas.Node.Position.Flat() - canvas.Node.Forward.Flat().Direction() * 1.2f);
            play.ShowAt(canvas.Node.Position, chips.Box.ScreenCentre, turns: 10);
        }
        else
        {
            var pixel = chips.Box.ScreenCentre with { Y = chips.Box.ScreenPoint(Vector2.One).Y };
            canvas = TouchTests.LabelAt(play, pixel, of: under == "the cups' label" ? ItemType.Cup : ItemType.Straw);
        }
        var least = LeastOfThePillsFor(play, seconds: 1);

        var (top, bottom) = (chips.Box.ScreenPoint(Vector2.Zero), chips.Box.ScreenPoint(Vector2.One));
        var corners = Enumerable.Range(0, 4).Select(i =>
            App.Graphics.Camera!.WorldToScreen(Vector3.Transform(new Vector3((i & 1) - 0.5f, (i >> 1) - 0.5f, 0), canvas.QuadMatrix)).AsVector2());
        var (corner, end) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var seen = $"{under} from {corner} to {end}";
        var meets = corner.X < bottom.X && end.X > top.X && corner.Y < bottom.Y && end.Y > top.Y;
        Assert.True(meets != comesClear, $"The pills from {top} to {bottom} {(meets ? "meet" : "miss")} {seen}.");
        Assert.True(!comesClear || (corner.Y >= 0 && end.Y <= App.Display.Size.Y), $"{seen} leaves the window.");
        Assert.True(least == 1, $"Over {seen} the pills come down to {least}.");
    }

    /// <summary>The customer who orders looks over the register's screen, with the top of the head near the pills.</summary>
    [Fact]
    public void The_pills_stay_at_the_register()
    {
        using var play = SavedGames.Open("Game", day: 2, new Device());
        play.UntilSomeoneOrders();
        play.UseRegister();
        play.Click("New order");
        for (var frame = 0; frame < 60; frame++)
        {
            play.Frames();
            Assert.Equal(1, PlatformManager.instance.InGame_TopPanel_HUD!.Get<Group>().Alpha);
        }
    }

    /// <summary>A customer's face is put just behind the wall that the player faces at the broom's clip, where the pills lie.</summary>
    [Fact]
    public void The_pills_stay_over_a_face_behind_a_wall()
    {
        using var play = SavedGames.Open("Game", day: 2, new Device());
        var customer = play.UntilSomeoneOrders();
        play.FaceBroomClip();

        var chips = PlatformManager.instance.InGame_TopPanel_HUD!.Get<Group>();
        var camera = App.Graphics.Camera!;
        var (eye, way) = (camera.Node.Position, camera.DirectionThrough(chips.Box.ScreenCentre));
        var wall = App.Physics.CastRay(eye, way, 5, Layer.Scenery & ~Layer.Character)!.Value.Distance;
        for (var frame = 0; frame < 30; frame++)
        {
            customer.Node.Position += eye + way * (wall + 0.4f) - customer.CurrentCustomer_HeadBone!.Position;
            play.Frames();
        }
        Assert.Equal(1, chips.Alpha);
    }

    /// <summary>Plays on and returns the least that the pills were drawn at meanwhile.</summary>
    private static float LeastOfThePillsFor(Playtester play, float seconds)
    {
        var (chips, least) = (PlatformManager.instance.InGame_TopPanel_HUD!.Get<Group>(), 1f);
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            play.Frames();
            least = MathF.Min(least, chips.Alpha);
        }
        return least;
    }
}
