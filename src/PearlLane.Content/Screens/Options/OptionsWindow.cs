using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Frontend.Options;

namespace PearlLane.Content.Screens.Options;

/// <summary>All of a settings window but its settings: the frame, its buttons, the credits and the question about changes.</summary>
internal sealed class OptionsWindow
{
    /// <summary>Room for the badge, under a phone's banner.</summary>
    public static readonly Edges Lowered = new(Top: 76);

    private static readonly Sprite Sliders = Pen.Icon(pen =>
    {
        foreach (var (y, x, colour) in new[] { (24, 36, Palette.Peach), (50, 66, Palette.Mint), (76, 44, Palette.Taro) })
        {
            pen.Line($"M12 {y}h76", Palette.Ink, 6).Fill(Pen.Circle(x, y, 11), colour).Line(Pen.Circle(x, y, 11), Palette.Ink, 4.5f);
        }
    });

    private readonly Node owner;

    public OptionsWindow(Node owner, float width)
    {
        this.owner = owner;
        Canvas = owner.Screen("Screen", Depth.Settings).Hidden();
        var backdrop = Canvas.Backdrop("Menu");
        backdrop.BlurBehind = 0; // the picture's settings are judged on the room behind
        Whole = backdrop.Grouped();
        Frame = Whole.Page("Frame");

        Settings = Frame.Window("Settings", Sliders, width).At(Anchor.Centre, Lowered);
        Settings.Term("Options_TITLE", TextStyle.Title);
        Settings.RoundButton("Close", Glyphs.Cross, Tone.Plain, 72).Floating(Anchor.TopRight, new Edges(Top: 112, Right: 48))
            .Does(() => Manager.OnClick_Button_Menu_Close());
        Body = Settings.Column("Body").Wide(Length.Fill);

        Buttons = Settings.Answers();
        Buttons.Button("Credits", "Options_CREDITS", Tone.Plain, Glyphs.Sparkle).AtMost(400).Does(() => Manager.OnClick_Button_Credits());
        Credits = CreditsPage.Build(Frame, back: () => Manager.OnClick_Button_Back_Credits());
        Question = Whole.Question(
            "Apply question",
            Stickers.Warning,
            "Options_APPLY_QUESTION",
            "Options_APPLY_DETAIL",
            yes: () => Manager.OnClick_Button_ApplyChanges_Yes(),
            no: () => Manager.OnClick_Button_ApplyChanges_No()).Blurring();
    }

    public Canvas Canvas { get; }
    public Group Whole { get; }

    /// <summary>Both pages, without the dimming behind them and the question over them.</summary>
    public Group Frame { get; }

    public Box Settings { get; }
    public Box Body { get; }
    public Box Buttons { get; }
    public Node Credits { get; }
    public Node Question { get; }

    private Base_OptionsManager Manager => owner.Get<Base_OptionsManager>();

    /// <summary>Comes last in the row, after any button of the platform's own.</summary>
    public void AddOK() =>
        Buttons.Button("OK", "Interface_OK", Tone.Main, Glyphs.Tick).AtMost(400).Does(() => Manager.OnClick_Button_Menu_OK());
}
