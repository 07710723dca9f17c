using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PearlLane.Desktop;

/// <summary>
/// X11 reports each press twice: for the mouse, and for the pointer that it moves. A window manager may hold the second report back until
/// a quick click is over, and SDL then takes it for another click, which shuts the list that the first one opened.
/// </summary>
internal static unsafe class ClickEchoes
{
    private const int ExtensionEvent = 35;
    private const int ButtonPress = 4;

    private static (ulong Time, int Button) last;

    public static void Silence()
    {
        if (SDL_GetCurrentVideoDriver() == "x11" && Environment.Is64BitProcess) SDL_SetX11EventHook(&IsNews, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool IsNews(nint _, nint report)
    {
        if (*(Report*)report is not { Type: ExtensionEvent, Kind: ButtonPress, Details: not 0 and var details }) return true;
        var (before, press) = (last, *(Press*)details);
        last = (press.Time, press.Button);
        return last != before;
    }

    /// <summary>What matters of an <c>XGenericEventCookie</c>.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct Report
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(36)] public int Kind;
        [FieldOffset(48)] public nint Details;
    }

    /// <summary>What matters of an <c>XIDeviceEvent</c>.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct Press
    {
        [FieldOffset(40)] public ulong Time;
        [FieldOffset(56)] public int Button;
    }
}
