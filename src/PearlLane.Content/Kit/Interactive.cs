using System.Runtime.CompilerServices;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Player.Items;

namespace PearlLane.Content.Kit;

/// <summary>
/// Makes a node into something the player can use. Build the meshes first: the boxes are fitted to those that are showing, and the
/// outline goes round all of them unless the item lists its own.
/// </summary>
public static class Interactive
{
    /// <summary>Selection boxes are at least this big, so that a straw on the floor can be hit.</summary>
    private const float SmallestTarget = 0.09f;

    /// <summary>Anything thinner works its way into the seams between walls, floor and furniture.</summary>
    private const float ThinnestBody = 0.026f;

    /// <summary>
    /// Where a thing can go is shown in soft taro, which stands apart from the mint and wood of the worktops and is no fruit's yellow;
    /// where it cannot, in a faint dark berry that is told from it by its brightness as much as by its hue, so that it reads as "not
    /// here" to a player who sees no red or green. Faint, it stays a ghost and never passes for a dark drink standing there.
    /// </summary>
    private static readonly HologramSO PreviewColours =
        new(Palette.Taro.WithAlpha(0.65f), Colour.Lerp(Palette.Berry, Palette.Ink, 0.65f).WithAlpha(0.4f));

    /// <summary>
    /// A tool's ghost is the tool itself in its own colours, see-through and lit up towards white: in one colour of its own it reads as a
    /// second tool of that colour standing at the cup, and dense, as another tool in the air. Its outline says where it ends against
    /// whatever stands behind the cup.
    /// </summary>
    private static readonly Colour ToolGhostTint = Colour.White.WithAlpha(0.5f);

    private static readonly Colour ToolGhostWash = new(0.3f, 0.3f, 0.3f);

    /// <summary>A tool set down is previewed as it is previewed at a cup; where it cannot go, in the same berry as anything else.</summary>
    private static readonly HologramSO ToolPreviewColours = new(ToolGhostTint, PreviewColours.hologramInvalidColor);

    private static readonly Colour SnapColour = Colour.Hex(0xFFD23F).WithAlpha(0.6f);
    private static readonly Colour FirmSnapColour = Colour.Hex(0xFFE685).WithAlpha(0.95f);

    /// <summary>Where firm edges give the shape, the faces are fainter, so that the ghost does not read as a box of yellow glass.</summary>
    private static readonly Colour FaintSnapColour = Colour.Hex(0xFFD23F).WithAlpha(0.3f);

    /// <summary>
    /// Ghosts are drawn before the other see-through things, so that a label that a ghost stands in front of, such as a store's count
    /// behind the cup that is being set down, is drawn over it and still reads.
    /// </summary>
    private static readonly Material Ghostly = new() { Blending = Blending.Transparent, Order = -1 };

    /// <summary>The ring and cross at the foot of a preview where a thing cannot go: a sign, in a berry that stands out of the mint.</summary>
    private static readonly Colour BarredColour = Colour.Lerp(Palette.Berry, Palette.Ink, 0.2f).WithAlpha(0.9f);

    /// <summary>How far the sign reaches past the thing's footprint, how broad its strokes are, and how far it floats over the worktop.</summary>
    private const float SignMargin = 0.015f, SignStroke = 0.012f, SignLift = 0.003f;

    private static readonly ConditionalWeakTable<Shape, Model> Ghosts = [];
    private static readonly ConditionalWeakTable<Shape, Shape> Signs = [];

    /// <summary>A tool's ghosts, as they are drawn among the other see-through things and as they are drawn before them.</summary>
    private static readonly (ConditionalWeakTable<Shape, Model> Models, ConditionalWeakTable<Material, Material> Materials)[] ToolGhosts =
        [([], []), ([], [])];

    extension(Node node)
    {
        /// <summary>The box within which this node's item is selected.</summary>
        public BoxCollider SelectionBox => node.Components.OfType<BoxCollider>().First(box => box.IsTrigger);

