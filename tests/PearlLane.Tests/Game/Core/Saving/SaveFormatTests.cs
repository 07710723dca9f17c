/*
 * Pins down the names and order of the keys in the save file. The main test plays part of a day,
 * saves the same state as a midday save and as an evening one, and compares both with the tables
 * of keys at the top. The evening save also holds start-of-day copies, whose names are a key plus
 * one of two endings. A second test catches the few keys that are written outside a full save.
 * Both empty the store before writing, so what is found there comes from that one action.
 */
using System.Text.Json.Nodes;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Management;

namespace PearlLane.Tests.Game.Core.Saving;

/// <summary>Players keep their saves from one version to the next, so no name in the file may change by accident.</summary>
public sealed class SaveFormatTests
{
    /// <summary>
    /// Two spellings are in use and both must stay: CustomizationData is copied as
    /// CustomizationData_StartDay, but CurrentMoney as CurrentMoney_StartOfDay.
    /// </summary>
    private const string Copy = "_StartDay";
    private const string LongCopy = "_StartOfDay";

    /// <summary>What was spent of the payment for a drink not yet served.</summary>
    private const string SpentPayment = "PaymentSpentBeforeServing";

    /// <summary>As they are written, each with the ending of its start-of-day copy.</summary>
    private static readonly (string Key, string? Ending)[] Progress =
        [("CurrentDay", null), ("CurrentShopExp", LongCopy), ("CurrentShopLevel", LongCopy), ("CurrentMoney", LongCopy)];

    /// <summary>
    /// The order counts, as the keys are compared in sequence. A null ending means that the evening
    /// save has no copy. Key_HiringState_StartDay is itself a plain key, and its copy is
    /// Key_HiringState_StartDay_StartOfDay.
    /// </summary>
    private static readonly (string Key, string? Ending)[] Shop =
    [
        ("DirtinessLevel", LongCopy), ("MaxNumDirtySpotsToClean", LongCopy), ("List_DirtySpotID_WithDirtEnabled", LongCopy),
        ("SaveData_AllContainerItems", Copy), ("SaveData_DeliveryPackages", Copy), ("Dictionary_AllLicenses", Copy),
        ("Dictionary_AllUpgrades", Copy), ("hasClaimedFreeMoney", null), ("Key_HiringState_StartDay", LongCopy),
        ("OrdersAmount_Taken_ByCashier", Copy), ("SaveData_InteractiveItems", Copy), ("SaveData_PendingDeliveries", Copy),
        ("CustomizationData", Copy),
    ];

    /// <summary>
    /// These belong to one day: they have no copy, and an evening save writes them as zero.
    /// </summary>
    private static readonly string[] Takings = ["CurrentMoneyEarned_ForTheDay", "CurrentMoneySpent_ForTheDay"];

