namespace PearlLane.Rendering.Baking;

/// <summary>A lamp or a window as the bake sees it. <see cref="Across"/> and <see cref="Up"/> are half a window's sides.</summary>
public readonly record struct Lamp(Vector3 Position, Vector3 Colour, float Range, Vector3 Aim, float Focus, Vector3 Across, Vector3 Up)
{
    private const float BulbRadius = 0.16f;

    public bool IsWindow => Across != Vector3.Zero;

    public static Lamp From(Light light) => new(
        light.Node.Position, light.Radiance, light.Range, light.Node.Forward, light.Focus,
        light.Node.Right * light.Size.X / 2, light.Node.Up * light.Size.Y / 2);

    /// <summary>A point of the window, or of the bulb as seen from <paramref name="viewer"/>, for a point of the unit disc.</summary>
    public Vector3 Spot(Vector3 onDisc, Vector3 viewer) => IsWindow
        ? Position + Across * onDisc.X + Up * onDisc.Y
        : Position + new Fan((Position - viewer).Direction()).Sideways(onDisc) * BulbRadius;

    /// <summary>The light on a surface, shadows aside. It has no hot spot close to its source.</summary>
    public Vector3 LightOn(in Sample sample)
    {
        // A window is taken to shine from its nearest part, and a little from its middle.
        var source = Position;
        if (IsWindow) source += (Nearest(Across, sample.Position) + Nearest(Up, sample.Position)) * 0.6f;

        var (squared, outwards) = (Vector3.DistanceSquared(sample.Position, source), (sample.Position - source).Direction());
        var (reach, ahead) = (Math.Max(1 - squared / (Range * Range), 0), Vector3.Dot(outwards, Aim));
        var beam = IsWindow ? MathF.Sqrt(Math.Max(ahead, 0)) : float.Lerp(1, Scalar.SmoothStep(0.3f, 0.85f, ahead), Focus);
        var falloff = 1 + squared / (1 + Across.Length() * Up.Length() * 4);
        return Colour * (reach * reach * beam * Math.Max(-Vector3.Dot(outwards, sample.Normal), 0) / falloff);
    }

    private Vector3 Nearest(Vector3 side, Vector3 point) =>
        side * Math.Clamp(Vector3.Dot(point - Position, side) / side.LengthSquared(), -1, 1);
}
