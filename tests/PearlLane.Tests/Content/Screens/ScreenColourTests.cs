using PearlLane.Content.Kit;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Management.Staffing;
using PearlLane.Game.Tutorials;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Customers;
using PearlLane.Tests.Game.Management;
using SkiaSharp;
using static PearlLane.Playtest.Scripts.RegisterScripts;
using static PearlLane.Playtest.Scripts.StaffScripts;
using static PearlLane.Tests.Game.Core.Screens.PopupTests;

namespace PearlLane.Tests.Content.Screens;

/// <summary>The colours that the rules give some texts and buttons, as they sit among the screens' own.</summary>
public sealed class ScreenColourTests
{
    private const float Readable = 4.5f;

    private static CashRegisterManager Register => CashRegisterManager.instance;

    /// <summary>
    /// The day's balance and the change given are painted pure green or red by the rules; the band behind each is as light as the
    /// screen's cards, so that its ink name reads, and the figure reads on it in whichever colour it has, by its fill or its rim.
    /// The first day's note that sends the player away from the register is one of those light cards too.
    /// </summary>
    [Theory]
    [InlineData("profit")]
    [InlineData("no profit")]
    [InlineData("exact change")]
    [InlineData("change still short")]
    [InlineData("leave the register")]
    public void A_sum_in_the_rules_colours_reads_on_a_light_band(string moment)
    {
        using var play = Show(moment, out var figure);
        var band = figure.Node.FindAbove<Image>()!.Colour;

        Assert.True(Contrast(Palette.Ink, band) >= Readable, $"Ink on the band of {figure.Node} is {Contrast(Palette.Ink, band):0.0}:1.");
        var rim = figure.OutlineWidth > 0 ? Contrast(figure.OutlineColour, band) : 1;
        Assert.True(
            Math.Max(Contrast(figure.Colour, band), rim) >= Readable,
            $"{figure.Colour} on {band} reads at {Contrast(figure.Colour, band):0.0}:1, with a rim of {rim:0.0}:1.");
    }

    /// <summary>The rim only edges the figure: most of what is painted of it is its own colour, and little is the rim's darker one.</summary>
    [Theory]
    [InlineData("profit")]
    [InlineData("no profit")]
    public void A_rimmed_sum_is_mostly_its_own_colour(string moment)
    {
        using var play = Show(moment, out var figure);
        play.Seconds(1);
        using var bitmap = new SKBitmap((int)App.Display.Size.X, (int)App.Display.Size.Y);
        using (var target = new SKCanvas(bitmap)) App.Ui.PaintScreen(target);

        var (from, to) = (figure.Box.ScreenPoint(Vector2.Zero), figure.Box.ScreenPoint(Vector2.One));
        var (fill, rim) = (0, 0);
        for (var y = (int)from.Y; y < (int)to.Y; y++)
        {
            for (var x = (int)from.X; x < (int)to.X; x++)
            {
                var pixel = bitmap.GetPixel(x, y);
                var colour = new Colour(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, 1);
                if (Distance(colour, figure.Colour) < 0.15f) fill++;
                else if (Distance(colour, figure.OutlineColour.WithAlpha(1)) < 0.3f) rim++;
            }
        }
        Assert.InRange(rim / (float)fill, 0, 1 / 3f);
    }

    [Fact]
    public void Firing_the_cashier_is_offered_in_a_quieter_colour_than_the_main_action_and_its_white_caption_reads()
    {
        using var play = Counter.Open(byCard: false, MenuType.Classic_Milk_Tea);
        HiringManager.instance.Debug_HireStaff();
        play.AskCashierToLeave();

        var popup = HiringManager.instance.Popup_FireCashier;
        var face = popup.Button_OK.Node.Get<Image>().Colour;
        Assert.True(Saturation(face) < Saturation(Tone.Main.Face), $"{face} is more vivid than the main action's {Tone.Main.Face}.");
        Assert.InRange(Contrast(popup.Button_OK_Text.Colour, face), Readable, 21);
    }

