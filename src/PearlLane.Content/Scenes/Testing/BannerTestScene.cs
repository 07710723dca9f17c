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

        var sheet = TestRig.Sheet(root, "Banner test", Stickers.Cup, 820);
        sheet.Text("Hint", TextStyle.Body, "The banner comes after two seconds. Leave the window and come back: it should still be there.");
        var keys = sheet.Answers();
        keys.Choice("Advert state", Tone.Main, () => App.Adverts.ShowDebugWindow());
        keys.Choice("Quit", Tone.Plain, App.Quit);
    }
}
