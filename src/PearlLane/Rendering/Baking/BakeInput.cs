using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace PearlLane.Rendering.Baking;

/// <param name="Reflectance">What the material does to the colours of the vertices, for the light that bounces off it.</param>
public readonly record struct BakePart(Mesh Mesh, Matrix4x4 World, Vector3 Reflectance, bool IsLit, bool BlocksLight, bool IsTwoSided)
{
    /// <summary>The light outlasts any repainting, so a material's own colour counts as this in the bounce.</summary>
    private static readonly Vector3 RepaintedReflectance = new(0.72f, 0.67f, 0.6f);

    public static BakePart From(MeshRenderer owner, ModelPart part) => new(
        part.Mesh,
        owner.Node.WorldMatrix,
        part.Material == Material.Standard ? Vector3.One : RepaintedReflectance,
        IsLit: !part.Material.IsUnlit,
        BlocksLight: owner.CastsShadow && part.Material is { Blending: Blending.Opaque, IsUnlit: false },
        part.Material.IsTwoSided);
}

public readonly record struct Sun(Vector3 Toward, Vector3 Colour)
{
    public static Sun In(List<Light> lights)
    {
        foreach (var light in lights)
        {
            if (light.Kind == LightKind.Sun) return new Sun(-light.Node.Forward, light.Radiance);
        }
        return new Sun(Vector3.UnitY, Vector3.Zero);
    }
}

/// <summary>A <see cref="LightingVolume"/> as the bake sees it.</summary>
public readonly record struct Zone(Bounds Bounds, float TexelSize, float ProbeSpacing, Vector3 Fill, float Daylight)
{
    /// <summary>For whatever lies in no volume.</summary>
    public static readonly Zone Beyond = new(Bounds.Empty, TexelSize: 0.5f, ProbeSpacing: 1, new Vector3(0.45f), Daylight: 1.1f);

    public static Zone From(LightingVolume volume) =>
        new(volume.Bounds, volume.TexelSize, volume.ProbeSpacing, volume.Fill.ToLinear().AsVector3(), volume.Daylight);
}

/// <summary>A copy of all that decides the baked light, which worker threads may read while the game goes on.</summary>
/// <param name="Zones">Where two overlap, the earlier counts.</param>
public sealed record BakeInput(BakePart[] Parts, Lamp[] Lamps, Sun Sun, Zone[] Zones)
{
    public Zone ZoneAt(Vector3 point)
    {
        foreach (ref readonly var zone in Zones.AsSpan())
        {
            if (zone.Bounds.Contains(point)) return zone;
        }
        return Zone.Beyond;
    }

    /// <summary>The same for two inputs exactly when they bake to the same light.</summary>
    public string Fingerprint()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Add([LightBaker.Revision]);
        foreach (var part in Parts)
        {
            Add([part.Mesh.Fingerprint]);
            Add([part.World]);
            Add([part.Reflectance]);
            Add([part.IsLit, part.BlocksLight, part.IsTwoSided]);
        }
        Add<Lamp>(Lamps);
        Add([Sun]);
        Add<Zone>(Zones);
        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 12);

        void Add<T>(ReadOnlySpan<T> values) where T : unmanaged => hash.AppendData(MemoryMarshal.AsBytes(values));
    }
}
