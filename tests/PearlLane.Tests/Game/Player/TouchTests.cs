using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Player.Movement;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Game.Player;

public sealed class TouchTests : IDisposable
{
    private readonly Playtester play = SavedGames.Open("Game", day: 2, new Device { IsPhone = true });

    public TouchTests()
    {
        play.UntilOpen();
        play.WalkTo(ShopPlan.PlayerStart - Vector3.UnitX * 1.5f);
        play.LookAt(Moving.Eye.Position + Vector3.UnitX);
    }

    private static PlayerMovement Body => PlayerMovement.instance;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Three_fingers_work_at_once_and_losing_the_window_lets_go_of_all()
    {
        var (stick, pad) = (App.Ui.PointOf("Joystick")!.Value, App.Ui.PointOf("Touchpad")!.Value);
        Touch(1, PointerPhase.Pressed, stick);
        Touch(2, PointerPhase.Pressed, pad);
        Touch(3, PointerPhase.Pressed, App.Ui.PointOf("Sprint")!.Value);
        Touch(1, PointerPhase.Moved, stick + new Vector2(500, 0));
        Touch(2, PointerPhase.Moved, pad + new Vector2(0, 72));
        play.Frames();
        Assert.Equal((1, 1, true), (Body.MoveX, Body.MoveZ, Body.isSprinting));
        Assert.Equal(11, MouseLook.instance.pitch, 0.5f);

        App.Input.Queue.LoseFocus();
        play.Frames();
        Assert.Equal((0, 0, false), (Body.MoveX, Body.MoveZ, Body.isSprinting));
    }

    [Fact]
    public void The_mouse_stands_in_for_a_finger()
    {
        play.Hands = new MouseAndKeys();
        play.Click("Crouch");
        play.Click("Zoom");
        play.Seconds(0.5f);
        Assert.Equal((true, true), (Body.isCrouching, ZoomManager.instance.isZoomedIn));

        play.Hands.Point(PointerPhase.Pressed, App.Ui.PointOf("Joystick")!.Value - new Vector2(0, 100));
        play.Frames(2);
        Assert.Equal(1, Body.MoveZ, 0.01f);
    }

    [Fact]
    public void A_customer_is_served_by_touch_alone()
    {
        var money = PlayerDataManager.instance.CurrentMoney;
        play.ServeCustomer();
        Assert.True(PlayerDataManager.instance.CurrentMoney > money);
    }

    /// <summary>Beyond the register its screen lies under the eye, beside the cups the fridge's label, and nothing by a tap.</summary>
    [Theory]
    [InlineData("the queue beyond the register", true)]
    [InlineData("the cups beside the fridge", true)]
    [InlineData("the black tea's tap", false)]
    public void The_eye_makes_way_for_a_screen_or_a_label_at_hand_and_still_works(string view, bool makesWay)
    {
        switch (view)
        {
            case "the queue beyond the register":
                play.WalkTo(new Vector3(ShopPlan.ServeZoneX - 0.4f, 0, ShopPlan.FrontCounter.Max.Z + 0.4f));
                play.LookAt(ShopPlan.QueueMarks[1] + Vector3.UnitY * 1.2f);
                break;
            case "the cups beside the fridge":
                play.Face(DrinkScripts.StoreOf(ItemType.Cup));
                break;
            default:
                play.Face(DrinkScripts.ButtonOf(DrinkScripts.TapOf(ItemType.Black_Tea)!));
                break;
        }
        play.Seconds(1);
        var eye = App.Scenes.FindAll<Group>().Single(group => group.Node.Name == "Zoom");
        Assert.Equal(makesWay, eye.Alpha < 1);

        play.Click("Zoom");
        play.Seconds(0.5f);
        Assert.True(ZoomManager.instance.isZoomedIn);
    }

    private static void Touch(int finger, PointerPhase phase, Vector2 pixel) =>
        App.Input.Queue.Point(new PointerEvent(finger, phase, pixel));
}
