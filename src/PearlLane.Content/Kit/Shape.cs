using System.Runtime.CompilerServices;

namespace PearlLane.Content.Kit;

/// <summary>Painted geometry. Every operation gives a new shape, so one can be placed many times.</summary>
public sealed class Shape
{
    /// <summary>Until the model is made. Most shapes are kept only for their model, and would hold their geometry twice.</summary>
    private Piece[]? made;
    private Model? model;

    private Shape(Piece[] pieces) => made = pieces;

    public Bounds Bounds =>
        Pieces.SelectMany(piece => piece.Vertices).Aggregate(Bounds.Empty, (box, vertex) => box.Enclosing(vertex.Position));

    /// <summary>One mesh for each material, made once.</summary>
    public Model Model
    {
        get
        {
            if (Volatile.Read(ref made) is not { } pieces) return model!;
            var welded = new Model([.. pieces.GroupBy(piece => piece.Material).Select(group => new ModelPart(Weld(group), group.Key))]);
            welded = Interlocked.CompareExchange(ref model, welded, null) ?? welded;
            Volatile.Write(ref made, null);
            return welded;
        }
    }

    /// <summary>Once there is a model, its meshes are the pieces: welding them again gives the same meshes.</summary>
    private Piece[] Pieces =>
        Volatile.Read(ref made)
        ?? Array.ConvertAll(Model.Parts.ToArray(), part => new Piece(part.Mesh.Vertices, part.Mesh.Indices, part.Material));

    /// <summary>The triangles may run either way round: they are turned to face the way their normals do.</summary>
    public static Shape From(Paint paint, IEnumerable<Vertex> vertices, IEnumerable<int> indices) =>
        new Shape([new Piece([.. vertices], [.. indices], Material.Standard)]).Painted(paint);

    public static Shape Join(params IEnumerable<Shape> shapes) => new([.. shapes.SelectMany(shape => shape.Pieces)]);

    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    public static Shape operator +(Shape first, Shape second) => Join(first, second);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Changed(new Move(offset));

    /// <summary>Like <see cref="At(float, float, float)"/>, but the lowest point comes to rest at <paramref name="y"/>.</summary>
    public Shape On(float x, float y, float z) => At(x, y - Bounds.Min.Y, z);

