using PearlLane.Game;
using PearlLane.Game.Frontend.Options;
using PearlLane.Game.Management;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Management.Ordering;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Management;
using SkiaSharp;
using static PearlLane.Tests.Game.Core.Screens.PopupTests;

namespace PearlLane.Tests.Content.Screens;

public sealed class ComputerPagesTests
{
    /// <summary>The drinks that a licence brings are read on the computer's screen, so they are no smaller than the upgrades' hints.</summary>
    [Fact]
    public void The_licences_text_is_as_large_as_the_body_text_of_the_other_pages()
    {
        using var play = Office.Open();
        play.Use(ComputerManager.instance.Computer);

        Assert.InRange(SmallestText(play, Computer_Category.Licences), SmallestText(play, Computer_Category.Upgrades), float.MaxValue);
    }

    /// <summary>A row of the deliveries page names what comes, each kind once and in the player's language, with how many packs of it.</summary>
    [Fact]
    public void A_delivery_names_each_kind_of_pack_that_it_brings()
    {
        using var play = Office.Open(money: 200);
        play.BuyPacks(ItemType.Milk_Jug, ItemType.Cup, ItemType.Milk_Jug);
        var row = DeliveryManager.instance.List_CurrentDeliveryEntries.Single().Node;
        Assert.Equal(["Milk Jug ×2", "Cups"], NamesIn(row));

        App.Localization.Language = Languages.German.Code();
        Assert.Equal(["Milchkanne ×2", "Becher"], NamesIn(row));

        static List<string> NamesIn(Node row) =>
            [.. row.FindAll<Label>().Where(label => label.Node is { Name: "Name", IsShown: true }).Select(label => label.Text)];
    }

    /// <summary>
    /// A page with few rows or cards lays them out over it rather than under an empty field: a lone delivery stands in the middle
    /// of the page, as the notice does when none comes, and the two upgrades share the width of theirs.
    /// </summary>
    [Fact]
    public void A_lone_delivery_and_the_two_upgrades_take_up_their_pages()
    {
        using var play = Office.Open(money: 200);
        play.BuyPacks(ItemType.Cup);
        play.OpenPage(Computer_Category.Delivery);
        play.Seconds(0.5f);
        var row = Box.Of(DeliveryManager.instance.List_CurrentDeliveryEntries.Single().Node);
        var rows = Seen("Rows", "Deliveries page");
        Assert.InRange(row.ScreenCentre.Y - rows.ScreenCentre.Y, -0.05f * Height(rows), 0.05f * Height(rows));

        play.OpenPage(Computer_Category.Upgrades);
        play.Seconds(0.5f);
        var page = Seen("Upgrades page", null);
        var (first, last) = (Seen("Cook_Faster_A", "Upgrades page"), Seen("Big_Head_Mode", "Upgrades page"));
        var span = last.ScreenPoint(Vector2.One).X - first.ScreenPoint(Vector2.Zero).X;
        Assert.InRange(span / (page.ScreenPoint(Vector2.One).X - page.ScreenPoint(Vector2.Zero).X), 0.8f, 1);

        static Box Seen(string name, string? page) => App.Scenes.FindAll<Box>()
            .Single(box => box.Node.Name == name && box.IsSeen && (page is null || Above(box.Node).Any(node => node.Name == page)));

        static float Height(Box box) => box.ScreenPoint(Vector2.One).Y - box.ScreenPoint(Vector2.Zero).Y;
    }

