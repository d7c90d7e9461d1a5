namespace Mavrelle.Runtime;

/// <summary>
/// Where the things that the player holds, and the arms that hold them, cover the view, on a coarse grid of the screen
/// drawn afresh each frame. They are drawn over the world, so whatever lies behind them in a cell is hidden.
/// </summary>
/// <param name="makesMeshes">Whether it makes the meshes of what is held where they have not been made, as a run without
/// a window must to know their shapes. The game itself goes by what it has drawn.</param>
public sealed class HeldCoverage(bool makesMeshes = false)
{
    const int Across = 64, Up = 36;

    readonly Node?[] Cells = new Node?[Across * Up];
    (long Frame, Camera? Camera) drawn = (-1, null);

    // Drawn afresh in every frame that the arrow shows, so the posed vertices and bones are kept from one to the next.
    Vector3[] world = [];
    Matrix4x4[] toWorld = [];

    /// <summary>The held thing over that pixel, if any.</summary>
    public Node? At(Camera camera, Vector2 pixel)
    {
        if (drawn != (Game.Clock.Frame, camera)) Draw(camera);
        var cell = Vector2.Clamp(pixel / Game.ScreenSize * new Vector2(Across, Up), default, new(Across - 1, Up - 1));
        return Cells[(int)cell.Y * Across + (int)cell.X];
    }

    void Draw(Camera camera)
    {
        drawn = (Game.Clock.Frame, camera);
        Array.Clear(Cells);
        foreach (var held in Game.All<MeshView>())
            if (held.IsRunning && camera.Overlay.Has(held.Node.Layer) && (makesMeshes || held.Mesh.IsReady)) Fill(camera, held);
    }

    void Fill(Camera camera, MeshView held)
    {
        var (mesh, toCells) = (held.Mesh.Data, new Vector2(Across, Up) / Game.ScreenSize);
        Pose(held, mesh);
        Span<Vector3> corner = stackalloc Vector3[3];
        Span<Vector2> cut = stackalloc Vector2[4];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            for (var k = 0; k < 3; k++) corner[k] = world[mesh.Indices[i + k]];
            var count = CutAtTheNearPlane(camera, corner, cut, toCells);
            for (var k = 2; k < count; k++) Fill([cut[0], cut[k - 1], cut[k]], held.Node);
        }
    }

    /// <summary>
    /// Where each vertex is in the world, in <see cref="world"/>, bent by its bones if the mesh has them, as the drawing
    /// bends it.
    /// </summary>
    void Pose(MeshView held, MeshData mesh)
    {
        var count = mesh.Vertices.Length;
        if (world.Length < count) world = new Vector3[count];
        if (held is SkinnedMeshView { Bones: var bones, ToBone: var toBone } && mesh.Skin is { } skin)
        {
            if (toWorld.Length < bones.Count) toWorld = new Matrix4x4[bones.Count];
            for (var b = 0; b < bones.Count; b++) toWorld[b] = toBone[b] * bones[b].ToWorld;
            for (var v = 0; v < count; v++)
            {
                var (position, weights) = (mesh.Vertices[v].Position, skin[v]);
                world[v] = Vector3.Transform(position, toWorld[weights.A]) * weights.Weights.X
                    + Vector3.Transform(position, toWorld[weights.B]) * weights.Weights.Y
                    + Vector3.Transform(position, toWorld[weights.C]) * weights.Weights.Z;
            }
            return;
        }
        for (var v = 0; v < count; v++) world[v] = Vector3.Transform(mesh.Vertices[v].Position, held.Node.ToWorld);
    }

    /// <summary>
    /// The part of a triangle in front of the near plane, as the corners of a polygon in cells: a triangle that reaches
    /// behind the eye, as a sleeve does, still covers what lies in front of it.
    /// </summary>
    static int CutAtTheNearPlane(Camera camera, ReadOnlySpan<Vector3> corner, Span<Vector2> cut, Vector2 toCells)
    {
        var (toView, count) = (camera.ToView, 0);
        for (var k = 0; k < 3; k++)
        {
            var (from, to) = (corner[k], corner[(k + 1) % 3]);
            var (near, far) = (Vector3.Transform(from, toView).Z - camera.Near, Vector3.Transform(to, toView).Z - camera.Near);
            if (near >= 0) cut[count++] = camera.ToScreen(from).AsVector2() * toCells;
            if (near >= 0 != far >= 0)
                cut[count++] = camera.ToScreen(Vector3.Lerp(from, to, near / (near - far))).AsVector2() * toCells;
        }
        return count;
    }

    /// <summary>Marks the cells whose middles the triangle covers.</summary>
    void Fill(ReadOnlySpan<Vector2> corners, Node held)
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
