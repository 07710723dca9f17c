/*
 * Checks which virtual camera the eye follows, and that a change of camera is a glide rather than
 * a cut.
 */
using PearlLane.Platform.Cameras;

namespace PearlLane.Tests.Platform.Cameras;

public sealed class CameraRigTests
{
    [Fact]
    public void The_view_glides_to_the_highest_priority_and_of_equals_to_the_one_raised_last()
    {
        VirtualCamera[] cameras = [];
        using var play = Playtester.InScene(root =>
        {
            root.Child("Main").Add(new Camera());
            // The views stand at x = 1, 2 and 3, so the eye's x tells which one is shown.
            cameras = [.. Enumerable.Range(1, 3).Select(x => root.Child("View", new Vector3(x, 0, 0)).Add(new VirtualCamera()))];
            cameras[0].Priority = 10;
        });
        Assert.Equal(1, Moving.Eye.Position.X);

        // Priorities start at 10, 0, 0. Raising view 2 to 100 shows it, view 1 then ties and wins
        // as the later, and lowering both in turn falls back to 2 and then to 0 with its 10.
        foreach (var (changed, priority, shown) in (ReadOnlySpan<(int, int, int)>)[(2, 100, 2), (1, 100, 1), (1, 0, 2), (2, 0, 0)])
        {
            var from = Moving.Eye.Position.X;
            cameras[changed].Priority = priority;
            play.Frames();
            Assert.Equal(from, Moving.Eye.Position.X, 0.05f);

            play.Until("the view had arrived", () => !App.Cameras.IsBlending, patience: 1);
            Assert.Equal(cameras[shown].Node.Position, Moving.Eye.Position);
        }
    }
}
