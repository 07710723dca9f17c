using PearlLane.Game;
using PearlLane.Game.Management.Licensing;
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
}
