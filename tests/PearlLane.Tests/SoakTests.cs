using PearlLane.Game;
using PearlLane.Game.Management.Licensing;
using PearlLane.Playtest.Soaking;

namespace PearlLane.Tests;

/// <summary>The opening stretch of the soak, whose auditor throws at the first cent, serving or saved value that is wrong.</summary>
public sealed class SoakTests
{
    [Fact]
    public void TheBooksBalanceFromANewGameToTheFirstLicence()
    {
        using var soak = new Soak(seed: 1, withReloads: false);
        soak.Run(days: 2, TextWriter.Null);
        Assert.True(LicensesManager.instance.GetLicense_IsOwned(LicenseType.License_A));
    }

    [Fact]
    public void QuittingAndRestartingAtAnyMomentBringBackWhatTheyShould()
    {
        using var soak = new Soak(seed: 2, withReloads: true);
        soak.PlayUntil(() => soak.Auditor is { LoadsChecked: >= 8, Restarts: >= 1 });
    }
}
