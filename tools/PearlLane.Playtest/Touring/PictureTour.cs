using PearlLane.Desktop;
using PearlLane.Rendering;
using PearlLane.Rendering.Simplifying;
using SkiaSharp;

namespace PearlLane.Playtest.Touring;

/// <summary>
/// Saves each picture as a file. Only those frames are drawn, so play runs at full speed; and the window keeps its own size and quality,
/// whatever the game's settings ask for.
/// </summary>
public sealed class PictureTour(GameWindow window, Device device, Quality quality, DirectoryInfo folder) : Tour(device, window.Display)
{
    private const int FewestColours = 16;

    internal SKBitmap Save(string name, bool withScreens = true)
    {
        (App.Graphics.Quality, window.Renderer.DrawsScreens) = (quality, withScreens);
        window.Renderer.WaitForLight();
        window.Draw();
        if (Detail.Current.ShapeError > 0)
        {
            StagedMesh.WaitForAll();
            window.Draw();
        }
        var picture = window.Capture();
        window.Present();

        var path = Path.Combine(folder.FullName, $"{name}.png");
        using (var file = File.Create(path)) picture.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine(path);
        return picture;
    }

    protected override void Take(string name, bool withScreens)
    {
        using var picture = Save(name, withScreens);
        if (picture.Pixels.Distinct().Take(FewestColours).Count() < FewestColours) throw new PlaytestException($"{name} is blank.");
    }
}
