namespace PearlLane.Game.Customers;

/// <summary>Holds a door open for as long as a visitor is near it. Its leaves open towards its own -z.</summary>
public sealed class AutomaticDoor : Component
{
    private const float OpenAngle = 90;
    private const float SecondsToOpen = 0.4f;
    private const float SecondsToClose = 1.1f;

    private readonly Collider[] nearby = new Collider[1];
    private float openness;
    private float direction = 1;

    /// <summary>The left leaf's, then the right one's if it is a double door.</summary>
    public required Node[] Hinges { get; init; }

    public required Node Sensor { get; init; }

    /// <summary>How near to the sensor a visitor must come.</summary>
    public required float Reach { get; init; }

    public Layer Visitors { get; init; } = Layer.Character;

    /// <summary>It opens away from the visitor, on whichever side that is.</summary>
    public bool SwingsBothWays { get; init; }

    /// <summary>Solid only while the door is shut, so that a moving leaf never pins anyone.</summary>
    public Collider? Barrier { get; init; }

    public required SoundSource Sound { get; init; }
    public required SoundClip OpenSound { get; init; }
    public required SoundClip ShutSound { get; init; }

    public bool IsShut => openness == 0;

    protected override void OnUpdate()
    {
        var isWanted = App.Physics.FindInSphere(Sensor.Position, Reach, nearby, Visitors, hitTriggers: true) > 0;
        if (IsShut && !isWanted) return;
        if (IsShut && SwingsBothWays) direction = MathF.CopySign(1, Node.ToLocal(nearby[0].Node.Position).Z);

        var wasShut = IsShut;
        openness = Scalar.Clamp01(openness + Clock.Delta / (isWanted ? SecondsToOpen : -SecondsToClose));
        if (IsShut != wasShut) Sound.PlayOnce(IsShut ? ShutSound : OpenSound);
        Barrier?.Enabled = IsShut;

        var angle = direction * OpenAngle * Scalar.SmoothStep(0, 1, openness);
        for (var leaf = 0; leaf < Hinges.Length; leaf++) Hinges[leaf].LocalAngles = new Vector3(0, leaf == 0 ? angle : -angle, 0);
    }
}
