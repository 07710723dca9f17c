using System.Collections.Concurrent;

namespace PearlLane.Platform.Audio;

/// <summary>
/// Makes clips on two background threads: one works ahead through everything declared, and the other is kept free for a clip that
/// is played before its turn.
/// </summary>
internal sealed class Synthesiser : IDisposable
{
    private const int IdleMilliseconds = 50;

    private readonly BlockingCollection<SoundClip> wanted = [];

    public Synthesiser()
    {
        Run(WorkAhead);
        Run(ServeWanted);
    }

    public void Hurry(SoundClip clip)
    {
        if (clip.Samples is null) wanted.Add(clip);
    }

    public void Dispose() => wanted.CompleteAdding();

    private static void Run(ThreadStart work) =>
        new Thread(work) { Name = nameof(Synthesiser), IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void Make(SoundClip clip)
    {
        try
        {
            clip.Make();
        }
        catch (Exception fault)
        {
            Log.Error(fault, "The sound {Clip} could not be made", clip.Name);
        }
    }

    private void WorkAhead()
    {
        while (!wanted.IsAddingCompleted)
        {
            if (SoundClip.Unmade.TryDequeue(out var clip)) Make(clip);
            else Thread.Sleep(IdleMilliseconds);
        }
    }

    private void ServeWanted()
    {
        foreach (var clip in wanted.GetConsumingEnumerable()) Make(clip);
    }
}
