/*
 * Tests the soda machine: its drink heads, its ice head and what the cup shows afterwards. Soda
 * and ice are kept apart from the cup's list of items, so the tests read them from flags and from
 * the SodaInCup under the cup's node. A head holds the cup until isEnabled turns true, and the cup
 * must be picked up again before the next head can be used.
 */
using PearlLane.Content.Props.Snacks;
using PearlLane.Content.Sounds;
using PearlLane.Playtest.Scripts;
using static PearlLane.Game.ItemType;
using static PearlLane.Playtest.Scripts.SnackScripts;
using Cup = PearlLane.Game.Kitchen.Drinks.Cup;

namespace PearlLane.Tests.Game.Kitchen.Soda;

public sealed class SodaTests : IDisposable
{
    private readonly Playtester play = new();

    public SodaTests() => play.UntilOpen();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Every_head_serves_the_cup_and_adds_nothing_to_its_list()
    {
        var cup = play.Fetch<Cup>(PearlLane.Game.ItemType.Cup);
        // Cola comes twice, so a head also meets a cup that already had its drink. Ice comes last,
        // which keeps the ice flag false at the check that opens each round.
        foreach (var drink in new[] { Cola, Sparkling_Water, Iced_Tea, Lemonade, Cola, Ice })
        {
            Assert.Equal((true, false), (SodaHead(drink).PlacementHighlight.IsShown, cup.isFilledWithIceCubes));
            play.StartSoda(drink);
            var start = Clock.Time;
            play.Until("the cup is let go", () => cup.isEnabled);
            Assert.Equal(drink == Ice ? 1.3 : 5.3, Clock.Time - start, 0.1);
            play.PickUp(cup);
        }
        // After five drinks the cup still does not count as holding a liquid; soda leaves that
        // flag alone.
        Assert.Equal((true, false), (cup.isFilledWithIceCubes, cup.isFilled_With_AtLeast_OneLiquid));
        Assert.Empty(cup.List_CurrentItemsInsideCup);

        // Tea takes the place of the soda that is seen, and a drink head then has nothing to give.
        var soda = cup.Node.FindAll<SodaInCup>().Single().Liquid.Layers[0];
        Assert.True(soda.ShownAmount > 0);
        play.Add(cup, Black_Tea);
        Assert.Equal(0, soda.ShownAmount);
        play.PickUp(cup);
        play.StartSoda(Lemonade);
        Assert.False(SodaHead(Lemonade).isInUse);
    }

    [Theory]
    [InlineData(Ice, Cola)]
    [InlineData(Cola, Ice)]
    public void Ice_floats_in_a_soda_whichever_went_in_first_and_sinks_into_the_tea_that_follows(
        PearlLane.Game.ItemType first, PearlLane.Game.ItemType second)
    {
        var cup = play.Fetch<Cup>(PearlLane.Game.ItemType.Cup);
        foreach (var drink in new[] { first, second })
        {
            play.StartSoda(drink);
            play.Until("the cup is let go", () => cup.isEnabled);
            play.PickUp(cup);
        }
        // This ice belongs to the soda and is separate from the cup's own two ice meshes. One of
        // the three is shown at a time: this one in soda, the sliced one in tea.
        var afloat = cup.Node.FindAll<SodaInCup>().Single().Ice.Node;
        Assert.Equal((true, false, false), (afloat.IsShown, cup.IceCubesInCup_Full.IsShown, cup.IceCubesInCup_Sliced.IsShown));

        play.Add(cup, Black_Tea);
        Assert.Equal((false, false, true), (afloat.IsShown, cup.IceCubesInCup_Full.IsShown, cup.IceCubesInCup_Sliced.IsShown));
    }

    [Fact]
    public void A_button_over_an_empty_place_clicks_once_a_second_and_pours_nothing()
    {
        // The pouring sound is let through the filter so that the comparison would show it if it
        // came.
        var heard = App.Audio.Record().Where(clip => clip == DrinkSounds.PressButton || clip == SnackSounds.PourSoda);
        play.PressSodaButton(Cola);
        // This press follows at once and makes no sound; the one a second later clicks again, so
        // three presses give two clicks.
        play.Interact();
        play.Seconds(1);
        play.Interact();
        Assert.Equal([DrinkSounds.PressButton, DrinkSounds.PressButton], heard);
    }
}
