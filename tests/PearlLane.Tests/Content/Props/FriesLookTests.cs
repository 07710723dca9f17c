using PearlLane.Content.Kit;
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
            var headings = Headings(pack);
            var middle = headings.Order().ElementAt(headings.Count / 2);
            var along = headings.Count(heading => Math.Abs((heading - middle + 270) % 180 - 90) < 15) / (float)headings.Count;
            Assert.True(along > 0.8f, $"only {along:P0} of a portion's fries lie along it");
        });
    }

    /// <summary>
    /// Fries that point at the player, seen from above the warmer, read as a tuft of noodles; lying across his view, their length
    /// shows. Most of a portion's fries lie within 25 degrees of the row of places, which runs along x.
    /// </summary>
    [Fact]
    public void The_fries_of_a_portion_lie_across_the_warmer()
    {
        Assert.All(FriesModels.Packs, pack =>
        {
            var headings = Headings(pack);
            var across = headings.Count(heading => Math.Abs(heading) > 65) / (float)headings.Count;
            Assert.True(across > 0.75f, $"only {across:P0} of a portion's fries lie across the warmer");
        });
    }

    /// <summary>
    /// The fries in the basket and under the lamp are a loose heap of sticks, not a lump: each piece is many times as long as it is
    /// thick, so nothing but fries fills it, and each fry lies on the others rather than through them.
    /// </summary>
    [Fact]
    public void A_heap_of_fries_is_sticks_lying_one_on_another()
    {
        Assert.All([FriesModels.InBasket, .. FriesModels.Packs], heap =>
        {
            var sticks = Pieces(heap).Select(Stick).ToList();
            Assert.InRange(sticks.Count, 15, 60);
            Assert.All(sticks, stick => Assert.True(
                stick.Length > 5 * stick.Thickness, $"a piece of a heap is {stick.Length * 1000:0} by {stick.Thickness * 1000:0} mm"));
            var through = sticks.SelectMany((stick, i) => sticks.Skip(i + 1).Select(other => (stick, other)))
                .Count(pair => Apart(pair.stick, pair.other) < 0.7f * Math.Min(pair.stick.Thickness, pair.other.Thickness));
            Assert.True(through == 0, $"{through} of a heap's fries run through another");
        });
    }

    /// <summary>
    /// A portion under the lamp is a loose heap and not a stack of logs: in each a few fries lean steeply on the others, rising more
    /// than 25 degrees, and in those at the ends of the warmer a few lie with an end on its rim. None lies through the rim, to a millimetre.
    /// </summary>
    [Fact]
    public void A_portion_is_a_loose_heap_with_fries_leaning_on_it_and_on_the_rim()
    {
        const float Rim = FryerModel.WarmerRimInside - FryerModel.WarmerPlaces;
        Assert.All(FriesModels.Packs.Index(), pack =>
        {
            var pieces = Pieces(pack.Item).ToList();
            var steep = pieces.Select(Stick).Count(stick => Math.Abs(stick.Along.Y) > MathF.Sin(25 * MathF.PI / 180));
            Assert.True(steep >= 2, $"{steep} of portion {pack.Index}'s fries lean steeply");
            if (pack.Index == 1) return;

            var side = pack.Index - 1;
            var over = pieces.SelectMany(piece => piece).Select(corner => corner.Position).Where(point => point.X * side > Rim).ToList();
            Assert.True(over.Count > 0, $"no fry of portion {pack.Index} reaches over the rim");
            Assert.All(over, point => Assert.True(point.Y > FryerModel.WarmerRimHeight - 0.001f,
                $"a fry of portion {pack.Index} runs through the rim, {point.Y * 1000:0.0} mm above the floor"));
        });
    }

    /// <summary>The paper round a frozen portion is a pale, nearly colourless white, not a strip of coloured tape.</summary>
    [Fact]
    public void A_frozen_portion_is_wrapped_in_white_paper()
    {
        var band = FriesModels.Frozen.Model.Parts.ToArray().SelectMany(part => part.Mesh.Vertices)
            .MaxBy(corner => corner.Position.Y).Colour.ToColour();
        float[] channels = [band.R, band.G, band.B];
        Assert.True(channels.Min() > 0.85f && channels.Max() - channels.Min() < 0.06f, $"the band of a frozen portion is {band}");
    }

    /// <summary>Seen from above, which way each long edge runs, in degrees from z, between -90 and 90.</summary>
    private static List<float> Headings(Shape shape) => [.. shape.Model.Parts.ToArray().SelectMany(part =>
        part.Mesh.Indices.Chunk(3).SelectMany(corners => corners.Zip(corners.Skip(1).Append(corners[0])))
            .Select(edge => part.Mesh.Vertices[edge.Second].Position - part.Mesh.Vertices[edge.First].Position)
            .Where(edge => edge.Length() > 0.03f && Math.Abs(edge.Y) < edge.Length() / 2)
            .Select(edge => MathF.Atan2(edge.X, edge.Z) * 180 / MathF.PI)
            .Select(heading => (heading + 270) % 180 - 90))];

    /// <summary>
    /// Frozen fries are thin batons, each apart from the next in its band, rather than planks: across, a fry is about as thick as the
    /// thinnest cut of a real one. Each is a piece of its own; the band is not a fry.
    /// </summary>
    [Fact]
    public void Frozen_fries_are_thin_batons()
    {
        var band = FriesModels.Frozen.Model.Parts.ToArray().SelectMany(part => part.Mesh.Vertices).MaxBy(corner => corner.Position.Y).Colour;
        var thicknesses = Pieces(FriesModels.Frozen).Where(piece => piece.All(corner => corner.Colour != band))
            .Select(piece => Stick(piece).Thickness).ToList();
        Assert.True(thicknesses.Count >= 8, $"a frozen portion has {thicknesses.Count} fries");
        Assert.All(thicknesses, thickness => Assert.True(thickness < 0.008f, $"a frozen fry is {thickness * 1000:0.0} mm thick"));
    }

    private const float Body = 0.9f;

    private static IEnumerable<List<Vertex>> Pieces(Shape shape) => shape.Model.Parts.ToArray()
        .SelectMany((part, i) => part.Mesh.Vertices.Zip(MeshPieces.Of(part.Mesh).Select(piece => (i, piece))))
        .GroupBy(corner => corner.Second, corner => corner.First).Select(piece => piece.ToList());

    /// <summary>
    /// A square baton: its axis runs from the middle of one half of it to the middle of the other, and the corners of its side lie that
    /// over the square root of two from the axis.
    /// </summary>
    private static (Vector3 Middle, Vector3 Along, float Length, float Thickness) Stick(List<Vertex> piece)
    {
        List<Vector3> corners = [.. piece.Select(corner => corner.Position)];
        var (from, to) = corners.SelectMany(a => corners.Select(b => (a, b))).MaxBy(pair => Vector3.DistanceSquared(pair.a, pair.b));
        var middle = Average(corners);
        var ends = corners.ToLookup(corner => Vector3.Dot(corner - middle, to - from) > 0);
        var along = Vector3.Normalize(Average(ends[true]) - Average(ends[false]));
        var reach = corners.Select(corner => Vector3.Dot(corner - middle, along)).ToList();
        var thickness = corners.Max(corner => (corner - middle - along * Vector3.Dot(corner - middle, along)).Length()) * MathF.Sqrt(2);
        return (middle + along * (reach.Max() + reach.Min()) / 2, along, reach.Max() - reach.Min(), thickness);

        static Vector3 Average(IEnumerable<Vector3> points) => points.Aggregate(Vector3.Add) / points.Count();
    }

    /// <summary>How near the axes of two sticks come, to a millimetre or so, leaving out their rounded ends.</summary>
    private static float Apart((Vector3 Middle, Vector3 Along, float Length, float) a, (Vector3 Middle, Vector3 Along, float Length, float) b) =>
        Enumerable.Range(0, 61).Select(step => a.Middle + a.Along * a.Length * Body * (step / 60f - 0.5f)).Min(point =>
        {
            var across = Math.Clamp(Vector3.Dot(point - b.Middle, b.Along), -b.Length * Body / 2, b.Length * Body / 2);
            return Vector3.Distance(point, b.Middle + b.Along * across);
        });
}
