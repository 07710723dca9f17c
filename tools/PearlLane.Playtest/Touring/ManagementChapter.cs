/*
 * Buys stock and licences through the computer's pages, then follows a delivery from the yard to
 * the shelves and containers. The three tours are independent plays, each opened by the same
 * helper with its own shop level and device. Within a tour the order matters, because later
 * pictures show what earlier purchases left behind.
 */
using PearlLane.Content.Shop;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Management;
using PearlLane.Game.Management.Ordering;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Touring;

/// <summary>The computer's pages, and the way of the stock from the van to the containers.</summary>
public static class ManagementChapter
{
    private static readonly Vector3 InStockroomDoor = new(-3.35f, 0, 10.35f);

    public static void PlayComputer(Tour tour)
    {
        using var play = Begin(tour, level: 6, isPhone: false);
        play.Face(ComputerManager.instance.Computer);
        tour.Picture("computer");
        play.UseComputer();
        tour.Picture("computer-desktop");
        Show(Computer_Category.Delivery, "computer-no-deliveries");
        Show(Computer_Category.Shop, "computer-shop");
        play.AddToCart(ItemType.Cup, ItemType.Milk_Jug, ItemType.Milk_Jug, ItemType.Mango_Popping_Boba, ItemType.Ice);
        tour.Picture("computer-cart");
        play.Click("Buy cart");
        play.Seconds(8);
        // A second order, placed eight seconds after the first, so the deliveries page is pictured
        // with orders at different ages.
        play.BuyPacks(ItemType.Straw, ItemType.Black_Tea);
        play.Seconds(8);
        tour.Picture("computer-deliveries");

        Show(Computer_Category.Management, "computer-management");
        play.OpenPage(Computer_Category.Licences);
        play.Click("Buy License_A");
        play.UntilClickable("OK");
        tour.Picture("licence-acquired");
        // The notice of the new licence has to be dismissed before the next page is pictured.
        play.Click("OK");
        Show(Computer_Category.Licences, "computer-licences");
        play.OpenPage(Computer_Category.Upgrades);
        play.Click("Switch Cook_Faster_A");
        Show(Computer_Category.Upgrades, "computer-upgrades");

        void Show(Computer_Category page, string name)
        {
            play.OpenPage(page);
            play.Seconds(0.5f);
            tour.Picture(name);
        }
    }

    public static void PlayPhone(Tour tour)
    {
        using var play = Begin(tour, level: 2, isPhone: true);
        play.BuyPacks(ItemType.Cup, ItemType.Ice);
        play.Seconds(3);
        tour.Picture("phone-deliveries");
        Computer_Category[] pages =
            [Computer_Category.Management, Computer_Category.Licences, Computer_Category.Hiring, Computer_Category.Bank];
        foreach (var page in pages)
        {
            play.OpenPage(page);
            tour.Picture($"phone-{page}".ToLowerInvariant());
        }
        // The loop leaves its last page, the bank, open, and the claim is made from there. The
        // reward is then claimed in a second step before the money is confirmed.
        play.Click("Claim free money");
        play.Click("Claim reward");
        play.UntilClickable("OK");
        tour.Picture("phone-money-received");
    }

    public static void PlayStock(Tour tour)
    {
        using var play = Begin(tour, level: 8, isPhone: false);
        play.BuyLicence(LicenseType.License_D);
        play.BuyPacks(Catalogue.Stock.AllShopItems.Take(16).Select(pack => pack.ItemType));
        play.LeaveComputer();
        play.WalkTo(InStockroomDoor);
        play.LookAt(ShopPlan.DeliverySpot + Vector3.UnitY * 0.65f);
        // Waits on the game's own arrival message rather than a fixed time, so the picture doesn't
        // depend on how long a delivery takes.
        play.Until("the van has come", () => DeliveryManager.instance.isShowingDeliveryHasArrivedMessage);
        play.Seconds(1.5f);
        tour.Picture("delivery");

        play.Approach(ShopPlan.DeliverySpot + new Vector3(0, 0.6f, -0.1f), standOff: 1.1f);
        play.Interact();
        // The first package picked up brings a hint, which must be closed before the player can go
        // on to the shelf.
        play.UntilClickable("OK");
        tour.Picture("package-hint");
        play.Click("OK");
        play.Seconds(0.5f);
        play.FaceShelf(PlayerDataManager.instance.List_AllShelves_DropOff[1]);
        tour.Picture("shelving");
        play.Interact();

        // Sets the cups' amount outright, so their refill starts from a known level.
        DrinkScripts.StoreOf(ItemType.Cup).LoadSaved_ItemAmount(2, 0);
        foreach (var item in new[] { ItemType.Cup, ItemType.Pudding, ItemType.Cheese_Foam, ItemType.Taro_Base })
        {
            var package = play.TakePackage(item);
            play.StartRefill(DrinkScripts.StoreOf(item));
            play.Seconds(1.3f);
            // The item's name becomes a file name in lower case with hyphens: Cheese_Foam gives
            // "refill-cheese-foam".
            tour.Picture($"refill-{item}".ToLowerInvariant().Replace('_', '-'));
            // The picture is taken 1.3 seconds in, midway through the animation, which must end
            // before the package can be put away.
            play.Until("the refill is over", () => !package.isAnimatingRefill);
            play.PutPackageAway();
        }

        play.PutDeliveryAway();
        play.WalkTo(ShopPlan.DeliverySpot);
        play.LookAt(new Vector3(ShopPlan.Left, 1, ShopPlan.Back - 0.3f));
        tour.Picture("full-shelves");
    }

    /// <summary>
    /// Starts a play and brings it to an open shop at the given level with 240 in money. The caller
    /// owns the returned play and disposes of it.
    /// </summary>
    private static Playtester Begin(Tour tour, int level, bool isPhone)
    {
        // Asking for a phone forces one, but false only keeps the tour's own device, so a phone
        // tour still plays as a phone.
        var play = tour.Start(setup => setup with { Device = setup.Device with { IsPhone = isPhone || setup.Device.IsPhone } });
        // Saved after the play is set up but before it runs on to opening, so that the shop opens
        // with these values.
        PlayerDataManager.SavedDay.Save(level);
        App.Saves.Set("CurrentShopLevel", level);
        App.Saves.Set("CurrentMoney", 240f);
        play.UntilOpen();
        play.Seconds(4);
        return play;
    }
}
