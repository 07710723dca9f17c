/*
 * Checks that loose items survive saving, quitting and reloading without being lost, doubled or
 * changed. Two tests put jugs into play, one saving through Keeper and one by quitting, and
 * compare what returns. The other two write records straight into the save under the manager's
 * key, some of which cannot be restored, and read both the scene and the log. Reload relaunches,
 * loads the records and lets the items settle, so whatever is to be restored must be saved before
 * it is called.
 */
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Core.Saving;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.LooseItems;
using PearlLane.Playtest.Scripts;
using static PearlLane.Tests.Game.Player.PlayerStage;

namespace PearlLane.Tests.Game.Player.LooseItems;

public sealed class LooseItemTests
{
    public enum Fate
    {
        SetDown,
        Held,
        InFlight,
        CaughtAndSetDown,
        TrashedInFlight,
    }

    private static InteractiveItemSaveManager Keeper => InteractiveItemSaveManager.instance!;

    [Theory]
    [InlineData(Fate.SetDown, 1)]
    [InlineData(Fate.Held, 1)]
    [InlineData(Fate.InFlight, 1)]
    [InlineData(Fate.CaughtAndSetDown, 1)]
    [InlineData(Fate.TrashedInFlight, 0)]
    public void A_jug_comes_through_a_save_once_with_what_was_in_it(Fate fate, int jugsAfterwards)
    {
        using var stage = new PlayerStage();
        var jug = PoolManager.instance.SpawnFromPool("Milk_Jug", default, Quaternion.Identity)!.Get<Base_Bottle>();
        jug.OnGrab();
        jug.SetAmounts(7, 10);
        stage.Play.LookAt(Worktop);

        // The throw is the common start of the last three fates. The jug is then left in the air,
        // returned to its pool, or grabbed again and set down.
        if (fate is not (Fate.SetDown or Fate.Held)) stage.Play.InteractAlt();
        if (fate == Fate.TrashedInFlight) PoolManager.instance.ReparentToPools(jug.PoolTagName, jug.Node);
        if (fate == Fate.CaughtAndSetDown) jug.OnGrab();
        if (fate is Fate.SetDown or Fate.CaughtAndSetDown)
        {
            stage.Play.Frames(3);
            stage.Play.Interact();
            stage.Play.Seconds(2);
        }

        // Twice, since a restored jug has to list itself again.
        for (var round = 0; round < 2; round++)
        {
            // The save follows the throw with no wait, so for InFlight the jug is recorded before
            // it has landed.
            Keeper.SaveData_InteractiveItems(isEndOfDay: false);
            var jugs = Reload(stage);
            Assert.Equal(jugsAfterwards, jugs.Count);
            // Even a jug that was held or flying must come back at rest in the shop, still with 7.
            // With no jugs this check passes by itself, so the count above is what proves the
            // trashed case.
            Assert.All(jugs, found => Assert.True(found.CurrentAmount == 7 && found.Body!.IsSleeping && found.Node.Position.Y < 1));
            if (fate == Fate.SetDown) Assert.True(Vector3.Distance(Worktop, jugs[0].Node.Position) < 0.02f);
        }
    }

    [Fact]
    public void A_record_that_cannot_be_restored_is_skipped_and_one_outside_the_shop_comes_back()
    {
        using var stage = new PlayerStage();
        // The first record has a type outside the enum. The second has a place far outside the
        // shop, a default rotation, which is all zeros and not Identity, and a negative amount; it
        // must still yield a usable jug.
        App.Saves.Set(InteractiveItemSaveManager.Key_SaveData_InteractiveItems, new List<InteractiveItemData>
        {
            new("a", (ItemType)77, Worktop, Quaternion.Identity, 3, ItemType.None),
            new("b", ItemType.Milk_Jug, new Vector3(40, -9, 3), default, -3, ItemType.None),
        });

        var jug = Assert.Single(Reload(stage, expecting: "ItemType not found!"));

        // The jug comes back at the delivery spot and not at its saved place, and its -3 becomes 0
        // with a note in the log.
        Assert.True(Vector3.Distance(ShopPlan.DeliverySpot, jug.Node.Position) < 0.6f);
        Assert.True(jug.CurrentAmount == 0 && stage.Play.Log.Has("cannot hold -3"));
    }

