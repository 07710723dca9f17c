using System.Runtime.CompilerServices;

namespace PearlLane.Rendering.Baking;

/// <summary>
/// Follows rays to find the light at every sample: lamps and sun with their shadows, the sky, and what bounces. A zone's fill light
/// stands in for the endless later bounces of a pale room; it fails only close to other surfaces, which is what darkens corners.
/// </summary>
public sealed class LightBaker
{
    /// <summary>Raise this with any change to the bake, so that light stored by an older build is not used.</summary>
    public const int Revision = 5;

    private const int DraftRays = 4;
    private const int FinalRays = 20;
    private const int WindowRays = 3;
    private const int SunEdgeRays = 24;

    private const float SunRadius = 0.006f;
    private const float LampClearance = 0.1f;
    private const float FaintestLamp = 0.012f;
    private const float Bounce = 0.55f;
    private const float BounceColourfulness = 0.9f;

    /// <summary>For a sample with no open one near it. It should never be seen, but where it is, black would be worse.</summary>
    private const float BuriedLight = 0.4f;

    /// <summary>Nothing further off than this dims the fill.</summary>
    private const float FillReach = 0.8f;

    /// <summary>Whatever is nearer than this dims the rest of the light too, which sets furniture firmly on the floor.</summary>
    private const float ContactReach = 0.22f;

    private static readonly Vector3 ShadeTint = new(0.42f, 0.2f, 0.06f);

    private readonly BakeScene scene;
    private readonly SampleSet set;
    private readonly Vector3[] reflectance;
    private readonly Vector3[] fromLamps;
    private readonly float[] sunSeen;

    /// <summary>All the light on each sample as far as it is known, which is what a ray finds when it lands there.</summary>
    private readonly Vector3[] known;

    public LightBaker(BakeScene scene, ParallelOptions workers)
    {
        this.scene = scene;
        set = new SampleSet(scene, workers);
        reflectance = [.. Enumerable.Range(0, scene.PartOfTriangle.Length).Select(Reflectance)];
        (fromLamps, sunSeen, known) = (new Vector3[scene.SampleCount], new float[scene.SampleCount], new Vector3[scene.SampleCount]);

        set.ForEachOpen(index =>
        {
            var sample = set.Samples[index];
            (fromLamps[index], sunSeen[index]) = (LampLight(sample), SunSeen(sample));
            known[index] = fromLamps[index] + SunLight(index) + ZoneOf(sample).Fill * 1.5f;
        });
        set.Smooth(fromLamps);
    }

    /// <summary>Quick and a little blotchy; it also gives <see cref="Finish"/> its second bounce.</summary>
    public BakedLight Draft() => Gather(DraftRays);

    public BakedLight Finish() => Gather(FinalRays);

    private BakedLight Gather(int rays)
    {
        var (light, shade) = (new Vector3[known.Length], new Vector3[known.Length]);
        set.ForEachOpen(index => (light[index], shade[index]) = Surroundings(set.Samples[index], rays));

        // What comes from afar varies slowly and is the noisier, so it is smoothed more than the shade in corners.
        for (var pass = 0; pass < 3; pass++) set.Smooth(light);
        set.Smooth(shade);
        for (var i = 0; i < light.Length; i++)
        {
            if (set.Samples[i] == default) continue;
            var fill = ZoneOf(set.Samples[i]).Fill * Warmly(shade[i].X * shade[i].X);
            light[i] = set.IsOpen[i] ? (light[i] + fromLamps[i]) * Warmly(shade[i].Y) + fill : new Vector3(BuriedLight);
        }
        set.FillBuried(light);

        var sun = shade;
        for (var i = 0; i < sun.Length; i++) sun[i] = new Vector3(sunSeen[i]);
        set.FillBuried(sun);
        var samples = new Byte4[light.Length];
        for (var i = 0; i < light.Length; i++) (samples[i], known[i]) = (BakedLight.Encode(light[i], sun[i].X), light[i] + SunLight(i));
        return new BakedLight(samples);
    }

    /// <summary>Red is the last to leave a corner, since shade that is merely grey looks like dirt on a pale wall.</summary>
    private static Vector3 Warmly(float openness) => new Vector3(openness) + ShadeTint * (openness * (1 - openness));

