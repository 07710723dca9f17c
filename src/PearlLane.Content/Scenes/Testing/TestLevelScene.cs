using PearlLane.Content.Scenes.Testing.Garden;
using PearlLane.Game.Core.SceneScripts;
using PearlLane.Game.Player.LooseItems;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Content.Scenes.Testing;

/// <summary>A walled tea garden in which every scene script that the shop has no use for can be tried.</summary>
public static class TestLevelScene
{
    public static void Build(Node root)
    {
        AppManagers.Build(root);
        var player = TestRig.AddWalker(root, GardenPlan.Start, "Test_LEVEL", "Test_LEVEL_HINT");
        root.FindAll<Camera>().Single().Node.Add(new FourThreeAspect());
        root.FindAll<LostAndFound>().Single().Premises = [GardenPlan.Grounds.Grown(0.1f)];

        GardenScenery.Build(root);
        Gatehouse.Build(root);
        GardenGate.Build(root);
        GardenProps.Build(root, player.Get<MouseLook>().VirtualCamera);
    }
}
