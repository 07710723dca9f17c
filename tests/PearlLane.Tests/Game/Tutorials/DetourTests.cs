/*
 * Drives the first milk tea of the tutorial through a player's mistakes. One test takes a named
 * detour and the steps at which to make it, follows the tutorial to each step, plays the detour
 * from a table of scripts, and then follows the arrow to the end. The scripts act on whatever is
 * in the hand or in reach at that moment, so each suits only certain steps. The other test pauses
 * the game while the sealing popup is due. Both own their Playtester and dispose it, and read the
 * game's state through static instances.
 */
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Tutorials;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;
using static PearlLane.Playtest.Scripts.DrinkScripts;

namespace PearlLane.Tests.Game.Tutorials;

/// <summary>A curious player leaves the way at some point of the first milk tea, and from then on follows the arrow again.</summary>
public sealed class DetourTests
{
    /// <summary>
    /// The keys are the texts that the theory's rows pass as the whim, so a key and its row must
    /// change together; one without a match throws in the indexer.
    /// </summary>
    private static readonly Dictionary<string, Action<Playtester>> Whims = new()
    {
        ["throws it down the aisle"] = play => Throw(play, from: new(0, 0, 7.9f), at: new(-3, 0, 7.9f)),
        ["throws it into the dining room"] = play => Throw(play, from: new(1.6f, 0, 7.6f), at: new(0.3f, 1.8f, 3)),
        ["throws it into the trash"] = play =>
        {
            // The reference is kept while the item is still held, since it is moved after it has
            // left the hand. Placing it above the can and stopping its body makes the fall
            // independent of the aim.
            var item = GrabDropManager.instance.Held!;
            play.LookAt(Moving.Eye.Position + Vector3.UnitX);
            play.InteractAlt();
            item.Node.Position = ShopPlan.TrashCan + Vector3.UnitY * 0.9f;
            item.Body!.Stop();
            play.Seconds(3);
        },
        ["leaves the cup in the scoop's place"] = play =>
        {
            // What is held goes down first, as the hand must be free for the cup. The script ends
            // with the scoop in the hand again and the cup standing where the scoop belongs.
            play.SetDown(OnBackCounter(ShopPlan.TubsX, 0.2f));
            play.PickUp(Cup);
            play.SetDown(OnBackCounter(ShopPlan.ScoopX, 0.42f));
            play.PickUp(Only<IceScoop>());
        },
        ["shuts the fridge"] = play => play.SwingFridgeDoor(),
        ["puts it back and shuts the fridge"] = play =>
        {
            play.PutToolAway();
            play.SwingFridgeDoor();
        },
        ["puts it back"] = play => play.PutToolAway(),
        ["swaps it for the cup"] = play =>
        {
            play.PutToolAway();
            play.PickUp(Cup);
        },
        ["takes the cup"] = play => play.PickUp(Cup),
        ["clicks twice more"] = play =>
        {
            // Makes the move that is asked for, then clicks again at once and once more after
            // three seconds: one click while the move may still play out, one well after it.
            play.FollowArrow();
            play.Interact();
            play.Seconds(3);
            play.Interact();
        },
        ["leaves the cup on the serving mat"] = play => play.ServeHeld(),
        ["puts the cup back under the tap"] = play => play.Use(TapOf(ItemType.Black_Tea)!.Current_Cup_DropOff),
        ["tries to seal the cup"] = play =>
        {
            play.Face(Only<SealingMachine>().Current_Cup_DropOff.Node.Position + Vector3.UnitY * 0.1f);
            play.Interact();
        },
        ["runs the sealer empty"] = play =>
        {
            // The cup is set on the back counter first, so that the sealer has none in it when its
            // button is used.
            play.PickUp(Cup);
            play.SetDown(OnBackCounter(ShopPlan.TubsX, 0.12f));
            play.Use(ButtonOf(Only<SealingMachine>()));
        },
        ["adds the straw away from the mat"] = play =>
        {
            play.PutToolAway();
            play.PickUp(Cup);
            play.Add(Cup, ItemType.Straw);
        },
        ["goes back to the register"] = play =>
        {
            play.UseRegister();
            play.LeaveRegister();
        },
    };

