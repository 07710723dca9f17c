using PearlLane.Content.Arcade;
using PearlLane.Content.Player;
using PearlLane.Content.Shop;
using PearlLane.Game.Core;

namespace PearlLane.Content.Scenes;

/// <summary>The shop for one day.</summary>
public static class GameScene
{
    public static void Build(Node root)
    {
        SoundBank.Build(root);
        root.Child("Game balance").Add(new GameBalanceManager());
        ShopBuilding.Build(root);
        Ambience.Build(root);
        var controls = new GameControls();
        var touch = new TouchControls(root.Child("Touch controls"));
        PlayerRig.Build(root, controls, touch);
        ArcadeCorner.Build(root, touch);
    }
}
