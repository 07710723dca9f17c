using PearlLane.Game;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Tutorials;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Core.Screens;
using PearlLane.Tests.Game.Customers;
using PearlLane.Tests.Game.Management;
using SkiaSharp;
using static PearlLane.Playtest.Scripts.RegisterScripts;
using static PearlLane.Playtest.Scripts.TutorialScripts;

namespace PearlLane.Tests.Content.Screens;

/// <summary>The screens that stand on props or fill the computer, as they are read from where the player stands at them.</summary>
public sealed class PropScreensTests
{
    /// <summary>The height of the window that text must read comfortably in, in pixels.</summary>
    private const float SmallWindow = 720;

    private static CashRegisterManager Register => CashRegisterManager.instance;

    /// <summary>
    /// Every text of the register's order screen, the computer's shop and the arcade's legends, once it has shrunk to fit, stands
    /// at least this tall in a 1280x720 window, seen from the camera of each.
    /// </summary>
    [Theory]
    [InlineData("register", 18)]
    [InlineData("shop", 18)]
    [InlineData("arcade", 21)]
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
    /// A snack tab that is not chosen reads as easily as any text, and one that the first lesson holds back is dimmed to about the
    /// contrast of a locked button's caption, but not so far that it reads as missing.
    /// </summary>
    [Theory]
    [InlineData(false, 4.5f, 21)]
    [InlineData(true, 2.6f, 4.5f)]
    public void A_snack_tab_reads_dimmed_when_locked_and_plainly_otherwise(bool isTaught, float least, float most)
    {
        using var play = isTaught ? new Playtester(Playtester.WithTutorial) : Counter.Open(byCard: false, MenuType.Classic_Milk_Tea);
        if (isTaught)
        {
            play.FollowTutorial(Advice.AwaitCustomer);
            play.WaitForOrder();
        }
        play.UseRegister();
        play.Click("New order");
        play.Seconds(0.5f);
        var tab = Register.ButtonFoodCategory_Burgers;
        Assert.Equal(isTaught, tab.Button is { Interactable: false });

        var canvas = (WorldCanvas)Box.Of(tab.Node).Canvas!;
        var caption = tab.Node.FindAll<Label>().Single().Box;
        using var bitmap = new SKBitmap(canvas.PixelWidth, canvas.PixelHeight);
        canvas.LayOut();
        using (var target = new SKCanvas(bitmap)) canvas.Paint(target);
        // Just under the tab's top edge, above its name, is the bare face.
        var (faceX, faceY) = Pixel(Box.Of(tab.Node).ScreenPoint(new Vector2(0.5f, 0.06f)));
        var face = Colour(bitmap.GetPixel(faceX, faceY));
        var (corner, end) = (Pixel(caption.ScreenPoint(Vector2.Zero)), Pixel(caption.ScreenPoint(Vector2.One)));
        var ink = Enumerable.Range(corner.X, end.X - corner.X)
            .SelectMany(x => Enumerable.Range(corner.Y, end.Y - corner.Y).Select(y => Colour(bitmap.GetPixel(x, y))))
            .MinBy(colour => colour.R + colour.G + colour.B);

        Assert.InRange(PopupTests.Contrast(ink, face), least, most);

        (int X, int Y) Pixel(Vector2 screenPoint)
        {
            var local = canvas.Box.ScreenToLocal(screenPoint);
            return ((int)(local.X + canvas.Size.X / 2), (int)(canvas.Size.Y / 2 - local.Y));
        }

        static Colour Colour(SKColor pixel) => new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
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
            case "shop":
                play = Office.Open(money: 200);
                play.AddToCart(ItemType.Cup);
                roots = [App.Scenes.FindAll<Box>().Single(box => box.Node.Name == "Shop page").Node];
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
