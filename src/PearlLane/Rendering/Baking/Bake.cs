using System.Diagnostics;

namespace PearlLane.Rendering.Baking;

/// <summary>One bake, running on worker threads. It offers a draft as soon as it has one, and then the finished light.</summary>
public sealed class Bake
{
    private readonly CancellationTokenSource cancellation = new();
    private readonly Task work;
    private volatile Result? latest;

    public Bake(BakeInput input, string fingerprint, LightStore? store)
    {
        Fingerprint = fingerprint;
        work = new Task(() => Run(input, store), TaskCreationOptions.LongRunning);
    }

    public string Fingerprint { get; }
    public Result? Latest => latest;
    public bool IsFinished => work.IsCompleted;

    public void Start()
    {
        if (work.Status == TaskStatus.Created) work.Start();
    }

    public void Wait()
    {
        Start();
        work.Wait();
    }

    public void Cancel() => cancellation.Cancel();

    private void Run(BakeInput input, LightStore? store)
    {
        try
        {
            var watch = Stopwatch.StartNew();
            var scene = new BakeScene(input);
            if (store?.Load(Fingerprint, scene.SampleCount) is { } stored)
            {
                latest = new Result(scene, stored);
                scene.Geometry.LetGoOfCharts();
                return;
            }

            // One core is left for the game itself.
            var workers = new ParallelOptions
            {
                MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount - 1, 1),
                CancellationToken = cancellation.Token,
            };
            var baker = new LightBaker(scene, workers);
            latest = new Result(scene, baker.Draft(), IsDraft: true);
            latest = new Result(scene, baker.Finish());
            scene.Geometry.LetGoOfCharts();
            store?.Save(Fingerprint, latest.Light);
            Log.Information("Baked the light at {Samples} samples in {Seconds:0.0} s", scene.SampleCount, watch.Elapsed.TotalSeconds);
        }
        catch (OperationCanceledException)
        {
            // The scene that wanted it is gone.
        }
        catch (Exception fault)
        {
            Log.Error(fault, "The light could not be baked");
        }
    }

    public sealed record Result(BakeScene Scene, BakedLight Light, bool IsDraft = false)
    {
        // Worked out here, on the worker, to keep the frame that takes the light over short.
        public bool[] IsSunlit { get; } = Light.FindSunlit(Scene.Geometry);
        public Byte4[] Atlas { get; private set; } = Light.ToAtlas(Scene.Geometry);
        public Vector2[] LightUvs { get; private set; } = [.. Enumerable.Range(0, Scene.Geometry.Vertices.Count).Select(Scene.Geometry.LightUv)];

        /// <summary>Once they are on the GPU, the atlas and the places on it are megabytes that nothing reads again.</summary>
        public void LetGoOfUploads() => (Atlas, LightUvs) = ([], []);
    }
}
