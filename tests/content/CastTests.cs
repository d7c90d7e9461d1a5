/*
 * Builds each cast member and checks the meshes for size, finite numbers and sound bone weights,
 * then watches a face over many frames. The last test models a single limb in clay and proves by
 * its volume that the surface is closed.
 */
using Mavrelle.Content;

namespace Mavrelle.Tests.Content;

public class CastTests
{
    const int MostTriangles = 16_000;

    public static TheoryData<string> Names => [.. Cast.All.Select(member => member.Name)];

    [Theory, MemberData(nameof(Names))]
    public void Models_AreWholeBoundToTheBonesAndWithinBudget(string name)
    {
        using var game = new TestGame();
        var person = Cast.All.Single(member => member.Name == name).Build();
        MeshView[] views = [.. person.Root.Children.SelectMany(child => child.Components).OfType<SkinnedMeshView>()];

        Assert.InRange(views.Sum(view => view.Mesh.Data.Indices.Length / 3), 1, MostTriangles);
        Assert.All(views, view => Assert.Equal(view.BlendWeights.Length, view.Mesh.Data.BlendShapes.Length));
        // OfType also drops the nulls of views that have no coarse mesh.
        foreach (var mesh in views.SelectMany(view => new[] { view.Mesh, view.CoarseMesh })
            .OfType<Mesh>().Select(mesh => mesh.Data))
        {
            Assert.DoesNotContain(mesh.Vertices, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
            Assert.DoesNotContain(mesh.Skin!, bones => MathF.Abs(Vector3.Sum(Vector3.Abs(bones.Weights)) - 1) > 1e-3f);
            // A NaN length fails the comparison, so this count also proves that the offsets are
            // finite and that none is missing.
            Assert.All(mesh.BlendShapes, shape =>
                Assert.Equal(mesh.Vertices.Length, shape.Offsets.Count(offset => offset.Length() < 0.3f)));
        }
    }

    [Fact]
    public void AFace_BlinksAndTalks_ButLeavesASleepersEyesShut()
    {
        using var game = new TestGame();
        var mother = Cast.Mother.Build();
        game.Scene.Add("Stage").AddChild(mother.Root).Show();

        Assert.True(Most(Expression.Blink) > 0.9f);
        Assert.Equal(0, Most(Expression.MouthOpen));
        mother.Face.IsSpeaking = true;
        Assert.True(Most(Expression.MouthOpen) > 0.4f);

        mother.FaceView.BlendWeights[0] = 1;
        Assert.Equal(0, Most(Expression.Blink));
        Assert.Equal(1, mother.FaceView.BlendWeights[0]);

        // Runs 400 frames, about 6.7 seconds, and gives the highest weight seen. A result of 0
        // therefore means that the shape stayed off throughout, and each call moves the game on.
        float Most(Expression shape) => Enumerable.Range(0, 400).Max(_ =>
        {
            game.Frames();
            return mother.FaceView.BlendWeights[(int)shape];
        });
    }

    [Theory, InlineData(1), InlineData(-1)]
    public void Clay_IsClosedAndFacesOutwards_EvenMirrored(int mirror)
    {
        var sculpture = new Sculpture().Within(default, new(mirror, 1, 1));
        new Clay().Limb(default, 0.1f, new(0.3f, 0, 0), 0.1f, 0.01f).AddTo(sculpture, 0.015f, _ => new(Colour.White));
        var mesh = sculpture.ToMesh();

        // Measured from a point well outside, so that a hole or a reversed face spoils the sum.
        var volume = mesh.Indices.Select(i => mesh.Vertices[i].Position + Vector3.One).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 6);
        // The limb is a capsule of radius 0.1 and length 0.3, so its volume is π * 0.01 * (0.3 +
        // 0.4 / 3), about 0.0136. Faces turned inwards would make the sum negative, which is what
        // mirroring would do if the winding were not reversed with it.
        Assert.InRange(volume / (MathF.PI * 0.01f * (0.3f + 0.4f / 3)), 0.98f, 1.01f);
    }
}
