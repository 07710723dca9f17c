using PearlLane.Game.Tutorials;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Touring;

/// <summary>The first order as the tutorial leads through it: each popup and hint, and each arrow as it is reached.</summary>
public static class TutorialChapter
{
    private static readonly Advice[] SeenFromAfar =
        [Advice.AwaitCustomer, Advice.TakeCup, Advice.PlaceInSealer, Advice.Serve, Advice.ServeNextCustomer];

    public static void Play(Tour tour)
    {
        using var play = tour.Start(Playtester.WithTutorial);
        var count = 0;
        foreach (var advice in SeenFromAfar)
        {
            play.FollowTutorial(advice, Picture);
            play.Seconds(0.7f);
            Picture($"{advice} from afar");
        }

        // Once it is over an empty hand finds the broom, not the clip that it hangs on.
        play.FaceBroomClip();
        Picture("broom after the tutorial");

        void Picture(string name)
        {
            play.Seconds(0.3f);
            tour.Picture($"tutorial-{++count:00}-{name.Replace(' ', '-').ToLowerInvariant()}");
        }
    }
}
