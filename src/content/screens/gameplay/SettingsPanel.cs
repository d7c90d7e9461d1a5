namespace Mavrelle.Content;

/// <summary>The three switches. The scene's <see cref="NewSoundManager"/> takes their off marks.</summary>
public sealed record SettingsPanel(Node Root, Node MusicOff, Node SoundsOff, Node VibrationOff)
{
    static NewSoundManager Sounds => Live<NewSoundManager>.Required;

    public static SettingsPanel Build(Node canvas, Action? close = null)
    {
        var (modal, words) = (Modal.Build(canvas, "Settings", 500, 424), ScreenWords.All.Menus);
        modal.Title(words.Settings, Theme.Lilac);
        modal.CloseButton().Does(close ?? modal.Root.Hide, Shortcut.Main);
        ConsentScreen.AddSettingsButton(modal.Card, At.Bottom(0, -70, 340, 54));
        return new(
            modal.Root,
            Row(0, words.Music, Icons.Music, Theme.Coral, () => Sounds.SwitchMusicVolume()),
            Row(1, words.Sounds, Icons.Sound, Theme.Sky, () => Sounds.SwitchSFXVolume()),
            Row(2, words.Vibration, Icons.Buzz, Theme.Gold, () => Sounds.SwitchVibration()));

        Node Row(int place, string word, Sprite icon, Colour colour, Action flip)
        {
            var row = modal.Card.Patch(At.Row(76 + place * 106, 92, 36), Theme.Cream, 26).Node;
            row.Emblem(icon, At.Left(18, 0, 56, 56), colour);
            row.Heading(word, At.Fill(92, 0, 120, 0), 26, align: Anchor.Left);
            var (button, offMark) = row.Switch(word, At.Right(20, 0, 92, 50));
            button.Does(flip);
            return offMark;
        }
    }

    public void Join(NewSoundManager sound) =>
        (sound._MusicMuteObj, sound._SFXMuteObj, sound._VibratibeMuteObj) = (MusicOff, SoundsOff, VibrationOff);
}
