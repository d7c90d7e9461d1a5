/*
 * Projects triangles without perspective onto a square of pixels, keeping the nearest surface at
 * each one. Every Draw adds to the same picture and depths, so several meshes can hide parts of
 * one another whatever their order, and OnDisc then shrinks the result onto a coloured disc. An
 * instance therefore serves one picture, with its centre, view and scale fixed from the start.
 */
using SkiaSharp;

namespace Mavrelle.Content;

/// <summary>
/// Draws meshes into a small picture without a window, so that a portrait or a button always agrees with its model.
/// </summary>
/// <param name="view">Turns the model so that what is to be seen faces -Z.</param>
/// <param name="metres">The width of what the picture takes in.</param>
sealed class Rasteriser(Vector3 centre, Quaternion view, float metres)
{
    // Drawn at twice its size and shrunk, for smooth edges.
    const int Size = 256, Drawn = Size * 2;

    /// <summary>
    /// Given in the turned view, not in the model's space, so the light comes from the upper left
    /// and the front however the model is turned.
    /// </summary>
    static readonly Vector3 Light = Vector3.Normalize(new(-0.35f, 0.55f, -0.75f));

    /// <summary>
    /// Pixels that no triangle reaches stay transparent and let the disc show through.
    /// </summary>
    readonly SKColor[] picture = new SKColor[Drawn * Drawn];
    readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, Drawn * Drawn)];

    /// <summary>A model, seen from above its front corner.</summary>
    public static Sprite Snapshot(Model model, Colour ground) => new(new Texture(() =>
    {
        // The width is the diagonal of the bounds plus 2%, so no turn can push a corner off the
        // disc: the diagonal takes about 251 of 256 pixels, and the disc is 254 wide.
        var shot = new Rasteriser(model.Bounds.Centre, Rotations.FromAngles(-24, 0, 0) * Rotations.Yaw(155),
            model.Bounds.Size.Length() * 1.02f);
        foreach (var (finish, mesh, _) in model.Meshes) shot.Draw(mesh.Data, finish.Texture?.Data);
        return shot.OnDisc(ground);
    }));

    public void Draw(MeshData mesh, Pixels? texture, BlendShape? shape = null)
    {
        // Vertices are worked out once and shared by their triangles. A shape needs an offset for
        // each vertex; it moves positions only, so the light still follows the unshaped normals.
        var corners = mesh.Vertices.Select((vertex, i) =>
            Seen(vertex with { Position = vertex.Position + (shape?.Offsets[i] ?? default) })).ToArray();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]], texture);
    }

    public Pixels OnDisc(Colour ground) => Pixels.Paint(Size, Size, canvas =>
    {
        using var drawn = new SKBitmap(Drawn, Drawn) { Pixels = picture };
        // At half scale, the middle of each final pixel falls where four drawn ones meet, so
        // linear filtering averages those four equally.
        using var shader = drawn.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear),
                SKMatrix.CreateScale(0.5f, 0.5f));
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.Dot(Size / 2, Size / 2, Size / 2 - 1, ground);
        canvas.DrawCircle(Size / 2, Size / 2, Size / 2 - 1, paint);
    });

    /// <summary>
    /// Twice the signed area, positive when the corners run clockwise on screen, where Y points
    /// down.
    /// </summary>
    static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static Vector4 Texel(Pixels? texture, Vector2 uv)
    {
        if (texture is null) return Vector4.One;
        var at = ((int)(Maths.Wrap(uv.Y, 1) * (texture.Height - 1)) * texture.Width
            + (int)(Maths.Wrap(uv.X, 1) * (texture.Width - 1))) * 4;
        return new Vector4(texture.Bytes[at], texture.Bytes[at + 1], texture.Bytes[at + 2], 255) / 255;
    }

    /// <summary>The vertex in pixels, with the light on it worked into its colour.</summary>
    Vertex Seen(Vertex vertex)
    {
        // Light wraps round to faces turned somewhat away from it, as far as a dot product of
        // -0.4. Squaring the openness deepens baked shade: 0.7 counts as 0.49.
        var lit = Maths.SmoothStep(-0.4f, 1, Vector3.Dot(view.Turn(vertex.Normal), Light)) * vertex.Openness * vertex.Openness;
        var place = view.Turn(vertex.Position - centre) * new Vector3(1, -1, 1) * (Drawn / metres) + new Vector3(Drawn / 2);
        return vertex with
        {
            Position = place,
            Colour = vertex.Colour * Colour.Mix(new(0.76f, 0.66f, 0.68f), new(1.03f, 1.02f, 1), lit)
        };
    }

    void Fill(Vertex a, Vertex b, Vertex c, Pixels? texture)
    {
        // Faces turned away come out negative here, as Seen flips Y, and are skipped. Slivers of
        // zero area go too, which keeps the division below from failing.
        var area = Area(a.Position, b.Position, c.Position);
        if (area <= 0) return;
        var box = Bounds.Empty.Including(a.Position).Including(b.Position).Including(c.Position);
        for (var y = Math.Max((int)box.Min.Y, 0); y <= Math.Min(box.Max.Y, Drawn - 1); y++)
            for (var x = Math.Max((int)box.Min.X, 0); x <= Math.Min(box.Max.X, Drawn - 1); x++)
            {
                var pixel = new Vector3(x, y, 0);
                // Each corner's share is the area of the triangle that the pixel makes with the
                // other two. The shares add up to 1, and a negative one means that the pixel lies
                // outside.
                var share = new Vector3(Area(pixel, b.Position, c.Position), Area(a.Position, pixel, c.Position),
                    Area(a.Position, b.Position, pixel)) / area;
                var depth = Vector3.Dot(share, new(a.Position.Z, b.Position.Z, c.Position.Z));
                if (Vector3.LessThanAny(share, Vector3.Zero) || depth > depths[y * Drawn + x]) continue;
                var colour = (a.Colour.Vector * share.X + b.Colour.Vector * share.Y + c.Colour.Vector * share.Z)
                    * Texel(texture, a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z);
                (depths[y * Drawn + x], picture[y * Drawn + x]) = (depth, (SKColor)new SKColorF(colour.X, colour.Y, colour.Z));
            }
    }
}