    /// <summary>
    /// Read anew at each use, so a script gets the cup last taken even after an earlier one was
    /// lost. It is null until a cup has been taken.
    /// </summary>
    private static Cup Cup => Tutorial_Classic_Milk_Tea.instance!.LastCup_TakenFrom_ContainerCups!;

    /// <summary>
    /// The steps stand in the order in which the tutorial reaches them, and one run makes the
    /// detour at each: "shuts the fridge" is played at TakeMilk and again at PutMilkBack.
    /// </summary>
    [Theory]
    [InlineData("throws it down the aisle", Advice.OpenFridge, Advice.PourMilk, Advice.AddIce, Advice.ScoopPearls, Advice.AddStraw)]
    [InlineData("throws it into the dining room", Advice.PlaceUnderFaucet, Advice.ScoopIce, Advice.PlaceInSealer)]
    [InlineData("throws it into the trash", Advice.SetDownCup, Advice.PourMilk, Advice.AddIce, Advice.Serve, Advice.AddStraw)]
    [InlineData("leaves the cup in the scoop's place", Advice.AddIce)]
    [InlineData("shuts the fridge", Advice.TakeMilk, Advice.PutMilkBack)]
    [InlineData("puts it back and shuts the fridge", Advice.PourMilk)]
    [InlineData("puts it back", Advice.ScoopIce, Advice.AddPearls, Advice.AddStraw)]
    [InlineData("swaps it for the cup", Advice.PourMilk, Advice.AddIce, Advice.AddPearls, Advice.AddStraw)]
    [InlineData("takes the cup", Advice.TakeMilk, Advice.OpenFaucet, Advice.PressSealer, Advice.TakeStraw)]
    [InlineData("clicks twice more", Advice.TakeCup, Advice.PourMilk, Advice.OpenFaucet, Advice.ScoopIce, Advice.PressSealer)]
    [InlineData("leaves the cup on the serving mat", Advice.PlaceUnderFaucet, Advice.PlaceInSealer)]
    [InlineData("puts the cup back under the tap", Advice.PlaceInSealer, Advice.Serve)]
    [InlineData("tries to seal the cup", Advice.PlaceUnderFaucet)]
    [InlineData("runs the sealer empty", Advice.PressSealer)]
    [InlineData("adds the straw away from the mat", Advice.AddStraw)]
    [InlineData("goes back to the register", Advice.TakeCup, Advice.TakeScoop)]
    public void The_arrow_leads_back_to_the_way(string whim, params Advice[] moments)
    {
        using var play = new Playtester(Playtester.WithTutorial);
        foreach (var moment in moments)
        {
            // Stops when the advice is due but before its move is made, so the detour takes the
            // place of that move.
            play.FollowTutorial(moment);
            play.Seconds(0.7f);
            Whims[whim](play);
        }
        // Without an argument the tutorial is followed to its end. An index of 1 then shows that
        // one order was completed, however often the drink went astray.
        play.FollowTutorial();
        Assert.Equal(1, TradeScripts.Orders.CurrentIndexOrders);
    }

    [Fact]
    public void The_sealing_popup_waits_out_a_pause()
    {
        using var play = new Playtester(Playtester.WithTutorial);
        // Going by SetDownLadle first makes the next PickUpCup the one after the pearls, rather
        // than one that came up earlier.
        play.FollowTutorial(Advice.SetDownLadle);
        play.FollowTutorial(Advice.PickUpCup);
        play.FollowArrow();
        play.Press(Key.Escape);
        play.Seconds(3);
        // The popup would be due within these three seconds. The second Escape ends the pause, and
        // the tutorial must still reach its end.
        Assert.False(Tutorial_Classic_Milk_Tea.instance!.Popup_SealingMachine_Tutorial.IsRunning);
        play.Press(Key.Escape);
        play.FollowTutorial();
    }

    /// <summary>
    /// The player stands at one point and looks at the other, so the height of the second sets the
    /// angle of the throw: 0 is the level walked on, 1.8 well above it.
    /// </summary>
    private static void Throw(Playtester play, Vector3 from, Vector3 at)
    {
        play.WalkTo(from);
        play.LookAt(at);
        play.ThrowHeld();
    }
}
