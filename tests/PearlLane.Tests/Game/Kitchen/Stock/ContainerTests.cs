/*
 * Tests the stores that ingredients, cups and jugs are taken from and put back into: when they
 * refuse, which tool they answer, what they show of their count and how they are refilled. Each
 * test has its own open shop, made by the constructor and ended by Dispose. Most set the count
 * with LoadSaved_ItemAmount or use stock up through the scripts, then compare the store, the hand
 * and the sounds.
 */
using PearlLane.Content.Sounds;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Items;
using PearlLane.Playtest.Scripts;
using static PearlLane.Playtest.Scripts.DrinkScripts;
using static PearlLane.Playtest.Scripts.SnackScripts;
using static PearlLane.Tests.Game.Player.PlayerStage;

namespace PearlLane.Tests.Game.Kitchen.Stock;

public sealed class ContainerTests : IDisposable
{
    private readonly Playtester play = new();

    public ContainerTests() => play.UntilOpen();

    /// <summary>
    /// What the hand holds before the refused use. It is public because a public test method takes
    /// it as a parameter.
    /// </summary>
    public enum Holding
    {
        Nothing,
        EmptyLadle,
        FilledLadle,
        EmptyCup,
        CupOfIce,
        CupOfTea,
    }

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The count flashes where the number is the reason: 0 when something is to be taken, or 20
    /// when a cup is to go back on a full stack. Where the load in the hand is the reason it stays
    /// calm, but a filled ladle at an empty bin still flashes.
    /// </summary>
    [Theory]
    [InlineData(Holding.Nothing, ItemType.Cup, 0, true)]
    [InlineData(Holding.EmptyCup, ItemType.Cup, 20, true)]
    [InlineData(Holding.CupOfIce, ItemType.Cup, 5, false)]
    [InlineData(Holding.CupOfTea, ItemType.Cup, 5, false)]
    [InlineData(Holding.EmptyLadle, ItemType.Red_Beans, 0, true)]
    [InlineData(Holding.FilledLadle, ItemType.Red_Beans, 5, false)]
    [InlineData(Holding.FilledLadle, ItemType.Red_Beans, 0, true)]
    public void A_refusal_sounds_the_error_and_changes_nothing(Holding holding, ItemType item, int count, bool flashes)
    {
        // Nothing has no case and leaves the hand empty.
        switch (holding)
        {
            case Holding.EmptyLadle: play.PickUp(Only<Ladle>()); break;
            case Holding.FilledLadle: play.Fetch(ItemType.Boba_Tapioca); break;
            case Holding.EmptyCup: play.MakeCup(); break;
            case Holding.CupOfIce: play.MakeCup(ItemType.Ice); break;
            case Holding.CupOfTea: play.MakeCup(ItemType.Green_Tea); break;
        }
        var (store, held, load) = (StoreOf(item), Hand.Held, Only<Ladle>().CurrentItemType_InLadle);
        // The count is set after the hand is made ready, because making a cup takes one from the
        // very store under test.
        store.LoadSaved_ItemAmount(count, 0);
        var heard = App.Audio.Record();

        play.Use(store);
        // Short enough to catch the flash before it fades.
        play.Seconds(0.2f);
        Assert.Equal(flashes, store.CurrentAmountOfIngredient_Text!.Colour.R > 0.9f);

        // The longer wait would bring to light a second, late error sound.
        play.Seconds(1.5f);
        Assert.Single(heard, InterfaceSounds.Error);
        Assert.Equal(($"{count:00} / 20", held, load),
            (store.CurrentAmountOfIngredient_Text.Text, Hand.Held, Only<Ladle>().CurrentItemType_InLadle));
        Assert.False(GameManager.instance.WarningPromptUI.IsActive);
    }

    [Fact]
    public void A_bin_offers_itself_only_to_its_own_tool()
    {
        // Three hands at three bins make nine pairs, of which two fit. The empty hand comes first
        // and must select nothing.
        foreach (var tool in new Base_Ladle?[] { null, Only<Ladle>(), Only<IceScoop>() })
        {
            if (tool is not null) play.PickUp(tool);
            foreach (var item in (ItemType[])[ItemType.Ice, ItemType.Lychee_Jelly, ItemType.Taro_Base])
            {
                play.Face(StoreOf(item).CurrentAmountOfIngredient_Text!.Node.Position);
                var fits = (tool, item) is (Ladle, ItemType.Lychee_Jelly) or (IceScoop, ItemType.Ice);
                // With no tool there is no hologram to ask, so null counts as not shown.
                Assert.Equal((fits, fits), (StoreOf(item).isSelected, tool?.FillingObject_Hologram!.IsShown ?? false));
            }
            play.PutToolAway();
        }
    }

