namespace PearlLane.Platform.Audio;

/// <summary>
/// Plays its own clip, and any number of others over it. Sound runs in real time, through a pause, and stops when the node is
/// switched off.
/// </summary>
public sealed class SoundSource : Component
{
    private Playback? own;
    private Routine? fade;

    public SoundClip? Clip { get; set; }
    public SoundGroup Group { get; init; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; init; }

    /// <summary>Plays its clip whenever it is switched on.</summary>
    public bool StartsByItself { get; init; }

    /// <summary>Heard from where its node is, fading with distance. Otherwise it sounds the same everywhere.</summary>
    public bool IsPlaced { get; set; } = true;

    /// <summary>A placed sound is at full volume within this distance.</summary>
    public float Near { get; init; } = 1.5f;

    /// <summary>And silent beyond this one.</summary>
    public float Far { get; init; } = 20;

    /// <summary>Its own clip or any played over it is still sounding.</summary>
    public bool IsPlaying => App.Audio.IsPlaying(this);

    /// <summary>Seconds into its own clip: the clip's length once that has run out, and 0 once it has been stopped.</summary>
    public float Position => own?.Position ?? 0;

    /// <summary>Plays its own clip from the start.</summary>
    public void Play()
    {
        own?.Stop();
        own = Begin(Clip, 1, Loops);
    }

    /// <summary>Plays a clip once, over whatever is sounding. No clip is no sound.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1) => Begin(clip, volume, loops: false);

    public void Stop()
    {
        App.Audio.Stop(this);
        own = null;
    }

    /// <summary>Moves the volume evenly, in real time, in place of any fade that is under way.</summary>
    public void FadeTo(float volume, float seconds, bool thenStop = false)
    {
        fade?.Stop();
        fade = StartRoutine(Steps(Volume, Clock.RealTime));

        IEnumerator<Wait> Steps(float from, double start)
        {
            while (Clock.RealTime - start < seconds)
            {
                Volume = float.Lerp(from, volume, (float)(Clock.RealTime - start) / seconds);
                yield return Wait.Frame;
            }
            Volume = volume;
            if (thenStop) Stop();
        }
    }

    protected internal override void OnEnable()
    {
        if (StartsByItself) Play();
    }

    protected internal override void OnDisable() => Stop();

    private Playback? Begin(SoundClip? clip, float volume, bool loops) =>
        clip is not null && Enabled && Node.IsShown ? App.Audio.Begin(this, clip, volume, loops) : null;
}
