using SkiaSharp;

namespace PearlLane.Platform.Ui;

/// <summary>Draws a laid-out tree of boxes, with one paint that is used over and over so that a frame allocates nothing.</summary>
internal static class Painter
{
    private const float DisabledContentAlpha = 0.6f;

    private static readonly SKPaint Shared = new() { IsAntialias = true };

    /// <summary>Keeps what lies under it from fully at 0 to not at all at 1, down a unit square.</summary>
    private static readonly SKPaint Fade = new()
    {
        Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, 1), [SKColors.Black, SKColors.Transparent], SKShaderTileMode.Clamp),
        BlendMode = SKBlendMode.DstIn,
    };

    public static void Paint(SKCanvas canvas, Box box, float density, float alpha = 1)
    {
        if (box.Node.Find<Group>() is { } group) alpha = group.StaysSolid ? group.Alpha : alpha * group.Alpha;
        if (alpha <= 0) return;

        var parts = box.Node.Components;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i] is Graphic { Enabled: true, Colour.A: > 0 } graphic) graphic.Paint(canvas, density, alpha);
        }

        if (box.Node.Find<Control>() is { Interactable: false }) alpha *= DisabledContentAlpha;
        if (box.Clips) canvas.ClipRect(box.Area);
        var fades = box.Clips && (box.Fades.Top > 0 || box.Fades.Bottom > 0);
        if (fades) canvas.SaveLayer(box.Area, null);
        foreach (var child in box.Children)
        {
            var m = child.ToParent;
            if (m.GetDeterminant() == 0) continue;
            canvas.Save();
            if (box.HidesBelow > 0 && !child.Floats) canvas.ClipRect(box.ClipArea);
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            Paint(canvas, child, density * Math.Max(child.Node.LocalScale.X, 1), alpha);
            canvas.Restore();
        }

        if (!fades) return;
        var area = box.Area;
        FadeOut(canvas, area.Left, area.Right - box.Padding.Right, area.Bottom - box.Fades.Bottom, box.Fades.Bottom);
        FadeOut(canvas, area.Left, area.Right - box.Padding.Right, area.Top + box.Fades.Top, -box.Fades.Top);
        canvas.Restore();
    }

    /// <summary>
    /// Fades what is painted between two x from the line at <paramref name="y"/> to nothing <paramref name="height"/> down.
    /// </summary>
    private static void FadeOut(SKCanvas canvas, float left, float right, float y, float height)
    {
        if (height == 0) return;
        canvas.Save();
        canvas.Translate(left, y);
        canvas.Scale(right - left, height);
        canvas.DrawRect(0, 0, 1, 1, Fade);
        canvas.Restore();
    }

    /// <summary>The shared paint, set to fill with a colour, or to stroke with it when given a width.</summary>
    public static SKPaint Brush(Colour colour, float alpha, float strokeWidth = 0)
    {
        Shared.ColorF = new SKColorF(colour.R, colour.G, colour.B, colour.A * alpha);
        Shared.IsStroke = strokeWidth > 0;
        Shared.StrokeWidth = strokeWidth;
        Shared.StrokeJoin = SKStrokeJoin.Round;
        Shared.MaskFilter = null;
        Shared.ColorFilter = null;
        return Shared;
    }
}
