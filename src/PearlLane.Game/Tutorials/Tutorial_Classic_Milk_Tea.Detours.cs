using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Tutorials;

// A step can be done only with the right thing in the hand and the cup in the right place. Each check here gives the first thing that
// must be done to get there, or null when all is ready; so whatever the player has put down, thrown or shut, there is a way on.
public sealed partial class Tutorial_Classic_Milk_Tea
{
    private const float AboveCupBase = 0.1f;
    private const float RoomToSetDown = 0.17f;

    private readonly Collider[] neighbours = new Collider[8];

    private (Node? Arrow, Advice Advice, Func<Detour?>? Check) step;

    /// <summary>The jug or the straw that was last in the hand. It may be back in its store by now.</summary>
    private Base_Grab? lastUnit;

    public Advice Advice { get; private set; }

    /// <summary>Along the cup's own axis, so that the arrow stays on one that has fallen over.</summary>
    private Vector3 OnTheCup => TheCup.Node.Position + TheCup.Node.Up * AboveCupBase;

    protected override void OnLateUpdate()
    {
        if (step.Arrow == Arrow_Cup) Arrow_Cup.Position = OnTheCup;
        var detour = step.Check?.Invoke();
        Advice = detour?.Advice ?? step.Advice;
        Arrow_Detour.SetActive(detour is not null);
        if (detour is { Place: var place }) Arrow_Detour.Position = place;
    }

    private void Guide(Node? arrow, Advice advice, Func<Detour?>? check = null, Base_InteractiveItem? unlock = null)
    {
        step.Arrow?.SetActive(false);
        step = (arrow?.SetActive(true), advice, check);
        if (unlock is not null) Unlock(unlock);
    }

    private Detour? EmptyHand() => Held?.ItemType switch
    {
        null => null,
        ItemType.Milk_Jug => OpenFridge() ?? new(Advice.PutMilkBack, Arrow_Fridge_Milk),
        ItemType.Straw => new(Advice.PutStrawBack, Arrow_Container_Straw),
        ItemType.IceScoop => SetDown(ItemType.IceScoop, Advice.SetDownScoop),
        ItemType.Ladle => SetDown(ItemType.Ladle, Advice.SetDownLadle),
        _ => SetDown(ItemType.Cup, Advice.SetDownCup),
    };

    /// <summary>At the free resting place nearest to what the step is about.</summary>
    private Detour SetDown(ItemType item, Advice advice)
    {
        var (places, goal) = (RestingPlaces[item], (step.Arrow ?? TheCup.Node).Position);
        var nearest = (Place: places[0], Distance: float.MaxValue);
        foreach (var place in places)
        {
            var distance = Vector3.Distance(place, goal);
            if (distance < nearest.Distance && !IsTaken(place)) nearest = (place, distance);
        }
        return new Detour(advice, nearest.Place);
    }

    private bool IsTaken(Vector3 place)
    {
        var count = App.Physics.FindInSphere(place, RoomToSetDown, neighbours, Layer.Scenery);
        return Array.FindIndex(neighbours, 0, count, static neighbour => neighbour.Body is not null) >= 0;
    }

    private Detour? OpenFridge() => Fridge_Door_InteractiveItem.isOpen ? null : new(Advice.OpenFridge, Arrow_Fridge);

    private Detour? HoldCup() => Held == TheCup ? null : EmptyHand() ?? new(Advice.PickUpCup, OnTheCup);

    private Detour? HoldScoop() => Held == Ice_Scoop ? null : EmptyHand() ?? new(Advice.TakeScoop, Arrow_Ice_Scoop);

    private Detour? HoldLadle() => Held == Ladle ? null : EmptyHand() ?? new(Advice.TakeLadle, Arrow_Ladle);

    private Detour? HoldMilk()
    {
        if (Held == lastUnit) return null;
        var isInFridge = Container_Milk.GetCurrentItemAmount(false) > 0;
        return EmptyHand() ?? (isInFridge ? OpenFridge() ?? new(Advice.TakeMilk, Arrow_Fridge_Milk) : FetchUnit(Advice.TakeMilk));
    }

    private Detour? HoldStraw()
    {
        if (Held == lastUnit) return null;
        var isInHolder = Container_Straw.GetCurrentItemAmount(false) > 0;
        return EmptyHand() ?? (isInHolder ? new(Advice.TakeStraw, Arrow_Container_Straw) : FetchUnit(Advice.TakeStraw));
    }

    private Detour FetchUnit(Advice advice) => new(advice, lastUnit!.CollisionCollider!.Bounds.Centre);

    private Detour? CupUnderFaucet() => CupIn(DropOff_BlackTea, Advice.PlaceUnderFaucet, Arrow_BlackTea_Cup_DropOff);

    private Detour? CupInSealer() => CupIn(SealingMachine_DropOff, Advice.PlaceInSealer, Arrow_SealingMachine_DropOff);

    private Detour? CupServed() => CupIn(ServeZone_DropOff, Advice.Serve, Arrow_ServeZone);

    private Detour? CupIn(Base_DropOff slot, Advice advice, Node arrow) =>
        TheCup.isInsideADropOff && TheCup.CurrentDropOffThisItemIsIn == slot ? null : HoldCup() ?? new(advice, arrow);

    private bool IsCupWithAMachine => TheCup is { isInsideADropOff: true, isEnabled: false };

    private Detour? CupIsBusy(Advice advice) => IsCupWithAMachine ? new(advice, OnTheCup) : null;

    /// <summary>The button counts as pressed even with no cup in the machine.</summary>
    private Detour? SealerRunning() =>
        IsCupWithAMachine ? null : CupInSealer() ?? EmptyHand() ?? new(Advice.PressSealer, Arrow_SealingMachine_Button);

    private readonly record struct Detour(Advice Advice, Vector3 Place)
    {
        public Detour(Advice advice, Node arrow) : this(advice, arrow.Position) { }
    }
}
