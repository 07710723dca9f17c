/*
 * Shows the logo over a wallpaper with a spinning ring below it, and hands that ring to the start
 * screen's manager. It also enables a back button action marked to outlive the scene.
 */
using PearlLane.Content.Screens.Frontend;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Frontend;
using PearlLane.Platform.Input;

namespace PearlLane.Content.Scenes;

/// <summary>The logo, once in each run.</summary>
public static class StartScene
{
    private const int Pearls = 8;

    private static readonly Sprite RingOfPearls = Pen.Icon(pen =>
    {
        // Beads sit 45 degrees apart and grow by one each: the fourth, i = 3, is turned 135
        // degrees with size 7.
        for (var i = 0; i < Pearls; i++) pen.Place(50, 50, 1, 360f * i / Pearls, turned => turned.Bead(50, 12, 4 + i, Palette.Ink));
    });

    public static void Build(Node root)
    {
        AppManagers.Build(root);

        var escape = new GameControls().Escape;
        new InputActionMap("Back button", escape) { OutlivesScenes = true }.Enable();
        root.Child("Back button").Add(new BackButtonQuitManager { Action_Escape = escape });

        var screen = root.Screen("Start screen", Depth.Screen);
        var middle = Wallpaper.Build(screen).Column("Middle", 36);
        Logo.Build(middle, scale: 1.15f);
        screen.Node.Add(new StartScreenManager { LoadingCircle = middle.Picture("Loading", RingOfPearls, 88).Spinning(240) });
    }
}
