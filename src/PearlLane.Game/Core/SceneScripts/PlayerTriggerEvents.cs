namespace PearlLane.Game.Core.SceneScripts;

/// <summary>Passes on the player's comings and goings in the trigger volume of its node.</summary>
public sealed class PlayerTriggerEvents : Component
{
    /// <summary>The volume fires once and is then switched off.</summary>
    public bool DisableOnTriggerEnter { get; init; }

    public Action? EventOnTriggerEnter { get; init; }
    public Action? EventOnTriggerExit { get; init; }
    public Action? EventOnTriggerStay { get; init; }

    protected override void OnCreate()
    {
        var volume = Node.Get<Collider>();
        volume.Entered += visitor =>
        {
            if (Relay(visitor, EventOnTriggerEnter) && DisableOnTriggerEnter) volume.Enabled = false;
        };
        volume.Exited += visitor => Relay(visitor, EventOnTriggerExit);
        volume.Stayed += visitor => Relay(visitor, EventOnTriggerStay);
    }

    private static bool Relay(Collider visitor, Action? news)
    {
        if (visitor.Node.Tag != Tags.Player) return false;
        news?.Invoke();
        return true;
    }
}
