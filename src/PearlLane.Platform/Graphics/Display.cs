namespace PearlLane.Platform.Graphics;

public enum ScreenMode
{
    ExclusiveFullScreen,
    FullScreenWindow,
    MaximisedWindow,
    Windowed,
}

public readonly record struct Resolution(int Width, int Height);

/// <summary>What the window is like and what the game wants of it. The window, when there is one, follows this each frame.</summary>
public sealed class Display
{
    /// <summary>The picture's size in pixels.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>The sizes that the monitor offers, smallest first.</summary>
    public IReadOnlyList<Resolution> Resolutions { get; init; } = [new(1024, 768), new(1280, 720), new(1920, 1080)];

    public Resolution Desktop { get; init; } = new(1920, 1080);

    /// <summary>The size and mode last asked for; null leaves the window as it opened.</summary>
    public (Resolution Resolution, ScreenMode Mode)? Wanted { get; set; }

    public bool VerticalSync { get; set; } = true;

    /// <summary>Frames a second; 0 or less is no limit.</summary>
    public int FrameLimit { get; set; }
}
