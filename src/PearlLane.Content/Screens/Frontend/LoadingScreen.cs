/*
 * Builds the veil and the loading overlay on two screens of their own depth, both hidden at first,
 * and hands each to the manager component added to its screen.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Frontend;

namespace PearlLane.Content.Screens.Frontend;

/// <summary>The two things that cover a change of scene: the black veil, and the loading overlay over it.</summary>
public static class LoadingScreen
{
    private const int Pearls = 3;

    public static void Build(Node parent)
    {
        var fade = parent.Screen("Fade", Depth.Fade);
        fade.Node.Add(new FadeManager { FadeNoir = fade.Plate("Veil", Colour.Black).Filling().Hidden().Node });

        var screen = parent.Screen("Loading", Depth.Loading);
        var overlay = screen.Page("Overlay").Hidden();
        var middle = Wallpaper.Build(overlay).Column("Middle", 20);
        middle.Picture("Mascot", Stickers.Cup, 340).Swaying(6, 1.8f);
        middle.Term("Loading_LOADING", TextStyle.Title);
        var pearls = middle.Row("Pearls", 18).Padded(0, 20);
        // Each pearl lags 0.18 behind the one before, at 0, 0.18 and 0.36, so the bounce runs
        // along the row instead of lifting all three together.
        for (var i = 0; i < Pearls; i++) pearls.Picture("Pearl", Stickers.Pearl, 34).Bouncing(26, 0.6f, lag: i * 0.18f);
        screen.Node.Add(new LoadingScreenManager { CanvasGroup_LoadingScreen = overlay });
    }
}
