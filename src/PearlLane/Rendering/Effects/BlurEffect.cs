using PearlLane.Rendering.Gpu;

namespace PearlLane.Rendering.Effects;

/// <summary>Blurs by shrinking a picture and smearing it across and down: the whole of it behind a menu, or just what blooms.</summary>
public sealed class BlurEffect(GpuContext gpu)
{
    private readonly ShaderProgram shrink = new(gpu, "blur", "SHRINK");
    private readonly ShaderProgram shrinkBright = new(gpu, "blur", "SHRINK", "BLOOM");
    private readonly ShaderProgram smear = new(gpu, "blur", "SMEAR");
    private readonly ShaderProgram mix = new(gpu, "blur", "MIX");

    /// <summary>Leaves the bloom bound for the last step of <see cref="EdgeSmoothing"/>, which adds it in.</summary>
    public void GatherBloom(FrameTargets targets) => Soften(shrinkBright, targets.World, targets, 1).Colour.Bind(TextureSlot.Bloom);

    public void Apply(FrameTargets targets, float intensity, Destination destination)
    {
        var blurred = Soften(shrink, targets.Finished, targets, intensity);
        targets.Finished.Colour.Bind(TextureSlot.Second);
        Run(mix, blurred, destination, new Vector2(Scalar.Clamp01(intensity * 3)));
    }

    private RenderTarget Soften(ShaderProgram firstStep, RenderTarget source, FrameTargets targets, float intensity)
    {
        var (first, second) = (targets.Small[0], targets.Small[1]);
        var texel = first.Metrics.AsVector2();
        gpu.SetState(testsDepth: false, writesDepth: false, blends: false);
        Run(firstStep, source, first.Whole, texel / 4);
        Run(smear, first, second.Whole, new Vector2(texel.X * intensity, 0));
        Run(smear, second, first.Whole, new Vector2(0, texel.Y * intensity));
        return first;
    }

    private void Run(ShaderProgram program, RenderTarget source, Destination destination, Vector2 amount)
    {
        destination.Begin(gpu.Gl);
        source.Colour.Bind(TextureSlot.Picture);
        program.Use().Set("uAmount", new Vector4(amount, 0, 0));
        gpu.Cover();
    }
}
