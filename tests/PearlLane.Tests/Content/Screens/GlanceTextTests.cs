using PearlLane.Content.Tables;
using PearlLane.Content.Tutorials;
using PearlLane.Game;
using PearlLane.Game.DevTools;
using PearlLane.Game.Frontend;
using PearlLane.Game.Management.Ordering;
using PearlLane.Game.Tutorials;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Management;
using static PearlLane.Playtest.Scripts.StockScripts;

namespace PearlLane.Tests.Content.Screens;

/// <summary>The words that lie over play and are read in passing, while the player keeps moving.</summary>
public sealed class GlanceTextTests
{
    /// <summary>The house typeface's capitals stand this share of a text's size.</summary>
    private const float Capitals = 0.7f;

    private const float FullHdHeight = 1080;

    /// <summary>
    /// The names in the pills, the advice card with its second line, the notice of a delivery and the hint that comes with the first
    /// package stand at least this many pixels from a capital's top to its foot in a 1920x1080 window, in every language, once they
    /// have shrunk to fit.
    /// </summary>
    [Theory]
    [InlineData("pills", false, 20)]
    [InlineData("pills", true, 20)]
    [InlineData("advice", false, 18)]
    [InlineData("advice", true, 18)]
    [InlineData("delivery", false, 18)]
    [InlineData("delivery", true, 18)]
    [InlineData("package hint", false, 18)]
    [InlineData("package hint", true, 18)]
    public void The_words_over_play_read_at_a_glance(string words, bool isPhone, float leastPixels)
    {
        using var play = Open(words, isPhone, out var root);
        List<string> small = [];
        foreach (var language in Enum.GetValues<Languages>())
        {
            Proofreader.Speak(language);
            play.Frames();
            small.AddRange(
                from label in root.FindAll<Label>()
                where label.Text.Length > 0 && label.Box.IsSeen
                let pixels = label.FittedSize * Capitals * label.Box.Canvas!.Density * FullHdHeight / App.Display.Size.Y
                where pixels < leastPixels
                select $"{language}: \"{label.Text}\" is {pixels:0.0} pixels tall");
        }
        Assert.True(small.Count == 0, string.Join('\n', small));
    }

    /// <summary>Shows the words, and gives the node under which they are.</summary>
    internal static Playtester Open(string words, bool isPhone, out Node root)
    {
        if (words == "advice")
        {
            var tutorial = new Playtester(setup => Playtester.WithTutorial(setup) with { Device = new Device { IsPhone = isPhone } });
            SwitchBoard.Install(new DebugManager { ForceTutorial = true, Debug_Tutorial_Step_ToForce = Tutorial_Steps.Tutorial_Classic_Milk_Tea });
            tutorial.UntilOpen();
            tutorial.Until("the card tells what to take", () => App.Scenes.FindAll<AdviceCard>().Single().Shown == Advice.TakeCup);
            tutorial.Seconds(1);
            root = App.Scenes.FindAll<AdviceCard>().Single().Node;
            return tutorial;
        }

        var play = Office.Open(isPhone: isPhone);
        switch (words)
        {
            case "pills":
                root = PlatformManager.instance.InGame_TopPanel_HUD!;
                break;
            case "delivery":
                DeliveryManager.instance.DeliverPackage([Catalogue.Stock.Find(ItemType.Ice)!]);
                play.Seconds(1.5f);
                root = DeliveryManager.instance.Parent_DeliveryHasArrived;
                break;
            default:
                play.Deliver(ItemType.Ice);
                Packages.Single().OnGrab();
                play.Seconds(1);
                root = Tutorial_DeliveryPackage.instance.Popup_DeliveryPackage_HoldToRefill.Node;
                break;
        }
        return play;
    }
}
