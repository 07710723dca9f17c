using System.Drawing;
using SkiaSharp;

namespace PearlLane.Rendering;

/// <summary>Paints the screens straight onto the window, through the same OpenGL context.</summary>
public sealed class ScreenPainter : IDisposable
{
    private const uint Rgba8 = 0x8058;

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private GRBackendRenderTarget? window;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private Size size;

    public ScreenPainter(Func<string, nint> findFunction)
    {
        // Some drivers hand out an address for any name at all, and calling one of another window system's would crash.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        context = GRContext.CreateGl(functions) ?? throw new InvalidOperationException("The screens cannot be drawn with this OpenGL.");
    }

    public void Paint(Size windowSize)
    {
        context.ResetContext();
        if (size != windowSize)
        {
            Release();
            size = windowSize;
            window = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, stencilBits: 8, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface.Canvas;
        }
        App.Ui.PaintScreen(canvas!);
        context.Flush();
    }

    public void Dispose()
    {
        Release();
        context.Dispose();
        functions.Dispose();
    }

    private void Release()
    {
        surface?.Dispose();
        window?.Dispose();
    }
}
