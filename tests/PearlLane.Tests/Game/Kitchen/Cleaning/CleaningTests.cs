/*
 * Drives a played game through its dirt: how the level turns into dirty spots, how the broom is
 * taken, used, thrown and hung up, and what is kept in the save. The tests act as the player
 * through a Playtester and read the results from the one live CleaningManager, so a game must be
 * open before Cleaning or DirtyIds is used. Most open it with the helper at the end, which can
 * write dirt into the save before the shop opens. The switched-off case and the customer case set
 * up their games in other ways.
 */
using PearlLane.Content.Shop;
using PearlLane.Content.Sounds;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Customers;
using PearlLane.Game.Frontend.Options;
using PearlLane.Game.Kitchen.Cleaning;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Player.Interaction;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.Customers;

namespace PearlLane.Tests.Game.Kitchen.Cleaning;

public sealed class CleaningTests
{
    private static CleaningManager Cleaning => CleaningManager.instance;

    /// <summary>
    /// Goes by the dirt that is shown rather than by the manager's own count, and keeps the order
    /// of List_AllDirtySpots, not the order in which spots became dirty.
    /// </summary>
    private static int[] DirtyIds => [.. Cleaning.List_AllDirtySpots.Where(spot => spot.DirtMesh.IsShown).Select(spot => spot.DirtySpotID)];

    [Fact]
    public void The_level_asks_for_spots_and_each_one_cleaned_takes_its_share_off()
    {
        using var play = Open();
        (float Added, int Spots, float Gauge)[] steps =
            [(0.1f, 0, 0), (0.2f, 0, 0.2f), (0.21f, 1, 0.21f), (0.5f, 2, 0.5f), (0.9f, 3, 0.9f), (7, 3, 1)];
        // A level of 0.1 still reads as an empty gauge, 0.2 shows without a spot, 0.21 brings the
        // first spot, and 7 is held to a full gauge with three spots.
        foreach (var (added, spots, gauge) in steps)
        {
            // Goes back to the saved level, so that each amount counts from zero; otherwise the
            // third step would stand at 0.1 + 0.2 + 0.21 = 0.51.
            Cleaning.LoadDirtinessData();
            Cleaning.AddDirtinessLevel(added);
            Expect(spots, gauge);
        }

        // Carries on from the full gauge and three spots of the last step. Lowering the level
        // removes no spot by itself: taking 0.2 from 0.3 would leave 0.1, but with two spots still
        // dirty the gauge stops at 0.2. Only cleaning a spot brings it down to 0.
        Cleaning.AddDirtinessLevel(-0.2f);
        Cleaning.Debug_CleanDirtySpot();
        Expect(spots: 2, gauge: 0.3f);
        Cleaning.AddDirtinessLevel(-0.2f);
        Expect(spots: 2, gauge: 0.2f);
        Cleaning.Debug_CleanDirtySpot();
        Expect(spots: 1, gauge: 0);

        void Expect(int spots, float gauge)
        {
            // Lets the game run on before reading, so that the spots and the gauge have time to
            // follow the new level.
            play.Seconds(0.6f);
            Assert.Equal(spots, DirtyIds.Length);
            Assert.Equal(gauge, Cleaning.CurrentDirtinessLevel_FillAmount.Fill, 0.001f);
        }
    }

    [Fact]
    public void A_customer_leaves_a_little_dirt_behind()
    {
        using var play = Counter.Open(byCard: true, MenuType.Classic_Milk_Tea);
        play.TakeOrder();
        play.ServeReadyMade(MenuType.Classic_Milk_Tea);
        // Kept now because leaving takes the customer out of this list, which is what the wait
        // below looks for.
        var served = CustomersManager.instance.List_CurrentCustomersSpawned[0];
        // With the level still at zero after serving, whatever is measured later was added between
        // here and the customer's leaving.
        Assert.Equal(0, Cleaning.CurrentDirtinessLevel);

        play.Until("the customer has left", () => !CustomersManager.instance.List_CurrentCustomersSpawned.Contains(served), patience: 180);
        Assert.InRange(Cleaning.CurrentDirtinessLevel, 0.04f, 0.06f);
    }

