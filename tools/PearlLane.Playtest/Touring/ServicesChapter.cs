using PearlLane.Content.Shop;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Touring;

/// <summary>The panels that only a phone shows.</summary>
public static class ServicesChapter
{
    public static void Play(Tour tour)
    {
        using var play = tour.Start(setup => setup with { FirstScene = "Start", Device = setup.Device with { IsPhone = true } });
        play.UntilClickable("Yes");
        tour.Picture("consent");
        play.Click("Yes");
        play.StartFromMenu("New game");
        play.Seconds(1);

        // Out among the tables, with nothing at hand under the controls, which stand solid as they do in play.
        play.WalkTo(new Vector3(1, 0, 4.6f));
        play.LookAt(ShopPlan.FrontDoor + new Vector3(1.4f, 1.4f, 0));
        play.Seconds(1);
        tour.Picture("banner");

        App.Adverts.ShowRewardedVideo(_ => { });
        play.Seconds(3);
        tour.Picture("rewarded-advert");
        play.Click("Claim reward");

        App.Review.Request(ticket => App.Review.Launch(ticket!, () => { }));
        play.UntilClickable("Not now");
        tour.Picture("review");
    }
}
