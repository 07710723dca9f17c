/*
 * Lays out the developer menu and the round button that opens it, and hands both to the debug
 * board. A key either calls the board directly or, through Row.On, looks up a component when it is
 * clicked and runs one operation on it. Because that search is made anew for each click, the menu
 * can be built before the things it acts on exist, and a click that finds nothing does nothing.
 */
using System.Linq.Expressions;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.DevTools;
using PearlLane.Game.Frontend.Options;
using PearlLane.Game.Kitchen.Burgers;
using PearlLane.Game.Kitchen.Cleaning;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Kitchen.Trash;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Management.Staffing;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Content.DevTools;

/// <summary>Every developer action, a row for each subject. An action on an item means the one held, looked at or nearest.</summary>
public static class DebugMenuScreen
{
    private const float KeyHeight = 50;
    private const float SamplePrice = 12.35f;
    private static readonly TextStyle Caption = TextStyle.Strong with { Size = 23 };

    /// <summary>
    /// The board's TestObjectNames must be filled before this runs, as they are read once to make
    /// their keys.
    /// </summary>
    public static void Build(UiPart screen, DebugManager board)
    {
        var toggle = screen.RoundButton("Debug", Glyphs.Bolt, Tone.Taro, 64).At(Anchor.TopLeft);
        toggle.Clicked += board.ToggleDebugMenu;
        toggle.Node.LocalPosition = new Vector3(770, -124, 0);

        var menu = screen.Column("Debug menu", 14).AsPanel().At(Anchor.BottomRight, 16).Padded(24).Blocking();
        (board.Button_ToggleDebugMenu, board.DebugMenu) = (toggle.Node, menu.Node);
        AddRunningModes(menu, board);
        AddShopActions(menu);
        AddItemActions(menu);
        AddApplicationActions(menu, board);
    }

    private static void AddRunningModes(Box menu, DebugManager board)
    {
        var row = new Row(menu, "Play", Tone.Mint);
        board.ButtonImage_TEST3 = Lamp(row.Add("Auto orders", board.OnClick_Button_Test3));
        var fastTime = row.Add("Fast time", board.OnClick_Button_Test5);
        // Besides the click that Add wires up, the board is told when this key goes down and when
        // it is let go, which a click alone cannot tell it.
        fastTime.Node.Add(new HeldDown(board.OnPress_Button_Test5, board.OnRelease_Button_Test5));
        board.ButtonImage_TEST5 = Lamp(fastTime);
        row.Add("Fast walk", board.ToggleSpeed);
        row.On<DebugManager>("End day", it => it.Debug_EndDay()).On<GameManager>("Day report", it => it.Debug_EndOfTheDay());

        // Returns the inner plate, not its socket, so the board holds the image that is the light
        // itself.
        static Image Lamp(Button key) => key.Plate("Socket", Palette.Ink, 11).Padded(3).Plate("Lamp", Colour.Red, 8).Sized(16, 16);
    }

    private static void AddShopActions(Box menu)
    {
        new Row(menu, "Money", Tone.Plain)
            .On<DebugManager>("+ 25", it => it.Debug_AddMoney())
            .On<PlayerDataManager>("+ 25.99", it => it.Debug_AddMoney25_99())
            .On<PlayerDataManager>("+ 1000", it => it.Debug_AddMoney1000())
            .On<PlayerDataManager>("- 25.99", it => it.Debug_RemoveMoney25_99())
            .On<PlayerDataManager>("- 1000", it => it.Debug_RemoveMoney1000());
        new Row(menu, "Progress", Tone.Plain)
            .On<PlayerDataManager>("+ 100 exp", it => it.Debug_Add100Exp())
            .On<PlayerDataManager>("+ 500 exp", it => it.Debug_Add500Exp())
            .On<DebugManager>("Bonus exp", it => it.Debug_AddXP())
            .On<LicensesManager>("All licences", it => it.Debug_UnlockAllLicenses())
            .On<HiringManager>("Add staff", it => it.Debug_HireStaff());
        // The type given to On decides which component is looked for, so one row can mix several.
        // Arguments inside a call, such as the drink of the first key, are worked out at the click
        // as well.
        new Row(menu, "Orders", Tone.Plain)
            .On<OrdersManager>("Taro order", it => it.Debug_Order(Catalogue.Drink(MenuType.Taro_Milk_Tea)))
            .On<OrdersManager>("Draw ten", it => it.Debug_GenerateRandomCustomersOrder())
            .On<OrdersManager>("Show list", it => it.Debug_ShowOrderListHUD())
            .On<OrdersManager>("Order hook", it => it.Debug_CompleteOrder())
            .On<Customer>("Guest hook", it => it.Debug_ReceiveOrder());
        // The register's two keys replace the usual search with FindOrdering, and the component's
        // type is inferred from it. The third key goes to the board and uses the usual one.
        new Row(menu, "Counter", Tone.Plain)
            .On("Take cash", it => it.Debug_Payment(SamplePrice), DebugTarget.FindOrdering<CashRegisterManager>)
            .On("End payment", it => it.Debug_EndTransaction(), DebugTarget.FindOrdering<CashRegisterManager>)
            .On<DebugManager>("Serve order", it => it.Debug_CompleteFakeOrder());
        new Row(menu, "Dirt", Tone.Plain)
            .On<CleaningManager>("More dirt", it => it.Debug_AddDirtinessLevel())
            .On<CleaningManager>("All dirty", it => it.Debug_SetDirtinessLevelToMax())
            .On<CleaningManager>("Clean a spot", it => it.Debug_CleanDirtySpot())
            .On<CleaningManager>("Level to 0", it => it.Debug_ResetDirtinessLevel())
            .On<TrashCan>("Add trash", it => it.Debug_AddTrash());
    }

