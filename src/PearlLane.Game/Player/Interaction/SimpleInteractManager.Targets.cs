/*
 * Decides whether the thing under the look ray can be acted on, and keeps highlight, prompts and
 * crosshair in step with that. Judge handles a newly found target, by its type if the hand is
 * empty and by VerdictOn if something is held; FindNoTarget handles the rest, including a free
 * spot on a surface. Each path ends in SelectTarget, ClearTarget or ForgetPrevious. They share the
 * current and previous item, and a target that equals the previous one is not judged again.
 */
using PearlLane.Game.Kitchen.Burgers;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Kitchen.Fries;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Kitchen.Trash;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Player.Interaction;

public sealed partial class SimpleInteractManager
{
    /// <summary>
    /// JudgeWhileHolding turns each verdict into one call: SelectTarget, ForgetPrevious or
    /// ClearTarget.
    /// </summary>
    private enum Verdict
    {
        Accept,

        /// <summary>Nothing is highlighted, but the crosshair and the button stay as they were.</summary>
        Refuse,

        /// <summary>As if nothing were there.</summary>
        Ignore,
    }

    /// <summary>Whether the held item can go into, onto or be used with a target. The first row that fits decides.</summary>
    private static Verdict VerdictOn(Base_InteractiveItem target, Base_Grab held) => (target, held) switch
    {
        (Base_DropOff slot, _) => AcceptIf(SlotTakes(slot, held)),
        (ContainerItem container, DeliveryPackage package) => AcceptIf(container.ItemTypeInContainer == package.ItemTypeInDeliveryPackage),
        (ContainerItem container, IceScoop) => AcceptIf(container.ItemTypeInContainer == ItemType.Ice),
        (ContainerItem container, Ladle) => AcceptIf(Ladle.Takes(container.ItemTypeInContainer)),
        (ContainerItem container, _) => AcceptIf(container.ItemTypeInContainer == held.ItemType),
        (Cup cup, Base_Ladle tool) => AcceptIf(cup.CheckIfCanBePutInsideTheCup(tool.CurrentItemType_InLadle)),
        (Cup, Base_Bottle or Straw) => Verdict.Accept,
        (Cup, _) => Verdict.Ignore,
        (FriesStation_DropOff, FriesBasket or FriesBox) => Verdict.Accept,
        (TrashCan or Fridge_Door, _) => Verdict.Accept,
        _ => Verdict.Refuse,
    };

    private static Verdict AcceptIf(bool isSo) => isSo ? Verdict.Accept : Verdict.Refuse;

    private static bool SlotTakes(Base_DropOff slot, Base_Grab held)
    {
        // An empty list takes nothing: the message is only logged, and the test below then fails.
        if (slot.List_AcceptedItems.Count == 0) Log.Debug("Theres is No Accepted Items in the list!");
        return slot.List_AcceptedItems.Contains(held.ItemType);
    }

    private void Judge(Base_InteractiveItem target)
    {
        if (Hand.Held is { } held) JudgeWhileHolding(target, held);
        else JudgeEmptyHanded(target);
        // The current item is copied, not the argument, because ClearTarget may have set it to
        // null. A selected or refused target is thus remembered and left alone while the ray stays
        // on it, but a cleared one is judged again at the next step.
        PreviousRaycastedInteractiveItem = CurrentRaycastedInteractiveItem;
    }

    private void JudgeEmptyHanded(Base_InteractiveItem target)
    {
        switch (target)
        {
            case Radio radio:
                // The wording follows the radio's state at this moment. After a press ClearTarget
                // forgets the radio, so the next step judges it again and swaps the term.
                ShowPrompts("Interaction_CHANGE_STATION", radio.isRadioOn ? "Interaction_TURN_OFF" : "Interaction_TURN_ON");
                SelectTarget();
                break;
            // This has to stand before the case below, which catches the same type when it holds
            // no burger.
            case DressingBurger_DropOff { HoldsBurger: true }:
                ShowPrompts("Interaction_TAKE", "Interaction_REMOVE");
                SelectTarget();
                break;
            case DressingBurger_DropOff or ContainerItem { BlockInteractionWhenNOTGrabbing: true }:
                ClearTarget();
                break;
            default:
                HideAlternate();
                SelectTarget();
                break;
        }
    }

    private void JudgeWhileHolding(Base_InteractiveItem target, Base_Grab held)
    {
        if (CanSweep(target)) ShowSweepPrompt();
        else HideAlternate();
        var verdict = VerdictOn(target, held);
        // OnInteraction reads this to choose between using the target and putting the item down on
        // a surface.
        canDropOff_OnItem_OrInteractWithGrabbedItem = verdict == Verdict.Accept;
        switch (verdict)
        {
            case Verdict.Accept: SelectTarget(); break;
            // Only the former target loses its highlight. Judge then remembers the refused one, so
            // it is not tested at each step.
            case Verdict.Refuse: ForgetPrevious(); break;
            case Verdict.Ignore: ClearTarget(); break;
        }
    }

    private void FindNoTarget()
    {
        if (Hand.isGrabbing) ShowAlternate(GrabDropManager.ThrowTerm);
        else HideAlternate();

        if (Hand.isGrabbing && canDropOnSurface)
        {
            // With this false, OnInteraction goes on to its surface branch.
            canDropOff_OnItem_OrInteractWithGrabbedItem = false;
            // No item is current here, since a valid spot requires that the ray found none; the
            // call lights the button and crosshair and drops the former highlight.
            SelectTarget();
        }
        else
        {
            ClearTarget();
        }
    }

    private void SelectTarget()
    {
        ShowThatActionIsPossible(true);

        // The old one goes first: both may drive one preview, as two tubs do the ladle's.
        if (PreviousRaycastedInteractiveItem != CurrentRaycastedInteractiveItem) ForgetPrevious();
        CurrentRaycastedInteractiveItem?.SetIsSelected(true);
    }

    private void ClearTarget()
    {
        ShowThatActionIsPossible(false);
        // Current and previous are both deselected, as they can differ: after a hit on something
        // plain the current one is already null while the previous one is still highlighted.
        CurrentRaycastedInteractiveItem?.SetIsSelected(false);
        CurrentRaycastedInteractiveItem = null;
        ForgetPrevious();
        canDropOff_OnItem_OrInteractWithGrabbedItem = false;
    }

    private void ForgetPrevious()
    {
        PreviousRaycastedInteractiveItem?.SetIsSelected(false);
        // With null here, the next target counts as new, even if it is the same one.
        PreviousRaycastedInteractiveItem = null;
    }
}
