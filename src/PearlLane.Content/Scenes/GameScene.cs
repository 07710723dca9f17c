using PearlLane.Content.Player;
using PearlLane.Content.Shop;

namespace PearlLane.Content.Scenes;

/// <summary>The shop for one day.</summary>
public static class GameScene
{
    public static void Build(Node root)
    {
        ShopBuilding.Build(root);
        var controls = new GameControls();
        var touch = new TouchControls(root.Child("Touch controls"));
        PlayerRig.Build(root, controls, touch);
    }
}
