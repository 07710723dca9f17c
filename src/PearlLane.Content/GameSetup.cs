/*
 * Gathers what the platform needs to start the game: the scene builders by name, the first scene,
 * the services, the terms and the rules assembly. Create hands over builders and start-up steps as
 * delegates and runs none of them itself.
 */
using PearlLane.Content.Scenes;
using PearlLane.Content.Scenes.Testing;
using PearlLane.Content.Services;
using PearlLane.Content.Translations;
using PearlLane.Game;
using PearlLane.Game.Core;

namespace PearlLane.Content;

/// <summary>The game as the platform starts it, with or without a window.</summary>
public static class GameSetup
{
    public static IReadOnlyDictionary<string, Action<Node>> Scenes { get; } = new Dictionary<string, Action<Node>>
    {
        ["Start"] = StartScene.Build,
        ["Menu"] = MenuScene.Build,
        ["Game"] = GameScene.Build,
        ["ArcadeDemo"] = ArcadeDemoScene.Build,
        ["TestScene"] = PlainTestScene.Build,
        ["TestLevel"] = TestLevelScene.Build,
        ["TestRobo"] = RegisterRobotScene.Build,
        ["TestMoney"] = MoneyTestScene.Build,
        ["TestBanner"] = BannerTestScene.Build,
    };

    /// <summary>
    /// FirstScene has to be one of the keys in Scenes. Rules is found through ItemType, so it is
    /// whichever assembly declares that type.
    /// </summary>
    public static AppSetup Create() => new()
    {
        Scenes = Scenes,
        FirstScene = "Start",
        Services = OfflineServices.Create,
        Terms = Terms.Table,
        Rules = typeof(ItemType).Assembly,
        BeforeFirstScene = GlobalVariablesManager.Init,
    };
}
