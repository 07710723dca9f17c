using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Screens.Phone;
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Tutorials;

namespace PearlLane.Content.Tutorials;

/// <summary>
/// Draws the first of the tutorials' arrows that is shown: bobbing over a ring on its spot or, while that is out of view, at the
/// window's edge towards it. It lies on the window, where nothing can hide it, and flies from one spot to the next to lead the eye.
/// </summary>
public sealed class GuideArrow : Component
{
    private const float ArrowSize = 140;
    private const float RingSize = 100;
    private const float Hover = 112;
    private const float RingPulse = 0.07f;

    /// <summary>
    /// A thing smaller than the ring would be hidden under its line, so the ring goes round it instead, up to this many times its usual
    /// size; anything larger than that is seen well enough round a ring of the usual size.
    /// </summary>
    private const float LargestRing = LessonIcons.RingSizes;

    /// <summary>The radius of the ring's line, as a share of its picture, and the room that it leaves round a thing that it goes round.</summary>
    private const float RingRadius = 0.45f, RingRoom = 1.3f;

    /// <summary>Of a mesh with more points than this, every so many are enough to know how far it reaches.</summary>
    private const int MostPointsAPart = 400;
    private const float FlightRate = 9;

    /// <summary>
    /// It rises this much and fades once its spot is aimed at, to uncover the thing, its preview and its label: the ring says the rest.
    /// </summary>
    private const float StepAside = 70;

    private const float FadeSeconds = 0.2f;

    /// <summary>The metres at which it has its full size, and the share of that to which it shrinks further away.</summary>
    private const float NearDistance = 1.3f, SmallestShare = 0.75f;

    private const float OutOfViewShare = 1.3f;

    /// <summary>The metres short of its spot within which a thing in the way is taken to be the thing that the spot is on.</summary>
    private const float SightMargin = 0.35f;

    /// <summary>The metres by which a spot may lie outside the thing that it stands for.</summary>
    private const float SpotMargin = 0.05f;

    /// <summary>A spot counts as in view within these shares of the window, which leave room for the arrow above it.</summary>
    private static readonly Vector2 InView = new(0.93f, 0.8f);

    /// <summary>
    /// The room that it leaves at the window's edge while it points out of view, and the steps by which it slides along the edge, up
    /// to so many each way, to keep off the card, the HUD, the order list and the labels at hand.
    /// </summary>
    private const float EdgeRoom = 24, SlideStep = 40;

    private const int MostSlides = 14;

    private static readonly Colour Ready = Colour.Hex(0x4FE39A);

    private readonly Node[] arrows;
    private readonly Base_InteractiveItem[] underLabels;
    private readonly Base_InteractiveItem[] overCups;
    private readonly AdviceCard card;
    private readonly Box hud;
    private readonly Box canvas;
    private readonly ArrowFigure figure;
    private readonly Group fade;
    private readonly Image ring;

    /// <summary>How far it still is from its place. Only this is eased, so that it never lags behind a turning view.</summary>
    private Vector2 lag;

    private (Vector3 Spot, bool IsInView, bool IsAimedAt, Vector2 Approach, int Slide) last;

    private ScreensAtHand? labels;

    private GuideArrow(
        Canvas screen, Node[] arrows, Base_InteractiveItem[] underLabels, Base_InteractiveItem[] overCups, AdviceCard card, Box hud)
    {
        (this.arrows, this.underLabels, this.overCups, this.card, this.hud) = (arrows, underLabels, overCups, card, hud);
        canvas = screen.Box;
        ring = screen.Picture("Ring", LessonIcons.Rings[0], RingSize).Hidden();
        figure = new ArrowFigure(screen, ArrowSize);
        fade = figure.Node.Add(new Group { BlocksPointer = false });
        figure.Node.SetActive(false);
    }

    /// <summary>The place in the room that it points at, if it is showing.</summary>
    public Vector3? Spot { get; private set; }

    /// <summary>The box of what it points at, where its spot is on a thing to use: the arrow is then that thing's child.</summary>
    public Bounds? Subject => shown?.FindAbove<Base_InteractiveItem>()?.TriggerCollider?.Bounds;

