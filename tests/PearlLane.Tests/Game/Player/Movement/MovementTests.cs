/*
 * Drives the player through queued keys, mouse movement and touch controls, and checks pace,
 * collisions, stamina, crouching, freezing and phone play by where the body and eye end up. All
 * but one of the tests build their own PlayerStage, let the simulation run for a set time, then
 * compare positions or flags with worked-out values. The blundering test uses a Playtester in the
 * shop instead and checks the body on each step. Keys set through the input queue stay down until
 * they are set to false, so the order of the key calls is part of each case.
 */
using PearlLane.Content.Player;
using PearlLane.Content.Shop;
using PearlLane.Content.Sounds;
using PearlLane.Game.Player;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;
using static PearlLane.Tests.Game.Player.PlayerStage;

namespace PearlLane.Tests.Game.Player.Movement;

public sealed class MovementTests
{
    /// <summary>
    /// Keys go down in the order given, 0.3 s apart. Shift before or after D must give the same
    /// 2.4, and a crouch must win over a sprint, so C, D and Shift together give 1.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 5, Key.A)]
    [InlineData(1.125f, 5, Key.S, Key.D)]
    [InlineData(2.4f, 11, Key.D, Key.Shift)]
    [InlineData(2.4f, 11, Key.Shift, Key.D)]
    [InlineData(1f, 4, Key.C, Key.D, Key.Shift)]
    public void Pace_and_footsteps_follow_the_gait_at_any_frame_rate(float speed, int stepsInFourSeconds, params Key[] keys)
    {
        foreach (var rate in (int[])[3, 30, 500])
        {
            using var stage = new PlayerStage();
            foreach (var key in keys)
            {
                App.Input.Queue.SetKey(key, true);
                stage.Play.Seconds(0.3f);
            }
            // Position and sound are taken only once the last key has been down for 0.3 s, so the
            // mean speed leaves out the start from rest.
            var (start, heard) = (Body.Node.Position, App.Audio.Record());

            // Four seconds at each rate, in 12, 120 or 2000 steps. At 2.4 a second the body should
            // cover 9.6 each time, and a footstep count may differ by one depending on where in
            // the stride the recording begins.
            for (var frame = 0; frame < rate * 4; frame++) App.Step(1f / rate);

            Assert.Equal(speed, Vector3.Distance(start, Body.Node.Position) / 4, 0.01f);
            var steps = heard.Count(FootstepSounds.Left.Concat(FootstepSounds.Right).Contains);
            Assert.InRange(steps, stepsInFourSeconds - 1, stepsInFourSeconds + 1);
        }
    }

    [Fact]
    public void At_three_frames_a_second_a_run_ends_at_a_thin_wall_and_on_the_floor()
    {
        // At 2.4 a second, one step of a third of a second covers 0.8, forty times the wall's
        // thickness of 0.02. A move that tested only its end point could pass straight through.
        var wallX = ShopPlan.PlayerStart.X + 2;
        using var stage = new PlayerStage(root => Solid(root, new Vector3(wallX, 1, ShopPlan.PlayerStart.Z), new Vector3(0.02f, 2, 4)));
        App.Input.Queue.SetKey(Key.D, true);
        stage.Play.Frames(2);
        App.Input.Queue.SetKey(Key.Shift, true);

        // Nine steps make three seconds, enough to run about 7.2 where the wall is only 2 away, so
        // the body must have been stopped by it.
        for (var frame = 0; frame < 9; frame++) App.Step(1 / 3f);

        Assert.InRange(Body.Node.Position.X, wallX - 0.3f, wallX - PlayerRig.Radius);
        Assert.InRange(Body.Node.Position.Y, ShopPlan.PlayerStart.Y - 0.01f, ShopPlan.PlayerStart.Y + 0.01f);
    }

