/*
 * Opens a popup or the pause menu over other screens, paints the whole display to a bitmap and
 * measures how sharp the text behind has stayed. The test gathers the labels' areas from the live
 * scene, then Sharpness reads those same areas from the painted pixels, so the display size must
 * not change in between. The popup's own title goes through the same measure as a control.
 */
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Frontend;
using PearlLane.Game.Management;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Management;
using SkiaSharp;

namespace PearlLane.Tests.Content.Screens;

/// <summary>What a popup or a menu stands over: the screens under it, not only the room, are dimmed and blurred.</summary>
public sealed class BackdropTests
{
    /// <summary>The most that the brightness of one pixel may differ from its neighbour's where no letter can be read.</summary>
    private const float Unreadable = 0.08f;

    [Theory]
    [InlineData("a licence bought on the computer")]
    [InlineData("the pause menu over the HUD")]
    public void No_word_of_the_screens_behind_a_popup_reads_beside_it(string moment)
    {
        using var play = Office.Open(money: 200, level: 6);
        var window = Open(play, moment);
        // Labels on the window's own canvas are not behind it, and one that the window overlaps
        // would be measured on the window's pixels, so both are left out.
        var behind = App.Scenes.FindAll<Label>()
            .Where(label => label.Text.Length > 0 && label.Box.IsSeen && label.Box.Canvas != window.Canvas)
            .Select(label => Area(label.Box))
            .Where(area => !area.IntersectsWith(Area(window)))
            .ToList();
        // With no labels left, the loop at the end would pass without checking anything.
        Assert.NotEmpty(behind);

        using var bitmap = new SKBitmap((int)App.Display.Size.X, (int)App.Display.Size.Y);
        using (var target = new SKCanvas(bitmap)) App.Ui.PaintScreen(target);
        var title = App.Scenes.FindAll<Label>().First(label => label.Box.IsSeen && IsWithin(label.Node, window.Node));
        // A sharp title proves that the painting and the measure work; a blank bitmap would
        // otherwise satisfy the limit below.
        Assert.True(Sharpness(bitmap, Area(title.Box)) > 0.3f, "The measure does not find the popup's own title.");
        foreach (var area in behind) Assert.InRange(Sharpness(bitmap, area), 0, Unreadable);
    }

    private static Box Open(Playtester play, string moment)
    {
        if (moment == "the pause menu over the HUD")
        {
            play.Pause();
            play.Seconds(0.5f);
            return Box.Of(PauseManager.instance.RectTransform_Window);
        }

        play.Use(ComputerManager.instance.Computer);
        play.OpenPage(Computer_Category.Licences);
        play.Click("Buy License_A");
        play.UntilClickable("OK");
        play.Seconds(0.5f);
        return Box.Of(App.Scenes.FindAll<Popup_Base>().Single(popup => popup.Node.IsActive).Window);
    }

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var parent = node; parent is not null; parent = parent.Parent)
        {
            if (parent == ancestor) return true;
        }
        return false;
    }

    private static SKRectI Area(Box box)
    {
        var (from, to) = (box.ScreenPoint(Vector2.Zero), box.ScreenPoint(Vector2.One));
        return new SKRectI((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
    }

    /// <summary>The largest step in brightness from one pixel to the next along a row, which a letter's edge makes steep.</summary>
    private static float Sharpness(SKBitmap bitmap, SKRectI area)
    {
        // Pixels are read only inside the bitmap, and each row starts one pixel in because every
        // pixel is compared with its left neighbour.
        area.Intersect(new SKRectI(0, 0, bitmap.Width, bitmap.Height));
        var steepest = 0f;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left + 1; x < area.Right; x++)
            {
                steepest = Math.Max(steepest, Math.Abs(Brightness(bitmap.GetPixel(x, y)) - Brightness(bitmap.GetPixel(x - 1, y))));
            }
        }
        return steepest;
    }

    /// <summary>
    /// The weights add up to 1, so black gives 0 and white 1; a step of 0.08 is about 20 of the 255
    /// levels of grey.
    /// </summary>
    private static float Brightness(SKColor colour) => (0.2126f * colour.Red + 0.7152f * colour.Green + 0.0722f * colour.Blue) / 255;
}
