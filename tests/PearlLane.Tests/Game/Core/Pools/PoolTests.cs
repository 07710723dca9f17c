/*
 * Checks how pooled objects are lent, taken back and reset. Stage builds a manager with one pool
 * of two copies, which either grows or stays fixed, and Spawn borrows from it. Thing is a minimal
 * pooled item whose flag shows whether a reset has happened.
 */
using PearlLane.Content.Scenes;
using PearlLane.Game.Core.Pools;

namespace PearlLane.Tests.Game.Core.Pools;

public sealed class PoolTests
{
    private const string Tag = "Thing";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_free_copy_goes_out_before_one_in_use_and_only_a_fixed_pool_takes_its_oldest_back(bool grows)
    {
        using var play = Stage(grows);
        // Both copies are now out. The second is returned and lent again, which leaves the first
        // as the one longest in use. A fixed pool must then hand out the first again, while a
        // growing one makes a new copy.
        var (first, second) = (Spawn(), Spawn());
        PoolManager.instance.ReparentToPools(Tag, second);
        Assert.Equal((false, new Vector3(0, -5, 0)), (second.IsActive, second.Position));

        Assert.Same(second, Spawn());
        var third = Spawn();
        Assert.NotSame(second, third);
        Assert.Equal(!grows, third == first);
    }

    /// <summary>
    /// Thing also resets itself in OnStart. If that ran in the frame after the copy was handed out,
    /// it would clear the flag that the taker had just set; the two frames would reveal it.
    /// </summary>
    [Fact]
    public void A_copy_is_reset_and_tagged_and_its_first_frame_does_not_undo_what_the_taker_did()
    {
        using var play = Stage(grows: false);
        var thing = Spawn().Get<Thing>();
        thing.IsHeld = true;
        play.Frames(2);
        Assert.Equal((true, Tag), (thing.IsHeld, thing.PoolTagName));

        PoolManager.instance.ReparentToPools(Tag, thing.Node);
        Assert.False(thing.IsHeld);
    }

    [Fact]
    public void An_unknown_tag_is_logged_and_changes_nothing()
    {
        using var play = Stage(grows: false);
        // Announced beforehand, since the messages logged below are what this test wants to see.
        play.Log.Expect("Missing");
        var thing = Spawn();

        Assert.Null(PoolManager.instance.SpawnFromPool("Missing", Vector3.Zero, Quaternion.Identity));
        PoolManager.instance.ReparentToPools("Missing", thing);
        Assert.True(thing.IsActive && play.Log.Has("doesnt exist") && play.Log.Has("Pool NOT FOUND"));
    }

    private static Playtester Stage(bool grows) => Playtester.InScene(root =>
    {
        root.Add(new PoolManager());
        root.AddPool(Tag, 2, pool => pool.Child(Tag).Add(new Thing()).Node, grows);
    });

    private static Node Spawn() => PoolManager.instance.SpawnFromPool(Tag, Vector3.One, Quaternion.Identity)!;

    /// <summary>
    /// Both ways of resetting clear the same flag, so a test can see one that comes at the wrong
    /// time.
    /// </summary>
    private sealed class Thing : Component, IPooledItem
    {
        public string PoolTagName { get; set; } = "";
        public bool IsHeld { get; set; }

        public void ResetAll() => IsHeld = false;

        protected override void OnStart() => ResetAll();
    }
}
