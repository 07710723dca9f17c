using PearlLane.Content.Kit;
using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Game;
using PearlLane.Game.Player.Interaction;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Game.Kitchen.Burgers;

/// <summary>A slice of tomato, in the hand and on the burger, reads as a slice of tomato and not as a red plate.</summary>
public sealed class TomatoLookTests
{
    /// <summary>
    /// A cut tomato is a thin round, not quite true, with a line of skin round it; inside are the chambers of pale jelly with their
    /// seeds, and in the middle a pale core. The face's picture goes out to the rim, so that its edge colours the sides.
    /// </summary>
    [Theory]
    [InlineData(BurgerModels.Fine)]
    [InlineData(BurgerModels.Coarse)]
    public void A_tomato_slice_is_thin_and_shows_skin_jelly_seeds_and_a_core(int sides)
    {
        var slice = BurgerModels.Of(ItemType.Tomato, sides);
        var size = slice.Bounds.Size;
        Assert.True(size.Y < size.X / 15, $"a slice {size.X * 1000:0} mm wide is {size.Y * 1000:0.0} mm thick");
        var outline = slice.Model.Parts.ToArray().SelectMany(part => part.Mesh.Vertices).Select(corner => corner.Position.Flat())
            .GroupBy(point => MathF.Round(MathF.Atan2(point.Z, point.X) * 180 / MathF.PI), point => point.Length())
            .Select(heading => heading.Max()).ToList();
        Assert.True(outline.Max() > outline.Min() * 1.04f, "a slice's outline is a true round");

        using var face = slice.Model.Parts.ToArray()[0].Material.BaseMap!.Rasterise();
        Colour At(float radius, float turn)
        {
            var point = new Vector2(0.5f) + Curves.Heading(turn) * radius / 2;
            var pixel = face.GetPixel((int)(point.X * (face.Width - 1)), (int)(point.Y * (face.Height - 1)));
            return new Colour(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
        }
        static float Lightness(Colour colour) => (colour.R + colour.G + colour.B) / 3;
        var round = Enumerable.Range(0, 360).ToList();
        var flesh = round.Select(turn => At(0.85f, turn)).ToList();
        var inside = round.SelectMany(turn => Enumerable.Range(3, 12).Select(step => At(step / 20f, turn))).ToList();

        Assert.True(Lightness(At(0.99f, 0)) < Lightness(At(0.93f, 0)) - 0.1f, "a slice has no paler rim under its skin");
        Assert.True(Lightness(At(0, 0)) > flesh.Average(Lightness) + 0.15f, "a slice has no pale core");
        var jelly = inside.Count(colour => Lightness(colour) > flesh.Average(Lightness) + 0.15f && colour.R > colour.B + 0.15f);
        var seeds = inside.Count(colour => colour.G > 0.75f && colour.B < colour.G - 0.2f);
        Assert.True(jelly > inside.Count / 4, $"only {jelly * 100 / inside.Count}% of a slice's inside is pale jelly");
        Assert.True(seeds > inside.Count / 40, $"only {seeds * 1000 / inside.Count}‰ of a slice's inside is seeds");
    }

    /// <summary>
    /// Held face on, a slice is a red plate; held edge on, a red stick. Turned well away from the eye, between 62 and 75 degrees, its
    /// face shows foreshortened to a narrow oval and its cut edge shows beside it, which is how a slice held between the fingers looks.
    /// </summary>
    [Fact]
    public void A_held_slice_is_turned_well_away_from_the_eye()
    {
        using var play = new Playtester();
        play.UntilOpen();
        play.Fetch(ItemType.Tomato);
        play.LookAt(Moving.Eye.Position + Moving.Eye.Forward.Flat().Direction());
        play.Seconds(0.5f);

        var body = GrabDropManager.instance.Held!.Node.FindAll<MeshRenderer>().Single(part => part.Node.IsShown).Node;
        var middle = body.ToWorld(BurgerModels.Of(ItemType.Tomato, BurgerModels.Fine).Bounds.Centre);
        var face = Vector3.Normalize(body.ToWorld(Vector3.UnitY) - body.ToWorld(Vector3.Zero));
        var turned = MathF.Acos(Math.Abs(Vector3.Dot(face, Vector3.Normalize(Moving.Eye.Position - middle)))) * 180 / MathF.PI;
        Assert.InRange(turned, 62, 75);
    }
}
