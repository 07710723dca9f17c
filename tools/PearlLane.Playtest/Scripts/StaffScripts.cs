/*
 * Drives hiring and firing through a Playtester, as a player would do them, and reads the outcome
 * from HiringManager. Hiring goes through the computer, while firing starts face to face with a
 * question that has to be confirmed. FireCashier returns once that popup is gone, so a caller that
 * needs the cashier out of sight calls UntilCashierHasGone next.
 */
using PearlLane.Content.Shop;
using PearlLane.Game.Core;
using PearlLane.Game.Management;
using PearlLane.Game.Management.Staffing;

namespace PearlLane.Playtest.Scripts;

/// <summary>Hiring the cashier, waiting for them and firing them.</summary>
public static class StaffScripts
{
    private static readonly Vector3 BehindTheCashier = ShopPlan.Cashier.Position + new Vector3(0.5f, 0, 0.75f);

    public static HiringManager Hiring => HiringManager.instance;

    extension(Playtester play)
    {
        /// <summary>Stays at the computer, so the cashier has yet to start.</summary>
        public void HireCashier()
        {
            play.OpenPage(Computer_Category.Hiring);
            play.Click("Hire", patience: 40);
            if (!Hiring.hasHired_Staff_Cashier) throw new PlaytestException("The cashier was not hired.");
            play.Click("OK");
        }

        public void UntilCashierHasServed()
        {
            play.WaitForOrder();
            // The order is pending from payment until handover, so ServeOrder can follow at once.
            play.Until("the cashier has taken the payment", () => TradeScripts.Orders.OrderIsPending, patience: 10);
        }

        public void AskCashierToLeave()
        {
            play.WalkTo(BehindTheCashier);
            play.LookAt(Hiring.Staff_Cashier_Head_Transform_Position);
            play.Interact();
            // Leaves the question open; FireCashier clicks the OK awaited here.
            play.UntilClickable("OK");
        }

        public void FireCashier()
        {
            play.AskCashierToLeave();
            play.Click("OK");
            play.Until("the question has gone", () => !GameManager.instance.isShowingAPopup);
        }

        public void UntilCashierHasGone() => play.Until("the cashier has gone", () => !Hiring.Staff_Cashier.Node.IsShown, patience: 60);
    }
}