    /// <summary>
    /// A page with one card, a few tiles or only a notice has room to show them large: its picture stands this share of the page's
    /// height at least, and its words still fit at their full size in every language, the bank's after the claim as well.
    /// </summary>
    [Theory]
    [InlineData(Computer_Category.Management, false, 0.33f)]
    [InlineData(Computer_Category.Management, true, 0.33f)]
    [InlineData(Computer_Category.Bank, true, 0.5f)]
    [InlineData(Computer_Category.Delivery, false, 0.45f)]
    [InlineData(Computer_Category.Delivery, true, 0.45f)]
    public void The_pages_with_little_on_them_show_it_large(Computer_Category page, bool isPhone, float leastShare)
    {
        using var play = Office.Open(level: 2, isPhone: isPhone);
        play.OpenPage(page);
        play.Seconds(0.5f);
        var name = page == Computer_Category.Delivery ? "Deliveries page" : $"{page} page";
        var panel = App.Scenes.FindAll<Box>().Single(box => box.Node.Name == name);
        var picture = App.Scenes.FindAll<Image>()
            .Where(image => image.Sprite is not null && image.Box.IsSeen && Above(image.Node).Contains(panel.Node))
            .Max(image => image.Box.Size.Y);
        Assert.InRange(picture / panel.Size.Y, leastShare, 1);

        List<string> faults = [.. Unfitting(panel)];
        if (page == Computer_Category.Bank)
        {
            play.Click("Claim free money");
            play.Click("Claim reward");
            play.Click("OK");
            play.Seconds(0.5f);
            Assert.True(BankManager.instance.Image_Claimed_FreeMoney.IsShown);
            faults.AddRange(Unfitting(panel));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        static IEnumerable<string> Unfitting(Box panel)
        {
            List<string> faults = [];
            foreach (var language in Enum.GetValues<Languages>())
            {
                App.Localization.Language = language.Code();
                faults.AddRange(
                    from label in App.Scenes.FindAll<Label>()
                    where label.Text.Length > 0 && label.Box.IsSeen && Above(label.Node).Contains(panel.Node)
                    where label.Overflows || label.FittedSize < label.Size
                    select $"{language}: \"{label.Text}\" at {label.FittedSize:0} of {label.Size:0}");
            }
            App.Localization.Language = Languages.English.Code();
            return faults;
        }
    }

    /// <summary>
    /// Each licence's certificate fills the tinted field at the head of its card, this share of the card's height at least, on a
    /// phone too, where the card also holds a video button; and the drinks' names and prices are shown whole in every language.
    /// </summary>
    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0.25f)]
    public void The_licences_cards_show_their_certificates_large(bool isPhone, float leastShare)
    {
        using var play = Office.Open(level: 2, isPhone: isPhone);
        play.OpenPage(Computer_Category.Licences);
        play.Seconds(0.5f);
        var page = App.Scenes.FindAll<Box>().Single(box => box.Node.Name == "Licences page");
        foreach (var entry in App.Scenes.FindAll<LicenseEntry>())
        {
            var (picture, card) = (entry.LicenseImage.Box.Size.Y, Box.Of(entry.Node).Size.Y);
            Assert.True(picture / card >= leastShare, $"{entry.LicenseSO.LicenseType}'s certificate is {picture:0} of {card:0} high.");
        }

        List<string> faults = [];
        foreach (var language in Enum.GetValues<Languages>())
        {
            App.Localization.Language = language.Code();
            faults.AddRange(
                from label in App.Scenes.FindAll<Label>()
                where label.Box.IsSeen && Above(label.Node).Contains(page.Node) && label.Overflows
                select $"{language}: \"{label.Text}\"");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The shop's and the cart's lists say plainly that they scroll: as painted, the bar's groove stands out from the page beside it,
    /// the thumb stands out from the groove as a control does, and the bar is wide enough to see and to grab in a 1280x720 window.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_shop_s_lists_show_a_scroll_bar_that_reads_as_one(bool isPhone, bool isCart)
    {
        using var play = Office.Open(money: 200, isPhone: isPhone);
        play.AddToCart(isCart ? Enumerable.Repeat(ItemType.Cup, 9) : [ItemType.Cup]);
        var list = isCart ? ShopManager.instance.ScrollRect_Content_CartList : ShopManager.instance.ScrollRect_Content_Shop;
        play.Seconds(0.5f);
        using var bitmap = new SKBitmap((int)App.Display.Size.X, (int)App.Display.Size.Y);
        using (var target = new SKCanvas(bitmap)) App.Ui.PaintScreen(target);

        // The groove is sampled at the end away from the thumb, and the page in the gap at its left.
        var (track, thumb, free) = (list.Track!, list.Thumb!, list.Position < 0.5f ? 0.05f : 0.95f);
        var (groove, handle) = (Pixel(track.ScreenPoint(new Vector2(0.5f, free))), Pixel(thumb.ScreenPoint(new Vector2(0.5f))));
        var page = Pixel(track.ScreenPoint(new Vector2(-0.3f, free)));
        var wide = (track.ScreenPoint(Vector2.One).X - track.ScreenPoint(Vector2.Zero).X) * 720 / App.Display.Size.Y;
        Assert.True(Contrast(groove, page) >= 1.3f, $"The groove reads at {Contrast(groove, page):0.00}:1 on the page.");
        Assert.True(Contrast(handle, groove) >= 3, $"The thumb reads at {Contrast(handle, groove):0.00}:1 on the groove.");
        Assert.True(wide >= 9, $"The bar is {wide:0.0} pixels wide.");

        Colour Pixel(Vector2 point)
        {
            var pixel = bitmap.GetPixel((int)point.X, (int)point.Y);
            return new Colour(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, 1);
        }
    }

    /// <summary>The drinks that a new licence brings are named with a slash between them; no line of them starts with it.</summary>
    [Theory]
    [InlineData(LicenseType.License_A, false)]
    [InlineData(LicenseType.License_A, true)]
    [InlineData(LicenseType.License_B, false)]
    [InlineData(LicenseType.License_C, false)]
    [InlineData(LicenseType.License_D, false)]
    [InlineData(LicenseType.License_D, true)]
    public void The_new_licences_drinks_never_start_a_line_with_the_slash(LicenseType licence, bool isPhone)
    {
        using var play = Office.Open(level: 8, isPhone: isPhone);
        play.Use(ComputerManager.instance.Computer);
        var names = LicensesManager.instance.Popup_Text_License_Unlocked_ItemsNames;
        List<string> faults = [];
        foreach (var language in Enum.GetValues<Languages>())
        {
            App.Localization.Language = language.Code();
            LicensesManager.instance.Show_Popup_License_Acquired(licence);
            play.Seconds(0.5f);
            var lines = names.Lines.ToList();
            if (lines.Skip(1).Any(line => line.StartsWith('/'))) faults.Add($"{language}: {string.Join(" | ", lines)}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static float SmallestText(Playtester play, Computer_Category page)
    {
        play.OpenPage(page);
        play.Seconds(0.5f);
        var name = $"{page} page";
        return App.Scenes.FindAll<Label>()
            .Where(label => label.Text.Length > 0 && label.Box.IsSeen && Above(label.Node).Any(node => node.Name == name))
            .Min(label => label.FittedSize);

    }

    private static IEnumerable<Node> Above(Node node)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent) yield return parent;
    }
}
