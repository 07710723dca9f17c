using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Screens.Phone;
using PearlLane.Content.Shop;
using PearlLane.Game.Core;

namespace PearlLane.Content.People.Customers;

/// <summary>
/// Keeps a speech bubble where the player can read it and see whose it is. It sits over the head when it fits under the top of the
/// view; when the player stands close, or the head has swollen, it stands beside the head on the side with more room, as high as the
/// view lets it, and its tail moves to the corner next to the head and leans in at it.
/// </summary>
public sealed class BubbleInView : Component
{
    // Shares of the view's half height and half width that the bubble keeps clear of: for the chips along the top, and on a phone for
    // the advert and the pause button. Where the chips hang lower than that, it keeps below them too.
    private const float TopMargin = 0.16f;
    private const float PhoneTopMargin = 0.25f;
    private const float SideMargin = 0.08f;

    /// <summary>Tries at moving a bubble beside a head back inside the view, each from where the last one left it.</summary>
    private const int Fittings = 3;
    private const float Gap = 0.02f;

    /// <summary>The share of the view's half height and half width within which a face counts as looked at.</summary>
    private const float LookedAt = 0.6f;

    /// <summary>From the middle of a leaning tail to the side of the card, in pixels: past the card's rounded corner.</summary>
    private const float CornerRoom = 70;

    // The same as the bubble's turn to the player makes it, for a point this far away.
    private const float NearestScale = 1;
    private const float FarthestScale = 1.75f;

    private Vector3 overhead;

    public required Node Head { get; init; }
    public required Node Panel { get; init; }
    public required Box Card { get; init; }
    public required Image Tail { get; init; }
    public required Sprite StraightTail { get; init; }

    /// <summary>Points out to the right; turned over, it points out to the left.</summary>
    public required Sprite LeaningTail { get; init; }

    /// <summary>The size of a pixel of the bubble's canvas, before it is scaled for distance.</summary>
    public required float MetresPerPixel { get; init; }

    /// <summary>Between the foot of the canvas and that of the card, where the tail hangs.</summary>
    public required float TailRoom { get; init; }

    protected override void OnCreate() => overhead = Node.LocalPosition;

    protected override void OnLateUpdate()
    {
        if (!Panel.IsActive || Node.Parent is not { } body) return;

        // The head grows from its foot, so its top and middle rise with its scale.
        var foot = Head.Position;
        var height = MathF.Max(0.1f, body.ToWorld(overhead).Y - foot.Y) * Head.LocalScale.Y;
        var top = foot + Vector3.UnitY * (height + Gap);
        if (App.Graphics.Camera is not { } camera)
        {
            Node.Position = top;
            return;
        }

        var (eye, turn) = (camera.Node.Position, camera.Node.Rotation);
        var scale = Math.Clamp(Vector3.Distance(eye, top), NearestScale, FarthestScale) * MetresPerPixel;
        var card = new Vector2(Card.Size.X / 2, Card.Size.Y + TailRoom) * scale;
        var halfView = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) * new Vector2(camera.Aspect, 1);

        var over = Quaternion.Inverse(turn).Rotate(top - eye);
        if (over.Z > 0 && Overreach(top, camera) is { X: 0, Y: <= 0 })
        {
            Node.Position = top;
            Lean(0);
            return;
        }

        // A head that the player is not looking towards keeps its bubble over it, rather than have the bubble come after the eye.
        var face = Quaternion.Inverse(turn).Rotate(foot - eye);
        if (face.Z <= 0 || MathF.Abs(face.Y) > face.Z * halfView.Y * LookedAt || MathF.Abs(face.X) > face.Z * halfView.X * LookedAt)
        {
            Node.Position = top;
            Lean(0);
            return;
        }

