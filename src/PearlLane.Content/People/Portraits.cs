/*
 * Renders a figure's head and shoulders to a still image on the processor, apart from the scene's
 * cameras and lights. Of starts a background task that poses and draws the bust, and returns a
 * sprite whose callback lays the finished image over a tinted disc. Draw owns the colour and depth
 * buffers, and Fill writes each triangle into them pixel by pixel.
 */
using System.Runtime.InteropServices;
using PearlLane.Content.People.Modelling;
using SkiaSharp;

namespace PearlLane.Content.People;

/// <summary>A portrait is the figure's own head and shoulders, drawn once through a small depth buffer into a round badge.</summary>
public static class Portraits
{
    private const int Pixels = 384;
    private const float MetresAcross = 0.66f;

    private static readonly Vector3 Lamp = Vector3.Normalize(new Vector3(0.4f, 0.55f, 0.75f));

    public static Sprite Of(Look look)
    {
        // Drawing takes a few frames' time, so it is begun now and is long done when the customer first orders.
        var picture = Task.Run(() => Draw(Pose(look).Model));
        // Result blocks the drawing thread while the task is still running, and throws here if the
        // task failed.
        return new Sprite(canvas =>
        {
            var area = SKRect.Create(100, 100);
            canvas.ClipRoundRect(new SKRoundRect(area, 50), antialias: true);
            var backdrop = Byte4.From(Colour.Lerp(look.Outfit.Top, Palette.Mint, 0.45f).Lighter(0.45f));
            canvas.DrawColor(new SKColor(backdrop.X, backdrop.Y, backdrop.Z), SKBlendMode.SrcOver);
            canvas.DrawImage(picture.Result, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
    }

    /// <summary>In metres a degree: a head turned further than most is moved back across, so that the face stays in the badge.</summary>
    private const float ShiftPerDegree = 0.001f;

    /// <summary>
    /// Lowering by the head's height makes the turns pivot there and centres that point in the
    /// badge. Ten degrees past the usual turn shifts x by -0.01 m, about 6 pixels to the right.
    /// </summary>
    private static Shape Pose(Look look) =>
        (Bodies.Bust(look, [Bone.OpenEyes, Bone.CalmBrows, Bone.Grin]) + Bodies.Arm(look).Turned(0, 0, 20).At(look.Shoulder).Paired())
            .At(0, -Look.HeadHeight, 0).Turned(2, look.PortraitTurn, 3)
            .At(ShiftPerDegree * (Look.UsualPortraitTurn - look.PortraitTurn), 0, 0);

    private static SKImage Draw(Model model)
    {
        var (colours, depths) = (new Byte4[Pixels * Pixels], new float[Pixels * Pixels]);
        // A larger z is nearer, so the lowest value lets the first triangle at a pixel win.
        Array.Fill(depths, float.MinValue);
        foreach (var (mesh, _) in model.Parts)
        {
            foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
            {
                Fill(corners[0], corners[1], corners[2], colours, depths);
            }
        }
        // Covered pixels are opaque and the rest stay all zero, so the colours already count as
        // premultiplied and the backdrop shows around the figure.
        var layout = new SKImageInfo(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(colours.AsSpan()));
    }

    private static void Fill(Vertex a, Vertex b, Vertex c, Byte4[] colours, float[] depths)
    {
        var (pa, pb, pc) = (ToPixel(a), ToPixel(b), ToPixel(c));
        var area = Vector2.Cross(pb - pa, pc - pa);
        // Drops triangles that face away or are seen edge-on, and keeps the division by area below
        // from meeting zero.
        if (area <= 0) return;

        // Clamping to the picture keeps the buffer indices in range.
        var min = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), new Vector2(Pixels - 1));
        var (litA, litB, litC) = (Lit(a), Lit(b), Lit(c));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var p = new Vector2(x, y);
                // Each weight is 1 at its own corner, 0 along the opposite edge and negative
                // beyond it.
                var share = new Vector3(Vector2.Cross(pb - p, pc - p), Vector2.Cross(pc - p, pa - p), Vector2.Cross(pa - p, pb - p)) / area;
                var depth = Vector3.Dot(share, new Vector3(a.Position.Z, b.Position.Z, c.Position.Z));
                // The small negative allowance lets neighbouring triangles both claim their shared
                // edge, so that rounding leaves no gaps.
                if (Vector3.LessThanAny(share, new Vector3(-1e-4f)) || depth < depths[y * Pixels + x]) continue;

                var lit = litA * share.X + litB * share.Y + litC * share.Z;
                (depths[y * Pixels + x], colours[y * Pixels + x]) = (depth, Byte4.FromFractions(lit.X, lit.Y, lit.Z, 1));
            }
        }
    }

    /// <summary>
    /// Both axes flip: x = 0.33 lands on column 0, x = 0 on column 192, and a higher y on an
    /// earlier row.
    /// </summary>
    private static Vector2 ToPixel(Vertex vertex) => (new Vector2(0.5f) - vertex.Position.AsVector2() / MetresAcross) * Pixels;

    /// <summary>Shadows lean warm, which keeps skin from turning grey.</summary>
    private static Vector3 Lit(Vertex vertex)
    {
        var light = Vector3.Lerp(new(0.7f, 0.6f, 0.62f), new(1.04f), Scalar.SmoothStep(-0.5f, 1, Vector3.Dot(vertex.Normal, Lamp)));
        return new Vector3(vertex.Colour.X, vertex.Colour.Y, vertex.Colour.Z) / 255 * light;
    }
}
