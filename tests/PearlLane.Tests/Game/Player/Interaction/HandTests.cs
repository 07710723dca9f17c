/*
 * Checks picking up, previewing, placing and throwing of carried items on a small PlayerStage,
 * whose callback builds the items before the player acts. Tests aim with LookAt, act through the
 * stage's player or the Ray directly, and read the result from Hand, the item and its
 * HologramDropOnSurface. The tests of the preview's colours and sign share PreviewLooks, which
 * holds an item over a free spot and then a taken one. PreviewTints reduces those looks to one
 * colour each, and HueAndSaturation makes a colour comparable by hue.
 */
using PearlLane.Content.Kit;
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Player;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.Movement;
using PearlLane.Platform.Input;
using PearlLane.Tests.Platform;
using static PearlLane.Tests.Game.Player.PlayerStage;

namespace PearlLane.Tests.Game.Player.Interaction;

public sealed class HandTests
{
    private static readonly Vector3 Beside = Worktop + new Vector3(0.3f, 0, 0);

    /// <summary>
    /// Looking level, the limit falls between 1.1 and 1.2 m. An item on the floor 0.35 m back is
    /// about 1.5 m from a point 1.47 m above the start, yet still in reach, which shows the longer
    /// reach downwards; at 1 m back it is about 1.8 m away and out of reach.
    /// </summary>
    [Theory]
    [InlineData(-1.1f, 1.47f, true)]
    [InlineData(-1.2f, 1.47f, false)]
    [InlineData(-0.35f, 0, true)]
    [InlineData(-1f, 0, false)]
    public void Reach_is_short_looking_level_and_longer_looking_down(float behind, float height, bool isInReach)
    {
        Base_Grab item = null!;
        using var stage = new PlayerStage(root => item = Carriable(root, ShopPlan.PlayerStart + new Vector3(0, height, behind)));

        stage.LookAt(item);

        Assert.Equal(isInReach, item.Node.Get<Outline>().IsRunning);
        Assert.Equal(isInReach, Ray.PreviousCrosshairState);
    }

    /// <summary>
    /// The neighbour lies 0.3 m across from the worktop spot. At -0.2 the item is 0.5 m clear of
    /// it, at 0.2 only 0.1 m. The last case is about 0.37 m from the neighbour, so there it is
    /// support that is missing, not room.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, 0, true)]
    [InlineData(0.2f, 0, false)]
    [InlineData(0, -0.22f, false)]
    public void An_item_is_set_down_only_where_it_has_room_and_support(float across, float back, bool isValid)
    {
        Base_Grab item = null!;
        using var stage = new PlayerStage(root =>
        {
            item = Carriable(root, Worktop);
            Carriable(root, Beside);
        });
        var spot = Worktop + new Vector3(across, 0, back);
        stage.Use(item);

        stage.Play.LookAt(spot);
        Assert.True(Vector3.Distance(spot, item.HologramDropOnSurface!.Node.Position) < 0.02f);
        Assert.Equal(isValid, item.HologramDropOnSurface.isHologramValidCurrently);
        stage.Play.Interact();
        stage.Play.Seconds(1);

        // A refused click must change nothing: the item stays in the hand and its preview stays
        // up.
        Assert.Equal(!isValid, Hand.isGrabbing);
        Assert.Equal(!isValid, item.HologramDropOnSurface.Node.IsShown);
        if (isValid) Assert.True(Vector3.Distance(spot, item.Node.Position) < 0.02f && item.Node.Up.Y > 0.999f);
    }

    /// <summary>
    /// The preview of where a thing can go is soft, as the palette is, and unlike the mint worktop it stands on and the yellows of the
    /// fruit it could be taken for.
    /// </summary>
    [Fact]
    public void A_placing_preview_is_soft_and_unlike_the_worktop_and_the_fruit()
    {
        var (valid, _) = PreviewTints();
        var (hue, saturation) = HueAndSaturation(valid);
        // Hues lie on a circle, so the shorter way round counts: 350 and 10 differ by 340, and 180
        // - |340 - 180| gives 20.
        static float Apart(float a, float b) => 180 - Math.Abs(Math.Abs(a - b) - 180);

        Assert.InRange(saturation, 0, 0.45f);
        Assert.True(Apart(hue, HueAndSaturation(Palette.Mint).Hue) > 45, $"The preview's hue, {hue:F0}, is near the worktop's.");
        Assert.False(hue is > 30 and < 75, $"The preview's hue, {hue:F0}, is a yellow.");
    }

    /// <summary>Where a thing cannot go is told by brightness too, for a player who cannot tell red from green.</summary>
    [Fact]
    public void A_preview_where_a_thing_cannot_go_is_far_darker_than_one_where_it_can()
    {
        var (valid, invalid) = PreviewTints();
        static float Brightness(Colour colour) => Vector3.Dot(colour.ToLinear().AsVector3(), new Vector3(0.2126f, 0.7152f, 0.0722f));

        // The 0.05 keeps the ratio finite for black. It can reach at most 1.05 / 0.05 = 21, and it
        // falls below 1 if the invalid preview is the brighter one, so a swapped pair fails too.
        Assert.InRange((Brightness(valid) + 0.05f) / (Brightness(invalid) + 0.05f), 3, 21);
    }

