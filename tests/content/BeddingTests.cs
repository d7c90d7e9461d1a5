using Mavrelle.Content;

namespace Mavrelle.Tests.Content;

public class BeddingTests
{
    // How far the clothes must lie under the blanket, and how far out a belly must swell to count as one.
    const float Under = 0.004f, Swollen = 0.01f;

    // Moments spread over a breath or so.
    const int Moments = 4;
    const float MomentSeconds = 1.2f;

    static readonly Bone[] Legs =
        [Bone.RightThigh, Bone.RightShin, Bone.RightFoot, Bone.LeftThigh, Bone.LeftShin, Bone.LeftFoot];

    public static TheoryData<string, float> Sleepers => new()
    {
        { "Mother", 0 }, { "Mother", 0.2f }, { "Mother", 0.45f }, { "Mother", 0.7f }, { "Mother", 0.95f }, { "Mother", 1 },
        { "Father", 0 }, { "Leo", 0 }, { "Eva", 0 },
    };

    /// <summary>
    /// Nothing of the clothes or the legs shows through the blanket as they breathe, and a belly, whatever the month, lies
    /// under it.
    /// </summary>
    [Theory, MemberData(nameof(Sleepers))]
    public void The_blanket_covers_the_sleeper(string name, float bump)
    {
        using var game = new TestGame();
        var who = Cast.All.Single(member => member.Name == name).Build();
        game.Scene.Add("Bed").AddChild(who.Root).Show();
        who.BellyView.BlendWeights[(int)TopShape.Pregnant] = bump;
        who.Animator.Play("Idle_Sleeping");
        game.Frames();
        var blanket = who.Root.Children.Single(child => child.Name == "Blanket");
        Assert.True(blanket.IsActive);
        var cover = Triangles(blanket);
        var (top, body) = ((SkinnedMeshView)who.BellyView, Worn(who, "Body"));

        List<string> faults = [];
        for (var moment = 0; moment < Moments; moment++)
        {
            game.Seconds(MomentSeconds);
            var (clothes, legs) = (Posed(top).ToArray(), Posed(body).Where((_, i) => IsLeg(body, i)));
            foreach (var point in clothes.Concat(legs))
                if (Height(cover, point) is { } over && point.Y > over - Under) faults.Add($"{point} through it at {over}");

            // It must not be tucked under the bump either.
            var belly = clothes.Where((_, i) => Belly(top, i) > Swollen).ToArray();
            if (belly.Length > 0 && belly.MaxBy(point => point.Y) is var peak && Height(cover, peak) is null)
                faults.Add($"{peak}, the top of the belly, outside it");
        }
        Assert.True(faults.Count == 0, $"{faults.Count} points show, such as {string.Join("; ", faults.Take(4))}");
    }

    static SkinnedMeshView Worn(Character who, string name) =>
        who.Root.Children.Single(child => child.Name == name).Get<SkinnedMeshView>()!;

    static float Belly(SkinnedMeshView top, int vertex) =>
        top.Mesh.Data.BlendShapes[(int)TopShape.Pregnant].Offsets[vertex].Length() * top.BlendWeights[(int)TopShape.Pregnant];

    static bool IsLeg(SkinnedMeshView view, int vertex)
    {
        var skin = view.Mesh.Data.Skin![vertex];
        return (Legs.Contains((Bone)skin.A) ? skin.Weights.X : 0) + (Legs.Contains((Bone)skin.B) ? skin.Weights.Y : 0)
            + (Legs.Contains((Bone)skin.C) ? skin.Weights.Z : 0) > 0.5f;
    }

    // Where the vertices are as the view draws them: moved by its blend shapes, then by its bones.
    static IEnumerable<Vector3> Posed(SkinnedMeshView view)
    {
        var mesh = view.Mesh.Data;
        var skin = view.Bones.Select((bone, i) => view.ToBone[i] * bone.ToWorld).ToArray();
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var at = mesh.Vertices[i].Position;
            for (var shape = 0; shape < mesh.BlendShapes.Length; shape++)
                at += mesh.BlendShapes[shape].Offsets[i] * view.BlendWeights[shape];
            var bones = mesh.Skin![i];
            yield return Vector3.Transform(at, skin[bones.A]) * bones.Weights.X
                + Vector3.Transform(at, skin[bones.B]) * bones.Weights.Y + Vector3.Transform(at, skin[bones.C]) * bones.Weights.Z;
        }
    }

    static Vector3[][] Triangles(Node blanket) =>
    [
        .. blanket.Components.OfType<MeshView>().SelectMany(view => view.Mesh.Data.Indices
            .Select(i => blanket.ToWorldPoint(view.Mesh.Data.Vertices[i].Position)).Chunk(3)),
    ];

    /// <summary>The highest that the blanket lies straight above a point, if it lies above it at all.</summary>
    static float? Height(Vector3[][] triangles, Vector3 point)
    {
        float? highest = null;
        foreach (var t in triangles)
        {
            var (a, b, c) = (t[0], t[1], t[2]);
            var area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
            if (MathF.Abs(area) < 1e-9f) continue;
            var u = ((b.X - point.X) * (c.Z - point.Z) - (c.X - point.X) * (b.Z - point.Z)) / area;
            var v = ((c.X - point.X) * (a.Z - point.Z) - (a.X - point.X) * (c.Z - point.Z)) / area;
            if (u < 0 || v < 0 || u + v > 1) continue;
            var y = u * a.Y + v * b.Y + (1 - u - v) * c.Y;
            if (highest is null || y > highest) highest = y;
        }
        return highest;
    }
}
