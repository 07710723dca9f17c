using PearlLane.Content.Arcade;
using PearlLane.Game;
using PearlLane.Game.Arcade;
using PearlLane.Game.Frontend;
using PearlLane.Game.Management;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Content;
using PearlLane.Tests.Game.Management;

namespace PearlLane.Tests.Game.Frontend;

public sealed class BannerTests
{
    private static readonly Device Phone = new() { IsPhone = true };

    /// <summary>The least room below the banner's foot that what a phone shows under it keeps, as a share of the window's height.</summary>
    private const float LeastGap = 0.03f;

    private static Box Strip => App.Scenes.Persistent.FindAll<Box>().Single(box => box.Node.Name == "Strip" && box.IsSeen);

    private static float BannerFoot => Strip.ScreenPoint(Vector2.One).Y;

    /// <summary>The banner keeps its size, so its words shrink to one line where a language says more; but not below what reads.</summary>
    [Fact]
    public void The_banner_says_its_words_on_one_line_in_every_language()
    {
        const float SmallestLegible = 20;
        using var play = SavedGames.Open("Game", day: 2, Phone);
        play.Until("the banner is up", () => App.Adverts.BannerFoot > 0);
        List<string> faults = [];
        foreach (var language in Enum.GetValues<Languages>())
        {
            Proofreader.Speak(language);
            play.Frames();
            faults.AddRange(
                from label in Strip.Node.FindAll<Label>()
                where label.Text.Length > 0
                let lines = label.Lines.Count()
                where lines > 1 || label.Overflows || label.FittedSize < SmallestLegible
                select $"{language}: \"{label.Text}\" takes {lines} lines at {label.FittedSize:0.0} units");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The pills hang a clear gap below the banner's shadow, as in play so on the computer, where they move to the window's end;
    /// in a wide window and in a tall one.
    /// </summary>
    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1280, 720)]
    [InlineData(true, 1080, 1920)]
    public void The_pills_keep_a_clear_gap_below_the_banner(bool atTheComputer, int width, int height)
    {
        using var play = Office.Open(isPhone: true);
        App.Display.Size = new Vector2(width, height);
        play.Until("the banner is up", () => App.Adverts.BannerFoot > 0);
        if (atTheComputer) play.OpenPage(Computer_Category.Bank);
        play.Frames();

        var top = Box.Of(PlatformManager.instance.InGame_TopPanel_HUD!).ScreenPoint(Vector2.Zero).Y;
        var gap = (top - BannerFoot) / App.Display.Size.Y;
        Assert.True(gap >= LeastGap, $"The pills at {top} hang only {gap:0.000} of the window below the banner's foot at {BannerFoot}.");
    }

    /// <summary>The title menu's cream curtain and the hem down its edge hang from below the banner, not behind it.</summary>
    [Fact]
    public void The_title_menu_hangs_below_the_banner()
    {
        using var play = new Playtester(setup => setup with { FirstScene = "Start", Device = Phone });
        play.Click("Yes");
        play.UntilClickable("Play");
        play.Until("the banner is up", () => App.Adverts.BannerFoot > 0);
        play.Frames();

        var curtain = App.Scenes.FindAll<Box>().Single(box => box.Node.Name == "Curtain" && box.IsSeen);
        var top = curtain.Node.FindAll<Box>().Where(part => part.IsSeen).Min(part => part.ScreenPoint(Vector2.Zero).Y);
        Assert.True(top >= BannerFoot, $"The menu's top at {top} lies behind the banner, whose foot is at {BannerFoot}.");
    }

    /// <summary>A window is measured by the top of its badge, which rises above it.</summary>
    [Theory]
    [InlineData("the welcome card")]
    [InlineData("the arcade's screen")]
    public void What_a_phone_shows_in_the_middle_of_the_window_lies_clear_below_the_banner(string what)
    {
        using var play = what == "the welcome card"
            ? new Playtester(setup => Playtester.WithTutorial(setup) with { Device = Phone })
            : SavedGames.Open("Game", day: 2, Phone);
        play.Until("the banner is up", () => App.Adverts.BannerFoot > 0);
        float top;
        if (what == "the arcade's screen")
        {
            play.UntilOpen();
            play.StepUpToArcade();
            play.Until("the game is in view", () => ArcadeScripts.BlockGame.playing && !App.Cameras.IsBlending, patience: 5);
            var cabinet = ArcadeManager.instance.CurrentArcadeMachine!.Node;
            top = App.Graphics.Camera!.WorldToScreen(cabinet.ToWorld(ArcadeCabinet.ScreenTop)).Y;
        }
        else
        {
            play.Until("a window is up", () => Windows().Any(), patience: 5);
            play.Seconds(0.5f);
            top = Windows().Single().Node.FindAll<Box>().Where(part => part.IsSeen).Min(part => part.ScreenPoint(Vector2.Zero).Y);
        }
        var gap = (top - BannerFoot) / App.Display.Size.Y;
        Assert.True(gap >= LeastGap, $"The top of {what} at {top} is only {gap:0.000} of the window below the banner's foot at {BannerFoot}.");

        static IEnumerable<Box> Windows() => App.Scenes.FindAll<Box>().Where(box => box.Node.Name == "Window" && box.IsSeen);
    }
}
