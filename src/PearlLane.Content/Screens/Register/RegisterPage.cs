using PearlLane.Content.Screens.Kit;

namespace PearlLane.Content.Screens.Register;

/// <summary>What the pages of the register's screen have in common.</summary>
public static class RegisterPage
{
    public const float Margin = 22;

    /// <summary>The column of the customer's order and the keyed one. It is at the left, as a phone's HUD hangs over the right.</summary>
    public const float SideWidth = 420;

    public const float BubbleHeight = 186;

    public static readonly Vector2 Size = new(1280, 800);

    /// <summary>For what is read from the farther cameras.</summary>
    public static readonly TextStyle Large = TextStyle.Title with { Size = 62 };

    /// <summary>
    /// A page under a coloured title bar. What comes back is the room below the bar. A page read from farther than the screen's own
    /// camera draws its bar <paramref name="scale"/> times as large.
    /// </summary>
    public static (Group Page, Box Body) Titled(UiPart screen, string term, Sprite icon, Colour colour, float scale = 1)
    {
        var page = screen.Page(term).Flowing(Flow.Column, 0);
        var bar = page.Row("Title", 22 * scale).Sized(Length.Fill, 112 * scale).Backed(colour).Padded(36, 0);
        bar.Picture("Icon", icon, 84 * scale);
        bar.Term(term, TextStyle.Title with { Size = TextStyle.Title.Size * scale }).Leading().OneLine();
        return (page, page.Stack("Body").Filling().Padded(30));
    }

    /// <summary>A caption at the left and an amount at the right.</summary>
    public static Label Amount(this UiPart parent, string term, TextStyle style)
    {
        var line = parent.Row(term).Wide(Length.Fill);
        line.Term(term, style).Leading().OneLine();
        return line.Text("Amount", style).OneLine();
    }

    public static T Bordered<T>(this T part, Colour face, Colour border, float radius) where T : UiPart
    {
        part.Node.Add(new Image { Colour = face, Radius = radius, BorderWidth = 4, BorderColour = border });
        return part;
    }

    public static T AsCard<T>(this T part) where T : UiPart => part.Bordered(Colour.White, Palette.Wood.Lighter(0.4f), 28);
}
