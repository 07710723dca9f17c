/*
 * Brings a delivery's packs into the world and announces them. DeliverPackage plays the sound,
 * starts the message and releases one package for each pack, either at the next place in the bay
 * or, with the debug option, hanging before the player. Both ways go through Release, which
 * differs only in place, rotation and whether physics is on. The message runs as its own routine,
 * guarded by a flag, and does not hold up the packages.
 */
using PearlLane.Game.Core.Data;
using PearlLane.Game.DevTools;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.LooseItems;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Game.Management.Ordering;

// The packages' fall into the stockroom, and the message that tells of it.
public sealed partial class DeliveryManager
{
    private const float DebugDropAhead = 0.6f;
    private const float DebugDropHeight = 0.8f;
    private const float MessageAway = 450;
    private const float MessageFadeSeconds = 0.2f;
    private const float MessageInSeconds = 1;
    /// <summary>
    /// Counted from the start of the slide in, which takes 1 second itself, so the message rests
    /// for about 2.5 seconds.
    /// </summary>
    private const float MessageOutDelay = 3.5f;
    private const float MessageOutSeconds = 1.5f;

    private SoundSource sound = null!;

    public required Node DeliverySpawnPosition { get; init; }
    public required DeliveryBay Bay { get; init; }
    public required SoundClip DeliverySound { get; init; }
    public required Node Parent_DeliveryHasArrived { get; init; }
    public required Group CanvasGroup_DeliveryHasArrived { get; init; }
    public required Node RectTransform_DeliveryHasArrived_Message { get; init; }

    public bool isShowingDeliveryHasArrivedMessage { get; private set; }

    public void DeliverPackage(IEnumerable<ShopItem> items)
    {
        sound.PlayOnce(DeliverySound);
        ShowDeliveryHasArrivedMessage();
        foreach (var (index, pack) in items.Index())
        {
            if (DebugManager.instance is { DeliveryDropInFrontOfPlayer: true }) HangBeforePlayer(pack, index);
            else DropAtDeliverySpot(pack);
        }
        // Arrived rows stay listed until they are cleared, so an arrival alone does not bring up
        // the hint that nothing is pending.
        Update_Display_NO_PENDING_DELIVERIES();
    }

    public DeliveryPackage DropAtDeliverySpot(ShopItem pack) =>
        Release(pack, Bay.NextPlace(DeliverySpawnPosition.Position), DeliverySpawnPosition.Rotation, falls: true);

    public void ShowDeliveryHasArrivedMessage()
    {
        // A delivery that arrives while the message is up does not restart it, so one message can
        // stand for several deliveries.
        if (!isShowingDeliveryHasArrivedMessage) StartRoutine(SlideMessageInAndOut());
    }

    private static void HangBeforePlayer(ShopItem pack, int index)
    {
        var player = PlayerMovement.instance.Node;
        // Each pack hangs one step higher than the one before, so they do not share a place: the
        // first is at 0.8 plus one step, the second at 0.8 plus two.
        var above = Vector3.UnitY * (DebugDropHeight + (index + 1) * DeliveryBay.Step);
        Release(pack, player.Position + player.Forward * DebugDropAhead + above, Rotations.Facing(-player.Forward), falls: false);
    }

    private static DeliveryPackage Release(ShopItem pack, Vector3 position, Quaternion rotation, bool falls)
    {
        var package = DeliveryPackage.Spawn(pack, position, rotation);
        package.SetPhysicsIsEnabled(falls);
        package.OnDrop(hasBeenThrown: true, null, isDroppedInTrashCan: false, isLoadedFromData: false, isDroppedInContainer: false);
        return package;
    }

    private IEnumerator<Wait> SlideMessageInAndOut()
    {
        var panel = RectTransform_DeliveryHasArrived_Message;
        var away = panel.LocalPosition with { X = MessageAway };
        (isShowingDeliveryHasArrivedMessage, CanvasGroup_DeliveryHasArrived.Alpha, panel.LocalPosition) = (true, 0, away);
        Parent_DeliveryHasArrived.SetActive(true);
        CanvasGroup_DeliveryHasArrived.FadeTo(1, MessageFadeSeconds);
        panel.MoveLocalTo(away with { X = 0 }, MessageInSeconds);
        yield return Wait.Seconds(MessageOutDelay);

        panel.MoveLocalTo(away, MessageOutSeconds);
        yield return Wait.Seconds(MessageOutSeconds);

        CanvasGroup_DeliveryHasArrived.FadeTo(0, MessageFadeSeconds);
        yield return Wait.Seconds(MessageFadeSeconds);

        // Hidden only after the fade has had its time, about 5.2 seconds from the start (3.5 + 1.5
        // + 0.2). Lowering the flag then lets the next arrival show the message again.
        Parent_DeliveryHasArrived.SetActive(false);
        isShowingDeliveryHasArrivedMessage = false;
    }
}
