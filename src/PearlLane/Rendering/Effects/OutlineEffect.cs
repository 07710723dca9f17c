using System.Drawing;
using PearlLane.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace PearlLane.Rendering.Effects;

/// <summary>Draws the selected things into a mask, and then a line just outside it, working only on the pixels round them.</summary>
public sealed class OutlineEffect(GpuContext gpu, SurfacePainter painter)
{
    private readonly GL gl = gpu.Gl;
    private readonly ShaderProgram program = new(gpu, "outline");

    public void Draw(FrameTargets targets, in View view, Outliner outliner, Destination destination)
    {
        var bounds = Bounds.Empty;
        foreach (var outline in App.Graphics.Outlines)
        {
            foreach (var target in outline.Targets)
            {
                if (IsDrawn(target, view)) bounds = bounds.Enclosing(Drawable.BoundsOf(target));
            }
        }
        if (bounds.IsEmpty || !view.Contains(bounds)) return;

        var (mask, width) = (targets.Scratch[0], Math.Max(view.Size.Height * outliner.Thickness, 2));
        mask.Begin();
        gl.Clear(ClearBufferMask.ColorBufferBit);
        foreach (var outline in App.Graphics.Outlines)
        {
            // Red is the whole shape, which the line keeps out of. Green is the part of it that gets a line.
            var isWhole = outline.Style == OutlineStyle.Single;
            gl.ColorMask(true, isWhole, false, false);
            DrawMask(outline, view, testsDepth: false);
            gl.ColorMask(false, true, false, false);
            if (!isWhole) DrawMask(outline, view, testsDepth: true);
        }
        // Blue is where a label or a screen in the world is seen, which the line leaves alone: a ghost's line across a store's count
        // would cut through its words. A label of a thing that is outlined is a part of it, which the line goes round.
        gl.ColorMask(false, false, true, false);
        DrawLabels(view);
        gl.ColorMask(true, true, true, false);

        var pixels = Rectangle.Inflate(view.PixelsOf(bounds), (int)width + 2, (int)width + 2);
        pixels = Scaled(pixels, (float)destination.Area.Width / view.Size.Width, (float)destination.Area.Height / view.Size.Height);
        pixels.Offset(destination.Area.Location);
        destination.Begin(gl);
        gpu.SetState(testsDepth: false, writesDepth: false, blends: true);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(pixels.X, pixels.Y, (uint)pixels.Width, (uint)pixels.Height);
        mask.Colour.Bind(TextureSlot.Picture);
        program.Use().Set("uMetrics", mask.Metrics).Set("uWidth", new Vector4(width));
        gpu.Cover();
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
    }

    private static Rectangle Scaled(Rectangle pixels, float across, float down) => Rectangle.FromLTRB(
        (int)MathF.Floor(pixels.Left * across), (int)MathF.Floor(pixels.Top * down),
        (int)MathF.Ceiling(pixels.Right * across), (int)MathF.Ceiling(pixels.Bottom * down));

    private static bool IsDrawn(MeshRenderer target, in View view) => target.IsRunning && view.Includes(target.Node);

    private void DrawLabels(in View view)
    {
        gpu.SetState(testsDepth: true, writesDepth: false, blends: false);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1.5f, -24);
        var canvases = App.Ui.WorldCanvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (!canvases[i].IsVisible || !view.Includes(canvases[i].Node) || IsOutlined(canvases[i].Node)) continue;
            var world = canvases[i].QuadMatrix;
            var label = new Drawable(WorldCanvases.Quad, WorldCanvases.Ink, world, WorldCanvases.Quad.Bounds.Transformed(world));
            painter.DrawSilhouette(label, view.SteadyToClip);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private static bool IsOutlined(Node node)
    {
        foreach (var outline in App.Graphics.Outlines)
        {
            if (node.IsUnder(outline.Node)) return true;
        }
        return false;
    }

    private void DrawMask(Outline outline, in View view, bool testsDepth)
    {
        gpu.SetState(testsDepth, writesDepth: false, blends: false);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1.5f, -24);
        foreach (var target in outline.Targets)
        {
            if (!IsDrawn(target, view)) continue;
            foreach (var part in target.Model.Parts) painter.DrawSilhouette(Drawable.Of(target, part), view.SteadyToClip);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
