namespace Mavrelle.Core;

/// <summary>The tip before a growth level, which holds the game until the player goes on.</summary>
public sealed class TipSection : Component
{
    // The stored value says whether to show the tip, whatever the key's name suggests.
    const int Shows = 1, Hides = 0;

    public required Node TipPanel { get; init; }

    public required Node Checked_Image { get; init; }

    public required Node UnChecked_Image { get; init; }

    public void ShowPanel()
    {
        TipPanel.Shown = Game.Prefs.GetInt(DataStrings._DontShowAgain, Shows) == Shows;
        if (TipPanel.Shown) Game.Clock.Scale = 0;
    }

    public void ContinueLevel()
    {
        Game.Clock.Scale = 1;
        TipPanel.Hide();
    }

    public void DontShowAgain() => Tick(true);

    public void ShowAgain() => Tick(false);

    void Tick(bool isTicked)
    {
        Game.Prefs.SetInt(DataStrings._DontShowAgain, isTicked ? Hides : Shows);
        (Checked_Image.Shown, UnChecked_Image.Shown) = (isTicked, !isTicked);
    }
}
