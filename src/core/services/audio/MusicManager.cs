namespace Mavrelle.Core;

/// <summary>Plays one background track, chosen by a state, across scenes. The first state is silence.</summary>
public abstract class MusicManager<TSelf, TState> : Component, IUsesAssets
    where TSelf : MusicManager<TSelf, TState>, new()
    where TState : struct, Enum
{
    /// <summary>The one that a scene brought, or else an empty one that is made now.</summary>
    public static TSelf Instance => Live<TSelf>.Instance ?? AwaitingItsTurn() ?? MakeEmpty();

    public TState Current_Music_State { get; set; }

    /// <summary>By state.</summary>
    public IReadOnlyList<Sound?> Bg_clips { get; init; } = [];

    public SoundSource Music { get; } = new() { Loops = true };

    public IEnumerable<Asset> Assets => Bg_clips.OfType<Asset>();

    SoundSource Effects { get; } = new();

    public void Update_Music(TState state)
    {
        Current_Music_State = state;
        var index = Convert.ToInt32(state);
        if (index == 0) Music.Stop();
        if (index == 0 || Bg_clips.ElementAtOrDefault(index) is not { } clip) return;
        Music.Sound = clip;
        Music.Play();
    }

    public void Play_one_shot_by_Clip(Sound this_Clip) => Effects.PlayOnce(this_Clip, SoundSwitches.Effects ? 1 : 0);

    protected override void OnCreated()
    {
        if (!Live<TSelf>.KeepFirst((TSelf)this))
        {
            Log.Info("A second BG_Music_Manager removes itself.");
            return;
        }
        Node.Add(Music);
        Node.Add(Effects);
    }

    protected override void OnUpdate() => Music.Volume = SoundSwitches.Music ? 1 : 0;

    // While a scene opens, what comes earlier in its tree may ask before the manager has been created.
    static TSelf? AwaitingItsTurn() =>
        Game.Scenes.Loaded.SelectMany(scene => scene.Nodes).Where(node => node.IsActive)
            .SelectMany(node => node.Components).OfType<TSelf>().FirstOrDefault();

    static TSelf MakeEmpty()
    {
        Log.Info("No scene has brought a BG_Music_Manager, so an empty one is made.");
        return Game.Scenes.Lasting.Add("BG_Music_Manager").Add<TSelf>();
    }
}

public enum BG_All_Audio_Clips { None, Horror, Happy_Kid, Screeming, Breating_Havily }

/// <summary>The music of the older home screen.</summary>
public sealed class BG_Music_Manager : MusicManager<BG_Music_Manager, BG_All_Audio_Clips>;
