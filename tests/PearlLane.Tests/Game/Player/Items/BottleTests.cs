/*
 * Checks when the count on a set-down jug is shown, by placing one on the front counter and then
 * changing the player's aim and distance.
 */
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Player.Items;
using PearlLane.Playtest.Scripts;
using static PearlLane.Tests.Game.Player.PlayerStage;

namespace PearlLane.Tests.Game.Player.Items;

public sealed class BottleTests
{
    [Fact]
    public void A_jug_that_is_set_down_shows_its_count_only_to_a_player_close_by_who_looks_its_way()
    {
        using var play = new Playtester();
        play.UntilOpen();
        play.Fetch(ItemType.Milk);
        var jug = (Base_Bottle)Hand.Held!;
        // The spot lies 0.25 m inside the counter's edge, on the side where its Z is greatest.
        var spot = new Vector3(1.5f, ShopPlan.WorktopHeight, ShopPlan.FrontCounter.Max.Z - 0.25f);
        play.SetDown(spot);
        var count = jug.Amount_Text_Dropped!.Node;

        play.LookAt(jug.Node.Position + Vector3.UnitY * 0.1f);
        Assert.True(jug.isSelected && count.IsShown, "Looked at, the jug does not show its count.");

        // Looking along the counter, away from the jug, and then from along it at ever greater distances.
        play.LookAt(spot + new Vector3(-3, 0.3f, 0));
        Assert.False(count.IsShown, "The count shows at the edge of the view.");
        // The jug is not selected at either distance, so at 2.2 m the count shows through nearness
        // and direction alone, and at 4.5 m nearness is lacking.
        foreach (var (away, isShown) in new[] { (2.2f, true), (4.5f, false) })
        {
            play.WalkTo(HandScripts.InFrontOf(spot - Vector3.UnitX * away));
            play.LookAt(jug.Node.Position);
            Assert.Equal((false, isShown), (jug.isSelected, count.IsShown));
        }
    }
}
