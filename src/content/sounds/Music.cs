namespace Mavrelle.Content;

/// <summary>The game's five tunes. Each is a melody over one chord a bar, broken into a rocking accompaniment.</summary>
public static class Music
{
    const string Scale = "C.D.EF.G.A.B";

    // Each peaks where the five sound about as loud as one another. A melody has one word a beat: a note, two quick
    // notes joined by a plus, or a dash that lets the last one ring.
    public static readonly Sound Menu =
        Tune(104, 3, 0.22f, Instruments.MusicBox, Instruments.Piano, "C G Am Em F C Dm G C G Am Em F G C C",
        "E5 G5 C6  B5 - G5  A5 - C6+B5  G5 - E5  F5 A5 C6  G5 - E5  F5 E5 D5  D5 - G5 " +
        "E5 G5 C6  D6 - B5  C6 B5 A5  G5 - E5+G5  A5 C6 A5  G5 F5 D5  C5 - E5+D5  C5 - -");

    public static readonly Sound House =
        Tune(96, 4, 0.28f, Instruments.Marimba, Instruments.Piano, "F Dm Gm C F Am Gm C Dm Am Gm F Gm C F F",
        "A4 C5 F5 -  E5+D5 D5 A4 -  G4 D5 G5 F5  E5 - C5 -  A4 C5 F5 A5  G5+E5 E5 C5 -  D5 G5 F5 D5  C5 - - - " +
        "F5 - E5+F5 A5  E5 - C5 -  D5 - D5+E5 G5  F5 C5 A4 -  G4 D5 G5 F5  E5 D5 C5 E5  F5 - C5 A4  F4 - - -");

    public static readonly Sound Hospital = Tune(72, 4, 0.26f, Instruments.Piano, Instruments.Pad, "G Em C D G Bm C D",
        "B4 - D5 -  G5 - E5 -  E5 - G5 E5  D5 - - A4  B4 - D5 G5  D5 - B4 -  C5 E5 D5 C5  A4 - - -");

    // Heard for as long as the baby grows, so it wanders away once before it comes home.
    public static readonly Sound Womb = Tune(66, 3, 0.22f, Instruments.MusicBox, Instruments.Pad,
        "F F Dm Am Gm F Gm C F Dm Gm F Dm Am Gm C F Am Dm C Gm Am Gm C",
        "A5 - C6  A5 - F5  D5 F5 A5  E5 - -  G5 - D6  C6 - A5  G5 A5 G5  E5 - C5  F5 A5 C6  D6 - A5  G5 - E5  F5 - - " +
        "F5 - A5  E5 - C5  D5 G5 F5  E5 - -  C5 F5 A5  C6 - A5  F5 - D5  E5 - G5  G5 - D5  E5 - A5  G5 F5 D5  E5 - G5");

    public static readonly Sound Party = Tune(132, 4, 0.28f, Instruments.Marimba, Instruments.Marimba, "C C F G C Am F G",
        "C5+E5 G5 G5+A5 G5  E5+G5 C6 G5 -  A5+A5 C6 A5+G5 F5  G5+A5 B5 D6 -  C6+G5 E5 G5+A5 G5  A5+E5 C5 E5 -  F5+G5 A5 C6+A5 F5  G5 B5+A5 G5+F5 D5");

    static Sound Tune(float beatsAMinute, int beatsABar, float peak, Instrument lead, Instrument backing, string chords, string melody) =>
        new(() =>
    {
        var (beat, bars) = (60 / beatsAMinute, chords.Split(' '));
        var tape = new Tape(bars.Length * beatsABar * beat, loops: true);
        foreach (var (i, word) in melody.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            foreach (var (half, note) in word.Split('+').Index())
                if (note != "-") tape.Note(lead, Number(note[0], note[1] - '0'), (i + half / 2f) * beat, 1.6f);

        foreach (var (bar, chord) in bars.Index())
        {
            var (root, start) = (Number(chord[0], 3), bar * beatsABar * beat);
            int[] broken = [root, root + 7, root + (chord.EndsWith('m') ? 15 : 16), root + 12];
            tape.Note(Instruments.Bass, root - 12, start, 1.8f, 0.5f);
            for (var i = 0; i < beatsABar; i++)
                tape.Note(backing, broken[i], start + i * beat, backing == Instruments.Pad ? 3.5f : 1.5f, 0.33f);
        }
        return tape.InARoom().PeakingAt(peak);
    });

    static int Number(char letter, int octave) => 12 * (octave + 1) + Scale.IndexOf(letter);
}
