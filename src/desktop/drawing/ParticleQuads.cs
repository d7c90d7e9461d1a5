/*
 * Rebuilds one vertex list and one index list from an emitter's living particles, then puts them
 * in a single mesh. That mesh and the material are shared by all emitters, so each emitter must be
 * drawn before the next is prepared.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Mavrelle.Desktop;

/// <summary>Turns an emitter's particles into squares that face the camera.</summary>
sealed class ParticleQuads(GL gl)
{
    const float FadeIn = 0.08f, FadeOut = 0.7f;

    readonly GpuMesh mesh = new(gl, new([], []));
    readonly Material material = new() { Unlit = true, TwoSided = true };
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public Material MaterialFor(Spray spray)
    {
        (material.Texture, material.Blending) = (spray.Texture, spray.Glows ? Blending.Additive : Blending.Translucent);
        return material;
    }

    public GpuMesh Facing(Camera camera, Particles emitter)
    {
        vertices.Clear();
        indices.Clear();
        var (spray, view) = (emitter.Spray, camera.Node);
        foreach (var particle in emitter.Alive)
        {
            // Half a side, as corners lie on both sides of the centre: size 2, growth 3 and age
            // 0.5 give 2 * 2 / 2 = 2.
            var half = particle.Size * float.Lerp(1, spray.Growth, particle.Age) / 2;
            var (sin, cos) = MathF.SinCos(particle.Spin * (1 + particle.Age * spray.Seconds));
            var up = spray.Streak > 0 ? particle.Velocity.Direction() : view.Up * cos + view.Right * sin;
            var right = Vector3.Cross(up, view.Forward).Direction() * half;
            // Only the length is stretched: half 1, speed 4 and streak 0.5 give 1 + 4 * 0.5 / 2 =
            // 2.
            up *= half + particle.Velocity.Length() * spray.Streak / 2;

            var colour = particle.Colour.Faded(particle.Colour.A * Maths.Fraction(0, FadeIn, particle.Age)
                * Maths.Fraction(1, FadeOut, particle.Age));
            var first = vertices.Count;
            for (var corner = 0; corner < 4; corner++)
            {
                // Whole-number division gives (0,0), (1,0), (0,1) and (1,1), and v = 0 lies on the
                // upper edge.
                var uv = new Vector2(corner % 2, corner / 2);
                vertices.Add(new(particle.Position + right * (uv.X * 2 - 1) - up * (uv.Y * 2 - 1), Vector3.UnitY, colour, uv));
            }
            indices.AddRange(first, first + 1, first + 2, first + 2, first + 1, first + 3);
        }
        mesh.Replace(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        return mesh;
    }
}
