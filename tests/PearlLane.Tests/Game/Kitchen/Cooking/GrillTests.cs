using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.DevTools;
using PearlLane.Game.Kitchen.Cooking;
using PearlLane.Game.Kitchen.Fries;
using PearlLane.Game.Management.Upgrading;
using PearlLane.Game.Player.Items;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Content;
using SkiaSharp;
using static PearlLane.Game.CookingState;

namespace PearlLane.Tests.Game.Kitchen.Cooking;

public sealed class GrillTests : IDisposable
{
    private static readonly Vector3 FlatPlate = ShopPlan.GrillSpan.Centre with { Y = 1.01f } + new Vector3(0.3f, 0, -0.12f);

    private readonly Playtester play = new();

    public GrillTests() => play.UntilOpen();

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(ItemType.Beef_Patty, false, 1)]
    [InlineData(ItemType.Buns, true, 1.5f)]
    [InlineData(ItemType.Bacon, false, 6)]
    public void Food_passes_through_its_states_on_time_and_looks_the_part(ItemType item, bool isUpgraded, float speed)
    {
        if (isUpgraded) UpgradesManager.instance!.ActivateUpgrade(UpgradeType.Cook_Faster_A);
        if (speed == 6) SwitchBoard.Install(new DebugManager { FastCooking = true });
        var food = play.Fetch<Base_Cooking>(item);
        play.PutOnGrill();
        var (start, shown) = (Clock.Time, food.OnGrill_Obj!.FindAll<MeshRenderer>().First());
        List<(Material?, Colour)> looks = [(shown.MaterialOverride, shown.Tint)];
        List<Sprite?> badges = [food.Signs.Cooking_StateImage.Sprite];

        foreach (var (state, seconds) in new[] { (isPerfectlyCooked, 3.73), (isOvercooked, 6.6), (isBurning, 10) })
        {
            Assert.False(food.Signs.FX_Smoke.IsPlaying);
            play.UntilCooked(food, state);
            Assert.Equal(seconds / speed, Clock.Time - start, 0.08);
            looks.Add((shown.MaterialOverride, shown.Tint));
            badges.Add(food.Signs.Cooking_StateImage.Sprite);
        }
        Assert.True(food.Signs.FX_Smoke.IsPlaying);
        Assert.Distinct(looks[..3]);
        Assert.Equal(looks[2], looks[3]);

        // Overcooked and burning food look alike, so the gauge tells them apart.
        Assert.Distinct(badges);
    }

    /// <summary>
    /// Burnt food is charred near black and grey rather than a darker brown, so that it is told at a glance from food that is done,
    /// which is a warm brown, or gold, several times as light: so for every part of it whose look the cooking changes.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Beef_Patty)]
    [InlineData(ItemType.Buns)]
    [InlineData(ItemType.Bacon)]
    [InlineData(ItemType.FriesBasket)]
    public void Burnt_food_is_charred_black_beside_food_that_is_done(ItemType item)
    {
        SwitchBoard.Install(new DebugManager { FastCooking = true });
        Base_Cooking food = item == ItemType.FriesBasket ? SnackScripts.Basket : play.Fetch<Base_Cooking>(item);
        if (item == ItemType.FriesBasket)
        {
            play.FillBasket();
            play.MoveBasketTo<FriesBasket_DropOff_InFryer>();
        }
        else play.PutOnGrill();

        var parts = food.Node.FindAll<MeshRenderer>().Where(part => part.Node.IsShown).ToList();
        play.UntilCooked(food);
        var done = parts.Select(Look).ToList();
        play.UntilCooked(food, isBurning);
        var looks = parts.Select(Look).Zip(done, (burnt, cooked) => (Burnt: burnt, Done: cooked)).Where(look => look.Burnt != look.Done);

        Assert.NotEmpty(looks);
        Assert.All(looks, look =>
        {
            var (burnt, cooked) = (Channels(look.Burnt), Channels(look.Done));
            Assert.True(burnt.Max() < 0.22f && burnt.Max() - burnt.Min() < 0.08f && cooked.Max() > 2.5f * burnt.Max(),
                $"burnt {item} is {look.Burnt} where it is {look.Done} when it is done");
        });

        static float[] Channels(Colour colour) => [colour.R, colour.G, colour.B];
    }

    /// <summary>
    /// Under the badge the gauge's bar grows from the left in the colour of the stage that the food has reached, another for each
    /// of raw, done and spoilt, so that how far it has come reads along the bar.
    /// </summary>
    [Fact]
    public void The_gauges_bar_grows_in_a_colour_of_its_own_for_each_stage()
    {
        var patty = play.Fetch<Base_Cooking>(ItemType.Beef_Patty);
        play.PutOnGrill();
        var bar = patty.Signs.Cooking_FillImage;
        Assert.NotNull(bar.Sprite);
        List<SKColor> tips = [];
        foreach (var (progress, state) in new[] { (0.2f, isUnCooked), (0.5f, isPerfectlyCooked), (0.85f, isOvercooked) })
        {
            play.Until($"a patty cooked to {progress}", () => patty.CookingProgress >= progress);
            Assert.Equal((state, patty.CookingProgress), (patty.CurrentCookingState, bar.Fill));
            using var picture = Pictures.Paint(bar.Sprite);
            tips.Add(picture.GetPixel((int)(bar.Fill * picture.Width) - 3, picture.Height / 2));
        }
        foreach (var (index, tip) in tips.Index())
        {
            foreach (var other in tips.Skip(index + 1))
            {
                var apart = Math.Abs(tip.Red - other.Red) + Math.Abs(tip.Green - other.Green) + Math.Abs(tip.Blue - other.Blue);
                Assert.True(tip.Alpha == 255 && apart > 90, $"the bar's tip is {tip} at one stage and {other} at another");
            }
        }
    }

    [Fact]
    public void Food_taken_off_rests_and_frees_its_place_and_goes_on_cooking_on_the_plate()
    {
        var patty = play.Grill(ItemType.Beef_Patty);
        var (place, progress) = (patty.CurrentDropOffThisItemIsIn, patty.CookingProgress);
        play.Seconds(2);
        Assert.Equal(progress, patty.CookingProgress);
        Assert.Equal((false, false), (patty.Signs.CookingUI.IsShown, patty.Signs.AudioSource_SizzlingOnGrill.IsPlaying));

        play.SetDown(FlatPlate);
        Assert.Equal((true, false, true), (patty.isCooking, patty.Default_Obj.IsShown, patty.OnGrill_Obj!.IsShown));
        Assert.InRange(patty.CookingProgress, progress, progress + 0.02f);
        play.UntilCooked(patty, isBurning);
        play.PickUp(patty);
        Assert.False(patty.Signs.FX_Smoke.IsPlaying);

        // The same patty comes out of its pool again, raw.
        play.UseTrashCan();
        Assert.Same(patty, play.Fetch<Base_Cooking>(ItemType.Beef_Patty));
        Assert.Equal((isUnCooked, 0), (patty.CurrentCookingState, patty.CookingProgress));
        play.PutOnGrill();
        Assert.Same(place, patty.CurrentDropOffThisItemIsIn);
    }

    /// <summary>
    /// With the grill full and a patty on the plate, seen from where the player stands to look at it, each gauge's bar is wide enough
    /// to read at a glance, no gauge covers another, any of the food or the label of a store behind, and neither half of a bun covers
    /// the other.
    /// </summary>
    [Fact]
    public void The_gauges_over_a_full_grill_read_at_a_glance_and_cover_neither_each_other_nor_the_food_nor_the_labels()
    {
        List<Base_Cooking> foods = [];
        foreach (var item in (ItemType[])[ItemType.Beef_Patty, ItemType.Buns, ItemType.Bacon, ItemType.Beef_Patty])
        {
            foods.Add(play.Fetch<Base_Cooking>(item));
            play.PutOnGrill();
        }
        foods.Add(play.Fetch<Base_Cooking>(ItemType.Beef_Patty));
        play.SetDown(FlatPlate);
        play.Face(ShopPlan.GrillSpan.Centre with { Y = 1.12f });
        play.Seconds(1);

        var gauges = foods.Select(food => (Name: $"the gauge of {food.Node.Name}", Seen: Seen(food.Signs.CookingUI))).ToList();
        foreach (var cooking in foods)
        {
            var bar = Box.Of(cooking.Signs.Cooking_FillImage.Node);
            var across = Vector2.Distance(bar.ScreenPoint(new(0, 0.5f)), bar.ScreenPoint(new(1, 0.5f))) * 720 / App.Display.Size.Y;
            Assert.True(across >= 40, $"the bar of {cooking.Node.Name}'s gauge is {across:0} px across at 720 lines");
        }
        var bun = foods[1].OnGrill_Obj!;
        var halves = bun.Children.Select(half => (Name: $"the bun's {half.Name}", Seen: Drawn(half))).ToList();
        var food = foods.Where(food => food != foods[1]).Select(food => (Name: food.Node.Name, Seen: Drawn(food.OnGrill_Obj!)));
        var labels = App.Scenes.FindAll<WorldCanvas>().Where(canvas => canvas.Node.Name == "Label")
            .Where(canvas => canvas.Node.Parent?.Name is "Beef_Patty store" or "Bacon store" or "Buns store")
            .Select(canvas => (Name: $"the label of the {canvas.Node.Parent!.Name}", Seen: Seen(canvas.Node))).ToList();
        List<(string Name, Rectangle Seen)> all = [.. gauges, .. halves, .. food, .. labels];
        Assert.Equal(3, labels.Count);
        Assert.Equal(2, halves.Count);
        foreach (var (index, (name, seen)) in all.Index())
        {
            foreach (var (other, otherSeen) in all.Skip(index + 1).Where(other => gauges.Contains((name, seen)) || halves.Contains(other)))
            {
                Assert.False(seen.Overlaps(otherSeen), $"{name} at {seen} covers {other} at {otherSeen}");
            }
        }
    }

    /// <summary>The bars of the grill run from side to side, and rashers laid along them would be lost among them.</summary>
    [Fact]
    public void Bacon_on_the_grill_lies_across_its_bars()
    {
        var bacon = play.Grill(ItemType.Bacon);
        var plate = App.Scenes.FindAll<Grill_Cooking_Surface>().Single().Node;
        var points = (from part in bacon.OnGrill_Obj!.FindAll<MeshRenderer>()
                      from piece in part.Model.Parts.ToArray()
                      from vertex in piece.Mesh.Vertices
                      select plate.ToLocal(part.Node.ToWorld(vertex.Position))).ToList();
        var size = points.Aggregate(Vector3.Max) - points.Aggregate(Vector3.Min);
        Assert.True(size.Z > size.X, $"the rashers reach {size.X * 1000:0} mm along the bars and {size.Z * 1000:0} mm across them");
    }

    /// <summary>The colour that a part shows on average: its picture's, times its material's colour and its tint.</summary>
    private static Colour Look(MeshRenderer part)
    {
        var material = part.MaterialOverride ?? part.Model.Parts.ToArray()[0].Material;
        var (picture, colour) = (Colour.White, material.BaseColour);
        if (material.BaseMap is { } map)
        {
            using var pixels = map.Rasterise();
            var (sum, cover) = (Vector3.Zero, 0f);
            foreach (var pixel in pixels.Pixels)
            {
                sum += new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255;
                cover += pixel.Alpha / 255f;
            }
            picture = new Colour(sum.X / cover, sum.Y / cover, sum.Z / cover);
        }
        return new Colour(picture.R * colour.R * part.Tint.R, picture.G * colour.G * part.Tint.G, picture.B * colour.B * part.Tint.B);
    }

    private readonly record struct Rectangle(Vector2 Min, Vector2 Max)
    {
        public bool Overlaps(Rectangle other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

        public static Rectangle Around(IEnumerable<Vector3> points)
        {
            var seen = points.Select(point => App.Graphics.Camera!.WorldToScreen(point).AsVector2()).ToList();
            return new(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        }
    }

    /// <summary>Where the face of a gauge or a label is seen in the window.</summary>
    private static Rectangle Seen(Node node)
    {
        var face = node.FindAll<WorldCanvas>().Single();
        return Rectangle.Around(new (float X, float Y)[] { (-0.5f, -0.5f), (0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, 0.5f) }
            .Select(corner => Vector3.Transform(new Vector3(corner.X, corner.Y, 0), face.QuadMatrix)));
    }

    /// <summary>What the meshes shown under a node cover of the window.</summary>
    private static Rectangle Drawn(Node node) => Rectangle.Around(
        from part in node.FindAll<MeshRenderer>()
        where part.Node.IsShown
        from piece in part.Model.Parts.ToArray()
        from vertex in piece.Mesh.Vertices
        select part.Node.ToWorld(vertex.Position));

    [Fact]
    public void What_is_not_for_the_grill_is_only_set_down_on_it()
    {
        var place = App.Scenes.FindAll<Grill_Placement_DropOff>().First();
        var tomato = play.Fetch<Base_Grab>(ItemType.Tomato);
        play.SetDown(place.Node.Position);
        Assert.Equal((false, null), (place.isOccupied, tomato.CurrentDropOffThisItemIsIn));

        play.PickUp(SnackScripts.Basket);
        play.SetDown(FlatPlate);
        Assert.False(SnackScripts.Basket.isCooking);
    }
}
