using static PearlLane.Content.Kit.Joinery;

namespace PearlLane.Content.Shop;

/// <summary>A door or window: a hole centred over a point on the floor.</summary>
public readonly record struct Opening(Vector3 Centre, float Width, float Bottom, float Top)
{
    public static Opening Door(Vector3 centre) => new(centre, ShopPlan.DoorWidth, 0, ShopPlan.DoorHeight);
}

/// <summary>
/// One side of a straight wall. Seen from above it faces to the left of its run, so a room is walled anticlockwise. Walls are made of
/// such faces rather than boxes so that each room has its own finish and nothing hidden is drawn.
/// </summary>
public sealed class WallFace(Vector3 from, Vector3 to, params Opening[] openings)
{
    private readonly float length = Vector3.Distance(from, to);
    private readonly Quaternion turn = Rotations.Facing(to - from) * Rotations.Euler(0, -90, 0);

    /// <summary>The front, right, back and left walls of a room, each with whichever openings lie in it.</summary>
    public static WallFace[] Around(Bounds room, params Opening[] openings)
    {
        var (min, max) = (room.Min.Flat(), room.Max.Flat());
        Vector3[] corners = [min, new(max.X, 0, min.Z), max, new(min.X, 0, max.Z)];
        return [.. corners.Select((corner, i) => new WallFace(corner, corners[(i + 1) % 4], openings))];
    }

    /// <summary>A finish between two heights, whose pattern repeats every <paramref name="metres"/>.</summary>
    public Shape Band(Paint paint, float bottom, float top, float metres = 1) =>
        Placed(Pieces(bottom, top).Select(piece => Print(paint, piece.Size.X, piece.Size.Y).At(piece.Centre))).Mapped(metres);

    /// <summary>A moulding that stops at each opening.</summary>
    public Shape Rail(Paint paint, float bottom, float top, float depth) =>
        Placed(Pieces(bottom, top).Select(piece => Shapes.Box(paint, piece.Size.X, piece.Size.Y, depth * 2).At(piece.Centre)));

    /// <summary>The body of the wall behind this face. Only doorways go through it: windows are glazed.</summary>
    public IEnumerable<Bounds> Body(float height) =>
        new WallFace(from, to, [.. openings.Where(opening => opening.Bottom == 0)]).Pieces(0, height)
            .Select(piece => piece.Enclosing(piece.Min with { Z = -ShopPlan.WallThickness }))
            .Select(piece => piece.Transformed(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(from)));

    private Shape Placed(IEnumerable<Shape> shapes) => Shape.Join(shapes).Turned(turn).At(from);

    private IEnumerable<Bounds> Pieces(float bottom, float top)
    {
        var holes = openings
            .Select(opening => opening with { Centre = Quaternion.Inverse(turn).Rotate(opening.Centre - from) })
            .Where(hole => MathF.Abs(hole.Centre.Z) < 2 * ShopPlan.WallThickness && hole.Centre.X > 0 && hole.Centre.X < length)
            .Where(hole => hole.Bottom < top && hole.Top > bottom)
            .OrderBy(hole => hole.Centre.X);
        var start = 0f;
        foreach (var hole in holes)
        {
            var (left, right) = (hole.Centre.X - hole.Width / 2, hole.Centre.X + hole.Width / 2);
            yield return Between(start, bottom, 0, left, top, 0);
            if (hole.Bottom > bottom) yield return Between(left, bottom, 0, right, hole.Bottom, 0);
            if (hole.Top < top) yield return Between(left, hole.Top, 0, right, top, 0);
            start = right;
        }
        yield return Between(start, bottom, 0, length, top, 0);
    }
}
