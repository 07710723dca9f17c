/*
 * Sets up the title menu inside the real shop building, with three filled cups placed by hand in
 * front of the camera. The camera starts at one end of a slow glide, and the title screen is given
 * the function that starts the movement. The calls that prepare the people and prop models come
 * last, and their results are discarded.
 */
using PearlLane.Content.Icons;
using PearlLane.Content.People;
using PearlLane.Content.Props;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Screens.Frontend;
using PearlLane.Content.Shop;
using PearlLane.Game;

namespace PearlLane.Content.Scenes;

/// <summary>The title menu, beside three drinks on the counter and the shop before it opens.</summary>
public static class MenuScene
{
    private const float GlideSeconds = 14;
    /// <summary>
    /// The same amount goes into the one tea layer of all three cups.
    /// </summary>
    private const float Fullness = 0.92f;
    private static readonly Vector3 GlideFrom = new(0.02f, 1.24f, 7.72f);
    private static readonly Vector3 GlideTo = new(-0.06f, 1.13f, 7.5f);
    private static readonly Vector3 Subject = new(0.9f, 0.75f, 0);

    public static void Build(Node root)
    {
        AppManagers.Build(root);
        ShopLook.Restore();
        ShopBuilding.Build(root);
        Drink(root, Flavours.Taro, x: -0.02f, z: 6.76f, yaw: 8);
        Drink(root, Flavours.Strawberry.Lighter(0.5f), x: -0.15f, z: 6.86f, yaw: 14);
        Drink(root, Flavours.Matcha.Lighter(0.25f), x: -0.31f, z: 6.78f, yaw: 20);

        var camera = root.Child("Main Camera").Add(new Camera { FieldOfView = 46 }).Node;
        // The glide begins only when the title screen calls for it, so the camera needs its first
        // pose now.
        MoveCamera(GlideFrom);
        TitleScreen.Build(root, () => Tween.To(camera, () => GlideFrom, MoveCamera, GlideTo, GlideSeconds).Eased(Ease.InOutSine));
        _ = Cast.ModelEveryone();
        _ = PropModels.Prepare();

        // The facing is worked out again at each position, which keeps the subject in the middle
        // of the view as the camera moves.
        void MoveCamera(Vector3 position) => camera.SetPose(position, Rotations.Facing(Subject - position));
    }

    private static void Drink(Node parent, Colour colour, float x, float z, float yaw)
    {
        var cup = parent.Child("Drink", new Vector3(x, ShopPlan.WorktopHeight, z), new Vector3(0, yaw, 0)).Show(CupModel.Cup);
        cup.Child("Seal").Show(CupModel.Seal);
        cup.Child("Pearls").Show(CupContents.Settled[ItemType.Boba_Tapioca]);
        cup.Child("Lifted pearls").Show(CupContents.Lifted[ItemType.Boba_Tapioca]);
        cup.Child("Straw", new Vector3(0.008f, 0.006f, 0), new Vector3(0, 0, 9)).Show(CupModel.Straw);

        var tea = cup.Child("Tea").Add(new LayeredLiquid { Vessel = CupModel.Inside });
        (tea.Layers[0].Amount, tea.Layers[0].Colour) = (Fullness, colour);
        // Called after the amount and colour are set, so that the liquid is refreshed with both.
        tea.RefreshLayers();
    }
}
