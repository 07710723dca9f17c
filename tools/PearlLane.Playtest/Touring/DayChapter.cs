using PearlLane.Content.Shop;
using PearlLane.Game.Core;
using PearlLane.Game.Customers;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Touring;

public static class DayChapter
{
    public static void Play(Tour tour)
    {
        using var play = tour.Start();
        PlayerDataManager.SavedDay.Save(2);
        play.Seconds(2);
        tour.Picture("morning");

        play.Seconds(2.5f);
        PlayerDataManager.instance.AddMoney(42.35f);
        PlayerDataManager.instance.RemoveMoney(12);
        PlayerDataManager.instance.AddExp(1400);
        play.Seconds(1);
        tour.Picture("level-up");
        play.Seconds(1);
        tour.Picture("level-up-popup");
        play.Click("OK");

        play.WalkOut();
        play.Seconds(0.5f);
        tour.Picture("toast");
        play.Seconds(5);

        // The day's work ends when its last customer has left, so the shop is empty when going home is allowed.
        play.Quit();
        CustomersManager.SavedCanGoHome.Save(true);
        play.Relaunch();
        play.UntilOpen();
        play.WalkOut();
        play.Seconds(0.5f);
        tour.Picture("go-home-question");
        play.Click("No");
        play.LookAt(ShopPlan.FrontCounter.Max with { X = 0 });
        tour.Picture("end-of-day");

        play.WalkOut();
        play.Click("Yes");
        play.UntilClickable("OK");
        tour.Picture("day-report");

        // The money, the level and the bar carry over, and the day number goes up.
        play.Click("OK");
        play.UntilLoaded();
        play.Seconds(2);
        tour.Picture("next-morning");
    }
}
