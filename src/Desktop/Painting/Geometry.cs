/*
 * Uploads vertices and 16-bit indices once and draws ranges of them as triangles. The constructor
 * records the buffers and the vertex layout in a vertex array, so a draw only has to bind that
 * array again. Replace rewrites vertices while the indices stay as uploaded.
 */
using Raylib_cs;

namespace Vexlane.Desktop;

/// <summary>Vertices and triangle indices on the graphics card.</summary>
sealed unsafe class Geometry<TVertex>
    where TVertex : unmanaged
{
    const int FloatType = 0x1406;
    const int ByteType = 0x1401;

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint buffer;

    /// <param name="floatCounts">The sizes of a vertex's float attributes, which one packed colour follows.</param>
    public Geometry(
        ReadOnlySpan<TVertex> vertices,
        ReadOnlySpan<ushort> indices,
        bool changes,
        params ReadOnlySpan<int> floatCounts
    )
    {
        // Bound first, because the index buffer and attribute layout set below are recorded in
        // whichever vertex array is bound.
        Rlgl.EnableVertexArray(array);
        fixed (TVertex* first = vertices)
            buffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(TVertex), changes);
        fixed (ushort* first = indices)
            Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);

        // Counts of 3, 3, 2 give byte offsets 0, 12 and 24, leaving the colour as attribute 3 at
        // byte 32.
        var (attribute, offset) = (0u, 0);
        foreach (var count in floatCounts)
        {
            Rlgl.SetVertexAttribute(attribute, count, FloatType, false, sizeof(TVertex), offset);
            Rlgl.EnableVertexAttribute(attribute++);
            offset += count * sizeof(float);
        }
        // Normalised, so a colour byte of 255 reaches the shader as 1.0.
        Rlgl.SetVertexAttribute(attribute, 4, ByteType, true, sizeof(TVertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    /// <summary>
    /// Writes from the buffer's start, so pass no more vertices than the constructor got; any
    /// beyond a shorter span keep their old values.
    /// </summary>
    public void Replace(ReadOnlySpan<TVertex> vertices)
    {
        fixed (TVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(buffer, first, vertices.Length * sizeof(TVertex), 0);
    }

    /// <summary>
    /// Both numbers count indices, three to a triangle.
    /// </summary>
    public void Draw(int firstIndex, int count)
    {
        var start = PaintClock.Start();
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(firstIndex, count, null);
        PaintClock.Drew(start);
    }

    /// <summary>Draws the triangles this many times in one go; the shader tells each time by gl_InstanceID.</summary>
    public void Draw(int firstIndex, int count, int instances)
    {
        var start = PaintClock.Start();
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElementsInstanced(firstIndex, count, null, instances);
        PaintClock.Drew(start);
    }
}
