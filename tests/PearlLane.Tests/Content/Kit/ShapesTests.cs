/*
 * Checks the solids that Shapes builds by comparing the volume their triangles enclose with the
 * volume known from geometry.
 */
using PearlLane.Content.Kit;

namespace PearlLane.Tests.Content.Kit;

public sealed class ShapesTests
{
    private static readonly Paint Any = Palette.Mint;

    /// <summary>
    /// The torus has ring radius 1 and tube radius 0.2, so 2π² × 0.04 gives 0.79. The L is three
    /// unit squares, one deep. Mirroring must not turn the box's faces inwards.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sharp box"] = (Shapes.Box(Any, 1, 2, 3, bevel: 0), 6),
        ["bevelled box, mirrored"] = (Shapes.Box(Any, 1, 2, 3, bevel: 0.03f, steps: 2).Scaled(-1, 1, 1), 6),
        ["cylinder"] = (Shapes.Cylinder(Any, 1, 2, bevel: 0.01f, sides: 64), MathF.Tau),
        ["sphere"] = (Shapes.Sphere(Any, 1, sides: 64), 4.19f),
        ["torus"] = (Shapes.Torus(Any, 1, 0.4f, 64, 32), 0.79f),
        ["tube"] = (Shapes.Tube(Any, [default, new(0, 1, 0), new(0, 2, 0)], 1, sides: 64), MathF.Tau),
        ["clockwise L"] = (Shapes.Extrude(Any, [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 1, bevel: 0.01f), 3),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>A hole, or a face turned inwards, changes the signed volume of a solid that stands away from the origin.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = Solids[name].Shape.At(3, 4, 5).Model.Parts[0].Mesh;
        // Each triangle spans a signed tetrahedron with the origin.
        var volume = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(p => Vector3.Dot(p[0], Vector3.Cross(p[1], p[2])) / 6);

        // As a ratio, the tolerance is relative: a box of 6 may measure 5.88 to 6.12.
        Assert.Equal(1, volume / Solids[name].Volume, 0.02f);
    }
}
