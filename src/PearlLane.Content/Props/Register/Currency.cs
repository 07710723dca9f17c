/*
 * Makes each note and coin once, as a value with its shape, and arranges copies of that shape into
 * the heap for its compartment. CashDrawer takes its layout from All and uses the same shapes for
 * the change it hands out. The first use of All draws the notes' textures, so that is when the
 * cost falls.
 */
using PearlLane.Game.Customers.Register;

namespace PearlLane.Content.Props.Register;

/// <summary>A note or a coin. It stands facing -z, so that a quarter turn about x lays it face up.</summary>
public sealed record Currency(float Value, Shape Shape)
{
    private const float NoteWidth = 0.072f;
    private const float NoteLength = 0.144f;
    private const float CoinThickness = 0.003f;

    /// <summary>
    /// This colour and the three metals must stay above All, whose initialiser reads them and runs
    /// in the order of writing.
    /// </summary>
    private static readonly Colour Greenback = Palette.Jade.Lighter(0.25f);
    private static readonly Paint Gold = new(Colour.Hex(0xF2C14E), Gloss: 0.6f, Metal: 0.45f);
    private static readonly Paint Silver = new(Colour.Hex(0xDDE3EA), Gloss: 0.6f, Metal: 0.45f);
    private static readonly Paint Copper = new(Colour.Hex(0xDE8A55), Gloss: 0.6f, Metal: 0.45f);

    /// <summary>Everything that the drawer holds, largest first.</summary>
    public static IReadOnlyList<Currency> All { get; } =
    [
        Note(50, Palette.Taro), Note(20, Palette.Sky), Note(10, Palette.Peach), Note(5, Palette.Butter), Note(1, Greenback),
        Coin(0.5f, Gold, 0.021f), Coin(0.25f, Silver, 0.0195f), Coin(0.1f, Gold, 0.016f), Coin(0.05f, Silver, 0.015f),
        Coin(0.01f, Copper, 0.014f),
    ];

    public bool IsNote => CashRegisterManager.IsBill(Value);

    /// <summary>What fills its compartment, lying on the origin.</summary>
    public Shape Heap() => IsNote ? Wad() : Pile();

    /// <summary>
    /// A plain block with three real notes fanned on top, at 3, 0.5 and -2 degrees and 1 mm apart
    /// in height so that they do not coincide. The block is 2 mm smaller than a note, which keeps
    /// its edges under them.
    /// </summary>
    private Shape Wad() => Shape.Join(
        Shapes.Box(Palette.Cream, NoteWidth - 0.002f, 0.02f, NoteLength - 0.002f, 0).On(0, 0, 0),
        Shape.Many(3, i => Shape.Turned(90, 3 - 2.5f * i, 0).At(0, 0.0205f + 0.001f * i, 0)));

    private Shape Pile()
    {
        var flat = Shape.Turned(90, 0, 0);
        // Sets the ring so that a coin's outer edge comes 41 mm from the middle whatever its size,
        // inside the 46 mm of half a compartment. A radius of 21 mm gives a reach of 20 mm.
        var reach = 0.041f - flat.Bounds.Max.X;
        return Shape.Join(
            flat.At(0, 0.016f, reach).Ring(5),
            flat.Turned(12, 0, 0).At(0, 0.022f, reach * 0.6f).Ring(3).Turned(0, Value * 400, 0));
    }

    private static Currency Note(int value, Colour colour)
    {
        // Drawn on a field of 100 by 200, the same one to two as the note's width and length.
        // Later calls paint over earlier ones: the cream disc leaves only a ring of the darker one
        // beneath.
        var print = Sketch.Texture(160, 320, sketch => sketch
            .Clear(Palette.Cream)
            .Box(colour, 5, 5, 90, 190, 6)
            .Stroke(colour.Darker(0.25f), 2, "M12,12 H88 V188 H12Z")
            .Disc(colour.Darker(0.25f), 50, 108, 33)
            .Disc(Palette.Cream, 50, 108, 30)
            .Stroke(colour.Darker(0.45f), 3.5f, "M37,98 L41,127 H59 L63,98Z M34,98 H66 M51,98 L55,86")
            .Stroke(colour.Darker(0.45f), 5, "M46,120 h.1 M54,120 h.1 M50,113 h.1")
            .Text(Palette.Ink, $"{value}", 50, 60, 48)
            .Text(colour.Darker(0.45f), $"{value}", 50, 176, 30));
        return new Currency(value, Shapes.Panel(Paint.Of(new Material { BaseMap = print, IsTwoSided = true }), NoteWidth, NoteLength));
    }

    private static Currency Coin(float value, Paint metal, float radius)
    {
        const float Top = CoinThickness;
        var rim = Shapes.Lathe(metal, [new(radius, 0), new(radius, Top), new(radius * 0.8f, Top)], 12);
        var face = Shapes.Lathe(metal with { Colour = metal.Colour.Darker(0.14f) }, [new(radius * 0.8f, Top), new(0, Top)], 12);
        var boss = Shapes.Lathe(metal, [new(radius * 0.42f, Top), new(0, Top * 1.4f)], 6);
        // The lathe's profiles rise along y; this turn brings the face to -z, as the notes have
        // it, so that Pile can lay it flat with the same quarter turn.
        return new Currency(value, (rim + face + boss).Turned(-90, 0, 0));
    }
}