    [Fact]
    public void A_package_of_stock_that_the_shop_does_not_sell_and_a_record_of_an_unsaved_kind_are_skipped()
    {
        using var play = SavedGames.Open("Game", day: 2);
        var (spot, upright) = (ShopPlan.DeliverySpot + Vector3.UnitY * 0.3f, Quaternion.Identity);
        // Only the third record is good. The first is a package of something that is not stock,
        // the second a kind that is not restored by itself; their different log messages tell the
        // two refusals apart.
        App.Saves.Set(InteractiveItemSaveManager.Key_SaveData_InteractiveItems, new List<InteractiveItemData>
        {
            new("a", ItemType.DeliveryPackage, spot, upright, 5, ItemType.Broom),
            new("b", ItemType.Cup, spot + Vector3.UnitX * 0.6f, upright, 0, ItemType.None),
            new("c", ItemType.DeliveryPackage, spot - Vector3.UnitX * 0.6f, upright, 7, ItemType.Ice),
        });
        play.Log.Expect("ItemType not found!");
        play.UntilOpen();
        play.Seconds(2);

        Assert.Equal(1, play.Log.Lines.Count(line => line.Contains("ItemType not found!")));
        Assert.True(play.Log.Has("passed over, since there is no such stock"));
        var package = Assert.Single(App.Scenes.FindAll<DeliveryPackage>(), box => box.Node.IsShown);
        Assert.Equal((ItemType.Ice, 7), (package.ItemTypeInDeliveryPackage, package.CurrentItemAmount));
        Assert.DoesNotContain(App.Scenes.FindAll<Cup>(), cup => cup.Node.IsShown);
        // Skipped records must not linger in the list for the next save.
        Assert.Single(Keeper.List_InteractiveItem_ToSave);
    }

    [Fact]
    public void Quitting_with_one_jug_in_the_air_and_one_in_the_hand_keeps_all_three_of_the_shop()
    {
        using var play = new Playtester();
        PlayerDataManager.SavedDay.Save(2);
        play.Relaunch();
        play.UntilOpen();
        // One full jug is thrown and a second, from the last place, loses one unit. The amounts 9
        // and 10 therefore tell them apart afterwards, and the one left in the fridge makes three.
        FridgePlaces().First().TakeItem();
        play.Frames(2);
        play.InteractAlt();
        FridgePlaces().Last().TakeItem();
        ((Base_Bottle)Hand.Held!).RemoveAmount();

        play.QuitAndComeBack();
        play.Seconds(3);

        Assert.Equal(1, FridgePlaces().Sum(place => place.Current_Container_ItemAmount));
        var jugs = App.Scenes.FindAll<Base_Bottle>().Where(jug => jug is { ItemType: ItemType.Milk_Jug, Node.IsShown: true }).ToList();
        Assert.Equal([9, 10], jugs.Select(jug => jug.CurrentAmount).Order());
        Assert.All(jugs, jug => Assert.NotEmpty(Keeper.LostAndFound.StancesToFetch(jug.CollisionCollider!)));

        static IEnumerable<ContainerItem> FridgePlaces() =>
            App.Scenes.FindAll<ContainerItem>().Where(container => container.ItemTypeInContainer == ItemType.Milk_Jug);
    }

    /// <summary>
    /// The expected message has to be announced before the load that logs it. Hidden jugs are left
    /// out of the result, since they are not in play.
    /// </summary>
    private static List<Base_Bottle> Reload(PlayerStage stage, string? expecting = null)
    {
        stage.Play.Relaunch();
        stage.Release();
        if (expecting is not null) stage.Play.Log.Expect(expecting);
        Keeper.LoadSaveData_InteractiveItems();
        stage.Play.Seconds(3);
        return [.. App.Scenes.FindAll<Base_Bottle>().Where(jug => jug.Node.IsShown)];
    }
}
