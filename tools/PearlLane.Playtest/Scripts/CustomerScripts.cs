using PearlLane.Game;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Platform.Behaviours;
using PearlLane.Platform.Navigation;

namespace PearlLane.Playtest.Scripts;

/// <summary>Short cuts past the register and the drink line, for when it is the customers who are being watched.</summary>
public static class CustomerScripts
{
    private const float Patience = 120;
    private const float SecondsToPour = 3;
    private const float SecondsBetweenArrivals = 2;

    public static CustomersManager Crowd => CustomersManager.instance;

    /// <summary>Keeps a guest at the table for as long as any picture takes to arrange.</summary>
    public static void Linger(this Customer guest) => guest.Node.Get<BehaviourGraph>().Set(CustomerGraph.EatingDuration, 600f);

    extension(Playtester play)
    {
        /// <summary>Calls customers in ahead of their time, until so many stand in the queue.</summary>
        public void GatherQueue(int length)
        {
            // The day deals its customers out when it starts, and would deal again one that was called in before.
            play.Until("the day's customers have begun to come", () => Crowd.List_CurrentCustomersSpawned.Count > 0, Patience);
            while (Crowd.Queue_CustomersInWaitingLine.Count < length)
            {
                Crowd.SpawnNewCustomer();
                play.Seconds(SecondsBetweenArrivals);
            }
            play.Until("the queue has formed", () => Crowd.Queue_CustomersInWaitingLine
                .All(customer => customer.Node.Get<PathAgent>().DistanceLeft == 0), Patience);
        }

        public Customer UntilSomeoneOrders()
        {
            play.Until("a customer orders", () => CashRegisterManager.instance.NewCustomerOrderIsPending, Patience);
            return OrdersManager.instance.CurrentCustomer!;
        }

        /// <summary>A cup with the given contents, out of thin air and out of sight.</summary>
        public Cup Conjure(params IEnumerable<ItemType> contents)
        {
            var cup = PoolManager.instance.SpawnFromPool(nameof(ItemType.Cup), -Vector3.UnitY, Quaternion.Identity)!.Get<Cup>();
            foreach (var item in contents)
            {
                if (item == ItemType.Seal) cup.SealCup();
                else cup.PutNewItemInsideCup(item);
                play.Until($"{item} is in the cup", () => !cup.isAnimating_Filling, SecondsToPour);
            }
            return cup;
        }

        /// <summary>Gives the next customer who orders just what they asked for, unpaid, and waits until they have it.</summary>
        public Customer TreatNextCustomer()
        {
            var (customer, orders) = (play.UntilSomeoneOrders(), OrdersManager.instance);
            orders.StartPreparingOrder();
            foreach (var drink in orders.CurrentCustomerOrder.List_MenuItems) orders.AddItemServed(play.Conjure(drink.IngredientsNeeded));
            play.Until("the customer has the drink", () => customer.CurrentCup is not null);
            return customer;
        }
    }
}
