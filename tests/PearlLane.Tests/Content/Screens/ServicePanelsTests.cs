using PearlLane.Content.Screens.Kit;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Content.Screens;

public sealed class ServicePanelsTests
{
    /// <summary>The receipt stands for orders everywhere else; the question about adverts wears the privacy shield.</summary>
    [Fact]
    public void The_consent_question_wears_the_privacy_shield()
    {
        using var play = new Playtester(setup => setup with { FirstScene = "Start", Device = setup.Device with { IsPhone = true } });
        play.UntilClickable("Yes");
        var sprites = App.Scenes.FindAll<Image>().Where(image => image.Box.IsSeen).Select(image => image.Sprite).ToList();

        Assert.Contains(Stickers.Privacy, sprites);
        Assert.DoesNotContain(Stickers.Receipt, sprites);
    }
}
