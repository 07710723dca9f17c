namespace PearlLane.Platform.Ui;

/// <summary>Sizes and places the boxes of a canvas: all widths first and then all heights, since wrapped text needs its width.</summary>
internal static class Layout
{
    public static void Run(Box root, Vector2 size)
    {
        Collect(root);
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

        if (box.Clips && box.LengthOn(axis).IsFill) content = 0;
        if (box.Node.Find<Label>() is { } label)
        {
            content = Math.Max(content, axis == 0 ? label.NaturalWidth : label.HeightAt(box.size.X - box.Padding.Both(0)));
        }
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

        var kept = spare < 0 && yielding > 0 && !box.Clips ? Math.Max(0, 1 + spare / yielding) : 1;
        var byWords = axis == 0 && box.SharesByWords;
        var (level, scale) = byWords ? ShareByWords(box, spare, fillers) : (spare / fillers, 0);
        var unused = room - Gaps(box, count);
        foreach (var child in box.Children)
        {
            if (child.Floats) continue;
            var length = child.LengthOn(axis);
            var filled = !byWords ? level : scale > 0 ? Need(box, child) * scale : Math.Max(Need(box, child), level);
            child.size[axis] = length.Units ?? Limit(child, axis, length.IsFill ? filled : child.wanted[axis] * kept);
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

    /// <summary>
    /// How a row that shares by words gives out its spare width: where its fillers' words need more than there is, each gets its need
    /// times the scale; else each gets its need, or the level that the others leave if that is more. A need holds twice the row's gap
    /// besides the word, so that neighbouring words keep apart.
    /// </summary>
    private static (float Level, float Scale) ShareByWords(Box box, float spare, int fillers)
    {
        var needed = 0f;
        foreach (var child in box.Children) needed += IsFiller(child) ? Need(box, child) : 0;
        if (needed >= spare && needed > 0) return (0, spare / needed);

        var level = spare / fillers;
        for (var round = 0; round < fillers; round++)
        {
            var (taken, rest) = (0f, 0);
            foreach (var child in box.Children)
            {
                if (!IsFiller(child)) continue;
                if (Need(box, child) > level) taken += Need(box, child);
                else rest++;
            }
            var next = rest > 0 ? (spare - taken) / rest : level;
            if (next == level) break;
            level = next;
        }
        return (level, 0);

        static bool IsFiller(Box child) => !child.Floats && child.Width.IsFill;
    }

    private static float Need(Box row, Box child) => WordWidth(child) + 2 * row.Gap;

    /// <summary>The width that the widest word under a box needs, with the padding round it.</summary>
    private static float WordWidth(Box box)
    {
        var widest = box.Node.Find<Label>()?.WordWidth ?? 0;
        foreach (var child in box.Children) widest = Math.Max(widest, child.Floats ? 0 : WordWidth(child));
        return widest + box.Padding.Both(0);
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
            var place = axis == 0 ? index % box.GridColumns : index / box.GridColumns;
            Place(child, axis, start + place * (cell + box.Gap), cell, squeezes: true);
            index++;
        }
    }

    private static bool RunsAlong(Box box, int axis) => box.Flow == (axis == 0 ? Flow.Row : Flow.Column);

    private static int Cells(Box box, int axis, int count) => axis == 0 ? box.GridColumns : (count + box.GridColumns - 1) / box.GridColumns;

    private static float Gaps(Box box, int count) => box.Gap * Math.Max(count - 1, 0);

    private static float Outer(Box box, int axis) => box.wanted[axis] + box.Margin.Both(axis);

    private static float Limit(Box box, int axis, float size) => Math.Max(Math.Min(size, box.MaxSize[axis]), box.MinSize[axis]);
}
