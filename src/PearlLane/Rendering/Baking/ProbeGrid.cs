using System.Runtime.CompilerServices;

namespace PearlLane.Rendering.Baking;

/// <summary>The light arriving at a point from each of <see cref="ProbeGrid.Faces"/>.</summary>
[InlineArray(6)]
public struct LightCube
{
    private Vector3 first;
}

/// <summary>Points spread through a zone, at which the light is measured for things that move. Each has six samples.</summary>
public sealed class ProbeGrid
{
    public static readonly Vector3[] Faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    private readonly Vector3 counts;
    private readonly Vector3 step;

    public ProbeGrid(Zone zone, int firstSample)
    {
        (Bounds, FirstSample) = (zone.Bounds, firstSample);
        counts = Vector3.Max(Vector3.Round(Bounds.Size / zone.ProbeSpacing), new Vector3(2));
        step = Bounds.Size / counts;
    }

    public Bounds Bounds { get; }
    public int FirstSample { get; }
    public int SampleCount => (int)(counts.X * counts.Y * counts.Z) * Faces.Length;
    public IEnumerable<int> Samples => Enumerable.Range(FirstSample, SampleCount);

    public (Vector3 Position, Vector3 Normal) SurfaceAt(int sample) =>
        (Bounds.Min + (CellOf(sample) + new Vector3(0.5f)) * step, Faces[(sample - FirstSample) % Faces.Length]);

    /// <summary>The sample that faces the same way at the next probe along <paramref name="axis"/>, or itself at the grid's edge.</summary>
    public int Beside(int sample, Vector3 axis) => FirstOf(CellOf(sample) + axis) + (sample - FirstSample) % Faces.Length;

    /// <summary>Adds a share of the light at <paramref name="point"/> to <paramref name="cube"/>.</summary>
    public void Accumulate(Vector3 point, float share, BakedLight light, ref LightCube cube)
    {
        var place = Vector3.Clamp((point - Bounds.Min) / step - new Vector3(0.5f), Vector3.Zero, counts - Vector3.One);
        var cell = Vector3.Truncate(place);
        for (var corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var nearness = Vector3.One - Vector3.Abs(cell + offset - place);
            var (weight, first) = (nearness.X * nearness.Y * nearness.Z * share, FirstOf(cell + offset));
            for (var face = 0; face < Faces.Length; face++) cube[face] += light[first + face] * weight;
        }
    }

    private Vector3 CellOf(int sample)
    {
        var (probe, across, high) = ((sample - FirstSample) / Faces.Length, (int)counts.X, (int)counts.Y);
        return new Vector3(probe % across, probe / across % high, probe / across / high);
    }

    private int FirstOf(Vector3 cell)
    {
        cell = Vector3.Clamp(cell, Vector3.Zero, counts - Vector3.One);
        return FirstSample + (int)((cell.Z * counts.Y + cell.Y) * counts.X + cell.X) * Faces.Length;
    }
}
