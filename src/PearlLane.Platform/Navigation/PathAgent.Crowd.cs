using System.Runtime.InteropServices;

namespace PearlLane.Platform.Navigation;

// Getting past people and loose things.
public sealed partial class PathAgent
{
    private const float Awareness = 3;
    private const float HighestUnderfoot = 0.5f;
    private const float RethinkSeconds = 0.3f;

    /// <summary>Paths keep this much farther from people than they must, so that following one does not graze them.</summary>
    private const float Courtesy = 0.12f;

    /// <summary>Oncoming walkers count as this much farther to the left than they are, so that two who meet both keep right.</summary>
    private const float KeepRight = 0.14f;

    private const float Hesitation = 0.5f;
    private const float GivingWaySeconds = 2.6f;
    private const float LayByDistance = 0.8f;
    private const float Patience = 2.5f;
    private const float PressingPace = 0.6f;
    private const float ShoveSpeed = 1.1f;

    private readonly List<Obstruction> inTheWay = [];
    private readonly List<Obstruction> toAvoid = [];
    private float waited;
    private double nextRethink;
    private double givingWayUntil;
    private Vector3 layBy;

    private bool IsGivingWay => Clock.Time < givingWayUntil;

    /// <summary>The share of its speed at which the walker may go on just now.</summary>
    private float Leeway(Vector3 here, Vector3 direction)
    {
        var isHeldUp = Obstruction.AnyBars(CollectionsMarshal.AsSpan(inTheWay), here, here + direction * Math.Min(Courtesy, DistanceLeft));
        waited = isHeldUp ? waited + Clock.Delta * Hurry : Math.Max(waited - Clock.Delta, 0);
        return !isHeldUp ? 1 : waited > Patience ? PressingPace : 0;
    }

    /// <summary>Plans afresh if someone has stepped onto the path, or the walker has stepped off it.</summary>
    private void Rethink(Vector3 from)
    {
        nextRethink = Clock.Time + RethinkSeconds;
        var isStale = givingWayUntil > 0;
        foreach (var corner in corners)
        {
            isStale |= Obstruction.AnyBars(CollectionsMarshal.AsSpan(toAvoid), from, corner);
            from = corner;
        }
        givingWayUntil = 0;
        if (isStale) Plan();
    }

    private void Plan() => Map.Value.FindPath(Node.Position, destination!.Value, Radius, corners, CollectionsMarshal.AsSpan(toAvoid));

    private void LookAround()
    {
        inTheWay.Clear();
        toAvoid.Clear();
        var colliders = App.Physics.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var other = colliders[i];
            if (other.IsTrigger || (other.Body is null && (other.Node.Layer & (Layer.Character | Layer.Player)) == 0)) continue;

            var box = other.Bounds;
            var isOnTheFloor = box.Min.Y < HighestUnderfoot && box.Max.Y > 0;
            if (!isOnTheFloor || (box.Centre - Node.Position).Flat().Length() > Awareness || other.Node.IsUnder(Node)) continue;

            var obstruction = new Obstruction(box.Centre.Flat(), Math.Max(box.HalfSize.X, box.HalfSize.Z) + Radius);
            Notice(obstruction, other.Node.Find<PathAgent>());
            if (waited > Patience && other.Body is { } loose && obstruction.Covers(Node.Position)) Shove(loose, obstruction.Centre);
        }
    }

    /// <summary>Both are held up face to face, as in a doorway, and this one has the more room about it.</summary>
    private bool IsStandOffWith(PathAgent other) =>
        Math.Min(waited, other.waited) > Hesitation && !IsGivingWay && !other.IsGivingWay
        && Vector3.Distance(Node.Position, other.Node.Position) < Radius + other.Radius + 2 * Courtesy
        && Vector3.Dot(Node.Forward, other.Node.Forward) < 0
        && Map.Value.ClearanceAt(Node.Position) >= Map.Value.ClearanceAt(other.Node.Position);

    /// <summary>Steps to whichever nearby spot is the farthest off the other's line, if there is one that lets them by.</summary>
    private void GiveWay(PathAgent other, Obstruction body)
    {
        var (here, widest) = (Node.Position.Flat(), Radius);
        for (var yaw = 0; yaw < 360; yaw += 30)
        {
            var spot = here + Rotations.Euler(0, yaw, 0).Rotate(Vector3.UnitZ * LayByDistance);
            var aside = Math.Abs(Vector3.Dot(spot - body.Centre, other.Node.Right));
            if (aside <= widest || body.Bars(here, spot) || !Map.Value.IsClear(here, spot, Radius)) continue;
            (widest, layBy, givingWayUntil, waited, other.waited) = (aside, spot, Clock.Time + GivingWaySeconds, 0, 0);
        }
    }

    /// <summary>Sideways, since a thing pushed ahead would only be in the way again.</summary>
    private void Shove(RigidBody thing, Vector3 centre)
    {
        var aside = Vector3.Dot(centre - Node.Position, Node.Right) < 0 ? -Node.Right : Node.Right;
        thing.AddVelocity(aside * Math.Max(ShoveSpeed - Vector3.Dot(thing.Velocity, aside), 0));
    }

    private void Notice(Obstruction other, PathAgent? walker)
    {
        inTheWay.Add(other);
        if (walker is not null && IsStandOffWith(walker)) GiveWay(walker, other);

        // One who walks ahead is followed, and one who stands on the destination can only be waited for.
        var drift = walker?.Velocity ?? default;
        if (Vector3.Dot(drift.Direction(), Node.Forward) > 0.6f || other.Covers(destination!.Value)) return;

        var aside = Vector3.Cross(Vector3.UnitY, drift.Direction()) * KeepRight;
        toAvoid.Add(new Obstruction(other.Centre + aside + drift.Direction() * RethinkSeconds, other.Radius + Courtesy));
    }
}
