using PearlLane.Content.People.Motion;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Shop;
using PearlLane.Game.Core.SceneScripts;
using PearlLane.Game.Management.Staffing;
using PearlLane.Platform.Animation;
using PearlLane.Platform.Navigation;

namespace PearlLane.Content.People.Staff;

/// <summary>The cashier, with the place where they stand and the count on the badge over their head.</summary>
public sealed record CashierFigure(Staff_Cashier Cashier, Node Post, Node Head, Label Count)
{
    private const float Radius = 0.22f;
    private const float BadgeMetres = 0.3f;
    private const float BadgeLift = 0.07f;

    /// <summary>
    /// The figures keep the size of a count's over a jug, seen from as far, and the plate hugs them as closely as a count's pill does:
    /// the badge is read across the counter, over play.
    /// </summary>
    private static readonly Vector2 BadgeSize = new(400, 56);

    public static CashierFigure Build(Node root, Lazy<WalkMap> map, Node exit)
    {
        var (look, place) = (Cast.Cashier, ShopPlan.Cashier);
        var node = root.Child("Cashier", place.Position, place.Angles);
        var rig = new Rig(node, look);
        var head = node.Child("Head", Vector3.UnitY * (look.HipHeight + Look.HeadHeight));
        var (badge, count) = Badge(node, look.Model.Bounds.Max.Y + BadgeLift);
        var (height, voice) = (look.Model.Bounds.Max.Y, Speaker.At(look.VoicePitch));

        node.Layer = Layer.Character;
        node.Add(new CapsuleCollider { Radius = Radius, Height = height, Centre = Vector3.UnitY * (height / 2) });
        node.Add(Shift.Graph(node.Add(new HeadLook { Bone = rig.Gaze, EyeHeight = Look.HeadHeight - Look.NeckHeight })));
        var agent = node.Add(new PathAgent { Map = map, Radius = Radius });
        var cashier = new Staff_Cashier
        {
            Animator = rig.Animator,
            LookAtCam = badge,
            List_Audio_Hello = voice.Hello,
            List_Audio_Thanks = voice.Thanks,
            List_Audio_Fired = voice.Fired,
            List_Audio_EndOfDay = voice.Goodbye,
            List_Audio_FinishedQuota = voice.Finished,
            AudioSource_Footstep = node.Child("Steps").Add(new SoundSource { Clip = FootstepSounds.Customer }),
            ExitDestination = exit,
        };
        node.AddInteractive(cashier, new Bounds(new(-Radius, 0, -Radius), new(Radius, height, Radius)));
        Acting.AsCashier(rig, () => agent.Velocity.Length(), cashier.PlayFootstep);
        return new CashierFigure(cashier, root.Child("Cashier's post", place.Position, place.Angles), head, count);
    }

    private static (LookAtCam Facing, Label Count) Badge(Node parent, float height)
    {
        // The badge stands on its pivot, so that it grows upwards, clear of the head, when it is scaled up far off.
        var half = BadgeMetres * BadgeSize.Y / BadgeSize.X / 2;
        var pivot = parent.Child("Badge", Vector3.UnitY * (height - half));
        var canvas = pivot.WorldScreen("Canvas", BadgeSize, BadgeMetres, Vector3.UnitY * half, new Vector3(0, 180, 0));
        var plate = canvas.Row("Plate", 12).Tall(Length.Fill).AtMost(BadgeSize.X).Padded(22, 4);
        plate.Node.Add(new Image { Colour = Palette.Cream, Radius = BadgeSize.Y / 2, BorderWidth = 4, BorderColour = Palette.Ink });
        plate.Term("Hiring_CASHIER", TextStyle.Heading).OneLine();
        var count = plate.Text("Count", TextStyle.Heading with { Colour = Theme.Pine }).OneLine();
        return (pivot.FacingThePlayer(count, onlyY: true), count);
    }
}
