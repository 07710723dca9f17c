using PearlLane.Rendering.Baking;
using PearlLane.Rendering.Gpu;
using PearlLane.Rendering.Simplifying;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace PearlLane.Rendering;

/// <summary>Draws meshes: picks the variant of the surface shader that a material needs, and hands it a pose and its light.</summary>
public sealed class SurfacePainter(GpuContext gpu)
{
    private const int MostBones = 64;

    private readonly Dictionary<(Features Features, Quality Quality), ShaderProgram> variants = [];
    private readonly ShaderProgram[] silhouettes = [new(gpu, "silhouette"), new(gpu, "silhouette", "SKINNED")];
    private readonly Vector4[] pose = new Vector4[MostBones * 3];
    private Quality detailed = Quality.Low;

    /// <summary>Enough for the pages of a face and two hands, and what is always drawn.</summary>
    private const int MostPieces = 24;

    private readonly nint[] offsets = new nint[MostPieces];
    private readonly uint[] counts = new uint[MostPieces];

    private readonly GpuCache<Mesh, PagedMesh> meshes = new(mesh => PagedMesh.Upload(gpu, mesh, []));

    private readonly GpuCache<Platform.Graphics.Texture, GpuTexture> textures = new(texture =>
    {
        using var picture = texture.Rasterise();
        return Upload(gpu, texture, picture);
    });

    [Flags]
    private enum Features
    {
        Merged = 1,
        Skinned = 2,
        Textured = 4,
        Cutout = 8,
        Blended = 16,
        Unlit = 32,
        Projected = 64,
    }

    public static bool IsBlended(Material material) => material.Blending is Blending.Transparent or Blending.Additive;

    /// <summary>Pictures are painted now, behind the loading screen, or the game would stumble on first turning to face each.</summary>
    public void StartScene()
    {
        meshes.Sweep();
        textures.Sweep();
        var maps = App.Graphics.Renderers
            .SelectMany(renderer => renderer.Model.Parts.ToArray(), (renderer, part) => Drawable.Of(renderer, part).Material.BaseMap)
            .OfType<Platform.Graphics.Texture>();

        // Painting takes longer than uploading, and each picture paints on its own: so they are painted side by side, a batch at a
        // time to bound the memory that the pixels take, and uploaded in turn.
        foreach (var batch in textures.Lacking(maps).Chunk(Environment.ProcessorCount))
        {
            var pictures = new SKBitmap[batch.Length];
            Parallel.For(0, batch.Length, i => pictures[i] = batch[i].Rasterise());
            foreach (var (map, picture) in batch.Zip(pictures))
            {
                using (picture) textures.Add(map, Upload(gpu, map, picture));
            }
        }
    }

    /// <summary>Once the scenery is merged, most of the meshes are never drawn on their own again.</summary>
    public void ForgetMeshes() => meshes.Clear();

    /// <summary>Makes ready to draw merged scenery of one material.</summary>
    public void BeginMerged(in Look look)
    {
        Begin(look, null, Features.Merged);
        gpu.Gl.FrontFace(FrontFaceDirection.CW);
    }

    public void Draw(in Drawable item, in LightCube light)
    {
        var look = new Look(item.Material, item.Owner?.Tint ?? Colour.White, App.Graphics.Quality);
        var program = Begin(look, item.Picture, item.IsSkinned ? Features.Skinned : 0, item.ToPicture);
        Span<Vector4> faces = stackalloc Vector4[6];
        for (var face = 0; face < faces.Length; face++) faces[face] = new Vector4(light[face], 0);
        program.Set("uLightCube", faces);

        var (mesh, runs) = Pose(program, item);
        if (item.Material is { IsTwoSided: true, IsUnlit: false, Blending: Blending.Transparent })
        {
            // The far wall of a clear vessel has to be there before the near one is laid over it.
            gpu.Switch(EnableCap.CullFace, true);
            gpu.Gl.CullFace(TriangleFace.Front);
            DrawRuns(mesh, runs);
            gpu.Gl.CullFace(TriangleFace.Back);
        }
        DrawRuns(mesh, runs);
    }

    /// <summary>Draws just the shape, in white: for shadow maps and outline masks.</summary>
    public void DrawSilhouette(in Drawable item, in Matrix4x4 toClip)
    {
        var (mesh, runs) = Pose(silhouettes[item.IsSkinned ? 1 : 0].Use().Set("uToClip", toClip), item);
        DrawRuns(mesh, runs);
    }

    /// <param name="toPicture">For a camera's picture, which is laid on as that camera sees the surface, and has but the one size.</param>
    private ShaderProgram Begin(in Look look, GpuTexture? picture, Features features, Matrix4x4? toPicture = null)
    {
        var (material, tint, quality) = look;
        picture ??= material.BaseMap is { } map ? textures[map] : null;
        if (toPicture is not null) picture?.Bind(TextureSlot.Picture);
        else picture?.BindPicture(blendSizes: App.Graphics.Quality == Quality.High || !gpu.IsSoftware);
        if (picture is not null) features |= Features.Textured;
        if (picture is not null && toPicture is not null) features |= Features.Projected;
        if (material.Blending == Blending.Cutout) features |= Features.Cutout;
        if (IsBlended(material)) features |= Features.Blended;
        if (material.IsUnlit) features |= Features.Unlit;

        gpu.Switch(EnableCap.CullFace, !material.IsTwoSided);
        var program = Variant(features, material.IsUnlit ? Quality.Low : quality).Use()
            .Set("uTint", material.BaseColour.ToLinear() * tint.ToLinear())
            .Set("uMapOffset", new Vector4(material.MapOffset, 0, 0))
            .Set("uEmission", material.Emission.ToLinear() with { W = material.Blending == Blending.Additive ? 0 : 1 });
        return features.HasFlag(Features.Projected) ? program.Set("uToPicture", toPicture!.Value) : program;
    }

