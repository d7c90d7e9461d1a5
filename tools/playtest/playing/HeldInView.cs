namespace Mavrelle.Playtest;

/// <summary>
/// Where the things that the player holds cover the view, on a coarse grid of the screen drawn afresh each frame. Held
/// things are drawn over the world, so whatever lies behind them in a cell is hidden.
/// </summary>
static class HeldInView
{
    const int Across = 64, Up = 36;

    static readonly Node?[] Cells = new Node?[Across * Up];
    static (long Frame, Camera? Camera) drawn = (-1, null);

    /// <summary>The held thing over that pixel, if any.</summary>
    public static Node? At(Camera camera, Vector2 pixel)
    {
        if (drawn != (Game.Clock.Frame, camera)) Draw(camera);
        var cell = Vector2.Clamp(pixel / Game.ScreenSize * new Vector2(Across, Up), default, new(Across - 1, Up - 1));
        return Cells[(int)cell.Y * Across + (int)cell.X];
    }

    static void Draw(Camera camera)
    {
        drawn = (Game.Clock.Frame, camera);
        Array.Clear(Cells);
        foreach (var held in Game.All<MeshView>())
            if (held is not SkinnedMeshView && held.IsRunning && camera.Overlay.Has(held.Node.Layer)) Fill(camera, held);
    }

    static void Fill(Camera camera, MeshView held)
    {
        var (mesh, toWorld, toCells) = (held.Mesh.Data, held.Node.ToWorld, new Vector2(Across, Up) / Game.ScreenSize);
        Span<Vector2> corners = stackalloc Vector2[3];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var isBehind = false;
            for (var k = 0; k < 3; k++)
            {
                var seen = camera.ToScreen(Vector3.Transform(mesh.Vertices[mesh.Indices[i + k]].Position, toWorld));
                isBehind |= seen.Z <= camera.Near;
                corners[k] = seen.AsVector2() * toCells;
            }
            if (!isBehind) Fill(corners, held.Node);
        }
    }

    /// <summary>Marks the cells whose middles the triangle covers.</summary>
    static void Fill(ReadOnlySpan<Vector2> corners, Node held)
    {
        var min = Vector2.Max(Vector2.Min(Vector2.Min(corners[0], corners[1]), corners[2]), default);
        var max = Vector2.Min(Vector2.Max(Vector2.Max(corners[0], corners[1]), corners[2]), new(Across - 1, Up - 1));
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
            for (var x = (int)min.X; x <= (int)max.X; x++)
                if (Covers(corners, new(x + 0.5f, y + 0.5f))) Cells[y * Across + x] = held;
    }

    static bool Covers(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        var (a, b, c) = (Turn(corners[0], corners[1], point), Turn(corners[1], corners[2], point), Turn(corners[2], corners[0], point));
        return a >= 0 && b >= 0 && c >= 0 || a <= 0 && b <= 0 && c <= 0;
    }

    static float Turn(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