    public Shape Turned(float pitch, float yaw, float roll) => Turned(Rotations.Euler(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) => Changed(new Turn(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Changed(new Stretch(new Vector3(x, y, z)));

    /// <summary>This and its mirror image across x = 0.</summary>
    public Shape Paired() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spaced evenly round the y axis.</summary>
    public Shape Ring(int count) => Many(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Copies a step apart, centred on this one's place.</summary>
    public Shape Row(int count, Vector3 step) => Many(count, i => At(step * (i - (count - 1) / 2f)));

    public Shape InsideOut() => Changed(vertex => vertex with { Normal = -vertex.Normal });

    /// <summary>Without the triangles that face the ground, for things in a heap that is only ever seen from above.</summary>
    public Shape WithoutUnderside() => WithoutFaces(-Vector3.UnitY);

    /// <summary>Without the triangles that face along <paramref name="away"/>, for a side that is never seen.</summary>
    public Shape WithoutFaces(Vector3 away) => new(Array.ConvertAll(Pieces, piece => piece with
    {
        Indices = [.. piece.Indices.Chunk(3).Where(corners => corners.Sum(i => Vector3.Dot(piece.Vertices[i].Normal, away)) < 0.9f)
            .SelectMany(c => c)],
    }));

    /// <summary>Leaves off each triangle whose corners are all <paramref name="hidden"/>, and the corners that no triangle keeps.</summary>
    public Shape Without(Func<Vector3, bool> hidden) => new(Array.ConvertAll(Pieces, piece =>
    {
        int[] kept = [.. piece.Indices.Chunk(3).Where(corners => !corners.All(i => hidden(piece.Vertices[i].Position))).SelectMany(c => c)];
        int[] used = [.. kept.Distinct().Order()];
        return piece with
        {
            Vertices = Array.ConvertAll(used, i => piece.Vertices[i]),
            Indices = Array.ConvertAll(kept, i => Array.BinarySearch(used, i)),
        };
    }));

    public Shape Painted(Paint paint)
    {
        var material = paint.Material ?? (paint.Colour.A < 1 ? Material.Clear : Material.Standard);
        var (colour, finish) = (Byte4.From(paint.Colour), Byte4.FromFractions(paint.Gloss, paint.Metal, paint.Glow, 0));
        var painted = Changed(vertex => vertex with { Colour = colour, Finish = finish });
        return new Shape(Array.ConvertAll(painted.Pieces, piece => piece with { Material = material }));
    }

    /// <summary>Colours each vertex by where it is, for gradients and blushes.</summary>
    public Shape Coloured(Func<Vector3, Colour> colourAt) =>
        Changed(vertex => vertex with { Colour = Byte4.From(colourAt(vertex.Position)) });

    /// <summary>Moves every point through a smooth <paramref name="warp"/>; the normals follow.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) => Changed(vertex =>
    {
        const float Nudge = 1e-3f;
        var across = Curves.Perpendicular(vertex.Normal);
        var along = Vector3.Cross(vertex.Normal, across);
        var moved = warp(vertex.Position);
        var normal = Vector3.Cross(
            (warp(vertex.Position + across * Nudge) - moved) / Nudge, (warp(vertex.Position + along * Nudge) - moved) / Nudge);
        return vertex with { Position = moved, Normal = normal.Direction() };
    });

    /// <summary>Lays a repeating texture squarely onto every face, one copy to <paramref name="metres"/>.</summary>
    public Shape Mapped(float metres) => new(Array.ConvertAll(Pieces, piece =>
    {
        var vertices = Array.ConvertAll(piece.Indices, index => piece.Vertices[index]);
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var facing = Vector3.Abs(vertices[i].Normal + vertices[i + 1].Normal + vertices[i + 2].Normal);
            foreach (ref var vertex in vertices.AsSpan(i, 3))
            {
                var p = vertex.Position / metres;
                vertex.Uv = facing.Y >= Math.Max(facing.X, facing.Z) ? new(p.X, -p.Z) : new(facing.X > facing.Z ? p.Z : p.X, -p.Y);
            }
        }
        var distinct = vertices.Distinct().ToArray();
        var indexOf = distinct.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return piece with { Vertices = distinct, Indices = Array.ConvertAll(vertices, vertex => indexOf[vertex]) };
    }));

    public Shape Skinned(int bone) => Skinned(bone, bone, _ => 0);

    /// <summary>Shares each vertex between two bones; <paramref name="shareOfSecond"/> runs from 0 to 1.</summary>
    public Shape Skinned(int first, int second, Func<Vector3, float> shareOfSecond) =>
        Changed(vertex => vertex with { Bones = new Byte4((byte)first, (byte)second, Byte4.ToByte(shareOfSecond(vertex.Position)), 0) });

    public Shape Changed(Converter<Vertex, Vertex> change) =>
        new(Array.ConvertAll(Pieces, piece => piece with { Vertices = Array.ConvertAll(piece.Vertices, change) }));

    /// <summary>
    /// The moves that a scene's build makes most, hundreds of thousands of vertices before the runtime has optimised any of its code.
    /// Unoptimised, vector arithmetic is many times slower than the rest of the build together, so this is optimised from the first.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Shape Changed<TChange>(TChange change) where TChange : struct, IVertexChange
    {
        var pieces = Pieces;
        var changed = new Piece[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            var vertices = (Vertex[])pieces[i].Vertices.Clone();
            for (var j = 0; j < vertices.Length; j++) change.Apply(ref vertices[j]);
            changed[i] = pieces[i] with { Vertices = vertices };
        }
        return new(changed);
    }

    private static Mesh Weld(IEnumerable<Piece> group)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (corners, triangles, _) in group)
        {
            for (var i = 0; i < triangles.Length; i += 3)
            {
                var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
                var facing = Vector3.Cross(corners[b].Position - corners[a].Position, corners[c].Position - corners[a].Position);
                if (facing.LengthSquared() < 1e-18f) continue;
                if (Vector3.Dot(facing, corners[a].Normal + corners[b].Normal + corners[c].Normal) < 0) (b, c) = (c, b);
                indices.AddRange(vertices.Count + a, vertices.Count + b, vertices.Count + c);
            }
            vertices.AddRange(corners);
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    private readonly record struct Piece(Vertex[] Vertices, int[] Indices, Material Material);

    private interface IVertexChange
    {
        void Apply(ref Vertex vertex);
    }

    private readonly record struct Move(Vector3 Offset) : IVertexChange
    {
        public void Apply(ref Vertex vertex) => vertex.Position += Offset;
    }

    private readonly record struct Turn(Quaternion Rotation) : IVertexChange
    {
        public void Apply(ref Vertex vertex) =>
            (vertex.Position, vertex.Normal) = (Rotation.Rotate(vertex.Position), Rotation.Rotate(vertex.Normal));
    }

    private readonly record struct Stretch(Vector3 Scale) : IVertexChange
    {
        public void Apply(ref Vertex vertex) => (vertex.Position, vertex.Normal) = (vertex.Position * Scale, (vertex.Normal / Scale).Direction());
    }
}
