/*
 * Expands each quad into two triangles, six vertices, gathered in a list and uploaded as one
 * block. Load must come before Draw: Draw names no buffer and relies on the vertex array that Load
 * left bound.
 */
using System.Runtime.InteropServices;

namespace Kivo.Window;

/// <summary>A frame's quads as triangles on the graphics card, sent in one piece.</summary>
sealed unsafe class VertexBuffer
{
    const int VerticesPerQuad = 6;

    readonly List<Vertex> vertices = [];
    readonly uint array = Rlgl.LoadVertexArray();
    uint buffer;
    int capacity;

    public void Load(ReadOnlySpan<Quad> quads, in Matrix3x2 projection)
    {
        vertices.Clear();
        foreach (ref readonly Quad quad in quads)
        {
            Vertex first = Vertex.Of(quad, Vector2.Zero, projection), opposite = Vertex.Of(quad, Vector2.One, projection);
            vertices.AddRange(
                first, Vertex.Of(quad, Vector2.UnitX, projection), opposite,
                first, opposite, Vertex.Of(quad, Vector2.UnitY, projection));
        }
        Rlgl.EnableVertexArray(array);
        // The list's capacity, not its count, sets the buffer's size, so the buffer is made anew
        // only when the list itself has had to grow.
        if (capacity < vertices.Capacity)
            Grow();
        fixed (Vertex* data = CollectionsMarshal.AsSpan(vertices))
            Rlgl.UpdateVertexBuffer(buffer, data, vertices.Count * sizeof(Vertex), 0);
    }

    public static void Draw(int firstQuad, int quadCount) =>
        Rlgl.DrawVertexArray(firstQuad * VerticesPerQuad, quadCount * VerticesPerQuad);

    /// <summary>
    /// Attributes refer to the buffer bound when they are set, so a new buffer needs them all
    /// again. The offsets run 0, 8, 16, 32, 40 in a vertex of 48 bytes.
    /// </summary>
    void Grow()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        capacity = vertices.Capacity;
        buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), true);
        for (int i = 0, offset = 0; i < Vertex.Layout.Length; offset += Vertex.Layout[i++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)i, Vertex.Layout[i], Rlgl.FLOAT, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute((uint)i);
        }
    }
}
