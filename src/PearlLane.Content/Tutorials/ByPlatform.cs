using PearlLane.Game.Core;

namespace PearlLane.Content.Tutorials;

/// <summary>Shows one of two parts. The platform is not settled until the scene has been built, so the choice waits until then.</summary>
public sealed class ByPlatform(Node desktop, Node phone) : Component
{
    public static void Choose(UiPart owner, UiPart desktop, UiPart phone) => owner.Node.Add(new ByPlatform(desktop.Node, phone.Node));

    protected override void OnEnable()
    {
        phone.SetActive(GlobalVariablesManager.IsMobile);
        desktop.SetActive(!phone.IsActive);
    }
}
