/*
 * Tests the way of the fries from the frozen pan through basket and fryer to the packing station
 * and the box. xUnit builds a new instance for each test, so the constructor opens a fresh shop
 * and Dispose ends it, and no test sees another's stock. The steps are driven by the shared snack
 * scripts, and the results are read from the station, the basket and the pan themselves.
 */
using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Content.Sounds;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Kitchen.Fries;
using PearlLane.Game.Player.Interaction;
using PearlLane.Playtest.Scripts;
using static PearlLane.Game.CookingState;
using static PearlLane.Playtest.Scripts.DrinkScripts;
using static PearlLane.Playtest.Scripts.SnackScripts;

namespace PearlLane.Tests.Game.Kitchen.Fries;

public sealed class FriesTests : IDisposable
{
    private readonly Playtester play = new();

    public FriesTests() => play.UntilOpen();

    private static int Packs => HoldingStation.GetAmountOfFriesPackedAmount();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Each_pack_keeps_its_own_state_and_boxes_are_filled_from_the_last()
    {
        // Three packs fill the station. The fourth, made below, finds no room, so the count stays
        // at 3 and its fries stay in the basket.
        foreach (var state in new[] { isUnCooked, isPerfectlyCooked, isBurning }) play.FryPack(state);
        play.FryPack();
        Assert.Equal((3, true), (Packs, Basket.isFilled));

        var (raw, golden, burnt) = Doneness.Fries;
        // Last in, first out: burnt was packed third and is boxed first. Binning the box frees the
        // hand for the next.
        foreach (var expected in new[] { (isBurning, burnt), (isPerfectlyCooked, golden), (isUnCooked, raw) })
        {
            var box = play.BoxFries();
            Assert.Equal(expected, (box.CurrentFries_CookingState, box.List_Fries_MeshRenderers[0].MaterialOverride!));
            play.UseTrashCan();
        }
        Assert.False(play.BoxFries().isFilled);
    }

    [Fact]
    public void No_pack_comes_from_an_empty_basket_or_goes_into_a_full_box()
    {
        play.MoveBasketTo<FriesStation_DropOff>();
        Assert.Equal(0, Packs);
        play.MoveBasketTo<FriesBasket_DropOff_OutOfFryer>();

        play.FryPack();
        play.FryPack();
        play.BoxFries();
        // The box in the hand is already full, so this use must take nothing: 2 packs less the 1
        // boxed leaves 1.
        play.Use(HoldingStation);
        Assert.Equal(1, Packs);
    }

    [Fact]
    public void The_basket_cooks_only_while_it_is_both_filled_and_in_the_oil()
    {
        var fryer = Only<FriesBasket_DropOff_InFryer>();
        // The basket goes in empty: it takes up the place but does not cook. Cooking must then
        // start from the filling, with no new move into the oil.
        play.MoveBasketTo<FriesBasket_DropOff_InFryer>();
        Assert.Equal((true, false, false), (fryer.isOccupied, Basket.isCooking, fryer.FX_Boiling.IsPlaying));

        play.FillBasket();
        Assert.Equal((true, true), (Basket.isCooking, fryer.FX_Boiling.IsPlaying));

        play.MoveBasketTo<FriesBasket_DropOff_OutOfFryer>();
        Assert.Equal((false, false, false), (fryer.isOccupied, Basket.isCooking, fryer.FX_Boiling.IsPlaying));
        // Lifting the basket out stops the cooking but keeps the progress made.
        Assert.True(Basket.CookingProgress > 0);
    }

    [Fact]
    public void The_frozen_fries_once_used_up_answer_an_empty_hand_with_the_error_and_a_red_count()
    {
        var (pan, heard) = (StoreOf(ItemType.FrozenFries), App.Audio.Record());
        // With one portion left, a single filling empties the pan, and the next use meets a count
        // of 0.
        pan.LoadSaved_ItemAmount(1, 0);
        play.FillBasket();
        var count = pan.CurrentAmountOfIngredient_Text!;
        // Taken before the refused use, as the measure for the red: the green part must fall below
        // half of this.
        var colour = count.Colour;

        play.Use(pan);
        play.Seconds(0.2f);
        Assert.True(count.Colour.G < colour.G / 2, $"The count stays {count.Colour}.");
        Assert.Equal((null, "00 / 08"), (GrabDropManager.instance.Held, count.Text));
        Assert.Single(heard, InterfaceSounds.Error);
    }

    [Fact]
    public void What_was_used_is_still_gone_after_a_restart()
    {
        // Progress on a first day can be lost on leaving, as ComputerTests shows, so the day is
        // moved on before anything is used.
        GlobalVariablesManager.CurrentDayNumber = 2;
        play.FillBasket();
        play.QuitAndComeBack();
        Assert.Equal(7, StoreOf(ItemType.FrozenFries).Current_Container_ItemAmount);
    }
}
