namespace PearlLane.Platform.Audio;

/// <summary>One playing of a clip as the game sees it. It runs on the stepped clock, so it is the same with or without a device.</summary>
internal sealed class Playback(SoundSource source, SoundClip clip, float volume, bool loops)
{
    /// <summary>The device runs a little behind the game, so a clip that has run out here is let go gently.</summary>
    private const float RunOutSeconds = 0.25f;

    private const float PlacedEcho = 0.11f;
    private const float MusicEcho = 0.08f;

    private Voice? voice;

    public SoundSource Source => source;
    public float Position { get; private set; }
    public bool IsOver { get; private set; }

    public void Connect(Mixer mixer)
    {
        var echo = source.IsPlaced ? PlacedEcho : source.Group is SoundGroup.Music or SoundGroup.Ambience ? MusicEcho : 0;
        voice = new Voice(clip, loops) { Echo = echo };
        Steer();
        mixer.Add(voice);
    }

    public void Advance(float seconds)
    {
        if (IsOver) return;
        Steer();

        Position += seconds * source.Pitch;
        if (Position < clip.Length) return;
        if (loops)
        {
            Position %= clip.Length;
            return;
        }
        (Position, IsOver) = (clip.Length, true);
        voice?.Release(RunOutSeconds);
    }

    public void Stop()
    {
        (Position, IsOver) = (0, true);
        voice?.Release();
    }

    private void Steer() => voice?.Steer(App.Audio.GainsOf(source) * volume, source.Pitch);
}
