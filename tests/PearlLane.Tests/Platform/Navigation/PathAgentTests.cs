/*
 * Sends walkers along a corridor and records, after each step, how near they come to each other,
 * and in one test how far they stray sideways. Walker builds the corridor as two wall boxes in a
 * walk map of the agent's own, so both agents of a test must be given the same width and length.
 * The recording has to be hooked up before the walkers set off.
 */
using PearlLane.Platform.Navigation;

namespace PearlLane.Tests.Platform.Navigation;

/// <summary>A corridor along z, which a case can make as narrow and as short as a doorway.</summary>
public sealed class PathAgentTests
{
    private const float Radius = 0.24f;

    private static readonly Vector3 End = new(0, 0, 3);

    /// <summary>
    /// Two walkers side by side take up four radii, 0.96 m. The 0.8 m doorway is too narrow for
    /// that, but at 0.15 m long it leaves room to pass before or behind it, while 0.7 m over the
    /// full length does not.
    /// </summary>
    [Theory]
    [InlineData(2.0f, 10, true)]
    [InlineData(1.3f, 10, true)]
    [InlineData(0.8f, 0.15f, true)]
    [InlineData(0.7f, 10, false)]
    public void Two_who_meet_pass_each_other_without_touching_where_there_is_room(float width, float length, bool hasRoom)
    {
        PathAgent north = null!, south = null!;
        using var play = Playtester.InScene(root => (north, south) =
            (Walker(root, -End, width, length), Walker(root, End, width, length)));
        var closest = float.MaxValue;
        play.Stepped += () => closest = Math.Min(closest, Vector3.Distance(north.Node.Position, south.Node.Position));

        north.HeadFor(End);
        south.HeadFor(-End);
        play.Until("both arrived", () => north.DistanceLeft + south.DistanceLeft < 0.05f, patience: 15);

        // Touching capsules are two radii apart, 0.48 m, and 0.456 m allows for a slight graze.
        // Without room the walkers must have come closer than that, or they could not have passed.
        Assert.Equal(hasRoom, closest > 1.9f * Radius);
    }

    /// <summary>
    /// In the last case the idler stands on the goal itself, so even a wide corridor cannot spare
    /// the walker from pressing into him.
    /// </summary>
    [Theory]
    [InlineData(2.0f, 0, true)]
    [InlineData(0.7f, 0, false)]
    [InlineData(2.0f, 3, false)]
    public void Someone_who_will_not_move_is_walked_round_or_in_the_end_pressed_past(float width, float standsAt, bool hasRoom)
    {
        PathAgent walker = null!, idler = null!;
        using var play = Playtester.InScene(root =>
            (walker, idler) = (Walker(root, -End, width), Walker(root, new(0, 0, standsAt), width)));
        var (closest, widest) = (float.MaxValue, 0f);
        play.Stepped += () =>
        {
            closest = Math.Min(closest, Vector3.Distance(walker.Node.Position, idler.Node.Position));
            widest = Math.Max(widest, Math.Abs(walker.Node.Position.X));
        };

        walker.HeadFor(End);
        play.Until("the walker arrived", () => Vector3.Distance(walker.Node.Position, End) < 0.05f, patience: 13);

        Assert.Equal(hasRoom, closest > 1.9f * Radius);
        // In the 2 m corridor the walker's centre may stray 0.808 m, which lets the capsule
        // overlap the wall by about 0.05 m at most.
        Assert.InRange(widest, 0, width / 2 - 0.8f * Radius);
    }

    private static PathAgent Walker(Node root, Vector3 position, float width, float length = 10)
    {
        // Each box is 4 m wide and centred 2 m beyond the corridor's edge, so its inner face lies
        // at half the width.
        Bounds[] walls = [.. new[] { -1, 1 }.Select(side => Bounds.Around(new(side * (width / 2 + 2), 1, 0), new(4, 2, length)))];
        var node = root.Child("Walker", position);
        node.Layer = Layer.Character;
        node.Add(new CapsuleCollider { Radius = Radius, Height = 1.6f, Centre = new(0, 0.8f, 0) });
        return node.Add(new PathAgent { Radius = Radius, Map = new(new WalkMap(new(new(-2, 0, -4), new(2, 0, 4)), walls)) });
    }
}
