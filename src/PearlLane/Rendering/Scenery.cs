using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using PearlLane.Rendering.Baking;
using PearlLane.Rendering.Gpu;
using PearlLane.Rendering.Simplifying;

namespace PearlLane.Rendering;

/// <summary>
/// The static part of a scene: it has the light baked, and then draws it all as one mesh. Meanwhile the last scene's bake serves for
/// whatever the two have in common, and the rest is drawn one by one like things that move.
/// </summary>
public sealed class Scenery(GpuContext gpu, SurfacePainter painter, Visibility visibility, LightStore? store)
{
    // The light before there is any bake, and the side that it favours.
    private static readonly Vector3 PlainLight = new(0.95f, 0.85f, 0.72f);
    private static readonly Vector3 PlainLean = new(0.05f, 0.16f, -0.1f);

    private readonly ClusterBatches batches = new(gpu, painter);
    private readonly Dictionary<MeshRenderer, (Model Model, Matrix4x4 World)> held = [];
    private (MeshRenderer Owner, ModelPart Part)[] statics = [];

    /// <summary>For each part of the bake that is shown, what it is in this scene, if it is here at all.</summary>
    private (MeshRenderer? Owner, ModelPart Part)[] parts = [];

    private LightingVolume[] volumes = [];
    private Bake? bake;
    private bool hasBeenDrawn;
    private string? mergedFor;
    private Bake.Result? shown;
    private StagedMesh? mesh;
    private GpuTexture? lightMap;

    /// <summary>The static world for rays, once there is one.</summary>
    public RayTree? Rays => held.Count > 0 ? shown!.Scene.Rays : null;

    public static bool Merges(ModelPart part) => !SurfacePainter.IsBlended(part.Material);

    /// <summary>Takes stock of a scene that has just been loaded.</summary>
    public void Survey()
    {
        var owners = App.Graphics.Renderers.Where(renderer => renderer is { IsStatic: true, Bones: [] });
        statics = [.. owners.SelectMany(owner => owner.Model.Parts.ToArray().Where(Merges).Select(part => (owner, part)))];
        volumes = [.. App.Graphics.Volumes.OrderBy(volume => volume.Bounds.Size.X * volume.Bounds.Size.Y * volume.Bounds.Size.Z)];
        if (statics.Length > 0) PlanBake();
        hasBeenDrawn = false;
        Match();
    }

    public void WaitForLight() => bake?.Wait();

    public bool IsBaking => bake is { IsFinished: false };

    public void StopBaking() => bake?.Cancel();

    /// <summary>Takes over the light that the workers have finished since the last frame. A draft is only better than nothing.</summary>
    public void Refresh()
    {
        // The workers would hold up the scene's first picture.
        if (hasBeenDrawn) bake?.Start();
        hasBeenDrawn = true;

        var isFinished = bake is { IsFinished: true };
        if (bake?.Latest is { } result && result != shown && !(result.IsDraft && held.Count > 0)) Show(result);
        if (shown is { IsDraft: false } && mesh!.IsStaged) shown.Scene.Geometry.LetGoOfMesh();
        if (!isFinished || mergedFor == bake!.Fingerprint) return;
        mergedFor = bake.Fingerprint;
        painter.ForgetMeshes();
    }

    /// <summary>A static thing that has moved or changed its model all the same is let go, and drawn on its own.</summary>
    public bool Holds(MeshRenderer renderer) =>
        renderer.IsStatic && held.TryGetValue(renderer, out var baked) && baked == (renderer.Model, renderer.Node.WorldMatrix);

    public LightCube LightAt(Vector3 point, LightingVolume? volume)
    {
        if (held.Count > 0 && shown is { Scene.Probes.Length: > 0 })
        {
            var chosen = Array.IndexOf(volumes, volume);
            if (chosen < 0 || chosen >= shown.Scene.Probes.Length) return shown.Scene.LightAt(point, shown.Light);
            return shown.Scene.LightAt(point + shown.Scene.Probes[chosen].Bounds.Min - volume!.Bounds.Min, shown.Light, chosen);
        }
        var plain = new LightCube();
        for (var face = 0; face < ProbeGrid.Faces.Length; face++)
        {
            plain[face] = PlainLight * (1 + Vector3.Dot(ProbeGrid.Faces[face], PlainLean));
        }
        return plain;
    }

