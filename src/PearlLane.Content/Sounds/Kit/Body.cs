namespace PearlLane.Content.Sounds.Kit;

/// <summary>How a thing rings when it is struck.</summary>
/// <param name="Hz">Its lowest mode.</param>
/// <param name="Decay">Of that mode, in seconds; the higher ones die sooner.</param>
/// <param name="Grit">How much of the blow is noise rather than tone.</param>
/// <param name="Modes">Multiples of <paramref name="Hz"/>.</param>
public sealed record Body(float Hz, float Decay, float Grit, params float[] Modes)
{
    public static readonly Body Wood = new(230, 0.03f, 0.5f, 1, 1.83f, 2.71f, 4.2f, 5.9f);
    public static readonly Body Cardboard = new(135, 0.028f, 1.1f, 1, 1.5f, 2.3f, 3.4f, 5.1f);
    public static readonly Body ThinPlastic = new(620, 0.016f, 0.6f, 1, 1.62f, 2.4f, 3.7f, 5.3f);
    public static readonly Body HardPlastic = new(1500, 0.006f, 0.8f, 1, 1.7f, 2.6f);
    public static readonly Body FullJug = new(185, 0.035f, 0.35f, 1, 2.1f, 3.3f, 4.9f);
    public static readonly Body Steel = new(880, 0.085f, 0.3f, 1, 1.59f, 2.31f, 2.93f, 4.1f, 5.6f);
    public static readonly Body SheetMetal = new(105, 0.12f, 0.7f, 1, 1.71f, 2.62f, 3.9f, 5.3f, 7.7f, 10.9f, 14.2f);
    public static readonly Body Glass = new(1900, 0.06f, 0.15f, 1, 2.32f, 3.9f);
    public static readonly Body Ice = new(2300, 0.011f, 0.45f, 1, 1.47f, 2.2f, 3.1f);
    public static readonly Body Coin = new(3300, 0.11f, 0.15f, 1, 1.012f, 1.73f, 2.33f, 3.6f);
}
