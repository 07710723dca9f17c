using System.Drawing;
using System.Runtime.InteropServices;
using PearlLane.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace PearlLane.Rendering;

/// <summary>
/// The pictures of the cameras that draw for a material. One is drawn at the start of a frame only if its surface was on screen in
/// the last, so that a mirror out of sight costs nothing; in the frame in which it comes back it shows what it drew last.
/// </summary>
public sealed class CameraPictures(GpuContext gpu)
{
    /// <summary>The widest that a camera opens to take in its surfaces. From nearer, their rims show the edge drawn out.</summary>
    private const float WidestView = 120;

    /// <summary>From a camera's clip space to its picture's texture coordinates, with w kept for the division at each pixel.</summary>
    private static readonly Matrix4x4 ClipToPicture = new(0.5f, 0, 0, 0, 0, 0.5f, 0, 0, 0, 0, 1, 0, 0.5f, 0.5f, 0, 1);

    private readonly Dictionary<Camera, Picture> pictures = [];

    /// <summary>What a surface shows before its camera has drawn anything: an even silver.</summary>
    private GpuTexture Blank => field ??= MakeBlank();

    public Dictionary<Camera, Picture>.ValueCollection All => pictures.Values;

    /// <summary>
    /// The view that takes in the surfaces, given by their corners, from where the camera is; none while it is not behind its clip.
    /// </summary>
    public static View? Framing(Camera camera, ReadOnlySpan<Vector3> corners)
    {
        var eye = camera.Node.Position;
        if (corners.IsEmpty || camera.Clip is { } clip && Plane.DotCoordinate(clip, eye) >= 0) return null;

        var middle = Vector3.Zero;
        foreach (var corner in corners) middle += corner / corners.Length;
        var turn = Rotations.Facing(middle - eye);
        var widest = 0f;
        foreach (var corner in corners)
        {
            var seen = Quaternion.Inverse(turn).Rotate(corner - eye);
            widest = seen.Z < Camera.Near ? float.MaxValue : Math.Max(widest, Math.Max(Math.Abs(seen.X), Math.Abs(seen.Y)) / seen.Z);
        }

        // A pixel to spare all round, so that the edge of the surface never reads the edge of the picture.
        var size = camera.PictureSize;
        var field = Math.Min(float.RadiansToDegrees(2 * MathF.Atan(widest * (size + 2) / size)), WidestView);
        return new View(eye, turn, field, new Size(size, size), camera.Sees, clip: camera.Clip);
    }

    /// <summary>The eight corners of a mesh's box, where the world puts them.</summary>
    public static void AddCorners(List<Vector3> corners, in Bounds box, in Matrix4x4 world)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            corners.Add(Vector3.Transform(box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), world));
        }
    }

    /// <summary>A surface that shows its camera's picture. When it is on screen, that picture is drawn in the next frame.</summary>
    public Drawable Dress(in Drawable surface, bool isOnScreen)
    {
        var camera = surface.Material.CameraView!;
        if (!pictures.TryGetValue(camera, out var picture))
        {
            if (!isOnScreen) return surface with { Picture = Blank, ToPicture = ClipToPicture };
            pictures[camera] = picture = new Picture(gpu, camera);
        }
        if (isOnScreen) AddCorners(picture.Corners, surface.Mesh.Bounds, surface.World);
        return surface with { Picture = picture.HasDrawn ? picture.Target.Colour : Blank, ToPicture = picture.ToPicture };
    }

    public void Clear()
    {
        foreach (var picture in pictures.Values) picture.Dispose();
        pictures.Clear();
    }

    private GpuTexture MakeBlank()
    {
        var texture = new GpuTexture(gpu, 1, 1);
        texture.Upload([new Byte4(196, 202, 206, 255)]);
        return texture;
    }

    public sealed class Picture : IDisposable
    {
        private readonly Camera camera;
        private readonly GpuTexture depth;

        public Picture(GpuContext gpu, Camera camera)
        {
            var size = camera.PictureSize;
            (this.camera, depth) = (camera, new GpuTexture(gpu, size, size, InternalFormat.Depth24Stencil8));
            Target = new RenderTarget(gpu, size, size, depth);
        }

        public Camera Camera => camera;
        public RenderTarget Target { get; }

        /// <summary>Of the surfaces that showed it in the last frame.</summary>
        public List<Vector3> Corners { get; } = [];

        public bool HasDrawn { get; private set; }
        public Matrix4x4 ToPicture { get; private set; } = ClipToPicture;

        /// <summary>The view from which to draw it now, if it is to be drawn. Either way its surfaces are forgotten till seen.</summary>
        public View? TakeView()
        {
            var view = camera.IsRunning ? Framing(camera, CollectionsMarshal.AsSpan(Corners)) : null;
            Corners.Clear();
            return view;
        }

        public void Drawn(in View view) => (HasDrawn, ToPicture) = (true, view.SteadyToClip * ClipToPicture);

        public void Dispose()
        {
            Target.Dispose();
            depth.Dispose();
        }
    }
}
