using PearlLane.Content.Props.Drinks.Models;

namespace PearlLane.Tests.Content.Props;

/// <summary>How a drink and its making look.</summary>
public sealed class DrinkLookTests
{
    /// <summary>
    /// Brown sugar pools dark at the foot of the cup and clings in thinning runs up the wall. Opaque to the brim, its runs would read
    /// as stripes painted on the tea rather than syrup in a milky drink.
    /// </summary>
    [Fact]
    public void Brown_sugar_is_dark_where_it_pools_and_lets_the_tea_through_high_up_the_wall()
    {
        var syrup = CupContents.SugarStreaks.Model.Parts.ToArray().SelectMany(part => part.Mesh.Vertices)
            .Select(vertex => (vertex.Position.Y, Opacity: vertex.Colour.W / 255f)).Where(vertex => vertex.Opacity > 0).ToArray();
        var foot = syrup.Min(vertex => vertex.Y);

        Assert.All(syrup.Where(vertex => vertex.Y <= foot + 0.001f), vertex => Assert.True(vertex.Opacity >= 0.9f, $"{vertex}"));
        Assert.All(syrup.Where(vertex => vertex.Y > CupModel.Height * 2 / 3), vertex => Assert.True(vertex.Opacity <= 0.6f, $"{vertex}"));
    }

}
