using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Screens.Phone;
using PearlLane.Game;
using PearlLane.Game.Management;

namespace PearlLane.Content.Screens.Management;

/// <summary>The computer's screen with its menus, and an empty page in its one window for each of the managers to fill.</summary>
public sealed class ComputerDesktop
{
    public const float WindowWidth = 1720;

    private const float TitleHeight = 104;
    private const float TaskbarHeight = 104;
    private const float Margin = 28;

    /// <summary>The largest that a tile of the management page grows to, as its three or four fill the page.</summary>
    private static readonly Vector2 LargestPageTile = new(460, 570);

    /// <summary>How far above the window's top a phone's HUD hangs, so that it leaves the title bar to the title.</summary>
    public const float HudClearance = 76;

    /// <summary>
    /// The HUD lies over the top of the screen. A phone's hangs lower, under the banner, and the window starts below it; it keeps
    /// closer to the taskbar there, to lose less of its height.
    /// </summary>
    private static Edges ClearOfBars => App.Device.IsPhone
        ? new(60, LoweredChips.UnderTheBanner + HudClearance, 60, TaskbarHeight + 12)
        : new(60, 130, 60, TaskbarHeight + 26);

    private readonly Box area;

    public ComputerDesktop(Node computer)
    {
        Canvas = computer.Screen("Desktop", Depth.Computer);
        Canvas.Grouped();
        TeaHills.Build(Canvas);
        Taskbar();
        area = Canvas.Stack("Desk").Filling().Padded(ClearOfBars).Stack("Area").Filling().AtMost(WindowWidth, 900);
        TeaHills.Clouds(area);

        MainMenu = area.Page("Main menu").Flowing(Flow.Row, 64);
        Tile(MainMenu, Computer_Category.Shop, "Computer_SHOP", ComputerIcons.Basket, Palette.Peach);
        Tile(MainMenu, Computer_Category.Management, "Computer_MANAGEMENT", ComputerIcons.Clipboard, Palette.Mint);
        Tile(MainMenu, Computer_Category.Customization, "Computer_CUSTOMIZATION", ComputerIcons.Roller, Palette.Butter);

        Window = area.Page("Window").AsPanel(36);
        var bar = Window.Row("Title bar", 26).Sized(Length.Fill, TitleHeight).At(Anchor.Top).Backed(Palette.Mint, 34).Padded(18, 0);
        bar.RoundButton("Back", Glyphs.Back, Tone.White, 72).Does(() => ComputerManager.instance.OnClickButton_Back());
        Title = bar.Text("Title", TextStyle.Title).Leading().OneLine();

        // On the taskbar, clear of the title and the HUD.
        ShopFrame = Canvas.Row("Tabs", 20).Tall(TaskbarHeight).At(Anchor.Bottom).Grouped();
        Tab(ShopFrame, Computer_Category.Shop, "Computer_SHOP", ComputerIcons.Basket);
        DeliveryTab = Tab(ShopFrame, Computer_Category.Delivery, "Computer_DELIVERIES", ComputerIcons.Van);

        (Shop, Deliveries, Licences) = (Page("Shop page"), Page("Deliveries page"), Page("Licences page"));
        (Hiring, Upgrades, Bank) = (Page("Hiring page"), Page("Upgrades page"), Page("Bank page"));
        Management = Page("Management page").Flowing(Flow.Row, 48);
        PageTile(Computer_Category.Licences, "Computer_LICENSES", LicenceIcons.Of(LicenseType.License_A), Palette.Mint);
        PageTile(Computer_Category.Hiring, "Computer_HIRING", Stickers.Customer, Palette.Peach);
        PageTile(Computer_Category.Upgrades, "Computer_UPGRADES", ComputerIcons.Rocket, Palette.Taro);
        PageTile(Computer_Category.Bank, "Computer_BANK", ComputerIcons.PiggyBank, Palette.Sky);
    }