    /// <summary>
    /// Where a thing cannot go, its preview stays a faint ghost, not a dark thing standing there, and a sign wider than its footprint
    /// bars the spot at its foot; where it can, the preview is plain and shows no sign.
    /// </summary>
    [Fact]
    public void A_preview_where_a_thing_cannot_go_is_faint_and_barred_by_a_sign_at_its_foot()
    {
        var (valid, invalid) = PreviewLooks();
        Assert.All(valid.Parts, part => Assert.Null(part.Material?.BaseMap));
        Assert.Null(valid.Sign);

        Assert.All(invalid.Parts, part => Assert.InRange(part.Tint.A, 0.2f, 0.5f));
        var (sign, ghost) = (invalid.Sign ?? throw new Xunit.Sdk.XunitException("No sign bars the spot."), invalid.Ghost);
        // The sign may lie from 1 mm below the ghost's foot to 1 cm above it, which rules out one
        // that hangs over the spot.
        Assert.InRange(sign.Min.Y - ghost.Min.Y, -0.001f, 0.01f);
        Assert.True(sign.Size.X > ghost.Size.X && sign.Size.Z > ghost.Size.Z, $"The sign, {sign.Size}, is within the ghost, {ghost.Size}.");
    }

    /// <summary>The preview's colour on a free spot of the worktop, and then on one that is taken.</summary>
    private static (Colour Valid, Colour Invalid) PreviewTints()
    {
        var (valid, invalid) = PreviewLooks();
        // Single throws if the parts differ in tint, so one colour can stand for the whole
        // preview.
        static Colour Tint(PreviewLook look) => look.Parts.Select(part => part.Tint).Distinct().Single();
        return (Tint(valid), Tint(invalid));
    }

    private readonly record struct PartLook(Model Model, Material? Material, Colour Tint);

    /// <summary>The preview's own parts, where it stands, and where the sign that bars its spot lies, if one is shown.</summary>
    private readonly record struct PreviewLook(PartLook[] Parts, Bounds Ghost, Bounds? Sign);

    /// <summary>The preview as it is drawn on a free spot of the worktop, and then on one that is taken.</summary>
    private static (PreviewLook Valid, PreviewLook Invalid) PreviewLooks()
    {
        Base_Grab item = null!;
        using var stage = new PlayerStage(root =>
        {
            item = Carriable(root, Worktop);
            Carriable(root, Beside);
        });
        // Taking the item off the worktop empties its own place, so the neighbour is the one thing
        // left to get in the way.
        stage.Use(item);
        var preview = item.HologramDropOnSurface!;
        var looks = new PreviewLook[2];
        foreach (var (index, spot) in ((Vector3[])[Worktop + new Vector3(-0.2f, 0, 0), Worktop + new Vector3(0.2f, 0, 0)]).Index())
        {
            stage.Play.LookAt(spot);
            Assert.Equal(index == 0, preview.isHologramValidCurrently);
            // Whatever is shown under the preview but is not among its listed renderers counts as
            // the sign.
            var signs = preview.Node.FindAll<MeshRenderer>().Where(part => part.Node.IsShown && !preview.List_HologramRenderers.Contains(part));
            // Both looks come from the same preview object, so they must be read out here, before
            // the next LookAt changes it. The sign's bounds enclose its parts; Aggregate throws on
            // an empty sequence, hence the test with Any.
            looks[index] = new(
                [.. preview.List_HologramRenderers.Select(part => new PartLook(part.Model, part.MaterialOverride, part.Tint))],
                preview.GetBounds(),
                signs.Any() ? signs.Select(part => part.WorldBounds).Aggregate((a, b) => a.Enclosing(b)) : null);
        }
        return (looks[0], looks[1]);
    }

    /// <summary>
    /// Hue is in degrees from 0 up to 360, saturation from 0 to 1. For (0.2, 0.6, 0.4) the spread
    /// is 0.4 and green is largest, so the hue is (2 + 0.2 / 0.4) * 60 = 150 and the saturation 0.4
    /// / 0.6, about 0.67.
    /// </summary>
    private static (float Hue, float Saturation) HueAndSaturation(Colour colour)
    {
        var (most, least) = (MathF.Max(colour.R, MathF.Max(colour.G, colour.B)), MathF.Min(colour.R, MathF.Min(colour.G, colour.B)));
        var spread = most - least;
        // A grey has no hue, and its zero spread would be a divisor below.
        if (spread <= 0) return (0, 0);
        var sixth = most == colour.R ? (colour.G - colour.B) / spread
            : most == colour.G ? 2 + (colour.B - colour.R) / spread
            : 4 + (colour.R - colour.G) / spread;
        // Adding 360 lifts a negative angle: (1, 0, 0.5) gives -30, which becomes 330.
        return ((sixth * 60 + 360) % 360, spread / most);
    }

