using PearlLane.Game.Tutorials;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Touring;

/// <summary>The first order as the tutorial leads through it: each popup and hint, and each arrow as it is reached.</summary>
public static class TutorialChapter
{
    private static readonly Advice[] SeenFromAfar =
        [Advice.AwaitCustomer, Advice.TakeCup, Advice.PlaceInSealer, Advice.Serve, Advice.ServeNextCustomer];

    /// <summary>
    /// Steps whose view, pressed against the counter, would cut off the stores' labels at its top edge. They are seen as by a player
    /// who stands back a little to pour, with the labels of the next step in view, and the click is made from there.
    /// </summary>
    private static readonly Advice[] SeenFromAStepBack = [Advice.PourMilk];

    private const float StepBack = 0.3f;

    /// <summary>
    /// On a phone the banner and the pills hang over the top of the view. The register is come to from further back there, so that the
    /// face of the customer behind it shows under them.
    /// </summary>
    private static readonly Advice[] SeenFromFurtherBackOnAPhone = [Advice.UseRegister];

    private const float FurtherBack = 0.5f;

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
            if (Enum.TryParse<Advice>(name, out var advice) && SeenFromAStepBack.Contains(advice)) StandBack(StepBack);
            else if (App.Device.IsPhone && SeenFromFurtherBackOnAPhone.Contains(advice)) StandBack(FurtherBack);
            play.Seconds(0.3f);
            tour.Picture($"tutorial-{++count:00}-{name.Replace(' ', '-').ToLowerInvariant()}");
        }

        void StandBack(float distance)
        {
            var spot = TutorialScripts.Arrow.Spot!.Value;
            play.WalkStraightTo(Moving.Eye.Position.Flat() - Moving.Eye.Forward.Flat().Direction() * distance);
            play.LookAt(spot);
        }
    }
}
