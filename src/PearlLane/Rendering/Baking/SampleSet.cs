using System.Buffers;

namespace PearlLane.Rendering.Baking;

/// <summary>
/// Where a sample is measured. Neighbouring texels differ in <see cref="Phase"/> and so send different rays; averaging three by
/// three then gives each the benefit of nine times the rays, with no noise left.
/// </summary>
public readonly record struct Sample(Vector3 Position, Vector3 Normal, float Radius, int Phase)
{
    public const int Phases = 9;

    /// <summary>The phase of a vertex or probe, which has no neighbours to share rays with.</summary>
    public const int Alone = -1;
}

/// <summary>The samples of a scene, which of them are buried inside something, and how values pass between neighbours.</summary>
public sealed class SampleSet
{
    private const float Lift = 0.003f;
    private const int BurialRays = 8;
    private const float DeepestRescue = 0.045f;
    private const int FillSteps = 4;

    /// <summary>A buried vertex is where two things meet, so it is darker than the neighbours that it takes its light from.</summary>
    private const float CreviceShade = 0.8f;

    private readonly BakeScene scene;
    private readonly ParallelOptions workers;

    public SampleSet(BakeScene scene, ParallelOptions workers)
    {
        (this.scene, this.workers) = (scene, workers);
        Samples = new Sample[scene.SampleCount];
        IsOpen = new bool[scene.SampleCount];
        PlaceOnVertices();
        Parallel.ForEach(scene.Geometry.Charts, workers, PlaceOnChart);
        foreach (var grid in scene.Probes)
        {
            foreach (var index in grid.Samples) Place(index, grid.SurfaceAt(index), 0, Sample.Alone);
        }
        ForEachOpen(index => IsOpen[index] = Unearth(ref Samples[index]));
    }

    public Sample[] Samples { get; }

    /// <summary>In use, and in the open air.</summary>
    public bool[] IsOpen { get; }

    public void ForEachOpen(Action<int> measure)
    {
        const int Batch = 256;
        Parallel.For(0, Samples.Length / Batch + 1, workers, batch =>
        {
            for (var index = batch * Batch; index < Math.Min((batch + 1) * Batch, Samples.Length); index++)
            {
                if (IsOpen[index]) measure(index);
            }
        });
    }

    /// <summary>Averages each texel with its open neighbours. Buried texels take no part, so light never seeps under a wall.</summary>
    public void Smooth(Vector3[] values) => Parallel.ForEach(scene.Geometry.Charts, workers, chart =>
    {
        var before = ArrayPool<Vector3>.Shared.Rent(chart.TexelCount);
        values.AsSpan(chart.FirstSample, chart.TexelCount).CopyTo(before);
        var isOpen = IsOpen.AsSpan(chart.FirstSample, chart.TexelCount);
        for (var texel = 0; texel < chart.TexelCount; texel++)
        {
            if (isOpen[texel] && AverageRound(chart, texel, before, isOpen) is { } mean) values[chart.FirstSample + texel] = mean;
        }
        ArrayPool<Vector3>.Shared.Return(before);
    });

    /// <summary>Gives buried samples the light of open ones nearby, since filtering blends them into what is seen.</summary>
    public void FillBuried(Vector3[] values)
    {
        var isKnown = (bool[])IsOpen.Clone();
        for (var step = 0; step < FillSteps; step++)
        {
            var wasKnown = (bool[])isKnown.Clone();
            Parallel.ForEach(scene.Geometry.Charts, workers, chart =>
            {
                var texels = chart.FirstSample..(chart.FirstSample + chart.TexelCount);
                for (var texel = 0; texel < chart.TexelCount; texel++)
                {
                    var index = chart.FirstSample + texel;
                    if (wasKnown[index]) continue;
                    if (AverageRound(chart, texel, values.AsSpan(texels), wasKnown.AsSpan(texels)) is not { } mean) continue;
                    (values[index], isKnown[index]) = (mean, true);
                }
            });

            var indices = scene.Geometry.Indices;
            for (var i = 0; i < indices.Count; i++)
            {
                Take(indices[i], indices[i - i % 3 + (i + 1) % 3], CreviceShade);
                Take(indices[i], indices[i - i % 3 + (i + 2) % 3], CreviceShade);
            }
            foreach (var grid in scene.Probes)
            {
                foreach (var index in grid.Samples.Where(index => !wasKnown[index]))
                {
                    foreach (var axis in ProbeGrid.Faces) Take(index, grid.Beside(index, axis), 1);
                }
            }

            void Take(int to, int from, float shade)
            {
                if (wasKnown[to] || !wasKnown[from]) return;
                values[to] = isKnown[to] ? Vector3.Lerp(values[to], values[from] * shade, 0.4f) : values[from] * shade;
                isKnown[to] = true;
            }
        }
    }

