using PearlLane.Rendering.Baking;
using PearlLane.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace PearlLane.Rendering;

/// <summary>
/// The sun's shadows that the bake cannot hold, as two depth maps: that of the scenery, drawn once, which falls on things that move;
/// and that of things that move, drawn each frame, which falls on the scenery.
/// </summary>
public sealed class SunShadows(GpuContext gpu, SurfacePainter painter, Scenery scenery)
{
    public const int FixedSize = 2048;

    private const float FixedReach = 24;
    private const float MovingReach = 9;
    private const float SmallestCaster = 0.1f;

    private readonly List<MeshRenderer> casters = [];
    private Map? fixedMap;
    private Map? movingMap;

    public bool HasFixed { get; private set; }
    public bool HasMoving { get; private set; }
    public Matrix4x4 ToFixedMap { get; private set; }
    public Matrix4x4 ToMovingMap { get; private set; }

    public void BindFixed() => fixedMap?.Depth.Bind(TextureSlot.Shadows);

    public void BindMoving() => (movingMap ?? fixedMap)?.Depth.Bind(TextureSlot.Shadows);

    public void DrawFixed(Sun sun)
    {
        casters.Clear();
        casters.AddRange(App.Graphics.Renderers.Where(renderer => renderer is { IsStatic: true, CastsShadow: true }));
        HasFixed = casters.Count > 0 && sun.Colour != Vector3.Zero;
        fixedMap ??= new Map(gpu, FixedSize);
        if (!HasFixed) return;

        var all = casters.Aggregate(Bounds.Empty, (box, caster) => box.Enclosing(caster.WorldBounds));
        var near = new Bounds(Vector3.Max(all.Min, new Vector3(-FixedReach)), Vector3.Min(all.Max, new Vector3(FixedReach)));
        ToFixedMap = Fit(near.Transformed(FacingSun(sun)), sun);
        Draw(fixedMap, ToFixedMap, 0);
    }

    public void DrawMoving(Sun sun, in View view)
    {
        var size = Detail.Current.MovingShadowSize;
        var centre = view.Eye + view.Forward.Flat() * MovingReach * 0.6f;
        casters.Clear();
        if (size > 0 && HasFixed && scenery.Rays is { } rays) FindCasters(rays, sun, view, centre);
        HasMoving = casters.Count > 0;
        if (!HasMoving) return;

        if (movingMap?.Depth.Width != size)
        {
            movingMap?.Dispose();
            movingMap = new Map(gpu, size);
        }

        // Moved in whole texels, or the shadows' edges would crawl as the player walks.
        var texel = MovingReach * 2 / size;
        var middle = Vector3.Round(Vector3.Transform(centre, FacingSun(sun)) / texel) * texel;
        ToMovingMap = Fit(Bounds.Around(middle, new Vector3(2, 2, 4) * MovingReach), sun);

        // The map holds nothing finer than its texels, so a caster is drawn no finer either.
        Draw(movingMap, ToMovingMap, texel);
    }

    /// <summary>For a caller that has shut out every pixel.</summary>
    public void Rehearse(MeshRenderer caster)
    {
        casters.Clear();
        casters.Add(caster);
        Draw(fixedMap!, ToFixedMap, 0);
    }

    private static Matrix4x4 FacingSun(Sun sun) => Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Facing(-sun.Toward)));

    private static Matrix4x4 Fit(Bounds seenFromSun, Sun sun) => FacingSun(sun)
        * Matrix4x4.CreateTranslation(-seenFromSun.Centre) * Matrix4x4.CreateScale(Vector3.One / seenFromSun.Grown(0.001f).HalfSize);

    /// <summary>Most things are in the shade of the building, and need not be drawn again.</summary>
    private static bool CatchesSun(RayTree rays, Sun sun, in Bounds box)
    {
        const int Heights = 6;
        for (var i = 0; i < Heights * 2; i++)
        {
            var point = box.Min + box.Size * new Vector3(0.25f + i % 2 * 0.5f, (i + 0.5f) / (Heights * 2), 0.25f + i / 2 % 2 * 0.5f);
            if (!rays.IsBlocked(point, sun.Toward, float.MaxValue)) return true;
        }
        return false;
    }

    private void FindCasters(RayTree rays, Sun sun, in View view, Vector3 centre)
    {
        foreach (var renderer in App.Graphics.Renderers)
        {
            if (renderer.IsStatic || !renderer.CastsShadow || !view.Includes(renderer.Node)) continue;
            var box = renderer.WorldBounds;
            if (box.Size.Length() < SmallestCaster || Vector3.Distance(box.Centre, centre) > MovingReach * 1.3f) continue;

            var withShadow = box.Enclosing(box.Centre - sun.Toward * box.Max.Y / Math.Max(sun.Toward.Y, 0.2f)).Grown(0.3f);
            if (view.Contains(withShadow) && DrawList.DepthOf(renderer.Node) == Depth.InWorld && CatchesSun(rays, sun, box))
            {
                casters.Add(renderer);
            }
        }
    }

    private void Draw(Map map, in Matrix4x4 toClip, float error)
    {
        map.Target.Begin();

        // A ceiling has only the face that looks down, and must keep the sun out all the same.
        gpu.SetState(testsDepth: true, writesDepth: true, blends: false, culls: false);
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        gpu.Gl.Enable(EnableCap.DepthClamp);
        foreach (var caster in casters)
        {
            foreach (var part in caster.Model.Parts)
            {
                var item = Drawable.Of(caster, part).Straying(error);
                if (item.Material is { Blending: Blending.Opaque, IsUnlit: false }) painter.DrawSilhouette(item, toClip);
            }
        }
        gpu.Gl.Disable(EnableCap.DepthClamp);
    }

    private sealed class Map : IDisposable
    {
        public Map(GpuContext gpu, int size)
        {
            Depth = new GpuTexture(gpu, size, size, InternalFormat.DepthComponent16).ForShadows();
            Target = new RenderTarget(gpu, Depth);
        }

        public GpuTexture Depth { get; }
        public RenderTarget Target { get; }

        public void Dispose()
        {
            Target.Dispose();
            Depth.Dispose();
        }
    }
}
