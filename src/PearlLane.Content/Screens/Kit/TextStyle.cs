namespace PearlLane.Content.Screens.Kit;

public sealed record TextStyle(float Size, Colour Colour, bool IsBold = true, Colour Outline = default)
{
    public static readonly TextStyle Title = new(52, Palette.Ink);
    public static readonly TextStyle Heading = new(36, Palette.Ink);
    public static readonly TextStyle Strong = new(28, Palette.Ink);
    public static readonly TextStyle Body = new(30, Palette.Ink, IsBold: false);
    public static readonly TextStyle Small = new(24, Theme.SoftInk);

    /// <summary>For the second line of a card or a notice over play, and its fine print, which are read at a glance.</summary>
    public static readonly TextStyle Note = new(27, Theme.SoftInk);

    /// <summary>For text that stands straight on the view of the room.</summary>
    public static readonly TextStyle Overlay = new(30, Colour.White, Outline: Palette.Ink);
}