        /// <summary>A fixed thing. A collider that the node already has takes the place of the fitted box of its kind.</summary>
        public T AddInteractive<T>(T item) where T : Base_InteractiveItem
        {
            node.AddHighlighted(item).AddBoxColliders();
            return item;
        }

        /// <summary>A fixed thing that is selected within <paramref name="space"/> and is not itself solid.</summary>
        public T AddInteractive<T>(T item, Bounds space) where T : Base_InteractiveItem
        {
            node.Add(BoxCollider.Filling(space, isTrigger: true));
            return node.AddHighlighted(item);
        }

        /// <summary>
        /// A slot, selected within <paramref name="space"/>, that sets its item on this node, where the preview shows. A boxy item's
        /// preview may have its <paramref name="edges"/> drawn firmly, or its flat faces would show no shape.
        /// </summary>
        public T AddSlot<T>(T slot, Bounds space, Shape preview, Shape? edges = null) where T : Base_DropOff
        {
            node.AddInteractive(slot, space);
            slot.CurrentHologram = edges is null ? node.Ghost(preview) : node.EdgedGhost(preview, edges);
            return slot;
        }

        /// <summary>A hidden child that shows where something would go, in faint yellow with its <paramref name="edges"/> firm.</summary>
        public Node EdgedGhost(Shape shape, Shape edges)
        {
            var ghost = node.Ghost(shape, FaintSnapColour);
            ghost.Child("Edges").Add(GhostOf(edges, FirmSnapColour));
            return ghost;
        }

        /// <summary>
        /// A thing to carry, modelled standing on this node and facing +z. Without a <paramref name="preview"/> it cannot be set on
        /// a surface.
        /// </summary>
        /// <param name="isTool">Its preview shows it in its own colours, as a tool's ghost at a cup does.</param>
        public T AddCarriable<T>(T item, ItemSounds sounds, Shape? preview, bool isTool = false) where T : Base_Grab
        {
            node.AddInteractive(item);
            foreach (var box in node.Components.OfType<BoxCollider>()) Fatten(box, box.IsTrigger ? SmallestTarget : ThinnestBody);
            item.AddRigidBody();
            item.AddLightingVolumeReceiver();
            item.Audio_OnGrab ??= sounds.Grab;
            item.Audio_OnDrop ??= sounds.Drop;
            item.Audio_OnCollision ??= sounds.Collision;
            item.Audio_OnThrow ??= sounds.Throw;
            if (preview is not null) item.HologramDropOnSurface = node.PlacementPreview(preview, isTool);
            return item;
        }

        /// <summary>A hidden child that shows, in see-through yellow, where something would go.</summary>
        public Node Ghost(Shape shape, Vector3 position = default, Vector3 angles = default) =>
            node.Ghost(shape, SnapColour, position, angles);

        /// <summary>
        /// A hidden child that shows where a tool will be used: the tool's own shape in its own colours, faint and see-through. It is
        /// the tool alone, never what it carries: a ghost of an ingredient reads as another ingredient.
        /// </summary>
        public Node ToolGhost(Shape shape, Vector3 position = default, Vector3 angles = default) =>
            node.ToolGhost(shape, position, angles, drawnFirst: false);

        /// <param name="drawnFirst">Drawn before the other see-through things, as a placing preview is, rather than among them.</param>
        private Node ToolGhost(Shape shape, Vector3 position, Vector3 angles, bool drawnFirst)
        {
            var ghost = node.Child("Preview", position, angles).SetActive(false);
            var (models, materials) = ToolGhosts[drawnFirst ? 1 : 0];
            var order = drawnFirst ? Ghostly.Order : 0;
            var model = models.GetValue(shape, shape => new Model([.. shape.Model.Parts.ToArray()
                .Select(part => part with { Material = materials.GetValue(part.Material, own => Washed(own, order)) })]));
            var renderer = new MeshRenderer { Model = model, Tint = ToolGhostTint, CastsShadow = false };
            ghost.Add(new Outline()).Targets.Add(ghost.Add(renderer));
            return ghost;
        }

