using PearlLane.Content.Screens;
using PearlLane.Content.Shop;

namespace PearlLane.Content.Scenes;

/// <summary>The title menu, over the shop before it opens.</summary>
public static class MenuScene
{
    private const float GlideSeconds = 14;
    private static readonly Vector3 GlideFrom = new(-2.2f, 1.6f, 0.9f);
    private static readonly Vector3 GlideTo = new(-1.5f, 1.45f, 2.2f);
    private static readonly Vector3 Subject = new(0.2f, 1.45f, 8);

    public static void Build(Node root)
    {
        AppManagers.Build(root);
        ShopBuilding.Build(root);

        var camera = root.Child("Main Camera").Add(new Camera { FieldOfView = 55 }).Node;
        MoveCamera(GlideFrom);
        TitleScreen.Build(root, () => Tween.To(camera, () => GlideFrom, MoveCamera, GlideTo, GlideSeconds).Eased(Ease.InOutSine));

        void MoveCamera(Vector3 position) => camera.SetPose(position, Rotations.Facing(Subject - position));
    }
}
