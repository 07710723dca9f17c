namespace PearlLane.Content.Screens.Kit;

/// <summary>The colours of a button: its face, the side that shows under it, and what is written on it.</summary>
public sealed record Tone(Colour Face, Colour Side, TextStyle Text)
{
    private static readonly TextStyle Caption = new(32, Palette.Ink);

    /// <summary>
    /// The one action of a screen that the player most likely wants, on every screen alike: a deep peach with a white caption, since
    /// the rules paint white the caption of a popup's OK. It stays lighter and more orange than <see cref="Destructive"/>.
    /// </summary>
    public static readonly Tone Main = new(Colour.Hex(0xCF6843), Colour.Hex(0xA8502F), Caption with { Colour = Colour.White });

    /// <summary>
    /// An action that sends someone away or throws something out: the palette's berry deepened towards ink, quieter than
    /// <see cref="Main"/> so that it does not invite the click, and dark enough for a white caption.
    /// </summary>
    public static readonly Tone Destructive = new(Colour.Hex(0xA84B52), Colour.Hex(0x7E353B), Caption with { Colour = Colour.White });

    public static readonly Tone Plain = new(Colour.Hex(0xF8E5CA), Colour.Hex(0xDDBF98), Caption);
    public static readonly Tone White = new(Colour.White, Theme.Line, Caption);
    public static readonly Tone Mint = new(Palette.Mint, Colour.Hex(0x88BDA2), Caption);
    public static readonly Tone Taro = new(Colour.Hex(0xD5C6F0), Colour.Hex(0xA48DD0), Caption);
}
