using PearlLane.Game.Core.SceneScripts;

namespace PearlLane.Game.DevTools.Level;

/// <summary>One end of a crossing, which tells the space under it that the player was here last.</summary>
public sealed class Trigger_PlayerFall_SideDetection : Component
{
    public required TriggerPlayerFall TriggerPlayerFall { get; init; }
    public required bool isTriggerSideA { get; init; }

    protected override void OnCreate() =>
        Node.Add(new PlayerTriggerEvents { EventOnTriggerEnter = () => TriggerPlayerFall.SetSide(isTriggerSideA) });
}
