/*
 * Runs two sales in one play, the second following on from the first. Debug switches decide how
 * the customers pay and, for the second sale, what they order, so the pictures don't hang on
 * chance. Each sale goes from the waiting order through keying and payment, and the cash sale goes
 * on to serving.
 */
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.DevTools;
using PearlLane.Playtest.Scripts;
using static PearlLane.Playtest.Scripts.RegisterScripts;

namespace PearlLane.Playtest.Touring;

/// <summary>A sale for cash with a complaint, and one of two drinks by card.</summary>
public static class RegisterChapter
{
    public static void Play(Tour tour)
    {
        var play = tour.Start();
        play.UntilOpen();
        // The same object stays installed for the whole play, so setting its members later steers
        // the second sale without installing it again.
        var switches = new DebugManager { ForceDollarBillPayment = true };
        SwitchBoard.Install(switches);
        SellForCash(tour, play);

        switches.ForceCardPayment = switches.UseDebug_ListCustomerOrdersForTheDay = true;
        // Two copies of the last order in the first day's list.
        switches.DebugList_CustomerOrdersForTheDay = [.. Enumerable.Repeat(TradeScripts.Orders.Day1_ListCustomerOrder[^1], 2)];
        SellByCard(tour, play);
    }

    private static void SellForCash(Tour tour, Playtester play)
    {
        play.WaitForOrder();
        play.WalkTo(Register.Node.Position + new Vector3(0.55f, 0, 1.1f));
        play.LookAt(Register.Node.Position + Vector3.UnitY * 0.35f);
        tour.Picture("register");
        var counter = Register.Node.Position;
        tour.Picture("register-front", counter + new Vector3(1.3f, 0.55f, -1.2f), counter + new Vector3(0.45f, 0.15f, 0), 45);

        play.UseRegister();
        tour.Picture("register-new-order");
        play.Click("New order");
        // Deliberately not what the customer asked for, so that confirming shows the mismatch. The
        // order is then cleared and keyed again with the one drink that is accepted.
        play.KeyDrinks(MenuType.Taro_Milk_Tea, MenuType.Strawberry_Milk_Tea, MenuType.Matcha_Milk_Tea);
        tour.Picture("register-entry");
        play.Click($"{FoodCategory.Main_Burgers}");
        play.Click("Confirm order");
        tour.Picture("register-mismatch");
        play.Click($"{FoodCategory.Drinks}");
        play.Click("Clear order");
        play.KeyDrinks(MenuType.Classic_Milk_Tea);
        play.Click("Confirm order");
        play.UntilClickable("Take payment");
        tour.Picture("register-take-cash");

        play.TakePayment();
        // Counted out only to fill the drawer for the picture; the reset takes it back before
        // Settle finishes the payment.
        play.CountOut(6.91f);
        play.Seconds(0.7f);
        tour.Picture("register-drawer");
        play.Click("Reset change");
        play.Settle();
        play.LeaveRegister();

        // The order is for a Classic Milk Tea, so serving this one draws the complaint. It has to
        // be taken back and thrown away before the right drink is made.
        play.MakeDrink(MenuType.Taro_Milk_Tea);
        play.FaceFreeServeSpot();
        tour.Picture("serve-spot");
        play.Interact();
        play.LookAt(Register.CurrentCustomer!.Node.Position + new Vector3(0.4f, 1.5f, 0));
        play.Seconds(0.5f);
        tour.Picture("serve-complaint");
        // Switched on for one picture and off again, so the later pictures show the customer as
        // usual.
        Register.CurrentCustomer.SetBigHeadMode(true);
        play.Frames();
        tour.Picture("serve-complaint-big-head");
        Register.CurrentCustomer.SetBigHeadMode(false);
        play.TakeBack();
        play.UseTrashCan();
        play.MakeDrink(MenuType.Classic_Milk_Tea);
        play.ServeHeld();

        // Looking up from the drink at the customer who takes it, with the straws beside it in sight.
        var served = TradeScripts.Orders.GetCurrentItemServed(0).Node.Position;
        // Aims 30% of the way from the drink to the straws, and 12 cm higher.
        play.LookAt(Vector3.Lerp(served, DrinkScripts.StoreOf(ItemType.Straw).Node.Position, 0.3f) + Vector3.UnitY * 0.12f);
        play.Seconds(0.5f);
        tour.Picture("serve-complete");
        play.UntilHandedOver();
    }

    private static void SellByCard(Tour tour, Playtester play)
    {
        play.WaitForOrder();
        play.UseRegister();
        play.KeyOrder();
        play.UntilClickable("Take payment");
        tour.Picture("register-take-card");
        play.TakePayment();
        // Leaves off the last character, so a total written as 12.50 would show as 12.5, an entry
        // still being typed. The reset clears it before Settle pays.
        play.TypeOnTerminal(Money.Plain(Register.CurrentTotalAmount)[..^1]);
        play.Seconds(0.4f);
        tour.Picture("register-terminal");
        play.Click("Key Reset");
        play.Settle();
        play.Seconds(0.6f);
        tour.Picture("register-recipes");
        play.LeaveRegister();
        play.FaceFreeServeSpot();
        play.Seconds(1);
        tour.Picture("orders-hud");
    }
}
