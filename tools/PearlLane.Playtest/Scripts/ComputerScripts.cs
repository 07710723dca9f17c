/*
 * Works the shop's computer by clicking its buttons by name, treating the pages as a tree in which
 * Above gives the parent. OpenPage clicks Back until the current page is the wanted one or an
 * ancestor of it, then clicks its way down; the cart, licence and upgrade scripts begin with it.
 * Outcomes are read from the managers' state, and a purchase or switch that did not happen throws
 * a PlaytestException.
 */
using PearlLane.Game;
using PearlLane.Game.Management;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Management.Ordering;
using PearlLane.Game.Management.Upgrading;
using PearlLane.Platform.Input;
using static PearlLane.Game.Management.Computer_Category;

namespace PearlLane.Playtest.Scripts;

/// <summary>Working the shop's computer. Whatever needs a page goes to it from anywhere, with an empty hand, and stays there.</summary>
public static class ComputerScripts
{
    private const float Drag = 120;

    private static ComputerManager Manager => ComputerManager.instance;

    extension(Playtester play)
    {
        public void UseComputer()
        {
            // Skipped while the computer is in use, so page scripts can follow one another without
            // getting up.
            if (!Manager.isUsingComputerLaptop) play.Use(Manager.Computer);
            play.UntilClickable("Leave computer");
        }

        public void LeaveComputer()
        {
            play.Click("Leave computer");
            // The camera has to finish blending too, since looking and walking steer by what it
            // shows.
            play.Until("the computer is left", () => !Manager.isUsingComputerLaptop && !App.Cameras.IsBlending);
        }

        public void OpenPage(Computer_Category page)
        {
            play.UseComputer();
            while (!LeadsTo(Manager.Current_Category, page)) play.Click("Back");
            // This also ends the recursion below, because the loop above leaves Main_Menu only
            // once that page is current.
            if (Manager.Current_Category == page) return;

            // From the main menu, Licences is reached by opening Management first and then
            // clicking Licences.
            play.OpenPage(Above(page));
            // The delivery button has a name of its own; the others are named after their page.
            play.Click(page == Delivery ? "Delivery tab" : $"{page}");
            play.Until($"the page {page} is open", () => Manager.Current_Category == page);
        }

        public void AddToCart(params IEnumerable<ItemType> packs)
        {
            play.OpenPage(Computer_Category.Shop);
            foreach (var pack in packs)
            {
                // A pack further down the list cannot be clicked until it has been dragged into
                // view.
                play.ScrollTo(ShopManager.instance.ScrollRect_Content_Shop, $"Pack {pack}");
                play.Click($"Pack {pack}");
            }
        }

        /// <summary>Fails unless the money was enough.</summary>
        public void BuyPacks(params IEnumerable<ItemType> packs)
        {
            play.AddToCart(packs);
            play.Click("Buy cart");
            if (Manager.Current_Category != Delivery) throw new PlaytestException("The cart was not bought.");
        }

        /// <summary>Waits until all that is paid for has come, and has landed.</summary>
        public void WaitForDelivery()
        {
            play.Until("the deliveries have come", () => DeliveryManager.instance.List_PendingDeliveries_ToSave.Count == 0);
            play.UntilPackagesLieStill();
        }

        public void BuyLicence(LicenseType licence)
        {
            play.OpenPage(Licences);
            play.Click($"Buy {licence}");
            if (!LicensesManager.instance.GetLicense_IsOwned(licence)) throw new PlaytestException($"{licence} was not bought.");
            play.Click("OK");
        }

        public void SwitchUpgrade(UpgradeType upgrade)
        {
            play.OpenPage(Upgrades);
            // The button toggles, so success is a change from this value, whichever way it went.
            var wasOn = UpgradesManager.instance!.Dictionary_Upgrades[upgrade];
            play.Click($"Switch {upgrade}");
            if (UpgradesManager.instance.Dictionary_Upgrades[upgrade] == wasOn) throw new PlaytestException($"{upgrade} was not switched.");
        }

        /// <summary>By dragging, which a mouse and a finger both can.</summary>
        private void ScrollTo(ScrollView list, string name)
        {
            var row = Box.Of(list.Node.FindAll<Button>().First(button => button.Node.Name == name).Node);
            // Stops once the button has a point on screen. Running out of drags raises nothing
            // here and leaves the outcome to the click that follows.
            for (var drags = 0; drags < 20 && App.Ui.PointOf(name) is null; drags++)
            {
                var from = list.Box.ScreenCentre;
                // The drag runs away from the row's side: with the list's centre at 500 and the
                // row at 900, the pointer goes from 500 to 380.
                var to = from + Vector2.UnitY * Drag * MathF.Sign(from.Y - row.ScreenCentre.Y);
                foreach (var phase in (PointerPhase[])[PointerPhase.Pressed, PointerPhase.Moved, PointerPhase.Released])
                {
                    App.Input.Queue.Point(new PointerEvent(PointerEvent.Mouse, phase, phase == PointerPhase.Pressed ? from : to));
                    play.Frames(2);
                }
            }
        }
    }

    private static Computer_Category Above(Computer_Category page) => page switch
    {
        Delivery => Computer_Category.Shop,
        Licences or Hiring or Upgrades or Bank => Computer_Category.Management,
        _ => Main_Menu,
    };

    /// <summary>
    /// True if page is from itself or lies below it. Delivery does not lead to Licences, whose
    /// ancestors are Management and Main_Menu, so OpenPage has to go back first.
    /// </summary>
    private static bool LeadsTo(Computer_Category from, Computer_Category page) =>
        from == page || (page != Main_Menu && LeadsTo(from, Above(page)));
}
