/*
 * Builds the title menu: a curtain on the left that carries the logo, the tagline and two pages of
 * buttons, and a question asked before a new game. Every button calls a MenuManager, which is
 * added last because it takes the finished pages and buttons. The caller's playBackground action
 * is passed on to it and not run here.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Frontend;

namespace PearlLane.Content.Screens.Frontend;

public static class TitleScreen
{
    private const float PageWidth = 480;
    private const float CurtainWidth = 680;
    private const float Scallop = 120;

    /// <summary>Enough for a square window.</summary>
    private const int Scallops = 17;

    public static void Build(Node parent, Action playBackground)
    {
        // Filled in at the end of the method; the click handlers capture the variable and read it
        // only when they run.
        MenuManager menu = null!;
        var screen = parent.Screen("Title", Depth.Menu);
        var all = screen.Page("Menu");
        var side = Curtain(all).Column("Side", 10).At(Anchor.Centre, new Edges(Left: 24, Top: 60));
        // At this scale the logo is 680 * 0.88, about 598, units wide, which fits within the
        // curtain's 680.
        Logo.Build(side, scale: 0.88f);
        side.Term("Menu_TAGLINE", TextStyle.Small with { Size = 30 });
        // Both pages lie on the same spot in this stack, and the minimum height holds the room for
        // them.
        var pages = side.Stack("Pages").AtLeast(0, 330).At(Anchor.Top, new Edges(Top: 56));

        var main = Page(pages, "Main page");
        main.Button("Play", "Menu_PLAY", Tone.Main, Glyphs.Play).Tall(96).Does(() => menu.MainMenu_OnClickButton_PLAY());
        main.Button("Options", "Options_TITLE", Tone.Plain, Glyphs.Settings).Does(() => menu.MainMenu_OnClickButton_OPTIONS());
        // Does returns the button, so the chain can end in it and still give the manager its node.
        var exit = main.Button("Exit", "Menu_EXIT", Tone.Plain, Glyphs.Power).Does(() => menu.MainMenu_OnClickButton_EXIT());

        var play = Page(pages, "Play page");
        var resume = play.Button("Continue", "Menu_CONTINUE", Tone.Main, Glyphs.Play).Tall(96);
        resume.Does(() => menu.PlayMenu_OnClickButton_CONTINUE());
        play.Button("New game", "Menu_NEW_GAME", Tone.Mint, Glyphs.Sparkle).Does(() => menu.PlayMenu_OnClickButton_NEW_GAME());
        play.Button("Back", "Interface_BACK", Tone.Plain, Glyphs.Back).Does(() => menu.PlayMenu_OnClickButton_BACK());

        menu = screen.Node.Add(new MenuManager
        {
            CanvasGroup_AllMenu = all,
            CanvasGroup_MainMenu = main,
            CanvasGroup_PLAYMenu = play,
            Button_Continue = resume.Node,
            Button_Quit = exit.Node,
            PlayBackgroundAnimation = playBackground,
            Popup_LostProgressNewGame = screen.Question(
                "New game question",
                Stickers.Warning,
                "Menu_NEW_GAME_QUESTION",
                "Menu_NEW_GAME_WARNING",
                yes: () => menu.PopupNewGameConfirmation_OnClickButton_YES(),
                no: () => menu.PopupNewGameConfirmation_OnClickButton_NO()),
        });
    }

    /// <summary>
    /// A calm ground for the logo and the buttons, with the awning's hem down its edge. It hangs from under a phone's banner, which
    /// would otherwise lie across the hem, and the hem starts at its top with a whole scallop.
    /// </summary>
    private static Box Curtain(UiPart parent)
    {
        var curtain = parent.Stack("Curtain").Sized(CurtainWidth, Length.Fill).At(Anchor.Left).UnderTheBanner();
        // Lets the hem stick out 120 * 0.7 = 84 units past the curtain's right edge.
        var hem = curtain.Column("Hem", 0).Floating(Anchor.TopRight, new Edges(Right: -Scallop * 0.7f));
        // Gives 17 * 120 = 2040 units of hem from the top down; a taller window needs more
        // scallops.
        for (var i = 0; i < Scallops; i++)
        {
            hem.Plate("Scallop", i % 2 == 0 ? Palette.Peach : Colour.White, Scallop).Sized(Scallop * 1.5f, Scallop);
        }
        // Added after the hem to lie over the inner 180 - 84 = 96 units of each scallop, leaving
        // just the rounded ends in sight.
        curtain.Plate("Cloth", Palette.Cream).Filling();
        return curtain;
    }

    private static Group Page(Box pages, string name) => pages.Column(name, 24).Wide(PageWidth).At(Anchor.Top).Grouped();
}
