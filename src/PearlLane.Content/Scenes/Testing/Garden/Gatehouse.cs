/*
 * Builds two raised terraces joined by a footbridge, as a place to try climbing and falling. Build
 * puts the scenery and its colliders in the scene first, then a fall trigger under the bridge,
 * then a trigger over each terrace and a ladder before it. Both terrace triggers hold the same
 * fall trigger, so it has to exist before them. Shapes, colliders and triggers are measured from
 * GardenPlan's constants and Deck, and must move together.
 */
using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Shop;
using PearlLane.Game.Core.SceneScripts;
using PearlLane.Game.DevTools.Level;
using PearlLane.Game.Player.Climbing;
using PearlLane.Game.Player.Items;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;
using static PearlLane.Content.Scenes.Testing.Garden.GardenPlan;

namespace PearlLane.Content.Scenes.Testing.Garden;

/// <summary>Two terraces and a footbridge. The left ladder is climbed behind a fade, the right one rung by rung.</summary>
public static class Gatehouse
{
    private const float LadderX = 2.9f;
    private const float LadderHeight = TerraceHeight + 0.9f;
    private const float Rung = 0.3f;
    private const float BalusterGap = 0.18f;

    private static readonly Bounds Deck = Between(-TerraceInside, TerraceHeight - 0.08f, 6.3f, TerraceInside, TerraceHeight, 7.2f);

    /// <summary>
    /// The cast rounds the number of rungs down, and the first is one Rung above the ground, so the
    /// last ends at or under the terrace: a height of 2 would give 6 rungs, the topmost at 1.8.
    /// </summary>
    private static readonly Shape LadderModel = Shape.Join(
        Box(Paints.Walnut, Standing(0.05f, LadderHeight, 0.07f)).At(0.26f, 0, 0).Paired(),
        Sphere(Paints.Brass, 0.045f).At(0.26f, LadderHeight + 0.03f, 0).Paired(),
        Shape.Many((int)(TerraceHeight / Rung), i =>
            Rod(Paints.Wood, new(-0.26f, 0, 0), new(0.26f, 0, 0), 0.022f).At(0, (i + 1) * Rung, 0)));

    /// <summary>
    /// Paired supplies only the look of the left terrace. Its surface and fence are listed
    /// separately, so a new outline in RightTerrace needs the same change here. The front fences
    /// run unbroken across the ladder gaps.
    /// </summary>
    private static readonly Fixture Terraces = new Fixture(RightTerrace().Paired() + Footbridge())
        .Surface(Terrace(-1), Terrace(1), Deck)
        .Solid(Fence(-TerraceInside, TerraceInside, Deck.Max.Z))
        .Solid(Fence(-HalfWidth, -TerraceInside, TerraceFront), Fence(TerraceInside, HalfWidth, TerraceFront));

    public static void Build(Node root)
    {
        var house = Terraces.Put(root, "Gatehouse");
        house.Add(new ClimbingManager());
        var fall = Volume(house, "Under the bridge", Deck with { Min = Deck.Min with { Y = 0 }, Max = Deck.Max with { Y = 1 } })
            .Add(new TriggerPlayerFall());

        foreach (var side in new[] { -1, 1 })
        {
            // Enclosing a point one unit over the top corner adds height without widening the box.
            var top = Terrace(side) with { Min = Terrace(side).Min with { Y = TerraceHeight } };
            Volume(house, "On the terrace", top.Enclosing(top.Max + Vector3.UnitY))
                .Add(new Trigger_PlayerFall_SideDetection { TriggerPlayerFall = fall, isTriggerSideA = side < 0 });
            AddLadder(house, side);
        }
    }

    /// <summary>A trigger that only notices visitors.</summary>
    public static Node Volume(Node parent, string name, Bounds space)
    {
        var node = parent.Child(name);
        node.Layer = Layer.Sensor;
        return node.Add(BoxCollider.Filling(space, isTrigger: true)).Node;
    }

