namespace PearlLane.Game;

/// <summary>The business licence that a drink needs; with <see cref="None"/> it is always on sale.</summary>
public enum LicenseType
{
    None = 0,
    License_A = 10,
    License_B = 20,
    License_C = 30,
    License_D = 40,
}
