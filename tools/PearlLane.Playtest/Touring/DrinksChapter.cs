using PearlLane.Content.Shop;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Management.Licensing;
using PearlLane.Playtest.Scripts;
using static PearlLane.Playtest.Scripts.DrinkScripts;

namespace PearlLane.Playtest.Touring;

/// <summary>The drink line: its stations, one drink on its way along them, and all twelve finished.</summary>
public static class DrinksChapter
{
    private static readonly (string Name, float X)[] Stations =
    [
        ("fridge", ShopPlan.FridgeX - 0.15f), ("urns", ShopPlan.UrnsX), ("dispensers", ShopPlan.DispensersX + 0.3f),
        ("tubs", ShopPlan.TubsX - 0.3f), ("sealer", ShopPlan.SealerX - 0.3f),
    ];

    /// <summary>From the middle of the pearls' surface, up and out towards the player, where the ladle comes up heaped.</summary>
    private static readonly Vector3 DipSeen = new(0, 0.17f, -0.3f);

    /// <summary>
    /// In a metre, how far a phone's look drops, and turns right, for the fridge's label beside the cups to come up and in clear of
    /// the hand button.
    /// </summary>
    private const float ClearOfTheHand = 0.13f;

    public static void PlayStations(Tour tour)
    {
        using var play = tour.Start();
        play.UntilOpen();
        LicensesManager.instance.Debug_UnlockAllLicenses();
        tour.Picture("drink-line", new(-2.9f, 1.6f, 7.35f), new(0, 1.1f, 9.2f), 55);
        foreach (var (name, x) in Stations) tour.Picture($"station-{name}", new(x, 1.55f, 8.15f), new(x, 1.15f, 9.1f), 55);
        play.Face(StoreOf(ItemType.Straw));
        tour.Picture("station-straws");

        play.SwingFridgeDoor();
        play.Face(StoreOf(ItemType.Milk_Jug));
        tour.Picture("fridge-open");

        // Where the milk was taken, the cups beside it can be reached with the door still open.
        play.LookAt(StoreOf(ItemType.Cup).TriggerCollider!.Bounds.Centre);
        play.Seconds(0.3f);
        tour.PictureFramed("fridge-open-cups", -ClearOfTheHand, right: ClearOfTheHand);
        tour.Picture("fridge-open-from-the-aisle", new(ShopPlan.FridgeX + 0.9f, 1.55f, 7.6f), new(ShopPlan.FridgeX - 0.3f, 1.25f, 9.1f));

        var syrup = (Container_Refill_By_One_Animation)StoreOf(ItemType.Syrup_Mango);
        play.Face(syrup.ContentMesh!.Position + Vector3.UnitY * 0.1f);
        syrup.StartAnimation_Refill();
        play.Seconds(1.3f);
        tour.Picture("dispenser-refill");
    }

    public static void PlayMaking(Tour tour)
    {
        using var play = tour.Start();
        play.UntilOpen();
        LicensesManager.instance.Debug_UnlockAllLicenses();
        var cup = play.MakeCup();

        play.Prepare(cup, ItemType.Milk);
        tour.Picture("pour-preview");
        Watch(ItemType.Milk, 1.1f, "pour-milk");
        play.PickUp(cup);
        play.UseTrashCan();
        cup = play.MakeCup();

        play.Prepare(cup, ItemType.Black_Tea);
        Watch(ItemType.Black_Tea, 1.5f, "pour-tea");

        play.Fetch(ItemType.Milk);
        play.Face(cup);
        Watch(ItemType.Milk, 1.1f, "pour-under-tap");

        play.Prepare(cup, ItemType.Syrup_BrownSugar);
        Watch(ItemType.Syrup_BrownSugar, 1.2f, "pour-syrup");

        play.Fetch(ItemType.Ice);
        play.Face(cup);
        play.Seconds(0.3f);
        tour.Picture("scoop-in-hand");
        Watch(ItemType.Ice, 0.56f, "pour-ice");

        play.StandCupFor(cup, ItemType.Boba_Tapioca);
        play.PickUp(Only<Ladle>());
        var tub = StoreOf(ItemType.Boba_Tapioca);
        // The dip is watched as its maker sees it: looking down into the tub, the ladle caught as it comes up out of the pearls
        // towards the eye, its bowl heaped.
        play.Face(tub.ContentMesh!.Position + DipSeen);
        play.Interact();
        var load = tub.Parent_Anim_Ladle!.Tree().Single(node => node.Name == "Load");
        play.Until("the ladle has dug up its pearls", () => load.IsActive);
        play.Seconds(0.16f);
        tour.Picture("dip");
        play.Seconds(0.52f);
        play.Face(cup);
        tour.Picture("ladle-in-hand");
        Watch(ItemType.Boba_Tapioca, 0.6f, "pour-pearls");

        play.Prepare(cup, ItemType.Seal);
        Watch(ItemType.Seal, 1.3f, "sealing");

        play.Prepare(cup, ItemType.Straw);
        tour.Picture("straw-in-hand");
        play.Interact();
        play.PickUp(cup);
        play.LookAt(ShopPlan.DiningRoom.Centre with { X = 1.5f, Y = 0.5f });
        play.Seconds(1);
        tour.Picture("drink-in-hand");

        void Watch(ItemType item, float seconds, string name)
        {
            play.Interact();
            if (cup.isInsideADropOff) play.LookAt(cup.Node.Position + Vector3.UnitY * 0.22f);
            play.Seconds(cup.isInsideADropOff ? seconds - 0.2f : seconds);
            tour.Picture(name);
            play.Finish(cup, item);
        }
    }

    public static void PlayMenu(Tour tour)
    {
        const float Apart = 0.14f;
        using var play = tour.Start();
        play.UntilOpen();
        LicensesManager.instance.Debug_UnlockAllLicenses();
        var first = new Vector3(1.75f, ShopPlan.WorktopHeight, ShopPlan.FrontCounter.Max.Z - 0.12f);
        List<Cup> cups = [];
        foreach (var (index, drink) in Catalogue.Drinks.Index())
        {
            cups.Add(play.MakeDrink(drink.MenuType));
            play.SetDown(first + Vector3.UnitX * Apart * (Catalogue.Drinks.Count - 1 - index));
        }
        play.LookAt(ShopPlan.FrontDoor + Vector3.UnitY);

        var middle = first + new Vector3(Apart * (cups.Count - 1) / 2, 0.1f, 0);
        tour.Picture("twelve-drinks", middle + new Vector3(0, 0.3f, 1.35f), middle + Vector3.UnitY * 0.25f, 40);
        foreach (var half in (int[])[1, -1])
        {
            var centre = middle + Vector3.UnitX * Apart * 3 * half;
            tour.Picture(half > 0 ? "first-six-drinks" : "last-six-drinks", centre + new Vector3(0, 0.25f, 0.8f), centre, 33);
        }
    }
}
