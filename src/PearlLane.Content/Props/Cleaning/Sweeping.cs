using PearlLane.Game.Core;
using PearlLane.Game.Kitchen.Cleaning;

namespace PearlLane.Content.Props.Cleaning;

/// <summary>Keeps the sweeping broom's head on the dirt and its handle by the player's side, and shows the dirt wearing away.</summary>
public sealed class Sweeping : Component
{
    /// <summary>How far from the middle of a spot the head follows the player's gaze.</summary>
    private const float Play = 0.16f;

    private const float GripHeight = 0.85f;
    private const float GripAside = 0.42f;
    private const float LastTrace = 0.3f;

    /// <summary>It fills as the spot comes clean.</summary>
    public required Image Progress { get; init; }

    public required Node ProgressGauge { get; init; }

    protected override void OnLateUpdate()
    {
        var cleaning = CleaningManager.instance;
        foreach (var dirty in cleaning.List_CurrentDirtySpotsSpawned)
        {
            dirty.DirtMesh.LocalScale = new Vector3(float.Lerp(LastTrace, 1, dirty.ShareLeft));
        }

        ProgressGauge.SetActive(cleaning.isBrushing);
        if (cleaning.CurrentDirtySpot is not { } spot || GlobalVariablesManager.PlayerCamera is not { } eye) return;
        Progress.Fill = 1 - spot.ShareLeft;

        var gaze = eye.Position + eye.Forward * eye.Position.Y / MathF.Max(-eye.Forward.Y, 0.1f);
        var astray = (gaze - spot.Node.Position).Flat();
        var head = spot.Node.Position + astray.Direction() * MathF.Min(astray.Length(), Play);
        var handle = (eye.Position + eye.Right * GripAside) with { Y = GripHeight } - head;
        Node.SetPose(head, Rotations.Facing(handle.Flat()));
        cleaning.Broom_AnimatedParent.LocalAngles = new Vector3(Vectors.AngleBetween(handle, Vector3.UnitY), 0, 0);
    }
}
