using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Playtest.Scripts;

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

    /// <summary>
    /// The sealer's plate carries the film down and leaves it on the rim, where the cup's own seal takes its place in the same spot. The
    /// plate is narrower than the film, so what is seen round it on the rim is film, and not a lid hovering over the cup.
    /// </summary>
    [Fact]
    public void The_sealer_presses_its_film_onto_the_rim()
    {
        using var play = new Playtester();
        play.UntilOpen();
        var cup = play.MakeCup();
        var press = App.Scenes.FindAll<SealingMachine>().Single().Node.Children.Single(part => part.Name == "Press");
        var film = press.Children.SingleOrDefault(part => part.Name == "Film");
        Assert.NotNull(film);
        play.Prepare(cup, ItemType.Seal);
        play.Interact();

        var (wasCarried, lastSeen) = (false, Bounds.Empty);
        play.Until("the cup is sealed", () =>
        {
            if (cup.Seal.IsShown) return true;
            if (film.IsShown) (wasCarried, lastSeen) = (true, film.Get<MeshRenderer>().WorldBounds);
            return false;
        }, patience: 3);

        var seal = cup.Seal.Get<MeshRenderer>().WorldBounds;
        Assert.True(wasCarried, "The plate came down without the film.");
        Assert.False(film.IsShown);
        Assert.True(Vector3.Distance(seal.Centre, lastSeen.Centre) < 0.004f, $"The film was last at {lastSeen}, the seal is at {seal}.");
        Assert.True(press.Get<MeshRenderer>().WorldBounds.Size.X < seal.Size.X, "The plate is as wide as the film it presses.");
    }
}
