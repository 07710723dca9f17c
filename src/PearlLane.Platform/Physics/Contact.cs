namespace PearlLane.Platform.Physics;

/// <summary>A blow between two solid colliders, with the speeds from just before it.</summary>
public readonly record struct Contact(Collider Other, Vector3 OtherVelocity, float RelativeSpeed);
