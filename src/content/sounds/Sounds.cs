/*
 * Synthesises the game's effects from layered noise, pitch sweeps and notes. Each field hands a
 * recipe to Once, or to Loop if the sound repeats; either gives it a new tape of the stated
 * seconds and levels the result last, so volumes within a recipe only balance its layers. The
 * steady loops lean on Rush, whose overlapping swells hide the join.
 */
using static Mavrelle.Content.Instruments;

namespace Mavrelle.Content;

public static class Sounds
{
    public static readonly Sound Click = Once(0.09f, 0.19f, tape => tape.Chirp(0, 0.08f, 620, 900));
    public static readonly Sound Pop = Once(0.16f, 0.3f, tape => tape.Chirp(0, 0.14f, 300, 1000));
    public static readonly Sound Pick = Once(0.4f, 0.22f, tape => tape.Notes(Marimba, 0.06f, 0.3f, 72, 79));
    public static readonly Sound Objective = Once(0.9f, 0.14f, tape => tape.Notes(MusicBox, 0.1f, 0.7f, 79, 84));
    public static readonly Sound Coin = Once(0.6f, 0.13f, tape => tape.Notes(MusicBox, 0.07f, 0.5f, 88, 95));
    public static readonly Sound Sparkle = Once(1.2f, 0.16f, tape => tape.Notes(MusicBox, 0.06f, 0.7f, 84, 88, 91, 96).InARoom());
    /// <summary>
    /// Numbered as in Music, where 60 is C4: a C major chord climbs to G5, and the music box tops
    /// it with C6.
    /// </summary>
    public static readonly Sound Completion = Once(2.4f, 0.32f, tape =>
        tape.Notes(Piano, 0.12f, 1.6f, 60, 64, 67, 72, 76, 79).Note(MusicBox, 84, 0.8f, 1.4f).InARoom());
    public static readonly Sound Speech = Once(0.07f, 0.08f, tape => tape.Chirp(0, 0.06f, 420, 380));
    public static readonly Sound Step = Once(0.12f, 0.1f, tape => tape.Chirp(0, 0.1f, 130, 70).Hiss(0, 0.06f, 700, t => 1 - t));

    public static readonly Sound DoorOpen =
        Once(0.7f, 0.3f, tape => tape.Chirp(0, 0.05f, 900, 500).Chirp(0.07f, 0.05f, 700, 400).Hiss(0.1f, 0.55f, 400, Swell));
    public static readonly Sound DoorShut =
        Once(1, 0.35f, tape => tape.Hiss(0, 0.6f, 350, Swell).Chirp(0.72f, 0.2f, 140, 70, 2).Chirp(0.75f, 0.04f, 900, 600));
    public static readonly Sound Drawer =
        Once(0.7f, 0.25f, tape => tape.Hiss(0, 0.55f, 600, Swell).Chirp(0.52f, 0.12f, 220, 120));
    public static readonly Sound Toaster =
        Once(1, 0.15f, tape => tape.Chirp(0, 0.12f, 200, 520).Note(MusicBox, 93, 0.05f, 0.9f, 0.6f));
    // A handful of water thrown on the face: a quick wet slap, and drips back into the basin.
    public static readonly Sound Splash =
        Once(0.6f, 0.22f, tape => tape.Hiss(0, 0.25f, 1300, t => MathF.Exp(-6 * t)).Chirp(0, 0.05f, 500, 250, 0.6f)
            .Bubbles(9, 700, 1900, 0.35f));
    public static readonly Sound Confetti =
        Once(0.9f, 0.3f, tape => tape.Chirp(0, 0.1f, 500, 120, 2).Hiss(0.02f, 0.8f, 3200, t => MathF.Exp(-5 * t)));
    /// <summary>
    /// Pitch is the slope of the phase, 230 - 80t, so it sinks from 230 to 126 hertz over 1.3
    /// seconds, while the inner sine sways it by about 27 hertz either way.
    /// </summary>
    public static readonly Sound Queasy = Once(1.4f, 0.18f, tape =>
        tape.Wave(0, 1.3f, t => MathF.Sin(MathF.Tau * t * (230 - 40 * t) + 5 * MathF.Sin(34 * t)) * Swell(t / 1.3f)));
    // A deep beat and a higher knock on it, which small speakers can carry.
    public static readonly Sound Heartbeat = Once(0.5f, 0.45f, tape => tape.Chirp(0, 0.2f, 85, 45, 0.35f).Chirp(0.19f, 0.2f, 100, 55, 0.25f)
        .Chirp(0, 0.1f, 240, 140).Chirp(0.19f, 0.1f, 260, 150, 0.6f).Hiss(0, 0.3f, 320, t => 0.6f * Swell(t)));

    public static readonly Sound Tap = Loop(2, 0.16f, tape => Rush(tape, 2, 1600).Bubbles(70, 600, 1800, 0.4f));
    public static readonly Sound Pouring = Loop(2, 0.2f, tape => Rush(tape, 2, 900).Bubbles(90, 350, 900, 0.7f));
    public static readonly Sound Kettle = Loop(2, 0.24f, tape => Rush(tape, 2, 450).Bubbles(50, 160, 420, 0.4f));
    public static readonly Sound Alarm =
        Loop(1.1f, 0.12f, tape => tape.Notes(MusicBox, 0.065f, 0.25f, 88, 91, 88, 91, 88, 91, 88, 91, 88));

    // Two overlapping swells of equal pitch add up to a steady hum with no seam.
    public static readonly Sound Engine = Loop(2, 0.25f, tape => Rush(tape, 2, 160).Wave(0, 2, Hum).Wave(1, 2, Hum));

    /// <summary>
    /// Takes a share of the length, not seconds: 0 gives 0, 0.5 gives 1 and 1 gives 0 again.
    /// </summary>
    static float Swell(float share) => MathF.Sin(share * MathF.PI);

    /// <summary>
    /// Squaring the swell lets two copies a second apart sum to a constant, as sin² + cos² = 1.
    /// They must also be in phase, which holds because 62 hertz makes whole cycles in a second.
    /// </summary>
    static float Hum(float time) =>
        Enumerable.Range(1, 6).Sum(harmonic => MathF.Sin(MathF.Tau * 62 * harmonic * time) / MathF.Sqrt(harmonic)) * 0.2f
            * MathF.Pow(Swell(time / 2), 2);

    /// <summary>
    /// The second hiss peaks where the first is at nothing. It runs on past the given seconds,
    /// which must therefore equal the length of a looping tape.
    /// </summary>
    static Tape Rush(Tape tape, float seconds, float hertz) =>
        tape.Hiss(0, seconds, hertz, Swell).Hiss(seconds / 2, seconds, hertz, Swell);

    static Sound Once(float seconds, float peak, Func<Tape, Tape> record) => new(() => record(new(seconds)).PeakingAt(peak));

    static Sound Loop(float seconds, float peak, Func<Tape, Tape> record) =>
        new(() => record(new(seconds, loops: true)).PeakingAt(peak));
}
