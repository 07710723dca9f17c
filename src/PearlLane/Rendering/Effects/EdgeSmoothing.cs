/*
 * Takes the picture of the world to a destination by one of four paths: a plain copy, one FXAA
 * pass, three SMAA passes, or a blend with the last frame's result. NextJitter has to run once
 * before each Apply, since it steps the frame number by which the two history pictures swap roles.
 * At a quality that blooms, the bloom must already be bound, as the last step adds it in.
 */
using PearlLane.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace PearlLane.Rendering.Effects;

/// <summary>The kinds of anti-aliasing. Each takes the picture of the world to a destination, adding the bloom on the way.</summary>
public sealed class EdgeSmoothing(GpuContext gpu)
{
    private const float HistoryShare = 0.88f;

    /// <summary>Eight places in a pixel, no two in one row or column, in sixteenths from its centre.</summary>
    private static readonly Vector2[] Jitters =
        [new(1, -3), new(-1, 3), new(5, 1), new(-3, -5), new(-5, 5), new(-7, -1), new(3, 7), new(7, -7)];

    private readonly GL gl = gpu.Gl;
    private readonly ShaderProgram[] copy = LastStep(gpu, "copy");
    private readonly ShaderProgram[] fxaa = LastStep(gpu, "fxaa");
    private readonly ShaderProgram findEdges = new(gpu, "smaa-edges");
    private readonly ShaderProgram weighEdges = new(gpu, "smaa-weights");
    private readonly ShaderProgram[] blendEdges = LastStep(gpu, "smaa-blend");
    private readonly ShaderProgram taa = new(gpu, "taa");
    private int frame;
    private Matrix4x4 lastToClip;
    /// <summary>
    /// The targets whose history the last Apply filled, or null if it used another kind. After a
    /// change of targets or of kind, the history's share is therefore 0 for one frame.
    /// </summary>
    private FrameTargets? withHistory;

    public Vector2 NextJitter()
    {
        // The number of places is even, so the parity also flips at the wrap from 7 to 0, and the
        // history pictures keep swapping.
        frame = (frame + 1) % Jitters.Length;
        return App.Graphics.AntiAliasing == AntiAliasing.Taa ? Jitters[frame] / 16 : Vector2.Zero;
    }

    public void Apply(FrameTargets targets, in View view, Destination destination)
    {
        gpu.SetState(testsDepth: false, writesDepth: false, blends: false);
        var kind = App.Graphics.AntiAliasing;
        switch (kind)
        {
            // SMAA keeps its three steps at every quality, since a player who picks it must see it, not FXAA under its name.
            case AntiAliasing.Smaa: FollowShapes(targets, destination); break;
            case AntiAliasing.Fxaa: Finish(fxaa, targets.World, destination); break;
            case AntiAliasing.Taa: GatherOverTime(targets, view, destination); break;
            default: Finish(copy, targets.World, destination); break;
        }
        withHistory = kind == AntiAliasing.Taa ? targets : null;
    }

    private static ShaderProgram[] LastStep(GpuContext gpu, string name) => [new(gpu, name), new(gpu, name, "BLOOM")];

    private void Finish(ShaderProgram[] lastStep, RenderTarget source, Destination destination) =>
        Run(lastStep[Detail.Current.Blooms ? 1 : 0], source, destination);

    private void Run(ShaderProgram program, RenderTarget source, Destination destination)
    {
        destination.Begin(gl);
        source.Colour.Bind(TextureSlot.Picture);
        program.Use().Set("uMetrics", source.Metrics);
        gpu.Cover();
    }

    /// <summary>The first step marks its few edge pixels in the stencil, and the costly second step visits only those.</summary>
    private void FollowShapes(FrameTargets targets, Destination destination)
    {
        var (edges, weights) = (targets.Scratch[0], targets.Scratch[1]);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        edges.Begin();
        gl.Clear(ClearBufferMask.ColorBufferBit);
        Run(findEdges, targets.World, edges.Whole);

        gl.StencilFunc(StencilFunction.Equal, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        weights.Begin();
        // The stencil keeps the second step off all other pixels, which would otherwise hold old
        // weights for the last step to blend by.
        gl.Clear(ClearBufferMask.ColorBufferBit);
        Run(weighEdges, edges, weights.Whole);
        gl.Disable(EnableCap.StencilTest);

        weights.Colour.Bind(TextureSlot.Second);
        Finish(blendEdges, targets.World, destination);
    }

    private void GatherOverTime(FrameTargets targets, in View view, Destination destination)
    {
        // Frame 3 reads picture 1 and writes picture 0; frame 4 then reads 0 and writes 1.
        var (history, next) = (targets.History[frame % 2], targets.History[1 - frame % 2]);
        Matrix4x4.Invert(view.SteadyToClip, out var toWorld);
        history.Colour.Bind(TextureSlot.Second);
        targets.Depth.Bind(TextureSlot.Third);
        // Leads from this frame's clip space to the world, and on to the last frame's clip space.
        taa.Use().Set("uToLastFrame", toWorld * lastToClip)
            .Set("uSettings", new Vector4(withHistory == targets ? HistoryShare : 0, DrawList.FrontRange, 0, 0));
        Run(taa, targets.World, next.Whole);
        // The bloom joins only after the history is written, or it would pile up from frame to
        // frame.
        Finish(copy, next, destination);
        // The same depth texture is attached to the world's target, so it must not stay bound for
        // reading when that is next drawn into.
        gpu.Bind(TextureSlot.Third, 0);
        lastToClip = view.SteadyToClip;
    }
}
