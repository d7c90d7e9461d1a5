/*
 * A slider handle sweeps by the clock, and Tap compares its value with TaptTarget. A hit makes the
 * registry's ExerciseModule play its exercise clip; a miss does nothing.
 */
namespace Mavrelle.Core;

/// <summary>A handle that runs to and fro. A tap while it is over the target plays the exercise.</summary>
public sealed class ExerciseInputController : Component
{
    const float Tolerance = 0.1f;

    int SpeedDir = 1;

    public required Slider slider { get; init; }

    public float SliderSpeed { get; init; } = 1;

    public float TaptTarget { get; init; }

    public void Tap()
    {
        Log.Info("Taped");
        // A target of 0.5 accepts values between 0.4 and 0.6.
        if (MathF.Abs(slider.Value - TaptTarget) < Tolerance) ReferenceManager.instance._ExerciseModule?.UpdateState();
    }

    protected override void OnUpdate()
    {
        slider.Value += Game.Clock.Delta * SliderSpeed * SpeedDir;
        // Turns round only on exactly 0 or 1, so it relies on the slider stopping its value at
        // those ends.
        SpeedDir = slider.Value switch { 0 => 1, 1 => -1, _ => SpeedDir };
    }
}

public sealed class ExerciseModule : Component
{
    public required Animator m_anim { get; init; }

    public required string Anim_name { get; init; }

    public required string Defualt_name { get; init; }

    public void UpdateState() => m_anim.Play(Anim_name);

    protected override void OnStarted() => m_anim.Play(Defualt_name);
}
