using PearlLane.Content.People;
using PearlLane.Content.People.Motion;
using PearlLane.Content.Shop;

namespace PearlLane.Tests.Content.People;

public sealed class SeatedFigureTests
{
    private const float Underside = ShopPlan.TableHeight - 0.035f;

    private static readonly Bone[] Legs =
        [Bone.Pelvis, Bone.LeftThigh, Bone.LeftShin, Bone.LeftFoot, Bone.RightThigh, Bone.RightShin, Bone.RightFoot];

    /// <summary>
    /// Seated at a table, no one's thighs, knees or skirt come up through its top: whatever of them is under the top is below it. The
    /// hands rest on it, and are left out.
    /// </summary>
    [Fact]
    public void Every_customer_sits_with_their_legs_under_the_table_top()
    {
        var plan = new TablePlan(new Vector3(0, 0, 1), 90);
        List<Rig> rigs = [];
        using var play = Playtester.InScene(root =>
        {
            foreach (var (index, look) in Cast.Customers.Index())
            {
                var seat = plan.Seats[index % 2].Place;
                var rig = new Rig(root.Child(look.Name, seat.Position, seat.Angles), look);
                rig.Animator.State(Stances.Sit(rig));
                rigs.Add(rig);
            }
        });
        play.Seconds(1);

        Assert.All(rigs, rig =>
        {
            var highest = PosedSkin.Of(rig.Body, Legs)
                .Where(corner => new Vector2(corner.X - plan.Position.X, corner.Z - plan.Position.Z).Length() < TablePlan.Radius).Select(corner => corner.Y).DefaultIfEmpty(0).Max();
            Assert.True(highest < Underside - 0.01f, $"{rig.Look.Name}'s legs reach {highest:0.000} m, into the table top");
        });
    }
}
