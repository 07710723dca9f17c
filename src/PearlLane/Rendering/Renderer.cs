using System.Drawing;
using PearlLane.Rendering.Baking;
using PearlLane.Rendering.Effects;
using PearlLane.Rendering.Gpu;
using PearlLane.Rendering.Simplifying;
using Silk.NET.OpenGL;

namespace PearlLane.Rendering;

/// <summary>
/// Draws a frame: the pictures that cameras take for surfaces in the world, the world, its edges smoothed, the selection's outline, the
/// blur, and over them all the screens.
/// </summary>
public sealed class Renderer : IDisposable
{
    private readonly GpuContext gpu;
    private readonly WorldPass world;
    private readonly EdgeSmoothing smoothing;
    private readonly OutlineEffect outline;
    private readonly BlurEffect blur;
    private readonly ScreenPainter screens;
    private readonly ShaderProgram yardstick;
    private FrameTargets? targets;

    /// <param name="cacheFolder">Where baked light is kept from one run to the next, if anywhere.</param>
    public Renderer(GL gl, string? cacheFolder)
    {
        gpu = new GpuContext(gl);
        var painter = new SurfacePainter(gpu);
        world = new WorldPass(gpu, painter, cacheFolder is null ? null : new LightStore(cacheFolder));
        smoothing = new EdgeSmoothing(gpu);
        outline = new OutlineEffect(gpu, painter);
        blur = new BlurEffect(gpu);
        screens = new ScreenPainter(name => gl.Context.TryGetProcAddress(name, out var address) ? address : 0);
        yardstick = new ShaderProgram(gpu, "yardstick");
    }

    /// <summary>In the last frame, shadows and effects included and screens not.</summary>
    public int DrawCalls => gpu.DrawCalls;

    public int Triangles => gpu.Triangles;

    public bool DrawsScreens { get; set; } = true;

    /// <summary>Below 1 the world is drawn smaller than the window and stretched over it. The screens stay sharp.</summary>
    public float WorldScale { get; set; } = 1;

    /// <summary>Holds the caller until the scene's light is baked. The game itself never waits: it shows plainer light meanwhile.</summary>
    public void WaitForLight()
    {
        gpu.BeginFrame();
        world.FollowScene();
        world.Scenery.WaitForLight();
    }

    public void Draw(int width, int height)
    {
        gpu.BeginFrame();
        world.FollowScene();
        var window = new Destination(0, new Rectangle(0, 0, width, height));
        var area = App.Graphics.Camera is { } viewer ? AreaOf(viewer, window.Area.Size) : Rectangle.Empty;
        if (area != window.Area)
        {
            window.Begin(gpu.Gl);
            gpu.Gl.ClearColor(0, 0, 0, 1);
            gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        if (area is { Width: > 0, Height: > 0 }) DrawWorld(App.Graphics.Camera!, window with { Area = area });

        // A software driver's threads can lay the world on the window while this one works out the screens.
        gpu.Gl.Flush();
        if (DrawsScreens) screens.Paint(window.Area.Size);
        Heaps.TidyAfterWork(isWorking: world.Scenery.IsBaking || StagedMesh.IsWorking);
    }

    /// <summary>One lit pass over the whole window and nothing else: the measure against which a frame's cost is judged.</summary>
    public void DrawFloor(int width, int height)
    {
        gpu.BeginFrame();
        new Destination(0, new Rectangle(0, 0, width, height)).Begin(gpu.Gl);
        gpu.SetState(testsDepth: true, writesDepth: true, blends: false);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        yardstick.Use();
        gpu.Cover();
    }

    /// <summary>Everything on the GPU goes with the context.</summary>
    public void Dispose()
    {
        world.Scenery.StopBaking();
        screens.Dispose();
        gpu.Gl.Dispose();
    }

    private static Rectangle AreaOf(Camera camera, Size window)
    {
        var (share, width, height) = (camera.Viewport, window.Width, window.Height);
        return Rectangle.Round(new(share.X * width, share.Y * height, share.Width * width, share.Height * height));
    }

    private void DrawWorld(Camera camera, Destination window)
    {
        var size = Size.Ceiling((SizeF)window.Area.Size * Detail.Current.Scale * WorldScale);
        if (targets?.Size != size)
        {
            targets?.Dispose();
            targets = new FrameTargets(gpu, size);
        }

        gpu.Gl.ClearColor(0, 0, 0, 0);
        world.DrawPictures();
        var view = new View(camera.Node.Position, camera.Node.Rotation, camera.FieldOfView, size, camera.Sees, smoothing.NextJitter());
        world.Draw(view, targets.World);

        // A smaller world is stretched to the window by the last step of its smoothing, on the way.
        var finished = App.Graphics.Blur <= 0 ? window : targets.Finished.Whole;
        if (Detail.Current.Blooms) blur.GatherBloom(targets);
        smoothing.Apply(targets, view, finished);
        if (camera.DrawsOutlines) outline.Draw(targets, view, camera.Outliner, finished);
        if (App.Graphics.Blur > 0) blur.Apply(targets, App.Graphics.Blur, window);
    }
}
