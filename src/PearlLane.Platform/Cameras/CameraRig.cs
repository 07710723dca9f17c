namespace PearlLane.Platform.Cameras;

/// <summary>Puts the scene's <see cref="Camera"/> where the winning virtual camera is, gliding there when the winner changes.</summary>
public sealed class CameraRig
{
    private readonly List<VirtualCamera> byRaising = [];
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) departure;
    private float progress = 1;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => progress < 1;

    internal void BringForward(VirtualCamera camera)
    {
        Remove(camera);
        byRaising.Add(camera);
    }

    internal void Remove(VirtualCamera camera) => byRaising.Remove(camera);

    internal void Step(float seconds)
    {
        if (App.Graphics.Camera is not { } camera || Winner() is not { } winner) return;
        if (winner != Live)
        {
            // Leaving from where the view is now keeps a change in the middle of a glide smooth. A new scene starts with a cut.
            departure = (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);
            progress = Live is { IsDestroyed: false } ? 0 : 1;
            Live = winner;
        }

        progress = winner.BlendSeconds > 0 ? MathF.Min(1, progress + seconds / winner.BlendSeconds) : 1;
        var (position, rotation, fieldOfView) = (winner.Node.Position, winner.Node.Rotation, winner.FieldOfView);
        if (IsBlending)
        {
            var share = Ease.InOutSine.At(progress);
            position = Vector3.Lerp(departure.Position, position, share);
            rotation = Quaternion.Slerp(departure.Rotation, rotation, share);
            fieldOfView = float.Lerp(departure.FieldOfView, fieldOfView, share);
        }
        camera.Node.SetPose(position, rotation);
        camera.FieldOfView = fieldOfView;
    }

    private VirtualCamera? Winner()
    {
        VirtualCamera? best = null;
        foreach (var camera in byRaising)
        {
            if (camera.Priority >= (best?.Priority ?? 1)) best = camera;
        }
        return best;
    }
}
