namespace Gravina;

/// <summary>A label that shows a number, and builds its text only when that number changes.</summary>
public sealed class Readout(Label label, string prefix = "", string suffix = "")
{
    float? shown;

    public void Show(float value)
    {
        if (shown != value) (shown, label.Text) = (value, $"{prefix}{value}{suffix}");
    }
}