    [Fact]
    public void A_sprint_runs_out_and_is_refused_until_some_stamina_is_back()
    {
        using var stage = new PlayerStage();
        App.Input.Queue.SetKey(Key.D, true);
        stage.Play.Frames(2);

        stage.Play.Hold(Key.Shift, 6.3f);
        // D is still down, so only the spent stamina can refuse this second sprint. The 0.4 s
        // without Shift below gives back enough to allow the next.
        App.Input.Queue.SetKey(Key.Shift, true);
        stage.Play.Frames(2);
        Assert.False(Body.isSprinting);

        App.Input.Queue.SetKey(Key.Shift, false);
        stage.Play.Seconds(0.4f);
        App.Input.Queue.SetKey(Key.Shift, true);
        stage.Play.Frames(2);
        Assert.True(Body.isSprinting);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stop_with_shift_held_costs_no_stamina_and_walking_on_runs_again(bool isFrozen)
    {
        using var stage = new PlayerStage();
        App.Input.Queue.SetKey(Key.D, true);
        stage.Play.Frames(2);
        App.Input.Queue.SetKey(Key.Shift, true);
        stage.Play.Seconds(1);
        Assert.True(Body.isSprinting);
        // The player is stopped either by a freeze, with D still down, or by letting go of D.
        // Shift stays down in both cases.
        if (isFrozen) PlayerManager.instance.SetPlayerMovement(false);
        else App.Input.Queue.SetKey(Key.D, false);
        stage.Play.Frames();
        // Stamina is read after the stop has been processed, so what the sprint itself used
        // doesn't count against the standing time. It must then rise, not merely hold level.
        var left = Body.CurrentStamina;

        stage.Play.Seconds(0.5f);
        Assert.False(Body.isSprinting);
        Assert.True(Body.CurrentStamina > left, $"Stamina fell from {left} to {Body.CurrentStamina} while standing.");

        // Shift isn't pressed anew, so the run has to resume from a key that was held all along.
        if (isFrozen) stage.Release();
        else App.Input.Queue.SetKey(Key.D, true);
        stage.Play.Seconds(0.3f);
        Assert.True(Body.isSprinting);
    }

    [Fact]
    public void A_crouch_lowers_the_eye_and_lasts_while_something_is_overhead()
    {
        // The slab's underside is at 1.175 and it spans 0.5 to 1.5 along X from the start, which
        // leaves the starting point itself clear overhead.
        using var stage = new PlayerStage(root => Solid(root, ShopPlan.PlayerStart + new Vector3(1, 1.2f, 0), new Vector3(1, 0.05f, 1)));
        float EyeAfterToggle()
        {
            stage.Play.Press(Key.Control);
            stage.Play.Seconds(0.3f);
            return Moving.Eye.Position.Y;
        }

        Assert.Equal(PlayerRig.EyeHeight - 0.8f, EyeAfterToggle(), 0.02f);
        // A second at the crouched pace of 1 brings the player under the middle of the slab, where
        // the next toggle must leave the eye low.
        stage.Play.Hold(Key.D, 1);
        Assert.Equal(PlayerRig.EyeHeight - 0.8f, EyeAfterToggle(), 0.02f);
        stage.Play.Hold(Key.A, 1);
        // Back in the open, one press stands the player up. Had the refused press been kept and
        // acted on when the slab was cleared, this one would crouch again and fail.
        Assert.Equal(PlayerRig.EyeHeight, EyeAfterToggle(), 0.02f);
    }

    [Fact]
    public void A_frozen_player_ignores_input_and_resumes_without_a_jump()
    {
        using var stage = new PlayerStage();
        // The view is turned off its starting direction, so a release that reset it would show as
        // well as one that applied the mouse movement.
        stage.Play.LookAt(Moving.Eye.Position + new Vector3(-1, 0.3f, 1));
        PlayerManager.instance.SetPlayerMovement(false);
        var before = (Moving.Eye.Position, Moving.Eye.Forward);

        App.Input.Queue.MoveMouse(new Vector2(300, 200));
        stage.Play.Press(Key.C);
        stage.Play.Hold(Key.S, 0.5f);
        Assert.NotEqual(CursorMode.Locked, App.Input.Cursor);
        stage.Release();

        // The comparison comes after the release, so input stored up during the freeze and applied
        // late is caught too. A crouch from C would lower the eye and fail the position check.
        Assert.Equal(CursorMode.Locked, App.Input.Cursor);
        Assert.True(Vector3.Distance(before.Position, Moving.Eye.Position) < 0.01f);
        Assert.True(Vectors.AngleBetween(before.Forward, Moving.Eye.Forward) < 0.01f);
    }

    [Fact]
    public void Blundering_about_the_shop_never_leaves_the_floor_or_ends_in_a_trap()
    {
        using var play = new Playtester();
        play.UntilOpen();
        var (dice, capsule) = (new Dice(3), Body.Node.Get<CharacterBody>());
        var before = Body.Node.Position;
        // Runs on each step and compares with the step before, so a brief sink, climb or sideways
        // jump fails even if the body has recovered by the end of the lunge.
        play.Stepped += () =>
        {
            Assert.InRange(capsule.Bounds.Min.Y, -0.01f, 0.13f);
            Assert.True((Body.Node.Position - before).Flat().Length() < 0.1f, $"Jumped from {before} to {Body.Node.Position}.");
            before = Body.Node.Position;
        };

        Bounds[] rooms = [ShopPlan.DiningRoom, ShopPlan.Stockroom, ShopPlan.SnackKitchen, ShopPlan.Yard, ShopPlan.BackCounter];
        foreach (var room in rooms)
        {
            play.WalkTo(room.Centre);
            for (var lunge = 0; lunge < 12; lunge++)
            {
                play.Hands.Turn(new Vector2(dice.Range(-120f, 120f), 0));
                App.Input.Queue.SetKey(Key.W, true);
                play.Frames(2);
                play.Hold(dice.Pick([Key.Shift, Key.Shift, Key.C, Key.A, Key.D]), dice.Range(0.3f, 2.5f));
            }
            // W is held across all twelve lunges and C may have left a crouch on, so both are
            // undone before the next walk.
            App.Input.Queue.SetKey(Key.W, false);
            if (Body.isCrouching) play.Press(Key.C);
        }
        // Each walk sets out from wherever the last lunge ended. This one does it for the last
        // room, whose way out nothing else would try.
        play.WalkTo(ShopPlan.PlayerStart);
    }

    [Fact]
    public void On_a_phone_the_stick_walks_the_sprint_button_runs_and_the_zoom_slows_the_look()
    {
        using var stage = new PlayerStage(isPhone: true);
        stage.Touch.Joystick.Tilt = new Vector2(0.5f, 0);
        stage.Play.Seconds(2);
        // Half a tilt gives half the walking pace of 1.5, so two seconds cover 1.5. That also
        // takes the player past the end of the worktop, which reaches only 0.8 to the side, and
        // leaves the way ahead open for the run.
        Assert.Equal(ShopPlan.PlayerStart.X + 1.5f, Body.Node.Position.X, 0.01f);

        stage.Touch.Joystick.Tilt = Vector2.Zero;
        stage.Touch.Sprint.Press();
        stage.Play.Seconds(1);
        stage.Touch.Sprint.Release();
        // The stick is centred, so the sprint button alone must carry the player forward at 2.4.
        Assert.Equal(ShopPlan.PlayerStart.Z + 2.4f, Body.Node.Position.Z, 0.01f);

        var usual = TurnForADrag();
        stage.Touch.Zoom.Press();
        stage.Play.Seconds(0.6f);
        Assert.Equal(26, App.Graphics.Camera!.FieldOfView, 0.01f);
        // Without this, a drag that turned nothing would pass the halving check below as 0 against
        // 0.
        Assert.True(usual > 5);
        Assert.Equal(usual / 2, TurnForADrag(), 0.01f);

        float TurnForADrag()
        {
            var before = Body.Node.LocalAngles.Y;
            stage.Touch.Touchpad.Drag(new Vector2(100, 0));
            stage.Play.Frames(2);
            return Body.Node.LocalAngles.Y - before;
        }
    }
}
