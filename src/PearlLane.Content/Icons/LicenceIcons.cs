/*
 * Draws one certificate per licence, alike but for the colour and the letter. ColourOf supplies
 * the colour of both the heading band and the rosette, and is public so that other code can match
 * it. The sprites are made once and looked up by Of.
 */
using PearlLane.Game;
using static PearlLane.Content.Kit.Pen;

namespace PearlLane.Content.Icons;

/// <summary>Each licence as a certificate with its letter on the rosette.</summary>
public static class LicenceIcons
{
    private static readonly Dictionary<LicenseType, Sprite> All = new()
    {
        [LicenseType.License_A] = Certificate(ColourOf(LicenseType.License_A), "M57,69 L65,50 73,69 M60,63 H70"),
        [LicenseType.License_B] =
            Certificate(ColourOf(LicenseType.License_B), "M59,69 V51 H65 C72,51 72,59 65,59 H59 H66 C74,59 74,69 66,69Z"),
        [LicenseType.License_C] = Certificate(ColourOf(LicenseType.License_C), "M71,53 C53,43 53,77 71,67"),
        [LicenseType.License_D] = Certificate(ColourOf(LicenseType.License_D), "M59,51 H63 C76,51 76,69 63,69 H59Z"),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a licence that has no certificate, whereas ColourOf gives
    /// any other value the colour of License_D.
    /// </summary>
    public static Sprite Of(LicenseType licence) => All[licence];

    public static Colour ColourOf(LicenseType licence) => licence switch
    {
        LicenseType.License_A => Palette.Peach,
        LicenseType.License_B => Palette.Mint,
        LicenseType.License_C => Palette.Taro,
        _ => Palette.Butter,
    };

    /// <summary>
    /// The letter is a path in the icon's coordinates, so it has to be written around the rosette's
    /// centre (65, 60): the A spans x 57 to 73.
    /// </summary>
    private static Sprite Certificate(Colour colour, string letter) => Icon(pen => pen
        .Shape(Box(10, 6, 66, 80, 7), Flavours.Milk, inside => inside
            .Fill(Box(0, 0, 100, 24), colour)
            .Line("M22,36 H62 M22,48 H42 M22,60 H36 M22,72 H38", Palette.Wood, 4))
        .Shape("M54,72 L48,95 58,91 64,97 66,76Z M76,72 L84,93 74,91 69,97 64,76Z", Palette.Berry)
        .Shape(Circle(65, 60, 20), colour)
        .Line(letter, Palette.Ink, 4));
}
