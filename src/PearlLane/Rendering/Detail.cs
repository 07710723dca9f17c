namespace PearlLane.Rendering;

/// <summary>What a quality level buys. The surface shader has its own list, under <c>QUALITY</c>.</summary>
/// <param name="Scale">The world's resolution as a share of the window's. The screens always have the whole of it.</param>
/// <param name="SmallestPixels">Things that look smaller than this are left out.</param>
/// <param name="ShapeError">By how many pixels a shape may be off, for the sake of drawing it with fewer triangles.</param>
/// <param name="MovingShadowSize">The side of the map of moving things' shadows in the sun; with 0 they cast none.</param>
/// <param name="Highlights">How many of the nearest lamps glint on glossy things.</param>
/// <param name="Blooms">Bright things spill their light a little way round them.</param>
public sealed record Detail(float Scale, float SmallestPixels, float ShapeError, int MovingShadowSize, int Highlights, bool Blooms)
{
    private static readonly Detail[] Levels =
    [
        // In software a frame pays for each pixel and, on one thread, for each triangle: this world has a quarter of the window's pixels,
        // and its sizes are in those larger pixels.
        new(Scale: 0.5f, SmallestPixels: 12, ShapeError: 3, MovingShadowSize: 0, Highlights: 0, Blooms: false),
        new(Scale: 1, SmallestPixels: 6, ShapeError: 0.5f, MovingShadowSize: 512, Highlights: 0, Blooms: true),
        new(Scale: 1, SmallestPixels: 2, ShapeError: 0.25f, MovingShadowSize: 1024, Highlights: 4, Blooms: true),
    ];

    public static Detail Current => Of(App.Graphics.Quality);

    public static Detail Of(Quality quality) => Levels[(int)quality];
}
