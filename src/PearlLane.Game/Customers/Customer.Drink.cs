/*
 * Carries a served customer through the rest of the visit: taking up to two cups, reserving a
 * table, sitting, drinking, standing up and giving the cups back to the pool. ReceiveOrder starts
 * it and passes control to the behaviour graph through the event of the same name; the sit, stand
 * and sip methods answer events from that graph. CurrentCup, secondCup and CurrentTable hold what
 * the customer has, and later steps skip whichever of them is null.
 */
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Customers.Seating;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Customers;

// From taking the drink to handing the empty cup back.
public sealed partial class Customer
{
    public static readonly CupPose CarryingPose = new(new(-0.066f, 0.051f, -0.069f), new(82, 11.316f, 15.853f));
    public static readonly CupPose DrinkingPose = new(new(-0.0741f, 0.0579f, -0.051f), new(82.672f, 178.648f, 189.422f));

    /// <summary>
    /// Replaces the agent's own distance from the moment of serving until StopEating or the next
    /// Initialize puts the first one back.
    /// </summary>
    private const float ServedEndReachedDistance = 1;
    private const float SecondsToLeaveTheLine = 2;
    private const float ChairVolume = 0.7f;

    /// <summary>The other cup of a two-cup order, carried in the left hand.</summary>
    private Cup? secondCup;

    public SoundClip? Audio_FoodTrayGrab { get; init; }
    public SoundClip? Audio_MovementFoley { get; init; }
    public SoundClip? Audio_ChairSitDown { get; init; }
    public SoundClip? Audio_ChairSitUp { get; init; }
    public SoundClip? Audio_Throw_Cup_In_Trash { get; init; }
    public SoundClip? Audio_Drinking { get; init; }

    /// <summary>None when every table was taken, in which case the customer leaves with the drink.</summary>
    public Table? CurrentTable { get; private set; }

    public Cup? CurrentCup { get; private set; }

    /// <summary>The cups are taken before the first wait, since the caller empties its list next.</summary>
    public IEnumerator<Wait> ReceiveOrder(IReadOnlyList<Base_Grab> List_CurrentItemServed)
    {
        agent.EndReachedDistance = ServedEndReachedDistance;
        // Items that are not cups are passed over. One cup leaves secondCup null, and a third
        // would be held by neither field.
        var cups = List_CurrentItemServed.OfType<Cup>().ToList();
        (CurrentCup, secondCup) = (cups.ElementAtOrDefault(0), cups.ElementAtOrDefault(1));
        AudioSource_SFX.PlayOnce(Audio_FoodTrayGrab);
        AttachItemsServedToHand();
        CurrentAnimator.Set(CustomerAnimation.IsHoldingFoodTray, true);
        CurrentAnimator.Set(CustomerAnimation.IsHoldingSecondCup, secondCup is not null);

        // The table is marked occupied and written to the graph before the event goes out, so the
        // graph finds its target when it reacts. With no free table the variable is set to null.
        CurrentTable = TablesManager.instance.GetRandomAvailableTable();
        CurrentTable?.SetTableIsOccupied(true);
        graph.Set(CustomerGraph.ReservedTable, CurrentTable?.Node);
        graph.Send(CustomerGraph.ReceiveOrder);
        PlayVoiceLine_Thanks();
        // OnCompleteOrder looks at the front of the queue, so it has to run before
        // FrontCustomer_hasFinishedOrdering takes this customer off it. The wait between them
        // holds the next in line back for two seconds.
        CustomersManager.instance.OnCompleteOrder();
        yield return Wait.Seconds(SecondsToLeaveTheLine);

        CustomersManager.instance.FrontCustomer_hasFinishedOrdering();
    }

    /// <summary>Also on standing up from the table, which is why the sound of taking the drink is not made here.</summary>
    public void AttachItemsServedToHand()
    {
        Hold(CurrentCup, CurrentCustomer_RightHandBone, CarryingPose);
        Hold(secondCup, CurrentCustomer_LeftHandBone, CarryingPose);
        CurrentCup?.SetStrawPositionToMiddle();
        secondCup?.SetStrawPositionToMiddle();
    }

    public void OnEvent_SitDown() => PlayChair(Audio_ChairSitDown);

    public void StartEating()
    {
        look.IsLooking = false;
        Hold(CurrentCup, CurrentCustomer_RightHandBone, DrinkingPose);
        CurrentAnimator.Set(CustomerAnimation.FoodIndex, CurrentCup is null ? 0 : CustomerAnimation.Drink);
    }

    public void OnEvent_TakeASip_Drink() => AudioSource_SFX.PlayOnce(Audio_Drinking);

    public void StopEating()
    {
        agent.EndReachedDistance = Original_Agent_endReachedDistance;
        look.IsLooking = true;
        CurrentCup?.OnCustomer_Finished_Drinking();
        secondCup?.OnCustomer_Finished_Drinking();
    }

    public void OnEvent_StandUp()
    {
        PlayChair(Audio_ChairSitUp);
        // The table is given up here, though CurrentTable keeps pointing to it until the next
        // ReceiveOrder.
        CurrentTable?.SetTableIsOccupied(false);
    }

    public void DetachFoodTrayFromHand()
    {
        AudioSource_SFX.PlayOnce(Audio_Throw_Cup_In_Trash);
        ReturnCups();
    }

    /// <summary>A spare hook for a developer's button.</summary>
    public void Debug_ReceiveOrder() { }

    private static void Hold(Cup? cup, Node hand, CupPose pose)
    {
        if (cup is null) return;
        cup.Node.SetParent(hand, keepWorldPose: false);
        (cup.Node.LocalPosition, cup.Node.LocalAngles) = pose;
    }

    private void PlayChair(SoundClip? chair)
    {
        AudioSource_SFX.PlayOnce(Audio_MovementFoley, ChairVolume);
        AudioSource_SFX.PlayOnce(chair, ChairVolume);
    }

    /// <summary>
    /// Clearing both fields makes a second call do nothing, which matters because
    /// DetachFoodTrayFromHand and ResetCustomerAll can both call this in one visit.
    /// </summary>
    private void ReturnCups()
    {
        foreach (var cup in new[] { CurrentCup, secondCup }.OfType<Cup>()) PoolManager.instance.ReparentToPools(cup.PoolTagName, cup.Node);
        (CurrentCup, secondCup) = (null, null);
    }
}
