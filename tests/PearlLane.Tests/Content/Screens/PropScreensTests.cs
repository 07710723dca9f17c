using PearlLane.Game;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Management.Licensing;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Customers;
using PearlLane.Tests.Game.Management;
using static PearlLane.Playtest.Scripts.RegisterScripts;

namespace PearlLane.Tests.Content.Screens;

/// <summary>The screens that stand on props or fill the computer, as they are read from where the player stands at them.</summary>
public sealed class PropScreensTests
{
    /// <summary>The height of the window that text must read comfortably in, in pixels.</summary>
    private const float SmallWindow = 720;

    private static CashRegisterManager Register => CashRegisterManager.instance;

    /// <summary>
    /// Every text of the register's order screen, the computer's shop and deliveries, the arcade's legends, the settings and the
    /// label of a box on a shelf, once it has shrunk to fit, stands at least this tall in a 1280x720 window, seen from the camera
    /// of each (for the box, from where the player stands to put it on that shelf; for the recipes that the register shows once
    /// the order is paid, from where the player stands on leaving it to make them).
    /// </summary>
    [Theory]
    [InlineData("register", 18)]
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
