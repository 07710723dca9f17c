using PearlLane.Game;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Player.Interaction;
using PearlLane.Playtest.Scripts;
using PearlLane.Playtest.Soaking;

namespace PearlLane.Tests.Soaking;

/// <summary>The opening stretch of the soak, whose auditor throws at the first cent, serving or saved value that is wrong.</summary>
public sealed class SoakTests
{
    [Fact]
    public void The_books_balance_from_a_new_game_to_the_first_licence()
    {
        using var soak = new Soak(seed: 1);
        soak.Run(days: 2, TextWriter.Null);
        Assert.True(LicensesManager.instance.GetLicense_IsOwned(LicenseType.License_A));
    }

    [Fact]
    public void Quitting_and_restarting_at_any_moment_bring_back_what_they_should()
    {
        using var soak = new Soak(seed: 2, Disturbance.Reloads);
        soak.PlayUntil(() => soak.Auditor is { LoadsChecked: >= 8, Restarts: >= 1 });
    }

    [Fact]
    public void The_first_day_can_be_finished_and_adds_up_whatever_a_monkey_does()
    {
        using var soak = new Soak(seed: 1, Disturbance.Monkey);
        soak.Run(days: 1, TextWriter.Null);
    }

    /// <summary>A click and a throw in the same frame send a unit flying from its store without its ever being seen in the hand.</summary>
    [Theory]
    [InlineData(ItemType.Cup)]
    [InlineData(ItemType.Straw)]
    public void A_unit_thrown_as_it_is_taken_stays_on_the_books(ItemType item)
    {
        using var soak = new Soak(seed: 1);
        soak.PlayUntil(() => TradeScripts.Orders.CurrentIndexOrders >= 1);
        var (play, store) = (soak.Play, DrinkScripts.StoreOf(item));
        var left = store.GetCurrentItemAmount(false);

        play.Face(store);
        play.Hands.SetInteract(true);
        play.Hands.SetAlternate(true);
        play.Frames();
        play.Hands.SetInteract(false);
        play.Hands.SetAlternate(false);
        play.Frames(2);

        Assert.Equal(left - 1, store.GetCurrentItemAmount(false));
        Assert.Null(GrabDropManager.instance.Held);
        soak.Auditor.CheckStock();
        soak.PlayUntil(() => TradeScripts.Orders.CurrentIndexOrders >= 2);
    }
}
