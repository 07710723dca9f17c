namespace PearlLane.Content.Screens.Kit;

/// <summary>The shades that screens add to the palette. Those meant for text are dark enough to read on cream.</summary>
public static class Theme
{
    public static readonly Colour SoftInk = Colour.Hex(0x7D5C4D);
    public static readonly Colour Well = Colour.Hex(0xF6E6D0);
    public static readonly Colour Line = Colour.Hex(0xE6CDAE);
    public static readonly Colour Coral = Colour.Hex(0xF5916F);
    public static readonly Colour Brick = Colour.Hex(0xA8462A);
    public static readonly Colour Pine = Colour.Hex(0x2C7358);
    public static readonly Colour Gold = Colour.Hex(0xEDAE3C);
    public static readonly Colour Dimmer = Colour.Hex(0x4B3270).WithAlpha(0.22f);
    public static readonly Shadow Lifted = new(Palette.Ink.WithAlpha(0.28f), Drop: 6, Blur: 8);
}

/// <summary>The order of the screen canvases, from back to front.</summary>
public static class Depth
{
    public const int Controls = 10;

    /// <summary>Behind the HUD, whose money must be seen while shopping.</summary>
    public const int Computer = 15;

    public const int Hud = 20;
    public const int Screen = 30;
    public const int Toast = 40;
    public const int Popup = 50;
    public const int Menu = 60;
    public const int Settings = 70;
    public const int List = 80;
    public const int Developer = 82;
    public const int Banner = 85;
    public const int Fade = 90;
    public const int Loading = 100;
    public const int Service = 110;
}

public sealed record TextStyle(float Size, Colour Colour, bool IsBold = true, Colour Outline = default)
{
    public static readonly TextStyle Title = new(52, Palette.Ink);
    public static readonly TextStyle Heading = new(36, Palette.Ink);
    public static readonly TextStyle Strong = new(28, Palette.Ink);
    public static readonly TextStyle Body = new(30, Palette.Ink, IsBold: false);
    public static readonly TextStyle Small = new(24, Theme.SoftInk);

    /// <summary>For text that stands straight on the view of the room.</summary>
    public static readonly TextStyle Overlay = new(30, Colour.White, Outline: Palette.Ink);
}

/// <summary>The colours of a button: its face, the side that shows under it, and what is written on it.</summary>
public sealed record Tone(Colour Face, Colour Side, TextStyle Text)
{
    private static readonly TextStyle Caption = new(32, Palette.Ink);

    /// <summary>The one action of a screen that the player most likely wants.</summary>
    public static readonly Tone Main = new(Colour.Hex(0xF99F80), Colour.Hex(0xD9755A), Caption);

    /// <summary>A main action whose caption has to be white, which could not be read on peach.</summary>
    public static readonly Tone Deep = new(Colour.Hex(0x32826C), Colour.Hex(0x235E4E), Caption with { Colour = Colour.White });

    public static readonly Tone Plain = new(Colour.Hex(0xF8E5CA), Colour.Hex(0xDDBF98), Caption);
    public static readonly Tone White = new(Colour.White, Theme.Line, Caption);
    public static readonly Tone Mint = new(Palette.Mint, Colour.Hex(0x88BDA2), Caption);
    public static readonly Tone Taro = new(Colour.Hex(0xD5C6F0), Colour.Hex(0xA48DD0), Caption);
}
