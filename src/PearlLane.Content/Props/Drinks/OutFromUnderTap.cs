using PearlLane.Game;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Content.Props.Drinks;

/// <summary>
/// Draws a cup out from under a tap while a tool is held to it, which would otherwise pass through the spout. Only what is seen moves,
/// so the cup stays where the player is aiming. The tools' ghosts wait until the cup is out: on the way they would pass through the
/// tap too.
/// </summary>
public sealed class OutFromUnderTap : Component
{
    private const float Reach = 0.14f;
    private const float Seconds = 0.2f;

    private float progress;

    public required Cup Cup { get; init; }

    /// <summary>The ghosts of the tools over the cup, which move with it.</summary>
    public required Node Previews { get; init; }

    private bool IsUnderTap => Cup.CurrentDropOffThisItemIsIn is Base_Cup_DropOff { ItemType: not ItemType.Sealing_Machine };

    private bool IsWanted => Cup.IsTakingFromHand || (Cup.isSelected && GrabDropManager.instance.isGrabbing);

    protected override void OnUpdate()
    {
        var underTap = Cup.isInsideADropOff && IsUnderTap;
        var next = underTap ? Scalar.Clamp01(progress + Clock.Delta / (IsWanted ? Seconds : -Seconds)) : 0;
        if (Previews.IsActive != (!underTap || next == 1)) Previews.SetActive(!underTap || next == 1);
        if (next == progress) return;
        progress = next;
        Node.LocalPosition = Vector3.UnitZ * Reach * Scalar.SmoothStep(0, 1, progress);
    }
}
