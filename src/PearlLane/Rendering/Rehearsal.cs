using PearlLane.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace PearlLane.Rendering;

/// <summary>
/// A driver finishes a shader when it first draws with it, which can take half a second. So one thing of each kind in a scene, asleep
/// or not, is drawn into no pixels at all: one in each of the first frames, while the loading screen is still up.
/// </summary>
public sealed class Rehearsal(GpuContext gpu, SurfacePainter painter, SunShadows shadows, CameraPictures pictures)
{
    private Queue<Drawable> waiting = [];

    public void Plan(Node scene) => waiting = new(scene.FindAll<MeshRenderer>()
        .SelectMany(renderer => renderer.Model.Parts.ToArray().Select(part => Drawable.Of(renderer, part)))
        .DistinctBy(item => (item.IsSkinned, item.Material.Blending, item.Material.IsUnlit, item.Material.BaseMap?.Repeats,
            item.Material.CameraView is null)));

    public void DrawNext(RenderTarget target)
    {
        if (!waiting.TryDequeue(out var item)) return;
        if (item.Material.CameraView is not null) item = pictures.Dress(item, isOnScreen: false);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor(0, 0, 0, 0);
        shadows.Rehearse(item.Owner!);

        var isBlended = SurfacePainter.IsBlended(item.Material);
        target.Begin();
        shadows.BindFixed();
        gpu.SetState(testsDepth: true, writesDepth: !isBlended, blends: isBlended);
        painter.Draw(item, default);
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }
}
