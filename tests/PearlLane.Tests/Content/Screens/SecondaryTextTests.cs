using PearlLane.Content.Kit;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game;
using PearlLane.Game.Management;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Management;
using static PearlLane.Tests.Game.Core.Screens.PopupTests;

namespace PearlLane.Tests.Content.Screens;

/// <summary>The quieter lines under a name or a heading: the computer's captions, the credits' roles, the hints' second lines.</summary>
public sealed class SecondaryTextTests
{
    private const float Readable = 4.5f;

    /// <summary>A button's caption is large and bold, and reads at less, as the popups' captions do.</summary>
    private const float LargeCaption = 3;

    /// <summary>The least size of body text in a 1920x1080 window.</summary>
    private const float BodyPixels = 22;

    /// <summary>The grounds on which each style of text is written, as the screens use them.</summary>
    public static TheoryData<string, string> Uses => new()
    {
        { "Body", "Cream" }, { "Body", "White" }, { "Body", "Well" },
        { "Small", "Cream" }, { "Small", "White" }, { "Small", "Well" },
        { "Note", "Cream" }, { "Note", "White" }, { "Note", "Blush" },
        { "Strong", "Well" }, { "Heading", "Cream" },
    };

    [Theory]
    [MemberData(nameof(Uses))]
    public void Each_style_of_text_reads_on_its_grounds(string style, string ground)
    {
        var text = Style(style);
        var colour = Ground(ground);
        Assert.True(Contrast(text.Colour, colour) >= Readable, $"{style} on {ground} reads at {Contrast(text.Colour, colour):0.00}:1.");
        Assert.InRange(text.Size, BodyPixels, float.MaxValue);
    }

    /// <summary>
    /// Every line of these screens, in every language and once it has shrunk to fit, is as large as body text and reads on the
    /// plate behind it.
    /// </summary>
    [Theory]
    [InlineData("desktop", false)]
    [InlineData("management", false)]
    [InlineData("management", true)]
    [InlineData("credits", false)]
    [InlineData("advice", false)]
    [InlineData("advice", true)]
    [InlineData("package hint", false)]
    public void The_lines_of_a_screen_are_body_sized_and_read_on_their_ground(string screen, bool isPhone)
    {
        Node? root = null;
        using var play = screen is "advice" or "package hint" ? GlanceTextTests.Open(screen, isPhone, out root) : Open(screen, isPhone);
        var name = screen == "credits" ? "Credits page" : "Desktop";
        List<string> faults = [];
        foreach (var language in Enum.GetValues<Languages>())
        {
            Proofreader.Speak(language);
            play.Frames();
            var labels = root?.FindAll<Label>() ?? App.Scenes.FindAll<Label>().Where(label => Under(label.Node, name));
            foreach (var label in labels.Where(label => label.Text.Length > 0 && label.Box.IsSeen))
            {
                var pixels = label.FittedSize * label.Box.Canvas!.Density * 1080 / App.Display.Size.Y;
                if (pixels < BodyPixels - 0.5f) faults.Add($"{language}: \"{label.Text}\" is {pixels:0.0} pixels");
                var least = label.Node.FindAbove<Button>() is null ? Readable : LargeCaption;
                if (label.Node.Parent?.FindAbove<Image>() is { Colour.A: 1 } ground && Contrast(label.Colour, ground.Colour) < least)
                    faults.Add($"{language}: \"{label.Text}\" reads at {Contrast(label.Colour, ground.Colour):0.00}:1 on {ground.Colour}");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static bool Under(Node node, string name) => node.Name == name || node.Parent is { } parent && Under(parent, name);

    private static Playtester Open(string screen, bool isPhone)
    {
        if (screen == "credits")
        {
            var menu = new Playtester(setup => setup with { FirstScene = "Menu" });
            menu.UntilClickable("Options");
            menu.Click("Options");
            menu.Click("Credits");
            menu.Seconds(0.5f);
            return menu;
        }
        var play = Office.Open(level: 6, isPhone: isPhone);
        play.Use(ComputerManager.instance.Computer);
        if (screen == "management") play.OpenPage(Computer_Category.Management);
        play.Seconds(0.5f);
        return play;
    }

    private static TextStyle Style(string name) => name switch
    {
        "Body" => TextStyle.Body,
        "Small" => TextStyle.Small,
        "Note" => TextStyle.Note,
        "Strong" => TextStyle.Strong,
        _ => TextStyle.Heading,
    };

    private static Colour Ground(string name) => name switch
    {
        "Cream" => Palette.Cream,
        "White" => Colour.White,
        "Well" => Theme.Well,
        _ => Theme.Blush,
    };
}
