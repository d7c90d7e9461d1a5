using Silk.NET.OpenGL;

namespace Mavrelle.Desktop;

/// <summary>
/// The sun's shadow map. What stands still is drawn into a map of its own, and each frame only the patches that moving
/// things covered are copied back from that before they are drawn again. When the camera has walked a step, the still
/// map for the next step is drawn a band a frame while the last one goes on being used, so that no frame pays for it all.
/// </summary>
sealed unsafe class ShadowPass
{
    const int Size = 2048, Bands = 8;
    const float Depth = 120;

    // The map follows the camera in steps of this share of its width, so that it is seldom redrawn.
    const float StepShare = 0.125f;

    readonly Gpu gpu;
    readonly uint target;
    readonly List<MeshView> still = [], moving = [];
    readonly List<Rect> patches = [];
    (uint Map, Aim Aim, int Fingerprint) shown, next;
    int nextBand = Bands, bandsAFrame;

    public ShadowPass(Gpu gpu)
    {
        this.gpu = gpu;

        // The map that is made last stays bound to its unit for good.
        gpu.Gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        (shown.Map, next.Map, target) = (NewMap(), NewMap(), NewMap());
        gpu.Gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PictureUnit);
    }

    /// <summary>From the world to the map's coordinates and depth.</summary>
    public Matrix4x4 ToMap => shown.Aim.ToMap;

    /// <summary>How far a point is lifted off its surface, so that it does not shade itself.</summary>
    public float Lift => 2.2f * shown.Aim.Reach / Size;

    bool IsRedrawing => nextBand < Bands;

    /// <summary>The next frame draws the still map whole, as it must in another place.</summary>
    public void Forget() => (shown.Fingerprint, nextBand) = (0, Bands);

    public void Draw(Camera camera, Sun? sun, Sightlines sight)
    {
        var wanted = IsRedrawing ? next.Aim : new Aim(camera, sun);
        var fingerprint = Gather(camera, sun, sight, wanted);
        if (!IsRedrawing && fingerprint != shown.Fingerprint)
        {
            // A cut to somewhere else cannot wait for the bands, as the last map shades nothing there.
            (next, nextBand) = ((next.Map, wanted, fingerprint), 0);
            bandsAFrame = shown.Fingerprint != 0 && wanted.IsStepFrom(shown.Aim) ? 1 : Bands;
        }
        gpu.Gl.Viewport(0, 0, Size, Size);
        if (IsRedrawing) DrawBands();

        gpu.Gl.BindFramebuffer(GLEnum.ReadFramebuffer, shown.Map);
        gpu.Gl.BindFramebuffer(GLEnum.DrawFramebuffer, target);
        foreach (var (min, max) in patches)
            gpu.Gl.BlitFramebuffer((int)min.X, (int)min.Y, (int)max.X, (int)max.Y, (int)min.X,
                (int)min.Y, (int)max.X, (int)max.Y, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
        patches.Clear();
        foreach (var view in moving)
            if (Patch(view.Bounds, shown.Aim) is { Size: { X: > 0, Y: > 0 } } patch)
            {
                patches.Add(patch);
                Cast(view, shown.Aim);
            }
    }

    void DrawBands()
    {
        var band = new Rect(0, nextBand * Size / Bands, Size, bandsAFrame * Size / Bands);
        nextBand += bandsAFrame;
        var gl = gpu.Gl;
        gl.BindFramebuffer(GLEnum.Framebuffer, next.Map);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)band.Min.X, (int)band.Min.Y, (uint)band.Size.X, (uint)band.Size.Y);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var view in still)
            if (Patch(view.Bounds, next.Aim).Overlaps(band)) Cast(view, next.Aim);
        gl.Disable(EnableCap.ScissorTest);
        if (IsRedrawing) return;

        (shown, next) = (next, shown);
        patches.Add(new(0, 0, Size, Size));
    }

    /// <summary>Sorts the casters, and returns a fingerprint of the still ones as a map aimed so would hold them.</summary>
    int Gather(Camera camera, Sun? sun, Sightlines sight, Aim aim)
    {
        still.Clear();
        moving.Clear();
        var fingerprint = aim.ToClip.GetHashCode() | 1;
        foreach (var view in Game.All<MeshView>())
        {
            if (sun is null || view.Shadow == ShadowCasting.None || camera.Overlay.Has(view.Node.Layer)
                || !camera.Sees.Has(view.Node.Layer)) continue;
            var bounds = view.Bounds;
            if (view.Shadow != ShadowCasting.Still)
            {
                if (sight.Sees(bounds.Including(bounds.Centre + sun.Node.Forward * bounds.Size.Y))) moving.Add(view);
            }
            else if (Patch(bounds, aim).Size is { X: > 0, Y: > 0 })
            {
                still.Add(view);
                fingerprint = HashCode.Combine(fingerprint, view.Mesh, bounds);
            }
        }
        return fingerprint;
    }

    static Rect Patch(Bounds bounds, Aim aim)
    {
        var (min, max) = bounds.Transformed(aim.ToMap);
        return new Rect(min.AsVector2() * Size - Vector2.One, max.AsVector2() * Size + new Vector2(2))
            .Within(new(0, 0, Size, Size));
    }

    void Cast(MeshView view, Aim aim)
    {
        var program = gpu.Surface(view is SkinnedMeshView ? Variant.Depth | Variant.Skinned : Variant.Depth);
        program.Set("toClip", aim.ToClip);
        program.Set("eye", Vector3.Zero);
        program.Set("lift", 0);
        gpu.Draw(program, view, coarsely: true);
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

    /// <summary>Where the map lies: square to the sun, over the ground ahead of the camera, in whole steps.</summary>
    readonly struct Aim
    {
        readonly Vector3 middle;

        public Aim(Camera camera, Sun? sun)
        {
            Reach = sun?.ShadowReach ?? 1;
            Turn = Quaternion.Conjugate(sun?.Node.Rotation ?? Quaternion.Identity);
            var turn = Matrix4x4.CreateFromQuaternion(Turn);
            middle = Vector3.Transform(camera.Node.Position + camera.Node.Forward.Flat() * Reach / 4, turn);
            middle = Vector3.Round(middle / (Reach * StepShare)) * Reach * StepShare;
            ToClip = turn * Matrix4x4.CreateTranslation(-middle)
                * Matrix4x4.CreateScale(2 / Reach, 2 / Reach, 2 / Depth);
        }

        public float Reach { get; }

        public Quaternion Turn { get; }

        public Matrix4x4 ToClip { get; }

        public Matrix4x4 ToMap => ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.4999f);

        /// <summary>
        /// Whether this lies a few steps from the other under the same sun. The other map then still shades what the
        /// camera sees near it, as a map reaches a quarter of its width behind the camera and three quarters ahead.
        /// </summary>
        public bool IsStepFrom(Aim other) => Reach == other.Reach && Turn == other.Turn
            && Vector3.Distance(middle, other.middle) <= 2.5f * Reach * StepShare;
    }
}
