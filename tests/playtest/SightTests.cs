using Mavrelle.Content;
using Mavrelle.Playtest;

namespace Mavrelle.Tests;

/// <summary>What the playtest counts as seen: a thing in the world, with a camera at the origin looking along +Z.</summary>
public sealed class SightTests : IDisposable
{
    readonly TestGame game = new();
    readonly Camera camera;

    public SightTests() => camera = game.Scene.Add("Eye").Add(new Camera { Overlay = LayerMask.Of(Layers.Held) });

    public void Dispose() => game.Dispose();

    public static TheoryData<string, string?> Cases => new()
    {
        { "in plain view", null },
        { "behind a wall", "a wall is in the way" },
        { "a sliver, seen edge on", "pixels across" },
        { "behind a held thing that reaches behind the eye", "in the hand, hides it" },
        { "behind the player's own arm", "in the hand, hides it" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AThingCountsAsSeenOnlyWhereAPlayerCouldSeeIt(string where, string? why)
    {
        var thing = Box(game.Scene.Add("Thing", new(0, 0, 5)), where == "a sliver, seen edge on" ? new(0.004f, 1, 1) : new(1));
        if (where == "behind a wall")
            game.Scene.Add(new Node("Wall") { Layer = Layers.Wall, LocalPosition = new(0, 0, 2.5f) }).Add(new BoxCollider { Size = new(4, 4, 0.1f) });
        // A board from behind the eye out to the thing, over the whole middle of the view.
        if (where == "behind a held thing that reaches behind the eye")
            game.Scene.Add(new Node("Board") { Layer = Layers.Held }).Add(new MeshView(Quad(-1, 1, -1, 1, -0.5f, 1.5f)));
        if (where == "behind the player's own arm") Arm();
        game.Frames();

        var seen = Sight.Thing(camera, thing);
        if (why is null) Assert.Null(seen);
        else Assert.Contains(why, seen ?? "seen");
    }

    static MeshView Box(Node node, Vector3 size)
    {
        var view = node.Add(new MeshView(Quad(-size.X / 2, size.X / 2, -size.Y / 2, size.Y / 2, 0, 0)));
        node.LocalScale = new(1, 1, size.Z);
        return view;
    }

    /// <summary>An arm bent by one bone, whose rest pose lies a metre off to the side, posed over the middle of the view.</summary>
    void Arm()
    {
        var bone = game.Scene.Add("Wrist", new(0, 0, 1));
        var quad = Quad(0.6f, 1.4f, -0.4f, 0.4f, 0, 0).Data;
        var arm = new Mesh(() => new(quad.Vertices, quad.Indices) { Skin = [.. quad.Vertices.Select(_ => BoneWeights.Only(0))] });
        game.Scene.Add(new Node("Arm") { Layer = Layers.Held }).Add(new SkinnedMeshView(arm)
        {
            Bones = [bone],
            ToBone = [Matrix4x4.CreateTranslation(-1, 0, 0)],
        });
    }

    /// <summary>A rectangle that runs from one depth at its bottom to another at its top.</summary>
    static Mesh Quad(float left, float right, float bottom, float top, float nearZ, float farZ)
    {
        Vertex At(float x, float y, float z) => new(new(x, y, z), -Vector3.UnitZ, Colour.White);
        return new(() => new([At(left, bottom, nearZ), At(right, bottom, nearZ), At(right, top, farZ), At(left, top, farZ)],
            [0, 2, 1, 0, 3, 2]));
    }
}
