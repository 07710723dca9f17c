using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Management.Licensing;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Customers;
using PearlLane.Tests.Game.Management;
using SkiaSharp;
using static PearlLane.Playtest.Scripts.RegisterScripts;

namespace PearlLane.Tests.Content.Screens;

/// <summary>The screens that stand on props or fill the computer, as they are read from where the player stands at them.</summary>
public sealed class PropScreensTests
{
    /// <summary>The height of the window that text must read comfortably in, in pixels.</summary>
    private const float SmallWindow = 720;

    private static CashRegisterManager Register => CashRegisterManager.instance;

    /// <summary>
    /// Every text of the register's order screen and of its payment page, the computer's shop and deliveries, the arcade's legends,
    /// the settings and the label of a box on a shelf, once it has shrunk to fit, stands at least this tall in a 1280x720 window, seen from the camera
    /// of each (for the box, from where the player stands to put it on that shelf; for the recipes that the register shows once
    /// the order is paid, from where the player stands on leaving it to make them).
    /// </summary>
    [Theory]
    [InlineData("register", 18)]
    [InlineData("payment", 18)]
    [InlineData("recipes", 12.5f)]
    [InlineData("shop", 18)]
    [InlineData("deliveries", 19)]
    [InlineData("arcade", 21)]
    [InlineData("options", 20)]
    [InlineData("shelf", 26)]
    public void The_text_on_the_screens_reads_comfortably_in_a_small_window(string screen, float leastPixels)
    {
        using var play = Open(screen, out var roots);
        var smallest = App.Scenes.FindAll<Label>()
            .Where(label => label.Text.Length > 0 && label.Box.IsSeen && roots.Any(root => IsUnder(label.Node, root)))
            .Select(label => (label.Text, Pixels: label.FittedSize * PixelsPerUnit(label.Box) * SmallWindow / App.Display.Size.Y))
            .MinBy(text => text.Pixels);

        Assert.True(smallest.Pixels >= leastPixels, $"\"{smallest.Text}\" is {smallest.Pixels:0.0} pixels tall on the {screen}.");
    }

    /// <summary>
    /// The register's payment page is read from farther back than its others, so what it says fills it: in every language each of its
    /// texts, once fitted, stands at least a tenth of the page's height, and its picture at least two fifths.
    /// </summary>
    [Fact]
    public void The_payment_page_is_filled_by_what_it_says()
    {
        using var play = Open("payment", out _);
        var page = Box.Of(Register.CanvasGroup_PaymentMenu.Node);
        var labels = page.Node.FindAll<Label>().Where(label => label.Box.IsSeen).ToList();
        var picture = page.Node.FindAll<Image>().Where(image => image.Sprite is not null && image.Box.IsSeen).Max(image => image.Box.Size.Y);
        var small = new List<string>();
        foreach (var language in Enum.GetValues<Languages>())
        {
            Proofreader.Speak(language);
            small.AddRange(labels.Where(label => label.FittedSize < page.Size.Y / 10)
                .Select(label => $"{language}: \"{label.Text}\" at {label.FittedSize:0} on a page {page.Size.Y:0} tall"));
        }
        Assert.Equal(2, labels.Count);
        Assert.True(picture >= page.Size.Y * 0.4f, $"The picture is {picture:0} tall on a page {page.Size.Y:0} tall.");
        Assert.Empty(small);
    }

    /// <summary>
    /// The counts on the tubs, the ice's among them, read at a glance from where the player stands to take from the middle tub: they
    /// stand at least this tall in a 1280x720 window.
    /// </summary>
    [Fact]
    public void The_counts_on_the_tubs_read_at_a_glance_from_the_counter()
    {
        using var play = Office.Open();
        play.Face(DrinkScripts.StoreOf(ItemType.Lychee_Jelly));
        play.Seconds(0.5f);
        var counts = PlayerDataManager.instance.List_AllContainerItems
            .Where(store => (store.Parent_Anim_Ladle ?? store.Parent_Anim_IceScoop) is not null)
            .Where(store => store.CurrentAmountOfIngredient_Text!.Box is { IsSeen: true } count && IsInView(count))
            .Select(store => (Item: store.ItemTypeInContainer, Pixels: PixelsTall(store.CurrentAmountOfIngredient_Text!)))
            .ToList();

        Assert.Contains(counts, count => count.Item == ItemType.Lychee_Jelly);
        Assert.All(counts, count => Assert.True(count.Pixels >= 18, $"The count of {count.Item} is {count.Pixels:0.0} pixels tall."));
    }

