namespace PearlLane.Game.DevTools;

/// <summary>The developer's switch board. Only a developer's run has one.</summary>
public sealed partial class DebugManager : Component
{
    public static DebugManager? instance { get; private set; }

    protected override void OnCreate()
    {
        if (App.Scenes.KeepIfFirst(Node, instance)) instance = this;
    }
}
