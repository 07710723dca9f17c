using PearlLane.Game.Core.SceneScripts;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Shop;

/// <summary>The sun, and the kinds of light that fill the shop, its yard and its street. Lamps come with their fixtures.</summary>
public static class ShopLighting
{
    private const float OutdoorExposure = 0.54f;

    /// <summary>Low enough to reach under the awning and far across the floor, yet clear of the roofs opposite.</summary>
    private static readonly Vector3 SunAngles = new(27, 22, 0);

    /// <summary>The shadow of the houses opposite ends here.</summary>
    private static readonly float Kerb = Pavement.Min.Z - 0.1f;

    private static readonly Colour Daylight = Colour.Hex(0xC8E0FF);
    private static readonly Colour AisleGlow = Colour.Hex(0xEEF5FF);
    private static readonly Colour OutdoorFill = Colour.Hex(0x9A9CAE);

    /// <summary>Cool, so that the lamps and the sun make warm pools in it. Any cooler, and the cream walls would turn grey.</summary>
    private static readonly Colour IndoorFill = Colour.Hex(0x9FA0A3);

    /// <summary>Dimmer than the front room's, as the kitchen has no window: its lamps make the pools and its corners the shade.</summary>
    private static readonly Colour KitchenFill = Colour.Hex(0x7C7D80);

    /// <summary>The yard and the far side of the street never get the sun, yet must look brighter than the room.</summary>
    private static readonly Colour ShadeFill = Colour.Hex(0xBAB3AB);

    public static void Build(Node parent)
    {
        parent.Child("Sun", angles: SunAngles).Add(new Light { Kind = LightKind.Sun, Colour = Colour.Hex(0xFFE4B8), Intensity = 2.4f });
        foreach (var window in Storefront.Windows) AddDaylight(parent, window, yaw: 0, intensity: 0.6f);
        AddDaylight(parent, StockroomArea.Window, yaw: 180, intensity: 1.3f);

        // Light from the ceiling alone would leave the fronts of the machines dull, and they are what the player looks at most.
        foreach (var x in new[] { CupsX + 0.5f, UrnsX + 0.3f, IceX - 0.2f, SealerX - 0.6f })
        {
            AddGlow(parent, x, BackCounter.Min.Z - 0.9f, yaw: 0);
        }
        foreach (var span in new[] { GrillSpan, DressingSpan, FryerSpan }) AddGlow(parent, span.Centre.X, span.Min.Z - 0.9f, yaw: 0, 0.3f);
        foreach (var span in new[] { IceCreamSpan, SodaSpan }) AddGlow(parent, span.Min.X - 0.9f, span.Centre.Z, yaw: 90, 0.3f);

        // Customers stand with their backs to the windows.
        parent.Child("Face light", new(RegisterX + 0.5f, 1.9f, FrontCounter.Max.Z), new(15, 195, 0))
            .Add(new Light { Colour = Palette.Cream, Intensity = 0.9f, Range = 4.5f, Focus = 0.9f });

        parent.AddVolume("Indoor light", new LightingVolume
        {
            Bounds = new Bounds(new(Left, 0, 0), new(Right, Ceiling, Back)),
            Fill = IndoorFill,
            Daylight = 1.5f,
        });
        parent.AddVolume("Kitchen light", new LightingVolume
        {
            Bounds = SnackKitchen,
            Fill = KitchenFill,
            Daylight = 1.5f,
        });
        parent.AddVolume("Yard light", new LightingVolume
        {
            Bounds = Yard with { Max = Yard.Max with { Y = Ceiling } },
            Fill = ShadeFill,
            Daylight = 1.2f,
            Exposure = 0.9f,
            TexelSize = 0.07f,
            ProbeSpacing = 0.8f,
        });
        parent.AddVolume("Street light", new LightingVolume
        {
            Bounds = new Bounds(new(Pavement.Min.X, -0.3f, Kerb), Pavement.Max with { Y = 5 }),
            Fill = OutdoorFill,
            Daylight = 0.9f,
            Exposure = OutdoorExposure,
            TexelSize = 0.17f,
            ProbeSpacing = 1.6f,
        });
        parent.AddVolume("Shady side light", new LightingVolume
        {
            Bounds = new Bounds(new(Pavement.Min.X, -0.3f, -15), new(Pavement.Max.X, 7.5f, Kerb)),
            Fill = ShadeFill,
            Daylight = 1.1f,
            Exposure = OutdoorExposure,
            TexelSize = 0.2f,
            ProbeSpacing = 3,
        });
    }

    /// <summary>Adds a volume that hands its light to whatever comes into it.</summary>
    public static void AddVolume(this Node parent, string name, LightingVolume volume) =>
        parent.Child(name).Add(volume).Node.Add(new LightingVolumeTrigger());

    private static void AddGlow(Node parent, float x, float z, float yaw, float intensity = 0.7f) => parent
        .Child("Aisle glow", new(x, 1.6f, z), new(15, yaw, 0))
        .Add(new Light { Colour = AisleGlow, Intensity = intensity, Range = 3.2f, Focus = 0.85f });

    private static void AddDaylight(Node parent, Opening window, float yaw, float intensity)
    {
        var place = new Place(window.Centre, yaw).Offset(0, (window.Bottom + window.Top) / 2, 0.06f);
        parent.Child("Daylight", place.Position, place.Angles).Add(new Light
        {
            Kind = LightKind.Window,
            Size = new(window.Width, window.Top - window.Bottom),
            Colour = Daylight,
            Intensity = intensity,
            Range = 11,
        });
    }
}