    /// <summary>
    /// The name on each store's card keeps clear of the card's rim in every language, however long, rather than running up to it.
    /// The widths are measured in the main typeface, so names in a script that it lacks are left out.
    /// </summary>
    [Fact]
    public void The_names_on_the_stores_cards_keep_clear_of_the_rim_in_every_language()
    {
        const float Margin = 8;
        using var play = Office.Open();
        LicensesManager.instance.Debug_UnlockAllLicenses();
        var names = StoresCards().Select(card => card.Name).ToList();
        var tight = new List<string>();
        foreach (var language in Enum.GetValues<Languages>())
        {
            Proofreader.Speak(language);
            foreach (var name in names)
            {
                using var font = new SKFont(Fonts.Typeface, name.FittedSize);
                var lines = name.Lines.Where(line => font.ContainsGlyphs(line)).ToList();
                if (lines.Count == 0) continue;
                var (box, width) = (name.Box, lines.Max(line => font.MeasureText(line)));
                var room = box.Size.X - box.Padding.Left - box.Padding.Right;
                var clear = box.Size.X - box.Padding.Left - (room + width) / 2;
                if (clear < Margin) tight.Add($"{language}: \"{name.Text}\" ends {clear:0.0} from the rim");
            }
        }
        Assert.Empty(tight);
    }

    /// <summary>
    /// On the recipes, a long compound name is broken at its joint rather than making every name beside it small: in every language
    /// the names are drawn at least nearly as large as the English ones, and a name is broken only where it is too wide to stand
    /// whole at that size.
    /// </summary>
    [Theory]
    [InlineData(MenuType.Classic_Milk_Tea)]
    [InlineData(MenuType.Classic_Milk_Tea, MenuType.Matcha_Milk_Tea)]
    public void The_recipes_break_a_name_only_where_it_does_not_fit(params MenuType[] drinks)
    {
        const float LeastShare = 0.8f;
        using var play = Counter.Open(byCard: true, drinks);
        play.UseRegister();
        play.KeyOrder();
        play.TakePayment();
        play.Settle();
        var names = Register.CanvasGroup_WaitingForFoodMenu.Node.FindAll<IngredientNeededEntryHUD>()
            .Where(entry => entry.Node.IsShown).Select(entry => entry.IngredientName!).ToList();
        Proofreader.Speak(Languages.English);
        var english = names.Min(name => name.FittedSize);
        var faults = new List<string>();
        foreach (var language in Enum.GetValues<Languages>())
        {
            Proofreader.Speak(language);
            foreach (var name in names)
            {
                var (size, lines) = (name.FittedSize, string.Join(" / ", name.Lines));
                using var font = new SKFont(Fonts.Typeface, size);
                var whole = name.Text.Replace("\u00AD", "");
                var room = name.Box.Size.X - name.Box.Padding.Left - name.Box.Padding.Right;
                if (size < LeastShare * english) faults.Add($"{language}: \"{lines}\" is drawn at {size / english:P0} of the English names");
                if (lines.Contains("- / ") && font.MeasureText(whole) <= room) faults.Add($"{language}: \"{lines}\" is broken though it fits whole");
            }
        }
        Assert.Equal(drinks.Length * 4, names.Count);
        Assert.Empty(faults);
    }

    /// <summary>
    /// The recipes of an order of two drinks read as one table in every language: each ingredient has a column as wide and an icon as
    /// large as every other, and the columns of the lower recipe stand under those of the upper one.
    /// </summary>
    [Fact]
    public void The_recipes_line_up_their_ingredients_in_even_columns()
    {
        const float Slack = 2;
        using var play = Counter.Open(byCard: true, MenuType.Classic_Milk_Tea, MenuType.Matcha_Milk_Tea);
        play.UseRegister();
        play.KeyOrder();
        play.TakePayment();
        play.Settle();
        var recipes = Register.CanvasGroup_WaitingForFoodMenu.Node.FindAll<RecipeItemEntry>().Where(recipe => recipe.Node.IsShown)
            .Select(recipe => recipe.Parent_List_Ingredients.FindAll<IngredientNeededEntryHUD>().Where(entry => entry.Node.IsShown)
                .Select(entry => entry.IngredientIcon.Box).ToList())
            .ToList();
        var uneven = new List<string>();
        foreach (var language in Enum.GetValues<Languages>())
        {
            Proofreader.Speak(language);
            var (icons, first) = (recipes.SelectMany(row => row).ToList(), recipes[0]);
            if (icons.Any(icon => Vector2.Distance(icon.Size, first[0].Size) > Slack))
            {
                uneven.Add($"{language}: icons of {string.Join(", ", icons.Select(icon => $"{icon.Size.X:0}x{icon.Size.Y:0}"))}");
            }
            foreach (var row in recipes.Skip(1))
            {
                var apart = row.Zip(first, (lower, upper) => Math.Abs(lower.ScreenCentre.X - upper.ScreenCentre.X)).Max();
                if (apart > Slack) uneven.Add($"{language}: a column stands {apart:0} pixels aside from the one above it");
            }
        }
        Assert.Equal([4, 4], recipes.Select(row => row.Count));
        Assert.Empty(uneven);
    }