    /// <summary>
    /// The first case dirties all eight ids although the save's maximum is 2, so saved ids are not
    /// cut down to that number.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(true, new[] { 2, 6 })]
    public void Every_spot_can_be_scrubbed_and_the_broom_hung_up_again(bool isPhone, int[] dirty)
    {
        using var play = Open(dirty, isPhone);
        var broom = App.Scenes.FindAll<Broom>().Single();
        // Noted before the broom is touched, to check at the end that it hangs within a millimetre
        // of where it started.
        var hanging = broom.Node.Position;

        play.CleanShop();
        Assert.Empty(DirtyIds);
        Assert.Equal((0, false, true), (Cleaning.CurrentDirtinessLevel, Cleaning.hasBroomInHand, broom.Renderer.IsRunning));
        Assert.True(Vector3.Distance(hanging, broom.Node.Position) < 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Brushing_needs_the_broom_and_lasts_while_the_spot_is_held_in_view(bool isPhone)
    {
        using var play = Open([2], isPhone);
        var spot = Cleaning.List_AllDirtySpots[2];
        play.FaceDirt(spot);
        play.Interact();
        play.UntilShown("You need the broom from the stockroom");
        // Without the broom, the press only brings up the message; the spot keeps its full amount
        // of 1.
        Assert.Equal(1, spot.CurrentDirtinessAmount);

        play.TakeBroom();
        play.FaceDirt(spot);
        var heard = App.Audio.Record();
        play.Hands.SetInteract(true);
        play.Seconds(1);
        // Raising the level halfway through a stroke must not make the spot fully dirty again: two
        // seconds of brushing at 0.1 a second still leave 0.8 below.
        Cleaning.Debug_SetDirtinessLevelToMax();
        play.Seconds(1);
        // While brushing, the animated broom stands in for the carried one, whose renderer is off;
        // looking away swaps them back.
        Assert.Equal((true, false), (Cleaning.Broom_AnimatedParent.IsShown, Cleaning.CurrentBroomInHand!.Renderer.IsRunning));
        Assert.Equal([ShopSounds.BrushA, ShopSounds.BrushB], heard.Where(clip => clip.Name.StartsWith("Brush")).Take(2));

        // A second with the button up must take nothing off, so the amount is still 0.8.
        play.Hands.SetInteract(false);
        play.Seconds(1);
        Assert.Equal(0.8f, spot.CurrentDirtinessAmount, 0.01f);

        play.Hands.SetInteract(true);
        play.Seconds(1);
        // The button stays down while the view leaves the spot. Only the second spent facing it
        // counts, so 0.8 falls to 0.7 and not to 0.6.
        play.LookAt(ShopPlan.FrontDoor + Vector3.UnitY * 2);
        play.Seconds(1);
        Assert.Equal(0.7f, spot.CurrentDirtinessAmount, 0.02f);
        Assert.Equal((false, true), (Cleaning.FX_DirtBrushing.IsPlaying, Cleaning.CurrentBroomInHand.Renderer.IsRunning));
    }

    [Fact]
    public void With_the_broom_over_dirt_the_prompt_says_to_hold_the_button_and_then_gives_the_radio_both_its_lines()
    {
        using var play = Open([2]);
        var spot = Cleaning.List_AllDirtySpots[2];
        play.FaceDirt(spot);
        Assert.DoesNotContain("Hold to sweep", play.Texts());

        play.TakeBroom();
        play.FaceDirt(spot);
        Assert.Contains("Hold to sweep", play.Texts());
        Assert.DoesNotContain("Throw", play.Texts());
        // Changes the language while the prompt is up, so the text on screen has to be replaced
        // and not just be right when it first appears.
        App.Localization.Language = Languages.German.Code();
        play.Frames();
        Assert.Contains("Zum Fegen gedrückt halten", play.Texts());

        play.LookAt(ShopPlan.FrontDoor + Vector3.UnitY * 2);
        play.Frames(2);
        Assert.DoesNotContain("Zum Fegen gedrückt halten", play.Texts());
        play.HangBroom();
        play.Approach(Radio.instance!.Node.Position + new Vector3(0, 0.1f, 0.05f));
        Assert.Contains("Sender wechseln", play.Texts());
        Assert.Contains("Ausschalten", play.Texts());
    }

    [Fact]
    public void A_broom_thrown_on_the_dirt_can_be_picked_up_again()
    {
        using var play = Open([2]);
        var (spot, broom) = (Cleaning.List_AllDirtySpots[2], App.Scenes.FindAll<Broom>().Single());
        play.TakeBroom();
        play.FaceDirt(spot);
        play.LookAt(spot.Node.Position + Vector3.UnitY * 1.2f);
        play.ThrowHeld();
        Assert.False(Cleaning.hasBroomInHand);

        // Places the broom by hand, lying flat near the spot, so that the result does not hang on
        // where the throw landed.
        broom.Node.SetPose(spot.Node.Position + new Vector3(-0.5f, 0.05f, -0.5f), Rotations.Euler(90, 45, 0));
        play.Seconds(1);
        // The broom's origin is at its head, so this aims 4 cm up the handle from there.
        play.Approach(broom.Node.Position + broom.Node.Up * 0.04f, standOff: 0.3f);
        play.Interact();
        // The player's hands and the cleaning manager each keep track of the broom, and both must
        // agree that it is held.
        Assert.Equal((broom, true), (GrabDropManager.instance.Held, Cleaning.hasBroomInHand));
    }

    /// <summary>The broom is carried as a broom is: its head low and ahead, its handle rising towards the player's shoulder.</summary>
    [Fact]
    public void The_broom_is_carried_head_down()
    {
        using var play = Open();
        var broom = App.Scenes.FindAll<Broom>().Single().Node;
        play.TakeBroom();
        play.Seconds(1);

        var eye = Moving.Eye;
        // In the eye's own space Y is up and Z is ahead. The handle's top is taken as the point
        // one unit up the broom from its origin.
        var (head, top) = (eye.ToLocal(broom.Position), eye.ToLocal(broom.ToWorld(Vector3.UnitY)));
        Assert.True(head.Y < top.Y - 0.5f, $"the head is at {head.Y:0.00} m and the handle's top at {top.Y:0.00} m beside the eye");
        Assert.True(head.Z > top.Z, "the handle leans away from the player");
    }

    [Fact]
    public void Only_dirty_spots_can_be_selected_after_everything_was_locked()
    {
        using var play = Open([5]);
        // Locks every spot and then unlocks every spot; the unlocking must not switch on the
        // colliders of clean ones.
        foreach (var isLocked in (bool[])[true, false])
        {
            foreach (var spot in Cleaning.List_AllDirtySpots) spot.SetGlobal_Disable_AllInteractiveItems_Override(isLocked);
        }
        Assert.Equal([5], Cleaning.List_AllDirtySpots.Where(spot => spot.TriggerCollider!.Enabled).Select(spot => spot.DirtySpotID));
    }

    [Fact]
    public void The_dirt_is_saved_and_a_restart_brings_back_the_mornings()
    {
        // The repeated 6 and the id 99, which matches no spot, are dropped on loading, which
        // leaves two spots.
        using var play = Open([6, 99, 6, 1]);
        Assert.Equal(2, Cleaning.CurrentNumDirtySpotsEnabled);
        GameManager.instance.SetCanGoHome();
        play.GoHome();

        // Makes the evening differ from the morning, with level 1 and three spots against 0.6 and
        // two, so that coming back and restarting the day cannot be mistaken for each other.
        Cleaning.Debug_SetDirtinessLevelToMax();
        var evening = DirtyIds;
        play.QuitAndComeBack();
        Assert.Equal(evening, DirtyIds);
        Assert.Equal((1, 3), (Cleaning.CurrentDirtinessLevel, Cleaning.MaxNumDirtySpotsToClean));

        play.RestartDay();
        Assert.Equal([1, 6], DirtyIds);
        Assert.Equal((0.6f, 2), (Cleaning.CurrentDirtinessLevel, Cleaning.MaxNumDirtySpotsToClean));
    }

    /// <summary>Seen from a step away, the board, its hook and the ring that the broom hangs by are all in sight above it.</summary>
    [Fact]
    public void The_broom_is_seen_to_hang_from_its_hook_by_who_comes_to_take_it()
    {
        using var play = Open();
        play.FaceBroomClip();
        var board = Cleaning.BroomDropOff_Grp.Get<MeshRenderer>();
        var window = App.Display.Size;
        var seen = board.Model.Parts.ToArray()
            .SelectMany(piece => piece.Mesh.Vertices)
            .Select(vertex => App.Graphics.Camera!.WorldToScreen(board.Node.ToWorld(vertex.Position)))
            .ToList();
        // A point behind the camera can still project to a place inside the window, so its depth
        // has to be positive too.
        Assert.All(seen, point => Assert.True(point.Z > 0 && point.X >= 0 && point.X <= window.X && point.Y >= 0 && point.Y <= window.Y,
            $"The board is seen at {point} of a window {window}."));
    }

    [Fact]
    public void Switched_off_it_shows_nothing_and_neither_reads_nor_writes_the_save()
    {
        using var play = new Playtester(setup => setup with
        {
            Scenes = new Dictionary<string, Action<Node>>
            {
                ["Game"] = root =>
                {
                    // Builds the usual scene first, since the manager must exist before it can be
                    // switched off, and does so before play begins.
                    setup.Scenes["Game"](root);
                    root.FindAll<CleaningManager>().Single().DisableCleaningSystem = true;
                },
            },
        });
        PlayerDataManager.SavedDay.Save(2);
        // Leaves a dirty spot in the save, so that a count of zero below shows that it was not
        // read.
        App.Saves.Set("List_DirtySpotID_WithDirtEnabled", (int[])[1]);
        play.UntilOpen();
        Cleaning.AddDirtinessLevel(1);

        Assert.Equal((0, 0), (Cleaning.CurrentDirtinessLevel, Cleaning.CurrentNumDirtySpotsEnabled));
        Assert.Equal((false, false), (Cleaning.DirtinessLevel_UI.IsShown, Cleaning.BroomDropOff_Grp.IsShown));
        play.Quit();
        // Money in the save proves that quitting did write one; without that, the missing dirt
        // level would prove nothing.
        Assert.Contains("CurrentMoney", App.Saves.Keys);
        Assert.DoesNotContain("DirtinessLevel", App.Saves.Keys);
    }

    private static Playtester Open(int[]? dirty = null, bool isPhone = false)
    {
        var play = SavedGames.Open("Game", day: 2, new Device { IsPhone = isPhone });
        // Null leaves the save as SavedGames made it, while an empty array still writes a level of
        // 0.6 with no spots.
        if (dirty is not null)
        {
            App.Saves.Set("DirtinessLevel", 0.6f);
            App.Saves.Set("MaxNumDirtySpotsToClean", 2);
            App.Saves.Set("List_DirtySpotID_WithDirtEnabled", dirty);
        }
        // Comes after the writes above, because the dirt is loaded from the save as the game
        // starts.
        play.UntilOpen();
        return play;
    }
}
