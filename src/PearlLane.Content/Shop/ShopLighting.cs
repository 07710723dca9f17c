using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Shop;

/// <summary>The sun, and the kinds of light that fill the shop, its yard and its street. Lamps come with their fixtures.</summary>
public static class ShopLighting
{
    /// <summary>Low enough to reach under the awning and far across the floor, yet clear of the roofs opposite.</summary>
    private static readonly Vector3 SunAngles = new(27, 22, 0);

    /// <summary>The shadow of the houses opposite ends here.</summary>
    private static readonly float Kerb = Pavement.Min.Z - 0.1f;

    private static readonly Colour IndoorFill = Colour.Hex(0xA6A4A8);
    private static readonly Colour OutdoorFill = Colour.Hex(0x807E84);

    /// <summary>The yard and the far side of the street never get the sun, yet must look brighter than the room.</summary>
    private static readonly Colour ShadeFill = Colour.Hex(0xBAB3AB);

    public static void Build(Node parent)
    {
        parent.Child("Sun", angles: SunAngles).Add(new Light { Kind = LightKind.Sun, Colour = Colour.Hex(0xFFE6BE), Intensity = 1.5f });
        parent.Child("Indoor light").Add(new LightingVolume
        {
            Bounds = new Bounds(new(Left, 0, 0), new(Right, Ceiling, Back)),
            Fill = IndoorFill,
            Daylight = 3,
        });
        parent.Child("Yard light").Add(new LightingVolume
        {
            Bounds = Yard with { Max = Yard.Max with { Y = Ceiling } },
            Fill = ShadeFill,
            Daylight = 1.1f,
            TexelSize = 0.07f,
            ProbeSpacing = 0.8f,
        });
        parent.Child("Street light").Add(new LightingVolume
        {
            Bounds = new Bounds(new(Pavement.Min.X, -0.3f, Kerb), Pavement.Max with { Y = 5 }),
            Fill = OutdoorFill,
            Daylight = 0.7f,
            TexelSize = 0.17f,
            ProbeSpacing = 1.6f,
        });
        parent.Child("Shady side light").Add(new LightingVolume
        {
            Bounds = new Bounds(new(Pavement.Min.X, -0.3f, -15), new(Pavement.Max.X, 7.5f, Kerb)),
            Fill = ShadeFill,
            Daylight = 0.9f,
            TexelSize = 0.2f,
            ProbeSpacing = 3,
        });
    }
}
