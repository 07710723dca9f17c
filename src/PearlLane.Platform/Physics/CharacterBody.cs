namespace PearlLane.Platform.Physics;

/// <summary>An upright capsule that is moved by hand and slides along whatever is solid. It walks through loose bodies.</summary>
public sealed class CharacterBody : CapsuleCollider
{
    /// <summary>Surfaces whose normal points up at least this much (45 degrees) can be stood on.</summary>
    private const float Walkable = 0.7f;

    /// <summary>Ground this close counts as underfoot, so that a level move does not lose it.</summary>
    private const float GroundReach = 0.005f;

    /// <summary>Shallower overlaps are rounding, and pushing out of them would make the view tremble.</summary>
    private const float Tolerance = 1e-4f;

    /// <summary>People give way a little, which is enough to shoulder through a queue.</summary>
    private const float Give = 0.12f;

    private const int MostPasses = 8;

    private readonly List<Collider> nearby = [];

    /// <summary>The last move ended on something that can be stood on.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Does nothing while the capsule is switched off.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning) return;
        FindNearby(Bounds.Grown(motion.Length() + Radius));

        // Strides well under the radius cannot carry the capsule's core into a wall, however thin.
        var strides = 1 + (int)(motion.Length() / (Radius / 4));
        var centre = Hull.Centre;
        for (var i = 0; i < strides; i++) centre = Settle(centre + motion / strides) ?? Settle(centre) ?? centre + motion.Flat() / strides;

        var moved = centre - Hull.Centre;
        if (moved.LengthSquared() > Tolerance * Tolerance / 100) Node.Position += moved;
    }

    private void FindNearby(Bounds reach)
    {
        nearby.Clear();
        foreach (var other in App.Physics.Running)
        {
            if (other.IsTrigger || other.Body is { IsLoose: true } || !other.Bounds.Overlaps(reach) || other.Node.IsUnder(Node)) continue;
            nearby.Add(other);
        }
    }

    /// <summary>The nearest free place for the capsule's centre, or null in a gap that is too narrow for it.</summary>
    private Vector3? Settle(Vector3 centre)
    {
        IsGrounded = false;

        // People push once and walls have the last word, so that nobody can press the player into the furniture.
        foreach (var other in nearby)
        {
            if (other.Node.Layer == Layer.Character) centre += PushOutOf(other, centre, Give).Flat();
        }

        for (var pass = 0; pass < MostPasses; pass++)
        {
            var before = centre;
            var isFree = true;
            foreach (var other in nearby)
            {
                if (other.Node.Layer == Layer.Character) continue;
                var push = PushOutOf(other, centre);
                centre += push;
                isFree &= push.Length() < GroundReach;
            }
            if (before == centre || (isFree && pass == MostPasses - 1)) return centre;
        }
        return null;
    }

    private Vector3 PushOutOf(Collider other, Vector3 centre, float give = 0)
    {
        var depth = Hull.Skin - give - other.Hull.GapTo(centre - Hull.HalfCore, centre + Hull.HalfCore, out var away);
        var isGround = away.Y >= Walkable;
        IsGrounded |= isGround && depth > -GroundReach;
        if (depth < Tolerance) return Vector3.Zero;

        // Ground lifts straight up and steep faces push straight back: the one must not make it slide, nor the other let it climb.
        if (isGround) return Vector3.UnitY * (depth / away.Y);
        return away.Y > -Walkable ? away.Flat() * (depth / away.Flat().LengthSquared()) : away * depth;
    }
}
