using PearlLane.Content.People;
using PearlLane.Content.People.Motion;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Player;
using PearlLane.Content.Shop;
using PearlLane.Game.Customers;

namespace PearlLane.Tests.Content.People;

public sealed class SippingTests
{
    /// <summary>The straw stands in the middle of the cup, on its floor.</summary>
    private const float StrawTop = 0.006f + CupModel.StrawLength;

    /// <summary>
    /// At the height of a sip the top of the straw is at the lips, from either hand and for every build and shape of head, also when
    /// the heads are made big, whatever the legs do, and also when the guest turns away from another cup on the table.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(3, true, false)]
    [InlineData(1, false, false)]
    [InlineData(3, false, false)]
    [InlineData(1, true, true)]
    [InlineData(3, true, true)]
    public void The_straw_reaches_the_lips(float headScale, bool isSeated, bool isBesideAnother)
    {
        List<(Rig Rig, int Side, Node Straw)> sippers = [];
        using var play = Playtester.InScene(root =>
        {
            foreach (var (index, look) in Cast.Customers.Index())
            {
                foreach (var side in Rig.Sides)
                {
                    var rig = new Rig(root.Child(look.Name, new(2 * index, 0, 2 * side)), look);
                    rig.Animator.State(isSeated ? Stances.Sit(rig) : Stances.Stand(rig));
                    rig.Animator.AddLayer().State(Holding.Sip(rig, side, isBesideAnother));
                    sippers.Add((rig, side, CupIn(rig, side).Child("Straw top", Vector3.UnitY * StrawTop)));
                }
            }
        });

        // After the skin has taken its pose of rest, as the upgrade does in play.
        play.Frames();
        foreach (var sipper in sippers) sipper.Rig[Bone.Head].LocalScale = new Vector3(headScale);
        play.Seconds((Holding.SipBegins + Holding.SipEnds) / 2);

        Assert.All(sippers, sipper =>
        {
            var miss = Vector3.Distance(sipper.Straw.Position, Lips(sipper.Rig));
            Assert.True(miss < 0.015f, $"{sipper.Rig.Look.Name}'s straw on side {sipper.Side} is {miss:0.000} m from the lips");
        });
    }

    /// <summary>
    /// With a cup in each hand, the one raised to the lips passes clear of the one that rests on the table, whichever hand sips.
    /// </summary>
    [Fact]
    public void A_sip_passes_clear_of_the_cup_left_on_the_table()
    {
        List<TwoCups> pairs = [];
        using var play = Playtester.InScene(root => pairs = SippingBesideAnother(root));

        play.Seconds((Holding.SipBegins + Holding.SipEnds) / 2);
        Assert.All(pairs, pair =>
        {
            // Each cup's axis, from its floor to its rim, sampled; the cups are 0.09 m across at the rim, and a hand's width apart is clear to the eye from any side.
            var gap = Axis(pair.Raised).SelectMany(point => Axis(pair.Resting).Select(other => Vector3.Distance(point, other))).Min();
            Assert.True(gap > 0.15f, $"{pair.Name}'s cups on side {pair.Side} come within {gap:0.000} m of each other");
        });

        static IEnumerable<Vector3> Axis(Node cup) =>
            Enumerable.Range(0, 11).Select(step => cup.ToWorld(Vector3.UnitY * (CupModel.Height * step / 10)));
    }

    /// <summary>
    /// Seen from where someone stands by the table, in front of a guest or to either side, the top of the straw in the cup left on
    /// the table never seems to touch the cup raised to the lips: it would look skewered on it. Both cups are sampled while the
    /// straw is at the lips, whichever hand sips.
    /// </summary>
    [Fact]
    public void Seen_from_beside_the_table_the_straw_in_the_cup_left_down_stays_off_the_raised_cup()
    {
        const float Clear = 0.02f;
        List<TwoCups> pairs = [];
        using var play = Playtester.InScene(root => pairs = SippingBesideAnother(root));

        // In the guest's space, near enough to make out a straw: a standing eye, and the lower one of a close view, from ahead round to
        // either side.
        var eyes = (from bearing in Enumerable.Range(-15, 31)
                    from distance in new[] { 1.2f, 1.8f }
                    from height in new[] { 1.35f, PlayerRig.EyeHeight }
                    select Rotations.Euler(0, 5 * bearing, 0).Rotate(new Vector3(0, height, distance))).ToArray();
        var closest = pairs.ToDictionary(pair => pair, _ => (Gap: float.MaxValue, Time: 0f, Eye: Vector3.Zero));
        play.Seconds(Holding.SipBegins);
        for (var time = Holding.SipBegins; time <= Holding.SipEnds; time += 0.1f)
        {
            play.Seconds(0.1f);
            foreach (var pair in pairs)
            {
                var top = pair.Resting.ToWorld(Vector3.UnitY * StrawTop);
                foreach (var eye in eyes)
                {
                    var along = Vector3.Normalize(top - pair.Guest.ToWorld(eye));
                    var gap = Enumerable.Range(-30, 61).Min(step => Outside(pair.Raised, top + along * (step * 0.02f)));
                    if (gap < closest[pair].Gap) closest[pair] = (gap, time, eye);
                }
            }
        }

        Assert.All(closest, pair => Assert.True(pair.Value.Gap > Clear,
            $"{pair.Key.Name}'s cup on side {pair.Key.Side} comes within {pair.Value.Gap:0.000} m of the line of sight to the other straw's top from {pair.Value.Eye} at {pair.Value.Time:0.0} s"));

        // How far a point lies outside the cup's wall, floor and mouth.
        static float Outside(Node cup, Vector3 point)
        {
            var local = cup.ToLocal(point);
            var (across, up) = (new Vector2(local.X, local.Z).Length(), local.Y);
            var height = Math.Clamp(up, 0, CupModel.Height);
            var radius = float.Lerp(CupModel.Wall.BottomRadius, CupModel.Wall.TopRadius, height / CupModel.Height);
            return new Vector2(Math.Max(across - radius, 0), up - height).Length();
        }
    }

