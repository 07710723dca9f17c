namespace PearlLane.Game.DevTools;

/// <summary>Marks a run for play-testers: no adverts, no review prompt and quicker progress.</summary>
public sealed class PlayTestManager : Component
{
    public static PlayTestManager? instance { get; private set; }

    protected override void OnCreate()
    {
        if (App.Scenes.KeepIfFirst(Node, instance)) instance = this;
    }
}
