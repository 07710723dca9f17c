using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game;
using PearlLane.Playtest.Touring;
using static PearlLane.Playtest.Scripts.DrinkScripts;

namespace PearlLane.Tests.Content.Props;

/// <summary>How a drink and its making look: the syrup in the tea, and the ladle at its tub.</summary>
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

    /// <summary>
    /// The tour's picture of a dip shows the ladle as it comes up out of the tapioca with its bowl heaped. Seen against the tub, dark
    /// pearls in a bowl among dark pearls read as a ladle left lying there, so the whole heap stands out over the tub's far rim. The
    /// ladle comes up towards the eye, so that it spans a good part of the view rather than a handle's end behind the tub.
    /// </summary>
    [Fact]
    public void The_tour_pictures_the_ladle_coming_up_out_of_its_tub_with_pearls()
    {
        var tour = new Watcher();
        DrinksChapter.PlayMaking(tour);
        Assert.True(tour.Dip is { }, "The tour pictured the dip with no pearls in the ladle.");
        var (pearls, farRim, span) = tour.Dip.Value;
        Assert.True(pearls.Y < farRim.Y, $"The foot of the pearls is seen at {pearls}, below the tub's far rim at {farRim}.");
        Assert.True(span > 0.2f, $"The ladle spans only {span} of the view's width.");
    }

    /// <summary>
    /// Where the picture of the dip sees the foot of the ladle's pearls and, straight behind them, the far rim of their tub; and the
    /// share of the view's width that the ladle spans.
    /// </summary>
    private sealed class Watcher() : Tour(new Device(), new Display())
    {
        public (Vector3 Pearls, Vector3 FarRim, float Span)? Dip { get; private set; }

        protected override void Take(string name, bool withScreens)
        {
            if (name != "dip") return;
            var tub = StoreOf(ItemType.Boba_Tapioca);
            var load = tub.Parent_Anim_Ladle!.Tree().Single(node => node.Name == "Load");
            if (!load.IsShown) return;
            var (pearls, bin) = (load.FindAll<MeshRenderer>().First().WorldBounds, tub.Node.Tree().Single(node => node.Name == "Bin"));
            var rim = bin.FindAll<MeshRenderer>().First().WorldBounds;
            var camera = App.Graphics.Camera!;
            var foot = pearls.Centre with { Y = pearls.Min.Y };
            var ladle = load.Parent!.Get<MeshRenderer>().WorldBounds;
            var seen = Enumerable.Range(0, 8).Select(corner => camera.WorldToScreen(new Vector3(
                (corner & 1) == 0 ? ladle.Min.X : ladle.Max.X, (corner & 2) == 0 ? ladle.Min.Y : ladle.Max.Y,
                (corner & 4) == 0 ? ladle.Min.Z : ladle.Max.Z)).X).ToList();
            Dip = (camera.WorldToScreen(foot), camera.WorldToScreen(foot with { Y = rim.Max.Y, Z = rim.Max.Z }), (seen.Max() - seen.Min()) / App.Display.Size.X);
        }
    }
}
