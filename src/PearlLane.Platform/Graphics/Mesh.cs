namespace PearlLane.Platform.Graphics;

/// <summary>Triangles whose corners run clockwise as seen from their front.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        MarkChanged();
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; private set; }

    /// <summary>Rises with each <see cref="MarkChanged"/>, which is how the renderer knows to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>For the few meshes whose vertices are rewritten during play.</summary>
    public void MarkChanged()
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in Vertices.AsSpan()) bounds = bounds.Enclosing(vertex.Position);
        Bounds = bounds;
        Version++;
    }
}
