using SkiaSharp;

namespace Mavrelle.Content;

/// <summary>Paints a portrait from the model itself, so that the two always agree. It needs no window.</summary>
sealed class Portraits
{
    // Drawn at twice its size and shrunk, for smooth edges.
    const int Size = 256, Drawn = Size * 2;
    const float FrameMetres = 0.47f, Turn = 168;

    static readonly Vector3 Light = Vector3.Normalize(new(-0.35f, 0.55f, -0.75f));

    readonly SKColor[] picture = new SKColor[Drawn * Drawn];
    readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, Drawn * Drawn)];
    readonly Vector3 centre;
    readonly float pixelsPerMetre;

    Portraits(Physique body) =>
        (centre, pixelsPerMetre) = (body.Joint(Bone.Head) + body.Skull - Vector3.UnitY * 0.016f,
            Drawn / (FrameMetres * body.HeadSize));

    public static Pixels Paint(Looks looks, Pixels outfit, MeshData[] dressed, MeshData hair)
    {
        var sitting = new Portraits(looks.Physique);
        foreach (var mesh in dressed) sitting.Draw(mesh, outfit);
        sitting.Draw(hair, null);
        return Pixels.Paint(Size, Size, canvas =>
        {
            using var drawn = new SKBitmap(Drawn, Drawn) { Pixels = sitting.picture };
            using var sitter = drawn.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
                new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(0.5f, 0.5f));
            using var paint = new SKPaint { IsAntialias = true, Color = new(0xFFD5EEE8) };
            canvas.DrawCircle(Size / 2, Size / 2, Size / 2 - 1, paint);
            paint.Shader = sitter;
            canvas.DrawCircle(Size / 2, Size / 2, Size / 2 - 1, paint);
        });
    }

    static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static Vector4 Texel(Pixels? texture, Vector2 uv)
    {
        if (texture is null) return Vector4.One;
        var at = ((int)(uv.Y * (texture.Height - 1)) * texture.Width + (int)(uv.X * (texture.Width - 1))) * 4;
        return new Vector4(texture.Rgba[at], texture.Rgba[at + 1], texture.Rgba[at + 2], 255) / 255;
    }

    void Draw(MeshData mesh, Pixels? texture)
    {
        var smile = mesh.BlendShapes.ElementAtOrDefault((int)Expression.Smile);
        var corners = mesh.Vertices.Select((vertex, i) =>
            Seen(vertex with { Position = vertex.Position + (smile?.Offsets[i] ?? default) })).ToArray();
        for (var i = 0; i < mesh.Indices.Length; i += 3) Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]],
            corners[mesh.Indices[i + 2]], texture);
    }

    /// <summary>The vertex in pixels, with the light on it worked into its colour.</summary>
    Vertex Seen(Vertex vertex)
    {
        var turn = Rotations.Yaw(Turn);
        var lit = Maths.SmoothStep(-0.4f, 1, Vector3.Dot(turn.Turn(vertex.Normal), Light)) * vertex.Openness * vertex.Openness;
        var place = turn.Turn(vertex.Position - centre) * new Vector3(1, -1, 1) * pixelsPerMetre + new Vector3(Drawn / 2);
        return vertex with
        {
            Position = place,
            Colour = vertex.Colour * Colour.Mix(new(0.76f, 0.66f, 0.68f), new(1.03f, 1.02f, 1), lit)
        };
    }

    void Fill(Vertex a, Vertex b, Vertex c, Pixels? texture)
    {
        var area = Area(a.Position, b.Position, c.Position);
        if (area <= 0) return;
        var box = Bounds.Empty.Including(a.Position).Including(b.Position).Including(c.Position);
        for (var y = Math.Max((int)box.Min.Y, 0); y <= Math.Min(box.Max.Y, Drawn - 1); y++)
            for (var x = Math.Max((int)box.Min.X, 0); x <= Math.Min(box.Max.X, Drawn - 1); x++)
            {
                var pixel = new Vector3(x, y, 0);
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
