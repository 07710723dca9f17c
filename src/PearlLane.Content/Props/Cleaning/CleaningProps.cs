/*
 * Builds the cleaning corner of the shop under one node and wires it to a single manager. Each
 * place in the shop plan becomes a spot with its dirt switched off, and the broom starts on its
 * clip in a corner. The manager is made after the gauges and the sweeping broom, because its
 * initialiser takes nodes from both. The sweeping animation comes last, since it calls back into
 * the manager and uses the animator that the manager holds.
 */
using PearlLane.Content.Screens;
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Cleaning;
using PearlLane.Platform.Animation;
using PearlLane.Platform.Input;
using PearlLane.Platform.Particles;

namespace PearlLane.Content.Props.Cleaning;

/// <summary>The dirty spots, the broom and its clip, with the manager that runs them.</summary>
public static class CleaningProps
{
    /// <summary>
    /// One way across the floor, so a whole cycle lasts twice this, 0.72 seconds.
    /// </summary>
    private const float StrokeSeconds = 0.36f;
    /// <summary>
    /// To either side of the middle, so the head covers 0.34 in one stroke, before any scaling by
    /// its parents.
    /// </summary>
    private const float StrokeReach = 0.17f;
    private const float StrokeSwing = 8;

    /// <summary>
    /// Tall, so that the short look ray finds it from a step away; and narrower than the broom is long, so that it can never hide a
    /// broom that was dropped on it.
    /// </summary>
    private static readonly Bounds SpotSpace = Joinery.Standing(0.85f, 0.6f, 0.85f);

    private static readonly Bounds ClipSpace = Joinery.Standing(0.5f, 1.5f, 0.16f);

    /// <summary>The floor is twice as far from the eye as the hand is, and at its true size the broom would seem to shrink.</summary>
    private static readonly Shape SweepingBroom = BroomModel.Broom.Scaled(1.3f);

    private static readonly ParticleStyle Gleam =
        ParticleStyles.Sparkles with { Burst = 30, StartSize = 0.14f, Area = new(0.28f, 0.03f, 0.28f) };

    public static CleaningManager Build(Node parent, Hud hud, InputAction interact, TouchButton interactButton)
    {
        var node = parent.Child("Cleaning");
        var spots = node.Child("Dirty spots");
        var gauges = CleaningHud.Build(hud);
        // Three nested nodes keep three movements apart: Sweeping places this one and tilts the
        // lean inside it, while the clip moves only the stroke. Merged, they would overwrite each
        // other's pose.
        var sweeping = node.Child("Sweeping").Add(new Sweeping { Progress = gauges.Progress, ProgressGauge = gauges.ProgressGauge }).Node;
        var lean = sweeping.Child("Lean");
        var stroke = lean.Child("Stroke").Add(new MeshRenderer { Model = SweepingBroom.Model, CastsShadow = false }).Node;

        var manager = node.Add(new CleaningManager
        {
            List_AllDirtySpots = [.. ShopPlan.DirtySpots.Select(place => Spot(spots, place))],
            Parent_PositionSpawns = spots,
            BroomDropOff_Grp = BroomOnItsClip(node),
            DirtinessLevel_UI = gauges.Chip,
            CurrentDirtinessLevel_FillAmount = gauges.Dirt,
            InteractAction = interact,
            Button_Interact = interactButton,
            Broom_AnimatedParent = lean,
            Broom_Animator = lean.Add(new Animator()),
            FX_DirtBrushing = sweeping.Child("Dust", new(0, 0.05f, 0)).Add(new ParticleEmitter { Style = ParticleStyles.Dust }),
        });
        // Has to follow the initialiser, which is what fills the list of spots.
        manager.GetAllAvailableDirtySpotsAndAssignIDs();
        Animate(manager, stroke);
        return manager;
    }

    private static DirtySpot Spot(Node parent, Vector3 place)
    {
        var node = parent.Child("Dirty spot", place);
        // Sweeping shrinks this node as the dirt wears away, down to 0.3 of its size, so the gleam
        // hangs beside it and keeps its own scale.
        var dirt = node.Child("Dirt").SetActive(false);
        // This query is lazy: its nodes are made when the spread below runs through it. Running
        // through it a second time would add a second set of messes to the dirt.
        var messes = Messes.All.Select(mess => dirt.Child("Mess").Add(new MeshRenderer { Model = mess.Model, CastsShadow = false }).Node);
        var spot = new DirtySpot
        {
            List_AcceptedItems = [ItemType.Broom],
            DirtMesh = dirt,
            DirtDecal = dirt.Add(new DirtDecal { List_DirtDecalsGo = [.. messes] }),
            FX_Clean = node.Child("Gleam", new(0, 0.08f, 0)).Add(new ParticleEmitter { Style = Gleam }),
        };
        return node.AddInteractive(spot, SpotSpace);
    }

    private static Node BroomOnItsClip(Node parent)
    {
        var corner = parent.Child("Broom corner", ShopPlan.Broom.Position, ShopPlan.Broom.Angles).Show(BroomModel.Clip);
        // Shared by the slot and the broom, so that the broom starts exactly where its clip is.
        // The clip's own shape needs no offset, being modelled from the floor up with its back to
        // the wall.
        var hanging = new Vector3(0, BroomModel.HangingHeight, BroomModel.StandOff);
        var clip = new Broom_DropOff
        {
            List_AcceptedItems = [ItemType.Broom],
            List_ObjectsToOutline = [corner],
            Outline_OnlyAddParentRenderer = true,
        };
        corner.Child("Broom clip", hanging).AddSlot(clip, ClipSpace, BroomModel.Broom);

        // A sibling of the slot and not its child, with the visible body on a node of its own. The
        // body must be shown before its renderer can be fetched for the broom.
        var node = corner.Child("Broom", hanging);
        var body = node.Child("Body").Show(BroomModel.Broom);
        var broom = new Broom
        {
            ItemType = ItemType.Broom,
            Default_Obj = body,
            Renderer = body.Get<MeshRenderer>(),
            GrabParent_LocalPosition = new(0.3f, -0.46f, 1.0f),
            GrabParent_LocalRotation_Euler = new(-40, 0, -25),
        };
        node.AddCarriable(broom, ItemSounds.Wood, BroomModel.Broom);
        return corner;
    }

    /// <summary>From side to side, the head leading and the handle following, with a sound for each way.</summary>
    private static void Animate(CleaningManager manager, Node stroke)
    {
        // Side runs from 1 through 0 to -1 in 0.36 seconds and back again, so the loop closes
        // without a jump. The head is 0.025 up at both ends and touches its lowest point in the
        // middle. The turn about y runs a quarter of a cycle ahead: it is zero at the ends and
        // reaches 14 degrees, one way or the other, in mid-stroke.
        var sweep = new Clip(2 * StrokeSeconds, loops: true)
            .Move(stroke, time => new Vector3(Side(time) * StrokeReach, 0.025f * Side(time) * Side(time), 0))
            .Turn(stroke, time => new Vector3(0, 14 * Side(time + StrokeSeconds / 2), Side(time) * StrokeSwing))
            .At(0.02f, manager.OnAnimEvent_BrushingA)
            .At(StrokeSeconds, manager.OnAnimEvent_BrushingB);
        var (still, brushing) = (manager.Broom_Animator.State(Clip.Rest), manager.Broom_Animator.State(sweep));
        still.To(brushing, 0.12f).When(CleaningManager.BrushingParameter);

        static float Side(float time) => float.CosPi(time / StrokeSeconds);
    }
}
