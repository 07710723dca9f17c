/*
 * Plays the selling side of a day: an order is paid, its drinks are made and set down one by one,
 * and the customer collects them. PlayDay repeats ServeCustomer until the order index reaches the
 * day's maximum. Who takes the payment is decided anew for each customer by whether a cashier is
 * hired.
 */
using PearlLane.Content.Shop;
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Orders;

namespace PearlLane.Playtest.Scripts;

/// <summary>Serving customers, one or a whole day's.</summary>
public static class TradeScripts
{
    private const float LastGuestPatience = 180;

    private static readonly Vector3 Hatch = new(ShopPlan.ServeZoneX, 0, ShopPlan.FrontCounter.Max.Z + 0.35f);

    public static OrdersManager Orders => OrdersManager.instance;

    extension(Playtester play)
    {
        /// <summary>Serves every order that is left today, and waits until the last guest has gone.</summary>
        public void PlayDay()
        {
            while (Orders.CurrentIndexOrders < Orders.MaxOrdersPerDay) play.ServeCustomer();
            play.UntilClosingTime();
        }

        public void UntilClosingTime() => play.Until("the day's work is done", () => GameManager.instance.canGoHome, LastGuestPatience);

        public void ServeCustomer()
        {
            if (StaffScripts.Hiring.hasHired_Staff_Cashier) play.UntilCashierHasServed();
            else play.TakeOrder();
            play.ServeOrder();
        }

        /// <summary>Makes and serves the drinks of the order that is paid.</summary>
        public void ServeOrder()
        {
            foreach (var drink in Orders.CurrentCustomerOrder.MenuTypes())
            {
                play.MakeDrink(drink);
                play.ServeHeld();
            }
            // Without this wait the next UntilCashierHasServed could take this order, still
            // pending, for a newly paid one.
            play.UntilHandedOver();
        }

        public void UntilHandedOver() => play.Until("the customer takes the order", () => !Orders.OrderIsPending, patience: 3);

        public void FaceFreeServeSpot()
        {
            // Hidden and occupied spots are passed over, so a second cup goes to the next free
            // one.
            var spot = Orders.ParentServeZone.FindAll<Serve_DropOff>().FirstOrDefault(spot => spot.Node.IsShown && !spot.isOccupied);
            play.WalkTo(Hatch);
            play.LookAt(spot?.Node ?? throw new PlaytestException("No serve spot is free."));
        }

        public void ServeHeld()
        {
            play.FaceFreeServeSpot();
            play.Interact();
        }

        /// <summary>Picks a served cup up again.</summary>
        public void TakeBack(int index = 0)
        {
            play.WalkTo(Hatch);
            // Aims 0.1 above the cup's position; the index picks among cups already served, so one
            // must be down first.
            play.LookAt(Orders.GetCurrentItemServed(index).Node.Position + Vector3.UnitY * 0.1f);
            play.Interact();
        }
    }
}
