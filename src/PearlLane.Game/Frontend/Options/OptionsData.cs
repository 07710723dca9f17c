namespace PearlLane.Game.Frontend.Options;

/// <summary>The desktop's settings, as they are saved.</summary>
/// <param name="Resolution_Index">Into the sizes of the monitor, so it means another size on another monitor.</param>
/// <param name="MusicVolume">In decibels, as is <paramref name="SFXVolume"/>.</param>
public sealed record OptionsData(
    int Resolution_Index,
    ScreenMode FullScreenMode,
    GraphicsQuality GraphicsQuality,
    AntiAliasing AntiAliasing,
    int FPSLimit_Index,
    bool isVsyncOn,
    float MouseSensitivity,
    Languages Language,
    float MusicVolume,
    float SFXVolume);

/// <summary>The numbers are those of the renderer's quality levels.</summary>
public enum GraphicsQuality
{
    PC_LOW = 0,
    PC_MEDIUM = 1,
    PC_HIGH = 2,
}

public readonly record struct Resolution_Simplified(int width, int height);
