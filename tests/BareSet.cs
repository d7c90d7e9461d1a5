using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Tests.Runtime;

namespace Mavrelle.Tests;

/// <summary>The gameplay scene with no level and no place: the player stands on a bare floor, far from the props.</summary>
static class BareSet
{
    static readonly Pose Spot = new(500, 0, 0);

    /// <summary>The scene's cover is lifted, as it is once a level's places have come in.</summary>
    public static TestGame Start()
    {
        var game = new TestGame(scene =>
        {
            GameplayScene.Build(scene);
            scene.Roots.Single(root => root.Get<Level_Manager>() is not null).Hide();
            scene.Roots.Single(root => root.Tag == Tags.Player).Pose = Spot;
            scene.Block(Spot.Point(new(0, -0.5f, 0)), new(20, 1, 20), "Floor");
        });
        FadeManager.Instance!.fadeCanvasGroup.Alpha = 0;
        return game;
    }

    /// <summary>An empty object a metre before the player's eye.</summary>
    public static Node AddInView(this Scene scene, string name) =>
        scene.Add(name, ReferenceManager.instance.Main_Camera.Pose.Moved(0, 0, 1));
}
