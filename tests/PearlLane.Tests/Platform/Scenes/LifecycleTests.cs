/*
 * Records the callbacks of probe components in one shared list and compares their order over
 * frames, a late activation and a scene change. Further tests check that a fault in one component
 * does not stop the others and that a new parent leaves a node's world pose alone. xUnit makes a
 * new instance for each test, so the list starts empty.
 */
namespace PearlLane.Tests.Platform.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void Everything_is_created_before_anything_starts_and_a_hidden_node_starts_when_shown()
    {
        Node hidden = null!;
        using var play = Playtester.InScene(root =>
        {
            root.Child("a").Add(new Probe(calls));
            (hidden = root.Child("b").SetActive(false)).Add(new Probe(calls));
        });
        play.Frames();
        hidden.SetActive(true);
        play.Frames();
        // The old scene still gets one more update in the next frame before it is torn down. The
        // scene is then built again from the same setup, so b is hidden once more and is created
        // but not enabled.
        App.Scenes.Load("Stage");
        play.Frames();

        Assert.Equal(
            "a create, b create, a enable, a start, a update, b enable, b start, a update, b update, a update, b update, "
            + "a disable, b disable, a destroy, b destroy, a create, b create, a enable",
            string.Join(", ", calls));
    }

    [Fact]
    public void A_fault_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        using var play = Playtester.InScene(root =>
        {
            root.Child("a").Add(new Probe(calls) { Throws = true });
            root.Child("b").Add(new Probe(calls));
        });

        // Frames throws the logged fault, yet b, which comes after a, must have had its update by
        // then.
        Assert.Contains("Probe on a failed", Assert.Throws<GameFaultException>(() => play.Frames()).Message);
        Assert.Contains("b update", calls);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_under_a_turned_and_scaled_parent()
    {
        using var play = Playtester.InScene(_ => { });
        var parent = App.Scenes.Root.Child("parent", new(1, 2, 3), new(20, 70, 10));
        parent.LocalScale = new Vector3(2);
        var child = App.Scenes.Root.Child("child", new(4, 0, 0), new(30, 90, 0));

        child.SetParent(parent);

        Assert.True(Vector3.Distance(new(4, 0, 0), child.Position) < 1e-4f);
        // Pitch 30 and yaw 90 give a forward of (cos 30, -sin 30, 0), which is what the child had
        // before it was moved under the parent.
        Assert.True(Vector3.Distance(new(0.866f, -0.5f, 0), child.Forward) < 1e-3f);
        Assert.True(Vector3.Distance(new(30, 90, 0), Rotations.Facing(child.Forward).ToEuler()) < 1e-2f);
        Assert.Equal(Vector3.One, child.Scale);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public bool Throws { get; init; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        /// <summary>
        /// The exception is thrown while the argument is worked out, so Note is not reached and a
        /// failing probe records no update.
        /// </summary>
        protected override void OnUpdate() => Note(Throws ? throw new InvalidOperationException() : "update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Node.Name} {call}");
    }
}