    private ShaderProgram Variant(Features features, Quality quality)
    {
        if (quality != Quality.Low && quality != detailed) KeepOnly(quality);
        return variants.TryGetValue((features, quality), out var known) ? known : variants[(features, quality)] = Compile(features, quality);
    }

    /// <summary>
    /// The driver holds megabytes for each program that it has compiled, so only one of the more detailed qualities keeps its programs:
    /// the last that was drawn. Those of the lowest always stay, since they draw matt things in the shade at every quality.
    /// </summary>
    private void KeepOnly(Quality quality)
    {
        detailed = quality;
        foreach (var key in variants.Keys.Where(key => key.Quality != Quality.Low && key.Quality != quality).ToList())
        {
            variants.Remove(key, out var program);
            program!.Dispose();
        }
    }

    private ShaderProgram Compile(Features features, Quality quality) => new(gpu, "surface",
    [
        $"QUALITY {(int)quality}",
        .. Enum.GetValues<Features>().Where(feature => features.HasFlag(feature)).Select(feature => feature.ToString().ToUpperInvariant()),
    ]);

    /// <summary>Poses the item and fills <see cref="offsets"/> and <see cref="counts"/> with the runs of its indices to draw.</summary>
    private (GpuMesh Mesh, int Runs) Pose(ShaderProgram program, in Drawable item)
    {
        var count = item.IsSkinned ? Math.Min(item.Owner!.BindPoses.Length, MostBones) : 1;
        for (var i = 0; i < count; i++)
        {
            var columns = Matrix4x4.Transpose(item.IsSkinned ? item.Owner!.BindPoses[i] * item.Owner.Bones[i].WorldMatrix : item.World);
            (pose[i * 3], pose[i * 3 + 1], pose[i * 3 + 2]) = (columns.X, columns.Y, columns.Z);
        }
        program.Set("uPose", pose.AsSpan(0, count * 3));
        gpu.Gl.FrontFace(item.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        if (!meshes.TryGet(item.Mesh, out var paged))
        {
            meshes.Add(item.Mesh, paged = PagedMesh.Upload(gpu, item.Mesh, item.Owner?.Pages ?? []));
        }
        var (mesh, pages) = paged;
        if (mesh.Gpu.Version != item.Mesh.Version) mesh.Gpu.Rewrite(item.Mesh.Vertices);
        mesh.Gpu.Version = item.Mesh.Version;

        // Stages worked out for one shape would not suit the next.
        var error = item.Mesh.Version > 1 ? 0 : item.Error;
        var (skeleton, runs) = (item.Owner?.Bones ?? [], 0);
        for (var piece = 0; piece < pages.Pieces.Length && runs < MostPieces; piece++)
        {
            if (!pages.IsShown(piece, skeleton)) continue;
            var run = mesh.Within(error, pages.Pieces[piece]);
            if (run.Count == 0) continue;

            // Pieces drawn whole follow one another, and go in one run.
            var start = run.First * sizeof(int);
            if (runs > 0 && offsets[runs - 1] + counts[runs - 1] * sizeof(int) == start) counts[runs - 1] += (uint)run.Count;
            else (offsets[runs], counts[runs], runs) = (start, (uint)run.Count, runs + 1);
        }
        return (mesh.Gpu, runs);
    }

    private void DrawRuns(GpuMesh mesh, int runs)
    {
        if (runs == 1) mesh.Draw((int)(offsets[0] / sizeof(int)), (int)counts[0]);
        else if (runs > 1) mesh.Draw(offsets.AsSpan(0, runs), counts.AsSpan(0, runs));
    }

    /// <summary>A mesh on the GPU, with its indices in the order of its pieces.</summary>
    private sealed record PagedMesh(StagedMesh Staged, MeshPages Pages) : IDisposable
    {
        public static PagedMesh Upload(GpuContext gpu, Mesh mesh, int[] pages)
        {
            var pieces = new MeshPages(mesh.Vertices, mesh.Indices, pages);
            var indices = pieces.Indices;
            return new PagedMesh(new StagedMesh(new GpuMesh(gpu, mesh.Vertices, indices) { Version = mesh.Version },
                () => new MeshStages(mesh.Vertices, pieces)), pieces);
        }

        public void Dispose() => Staged.Dispose();
    }

    private static GpuTexture Upload(GpuContext gpu, Platform.Graphics.Texture texture, SKBitmap picture)
    {
        var uploaded = new GpuTexture(gpu, texture.Width, texture.Height);
        uploaded.UploadPicture(picture, texture.Repeats);
        return uploaded;
    }
}
