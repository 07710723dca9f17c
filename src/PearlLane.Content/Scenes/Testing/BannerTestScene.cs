/*
 * Puts up a small sheet for trying the advert banner, with one key that opens the advert service's
 * debug window and one that quits; the app managers are built first, as in the other scenes.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.DevTools.TestScenes;

namespace PearlLane.Content.Scenes.Testing;

/// <summary>Nothing but the advert service and its banner.</summary>
public static class BannerTestScene
{
    public static void Build(Node root)
    {
        AppManagers.Build(root);
        root.Child("Banner test").Add(new TestAdsBannerAppFocus());

        var sheet = TestRig.Sheet(root, "Test_BANNER", Stickers.Cup, 820);
        sheet.Term("Test_BANNER_HINT", TextStyle.Body);
        var keys = sheet.Answers();
        keys.Choice("Advert state", Tone.Main, () => App.Adverts.ShowDebugWindow(), "Test_ADVERT_STATE");
        keys.Choice("Quit", Tone.Plain, App.Quit, "Test_QUIT");
    }
}