        // Beside a head behind the player, or too near to leave room beside it, it goes to the middle of the view.
        var middle = Quaternion.Inverse(turn).Rotate(foot + Vector3.UnitY * (height / 2) - eye);
        var depth = MathF.Max(middle.Z, 4 * Camera.Near);
        var (across, up) = (depth * halfView.X * (1 - SideMargin), depth * halfView.Y * (1 - TopShare));
        var radius = 0.6f * height;
        var side = SideAwayFromTheLine(foot, eye, turn, middle);
        var (room, otherRoom) = (across - side * middle.X - radius, across + side * middle.X - radius);
        if (room < 2 * card.X && otherRoom > room) side = -side;
        // Off to the side the bubble is farther away, so drawn larger, and turned to the eye it looks wider: place it, then again
        // for the size it turns out to have there.
        var place = Vector3.Zero;
        for (var pass = 0; pass < 2; pass++)
        {
            var reach = MathF.Max(0, across - card.X);
            var x = Math.Clamp(middle.X + side * (radius + Gap + card.X), -reach, reach);
            place = new Vector3(x, MathF.Min(middle.Y, up - card.Y), depth);
            var distance = place.Length();
            card = new Vector2(Card.Size.X / 2 * distance / depth, Card.Size.Y + TailRoom)
                * Math.Clamp(distance, NearestScale, FarthestScale) * MetresPerPixel;
        }
        // Turned to the eye off to the side, its far corners come nearer and are drawn higher and wider than the sums above allow.
        var metresAPixel = 2 * depth * halfView.Y / App.Display.Size.Y;
        for (var pass = 0; pass < Fittings; pass++)
        {
            if (Overreach(eye + turn.Rotate(place), camera) is not { } reach || reach is { X: 0, Y: <= 0 }) break;
            place -= new Vector3(reach.X, MathF.Max(reach.Y, 0), 0) * metresAPixel;
        }
        Node.Position = eye + turn.Rotate(place);
        Lean(-side);
    }

    private static float TopShare => GlobalVariablesManager.IsMobile ? PhoneTopMargin : TopMargin;

    /// <summary>
    /// How many pixels the card, standing at <paramref name="pivot"/> and turned to the eye, would reach past the room left to it: to the
    /// right (or, negative, to the left) in x, and above the top in y; on a phone it keeps clear of the controls on show too. Nothing while part of it would be behind the eye.
    /// </summary>
    private Vector2? Overreach(Vector3 pivot, Camera camera)
    {
        var eye = camera.Node.Position;
        var (turn, scale) = (Rotations.Facing(eye - pivot), Math.Clamp(Vector3.Distance(eye, pivot), NearestScale, FarthestScale));
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? -Card.Size.X / 2 : Card.Size.X / 2, corner < 2 ? 0 : Card.Size.Y + TailRoom, 0);
            var seen = camera.WorldToScreen(pivot + turn.Rotate(local * scale * MetresPerPixel));
            if (seen.Z <= 0) return null;
            (least, most) = (Vector2.Min(least, seen.AsVector2()), Vector2.Max(most, seen.AsVector2()));
        }
        var view = App.Display.Size;
        var room = view / 2 * new Vector2(SideMargin, TopShare);
        var controls = ControlsInView.Clear(least, most, (room.X, view.X - room.X));
        var right = MathF.Max(0, most.X - controls.Right) - MathF.Max(0, controls.Left - least.X);
        var (from, to) = (least - Vector2.UnitX * right, most - Vector2.UnitX * right);
        return new Vector2(right, MathF.Max(MathF.Max(room.Y, controls.Below), BannerRoom.ClearOfTheHud(from, to)) - least.Y);
    }

    /// <summary>Right (positive) or left in the view: the side of the head that the next in the waiting line is not seen on.</summary>
    private static int SideAwayFromTheLine(Vector3 foot, Vector3 eye, Quaternion turn, Vector3 head)
    {
        var next = Quaternion.Inverse(turn).Rotate((ShopPlan.QueueMarks[1] with { Y = foot.Y }) - eye);
        return next.Z > 0 && next.X / next.Z > head.X / head.Z ? -1 : 1;
    }

    /// <summary>Puts the tail under the middle of the card, or under its corner on the given side (right is positive).</summary>
    private void Lean(int towards)
    {
        var corner = MathF.Max(0, Card.Size.X / 2 - CornerRoom);
        Tail.Sprite = towards == 0 ? StraightTail : LeaningTail;
        Tail.Node.LocalPosition = new Vector3(towards * corner, 0, 0);
        Tail.Node.LocalScale = new Vector3(towards == 0 ? 1 : towards, 1, 1);
    }
}