    /// <summary>
    /// The player reads a store's name before its count, so on every store's card, in every language, the name is drawn at least
    /// nearly as large as the count, however far a long name has had to shrink.
    /// </summary>
    [Fact]
    public void The_names_on_the_stores_cards_read_as_easily_as_their_counts_in_every_language()
    {
        using var play = Office.Open();
        LicensesManager.instance.Debug_UnlockAllLicenses();
        var cards = StoresCards();
        var small = new List<string>();
        foreach (var language in Enum.GetValues<Languages>())
        {
            Proofreader.Speak(language);
            foreach (var (name, count) in cards)
            {
                var share = name.FittedSize / count.FittedSize;
                if (share < 0.75f) small.Add($"{language}: \"{name.Text}\" is drawn at {share:P0} of its count");
            }
        }
        Assert.NotEmpty(cards);
        Assert.Empty(small);
    }

    /// <summary>The name and the count on each store's card.</summary>
    private static List<(Label Name, Label Count)> StoresCards() =>
    [
        .. PlayerDataManager.instance.List_AllContainerItems
            .Select(store => store.CurrentAmountOfIngredient_Text)
            .OfType<Label>()
            .Select(count => (Card: count.Node.FindAbove<WorldCanvas>()!.Node, Count: count))
            .Where(card => card.Card.Name == "Label")
            .Select(card => (card.Card.FindAll<Label>().First(label => label != card.Count), card.Count)),
    ];

    private static bool IsInView(Box box) =>
        box.ScreenPoint(new Vector2(0.5f)) is var centre && centre.X >= 0 && centre.Y >= 0 && centre.X <= App.Display.Size.X &&
        centre.Y <= App.Display.Size.Y;

    private static float PixelsTall(Label label) => label.FittedSize * PixelsPerUnit(label.Box) * SmallWindow / App.Display.Size.Y;

    /// <summary>Opens the screen, and gives the nodes under which its texts are.</summary>
    private static Playtester Open(string screen, out Node[] roots)
    {
        Playtester play;
        switch (screen)
        {
            case "register":
                play = Counter.Open(byCard: false, MenuType.Classic_Milk_Tea);
                play.UseRegister();
                play.Click("New order");
                play.KeyDrinks(MenuType.Classic_Milk_Tea);
                roots = [Register.Canvas_Main.Node];
                break;
            case "payment":
                // Read from the farther camera that also shows the customer's hand.
                play = Counter.Open(byCard: true, MenuType.Classic_Milk_Tea);
                play.UseRegister();
                play.KeyOrder();
                play.UntilClickable("Take payment");
                roots = [Register.Canvas_Main.Node];
                break;
            case "recipes":
                // The longest recipe.
                play = Counter.Open(byCard: true, MenuType.BrownSugar_Milk_Tea);
                LicensesManager.instance.Debug_UnlockAllLicenses();
                play.UseRegister();
                play.KeyOrder();
                play.TakePayment();
                play.Settle();
                play.LeaveRegister();
                roots = [Register.CanvasGroup_WaitingForFoodMenu.Node];
                break;
            case "shop":
                play = Office.Open(money: 200);
                play.AddToCart(ItemType.Cup);
                roots = [App.Scenes.FindAll<Box>().Single(box => box.Node.Name == "Shop page").Node];
                break;
            case "deliveries":
                play = Office.Open(money: 200);
                // Long names, and one pack twice.
                play.BuyPacks(ItemType.Boba_Tapioca, ItemType.Black_Tea, ItemType.Milk_Jug, ItemType.Milk_Jug);
                roots = [App.Scenes.FindAll<Box>().Single(box => box.Node.Name == "Deliveries page").Node];
                break;
            case "options":
                play = Office.Open();
                play.Pause();
                play.Click("Options");
                play.UntilClickable("OK");
                roots = [App.Scenes.FindAll<Box>().Single(box => box.Node.Name == "Settings" && box.IsSeen).Node];
                break;
            case "shelf":
                play = Office.Open();
                play.Deliver(ItemType.Boba_Tapioca);
                var package = play.TakePackage(ItemType.Boba_Tapioca);
                play.PutPackageAway();
                play.FaceShelf((Shelf_DropOff)package.CurrentDropOffThisItemIsIn!);
                roots = [package.Node];
                break;
            default:
                play = Office.Open();
                play.StepUpToArcade();
                // The legends: each a caption over a row of keys.
                roots = [.. ArcadeScripts.BlockGame.PlayField.FindAll<Box>().Where(box => box.Node.Name == "Keys").Select(box => box.Node.Parent!)];
                break;
        }
        play.Until("the view is still", () => !App.Cameras.IsBlending);
        play.Seconds(0.5f);
        return play;
    }

    private static bool IsUnder(Node node, Node root)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent == root) return true;
        }
        return false;
    }

    private static float PixelsPerUnit(Box box) =>
        Vector2.Distance(box.ScreenPoint(Vector2.Zero), box.ScreenPoint(Vector2.UnitY)) / box.Size.Y;
}