    /// <summary>
    /// The rules fade the register's tabs that are not chosen to a third, over the screen's light ground. Laid over its face as the
    /// screen paints them, each faded tab's name reads about as well as any can at that share, whichever tab was chosen before; the
    /// chosen one is written in ink, beside its icon in its own colours.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(FoodCategory.Main_Burgers)]
    [InlineData(FoodCategory.IceCream)]
    public void The_register_s_faded_tabs_are_named_legibly(FoodCategory? chosen)
    {
        const float Faded = 2;
        using var play = Counter.Open(byCard: false, MenuType.Classic_Milk_Tea);
        play.UseRegister();
        play.Click("New order");
        if (chosen is { } category) play.Click($"{category}");
        play.Seconds(0.5f);

        Button_FoodCategory[] tabs =
        [
            Register.ButtonFoodCategory_Drinks, Register.ButtonFoodCategory_Burgers, Register.ButtonFoodCategory_Fries,
            Register.ButtonFoodCategory_IceCream,
        ];
        foreach (var tab in tabs)
        {
            var name = tab.Node.FindAll<Label>().Single();
            if (tab.ImageSelected.IsShown)
            {
                var icon = tab.Node.FindAll<Image>().Single(image => image.Sprite is not null);
                Assert.Equal((Palette.Ink, Colour.White), (name.Colour, icon.Colour));
                continue;
            }

            var alpha = 1f;
            for (var node = tab.Node; node is not null; node = node.Parent) alpha *= node.Find<Group>()?.Alpha ?? 1;
            var ground = tab.Node.FindAbove<Canvas>()!.Node.FindAll<Image>().Single(image => image.Node.Name == "Ground").Colour;
            var face = tab.Node.Get<Image>();
            var fill = Over(Over(ground, face.Shadow.Colour, alpha), face.Colour, alpha);
            var ink = Over(fill, name.Colour, alpha);
            Assert.True(Contrast(ink, fill) >= Faded, $"{tab.FoodCategory}'s name reads at {Contrast(ink, fill):0.00}:1 on its face.");
        }
    }

    /// <summary>Paints a colour over another at a share, as the screens blend: on the stored values, not on amounts of light.</summary>
    private static Colour Over(Colour under, Colour paint, float alpha) => Colour.Lerp(under, paint.WithAlpha(1), paint.A * alpha);

    private static Playtester Show(string moment, out Label figure)
    {
        if (moment is "profit" or "no profit")
        {
            var play = Office.Open();
            PlayerDataManager.instance.AddMoney(moment == "profit" ? 12.5f : 0);
            GameManager.instance.Debug_EndOfTheDay();
            play.UntilShown(moment == "profit" ? "$ +12.50" : "$ +0.00");
            figure = GameManager.instance.DayReport_BalanceText;
            return play;
        }

        if (moment == "leave the register")
        {
            var lesson = new Playtester(Playtester.WithTutorial);
            Label? note = null;
            lesson.FollowTutorial(Advice.TakeCup, button => note ??= button == "Leave register" ? SeenNote("Tutorial_HINT_EXIT") : null);
            figure = note!;
            return lesson;
        }

        var counter = Counter.Open(byCard: false, MenuType.Classic_Milk_Tea);
        counter.UseRegister();
        counter.KeyOrder();
        counter.TakePayment();
        counter.CountOut(moment == "exact change" ? Register.CurrentChangeToGive : 0.1f);
        counter.Seconds(0.5f);
        figure = Register.CurrentChangeGiven_Text;
        return counter;
    }

    private static Label SeenNote(string term) =>
        App.Scenes.FindAll<TranslatedLabel>().Single(label => label.Term == term && label.Node.Get<Label>().Box.IsSeen).Node.Get<Label>();

    private static float Distance(Colour a, Colour b) => Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B));

    private static float Saturation(Colour colour)
    {
        var (high, low) = (MathF.Max(colour.R, MathF.Max(colour.G, colour.B)), MathF.Min(colour.R, MathF.Min(colour.G, colour.B)));
        return high == 0 ? 0 : (high - low) / high;
    }
}
