/*
 * Checks sounds both without a device, where only the clock moves them, and through a Mixer whose
 * output the tests pull themselves. Start runs a scene on that mixer, Loop adds a source and waits
 * until it is heard, and Listen takes the next second of the mix. A change made in the app needs
 * play.Frames before the next Listen. Each test's playtester is disposed before the mixer.
 */
namespace PearlLane.Tests.Platform.Audio;

public sealed class SoundTests : IDisposable
{
    private const float Level = 0.25f;

    /// <summary>A steady level rather than a tone, so that whatever the mixer does to it can be read off.</summary>
    private static readonly SoundClip Steady = new("Steady", 1, samples => Array.Fill(samples, Level));

    private readonly Mixer mixer = new();

    public void Dispose() => mixer.Dispose();

    [Fact]
    public void Without_a_device_clips_run_on_the_clock_through_a_pause_and_are_never_made()
    {
        using var play = Playtester.InScene(_ => { });
        var wasMade = false;
        var source = App.Scenes.Root.Add(new SoundSource { Clip = new SoundClip("Unheard", 1, _ => wasMade = true), Pitch = 2 });
        Clock.Scale = 0;

        // At pitch 2 the clip of one second lasts 0.5: it still plays after 0.4, and by 0.55 it
        // has stopped with its position held at 1, although the clock's scale is 0.
        source.Play();
        play.Seconds(0.4f);
        Assert.True(source.IsPlaying);
        play.Seconds(0.15f);
        Assert.Equal((false, 1, false), (source.IsPlaying, source.Position, wasMade));
    }

    [Fact]
    public void A_placed_sound_comes_from_its_side_and_fades_with_distance()
    {
        using var play = Start();
        var source = Loop(new SoundSource { Clip = Steady, Loops = true });

        var (ahead, right, further, beyond) = (At(0, 3), At(3, 0), At(0, 8), At(0, 25));
        Assert.True(right.Y > right.X * 1.5f);
        Assert.InRange(further.Length(), 0.01f, ahead.Length() * 0.6f);
        Assert.Equal(0, beyond.Length(), 0.001f);

        Vector2 At(float x, float z)
        {
            source.Node.Position = new Vector3(x, 0, z);
            play.Frames();
            // The last frame of the second, by when the change of place has settled. X is the left
            // channel and Y the right.
            return Listen()[^1];
        }
    }

    /// <summary>
    /// A level of -6 decibels is a factor of about 0.5, and -80 is 0.0001, as good as silence. The
    /// music row leaves an interface sound untouched. At 30 decibels, about 32 times, the sound
    /// would reach nearly 8 without the limiter.
    /// </summary>
    [Theory]
    [InlineData(SoundSystem.MasterVolume, -6, Level / 2)]
    [InlineData(SoundSystem.InterfaceVolume, -80, 0)]
    [InlineData(SoundSystem.MusicVolume, -80, Level)]
    [InlineData(SoundSystem.InterfaceVolume, 30, 0.9f)]
    public void Levels_reach_their_own_group_and_the_limiter_holds_them_below_full_scale(string parameter, float decibels, float expected)
    {
        using var play = Start();
        Loop(new SoundSource { Clip = Steady, Loops = true, Group = SoundGroup.Interface, IsPlaced = false });

        App.Audio.SetDecibels(parameter, decibels);
        play.Frames();
        var heard = Listen();
        Assert.Equal(expected, heard[^1].X, 0.005f);
        Assert.True(heard.Max(frame => frame.X) < 0.91f);
    }

    [Fact]
    public void A_scene_load_fades_its_sounds_out_without_a_click()
    {
        using var play = Start();
        Loop(new SoundSource { Clip = Steady, Loops = true, IsPlaced = false });

        App.Scenes.Load("Stage");
        play.Frames();
        var heard = Listen();
        Assert.Equal(Level, heard[0].X, 0.01f);
        Assert.Equal(0, heard[^1].X, 0.0001f);
        // Pairs each frame with the one before it and takes the largest jump; a sudden cut from
        // 0.25 to 0 would far exceed the limit.
        Assert.True(heard.Skip(1).Zip(heard, Vector2.Distance).Max() < 0.01f);
    }

    [Fact]
    public void Music_that_was_let_go_to_save_memory_is_made_again()
    {
        using var play = Start();
        var timesMade = 0;
        SoundClip[] tunes = [.. Enumerable.Range(0, 4).Select(number => new SoundClip($"Tune {number}", 60, samples =>
        {
            // Interlocked keeps the count right even if clips are made on another thread.
            Interlocked.Increment(ref timesMade);
            Array.Fill(samples, Level);
        }))];

        foreach (var tune in tunes.Append(tunes[0]))
        {
            Loop(new SoundSource { Clip = tune, Loops = true, IsPlaced = false }).Stop();
            // Lets the stopped tune die away, so that its remains cannot pass for the next tune in
            // Loop's wait.
            Listen();
        }
        // Four tunes made once each, and the first made a second time because it was no longer
        // held.
        Assert.Equal(5, timesMade);
    }

    private Playtester Start() => new(setup => setup with
    {
        Scenes = new Dictionary<string, Action<Node>> { ["Stage"] = root => root.Child("Camera").Add(new Camera()) },
        FirstScene = "Stage",
        Mixer = mixer,
    });

    private SoundSource Loop(SoundSource source)
    {
        App.Scenes.Root.Instantiate(root => root.Child("Source").Add(source).Node);
        source.Play();
        // Sound may take a while to arrive, so this keeps pulling seconds of mix until the last
        // frame passes half the level, for at most 20 seconds. Each pull moves the source on,
        // which is why the clips loop. The extra Listen then drops a second, so tests begin from a
        // steady level.
        Assert.True(SpinWait.SpinUntil(() => Listen()[^1].X > Level / 2, TimeSpan.FromSeconds(20)));
        Listen();
        return source;
    }

    /// <summary>The next second of the mix.</summary>
    private Vector2[] Listen()
    {
        var frames = new Vector2[SoundClip.SampleRate];
        // The cast views the same memory as plain floats, so the mixer's alternating left and
        // right samples land in X and Y without a copy.
        mixer.Fill(System.Runtime.InteropServices.MemoryMarshal.Cast<Vector2, float>(frames.AsSpan()));
        return frames;
    }
}
