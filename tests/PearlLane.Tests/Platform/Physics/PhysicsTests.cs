/*
 * Runs the physics on a bare room and checks rigid bodies, ray and overlap queries, triggers and
 * walking characters. Room starts the app anew with a floor whose top is y = 0 and a wall whose
 * near face is z = WallZ, and it must come first, since the other helpers place things in its
 * root. Time passes only through Run and Walk, which step the app by a fixed frame, so results do
 * not hang on the clock.
 */
namespace PearlLane.Tests.Platform.Physics;

public sealed class PhysicsTests
{
    private const float Frame = 1 / 60f;
    private const float WallZ = 2;

    /// <summary>
    /// At 10 m/s and a third of a second a frame, the box would cover 3.3 m in one step, far past a
    /// wall 1 m ahead and 0.05 m thick.
    /// </summary>
    [Theory]
    [InlineData(1 / 3f, 10)]
    [InlineData(1 / 30f, 10)]
    [InlineData(1 / 60f, 3)]
    [InlineData(1 / 144f, 25)]
    public void A_thrown_box_strikes_a_thin_wall_and_sleeps_on_the_floor_before_it(float frame, float speed)
    {
        var box = Crate(Room(), new Vector3(0, 1.5f, 1));
        List<Contact> blows = [];
        box.Get<Collider>().Struck += blows.Add;
        box.Get<RigidBody>().AddVelocity(new Vector3(0, 1, speed), new Vector3(5, 1, 2));

        Run(4, frame);

        Assert.True(box.Get<RigidBody>().IsSleeping);
        Assert.InRange(box.Get<Collider>().Bounds.Min.Y, -0.003f, 0.003f);
        Assert.InRange(box.Position.Z, -WallZ, WallZ);
        // The first blow must be the wall's, which also shows that the box did not reach the floor
        // before it.
        Assert.Equal("Wall", blows[0].Other.Node.Name);
        Assert.InRange(blows[0].RelativeSpeed, speed * 0.3f, speed * 1.3f);
    }

    [Fact]
    public void A_sleeping_box_falls_when_the_one_under_it_is_taken_away()
    {
        var room = Room();
        // A crate is 0.15 m high, so the upper one starts 0.01 m above the lower and settles on
        // it.
        var (lower, upper) = (Crate(room, Vector3.Zero), Crate(room, new Vector3(0, 0.16f, 0)));
        Run(2);
        Assert.True(upper.Get<RigidBody>().IsSleeping);

        lower.Get<Collider>().Enabled = false;
        Run(2);

        Assert.InRange(upper.Position.Y, -0.003f, 0.003f);
    }

    [Fact]
    public void The_same_throws_end_in_the_same_places()
    {
        // The lists are compared without tolerance, so the slightest difference between the two
        // runs fails.
        Assert.Equal(Scatter(), Scatter());

        static List<Vector3> Scatter()
        {
            var room = Room();
            // The 0.02 m offsets are less than a crate's width of 0.09, so the crates fall onto
            // one another and many contacts have to be repeated alike.
            var crates = Enumerable.Range(0, 8).Select(i => Crate(room, new Vector3(i * 0.02f, 0.3f + i * 0.2f, 1))).ToList();
            foreach (var crate in crates) crate.Get<RigidBody>().AddVelocity(new Vector3(0, 0, 4), Vector3.One);
            Run(3);
            return [.. crates.Select(crate => crate.Position)];
        }
    }

    [Fact]
    public void A_ray_takes_the_nearest_collider_that_its_mask_and_trigger_handling_allow()
    {
        var room = Room();
        var ball = Place(room, "Ball", new Vector3(0, 1, 1), new SphereCollider { Radius = 0.25f, IsTrigger = true }).Node;
        ball.Layer = Layer.Character;
        var eye = new Vector3(0, 1, 0);

        // The ball's near side is at 1 - 0.25 = 0.75.
        Assert.Equal(0.75f, App.Physics.CastRay(eye, Vector3.UnitZ, 5, hitTriggers: true)!.Value.Distance, 0.002f);
        Assert.Equal("Wall", App.Physics.CastRay(eye, Vector3.UnitZ, 5, Layer.Default, hitTriggers: true)?.Node.Name);
        // A ray that starts inside the ball passes out of it unhindered and finds the wall.
        Assert.Equal("Wall", App.Physics.CastRay(ball.Position, Vector3.UnitZ, 5, hitTriggers: true)?.Node.Name);
        Assert.Equal(-Vector3.UnitZ, App.Physics.CastRay(eye, Vector3.UnitZ, 5)?.Normal);
        Assert.Null(App.Physics.CastRay(eye, Vector3.UnitZ, 1.9f));

        var found = new Collider[2];
        // The point is about 0.35 m from the ball's centre, more than 0.25 + 0.05, though it lies
        // within the ball's bounding box. The true shape has to be tested, not the bounds.
        Assert.Equal(0, App.Physics.FindInSphere(new Vector3(0.2f, 1.2f, 1.2f), 0.05f, found, hitTriggers: true));
        // Ball, wall and floor are all within reach, so the count is held to the two places in the
        // array.
        Assert.Equal(2, App.Physics.FindInBox(ball.Position, new Vector3(3), Quaternion.Identity, found, hitTriggers: true));
    }

