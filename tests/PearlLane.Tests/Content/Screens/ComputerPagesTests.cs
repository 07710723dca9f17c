using PearlLane.Game.Management;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Management;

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

    private static float SmallestText(Playtester play, Computer_Category page)
    {
        play.OpenPage(page);
        play.Seconds(0.5f);
        var name = $"{page} page";
        return App.Scenes.FindAll<Label>()
            .Where(label => label.Text.Length > 0 && label.Box.IsSeen && Above(label.Node).Any(node => node.Name == name))
            .Min(label => label.FittedSize);

        static IEnumerable<Node> Above(Node node)
        {
            for (var parent = node.Parent; parent is not null; parent = parent.Parent) yield return parent;
        }
    }
}
