namespace PearlLane.Platform.Graphics;

/// <summary>How thickly a camera draws outlines, in pixels of a picture that is <see cref="PrimarySizeReference"/> high.</summary>
public sealed class Outliner
{
    private const float PixelsADilation = 2.2f;

    public int PrimarySizeReference { get; set; } = 1200;
    public int DilateIterations { get; set; } = 2;
    public float BlurShift { get; set; } = 2;

    /// <summary>As a share of the picture's height.</summary>
    public float Thickness => (DilateIterations * PixelsADilation + BlurShift) / PrimarySizeReference;
}
