namespace PearlLane.Rendering;

/// <summary>What a quality level buys. The surface shader has its own list, under <c>QUALITY</c>.</summary>
/// <param name="SmallestPixels">Things that look smaller than this are left out.</param>
/// <param name="MovingShadowSize">The side of the map of moving things' shadows in the sun; with 0 they cast none.</param>
/// <param name="Highlights">How many of the nearest lamps glint on glossy things.</param>
public sealed record Detail(float SmallestPixels, int MovingShadowSize, int Highlights)
{
    private static readonly Detail[] Levels =
    [
        new(SmallestPixels: 12, MovingShadowSize: 0, Highlights: 0),
        new(SmallestPixels: 6, MovingShadowSize: 512, Highlights: 3),
        new(SmallestPixels: 2, MovingShadowSize: 1024, Highlights: 6),
    ];

    public static Detail Current => Levels[(int)App.Graphics.Quality];
}
