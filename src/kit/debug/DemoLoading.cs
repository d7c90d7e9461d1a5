/*
 * Runs one routine from start-up that advances the bar frame by frame and then changes scene.
 */
namespace Mavrelle.Kit;

/// <summary>Fills a bar over a fixed time, then loads a scene.</summary>
public sealed class DemoLoading : Component
{
    public required Picture LoadingBar { get; init; }
    public float LoadingDuration { get; init; } = 7;
    public required int SceneToLoadIndex { get; init; }

    protected override void OnStarted() => Run(Load());

    Routine Load()
    {
        for (var progress = 0f; progress < 1;)
        {
            // With 7 seconds, a frame of 0.07 adds 0.01. The wait below also follows the last
            // step, so the full bar stays for a frame before the load.
            LoadingBar.Fill = progress += Game.Clock.Delta / LoadingDuration;
            yield return Wait.Frame;
        }
        Game.Scenes.Load(SceneToLoadIndex);
    }
}
