namespace PearlLane.Content.Screens.Kit;

/// <summary>The shades that screens add to the palette. Those meant for text are dark enough to read on cream.</summary>
public static class Theme
{
    public static readonly Colour SoftInk = Colour.Hex(0x7D5C4D);
    public static readonly Colour Well = Colour.Hex(0xF6E6D0);
    public static readonly Colour Blush = Colour.Hex(0xFCE3D6);
    public static readonly Colour Line = Colour.Hex(0xE6CDAE);
    public static readonly Colour Coral = Colour.Hex(0xF5916F);
    public static readonly Colour Brick = Colour.Hex(0xA8462A);
    public static readonly Colour Pine = Colour.Hex(0x2C7358);
    public static readonly Colour Gold = Colour.Hex(0xEDAE3C);
    public static readonly Colour Dimmer = Colour.Hex(0x4B3270).WithAlpha(0.3f);
    public static readonly Shadow Lifted = new(Palette.Ink.WithAlpha(0.28f), Drop: 6, Blur: 8);

    /// <summary>How much a backdrop blurs what is behind it: enough that no word of a screen under a popup can be read.</summary>
    public const float Frosting = 12;
}
