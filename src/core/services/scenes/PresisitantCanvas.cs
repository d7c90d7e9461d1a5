namespace Mavrelle.Core;

/// <summary>The header that outlives scenes. Its pause button shows only where there is something to pause.</summary>
public sealed class PresisitantCanvas : Component
{
    const float CheckDelay = 0.5f;

    DelayedCall? check;

    public static PresisitantCanvas? Instance => Live<PresisitantCanvas>.Instance;

    public required Node PauseBtn { get; init; }

    public required Node HeaderBar { get; init; }

    /// <summary>Judges, a moment later, the scene that is active now.</summary>
    public void TurnOfTheHeadre()
    {
        var currentScene = Game.Scenes.Active;
        check?.Cancel();
        check = After(CheckDelay, () =>
        {
            PauseBtn.Shown = currentScene.IsLoaded && CanBePaused(currentScene);
            Log.Info($"Current Scene: __{(PauseBtn.Shown ? "" : "A")}{currentScene.Name}");
        });
    }

    protected override void OnCreated()
    {
        // Or the button would linger over the menu until the menu's own check.
        if (Live<PresisitantCanvas>.KeepFirst(this)) Game.Scenes.ActiveChanged.Add(scene => PauseBtn.Shown &= CanBePaused(scene));
    }

    protected override void OnStarted() => TurnOfTheHeadre();

    static bool CanBePaused(Scene scene) => scene.Name is SceneNames.Gameplay or SceneNames.Idle;
}
