using System.Collections.Concurrent;

namespace PearlLane.Platform.Audio;

/// <summary>
/// Makes clips on two background threads: one works ahead through what will be wanted, and the other is kept free for a clip that
/// is played before its turn.
/// </summary>
internal sealed class Synthesiser : IDisposable
{
    private const int IdleMilliseconds = 50;

    /// <summary>The tune that is playing, and the next.</summary>
    private const int LongClipsKept = 2;

    private readonly BlockingCollection<SoundClip> wanted = [];
    private readonly ConcurrentQueue<SoundClip> longClips = [];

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

    private void Make(SoundClip clip)
    {
        try
        {
            if (!clip.TryMake() || !clip.IsLong) return;
            longClips.Enqueue(clip);
            if (longClips.Count > LongClipsKept && longClips.TryDequeue(out var oldest)) oldest.Forget();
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
