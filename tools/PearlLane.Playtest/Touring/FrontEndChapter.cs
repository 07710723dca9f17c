using PearlLane.Game.Core;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Touring;

public static class FrontEndChapter
{
    public static void Play(Tour tour)
    {
        using var play = tour.Start(setup => setup with { FirstScene = "Start" });
        PlayerDataManager.SavedCanContinue.Save(true);
        PlayerDataManager.SavedDay.Save(2);
        play.Seconds(1.25f);
        tour.Picture("start-screen");
        if (App.Device.IsPhone) play.Click("Yes");
        play.Seconds(1.4f);
        tour.Picture("loading");

        play.UntilClickable("Play");
        play.Seconds(2);
        tour.Picture("title-menu");
        play.Click("Play");
        play.Seconds(0.5f);
        tour.Picture("play-menu");
        play.Click("New game");
        play.Seconds(0.5f);
        tour.Picture("new-game-question");
        play.Click("No");
        play.Click("Continue");
        play.UntilLoaded();

        play.Seconds(4);
        play.Pause();
        play.Seconds(0.5f);
        tour.Picture("pause-menu");
        play.Click("Restart day");
        play.Seconds(0.5f);
        tour.Picture("restart-question");
    }
}
