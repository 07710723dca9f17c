using PearlLane.Game.Core;

namespace PearlLane.Tests.Game;

internal static class SavedGames
{
    /// <summary>Starts the application on a save that has reached a day.</summary>
    public static Playtester Open(string scene, int day, Device? device = null, int seed = 1)
    {
        var play = new Playtester(setup => setup with { FirstScene = scene, Device = device ?? setup.Device, Seed = seed });
        PlayerDataManager.SavedDay.Save(day);
        PlayerDataManager.SavedCanContinue.Save(true);
        return play;
    }
}