    private Node? shown;

    /// <summary>What is drawn of the thing to carry that the shown arrow stands on, if it stands on one.</summary>
    private (Node? Arrow, MeshRenderer[] Parts) subjectParts = (null, []);

    /// <param name="underLabels">
    /// The things under a machine's label, such as its tap and the place for a cup below that, which an arrow from above would hide: at
    /// these it points from below or from the side.
    /// </param>
    /// <param name="overCups">
    /// Of those, the ones with the place for a cup right under them, such as a tap: from below it would hide the cup as it fills, so at
    /// these it points from the side.
    /// </param>
    /// <param name="hud">The HUD's pills, which it keeps off.</param>
    public static GuideArrow Build(
        Node parent, Node[] arrows, Base_InteractiveItem[] underLabels, Base_InteractiveItem[] overCups, AdviceCard card, Box hud)
    {
        var screen = parent.Screen("Guide", Depth.Hud);
        return screen.Node.Add(new GuideArrow(screen, arrows, underLabels, overCups, card, hud));
    }

    protected override void OnStart() => labels = App.Scenes.FindAll<ScreensAtHand>().SingleOrDefault();

    protected override void OnLateUpdate()
    {
        var wasShowing = Spot is not null;
        shown = card.Shown == Advice.None ? null : Array.Find(arrows, static arrow => arrow.IsShown);
        Spot = shown?.Position;
        figure.Node.SetActive(Spot is not null);
        if (Spot is { } spot && App.Graphics.Camera is { } camera) PointAt(spot, camera, flies: wasShowing);
        else ring.Node.SetActive(false);
    }

    /// <summary>The way to turn. What is behind the player is to the left or the right, never below.</summary>
    private static Vector2 BearingOf(Vector3 spot, Node eye)
    {
        var (now, wanted) = (Rotations.Facing(eye.Forward).ToEuler(), Rotations.Facing(spot - eye.Position).ToEuler());
        return new Vector3(Rotations.Turn(now.Y, wanted.Y), Rotations.Turn(wanted.X, now.X), 0).Direction().AsVector2();
    }

    /// <summary>
    /// Whether a fixed thing other than what the arrow stands on hides the spot, as a wall hides the register from the stockroom. The
    /// arrow then shows the way there, as for a spot out of view, rather than point down at the wall.
    /// </summary>
    private bool IsBehindAWall(Vector3 spot, Vector3 eye)
    {
        var (distance, subject) = (Vector3.Distance(eye, spot), shown?.FindAbove<Base_InteractiveItem>()?.Node);
        if (distance <= SightMargin) return false;
        var hit = App.Physics.CastRay(eye, (spot - eye) / distance, distance - SightMargin, Layer.Scenery & ~Layer.Character);
        return hit is { Collider.Body: null } wall && (subject is null || !wall.Node.IsUnder(subject));
    }

    /// <summary>Not while something that stands in front of the spot would take the click.</summary>
    private static bool ClickWouldActOn(Vector3 spot) =>
        SimpleInteractManager.instance is { isButtonInteractShowing: true } aim
        && aim.CurrentRaycastedInteractiveItem?.TriggerCollider?.Bounds.Grown(SpotMargin).Contains(spot) != false;

