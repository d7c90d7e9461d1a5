using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mavrelle.Desktop;

/// <summary>Draws one frame of the running game: shadows, the scene with smooth edges, and the interface.</summary>
sealed unsafe class Renderer
{
    // Smooth enough edges, where the driver can take them. A software driver may take none, and draws the scene plainly.
    const int WantedSamples = 4;

    readonly GL gl;
    readonly Gpu gpu;
    readonly ShadowPass shadows;
    readonly ScenePass scene;
    readonly InterfacePass ui;
    readonly Sightlines sight = new();
    readonly uint sceneTarget, colourBuffer, depthBuffer;
    int width, height;
    uint samples;
    (Scene, int)? shownScenes;

    public Renderer(GL gl)
    {
        (this.gl, gpu) = (gl, new(gl));
        (shadows, scene, ui) = (new(gpu), new(gpu), new(gpu));
        (sceneTarget, colourBuffer, depthBuffer) = (gl.GenFramebuffer(), gl.GenRenderbuffer(), gl.GenRenderbuffer());
        samples = (uint)Math.Clamp(gl.GetInteger(GLEnum.MaxSamples), 0, WantedSamples);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public int Triangles => gpu.Triangles;

    public void Draw()
    {
        gpu.Triangles = 0;
        FitWindow();
        var scenes = (Game.Scenes.Active, Game.Scenes.Loaded.Count);
        if (scenes != shownScenes)
        {
            gpu.UploadScenes(Camera.Drawing);
            shadows.Forget();
        }
        if (Camera.Drawing is { } camera) DrawScene(camera);
        else Begin(0, Colour.Black);
        ui.Draw();
        if (gpu.EndFrame() || scenes != shownScenes) NativeHeap.GiveBack();
        shownScenes = scenes;
    }

    public void SavePicture(string path)
    {
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        for (var row = 0; row < height; row++)
            gl.ReadPixels(0, height - 1 - row, (uint)width, 1, GLEnum.Rgba, GLEnum.UnsignedByte,
                (byte*)picture.GetPixels() + row * picture.RowBytes);
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    void DrawScene(Camera camera)
    {
        var sun = default(Sun);
        foreach (var shining in Game.All<Sun>()) sun = shining;
        sight.LookFrom(camera);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        shadows.Draw(camera, sun, sight);

        Begin(sceneTarget, camera.Background);
        scene.Light.Gather(camera, sun, shadows);
        scene.Draw(camera, sight);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);

        gl.BindFramebuffer(GLEnum.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    void Begin(uint target, Colour background)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, target);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    void FitWindow()
    {
        if (new Vector2(width, height) == Game.ScreenSize) return;
        (width, height) = ((int)Game.ScreenSize.X, (int)Game.ScreenSize.Y);
        gl.BindFramebuffer(GLEnum.Framebuffer, sceneTarget);
        // A single sample is not multisampling, and some drivers draw nothing into such a buffer; none is a plain one.
        if (samples < 2 || !Allocate(samples)) Allocate(samples = 0);
    }

    /// <returns>Whether the driver can draw into buffers of that many samples, as they are now.</returns>
    bool Allocate(uint count)
    {
        Attach(colourBuffer, GLEnum.ColorAttachment0, GLEnum.Rgba8);
        Attach(depthBuffer, GLEnum.DepthAttachment, GLEnum.DepthComponent24);
        return gl.CheckFramebufferStatus(GLEnum.Framebuffer) == GLEnum.FramebufferComplete;

        void Attach(uint buffer, GLEnum attachment, GLEnum format)
        {
            gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, count, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        }
    }
}
