using Silk.NET.OpenGL;

namespace Mavrelle.Desktop;

/// <summary>
/// One view's copy of a mesh with blend shapes. It is mixed on the processor, and only when the weights change.
/// </summary>
sealed class MorphedMesh(GL gl, MeshData data)
{
    readonly float[] mixedFor = new float[data.BlendShapes.Length];
    readonly Vertex[] mixed = new Vertex[data.Vertices.Length];

    public GpuMesh Gpu { get; } = new(gl, data);

    public GpuMesh With(float[] weights)
    {
        if (weights.SequenceEqual(mixedFor)) return Gpu;
        weights.CopyTo(mixedFor, 0);
        data.Vertices.CopyTo(mixed, 0);
        for (var shape = 0; shape < weights.Length; shape++)
            for (var i = 0; weights[shape] != 0 && i < mixed.Length; i++)
            {
                mixed[i].Position += data.BlendShapes[shape].Offsets[i] * weights[shape];
                mixed[i].Normal += data.BlendShapes[shape].NormalOffsets[i] * weights[shape];
                mixed[i].Openness += data.BlendShapes[shape].OpennessOffsets[i] * weights[shape];
            }
        Gpu.Replace(mixed, data.Indices);
        return Gpu;
    }
}
