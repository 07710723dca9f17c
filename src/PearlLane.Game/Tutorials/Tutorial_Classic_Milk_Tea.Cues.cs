/*
 * Translates events from the stores, fridge, cups, held items, buttons and sealing machine into
 * small Cue values, and drives the lesson with them. The lesson is an iterator whose Current is
 * the cue it waits for. Follow subscribes the events and runs it to its first wait, and Hear runs
 * it on to the next when a matching cue comes in. Unregister_All_Events drops iterator and
 * subscriptions together, after which cues have no effect.
 */
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Tutorials;

// The shop's events as cues. The steps move on at the one they wait for, within the event, and pass over all others.
public sealed partial class Tutorial_Classic_Milk_Tea
{
    private IEnumerator<Cue>? steps;

    private enum Deed
    {
        Took,
        OpenedFridge,
        BeganAdding,
        Added,
        Grabbed,
        Slotted,
        ReadPopup,
        Pressed,
        Sealed,
        Served,
    }

    public void Unregister_All_Events()
    {
        // The last step gets here from inside its own MoveNext. The iterator still runs to its
        // end, but later cues, including the popup's, which comes by no event, find null.
        steps = null;
        ContainerItem.Action_OnTakeItem -= OnTakeItem;
        Fridge_Door.Action_OnOpen -= OnOpenFridge;
        Cup.Action_OnCup_Start_AddItem -= OnStartAdding;
        Cup.Action_OnCup_Finished_AddItem -= OnFinishedAdding;
        Base_Grab.Action_OnGrab -= OnGrab;
        Base_Grab.Action_OnDrop -= OnDrop;
        Base_ButtonAction.Action_PressButton -= OnPressButton;
        SealingMachine.Action_OnFinishSealing -= OnFinishSealing;
    }

    private void Follow(IEnumerable<Cue> lesson)
    {
        // Clears an earlier run first, so that a second start does not subscribe each handler
        // twice.
        Unregister_All_Events();
        ContainerItem.Action_OnTakeItem += OnTakeItem;
        Fridge_Door.Action_OnOpen += OnOpenFridge;
        Cup.Action_OnCup_Start_AddItem += OnStartAdding;
        Cup.Action_OnCup_Finished_AddItem += OnFinishedAdding;
        Base_Grab.Action_OnGrab += OnGrab;
        Base_Grab.Action_OnDrop += OnDrop;
        Base_ButtonAction.Action_PressButton += OnPressButton;
        SealingMachine.Action_OnFinishSealing += OnFinishSealing;
        steps = lesson.GetEnumerator();
        // An iterator runs none of its code until this call, which shows the first step and stops
        // at its cue.
        steps.MoveNext();
    }

    private void Hear(Cue cue)
    {
        // Cues compare by value, deed and item both. While (Took, Milk_Jug) is awaited, (Took,
        // Cup) changes nothing. With no lesson running, the left side is null and never equal.
        if (steps?.Current == cue) steps.MoveNext();
    }

    private void OnTakeItem(ItemType item) => Hear(new Cue(Deed.Took, item));

    private void OnOpenFridge() => Hear(new Cue(Deed.OpenedFridge));

    private void OnStartAdding(ItemType item) => Hear(new Cue(Deed.BeganAdding, item));

    private void OnFinishedAdding(ItemType item) => Hear(new Cue(Deed.Added, item));

    private void OnPressButton(ItemType button) => Hear(new Cue(Deed.Pressed, button));

    private void OnFinishSealing() => Hear(new Cue(Deed.Sealed));

    private void OnGrab(Base_Grab item)
    {
        // If the player swaps the jug or straw for another of its kind, the newer one becomes the
        // one that HoldMilk and HoldStraw accept.
        if (item.ItemType == lastUnit?.ItemType) lastUnit = item;
        if (item is not Cup || item == LastCup_TakenFrom_ContainerCups) Hear(new Cue(Deed.Grabbed, item.ItemType));
    }

    private void OnDrop(Base_Grab item, Base_DropOff? slot)
    {
        if (item != LastCup_TakenFrom_ContainerCups || slot is null) return;
        // A serving spot gives a cue without an item. Other slots add their own type, so the
        // faucet's and the sealer's can be told apart.
        Hear(slot is Serve_DropOff ? new Cue(Deed.Served) : new Cue(Deed.Slotted, slot.ItemType));
    }

    private readonly record struct Cue(Deed Deed, ItemType Item = ItemType.None);
}
