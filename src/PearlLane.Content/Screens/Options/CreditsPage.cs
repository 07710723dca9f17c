/*
 * Builds the credits page, a hidden window with two tabs over one stack that holds a sheet of
 * cards for each tab. Tab returns its button with the nodes that show when it is open, and Link
 * gives that button a toggle that enables those nodes and disables the other tab's. Build runs one
 * toggle itself, so the page starts with the libraries open, and returns the window's node for the
 * caller to show.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Screens;

namespace PearlLane.Content.Screens.Options;

/// <summary>Thanks for the libraries and the fonts, on a tab each.</summary>
internal static class CreditsPage
{
    /// <summary>
    /// Three rows of cards with the gaps between them: 3 × 104 + 2 × 14 = 340. Eight libraries in
    /// three columns and three fonts in one column both come to three rows; a tenth library or a
    /// fourth font would need more height.
    /// </summary>
    private const float SheetHeight = 340;

    /// <summary>
    /// The name is shown as it stands, while the role is a term to translate.
    /// </summary>
    private static readonly (string Name, string Role)[] Libraries =
    [
        (".NET", "Credits_RUNTIME"),
        ("SDL · SDL3-CS", "Credits_WINDOW"),
        ("Silk.NET", "Credits_3D"),
        ("Skia · SkiaSharp", "Credits_SCREENS"),
        ("HarfBuzz", "Credits_SHAPING"),
        ("Jitter Physics 2", "Credits_PHYSICS"),
        ("Serilog", "Credits_LOG"),
        ("System.CommandLine", "Credits_COMMAND_LINE"),
    ];

    private static readonly (string Name, string Role)[] Fonts =
    [
        ("Quicksand", "Credits_LATIN"),
        ("Noto Sans Devanagari", "Credits_DEVANAGARI"),
        ("Noto Sans", "Credits_OTHER_SIGNS"),
    ];

    public static Node Build(UiPart parent, Action back)
    {
        var window = parent.Window("Credits page", Stickers.Cup, width: 1240).At(Anchor.Centre, OptionsWindow.Lowered).Hidden();
        window.Term("Options_CREDITS", TextStyle.Title);

        var tabs = window.Row("Tabs", 20).Wide(720);
        var sheets = window.Stack("Sheets").Sized(Length.Fill, SheetHeight);
        var libraries = Tab(tabs, "Libraries", "Credits_LIBRARIES", Sheet(sheets, Libraries, columns: 3));
        var fonts = Tab(tabs, "Fonts", "Credits_FONTS", Sheet(sheets, Fonts, columns: 1));
        Link(fonts, hides: libraries.Shows);
        // Both tabs must exist before either is linked, as each hides what the other shows.
        // Calling the toggle directly sets the first state without the click's sound.
        Link(libraries, hides: fonts.Shows).ToggleObjects();

        window.Answers().Button("Back", "Interface_BACK", Tone.Main, Glyphs.Back).Wide(400).Does(back);
        return window.Node;
    }

    private static Node Sheet(Box sheets, (string Name, string Role)[] entries, int columns)
    {
        // A single column keeps to 720, the width of the row of tabs.
        var sheet = sheets.Grid("Sheet", columns, 14).Wide(columns > 1 ? Length.Fill : 720).At(Anchor.Top);
        foreach (var (name, role) in entries)
        {
            var card = sheet.Column(name, 2).AsWell().Sized(Length.Fill, 104).Padded(16, 6);
            card.Text("Name", TextStyle.Heading with { Size = 32 }, name).OneLine();
            card.Term(role, TextStyle.Small).OneLine();
        }
        return sheet.Node;
    }

    /// <summary>The open tab wears a second face over its plain one.</summary>
    private static (Button Button, Node[] Shows) Tab(Box tabs, string name, string term, Node sheet)
    {
        var tab = tabs.Key(name, Tone.White, 32).Sized(Length.Fill, 64);
        var open = tab.Plate("Open", Tone.Mint.Face, 32).Filling();
        (open.BorderWidth, open.BorderColour) = (4, Theme.Pine);
        tab.Term(term, TextStyle.Strong);
        return (tab, [open.Node, sheet]);
    }

    private static UI_EnableDisableToggle Link((Button Button, Node[] Shows) tab, Node[] hides)
    {
        var toggle = tab.Button.Node.Add(new UI_EnableDisableToggle { ObjectsToEnable = tab.Shows, ObjectsToDisable = hides });

        // Not through a button's swelling under the mouse: the two tabs stand edge to edge, and the open one would look wider.
        tab.Button.Clicked += () =>
        {
            toggle.ToggleObjects();
            AudioManager.instance.Click_Select.Play();
        };
        return toggle;
    }
}
