namespace PearlLane.Platform.Graphics;

/// <summary>The body of a <see cref="LayeredLiquid"/>, as rings from its floor, up its side and over its surface.</summary>
internal sealed class LiquidMesh
{
    private const int Sides = 20;
    private const int Rings = 2 * LayeredLiquid.LayerCount + 4;

    /// <summary>A vessel tipped further keeps its liquid at this slope, since nothing ever spills.</summary>
    private const float SteepestSlope = 0.55f;

    // All as shares of the vessel's depth.
    private const float Seam = 0.018f;
    private const float Billow = 0.035f;
    private const float Ripple = 0.008f;

    private static readonly Byte4 Wet = Byte4.FromFractions(0.5f, 0, 0.11f, 0);

    private readonly Vessel vessel;
    private int next;

    /// <summary>How far the surface climbs for each metre along x and z.</summary>
    private Vector2 slope;

    public LiquidMesh(Vessel vessel)
    {
        this.vessel = vessel;
        List<int> indices = [];
        for (var i = 0; i < Sides * (Rings - 1); i++)
        {
            var beside = i - i % Sides + (i + 1) % Sides;
            indices.AddRange(i, i + Sides, beside, beside, i + Sides, beside + Sides);
        }
        Mesh = new Mesh(new Vertex[Sides * Rings], [.. indices]);
    }

    public Mesh Mesh { get; }

    /// <summary>Takes the layers from the bottom up. <paramref name="stir"/>, from 0 to 1, ripples surface and seams.</summary>
    public void Rebuild(LiquidLayer[] stack, float level, Vector3 up, float stir)
    {
        var (total, floorColour) = (0f, Colour.Clear);
        foreach (var layer in stack)
        {
            if (total == 0) floorColour = layer.ShownColour;
            total += layer.ShownAmount;
        }
        var lean = -new Vector2(up.X, up.Z) / Math.Max(up.Y, 0.01f);
        var steepest = Math.Min(SteepestSlope, (level - vessel.Bottom) / vessel.BottomRadius);
        slope = lean.Length() > steepest ? Vector2.Normalize(lean) * steepest : lean;

        next = 0;
        AddRing(0, 0, 0, floorColour, -Vector3.UnitY);
        var (below, colour) = (0f, floorColour);
        foreach (var layer in stack)
        {
            if (layer.ShownAmount > 0) colour = layer.ShownColour;
            var above = below + layer.ShownAmount;
            var seam = Math.Min(Seam * (1 + 3 * stir), layer.ShownAmount / 2);
            AddSide(below > 0 ? below + seam : 0, colour);
            AddSide(above < total ? above - seam : total, colour);
            below = above;
        }

        var normal = Vector3.Normalize(new Vector3(-slope.X, 1, -slope.Y));
        AddRing(level, 1, Ripple * stir, colour.Lighter(0.3f), normal);
        AddRing(level, 0.86f, -Ripple * stir, colour.Lighter(0.05f), normal);
        AddRing(level, 0, 0, colour, normal);
        Mesh.MarkChanged();

        void AddSide(float amount, Colour shade)
        {
            var share = total > 0 ? amount / total : 0;
            var wave = share < 1 ? Billow * Math.Min(1, 8 * Math.Min(amount, total - amount)) : Ripple;
            AddRing(share > 0 ? float.Lerp(vessel.Bottom, level, share) : 0, 1, wave * stir, shade, null);
        }
    }

    /// <summary>A ring at height 0 lies flat on the floor; one without a <paramref name="normal"/> faces outwards.</summary>
    private void AddRing(float height, float spread, float wave, Colour colour, Vector3? normal)
    {
        var (shade, phase) = (Byte4.From(colour), (float)(Clock.Time * 7 % MathF.Tau));
        for (var side = 0; side < Sides; side++)
        {
            var angle = MathF.Tau * side / Sides;
            var around = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var climb = Vector2.Dot(slope, around) * vessel.RadiusAt(height) * spread + wave * vessel.Depth * MathF.Sin(3 * angle + phase);
            var y = height > 0 ? Math.Clamp(height + climb, vessel.Bottom, vessel.Top) : vessel.Bottom;
            var outwards = new Vector3(around.X, 0, around.Y);
            var position = (outwards * vessel.RadiusAt(y) * spread) with { Y = y };
            Mesh.Vertices[next++] = new Vertex(position, normal ?? outwards, default) { Colour = shade, Finish = Wet };
        }
    }
}
