namespace PearlLane.Platform.Graphics;

/// <summary>
/// Liquids in a clear vessel. After a refresh they first rise to their amounts, stacked by density, and then blend to their colours.
/// The surface sways when the vessel is moved and settles level.
/// </summary>
public sealed class LayeredLiquid : Component
{
    public const int LayerCount = 3;

    private const float SecondsToFill = 1.35f;
    private const float SecondsToBlend = 1.3f;

    /// <summary>Layers further apart in density stay apart, as foam does on tea.</summary>
    private const float MixableDensityGap = 0.3f;

    /// <summary>Above this share of the depth each drop counts for less, so that no amount overflows.</summary>
    private const float Knee = 0.7f;
    private const float Brim = 0.94f;

    private const float SwayStiffness = 140;
    private const float SwayDamping = 7;
    private const float SwayPerSpeed = 0.7f;

    private readonly LiquidLayer[] layers = [new(), new(), new()];
    private readonly LiquidLayer[] stack = new LiquidLayer[LayerCount];
    private MeshRenderer renderer = null!;
    private LiquidMesh mesh = null!;
    private float filled = 1;
    private float blended = 1;
    private Vector3 sway;
    private Vector3 swaySpeed;
    private Vector3 lastPosition;
    private Vector3 lastVelocity;
    private Vector3 drawnUp;

    public required Vessel Vessel { get; init; }

    /// <summary>Used while any layer is clear. Otherwise the liquid is drawn solid, which hides what is sunk in it.</summary>
    public Material SeeThrough { get; init; } = Material.Clear;

    public IReadOnlyList<LiquidLayer> Layers => layers;

    /// <summary>Multiplies the pace of filling and blending.</summary>
    public float AdjustmentSpeed { get; set; } = 1;

    /// <summary>The height of the surface above this node, along the vessel's axis.</summary>
    public float Level { get; private set; }

    /// <summary>The height in the world that the surface has when the vessel stands upright.</summary>
    public float SurfaceHeight => Node.Position.Y + Level;

    public bool IsFilling => filled < 1;

    public void RefreshLayers()
    {
        if (Array.Exists(layers, static layer => layer.IsAmountChanged))
        {
            filled = 0;
            foreach (var layer in layers) layer.BeginFilling();
        }
        layers.OrderByDescending(layer => layer.Density).ToArray().CopyTo(stack, 0);
        BeginBlending();

        // An emptied vessel may be filled again in the same frame, and must not start from what it held.
        if (Array.TrueForAll(layers, static layer => layer.Amount == 0))
        {
            (filled, blended, Level) = (1, 1, Vessel.Bottom);
            foreach (var layer in layers) layer.Advance(1, 1);
        }
    }

    protected internal override void OnCreate()
    {
        mesh = new LiquidMesh(Vessel);
        renderer = Node.Add(new MeshRenderer { Model = new Model(new ModelPart(mesh.Mesh, Material.Standard)) });
        RefreshLayers();
    }

    protected internal override void OnEnable() =>
        (lastPosition, lastVelocity, sway, swaySpeed) = (Node.Position, default, default, default);

    protected internal override void OnLateUpdate()
    {
        if (Clock.Delta == 0) return;
        Sway();

        var up = Quaternion.Inverse(Node.Rotation).Rotate(UprightOfView() + sway);
        if (blended == 1 && (Level == Vessel.Bottom || Vector3.DistanceSquared(up, drawnUp) < 1e-6f)) return;

        if (IsFilling) filled = Scalar.MoveTowards(filled, 1, Clock.Delta * AdjustmentSpeed / SecondsToFill);
        else blended = Scalar.MoveTowards(blended, 1, Clock.Delta * AdjustmentSpeed / SecondsToBlend);
        Draw(up);
    }

    /// <summary>
    /// The world's up, except in a hand that is drawn in front of the world: that hand tilts with the view, and the liquid in what
    /// it holds keeps level with its rim, as it looks to the one who holds it.
    /// </summary>
    private Vector3 UprightOfView() =>
        Node.FindAbove<DrawInFront>() is { Enabled: true } hand ? hand.Node.Rotation.Rotate(Vector3.UnitY) : Vector3.UnitY;

    private static float ShareOfDepth(float amount) =>
        amount <= Knee ? amount : Brim - (Brim - Knee) * MathF.Exp((Knee - amount) / (Brim - Knee));

    /// <summary>A mixture is as cloudy as its cloudiest part, as a drop of milk clouds a whole tea.</summary>
    private static Colour Blend(ReadOnlySpan<LiquidLayer> mixture)
    {
        var (colour, pigment) = (mixture[0].Colour, PigmentOf(mixture[0]));
        foreach (var layer in mixture[1..])
        {
            pigment += PigmentOf(layer);
            colour = Colour.Lerp(colour, layer.Colour, PigmentOf(layer) / pigment).WithAlpha(Math.Max(colour.A, layer.Colour.A));
        }
        return colour;
    }

    /// <summary>A little of a deep colour outweighs a lot of a pale one.</summary>
    private static float PigmentOf(LiquidLayer layer)
    {
        var depth = 1 - Math.Min(layer.Colour.R, Math.Min(layer.Colour.G, layer.Colour.B));
        return layer.Amount * (1 + 8 * depth * depth);
    }

    private static bool CanMix(LiquidLayer lower, LiquidLayer upper) =>
        lower.Mixes && upper.Mixes && lower.Density - upper.Density <= MixableDensityGap;

    private void BeginBlending()
    {
        blended = 0;
        var present = Array.FindAll(stack, static layer => layer.Amount > 0);
        for (int first = 0, next = 1; first < present.Length; first = next++)
        {
            while (next < present.Length && CanMix(present[next - 1], present[next])) next++;
            var mixture = present.AsSpan(first..next);
            var colour = Blend(mixture);
            foreach (var layer in mixture) layer.BeginBlending(colour);
        }
    }

    private void Sway()
    {
        var velocity = ((Node.Position - lastPosition) / Clock.Delta).Flat();

        // A leap into the hand or into a slot is a jolt like any other, not a storm.
        velocity = velocity.Direction() * Math.Min(velocity.Length(), 3);
        var seconds = Math.Min(Clock.Delta, 1 / 30f);
        swaySpeed += (velocity - lastVelocity) * SwayPerSpeed - (sway * SwayStiffness + swaySpeed * SwayDamping) * seconds;
        sway += swaySpeed * seconds;
        (lastPosition, lastVelocity) = (Node.Position, velocity);
    }

    private void Draw(Vector3 up)
    {
        var (total, isSeeThrough) = (0f, false);
        foreach (var layer in layers)
        {
            layer.Advance(Ease.InOutSine.At(filled), Ease.InOutSine.At(blended));
            total += layer.ShownAmount;
            isSeeThrough |= layer.ShownAmount > 0 && layer.ShownColour.A < 0.99f;
        }
        Level = Vessel.Bottom + Vessel.Depth * ShareOfDepth(total);
        drawnUp = up;

        var stir = IsFilling ? Scalar.Clamp01(filled * 4) : 1 - blended;
        mesh.Rebuild(stack, Level, up, stir);
        renderer.MaterialOverride = isSeeThrough ? SeeThrough : null;
    }
}
