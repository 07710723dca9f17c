using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Drinks;

/// <summary>The ladle or the ice scoop tipping over a cup, and its load tumbling in.</summary>
public sealed class SpoonfulPour
{
    private const float Length = 1.25f;
    private const float Tips = 0.4f;
    private const float Empty = 0.72f;
    private const float SecondsToFall = 0.24f;
    private const int Handfuls = 4;

    /// <summary>How far a tool's ghost keeps above the rim and outside it.</summary>
    private const float Clearance = 0.004f;

    private static readonly Dictionary<ItemType, Shape> HandfulShapes =
        Morsels.Toppings.Append(ItemType.Ice).ToDictionary(kind => kind, Handful);

    private readonly Spoon spoon;
    private readonly Node load;
    private readonly Node[] falling;

    public SpoonfulPour(Node cup, Spoon spoon)
    {
        this.spoon = spoon;
        Node = cup.Part($"{spoon.Item} animation");
        Tool = Node.Child("Tool").Show(spoon.Shape);
        load = Tool.Child("Load");
        falling = [.. Enumerable.Range(0, Handfuls).Select(_ => Node.Child("Falling"))];
    }

    public Node Node { get; }
    public Node Tool { get; }

    /// <summary>Adds one kind of load: the heap in the tool, and the handfuls that fall from it.</summary>
    public Node[] Load(ItemType kind) =>
        [load.Child($"{kind}").Show(spoon.Loads[kind]), .. falling.Select(handful => handful.Child($"{kind}").Show(HandfulShapes[kind]))];

    /// <summary>
    /// The empty tool as it will pour, tipped over the cup: whatever it carries, a ghost of the load would read as an ingredient. It
    /// is lifted until what of it is over the mouth clears the rim, since a ghost dipped into the cup looks as if it ran through it.
    /// </summary>
    public Node Preview(Node previews)
    {
        var turn = Rotations.Euler(spoon.Tipped);
        var place = spoon.OverCup - turn.Rotate(spoon.Pivot);
        var lowest = spoon.Shape.Model.Parts.ToArray().SelectMany(part => part.Mesh.Vertices.ToArray())
            .Select(vertex => place + turn.Rotate(vertex.Position))
            .Where(point => new Vector2(point.X, point.Z).Length() < CupModel.Wall.TopRadius + Clearance)
            .Select(point => point.Y).DefaultIfEmpty(float.MaxValue).Min();
        return previews.ToolGhost(spoon.Shape, place + Vector3.UnitY * Math.Max(0, CupModel.Height + Clearance - lowest), spoon.Tipped);
    }

    public void Animate(Action onRolling, Action onLanded, Action onFinished)
    {
        var above = spoon.OverCup + new Vector3(-0.015f, 0.025f, 0);
        var places = new Curve((0.2f, above), (Tips + 0.1f, spoon.OverCup), (Empty, spoon.OverCup),
            (Empty + 0.07f, above with { X = spoon.OverCup.X }), (1, above));
        var angles = new Curve((0.2f, spoon.Level), (Empty - 0.1f, spoon.Tipped), (Empty + 0.1f, spoon.Tipped), (1.1f, spoon.Level));
        var clip = new Clip(Length)
            .Wield(Tool, spoon.Pivot, places, angles)
            .Show(load, until: Empty)
            .Scale(load, (Tips, 1), (Empty, 0.3f))
            .Move(load, (Tips, 0), (Empty, spoon.Pivot * 0.7f))
            .At(Tips, onRolling)
            .At(Empty + 0.06f, onLanded)
            .At(Length, onFinished);
        foreach (var (index, handful) in falling.Index()) Drop(clip, handful, index);
        Node.Plays(clip);
    }

    private static void Drop(Clip clip, Node handful, int index)
    {
        var leaves = float.Lerp(Tips + 0.04f, Empty - 0.1f, index / (Handfuls - 1f));
        var aside = Curves.Heading(index * 137.5f) * 0.008f;
        clip.Show(handful, leaves, leaves + SecondsToFall)
            .Move(handful, time => new Vector3(aside.X, float.Lerp(0.2f, 0.03f, Ease.InQuad.At((time - leaves) / SecondsToFall)), aside.Y))
            .Turn(handful, time => new Vector3(time * 500, index * 80, 0));
    }

    private static Shape Handful(ItemType kind)
    {
        var (dice, radius) = (new Dice((int)kind), Morsels.RadiusOf(kind));
        return radius > 0.015f
            ? Morsels.Piece(kind, dice)
            : Shape.Many(3, i => Morsels.Piece(kind, dice).At(radius * 1.3f, i * radius * 0.6f, 0).Turned(0, i * 120, 0));
    }
}
