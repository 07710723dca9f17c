/*
 * Keeps one mesh in OpenGL buffers: indices, interleaved vertices and any added streams, tied
 * together by a vertex array. The constructor creates and fills them. Later rewrites replace a
 * buffer's contents but keep its name, so the vertex array stays valid. Drawing binds that array
 * and reports the triangles to GpuContext.
 */
using Silk.NET.OpenGL;

namespace PearlLane.Rendering.Gpu;

public sealed unsafe class GpuMesh : IDisposable
{
    private readonly GpuContext gpu;
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly List<uint> buffers = [];

    public GpuMesh(GpuContext gpu, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        // The vertex array must already be bound, since it is what remembers the index buffer and
        // the attributes.
        AddBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        vertexBuffer = AddBuffer(BufferTargetARB.ArrayBuffer, vertices);

        // Each offset is the sum of the sizes before it: 0, 12, 24, 32, 36 and 40 bytes. An entry
        // of 0 floats still takes 4 bytes, hence the Math.Max. Order and sizes must match the
        // layout of Vertex.
        var offset = 0;
        foreach (var (location, floats) in (ReadOnlySpan<(uint, int)>)[(0, 3), (1, 3), (2, 2), (3, 0), (4, 0), (5, 0)])
        {
            Describe(location, floats, sizeof(Vertex), offset);
            offset += Math.Max(floats, 1) * 4;
        }
    }

    /// <summary>The <see cref="Mesh.Version"/> that it holds.</summary>
    public int Version { get; set; }

    /// <summary>Adds a value to every vertex: a <see cref="Vector2"/> or a <see cref="Byte4"/>.</summary>
    public void AddStream<T>(uint location, ReadOnlySpan<T> values) where T : unmanaged
    {
        gl.BindVertexArray(array);
        AddBuffer(BufferTargetARB.ArrayBuffer, values);
        Describe(location, typeof(T) == typeof(Vector2) ? 2 : 0, sizeof(T), 0);
    }

    public void Rewrite(ReadOnlySpan<Vertex> vertices)
    {
        // The attributes refer to the buffer by name, so new contents, even of another length,
        // need no new Describe.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    public void RewriteIndices(ReadOnlySpan<int> indices)
    {
        // Binding the vertex array also binds its index buffer, which the next call fills.
        gl.BindVertexArray(array);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(int first, int indices)
    {
        gl.BindVertexArray(array);
        // OpenGL takes the start in bytes: index 6 lies at byte 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
        gpu.CountDraw(indices);
    }

    /// <summary>Several runs of indices in one call; each starts at an offset in bytes.</summary>
    public void Draw(ReadOnlySpan<nint> offsets, ReadOnlySpan<uint> counts)
    {
        gl.BindVertexArray(array);
        fixed (nint* starts = offsets)
        fixed (uint* lengths = counts)
        {
            gl.MultiDrawElements(PrimitiveType.Triangles, lengths, DrawElementsType.UnsignedInt, (void**)starts, (uint)counts.Length);
        }
        // However many runs there are, they count as one draw call.
        var total = 0u;
        foreach (var count in counts) total += count;
        gpu.CountDraw((int)total);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        foreach (var buffer in buffers) gl.DeleteBuffer(buffer);
    }

    /// <summary>
    /// Leaves the new buffer bound, which Describe relies on: VertexAttribPointer records whichever
    /// array buffer is bound when it is called.
    /// </summary>
    private uint AddBuffer<T>(BufferTargetARB kind, ReadOnlySpan<T> values) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(kind, buffers[^1]);
        gl.BufferData(kind, values, BufferUsageARB.StaticDraw);
        return buffers[^1];
    }

    /// <summary>No floats means four bytes, read as fractions.</summary>
    private void Describe(uint location, int floats, int stride, int offset)
    {
        var (size, type) = floats > 0 ? (floats, VertexAttribPointerType.Float) : (4, VertexAttribPointerType.UnsignedByte);
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, normalized: floats == 0, (uint)stride, (void*)offset);
    }
}
