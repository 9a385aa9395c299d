/*
 * Composes the menu, run and battle pieces from text patterns and renders each to an AudioClip. A
 * piece creates a Song, opens its sections in playing order, hangs melodies, backings and drums on
 * each, and calls ToClip at the end. Stroll, Chase and March add a shared accompaniment to a
 * section and return the song, so that the caller can chain the tune on top. Bars are divided by
 * vertical strokes, and the patterns written out in full must have as many bars as the section has
 * chords.
 */
using Wildmarch.Engine.Audio.Synthesis;
using static Wildmarch.Content.Instruments;

namespace Wildmarch.Content;

/// <summary>The game's three pieces. <see cref="Song"/> explains the notation.</summary>
public static class Music
{
    /// <summary>
    /// Eight bars with a hit on the very first beat, made for the eight-bar sections that use it.
    /// </summary>
    private const string OpeningCrash = "x | . | . | . | . | . | . | .";
    /// <summary>
    /// Seven empty bars, then sixteen steps of which the first eight rest, so the fill starts
    /// halfway through bar eight and leads into the next section.
    /// </summary>
    private const string ClosingFill = ". | . | . | . | . | . | . | . . . . . . . . x . o o x o x x";

    /// <summary>A sunny stroll in F major: the tune on the marimba, an answer on the flute, then both together.</summary>
    public static AudioClip Menu()
    {
        // Eight bars; the seventh holds two chords, so Gm and C take half a bar each. In the Tune,
        // the E5 halfway through that bar arrives with the C.
        const string Chords = "F | Dm | Bb | C | F | Dm | Gm C | F";
        const string Tune = """
            A4 C5 F5 - . F5 G5 A5 | F5 - D5 - . D5 E5 F5 | G5 - F5 D5 - Bb4 D5 F5 | E5 - G5 - C5 - . . |
            A4 C5 F5 - . F5 G5 A5 | D6 - A5 - . F5 G5 A5 | Bb5 - A5 G5 E5 - D5 E5 | F5 - . .
            """;
        const string Answer = """
            D5 - - F5 Bb5 - A5 - | G5 - - E5 C5 - - - | C5 - - E5 A5 - G5 - | F5 - - E5 D5 - - - |
            Bb4 D5 G5 F5 | E5 C5 E5 A5 | Bb5 - A5 - F5 - D5 F5 | G5 - - .
            """;
        const string Countermelody =
            "F4 - A4 C5 | D5 - A4 - | Bb4 - F4 - | G4 - - Bb4 | C5 - A4 - | F4 A4 D5 C5 | Bb4 G4 | A4 - - .";

        // The results of the chained calls below are dropped, yet the parts still reach ToClip,
        // because the calls build up this one song.
        var song = new Song(tempo: 116, swing: 0.22f);
        // The bell fills the ends of phrases: in bar four its G5 enters on the sixth of eight
        // steps, while the tune holds its last C5 before two rests.
        Stroll(song.Section(Chords))
            .Melody(Marimba, Tune)
            .Melody(Bell, ". | . | . | . . . . . G5 C6 E6 | . | . | . | . . . C6 A5 C6 F6 .");
        // The middle section spells out its own accompaniment instead of using Stroll, and a tom
        // fill in its eighth bar leads back to the tune.
        song.Section("Bb | C | Am | Dm | Gm | Am | Bb | C")
            .Melody(Flute, Answer)
            .Backing(Strings, "A3", "*")
            .Backing(Lute with { Gain = 0.1f }, "G3", "1 5 8 10 8 5 8 5")
            .Backing(RoundBass, "F2", "1 - - 1 5 - 3 -")
            .Drum(Kick, "x . . o . . . .")
            .Drum(WoodBlock, ". . x .")
            .Drum(Shaker, "x o x o x o x o")
            .Drum(Tom, ". | . | . | . | . | . | . | . . . . o o x o");
        // The doubling bell and the flute are turned down, from 0.05 to 0.03 and from 0.14 to
        // 0.08, so that the marimba still leads.
        Stroll(song.Section(Chords))
            .Melody(Marimba, Tune)
            .Melody(Bell with { Gain = 0.03f }, Tune, octaves: 1)
            .Melody(Flute with { Gain = 0.08f, Pan = 0.3f }, Countermelody)
            .Drum(Snare, ". o . o")
            .Drum(Cymbal, OpeningCrash);
        return song.ToClip();
    }

