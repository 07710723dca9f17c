using PearlLane.Desktop;
using PearlLane.Playtest.Playing;
using SkiaSharp;

namespace PearlLane.Playtest.Touring;

/// <summary>What a chapter of the tour works with. Only the frames that become pictures are drawn, so play runs at full speed.</summary>
public sealed class Tour(GameWindow window, Device device, Quality quality, DirectoryInfo folder)
{
    private const int FewestColours = 16;

    private Playtester? play;

    /// <summary>Starts the application afresh in the tour's window.</summary>
    public Playtester Start(Func<AppSetup, AppSetup>? adjust = null)
    {
        play = new Playtester(setup =>
        {
            var inWindow = setup with { Device = device, Display = window.Display };
            return adjust?.Invoke(inWindow) ?? inWindow;
        });
        return play;
    }

    /// <summary>Saves what the player sees.</summary>
    public void Picture(string name)
    {
        using var picture = Save(name);
        play?.Log.ThrowOnErrors();
        if (picture.Pixels.Distinct().Take(FewestColours).Count() < FewestColours) throw new PlaytestException($"{name} is blank.");
    }

    /// <summary>Saves a view from where no player stands, without the screens.</summary>
    public void Picture(string name, Vector3 from, Vector3 towards, float fieldOfView = 65)
    {
        var camera = App.Graphics.Camera!;
        var before = (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);
        camera.Node.SetPose(from, Rotations.Facing(towards - from));
        camera.FieldOfView = fieldOfView;
        window.Renderer.DrawsScreens = false;
        Picture(name);
        window.Renderer.DrawsScreens = true;
        (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView) = before;
    }

    internal SKBitmap Save(string name)
    {
        App.Graphics.Quality = quality;
        window.Renderer.WaitForLight();
        window.Draw();
        var picture = window.Capture();
        window.Present();

        var path = Path.Combine(folder.FullName, $"{name}.png");
        using (var file = File.Create(path)) picture.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine(path);
        return picture;
    }
}
