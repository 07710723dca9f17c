using System.Runtime.InteropServices;
using PearlLane.Rendering.Baking;
using PearlLane.Rendering.Gpu;

namespace PearlLane.Rendering;

/// <summary>
/// The static part of a scene: it has the light baked, and then draws it all as one mesh. Until the first light arrives it holds
/// nothing, and its parts are drawn one by one like things that move.
/// </summary>
public sealed class Scenery(GpuContext gpu, SurfacePainter painter, Visibility visibility, LightStore? store)
{
    private const int BakesKept = 3;

    /// <summary>The light outlasts any repainting, so a material's own colour counts as this in the bounce.</summary>
    private static readonly Vector3 RepaintedReflectance = new(0.72f, 0.66f, 0.58f);

    private readonly List<Bake> bakes = [];
    private readonly Dictionary<MeshRenderer, (Model Model, Matrix4x4 World)> asBaked = [];
    private (MeshRenderer Owner, ModelPart Part)[] parts = [];
    private LightingVolume[] volumes = [];
    private Bake? bake;
    private Bake.Result? shown;
    private GpuMesh? mesh;
    private GpuTexture? lightMap;
    private ulong[] order = [];
    private nint[] offsets = [];
    private uint[] counts = [];

    /// <summary>The static world for rays, once it is ready.</summary>
    public RayTree? Rays => IsReady ? shown!.Scene.Rays : null;

    private bool IsReady => shown is not null && shown == bake?.Latest;

    public static bool Merges(ModelPart part) => !SurfacePainter.IsBlended(part.Material);

    /// <summary>Takes stock of a scene that has just been loaded.</summary>
    public void Survey()
    {
        var statics = App.Graphics.Renderers.FindAll(renderer => renderer is { IsStatic: true, Bones: [] });
        asBaked.Clear();
        foreach (var renderer in statics) asBaked[renderer] = (renderer.Model, renderer.Node.WorldMatrix);
        parts = [.. statics.SelectMany(owner => owner.Model.Parts.ToArray().Where(Merges).Select(part => (owner, part)))];
        volumes = [.. App.Graphics.Volumes.OrderBy(volume => volume.Bounds.Size.X * volume.Bounds.Size.Y * volume.Bounds.Size.Z)];

        bake = parts.Length == 0 ? null : FindOrStart(new BakeInput(
            [.. parts.Select(entry => Describe(entry.Owner, entry.Part))],
            [.. App.Graphics.Lights.Where(light => light.Kind != LightKind.Sun).Select(Lamp.From)],
            Sun.In(App.Graphics.Lights),
            Array.ConvertAll(volumes, Zone.From)));
        if (bake is null) shown = null;
        visibility.SetWalls(IsReady ? shown!.Scene.Walls : []);
    }

    public void WaitForLight() => bake?.Wait();

    public void StopBaking() => bake?.Cancel();

    /// <summary>Takes over the light that the workers have finished since the last frame.</summary>
    public void Refresh()
    {
        if (bake?.Latest is not { } result || result == shown) return;
        shown = result;
        var geometry = result.Scene.Geometry;
        mesh?.Dispose();
        mesh = new GpuMesh(gpu, CollectionsMarshal.AsSpan(geometry.Vertices), CollectionsMarshal.AsSpan(geometry.Indices));
        mesh.AddStream<Vector2>(6, [.. Enumerable.Range(0, geometry.Vertices.Count).Select(geometry.LightUv)]);
        mesh.AddStream<Byte4>(7, result.Light.Samples.AsSpan(0, geometry.Vertices.Count));
        lightMap?.Dispose();
        lightMap = new GpuTexture(gpu, MergedGeometry.AtlasWidth, geometry.AtlasHeight);
        lightMap.Upload(result.Light.ToAtlas(geometry));
        (order, offsets, counts) = (new ulong[geometry.Clusters.Count], new nint[geometry.Clusters.Count], new uint[geometry.Clusters.Count]);
        visibility.SetWalls(result.Scene.Walls);
    }

