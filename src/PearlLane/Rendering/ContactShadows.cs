using PearlLane.Rendering.Baking;
using PearlLane.Rendering.Gpu;

namespace PearlLane.Rendering;

/// <summary>A soft dark patch on the scenery under each loose thing, which is what makes it stand there and not float.</summary>
public sealed class ContactShadows
{
    private const int Most = 256;
    private const float Darkness = 0.55f;
    private const float Lift = 0.001f;
    private const float FigureRadius = 0.27f;
    private const float SmallestRadius = 0.012f;

    /// <summary>The patch has faded away when its thing is this far above the surface.</summary>
    private const float Reach = 0.16f;

    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    private readonly GpuContext gpu;
    private readonly ShaderProgram program;
    private readonly GpuMesh mesh;
    private readonly Vertex[] vertices = new Vertex[Most * 4];
    private readonly List<Patch> patches = [];

    public ContactShadows(GpuContext gpu)
    {
        int[] quad = [0, 1, 2, 0, 2, 3];
        (this.gpu, program) = (gpu, new ShaderProgram(gpu, "contact"));
        mesh = new GpuMesh(gpu, vertices, [.. Enumerable.Range(0, Most).SelectMany(patch => quad.Select(corner => patch * 4 + corner))]);
    }

    public void Draw(Scenery scenery, Visibility visibility, in View view)
    {
        if (scenery.Rays is not { } rays) return;
        patches.Clear();
        foreach (var renderer in App.Graphics.Renderers)
        {
            if (!renderer.CastsShadow || scenery.Holds(renderer) || !view.Includes(renderer.Node) || patches.Count == Most) continue;
            if (!visibility.Shows(renderer.WorldBounds.Grown(Reach)) || DrawList.DepthOf(renderer.Node) != Depth.InWorld) continue;
            if (Under(renderer, rays) is { } patch) Add(patch);
        }
        if (patches.Count == 0) return;

        for (var i = 0; i < patches.Count * 4; i++)
        {
            var (patch, corner) = (patches[i / 4], Corners[i % 4]);
            var position = patch.Centre + patch.Across * corner.X * (patch.Core.X + patch.Fringe)
                + Vector3.Cross(patch.Across, Vector3.UnitY) * corner.Y * (patch.Core.Y + patch.Fringe);
            var core = patch.Core / patch.Fringe;
            vertices[i] = new Vertex(position, new Vector3(core, patch.Strength), corner * (core + Vector2.One));
        }
        mesh.Rewrite(vertices.AsSpan(0, patches.Count * 4));
        gpu.SetState(testsDepth: true, writesDepth: false, blends: true);
        program.Use();
        mesh.Draw(0, patches.Count * 6);
    }

    private static Patch? Under(MeshRenderer renderer, RayTree rays)
    {
        var (box, isFigure) = (renderer.WorldBounds, renderer.Bones.Length > 0);
        if (renderer.Model.Parts is not [var first, ..]) return null;
        if (Drawable.Of(renderer, first).Material.IsUnlit || (renderer.IsStatic && !Scenery.Merges(first))) return null;

        var foot = (isFigure ? renderer.Bones[0].Position : box.Centre) with { Y = box.Min.Y };
        var above = Math.Min(box.Size.Y / 2, 0.05f);
        if (!rays.Cast(foot + Vector3.UnitY * above, -Vector3.UnitY, above + Reach, out var hit) || hit.IsFromBehind) return null;

        var own = renderer.Model.Bounds.HalfSize * Vector3.Abs(renderer.Node.Scale);

        // The box round a long thing that lies askew is mostly empty.
        var (half, across) = Math.Abs(renderer.Node.Up.Y) switch
        {
            > 0.95f => (new Vector2(own.X, own.Z), renderer.Node.Right.Flat().Direction()),
            < 0.2f => (new Vector2(own.Y, (own.X + own.Z) / 2), renderer.Node.Up.Flat().Direction()),
            _ => (new Vector2(box.HalfSize.X, box.HalfSize.Z), Vector3.UnitX),
        };
        if (isFigure) half = new Vector2(FigureRadius);
        var (narrow, gap) = (Math.Min(half.X, half.Y), Math.Max(hit.Distance - above, 0));
        if (Math.Max(half.X, half.Y) < SmallestRadius || box.Size.Y < 0.004f) return null;

        // The fringe straddles the thing's edge, and is wider for a tall thing than for a flat one.
        var spread = Math.Min(Math.Min(narrow * 0.7f + 0.008f, box.Size.Y), isFigure ? 0.3f : 0.08f) + gap / 2;
        var core = Vector2.Max(half - new Vector2(Math.Min(narrow, spread)), Vector2.Zero);
        var centre = foot + Vector3.UnitY * (above - hit.Distance + Lift);

        // Most of a long thing, such as a ladle, is a thin handle that shades far less than its box would.
        var bulk = Math.Clamp(1.6f * narrow / Math.Max(half.X, half.Y), 0.4f, 1);
        return new Patch(centre, across, core, Math.Min(narrow, spread) + spread, Darkness * bulk * (1 - gap / Reach));
    }

    /// <summary>A thing made of several meshes gets one patch, the largest, or their shadows would add up to black.</summary>
    private void Add(Patch patch)
    {
        for (var i = 0; i < patches.Count; i++)
        {
            if (Vector3.Distance(patches[i].Centre, patch.Centre) > Math.Min(patches[i].Fringe, patch.Fringe) / 2) continue;
            if (patch.Weight > patches[i].Weight) patches[i] = patch;
            return;
        }
        patches.Add(patch);
    }

    /// <summary>Fully dark over a rectangle of half size <paramref name="Core"/>, fading to nothing over the fringe round it.</summary>
    private readonly record struct Patch(Vector3 Centre, Vector3 Across, Vector2 Core, float Fringe, float Strength)
    {
        public float Weight => (Core.X + Fringe) * (Core.Y + Fringe) * Strength;
    }
}
