/*
 * Holds the space on four sides of a rectangle, which layout code reads per axis: 0 is horizontal,
 * 1 is vertical.
 */
namespace PearlLane.Platform.Ui;

public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public static Edges Around(float sides, float topAndBottom) => new(sides, topAndBottom, sides, topAndBottom);

    public static implicit operator Edges(float all) => Around(all, all);

    internal float Before(int axis) => axis == 0 ? Left : Top;

    internal float Both(int axis) => axis == 0 ? Left + Right : Top + Bottom;
}
