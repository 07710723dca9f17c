/*
 * Checks the light baked for a small built scene, along with the store, the ray tree and the
 * visibility test that work on such scenes. The static fields form a chain, from the shape through
 * the bake's input and scene to the finished light, and static initialisers run from top to
 * bottom, so their order must stay. The tests share that one bake and only read it; those that
 * need other input make a changed copy. OnFloor turns a place on the floor into the index of its
 * light sample.
 */
using PearlLane.Content.Kit;
using PearlLane.Rendering;
using PearlLane.Rendering.Baking;

namespace PearlLane.Tests.Rendering.Baking;

/// <summary>
/// Two rooms either side of a thin wall at x = 0. The left one has a lamp, a crate and a skylight with the sun straight above it; the
/// right one is sealed.
/// </summary>
public sealed class BakingTests
{
    /// <summary>
    /// The ceiling begins at x = -2 while the outer wall's inner face is at x = -3, and that gap of
    /// one metre is the skylight.
    /// </summary>
    private static readonly Shape Rooms = Shape.Join(
        Slab(-3.1f, -0.1f, -2.1f, 3.1f, 0, 2.1f),
        Slab(-3.1f, 0, -2.1f, -3, 3, 2.1f).Paired(),
        Slab(-3.1f, 0, -2.1f, 3.1f, 3, -2),
        Slab(-3.1f, 0, 2, 3.1f, 3, 2.1f),
        Slab(-0.05f, 0, -2, 0.05f, 3, 2),
        Slab(-2, 3, -2.1f, 3.1f, 3.1f, 2.1f),
        Slab(-1.2f, 0, 1, -0.6f, 0.6f, 1.5f));

    private static readonly Zone Inside = new(new Bounds(new(-3, 0, -2), new(3, 3, 2)), 0.1f, 0.5f, Fill: Vector3.Zero, Daylight: 1);
    private static readonly Lamp Bulb = new(new(-1, 2, 0), Vector3.One, Range: 6, -Vector3.UnitY, Focus: 0, default, default);

    private static readonly BakeInput Input = new(
        [new BakePart(Rooms.Model.Parts[0].Mesh, Matrix4x4.Identity, Vector3.One, IsLit: true, BlocksLight: true, IsTwoSided: false)],
        [Bulb], new Sun(Vector3.UnitY, Vector3.One), [Inside]);

    private static readonly BakeScene Scene = new(Input);
    private static readonly BakedLight Light = new LightBaker(Scene, new ParallelOptions()).Finish();

    [Theory]
    [InlineData(-2.5f, 255)]
    [InlineData(-1.7f, 0)]
    [InlineData(1f, 0)]
    public void The_sun_falls_only_under_the_skylight(float x, int seen) => Assert.Equal(seen, Light.Samples[OnFloor(x, 0)].W);

    [Fact]
    public void No_light_seeps_into_a_sealed_room()
    {
        Assert.True(Light[OnFloor(-0.3f, 0)].Y > 0.1f);
        Assert.True(Light[OnFloor(0.1f, 0)].Y < 0.01f);
        // LightAt gives light by direction: index 2 is the light from above and index 3 the light
        // from below.
        Assert.True(Scene.LightAt(new(1, 1, 0), Light)[2].Y < 0.01f);
    }

    [Fact]
    public void Things_cast_shade_and_movers_are_lit_from_the_lamps_side()
    {
        // Both points are equally far from the lamp at z = 0, but the crate, from z = 1 to 1.5,
        // stands between the lamp and the first. The lower bound says that even the shade is not
        // quite black.
        Assert.InRange(Light[OnFloor(-0.9f, 1.65f)].Y, 0.001f, Light[OnFloor(-0.9f, -1.65f)].Y * 0.7f);
        var underLamp = Scene.LightAt(new(-1, 1, 0), Light);
        Assert.True(underLamp[2].Y > underLamp[3].Y * 2);
    }

    /// <summary>
    /// The eye is at x = -2 and looks towards the wall at x = 0. In turn, the box is behind the
    /// wall, in front of it, sticking out of it, behind the eye, and far enough aside to be seen
    /// past the wall's end.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, false)]
    [InlineData(-0.3f, 0, true)]
    [InlineData(0, 0, true)]
    [InlineData(-2.9f, 0, false)]
    [InlineData(1.5f, 4.6f, true)]
    public void What_is_wholly_behind_a_wall_or_the_eye_is_not_drawn(float x, float z, bool isShown)
    {
        var visibility = new Visibility();
        var view = new View(new(-2, 1.5f, 0), Rotations.Facing(Vector3.UnitX), 90, new(1280, 720), Layer.All);
        visibility.LookFrom(view, Detail.Of(Quality.High));
        // Only triangles in a plane of constant x are added. The back wall at z = 2 would
        // otherwise hide the last box, which stands beyond it at z = 4.6.
        foreach (var wall in Scene.Walls.Where(wall => wall.A.X == wall.B.X && wall.A.X == wall.C.X)) visibility.AddWall(wall);
        Assert.Equal(isShown, visibility.Shows(Bounds.Around(new(x, 1.5f, z), new Vector3(0.3f))));
    }

