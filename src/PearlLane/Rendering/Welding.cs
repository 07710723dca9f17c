namespace PearlLane.Rendering;

public static class Welding
{
    /// <summary>The same for vertices that were meant to be in one place, whatever rounding has done to them.</summary>
    public static Vector3 PlaceOf(Vector3 position) => Vector3.Round(position * 5000) + Vector3.Zero;
}
