/*
 * Opens a day-2 shop with the money and level a test asks for, and delivers packs without ordering
 * or paying for them.
 */
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Management.Ordering;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Game.Management;

/// <summary>Short cuts to a shop that is past its first day, and to stock on its floor.</summary>
internal static class Office
{
    public static float Cash => PlayerDataManager.instance.CurrentMoney;

    public static Playtester Open(float money = 80, int level = 1, bool isPhone = false)
    {
        var play = SavedGames.Open("Game", day: 2, new Device { IsPhone = isPhone });
        // The start-of-day copies are set too, so restarting the day returns to the same money and
        // level.
        foreach (var copy in (string[])["", "_StartOfDay"])
        {
            App.Saves.Set("CurrentMoney" + copy, money);
            App.Saves.Set("CurrentShopLevel" + copy, level);
        }
        play.UntilOpen();
        return play;
    }

    extension(Playtester play)
    {
        public void Deliver(params IEnumerable<ItemType> packs)
        {
            // Each type must be in the stock catalogue.
            DeliveryManager.instance.DeliverPackage(packs.Select(pack => Catalogue.Stock.Find(pack)!));
            play.Frames();
            // Boxes fall, so tests that look at positions need them at rest.
            play.UntilPackagesLieStill();
        }
    }
}
