/*
 * Turns the playtester's wishes into touches queued as pointer events, one finger to a control.
 * Holding a control goes through Reach, which looks up its touch area and gives its centre only if
 * nothing lies over it; the place is then remembered so that the finger can be moved or lifted
 * later. A covered control gets no touch, and BrushAside is tried instead, so the caller has to
 * ask again.
 */
using PearlLane.Content.Player;
using PearlLane.Content.Screens.Phone;
using PearlLane.Platform.Input;

namespace PearlLane.Playtest.Playing;

/// <summary>Plays a phone by touch, with a finger for each control. A control that is hidden or covered is not touched.</summary>
public sealed class Fingers : Hands
{
    private const string Stick = "Joystick";

    /// <summary>Where each finger that is down came down.</summary>
    private readonly Dictionary<Finger, Vector2> held = [];
    /// <summary>
    /// Touch areas already looked up by name, searched for again once destroyed.
    /// </summary>
    private readonly Dictionary<string, TouchArea> found = [];

    private enum Finger
    {
        /// <summary>
        /// Numbering starts above the mouse's own id, so no finger is taken for the mouse.
        /// </summary>
        Walking = PointerEvent.Mouse + 1,
        Looking,
        Acting,
        Pointing,
        Brushing,
    }

    public override void Turn(Vector2 degrees)
    {
        if (Reach("Touchpad") is not { } from) return;
        Touch(Finger.Looking, PointerPhase.Pressed, from);
        // A whole swipe happens in one call, and DegreesAScreen degrees of turn make it one screen
        // height long.
        Touch(Finger.Looking, PointerPhase.Released, from + Downwards(degrees) / TouchControls.DegreesAScreen * App.Display.Size.Y);
    }

    public override void Steer(Vector2 direction)
    {
        Hold(Finger.Walking, Stick, direction != Vector2.Zero);
        // The stick may be out of reach, and a zero direction has just lifted the finger; neither
        // leaves anything to move.
        if (!held.TryGetValue(Finger.Walking, out var middle)) return;
        // The offset is measured from where the finger came down, so repeated calls do not add up.
        // A held walking finger implies that Reach has stored the stick in found.
        Touch(Finger.Walking, PointerPhase.Moved,
            middle + Downwards(direction) * TouchScreen.StickReach * found[Stick].Box.Canvas!.Density);
    }

    public override void SetInteract(bool isDown) => Hold(Finger.Acting, "Interact", isDown);

    public override void SetAlternate(bool isDown) => Hold(Finger.Acting, "Alternate", isDown);

    public override void SetArcadeTurn(bool isDown) => SetInteract(isDown);

    public override void SetArcadeHold(bool isDown) => SetAlternate(isDown);

    /// <summary>A finger cannot hover.</summary>
    public override void Point(PointerPhase phase, Vector2 pixel)
    {
        if (phase == PointerPhase.Pressed) held[Finger.Pointing] = pixel;
        // Moves and releases without a press before them are dropped. The press is recorded before
        // this line and the release forgotten after it, so both get through.
        if (held.ContainsKey(Finger.Pointing)) Touch(Finger.Pointing, phase, pixel);
        if (phase == PointerPhase.Released) held.Remove(Finger.Pointing);
    }

    /// <summary>Closes an interstitial or the review prompt, but not a video that is being watched for its reward.</summary>
    public override void BrushAside()
    {
        var panels = App.Scenes.Persistent.Children;
        if (!panels.Any(panel => panel.Name is "Advert" or "Review" && panel.FindAll<Box>().All(box => box.Node.Name != "Watched"))) return;
        if ((App.Ui.PointOf("Close advert") ?? App.Ui.PointOf("Not now")) is not { } pixel) return;
        Touch(Finger.Brushing, PointerPhase.Pressed, pixel);
        Touch(Finger.Brushing, PointerPhase.Released, pixel);
    }

    /// <summary>
    /// Callers count up as positive, while pixels grow downwards.
    /// </summary>
    private static Vector2 Downwards(Vector2 upwards) => upwards with { Y = -upwards.Y };

    private static void Touch(Finger finger, PointerPhase phase, Vector2 pixel) =>
        App.Input.Queue.Point(new PointerEvent((int)finger, phase, pixel));

    private void Hold(Finger finger, string control, bool isDown)
    {
        // A finger already down is not pressed again, and one that found its control covered stays
        // unrecorded, so the next call tries anew.
        if (isDown && !held.ContainsKey(finger) && Reach(control) is { } pixel) Touch(finger, PointerPhase.Pressed, held[finger] = pixel);
        if (!isDown && held.Remove(finger, out var place)) Touch(finger, PointerPhase.Released, place);
    }

    private Vector2? Reach(string name)
    {
        if (!found.TryGetValue(name, out var area) || area.IsDestroyed)
        {
            area = App.Scenes.FindAll<TouchArea>().FirstOrDefault(candidate => candidate.Node.Name == name);
            if (area is null) return null;
            found[name] = area;
        }

        var pixel = area.Box.ScreenCentre;
        // The topmost box at the centre must be the control's own, or the touch would land on
        // something else.
        if (App.Ui.BoxAt(pixel) == area.Box) return pixel;
        BrushAside();
        return null;
    }
}