    public ScreenCanvas Canvas { get; }
    public Label Title { get; }
    public Group Window { get; }
    public Group MainMenu { get; }
    public Group Management { get; }
    public Group ShopFrame { get; }
    public Group Shop { get; }
    public Group Deliveries { get; }
    public Group Licences { get; }
    public Group Hiring { get; }
    public Group Upgrades { get; }
    public Group Bank { get; }
    public Node DeliveryTab { get; }

    /// <summary>The tile of the menus that opens each page.</summary>
    public Dictionary<Computer_Category, Node> Tiles { get; } = [];

    /// <summary>The cards of the shop page that wait for the last licence.</summary>
    public List<Node> LastLicencePacks { get; } = [];

    private static Node Tab(UiPart tabs, Computer_Category category, string term, Sprite icon)
    {
        var tab = tabs.Key($"{category} tab", Tone.White).Flowing(Flow.Row, 12).Tall(72).Padded(new Edges(22, 0, 30));
        tab.Picture("Icon", icon, 54);
        tab.Term(term, Tone.White.Text).OneLine();
        return tab.Node.Add(new ComputerTab { Button = Opening(tab, category) }).Node;
    }

    private static Button_Computer_Category Opening(Button key, Computer_Category page) => key.Node.Add(new Button_Computer_Category
    {
        ComputerCategory = page,
        Button_Fond = key.Node.Get<Image>(),
        SelectedColor = Palette.Butter,
        DeselectedColor = Colour.White,
    });

    private Group Page(string name) => area.Page(name).Padded(new Edges(Margin, TitleHeight + Margin - 6, Margin, Margin));

    private void Tile(UiPart menu, Computer_Category category, string term, Sprite icon, Colour colour)
    {
        var tile = menu.Key($"{category}", Tone.White, 44).Flowing(Flow.Column, 8).Sized(368, 468).Padded(20);
        tile.Plate("Disc", colour.Lighter(0.35f), 30).Sized(Length.Fill, 280).Picture("Icon", icon, 220);
        tile.Term(term, TextStyle.Heading with { Size = 40 }).Sized(Length.Fill, 64).OneLine();
        tile.Term($"{term}_HINT", TextStyle.Small).Filling().Aligned(Anchor.Top);
        Tiles[category] = Opening(tile, category).Node;
    }

    /// <summary>
    /// A tile of the management page, which has the page to itself: the tiles grow to fill it, and the picture its disc. The hint
    /// keeps room for two lines in every tile, so that the discs of a row stay as tall as each other.
    /// </summary>
    private void PageTile(Computer_Category category, string term, Sprite icon, Colour colour)
    {
        var tile = Management.Key($"{category}", Tone.White, 48).Flowing(Flow.Column, 10).Filling()
            .AtMost(LargestPageTile.X, LargestPageTile.Y).Padded(22);
        tile.Plate("Disc", colour.Lighter(0.35f), 32).Filling().Padded(30).Picture("Icon", icon, 0).Filling();
        tile.Term(term, TextStyle.Heading with { Size = 48 }).Sized(Length.Fill, 72).OneLine();
        tile.Term($"{term}_HINT", TextStyle.Small with { Size = 29 }).Sized(Length.Fill, 84).Aligned(Anchor.Top);
        Tiles[category] = Opening(tile, category).Node;
    }

    private void Taskbar()
    {
        var bar = Canvas.Row("Taskbar", 14).Sized(Length.Fill, TaskbarHeight).At(Anchor.Bottom).Backed(Palette.Cream).Padded(Margin, 0);
        bar.Button("Leave computer", "Interface_CLOSE", Tone.Plain, Glyphs.Power).Sized(Length.Fit, 72)
            .Does(() => ComputerManager.instance.OnClickButton_Close());
        bar.Spacer();
        bar.Text("Name", TextStyle.Heading with { Colour = Theme.SoftInk }, "Pearl Lane");
        bar.Picture("Mascot", Stickers.Cup, 76);
    }
}
