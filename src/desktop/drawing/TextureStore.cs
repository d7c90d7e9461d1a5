using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Mavrelle.Runtime.Texture;

namespace Mavrelle.Desktop;

/// <summary>
/// Uploads each texture when it is first drawn, and keeps it for as long as the texture lives. Once uploaded, the
/// texture's own copy of its pixels is let go: without a graphics card the driver's copy is in this process too.
/// </summary>
sealed class TextureStore(Gpu gpu)
{
    static readonly int[] RedEverywhere = [.. Enumerable.Repeat((int)GLEnum.Red, 4)];

    readonly ConditionalWeakTable<Texture, Uploaded> uploaded = [];
    readonly ConcurrentQueue<uint> unused = new();

    public uint this[Texture texture] => uploaded.TryGetValue(texture, out var kept) ? kept.Name : Upload(texture);

    /// <summary>Frees the textures of those that are gone.</summary>
    public void EndFrame()
    {
        while (unused.TryDequeue(out var name)) gpu.Gl.DeleteTexture(name);
    }

    uint Upload(Texture texture)
    {
        var gl = gpu.Gl;
        var pixels = texture.HandOver();
        var name = gpu.NewTexture(texture.IsSharp ? GLEnum.Linear : GLEnum.LinearMipmapNearest,
            texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        var (stored, given) = pixels.IsMask ? (InternalFormat.R8, GLEnum.Red) : (InternalFormat.Rgba8, GLEnum.Rgba);
        gl.PixelStore(GLEnum.UnpackAlignment, 1);
        foreach (var (level, image) in pixels.Smaller.Prepend(pixels).Index())
            gl.TexImage2D<byte>(GLEnum.Texture2D, level, stored, (uint)image.Width, (uint)image.Height, 0, given,
                GLEnum.UnsignedByte, image.Bytes);
        if (pixels.IsMask) gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, RedEverywhere);
        uploaded.Add(texture, new(name, unused));
        return name;
    }

    // Its finaliser runs once its texture is gone, on the collector's thread, so it only queues the name.
    sealed class Uploaded(uint name, ConcurrentQueue<uint> unused)
    {
        public uint Name => name;

        ~Uploaded() => unused.Enqueue(name);
    }
}
