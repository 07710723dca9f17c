using PearlLane.Content.Kit;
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
        var half = ball.Indices.Length / 6 * 3;
        IndexRun[] halves = [new(0, half), new(half, ball.Indices.Length - half)];
        var stages = new MeshStages(ball.Vertices, ball.Indices, halves);

        var triangles = new[] { stages.Within(firstError, halves[0]), stages.Within(secondError, halves[1]) }
            .SelectMany(run => stages.Indices.Skip(run.First).Take(run.Count))
            .Select(index => ball.Vertices[index].Position).Chunk(3).ToList();

        Assert.InRange(triangles.Count, 8, ball.Indices.Length / 3 * 0.7);
        Assert.All(triangles, corners => Assert.True((corners[0] + corners[1] + corners[2]).Length() / 3 > Radius - secondError));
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

        Assert.Equal(isCord, coarsest.Count == whole.Count);
    }
}
