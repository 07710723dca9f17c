using PearlLane.Content.Shop;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Frontend;
using PearlLane.Game.Kitchen.Cleaning;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Kitchen.Trash;
using PearlLane.Game.Management;
using PearlLane.Game.Management.Decorating;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Management.Ordering;
using PearlLane.Game.Management.Staffing;
using PearlLane.Game.Management.Upgrading;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.Movement;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;
using static PearlLane.Playtest.Scripts.RegisterScripts;
using static PearlLane.Playtest.Scripts.StaffScripts;
using static PearlLane.Playtest.Scripts.StockScripts;
using static PearlLane.Playtest.Scripts.TradeScripts;

namespace PearlLane.Playtest.Soaking;

/// <summary>
/// Runs the shop with no plan and no memory: it looks at how things stand and does the most pressing chore. So it can be broken off at
/// any moment, and carries on from whatever a load gives it.
/// </summary>
internal sealed class Shopkeeper(Playtester play)
{
    /// <summary>With this few servings left a trip to the computer is due, and it is then used for whatever is nearly as low.</summary>
    private const int RunningOut = 3, Low = 6;

    /// <summary>Kept back from larger purchases, for stock.</summary>
    private const float Float = 10;

    private const int DecoratingLevel = 2;
    private const Customization_Color WallColour = Customization_Color.Pink;

    /// <summary>A new level's popup comes this long after the hand-over, and would catch the player in mid-stride.</summary>
    private const float BreatherSeconds = 1;

    private const float GlanceSeconds = 0.4f;

    // The buttons that lead to the shop floor, the most wanted first.
    private static readonly string[] WaysIn = ["No", "OK", "Continue", "New game", "Play", "Back"];
    private static readonly string[] WaysOut =
        ["No", "Cancel", "OK", "Exit arcade", "Leave decorating", "Leave computer", "Leave register"];

    private readonly Tidier tidier = new(play);

    public Chore? Current { get; private set; }

    private static PlayerDataManager Shop => PlayerDataManager.instance;

    private static Base_Grab? Held => GrabDropManager.instance.Held;

    private static bool IsHeldUp => GameManager.instance.isShowingAPopup || !PlayerMovement.instance.canMove;

    private static bool IsCrouching => PlayerMovement.instance is { isCrouching: true } or { duringCrouchAnimation: true };

    private static bool IsTaughtAtRegister => Register.isUsingCashRegister && ComputerManager.IsBeforeFirstOrder;

    private static bool IsSomethingUnderWay => !SimpleInteractManager.instance.isInteractionEnabled || App.Cameras.IsBlending
        || Orders.IsCompleting || Packages.Exists(package => package.isAnimatingRefill)
        || Register is { canUseCardTerminal: false, CurrentCashRegisterState: not CashRegisterManager.CashRegisterState.isInWaitingForFood }
        || App.Scenes.FindAll<TeaDispenser>().Any(tap => tap.isInUse) || DrinkScripts.Only<SealingMachine>().isInUse;

    /// <summary>It takes one bag a day; a second one waits in the can for the next.</summary>
    private static bool IsBigBinOpen => DrinkScripts.Only<BigTrashBin>().Trigger.Enabled;

    private static ContainerItem? PlaceOfEmptyJug =>
        ContainersOf(ItemType.Milk_Jug).Find(place => place.Current_Container_ItemAmount > 0 && Larder.ServingsIn(place) == 0);

    private static ShopItem? ToRefill => Larder.InUse.FirstOrDefault(pack => Larder.Boxed(pack) > 0 && IsDueForRefill(pack));

    private static List<ShopItem> ShoppingList =>
        [.. Larder.InUse.Where(pack => Larder.ServingsOf(pack) <= Low).OrderBy(Larder.ServingsOf)];

    private static License? NextLicence =>
        Catalogue.Licences.FirstOrDefault(licence => !LicensesManager.instance.GetLicense_IsOwned(licence.LicenseType));

    private static bool IsStockRunningOut =>
        ShoppingList is [var first, ..] && Larder.ServingsOf(first) <= RunningOut && first.PackPrice <= Shop.CurrentMoney;

    private static bool CanBuyLicence => NextLicence is { } next && next.UnlockLevel <= Shop.CurrentShopLevel && CanSpare(next.Price);

    /// <summary>One as soon as it can be had, and no more until the licences are paid for.</summary>
    private static bool WantsCashier => Hiring.HiringEntry_Staff_Cashier.Button_HIRE.IsActive && CanSpare(HiringManager.Wage)
        && (Shop.CurrentShopLevel == Hiring.Get_UnlockedLevel_Staff_Cashier() || NextLicence is null)
        && Orders.CurrentIndexOrders < Orders.MaxOrdersPerDay;

    /// <summary>Each as soon as it comes, so that a restart of the day has one to switch off again.</summary>
    private static UpgradeEntry? UpgradeToSwitchOn =>
        UpgradesManager.instance?.List_UpgradesEntries.Find(row => row is { isUnlocked: true, isActivated: false });

    private static bool WantsNewWalls => Shop.CurrentShopLevel >= DecoratingLevel
        && CustomizationManager.instance.Current_Customization_Data.CustomizationData_Walls_Top.Customization_Color != WallColour;

