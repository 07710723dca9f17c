/*
 * Drives a sale through the register's own button handlers, with fixed pauses in place of checks
 * that each step has finished. OnCreate switches the player to mobile input, and OnStart runs
 * ClearTheStage, which removes the adverts, the pause menu and the in-game canvases before it
 * hands over to TestCashRegister. The register and the managers must already exist by then, since
 * they are reached through their static instances.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Frontend;
using PearlLane.Game.Frontend.Options;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Game.DevTools.TestScenes;

/// <summary>Keys a drink at the register, takes cash for it and then empties half the drawer, all by itself.</summary>
public sealed class TestRobo : Component
{
    private const int DrawerRounds = 2;
    private static readonly Wait Moment = Wait.Seconds(0.5f), Second = Wait.Seconds(1), DrawerOpening = Wait.Seconds(2);

    public required Node Player { get; init; }
    public required Label QualityText { get; init; }
    public required Node PositionFrontOfCashRegister { get; init; }
    public required Product_Menu_Item ProductMenuItemSO { get; init; }

    /// <summary>Keeps the watcher's pointer off the register until the drawer is open.</summary>
    public required Image TestCanvasImageFond { get; init; }

    public required Button_Drawer Button_DrawerDollarBill50 { get; init; }
    public required Button_Drawer Button_DrawerDollarBill20 { get; init; }
    public required Button_Drawer Button_DrawerDollarBill10 { get; init; }
    public required Button_Drawer Button_Drawer_1cent { get; init; }
    public required Button_Drawer Button_Drawer_5cent { get; init; }
    public required Button_Drawer Button_Drawer_10cent { get; init; }

    public IEnumerator<Wait> TestCashRegister()
    {
        var (register, post) = (CashRegisterManager.instance, PositionFrontOfCashRegister);
        yield return Wait.Frame;
        GameManager.instance.TeleportPlayerToPositionAndRotation(post.Position, post.Rotation);
        yield return Second;
        // Started as the register's own routine and not awaited, so the script goes on after half
        // a second whether or not it has ended.
        register.StartRoutine(register.UseCashRegister());
        yield return Moment;
        register.OnClickButton_NewOrder();
        yield return Moment;
        register.OnClickButton_Drink(ProductMenuItemSO);
        yield return Moment;
        register.OnClickButton_ConfirmOrder();
        yield return Moment;
        register.TakePayment(isPaidByCard: false);
        yield return DrawerOpening;

        TestCanvasImageFond.Box.BlocksPointer = false;
        Button_Drawer[] round =
        [
            Button_DrawerDollarBill50, Button_DrawerDollarBill20, Button_DrawerDollarBill10,
            Button_Drawer_10cent, Button_Drawer_1cent, Button_Drawer_5cent,
        ];
        // Two rounds of six buttons make 12 presses: press 6 wraps to index 0, the fifty again,
        // and press 11 ends on the five cents.
        for (var press = 0; press < DrawerRounds * round.Length; press++)
        {
            // The pause falls between presses, so the first comes at once and none follows the
            // last.
            if (press > 0) yield return Second;
            round[press % round.Length].OnClick();
        }
    }

    protected override void OnCreate() => Player.Get<PlayerMovement>().UseMobileInput = Player.Get<MouseLook>().UseMobileInput = true;

    protected override void OnStart() => StartRoutine(ClearTheStage());

    private IEnumerator<Wait> ClearTheStage()
    {
        yield return Wait.Frame;
        App.Adverts.RemoveAds();
        yield return Second;
        PauseManager.instance.Node.SetActive(false);
        // The quality's number serves as the index, so QualityTerms must keep the same order as
        // the quality's values.
        QualityText.Text = App.Localization.Translate(OptionsManager_PC.QualityTerms[(int)App.Graphics.Quality]);
        yield return Second;
        GameManager.instance.SetCanvasInGameControls_IsShowing(false);
        GameManager.instance.SetCanvasInGameHUDInfos_IsShowing(false);
        StartRoutine(TestCashRegister());
    }
}
