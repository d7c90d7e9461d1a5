using Silk.NET.OpenGL;

namespace Mavrelle.Desktop;

/// <summary>
/// Draws what a camera sees: solid things from the front, then those that show through walls, then held things, then
/// see-through ones from the back, then particles.
/// </summary>
sealed class ScenePass(Gpu gpu)
{
    // Held things get the front of the depth buffer to themselves, so that nothing in the world can cover them.
    const double OverlayDepth = 0.02;

    // A mesh is drawn coarsely once the view is this many times as high as it is.
    const float CoarseBeyond = 3.6f;

    readonly List<(MeshView View, float Distance, bool IsSmall)> seen = [];
    readonly ParticleQuads quads = new(gpu.Gl);

    public FrameLight Light { get; } = new();

    public void Draw(Camera camera, Sightlines sight)
    {
        Gather(camera, sight);
        // Held things come after what shows through walls, so that it never shows over the player's own hands.
        foreach (var (view, _, isSmall) in seen)
            if (!camera.Overlay.Has(view.Node.Layer)) Draw(camera, view, isSmall, solid: true);
        foreach (var (view, _, isSmall) in seen) DrawShowingThrough(camera, view, isSmall);
        foreach (var (view, _, isSmall) in seen)
            if (camera.Overlay.Has(view.Node.Layer)) Draw(camera, view, isSmall, solid: true);

        gpu.Gl.Enable(EnableCap.Blend);
        gpu.Gl.DepthMask(false);
        for (var i = seen.Count - 1; i >= 0; i--) Draw(camera, seen[i].View, seen[i].IsSmall, solid: false);
        foreach (var emitter in Game.All<Particles>())
        {
            if (emitter.Alive.IsEmpty) continue;
            Prepare(camera, emitter.Node, quads.MaterialFor(emitter.Spray), Variant.Plain).Set("toWorld", Matrix4x4.Identity);
            gpu.Draw(quads.Facing(camera, emitter));
        }
        gpu.Gl.DepthMask(true);
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.Gl.DepthRange(0d, 1d);
    }

    void Gather(Camera camera, Sightlines sight)
    {
        seen.Clear();
        foreach (var view in Game.All<MeshView>())
        {
            if (!camera.Sees.Has(view.Node.Layer)) continue;
            var bounds = view.Bounds;
            if (!camera.Overlay.Has(view.Node.Layer) && !(ShowsThrough(view) ? sight.InView(bounds) : sight.Sees(bounds)))
                continue;

            // Measured to the far side, so that a room's walls come after the furniture that hides them.
            var distance = Vector3.Distance(bounds.Centre, camera.Node.Position);
            seen.Add((view, distance + bounds.Size.Length() / 2,
                distance * camera.HalfExtent.Y * 2 > bounds.Size.Y * CoarseBeyond));
        }
        seen.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    void Draw(Camera camera, MeshView view, bool isSmall, bool solid)
    {
        var variant = view is SkinnedMeshView ? Variant.Skinned : Variant.Plain;
        foreach (var material in view.Materials)
        {
            if (material.Blending == Blending.Opaque != solid || solid && material.ShowsThrough > 0) continue;
            if (!solid && material.HidesOwnInside)
                DrawDepth(Prepare(camera, view.Node, material, variant | Variant.Depth), view, isSmall);
            gpu.Draw(Prepare(camera, view.Node, material, variant), view, isSmall);
        }
    }

    static bool ShowsThrough(MeshView view) => view.Materials.Exists(static material => material.ShowsThrough > 0);

    /// <summary>After everything else that is solid: first faintly where that hides it, then whole where not.</summary>
    void DrawShowingThrough(Camera camera, MeshView view, bool isSmall)
    {
        var variant = view is SkinnedMeshView ? Variant.Skinned : Variant.Plain;
        foreach (var material in view.Materials)
        {
            if (material.ShowsThrough <= 0 || material.Blending != Blending.Opaque) continue;
            gpu.Gl.Enable(EnableCap.Blend);
            gpu.Gl.DepthMask(false);
            gpu.Gl.DepthFunc(DepthFunction.Greater);
            var faint = Prepare(camera, view.Node, material, variant);
            faint.Set("tint", material.Colour.Vector * new Vector4(1, 1, 1, material.ShowsThrough));
            gpu.Draw(faint, view, isSmall);

            gpu.Gl.DepthFunc(DepthFunction.Lequal);
            gpu.Gl.DepthMask(true);
            gpu.Gl.Disable(EnableCap.Blend);
            gpu.Draw(Prepare(camera, view.Node, material, variant), view, isSmall);
        }
    }

    void DrawDepth(ShaderProgram program, MeshView view, bool isSmall)
    {
        gpu.Gl.ColorMask(false, false, false, false);
        gpu.Gl.DepthMask(true);
        gpu.Draw(program, view, isSmall);
        gpu.Gl.DepthMask(false);
        gpu.Gl.ColorMask(true, true, true, true);
    }

    ShaderProgram Prepare(Camera camera, Node node, Material material, Variant variant)
    {
        if (camera.Overlay.Has(node.Layer)) gpu.Gl.DepthRange(0, OverlayDepth);
        else gpu.Gl.DepthRange(OverlayDepth, 1);
        if (material.TwoSided) gpu.Gl.Disable(EnableCap.CullFace);
        else gpu.Gl.Enable(EnableCap.CullFace);
        if (material.Texture is { } texture) gpu.Bind(texture);

        variant |= material.Texture is null ? Variant.Plain : Variant.Textured;
        if (material.Texture is not null && material.Depth > 0) variant |= Variant.Deep;
        var program = gpu.Surface(variant | (material.Unlit ? Variant.Unlit : material.Gloss > 0 ? Variant.Glossy
            : Variant.Plain));
        Light.Apply(program, material);
        return program;
    }
}
