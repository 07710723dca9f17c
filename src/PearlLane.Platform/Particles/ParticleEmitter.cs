/*
 * Simulates a fixed pool of particles and draws them all as one mesh of quads turned to the
 * camera. Play and the steady rate in OnLateUpdate both call Emit, which fills the next slot;
 * OnLateUpdate then ages, moves and removes particles, and Face rewrites the vertices. Live
 * particles fill the first Count slots, and slot i owns vertices i * 4 to i * 4 + 3, so pool and
 * mesh must keep the same size. OnCreate has to run before anything can be emitted, as it makes
 * the pool and the dice.
 */
namespace PearlLane.Platform.Particles;

/// <summary>Gives off small pictures that face the camera, drift through the world and fade.</summary>
public sealed class ParticleEmitter : Component
{
    private const float FadeIn = 0.12f;
    private const float FadeOutFrom = 0.55f;
    private const float ShortestLife = 0.7f;
    private const float SwayRate = 4;

    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    private static readonly int[] Quad = [0, 1, 2, 0, 2, 3];

    private Particle[] particles = [];
    private MeshRenderer? picture;
    /// <summary>
    /// The part of a particle carried between frames: a rate of 10 at 60 frames a second adds about
    /// 0.17, so roughly every sixth frame gives one off.
    /// </summary>
    private float owed;

    // Its own, so that a puff of steam never changes which customer comes next.
    private Dice dice = null!;

    public required ParticleStyle Style { get; init; }
    public bool PlaysWhenShown { get; init; }
    public bool IsPlaying { get; private set; }
    public int Count { get; private set; }

    public void Play()
    {
        if (!IsRunning) return;
        // A style without a rate only bursts, and does not count as playing.
        IsPlaying = Style.Rate > 0;
        for (var i = 0; i < Style.Burst; i++) Emit();
    }

    /// <summary>Gives off no more; those in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void OnCreate()
    {
        // Room for two overlapping bursts and one lifetime of steady flow: a burst of 5, a rate of
        // 10 and a life of 2 make 31. Emit drops what does not fit.
        particles = new Particle[Style.Burst * 2 + (int)(Style.Rate * Style.Life) + 1];
        dice = new Dice((int)Vector3.Dot(Node.Position, new Vector3(7919, 1049, 613)));
    }

    protected internal override void OnEnable()
    {
        if (PlaysWhenShown) Play();
    }

    protected internal override void OnLateUpdate()
    {
        if (IsPlaying)
        {
            for (owed += Style.Rate * Clock.Delta; owed >= 1; owed--) Emit();
        }
        // Runs backwards because a dead particle's slot takes the last live one, which this pass
        // has already moved.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += Clock.Delta;
            // The decay is exponential, so drag acts alike at any frame rate: a drag of 1 leaves
            // about 37% of the speed after a second.
            particle.Velocity = particle.Velocity * MathF.Exp(-Style.Drag * Clock.Delta) + Style.Acceleration * Clock.Delta;
            particle.Position += particle.Velocity * Clock.Delta;
            if (particle.Age >= particle.Life) particle = particles[--Count];
        }

        if (Count > 0 && App.Graphics.Camera is { } camera) Face(camera.Node);
        picture?.Enabled = Count > 0;
    }

    protected internal override void OnDisable()
    {
        (IsPlaying, Count) = (false, 0);
        picture?.Enabled = false;
    }

    /// <summary>
    /// The picture does not hang under this node, so it must be destroyed separately.
    /// </summary>
    protected internal override void OnDestroy() => picture?.Node.Destroy();

    private Vector3 Jitter() => new(dice.Range(-1f, 1), dice.Range(-1f, 1), dice.Range(-1f, 1));

    private void Emit()
    {
        if (Count == particles.Length) return;
        // The area turns with the node, while the style's velocity keeps to the world's axes.
        particles[Count++] = new Particle
        {
            Position = Node.Position + Node.Rotation.Rotate(Jitter() * Style.Area),
            Velocity = Style.Velocity + Jitter().Direction() * Style.Scatter * dice.Range(0.4f, 1),
            Life = Style.Life * dice.Range(ShortestLife, 1),
            Colour = dice.Pick(Style.Colours),
            Quirks = Jitter(),
        };
    }

    private void Face(Node viewer)
    {
        picture ??= MakePicture();
        var (mesh, right, up) = (picture.Model.Parts[0].Mesh, viewer.Right, viewer.Up);
        for (var i = 0; i < Count; i++)
        {
            var (particle, progress) = (particles[i], particles[i].Age / particles[i].Life);
            var opacity = Scalar.SmoothStep(0, FadeIn, progress) * (1 - Scalar.SmoothStep(FadeOutFrom, 1, progress));
            var colour = Byte4.From(particle.Colour.WithAlpha(particle.Colour.A * opacity));
            var centre = particle.Position + right * Style.Sway * MathF.Sin(particle.Age * SwayRate * particle.Quirks.Z);
            var angle = float.DegreesToRadians(Style.Spin * (particle.Quirks.X + particle.Quirks.Y * particle.Age));
            var shape = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateScale(float.Lerp(Style.StartSize, Style.EndSize, progress));
            for (var corner = 0; corner < Corners.Length; corner++)
            {
                var offset = Vector2.Transform(Corners[corner] - new Vector2(0.5f), shape);
                var position = centre + right * offset.X - up * offset.Y;
                mesh.Vertices[i * 4 + corner] = new(position, Vector3.UnitY, Corners[corner]) { Colour = colour };
            }
        }
        // Spare quads collapse onto one vertex and draw nothing. Count is above zero here, so that
        // vertex belongs to a live particle.
        mesh.Vertices.AsSpan(Count * 4).Fill(mesh.Vertices[0]);
        mesh.MarkChanged();
    }

    /// <summary>It hangs from the scene's root: particles do not follow their source, and are no part of its outline or bounds.</summary>
    private MeshRenderer MakePicture()
    {
        int[] indices = [.. Enumerable.Range(0, particles.Length).SelectMany(particle => Quad.Select(corner => particle * 4 + corner))];
        var model = new Model(new ModelPart(new Mesh(new Vertex[particles.Length * 4], indices), Style.Material));
        return App.Scenes.Root.Instantiate(root => root.Child("Particles")).Add(new MeshRenderer { Model = model, CastsShadow = false });
    }

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Life;
        public Colour Colour;

        /// <summary>From -1 to 1: its starting turn, its rate of turn and its rate of sway.</summary>
        public Vector3 Quirks;
    }
}
