using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace PearlLane.Rendering.Baking;

public static class MeshFingerprints
{
    private static readonly ConditionalWeakTable<Mesh, StrongBox<ulong>> Known = [];

    extension(Mesh mesh)
    {
        /// <summary>Alike for meshes that were built alike, in this run or another. For static meshes, which never change.</summary>
        public ulong Fingerprint => Known.GetValue(mesh, static key => new(Hash<Vertex>(key.Vertices) ^ Hash<int>(key.Indices))).Value;
    }

    private static ulong Hash<T>(ReadOnlySpan<T> values) where T : unmanaged =>
        BitConverter.ToUInt64(SHA256.HashData(MemoryMarshal.AsBytes(values)));
}