    /// <summary>A static thing that has moved or changed its model all the same is let go, and drawn on its own.</summary>
    public bool Holds(MeshRenderer renderer) =>
        renderer.IsStatic && IsReady && asBaked.TryGetValue(renderer, out var baked) && baked == (renderer.Model, renderer.Node.WorldMatrix);

    /// <summary>While a new scene is baking, the last one's light stands in: it is the same shop.</summary>
    public LightCube LightAt(Vector3 point, LightingVolume? volume)
    {
        if (shown is { Scene.Probes.Length: > 0 })
        {
            return shown.Scene.LightAt(point, shown.Light, Math.Clamp(Array.IndexOf(volumes, volume), 0, shown.Scene.Probes.Length - 1));
        }
        var plain = new LightCube();
        for (var face = 0; face < ProbeGrid.Faces.Length; face++)
        {
            plain[face] = new Vector3(0.72f + Vector3.Dot(ProbeGrid.Faces[face], new Vector3(0.05f, 0.24f, -0.1f)));
        }
        return plain;
    }

    public void Draw(in View view)
    {
        if (!IsReady) return;
        var clusters = shown!.Scene.Geometry.Clusters;
        var count = 0;
        for (var i = 0; i < clusters.Count; i++)
        {
            var (cluster, owner) = (clusters[i], parts[clusters[i].Part].Owner);
            if (!visibility.Shows(cluster.Bounds) || !owner.IsRunning || (owner.Node.Layer & view.Sees) == 0 || !Holds(owner)) continue;
            order[count++] = SortKey(LookOf(cluster).Material, cluster.Bounds, view) | (uint)i;
        }
        order.AsSpan(0, count).Sort();

        lightMap!.Bind(TextureSlot.LightMap);
        for (var next = 0; next < count;)
        {
            var (look, runs) = (LookOf(ClusterAt(next)), 0);
            for (; next < count && LookOf(ClusterAt(next)) == look; next++, runs++)
            {
                (offsets[runs], counts[runs]) = (ClusterAt(next).FirstIndex * sizeof(int), (uint)ClusterAt(next).IndexCount);
            }
            painter.BeginMerged(look.Material, look.Tint);
            mesh!.Draw(offsets.AsSpan(0, runs), counts.AsSpan(0, runs));
        }

        Cluster ClusterAt(int place) => clusters[(int)(order[place] & 0xFFFFFF)];
    }

    /// <summary>
    /// Props come before the walls and floors behind them, and near before far, so that few pixels are shaded only to be covered.
    /// </summary>
    private static ulong SortKey(Material material, in Bounds bounds, in View view)
    {
        var batch = material == Material.Standard ? 0 : (uint)material.GetHashCode() & 0xFFFF | 1;
        var farSide = view.DistanceTo(bounds) + bounds.Size.Length() / 2;
        return (ulong)batch << 48 | (ulong)(farSide * 100) << 24;
    }

    private static BakePart Describe(MeshRenderer owner, ModelPart part) => new(
        part.Mesh,
        owner.Node.WorldMatrix,
        part.Material == Material.Standard ? Vector3.One : RepaintedReflectance,
        IsLit: !part.Material.IsUnlit,
        BlocksLight: owner.CastsShadow && part.Material is { Blending: Blending.Opaque, IsUnlit: false },
        part.Material.IsTwoSided);

    private (Material Material, Colour Tint) LookOf(in Cluster cluster)
    {
        var (owner, part) = parts[cluster.Part];
        return (owner.MaterialOverride ?? part.Material, owner.Tint);
    }

    private Bake FindOrStart(BakeInput input)
    {
        var fingerprint = input.Fingerprint();
        if (bakes.Find(known => known.Fingerprint == fingerprint) is { } same) return same;

        if (bake is { IsFinished: false } && bakes.Remove(bake)) bake.Cancel();
        if (bakes.Count == BakesKept) bakes.RemoveAt(0);
        bakes.Add(new Bake(input, fingerprint, store));
        return bakes[^1];
    }
}
