using PearlLane.Content.DevTools;
using PearlLane.Game.Core;

namespace PearlLane.Tests.Game.DevTools;

internal static class Developer
{
    /// <summary>Starts a developer's run on a save that has reached a day.</summary>
    /// <param name="switches">What a file of switches holds between its braces.</param>
    public static Playtester Open(string switches = "", string scene = "Game", int day = 2, bool isPhone = false, string language = "en")
    {
        var device = new Device { IsPhone = isPhone, Language = language };
        var play = new Playtester(setup => (Playtester.WithTutorial(setup) with { FirstScene = scene, Device = device })
            .AsDeveloperRun(Switches.Parse($"{{ {switches} }}")));
        PlayerDataManager.SavedDay.Save(day);
        return play;
    }
}
