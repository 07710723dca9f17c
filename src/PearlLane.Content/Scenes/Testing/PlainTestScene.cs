using PearlLane.Content.Props.Fixtures;
using PearlLane.Content.Shop;

namespace PearlLane.Content.Scenes.Testing;

/// <summary>The empty shop and a player, as a bench on which to try something out.</summary>
public static class PlainTestScene
{
    public static void Build(Node root)
    {
        AppManagers.Build(root);
        ShopBuilding.Build(root);
        Ambience.Build(root);
        LuckyCatProp.Build(root);
        TestRig.AddWalker(root, new Place(ShopPlan.PlayerStart, 165), "Test_SCENE", "Test_SCENE_HINT");
    }
}
