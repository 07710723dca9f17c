using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Drinks;

/// <summary>The shapes of one urn or dispenser, and the parts that the two kinds build alike.</summary>
/// <param name="Handle">An urn's lever, or a dispenser's lid.</param>
public sealed record TapLook(ItemType Liquid, Shape Body, Shape Glass, Shape Handle, Shape Content, float StreamRadius)
{
    /// <summary>From one station of a row to the next.</summary>
    public const float Pitch = 0.34f;

    public const float LabelWidth = 0.215f;

    public Shape Stream { get; } = Fittings.Stream(Catalogue.Liquid(Liquid).Color, Fittings.Spout.Y - Fittings.CupPlace.Y, StreamRadius);

    public static Paint PaintOf(ItemType liquid) => new(Catalogue.Liquid(liquid).Color.WithAlpha(1), Gloss: 0.7f, Glow: 0.14f);

    /// <summary>The solid fills its place in the row and reaches the wall, so that nothing falls between or behind.</summary>
    public Node BuildBody(Node station, float front, float top)
    {
        station.Solid(new(-Pitch / 2, 0, front), new(Pitch / 2, top, Stations.Wall));
        station.Solid(Fittings.CupPlace.Flat() - new Vector3(0.08f, 0, 0.08f), Fittings.CupPlace + new Vector3(0.08f, 0, 0.08f));
        var body = station.Child("Stock").ShowStation(Body, Liquid);
        body.Child("Glass").ShowStation(Glass, Liquid);
        return body;
    }

    public Node BuildStream(Node station)
    {
        var stream = station.Child("Stream", Fittings.Spout, new Vector3(90, 0, 0));
        var flow = stream.Child("Flow").Show(Stream);
        stream.Plays(new Clip(0.3f, loops: true).Turn(flow, time => new Vector3(0, 0, time * 1200)));
        return stream;
    }
}