    [Fact]
    public void A_trigger_hears_a_character_enter_stay_and_leave()
    {
        var room = Room();
        var mat = Place(room, "Mat", Vector3.Zero, new BoxCollider { IsTrigger = true });
        List<string> heard = [];
        mat.Entered += _ => heard.Add("entered");
        mat.Stayed += _ => heard.Add("stayed");
        mat.Exited += _ => heard.Add("exited");
        var walker = Walker(room, new Vector3(-2, 0, 0));

        Walk(walker, new Vector3(2, 0, 0), 2);

        // Staying is heard many times over, and Distinct keeps the order in which each kind was
        // first heard.
        Assert.Equal(["entered", "stayed", "exited"], heard.Distinct());
        Assert.Single(heard, news => news == "entered");
    }

    /// <summary>
    /// At 40 m/s the character moves 0.67 m a frame, more than its own width and the wall's
    /// thickness together.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(1, 1.5f)]
    [InlineData(-1, 40)]
    public void A_character_slides_along_a_wall_without_trembling(float sideways, float speed)
    {
        var walker = Walker(Room(), Vector3.Zero);
        var velocity = new Vector3(sideways, 0, speed);
        // Two seconds bring the character to rest against the wall, so the frames measured next
        // should show the sideways share alone.
        Walk(walker, velocity, 2);

        for (var i = 0; i < 30; i++)
        {
            var before = walker.Node.Position;
            Walk(walker, velocity, Frame);
            Assert.True(Vector3.Distance(before + new Vector3(sideways * Frame, 0, 0), walker.Node.Position) < 1e-4f);
            Assert.True(walker.IsGrounded);
        }
        Assert.Equal(WallZ - walker.Radius, walker.Node.Position.Z, 0.001f);
    }

    [Fact]
    public void A_character_stops_in_a_narrowing_gap_and_can_walk_out_again()
    {
        var room = Room();
        // By x = 3 the gap between the slab and the wall is about 0.47 m, less than the walker's
        // 0.5, so he wedges before that.
        var slanted = Place(room, "Slanted", new Vector3(3, 1, 1.5f), new BoxCollider { Size = new Vector3(8, 2, 0.05f) });
        slanted.Node.LocalAngles = new Vector3(0, -10, 0);
        var walker = Walker(room, new Vector3(-0.5f, 0, 1.5f));

        Walk(walker, new Vector3(2.4f, 0, 0), 3);
        var wedged = walker.Node.Position;
        Assert.InRange(wedged.X, 1, 3.2f);
        Assert.InRange(wedged.Y, -0.001f, 0.001f);

        Walk(walker, new Vector3(-1, 0, 0), 1);
        // A full metre back in one second shows that he does not stick on the way out.
        Assert.Equal(wedged.X - 1, walker.Node.Position.X, 0.02f);
    }

    private static Node Room()
    {
        App.Start(new AppSetup { Scenes = new Dictionary<string, Action<Node>> { ["Room"] = _ => { } }, FirstScene = "Room" });
        var room = App.Scenes.Root;
        Place(room, "Floor", new Vector3(0, -0.1f, 0), new BoxCollider { Size = new Vector3(30, 0.2f, 30) });
        Place(room, "Wall", new Vector3(0, 2, WallZ + 0.025f), new BoxCollider { Size = new Vector3(30, 4, 0.05f) });
        return room;
    }

    private static T Place<T>(Node room, string name, Vector3 place, T part) where T : Component
    {
        room.Instantiate(parent => parent.Child(name, place).Add(part).Node);
        return part;
    }

    /// <summary>
    /// The collider's centre is half its height above the node, so a crate resting on the floor has
    /// its position at y = 0.
    /// </summary>
    private static Node Crate(Node room, Vector3 place) => Place(room, "Crate", place, new RigidBody()).Node
        .Add(new BoxCollider { Centre = new Vector3(0, 0.075f, 0), Size = new Vector3(0.09f, 0.15f, 0.09f) }).Node;

    private static CharacterBody Walker(Node room, Vector3 place) =>
        Place(room, "Walker", place, new CharacterBody { Radius = 0.25f, Height = 1.8f, Centre = new Vector3(0, 0.9f, 0) });

    private static void Walk(CharacterBody walker, Vector3 velocity, float seconds)
    {
        // Rounding keeps float error in the division from adding a step, so that walking for one
        // Frame is exactly one step.
        for (var i = 0; i < MathF.Round(seconds / Frame); i++)
        {
            walker.Move(velocity * Frame);
            // The velocity given is level, so this small move down is what holds the walker to the
            // floor. Both moves come before the step, which then sees the new place.
            walker.Move(new Vector3(0, -2 * Frame, 0));
            App.Step(Frame);
        }
    }

    private static void Run(float seconds, float frame = Frame)
    {
        // A part of a frame left over counts as a whole one, so at least the asked time passes.
        for (var i = 0; i < seconds / frame; i++) App.Step(frame);
    }
}
