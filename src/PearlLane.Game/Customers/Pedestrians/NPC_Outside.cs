using PearlLane.Platform.Animation;
using PearlLane.Platform.Navigation;

namespace PearlLane.Game.Customers.Pedestrians;

/// <summary>A passer-by who walks one path along the street and is then hidden again.</summary>
public sealed class NPC_Outside : Component
{
    /// <summary>Each looks at its progress on one frame in so many, its own, which is also the most that a street can have.</summary>
    private const int FramesBetweenChecks = 10;

    private SplineWalker walker = null!;
    private int SiblingIndex;

    public float Speed { get; init; } = 1;
    public Animator? Animator { get; init; }
    public bool isDebug { get; init; }

    public void Initialize()
    {
        Node.SetActive(true);
        walker.Speed = Speed;
        walker.Restart();
        Animator?.Set(CustomerAnimation.SpeedZ, Speed);
    }

    public void Despawn()
    {
        Node.SetActive(false);
        NpcOutsideManager.instance.OnNpcDespawn();
    }

    protected override void OnCreate()
    {
        walker = Node.Get<SplineWalker>();
        SiblingIndex = Node.Parent!.Children.ToList().IndexOf(Node);
    }

    protected override void OnUpdate()
    {
        if (Clock.Frame % FramesBetweenChecks != SiblingIndex) return;
        if (isDebug) Log.Information("{Progress}", walker.Progress);
        if (walker.Progress >= 1) Despawn();
    }
}
