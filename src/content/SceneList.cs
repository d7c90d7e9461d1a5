namespace Mavrelle.Content;

/// <summary>The build list. The game's code loads some scenes by their place in it.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneRecipe> All { get; } =
    [
        new("Launch", LaunchScene.Build),
        new("Splash", SplashScene.Build),
        new("House", scene => House.AddTo(scene.Add("House"))),
        new("Home", _ => { }),
    ];
}
