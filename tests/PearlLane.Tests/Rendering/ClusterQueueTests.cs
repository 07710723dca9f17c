using System.Drawing;
using PearlLane.Rendering;
using PearlLane.Rendering.Baking;
using PearlLane.Rendering.Simplifying;

namespace PearlLane.Tests.Rendering;

public sealed class ClusterQueueTests
{
    private static readonly View Ahead = new(Vector3.Zero, Quaternion.Identity, 60, new Size(640, 360), Layer.Default);
    private static readonly Look Plain = new(Material.Standard, Colour.White, Quality.Low);

    /// <summary>
    /// Clusters of one look a metre apart ahead of the eye, one of them thinned to nothing by the simplest stage: it must not be handed
    /// over, least of all at the head of a call, where it would take the others in that call with it.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(0, 1)]
    public void A_cluster_thinned_to_nothing_is_left_out_and_the_rest_are_drawn(int emptied, int clusters)
    {
        var queue = new ClusterQueue();
        var runs = Enumerable.Range(0, clusters).Select(i => new IndexRun(i * 36, i == emptied ? 0 : 36)).ToArray();
        foreach (var (place, run) in runs.Index())
        {
            var bounds = new Bounds(new(-0.1f, -0.1f, place + 1), new(0.1f, 0.1f, place + 1.2f));
            queue.Add(new Cluster(place, run, bounds, IsGlossy: false), Plain, Ahead);
        }

        List<IndexRun> drawn = [];
        while (queue.TakeCall(int.MaxValue, out _))
        {
            Assert.All(queue.Counts.ToArray(), count => Assert.True(count > 0, "an empty run is handed to the driver"));
            foreach (var (offset, count) in queue.Offsets.ToArray().Zip(queue.Counts.ToArray()))
            {
                drawn.Add(new IndexRun((int)offset / sizeof(int), (int)count));
            }
        }

        Assert.Equal(runs.Where(run => run.Count > 0), drawn);
    }
}
