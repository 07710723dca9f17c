using PearlLane.Content.Shop;

namespace PearlLane.Content.Scenes;

/// <summary>The shop for one day.</summary>
public static class GameScene
{
    public static void Build(Node root)
    {
        root.Child("Main Camera", ShopPlan.PlayerStart + new Vector3(0, 1.55f, 0)).Add(new Camera());
    }
}
