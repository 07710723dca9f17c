using Silk.NET.OpenGL;

namespace PearlLane.Rendering.Gpu;

public enum TextureSlot
{
    Picture,
    Second,
    Third,
    LightMap,
    Shadows,
    Bloom,
}

/// <summary>The OpenGL context, with the few moves that every pass makes and the count of what they drew.</summary>
public sealed class GpuContext
{
    /// <summary>Each hand-over costs a meeting of all the driver's threads, which is dearer than a little idling.</summary>
    private const int TrianglesToHandOver = 16000;

    private readonly uint noVertices;
    private int trianglesHandedOver;

    public GpuContext(GL gl)
    {
        Gl = gl;
        noVertices = gl.GenVertexArray();
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("pipe") || name.Contains("Software") || name.Contains("Basic Render");
        if (IsSoftware) Heaps.KeepFreedMemory();
        HasSlantedFiltering = !IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
    }

    public GL Gl { get; }
    public bool IsSoftware { get; }

    /// <summary>Keeps textures sharp at a grazing angle; in software it costs more than the rest of the frame.</summary>
    public bool HasSlantedFiltering { get; }

    /// <summary>In triangles: see <see cref="KeepBusy"/>.</summary>
    public int LargestBatch => IsSoftware ? TrianglesToHandOver : int.MaxValue;

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>Puts back whatever painting the screens may have changed.</summary>
    public void BeginFrame()
    {
        (DrawCalls, Triangles, trianglesHandedOver) = (0, 0, 0);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.Dither);
        Gl.Disable(EnableCap.FramebufferSrgb);
        for (var slot = 0u; slot <= (uint)TextureSlot.Bloom; slot++) Gl.BindSampler(slot, 0);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.ColorMask(true, true, true, true);
        Gl.StencilMask(0xFF);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);

        // The world's alpha says how much a pixel blooms, and whatever is laid over it can only lessen that.
        Gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Switch(EnableCap feature, bool isOn)
    {
        if (isOn) Gl.Enable(feature);
        else Gl.Disable(feature);
    }

    /// <summary>Blending is always of premultiplied colour.</summary>
    public void SetState(bool testsDepth, bool writesDepth, bool blends, bool culls = false)
    {
        Switch(EnableCap.DepthTest, testsDepth);
        Gl.DepthMask(writesDepth);
        Switch(EnableCap.Blend, blends);
        Switch(EnableCap.CullFace, culls);
    }

    public void Bind(TextureSlot slot, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Runs the program in use over the whole viewport.</summary>
    public void Cover()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        CountDraw(3);
    }

    /// <summary>A software driver's threads shade nothing until told to, and would idle while this one sorts all the triangles.</summary>
    public void KeepBusy()
    {
        if (Triangles - trianglesHandedOver < LargestBatch) return;
        trianglesHandedOver = Triangles;
        Gl.Flush();
    }

    public void CountDraw(int indices) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + indices / 3);
}
