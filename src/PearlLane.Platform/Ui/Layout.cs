/*
 * Turns a tree of active nodes into box sizes and corners, one axis at a time. Run first rebuilds
 * the child lists, which the later steps walk instead of the nodes. For an axis, Measure climbs
 * from the leaves and stores what a box wants, then Arrange descends from the root and settles
 * size and corner, so a parent's size is known before its children are placed. Corners count from
 * the parent box's top left, with y down.
 */
namespace PearlLane.Platform.Ui;

/// <summary>Sizes and places the boxes of a canvas: all widths first and then all heights, since wrapped text needs its width.</summary>
internal static class Layout
{
    public static void Run(Box root, Vector2 size)
    {
        Collect(root);
        // Nothing places the root, so its size is given here; its own wanted size is computed but
        // does not change it.
        root.size = size;
        for (var axis = 0; axis < 2; axis++)
        {
            Measure(root, axis);
            Arrange(root, axis);
        }
    }

    /// <summary>A canvas under another is a tree of its own.</summary>
    public static bool BelongsToParent(Node node) => node.IsActive && node.Find<Canvas>() is null;

    private static void Collect(Box box)
    {
        box.Children.Clear();
        var nodes = box.Node.Children;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (!BelongsToParent(nodes[i])) continue;
            var child = Box.Of(nodes[i]);
            box.Children.Add(child);
            Collect(child);
        }
    }

    private static void Measure(Box box, int axis)
    {
        var (sum, largest, count) = (0f, 0f, 0);
        foreach (var child in box.Children)
        {
            Measure(child, axis);
            if (child.Floats) continue;
            sum += Outer(child, axis);
            largest = Math.Max(largest, Outer(child, axis));
            count++;
        }

        var content = largest;
        if (RunsAlong(box, axis)) content = sum + Gaps(box, count);
        else if (box.Flow == Flow.Grid) content = largest * Cells(box, axis, count) + Gaps(box, Cells(box, axis, count));

        // A clipping box that fills does not ask for its content's length, so long content
        // overflows inside it instead of stretching its ancestors.
        if (box.Clips && box.LengthOn(axis).IsFill) content = 0;
        if (box.Node.Find<Label>() is { } label)
        {
            // The height pass relies on size.X, which Arrange has already settled in the width
            // pass.
            content = Math.Max(content, axis == 0 ? label.NaturalWidth : label.HeightAt(box.size.X - box.Padding.Both(0)));
        }
        // A length in units is taken as it stands: neither padding nor the minimum and maximum
        // alter it.
        box.wanted[axis] = box.LengthOn(axis).Units ?? Limit(box, axis, content + box.Padding.Both(axis));
    }

    private static void Arrange(Box box, int axis)
    {
        var (start, room) = (box.Padding.Before(axis), box.size[axis] - box.Padding.Both(axis));
        if (RunsAlong(box, axis)) Line(box, axis, start, room);
        else if (box.Flow == Flow.Grid) Grid(box, axis, start, room);

        var isStacked = !RunsAlong(box, axis) && box.Flow != Flow.Grid;
        foreach (var child in box.Children)
        {
            // A floating child is placed against the whole box, padding included. Stacked children
            // of a clipping box keep their full length, which is what leaves a scroll view
            // something to scroll.
            if (child.Floats) Place(child, axis, 0, box.size[axis], squeezes: false);
            else if (isStacked) Place(child, axis, start, room, squeezes: !box.Clips);
            Arrange(child, axis);
        }
    }

    private static void Place(Box child, int axis, float start, float room, bool squeezes)
    {
        room -= child.Margin.Both(axis);
        var length = child.LengthOn(axis);
        var size = length.IsFill ? room : squeezes ? Math.Min(child.wanted[axis], room) : child.wanted[axis];
        child.size[axis] = length.Units ?? Limit(child, axis, size);
        // The anchor shares out the room left over: a child of 40 in a room of 100, anchored at
        // the middle without margins, starts 30 in.
        child.corner[axis] = start + child.Margin.Before(axis) + (room - child.size[axis]) * child.Anchor.Along(axis);
    }

    /// <summary>Spare room is shared by the children that fill; a lack of it is taken from those that fit their content.</summary>
    private static void Line(Box box, int axis, float start, float room)
    {
        var (spare, yielding, fillers, count) = (room, 0f, 0, 0);
        foreach (var child in box.Children)
        {
            if (child.Floats) continue;
            count++;
            spare -= child.LengthOn(axis).IsFill ? child.Margin.Both(axis) : Outer(child, axis);
            if (child.LengthOn(axis).IsFill) fillers++;
            else if (child.LengthOn(axis).IsFit) yielding += child.wanted[axis];
        }
        spare -= Gaps(box, count);

        // With room for 80 and two fitting children that want 60 and 40, spare is -20 and yielding
        // 100, so 0.8 is kept and they get 48 and 32. A minimum size can still make the line
        // overflow.
        var kept = spare < 0 && yielding > 0 && !box.Clips ? Math.Max(0, 1 + spare / yielding) : 1;
        // Counted again from the final sizes, because a filler stopped by its maximum leaves room
        // that Gather then distributes.
        var unused = room - Gaps(box, count);
        foreach (var child in box.Children)
        {
            if (child.Floats) continue;
            var length = child.LengthOn(axis);
            child.size[axis] = length.Units ?? Limit(child, axis, length.IsFill ? spare / fillers : child.wanted[axis] * kept);
            unused -= child.size[axis] + child.Margin.Both(axis);
        }

        var at = start + Math.Max(unused, 0) * box.Gather.Along(axis);
        foreach (var child in box.Children)
        {
            if (child.Floats) continue;
            child.corner[axis] = at + child.Margin.Before(axis);
            at += child.size[axis] + child.Margin.Both(axis) + box.Gap;
        }
    }

    /// <summary>Columns share the width; every row is as tall as the tallest child.</summary>
    private static void Grid(Box box, int axis, float start, float room)
    {
        var cell = (room - Gaps(box, box.GridColumns)) / box.GridColumns;
        if (axis == 1)
        {
            cell = 0;
            foreach (var child in box.Children) cell = child.Floats ? cell : Math.Max(cell, Outer(child, axis));
        }

        var index = 0;
        foreach (var child in box.Children)
        {
            if (child.Floats) continue;
            // With 3 columns, index 4 lands in column 1 of row 1, both counted from zero.
            var place = axis == 0 ? index % box.GridColumns : index / box.GridColumns;
            Place(child, axis, start + place * (cell + box.Gap), cell, squeezes: true);
            index++;
        }
    }

    private static bool RunsAlong(Box box, int axis) => box.Flow == (axis == 0 ? Flow.Row : Flow.Column);

    /// <summary>
    /// Rows are rounded up: 7 children in 3 columns need 3. GridColumns must be at least 1, as it
    /// divides.
    /// </summary>
    private static int Cells(Box box, int axis, int count) => axis == 0 ? box.GridColumns : (count + box.GridColumns - 1) / box.GridColumns;

    private static float Gaps(Box box, int count) => box.Gap * Math.Max(count - 1, 0);

    private static float Outer(Box box, int axis) => box.wanted[axis] + box.Margin.Both(axis);

    /// <summary>
    /// The minimum is applied last, so it wins over a smaller maximum and lifts negative sizes.
    /// </summary>
    private static float Limit(Box box, int axis, float size) => Math.Max(Math.Min(size, box.MaxSize[axis]), box.MinSize[axis]);
}
