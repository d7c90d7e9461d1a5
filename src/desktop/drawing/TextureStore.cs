/*
 * Keeps OpenGL textures behind a cache that is given Upload to make one and DeleteTexture to free
 * it, so the indexer and EndFrame only pass calls on.
 */
using Silk.NET.OpenGL;
using Texture = Mavrelle.Runtime.Texture;

namespace Mavrelle.Desktop;

/// <summary>Uploads textures with their smaller copies, which were made with the picture.</summary>
sealed class TextureStore
{
    static readonly int[] RedEverywhere = [.. Enumerable.Repeat((int)GLEnum.Red, 4)];

    readonly Gpu gpu;
    readonly GpuCache<Texture, uint> uploaded;

    public TextureStore(Gpu gpu) => (this.gpu, uploaded) = (gpu, new(Upload, gpu.Gl.DeleteTexture));

    public uint this[Texture texture] => uploaded[texture];

    public bool EndFrame() => uploaded.EndFrame();

    uint Upload(Texture texture)
    {
        var gl = gpu.Gl;
        var pixels = texture.Data;
        var name = gpu.NewTexture(texture.IsSharp ? GLEnum.Linear : GLEnum.LinearMipmapNearest,
            texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        var (stored, given) = pixels.IsMask ? (InternalFormat.R8, GLEnum.Red) : (InternalFormat.Rgba8, GLEnum.Rgba);
        // Rows are tightly packed. At OpenGL's default alignment of 4, a mask 5 pixels wide would
        // be read as 8 bytes a row.
        gl.PixelStore(GLEnum.UnpackAlignment, 1);
        // The picture itself becomes level 0, and its smaller copies levels 1, 2 and on.
        foreach (var (level, image) in pixels.Smaller.Prepend(pixels).Index())
            gl.TexImage2D<byte>(GLEnum.Texture2D, level, stored, (uint)image.Width, (uint)image.Height, 0, given,
                GLEnum.UnsignedByte, image.Bytes);
        // Shaders then read a mask's one channel in all four.
        if (pixels.IsMask) gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, RedEverywhere);
        return name;
    }
}
