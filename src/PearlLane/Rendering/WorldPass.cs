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
    private readonly CameraPictures pictures;
    private readonly FrameUniforms uniforms;
    private readonly Rehearsal rehearsal;
    private readonly ShaderProgram sky;
    private Node? scene;

    public WorldPass(GpuContext gpu, SurfacePainter painter, LightStore? store)
    {
        (this.gpu, this.painter) = (gpu, painter);
        Scenery = new Scenery(gpu, painter, visibility, store);
        pictures = new CameraPictures(gpu);
        list = new DrawList(gpu, painter, Scenery, visibility, pictures);
        sunShadows = new SunShadows(gpu, painter, Scenery);
        contactShadows = new ContactShadows(gpu);
        canvases = new WorldCanvases(gpu);
        uniforms = new FrameUniforms(gpu);
        rehearsal = new Rehearsal(gpu, painter, sunShadows, pictures);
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
        pictures.Clear();
        painter.StartScene();
        rehearsal.Plan(scene);
        sunShadows.DrawFixed(Sun.In(App.Graphics.Lights));
    }

    /// <summary>Before the frame: the picture of each camera whose surface was on screen in the last, from where it is now.</summary>
    public void DrawPictures()
    {
        foreach (var picture in pictures.All)
        {
            if (picture.TakeView() is not { } view) continue;
            Draw(view, picture.Target, picture.Camera);
            picture.Drawn(view);
        }
    }

    /// <param name="picture">
    /// The camera, when the view is not the window's but a picture for a surface. That is drawn more plainly: in the lowest detail,
    /// without the shadows of things that move but those of the last frame, and without contact shadows.
    /// </param>
    public void Draw(in View view, RenderTarget target, Camera? picture = null)
    {
        var sun = Sun.In(App.Graphics.Lights);
        var isWindow = picture is null;
        if (isWindow) Scenery.Refresh();
        visibility.LookFrom(view, isWindow ? Detail.Current : Detail.Of(Quality.Low));

        // A picture's camera stands behind its glass, often beyond a wall that would hide all that it is there to see.
        if (isWindow) Scenery.HideWhatIsBehind(view);
        list.Gather(view, picture);
        canvases.AddTo(list, view);
        if (isWindow) sunShadows.DrawMoving(sun, view);
        uniforms.Upload(view, sun, sunShadows);
        if (isWindow) rehearsal.DrawNext(target);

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

        if (isWindow) contactShadows.Draw(Scenery, visibility, view);
        sunShadows.BindFixed();
        list.DrawSeeThrough();
    }
}
