using System.Runtime.InteropServices;
using PearlLane.Rendering.Gpu;

namespace PearlLane.Rendering;

/// <summary>Everything in view that is not merged scenery: solid things near to far, then see-through things far to near.</summary>
public sealed class DrawList(GpuContext gpu, SurfacePainter painter, Scenery scenery, Visibility visibility, CameraPictures pictures)
{
    /// <summary>The share of the depth range kept for what is drawn in front. The world begins beyond it, 4.5 cm from the eye.</summary>
    public const float FrontRange = 0.1f;

    private const float CameraReach = Camera.Far * 2;

    private readonly List<Drawable> items = [];
    private readonly List<ulong> solid = [];
    private readonly List<ulong> seeThrough = [];
    private Camera? picture;

    public static Depth DepthOf(Node node)
    {
        foreach (var front in App.Graphics.InFront)
        {
            if (node.IsUnder(front)) return Depth.InFront;
        }
        return Depth.InWorld;
    }

    /// <param name="picture">The camera whose picture this is, if it is not the window's. Its own surfaces are left out of it.</param>
    public void Gather(in View view, Camera? picture = null)
    {
        items.Clear();
        solid.Clear();
        seeThrough.Clear();
        this.picture = picture;
        foreach (var renderer in App.Graphics.Renderers)
        {
            if (!view.Includes(renderer.Node)) continue;
            var isMerged = scenery.Holds(renderer);
            foreach (var part in renderer.Model.Parts)
            {
                if (isMerged && Scenery.Merges(part)) continue;
                var item = Drawable.Of(renderer, part) with { Depth = DepthIn(renderer.Node) };
                if (item.Material.CameraView is { } camera && camera == picture || !IsSeen(item.Bounds, item.Depth, view)) continue;
                if (item.Material.CameraView is not null) item = pictures.Dress(item, isOnScreen: picture is null);
                Add(item.Straying(visibility.UnseenError(item.Bounds)), view);
            }
        }
    }

    /// <summary>What the window's camera draws in front is in the world for any other.</summary>
    public Depth DepthIn(Node node) => picture is null ? DepthOf(node) : Depth.InWorld;

    public bool IsSeen(in Bounds bounds, Depth depth, in View view) =>
        depth == Depth.InWorld ? visibility.Shows(bounds) : view.Contains(bounds);

    public void Add(in Drawable item, in View view)
    {
        var distance = Math.Min(Vector3.Distance(view.Eye, item.Bounds.Centre), CameraReach);
        if (SurfacePainter.IsBlended(item.Material))
        {
            var layer = item.Depth == Depth.InFront ? 1ul : 0ul;
            var order = (ulong)(Math.Clamp(item.Material.Order, -2000, 2000) + 2000);
            seeThrough.Add(layer << 60 | order << 48 | (ulong)((CameraReach - distance) * 10_000) << 24 | (uint)items.Count);
        }
        else
        {
            // Like is drawn with like, since a change of shader or picture costs more than a little overdraw.
            var kind = (item.IsSkinned ? 1u << 16 : 0) | (uint)(item.Material.BaseMap?.GetHashCode() ?? 0) & 0xFFFF;
            solid.Add((ulong)item.Depth << 60 | (ulong)kind << 40 | (ulong)(distance * 100) << 24 | (uint)items.Count);
        }
        items.Add(item);
    }

    public void DrawSolid()
    {
        gpu.SetState(testsDepth: true, writesDepth: true, blends: false);
        Draw(solid);
    }

    public void DrawSeeThrough()
    {
        gpu.SetState(testsDepth: true, writesDepth: false, blends: true);
        Draw(seeThrough);
    }

    private void Draw(List<ulong> keys)
    {
        keys.Sort();
        foreach (var key in keys)
        {
            ref var item = ref CollectionsMarshal.AsSpan(items)[(int)(key & 0xFFFFFF)];
            gpu.Gl.DepthRange(0, item.Depth == Depth.InFront ? FrontRange : 1);
            painter.Draw(item, item.Material.IsUnlit ? default : scenery.LightAt(item.Bounds.Centre, item.Owner?.Lighting));
            gpu.KeepBusy();
        }
        gpu.Gl.DepthRange(0, 1);
    }
}
