namespace PearlLane.Platform.Audio;

/// <summary>Everything that is sounding, and how loud each thing is to each ear of someone standing at the camera.</summary>
public sealed class SoundSystem(Mixer? mixer)
{
    public const string MasterVolume = "MasterVolume";
    public const string MusicVolume = "Music_Volume";
    public const string EffectsVolume = "SFX_Volume";
    public const string AmbienceVolume = "Ambience_Volume";
    public const string InterfaceVolume = "Interface_Volume";

    /// <summary>A level this low, in decibels, is silence.</summary>
    public const float Silence = -80;

    /// <summary>Less than all the way, since the far ear hears a sound too.</summary>
    private const float WidestPan = 0.7f;

    /// <summary>Less than 1, since a room carries sound further than open air does.</summary>
    private const float FadeSteepness = 0.8f;

    private readonly List<Playback> playing = [];

    private readonly Dictionary<string, float> decibels = new()
    {
        [MasterVolume] = 0,
        [MusicVolume] = 0,
        [EffectsVolume] = 0,
        [AmbienceVolume] = 0,
        [InterfaceVolume] = 0,
    };

    /// <summary>Raised for every clip that starts.</summary>
    public event Action<SoundClip>? Played;

    public float GetDecibels(string parameter) => decibels[parameter];

    public void SetDecibels(string parameter, float level)
    {
        if (decibels.ContainsKey(parameter)) decibels[parameter] = level;
        else Log.Error("The mixer has no parameter named {Parameter}", parameter);
    }

    /// <summary>Has a piece of music made now, so that it starts without a delay when it is played.</summary>
    public void Prepare(SoundClip music)
    {
        if (mixer is not null) SoundClip.Unmade.Enqueue(music);
    }

    /// <summary>From now on, every clip that starts is added to the list returned.</summary>
    public List<SoundClip> Record()
    {
        List<SoundClip> heard = [];
        Played += heard.Add;
        return heard;
    }

    internal Playback Begin(SoundSource source, SoundClip clip, float volume, bool loops)
    {
        var playback = new Playback(source, clip, volume, loops);
        if (mixer is not null) playback.Connect(mixer);
        playing.Add(playback);
        Played?.Invoke(clip);
        return playback;
    }

    internal bool IsPlaying(SoundSource source)
    {
        foreach (var playback in playing)
        {
            if (playback.Source == source && !playback.IsOver) return true;
        }
        return false;
    }

    internal void Stop(SoundSource source)
    {
        foreach (var playback in playing)
        {
            if (playback.Source == source) playback.Stop();
        }
    }

    internal void Step()
    {
        foreach (var playback in playing)
        {
            if (playback.Source.IsDestroyed) playback.Stop();
            else playback.Advance(Clock.RealDelta);
        }
        playing.RemoveAll(static playback => playback.IsOver);
    }

    /// <summary>The gain at the left and the right ear.</summary>
    internal Vector2 GainsOf(SoundSource source)
    {
        var gain = source.Volume * Gain(MasterVolume) * Gain(ParameterOf(source.Group));
        if (!source.IsPlaced || App.Graphics.Camera?.Node is not { } listener) return new Vector2(gain);

        var offset = source.Node.Position - listener.Position;
        var distance = MathF.Max(offset.Length(), source.Near);
        gain *= MathF.Pow(source.Near / distance, FadeSteepness) * (1 - Scalar.SmoothStep(source.Far / 2, source.Far, distance));

        // Within the near distance a sound drifts to the middle, so that what is carried or walked through never jumps sides.
        var pan = WidestPan * Vector3.Dot(offset, listener.Right) / distance;
        return gain * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
    }

    private static string ParameterOf(SoundGroup group) => group switch
    {
        SoundGroup.Music => MusicVolume,
        SoundGroup.Ambience => AmbienceVolume,
        SoundGroup.Interface => InterfaceVolume,
        _ => EffectsVolume,
    };

    private float Gain(string parameter) => decibels[parameter] <= Silence ? 0 : MathF.Pow(10, decibels[parameter] / 20);
}