    private Zone ZoneOf(in Sample sample) => scene.Input.ZoneAt(sample.Position + sample.Normal * 0.02f);

    private Vector3 Reflectance(int triangle)
    {
        var own = scene.Geometry.Vertices[scene.Geometry.Indices[triangle * 3]].Colour.ToColour().ToLinear().AsVector3();
        var colour = own * scene.Input.Parts[scene.PartOfTriangle[triangle]].Reflectance;
        return Vector3.Lerp(new Vector3(Vector3.Sum(colour) / 3), colour, BounceColourfulness) * Bounce;
    }

    private Vector3 SunLight(int index) =>
        scene.Input.Sun.Colour * (sunSeen[index] * Math.Max(Vector3.Dot(set.Samples[index].Normal, scene.Input.Sun.Toward), 0));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 LampLight(in Sample sample)
    {
        var sum = Vector3.Zero;
        foreach (ref readonly var lamp in scene.Input.Lamps.AsSpan())
        {
            var light = lamp.LightOn(sample);
            if (Vector3.Sum(light) < FaintestLamp) continue;

            var spots = Fan.Pattern(lamp.IsWindow ? WindowRays : 1, sample.Phase);
            foreach (var spot in spots)
            {
                var way = lamp.Spot(spot, sample.Position) - sample.Position;
                if (!scene.Rays.IsBlocked(sample.Position, way.Direction(), way.Length() - LampClearance)) sum += light / spots.Length;
            }
        }
        return sum;
    }

    private float SunSeen(in Sample sample)
    {
        if (scene.Input.Sun.Colour == Vector3.Zero || Vector3.Dot(sample.Normal, scene.Input.Sun.Toward) < -0.2f) return 0;
        var rough = SunSeen(sample, 5);
        return rough is 0 or 1 ? rough : SunSeen(sample, SunEdgeRays);
    }

    /// <summary>The rays start all over the texel and aim all over the sun, so an edge is smooth, and softer far from its cause.</summary>
    private float SunSeen(in Sample sample, int rays)
    {
        var (surface, sun, seen) = (new Fan(sample.Normal), new Fan(scene.Input.Sun.Toward), 0);
        var spots = Fan.Pattern(rays);
        for (var i = 0; i < rays; i++)
        {
            var direction = scene.Input.Sun.Toward + sun.Sideways(spots[i * 7 % rays]) * SunRadius;
            var origin = sample.Position + surface.Sideways(spots[i]) * sample.Radius * 0.8f;
            if (!scene.Rays.IsBlocked(origin, direction, float.MaxValue)) seen++;
        }
        return seen / (float)rays;
    }

    /// <summary>The light of sky and bounces; and how open the place is, to the fill in x and to all other light in y.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (Vector3 Light, Vector3 Shade) Surroundings(in Sample sample, int rays)
    {
        var (zone, fan) = (ZoneOf(sample), new Fan(sample.Normal));
        var pattern = Fan.Pattern(rays, sample.Phase);
        var (light, openness) = (Vector3.Zero, Vector2.Zero);
        foreach (var local in pattern)
        {
            var direction = fan.ToWorld(local);
            if (scene.Rays.Cast(sample.Position, direction, float.MaxValue, out var hit))
            {
                var nearness = Vector2.Max(Vector2.One - new Vector2(hit.Distance) / new Vector2(FillReach, ContactReach), Vector2.Zero);
                openness += Vector2.One - nearness * new Vector2(nearness.X, 0.6f);
                light += reflectance[hit.Id] * known[SampleAt(hit, sample.Position + direction * hit.Distance)];
            }
            else
            {
                openness += Vector2.One;
                light += Sky.LightFrom(direction) * zone.Daylight;
            }
        }
        return (light / pattern.Length, new Vector3(openness / pattern.Length, 0));
    }

    private int SampleAt(in TriangleHit hit, Vector3 point)
    {
        var corner = hit.U > 0.5f ? 1 : hit.V > 0.5f ? 2 : 0;
        var vertex = scene.Geometry.Indices[hit.Id * 3 + corner];
        return scene.Geometry.ChartOfVertex[vertex]?.SampleNear(point) ?? vertex;
    }
}
