using PearlLane.Content.People;
using PearlLane.Content.People.Customers;
using PearlLane.Content.People.Motion;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game.Customers;

namespace PearlLane.Tests.Content.People;

public sealed class HandTests
{
    /// <summary>
    /// A hand that carries a cup has its fingers closed round it: on its wall, not sunk into it nor standing off it, and its spread
    /// fingers are put away. A hand that holds nothing shows its spread fingers and none closed round a cup that is not there.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_hand_closes_round_the_cup_it_carries_and_is_open_when_empty(int cups)
    {
        List<(string Name, Rig Rig, int Side, Node? Cup)> hands = [];
        using var play = Playtester.InScene(root =>
        {
            foreach (var (index, look) in Cast.Customers.Index())
            {
                var rig = new Rig(root.Child(look.Name, new(2 * index, 0, 0)), look);
                Acting.AsCustomer(rig, () => false, () => { });
                foreach (var side in Rig.Sides)
                {
                    var holds = side > 0 ? cups >= 1 : cups >= 2;
                    var grip = side > 0 ? rig.RightGrip : rig.LeftGrip;
                    var cup = holds ? grip.Child("Cup", Customer.CarryingPose.Position, Customer.CarryingPose.Angles) : null;
                    hands.Add((look.Name, rig, side, cup));
                }
            }
        });

        foreach (var rig in hands.Select(hand => hand.Rig).Distinct())
        {
            rig.Animator.Set(CustomerAnimation.IsHoldingFoodTray, cups >= 1);
            rig.Animator.Set(CustomerAnimation.IsHoldingSecondCup, cups >= 2);
        }
        play.Seconds(1);

        Assert.All(hands, hand =>
        {
            var (name, side) = (hand.Name, hand.Side);
            var wrist = hand.Rig.Hand(side).Position;
            var (spread, clasp) = side > 0 ? (Bone.RightFingers, Bone.RightClasp) : (Bone.LeftFingers, Bone.LeftClasp);
            float Reach(Bone page) => PosedSkin.Of(hand.Rig.Body, page).Max(corner => Vector3.Distance(corner, wrist));

            Assert.True(Reach(hand.Cup is null ? spread : clasp) > 0.06f, $"{name}'s hand on side {side} shows no fingers");
            Assert.True(Reach(hand.Cup is null ? clasp : spread) < 0.01f, $"{name}'s hand on side {side} shows both sets of fingers");
            if (hand.Cup is not { } cup) return;

            // How far each corner of the closed fingers lies out from the cup's wall, at its height.
            var beyond = PosedSkin.Of(hand.Rig.Body, clasp).Select(corner => cup.ToLocal(corner))
                .Select(corner => new Vector2(corner.X, corner.Z).Length() - CupModel.Wall.RadiusAt(corner.Y)).ToList();
            Assert.True(beyond.Min() > -0.003f, $"{name}'s fingers on side {side} sink {-beyond.Min():0.000} m into the cup");
            Assert.True(beyond.Average() < 0.02f, $"{name}'s fingers on side {side} stand {beyond.Average():0.000} m off the cup");
        });
    }

    /// <summary>
    /// Looked at from round the cup, the fingers closed on it are told apart: somewhere the cup shows between all four of them, a
    /// clear gap above and below each, rather than one band of skin.
    /// </summary>
    [Fact]
    public void The_fingers_round_a_cup_are_told_apart()
    {
        const float Gap = 0.004f, Step = 0.0005f;
        List<(string Name, Rig Rig, Node Cup)> hands = [];
        using var play = InARow(hands, rig => rig.RightGrip.Child("Cup", Customer.CarryingPose.Position, Customer.CarryingPose.Angles));
        foreach (var hand in hands) hand.Rig.Animator.Set(CustomerAnimation.IsHoldingFoodTray, true);
        play.Seconds(1);

        Assert.All(hands, hand =>
        {
            var skin = PosedSkin.Triangles(hand.Rig.Body, Bone.RightClasp)
                .Select(triangle => (hand.Cup.ToLocal(triangle.A), hand.Cup.ToLocal(triangle.B), hand.Cup.ToLocal(triangle.C))).ToList();

            // At each heading round the cup, the stretches of its height over which a line of sight from outside, aimed at its axis,
            // meets skin on the near side.
            int Pieces(float degrees)
            {
                var (pieces, open) = (0, Gap);
                for (var height = 0f; height < CupModel.Height; height += Step)
                {
                    var inwards = -new Vector3(float.CosPi(degrees / 180), 0, float.SinPi(degrees / 180));
                    var eye = new Vector3(0, height, 0) - inwards;
                    var isSkin = skin.Any(triangle => Along(eye, inwards, triangle) is > 0 and < 1);
                    if (isSkin && open >= Gap) pieces++;
                    open = isSkin ? 0 : open + Step;
                }
                return pieces;
            }

            var most = Enumerable.Range(0, 72).Max(i => Pieces(5 * i));
            Assert.True(most >= 4, $"{hand.Name}'s hand shows at most {most} fingers apart round its cup");
        });
    }