    private void PointAt(Vector3 spot, Camera camera, bool flies)
    {
        var (seen, half) = (camera.WorldToScreen(spot), canvas.Size / 2);
        var point = canvas.ScreenToLocal(seen.AsVector2());
        var isInView = seen.Z > 0 && MathF.Abs(point.X) < half.X * InView.X && MathF.Abs(point.Y) < half.Y * InView.Y
            && !IsBehindAWall(spot, camera.Node.Position);
        var size = isInView ? Math.Clamp(NearDistance / seen.Z, SmallestShare, 1) : OutOfViewShare;
        var (ringSize, ringAt) = isInView ? RingAround(camera, RingSize * size, point) : (RingSize * size, point);
        point = ringAt;
        var isAimedAt = isInView && point.Length() < ringSize && ClickWouldActOn(spot);

        var lift = (Hover + (isAimedAt ? StepAside : 0)) * size + (ringSize - RingSize * size) / 2;
        var approach = isInView ? Approach(point, lift, ArrowSize * size / 2, IsOn(underLabels, spot), IsOn(overCups, spot)) : default;
        var towards = !isInView ? BearingOf(spot, camera.Node) : approach;
        var (place, slide) = isInView ? (point - towards * lift, 0) : AtTheEdge(towards, ArrowSize * size / 2, half);
        if (last != (spot, isInView, isAimedAt, approach, slide)) lag = figure.Node.LocalPosition.AsVector2() - place;
        last = (spot, isInView, isAimedAt, approach, slide);
        Fly(place, towards, size, share: flies ? 1 - MathF.Exp(-FlightRate * Clock.RealDelta) : 1);
        var opacity = isAimedAt && card.AsksForAction ? 0 : 1;
        var step = flies ? Clock.RealDelta / FadeSeconds : 1;
        fade.Alpha += Math.Clamp(opacity - fade.Alpha, -step, step);

        if (!ring.Node.SetActive(isInView && card.AsksForAction).IsActive) return;
        var pulse = 1 + RingPulse * MathF.Cos((float)Clock.RealTime / ArrowFigure.BobSeconds * MathF.Tau);
        var scale = ringSize / RingSize;
        (ring.Node.LocalPosition, ring.Node.LocalScale) = (new Vector3(point, 0), new Vector3(scale * pulse));
        ring.Sprite = LessonIcons.Rings[Math.Clamp((int)MathF.Round(scale) - 1, 0, LessonIcons.RingSizes - 1)];
        ring.Colour = isAimedAt ? Ready : LessonLook.Yellow;
    }

    /// <summary>
    /// The size of a ring that goes round what is drawn of the tool or cup that the arrow points at, where that is small enough; otherwise
    /// the usual size. A machine or a store is larger than the ring, and it shows its label.
    /// </summary>
    private (float Size, Vector2 Middle) RingAround(Camera camera, float usual, Vector2 spot)
    {
        if (subjectParts.Arrow != shown)
        {
            subjectParts = (shown, shown?.FindAbove<Base_Grab>()?.Node.FindAll<MeshRenderer>().ToArray() ?? []);
        }
        // By the points of its meshes: any box round a tilted handle stands well clear of it.
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in subjectParts.Parts)
        {
            if (!part.Node.IsShown) continue;
            var world = part.Node.WorldMatrix;
            foreach (var mesh in part.Model.Parts)
            {
                var points = mesh.Mesh.Vertices;
                for (var i = 0; i < points.Length; i += 1 + points.Length / MostPointsAPart)
                {
                    var seen = camera.WorldToScreen(Vector3.Transform(points[i].Position, world));
                    if (seen.Z <= 0) return (usual, spot);
                    var point = canvas.ScreenToLocal(seen.AsVector2());
                    (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
                }
            }
        }
        var around = Vector2.Distance(least, most) / (2 * RingRadius) * RingRoom;
        return least.X > most.X || around > usual * LargestRing || around < usual ? (usual, spot) : (around, (least + most) / 2);
    }

