namespace Mavrelle.Core;

public enum All_Intrection_Sounds
{
    Pick_Audio, Drop_Audio, Hit_Audio, Door_Open_Audio, Door_Close_Audio, Break_Audio,
    Drawer_Open_Audio, Drawer_Close_Audio, Cupbord_Open_Audio, Cupbord_Close_Audio,
}

public enum All_UI_Sounds { Tap_Audio, TapFalse_Audio }

public sealed record All_Audio_Clips_Gameplay(All_Intrection_Sounds _sound, Sound _Clip);

public sealed record All_Audio_Clips_UI(All_UI_Sounds _sound, Sound _Clip);

/// <summary>The gameplay scene's table of interaction sounds.</summary>
public sealed class Sound_Manager : Component
{
    public required SoundSource Interaction_Audio_Souce { get; init; }

    public IReadOnlyList<All_Audio_Clips_Gameplay> Interaction_Sounds { get; init; } = [];

    public Dictionary<All_Intrection_Sounds, All_Audio_Clips_Gameplay> Get_AnySoundClip { get; } = [];

    /// <summary>Plays an interaction sound once, if the scene has it and effects are on.</summary>
    public void Play(All_Intrection_Sounds sound)
    {
        if (Get_AnySoundClip.TryGetValue(sound, out var entry)) NewSoundManager.Instance?.PlayEffect(entry._Clip);
    }

    protected override void OnStarted()
    {
        foreach (var entry in Interaction_Sounds) Get_AnySoundClip.Add(entry._sound, entry);
    }
}

/// <summary>A table of clips that takes over the source on its object, so that it plays only when asked.</summary>
public abstract class ClipTable<TEntry> : Component
{
    public SoundSource? Item_Audio_Source { get; private set; }

    public IReadOnlyList<TEntry> Clips { get; init; } = [];

    protected override void OnStarted()
    {
        Item_Audio_Source = Node.Get<SoundSource>();
        Item_Audio_Source?.PlaysWhenEnabled = false;
    }
}

public sealed class UI_Sound_Behaviour : ClipTable<All_Audio_Clips_UI>
{
    /// <summary>The click or the refusal of the button that was last pressed, if it has its own.</summary>
    public static Sound? OfPressedButton(All_UI_Sounds sound) =>
        Game.Ui.LastClicked?.Node.Get<UI_Sound_Behaviour>()?.Clips.ElementAtOrDefault((int)sound)?._Clip;
}
