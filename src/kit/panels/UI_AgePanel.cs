namespace Mavrelle.Kit;

/// <summary>Asks for the player's age, and remembers whether they are thirteen yet.</summary>
public sealed class UI_AgePanel : UI_PanelBase
{
    public const string AgeKey = "UserAgePref";

    /// <summary>The age at the slider's right end; its left end is 0.</summary>
    public const float OldestAge = 100;

    const float FirstAge = 18, Teen = 13, OldestMinor = 17;

    public required Slider slider { get; init; }
    public required Label ageText { get; init; }
    public required Label ageRangeText { get; init; }

    public override void Initialize()
    {
        OnEnabled();
        slider.Dragged.Remove(OnValueChanged);
        slider.Dragged.Add(OnValueChanged);
    }

    protected override void OnEnabled() => OnValueChanged(slider.Value = FirstAge / OldestAge);

    void OnValueChanged(float share)
    {
        var age = MathF.Round(share * OldestAge, 1);
        ageText.Text = $"{age}";
        ageRangeText.Text = age switch { < Teen => "Below 13", <= OldestMinor => "Under 13-17", _ => "Above 17" };
        Game.Prefs.SetInt(AgeKey, age < Teen ? 0 : 1);
    }
}
