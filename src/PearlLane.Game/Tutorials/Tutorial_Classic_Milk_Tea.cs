/*
 * Teaches the drink as one long iterator of steps, which StartTutorial hands to Follow after
 * stocking the shop. A step calls Guide to set its arrow, advice, check and unlocked item, then
 * yields the cue that ends it; the code after the yield runs inside the event that brought that
 * cue. Meanwhile OnLateUpdate runs the step's check each time and shows a detour if something must
 * be done first. The first step fixes the cup that the later ones rely on. After the last,
 * EndOfTutorial lifts the locks and SeeCupServed guides on until the cup is served.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Tutorials;

/// <summary>Walks the player through one classic milk tea in a locked shop, unlocking each thing as its turn comes.</summary>
public sealed partial class Tutorial_Classic_Milk_Tea : Tutorial_Base
{
    private const float SealingPopupDelay = 1;

    public static Tutorial_Classic_Milk_Tea? instance { get; private set; }

    /// <summary>The only cup that the steps accept.</summary>
    public Cup? LastCup_TakenFrom_ContainerCups { get; private set; }

    public ContainerItem[] Stores => [Container_Cups, Container_Milk, Container_BlackTea, Container_Ice, Container_Boba, Container_Straw];

    private static Base_Grab? Held => GrabDropManager.instance.Held;

    private static bool IsPlayerFree =>
        GameManager.instance.Get_isInGameUI_Showing() && SimpleInteractManager.instance.isInteractionEnabled;

    /// <summary>
    /// Null until the first step has heard that a cup was taken, so only what runs after that may
    /// use it.
    /// </summary>
    private Cup TheCup => LastCup_TakenFrom_ContainerCups!;

    public override void StartTutorial()
    {
        StockUp();

        // The serve spots are outside the shop's lock, and a cup served half made would bring a complaint and no hint.
        Lock(ServeZone_DropOff);
        Follow(Steps());
    }

    public void EndOfTutorial()
    {
        Unregister_All_Events();

        // The release enables everything, but a cup that has completed the order belongs to the customer.
        var isCupFree = LastCup_TakenFrom_ContainerCups is { isEnabled: true };
        // isCupFree has to be read before this call, since afterwards a cup that was disabled
        // would look free too.
        GameManager.instance.Set_isActive_GlobalOverride_DisableAllInteractiveItem(false);
        LastCup_TakenFrom_ContainerCups?.SetIsEnabled(isCupFree);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var arrow in Arrows) arrow.SetActive(false);
        Popup_SealingMachine_Tutorial.Node.SetActive(false);
    }

    /// <summary>
    /// The events are static, so they would go on calling a disabled tutorial and keep it in
    /// memory.
    /// </summary>
    protected override void OnDisable() => Unregister_All_Events();

    private static void Unlock(Base_InteractiveItem item)
    {
        item.SetGlobal_Disable_AllInteractiveItems_Override(false);
        item.SetIsEnabled(true);
    }

    /// <summary>
    /// Sets the override only and leaves the item's own enabled flag alone, whereas Unlock sets
    /// both.
    /// </summary>
    private static void Lock(Base_InteractiveItem item) => item.SetGlobal_Disable_AllInteractiveItems_Override(true);

    /// <summary>Each step shows the way and then names the one event that it waits for.</summary>
    private IEnumerable<Cue> Steps() => Milk().Concat(Tea()).Concat(Ice()).Concat(Pearls()).Concat(Seal()).Concat(Serving());

    private IEnumerable<Cue> Milk()
    {
        Guide(Arrow_Container_Cups, Advice.TakeCup, unlock: Container_Cups);
        yield return new(Deed.Took, ItemType.Cup);
        // The lesson follows a single cup, so no second one may be taken.
        Lock(Container_Cups);
        // Runs within the take event, so it relies on the cup being in the hand by the time that
        // event is raised. The jug and the straw are caught in the same way.
        LastCup_TakenFrom_ContainerCups = Held as Cup;
        Guide(Arrow_Fridge, Advice.OpenFridge, unlock: Fridge_Door_InteractiveItem);
        yield return new(Deed.OpenedFridge);
        // The hand comes before the door: a player holding the cup is told to set it down, then to
        // open the fridge if it has been shut again, and only then to take the milk.
        Guide(Arrow_Fridge_Milk, Advice.TakeMilk, () => EmptyHand() ?? OpenFridge(), Container_Milk);
        yield return new(Deed.Took, ItemType.Milk_Jug);
        lastUnit = Held;
        Guide(Arrow_Cup, Advice.PourMilk, HoldMilk);
        yield return new(Deed.BeganAdding, ItemType.Milk);
        // While it pours there is nothing to fetch or put right, so this step has neither arrow
        // nor check.
        Guide(null, Advice.WatchPouring);
        yield return new(Deed.Added, ItemType.Milk);
        Guide(Arrow_Cup, Advice.PickUpCup, EmptyHand);
        yield return new(Deed.Grabbed, ItemType.Cup);
    }

    private IEnumerable<Cue> Tea()
    {
        Guide(Arrow_BlackTea_Cup_DropOff, Advice.PlaceUnderFaucet, HoldCup, DropOff_BlackTea);
        yield return new(Deed.Slotted, ItemType.Black_Tea);
        Guide(Arrow_BlackTea_Faucet, Advice.OpenFaucet, () => CupUnderFaucet() ?? EmptyHand(), Faucet_BlackTea);
        yield return new(Deed.BeganAdding, ItemType.Black_Tea);
        // One pour is enough. No later step unlocks the faucet; it comes back with the release in
        // EndOfTutorial.
        Faucet_BlackTea.SetIsEnabled(false);
        Guide(Arrow_BlackTea_Faucet, Advice.WatchPouring);
        yield return new(Deed.Added, ItemType.Black_Tea);
        // The cup stays disabled in its slot while the faucet has it, and the advice is to keep
        // watching. Once it is enabled again, the check falls through to the empty hand.
        Guide(Arrow_Cup_Inside_BlackTea_DropOff, Advice.PickUpCup, () => CupIsBusy(Advice.WatchPouring) ?? EmptyHand());
        yield return new(Deed.Grabbed, ItemType.Cup);
    }

    private IEnumerable<Cue> Ice()
    {
        // The tea ended with the cup in the hand, so EmptyHand first sends the player to a free
        // resting place near the scoop. With the cup down it gives null, and the scoop's own arrow
        // counts.
        Guide(Arrow_Ice_Scoop, Advice.TakeScoop, EmptyHand, Ice_Scoop);
        yield return new(Deed.Grabbed, ItemType.IceScoop);
        Guide(Arrow_Container_Ice, Advice.ScoopIce, HoldScoop, Container_Ice);
        yield return new(Deed.Took, ItemType.Ice);
        Guide(Arrow_Cup, Advice.AddIce, HoldScoop);
        yield return new(Deed.BeganAdding, ItemType.Ice);
        Guide(null, Advice.WatchPouring);
        yield return new(Deed.Added, ItemType.Ice);
    }

    private IEnumerable<Cue> Pearls()
    {
        // The scoop is still in the hand from the ice, so it is set down first, just as the cup
        // was before it.
        Guide(Arrow_Ladle, Advice.TakeLadle, EmptyHand, Ladle);
        yield return new(Deed.Grabbed, ItemType.Ladle);
        Guide(Arrow_Container_Boba, Advice.ScoopPearls, HoldLadle, Container_Boba);
        yield return new(Deed.Took, ItemType.Boba_Tapioca);
        Guide(Arrow_Cup, Advice.AddPearls, HoldLadle);
        yield return new(Deed.BeganAdding, ItemType.Boba_Tapioca);
        Guide(null, Advice.WatchPouring);
        yield return new(Deed.Added, ItemType.Boba_Tapioca);
        Guide(Arrow_Cup, Advice.PickUpCup, EmptyHand);
        yield return new(Deed.Grabbed, ItemType.Cup);
    }

    private IEnumerable<Cue> Seal()
    {
        Guide(null, Advice.None);
        // The routine runs beside the steps. It sets the guide for the sealer's slot before it
        // opens the popup, which is why no Guide stands between the two waits below.
        StartRoutine(ShowSealingPopup());
        yield return new(Deed.ReadPopup);
        SetPopupHasThePlayer(false);
        yield return new(Deed.Slotted, ItemType.Sealing_Machine);
        Guide(Arrow_SealingMachine_Button, Advice.PressSealer, () => CupInSealer() ?? EmptyHand(), SealingMachine_Button);
        yield return new(Deed.Pressed, ItemType.Sealing_Machine_Button);
        // A press without the cup in the machine also ends the step before, so SealerRunning leads
        // back to cup and button until the machine has the cup.
        Guide(null, Advice.WatchSealing, SealerRunning);
        yield return new(Deed.Sealed);
        Guide(Arrow_SealingMachine_DropOff, Advice.PickUpCup, EmptyHand);
        yield return new(Deed.Grabbed, ItemType.Cup);
    }

    private IEnumerable<Cue> Serving()
    {
        // Lifts the lock that StartTutorial put on the serving spot, now that the drink is sealed.
        Guide(Arrow_ServeZone, Advice.Serve, HoldCup, ServeZone_DropOff);
        yield return new(Deed.Served);
        // The cup can be taken off the counter again, so its place is checked before the hand.
        Guide(Arrow_Container_Straw, Advice.TakeStraw, () => CupServed() ?? EmptyHand(), Container_Straw);
        yield return new(Deed.Took, ItemType.Straw);
        lastUnit = Held;
        Guide(Arrow_Cup, Advice.AddStraw, () => CupServed() ?? HoldStraw());
        yield return new(Deed.Added, ItemType.Straw);
        // Ends the cues but leaves the current guide in place, so the routine started next can
        // still show the way by arrow and advice.
        EndOfTutorial();
        StartRoutine(SeeCupServed());
    }

    /// <summary>A restarted first day can be taken up again with the stock that was left, and nothing can be bought yet.</summary>
    private void StockUp()
    {
        foreach (var store in Stores)
        {
            var (units, inTheUnit) = (store.GetCurrentItemAmount(false), store.GetCurrentItemAmount(true));
            // A store with no units is refilled by 1, one whose units are there but whose open
            // unit is empty by 0. So 0 units passes 1, 3 units with 0 inside passes 0, and 3 with
            // 5 inside is left as it is.
            if (units == 0 || inTheUnit == 0) store.Refill(units == 0 ? 1 : 0);
        }
    }

    private IEnumerator<Wait> ShowSealingPopup()
    {
        yield return Wait.Seconds(SealingPopupDelay);

        // Its end releases the player, which must not happen under the register's screen or in the middle of a dip.
        while (!IsPlayerFree) yield return Wait.Frame;
        SetPopupHasThePlayer(true);
        Guide(Arrow_SealingMachine_DropOff, Advice.PlaceInSealer, HoldCup, SealingMachine_DropOff);
        // OK is heard once and sent as a cue. The step waiting for it then gives the player back.
        ShowLesson(Popup_SealingMachine_Tutorial, () => Hear(new Cue(Deed.ReadPopup)));
    }

    /// <summary>
    /// Taking and giving back both go through here, so that the hold, the HUD and the popup flag
    /// change together.
    /// </summary>
    private static void SetPopupHasThePlayer(bool hasThePlayer)
    {
        var game = GameManager.instance;
        if (hasThePlayer) game.HoldPlayer();
        else game.ReleasePlayer();
        game.SetCanvasInGameHUDInfos_IsShowing(!hasThePlayer);
        game.isShowingAPopup = hasThePlayer;
    }

    /// <summary>The straw ends the lesson wherever the cup stands, so one that was taken off the counter is shown the way back.</summary>
    private IEnumerator<Wait> SeeCupServed()
    {
        Guide(Arrow_ServeZone, Advice.Serve, HoldCup);
        // The wait below ends when the cup has no straw, no order is pending or something has been
        // served. A missing manager fails the pattern, which ends it as well.
        var orders = OrdersManager.instance;
        while (TheCup.hasStraw && orders is { OrderIsPending: true, List_CurrentItemServed.Count: 0 }) yield return Wait.Frame;
        // Back at None, FirstDayAdvice lets the register's lesson speak again, for instance to
        // call for the next customer.
        Guide(null, Advice.None);
    }
}
