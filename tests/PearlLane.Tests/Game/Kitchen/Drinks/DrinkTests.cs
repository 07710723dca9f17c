using PearlLane.Content.Sounds;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Kitchen.Trash;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Playtest.Scripts;
using static PearlLane.Game.ItemType;
using static PearlLane.Playtest.Scripts.DrinkScripts;
using Cup = PearlLane.Game.Kitchen.Drinks.Cup;

namespace PearlLane.Tests.Game.Kitchen.Drinks;

public sealed class DrinkTests : IDisposable
{
    private readonly Playtester play = new();

    public DrinkTests()
    {
        play.UntilOpen();
        LicensesManager.instance.Debug_UnlockAllLicenses();
    }

    public static TheoryData<ItemType[], ItemType, string> Refusals => new()
    {
        // A ladle or scoop: a repeat comes before the seal.
        { [Ice, Seal], Ice, Cup.IngredientRepeatedTerm },
        { [Seal], Boba_Tapioca, Cup.SealedTerm },

        // A bottle: a repeat, then a full cup, then the seal.
        { [Milk, Black_Tea, Taro_Base, Seal], Milk, Cup.IngredientRepeatedTerm },
        { [Green_Tea, Black_Tea, Taro_Base, Seal], Syrup_Strawberry, Cup.FullTerm },
        { [Seal], Milk, Cup.SealedTerm },

        // A faucet: the seal, then a repeat, then a full cup.
        { [Black_Tea, Seal], Black_Tea, Cup.SealedTerm },
        { [Green_Tea, Black_Tea, Syrup_Mango], Syrup_Mango, Cup.IngredientRepeatedTerm },
        { [Green_Tea, Black_Tea, Taro_Base], Matcha_Shot, Cup.FullTerm },

        { [Seal, ItemType.Straw], ItemType.Straw, Cup.StrawRepeatedTerm },
    };

    public void Dispose() => play.Dispose();

    [Fact]
    public void Every_drink_of_the_menu_can_be_made_by_hand_and_costs_one_unit_of_each_ingredient()
    {
        var (before, taken, announced) = (Stock(), new List<ItemType>(), new List<string>());
        ContainerItem.Action_OnTakeItem += taken.Add;
        Cup.Action_OnCup_Start_AddItem += item => announced.Add($"start {item}");
        Cup.Action_OnCup_Finished_AddItem += item => announced.Add($"finish {item}");

        foreach (var drink in Catalogue.Drinks)
        {
            announced.Clear();
            var cup = play.MakeDrink(drink.MenuType);
            var items = cup.List_CurrentItemsInsideCup;
            Assert.Equal(drink.IngredientsNeeded.Order(), items.Order());
            Assert.Equal(items.Where(item => item != Seal).SelectMany(item => new[] { $"start {item}", $"finish {item}" }), announced);
            play.UseTrashCan();
        }

        var used = Catalogue.Drinks.SelectMany(drink => drink.IngredientsNeeded.Append(ItemType.Cup)).ToList();
        Assert.All(Stock(), store => Assert.Equal(before[store.Key] - used.Count(item => item == store.Key), store.Value));
        Assert.Equal(used.FindAll(item => item == Black_Tea), taken.FindAll(item => item == Black_Tea));
    }

