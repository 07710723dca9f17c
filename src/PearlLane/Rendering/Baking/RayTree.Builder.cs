/*
 * Sorts triangles into the flat arrays of branches and leaves that RayTree traces. AddBranch has
 * Partition cut a group into as many as eight, then calls itself for those still too big for a
 * leaf and AddLeaf for the rest. A group is a run of the shared order array, and Partition
 * rearranges only that run, so triangles and boxes stay where they are. Each cut must come before
 * GroupOf measures its two sides.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace PearlLane.Rendering.Baking;

public sealed partial class RayTree
{
    private readonly record struct Group(int Start, int Count, Bounds Box);

    private sealed class Builder(Triangle[] triangles)
    {
        private const int Bins = 12;

        private readonly List<Branch> branches = [];
        private readonly List<Leaf> leaves = [];
        private readonly int[] order = [.. Enumerable.Range(0, triangles.Length)];
        private readonly Bounds[] boxes = Array.ConvertAll(triangles, t => new Bounds(t.A, t.A).Enclosing(t.B).Enclosing(t.C).Grown(1e-4f));

        public (Branch[], Leaf[]) Build()
        {
            AddBranch(GroupOf(0, order.Length));
            return ([.. branches], [.. leaves]);
        }

        /// <summary>
        /// Half the surface, xy + yz + zx, which ranks boxes as well as the whole would: 2 by 3 by
        /// 4 gives 6 + 12 + 8 = 26.
        /// </summary>
        private static float Surface(Bounds box) =>
            box.IsEmpty ? 0 : Vector3.Dot(box.Size, new Vector3(box.Size.Y, box.Size.Z, box.Size.X));

        private int AddBranch(Group whole)
        {
            List<Group> groups = [whole];
            while (groups.Count < Width)
            {
                // Groups that fit a leaf rank below the others, so one comes out on top only when
                // nothing is left to cut. Twenty triangles may go to 12 and 8, then to 5, 7 and 8,
                // which uses three lanes.
                var largest = groups.MaxBy(group => group.Count > Width ? Surface(group.Box) : -1);
                if (largest.Count <= Width) break;
                var left = Partition(largest);
                groups.Remove(largest);
                groups.Add(GroupOf(largest.Start, left));
                groups.Add(GroupOf(largest.Start + left, largest.Count - left));
            }

            var index = branches.Count;
            var branch = new Branch { UsedLanes = (1u << groups.Count) - 1 };
            // Holds the place before any children are added, which puts the root at 0, where a
            // trace begins. The list has only a copy, so the filled branch is written back below.
            branches.Add(branch);
            foreach (var (lane, group) in groups.Index())
            {
                branch.Min.Set(lane, group.Box.Min);
                branch.Max.Set(lane, group.Box.Max);
                // Leaf 0 becomes -1 and leaf 5 becomes -6, so the sign tells the two kinds apart.
                branch.Children = branch.Children.WithElement(lane, group.Count > Width ? AddBranch(group) : ~AddLeaf(group));
            }
            branches[index] = branch;
            return index;
        }

        private int AddLeaf(Group group)
        {
            var leaf = new Leaf();
            for (var lane = 0; lane < group.Count; lane++)
            {
                var (a, b, c, id) = triangles[order[group.Start + lane]];
                leaf.Corner.Set(lane, a);
                leaf.ToSecond.Set(lane, b - a);
                leaf.ToThird.Set(lane, c - a);
                leaf.Ids = leaf.Ids.WithElement(lane, id);
            }
            leaves.Add(leaf);
            return leaves.Count - 1;
        }

        private Group GroupOf(int start, int count)
        {
            var box = Bounds.Empty;
            foreach (var triangle in order.AsSpan(start, count)) box = box.Enclosing(boxes[triangle]);
            return new Group(start, count, box);
        }

        /// <summary>Cuts where a random ray is least likely to have to test both sides, and answers the size of the first side.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private int Partition(Group group)
        {
            var members = order.AsSpan(group.Start, group.Count);
            var centres = Bounds.Empty;
            foreach (var triangle in members) centres = centres.Enclosing(boxes[triangle].Centre);
            // The highest centre lands near 11.99, in the last bin and not one past it. The tiny
            // addend keeps a flat axis from dividing by zero.
            var (origin, toBins) = (centres.Min, new Vector3(Bins - 0.01f) / (centres.Size + new Vector3(1e-6f)));

            Span<Bounds> binBoxes = stackalloc Bounds[Bins];
            Span<int> binCounts = stackalloc int[Bins];
            Span<float> costAbove = stackalloc float[Bins];
            var best = (Cost: float.MaxValue, Axis: -1, Bin: 0);
            for (var axis = 0; axis < 3; axis++)
            {
                binBoxes.Fill(Bounds.Empty);
                binCounts.Clear();
                foreach (var triangle in members)
                {
                    var bin = BinOf(triangle, axis);
                    binBoxes[bin] = binBoxes[bin].Enclosing(boxes[triangle]);
                    binCounts[bin]++;
                }

                var (box, count) = (Bounds.Empty, 0);
                for (var bin = Bins - 1; bin > 0; bin--)
                {
                    (box, count) = (box.Enclosing(binBoxes[bin]), count + binCounts[bin]);
                    // What the far side costs if the cut follows bin - 1.
                    costAbove[bin - 1] = Surface(box) * count;
                }
                (box, count) = (Bounds.Empty, 0);
                for (var bin = 0; bin < Bins - 1; bin++)
                {
                    (box, count) = (box.Enclosing(binBoxes[bin]), count + binCounts[bin]);
                    var cost = Surface(box) * count + costAbove[bin];
                    // Both sides must get a triangle, or AddBranch would cut the same group for
                    // ever.
                    if (count > 0 && count < group.Count && cost < best.Cost) best = (cost, axis, bin);
                }
            }
            // The centres share one bin on each axis, so the run is halved as it stands.
            if (best.Axis < 0) return group.Count / 2;

            var left = 0;
            for (var i = 0; i < members.Length; i++)
            {
                // Members from left up to i belong to the second side, so a swap only moves one of
                // those further back.
                if (BinOf(members[i], best.Axis) > best.Bin) continue;
                (members[left], members[i]) = (members[i], members[left]);
                left++;
            }
            return left;

            int BinOf(int triangle, int axis) => (int)((boxes[triangle].Centre - origin) * toBins)[axis];
        }
    }
}
