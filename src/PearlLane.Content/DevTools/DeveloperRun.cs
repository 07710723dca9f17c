/*
 * Turns a player's setup into a developer's by marking the device as an editor and wrapping the
 * builder of each scene. The wrapper checks for a DebugManager before it runs the scene's own
 * builder, and where there is none it first builds the board, with its keys, switches, screens and
 * look ray.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.DevTools;
using PearlLane.Platform.Input;

namespace PearlLane.Content.DevTools;

/// <summary>What a developer's run has that a player's has not.</summary>
public static class DeveloperRun
{
    /// <summary>
    /// Default for the board's List_Debug_ShopItems; a switch of that name replaces the whole list.
    /// </summary>
    private static readonly ItemType[] UsualDelivery = [ItemType.Cup, ItemType.Straw, ItemType.Milk_Jug];

    /// <summary>Whichever scene opens first builds the board before all else, since others read it as they are created.</summary>
    public static AppSetup AsDeveloperRun(this AppSetup setup, Switches switches) => setup with
    {
        Device = setup.Device with { IsEditor = true },
        Scenes = setup.Scenes.ToDictionary(scene => scene.Key, Action<Node> (scene) => root =>
        {
            if (DebugManager.instance is null) BuildBoard(root, switches);
            scene.Value(root);
        }),
    };

    private static void BuildBoard(Node root, Switches switches)
    {
        var (tab, fast, spare) = (InputAction.Button(Key.Tab), InputAction.Button(Key.E), InputAction.Button(Key.Space));
        new InputActionMap("Developer", tab, fast, spare) { OutlivesScenes = true }.Enable();

        var board = root.Child("Switch board").Add(new DebugManager
        {
            Tab_Action = tab,
            E_Action = fast,
            Space_Action = spare,
            TestObjectNames = ["Pedestrians", "Places", "HUD"],
            List_Debug_ShopItems = [.. Catalogue.Stock.AllShopItems.Where(pack => UsualDelivery.Contains(pack.ItemType))],
            List_All_ShopItems_For_Spawning_Table = [.. Catalogue.Stock.AllShopItems],
        });
        // Switches go on after the defaults above, so that they win, and before the screens, since
        // the spawn table makes its buttons from the board's list while it is being built.
        switches.ApplyTo(board);

        var screen = board.Node.Screen("Developer", Depth.Developer);
        DebugMenuScreen.Build(screen, board);
        board.SpawnTable = SpawnTableScreen.Build(screen, board);
        Wireframes.AddLookRay(board.Node);
    }
}
