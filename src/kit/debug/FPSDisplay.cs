namespace Mavrelle.Kit;

/// <summary>The smoothed frame time, a fiftieth of the window high.</summary>
public sealed class FPSDisplay : Component
{
    const float Smoothing = 0.1f;

    float deltaTime;

    public required Label Readout { get; init; }

    protected override void OnUpdate()
    {
        deltaTime += (Game.Clock.RealDelta - deltaTime) * Smoothing;
        Readout.Size = Math.Max(1, (int)Game.ScreenSize.Y * 2 / 100) / UiCanvas.Scale;
        Readout.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