    /// <summary>
    /// A customer who holds out a card or notes to pay holds them: somewhere across them, skin touches both their faces, the thumb
    /// on the one and the fingers on the other, and nowhere does the hand pass through them.
    /// </summary>
    [Fact]
    public void A_card_or_notes_held_out_lie_pinched_between_the_thumb_and_the_fingers()
    {
        const float Touching = 0.003f, Step = 0.004f;
        List<(string Name, Rig Rig, CustomerPayment Payment)> hands = [];
        using var play = InARow(hands, rig => PaymentProp.Build(rig.RightGrip).Get<CustomerPayment>());
        foreach (var hand in hands) hand.Rig.Animator.Set(CustomerAnimation.IsGivingMoney, true);
        play.Seconds(1);

        var payments = hands.SelectMany(hand => new[]
        {
            (Name: $"{hand.Name}'s card", hand.Rig, Held: hand.Payment.Card_Payment),
            (Name: $"{hand.Name}'s notes", hand.Rig, Held: hand.Payment.Dollar_Bills),
        });
        Assert.All(payments, hand =>
        {
            // The hand, and whichever of its fingers it shows: those it does not are shrunk to nothing.
            var ofHand = Enum.GetValues<Bone>().Where(bone => hand.Rig[bone].IsUnder(hand.Rig[Bone.RightHand])).ToArray();
            var skin = PosedSkin.Triangles(hand.Rig.Body, ofHand).ToList();
            var renderers = hand.Held.FindAll<MeshRenderer>().ToList();
            var money = renderers.SelectMany(renderer => Triangles(renderer)).ToList();
            var (bounds, across) = (renderers[0].Model.Bounds, hand.Held.Forward);

            // Lines through what is held, square to it, each with how far along it skin and the held things lie.
            var (pinched, sunk) = (0, 0);
            for (var x = bounds.Min.X; x <= bounds.Max.X; x += Step)
            {
                for (var y = bounds.Min.Y; y <= bounds.Max.Y; y += Step)
                {
                    var from = hand.Held.ToWorld(new Vector3(x, y, 0)) - across * 0.1f;
                    var heldAt = Alongs(money, from, across * 0.2f);
                    if (heldAt.Count == 0) continue;
                    var (near, far) = (heldAt.Min(), heldAt.Max());
                    var skinAt = Alongs(skin, from, across * 0.2f);
                    if (skinAt.Any(at => at > near + 0.0005f && at < far - 0.0005f)) sunk++;
                    if (skinAt.Any(at => at < near && at > near - Touching) && skinAt.Any(at => at > far && at < far + Touching)) pinched++;
                }
            }
            Assert.True(pinched > 0, $"{hand.Name} is nowhere pinched between skin on both its faces");
            Assert.True(sunk == 0, $"{hand.Name} has the hand through it in {sunk} places");
        });

        static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(MeshRenderer renderer)
        {
            foreach (var mesh in renderer.Model.Parts.ToArray().Select(part => part.Mesh))
            {
                var corners = Array.ConvertAll(mesh.Vertices, corner => renderer.Node.ToWorld(corner.Position));
                for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
                {
                    yield return (corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
                }
            }
        }

        // In metres from the start of the line of the given length.
        static List<float> Alongs(List<(Vector3 A, Vector3 B, Vector3 C)> triangles, Vector3 from, Vector3 line) =>
            [.. triangles.Select(triangle => Along(from, line, triangle)).Where(at => at is > 0 and < 1).Select(at => at * line.Length())];
    }

    /// <summary>Every customer in a row, each with what <paramref name="inHand"/> gives them to hold in the right hand.</summary>
    private static Playtester InARow<T>(List<(string Name, Rig Rig, T Held)> hands, Func<Rig, T> inHand) => Playtester.InScene(root =>
    {
        foreach (var (index, look) in Cast.Customers.Index())
        {
            var rig = new Rig(root.Child(look.Name, new(2 * index, 0, 0)), look);
            Acting.AsCustomer(rig, () => false, () => { });
            hands.Add((look.Name, rig, inHand(rig)));
        }
    });

    /// <summary>How far along the line from <paramref name="from"/> it meets the triangle, in lengths of the line, or minus one.</summary>
    private static float Along(Vector3 from, Vector3 direction, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        var (ab, ac) = (triangle.B - triangle.A, triangle.C - triangle.A);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (Math.Abs(determinant) < 1e-12f) return -1;
        var t = from - triangle.A;
        var u = Vector3.Dot(t, p) / determinant;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 ? Vector3.Dot(ac, q) / determinant : -1;
    }
}
