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
    /// <summary>How far towards the store, from the middle of the box, a unit leaves it: from the rim, not across the box.</summary>
    private const float LaunchReach = 0.1f;
    private const float LaunchScale = 0.5f;
    /// <summary>
    /// How far above the higher of the box and the store's mouth a unit is thrown to: a little, so that it is tipped in rather than
    /// tossed over the neighbours' labels.
    /// </summary>
    private const float ArcLift = 0.15f;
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
            var unit = PoolManager.instance.SpawnFromPool(pool, LaunchPoint(container), Quaternion.Identity);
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

    private Vector3 LaunchPoint(ContainerItem container)
    {
        var towards = (container.GetTargetForRefillingAnimation().Position - Node.Position) with { Y = 0 };
        return Node.Position + Node.Up * LaunchHeight + towards.Direction() * MathF.Min(LaunchReach, towards.Length());
    }

    /// <summary>
    /// Throws a unit in a low arc, aimed at a point straight over the store's mouth so that it drops into it from above, where it is
    /// hidden as it lands, so that none is left hanging in the air while the rest follow.
    /// </summary>
    private void Fly(Node unit, ContainerItem container, int index)
    {
        var target = container.GetTargetForRefillingAnimation();
        var aside = container.EnableZigZagOffsetForRefillAnimation ? MathF.Sin(index * ZigZagStep) * ZigZagWidth : 0;
        var (from, to) = (unit.Position, target.Position + target.Right * aside);
        var over = to with { Y = ArcControl(from.Y, MathF.Max(from.Y, to.Y) + ArcLift, to.Y) };
        var flight = Tween.From(unit, () => 0f, FlightSeconds, (_, t) => unit.Position = Arc(from, over, to, t)).Eased(Ease.Linear);
        if (container.EnableCopyRotationForRefillAnimation) unit.TurnTo(target.Rotation, FlightSeconds).Eased(Ease.OutSine);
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
    /// The point <paramref name="t"/> of the way along the curve from <paramref name="from"/> to <paramref name="to"/> that
    /// <paramref name="over"/> bends: at an even pace across, rising and falling as a thrown thing does.
    /// </summary>
    private static Vector3 Arc(Vector3 from, Vector3 over, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, over, t), Vector3.Lerp(over, to, t), t);

    /// <summary>
    /// The height of the bending point that makes the arc from <paramref name="from"/> to <paramref name="to"/> peak at
    /// <paramref name="peak"/>, which is no lower than either end.
    /// </summary>
    private static float ArcControl(float from, float peak, float to)
    {
        var (rise, drop) = (peak - from, to - from);
        return from + rise + MathF.Sqrt(rise * (rise - drop));
    }

    private void OnRefilledWhole()
    {
        var container = CurrentContainerRefillByOneAnimation!;
        container.Action_OnEndAnimation_Refill_Container -= OnRefilledWhole;
        EndOfRefillAnimation(Math.Min(CurrentItemAmount, container.MaxItemAmount));
    }
}
