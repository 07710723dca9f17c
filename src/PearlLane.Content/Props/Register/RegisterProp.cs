using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Screens.Register;
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Customers.Register;
using PearlLane.Platform.Cameras;

namespace PearlLane.Content.Props.Register;

/// <summary>The register on the front counter, with its cameras. Its forward axis points at the customer.</summary>
public static class RegisterProp
{
    /// <summary>
    /// The screen's camera stands this far back and looks this far above the screen's middle, so that the whole monitor lies below the
    /// HUD's pills, and a phone's banner, and clear of the way out at the foot of the window.
    /// </summary>
    private const float FramingDistance = 0.745f, FramingLift = 0.011f;

    /// <summary>The bezel's rim beyond the screen.</summary>
    private const float Bezel = 0.022f;

    /// <summary>Where the card terminal is held up while it is used: in front of the screen's right half.</summary>
    private static readonly Vector3 TerminalHeldUp = new(0.12f, -0.02f, -0.14f);

    private static readonly Vector3 Place = new(ShopPlan.RegisterX, ShopPlan.WorktopHeight, ShopPlan.FrontCounter.Centre.Z);
    private static readonly Bounds Bulk = new(RegisterModel.Cabinet.Min with { Y = 0 }, RegisterModel.Cabinet.Max with { Y = 0.5f });

    /// <summary>
    /// Stood back over the player's left shoulder and looking down across the counter: the whole monitor with its Payment panel at the
    /// lower right, clear of the way out, and the one who pays seen from the chest up, her hand held out beside the monitor.
    /// </summary>
    private static readonly Vector3 PaymentEye = new(-0.55f, 1.1f, -1.3f);

