using PearlLane.Rendering.Gpu;

namespace PearlLane.Rendering.Effects;

/// <summary>Shrinks the finished picture, blurs it across and down, and shows that in its place.</summary>
public sealed class BlurEffect(GpuContext gpu)
{
    private readonly ShaderProgram shrink = new(gpu, "blur", "SHRINK");
    private readonly ShaderProgram smear = new(gpu, "blur", "SMEAR");
    private readonly ShaderProgram mix = new(gpu, "blur", "MIX");

    public void Apply(FrameTargets targets, float intensity, Destination destination)
    {
        var (first, second) = (targets.Small[0], targets.Small[1]);
        var texel = first.Metrics.AsVector2();
        gpu.SetState(testsDepth: false, writesDepth: false, blends: false);
        Run(shrink, targets.Finished, first.Whole, texel / 4);
        Run(smear, first, second.Whole, new Vector2(texel.X * intensity, 0));
        Run(smear, second, first.Whole, new Vector2(0, texel.Y * intensity));
        targets.Finished.Colour.Bind(TextureSlot.Second);
        Run(mix, first, destination, new Vector2(Scalar.Clamp01(intensity * 3)));
    }

    private void Run(ShaderProgram program, RenderTarget source, Destination destination, Vector2 amount)
    {
        destination.Begin(gpu.Gl);
        source.Colour.Bind(TextureSlot.Picture);
        program.Use().Set("uAmount", new Vector4(amount, 0, 0));
        gpu.Cover();
    }
}
