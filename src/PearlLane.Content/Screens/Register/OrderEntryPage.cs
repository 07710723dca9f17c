using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Customers.Register;
using static PearlLane.Content.Screens.Register.RegisterPage;

namespace PearlLane.Content.Screens.Register;

/// <summary>The page on which an order is keyed: the list and its total at the left, the tabs and the drinks at the right.</summary>
public sealed class OrderEntryPage
{
    private const float DrinkHeight = 200;
    private const float Gap = 10;
    private const float Inset = 12;

    /// <summary>
    /// The tabs' names, read from the register's camera at the size of the drinks' names. Those that do not fit on one line shrink
    /// together, so that the row stays of one size.
    /// </summary>
    private static readonly TextStyle TabText = TextStyle.Strong with { Size = 30 };

    /// <summary>The drinks' names, as large as two lines of them leave room for the drink's picture above.</summary>
    private static readonly TextStyle DrinkName = TextStyle.Strong with { Size = 30 };

    /// <summary>
    /// What a tab that is not chosen is written and drawn in. The rules fade such a tab to a third, over the light screen, where no
    /// colour of name reads at more than about 2:1 on its face; black comes nearest, and shows there as a warm grey.
    /// </summary>
    private static readonly Colour DimmedInk = Colour.Black;

    private readonly SizeGroup tabNames = new();

    /// <summary>Where the tabs and the drinks are seen on the screen, as the margins round them.</summary>
    public static readonly Edges MenuArea = new(Margin + SideWidth + Gap + Inset, Margin, Margin, Margin + Inset);

    public OrderEntryPage(UiPart screen)
    {
        Page = screen.Page("Order entry").Flowing(Flow.Row, Gap).Padded(new Edges(Margin, Margin, Margin - 12, Margin));

        var side = Page.Column("Side", 14).Sized(SideWidth, Length.Fill);
        var menu = Page.Column("Menu", 4).Filling();
        var tabs = menu.Row("Tabs", 12).Sized(Length.Fill, 84).Padded(Inset, 0);
        var items = menu.Stack("Items").Filling();
        Drinks = AddTab(tabs, items, FoodCategory.Drinks, DrinkIcons.Of(MenuType.Classic_Milk_Tea)).ScrollList("Drinks").Padded(Inset);
        var grid = Drinks.Content.Grid("Grid", 4, 15).Wide(Length.Fill);
        foreach (var drink in Catalogue.Drinks) DrinkButton(grid, drink);
        AddEmptyTab(tabs, items, FoodCategory.Main_Burgers, SnackIcons.Burger);
        AddEmptyTab(tabs, items, FoodCategory.Sides_Fries_Nuggets, SnackIcons.Fries);
        AddEmptyTab(tabs, items, FoodCategory.IceCream, SnackIcons.IceCream);

        var idle = side.Row("No customer").Sized(Length.Fill, BubbleHeight).AsWell(28).Padded(26);
        idle.Picture("Icon", Stickers.Customer, 90).Alpha = 0.5f;
        idle.Term("Register_NO_CUSTOMER", TextStyle.Strong with { Colour = Theme.SoftInk }).Leading();

        var receipt = side.Column("Receipt", 6).Filling().AsCard().Padded(20, 14);
        KeyedRows = receipt.Column("Rows", 2).Filling().Gathered(Anchor.Top).Node;
        receipt.Rule();
        Total = receipt.Amount("Register_TOTAL", TextStyle.Title with { Size = 44 });

        var actions = side.Row("Actions", 14).Wide(Length.Fill);
        Clear = actions.Button("Clear order", "Register_CLEAR", Tone.Plain).Wide(150).Padded(12, 4)
            .Does(() => CashRegisterManager.instance.OnClickButton_ClearOrder());
        actions.Button("Confirm order", "Register_CONFIRM", Tone.Main, Glyphs.Tick)
            .Does(() => CashRegisterManager.instance.OnClickButton_ConfirmOrder());
    }

    public Group Page { get; }
    public ScrollView Drinks { get; }
    public Node KeyedRows { get; }
    public Label Total { get; }
    public Button Clear { get; }
    public Dictionary<FoodCategory, (Button_FoodCategory Button, Group Items)> Tabs { get; } = [];

    private static void DrinkButton(UiPart grid, Product_Menu_Item drink)
    {
        var key = grid.Key($"{drink.MenuType}", Tone.White).Flowing(Flow.Column, 0).Sized(Length.Fill, DrinkHeight).Padded(4, 8);
        var icon = key.Picture("Icon", drink.Icon, 104);
        var name = key.Term(drink.ItemNameTranslation, DrinkName).Sized(Length.Fill, 80);
        if (drink.LicenseType == LicenseType.None)
        {
            key.Node.Add(new Button_DrinkMenu { ProductMenuItem = drink, Icon_FoodMenu = icon, MenuNameText = name });
            return;
        }

        var veil = key.Plate("Lock", Theme.Well.WithAlpha(0.62f), 24).Filling().Floating(Anchor.Centre);
        veil.Plate("Badge", Palette.Butter, 32).Sized(64, 64).At(Anchor.Top, new Edges(Top: 38)).Glyph(Glyphs.Lock, 38);
        name.Node.SetSiblingIndex(int.MaxValue);
        key.Node.Add(new Button_MenuItem { ProductMenuItem = drink, Icon_FoodMenu = icon, MenuNameText = name, Grp_Lock = veil.Node });
    }

    private Group AddTab(UiPart tabs, UiPart items, FoodCategory category, Sprite icon)
    {
        var tab = tabs.Key($"{category}", Tone.Mint).Flowing(Flow.Row, 4).Filling().Padded(6, 4);
        tab.Grouped();
        var mark = tab.Stack("Selected").Filling().Floating(Anchor.Centre).Bordered(Colour.White.WithAlpha(0.01f), Theme.Pine, 24);
        var picture = tab.Picture("Icon", icon, 40);
        var name = tab.Term($"Register_{category}", TabText).OneLine().Sharing(tabNames);
        mark.Node.Add(new ChosenInk(name, picture));

        var page = items.Page($"{category} items");
        Tabs[category] = (tab.Node.Add(new Button_FoodCategory { FoodCategory = category, ImageSelected = mark.Node }), page);
        return page;
    }

    private void AddEmptyTab(UiPart tabs, UiPart items, FoodCategory category, Sprite icon)
    {
        var notice = AddTab(tabs, items, category, icon).Padded(12).Column("Notice", 24).Filling().AsWell(28).Padded(60);
        notice.Picture("Icon", icon, 220);
        notice.Term("Register_NOT_ON_THE_MENU", TextStyle.Heading);
    }

    /// <summary>
    /// Sits on a tab's mark of being chosen, which the rules show and hide: while it shows, the tab's name is in ink and its icon in its
    /// own colours; otherwise both are in <see cref="DimmedInk"/>, so that the name of a faded tab still reads.
    /// </summary>
    private sealed class ChosenInk(Label name, Image icon) : Component
    {
        protected override void OnCreate() => OnDisable();

        protected override void OnEnable() => (name.Colour, icon.Colour) = (TabText.Colour, Colour.White);

        protected override void OnDisable() => (name.Colour, icon.Colour) = (DimmedInk, DimmedInk);
    }
}
