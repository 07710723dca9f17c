/*
 * Asks SDL for the player's language, the memory, the monitor's sizes and its refresh rate, and
 * puts a usual value where the system gives none. The display methods need SDL's video started,
 * which GameWindow.Open does before its constructor calls DescribeDisplay.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PearlLane.Desktop;

/// <summary>What the system says of itself.</summary>
public static unsafe class Machine
{
    private const int UsualRefreshRate = 60;

    private static readonly Resolution[] UsualSizes = [new(1024, 768), new(1280, 720), new(1600, 900), new(1920, 1080), new(2560, 1440)];

    public static Device Describe()
    {
        using var locales = SDL_GetPreferredLocales();
        // Copied into a managed string here, because the list is freed on return.
        var language = locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) : null;
        return new Device { MemoryMegabytes = SDL_GetSystemRAM(), Language = language ?? "en" };
    }

    internal static Display DescribeDisplay()
    {
        var monitor = SDL_GetPrimaryDisplay();
        var desktop = SizeOf(*SDL_GetDesktopDisplayMode(monitor));
        // A set, because monitors list a size again for each refresh rate.
        HashSet<Resolution> sizes = [desktop];
        using var modes = SDL_GetFullscreenDisplayModes(monitor);
        // A null list makes the comparison false, so the loop is skipped.
        for (var i = 0; i < modes?.Count; i++) sizes.Add(SizeOf(modes[i]));

        // A virtual or remote display lists nothing but its own size, which would leave no size for a window.
        if (sizes.Count == 1) sizes.UnionWith(UsualSizes.Where(size => size.Width <= desktop.Width && size.Height <= desktop.Height));
        return new Display { Desktop = desktop, Resolutions = [.. sizes.OrderBy(size => (size.Width, size.Height))] };
    }

    internal static int RefreshRate(SDL_Window* window)
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        // Rounded up, so 59.94 Hz gives 60 and FrameLimit stays above the true rate.
        return mode is not null && mode->refresh_rate > 0 ? (int)MathF.Ceiling(mode->refresh_rate) : UsualRefreshRate;
    }

    private static Resolution SizeOf(SDL_DisplayMode mode) => new(mode.w, mode.h);
}