    [Fact]
    public void A_midday_save_and_an_evenings_hold_every_key_under_its_name_and_in_its_place()
    {
        // The steps give the lists something to hold. The field checks below read the first record
        // of a list, so an empty one would fail.
        using var play = Office.Open(level: 2);
        play.Deliver(ItemType.Cup);
        play.PutDeliveryAway();
        play.ServeCustomer();
        play.BuyLicence(LicenseType.License_A);
        play.BuyPacks(ItemType.Straw);
        play.LeaveComputer();
        play.Fetch(ItemType.Milk);

        var midday = Save(play, isEndOfDay: false);
        Assert.Equal(
        [
            .. Progress.Concat(Shop).Select(entry => entry.Key), "CurrentIndexOrders", "List_Unique_Menu_Served", "CurrentIndexCustomer",
            "CurrentSeed_ListCustomersOrder", "CanTriggerGoHome", "Amount_Customers_Who_Didnt_Order_Yet", .. Takings, SpentPayment,
        ], Names(midday));
        Assert.Equal((1, 120), ((int)midday["CurrentIndexOrders"]!, (float)midday["CurrentShopExp"]!));
        // Licences are stored under a number written as text, so the bought one is found at "10"
        // and not by its enum name.
        Assert.True((bool)midday["Dictionary_AllLicenses"]!["10"]!);
        AssertFields("SaveData_AllContainerItems", "ContainerID", "Container_ItemAmount", "ObjectInsideContainer_ItemAmount");
        AssertFields("SaveData_DeliveryPackages", "SavedItemType", "SavedItemAmount", "SavedShelfDropOffID");
        AssertFields("SaveData_InteractiveItems", "UniqueID", "ItemType", "Position", "Rotation", "CurrentAmount", "ItemTypeB");
        AssertFields("SaveData_PendingDeliveries", "PendingDeliveryID", "DeliveryInitiatedDay", "List_ItemType_ShopItems");

        var evening = Save(play, isEndOfDay: true);
        // The copies sit in two places: those of the shop keys come directly after their own key,
        // while those of the progress keys wait until the very end.
        Assert.Equal(
        [
            .. Progress.Select(entry => entry.Key), .. Shop.SelectMany(entry => CopyOf(entry).Prepend(entry.Key)),
            "List_Unique_Menu_Served", "CurrentIndexOrders", "List_FoodMenuTypes_From_ListCustomerOrder_ForTheDay", "CurrentIndexCustomer",
            "CanTriggerGoHome", "CurrentSeed_ListCustomersOrder", .. Takings, SpentPayment, .. Progress.SelectMany(CopyOf),
        ], Names(evening));
        // Nothing is played between the two saves, so the key and its copy must both equal the
        // midday value.
        Assert.All(Progress.Concat(Shop), entry => Assert.All(
            CopyOf(entry).Prepend(entry.Key), key => Assert.True(JsonNode.DeepEquals(midday[entry.Key], evening[key]), key)));
        // The midday values must be above zero, or finding zero in the evening would not show that
        // anything was reset.
        Assert.All(
            ["CurrentIndexOrders", "CurrentIndexCustomer", "CurrentSeed_ListCustomersOrder", .. Takings],
            key => Assert.True((float)midday[key]! > 0 && (float)evening[key]! == 0, key));

        // Takes the field names of the first record in the midday save, in their order.
        void AssertFields(string key, params string[] fields) => Assert.Equal(fields, Names(midday[key]![0]!));
    }

    /// <summary>Settings and the package hint are written at the moment that they change, each under its own keys alone.</summary>
    [Theory]
    [InlineData(false, "OptionsData")]
    [InlineData(true, "QualityLevelIndex OptionsSensitivity_Multiplier MasterVolume Language")]
    public void What_is_written_on_its_own_keeps_its_name(bool isPhone, string settings)
    {
        using var play = Office.Open(isPhone: isPhone);
        play.Deliver(ItemType.Ice);
        // The delivery is made beforehand, so that anything it writes is wiped before the grab is
        // watched.
        Assert.Equal(["hasAlreadyShownTutorial_DeliveryPackage"], KeysWrittenBy(() =>
        {
            StockScripts.Packages.Single().OnGrab();
            play.Click("OK");
        }));
        Assert.Equal(settings.Split(' '), KeysWrittenBy(() =>
        {
            play.Pause();
            play.Click("Options");
            play.Click("OK");
        }));

        // Empties the store, runs the action and returns the keys then present. A key written
        // twice is not told apart from one written once.
        static IEnumerable<string> KeysWrittenBy(Action moment)
        {
            App.Saves.Delete();
            moment();
            return App.Saves.Keys;
        }
    }

    /// <summary>
    /// An empty array stands for no copy, so callers can join the result into a list without
    /// testing for null.
    /// </summary>
    private static string[] CopyOf((string Key, string? Ending) entry) => entry.Ending is null ? [] : [entry.Key + entry.Ending];

    private static IEnumerable<string> Names(JsonNode record) => record.AsObject().Select(field => field.Key);

    /// <summary>Into an empty file, so that it holds this one save and nothing else.</summary>
    private static JsonNode Save(Playtester play, bool isEndOfDay)
    {
        // Whatever was saved earlier is lost. A record returned before stays usable, because it
        // has been parsed into memory.
        App.Saves.Delete();
        PlayerDataManager.instance.SaveAllData(isEndOfDay);
        return JsonNode.Parse(play.Setup.SaveFiles.Read("save.json"))!;
    }
}
