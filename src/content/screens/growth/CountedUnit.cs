namespace Mavrelle.Content;

/// <summary>Names a count's unit in the singular or the plural, whatever sets the count.</summary>
sealed class CountedUnit(Label count, Label name, GrowthWords.Unit unit) : Component
{
    protected override void OnLateUpdate() => name.Text = count.Text == "1" ? unit.One : unit.Many;
}
