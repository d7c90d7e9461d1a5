/*
 * Holds one mesh in OpenGL buffers and draws it. The constructor fills the buffers through
 * Replace, then records the vertex layout in the vertex array, so Draw needs to bind only that
 * array. Replace can later swap the geometry without describing it again. The owner calls Free
 * when the mesh is no longer drawn.
 */
using Silk.NET.OpenGL;

namespace Mavrelle.Desktop;

sealed unsafe class GpuMesh
{
    /// <summary>
    /// Must match the field order of Vertex. The runs add up to 13 floats, a stride of 52 bytes,
    /// and start at bytes 0, 12, 24, 40 and 48.
    /// </summary>
    static readonly int[] FloatsPerAttribute = [3, 3, 4, 2, 1];

    readonly GL gl;
    readonly uint array, vertices, indices, skin;

    public GpuMesh(GL gl, MeshData data)
    {
        (this.gl, array, vertices, indices, skin) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        Replace(data.Vertices, data.Indices);
        // Relies on Replace having left the array and the vertex buffer bound, as the attribute
        // calls record whichever buffer is bound.
        DescribeFloats(gl, FloatsPerAttribute);
        if (data.Skin is null) return;

        gl.BindBuffer(GLEnum.ArrayBuffer, skin);
        gl.BufferData<BoneWeights>(GLEnum.ArrayBuffer, data.Skin, GLEnum.StaticDraw);
        gl.EnableVertexAttribArray(5);
        gl.VertexAttribIPointer(5, 4, GLEnum.UnsignedByte, (uint)sizeof(BoneWeights), null);
        gl.EnableVertexAttribArray(6);
        gl.VertexAttribPointer(6, 3, GLEnum.Float, false, (uint)sizeof(BoneWeights), (void*)4);
    }

    public int Triangles { get; private set; }

    /// <summary>Describes the bound buffer as vertices made of runs of floats.</summary>
    public static void DescribeFloats(GL gl, int[] counts)
    {
        for (int slot = 0, offset = 0; slot < counts.Length; offset += counts[slot++])
        {
            gl.EnableVertexAttribArray((uint)slot);
            gl.VertexAttribPointer((uint)slot, counts[slot], GLEnum.Float, false,
                (uint)counts.Sum() * sizeof(float), (void*)(offset * sizeof(float)));
        }
    }

    public void Replace(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        // The array is bound first because the index buffer binding is stored in it; otherwise
        // another mesh's array would be changed.
        gl.BindVertexArray(array);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData(GLEnum.ArrayBuffer, newVertices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        gl.BufferData(GLEnum.ElementArrayBuffer, newIndices, GLEnum.StaticDraw);
        // Draw multiplies this by 3 again, so leftover indices are not drawn: 7 give 2 triangles
        // and 6 indices.
        Triangles = newIndices.Length / 3;
    }

    public void Draw()
    {
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)Triangles * 3, DrawElementsType.UnsignedInt, null);
    }

    public void Free()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertices, indices, skin]);
    }
}
