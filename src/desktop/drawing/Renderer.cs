/*
 * Owns the passes and the GL state that they share, and runs them in a fixed order each frame: fit
 * the buffers, draw the shadows, draw the scene, copy it to the window if it went into buffers,
 * then lay the interface on top. Shadows come first because the scene samples their map.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mavrelle.Desktop;

/// <summary>Draws one frame of the running game: shadows, the scene with smooth edges, and the interface.</summary>
sealed unsafe class Renderer
{
    readonly GL gl;
    readonly Gpu gpu;
    readonly ShadowPass shadows;
    readonly ScenePass scene;
    readonly InterfacePass ui;
    readonly Sightlines sight = new();
    readonly SceneBuffers buffers;
    readonly SceneTarget target;
    int width, height;
    (Scene, int)? shownScenes;

    public Renderer(GL gl)
    {
        (this.gl, gpu) = (gl, new(gl));
        (shadows, scene, ui) = (new(gpu), new(gpu), new(gpu));
        target = new(buffers = new(gl));
        gl.FrontFace(FrontFaceDirection.CW);
        // Equal depths must pass, as the scene pass lays down some materials' depth first and then
        // draws the same surface in colour.
        gl.DepthFunc(DepthFunction.Lequal);
        // The source factor is one because the shaders put out colours already multiplied by their
        // alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public int Triangles => gpu.Triangles;

    public void Draw()
    {
        gpu.Triangles = 0;
        FitWindow();
        var scenes = (Game.Scenes.Active, Game.Scenes.Loaded.Count);
        // Nothing has been shown before the first frame, so that frame counts as a change too.
        if (scenes != shownScenes)
        {
            gpu.UploadScenes(Camera.Drawing);
            shadows.Forget();
        }
        if (Camera.Drawing is { } camera) DrawScene(camera);
        else Begin(0, Colour.Black);
        ui.Draw();
        // EndFrame stands first so that it runs every frame; the other way round, a change of
        // scenes would skip it.
        if (gpu.EndFrame() || scenes != shownScenes) NativeHeap.GiveBack();
        shownScenes = scenes;
    }

    public void SavePicture(string path)
    {
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        // GL counts rows from the bottom and the bitmap from the top, so at a height of 600 the
        // picture's row 0 is GL's row 599.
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
        // The last sun found is the one used, and with none it stays null.
        foreach (var shining in Game.All<Sun>()) sun = shining;
        sight.LookFrom(camera);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        shadows.Draw(camera, sun, sight);

        // The shadow pass leaves its own framebuffer and viewport set, so this must come after it.
        Begin(target.IntoWindow ? 0 : buffers.Framebuffer, camera.Background);
        scene.Light.Gather(camera, sun, shadows);
        scene.Draw(camera, sight);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        if (target.IntoWindow) return;

        // Only the draw side moves to the window. The scene's buffers stay bound for reading, and
        // the interface then lands in the window.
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
        target.Fit(width, height);
    }
}
