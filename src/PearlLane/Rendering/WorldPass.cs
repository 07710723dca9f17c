using PearlLane.Rendering.Baking;
using PearlLane.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace PearlLane.Rendering;

/// <summary>Draws the lit world as a view sees it.</summary>
public sealed class WorldPass
{
    private readonly GpuContext gpu;
    private readonly SurfacePainter painter;
    private readonly Visibility visibility = new();
    private readonly DrawList list;
    private readonly SunShadows sunShadows;
    private readonly ContactShadows contactShadows;
    private readonly WorldCanvases canvases;
    private readonly FrameUniforms uniforms;
    private readonly Rehearsal rehearsal;
    private readonly ShaderProgram sky;
    private Node? scene;

    public WorldPass(GpuContext gpu, SurfacePainter painter, LightStore? store)
    {
        (this.gpu, this.painter) = (gpu, painter);
        Scenery = new Scenery(gpu, painter, visibility, store);
        list = new DrawList(gpu, painter, Scenery, visibility);
        sunShadows = new SunShadows(gpu, painter, Scenery);
        contactShadows = new ContactShadows(gpu);
        canvases = new WorldCanvases(gpu);
        uniforms = new FrameUniforms(gpu);
        rehearsal = new Rehearsal(gpu, painter, sunShadows);
        sky = new ShaderProgram(gpu, "sky");
    }

    public Scenery Scenery { get; }

    /// <summary>When another scene has been loaded, frees what the last one used and starts on the light of the new one.</summary>
    public void FollowScene()
    {
        if (scene == App.Scenes.Root) return;
        scene = App.Scenes.Root;
        Scenery.Survey();
        canvases.Clear();
        painter.StartScene();
        rehearsal.Plan(scene);
        sunShadows.DrawFixed(Sun.In(App.Graphics.Lights));
    }

    public void Draw(in View view, RenderTarget target)
    {
        var sun = Sun.In(App.Graphics.Lights);
        Scenery.Refresh();
        visibility.LookFrom(view, Detail.Current);
        Scenery.HideWhatIsBehind(view);
        list.Gather(view);
        canvases.AddTo(list, view);
        sunShadows.DrawMoving(sun, view);
        uniforms.Upload(view, sun, sunShadows);
        rehearsal.DrawNext(target);

        target.Begin();
        gpu.Gl.DepthMask(true);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        sunShadows.BindFixed();
        list.DrawSolid();
        sunShadows.BindMoving();
        Scenery.Draw(view, sunShadows.HasMoving);

        gpu.SetState(testsDepth: true, writesDepth: false, blends: false);
        sky.Use();
        gpu.Cover();

        contactShadows.Draw(Scenery, visibility, view);
        sunShadows.BindFixed();
        list.DrawSeeThrough();
    }
}
