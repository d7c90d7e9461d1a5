using Mavrelle.Content;

namespace Mavrelle.Tests.Content;

public class BabyTests
{
    [Fact]
    public void EveryPart_HasAWholeShapeForEachWeight_AndTheBodyGrowsEachMonth()
    {
        using var game = new TestGame();
        var baby = Baby.Build(new Node("Womb"));

        foreach (var view in baby.Node.AllBelow<MeshView>())
        {
            var mesh = view.Mesh.Data;
            Assert.Equal(view.BlendWeights.Length, mesh.BlendShapes.Length);
            Assert.All(mesh.BlendShapes, shape => Assert.Equal(mesh.Vertices.Length,
                shape.Offsets.Zip(shape.NormalOffsets).Count(moved => float.IsFinite((moved.First + moved.Second).Length()))));
        }

        var body = baby.Body.Mesh.Data;
        var sizes = body.BlendShapes.Select(shape => body.Vertices.Zip(shape.Offsets)
            .Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.First.Position + vertex.Second)).Size)
            .Select(size => size.X * size.Y * size.Z).ToArray();
        Assert.Equal(sizes.Order(), sizes);
    }
}
