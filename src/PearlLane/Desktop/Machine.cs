using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PearlLane.Desktop;

/// <summary>What the system says of itself.</summary>
public static unsafe class Machine
{
    public static Device Describe()
    {
        using var locales = SDL_GetPreferredLocales();
        var language = locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) : null;
        return new Device { MemoryMegabytes = SDL_GetSystemRAM(), Language = language ?? "en" };
    }

    internal static Display DescribeDisplay()
    {
        var monitor = SDL_GetPrimaryDisplay();
        var desktop = SizeOf(*SDL_GetDesktopDisplayMode(monitor));
        HashSet<Resolution> sizes = [desktop];
        using var modes = SDL_GetFullscreenDisplayModes(monitor);
        for (var i = 0; i < modes?.Count; i++) sizes.Add(SizeOf(modes[i]));
        return new Display { Desktop = desktop, Resolutions = [.. sizes.OrderBy(size => (size.Width, size.Height))] };
    }

    private static Resolution SizeOf(SDL_DisplayMode mode) => new(mode.w, mode.h);
}
