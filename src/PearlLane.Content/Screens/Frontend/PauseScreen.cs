/*
 * Builds the pause button, the pause window and the restart question, and wires them to one
 * PauseManager. The manager needs the finished parts and the buttons need the manager, so the
 * parts come first, most with handlers that look the manager up when clicked, and the manager is
 * added last.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Screens.Phone;
using PearlLane.Game.Frontend;
using PearlLane.Platform.Input;

namespace PearlLane.Content.Screens.Frontend;

public static class PauseScreen
{
    private const float ButtonSize = 96;

    public static void Build(Node parent, InputAction escape)
    {
        // The lambdas below capture this variable, not its value, so they find the manager
        // assigned further down. None of them may run before that.
        PauseManager pause = null!;
        // The manager and the sound source sit on this node, not on the screen under it, which the
        // manager receives as CanvasPause.
        var node = parent.Child("Pause");
        var screen = node.Screen("Screen", Depth.Menu);
        var button = screen.RoundButton("Pause", Glyphs.Pause, Tone.White, ButtonSize).At(Anchor.TopRight, 28);
        button.Does(() => pause.OnClick_Button_Pause());
        TouchScreen.MakeWay(button, ButtonSize);

        var menu = screen.Backdrop("Menu").Hidden();
        var window = menu.Window("Window", Stickers.Cup, width: 640);
        window.Term("Pause_TITLE", TextStyle.Title);
        window.Button("Continue", "Menu_CONTINUE", Tone.Main, Glyphs.Play).Does(() => pause.OnClick_Button_Continue());
        window.Button("Options", "Options_TITLE", Tone.Plain, Glyphs.Settings).Does(() => pause.OnClick_Button_Options());
        window.Button("Restart day", "Pause_RESTART_DAY", Tone.Plain, Glyphs.Restart).Does(() => pause.OnClick_RestartDay());
        // Kept in variables because the manager takes the nodes of both quit buttons; their
        // handlers are attached once it exists.
        var toMenu = window.Button("Quit to menu", "Pause_QUIT_TO_MENU", Tone.Plain, Glyphs.Home);
        var toDesktop = window.Button("Quit to desktop", "Pause_QUIT_TO_DESKTOP", Tone.Plain, Glyphs.Power);

        node.Add(new SoundSource { Group = SoundGroup.Interface, IsPlaced = false });
        pause = node.Add(new PauseManager
        {
            CanvasPause = screen.Node,
            PauseMenu = menu.Node,
            CanvasGroup_PauseMenu = menu.Grouped(),
            RectTransform_Window = window.Node,
            Button_Pause = button.Node,
            Group_Button_Pause = button.Node.Add(new Group()),
            Button_Quit_To_Menu = toMenu.Node,
            Button_Quit_To_Desktop = toDesktop.Node,
            Click_Select = InterfaceSounds.Select,
            Action_Escape = escape,
            Popup_Warning_RestartDay = screen.Question(
                "Restart question",
                Stickers.Warning,
                "Pause_RESTART_QUESTION",
                "Pause_RESTART_WARNING",
                yes: () => pause.OnClick_Button_RestartDay_Yes(),
                no: () => pause.OnClick_Button_RestartDay_No()).Covering(window.Grouped()),
        });
        // A method group binds its object at once, unlike the lambdas above, so these two lines
        // have to stay below the assignment of pause.
        toMenu.Does(pause.OnClick_Button_QuitToMenu);
        toDesktop.Does(pause.OnClick_Button_QuitToDesktop);
    }
}
