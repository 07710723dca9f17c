namespace PearlLane.Content.Shop;

/// <summary>A point and the way something faces there, in degrees: 0 is towards the back of the shop, 90 towards its right.</summary>
public readonly record struct Place(Vector3 Position, float Yaw)
{
    public Vector3 Angles => new(0, Yaw, 0);

    /// <summary>The place so far to the right of, above and in front of this one.</summary>
    public Place Offset(float right, float up, float forward) =>
        new(Position + Rotations.Euler(Angles).Rotate(new Vector3(right, up, forward)), Yaw);
}
