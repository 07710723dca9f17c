namespace PearlLane.Platform.Navigation;

/// <summary>Carries its node at an even speed along a smooth line through <see cref="Points"/>, facing the way it goes.</summary>
public sealed class SplineWalker : Component
{
    /// <summary>The place along the line, counted in spans between points.</summary>
    private float place;

    /// <summary>In the parent's space; at least two.</summary>
    public required IReadOnlyList<Vector3> Points { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>From 0 at the first point to 1 at the last, where the walker stops.</summary>
    public float Progress => place / LastPlace;

    private int LastPlace => Points.Count - 1;

    public void Restart() => MoveTo(0);

    protected internal override void OnUpdate()
    {
        if (place < LastPlace) MoveTo(Math.Min(LastPlace, place + Speed * Clock.Delta / Sample(place).Tangent.Length()));
    }

    private void MoveTo(float newPlace)
    {
        place = newPlace;
        var (position, tangent) = Sample(place);
        (Node.LocalPosition, Node.LocalRotation) = (position, Rotations.Facing(tangent.Flat()));
    }

    /// <summary>A Catmull-Rom curve, with the end points standing in for their missing neighbours.</summary>
    private (Vector3 Position, Vector3 Tangent) Sample(float at)
    {
        var span = Math.Min((int)at, LastPlace - 1);
        var t = at - span;
        var (from, to) = (Points[span], Points[span + 1]);
        var leaving = (to - Points[Math.Max(span - 1, 0)]) / 2;
        var arriving = (Points[Math.Min(span + 2, LastPlace)] - from) / 2;
        var square = 3 * (to - from) - 2 * leaving - arriving;
        var cube = 2 * (from - to) + leaving + arriving;
        return (from + t * (leaving + t * (square + t * cube)), leaving + t * (2 * square + t * 3 * cube));
    }
}
