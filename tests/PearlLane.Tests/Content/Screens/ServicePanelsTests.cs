using PearlLane.Content.Kit;
using PearlLane.Content.Screens.Kit;
using PearlLane.Playtest.Scripts;
using SkiaSharp;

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

        // It is asked before there is a room behind it, so the wallpaper beside it keeps its cream, undimmed.
        var canvas = App.Scenes.Persistent.FindAll<ScreenCanvas>().Single(screen => screen.Node.Name == "Consent");
        using var bitmap = new SKBitmap((int)App.Display.Size.X, (int)App.Display.Size.Y);
        using (var target = new SKCanvas(bitmap)) canvas.Paint(target);
        var beside = bitmap.GetPixel(bitmap.Width / 10, bitmap.Height / 2);
        var cream = Palette.Cream;
        Assert.Equal(((int)MathF.Round(cream.R * 255), (int)MathF.Round(cream.G * 255), (int)MathF.Round(cream.B * 255)),
            ((int)beside.Red, (int)beside.Green, (int)beside.Blue));
    }
}
