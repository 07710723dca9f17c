using System.Runtime.CompilerServices;
using PearlLane.Rendering.Baking;
using PearlLane.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace PearlLane.Rendering;

/// <summary>What every shader may know of the frame: the block <c>Frame</c> in frame.glsl.</summary>
public sealed class FrameUniforms(GpuContext gpu)
{
    private const int MostLamps = 4;
    private const int MostWindows = 3;
    private const int MostBrighter = 3;

    /// <summary>
    /// How far the eye gets used to a place in brighter light that it looks into: 0 leaves it glaring, 1 shows it as from within.
    /// </summary>
    private const float LookingOut = 0.75f;

    /// <summary>The eye gets used to another volume's light over this many metres.</summary>
    private const float AdaptingDistance = 0.8f;

    private readonly uint buffer = gpu.Gl.GenBuffer();

    public void Upload(in View view, Sun sun, SunShadows shadows)
    {
        var exposure = ExposureAt(view.Eye);
        var block = new Block
        {
            ToClip = view.ToClip,
            FromClip = view.FromClip,
            ToFixedShadows = shadows.ToFixedMap,
            ToMovingShadows = shadows.ToMovingMap,
            Eye = new Vector4(view.Eye, (float)(Clock.Time % 3600)),
            TowardSun = new Vector4(sun.Toward, shadows.HasMoving ? 1f / Detail.Current.MovingShadowSize : 0),
            SunColour = new Vector4(sun.Colour, shadows.HasFixed ? 1f / SunShadows.FixedSize : 0),
            Zenith = new Vector4(Sky.Zenith, exposure),
            Horizon = new Vector4(Sky.Horizon, 1 / view.PixelsPerRadian),
        };
        ChooseLamps(view, block.Lamps);
        ListWindows(block.Windows);
        ListBrighter(App.Graphics.Volumes, view.Eye, exposure, block.Room, block.Brighter);

        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<Block>(in block), BufferUsageARB.StreamDraw);
    }

    /// <summary>Between two volumes it passes smoothly from the one to the other.</summary>
    public static float ExposureAt(Vector3 eye)
    {
        var sum = new Vector2(1e-4f);
        foreach (var volume in App.Graphics.Volumes)
        {
            var outside = Vector3.Distance(eye, Vector3.Clamp(eye, volume.Bounds.Min, volume.Bounds.Max));
            sum += new Vector2(volume.Exposure, 1) * Scalar.Clamp01(1 - outside / AdaptingDistance);
        }
        return sum.X / sum.Y;
    }

    /// <summary>
    /// The largest volume that the eye is in, and the volumes lit for a lower exposure than the eye's, such as the street seen from the
    /// room, each with how much less exposed it is shown.
    /// </summary>
    public static void ListBrighter(List<LightingVolume> volumes, Vector3 eye, float exposure, Span<Vector4> room, Span<Vector4> boxes)
    {
        LightingVolume? around = null;
        foreach (var volume in volumes)
        {
            if (volume.Bounds.Contains(eye) && (around is null || Volume(volume.Bounds) > Volume(around.Bounds))) around = volume;
        }
        if (around is null) return;
        (room[0], room[1]) = (new Vector4(around.Bounds.Min, 1), new Vector4(around.Bounds.Max, 0));
        foreach (var volume in volumes)
        {
            if (volume.Exposure > exposure * 0.97f || boxes.IsEmpty) continue;
            boxes[0] = new Vector4(volume.Bounds.Min, 1);
            boxes[1] = new Vector4(volume.Bounds.Max, MathF.Pow(volume.Exposure / exposure, LookingOut));
            boxes = boxes[2..];
        }

        static float Volume(Bounds box) => box.Size.X * box.Size.Y * box.Size.Z;
    }

    private static void ListWindows(Span<Vector4> windows)
    {
        foreach (var light in App.Graphics.Lights)
        {
            if (light.Kind != LightKind.Window || windows.IsEmpty) continue;
            var forward = light.Node.Forward;
            windows[0] = new Vector4(light.Node.Position, 1 / light.Range);
            windows[1] = new Vector4(forward.X, forward.Z, light.Size.X / 2, light.Size.Y / 2);
            windows = windows[2..];
        }
    }

    /// <summary>The lamps nearest to what is looked at. Each fades as the next one draws level with it, so none is seen to go.</summary>
    private static void ChooseLamps(in View view, Span<Vector4> chosen)
    {
        var lights = App.Graphics.Lights;
        Span<float> distances = stackalloc float[lights.Count];
        Span<int> order = stackalloc int[lights.Count];
        for (var i = 0; i < lights.Count; i++)
        {
            var distance = Vector3.Distance(lights[i].Node.Position, view.Eye + view.Forward);
            (order[i], distances[i]) = (i, lights[i].Kind == LightKind.Lamp ? distance : float.MaxValue);
        }
        distances.Sort(order);

        var count = Math.Min(Detail.Current.Highlights, lights.Count);
        var firstLeftOut = count < lights.Count ? distances[count] : float.MaxValue;
        for (var i = 0; i < count && distances[i] < float.MaxValue; i++)
        {
            var lamp = lights[order[i]];
            chosen[i * 3] = new Vector4(lamp.Node.Position, 1 / (lamp.Range * lamp.Range));
            chosen[i * 3 + 1] = new Vector4(lamp.Radiance * Scalar.Clamp01(firstLeftOut - distances[i]), 0);
            chosen[i * 3 + 2] = new Vector4(lamp.Node.Forward, lamp.Focus);
        }
    }

    [InlineArray(MostLamps * 3)]
    private struct LampList
    {
        private Vector4 first;
    }

    [InlineArray(MostWindows * 2)]
    private struct WindowList
    {
        private Vector4 first;
    }

    [InlineArray(2)]
    private struct Corners
    {
        private Vector4 first;
    }

    [InlineArray(MostBrighter * 2)]
    private struct BrighterList
    {
        private Vector4 first;
    }

    private struct Block
    {
        public Matrix4x4 ToClip, FromClip, ToFixedShadows, ToMovingShadows;
        public Vector4 Eye, TowardSun, SunColour, Zenith, Horizon;
        public LampList Lamps;
        public WindowList Windows;
        public Corners Room;
        public BrighterList Brighter;
    }
}
