using Silk.NET.OpenGL;

namespace Mavrelle.Desktop;

/// <summary>The framebuffer that the scene is drawn into before it is copied to the window.</summary>
sealed class SceneBuffers(GL gl) : ISceneBuffers
{
    const int MostErrorsLeft = 16;

    readonly uint colour = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer();

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public int MostSamples { get; } = gl.GetInteger(GLEnum.MaxSamples);

    public bool Make(uint samples, int width, int height)
    {
        // An error left from before would read as this allocation's.
        for (var i = 0; i < MostErrorsLeft && gl.GetError() != GLEnum.NoError; i++) { }
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        Attach(colour, GLEnum.ColorAttachment0, GLEnum.Rgba8);
        Attach(depth, GLEnum.DepthAttachment, GLEnum.DepthComponent24);
        return gl.GetError() == GLEnum.NoError && gl.CheckFramebufferStatus(GLEnum.Framebuffer) == GLEnum.FramebufferComplete;

        void Attach(uint buffer, GLEnum attachment, GLEnum format)
        {
            gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        }
    }
}
