using PearlLane.Content.Kit;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game;

namespace PearlLane.Tests.Content.Props;

public sealed class DispenserLidTests
{
    /// <summary>As far as a refill swings it, when the lid stands up over the hopper and shows the room its underside.</summary>
    private const float Open = 100;

    /// <summary>
    /// Swung open, the lid is seen from the front hanging on its hinge. Looking level at the middle of the hinge, the metal of the hinge
    /// is what is seen from its pin up to the lid's underside, over more than a centimetre and a half: from where a refill is watched,
    /// about twenty pixels of a screen 1080 high, where the hinge was lost behind the lid.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Syrup_BrownSugar)]
    [InlineData(ItemType.Syrup_Mango)]
    [InlineData(ItemType.Cheese_Foam)]
    public void An_open_lid_shows_the_hinge_that_it_hangs_on(ItemType syrup)
    {
        const float Step = 0.0005f;
        var (swing, pin) = (Rotations.Euler(Open, 0, 0), DispenserModel.Hinge);
        var seen = Triangles(DispenserModel.Lid(syrup), corner => pin + swing.Rotate(DispenserModel.LidPlace + corner - pin))
            .Concat(Triangles(DispenserModel.Housing(Palette.Peach), corner => corner)).ToList();

        var metal = 0f;
        while (FirstSeen(pin.Y + metal) is { } first && first[3].X > 200) metal += Step;

        Assert.True(metal > 0.015f, $"the hinge shows for {metal * 1000:0} mm above its pin");

        Vector3[]? FirstSeen(float height) => seen.Select(triangle => (Triangle: triangle, Depth: DepthAlongZ(triangle, new(0, height))))
            .Where(hit => hit.Depth is not null).OrderBy(hit => hit.Depth).Select(hit => hit.Triangle).FirstOrDefault();
    }

    /// <summary>Each triangle's corners, then its first corner's finish: X is how metallic it is, out of 255.</summary>
    private static List<Vector3[]> Triangles(Shape shape, Func<Vector3, Vector3> placed) =>
    [
        .. shape.Model.Parts.ToArray().SelectMany(part => part.Mesh.Indices.Chunk(3).Select(corners => (Vector3[])
        [
            .. corners.Select(index => placed(part.Mesh.Vertices[index].Position)),
            new(part.Mesh.Vertices[corners[0]].Finish.Y, 0, 0),
        ])),
    ];

    /// <summary>Where the line along z through this point passes through the triangle, if it does.</summary>
    private static float? DepthAlongZ(Vector3[] triangle, Vector2 point)
    {
        var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
        var area = Cross(Flat(b - a), Flat(c - a));
        if (Math.Abs(area) < 1e-12f) return null;
        var (u, v) = (Cross(point - Flat(a), Flat(c - a)) / area, Cross(Flat(b - a), point - Flat(a)) / area);
        return u >= 0 && v >= 0 && u + v <= 1 ? a.Z + u * (b.Z - a.Z) + v * (c.Z - a.Z) : null;

        static Vector2 Flat(Vector3 corner) => new(corner.X, corner.Y);
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
