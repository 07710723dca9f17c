using System.Drawing;
using Silk.NET.OpenGL;

namespace PearlLane.Rendering.Gpu;

/// <summary>Somewhere to draw: a rectangle of a framebuffer, which for the window is number 0.</summary>
public readonly record struct Destination(uint Framebuffer, Rectangle Area)
{
    public void Begin(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(Area);
    }
}

/// <summary>A picture that is drawn and then read. The depth texture is borrowed, so that several targets can share one.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly GpuTexture? colour;

    public RenderTarget(GpuContext gpu, int width, int height, GpuTexture? depth = null)
        : this(gpu, new GpuTexture(gpu, width, height), depth, FramebufferAttachment.DepthStencilAttachment) { }

    /// <summary>A target of depth alone.</summary>
    public RenderTarget(GpuContext gpu, GpuTexture depth) : this(gpu, null, depth, FramebufferAttachment.DepthAttachment)
    {
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    private RenderTarget(GpuContext gpu, GpuTexture? colour, GpuTexture? depth, FramebufferAttachment depthAs)
    {
        (gl, this.colour, var either) = (gpu.Gl, colour, colour ?? depth!);
        Whole = new Destination(gl.GenFramebuffer(), new Rectangle(0, 0, either.Width, either.Height));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Whole.Framebuffer);
        if (colour is not null) Attach(FramebufferAttachment.ColorAttachment0, colour);
        if (depth is not null) Attach(depthAs, depth);
    }

    public Destination Whole { get; }
    public GpuTexture Colour => colour!;

    /// <summary>A pixel's size as a share of the picture, then the picture's size in pixels.</summary>
    public Vector4 Metrics => new(1f / Colour.Width, 1f / Colour.Height, Colour.Width, Colour.Height);

    public void Begin() => Whole.Begin(gl);

    public void Dispose()
    {
        gl.DeleteFramebuffer(Whole.Framebuffer);
        colour?.Dispose();
    }

    private void Attach(FramebufferAttachment role, GpuTexture texture) =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, role, TextureTarget.Texture2D, texture.Handle, 0);
}
