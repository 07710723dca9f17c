namespace PearlLane.Rendering;

/// <summary>The colours of the sky, shared by the picture of it and the light from it.</summary>
public static class Sky
{
    public static readonly Vector3 Zenith = Colour.Hex(0x6FB2EE).ToLinear().AsVector3();
    public static readonly Vector3 Horizon = Colour.Hex(0xE3F1F8).ToLinear().AsVector3() * 1.1f;

    /// <summary>Paler than the sky looks, for its clouds, and so that shade is cool without turning blue.</summary>
    private static readonly Vector3 Overhead = new(0.5f, 0.62f, 0.84f);

    private static readonly Vector3 Ground = new(0.45f, 0.42f, 0.38f);

    public static Vector3 LightFrom(Vector3 direction) => direction.Y < 0 ? Ground : Vector3.Lerp(Horizon * 0.85f, Overhead, direction.Y);
}
