using Silk.NET.OpenGL;

namespace PearlLane.Rendering;

public sealed class Renderer(GL gl) : IDisposable
{
    public void Draw(int width, int height)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Dispose() => gl.Dispose();
}
