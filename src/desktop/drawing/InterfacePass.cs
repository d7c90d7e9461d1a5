/*
 * Has the game's interface fill one list of vertices and batches, uploads the vertices whole, and
 * draws batch by batch in list order, so that later ones cover earlier ones. The two programs
 * differ in whether they sample a picture. Blending and the scissor test are switched on here and
 * off again, while the blend function is the one that the renderer set.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Mavrelle.Desktop;

/// <summary>Draws the 2D interface over the finished scene.</summary>
sealed class InterfacePass
{
    readonly Gpu gpu;
    readonly FlatDrawing drawing = new();
    readonly ShaderProgram plain, textured;
    readonly uint array, buffer;

    public InterfacePass(Gpu gpu)
    {
        (this.gpu, array, buffer) = (gpu, gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer());
        plain = new(gpu.Gl, Shaders.FlatVertex, Shaders.FlatFragment, Variant.Plain);
        textured = new(gpu.Gl, Shaders.FlatVertex, Shaders.FlatFragment, Variant.Textured);
        Bind();
        // Two floats of position, two of picture coordinates and four of colour, matching
        // locations 0 to 2 of the flat vertex shader.
        GpuMesh.DescribeFloats(gpu.Gl, [2, 2, 4]);
    }

    public void Draw()
    {
        var gl = gpu.Gl;
        Game.Ui.Draw(drawing);
        Bind();
        gl.BufferData<FlatVertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(drawing.Vertices), GLEnum.StreamDraw);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var (texture, clip, first, count) in drawing.Batches)
        {
            var program = texture is null ? plain : textured;
            program.Use();
            program.Set("screen", Game.ScreenSize);
            if (texture is not null) gpu.Bind(texture);
            gl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (uint)clip.Size.X, (uint)clip.Size.Y);
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    void Bind()
    {
        gpu.Gl.BindVertexArray(array);
        gpu.Gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
    }
}
