using PearlLane.Content.Kit;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Props.Snacks;
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Playtest.Scripts;
using static PearlLane.Playtest.Scripts.DrinkScripts;

namespace PearlLane.Tests.Game.Kitchen.Drinks;

/// <summary>How the tools look in the hand, over a cup and while they pour.</summary>
public sealed class HandToolLookTests : IDisposable
{
    /// <summary>
    /// Seen from above, what stands this near behind a pouring jug looks as if the jug ran into it. What stands right behind the cup
    /// is hidden by the cup and the jug alike; what stands beside it is not.
    /// </summary>
    private const float SeenBehind = 0.15f;

    /// <summary>How far the fittings of a tap or a machine reach out round the slot under them.</summary>
    private const float FittingReach = 0.1f;

    private readonly Playtester play = new();

    public HandToolLookTests()
    {
        play.UntilOpen();
        LicensesManager.instance.Debug_UnlockAllLicenses();
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void An_empty_tool_shows_nothing_it_is_aimed_at_and_a_preview_over_a_cup_is_a_clear_ghost_of_the_tool_above_the_rim()
    {
        var cup = play.MakeCup();
        foreach (var (tool, store) in ((ItemType, ItemType)[])[(ItemType.IceScoop, ItemType.Ice), (ItemType.Ladle, ItemType.Boba_Tapioca)])
        {
            play.StandCupFor(cup, store);
            var held = App.Scenes.FindAll<Base_Ladle>().Single(item => item.ItemType == tool);
            play.PickUp(held);
            play.Face(StoreOf(store));
            play.Seconds(0.2f);
            Assert.True(held.FillingObject_Hologram!.IsShown);
            Assert.DoesNotContain(held.FillingObject_Hologram.FindAll<MeshRenderer>(), part => part.Node.IsShown);

            play.Use(StoreOf(store));
            play.Until("the tool is filled", () => held.isFilled, patience: 3);
            play.Face(cup);
            play.Seconds(0.2f);
            var preview = tool == ItemType.IceScoop ? cup.IceScoop_With_IceCubes_Hologram : cup.Ladle_With_PearlsShapedToppings_Hologram;
            var ghost = preview.FindAll<MeshRenderer>().Where(part => part.Node.IsShown).ToList();
            Assert.True(preview.IsShown);
            Assert.NotEmpty(ghost);
            // See-through and washed out, so that it reads as where the tool will go and not as another tool; and what of it is over
            // the mouth is above the rim and its bead, or it looks as if it ran through the cup.
            var own = ToolOf(cup, store).FindAll<MeshRenderer>().First(part => part.Node == ToolOf(cup, store)).Model;
            Assert.All(ghost, part => AssertGhostOf(part, [own]));
            Assert.All(ghost, part => Assert.InRange(part.Tint.A, 0.45f, 0.65f));
            Matrix4x4.Invert(cup.Node.WorldMatrix, out var toCup);
            var overMouth = ghost.SelectMany(part => part.Model.Parts.ToArray().SelectMany(piece => piece.Mesh.Vertices.ToArray())
                    .Select(vertex => Vector3.Transform(vertex.Position, part.Node.WorldMatrix * toCup)))
                .Where(point => new Vector2(point.X, point.Z).Length() < CupModel.Wall.TopRadius + 0.004f).ToList();
            Assert.NotEmpty(overMouth);
            Assert.True(overMouth.Min(point => point.Y) > CupModel.Height, $"the {tool}'s ghost dips to {overMouth.Min(point => point.Y):0.000}");
            play.PutToolAway();
        }
    }

    /// <summary>Where a cup stands: in the slot of a tap, a dispenser or the sealer, or on the worktop at an x.</summary>
    private static readonly (ItemType? Station, float X)[] CupPlaces =
    [
        // Under taps with a neighbour on each side, and on one side only; under dispensers; in the sealer.
        (ItemType.Green_Tea, 0),
        (ItemType.Black_Tea, 0),
        (ItemType.Syrup_Mango, 0),
        (ItemType.Syrup_BrownSugar, 0),
        (ItemType.Seal, 0),

        // On the worktop between the fridge and the syrup bottles, beside the tubs, and where the worktop is clear.
        (null, ShopPlan.FridgeX + 0.22f),
        (null, ShopPlan.LadleX + 0.25f),
        (null, ShopPlan.SealerX - 0.5f),
    ];

    /// <summary>The jug, a syrup bottle, the scoop and the ladle, each with the part of its animation in which it pours, in seconds.</summary>
    private static readonly (ItemType Item, float From, float Until)[] Pours =
    [
        (ItemType.Milk, 0.45f, 1.55f), (ItemType.Syrup_Chocolate, 0.45f, 1.55f), (ItemType.Ice, 0.4f, 0.75f),
        (ItemType.Boba_Tapioca, 0.4f, 0.75f),
    ];

    public static TheoryData<ItemType, ItemType?, float> PourPlaces
    {
        get
        {
            var places = new TheoryData<ItemType, ItemType?, float>();
            foreach (var (item, _, _) in Pours)
            {
                foreach (var (station, x) in CupPlaces) places.Add(item, station, x);
            }
            return places;
        }
    }

    [Theory]
    [MemberData(nameof(PourPlaces))]
    public void A_tool_over_a_cup_shows_its_pour_and_touches_nothing_but_the_cup(ItemType item, ItemType? station, float x)
    {
        const float Step = 0.05f;
        var cup = play.MakeCup();
        if (station == ItemType.Seal)
        {
            play.Prepare(cup, ItemType.Seal);
        }
        else if (station is { } liquid)
        {
            play.Add(cup, liquid);
        }
        else
        {
            play.SetDown(OnBackCounter(x, 0.12f));
        }
        play.Fetch(item);
        var own = cup.CurrentDropOffThisItemIsIn;

        // From the first frame it is seen, while a cup under a tap is drawn out to meet it, and after.
        List<string> touched = [];
        void Watch() => touched.AddRange(ShownParts(PreviewOf(cup, item)).SelectMany(ghost => Touched(cup, own, ghost.WorldBounds)));
        play.Stepped += Watch;
        play.Face(cup);
        play.Seconds(0.3f);
        play.Stepped -= Watch;
        Assert.Empty(touched);
        var ghosts = ShownParts(PreviewOf(cup, item)).ToList();
        Assert.NotEmpty(ghosts);

        play.Interact();
        var (_, from, until) = Pours.Single(pour => pour.Item == item);
        List<(Vector3 Place, Quaternion Turn)> poses = [];
        HashSet<Model> models = [];
        for (var time = Step; time <= until; time += Step)
        {
            play.Seconds(Step);
            if (time < from) continue;
            var pouring = ToolOf(cup, item);
            foreach (var tool in ShownParts(pouring).Where(part => part.Node == pouring || part.Node.Parent == pouring))
            {
                Assert.Empty(Touched(cup, own, tool.WorldBounds));
                poses.Add((tool.Node.Position, tool.Node.Rotation));
                models.Add(tool.Model);
            }
        }

        // The ghost is the tool as it will pour, in place and in angle, in its own shape and colours.
        Assert.All(ghosts, ghost => Assert.Contains(poses, pose =>
            Vector3.Distance(pose.Place, ghost.Node.Position) < 0.015f && AngleBetween(pose.Turn, ghost.Node.Rotation) < 6));
        Assert.All(ghosts, ghost => AssertGhostOf(ghost, models));
        play.Finish(cup, item);
        Assert.Null(GrabDropManager.instance.Held);
    }

    [Fact]
    public void The_jug_s_ghost_shows_the_pour_of_the_place_where_its_cup_now_stands_from_the_first_frame()
    {
        // Beside one dispenser the jug tips from the free side; between two taps it pours nearly on its head.
        var cup = play.MakeCup();
        play.Prepare(cup, ItemType.Syrup_BrownSugar);
        play.Fetch(ItemType.Milk);
        play.Face(cup);
        play.PutToolAway();
        play.Prepare(cup, ItemType.Green_Tea);
        play.Fetch(ItemType.Milk);

        List<Quaternion> seen = [];
        void Look() => seen.AddRange(ShownParts(cup.Milk_Jug_Hologram).Select(ghost => ghost.Node.Rotation));
        play.Stepped += Look;
        play.Face(cup);
        play.Seconds(0.2f);
        play.Stepped -= Look;
        Assert.NotEmpty(seen);
        Assert.All(seen, turn => Assert.True(AngleBetween(turn, seen[^1]) < 1, $"The ghost turned by {AngleBetween(turn, seen[^1])} degrees."));
    }

    [Fact]
    public void Between_two_taps_the_jug_pours_nearly_on_its_head_and_reaches_about_as_far_to_either_side()
    {
        const float Reach = 0.12f;
        var cup = play.MakeCup();
        play.Add(cup, ItemType.Green_Tea);
        play.Fetch(ItemType.Milk);
        play.Face(cup);
        play.Interact();
        play.Seconds(0.5f);
        for (var step = 0; step < 10; step++)
        {
            play.Seconds(0.1f);
            foreach (var jug in ShownParts(cup.Milk_Jug_Mesh))
            {
                var (left, right) = (jug.WorldBounds.Min.X - cup.Node.Position.X, jug.WorldBounds.Max.X - cup.Node.Position.X);
                Assert.InRange(left, -Reach, 0);
                Assert.InRange(right, 0, Reach);
            }
        }
        play.Finish(cup, ItemType.Milk);
    }

    /// <summary>A cup, the tools, and everything that goes into a burger.</summary>
    public static TheoryData<ItemType> Carried =>
    [
        ItemType.Cup, ItemType.Straw, ItemType.Milk, ItemType.Syrup_Chocolate, ItemType.Ice, ItemType.Boba_Tapioca,
        .. IngredientProps.Grilled, .. IngredientProps.Fresh,
    ];

    /// <summary>
    /// Held low and to the right, as by a hand below the view, a thing leaves in sight the crosshair and what it is held up to; one
    /// that stops short of the view's foot floats, or seems to stand on whatever is drawn just under it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Carried))]
    public void What_is_carried_comes_up_from_below_the_view_on_the_right(ItemType item)
    {
        if (item == ItemType.Cup) play.MakeCup();
        else play.Fetch(item);
        play.LookAt(Moving.Eye.Position + Moving.Eye.Forward.Flat().Direction());
        play.Seconds(0.5f);

        var (topLeft, bottomRight) = Drawn(GrabDropManager.instance.Held!.Node);
        var view = App.Display.Size;
        Assert.True(bottomRight.Y > view.Y, $"The {item} ends {view.Y - bottomRight.Y} pixels above the foot of the view.");
        Assert.True(topLeft.X > view.X / 2, $"The {item} reaches {view.X / 2 - topLeft.X} pixels left of the crosshair.");
        Assert.True(topLeft.Y > view.Y * 0.55f, $"The {item} rises to {topLeft.Y / view.Y} of the view's height.");
    }

    /// <summary>Held end-on, a straw is a stub at the foot of the view; held up across it, most of its length is in sight.</summary>
    [Fact]
    public void A_carried_straw_rises_well_into_the_view()
    {
        play.Fetch(ItemType.Straw);
        play.LookAt(Moving.Eye.Position + Moving.Eye.Forward.Flat().Direction());
        play.Seconds(0.5f);
        var top = Drawn(GrabDropManager.instance.Held!.Node).TopLeft.Y;
        Assert.True(top < App.Display.Size.Y * 0.72f, $"The straw rises only to {top / App.Display.Size.Y} of the view's height.");
    }

    /// <summary>
    /// The straw's ghost is the straw, washed out, and stands just where the straw will stand in the drink: lifted over the cup, it reads
    /// as a stick standing behind it.
    /// </summary>
    [Fact]
    public void A_straw_s_preview_stands_in_the_cup_where_the_straw_goes()
    {
        var cup = play.MakeCup(ItemType.Black_Tea, ItemType.Seal);
        play.Prepare(cup, ItemType.Straw);
        play.Seconds(0.2f);
        var ghost = ShownParts(cup.Straw_Hologram).ToList();
        Assert.NotEmpty(ghost);
        var tube = cup.Straw.Children.Single(child => child.Name == "Tube");
        Assert.All(ghost, part => AssertGhostOf(part, [tube.FindAll<MeshRenderer>().Single().Model]));
        var shown = cup.Straw_Hologram.Position;

        play.Interact();
        play.Seconds(0.5f);
        var gap = Vector3.Distance(shown, tube.Position);
        Assert.True(gap < 0.002f, $"The straw stands {gap} m from where its preview stood.");
    }

    /// <summary>Set down, a tool is previewed as it is at a cup, in its own colours, and not as a second tool of another colour.</summary>
    [Theory]
    [InlineData(ItemType.Milk)]
    [InlineData(ItemType.Syrup_Chocolate)]
    [InlineData(ItemType.Straw)]
    [InlineData(ItemType.Ice)]
    [InlineData(ItemType.Boba_Tapioca)]
    public void A_tool_being_set_down_is_previewed_in_its_own_colours(ItemType item)
    {
        play.Fetch(item);
        var held = GrabDropManager.instance.Held!;
        play.Face(new Vector3(2.5f, ShopPlan.WorktopHeight, ShopPlan.FrontCounter.Max.Z - 0.25f));
        play.Seconds(0.2f);
        var preview = held.HologramDropOnSurface!;
        Assert.True(preview.isHologramValidCurrently);
        var own = held.Default_Obj!.FindAll<MeshRenderer>().Select(part => part.Model).ToList();
        Assert.All(preview.List_HologramRenderers, part => AssertGhostOf(part, own));
    }

    [Fact]
    public void The_ladle_pours_into_a_cup_before_its_tub_below_the_tub_s_name_and_count()
    {
        var cup = play.MakeCup();
        play.StandCupFor(cup, ItemType.Boba_Tapioca);
        play.Fetch(ItemType.Boba_Tapioca);
        play.Face(cup);
        var cardFoot = CountFoot(ItemType.Boba_Tapioca);
        var ghostTop = Drawn(cup.Ladle_With_PearlsShapedToppings_Hologram).TopLeft.Y;
        Assert.True(ghostTop > cardFoot, $"The ladle's ghost rises {cardFoot - ghostTop} pixels over the count.");

        // While it tips its load in; it lifts away over the tub once it is empty.
        var highest = HighestWhilePouring(cup, ItemType.Boba_Tapioca, from: 0.4f, until: 0.65f);
        Assert.True(highest > cardFoot, $"The pouring ladle rises {cardFoot - highest} pixels over the count.");
    }

    /// <summary>Tea first and then milk, under the tap: the jug, nearly on its head there, pours below the urn's count.</summary>
    [Fact]
    public void The_jug_pours_into_a_cup_under_a_tap_below_the_urn_s_count()
    {
        var cup = play.MakeCup();
        play.Add(cup, ItemType.Black_Tea);
        play.Fetch(ItemType.Milk);
        play.Face(cup);
        var countFoot = CountFoot(ItemType.Black_Tea);
        var highest = HighestWhilePouring(cup, ItemType.Milk, from: 0, until: 1.6f);
        Assert.True(highest > countFoot, $"The pouring jug rises {countFoot - highest} pixels over the count.");
    }

    /// <summary>Seen over a cup under the tap, the urn's card hangs on the glass, below the steel rim and the lid shut on it.</summary>
    [Fact]
    public void Over_a_cup_under_a_tap_the_urn_s_card_hangs_below_its_rim()
    {
        var cup = play.MakeCup();
        play.Add(cup, ItemType.Black_Tea);
        play.Face(cup);
        play.Seconds(0.2f);
        var urn = StoreOf(ItemType.Black_Tea);
        var card = Box.Of(urn.CurrentAmountOfIngredient_Text!.Box.Canvas!.Node);
        var cardTop = MathF.Min(card.ScreenPoint(Vector2.Zero).Y, card.ScreenPoint(Vector2.UnitX).Y);
        var rimFoot = Enumerable.Range(0, 19).Select(step => Curves.Heading(180 + 10 * step))
            .Select(heading => urn.Node.ToWorld(new Vector3(heading.X, 0, heading.Y) * UrnModel.Radius + Vector3.UnitY * (UrnModel.GlassTop - UrnModel.RimDepth)))
            .Max(point => App.Graphics.Camera!.WorldToScreen(point).Y);
        Assert.True(cardTop > rimFoot, $"The card rises {rimFoot - cardTop} pixels over the foot of the urn's rim.");
    }

    [Fact]
    public void A_straw_in_a_drink_is_seen_through_the_wall_from_the_floor_of_the_cup_to_the_rim()
    {
        var cup = play.MakeDrink(MenuType.Classic_Milk_Tea);
        play.Add(cup, ItemType.Straw);
        play.Seconds(0.5f);
        var straw = cup.Straw.Children.Single(child => child.Name == "Tube");
        var floor = cup.Default_Obj;
        for (var along = 0.01f; along < CupModel.Height - 0.01f; along += 0.01f)
        {
            var axis = floor.ToLocal(straw.ToWorld(Vector3.UnitY * along));
            var gap = CupModel.Inside.RadiusAt(axis.Y) - axis.Flat().Length() - CupModel.StrawRadius;
            Assert.True(gap < -0.001f, $"At {axis.Y} m the straw keeps {gap} m inside the drink's edge.");
            Assert.True(axis.Flat().Length() + CupModel.StrawRadius < CupModel.Wall.RadiusAt(axis.Y) + 0.0005f, $"At {axis.Y} m it pokes out.");
        }
    }

    /// <summary>How far down the window the count of a store's card ends.</summary>
    private static float CountFoot(ItemType item) =>
        Box.Of(StoreOf(item).CurrentAmountOfIngredient_Text!.Node).ScreenPoint(Vector2.One).Y;

    /// <summary>
    /// Pours what is held into the cup and finishes it; what comes back is how far down the window the top of the tool was at its
    /// highest, between two moments of the pour.
    /// </summary>
    private float HighestWhilePouring(Cup cup, ItemType item, float from, float until)
    {
        play.Interact();
        var highest = float.MaxValue;
        for (var time = 0f; time < until; time += 0.05f)
        {
            play.Seconds(0.05f);
            if (time >= from) highest = MathF.Min(highest, Drawn(ToolOf(cup, item)).TopLeft.Y);
        }
        play.Finish(cup, item);
        return highest;
    }

    /// <summary>From the top left to the bottom right of the window, what the meshes shown under a node cover of it.</summary>
    internal static (Vector2 TopLeft, Vector2 BottomRight) Drawn(Node node)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in ShownParts(node))
        {
            foreach (var piece in part.Model.Parts)
            {
                foreach (var vertex in piece.Mesh.Vertices)
                {
                    var seen = App.Graphics.Camera!.WorldToScreen(part.Node.ToWorld(vertex.Position)).AsVector2();
                    (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
                }
            }
        }
        return (min, max);
    }

