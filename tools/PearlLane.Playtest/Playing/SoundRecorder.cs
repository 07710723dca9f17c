namespace PearlLane.Playtest.Playing;

/// <summary>
/// Hears what a player would, frame by frame on the stepped clock, and keeps it as a WAV file of 32-bit floats, so that a day can be
/// listened to and measured however fast it was played.
/// </summary>
public sealed class SoundRecorder : IDisposable
{
    private const int Channels = 2;
    private const int HeaderBytes = 44;

    private readonly FileStream file;
    private readonly float[] block = new float[SoundClip.SampleRate / Playtester.FramesASecond * Channels + Channels];
    private double framesOwed;

    public SoundRecorder(string path)
    {
        file = File.Create(path);
        file.Write(new byte[HeaderBytes]);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Draws one frame's worth of samples from the mixer.</summary>
    public void Listen()
    {
        framesOwed += (double)SoundClip.SampleRate / Playtester.FramesASecond;
        var frames = (int)framesOwed;
        framesOwed -= frames;
        var samples = block.AsSpan(0, frames * Channels);
        Mixer.Fill(samples);
        file.Write(System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples));
    }

    public void Dispose()
    {
        var dataBytes = (int)file.Length - HeaderBytes;
        file.Position = 0;
        using (var header = new BinaryWriter(file, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            header.Write("RIFF"u8);
            header.Write(dataBytes + HeaderBytes - 8);
            header.Write("WAVEfmt "u8);
            header.Write(16);
            header.Write((short)3);
            header.Write((short)Channels);
            header.Write(SoundClip.SampleRate);
            header.Write(SoundClip.SampleRate * Channels * sizeof(float));
            header.Write((short)(Channels * sizeof(float)));
            header.Write((short)(8 * sizeof(float)));
            header.Write("data"u8);
            header.Write(dataBytes);
        }
        file.Dispose();
        Mixer.Dispose();
    }
}
