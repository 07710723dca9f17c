namespace PearlLane.Rendering.Baking;

/// <summary>
/// For each sample, all light but the sun's own, and in alpha how much of the sun it sees. No surface's own colour is in it, so a
/// wall can be repainted during play. The light is stored as its square root, which spends the bytes where the eye can tell.
/// </summary>
public sealed class BakedLight(Byte4[] samples)
{
    public const float Brightest = 2.5f;

    public Byte4[] Samples => samples;

    public Vector3 this[int sample]
    {
        get
        {
            var root = new Vector3(samples[sample].X, samples[sample].Y, samples[sample].Z);
            return root * root * (Brightest / (255 * 255));
        }
    }

    public static Byte4 Encode(Vector3 light, float sunSeen)
    {
        var root = Vector3.SquareRoot(light / Brightest);
        return Byte4.FromFractions(root.X, root.Y, root.Z, sunSeen);
    }

    /// <summary>For each cluster, whether any of it is in the sun.</summary>
    public bool[] FindSunlit(MergedGeometry geometry)
    {
        var charts = geometry.Charts.Where(chart => Enumerable.Range(chart.FirstSample, chart.TexelCount).Any(IsInSun)).ToHashSet();
        return [.. geometry.Clusters.Select(cluster => geometry.Indices.Skip(cluster.Run.First).Take(cluster.Run.Count)
            .Any(vertex => geometry.ChartOfVertex[vertex] is { } chart ? charts.Contains(chart) : IsInSun(vertex)))];

        bool IsInSun(int sample) => samples[sample].W > 0;
    }

    public Byte4[] ToAtlas(MergedGeometry geometry)
    {
        var atlas = new Byte4[MergedGeometry.AtlasWidth * geometry.AtlasHeight];
        foreach (var chart in geometry.Charts)
        {
            for (var y = 0; y < chart.Height; y++)
            {
                var row = (chart.AtlasY + y) * MergedGeometry.AtlasWidth + chart.AtlasX;
                Array.Copy(samples, chart.FirstSample + y * chart.Width, atlas, row, chart.Width);
            }
        }
        return atlas;
    }
}
