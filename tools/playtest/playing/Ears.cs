using System.Reflection;

namespace Mavrelle.Playtest;

/// <summary>
/// Listens to the game in place of a speaker, as far as a player's ear goes: which sounds are heard, and in which step
/// of the level each was first heard.
/// </summary>
sealed class Ears
{
    /// <summary>Each sound of the game by its name.</summary>
    static readonly Dictionary<Sound, string> Names = new[] { typeof(Sounds), typeof(Music) }
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(field => field.FieldType == typeof(Sound))
        .ToDictionary(field => (Sound)field.GetValue(null)!, field => field.Name);

    public static string NameOf(Sound sound) => Names.GetValueOrDefault(sound, "An unknown sound");

    readonly float[] samples = new float[Mixer.SampleRate];
    readonly Mixer mixer;

    public Ears(Mixer mixer, Action<string> heard)
    {
        this.mixer = mixer;
        // A window makes a scene's sounds as it loads. Made as they are first played, the shortest could end unheard.
        Parallel.ForEach(Names.Keys, sound => _ = sound.Data);
        mixer.IsHeard = true;
        mixer.Heard += sound => heard(NameOf(sound));
    }

    /// <summary>Takes what the game played over so many seconds, as the audio device would.</summary>
    public void Listen(float seconds) =>
        mixer.Mix(samples.AsSpan(0, Math.Clamp((int)(seconds * Mixer.SampleRate), 0, samples.Length)));
}
