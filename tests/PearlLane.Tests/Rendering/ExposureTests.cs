using PearlLane.Content.Shop;
using PearlLane.Rendering;
using PearlLane.Tests.Game.DevTools;

namespace PearlLane.Tests.Rendering;

public sealed class ExposureTests
{
    private static readonly Vector3 ByTheWindow = new(1.05f, 1.55f, 0.8f), AcrossTheStreet = new(1.5f, 1.7f, -10);

    /// <summary>
    /// Seen from the room, the sunny street is shown within a quarter of how bright it looks to someone standing in it, instead of washed
    /// out by the room's exposure; seen from the street, the room is shown just as the street's exposure has it.
    /// </summary>
    [Fact]
    public void Each_side_of_the_shop_window_is_shown_near_its_own_exposure()
    {
        using var play = Developer.Open();
        var volumes = App.Graphics.Volumes;
        var fromTheRoom = FrameUniforms.ExposureAt(ByTheWindow);
        Assert.True(fromTheRoom > FrameUniforms.ExposureAt(AcrossTheStreet) * 1.5f, "the room is not lit for a higher exposure");

        var (room, boxes) = (new Vector4[2], new Vector4[6]);
        FrameUniforms.ListBrighter(volumes, ByTheWindow, fromTheRoom, room, boxes);
        Assert.True(new Bounds(room[0].AsVector3(), room[1].AsVector3()).Contains(ShopPlan.PlayerStart), "the room is not the shop");
        var shownAt = Enumerable.Range(0, 3).Where(i => boxes[2 * i].W > 0)
            .Where(i => new Bounds(boxes[2 * i].AsVector3(), boxes[2 * i + 1].AsVector3()).Contains(AcrossTheStreet))
            .Select(i => fromTheRoom * boxes[2 * i + 1].W).Single();
        Assert.InRange(shownAt / FrameUniforms.ExposureAt(AcrossTheStreet), 1, 1.25f);

        Array.Clear(boxes);
        FrameUniforms.ListBrighter(volumes, AcrossTheStreet, FrameUniforms.ExposureAt(AcrossTheStreet), room, boxes);
        Assert.Equal(0, boxes[0].W);
    }
}