        /// <summary>
        /// Seen through, a ghost would run into whatever stands behind it or beside it, so it is outlined as a selected thing is: its own
        /// line says where it ends. The outline follows the ghost in and out of view.
        /// </summary>
        private Node Ghost(Shape shape, Colour tint, Vector3 position = default, Vector3 angles = default)
        {
            var ghost = node.Child("Preview", position, angles).SetActive(false);
            ghost.Add(new Outline()).Targets.Add(ghost.Add(GhostOf(shape, tint)));
            return ghost;
        }

        /// <summary>
        /// The tool's own paint and picture, see-through and lit up. At a cup it hangs over the ice and pearls, and is sorted among them
        /// by its distance, as other things are.
        /// </summary>
        private static Material Washed(Material own, int order) => new()
        {
            Blending = Blending.Transparent,
            Order = order,
            BaseColour = own.BaseColour,
            BaseMap = own.BaseMap,
            MapOffset = own.MapOffset,
            IsTwoSided = own.IsTwoSided,
            Emission = ToolGhostWash,
        };

        private static MeshRenderer GhostOf(Shape shape, Colour tint)
        {
            var model = Ghosts.GetValue(shape, shape => shape.Painted(new Paint(Colour.White, Gloss: 0.75f, Glow: 0.06f)).Model);
            return new MeshRenderer { Model = model, MaterialOverride = Ghostly, Tint = tint, CastsShadow = false };
        }

        /// <summary>
        /// Where the thing cannot go, its ghost turns faint berry and a ring with a cross through it lies at its foot, so that it reads at
        /// once as "not here" and not as something standing there.
        /// </summary>
        private Hologram PlacementPreview(Shape shape, bool isTool)
        {
            var ghost = isTool ? node.ToolGhost(shape, default, default, drawnFirst: true) : node.Ghost(shape);
            ghost.Layer = Layer.Sensor;
            ghost.Add(BoxCollider.Filling(ItemAuthoring.Extent(ghost), isTrigger: true));
            var preview = ghost.Add(isTool
                ? new Hologram { HologramSO = ToolPreviewColours, Material_Hologram = null, Material_HologramInvalid = Ghostly }
                : new Hologram { HologramSO = PreviewColours, Material_Hologram = Ghostly });
            preview.ApplyHologram();
            preview.Node_InvalidMark = ghost.Child("Barred");
            preview.Node_InvalidMark.Add(GhostOf(Signs.GetValue(shape, BarredSign), BarredColour));
            return preview;
        }

        private T AddHighlighted<T>(T item) where T : Base_InteractiveItem
        {
            node.Add(item).AddSoundSource();
            if (item.List_ObjectsToOutline.Count == 0) item.List_ObjectsToOutline.Add(node);
            item.AddOutline();
            item.RebuildOutlineTargets();
            return item;
        }
    }

    /// <summary>A flat ring round the footprint of <paramref name="shape"/>, crossed from corner to corner, lying just over its foot.</summary>
    private static Shape BarredSign(Shape shape)
    {
        var (bounds, stroke) = (shape.Bounds, Paint.Plastic(Colour.White));
        var radius = MathF.Max(bounds.Size.X, bounds.Size.Z) / 2 + SignMargin;
        var bar = Shapes.Box(stroke, radius * 1.9f, SignStroke * 0.2f, SignStroke, 0);
        return Shape.Join(
                Shapes.Torus(stroke, radius - SignStroke / 2, SignStroke, 24, 4).Scaled(1, 0.2f, 1),
                bar.Turned(0, 45, 0),
                bar.Turned(0, -45, 0))
            .At(bounds.Centre with { Y = bounds.Min.Y + SignLift });
    }

    /// <summary>The bottom stays where it is, so that a flat thing still lies on what it is set on.</summary>
    private static void Fatten(BoxCollider box, float least)
    {
        var size = Vector3.Max(box.Size, new Vector3(least));
        (box.Centre, box.Size) = (box.Centre + Vector3.UnitY * (size.Y - box.Size.Y) / 2, size);
    }
}
