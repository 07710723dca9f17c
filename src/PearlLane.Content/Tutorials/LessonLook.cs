using PearlLane.Content.Screens.Kit;

namespace PearlLane.Content.Tutorials;

/// <summary>What the first day's cards, hints and popups have in common.</summary>
public static class LessonLook
{
    /// <summary>The arrow's colour, worn by everything that guides.</summary>
    public static readonly Colour Yellow = Colour.Hex(0xFFC933);

    public static T AsLesson<T>(this T part, Colour ground) where T : UiPart
    {
        part.Node.Add(new Image { Colour = ground, Radius = 34, Shadow = Theme.Lifted, BorderWidth = 6, BorderColour = Yellow });
        return part;
    }

    /// <summary>A likeness of one of the phone's round controls.</summary>
    public static Image TouchSign(this UiPart parent, Sprite sign, Colour ground, float size, float share = 0.64f)
    {
        var disc = parent.Plate("Control", ground, size / 2).Sized(size, size);
        (disc.BorderWidth, disc.BorderColour) = (size / 24, Colour.White);
        disc.Picture("Sign", sign, size * share);
        return disc;
    }
}
