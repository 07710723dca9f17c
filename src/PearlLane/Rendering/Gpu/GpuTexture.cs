/*
 * Wraps a two-dimensional OpenGL texture, used for pictures, render targets and shadow depth. The
 * constructor reserves storage without filling it; Upload or UploadPicture brings pixels, or a
 * framebuffer draws into it. Parameters and pixels go to whatever texture is bound, so each method
 * that changes them first binds this one to the Picture slot, displacing what was there.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace PearlLane.Rendering.Gpu;

public sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GpuContext gpu;
    /// <summary>
    /// The filter that BindPicture last set, or null while it has yet to choose one.
    /// </summary>
    private bool? blendsSizes;

    /// <summary>Filtered and clamped at its edges.</summary>
    public GpuTexture(GpuContext gpu, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        (this.gpu, Width, Height, Handle) = (gpu, width, height, gpu.Gl.GenTexture());
        // Even with no pixels given, OpenGL demands a layout that suits the format, so depth
        // formats cannot share the colour one.
        var (layout, type) = format switch
        {
            InternalFormat.Depth24Stencil8 => (PixelFormat.DepthStencil, PixelType.UnsignedInt248),
            InternalFormat.DepthComponent16 => (PixelFormat.DepthComponent, PixelType.UnsignedShort),
            _ => (PixelFormat.Rgba, PixelType.UnsignedByte),
        };
        Bind(TextureSlot.Picture);
        gpu.Gl.TexImage2D(Flat, 0, format, (uint)width, (uint)height, 0, layout, type, null);
        // OpenGL's default filter reads smaller sizes, which do not exist yet; without this the
        // texture would count as incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetWrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind(TextureSlot slot) => gpu.Bind(slot, Handle);

    public void Upload(ReadOnlySpan<Byte4> pixels)
    {
        Bind(TextureSlot.Picture);
        gpu.Gl.TexSubImage2D(Flat, 0, 0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>For a picture in the world, which is seen from any distance and angle.</summary>
    public void UploadPicture(SKBitmap picture, bool repeats = false)
    {
        // Reads the bitmap as one run, so it must have the texture's width and height, four bytes
        // a pixel and no padding between rows.
        Upload(new ReadOnlySpan<Byte4>((void*)picture.GetPixels(), Width * Height));
        gpu.Gl.GenerateMipmap(Flat);
        blendsSizes = null;
        SetWrap(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // Without anisotropic filtering, a negative bias picks a larger size instead: level 1.6 is
        // read as 1.0.
        if (gpu.HasSlantedFiltering) gpu.Gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, 8f);
        else gpu.Gl.TexParameter(Flat, TextureParameterName.TextureLodBias, -0.6f);
    }

    /// <summary>Blending between a picture's sizes hides the seam where one takes over, at twice the cost.</summary>
    public void BindPicture(bool blendSizes)
    {
        // Both filters read the smaller sizes, so UploadPicture must have made them. The parameter
        // is only touched when the choice changes.
        Bind(TextureSlot.Picture);
        if (blendsSizes == blendSizes) return;
        blendsSizes = blendSizes;
        Set(TextureParameterName.TextureMinFilter, blendSizes ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
    }

    /// <summary>
    /// Makes a shader's lookup compare a given depth with the stored one, by OpenGL's default test
    /// of less or equal, instead of returning the depth.
    /// </summary>
    public GpuTexture ForShadows()
    {
        Bind(TextureSlot.Picture);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return this;
    }

    public void Dispose() => gpu.Gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) => gpu.Gl.TexParameter(Flat, name, (int)value);

    private void SetWrap(GLEnum wrap)
    {
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }
}
