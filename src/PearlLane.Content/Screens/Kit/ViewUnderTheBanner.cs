using PearlLane.Platform.Cameras;

namespace PearlLane.Content.Screens.Kit;

/// <summary>
/// While a phone's banner shows, a camera looks up just enough for the top of what it frames to clear it. One whose view must keep its
/// foot, such as the register's, with the drawer or the monitor's foot at the bottom of the window, widens as much as it looks up.
/// </summary>
/// <param name="screenTop">The top of what must be seen, in the space of the camera's parent.</param>
/// <param name="overlay">A screen over the window, by which the banner is measured.</param>
internal sealed class ViewUnderTheBanner(VirtualCamera camera, Vector3 screenTop, Canvas overlay, bool keepsTheFoot = false) : Component
{
    /// <summary>Between the banner's shadow and the top of what is framed, as a share of the window's height.</summary>
    private const float Gap = 0.02f;

    private Vector3 resting;
    private float restingView;
    private float lifted;

    /// <summary>How far above the middle of the view the top of the screen is seen from the resting pose, in degrees.</summary>
    private float topAngle;

    protected override void OnCreate()
    {
        resting = Node.LocalAngles;
        restingView = camera.FieldOfView;
        var seen = Quaternion.Inverse(Rotations.Euler(resting)).Rotate(screenTop - Node.LocalPosition);
        topAngle = float.RadiansToDegrees(MathF.Atan2(seen.Y, seen.Z));
    }

    protected override void OnLateUpdate()
    {
        var banner = BannerRoom.Top(overlay) / overlay.Extent.Y;

        // A point is seen at a share of the height from the top that goes with the tangent of its angle above the middle.
        var lift = banner > 0 ? Lift(1 - 2 * (banner + Gap)) : 0;
        if (lift == lifted) return;
        lifted = lift;
        Node.LocalAngles = resting - Vector3.UnitX * lift;
        if (keepsTheFoot) camera.FieldOfView = restingView + 2 * lift;
    }

    /// <param name="height">The tangent of the angle at which the top is wanted, over that of the top of the view.</param>
    private float Lift(float height)
    {
        var halfView = restingView / 2;
        if (!keepsTheFoot) return Math.Max(topAngle - Degrees(MathF.Atan(height * Tan(halfView))), 0);

        // Looking up by an angle and widening by twice as much keeps the foot of the view; the top comes down the further, the more
        // it looks up, so the one lift that brings it to its height is found by halving.
        if (Tan(topAngle) <= height * Tan(halfView)) return 0;
        var (low, high) = (0f, topAngle);
        for (var step = 0; step < 24; step++)
        {
            var middle = (low + high) / 2;
            if (Tan(topAngle - middle) > height * Tan(halfView + middle)) low = middle;
            else high = middle;
        }
        return high;
    }

    private static float Tan(float degrees) => MathF.Tan(float.DegreesToRadians(degrees));

    private static float Degrees(float radians) => float.RadiansToDegrees(radians);
}
