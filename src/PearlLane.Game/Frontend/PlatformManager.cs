using PearlLane.Game.Core;
using PearlLane.Game.DevTools;

namespace PearlLane.Game.Frontend;

/// <summary>Decides between the phone's ways and the desktop's. It must be created before whatever asks, so it is built first.</summary>
public sealed class PlatformManager : Component
{
    public static PlatformManager instance { get; private set; } = null!;

    // Only the game scene has these, and builds them after this.
    public Node? InGame_TopPanel_HUD { get; set; }
    public Node? Customization_TopPanel { get; set; }
    public Node? Customization_LeftPanel { get; set; }

    public static void Init() => instance = null!;

    /// <summary>On a phone the panels make way for the banner.</summary>
    public void SetUp_Interface_ByPlatform()
    {
        Place(InGame_TopPanel_HUD, onDesktop: -20, onPhone: -150);
        Place(Customization_TopPanel, onDesktop: -40, onPhone: -140);
        Place(Customization_LeftPanel, onDesktop: -200, onPhone: -260);
    }

    protected override void OnCreate()
    {
        instance = this;
        if (App.Device.IsEditor && DebugManager.instance is { Debug_ForcePlatform: not Platform.None } debug)
        {
            Log.Information("Force Debug Platform = {Platform}", debug.Debug_ForcePlatform);
            GlobalVariablesManager.CurrentPlatform = debug.Debug_ForcePlatform;
            return;
        }
        Log.Information("Normal Behavior");
        GlobalVariablesManager.CurrentPlatform = App.Device.IsPhone ? Platform.Mobile : Platform.PC;
    }

    private static void Place(Node? panel, float onDesktop, float onPhone)
    {
        var platform = GlobalVariablesManager.CurrentPlatform;
        if (platform == Platform.None) return;
        panel?.LocalPosition = panel.LocalPosition with { Y = platform == Platform.PC ? onDesktop : onPhone };
    }
}
