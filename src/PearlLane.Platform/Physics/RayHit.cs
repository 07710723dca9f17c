/*
 * Pairs the collider a ray met with the geometry of the meeting.
 */
namespace PearlLane.Platform.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
