using PearlLane.Content.Props.Register;
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Tutorials;
using static PearlLane.Game.Customers.Register.CashRegisterManager;

namespace PearlLane.Playtest.Scripts;

/// <summary>Taking an order and its payment.</summary>
public static class RegisterScripts
{
    private const float CustomerPatience = 120;

    private static readonly Vector3 Till = new(ShopPlan.RegisterX, 0, ShopPlan.FrontCounter.Max.Z + 0.4f);

    public static CashRegisterManager Register => instance;

    /// <summary>The player is at the register, somewhere between confirming an order and having its money.</summary>
    public static bool IsPaymentDue => Register is { Canvas_Exit.Enabled: true, CustomerHasPaid: false }
        && Register.CurrentCashRegisterState != CashRegisterState.isInMainMenu;

    extension(Playtester play)
    {
        /// <summary>From waiting for the next customer to leaving the register with the order paid.</summary>
        public void TakeOrder()
        {
            play.WaitForOrder();
            play.UseRegister();
            if (Register.CurrentCashRegisterState == CashRegisterState.isInMainMenu) play.KeyOrder();
            play.FinishSale();
            play.LeaveRegister();
        }

        /// <summary>From any step after the order is confirmed.</summary>
        public void FinishSale()
        {
            if (Register.Canvas_TakePayment.Enabled) play.TakePayment();
            play.Settle();
        }

        public void WaitForOrder() => play.Until("a customer orders", () => Register.NewCustomerOrderIsPending, CustomerPatience);

        public void FaceRegister()
        {
            play.WalkTo(Till);
            play.LookAt(Register.Canvas_Main.Node);
        }

        public void UseRegister()
        {
            play.FaceRegister();
            play.Interact();

            // The way out is locked while the first order is taught.
            play.Until("its buttons work", () => Register is { Canvas_Exit.Enabled: true, Canvas_CashRegister.Interactable: true });

            // Otherwise the way out is clicked only once whatever came up over the register, such as a phone's advert, has gone.
            if (Tutorial_CashRegister.instance is not { BlockCashRegister_OtherButtons: true }) play.UntilClickable("Leave register");
            play.Until("the view is on the register", () => !App.Cameras.IsBlending);
        }

        public void LeaveRegister()
        {
            play.Click("Leave register");
            play.Until("the register is left", () => !Register.isUsingCashRegister);
        }

        /// <summary>Starts a new order, keys what the customer asked for and confirms it.</summary>
        public void KeyOrder()
        {
            play.Click(Register.CanvasGroup_MainMenu.Interactable ? "Clear order" : "New order");
            if (!Register.CanvasGroup_Category_Drinks.Interactable) play.Click($"{FoodCategory.Drinks}");
            play.KeyDrinks([.. Register.CurrentCustomerOrder.Select(drink => drink.MenuType)]);
            play.Click("Confirm order");
        }

        public void KeyDrinks(params MenuType[] drinks)
        {
            foreach (var drink in drinks) play.Click($"{drink}");
        }

        public void TakePayment() => play.Click("Take payment");

        /// <summary>Gives the change or types the total, whichever is called for.</summary>
        public void Settle()
        {
            if (Register.CurrentCashRegisterState == CashRegisterState.isInChangeDrawerMenu)
            {
                if (Register.CurrentChangeGiven > Register.CurrentChangeToGive) play.Click("Reset change");
                play.CountOut(Register.CurrentChangeToGive - Register.CurrentChangeGiven);
                play.Click("Confirm change");
            }
            else if (Register.canUseCardTerminal)
            {
                play.Click("Key Reset");
                play.TypeOnTerminal(Money.Plain(Register.CurrentTotalAmount));
                play.Click("Key Confirm");
            }
            play.Until("the order is paid", () => Register.CurrentCashRegisterState == CashRegisterState.isInWaitingForFood);
        }

        public void CountOut(float change)
        {
            var cents = Money.Cents(change);
            foreach (var value in Currency.All.Select(money => money.Value))
            {
                for (; cents >= Money.Cents(value); cents -= Money.Cents(value)) play.Click(ChangePool(value));
            }
        }

        public void TypeOnTerminal(string symbols)
        {
            foreach (var symbol in symbols) play.Click($"Key {symbol}");
        }
    }
}
