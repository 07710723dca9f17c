/*
 * Builds the title menu: logo and tagline above a main page and a play page, then a MenuManager on
 * the screen's node, which is given both pages, two of the buttons and the new game question. The
 * manager needs the buttons and the buttons call the manager, so the handlers capture the variable
 * menu and read it only when pressed. Build itself hides neither page.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Frontend;

namespace PearlLane.Content.Screens;

public static class TitleScreen
{
    private const float PageWidth = 480;

    public static void Build(Node parent, Action playBackground)
    {
        // Set only by the last statement; a handler run before that would meet null.
        MenuManager menu = null!;
        var screen = parent.Screen("Title", Depth.Menu);
        var all = screen.Page("Menu");
        var side = all.Column("Side", 18).At(Anchor.TopLeft, new Edges(Left: 110, Top: 120));
        Logo.Build(side);
        side.Stack("Tagline").AsPanel().AtMost(640).Padded(30, 10).Term("Menu_TAGLINE", TextStyle.Strong);
        // Both pages hang from the top of this one stack, so they overlap if shown together.
        var pages = side.Stack("Pages").At(Anchor.Top, new Edges(Top: 30));

        var main = Page(pages, "Main page");
        main.Button("Play", "Menu_PLAY", Tone.Main, Glyphs.Play).Tall(96).Does(() => menu.MainMenu_OnClickButton_PLAY());
        var exit = main.Button("Exit", "Menu_EXIT", Tone.White, Glyphs.Power).Does(() => menu.MainMenu_OnClickButton_EXIT());

        var play = Page(pages, "Play page");
        var resume = play.Button("Continue", "Menu_CONTINUE", Tone.Main, Glyphs.Play).Tall(96);
        resume.Does(() => menu.PlayMenu_OnClickButton_CONTINUE());
        play.Button("New game", "Menu_NEW_GAME", Tone.Mint, Glyphs.Sparkle).Does(() => menu.PlayMenu_OnClickButton_NEW_GAME());
        play.Button("Back", "Interface_BACK", Tone.White, Glyphs.Back).Does(() => menu.PlayMenu_OnClickButton_BACK());

        // The question's two answers capture menu as well, for it is still null while this
        // initialiser runs and until Add returns.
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

    private static Group Page(Box pages, string name) => pages.Column(name, 24).Wide(PageWidth).At(Anchor.Top).Grouped();
}
