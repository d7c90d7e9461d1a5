/*
 * Checks the baby's meshes, whose blend shapes must fit their vertices and swell in order, and its
 * skin tone, which must be put back on a replaced material within a frame.
 */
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
            // Zip stops at the shorter list and a NaN in either offset spoils the sum, so one
            // count catches missing and broken entries alike.
            Assert.All(mesh.BlendShapes, shape => Assert.Equal(mesh.Vertices.Length,
                shape.Offsets.Zip(shape.NormalOffsets).Count(moved => float.IsFinite((moved.First + moved.Second).Length()))));
        }

        var body = baby.Body.Mesh.Data;
        var areas = body.BlendShapes.Select(shape => body.Indices
            .Select(i => body.Vertices[i].Position + shape.Offsets[i]).Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length())).ToArray();
        // Each sum is twice the surface area, which leaves the order unchanged; equality with the
        // sorted list means no shape is smaller than the one before.
        Assert.Equal(areas.Order(), areas);
    }

    [Fact]
    public void TheChosenTone_OutlastsANewSkin_AndLeavesItsOpacityAlone()
    {
        using var game = new TestGame();
        var baby = Baby.Build(game.Scene.Add("Womb"));
        baby.Skin = BabyTones.Skins[3];
        game.Frames();

        baby.Body.Material = Baby.NewSkin();
        baby.Body.Material.Colour = Colour.White.Faded(0.6f);
        game.Frames();

        Assert.Equal(BabyTones.Skins[3].Faded(0.6f), baby.Body.Material.Colour);
    }
}