    /// <summary>
    /// The ghost is drawn from the very meshes of one of these tools, in its own paint and pictures, see-through and lit up towards white:
    /// a ghost of one flat colour reads as a second tool of that colour.
    /// </summary>
    private static void AssertGhostOf(MeshRenderer ghost, IEnumerable<Model> tools)
    {
        var own = tools.FirstOrDefault(tool => tool.Parts.ToArray().Select(part => part.Mesh)
            .SequenceEqual(ghost.Model.Parts.ToArray().Select(part => part.Mesh)));
        Assert.True(own is not null, $"The ghost {ghost.Node} is not drawn from the meshes of its tool.");
        Assert.Null(ghost.MaterialOverride);
        Assert.Equal(Colour.White.WithAlpha(ghost.Tint.A), ghost.Tint);
        foreach (var (tool, seen) in own.Parts.ToArray().Zip(ghost.Model.Parts.ToArray()))
        {
            Assert.Equal(Blending.Transparent, seen.Material.Blending);
            Assert.Equal((tool.Material.BaseMap, tool.Material.BaseColour), (seen.Material.BaseMap, seen.Material.BaseColour));
            var wash = seen.Material.Emission;
            Assert.True(wash.R > 0.15f && wash.R == wash.G && wash.G == wash.B, $"The ghost {ghost.Node} is lit up by {wash}.");
        }
    }

