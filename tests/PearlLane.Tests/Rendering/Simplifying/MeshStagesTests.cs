/*
 * Tests what MeshStages leaves of a mesh when a run of its triangles is asked for within an
 * allowed error. Each test builds stages from a vertex and index list, calls Within for a run, and
 * reads the returned run out of the index list of the stages, not of the mesh. The meshes are a
 * ball, a thin tube, a shop door and a customer, and an error of 1 stands for the coarsest stage
 * throughout.
 */
using PearlLane.Content.Kit;
using PearlLane.Content.People;
using PearlLane.Content.Props.Fixtures;
using PearlLane.Rendering;
using PearlLane.Rendering.Simplifying;

namespace PearlLane.Tests.Rendering.Simplifying;

public sealed class MeshStagesTests
{
    private const float Radius = 0.1f;

    [Theory]
    [InlineData(0.004f, 0.004f)]
    [InlineData(0.02f, 0.02f)]
    [InlineData(0, 0.02f)]
    public void A_ball_in_two_halves_loses_triangles_but_stays_round_and_closed(float firstError, float secondError)
    {
        var ball = Shapes.Sphere(Colour.White, Radius, 32).Model.Parts[0].Mesh;
        // Dividing by 6 before multiplying by 3 keeps the cut between two triangles: 303 indices
        // give 150 and 153, never half a triangle.
        var half = ball.Indices.Length / 6 * 3;
        IndexRun[] halves = [new(0, half), new(half, ball.Indices.Length - half)];
        var stages = new MeshStages(ball.Vertices, ball.Indices, halves);

        // The halves may be taken at different errors, so the seam between them is tested as well
        // as each surface.
        var triangles = new[] { stages.Within(firstError, halves[0]), stages.Within(secondError, halves[1]) }
            .SelectMany(run => stages.Indices.Skip(run.First).Take(run.Count))
            .Select(index => ball.Vertices[index].Position).Chunk(3).ToList();

        Assert.InRange(triangles.Count, 8, ball.Indices.Length / 3 * 0.7);
        // A triangle's centre may sink below the sphere by less than the second error, which is
        // the larger or equal one in each row: at 0.02 it must stay beyond 0.08.
        Assert.All(triangles, corners => Assert.True((corners[0] + corners[1] + corners[2]).Length() / 3 > Radius - secondError));
        // Edges are directed and keyed by place, not by index, so corners of the two halves can
        // match. The surface is closed if each edge is also walked the other way by a neighbour.
        var edges = triangles.Select(corners => Array.ConvertAll(corners, Welding.PlaceOf))
            .SelectMany(places => places.Zip([places[1], places[2], places[0]])).ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.Second, edge.First), edges));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cord_keeps_its_girth_at_every_stage_where_a_plain_rod_is_folded_flat(bool isCord)
    {
        const float CordRadius = 0.007f;
        var path = Enumerable.Range(0, 11).Select(i => Joinery.Sagging(new(-1, 0, 0), new(1, 0, 0), 0.2f, i / 10f)).ToArray();
        var tube = Shapes.Tube(Colour.White, path, CordRadius, 3);
        var mesh = (isCord ? tube.AsCord(CordRadius) : tube).Model.Parts[0].Mesh;
        var whole = new IndexRun(0, mesh.Indices.Length);

        var coarsest = new MeshStages(mesh.Vertices, mesh.Indices, [whole]).Within(1, whole);

        // Equal counts mean nothing was removed, so the cord must keep every triangle and the
        // plain rod must lose some.
        Assert.Equal(isCord, coarsest.Count == whole.Count);
    }

    /// <summary>
    /// Across the room at low quality a door is drawn at the coarsest stage, and its portholes must still show their brass; the rings
    /// are most of its triangles, and they too must shed some there.
    /// </summary>
    [Fact]
    public void The_brass_rings_of_a_door_keep_their_surface_at_the_coarsest_stage_with_fewer_triangles()
    {
        Node? leaf = null;
        using (Playtester.InScene(root =>
        {
            SwingDoors.Build(root);
            leaf = root.Tree().First(node => node.Name == "Leaf");
        }))
        {
            var mesh = leaf!.Find<MeshRenderer>()!.Model.Parts.ToArray()
                .Select(part => part.Mesh).Single(mesh => mesh.Vertices.Any(IsRing));
            var whole = new IndexRun(0, mesh.Indices.Length);
            var stages = new MeshStages(mesh.Vertices, mesh.Indices, [whole]);

            var coarsest = stages.Within(1, whole);
            // At least nine tenths of the brass area must remain, with no upper limit.
            Assert.InRange(RingArea(stages.Indices, coarsest), RingArea(mesh.Indices, whole) * 0.9f, float.MaxValue);
            Assert.InRange(coarsest.Count, 0, whole.Count / 2);

            // Counts only triangles with all three corners on a ring; half the length of the cross
            // product is a triangle's area.
            float RingArea(int[] indices, IndexRun run) => indices.Skip(run.First).Take(run.Count).Chunk(3)
                .Select(corners => Array.ConvertAll(corners, index => mesh.Vertices[index]))
                .Where(corners => corners.All(IsRing))
                .Sum(corners => Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Length() / 2);
        }

        static bool IsRing(Vertex corner) => corner.Finish.Y > 200 && Math.Abs(corner.Position.Y - 1.55f) < 0.15f;
    }

    /// <summary>Down the room at low quality a customer is drawn at the coarsest stages, and still has brows, eyes, a mouth and fingers.</summary>
    [Fact]
    public void Every_feature_of_a_face_and_every_hand_keeps_some_triangles_at_the_coarsest_stage()
    {
        var mesh = Cast.Customers[0].Model.Parts[0].Mesh;
        var pages = new MeshPages([.. mesh.Vertices], [.. mesh.Indices], Array.ConvertAll(Enum.GetValues<Bone>(), bone => (int)bone));
        var stages = new MeshStages(mesh.Vertices, pages);

        // A count of zero would mean that a piece had vanished altogether.
        Assert.All(pages.Pieces, piece => Assert.NotEqual(0, stages.Within(1, piece).Count));
    }
}
