using PearlLane.Content.Props.Snacks.Models;

namespace PearlLane.Tests.Content.Props;

public sealed class FriesLookTests
{
    /// <summary>
    /// A portion under the lamp is a loose bundle, not a tangle of hay: seen from above, nearly all its fries lie within 15 degrees of
    /// the way most of them run. A fry's long edges run along it; the mound under them has none so long.
    /// </summary>
    [Fact]
    public void The_fries_of_a_portion_lie_mostly_one_way()
    {
        Assert.All(FriesModels.Packs, pack =>
        {
            var headings = pack.Model.Parts.ToArray().SelectMany(part =>
                part.Mesh.Indices.Chunk(3).SelectMany(corners => corners.Zip(corners.Skip(1).Append(corners[0])))
                    .Select(edge => part.Mesh.Vertices[edge.Second].Position - part.Mesh.Vertices[edge.First].Position)
                    .Where(edge => edge.Length() > 0.03f && Math.Abs(edge.Y) < edge.Length() / 2)
                    .Select(edge => MathF.Atan2(edge.X, edge.Z) * 180 / MathF.PI)
                    .Select(heading => (heading + 270) % 180 - 90)).ToList();
            var middle = headings.Order().ElementAt(headings.Count / 2);
            var along = headings.Count(heading => Math.Abs((heading - middle + 270) % 180 - 90) < 15) / (float)headings.Count;
            Assert.True(along > 0.8f, $"only {along:P0} of a portion's fries lie along it");
        });
    }
}
