/*
 * Hands each canvas that a view can see to the draw list as a quad carrying a painted texture.
 * WorldPass calls AddTo for every view it draws, between gathering the list and drawing it, and a
 * canvas skipped there is neither laid out nor painted. Views share one sheet per canvas, kept
 * until the scene changes and Clear disposes of it.
 */
using PearlLane.Content.Kit;
using PearlLane.Rendering.Gpu;
using SkiaSharp;

namespace PearlLane.Rendering;

/// <summary>Keeps a texture of each canvas that stands in the world, repainted when the canvas is in view and has changed.</summary>
public sealed class WorldCanvases(GpuContext gpu)
{
    internal static readonly Material Ink = new() { Blending = Blending.Transparent, IsUnlit = true };

    internal static readonly Mesh Quad = Shapes.Panel(Colour.White, 1, 1).Model.Parts[0].Mesh;

    private readonly Dictionary<WorldCanvas, Sheet> sheets = [];

    public void AddTo(DrawList list, in View view)
    {
        var canvases = App.Ui.WorldCanvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsVisible || !view.Includes(canvas.Node)) continue;
            var (world, depth) = (canvas.QuadMatrix, list.DepthIn(canvas.Node));
            var bounds = Quad.Bounds.Transformed(world);
            // Forward points away from the readable side: for a canvas at the origin facing +Z, an
            // eye at Z -2 gives 2 and passes, while one at Z 2 gives -2 and is skipped.
            if (Vector3.Dot(canvas.Node.Forward, bounds.Centre - view.Eye) <= 0 || !list.IsSeen(bounds, depth, view)) continue;

            if (!sheets.TryGetValue(canvas, out var sheet)) sheets[canvas] = sheet = new Sheet(gpu, canvas);
            list.Add(new Drawable(Quad, Ink, world, bounds) { Depth = depth, Picture = sheet.Refresh() }, view);
        }
    }

    public void Clear()
    {
        foreach (var sheet in sheets.Values) sheet.Dispose();
        sheets.Clear();
    }

    private sealed class Sheet(GpuContext gpu, WorldCanvas canvas) : IDisposable
    {
        private readonly GpuTexture texture = new(gpu, canvas.PixelWidth, canvas.PixelHeight);
        /// <summary>
        /// Null until the first painting, so that one happens whatever number the layout returns.
        /// </summary>
        private int? version;

        public GpuTexture Refresh()
        {
            var latest = canvas.LayOut();
            if (version == latest) return texture;
            using var picture = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var painter = new SKCanvas(picture);
            painter.Clear();
            canvas.Paint(painter);
            texture.UploadPicture(picture);
            // Set only after the upload, so a painting that throws is tried again on the next
            // call.
            version = latest;
            return texture;
        }

        public void Dispose() => texture.Dispose();
    }
}