    [Fact]
    public void A_cup_slot_takes_one_cup_and_nothing_else()
    {
        (Base_Grab cup, Base_Grab second, Base_Grab straw, Base_Cup_DropOff slot) = (null!, null!, null!, null!);
        using var stage = new PlayerStage(root =>
        {
            (straw, slot) = (Carriable(root, Worktop), CupSlot(root, Beside));
            cup = Carriable(root, Worktop - Vector3.UnitX * 0.2f, ItemType.Cup);
            second = Carriable(root, Worktop - Vector3.UnitX * 0.4f, ItemType.Cup);
        });

        // The sequence matters: the straw meets an empty slot and is refused for its type, while
        // the second cup is of the right type and is refused because the first one is in.
        foreach (var (item, isTaken) in (ReadOnlySpan<(Base_Grab, bool)>)[(straw, false), (cup, true), (second, false)])
        {
            var home = item.Node.Position;
            stage.Use(item);
            stage.LookAt(slot);
            Assert.Equal(isTaken, slot.CurrentHologram!.IsShown);
            stage.Play.Interact();
            Assert.Equal(!isTaken, Hand.isGrabbing);
            if (isTaken) continue;

            // A refused item goes back where it lay, which empties the hand for the next round.
            stage.Play.LookAt(home);
            stage.Play.Interact();
        }

        Assert.True(Vector3.Distance(Beside, cup.Node.Position) < 1e-4f);
        Assert.True(slot.isOccupied && !slot.isEnabled && cup.Body!.IsKinematic);
    }

    [Fact]
    public void A_cup_narrows_the_look_until_it_is_put_down()
    {
        Base_Grab cup = null!;
        using var stage = new PlayerStage(root => cup = Carriable(root, Worktop, ItemType.Cup));
        stage.Use(cup);

        Assert.Equal(60, LowestPitch());
        stage.Play.InteractAlt();
        Assert.Equal(80, LowestPitch());

        float LowestPitch()
        {
            // The turn of 90 exceeds both limits, so the pitch comes to rest at whichever is in
            // force.
            stage.Play.Hands.Turn(new Vector2(0, -90));
            stage.Play.Frames(2);
            return MouseLook.instance.pitch;
        }
    }

    [Theory]
    [InlineData(1, 5, 1)]
    [InlineData(-1, 10, 1.2f)]
    public void A_throw_is_gentler_when_aimed_and_never_ends_beyond_a_wall(float facing, float speed, float lift)
    {
        Base_Grab item = null!;
        using var stage = new PlayerStage(root => item = Carriable(root, Worktop));
        stage.Use(item);
        stage.Play.LookAt(Moving.Eye.Position + Vector3.UnitZ * facing);

        Ray.OnInteraction_Alt();

        // No frame is stepped between the throw and this check, so the velocity is still the one
        // given at the start.
        Assert.True(Vector3.Distance(new Vector3(0, lift, speed * facing), item.Body!.Velocity) < 0.1f, $"{item.Body.Velocity}");
        stage.Play.Until("it lay still", () => item.Body.IsSleeping, patience: 6);
        if (facing > 0) Assert.InRange(item.Node.Position.Z, Edge.Z - 1, Edge.Z + 0.6f);
    }

    [Fact]
    public void Clicks_do_nothing_to_the_world_while_a_screen_has_the_cursor()
    {
        Base_Grab item = null!;
        using var stage = new PlayerStage(root => item = Carriable(root, Worktop));
        stage.Use(item);
        // The aim is at a free spot, where a click would otherwise set the item down.
        stage.Play.LookAt(Beside);

        PlayerManager.instance.SetPlayerMovement(false);
        stage.Play.Interact();
        stage.Play.Press(Key.MouseRight);

        Assert.Same(item, Hand.Held);
    }

    [Fact]
    public void A_locked_item_stays_out_of_reach_whatever_enables_it_and_is_released_to_its_starting_state()
    {
        Base_Grab item = null!;
        using var stage = new PlayerStage(root => item = Carriable(root, Worktop));

        item.SetGlobal_Disable_AllInteractiveItems_Override(true);
        item.SetIsEnabled(true);
        stage.Use(item);
        Assert.False(Hand.isGrabbing);

        // Disabling the item while it is locked must not outlast the lock: once released it can be
        // grabbed, as at the start.
        item.SetIsEnabled(false);
        item.SetGlobal_Disable_AllInteractiveItems_Override(false);
        stage.Use(item);
        Assert.True(Hand.isGrabbing);
    }

    [Fact]
    public void Carrying_an_item_over_a_worktop_allocates_nothing()
    {
        (Base_Grab item, Base_Grab lying) = (null!, null!);
        using var stage = new PlayerStage(root => (item, lying) = (Carriable(root, Worktop), Carriable(root, Beside)));
        // The second item's live physics and the held walking key add work to the frames. The 0.3
        // seconds before the measurement let one-time allocations pass.
        lying.SetPhysicsIsEnabled(true);
        stage.Use(item);
        stage.Play.LookAt(Worktop);
        App.Input.Queue.SetKey(Key.W, true);
        stage.Play.Seconds(0.3f);

        Assert.Equal(0, SteadyAllocation.OfFrames(() => App.Step(1 / 60f)));
    }
}
