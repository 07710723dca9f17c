using PearlLane.Game.Core.Screens;

namespace PearlLane.Content.Screens.Kit;

/// <summary>Windows under the shop's striped awning, and the questions and messages made of them.</summary>
public static class Dialogs
{
    private const float Width = 720;
    private const float BadgeSize = 148;
    private const float Overhang = 14;

    /// <summary>How far the awning and the badge rise above the window.</summary>
    private const float AwningRise = 12, BadgeRise = 46;

    extension(UiPart parent)
    {
        /// <summary>A column under an awning, with a round badge on it if given a picture.</summary>
        public Box Window(string name, Sprite? badge = null, float width = Width)
        {
            var window = parent.Column(name, 22).AsPanel(40).Wide(width).Blocking().UnderTheBanner(badge is null ? AwningRise : BadgeRise);
            window.Padded(new Edges(48, badge is null ? 96 : 122, 48, 48));
            var awning = window.Picture("Awning", Awning.Of(width + 2 * Overhang), 0);
            awning.Sized(awning.Sprite!.Size.X, awning.Sprite.Size.Y).Floating(Anchor.Top, new Edges(Top: -AwningRise));
            if (badge is null) return window;

            var disc = window.Stack("Badge").AsPanel(BadgeSize / 2).Sized(BadgeSize, BadgeSize)
                .Floating(Anchor.Top, new Edges(Top: -BadgeRise));
            disc.Picture("Icon", badge, BadgeSize * 0.72f);
            return window;
        }

        /// <summary>A hidden question over a dimmed screen, with the buttons "No" and "Yes".</summary>
        public Node Question(string name, Sprite badge, string titleTerm, string? detailTerm, Action yes, Action no)
        {
            var backdrop = parent.Backdrop(name).Hidden();
            var window = backdrop.Window("Window", badge).PoppingIn();
            window.Term(titleTerm, TextStyle.Title with { Size = 46 });
            if (detailTerm is not null) window.Term(detailTerm, TextStyle.Body);

            var answers = window.Answers();
            answers.Button("No", "Interface_NO", Tone.Plain, Glyphs.Cross).Does(no);
            answers.Button("Yes", "Interface_YES", Tone.Main, Glyphs.Tick).Does(yes);
            return backdrop.Node;
        }

        /// <summary>The row of buttons at the foot of a window.</summary>
        public Box Answers() => parent.Row("Answers", 28).Wide(Length.Fill).At(Anchor.Centre, new Edges(Top: 12));
    }

    /// <summary>Keeps the window that a question was asked from out of sight while the question stands.</summary>
    public static Node Covering(this Node question, Group window) => question.Add(new Cover(window)).Node;

    /// <summary>Blurs the room while the question stands, for a question asked over a window that only fades.</summary>
    public static Node Blurring(this Node question) => question.Add(new Haze()).Node;

    /// <summary>A hidden popup on a canvas of its own, with the button "OK" and, if given a term for it, a second named "Cancel".</summary>
    /// <param name="body">Adds to the window, above the message that the rules may put there.</param>
    /// <param name="okTone">The main action's unless told otherwise; the rules paint its caption white either way.</param>
    public static Popup_Base Popup(
        this Node parent, string name, Sprite badge, Action<Box>? body = null, string okTerm = "Interface_OK", string? secondTerm = null,
        float width = Width, Tone? okTone = null)
    {
        var canvas = parent.Screen(name, Depth.Popup).Hidden();
        var backdrop = canvas.Backdrop("Backdrop");
        var window = canvas.Window("Window", badge, width);
        body?.Invoke(window);
        var message = window.Text("Message", TextStyle.Heading).Hidden();

        var answers = window.Answers();
        var second = secondTerm is null ? null : answers.Button("Cancel", secondTerm, Tone.Plain);
        var ok = answers.Button("OK", okTerm, okTone ?? Tone.Main).AtMost(360);
        if (second is null) ok.Wide(360);

        var popup = canvas.Node.Add(new Popup_Base
        {
            Window = window.Node,
            BlockInteraction = backdrop,
            Icon = window.Node.FindAll<Image>().First(image => image.Sprite == badge),
            MessageText = message,
            Button_OK = ok,
            Button_OK_Text = ok.Caption,
            InputGroup = canvas.Grouped(),
        });
        ok.Does(popup.OnClickButton_OK);
        second?.Does(popup.OnClickButton_B);
        return popup;
    }

    private sealed class Cover(Group window) : Component
    {
        protected override void OnEnable() => window.Alpha = 0;

        protected override void OnDisable() => window.Alpha = 1;
    }

    private sealed class Haze : Component
    {
        private float before;

        protected override void OnEnable()
        {
            before = App.Graphics.Blur;
            App.Graphics.Blur = 1;
        }

        /// <summary>Leaves the blur alone if something else has changed it meanwhile, as the pause menu does when it closes.</summary>
        protected override void OnDisable()
        {
            if (App.Graphics.Blur == 1) App.Graphics.Blur = before;
        }
    }
}
