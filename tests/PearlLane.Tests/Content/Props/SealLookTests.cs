using PearlLane.Content.Props.Drinks.Models;

namespace PearlLane.Tests.Content.Props;

public sealed class SealLookTests
{
    /// <summary>
    /// A sealed cup has its film on the rim, not a coaster on top of it: no part of the seal reaches out past the rim's bead, and over
    /// the middle it lies above the bead's crest.
    /// </summary>
    [Fact]
    public void The_seal_lies_within_the_rim_of_its_cup()
    {
        var rim = CupModel.Rim.Model.Parts[0].Mesh.Vertices.Select(vertex => vertex.Position).ToArray();
        var seal = CupModel.Seal.Model.Parts.ToArray().SelectMany(part => part.Mesh.Vertices).Select(vertex => vertex.Position).ToArray();
        static float Across(Vector3 point) => new Vector2(point.X, point.Z).Length();

        Assert.True(seal.Max(Across) < rim.Max(Across), $"The seal reaches {seal.Max(Across):F4} m out, past the rim's {rim.Max(Across):F4} m.");
        Assert.True(seal.Where(point => Across(point) < 0.04f).Min(point => point.Y) > CupModel.Height - 0.001f + rim.Max(point => point.Y));
    }
}