    public static void Build(Node root)
    {
        var register = root.Child("Cash register", Place, new Vector3(0, 180, 0));
        register.Child("Dish", RegisterModel.DishCentre).ShowStatic(RegisterModel.Dish);
        var body = register.Child("Register").ShowStatic(RegisterModel.Body);
        body.Add(BoxCollider.Filling(Bulk));

        // The first day's lock on everything else does not hold here, since the tutorial switches the register itself.
        var prop = body.AddInteractive(new CashRegister { IgnoreGlobalDisableOverride = true }, Bulk.Grown(0.02f));

        var tilt = Rotations.Euler(RegisterModel.ScreenTilt);
        var framed = RegisterModel.ScreenCentre + tilt.Rotate(Vector3.UnitY) * FramingLift;
        var drawer = new CashDrawer(register);
        var terminal = new CardTerminal(register, RegisterModel.ScreenCentre + tilt.Rotate(TerminalHeldUp), tilt);
        var screen = register.WorldScreen(
            "Screen", RegisterPage.Size, RegisterModel.ScreenWidth, RegisterModel.ScreenCentre, RegisterModel.ScreenTilt);
        screen.Plate("Ground", Palette.Cream).Filling();
        var entry = new OrderEntryPage(screen);
        var prompts = new OrderPrompts(screen);
        var payment = new PaymentPages(screen);
        var overlay = new RegisterOverlay(register);

        // Both close views keep the foot of the window, with the way out and the drawer, and come down from the banner.
        var monitorTop = RegisterModel.ScreenCentre + tilt.Rotate(Vector3.UnitY * (RegisterModel.ScreenHeight / 2 + Bezel));
        var atTheScreen = CameraAt(register, framed - tilt.Rotate(Vector3.UnitZ) * FramingDistance, framed, 32);
        var atTheDrawer = CameraAt(register, new Vector3(-0.05f, 0.85f, -0.95f), new Vector3(-0.05f, 0.224f, -0.252f), 47);
        foreach (var camera in (ReadOnlySpan<VirtualCamera>)[atTheScreen, atTheDrawer])
            camera.Node.Add(new ViewUnderTheBanner(camera, monitorTop, overlay.Exit, keepsTheFoot: true));

        register.Add(new SoundSource());
        register.Add(new CashRegisterManager
        {
            CashRegister = prop,
            VirtualCamera_Screen = atTheScreen,
            VirtualCamera_Drawer = atTheDrawer,
            VirtualCamera_TakePayment = CameraAt(register, PaymentEye, new Vector3(0.02f, 0.22f, 0.6f), 44),
            RepereLookAtForCustomer = register.Child("Paying towards", PaymentEye),
            Canvas_Main = screen,
            Canvas_CashRegister = register.Add(new Group()),
            Canvas_Exit = overlay.Exit,
            Button_Exit = overlay.Leave,
            Canvas_TakePayment = overlay.TakePayment,
            Button_TakePaymentCustomerHand_RectTransform = overlay.HandButton,

            CanvasGroup_MainMenu = entry.Page,
            Content_Items_Menu = entry.Drinks,
            Parent_List_ProductItems = entry.Drinks.Node,
            CanvasGroup_Category_Drinks = entry.Tabs[FoodCategory.Drinks].Items,
            CanvasGroup_Category_Burgers = entry.Tabs[FoodCategory.Main_Burgers].Items,
            CanvasGroup_Category_Fries = entry.Tabs[FoodCategory.Sides_Fries_Nuggets].Items,
            CanvasGroup_Category_IceCream = entry.Tabs[FoodCategory.IceCream].Items,
            ButtonFoodCategory_Drinks = entry.Tabs[FoodCategory.Drinks].Button,
            ButtonFoodCategory_Burgers = entry.Tabs[FoodCategory.Main_Burgers].Button,
            ButtonFoodCategory_Fries = entry.Tabs[FoodCategory.Sides_Fries_Nuggets].Button,
            ButtonFoodCategory_IceCream = entry.Tabs[FoodCategory.IceCream].Button,
            Parent_List_OrderUI = entry.KeyedRows,
            Total_OrderAmount_Text = entry.Total,
            Button_ClearOrder = entry.Clear,

            CanvasGroup_CustomerWantsToOrder = prompts.WantsToOrder,
            CanvasGroup_CustomerBubble = prompts.Bubble,
            CustomerOrderWindow = prompts.OrderWindow,
            CustomerBubble_Portrait = prompts.Portrait,
            Parent_List_OrderCustomerBubble = prompts.OrderedRows,
            CanvasGroup_PopupError_OrderMismatch = prompts.Mismatch,

            CanvasGroup_PaymentMenu = payment.Take,
            CanvasGroup_DrawerMenu = payment.Cash,
            PaymentDrawerMenu_Total_Text = payment.CashTotal,
            ReceivedMoney_Text = payment.Received,
            ChangeToGive_Text = payment.ChangeDue,
            CurrentChangeGiven_Text = payment.ChangeGiven,
            ChangeTooMuch_Sign = payment.ChangeTooMuch,
            ChangeTooLittle_Sign = payment.ChangeTooLittle,
            CanvasGroup_CardPaymentMenu = payment.Card,
            CurrentTotalCardPaymentOnScreen_Text = payment.CardTotal,
            CardPaymentMenu_PopupWaiting = payment.CardWaiting,
            CardPaymentMenu_PopupPaymentReceived = payment.CardAccepted,
            CanvasGroup_WaitingForFoodMenu = payment.Paid,
            Parent_List_OrdersRecipe = payment.Recipes,

            CashRegister_Animator = drawer.Animator,
            CashRegisterDrawer_Content = drawer.Content,
            CanvasDrawer3D_Buttons = drawer.Buttons,
            List_ChangeDrawer = drawer.Compartments,
            List_TargetEnd_ChangeAnimation_DollarBills = drawer.NoteLandings,
            List_TargetEnd_ChangeAnimation_Coins = drawer.CoinLandings,
            CardTerminal_Animator = terminal.Animator,
            Canvas_CardTerminal = terminal.Face,
            CurrentTotalOnCardTerminal_Text = terminal.Entry,

            Audio_Click_Select = RegisterSounds.Select,
            Audio_Click_Select2 = RegisterSounds.Select2,
            Audio_Confirm = RegisterSounds.Confirm,
            Audio_Error = RegisterSounds.Error,
            Audio_CashRegister_Open = RegisterSounds.DrawerOpen,
            Audio_CashRegister_Close = RegisterSounds.DrawerClose,
            Audio_Change_DollarBill = RegisterSounds.Note,
            Audio_Change_Coin = RegisterSounds.Coin,
            Audio_Change_Reset = RegisterSounds.ResetChange,
        });
    }

    private static VirtualCamera CameraAt(Node register, Vector3 eye, Vector3 target, float fieldOfView) =>
        register.Child("Camera", eye, Rotations.Facing(target - eye).ToEuler()).Add(new VirtualCamera { FieldOfView = fieldOfView });
}
