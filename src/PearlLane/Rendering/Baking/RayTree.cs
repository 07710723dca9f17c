/*
 * Finds the nearest triangle that a ray meets, or just whether it meets one. The constructor has
 * Builder pack the triangles into branches and leaves, which are only read from then on; IsBlocked
 * and Cast share Trace, which keeps its state in locals, so several rays can be traced at once.
 * Trace works through a stack of children from branch 0: Branch.Intersect picks the boxes that the
 * ray crosses, Leaf.Intersect the nearest triangle in a leaf. Each hit shortens the reach, which
 * rules out whatever lies farther.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace PearlLane.Rendering.Baking;

public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, int Id);

/// <summary><see cref="U"/> and <see cref="V"/> are the weights of the triangle's second and third corners.</summary>
public readonly record struct TriangleHit(int Id, float Distance, float U, float V, bool IsFromBehind);

/// <summary>A tree of boxes over triangles that never move. It tests eight boxes, or eight triangles, against a ray at once.</summary>
public sealed partial class RayTree
{
    /// <summary>
    /// The number of floats in a Vector256, so the vector types would have to change with it.
    /// </summary>
    private const int Width = 8;
    /// <summary>
    /// A branch takes one entry off the stack and puts at most eight on, so a level adds seven at
    /// most: 36 levels need 1 + 36 * 7 = 253.
    /// </summary>
    private const int DeepestStack = 256;

    private readonly Branch[] branches;
    private readonly Leaf[] leaves;

    public RayTree(Triangle[] triangles) => (branches, leaves) = new Builder(triangles).Build();

    public bool IsBlocked(Vector3 origin, Vector3 direction, float reach) => Trace(origin, direction, reach, anyHitWillDo: true, out _);

    /// <summary>
    /// Distances, reach included, are counted in lengths of the direction, which need not be 1.
    /// </summary>
    public bool Cast(Vector3 origin, Vector3 direction, float reach, out TriangleHit hit) =>
        Trace(origin, direction, reach, anyHitWillDo: false, out hit);

    /// <summary>
    /// The stack is not zeroed for each ray: only slots below count are read, and those have been
    /// written.
    /// </summary>
    [SkipLocalsInit]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private unsafe bool Trace(Vector3 origin, Vector3 direction, float reach, bool anyHitWillDo, out TriangleHit hit)
    {
        // A direction along an axis would otherwise make 0 times infinity in the box test.
        var inverse = Vector3.One / (direction + new Vector3(1e-12f));
        var (from, along, perUnit) = (new Points(origin), new Points(direction), new Points(inverse));
        var waiting = stackalloc int[DeepestStack];
        var entries = stackalloc float[DeepestStack];
        var (count, isHit) = (1, false);
        waiting[0] = 0;
        entries[0] = 0;
        hit = default;

        while (count > 0)
        {
            var index = waiting[--count];
            // A hit found since this was put on the stack may have brought reach nearer than its
            // box.
            if (entries[count] > reach) continue;
            if (index < 0)
            {
                if (!leaves[~index].Intersect(from, along, reach, ref hit)) continue;
                if (anyHitWillDo) return true;
                (isHit, reach) = (true, hit.Distance);
                continue;
            }

            ref var branch = ref branches[index];
            // Only this branch's children are sorted, above what was already waiting. Entries of
            // 5, 2 and 7 end up as 7, 5, 2, and the 2 is taken next.
            var floor = count;
            for (var crossed = branch.Intersect(from, perUnit, reach, out var entry); crossed != 0; crossed &= crossed - 1)
            {
                // Kept sorted with the nearest on top, so that a near hit prunes the rest.
                var lane = BitOperations.TrailingZeroCount(crossed);
                var distance = entry.GetElement(lane);
                var slot = count++;
                for (; slot > floor && entries[slot - 1] < distance; slot--)
                {
                    entries[slot] = entries[slot - 1];
                    waiting[slot] = waiting[slot - 1];
                }
                entries[slot] = distance;
                waiting[slot] = branch.Children.GetElement(lane);
            }
        }
        return isHit;
    }

    private struct Points(Vector256<float> x, Vector256<float> y, Vector256<float> z)
    {
        public Vector256<float> X = x, Y = y, Z = z;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Points(Vector3 all) : this(Vector256.Create(all.X), Vector256.Create(all.Y), Vector256.Create(all.Z)) { }

        public void Set(int lane, Vector3 point) =>
            (X, Y, Z) = (X.WithElement(lane, point.X), Y.WithElement(lane, point.Y), Z.WithElement(lane, point.Z));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly Points Minus(in Points b) => new(X - b.X, Y - b.Y, Z - b.Z);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly Points Cross(in Points b) => new(Y * b.Z - Z * b.Y, Z * b.X - X * b.Z, X * b.Y - Y * b.X);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly Vector256<float> Dot(in Points b) => X * b.X + Y * b.Y + Z * b.Z;
    }

    private struct Branch
    {
        public Points Min, Max;

        /// <summary>The index of a branch, or the complement of a leaf's.</summary>
        public Vector256<int> Children;

        /// <summary>
        /// Bit n is set if lane n has a child. An unused lane is all zeros, and its child 0 would
        /// be the root, so without this mask a trace could go round for ever.
        /// </summary>
        public uint UsedLanes;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly uint Intersect(in Points from, in Points perUnit, float reach, out Vector256<float> entry)
        {
            var (x0, x1) = ((Min.X - from.X) * perUnit.X, (Max.X - from.X) * perUnit.X);
            var (y0, y1) = ((Min.Y - from.Y) * perUnit.Y, (Max.Y - from.Y) * perUnit.Y);
            var (z0, z1) = ((Min.Z - from.Z) * perUnit.Z, (Max.Z - from.Z) * perUnit.Z);
            // The ray is inside a box from the last of its three entries to the first of its
            // exits. With 2 to 4 in x and wider spans in y and z, entry is 2 and exit 4; a reach
            // of 1.5 lowers exit to 1.5, a miss. Zero serves a ray that starts inside.
            entry = Most(Most(Least(x0, x1), Least(y0, y1)), Most(Least(z0, z1), Vector256<float>.Zero));
            var exit = Least(Least(Most(x0, x1), Most(y0, y1)), Least(Most(z0, z1), Vector256.Create(reach)));
            return Vector256.LessThanOrEqual(entry, exit).ExtractMostSignificantBits() & UsedLanes;
        }

        /// <summary>
        /// What the native form gives for "not a number" depends on the processor, hence the nudge
        /// to the direction in Trace.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<float> Least(Vector256<float> a, Vector256<float> b) => Vector256.MinNative(a, b);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<float> Most(Vector256<float> a, Vector256<float> b) => Vector256.MaxNative(a, b);
    }

    /// <summary>Unused lanes hold triangles of no size, whose test comes to "not a number" and so fails.</summary>
    private struct Leaf
    {
        /// <summary>Triangles overlap by this much of their size, or a ray could slip through the edge that two of them share.</summary>
        private const float Overlap = 1e-5f;

        public Points Corner, ToSecond, ToThird;
        public Vector256<int> Ids;

        /// <summary>
        /// A hit replaces the last without being compared to it, since reach is already that one's
        /// distance. A miss leaves it alone.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly bool Intersect(in Points from, in Points along, float reach, ref TriangleHit hit)
        {
            var across = along.Cross(ToThird);
            // Negative when the ray goes the way that ToSecond cross ToThird points, so the order
            // of the corners decides which side is the front. With corners (0,0,0), (1,0,0) and
            // (0,1,0), a ray from (0.25, 0.25, -1) along +Z has scale -1, u and v 0.25 and
            // distance 1: a hit from behind.
            var scale = Vector256<float>.One / ToSecond.Dot(across);
            var offset = from.Minus(Corner);
            var lift = offset.Cross(ToSecond);
            var (u, v, distance) = (offset.Dot(across) * scale, along.Dot(lift) * scale, ToThird.Dot(lift) * scale);
            var inside = Vector256.GreaterThan(u, Vector256.Create(-Overlap)) & Vector256.GreaterThan(v, Vector256.Create(-Overlap))
                & Vector256.LessThan(u + v, Vector256.Create(1 + Overlap))
                & Vector256.GreaterThan(distance, Vector256<float>.Zero) & Vector256.LessThan(distance, Vector256.Create(reach));

            var lanes = inside.ExtractMostSignificantBits();
            if (lanes == 0) return false;
            var nearest = BitOperations.TrailingZeroCount(lanes);
            for (lanes &= lanes - 1; lanes != 0; lanes &= lanes - 1)
            {
                var lane = BitOperations.TrailingZeroCount(lanes);
                if (distance[lane] < distance[nearest]) nearest = lane;
            }
            hit = new TriangleHit(Ids[nearest], distance[nearest], u[nearest], v[nearest], IsFromBehind: scale[nearest] < 0);
            return true;
        }
    }
}
