using PearlLane.Content.Player;
using PearlLane.Content.Shop;
using PearlLane.Platform.Cameras;

namespace PearlLane.Content.Screens.Decorating;

/// <summary>The cameras that show the room while it is being decorated, all at the height of the player's eye.</summary>
public sealed class DecorViews(Node parent)
{
    /// <summary>The cards cover the left of the window, so each camera is turned this many degrees to the left of its subject.</summary>
    private const float Aside = 11;

    public VirtualCamera Room() => View(-2.7f, 0.9f, new(1.2f, 1.35f, 7.5f), 62);

    /// <summary>Each stands on its wall's side of the queue, whose heads would otherwise fill the picture.</summary>
    public VirtualCamera[] Walls() =>
    [
        View(-1.5f, 1.3f, new(ShopPlan.Left, 1.5f, 5), 58),
        View(-0.1f, 1.4f, new(ShopPlan.Right, 1.5f, 4.4f), 56),
        View(-1.5f, 5.4f, new(ShopPlan.Left, 1.45f, 1.4f), 60),
    ];

    public VirtualCamera[] Floor() =>
    [
        View(-2.6f, 0.9f, new(-0.4f, 0, 4.9f), 60),
        View(-2.5f, 5.7f, new(-0.3f, 0, 2), 60),
        View(-2.9f, 7.9f, new(1.6f, 0.2f, 7.5f), 60),
    ];

    /// <summary>From any further back, the pendants over the tables would hang in front of the picture.</summary>
    public VirtualCamera[] Picture(Place picture)
    {
        return [From(0.42f, 2.1f, 56), From(1.5f, 2.1f, 50), From(-1.5f, 2.1f, 50)];

        VirtualCamera From(float aside, float distance, float fieldOfView)
        {
            var stand = picture.Offset(aside, 0, distance).Position;
            return View(stand.X, stand.Z, picture.Position - Vector3.UnitY * 0.12f, fieldOfView);
        }
    }

    private VirtualCamera View(float x, float z, Vector3 subject, float fieldOfView)
    {
        var eye = new Vector3(x, PlayerRig.EyeHeight, z);
        var angles = Rotations.Facing(subject - eye).ToEuler() - new Vector3(0, Aside, 0);
        return parent.Child("View", eye, angles).Add(new VirtualCamera { FieldOfView = fieldOfView, BlendSeconds = 0.6f });
    }
}
