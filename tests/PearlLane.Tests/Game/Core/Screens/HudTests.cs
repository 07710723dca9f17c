using PearlLane.Content.Shop;
using PearlLane.Game.Frontend;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Game.Core.Screens;

public sealed class HudTests
{
    /// <summary>
    /// Behind the counter, looking down at it to the left of a customer who stands at the register, so that the face is seen at the top
    /// right, where the pills are: a phone's hang lower.
    /// </summary>
    [Theory]
    [InlineData(false, 28, 0)]
    [InlineData(false, 0, 1)]
    [InlineData(true, 24, 0)]
    [InlineData(true, 0, 1)]
    public void The_pills_make_way_for_a_face_that_they_would_hide(bool isPhone, float downwards, float alpha)
    {
        using var play = SavedGames.Open("Game", day: 2, new Device { IsPhone = isPhone });
        var customer = play.UntilSomeoneOrders();
        var head = customer.CurrentCustomer_HeadBone.Position;
        play.WalkTo(new Vector3(ShopPlan.RegisterX, 0, ShopPlan.FrontCounter.Max.Z + 0.4f));
        play.LookAt(head);

        var eye = App.Graphics.Camera!.Node.Position;
        var turned = Rotations.Facing(head - eye).ToEuler() + (downwards > 0 ? new Vector3(downwards, -34, 0) : Vector3.Zero);
        play.LookAt(eye + Rotations.Euler(turned).Rotate(Vector3.UnitZ));
        play.Seconds(1);
        var chips = PlatformManager.instance.InGame_TopPanel_HUD!.Get<Group>();
        Assert.Equal(alpha, chips.Alpha);

        play.LookAt(ShopPlan.QueueMarks[^1]);
        play.Seconds(1);
        Assert.Equal(1, chips.Alpha);
    }
}
