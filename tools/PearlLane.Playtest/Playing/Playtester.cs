using PearlLane.Content;
using PearlLane.Content.Tutorials;
using PearlLane.Platform.Input;

namespace PearlLane.Playtest.Playing;

/// <summary>
/// A player made of code. It starts the application on a stepped clock and acts on it through the input queue alone; every call
/// steps the game until it is done, and a wait that runs out fails by name.
/// </summary>
public sealed class Playtester : IDisposable
{
    public const int FramesASecond = 60;

    private static readonly Dictionary<string, Action<Node>> ScenesWithoutTutorial = new(GameSetup.Scenes)
    {
        ["Game"] = root =>
        {
            GameSetup.Scenes["Game"](root);
            root.Children.Single(node => node.Name == FirstDay.Name).Destroy();
        },
    };

    /// <param name="adjust">Changes the usual setup, which opens the game scene directly, on a fresh save, with seed 1, and
    /// leaves the tutorial out of it.</param>
    public Playtester(Func<AppSetup, AppSetup>? adjust = null)
    {
        var usual = GameSetup.Create() with { Scenes = ScenesWithoutTutorial, FirstScene = "Game", Seed = 1 };
        Setup = adjust?.Invoke(usual) ?? usual;
        Hands = Setup.Device.IsPhone ? new Fingers() : new MouseAndKeys();
        App.Abandon();
        Log = LogWatch.Install();
        App.Start(Setup);
    }

    public AppSetup Setup { get; }
    public LogWatch Log { get; }
    public Hands Hands { get; set; }

    /// <summary>Raised after each frame, for whoever is watching.</summary>
    public event Action? Stepped;

    /// <summary>An adjustment that gives the first day its tutorial back, as a new player meets it.</summary>
    public static AppSetup WithTutorial(AppSetup setup) => setup with { Scenes = GameSetup.Scenes };

    /// <summary>A bare stage with whatever <paramref name="build"/> puts on it.</summary>
    public static Playtester InScene(Action<Node> build) =>
        new(setup => setup with { Scenes = new Dictionary<string, Action<Node>> { ["Stage"] = build }, FirstScene = "Stage" });

    /// <summary>Starts the application again on the same save. One still running is ended as by a kill.</summary>
    public void Relaunch(string? scene = null) => App.Start(Setup with { FirstScene = scene ?? Setup.FirstScene });

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count && App.IsRunning; i++)
        {
            App.Step(1f / FramesASecond);
            Log.ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * FramesASecond));

    public void Until(string what, Func<bool> isSo, float patience = 30)
    {
        for (var frame = 0; !isSo(); frame++)
        {
            if (frame > patience * FramesASecond || !App.IsRunning) throw new PlaytestException($"Waited in vain until {what}.");
            Frames();
        }
    }

    /// <summary>Like <see cref="Until"/>, but says whether it came to pass instead of giving up with an error.</summary>
    public bool Within(float seconds, Func<bool> isSo)
    {
        for (var frame = 0; !isSo(); frame++)
        {
            if (frame > seconds * FramesASecond || !App.IsRunning) return false;
            Frames();
        }
        return true;
    }

    public void Press(Key key)
    {
        App.Input.Queue.SetKey(key, true);
        App.Input.Queue.SetKey(key, false);
        Frames(2);
    }

    public void Hold(Key key, float seconds)
    {
        App.Input.Queue.SetKey(key, true);
        Seconds(seconds);
        App.Input.Queue.SetKey(key, false);
        Frames();
    }

    /// <summary>Walks, or pushes the arcade's stick, to the right and forward.</summary>
    public void Steer(Vector2 direction, float seconds = 1f / FramesASecond)
    {
        Hands.Steer(direction);
        Seconds(seconds);
        Hands.Steer(Vector2.Zero);
        Frames();
    }

    public void ClickAt(Vector2 pixel)
    {
        foreach (var phase in (PointerPhase[])[PointerPhase.Moved, PointerPhase.Pressed, PointerPhase.Released])
        {
            Hands.Point(phase, pixel);
            Frames();
        }
    }

    /// <summary>The primary action, on whatever is under the crosshair.</summary>
    public void Interact() => Tap(Hands.SetInteract);

    public void InteractAlt() => Tap(Hands.SetAlternate);

    public void Tap(Action<bool> setButton)
    {
        setButton(true);
        Frames();
        setButton(false);
        Frames(2);
    }

    public void LetGoOfControls()
    {
        App.Input.Queue.LoseFocus();
        Hands.Steer(Vector2.Zero);
        Hands.SetInteract(false);
    }

    /// <summary>Closes the window, as it were.</summary>
    public void Quit()
    {
        App.Quit();
        Frames();
    }

    public void Dispose()
    {
        App.Abandon();
        Log.ThrowOnErrors();
    }
}
