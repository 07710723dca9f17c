using PearlLane.Content.People;
using PearlLane.Content.Kit;
using PearlLane.Content.People.Motion;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Shop;
using PearlLane.Game.Customers;

namespace PearlLane.Tests.Content.People;

public sealed class SeatedFigureTests
{
    private const float Underside = ShopPlan.TableHeight - 0.035f;

    /// <summary>Seen from beside the table, a lap closer than this under the top seems to run into its edge.</summary>
    private const float UnderTheEdge = 0.06f;

    private static readonly Bone[] Legs =
        [Bone.Pelvis, Bone.LeftThigh, Bone.LeftShin, Bone.LeftFoot, Bone.RightThigh, Bone.RightShin, Bone.RightFoot];

    /// <summary>
    /// Seated at a table, no one's thighs, knees or skirt come up through its top: whatever of them is under the top is well below it,
    /// with a gap that shows. The hands rest on it, and are left out.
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
            Assert.True(highest < Underside - UnderTheEdge, $"{rig.Look.Name}'s legs reach {highest:0.000} m, close under the table top");
        });
    }

    /// <summary>
    /// At every seat of the dining room, on the bench or a chair, a guest of every build with a cup in each hand keeps both cups, and
    /// the hands round them, above the table top and in from its edge, while the cups stand there and while either is raised.
    /// </summary>
    [Fact]
    public void Cups_and_the_hands_round_them_stay_over_the_table_top()
    {
        const float InFromTheEdge = 0.015f;
        var seats = ShopPlan.Tables.SelectMany(table => table.Seats.Select(seat => (Table: table.Position, Seat: seat))).ToArray();
        List<(string Name, Vector3 Table, Rig Rig, Node[] Cups)> guests = [];
        using var play = Playtester.InScene(root =>
        {
            foreach (var (index, (table, seat)) in seats.Index())
            {
                var look = Cast.Customers[index % Cast.Customers.Length];
                var rig = new Rig(root.Child(look.Name, seat.Place.Position, seat.Place.Angles), look);
                Acting.AsCustomer(rig, () => false, () => { });
                (rig.RightGrip.LocalPosition, rig.RightGrip.LocalRotation) = Holding.GripFor(Customer.DrinkingPose, 1);
                Node[] cups =
                [
                    rig.RightGrip.Child("Cup", Customer.DrinkingPose.Position, Customer.DrinkingPose.Angles),
                    rig.LeftGrip.Child("Cup", Customer.CarryingPose.Position, Customer.CarryingPose.Angles),
                ];
                guests.Add(($"{look.Name} on a {(seat.IsOnBench ? "bench" : "chair")} at seat {index}", table, rig, cups));
            }
        });
        foreach (var animator in guests.Select(guest => guest.Rig.Animator))
        {
            animator.Set(CustomerAnimation.IsHoldingFoodTray, true);
            animator.Set(CustomerAnimation.IsHoldingSecondCup, true);
            animator.Set(Acting.IsSeated, true);
            animator.Set(CustomerAnimation.FoodIndex, CustomerAnimation.Drink);
        }
        play.Seconds(3);

        // Set down, both cups and the hands round them are over the top, and none of them hangs past its edge.
        Assert.All(guests, guest =>
        {
            var outwards = Held(guest).Max(point => Out(guest, point));
            Assert.True(outwards < -InFromTheEdge, $"{guest.Name}'s hands round the cups set down reach {outwards:0.000} m past the edge");
        });

        // Raised, either cup passes over the top or beside it, never into it.
        var deepest = guests.ToDictionary(guest => guest.Name, _ => 0f);
        foreach (var sip in new[] { Acting.SipSecond, Acting.Sip })
        {
            foreach (var guest in guests) guest.Rig.Animator.Trigger(sip);
            for (var step = 0; step < 30; step++)
            {
                play.Seconds(0.1f);
                foreach (var guest in guests)
                {
                    var into = Held(guest).Where(point => Out(guest, point) < 0).Select(point => ShopPlan.TableHeight - point.Y).Append(0).Max();
                    deepest[guest.Name] = Math.Max(deepest[guest.Name], into);
                }
            }
        }
        Assert.All(deepest, guest => Assert.True(guest.Value <= 0, $"{guest.Key}'s hand or cup sinks {guest.Value:0.000} m into the table"));

        // The hands, and the floor and the rim of each cup.
        static IEnumerable<Vector3> Held((string Name, Vector3 Table, Rig Rig, Node[] Cups) guest) =>
            PosedSkin.Of(guest.Rig.Body, Bone.LeftHand, Bone.LeftClasp).Concat(PosedSkin.Of(guest.Rig.Body, Bone.RightHand, Bone.RightClasp))
                .Concat(guest.Cups.SelectMany(cup => Enumerable.Range(0, 8).SelectMany(i =>
                {
                    var heading = Curves.Heading(45 * i);
                    return new[]
                    {
                        cup.ToWorld(new Vector3(heading.X, 0, heading.Y) * CupModel.Wall.BottomRadius),
                        cup.ToWorld(new Vector3(heading.X * CupModel.Wall.TopRadius, CupModel.Height, heading.Y * CupModel.Wall.TopRadius)),
                    };
                })));

        // How far a point lies out past the table's edge, seen from above.
        static float Out((string Name, Vector3 Table, Rig Rig, Node[] Cups) guest, Vector3 point) =>
            new Vector2(point.X - guest.Table.X, point.Z - guest.Table.Z).Length() - TablePlan.Radius;
    }
}