    /// <summary>
    /// Set down, each cup stands on the table top, well in from its edge, whether its owner sits on a bench or a chair, of every
    /// build.
    /// </summary>
    [Fact]
    public void A_cup_that_is_set_down_stands_on_the_table()
    {
        const float InFromTheEdge = 0.03f;
        var seats = ShopPlan.Tables.SelectMany(table => table.Seats.Select(seat => (Table: table.Position, Seat: seat))).ToArray();
        List<(string Name, SeatPlan Seat, Vector3 Table, Node Cup)> cups = [];
        using var play = Playtester.InScene(root =>
        {
            foreach (var (index, (table, seat)) in seats.Index())
            {
                var look = Cast.Customers[index % Cast.Customers.Length];
                var rig = new Rig(root.Child(look.Name, seat.Place.Position, seat.Place.Angles), look);
                rig.Animator.State(Stances.Sit(rig));
                foreach (var side in Rig.Sides)
                {
                    rig.Animator.AddLayer().State(Holding.Nurse(rig, side));
                    cups.Add((look.Name, seat, table, CupIn(rig, side)));
                }
            }
        });

        play.Seconds(1);
        Assert.All(cups, cup =>
        {
            var (floor, where) = (cup.Cup.Position, cup.Seat.IsOnBench ? "bench" : "chair");
            var reach = Vector2.Distance(new(floor.X, floor.Z), new(cup.Table.X, cup.Table.Z)) + CupModel.Wall.BottomRadius;
            Assert.True(Math.Abs(floor.Y - ShopPlan.TableHeight) < 0.01f, $"{cup.Name}'s cup on a {where} stands at {floor.Y:0.000} m");
            Assert.True(reach < TablePlan.Radius - InFromTheEdge, $"{cup.Name}'s cup on a {where} reaches {reach:0.000} m out");
        });
    }

    /// <summary>Every build seated, sipping from either hand while the other hand's cup stands on the table.</summary>
    private static List<TwoCups> SippingBesideAnother(Node root)
    {
        List<TwoCups> pairs = [];
        foreach (var (index, look) in Cast.Customers.Index())
        {
            foreach (var side in Rig.Sides)
            {
                var guest = root.Child(look.Name, new(2 * index, 0, 2 * side));
                var rig = new Rig(guest, look);
                rig.Animator.State(Stances.Sit(rig));
                rig.Animator.AddLayer().State(Holding.Sip(rig, side, isBesideAnother: true));
                rig.Animator.AddLayer().State(Holding.Nurse(rig, -side));
                pairs.Add(new(look.Name, side, guest, CupIn(rig, side), CupIn(rig, -side)));
            }
        }

        return pairs;
    }

    /// <summary>A cup held the way the rules hold one in that hand.</summary>
    private static Node CupIn(Rig rig, int side)
    {
        var (grip, pose) = side > 0 ? (rig.RightGrip, Customer.DrinkingPose) : (rig.LeftGrip, Customer.CarryingPose);
        (grip.LocalPosition, grip.LocalRotation) = Holding.GripFor(pose, side);
        return grip.Child("Cup", pose.Position, pose.Angles);
    }

    /// <summary>The middle of the puckered mouth, as the renderer poses it on the head.</summary>
    private static Vector3 Lips(Rig rig)
    {
        var skin = rig.Body.FindAll<MeshRenderer>().Single();
        var onHead = skin.BindPoses[(int)Bone.Head] * rig[Bone.Head].WorldMatrix;
        var pucker = skin.Model.Parts.ToArray().SelectMany(part => part.Mesh.Vertices)
            .Where(corner => (Bone)corner.Bones.X == Bone.Pucker).Select(corner => corner.Position).ToList();
        return Vector3.Transform(pucker.Aggregate(Vector3.Add) / pucker.Count, onHead);
    }

    private sealed record TwoCups(string Name, int Side, Node Guest, Node Raised, Node Resting);
}
