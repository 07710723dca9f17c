using PearlLane.Game.DevTools;

namespace PearlLane.Playtest.Scripts;

public static class SwitchBoard
{
    /// <summary>Brings the developer's switches into a player's run, without the menu, the keys or the markers.</summary>
    public static void Install(DebugManager switches) => App.Scenes.Root.Instantiate(root => root.Child("Switches").Add(switches).Node);
}
