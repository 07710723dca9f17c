using PearlLane.Game.Player.Interaction;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Drinks;

/// <summary>Animates the stand-in of the tool in the player's hand, so that the swap between the two is never seen.</summary>
public static class ToolFlight
{
    private const float SecondsInFlight = 0.3f;

    /// <summary>
    /// Brings <paramref name="standIn"/> from the hand, leads its <paramref name="pivot"/> along <paramref name="places"/> at
    /// <paramref name="angles"/>, and takes it back to the hand as the clip ends.
    /// </summary>
    public static Clip Wield(this Clip clip, Node standIn, Vector3 pivot, Curve places, Curve angles)
    {
        var space = standIn.Parent!;
        return clip.Move(standIn, PositionAt).Turn(standIn, RotationAt);

        Vector3 PositionAt(float time)
        {
            var atWork = places.At(time) - Rotations.Euler(angles.At(time)).Rotate(pivot);
            return Held() is { } held ? Vector3.Lerp(space.ToLocal(held.Position), atWork, Away(time)) : atWork;
        }

        Quaternion RotationAt(float time)
        {
            var atWork = Rotations.Euler(angles.At(time));
            return Held() is { } held ? Quaternion.Slerp(Quaternion.Inverse(space.Rotation) * held.Rotation, atWork, Away(time)) : atWork;
        }

        float Away(float time) => Scalar.SmoothStep(0, SecondsInFlight, Math.Min(time, clip.Length - time));
    }

    private static Node? Held() => GrabDropManager.instance?.Held?.Node;
}