    public static TheoryData<ItemType, SoundClip[]> Sounds => new()
    {
        { Milk, [DrinkSounds.MoveBottle, DrinkSounds.PourLiquid] },
        { Syrup_Chocolate, [DrinkSounds.MoveBottle, DrinkSounds.PourSyrup] },
        { Black_Tea, [DrinkSounds.PressButton, DrinkSounds.FaucetOpen, DrinkSounds.FaucetPour, DrinkSounds.FaucetClose] },
        {
            Syrup_Mango,
            [
                DrinkSounds.PressButton, DrinkSounds.FaucetOpen, DrinkSounds.DispenserMotor, DrinkSounds.DispenserPour,
                DrinkSounds.FaucetClose,
            ]
        },
        { Ice, [DrinkSounds.ScoopIce, DrinkSounds.MoveLadle, DrinkSounds.PourIce] },
        { Red_Beans, [DrinkSounds.ScoopToppings, DrinkSounds.MoveLadle, DrinkSounds.PourToppings] },
        {
            Seal,
            [
                DrinkSounds.PressButton, DrinkSounds.SealerStart, DrinkSounds.SealerMotor, DrinkSounds.Seal, DrinkSounds.SealerMotor,
                DrinkSounds.CupPopsOut, DrinkSounds.SealerDone,
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_dip_pour_and_seal_is_heard_in_its_order(ItemType item, SoundClip[] expected)
    {
        var cup = play.MakeCup();
        var heard = App.Audio.Record();
        play.Add(cup, item);
        var ofTheLine = typeof(DrinkSounds).GetFields().Select(field => field.GetValue(null)).ToList();
        Assert.Equal(expected, heard.Where(ofTheLine.Contains));
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_addition_gives_its_toast_and_changes_nothing(ItemType[] contents, ItemType offered, string term)
    {
        var cup = play.MakeCup(contents);
        play.Prepare(cup, offered);
        AssertRefused(cup);
        Assert.Contains(App.Localization.Translate(term), play.Texts());
    }

    [Fact]
    public void An_empty_jug_or_urn_flashes_its_count_in_place_of_a_toast()
    {
        StoreOf(Black_Tea).LoadSaved_ItemAmount(0, 0);
        var cup = play.MakeCup();
        play.Prepare(cup, Black_Tea);
        AssertRefused(cup, flashing: StoreOf(Black_Tea).CurrentAmountOfIngredient_Text);

        // The cup's refusal comes before the urn's, and the jug's before the cup's.
        play.Add(cup, Seal);
        play.Prepare(cup, Black_Tea);
        AssertRefused(cup);
        Assert.Contains(App.Localization.Translate(Cup.SealedTerm), play.Texts());
        play.Until("the toast has gone", () => !GameManager.instance.WarningPromptUI.IsActive, patience: 5);

        play.Prepare(cup, Milk);
        var jug = (Base_Bottle)GrabDropManager.instance.Held!;
        jug.SetAmounts(0, 10);
        AssertRefused(cup, flashing: jug.Amount_Text_Grabbed);
        Assert.False(GameManager.instance.WarningPromptUI.IsActive);
    }

    [Theory]
    [InlineData(Black_Tea)]
    [InlineData(Syrup_Mango)]
    [InlineData(Seal)]
    public void A_station_keeps_its_cup_and_works_once_however_often_it_is_pressed(ItemType item)
    {
        var (cup, finishes) = (play.MakeCup(), 0);
        ContainerItem.Action_OnTakeItem += _ => finishes++;
        SealingMachine.Action_OnFinishSealing += () => finishes++;
        play.Offer(cup, item);
        play.Seconds(1.2f);
        Assert.False(cup.isEnabled);

        for (var press = 0; press < 4; press++)
        {
            play.Interact();
            play.Seconds(1.2f);
        }
        Assert.Equal([item], cup.List_CurrentItemsInsideCup);
        Assert.Equal((1, true), (finishes, cup.isEnabled));
    }

    [Theory]
    [InlineData(Milk)]
    [InlineData(Ice)]
    public void A_cup_that_falls_into_the_trash_in_mid_pour_gives_the_player_the_tool_back(ItemType item)
    {
        var cup = play.MakeCup();
        play.Offer(cup, item);
        play.Seconds(0.2f);
        Only<TrashCan>().OnEvent_TriggerEnter_Interior(cup.CollisionCollider!);

        Assert.True(GrabDropManager.instance.Held!.Default_Obj.IsShown);
        play.PutToolAway();
        play.MakeCup();
    }

    [Fact]
    public void A_dispenser_marks_its_slot_only_while_that_is_free_and_a_cup_is_carried()
    {
        var marks = new[] { Syrup_BrownSugar, Syrup_Mango }.Select(syrup => ((AutomaticFructoseDispenser)TapOf(syrup)!).PlacementHighlight);
        play.Prepare(play.MakeCup(), Syrup_Mango);
        play.Fetch(Syrup_Chocolate);
        Assert.Equal([false, false], marks.Select(mark => mark.IsShown));

        play.PutToolAway();
        play.MakeCup();
        Assert.Equal([true, false], marks.Select(mark => mark.IsShown));
    }

    [Theory]
    [InlineData(Milk, Matcha_Shot, Red_Beans)]
    [InlineData(Red_Beans, Matcha_Shot, Milk)]
    public void Red_beans_keep_milk_and_matcha_in_three_bands(ItemType first, ItemType second, ItemType third)
    {
        var layers = play.MakeCup(first, second, third).Liquid.Layers;
        play.Seconds(3);
        Assert.Equal(new[] { 0.9f, 0.8f, Catalogue.Liquid(Milk).Density }.Order(), layers.Select(layer => layer.Density).Order());
        Assert.Equal(0.3f, layers[2].ShownAmount);
        Assert.All(layers, layer => Assert.Equal(layer.Colour, layer.ShownColour));
    }

    [Fact]
    public void A_cup_that_was_used_comes_out_of_its_pool_looking_new()
    {
        var cup = play.MakeCup();
        var bare = ShownParts();
        foreach (var item in (ItemType[])[Boba_Tapioca, Milk, Syrup_BrownSugar, Ice, Mango_Popping_Boba, Seal, ItemType.Straw])
        {
            play.Add(cup, item);
        }
        play.PickUp(cup);
        play.UseTrashCan();

        while (!cup.Node.IsActive) PoolManager.instance.SpawnFromPool(nameof(Cup), default, Quaternion.Identity);
        cup.OnGrab();
        Assert.Equal(bare, ShownParts());

        play.Add(cup, Syrup_Mango);
        Assert.Equal([Syrup_Mango], cup.List_CurrentItemsInsideCup);
        Assert.Equal(Catalogue.Liquid(Syrup_Mango).Color, Assert.Single(cup.Liquid.Layers, layer => layer.ShownAmount > 0).ShownColour);

        List<Node> ShownParts() => cup.Default_Obj.Tree().FindAll(part => part is { IsShown: true, Layer: Layer.Default });
    }

    /// <summary>The units of each ingredient in the stores, with milk counted in pours wherever its jugs are.</summary>
    private static Dictionary<ItemType, int> Stock() => new(App.Scenes.FindAll<ContainerItem>()
        .Where(store => Catalogue.Stock.AllShopItems.Any(pack => pack.ItemType == store.ItemTypeInContainer))
        .AggregateBy(
            store => store.ItemTypeInContainer == Milk_Jug ? Milk : store.ItemTypeInContainer,
            0,
            (sum, store) => sum + store.GetCurrentItemAmount(store.isContainerForObjects_WithTheirOwnAmount)));

    private void AssertRefused(Cup cup, Label? flashing = null)
    {
        var before = State();
        var heard = App.Audio.Record();
        play.Interact();
        play.Seconds(0.2f);
        if (flashing is not null) Assert.InRange(flashing.Colour.R, 0.9f, 1);

        play.Seconds(2.5f);
        Assert.Single(heard, InterfaceSounds.Error);
        Assert.Equal(before, State());

        object State() => (
            string.Join(' ', cup.List_CurrentItemsInsideCup), cup.isEnabled, string.Join(' ', Stock()), GrabDropManager.instance.Held,
            (GrabDropManager.instance.Held as Base_Bottle)?.CurrentAmount, (GrabDropManager.instance.Held as Base_Ladle)?.isFilled);
    }
}
