namespace PearlLane.Game.Customers;

/// <summary>Holds a door open for as long as a character is near it.</summary>
public sealed class AutomaticDoor : Component
{
    private const float OpenAngle = 95;
    private const float SecondsToOpen = 0.45f;
    private const float SecondsToClose = 1.1f;

    private readonly Collider[] visitors = new Collider[1];
    private float openness;

    public required Node Hinge { get; init; }

    /// <summary>How near to this node a character must come.</summary>
    public required float Reach { get; init; }

    /// <summary>Rung by the door as it leaves its frame.</summary>
    public required SoundSource Bell { get; init; }

    public required SoundSource Latch { get; init; }

    protected override void OnUpdate()
    {
        var isWanted = App.Physics.FindInSphere(Node.Position, Reach, visitors, Layer.Character, hitTriggers: true) > 0;
        var wasShut = openness == 0;
        openness = Scalar.Clamp01(openness + Clock.Delta / (isWanted ? SecondsToOpen : -SecondsToClose));
        Hinge.LocalAngles = new Vector3(0, OpenAngle * openness * openness * (3 - 2 * openness), 0);
        if (wasShut != (openness == 0)) (wasShut ? Bell : Latch).Play();
    }
}
