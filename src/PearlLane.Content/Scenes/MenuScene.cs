using PearlLane.Content.Screens;
using PearlLane.Content.Shop;

namespace PearlLane.Content.Scenes;

/// <summary>The title menu, over the shop before it opens.</summary>
public static class MenuScene
{
    private const float GlideSeconds = 14;
    private static readonly Vector3 GlideFrom = new(-1.9f, 1.55f, 1.2f);
    private static readonly Vector3 GlideTo = new(-1.0f, 1.4f, 2.2f);
    private static readonly Vector3 Subject = new(0.6f, 1.2f, 8);

    public static void Build(Node root)
    {
        AppManagers.Build(root);
        ShopBuilding.Build(root);

        var camera = root.Child("Main Camera").Add(new Camera { FieldOfView = 46 }).Node;
        MoveCamera(GlideFrom);
        TitleScreen.Build(root, () => Tween.To(camera, () => GlideFrom, MoveCamera, GlideTo, GlideSeconds).Eased(Ease.InOutSine));

        void MoveCamera(Vector3 position) => camera.SetPose(position, Rotations.Facing(Subject - position));
    }
}
