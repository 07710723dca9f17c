namespace PearlLane.Game.Arcade.ArcadeMiniGames.Demo;

/// <summary>Keeps a game switched on while something stands in this node's trigger.</summary>
public sealed class TriggerActivator : Component
{
    public required BaseController ArcadeController { get; init; }

    protected override void OnCreate()
    {
        var trigger = Node.Get<Collider>();
        trigger.Entered += _ => ArcadeController.Activate();
        trigger.Exited += _ => ArcadeController.Deactivate();
    }
}
