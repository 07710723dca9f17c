/*
 * Switches one list of nodes on and then another off, so a node in both ends up off.
 */
namespace PearlLane.Game.Core.Screens;

public sealed class UI_EnableDisableToggle : Component
{
    public IReadOnlyList<Node> ObjectsToEnable { get; init; } = [];
    public IReadOnlyList<Node> ObjectsToDisable { get; init; } = [];

    public void ToggleObjects()
    {
        foreach (var node in ObjectsToEnable) node.SetActive(true);
        foreach (var node in ObjectsToDisable) node.SetActive(false);
    }
}
