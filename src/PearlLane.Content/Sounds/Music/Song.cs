namespace PearlLane.Content.Sounds.Music;

/// <summary>A piece of music: its passages in order, and the band that plays them.</summary>
/// <param name="Tempo">In beats a minute.</param>
public sealed record Song(string Title, float Tempo, Groove Groove, Instrument Accompanist, params Passage[] Form)
{
    public const float RingOutSeconds = 3.5f;

    public Instrument Bassist { get; init; } = Instruments.Bass;

    /// <summary>The chord left ringing at the end. A song without one runs round into its own start.</summary>
    public string? LastChord { get; init; }

    public float BarSeconds => Groove.Beats * 60 / Tempo;

    public SoundClip ToClip()
    {
        var seconds = Form.Sum(passage => passage.Bars) * BarSeconds;
        return LastChord is null
            ? Clips.Loop(Title, seconds, Loudness.Music, Perform)
            : Clips.Once(Title, seconds + RingOutSeconds, Loudness.Music, Perform);
    }

    private void Perform(Take take) => new Performance(this, take).Play();
}