    /// <summary>A headlong chase in D minor: a verse, a soaring chorus, a breath, and the verse again in full force.</summary>
    public static AudioClip Run()
    {
        const string Chords = "Dm | Dm | Bb | C | Dm | F | Gm | A";
        // Eight bars to match Chords. The last bar falls to C#5, the major third of the A chord,
        // which pulls back to D minor.
        const string Verse = """
            D5 - . D5 F5 - A5 - | G5 F5 E5 F5 D5 - - . | D5 - . D5 F5 - Bb5 - | A5 G5 F5 G5 E5 - C5 - |
            D5 - . D5 F5 - A5 - | C6 - - A5 F5 - A5 - | Bb5 - A5 G5 - F5 G5 - | A5 - E5 C#5
            """;
        const string Chorus = """
            F5 - - F5 - G5 A5 Bb5 | G5 - - E5 - - C5 - | A5 - - A5 - Bb5 C6 A5 | F5 - - D5 - - . . |
            G5 - - G5 - A5 Bb5 G5 | D6 - - Bb5 - - F5 - | E5 G5 C6 Bb5 | A5 - - .
            """;
        const string Breath = "A5 . F5 D5 . A5 G5 F5 | Bb5 . F5 D5 . Bb5 A5 F5 | Bb5 . G5 D5 . G5 A5 Bb5 | A5 E5 C#5 A4";
        // Sixteen steps to the bar, twice as many as the eight-step patterns, which gives the
        // chorus and the last verse their rush.
        const string Ripple = "1 5 8 5 10 5 8 5 1 5 8 5 10 8 5 8";

        var song = new Song(tempo: 148);
        Chase(song.Section(Chords))
            .Melody(Reed, Verse)
            .Backing(Lute, "A3", "* . . * . . * .");
        Chase(song.Section("Bb | C | F | Dm | Gm | Bb | C | A"))
            .Melody(Horn, Chorus)
            .Backing(Strings, "A3", "*")
            .Backing(Lute, "G3", Ripple);
        // This section has four bars, so it avoids Chase, whose crash and fill are eight bars
        // long. The snare has its own four-bar build-up: silence for two bars, four steps in the
        // third and sixteen in the fourth.
        song.Section("Dm | Bb | Gm | A")
            .Melody(Marimba, Breath)
            .Backing(Strings, "A3", "*")
            .Backing(DrivingBass, "A1", "1 - - 1 - - 8 -")
            .Drum(Tom, "x . . x . . x o")
            .Drum(HiHat, "o x o x o x o x")
            .Drum(Snare, ". | . | . o . o | o . o . o . o . o o o o x x x x");
        // The horn doubles the verse an octave lower at 0.11 instead of 0.17, and off to one side,
        // so that it thickens the reed without covering it.
        Chase(song.Section(Chords))
            .Melody(Reed, Verse)
            .Melody(Horn with { Gain = 0.11f, Pan = 0.3f }, Verse, octaves: -1)
            .Backing(Lute, "A3", Ripple);
        return song.ToClip();
    }

    /// <summary>A proud march in E minor: a horn call, a quieter trio, then the call with fifes on top.</summary>
    public static AudioClip Battle()
    {
        const string Chords = "Em | C | D | Em | Em | G | Am B | Em";
        const string Call = """
            E4 - . E4 B4 - - A4 | G4 - E4 G4 C5 - - - | A4 - . A4 D5 - C5 A4 | B4 - G4 E4 B4 - - . |
            E4 - . E4 B4 - - C5 | D5 - B4 D5 G5 - - F#5 | E5 - C5 A4 B4 - F#4 B4 | E4 - - .
            """;
        // The closing D#5 is the major third of the B chord and leads back to the E minor of the
        // returning call.
        const string Trio = """
            E5 - G5 - E5 D5 C5 - | D5 - - B4 G4 - B4 - | C5 - E5 - A5 G5 E5 - | G5 - - F#5 E5 - - . |
            E5 - G5 - C6 B5 G5 - | A5 - - F#5 D5 - F#5 - | E5 A5 C6 A5 | B5 - F#5 D#5
            """;

        var song = new Song(tempo: 126);
        March(song.Section(Chords)).Melody(Horn, Call);
        // The trio leaves out March for lighter drums and the round bass, and gives the closing
        // fill to the snare instead of the tom.
        song.Section("C | G | Am | Em | C | D | Am | B")
            .Melody(Flute, Trio)
            .Backing(Lute, "G3", ". * . * . * . *")
            .Backing(RoundBass, "E2", "1 3 5 3")
            .Drum(Kick, "x o")
            .Drum(Shaker, "x o x o x o x o")
            .Drum(Snare, ClosingFill);
        March(song.Section(Chords)).Melody(Horn, Call).Melody(Flute with { Gain = 0.08f, Pan = -0.3f }, Call, octaves: 1);
        return song.ToClip();
    }

    private static Song Stroll(Song song) => song
        .Backing(Lute, "A3", ". . * . . * * .")
        .Backing(RoundBass, "F2", "1 - . . 5 - . 1")
        .Drum(Kick, "x . x .")
        .Drum(WoodBlock, ". . x . . . x . | . . x . . o x o")
        .Drum(Shaker, "x o x o x o x o");

    /// <summary>
    /// Expects a section of eight bars, since the crash and the fill are written for that length.
    /// </summary>
    private static Song Chase(Song song) => song
        .Backing(DrivingBass, "A1", "1 1 8 1 1 8 1 8 | 1 1 8 1 1 8 5 8")
        .Drum(Kick, "x x x x")
        .Drum(Snare, ". x . x")
        .Drum(HiHat, "o . x o o . x o o . x o o . x o")
        .Drum(Cymbal, OpeningCrash)
        .Drum(Tom, ClosingFill);

    private static Song March(Song song) => song
        .Backing(Strings, "B3", "*")
        .Backing(DrivingBass, "B1", "1 - . 1 5 - 1 -")
        .Drum(Kick, "x . x .")
        .Drum(Snare, ". . o o x . . . o . o o x . o .")
        .Drum(Cymbal, OpeningCrash)
        .Drum(Tom, ClosingFill);
}