    private static void AddItemActions(Box menu)
    {
        new Row(menu, "Food", Tone.White)
            .On<Cup>("Milk", it => it.Debug_AddMilk())
            .On<Cup>("Black tea", it => it.Debug_AddBlackTea())
            .On<Cup>("Green tea", it => it.Debug_AddGreenTea())
            .On<Cup>("Ice", it => it.Debug_AddIceCubes())
            .On<DebugManager>("Bin burger", it => it.Debug_Reparent_BurgerToServe_ToPool(DebugTarget.FindUnheld<BurgerToServe>()));
        new Row(menu, "Item", Tone.White)
            .On<ContainerItem>("Stock + 1", it => it.Debug_AddAmount())
            .On<ContainerItem>("Stock - 1", it => it.Debug_ReduceAmount())
            .On<Base_InteractiveItem>("Enable", it => it.Debug_Force_SetToEnabled())
            .On<Base_InteractiveItem>("Disable", it => it.Debug_Force_SetToDisabled())
            .On<DebugManager>("Deliver", it => it.Debug_DeliverPackage());
    }

    private static void AddApplicationActions(Box menu, DebugManager board)
    {
        var show = new Row(menu, "Show", Tone.Taro);
        foreach (var (index, name) in board.TestObjectNames.Index())
        {
            // The index is a fresh variable in each round of the loop, so each key keeps its own.
            // It is the name's position in the list, which is how the board is told which object
            // is meant.
            show.Add(name, () => board.OnClick_Button_EnableDisableTestObjects(index));
        }
        // Uses Add, not On, because an expression tree can hold neither an assignment nor a
        // conditional access. If nothing is found, the flag is left alone.
        show.Add("Look ray", () => DebugTarget.Find<SimpleInteractManager>()?.isDebugInteraction ^= true);
        show.Add("Spawn table", board.ShowTable);

        var app = new Row(menu, "App", Tone.Taro);
        app.Add("Advert state", board.OnClick_Button_Test6);
        app.Add("Interstitial", board.OnClick_Button_Test7);
        app.Add("Language", () => TryNextLanguage(board));
        app.Add("Delete save", board.DeleteSaveFile);
    }

    private static void TryNextLanguage(DebugManager board)
    {
        var all = Enum.GetValues<Languages>();
        // The result is -1 when no language has the current code, and the step below then picks
        // entry 0; from the last entry the remainder leads to 0 too. Searching from the end
        // matters when neighbours share a code: with entries 1 and 2 alike it finds 2 and moves on
        // to the next, where a search from the front would find 1 and choose 2 again and again.
        var now = Array.FindLastIndex(all, language => language.Code() == App.Localization.Language);
        (board.UseDebugLanguage, board.Debug_Language) = (true, all[(now + 1) % all.Length]);
        // Comes last, so that the board already holds the flag and the new language when it is
        // told of the change.
        board.OnDebugLanguageChanged();
    }

    private sealed class Row
    {
        private readonly Box keys;
        private readonly Tone tone;

        public Row(Box menu, string subject, Tone tone)
        {
            (keys, this.tone) = (menu.Row(subject, 10).At(Anchor.Left), tone);
            keys.Text("Subject", TextStyle.Small, subject).Wide(116).Aligned(Anchor.Left);
        }

        public Button Add(string caption, Action action)
        {
            var key = keys.Key($"Debug {caption}", tone, 14).Flowing(Flow.Row, 8).Sized(184, KeyHeight).Padded(8, 2);
            key.Text("Caption", Caption, caption).OneLine();
            key.Clicked += action;
            return key;
        }

        /// <summary>A key for an operation of some component, whose node is named after that operation.</summary>
        public Row On<T>(string caption, Expression<Action<T>> call, Func<T?>? find = null) where T : Component
        {
            // The expression is compiled at the click, and just when a target was found, so
            // building the menu costs no compilation.
            var key = Add(caption, () =>
            {
                if ((find ?? DebugTarget.Find<T>)() is { } target) call.Compile()(target);
            });
            // Replaces the name that Add gave the node. The body must be a single method call, or
            // the cast throws while the menu is being built. With nested calls the outermost one
            // gives the name, so the key for a drink is called Debug_Order.
            key.Node.Name = ((MethodCallExpression)call.Body).Method.Name;
            return this;
        }
    }

    /// <summary>
    /// Passes both ends of a press on to the actions given, for a key whose effect depends on being
    /// held.
    /// </summary>
    private sealed class HeldDown(Action press, Action release) : Component, IPointerListener
    {
        public void OnPointerDown() => press();

        public void OnPointerUp() => release();
    }
}
