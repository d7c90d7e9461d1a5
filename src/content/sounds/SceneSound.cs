namespace Mavrelle.Content;

/// <summary>Gives a scene its music, and every button its click.</summary>
public sealed class SceneSound : Component
{
    /// <param name="music">None, where the music comes from elsewhere.</param>
    public static NewSoundManager AddTo(Scene scene, Sound? music = null)
    {
        var node = scene.Add("Sound");
        node.Add<SceneSound>();
        return node.Add(new NewSoundManager
        {
            _AudioSource = node.Add(new SoundSource { Sound = music, Loops = true }),
            _AudioEffectsSource = node.Add<SoundSource>(),
            _UIClick = Sounds.Click,
            _LevelCompletion = Sounds.Completion,
        });
    }

    /// <summary>Plays an effect once, if the scene has sound and effects are on.</summary>
    public static void Play(Sound effect) => NewSoundManager.Instance?.PlayEffect(effect);

    public static void ChangeMusic(Sound music)
    {
        if (NewSoundManager.Instance is not { } manager || manager.MainSound.Sound == music) return;
        manager.MainSound.Sound = music;
        manager.PlayMainMusic();
    }

    protected override void OnEnabled() => Game.Ui.ButtonClicked.Add(Click);

    protected override void OnDisabled() => Game.Ui.ButtonClicked.Remove(Click);

    void Click(Button _)
    {
        var manager = Node.Require<NewSoundManager>();
        manager.SoundOnUIClick();
        manager.VibrateOnUIClick();
    }
}

/// <summary>Changes the scene's music when its object is shown.</summary>
public sealed class MusicCue(Sound music) : Component, IUsesAssets
{
    public IEnumerable<Asset> Assets => [music];

    protected override void OnStarted() => SceneSound.ChangeMusic(music);
}