    /// <summary>
    /// The way it points at a ring in view: down from above, unless it would cover a machine's label there, the card's words or the
    /// HUD; then up from below, and failing that from the left, clear of the card. Over a cup's place it tries the left and then the
    /// right before below.
    /// </summary>
    private Vector2 Approach(Vector2 ring, float lift, float halfSide, bool isUnderALabel, bool isOverACup)
    {
        var above = ring + Vector2.UnitY * lift;
        if (!isUnderALabel && !Meets(card.Area, above, halfSide) && !Meets(HudArea, above, halfSide)) return -Vector2.UnitY;
        if (isOverACup)
        {
            foreach (var side in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX])
            {
                if (!Meets(card.Area, ring - side * lift, halfSide) && !Meets(HudArea, ring - side * lift, halfSide)) return side;
            }
        }
        if (!Meets(card.Area, ring - Vector2.UnitY * lift, halfSide)) return Vector2.UnitY;
        if (!Meets(card.Area, ring - Vector2.UnitX * lift, halfSide)) return Vector2.UnitX;
        return isUnderALabel ? Vector2.UnitY : -Vector2.UnitY;
    }

    /// <summary>
    /// Out of view it stands at the window's edge on the way to its spot, where the eye looks for what is off the screen, rather than
    /// over the things in the middle of the view. On a phone it keeps inside the right thumb's controls and under the banner.
    /// </summary>
    private (Vector2 Place, int Slide) AtTheEdge(Vector2 towards, float halfSide, Vector2 half)
    {
        var (least, most) = (-half + new Vector2(halfSide + EdgeRoom), half - new Vector2(halfSide + EdgeRoom));
        if (GlobalVariablesManager.IsMobile) most -= new Vector2(TouchScreen.RightThumbReach, LoweredChips.UnderTheBanner);
        var reach = new Vector2(
            towards.X > 0 ? most.X / towards.X : towards.X < 0 ? least.X / towards.X : float.MaxValue,
            towards.Y > 0 ? most.Y / towards.Y : towards.Y < 0 ? least.Y / towards.Y : float.MaxValue);
        var (edge, along) = reach.X < reach.Y ? (towards * reach.X, Vector2.UnitY) : (towards * reach.Y, Vector2.UnitX);
        for (var step = 0; step <= 2 * MostSlides; step++)
        {
            var slide = (step + 1) / 2 * (step % 2 == 0 ? 1 : -1);
            var place = Vector2.Clamp(edge + along * slide * SlideStep, least, most);
            if (IsClear(place, halfSide)) return (place, slide);
        }
        return (edge, 0);
    }

    private bool IsClear(Vector2 centre, float halfSide)
    {
        var orders = Box.Of(OrdersManager.instance.Canvas_OrderListHUD_RectTransform);
        if (Meets(card.Area, centre, halfSide) || Meets(HudArea, centre, halfSide)) return false;
        if (orders.IsSeen && Meets((orders.ScreenPoint(Vector2.Zero), orders.ScreenPoint(Vector2.One)), centre, halfSide)) return false;
        var seen = labels?.Seen ?? [];
        for (var i = 0; i < seen.Count; i++)
        {
            if (Meets((seen[i].TopLeft, seen[i].BottomRight), centre, halfSide)) return false;
        }
        return true;
    }

    private static bool IsOn(Base_InteractiveItem[] things, Vector3 spot)
    {
        foreach (var thing in things)
        {
            if (thing.TriggerCollider?.Bounds.Grown(SpotMargin).Contains(spot) == true) return true;
        }
        return false;
    }

    /// <summary>Where the pills are, though they may have faded to uncover a face.</summary>
    private (Vector2 TopLeft, Vector2 BottomRight)? HudArea =>
        hud.Node.IsShown ? (hud.ScreenPoint(Vector2.Zero), hud.ScreenPoint(Vector2.One)) : null;

    /// <summary>Whether a square of the arrow's, about this centre on the canvas, would lie over a part of the window.</summary>
    private bool Meets((Vector2 TopLeft, Vector2 BottomRight)? seen, Vector2 centre, float halfSide)
    {
        if (seen is not { } area) return false;
        var (topLeft, bottomRight) = (canvas.ScreenToLocal(area.TopLeft), canvas.ScreenToLocal(area.BottomRight));
        return centre.X + halfSide > topLeft.X && centre.X - halfSide < bottomRight.X
            && centre.Y + halfSide > bottomRight.Y && centre.Y - halfSide < topLeft.Y;
    }

    /// <param name="share">How much of what is left of the way it covers in this frame.</param>
    private void Fly(Vector2 place, Vector2 towards, float size, float share)
    {
        lag -= lag * share;
        figure.Heading += Rotations.Turn(figure.Heading, ArrowFigure.HeadingOf(towards)) * share;
        figure.Node.LocalPosition = new Vector3(place + lag, 0);
        figure.Node.LocalScale = Vector3.Lerp(figure.Node.LocalScale, new Vector3(size), share);
    }
}
