using System.Runtime.InteropServices;

namespace Velmora.Desktop.Drawing.Meshes;

/// <summary>Triangles as three indices each, into vertices that they share.</summary>
public readonly record struct Welded<T>(T[] Vertices, uint[] Indices);

/// <summary>Lets neighbouring triangles share their equal vertices, so that each is transformed once.</summary>
public static class Welding
{
    const int MemoryBits = 10;

    /// <summary>Only recent vertices are remembered. That finds nearly all, in a fraction of a dictionary's time.</summary>
    public static Welded<T> Weld<T>(ReadOnlySpan<T> corners) where T : unmanaged, IEquatable<T>
    {
        var indices = new uint[corners.Length];
        var firstUses = new int[corners.Length];
        Span<uint> recent = stackalloc uint[1 << MemoryBits];
        uint count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            ref uint twin = ref recent[Slot(MemoryMarshal.Cast<T, uint>(corners.Slice(i, 1)))];
            if (twin >= count || !corners[firstUses[twin]].Equals(corners[i])) firstUses[twin = count++] = i;
            indices[i] = twin;
        }

        var vertices = new T[count];
        for (int i = 0; i < vertices.Length; i++) vertices[i] = corners[firstUses[i]];
        return new(vertices, indices);
    }

    static int Slot(ReadOnlySpan<uint> words)
    {
        const uint Scatter = 2654435761;
        uint hash = 0;
        foreach (uint word in words) hash = (uint.RotateLeft(hash, 13) ^ word) * Scatter;
        return (int)(hash >> 32 - MemoryBits);
    }
}
