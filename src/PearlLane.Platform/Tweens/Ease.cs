/*
 * Bends a tween's progress along a curve that still runs from 0 to 1.
 */
namespace PearlLane.Platform.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutSine,
    InOutSine,
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// Sets how far OutBack passes its target: it peaks near 1.1 at t = 0.58, then settles at 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutSine => MathF.Sin(MathF.PI * t / 2),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