    private static IEnumerable<MeshRenderer> ShownParts(Node node) => node.FindAll<MeshRenderer>().Where(part => part.Node.IsShown);

    private static Node PreviewOf(Cup cup, ItemType item) => item switch
    {
        ItemType.Milk => cup.Milk_Jug_Hologram,
        ItemType.Syrup_Chocolate => cup.Syrup_Bottle_Chocolate_Hologram,
        ItemType.Ice => cup.IceScoop_With_IceCubes_Hologram,
        _ => cup.Ladle_With_PearlsShapedToppings_Hologram,
    };

    /// <summary>The tool itself, as it pours, without what it carries.</summary>
    private static Node ToolOf(Cup cup, ItemType item) => item switch
    {
        ItemType.Milk => cup.Milk_Jug_Mesh,
        ItemType.Syrup_Chocolate => cup.Syrup_Bottle_Chocolate_Mesh,
        ItemType.Ice => cup.IceScoop_With_IceCubes,
        _ => cup.Parent_Anim_Ladle.Children.Single(child => child.Name == "Tool"),
    };

    private static float AngleBetween(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(a, b)))));

    /// <summary>
    /// What a tool with these bounds runs into: beside its cup, a loose thing, or a tap or a machine over its slot; above it, the tap
    /// or the machine of its own slot.
    /// </summary>
    private static IEnumerable<string> Touched(Cup cup, Base_DropOff? own, Bounds tool)
    {
        // The box round a tipped tool stands a few millimetres proud of the tool.
        const float Snug = 0.005f;
        var station = App.Physics.Colliders.Where(other => own is not null && other is { IsTrigger: false })
            .Where(other => other.Node.IsUnder(own!.Node.Parent!) && !other.Node.IsUnder(cup.Node) && other.Bounds.Grown(-Snug).Overlaps(tool));
        var seen = tool.Enclosing(tool.Max + Vector3.UnitZ * SeenBehind);
        var things = App.Physics.Colliders.Where(other => other is { IsTrigger: false, Body: not null })
            .Where(other => !other.Node.IsUnder(cup.Node) && (own is null || !other.Node.IsUnder(own.Node.Parent!)))
            .Where(other => other.Bounds.Overlaps(seen) && other.Bounds.Max.Y > seen.Min.Y + 0.01f)
            .Where(other => other.Bounds.Min.X > cup.Node.Position.X || other.Bounds.Max.X < cup.Node.Position.X)
            .Where(other => !IsHeld(other.Node));
        var slots = App.Scenes.FindAll<Base_Cup_DropOff>().Where(slot => slot != own && slot.Node.IsShown)
            .Where(slot => seen.Overlaps(new Bounds(slot.Node.Position, slot.Node.Position + new Vector3(0, 0.4f, 0)).Grown(FittingReach)));
        return [.. things.Select(other => $"{other.Node}"), .. slots.Select(slot => $"{slot.Node}"), .. station.Select(other => $"{other.Node}")];
    }

    private static bool IsHeld(Node node) => GrabDropManager.instance.Held is { } held && node.IsUnder(held.Node);
}