    [Fact]
    public void A_cup_with_only_a_topping_goes_back_on_the_stack()
    {
        // Making the cup leaves 19 on the stack; giving it back must make 20 again.
        var cup = play.MakeCup(ItemType.Boba_Tapioca);
        play.Use(StoreOf(ItemType.Cup));
        Assert.Equal((20, false, false), (StoreOf(ItemType.Cup).GetCurrentItemAmount(false), cup.Node.IsShown, Hand.isGrabbing));
    }

    [Fact]
    public void Food_that_a_station_has_changed_stays_out_of_its_store()
    {
        // The changes are kept as functions and played one at a time in the loop, since each needs
        // an empty hand; the bin at the end of a round frees it for the next.
        IEnumerable<Func<Base_Grab>> changes =
        [
            () => play.Grill(ItemType.Beef_Patty),
            () =>
            {
                var cone = play.StartIceCream(ItemType.Ice_Cream_Strawberry);
                play.Collect(cone);
                return cone;
            },
            () =>
            {
                play.FryPack();
                return play.BoxFries();
            },
        ];
        foreach (var change in changes)
        {
            var item = change();
            var (store, heard) = (StoreOf(item.ItemType), App.Audio.Record());
            // Read after the change, which has itself drawn on the store, so that any difference
            // comes from the refused return alone.
            var count = store.Current_Container_ItemAmount;
            play.Use(store);
            Assert.Equal((item, count), (Hand.Held, store.Current_Container_ItemAmount));
            Assert.Contains(InterfaceSounds.Error, heard);
            play.UseTrashCan();
        }
    }

    [Fact]
    public void A_jug_keeps_its_milk_in_the_fridge_and_across_a_save_until_its_place_is_refilled()
    {
        GlobalVariablesManager.CurrentDayNumber = 2;
        play.MakeCup(ItemType.Milk, ItemType.Taro_Base);
        play.QuitAndComeBack();
        // One cup of 20 and one portion of 10 have been used. The jug back in the fridge likewise
        // shows 9 of its 10.
        Assert.Equal([19, 9], new[] { ItemType.Cup, ItemType.Taro_Base }.Select(item => StoreOf(item).GetCurrentItemAmount(false)));

        play.Fetch(ItemType.Milk);
        Assert.Equal("09 / 10", ((Base_Bottle)Hand.Held!).Amount_Text_Grabbed!.Text);

        var place = StoreOf(ItemType.Milk_Jug);
        play.UseTrashCan();
        // With the jug binned its place has nothing to give and is switched off, until Refill puts
        // a new, full jug there.
        Assert.False(place.isEnabled);
        place.Refill(1);
        Assert.Equal(10, ((Base_Bottle)play.TakeFrom(place)).CurrentAmount);
    }

    [Fact]
    public void Packs_and_contents_follow_the_count()
    {
        var (cups, tub) = (StoreOf(ItemType.Cup), StoreOf(ItemType.Boba_Tapioca));
        // The height is read while the tub is still full, so it stands for a count of 20.
        var (top, bottom) = (tub.ContentMesh!.LocalPosition.Y, tub.ContentMesh_MinY_Position);

        // Between the first threshold and full, the packs stay as they were.
        foreach (var (count, packs) in new[] { (16, 4), (15, 3), (18, 3), (10, 2), (1, 1), (0, 0), (20, 4) })
        {
            cups.LoadSaved_ItemAmount(count, 0);
            tub.LoadSaved_ItemAmount(count, 0);
            Assert.Equal(packs, new[] { cups.Pack1, cups.Pack2, cups.Pack3, cups.Pack4 }.Count(pack => pack!.IsShown));
            Assert.Equal(count > 0, tub.ContentMesh.IsShown);
            // The contents sink in a straight line: a count of 15 lies a quarter of the way down,
            // 10 halfway and 0 at the bottom, where the mesh is hidden.
            Assert.Equal(top - (top - bottom) / 20 * (20 - count), tub.ContentMesh.LocalPosition.Y, 1e-5f);
        }
    }

    [Fact]
    public void A_whole_refill_empties_the_dispenser_and_then_hands_over_each_time()
    {
        var syrup = (Container_Refill_By_One_Animation)StoreOf(ItemType.Syrup_Mango);
        // The refill hangs on the end of the animation, as its handler. Both rounds must end at 7,
        // so nothing of the first may be carried over into the second.
        syrup.Action_OnEndAnimation_Refill_Container += () => syrup.Refill(7);
        for (var refill = 0; refill < 2; refill++)
        {
            syrup.StartAnimation_Refill();
            play.Until("the refill is over", () => !syrup.Animator_Refill.Node.IsShown, patience: 4);
            Assert.Equal(7, syrup.GetCurrentItemAmount(false));
        }
    }
}
