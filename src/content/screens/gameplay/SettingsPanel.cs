namespace Mavrelle.Content;

/// <summary>
/// The three switches, and under them the privacy choices and the privacy page where they apply. The scene's
/// <see cref="NewSoundManager"/> takes the switches' off marks.
/// </summary>
public sealed record SettingsPanel(Node Root, Node MusicOff, Node SoundsOff, Node VibrationOff)
{
    const float Width = 500, Inset = 36, Margin = 44, RowsTop = 76, RowHeight = 92, Gap = 14;
    const float EntriesGap = 24, EntryHeight = 58;
    const float RowsBottom = RowsTop + 3 * RowHeight + 2 * Gap;

    static NewSoundManager Sounds => Live<NewSoundManager>.Required;

    public static SettingsPanel Build(Node canvas, Action? close = null)
    {
        var (modal, words) = (Modal.Build(canvas, "Settings", Width, RowsBottom + Margin), ScreenWords.All.Menus);
        modal.Title(words.Settings, Theme.Lilac);
        modal.CloseButton().Does(close ?? modal.Root.Hide, Shortcut.Main);
        AddPrivacyEntries(modal.Card);
        return new(
            modal.Root,
            Row(0, words.Music, Icons.Music, Theme.Coral, () => Sounds.SwitchMusicVolume()),
            Row(1, words.Sounds, Icons.Sound, Theme.Sky, () => Sounds.SwitchSFXVolume()),
            Row(2, words.Vibration, Icons.Buzz, Theme.Gold, () => Sounds.SwitchVibration()));

        Node Row(int place, string word, Sprite icon, Colour colour, Action flip)
        {
            var row = modal.Card.Patch(At.Row(RowsTop + place * (RowHeight + Gap), RowHeight, Inset), Theme.Cream, 26).Node;
            row.Emblem(icon, At.Left(18, 0, 56, 56), colour);
            row.Heading(word, At.Fill(92, 0, 120, 0), 26, align: Anchor.Left);
            var (button, offMark) = row.Switch(word, At.Right(20, 0, 92, 50));
            button.Does(flip);
            return offMark;
        }
    }

    public void Join(NewSoundManager sound) =>
        (sound._MusicMuteObj, sound._SFXMuteObj, sound._VibratibeMuteObj) = (MusicOff, SoundsOff, VibrationOff);

    // Whether the privacy choices apply is known only once the card is first shown, so the card grows to hold the
    // entries that are shown then.
    static void AddPrivacyEntries(Node card)
    {
        var at = At.Top(0, 0, Width - 2 * Inset, EntryHeight);
        Node[] entries = [ConsentScreen.AddSettingsButton(card, at).Node, ConsentScreen.AddPolicyButton(card, at).Node];
        var panel = card.Require<Panel>();
        card.Add(new EachFrame(() =>
        {
            var top = RowsBottom + EntriesGap;
            foreach (var entry in entries)
            {
                if (!entry.Shown) continue;
                entry.LocalPosition = new(0, -top, 0);
                top += EntryHeight + Gap;
            }
            panel.Size = panel.Size with { Y = top - Gap + Margin };
        }));
    }
}
