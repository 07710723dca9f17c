/*
 * Sets the computer on the front counter and joins its three sides: the model, the desktop with
 * its menus and buttons, and the ComputerManager that is given them all. The desktop is made
 * before the manager, whose initialiser reads its parts, and is returned so that pages can be
 * built on it.
 */
using PearlLane.Content.Screens.Management;
using PearlLane.Content.Shop;
using PearlLane.Game.Management;
using PearlLane.Platform.Cameras;

namespace PearlLane.Content.Props.Management;

/// <summary>The computer on the front counter, with its screen. Its forward axis points away from whoever uses it.</summary>
public static class ComputerProp
{
    /// <summary>
    /// With the camera's 31 degrees taken as vertical, the view at this distance is 2 * 0.5 *
    /// tan(15.5°) = 0.277 high, just over the screen's 0.27. Change the distance, the angle and the
    /// screen size together.
    /// </summary>
    private const float ScreenDistance = 0.5f;
    private const float GlideSeconds = 0.3f;
    private const float WakeSeconds = 0.15f;

    private static readonly Vector3 Place = new(ShopPlan.ComputerX, ShopPlan.WorktopHeight, ShopPlan.FrontCounter.Centre.Z);
    /// <summary>
    /// The solid part, as wide as the monitor's shell (0.48 + 0.04). Bulk, used for interaction,
    /// reaches on to z -0.25 to take in the keyboard and mouse. Both are plain numbers and do not
    /// follow the model.
    /// </summary>
    private static readonly Bounds Monitor = new(new Vector3(-0.26f, 0, -0.04f), new Vector3(0.26f, 0.46f, 0.12f));
    private static readonly Bounds Bulk = new(new Vector3(-0.28f, 0, -0.25f), new Vector3(0.28f, 0.48f, 0.14f));

    public static ComputerDesktop Build(Node root)
    {
        var computer = root.Child("Computer", Place, new Vector3(0, 180, 0));
        var body = computer.Child("Body").ShowStatic(ComputerModel.Body);
        body.Add(BoxCollider.Filling(Monitor));

        // Steps back from the screen's centre along its tilted axis, to about (0, 0.421, -0.485)
        // in the computer's own space. The camera gets the same tilt and so looks squarely at the
        // screen.
        var eye = ComputerModel.ScreenCentre - Rotations.Euler(ComputerModel.ScreenTilt).Rotate(Vector3.UnitZ) * ScreenDistance;
        var desktop = new ComputerDesktop(computer);
        var manager = computer.Add(new ComputerManager
        {
            // It stays usable under the first day's lock, so that it can say why it does not open yet.
            Computer = body.AddInteractive(new Computer { IgnoreGlobalDisableOverride = true }, Bulk),
            ScreenComputerLogo = computer.Child("Logo").Show(ComputerModel.Logo),
            VirtualCamera_Screen = computer.Child("Camera", eye, ComputerModel.ScreenTilt).Add(new VirtualCamera { FieldOfView = 31 }),
            Canvas_Main = desktop.Canvas,
            List_Shop_Items_License_D = desktop.LastLicencePacks,
            TitleMenu_Text = desktop.Title,

            CanvasGroup_TopPanel = desktop.Window,
            CanvasGroup_MainMenu = desktop.MainMenu,
            CanvasGroup_ShopMainMenu = desktop.ShopFrame,
            CanvasGroup_ShopMenu = desktop.Shop,
            CanvasGroup_DeliveryMenu = desktop.Deliveries,
            CanvasGroup_ManagementMenu = desktop.Management,
            CanvasGroup_LicencesMenu = desktop.Licences,
            CanvasGroup_HiringMenu = desktop.Hiring,
            CanvasGroup_UpgradesMenu = desktop.Upgrades,
            CanvasGroup_BankMenu = desktop.Bank,

            Button_Shop = desktop.Tiles[Computer_Category.Shop],
            Button_Management = desktop.Tiles[Computer_Category.Management],
            Button_Customization = desktop.Tiles[Computer_Category.Customization],
            Button_Licenses = desktop.Tiles[Computer_Category.Licences],
            Button_Hiring = desktop.Tiles[Computer_Category.Hiring],
            Button_Upgrades = desktop.Tiles[Computer_Category.Upgrades],
            Button_Bank = desktop.Tiles[Computer_Category.Bank],
            Button_Button_Delivery = desktop.DeliveryTab,

            Audio_Click_Select = ComputerSounds.Select,
            Audio_Click_Select2 = ComputerSounds.Select2,
            Audio_Confirm = ComputerSounds.Confirm,
            Audio_Error = ComputerSounds.Error,
        });

        // The desktop waits for the view to glide up to the monitor.
        manager.Action_OnStartUsingComputer += () =>
        {
            // Cleared at once, or the desktop would show during the delay; it is fully visible
            // after 0.3 + 0.15 = 0.45 seconds.
            manager.CanvasGroup_Main.Alpha = 0;
            manager.CanvasGroup_Main.FadeTo(1, WakeSeconds).Delayed(GlideSeconds);
        };
        return desktop;
    }
}
