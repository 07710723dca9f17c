/*
 * Checks how waits, routines and tweens keep time against the shared Clock and App. A test hangs
 * its work on the scene's one Host, then moves time on through the Playtester by frames or
 * seconds. xUnit builds a new instance for each case and disposes it afterwards. The order of the
 * two fields matters, because the host can only be looked up once the scene exists.
 */
namespace PearlLane.Tests.Platform;

public sealed class TimingTests : IDisposable
{
    private readonly Playtester play = Playtester.InScene(root => root.Child("host").Add(new Host()));
    private readonly Host host = App.Scenes.FindAll<Host>().Single();

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_pause_holds_game_time_and_not_real_time()
    {
        List<string> done = [];
        host.After(Wait.Seconds(1), () => done.Add("game wait"));
        host.After(Wait.RealSeconds(1), () => done.Add("real wait"));
        host.Node.ScaleTo(2, 1).Then(() => done.Add("game tween"));
        host.Node.MoveTo(Vector3.One, 1).InRealTime().Then(() => done.Add("real tween"));

        Clock.Scale = 0;
        // Sixty frames make one second here, so frame 59 falls just short of it and the next frame
        // ends both real waits.
        play.Frames(59);
        Assert.Empty(done);
        play.Frames();
        Assert.Equal(["real wait", "real tween"], done);

        Clock.Scale = 1;
        play.Frames(60);
        Assert.Equal(4, done.Count);
    }

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.33f, 0.33f)]
    [InlineData(4, 1 / 3f)]
    [InlineData(-1, 0)]
    public void A_slow_frame_counts_in_full_and_only_a_stall_is_cut_short(float frame, float counted)
    {
        var before = Clock.Time;
        App.Step(frame);
        Assert.Equal(counted, Clock.Delta, 1e-6f);
        Assert.Equal(counted, Clock.RealDelta, 1e-6f);
        Assert.Equal(before + counted, Clock.Time, 1e-6);
    }

    [Fact]
    public void A_routine_ends_with_its_node_even_when_that_comes_straight_back_and_a_tween_ends_with_its_target()
    {
        var routine = host.After(Wait.Frame, () => Assert.Fail("The routine went on."));
        host.Node.SetActive(false).SetActive(true);
        // Two frames are about 0.03 s of its 0.1 s, so the tween is still playing when its target
        // is destroyed.
        var tween = host.Node.ScaleTo(2, 0.1f).Then(() => Assert.Fail("The tween went on."));
        play.Frames(2);
        host.Node.Destroy();
        play.Seconds(1);

        Assert.False(routine.IsRunning || tween.IsPlaying);
    }

    [Fact]
    public void A_tween_starts_from_where_its_delay_ends_and_replays_from_there()
    {
        var value = 0f;
        var tween = Tween.To(host.Node, () => value, next => value = next, 10, 1)
            .Delayed(0.5f).Eased(Ease.Linear).Looped(2, backAndForth: true);
        // The delay ends at 0.5 s, after the value has become 4, so the tween reaches 10 at 1.5 s
        // and is back at 4 at 2.5 s.
        play.Seconds(0.25f);
        value = 4;
        play.Seconds(1.25f);
        Assert.Equal(10, value, 0.01f);
        play.Seconds(1);
        Assert.Equal(4, value);

        value = 0;
        tween.Restart();
        // Half a second of delay and half a second of tween give 4 + (10 - 4) / 2 = 7; a start
        // read anew from 0 would give 5.
        play.Seconds(1);
        Assert.Equal(7, value, 0.01f);
    }

    private sealed class Host : Component;
}
