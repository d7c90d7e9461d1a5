using Silk.NET.OpenGL;

namespace Mavrelle.Desktop;

/// <summary>
/// The sun's shadow map. What stands still is drawn once into a map of its own; each frame only the patches that moving
/// things covered are copied back from that, and they are drawn again.
/// </summary>
sealed unsafe class ShadowPass
{
    const int Size = 2048;
    const float Depth = 120;

    // The map follows the camera in steps of this share of its width, so that it is seldom redrawn.
    const float StepShare = 0.125f;

    readonly Gpu gpu;
    readonly uint stillTarget, target;
    readonly List<MeshView> still = [], moving = [];
    readonly List<Rect> patches = [];
    Matrix4x4 toClip;
    int stillDrawnFor;

    public ShadowPass(Gpu gpu)
    {
        this.gpu = gpu;

        // The map that is made last stays bound to its unit for good.
        gpu.Gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        (stillTarget, target) = (NewMap(), NewMap());
        gpu.Gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PictureUnit);
    }

    /// <summary>From the world to the map's coordinates and depth.</summary>
    public Matrix4x4 ToMap => toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.4999f);

    /// <summary>How far a point is lifted off its surface, so that it does not shade itself.</summary>
    public float Lift { get; private set; }

    public void Draw(Camera camera, Sun? sun, Sightlines sight)
    {
        Aim(camera, sun);
        var stillNow = Gather(camera, sun, sight);
        gpu.Gl.Viewport(0, 0, Size, Size);
        if (stillNow != stillDrawnFor)
        {
            stillDrawnFor = stillNow;
            gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, stillTarget);
            gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
            Cast(still);
            patches.Add(new(0, 0, Size, Size));
        }

        gpu.Gl.BindFramebuffer(GLEnum.ReadFramebuffer, stillTarget);
        gpu.Gl.BindFramebuffer(GLEnum.DrawFramebuffer, target);
        foreach (var (min, max) in patches)
            gpu.Gl.BlitFramebuffer((int)min.X, (int)min.Y, (int)max.X, (int)max.Y, (int)min.X,
                (int)min.Y, (int)max.X, (int)max.Y, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
        patches.Clear();
        foreach (var view in moving) patches.Add(Patch(view.Bounds));
        Cast(moving);
    }

    void Aim(Camera camera, Sun? sun)
    {
        var (reach, turn) = (sun?.ShadowReach ?? 1,
            Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun?.Node.Rotation ?? Quaternion.Identity)));
        var middle = Vector3.Transform(camera.Node.Position + camera.Node.Forward.Flat() * reach / 4, turn);
        middle = Vector3.Round(middle / (reach * StepShare)) * reach * StepShare;
        toClip = turn * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(2 / reach, 2 / reach, 2 / Depth);
        Lift = 2.2f * reach / Size;
    }

    /// <summary>Sorts the casters, and returns a fingerprint of the still ones.</summary>
    int Gather(Camera camera, Sun? sun, Sightlines sight)
    {
        still.Clear();
        moving.Clear();
        var fingerprint = toClip.GetHashCode();
        foreach (var view in Game.All<MeshView>())
        {
            if (sun is null || view.Shadow == ShadowCasting.None || camera.Overlay.Has(view.Node.Layer)
                || !camera.Sees.Has(view.Node.Layer)) continue;
            var bounds = view.Bounds;
            if (Patch(bounds).Size is { X: 0 } or { Y: 0 }) continue;
            if (view.Shadow == ShadowCasting.Still)
            {
                still.Add(view);
                fingerprint = HashCode.Combine(fingerprint, view.Mesh, bounds);
            }
            else if (sight.Sees(bounds.Including(bounds.Centre + sun.Node.Forward * bounds.Size.Y))) moving.Add(view);
        }
        return fingerprint;
    }

    Rect Patch(Bounds bounds)
    {
        var (min, max) = bounds.Transformed(ToMap);
        return new Rect(min.AsVector2() * Size - Vector2.One, max.AsVector2() * Size + new Vector2(2))
            .Within(new(0, 0, Size, Size));
    }

    void Cast(List<MeshView> casters)
    {
        foreach (var view in casters)
        {
            var program = gpu.Surface(view is SkinnedMeshView ? Variant.Depth | Variant.Skinned : Variant.Depth);
            program.Set("toClip", toClip);
            program.Set("eye", Vector3.Zero);
            gpu.Draw(program, view, coarsely: true);
        }
    }

    uint NewMap()
    {
        var gl = gpu.Gl;
        var map = gpu.NewTexture(GLEnum.Linear, GLEnum.ClampToBorder);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0,
            GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureBorderColor, [1f, 1f, 1f, 1f]);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, map, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        return framebuffer;
    }
}
