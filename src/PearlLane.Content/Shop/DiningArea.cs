using PearlLane.Content.Props.Fixtures;
using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Shop.Art;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Shop;

/// <summary>The furniture on the customers' side of the counter.</summary>
public static class DiningArea
{
    private const float BenchLength = 4.45f;

    private static readonly Colour[] Accents = [Finishes.Seafoam, Finishes.Lilac, Finishes.Lemon, Finishes.Blush];
    private static readonly Fixture[] Chairs = [.. Accents.Select(Seating.Chair)];
    private static readonly Fixture[] Pendants = [.. Accents.Select(accent => Lamps.Pendant(accent))];

    private static readonly Fixture[] TablesWithFlowers =
    [
        Seating.Table(Plants.Posy(Paint.Plastic(Palette.Taro), Palette.Butter)),
        Seating.Table(Plants.Potted(Palette.Peach).Scaled(0.7f)),
        Seating.Table(Plants.Posy(Paint.Plastic(Palette.Jade), Palette.Berry.Lighter(0.3f))),
    ];

    /// <summary>
    /// The scatter cushions, by how far along the bench they lie from its middle towards the window. Each keeps clear of its
    /// neighbours and of the places where customers sit; the cream and the mint one share the gap between two seats.
    /// </summary>
    public static readonly (float Along, Colour Colour)[] BenchCushions =
        [(1.98f, Finishes.Lemon), (0.86f, Palette.Cream), (0.44f, Finishes.Seafoam), (-0.88f, Finishes.Lilac)];

    /// <summary>Its end by the window is penned in by a table, and too far to reach.</summary>
    private static readonly Fixture Bench = Seating.Bench(BenchLength, BenchCushions)
        .Guard(Between(BenchLength / 2 - 0.7f, 0, 0, BenchLength / 2, Ceiling, 0.5f));

    private static readonly Fixture QueueMark = new(Disc(Finishes.Drawing(Signs.QueueMark, 128, 128), 0.19f).LaidFlat().At(0, 0.004f, 0));
    private static readonly Fixture Fig = Plants.Fig(Paint.Plastic(Palette.Cream));
    private static readonly Fixture Trough = new Fixture(Plants.FlowerBox(0.75f).Scaled(1.4f)).Guard(OnWall(1.05f, 0, Ceiling, 0.45f));
    private static readonly Fixture BehindTheTrayStation = new Fixture().Guard(Between(Right - 0.5f, 0, 0, Right, Ceiling, 0.35f));
    private static readonly Fixture HangingPlant = new(Plants.Hanging(Finishes.Blush, 0.95f));

    private static readonly Fixture WindowLights = new Fixture(Shape.Many(4, i =>
        Lamps.Festoon(new(Left + 0.1f + i * 2.2f, 3.02f, 0.42f), new(Left + 2.3f + i * 2.2f, 3.02f, 0.42f), 0.24f, 7)))
        .Lamp(new(-3, 2.7f, 0.7f), 0.45f, 2.4f, Lamps.Amber)
        .Lamp(new(0, 2.7f, 0.7f), 0.45f, 2.4f, Lamps.Amber)
        .Lamp(new(3, 2.7f, 0.7f), 0.45f, 2.4f, Lamps.Amber);

    public static void Build(Node parent)
    {
        foreach (var (index, table) in ShopPlan.Tables.Index())
        {
            TablesWithFlowers[index % TablesWithFlowers.Length].Put(parent, "Table", new Place(table.Position, table.Yaw));
            Pendants[index % Pendants.Length].Put(parent, "Pendant", new Place(table.Position with { Y = Ceiling }, 0));
            foreach (var seat in table.Seats.Where(seat => !seat.IsOnBench)) Chairs[index % Chairs.Length].Put(parent, "Chair", seat.Place);
        }
        foreach (var mark in QueueMarks) QueueMark.Put(parent, "Queue mark", new Place(mark, 0));
        foreach (var station in TrayStations) TrayStationProp.Fixture.Put(parent, "Tray station", new Place(station, -90));
        BehindTheTrayStation.Put(parent, "Corner");
        Bench.Put(parent, "Bench", Left, 0, BenchLength / 2, 90);
        Trough.Put(parent, "Trough", Left + 1.05f, 0, 0.02f);
        // A pair by the windows. Neither may stand by the arcade, where it hid the way out from behind the counter.
        Fig.Put(parent, "Fig", -1.9f, 0, 0.32f);
        Fig.Put(parent, "Fig", 2.15f, 0, 0.32f, 90);
        HangingPlant.Put(parent, "Hanging plant", -2.1f, Ceiling, 0.6f);
        HangingPlant.Put(parent, "Hanging plant", 0.45f, Ceiling, 0.6f, 100);
        HangingPlant.Put(parent, "Hanging plant", 3.5f, Ceiling, 0.6f, 200);
        WindowLights.Put(parent, "Window lights");
    }
}
