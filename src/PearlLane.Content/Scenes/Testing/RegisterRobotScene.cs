/*
 * Assembles the full game scene and hands its parts to a robot that plays the cashier.
 * GameScene.Build has to run first, because the customer, the player and the drawer buttons are
 * then looked up in the finished tree. Those lookups use Single and First, so a missing part stops
 * the build with an exception instead of leaving the robot half wired.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Shop;
using PearlLane.Content.Tables;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.DevTools.TestScenes;
using PearlLane.Game.Management.Staffing;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Content.Scenes.Testing;

/// <summary>The shop with one customer, whom the robot serves. No day is started, so nothing is loaded, saved or taught.</summary>
public static class RegisterRobotScene
{
    private static readonly Vector3 FacingTheRoom = new(0, 180, 0);

    public static void Build(Node root)
    {
        GameScene.Build(root);
        // The staff cashier is switched off, so that the robot has the register to itself.
        root.FindAll<Staff_Cashier>().Single().Node.SetActive(false);
        root.Child("First customer").Add(new TestRoboCustomer { Customer = root.FindAll<Customer>().First(), Place = ShopPlan.QueueMarks[0] });

        var veil = root.Screen("Robot", Depth.Screen).Plate("Veil", Colour.Clear).Filling().Blocking();
        var card = TestRig.Card(veil, "Test_ROBOT", "Test_ROBOT_HINT").Wide(230);
        var foot = card.Row("Foot", 10).Wide(Length.Fill);
        foot.Term("Test_QUALITY", TextStyle.Small);
        var quality = foot.Text("Quality", TextStyle.Strong).Leading();
        card.Choice("Quit", Tone.Plain, App.Quit, "Test_QUIT");

        root.Child("Robot").Add(new TestRobo
        {
            Player = root.FindAll<PlayerMovement>().Single().Node,
            QualityText = quality,
            PositionFrontOfCashRegister = root.Child("Post", ShopPlan.PlayerStart with { X = ShopPlan.RegisterX }, FacingTheRoom),
            ProductMenuItemSO = Catalogue.FirstOrders[0][0],
            TestCanvasImageFond = veil,
            Button_DrawerDollarBill50 = Compartment(50),
            Button_DrawerDollarBill20 = Compartment(20),
            Button_DrawerDollarBill10 = Compartment(10),
            Button_Drawer_1cent = Compartment(0.01f),
            Button_Drawer_5cent = Compartment(0.05f),
            Button_Drawer_10cent = Compartment(0.1f),
        }).Player.LocalAngles = FacingTheRoom;

        // Compares floats exactly, so the literal passed in must be the same float as the button's
        // own value: 0.1f finds 0.1f, but not a sum that comes out a hair beside it. No match, or
        // two, throws.
        Button_Drawer Compartment(float value) => root.FindAll<Button_Drawer>().Single(button => button.MoneyChangeValue == value);
    }
}
