using PearlLane.Game.Core;
using PearlLane.Game.Kitchen.Cleaning;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Touring;

/// <summary>A dirty shop, and the broom from its clip to a clean spot.</summary>
public static class CleaningChapter
{
    public static void Play(Tour tour)
    {
        using var play = tour.Start();
        PlayerDataManager.SavedDay.Save(2);
        play.UntilOpen();
        var cleaning = CleaningManager.instance;
        cleaning.Debug_SetDirtinessLevelToMax();
        play.FaceBroomClip();
        tour.Picture("broom");

        play.TakeBroom();
        play.WalkTo(new Vector3(-2.9f, 0, 5.7f));
        play.LookAt(new Vector3(0, 0.3f, 2));
        tour.Picture("dirt");

        var spot = cleaning.List_CurrentDirtySpotsSpawned[0];
        play.FaceDirt(spot);
        tour.Picture("dirt-selected");

        play.Hands.SetInteract(true);
        play.Seconds(3.2f);
        tour.Picture("brushing");

        // Someone on their way to the line may walk through the view and stop the brushing.
        play.Scrub(spot);
        play.Seconds(0.3f);
        tour.Picture("swept");
    }
}