    [Fact]
    public void Stored_light_is_used_only_for_the_same_scene_and_only_when_whole()
    {
        var folder = Directory.CreateTempSubdirectory();
        var store = new LightStore(folder.FullName);
        store.Save(Input.Fingerprint(), Light);

        Assert.Equal(Light.Samples, store.Load(Input.Fingerprint(), Scene.SampleCount)!.Samples);
        // The fingerprint has to cover the lamps and the parts' flags, or old light would be
        // loaded for a changed scene.
        Assert.Null(store.Load((Input with { Lamps = [Bulb with { Range = 5 }] }).Fingerprint(), Scene.SampleCount));
        Assert.Null(store.Load((Input with { Parts = [Input.Parts[0] with { BlocksLight = false }] }).Fingerprint(), Scene.SampleCount));
        // This comes last because it ruins the only stored file, which the checks above still
        // need.
        File.WriteAllText(folder.GetFiles().Single().FullName, "cut short");
        Assert.Null(store.Load(Input.Fingerprint(), Scene.SampleCount));
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Baked or loaded, the light keeps none of the charts that it was measured on, and once the mesh and the atlas are up nothing keeps
    /// them either: for a whole shop they are megabytes. What things that move and the shadows ask of the scene still holds.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_bake_keeps_only_what_the_game_still_asks_of_it(bool isStored)
    {
        var folder = Directory.CreateTempSubdirectory();
        var store = new LightStore(folder.FullName);
        // With the light already stored the bake can load it; otherwise the folder is empty and it
        // has to be computed.
        if (isStored) store.Save(Input.Fingerprint(), Light);
        var bake = new Bake(Input, Input.Fingerprint(), store);
        bake.Wait();
        folder.Delete(recursive: true);

        var (result, mover) = (bake.Latest!, new Vector3(-1, 1, 0));
        // Taken before anything is let go, to be compared with the answer afterwards.
        var (geometry, onMover) = (result.Scene.Geometry, result.Scene.LightAt(mover, result.Light)[2]);
        Assert.False(result.IsDraft);
        Assert.Empty(geometry.Charts);
        Assert.Empty(geometry.ChartOfVertex);

        result.LetGoOfUploads();
        geometry.LetGoOfMesh();
        Assert.Equal(onMover, result.Scene.LightAt(mover, result.Light)[2]);
        // The wall's near face is 0.95 m away along this ray, well within its length of 2.
        Assert.True(result.Scene.Rays.IsBlocked(mover, Vector3.UnitX, 2));
        Assert.NotEmpty(geometry.Clusters);
    }

    [Fact]
    public void The_ray_tree_finds_what_trying_every_triangle_finds()
    {
        var dice = new Dice(1);
        // The triangles are put in an array at once, since going through the query again would
        // throw the dice again and give the tree and the singles different triangles.
        Triangle[] triangles = [.. Enumerable.Range(0, 300).Select(id => (id, at: Anywhere() * 3))
            .Select(next => new Triangle(next.at, next.at + Anywhere(), next.at + Anywhere(), next.id))];
        var (tree, singles) = (new RayTree(triangles), Array.ConvertAll(triangles, triangle => new RayTree([triangle])));

        for (var ray = 0; ray < 200; ray++)
        {
            // Every fourth ray goes straight up, so that directions with two zero components are
            // tried as well.
            var (origin, direction) = (Anywhere(), ray % 4 == 0 ? Vector3.UnitY : Anywhere().Direction());
            // Each triangle has a tree of its own, so this tries them all without relying on how a
            // larger tree is divided. Min passes over nulls and gives null when nothing was hit.
            var nearest = singles.Min(single => single.Cast(origin, direction, 4, out var own) ? own.Distance : (float?)null);
            Assert.Equal(nearest, tree.Cast(origin, direction, 4, out var hit) ? hit.Distance : null);
            Assert.Equal(nearest is not null, tree.IsBlocked(origin, direction, 4));
        }

        Vector3 Anywhere() => new(dice.Range(-1f, 1), dice.Range(-1f, 1), dice.Range(-1f, 1));
    }

    private static Shape Slab(float left, float bottom, float front, float right, float top, float back) =>
        Shapes.Box(Colour.White, new Bounds(new(left, bottom, front), new(right, top, back)), bevel: 0);

    /// <summary>
    /// The floor's top is the one chart that faces up at height 0; the tops of the crate and the
    /// walls lie higher. Single fails if that ever stops being so.
    /// </summary>
    private static int OnFloor(float x, float z) =>
        Scene.Geometry.Charts.Single(chart => chart.Normal.Y > 0.9f && chart.Corner.Y is > -0.01f and < 0.01f).SampleNear(new(x, 0, z));
}
