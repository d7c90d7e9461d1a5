namespace Mavrelle.Content;

/// <summary>The build list. The game's code loads some scenes by their place in it.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneRecipe> All { get; } =
    [
        new("Launch", LaunchScene.Build),
        new("Splash", SplashScene.Build),
        new("Studio", StudioScene.Build),
        new(SceneNames.House, scene => House.AddTo(scene.Add("House"))),
        new(SceneNames.Idle, IdleScene.Build),
        new(SceneNames.Home, HomeScene.Build),
        new(SceneNames.Gameplay, GameplayScene.Build),
        new(SceneNames.City, scene => City.AddTo(scene.Add("City"))),
        new(SceneNames.Hospital, scene => Hospital.AddTo(scene.Add("Hospital"))),
    ];
}