    /// <summary>At a chart's edge the three by three window slides inwards, so that it still holds every phase.</summary>
    private static Vector3? AverageRound(Chart chart, int texel, ReadOnlySpan<Vector3> values, ReadOnlySpan<bool> counts)
    {
        var left = Math.Max(Math.Min(texel % chart.Width - 1, chart.Width - 3), 0);
        var top = Math.Max(Math.Min(texel / chart.Width - 1, chart.Height - 3), 0);
        var sum = Vector4.Zero;
        for (var y = top; y < Math.Min(top + 3, chart.Height); y++)
        {
            for (var x = left; x < Math.Min(left + 3, chart.Width); x++)
            {
                if (counts[y * chart.Width + x]) sum += new Vector4(values[y * chart.Width + x], 1);
            }
        }
        return sum.W > 0 ? sum.AsVector3() / sum.W : null;
    }

    private void Place(int index, (Vector3 Position, Vector3 Normal) surface, float radius, int phase) =>
        (Samples[index], IsOpen[index]) = (new Sample(surface.Position + surface.Normal * Lift, surface.Normal, radius, phase), true);

    private void PlaceOnVertices()
    {
        var (vertices, indices) = (scene.Geometry.Vertices, scene.Geometry.Indices);
        for (var i = 0; i < indices.Count; i++)
        {
            var (index, first) = (indices[i], i - i % 3);
            if (IsOpen[index] || scene.Geometry.ChartOfVertex[index] is not null) continue;

            // Drawn a little into its triangle, off the surface that the thing may be standing on.
            var vertex = vertices[index];
            var centre = (At(first) + At(first + 1) + At(first + 2)) / 3;
            Place(index, (vertex.Position + (centre - vertex.Position).Direction() * Lift / 2, vertex.Normal), 0.02f, Sample.Alone);
        }

        Vector3 At(int corner) => vertices[indices[corner]].Position;
    }

    private void PlaceOnChart(Chart chart)
    {
        for (var texel = 0; texel < chart.TexelCount; texel++)
        {
            var (y, x) = Math.DivRem(texel, chart.Width);
            Place(chart.FirstSample + texel, chart.SurfaceAt(x, y), chart.TexelSize, x % 3 + y % 3 * 3);
        }
    }

    /// <summary>
    /// A sample that is only just inside something, as where a moulding is let into a wall, is moved out by the nearest way.
    /// Answers whether it is in the open.
    /// </summary>
    private bool Unearth(ref Sample sample)
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var (fan, backs, wayOut, depth) = (new Fan(sample.Normal), 0, Vector3.Zero, DeepestRescue);
            foreach (var local in Fan.Pattern(BurialRays))
            {
                var direction = fan.ToWorld(local);
                if (!scene.Rays.Cast(sample.Position, direction, float.MaxValue, out var hit) || !hit.IsFromBehind) continue;
                if (scene.Input.Parts[scene.PartOfTriangle[hit.Id]].IsTwoSided) continue;
                backs++;
                if (hit.Distance < depth) (wayOut, depth) = (direction, hit.Distance);
            }
            if (backs < BurialRays * 3 / 8) return true;
            if (wayOut == Vector3.Zero) return false;
            sample = sample with { Position = sample.Position + wayOut * (depth + Lift) };
        }
        return false;
    }
}
