using PearlLane.Game.Core;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Stock;

// Emptying the box into a container. Until the very end only the labels count, so a save at any moment holds each unit once.
public sealed partial class DeliveryPackage
{
    private const float OpeningSeconds = 0.5f;
    private const float FlightSeconds = 0.7f;
    private const float LandingSeconds = 0.8f;
    private const float LaunchHeight = 0.1f;
    private const float LaunchScale = 0.5f;
    /// <summary>
    /// How far above the higher of the box and the store's mouth a unit is thrown to: a little, so that it is tipped in rather than
    /// tossed over the neighbours' labels, but enough that it climbs out of the box and drops into a deep store over its rim.
    /// </summary>
    private const float ArcLift = 0.2f;
    /// <summary>
    /// The share of the flight in which a unit comes over the store's mouth and turns over; for the rest it drops straight in.
    /// </summary>
    private const float CrossingShare = 0.8f;
    /// <summary>How far across from the middle of a store's mouth a unit is over it, and on its way down.</summary>
    private const float MouthReach = 0.12f;
    private const float ZigZagStep = 0.5f;
    private const float ZigZagWidth = 0.2f;
    private const float PitchSpread = 0.05f;
    private const float RefillVolume = 0.5f;

    private static readonly Wait WaitFor01sec = Wait.Seconds(0.1f);

    private readonly List<Base_Grab> ListSpawnedRefillItems_Base_Grab = [];
    private readonly List<Refill_Object> ListSpawnedRefillItems_Refill_Object = [];

    public required SoundClip Audio_Refill { get; init; }

    public bool isAnimatingRefill { get; private set; }
    public int ItemAmountMissingInCurrentContainer { get; private set; }
    public ContainerItem? CurrentContainerItem { get; private set; }
    public Container_Refill_By_One_Animation? CurrentContainerRefillByOneAnimation { get; private set; }

    public bool GetIsAnimatingRefill() => isAnimatingRefill;

    public void TryRefillWithDeliveryPackage(ContainerItem obj)
    {
        if (isAnimatingRefill) return;
        CurrentContainerItem = obj;
        ItemAmountMissingInCurrentContainer = obj.MaxItemAmount - obj.Current_Container_ItemAmount;
        if (CurrentItemAmount > 0)
        {
            StartRoutine(Refill(obj));
            return;
        }
        AudioManager.instance.Error.Play();
        FlashTextInRed(ItemAmountText);
    }

    public void EndOfRefillAnimation(int ItemAmountToRefill)
    {
        // Units put back or a second package may have taken some of the room meanwhile. What no longer fits stays in the box.
        var container = CurrentContainerItem!;
        var amount = Math.Clamp(container.MaxItemAmount - container.Current_Container_ItemAmount, 0, ItemAmountToRefill);
        container.Refill(amount);
        RemoveItemAmount(amount);
        isAnimatingRefill = false;
    }

    private IEnumerator<Wait> Refill(ContainerItem container)
    {
        isAnimatingRefill = true;
        SetBoxIsOpen(true);
        yield return Wait.Seconds(OpeningSeconds);

        if (container is Container_Refill_By_One_Animation whole)
        {
            CurrentContainerRefillByOneAnimation = whole;
            whole.StartAnimation_Refill();
            whole.Action_OnEndAnimation_Refill_Container += OnRefilledWhole;
            yield break;
        }

        var pool = container.UseCustomObjectsForRefillAnimation ? container.CustomObject_PoolTagName : $"{ItemTypeInDeliveryPackage}";
        var count = Math.Min(CurrentItemAmount, ItemAmountMissingInCurrentContainer);
        var inContainer = container.Current_Container_ItemAmount;
        for (var i = 0; i < count; i++)
        {
            ItemAmountText.Text = AmountText.Of(CurrentItemAmount - i - 1, MaxItemAmount);
            container.Update_Temporary_OnlyText_ItemAmount(inContainer + i + 1);
            var unit = PoolManager.instance.SpawnFromPool(pool, Node.Position + Node.Up * LaunchHeight, Quaternion.Identity);
            unit?.LocalScale = new Vector3(LaunchScale);
            yield return Wait.Frame;

            if (unit is not null) Fly(unit, container, i);
            Sound?.Pitch = App.Random.Range(1 - PitchSpread, 1 + PitchSpread);
            Sound?.PlayOnce(Audio_Refill, RefillVolume);
            yield return WaitFor01sec;
        }

        yield return Wait.Seconds(LandingSeconds);
        Sound?.Pitch = 1;
        ReturnToPools(ListSpawnedRefillItems_Base_Grab);
        ReturnToPools(ListSpawnedRefillItems_Refill_Object);
        EndOfRefillAnimation(count);
    }

