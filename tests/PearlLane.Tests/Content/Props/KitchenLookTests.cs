using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Game;

namespace PearlLane.Tests.Content.Props;

public sealed class KitchenLookTests
{
    /// <summary>A raw patty is a thick puck of mince, not a slice of sausage: it stands more than a sixth as high as it is wide.</summary>
    [Theory]
    [InlineData(BurgerModels.Fine)]
    [InlineData(BurgerModels.Coarse)]
    public void A_patty_is_thick(int sides)
    {
        var size = BurgerModels.Of(ItemType.Beef_Patty, sides).Bounds.Size;
        Assert.True(size.Y > size.X / 6, $"a patty {size.X * 1000:0} mm wide stands {size.Y * 1000:0.0} mm high");
    }

}
