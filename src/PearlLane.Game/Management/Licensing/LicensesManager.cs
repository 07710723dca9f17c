/*
 * Keeps track of which licences the player owns and carries out what owning one brings. OnCreate
 * collects the rows, notes where the stations stand and sets all licences to not owned, and
 * LoadLicensesData then fills in the save. Purchases and videos both end in Grant, which calls
 * RECEIVE_License and shows the popup. RECEIVE_License is also the path for restored licences,
 * with a flag that keeps the event quiet.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Saving;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.DevTools;

namespace PearlLane.Game.Management.Licensing;

/// <summary>The business licences, each of which puts two more drinks on the menu.</summary>
public sealed class LicensesManager : Component
{
    private const float DebugUnlockDelay = 0.2f;
    private const int DrinksNamed = 2;

    /// <summary>
    /// Hides the stations by moving them down 10 units instead of switching them off.
    /// </summary>
    private static readonly Vector3 UnderTheFloor = new(0, -10, 0);
    private static readonly SavedFlags<LicenseType> Saved = new("Dictionary_AllLicenses", "Dictionary_AllLicenses_StartDay");

    /// <summary>
    /// The places as they were in OnCreate, before anything was moved, in the order of
    /// List_Container_LicenseD.
    /// </summary>
    private Vector3[] Position_Containers = [];

    public static LicensesManager instance { get; private set; } = null!;

    /// <summary>A licence was bought or won. Those that are restored from the save do not raise it.</summary>
    public event Action? Action_OnLicenses_Unlocked;

    public required IReadOnlyList<License> List_AllLicenses { get; init; }
    public required Node Parent_List_Licenses_Entries { get; init; }
    public required Popup_Base Popup_License_Unlocked { get; init; }
    public required Label Popup_Text_License_Unlocked_ItemsNames { get; init; }

    /// <summary>A picture for each drink that the popup names, in the same order.</summary>
    public IReadOnlyList<Image> Popup_Images_License_Unlocked_Items { get; init; } = [];

    /// <summary>The stations that come into the shop with the last licence.</summary>
    public required IReadOnlyList<Node> List_Container_LicenseD { get; init; }

    public Dictionary<LicenseType, bool> Dictionary_Licenses { get; private set; } = [];
    public List<LicenseEntry> List_LicensesEntries { get; private set; } = [];

    /// <summary>
    /// None counts as owned, so whatever needs no licence passes the same test. Any other type must
    /// be a key of the dictionary, or the indexer throws.
    /// </summary>
    public bool GetLicense_IsOwned(LicenseType type) => type == LicenseType.None || Dictionary_Licenses[type];

    public int GetNum_LicensesOwned() => Dictionary_Licenses.Count(licence => licence.Value);

    /// <summary>
    /// Throws for a type that is not in List_AllLicenses, since LicenceOf expects a match.
    /// </summary>
    public int GetLevelNeeded_ToUnlockLicense(LicenseType type) => LicenceOf(type).UnlockLevel;

    public void InitializeDictionaryLicenses() => Dictionary_Licenses = Saved.AllOff();

    /// <summary>
    /// Fills the dictionary that OnCreate prepared, so it has to run after that. The present level
    /// is applied by hand, because the event reports only later changes.
    /// </summary>
    public void LoadLicensesData()
    {
        Saved.LoadInto(Dictionary_Licenses);
        Update_LicensesIsUnlocked();
        Update_LicensesIsOwned();
        PlayerDataManager.instance.Action_OnUpdateLevel += Update_LicensesIsUnlocked;
    }

    public void SaveLicensesData(bool isEndOfDay) => Saved.Save(Dictionary_Licenses, isEndOfDay);

    public void Update_LicensesIsUnlocked()
    {
        var level = PlayerDataManager.instance.CurrentShopLevel;
        foreach (var row in List_LicensesEntries) row.SetIsUnlocked(level >= row.LicenseSO.UnlockLevel);
    }

    public void Update_LicensesIsOwned()
    {
        // The list is finished before the loop starts, because RECEIVE_License writes to the same
        // dictionary.
        var owned = Dictionary_Licenses.Keys.Where(GetLicense_IsOwned).ToList();
        foreach (var type in owned) RECEIVE_License(type, TriggeredByLoadingData: true);
        // Needed here because RECEIVE_License returns early while loading; one call after the loop
        // serves all the licences.
        Update_Enabled_Containers();
    }

    /// <summary>
    /// Works from the noted places and not from the current ones, so repeated calls do not add up.
    /// A station noted at (2, 0, 3) sits at (2, -10, 3) without the licence and returns to (2, 0,
    /// 3) with it.
    /// </summary>
    public void Update_Enabled_Containers()
    {
        var offset = GetLicense_IsOwned(LicenseType.License_D) ? Vector3.Zero : UnderTheFloor;
        foreach (var (container, place) in List_Container_LicenseD.Zip(Position_Containers)) container.Position = place + offset;
    }

    /// <summary>
    /// Records ownership even if no row shows the licence. It takes no payment and shows no popup;
    /// those belong to the callers.
    /// </summary>
    public void RECEIVE_License(LicenseType type, bool TriggeredByLoadingData)
    {
        Log.Information("#LICENSES#RECEIVE_License() = {License}", type);
        List_LicensesEntries.Find(row => row.LicenseSO.LicenseType == type)?.SetIsOwned(true);
        // Written before the event is raised, so that listeners who ask GetLicense_IsOwned already
        // get true.
        Dictionary_Licenses[type] = true;
        if (TriggeredByLoadingData) return;

        Action_OnLicenses_Unlocked?.Invoke();
        Update_Enabled_Containers();
    }

    public void Event_OnClickButton_BuyLicense(LicenseType type)
    {
        // The licence is granted only if TryPay reports success; otherwise nothing changes here.
        if (PlayerDataManager.instance.TryPay(LicenceOf(type).Price)) Grant(type);
    }

    public void Event_OnClickButton_WatchAD(LicenseType type)
    {
        // When the video is waived, the licence is granted at once.
        if (RewardedVideo.IsWaived) Grant(type);
        else WatchRewardAD(type);
    }

    /// <summary>
    /// Grant is handed over as a callback, so the licence comes only if RewardedVideo calls it.
    /// </summary>
    public void WatchRewardAD(LicenseType type) => RewardedVideo.ShowOrWarn(() => Grant(type));

    public void Show_Popup_License_Acquired(LicenseType type)
    {
        AudioManager.instance.ObjectiveCompleted.Play();
        // Names at most two drinks, taken in the order of the available menus. If none belongs to
        // the licence, the text is empty.
        var drinks = OrdersManager.instance.List_AllAvailable_Menus.Where(drink => drink.LicenseType == type).Take(DrinksNamed).ToList();
        Popup_Text_License_Unlocked_ItemsNames.Text = string.Join(" / ", drinks.Select(drink => drink.GetItemNameTranslation()));
        for (var i = 0; i < Popup_Images_License_Unlocked_Items.Count; i++)
        {
            // Clears the pictures left over, so none stays from an earlier licence: with one drink
            // and two pictures, the second becomes null.
            Popup_Images_License_Unlocked_Items[i].Sprite = i < drinks.Count ? drinks[i].Icon : null;
        }
        Popup_License_Unlocked.ShowPopup(LicenceOf(type).LicenseSprite, "", LockButtonsOnStart: false);
    }

    /// <summary>
    /// Calls RECEIVE_License and not Grant, so the event is raised for each row but no popup
    /// appears and nothing is paid. The level lock is opened by hand, and the next change of level
    /// works it out anew.
    /// </summary>
    public void Debug_UnlockAllLicenses()
    {
        foreach (var row in List_LicensesEntries)
        {
            row.SetIsUnlocked(true);
            RECEIVE_License(row.LicenseSO.LicenseType, TriggeredByLoadingData: false);
        }
        Log.Information("DEBUG : All Licenses Unlocked");
    }

    protected override void OnCreate()
    {
        instance = this;
        List_LicensesEntries = [.. Parent_List_Licenses_Entries.FindAll<LicenseEntry>()];
        // The places must be read before the first call of Update_Enabled_Containers, which moves
        // the stations.
        Position_Containers = [.. List_Container_LicenseD.Select(container => container.Position)];
        InitializeDictionaryLicenses();
    }

    /// <summary>
    /// The setting is read after the delay and not at the start. Without a DebugManager the pattern
    /// does not match, and nothing is unlocked.
    /// </summary>
    protected override void OnStart() => After(Wait.Seconds(DebugUnlockDelay), () =>
    {
        if (DebugManager.instance is { UnlockAllLicenses: true }) Debug_UnlockAllLicenses();
    });

    /// <summary>
    /// Undoes the subscription made in LoadLicensesData, and does nothing if the player data is
    /// already gone.
    /// </summary>
    protected override void OnDisable() => PlayerDataManager.instance?.Action_OnUpdateLevel -= Update_LicensesIsUnlocked;

    private License LicenceOf(LicenseType type) => List_AllLicenses.First(licence => licence.LicenseType == type);

    /// <summary>
    /// The common end of buying and of watching a video. Ownership is recorded first, so the popup
    /// appears for a licence that already counts.
    /// </summary>
    private void Grant(LicenseType type)
    {
        RECEIVE_License(type, TriggeredByLoadingData: false);
        Show_Popup_License_Acquired(type);
    }
}
