using PearlLane.Content.Screens.Kit;
using PearlLane.Platform.Cameras;

namespace PearlLane.Content.Arcade;

/// <summary>While a phone's banner shows, the cabinet's camera looks up just enough for the top of the game's screen to clear it.</summary>
/// <param name="screenTop">The top of what must be seen, in the space of the camera's parent.</param>
/// <param name="overlay">A screen over the window, by which the banner is measured.</param>
internal sealed class ViewUnderTheBanner(VirtualCamera camera, Vector3 screenTop, Canvas overlay) : Component
{
    /// <summary>Between the banner's shadow and the top of the screen, as a share of the window's height.</summary>
    private const float Gap = 0.012f;

    private Vector3 resting;
    private float lifted;

    /// <summary>How far above the middle of the view the top of the screen is seen from the resting pose, in degrees.</summary>
    private float topAngle;

    protected override void OnCreate()
    {
        resting = Node.LocalAngles;
        var seen = Quaternion.Inverse(Rotations.Euler(resting)).Rotate(screenTop - Node.LocalPosition);
        topAngle = float.RadiansToDegrees(MathF.Atan2(seen.Y, seen.Z));
    }

    protected override void OnLateUpdate()
    {
        var banner = BannerRoom.Top(overlay) / overlay.Extent.Y;
        var lift = 0f;
        if (banner > 0)
        {
            // A point is seen at a share of the height from the top that goes with the tangent of its angle above the middle.
            var halfView = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
            var wanted = float.RadiansToDegrees(MathF.Atan((1 - 2 * (banner + Gap)) * halfView));
            lift = Math.Max(topAngle - wanted, 0);
        }
        if (lift == lifted) return;
        lifted = lift;
        Node.LocalAngles = resting - Vector3.UnitX * lift;
    }
}
