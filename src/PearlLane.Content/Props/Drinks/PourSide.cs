using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Content.Props.Drinks;

/// <summary>
/// Has a bottle held to a cup pour from a side of the cup where nothing stands, so that it touches nothing but its cup. The choice is
/// made while the bottle is aimed at the cup, and kept while it pours. It is made late in the frame, after the look ray has chosen
/// the cup, so that the bottle's ghost shows the side of the cup's present place from the first frame it is seen.
/// </summary>
public sealed class PourSide : Component
{
    /// <summary>
    /// What the tipped jug sweeps on the player's right of the cup, with a little to spare, in the cup's space, whose z points at the
    /// player and whose x so points to the player's left. It reaches well behind the jug: seen from above, what stands just behind
    /// looks as if the jug ran into it.
    /// </summary>
    private static readonly Bounds Sweep = new(new(-0.32f, 0.1f, -0.35f), new(-0.035f, 0.43f, 0.1f));

    /// <summary>A cup slot this near on one side has a tap or a machine over it, which a tipped jug would reach.</summary>
    private const float NearestSlot = 0.5f;

    private static readonly Collider[] Found = new Collider[24];

    private List<Base_Cup_DropOff>? slots;
    private (bool FromLeft, bool Upended) pose;

    public required Cup Cup { get; init; }
    public required BottlePour Pour { get; init; }

    protected override void OnLateUpdate()
    {
        if (Cup.IsTakingFromHand || !Cup.isSelected || GrabDropManager.instance.Held is not Base_Bottle) return;
        var (right, left) = (IsClear(1), IsClear(-1));
        var next = (FromLeft: !right && left, Upended: !right && !left);
        if (next == pose) return;
        pose = next;
        Pour.Pose(pose.FromLeft, pose.Upended);
    }

    /// <param name="side">1 for the player's right, -1 for the left.</param>
    private bool IsClear(float side)
    {
        var stage = Node;
        var centre = Sweep.Centre * new Vector3(side, 1, 1);
        var count = App.Physics.FindInBox(stage.ToWorld(centre), Sweep.Size / 2, stage.Rotation, Found);
        var own = Cup.CurrentDropOffThisItemIsIn?.Node.Parent;
        for (var i = 0; i < count; i++)
        {
            var other = Found[i].Node;
            if (!other.IsUnder(Cup.Node) && (own is null || !other.IsUnder(own)) && !IsHeld(other)) return false;
        }

        slots ??= [.. App.Scenes.FindAll<Base_Cup_DropOff>()];
        foreach (var slot in slots)
        {
            if (slot == Cup.CurrentDropOffThisItemIsIn || !slot.Node.IsShown) continue;
            var place = stage.ToLocal(slot.Node.Position);
            if (-place.X * side is > 0.05f and < NearestSlot && MathF.Abs(place.Z) < 0.35f && MathF.Abs(place.Y) < 0.3f)
            {
                return false;
            }
        }
        return true;
    }

    private static bool IsHeld(Node node) => GrabDropManager.instance.Held is { } held && node.IsUnder(held.Node);
}
