using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Drinks;

/// <summary>How the ladle or the ice scoop looks and is wielded, in a space whose z points at the player.</summary>
public sealed class Spoon
{
    private const float DipLength = 1.05f;
    private const float Deepest = 0.52f;

    /// <summary>Where a dip lifts the tool to, above the tubful's middle and towards the player.</summary>
    private static readonly Vector3 Lift = new(0, 0.42f, 0.5f);

    public static readonly Spoon Ladle = new()
    {
        Item = ItemType.Ladle,
        Shape = ToolModels.Ladle,
        Loads = ToolModels.InLadle,
        Pivot = ToolModels.LadleBowl,
        OverCup = new(-0.022f, 0.195f, 0.03f),
        Level = new(0, -45, 0),
        Tipped = new(-15, -35, -115),
        Digging = new(-52, -12, 0),
    };

    public static readonly Spoon Scoop = new()
    {
        Item = ItemType.IceScoop,
        Shape = ToolModels.Scoop,
        Loads = new() { [ItemType.Ice] = ToolModels.IceInScoop },
        Pivot = ToolModels.ScoopLip,
        OverCup = new(-0.018f, 0.2f, 0.008f),
        Level = new(0, -80, -10),
        Tipped = new(-50, -100, -28),
        Digging = new(-48, -15, 0),
    };

    public required ItemType Item { get; init; }
    public required Shape Shape { get; init; }
    public required Dictionary<ItemType, Shape> Loads { get; init; }

    /// <summary>The point of the tool that its animations lead.</summary>
    public required Vector3 Pivot { get; init; }

    public required Vector3 OverCup { get; init; }
    public required Vector3 Level { get; init; }

    public required Vector3 Tipped { get; init; }
    public required Vector3 Digging { get; init; }

    /// <summary>Has <paramref name="stage"/> play a dig through a tubful that lies at <paramref name="surface"/>.</summary>
    public void Dips(Node stage, ItemType kind, float surface, Action onDigging, Action onFinished)
    {
        var tool = stage.Child("Tool").Show(Shape);
        // It digs in towards the player and comes up heaped out of the tub towards his eye, level as he holds it, to be looked into.
        var places = new Curve(
            (0.15f, 0, surface + 0.16f, -0.04f), (0.36f, 0, surface + 0.01f, -0.03f), (Deepest, 0, surface - 0.015f, 0.03f),
            (0.8f, 0, surface + Lift.Y, Lift.Z));
        stage.Plays(new Clip(DipLength)
            .Wield(tool, Pivot, places, new Curve((0.3f, Digging), (Deepest, Digging with { X = -38 }), (0.8f, Level)))
            .Show(tool.Child("Load").Show(Loads[kind]), Deepest)
            .At(0.3f, onDigging)
            .At(DipLength, onFinished));
    }
}