    private static bool CanMakeOrder => Orders is { OrderIsPending: true, IsCompleting: false }
        && Orders.CurrentCustomerOrder.List_MenuItems.SelectMany(Larder.PacksFor)
            .CountBy(pack => pack).All(need => Larder.ReadyToUse(need.Key) >= need.Value);

    private static bool MustTakeOrder =>
        Register is { NewCustomerOrderIsPending: true, CustomerHasPaid: false } && !Hiring.hasHired_Staff_Cashier;

    /// <summary>The most pressing first.</summary>
    private Chore[] Chores => field ??=
    [
        new("start the game", () => !App.IsRunning, () => play.Relaunch()),
        new("get into the shop", () => !Auditor.IsShopOpen || LoadingScreenManager.instance.isInLoadingScreen, () => ClickFirstOf(WaysIn)),
        new("close the pause menu", () => PauseManager.instance.isPauseMenuOpen, () => play.Press(Key.Escape)),
        new("close what is open", () => IsHeldUp && !IsTaughtAtRegister, () => ClickFirstOf(WaysOut)),
        new("stand up", () => !IsHeldUp && IsCrouching, StandUp),
        new("follow the tutorial", () => ComputerManager.IsBeforeFirstOrder, () => play.FollowTutorial()),
        new("let things finish", () => IsSomethingUnderWay, () => play.Seconds(BreatherSeconds)),
        new("put away what is held", () => Held is not null, tidier.PutAway),
        new("pick up a stray", () => Tidier.Strays.Any(), tidier.PickUpStray),
        new("take out an empty jug", () => PlaceOfEmptyJug is not null, () => play.UseFridge(PlaceOfEmptyJug!)),
        new("refill", () => ToRefill is not null, () => play.Restock(ToRefill!.ItemType)),
        new("order stock", () => IsStockRunningOut, OrderStock),
        new("make and serve an order", () => CanMakeOrder, Serve),
        new("pick up a package", () => Packages.Exists(IsLyingIndoors), () => play.TakePackage(IsLyingIndoors)),
        new("buy a licence", () => CanBuyLicence, () => AtComputer(() => play.BuyLicence(NextLicence!.LicenseType))),
        new("hire the cashier", () => WantsCashier, () => AtComputer(play.HireCashier)),
        new("switch on an upgrade", () => UpgradeToSwitchOn is not null,
            () => AtComputer(() => play.SwitchUpgrade(UpgradeToSwitchOn!.UpgradeType))),
        new("paint the walls", () => WantsNewWalls, PaintWalls),
        new("clean", () => CleaningManager.instance.CurrentNumDirtySpotsEnabled > 0, play.CleanShop),
        new("take an order", () => MustTakeOrder, play.TakeOrder),
        new("wait for a customer", () => !GameManager.instance.canGoHome, () => play.Seconds(0.5f)),
        new("take out the trash", () => DrinkScripts.Only<TrashCan>().HasFullBag && IsBigBinOpen, play.TakeOutTrash),
        new("go home", () => true, play.GoHome),
    ];

    public void DoNextThing(Action<Chore> announce)
    {
        Current = Array.Find(Chores, chore => chore.IsNeeded())!;
        announce(Current);
        Current.Do();
    }

    private static bool CanSpare(float price) => Shop.CurrentMoney >= price + Float;

    /// <summary>A dispenser is run dry first, since a refill throws out what is left in it.</summary>
    private static bool IsDueForRefill(ShopItem pack) =>
        Larder.ReadyToUse(pack) <= (ContainersOf(pack.ItemType)[0] is Container_Refill_By_One_Animation ? 0 : RunningOut);

    /// <summary>With none of them on show it clicks on nothing, which folds up a list that has dropped down over them.</summary>
    private void ClickFirstOf(string[] buttons)
    {
        var shown = App.Ui.Clickable().ToList();
        var button = buttons.Select(name => shown.Find(control => control.Node.Name == name)).FirstOrDefault(found => found is not null);
        if (button is not null || App.Scenes.Name == "Menu") play.ClickAt(button?.Box.ScreenCentre ?? Vector2.One);
        play.Seconds(GlanceSeconds);
    }

    private void StandUp()
    {
        play.SetCrouching(false);
        if (PlayerMovement.instance.isCrouching) play.WalkTo(ShopPlan.PlayerStart);
    }

    private void OrderStock()
    {
        var money = Shop.CurrentMoney;
        var cart = ShoppingList.TakeWhile(pack => (money -= pack.PackPrice) >= 0).Select(pack => pack.ItemType).ToList();
        play.OpenPage(Computer_Category.Shop);
        if (ShopManager.instance.CurrentTotal > 0) play.Click("Clear cart");
        AtComputer(() => play.BuyPacks(cart));
    }

    private void Serve()
    {
        play.ServeOrder();
        play.Seconds(BreatherSeconds);
    }

    private void PaintWalls()
    {
        play.StartDecorating();
        play.Decorate(Customization_Category.Walls, WallColour);
        play.StopDecorating();
    }

    private void AtComputer(Action work)
    {
        work();
        play.LeaveComputer();
    }
}
