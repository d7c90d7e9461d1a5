namespace Mavrelle.Core;

/// <summary>The one bar that times a chore. It is empty whenever it is shown.</summary>
public sealed class GenericProgressBar : Component
{
    public required Picture FillBar { get; init; }

    /// <returns>The fill as it was stored, in 0..1.</returns>
    public float Updateprogress(float value)
    {
        FillBar.Fill = value;
        return FillBar.Fill;
    }

    public void Disable() => Node.Hide();

    protected override void OnEnabled() => FillBar.Fill = 0;
}
