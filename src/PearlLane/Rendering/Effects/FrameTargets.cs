using System.Drawing;
using PearlLane.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace PearlLane.Rendering.Effects;

/// <summary>The pictures that a frame passes through, for one size of view. Each is made when an effect first asks for it.</summary>
public sealed class FrameTargets(GpuContext gpu, Size size) : IDisposable
{
    /// <summary>The blur works on a picture about this high whatever the window's size, so that it looks alike on all.</summary>
    private const int SmallHeight = 180;

    private readonly List<RenderTarget> made = [];

    public Size Size => size;
    public GpuTexture Depth { get; } = new(gpu, size.Width, size.Height, InternalFormat.Depth24Stencil8);
    public RenderTarget World => field ??= Make(size, Depth);
    public RenderTarget Finished => field ??= Make(size);

    /// <summary>Two for an effect's own steps. They share the world's depth and stencil.</summary>
    public RenderTarget[] Scratch => field ??= [Make(size, Depth), Make(size, Depth)];

    /// <summary>Two that keep what they hold from frame to frame.</summary>
    public RenderTarget[] History => field ??= [Make(size), Make(size)];

    public RenderTarget[] Small => field ??= [Make(SmallSize), Make(SmallSize)];

    private Size SmallSize => new(Math.Max(size.Width * SmallHeight / size.Height, 1), SmallHeight);

    public void Dispose()
    {
        foreach (var target in made) target.Dispose();
        Depth.Dispose();
    }

    private RenderTarget Make(Size of, GpuTexture? depth = null)
    {
        made.Add(new RenderTarget(gpu, of.Width, of.Height, depth));
        return made[^1];
    }
}
