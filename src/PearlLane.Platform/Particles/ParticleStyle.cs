namespace PearlLane.Platform.Particles;

/// <summary>How a kind of particle looks and moves. Lengths are in metres, times in seconds and angles in degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>See-through or additive, with the particle's picture as its map.</summary>
    public required Material Material { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>Particles a second while playing. With none, playing is a single burst.</summary>
    public float Rate { get; init; }

    /// <summary>Particles given off at once when playing starts.</summary>
    public int Burst { get; init; }

    public float Life { get; init; } = 1;
    public float StartSize { get; init; } = 0.05f;
    public float EndSize { get; init; } = 0.05f;

    /// <summary>Half the size of the box in which particles appear.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most speed that is added in a random direction.</summary>
    public float Scatter { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The most that a particle is turned at birth, and the most that it turns in a second.</summary>
    public float Spin { get; init; }

    /// <summary>How far a particle weaves from side to side.</summary>
    public float Sway { get; init; }
}
