using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Drinks;

/// <summary>
/// The jug or a syrup bottle tipping over a cup, from the right of a player whom the cup faces or, when something stands close on the
/// right, from the left. With both sides taken the jug pours nearly on its head, which keeps it over its own cup; the syrup bottles,
/// short and narrow, always pour steeply. Each bottle's ghost is the bottle at the height of its pour.
/// </summary>
public sealed class BottlePour
{
    private const float Length = 2.05f;
    private const float Starts = 0.42f;
    private const float Stops = 1.6f;

    /// <summary>The moment of the pour that a bottle's preview shows: in full flow.</summary>
    private const float Shown = 1;

    private static readonly Vector3 Lip = new(-0.02f, 0.235f, 0);
    private static readonly Vector3 Ready = Lip + new Vector3(-0.05f, 0.045f, 0.02f);
    private static readonly Curve Places =
        new((0.15f, Ready), (Starts, Lip), (1, Lip + new Vector3(0, 0.018f, 0)), (Stops, Lip), (1.85f, Ready));
    private static readonly Curve Tipping = new((0.1f, 0, 0, -25), (Starts, 0, 0, -78), (Stops - 0.1f, 0, 0, -98), (1.85f, 0, 0, -30));
    private static readonly Curve Upending = new((0.05f, 0, 0, -60), (Starts, 0, 0, -135), (Stops - 0.1f, 0, 0, -150), (1.9f, 0, 0, -60));

    /// <summary>The jug between two neighbours: so nearly on its head that it reaches hardly further to one side than the other.</summary>
    private static readonly Curve OnItsHead = new((0.05f, 0, 0, -70), (Starts, 0, 0, -158), (Stops - 0.1f, 0, 0, -168), (1.9f, 0, 0, -70));

    private static readonly Dictionary<ItemType, Shape> StreamShapes = new()
    {
        [ItemType.Milk] = StreamOf(ItemType.Milk, 0.0085f),
        [ItemType.Syrup_Chocolate] = StreamOf(ItemType.Syrup_Chocolate, 0.0045f),
        [ItemType.Syrup_Strawberry] = StreamOf(ItemType.Syrup_Strawberry, 0.0045f),
    };

    private readonly Node side, previewSide, flow;
    private readonly (Node Tipped, Node Upended) jug, jugPreview;

    /// <param name="cup">The cup's stage.</param>
    /// <param name="previews">Where the ghosts go, in the same space as the stage.</param>
    public BottlePour(Node cup, Node previews)
    {
        side = cup.Child("Bottle side");
        previewSide = previews.Child("Bottle side");
        Node = side.Part("Bottle animation");
        flow = Node.Child("Flow");
        Bottles = StreamShapes.Keys.ToDictionary(liquid => liquid, liquid => Node.Part($"{liquid} bottle"));
        Streams = StreamShapes.ToDictionary(stream => stream.Key, stream => flow.Part($"{stream.Key} stream", stream.Value));
        Previews = StreamShapes.Keys.ToDictionary(liquid => liquid, liquid => previewSide.Part($"{liquid} preview"));
        foreach (var (liquid, bottle) in Bottles.Where(bottle => bottle.Key != ItemType.Milk))
        {
            bottle.Show(ToolModels.BottleOf(liquid));
            PreviewAt(Previews[liquid], liquid, Upending).SetActive(true);
        }
        var jugs = Bottles[ItemType.Milk];
        jug = (jugs.Child("Tipped").Show(ToolModels.Jug), jugs.Child("Upended").Show(ToolModels.Jug));
        jugPreview = (PreviewAt(Previews[ItemType.Milk], ItemType.Milk, Tipping),
            PreviewAt(Previews[ItemType.Milk], ItemType.Milk, OnItsHead));
        Pose(fromLeft: false, upended: false);
    }

    public Node Node { get; }
    public Dictionary<ItemType, Node> Bottles { get; }
    public Dictionary<ItemType, Node> Streams { get; }

    /// <summary>Where each bottle will pour, shown while it is held to the cup.</summary>
    public Dictionary<ItemType, Node> Previews { get; }

    /// <summary>Sets the side from which the bottles pour, and whether the jug pours nearly on its head, for the previews too.</summary>
    public void Pose(bool fromLeft, bool upended)
    {
        side.LocalAngles = previewSide.LocalAngles = new Vector3(0, fromLeft ? 180 : 0, 0);
        foreach (var (tipped, steep) in (ReadOnlySpan<(Node, Node)>)[jug, jugPreview])
        {
            tipped.SetActive(!upended);
            steep.SetActive(upended);
        }
    }

    public void Animate(Cup cup)
    {
        var clip = new Clip(Length)
            .Show(flow, Starts, Stops + 0.06f)
            .Move(flow, Places.At)
            .Turn(flow, time => new Vector3(90, 0, time * 1100))
            .Scale(flow, (Starts, 0.5f, 0.5f, 0), (Starts + 0.13f, 1), (1, 1, 1, 1.08f), (Stops - 0.15f, 1), (Stops + 0.06f, 0, 0, 1))
            .At(Starts, cup.AnimEvent_OnStart_Pouring_Liquid_Bottle)
            .At(Length, cup.AnimEvent_OnFinished_Pouring_Liquid_Bottle);
        foreach (var (liquid, bottle) in Bottles.Where(bottle => bottle.Key != ItemType.Milk))
        {
            clip.Wield(bottle, MouthOf(liquid), Places, Upending);
        }
        clip.Wield(jug.Tipped, ToolModels.JugMouth, Places, Tipping).Wield(jug.Upended, ToolModels.JugMouth, Places, OnItsHead);
        Node.Plays(clip);
    }

    /// <summary>The bottle as it stands at the <see cref="Shown"/> moment of a pour that turns it through <paramref name="angles"/>.</summary>
    private static Node PreviewAt(Node preview, ItemType liquid, Curve angles)
    {
        var turn = angles.At(Shown);
        return preview.ToolGhost(ToolModels.BottleOf(liquid), Places.At(Shown) - Rotations.Euler(turn).Rotate(MouthOf(liquid)), turn);
    }

    private static Vector3 MouthOf(ItemType liquid) => liquid == ItemType.Milk ? ToolModels.JugMouth : ToolModels.BottleMouth;

    private static Shape StreamOf(ItemType liquid, float radius) =>
        Fittings.Stream(Catalogue.Liquid(liquid).Color, Lip.Y - CupModel.Inside.Bottom, radius);
}
