using Silk.NET.OpenGL;
using Texture = Mavrelle.Runtime.Texture;

namespace Mavrelle.Desktop;

/// <summary>What the passes share: the uploaded meshes and textures, and the surface shaders.</summary>
sealed class Gpu
{
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly KeptWhileAlive<MeshView, MorphedMesh> morphs;
    readonly TextureStore textures;
    readonly Dictionary<Variant, ShaderProgram> surfaces = [];
    readonly Matrix4x4[] skin = new Matrix4x4[Shaders.MostBones];

    public Gpu(GL gl)
    {
        Gl = gl;
        meshes = new(mesh => new(gl, mesh.Data), mesh => mesh.Free());
        morphs = new(view => new(gl, view.Mesh.Data), morph => morph.Gpu.Free());
        textures = new(this);
    }

    public GL Gl { get; }

    public int Triangles { get; set; }

    public ShaderProgram Surface(Variant variant)
    {
        if (!surfaces.TryGetValue(variant, out var program))
            surfaces[variant] = program = new(Gl, Shaders.SurfaceVertex, Shaders.SurfaceFragment, variant);
        program.Use();
        return program;
    }

    public void Bind(Texture texture) => Gl.BindTexture(GLEnum.Texture2D, textures[texture]);

    public void Draw(ShaderProgram program, MeshView view, bool coarsely)
    {
        if (view is SkinnedMeshView skinned)
        {
            for (var i = 0; i < skinned.Bones.Count; i++) skin[i] = skinned.ToBone[i] * skinned.Bones[i].ToWorld;
            program.Set("toWorld", skin.AsSpan(0, skinned.Bones.Count));
        }
        else program.Set("toWorld", view.Node.ToWorld);

        Draw(coarsely && view.CoarseMesh is { } coarse ? meshes[coarse]
            : view.BlendWeights.Length > 0 ? morphs[view].With(view.BlendWeights) : meshes[view.Mesh]);
    }

    public void Draw(GpuMesh mesh)
    {
        mesh.Draw();
        Triangles += mesh.Triangles;
    }

    /// <summary>
    /// Uploads all that is there to be drawn within sight of the camera, in view or not, and keeps it past the next sweep:
    /// a room that comes into view then costs its frame nothing more. A place that is loaded but far off is left to be
    /// uploaded as it comes near.
    /// </summary>
    public void UploadScenes(Camera? camera)
    {
        foreach (var view in Game.All<MeshView>())
        {
            if (camera is not null && !IsWithinSight(view.Bounds, camera)) continue;
            if (view.CoarseMesh is { } coarse) _ = meshes[coarse];
            _ = view.BlendWeights.Length > 0 ? morphs[view].Gpu : meshes[view.Mesh];
            foreach (var material in view.Materials)
                if (material.Texture is { } texture) _ = textures[texture];
        }

        static bool IsWithinSight(Bounds bounds, Camera camera)
        {
            var eye = camera.Node.Position;
            return Vector3.DistanceSquared(Vector3.Clamp(eye, bounds.Min, bounds.Max), eye) <= camera.Far * camera.Far;
        }
    }

    /// <returns>Whether a sweep freed meshes or pictures that had gone unused.</returns>
    public bool EndFrame()
    {
        morphs.EndFrame();
        // The caches sweep together, so what is there to be drawn is kept by both.
        if (meshes.IsSweepDue) UploadScenes(Camera.Drawing);
        return meshes.EndFrame() | textures.EndFrame();
    }

    public uint NewTexture(GLEnum shrinking, GLEnum wrap)
    {
        var handle = Gl.GenTexture();
        Gl.BindTexture(GLEnum.Texture2D, handle);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrinking);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
        return handle;
    }
}
