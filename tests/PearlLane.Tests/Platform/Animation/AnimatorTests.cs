/*
 * Drives an Animator by stepping the app by hand and checks the poses, events and states that
 * result. The constructor starts an empty scene and hangs the animator on an inactive body with
 * two limbs. Each animator test adds its states and transitions first, then activates the node,
 * and Play moves time on.
 */
using PearlLane.Platform.Animation;

namespace PearlLane.Tests.Platform.Animation;

public sealed class AnimatorTests
{
    private readonly Node arm;
    private readonly Node leg;
    private readonly Animator animator = new();
    private readonly List<string> calls = [];

    public AnimatorTests()
    {
        App.Start(new AppSetup { Scenes = new Dictionary<string, Action<Node>> { ["Empty"] = _ => { } }, FirstScene = "Empty" });
        // Inactive from the start, so that nothing plays before a test has added its states.
        var body = App.Scenes.Root.Instantiate(parent => parent.Child("Body").SetActive(false));
        (arm, leg) = (body.Child("Arm"), body.Child("Leg"));
        body.Add(animator);
    }

    [Fact]
    public void A_curve_passes_through_its_keys_and_never_overshoots_them()
    {
        // The steep rise to 9 and the level stretch from 1 to 2 are where a plain smooth curve
        // would swing past its keys; samples 100 to 199 cover that stretch and must stay at 10.
        var curve = new Curve((0, 0), (0.1f, 9), (1, 10), (2, 10), (3, -4));
        var heights = Enumerable.Range(0, 300).Select(step => curve.At(step / 100f).Y).ToList();

        Assert.Equal(9, curve.At(0.1f).X, 0.001f);
        Assert.All(heights, height => Assert.InRange(height, -4, 10.001f));
        Assert.All(heights[100..200], height => Assert.Equal(10, height, 0.001f));
    }

    [Theory]
    [InlineData(false, 0.1f, "start early late end")]
    [InlineData(false, 0.004f, "start early late end")]
    [InlineData(true, 0.1f, "start early late end start early late end start")]
    public void Events_come_in_order_once_a_lap_however_long_the_frames(bool loops, float frame, string expected)
    {
        // Added in reverse, so the order must come from the times. With frames of 0.1, early and
        // late fall within one frame. Looping for 0.4 starts laps at 0, 0.19 and 0.38, hence three
        // starts but two ends.
        animator.State(new Clip(0.19f, loops).At(0.19f, Note("end")).At(0.06f, Note("late")).At(0.05f, Note("early")).At(0, Note("start")));
        animator.Node.SetActive(true);

        Play(0.4f, frame);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void An_upper_layer_fades_in_over_what_it_moves_and_hands_it_back()
    {
        animator.State(new Clip(1, loops: true).Move(arm, (0, 1)).Move(leg, (0, 1)));
        var upper = animator.AddLayer();
        var (rest, wave) = (upper.State(Clip.Rest), upper.State(new Clip(1).Move(arm, (0, 3))));
        rest.To(wave, fade: 0.4f).On("Wave");
        wave.To(rest).AtEnd();
        animator.Node.SetActive(true);

        animator.Trigger("Wave");
        // Halfway through the fade of 0.4 the arm is midway between the base layer's 1 and the
        // wave's 3, so at 2. The leg is not in the wave and keeps exactly 1.
        Play(0.2f);
        Assert.Equal(2, arm.LocalPosition.X, 0.01f);
        Assert.Equal(1, leg.LocalPosition.X);

        Play(1.2f);
        Assert.Equal(1, arm.LocalPosition.X);
        Assert.Same(rest, upper.Current);
    }

    [Fact]
    public void Switched_off_by_its_own_event_it_forgets_its_parameters_and_starts_afresh_when_shown()
    {
        // Both events fall due in the same frame of 0.1, so the second shows whether switching off
        // stops the rest of that frame's events.
        var hides = new Clip(0.5f).Move(arm, (0, 5), (0.5f, 7)).At(0.45f, () => animator.Node.SetActive(false)).At(0.46f, Note("late"));
        animator.State(hides).To(animator.State(Clip.Rest)).When("isDone").AtEnd();
        animator.Node.SetActive(true);
        animator.Set("isDone", true);
        Play(1);

        // No frame is stepped after this, so activation itself must apply the first key's 5.
        animator.Node.SetActive(true);

        Assert.Empty(calls);
        Assert.Equal(0, animator.Get("isDone"));
        Assert.Equal(5, arm.LocalPosition.X);
    }

    private Action Note(string call) => () => calls.Add(call);

    private static void Play(float seconds, float frame = 0.1f)
    {
        // Rounded because a float division such as 0.4 by 0.1 need not come out whole, and a plain
        // comparison could then add a frame.
        for (var i = 0; i < MathF.Round(seconds / frame); i++) App.Step(frame);
    }
}
