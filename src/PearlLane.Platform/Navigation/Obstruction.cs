namespace PearlLane.Platform.Navigation;

/// <summary>Someone or something that stands in the way for now: a disc on the floor that a walker's middle should keep out of.</summary>
public readonly record struct Obstruction(Vector3 Centre, float Radius)
{
    public bool Covers(Vector3 point) => (point - Centre).Flat().LengthSquared() < Radius * Radius;

    /// <summary>Whether going straight between two points leads into the disc, or deeper into it.</summary>
    public bool Bars(Vector3 from, Vector3 to)
    {
        var way = (to - from).Flat();
        var along = Vector3.Dot(Centre - from, way);
        return along > 0 && Covers(from + way * Math.Min(along / way.LengthSquared(), 1));
    }

    public static bool AnyBars(ReadOnlySpan<Obstruction> all, Vector3 from, Vector3 to)
    {
        foreach (var obstruction in all)
        {
            if (obstruction.Bars(from, to)) return true;
        }
        return false;
    }
}