    public void HideWhatIsBehind(in View view)
    {
        if (held.Count == 0) return;
        var (scene, clusters) = (shown!.Scene, shown.Scene.Geometry.Clusters);
        for (var i = 0; i < clusters.Count; i++)
        {
            var walls = scene.WallsOfCluster[i];
            if (walls.Count == 0 || !view.Contains(clusters[i].Bounds) || !IsDrawn(parts[clusters[i].Part].Owner, view)) continue;
            foreach (var wall in scene.Walls.AsSpan(walls.First, walls.Count)) visibility.AddWall(wall);
        }
    }

    public void Draw(in View view, bool hasMovingShadows)
    {
        if (held.Count == 0) return;
        var clusters = shown!.Scene.Geometry.Clusters;
        for (var i = 0; i < clusters.Count; i++)
        {
            var (cluster, (owner, part)) = (clusters[i], parts[clusters[i].Part]);
            if (!visibility.Shows(cluster.Bounds) || !IsDrawn(owner, view)) continue;

            var needsDetail = cluster.IsGlossy || (hasMovingShadows && shown.IsSunlit[i]);
            var quality = needsDetail ? App.Graphics.Quality : Quality.Low;
            var run = mesh!.Within(visibility.UnseenError(cluster.Bounds), cluster.Run);
            batches.Add(cluster with { Run = run }, new Look(owner.MaterialOverride ?? part.Material, owner.Tint, quality), view);
        }
        lightMap!.Bind(TextureSlot.LightMap);
        batches.Draw(mesh!.Gpu);
    }

    /// <summary>The same scene loaded again keeps the light that it has.</summary>
    private void PlanBake()
    {
        var input = new BakeInput(
            [.. statics.Select(entry => BakePart.From(entry.Owner, entry.Part))],
            [.. App.Graphics.Lights.Where(light => light.Kind != LightKind.Sun).Select(Lamp.From)],
            Sun.In(App.Graphics.Lights),
            Array.ConvertAll(volumes, Zone.From));
        var fingerprint = input.Fingerprint();
        if (bake?.Fingerprint == fingerprint) return;
        StopBaking();
        bake = new Bake(input, fingerprint, store);
    }

    private void Show(Bake.Result result)
    {
        shown = result;
        var geometry = result.Scene.Geometry;
        mesh?.Dispose();
        mesh = new StagedMesh(
            new GpuMesh(gpu, CollectionsMarshal.AsSpan(geometry.Vertices), CollectionsMarshal.AsSpan(geometry.Indices)),
            () => new MeshStages(geometry.Vertices, geometry.Indices, [.. geometry.Clusters.Select(cluster => cluster.Run)]));
        mesh.Gpu.AddStream<Vector2>(6, result.LightUvs);
        mesh.Gpu.AddStream<Byte4>(7, result.Light.Samples.AsSpan(0, geometry.Vertices.Count));
        lightMap?.Dispose();
        lightMap = new GpuTexture(gpu, MergedGeometry.AtlasWidth, geometry.AtlasHeight);
        lightMap.Upload(result.Atlas);
        result.LetGoOfUploads();
        Match();
    }

    private bool IsDrawn([NotNullWhen(true)] MeshRenderer? owner, in View view) =>
        owner is { IsRunning: true } && view.Includes(owner.Node) && Holds(owner);

    /// <summary>Pairs the parts of the bake that is shown with those of the scene that have the same mesh in the same place.</summary>
    private void Match()
    {
        var unpaired = statics.GroupBy(entry => (entry.Part.Mesh.Fingerprint, entry.Owner.Node.WorldMatrix))
            .ToDictionary(twins => twins.Key, twins => new Queue<(MeshRenderer?, ModelPart)>(twins!));
        parts = Array.ConvertAll(shown?.Scene.Input.Parts ?? [], part =>
            unpaired.TryGetValue((part.Mesh.Fingerprint, part.World), out var twins) && twins.TryDequeue(out var twin) ? twin : default);

        held.Clear();
        var paired = parts.Select(entry => entry.Owner).OfType<MeshRenderer>();
        foreach (var owner in paired) held[owner] = (owner.Model, owner.Node.WorldMatrix);
        foreach (var (owner, _) in unpaired.Values.SelectMany(twins => twins)) held.Remove(owner!);
    }
}
