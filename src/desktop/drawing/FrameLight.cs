/*
 * Collects the camera, sun, haze and lamp values of a frame and passes them to a surface shader.
 * Gather must run first in each frame; Apply can then be called for one material after another and
 * reuses what was gathered. Only the skylight and the material's own values are read afresh in
 * Apply.
 */
namespace Mavrelle.Desktop;

/// <summary>The camera and the lights of one frame, as the surface shader wants them.</summary>
sealed class FrameLight
{
    const float SunBrightness = 0.4f, LampBrightness = 0.22f, HazeStart = 0.55f;

    readonly Vector4[] lampAt = new Vector4[Shaders.MostLamps];
    readonly Vector3[] lamplight = new Vector3[Shaders.MostLamps];
    readonly float[] lampDistances = new float[Shaders.MostLamps];
    Matrix4x4 toClip, toShadow;
    Vector4 sunward;
    Vector3 eye, sunlight, hazeColour;
    /// <summary>
    /// X is the distance where haze starts, Y is 1 over the stretch from there to the far plane.
    /// With Far at 75 that is 41.25 and 1 / 33.75.
    /// </summary>
    Vector2 haze;

    public void Gather(Camera camera, Sun? sun, ShadowPass shadows)
    {
        // The projection wants the full size of the near plane, so the half extent, taken at
        // distance 1, is doubled and scaled by Near: 0.5 at a Near of 0.1 gives 0.1.
        var nearPlane = camera.HalfExtent * 2 * camera.Near;
        var projection = Matrix4x4.CreatePerspectiveLeftHanded(nearPlane.X, nearPlane.Y, camera.Near, camera.Far);
        (toClip, toShadow, eye) =
            (camera.ToView with { Translation = default } * projection, shadows.ToMap, camera.Node.Position);
        // Without a sun the direction falls back to straight up, a valid unit vector, and the
        // sunlight below is zero.
        sunward = new(-sun?.Node.Forward ?? Vector3.UnitY, shadows.Lift);
        sunlight = sun is null ? default : sun.Colour.Linear * sun.Strength * SunBrightness;
        (haze, hazeColour) =
            (new(camera.Far * HazeStart, 1 / (camera.Far * (1 - HazeStart))), camera.Background.Vector.AsVector3());
        // Comes after eye is set, because lamps are ranked by their distance from it.
        GatherNearestLamps();
    }

    public void Apply(ShaderProgram program, Material material)
    {
        program.Set("toClip", toClip);
        program.Set("toShadow", toShadow);
        program.Set("eye", eye);
        program.Set("sunward", sunward);
        program.Set("sunlight", sunlight);
        program.Set("skylight", Game.Lighting.Linear);
        program.Set("lampAt", lampAt);
        program.Set("lamplight", lamplight);
        program.Set("haze", material.Hazes ? haze : default);
        program.Set("hazeColour", hazeColour);
        program.Set("tint", material.Colour.Vector);
        program.Set("emission", material.Emission.Linear);
        program.Set("rim", material.Rim.Linear);
        program.Set("fill", material.Fill);
        program.Set("lift", material.Lift);
        program.Set("gloss", material.Gloss);
        program.Set("cover", material.Blending == Blending.Additive ? 0 : 1);
        program.Set("textureShift", material.TextureOffset);
        program.Set("depth", material.Depth);
    }

    /// <summary>
    /// Keeps the lamps nearest the eye in a fixed number of slots, in no particular order. If the
    /// slots hold distances 3, 9 and 5, a lamp at 6 replaces the 9 and one at 10 is passed over.
    /// </summary>
    void GatherNearestLamps()
    {
        // Positions are left stale in unused slots, which is harmless as their light is zero.
        Array.Clear(lamplight);
        // An empty slot counts as the farthest, so empty ones fill up before any lamp is
        // displaced.
        Array.Fill(lampDistances, float.MaxValue);
        foreach (var lamp in Game.All<Lamp>())
        {
            var (distance, farthest) = (Vector3.Distance(lamp.Node.Position, eye), 0);
            for (var i = 1; i < lampDistances.Length; i++)
                if (lampDistances[i] > lampDistances[farthest]) farthest = i;
            if (distance >= lampDistances[farthest]) continue;
            lampDistances[farthest] = distance;
            lampAt[farthest] = new(lamp.Node.Position, 1 / (lamp.Reach * lamp.Reach));
            lamplight[farthest] = lamp.Colour.Linear * lamp.Strength * LampBrightness;
        }
    }
}