    private static void AddLadder(Node house, int side)
    {
        var node = house.Child("Ladder", new(side * LadderX, 0, TerraceFront - 0.12f)).ShowStatic(LadderModel);
        node.Add(new SoundSource { Clip = FootstepSounds.Ladder });
        node.Add(new ShowInteractTrigger());
        // Top lies 0.65 behind a ladder that stands 0.12 before TerraceFront, so it comes out 0.53
        // past that line, clear of the fence, which is 0.06 thick.
        I_Interactable climb = node.Add(new Ladder
        {
            BottomExit = node.Child("Foot", new(0, 0, -0.4f)),
            TopExit = node.Child("Top", new(0, TerraceHeight, 0.65f)),
        });
        // Must come before the subscription below, which binds to whatever climb holds at that
        // moment. The right ladder keeps its Ladder component, but a press goes to HandOverHand.
        if (side > 0) climb = node.Add(new HandOverHand());
        node.AddInteractive(new Base_ButtonAction(), Standing(0.62f, LadderHeight + 0.7f, 0.16f)).Pressed += climb.OnInteract;
    }

    private static Bounds Fence(float left, float right, float z) => Between(left, TerraceHeight, z, right, LadderHeight, z + 0.06f);

    private static Shape RightTerrace()
    {
        var (front, inside) = (new Vector3(TerraceInside, 0, TerraceFront), new Vector3(TerraceInside, 0, GateWall));
        // The front railings stop 0.4 short of LadderX on either side, at 2.5 and 3.3. Their
        // handrails reach 0.05 further, which leaves a gap of 0.7 for the ladder.
        return Shape.Join(
            GardenScenery.Masonry(new WallFace(front with { X = HalfWidth }, front), TerraceHeight),
            GardenScenery.Masonry(new WallFace(front, inside), TerraceHeight),
            Ground(Finishes.QuarryTiles, Terrace(1), TerraceHeight).Mapped(1.2f),
            Railing(HalfWidth - LadderX - 0.45f).At((HalfWidth + LadderX + 0.35f) / 2, TerraceHeight, TerraceFront + 0.04f),
            Railing(LadderX - TerraceInside - 0.45f).At((LadderX + TerraceInside - 0.35f) / 2, TerraceHeight, TerraceFront + 0.04f),
            Railing(GateWall - TerraceFront - 0.1f).Turned(0, 90, 0).At(HalfWidth - 0.05f, TerraceHeight, (GateWall + TerraceFront) / 2),
            Plants.FlowerBox(0.95f).Turned(0, 180, 0).At(3.85f, 1.5f, TerraceFront));
    }

    /// <summary>It has a railing on its far side only, so that there is somewhere to fall.</summary>
    private static Shape Footbridge() => Shape.Join(
        Box(Finishes.Oak, 0.18f, 0.05f, Deck.Size.Z).Row(19, new(0.2f, 0, 0)).At(Deck.Centre with { Y = TerraceHeight - 0.02f }),
        Box(Paints.Walnut, Deck.Size.X, 0.14f, 0.08f).Row(2, new(0, 0, 0.7f)).At(Deck.Centre with { Y = TerraceHeight - 0.11f }),
        Railing(Deck.Size.X - 0.1f).At(0, TerraceHeight, Deck.Max.Z),
        Lamps.Bunting(new(-TerraceInside, 3.25f, TerraceFront), new(TerraceInside, 3.25f, TerraceFront), 0.35f, 11, 0.22f));

    /// <summary>
    /// Rounding down keeps the balusters within the length: 2 units hold 11 gaps, so 12 balusters
    /// over 1.98.
    /// </summary>
    private static Shape Railing(float length) => Shape.Join(
        Box(Paints.Wood, length + 0.1f, 0.05f, 0.08f).At(0, 0.9f, 0),
        Block(Finishes.Trim, Standing(0.035f, 0.88f, 0.035f)).Row((int)(length / BalusterGap) + 1, Vector3.UnitX * BalusterGap));
}
