using PearlLane.Content.Shop;
using PearlLane.Game.Core;
using PearlLane.Game.Management;
using PearlLane.Game.Player.Interaction;
using PearlLane.Playtest.Scripts;
using static PearlLane.Playtest.Scripts.StaffScripts;

namespace PearlLane.Playtest.Touring;

/// <summary>The cashier, from the level that brings them to the walk out.</summary>
public static class CashierChapter
{
    public static void Play(Tour tour)
    {
        var play = tour.Start();
        PlayerDataManager.SavedDay.Save(4);
        play.UntilOpen();
        Hire(tour, play);
        Work(tour, play);

        play.AskCashierToLeave();
        tour.Picture("cashier-fire");
        play.Click("OK");
        var head = Hiring.Staff_Cashier_Head_Transform_Position;
        play.Until("the cashier is in the dining room", () => head.Position.Z < 5);
        tour.Picture("cashier-leaving", head.Position + new Vector3(0.5f, 0.1f, -2.4f), head.Position - Vector3.UnitY * 0.45f, 50);
    }

    private static void Hire(Tour tour, Playtester play)
    {
        play.OpenPage(Computer_Category.Hiring);
        PlayerDataManager.instance.AddExp(1000);
        play.Seconds(2);
        tour.Picture("computer-hiring-locked");
        play.LeaveComputer();
        PlayerDataManager.instance.AddExp(1000);
        play.UntilClickable("OK");
        tour.Picture("level-up-hiring");
        play.Click("OK");

        play.OpenPage(Computer_Category.Hiring);
        tour.Picture("computer-hiring");
        play.Click("Hire");
        play.UntilClickable("OK");
        tour.Picture("cashier-hired");
        play.Click("OK");
        play.WaitForOrder();
        play.LeaveComputer();
    }

    private static void Work(Tour tour, Playtester play)
    {
        var counter = new Vector3(ShopPlan.RegisterX + 0.3f, 1.25f, ShopPlan.FrontCounter.Centre.Z);
        var left = Clock.Frame;
        LookOverTheRegister(play);
        play.Frames((int)Math.Max(0, 0.9f * Playtester.FramesASecond - (Clock.Frame - left)));
        tour.Picture("cashier-greeting", counter + new Vector3(1.1f, 0.3f, -1.9f), counter, 48);
        play.Until("the money is held out", () => TradeScripts.Orders.CurrentCustomer!.CurrentCustomerPaymentObj!.IsShown);
        play.Seconds(0.48f);
        tour.Picture("cashier-taking-money", counter + new Vector3(1.9f, 0.5f, -0.1f), counter, 48);
        play.UntilCashierHasServed();
        play.WalkTo(counter + new Vector3(1.7f, 0, 1.2f));
        play.LookAt(counter);
        tour.Picture("cashier-at-work");
    }

    /// <summary>
    /// Off the computer the player still faces it, and its stand would be drawn with the outline of what is aimed at in the pictures of
    /// the cashier. So the player turns to watch the customer at the register instead, over the counter and at nothing within reach.
    /// </summary>
    private static void LookOverTheRegister(Playtester play)
    {
        play.LookAt(new Vector3(ShopPlan.RegisterX, Moving.Eye.Position.Y + 0.3f, ShopPlan.FrontCounter.Min.Z - 1));
        play.Until("nothing is aimed at", () => SimpleInteractManager.instance.GetCurrentRaycastedInteractiveItem() is null, patience: 1);
    }
}
