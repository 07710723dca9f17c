/*
 * Asks a walk map for a path through a door and checks the result, every leg of the path and where
 * it ends.
 */
using PearlLane.Platform.Navigation;

namespace PearlLane.Tests.Platform.Navigation;

public sealed class WalkMapTests
{
    /// <summary>A wall across the room with a door 0.8 m wide at its right end.</summary>
    private readonly WalkMap map = new(new Bounds(default, new(5, 0, 5)),
        [new(new(0, 0, 2.4f), new(4, 2, 2.6f)), new(new(4.8f, 0, 2.4f), new(5, 2, 2.6f))]);

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.5f, false)]
    public void A_walker_goes_through_a_door_that_it_fits_and_otherwise_as_near_as_it_can(float radius, bool fits)
    {
        List<Vector3> corners = [];
        Vector3 start = new(1, 0, 1), goal = new(1, 0, 4);

        Assert.Equal(fits, map.FindPath(start, goal, radius, corners));
        Assert.All(corners.Prepend(start).Zip(corners), leg => Assert.True(map.IsClear(leg.First, leg.Second, radius)));
        // A radius of 0.5 needs 1 m and the door has 0.8, so the path ends before the wall's near
        // face, at z = 2.4 - 0.5 = 1.9.
        Assert.True(Vector3.Distance(fits ? goal : new(1, 0, 2.4f - radius), corners[^1]) < 0.1f);
    }
}