    private static void ReturnToPools<T>(List<T> units) where T : Component, I_PooledObject
    {
        foreach (var unit in units) PoolManager.instance.ReparentToPools(unit.PoolTagName, unit.Node);
        units.Clear();
    }

    /// <summary>
    /// Throws a unit from the middle of the box in a low arc that climbs steeply out of it and drops steeply into the store's mouth,
    /// where it is hidden as it lands, so that none is left hanging in the air while the rest follow, nor lingers over the mouth. It
    /// turns head over heels once on its way up, so that none looks as if it stood on what lies behind it, and is the right way up
    /// from the top of its arc on: a cup or a straw still turning as it comes down would swing through the rim of its store.
    /// </summary>
    private void Fly(Node unit, ContainerItem container, int index)
    {
        var target = container.GetTargetForRefillingAnimation();
        var aside = container.EnableZigZagOffsetForRefillAnimation ? MathF.Sin(index * ZigZagStep) * ZigZagWidth : 0;
        var (from, to) = (unit.Position, target.Position + target.Right * aside);
        var peak = MathF.Max(from.Y, to.Y) + ArcLift;
        var top = PeakShare(from, peak, to);
        var (start, end) = (unit.Rotation, container.EnableCopyRotationForRefillAnimation ? target.Rotation : unit.Rotation);
        var across = Vector3.Cross(Vector3.UnitY, (to - from) with { Y = 0 });
        var tumble = across.LengthSquared() > 0 ? Vector3.Normalize(across) : Vector3.UnitX;
        var flight = Tween.From(unit, () => 0f, FlightSeconds, (_, t) =>
        {
            unit.Position = Arc(from, to, peak, top, t);
            var turned = MathF.Min(1, t / top);
            unit.Rotation = Quaternion.CreateFromAxisAngle(tumble, MathF.Tau * turned) * Quaternion.Slerp(start, end, Ease.OutSine.At(turned));
        }).Eased(Ease.Linear);
        unit.ScaleTo(1, FlightSeconds).Eased(Ease.OutSine);

        // A unit may be handed out again once it has landed, and is listed once.
        if (unit.Find<Base_Grab>() is { } item)
        {
            item.SetIsDefaultObj();
            if (!ListSpawnedRefillItems_Base_Grab.Contains(item)) ListSpawnedRefillItems_Base_Grab.Add(item);
        }
        else if (unit.Find<Refill_Object>() is { } morsel)
        {
            if (!ListSpawnedRefillItems_Refill_Object.Contains(morsel)) ListSpawnedRefillItems_Refill_Object.Add(morsel);
        }
        else
        {
            Log.Error("Can't reparent the spawned item to the container. It must be a Base_Grab or Refill_Object!");
            return;
        }
        flight.Then(() => unit.SetActive(false));
    }

    /// <summary>
    /// The point <paramref name="t"/> of the way along the arc from <paramref name="from"/> to <paramref name="to"/>: at an even pace
    /// across, as a thrown thing goes, until it is over <paramref name="to"/>, and rising and falling on one parabola that reaches
    /// <paramref name="peak"/> at the share <paramref name="top"/> of the way.
    /// </summary>
    private static Vector3 Arc(Vector3 from, Vector3 to, float peak, float top, float t)
    {
        var (off, reach) = (t - top, t < top ? top : 1 - top);
        var fall = (t < top ? peak - from.Y : peak - to.Y) * (off * off) / (reach * reach);
        return Vector3.Lerp(from, to, MathF.Min(1, t / CrossingShare)) with { Y = peak - fall };
    }

    /// <summary>
    /// The share of the way at which the one parabola through both ends peaks at <paramref name="peak"/>, which is no lower than
    /// either end: the further the climb than the drop, the later. But a unit thrown up from a box held low and near to a store
    /// peaks before it comes over the store's mouth, climbing the steeper for it, so as not to rise over the mouth.
    /// </summary>
    private static float PeakShare(Vector3 from, float peak, Vector3 to)
    {
        var (climb, drop) = (MathF.Sqrt(peak - from.Y), MathF.Sqrt(peak - to.Y));
        var (share, across) = (climb / (climb + drop), ((to - from) with { Y = 0 }).Length());
        return across > 2 * MouthReach ? MathF.Min(share, CrossingShare * (1 - MouthReach / across)) : share;
    }

    private void OnRefilledWhole()
    {
        var container = CurrentContainerRefillByOneAnimation!;
        container.Action_OnEndAnimation_Refill_Container -= OnRefilledWhole;
        EndOfRefillAnimation(Math.Min(CurrentItemAmount, container.MaxItemAmount));
    }
}
