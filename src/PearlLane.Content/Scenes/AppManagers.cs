using PearlLane.Content.Screens.Frontend;
using PearlLane.Content.Screens.Options;
using PearlLane.Game.DevTools;
using PearlLane.Game.Frontend;

namespace PearlLane.Content.Scenes;

/// <summary>What every scene starts with, so that any can be opened first. Those that outlive a scene keep their first copy.</summary>
public static class AppManagers
{
    public static PlatformManager Build(Node root)
    {
        if (App.Device.IsPlaytest) root.Child("Play test").Add(new PlayTestManager());
        var platform = root.Child("Platform").Add(new PlatformManager());
        SoundBank.Build(root);
        DesktopOptionsScreen.Build(root);
        PhoneOptionsScreen.Build(root);
        LoadingScreen.Build(root);
        root.Child("Store review").Add(new InAppReviewManager());
        return platform;
    }
}
