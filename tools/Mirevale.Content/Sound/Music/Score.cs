/*
 * Builds the list of notes, timed in seconds, that Composer renders. Write picks two different
 * progressions, has Tune make two phrases on each, then lays the phrases out in turn and adds
 * Accompaniment bar by bar. Tune works in scale steps, where 0 is the tonic, and turns them into
 * semitones only when it stores a note. One Random passes through it all, so adding or reordering
 * a draw changes what is drawn after it.
 */
namespace Mirevale.Content.Sound.Music;

/// <summary>
/// Writes the notes of a piece: four-bar phrases in the form A A B B A A', each bar on one chord,
/// a tune that leans on the chord's notes and moves mostly by step, and an accompaniment the
/// mood chooses. The same style always gives the same notes.
/// </summary>
public static class Score
{
    const int PhraseBars = 4;

    // Rhythms of one bar of tune, in beats; a negative length is a rest.
    static readonly double[][] FourFour = [[1, 1, 1, 1], [1.5, 0.5, 1, 1], [2, 1, 1], [1, 0.5, 0.5, 2], [0.5, 0.5, 1, 2], [1, 1, 2], [3, -1]];
    /// <summary>
    /// The sizes in a row must add up to the bar, 6 here and 4 above, or the tune would leave a gap
    /// or run into the next bar.
    /// </summary>
    static readonly double[][] SixEight = [[2, 1, 2, 1], [1, 1, 1, 1, 1, 1], [3, 2, 1], [2, 1, 3], [1, 1, 1, 3]];

    public static List<Note> Write(MusicStyle style)
    {
        var random = new Random(style.Seed);
        var progressions = Theory.Progressions(style.Mood);
        var a = progressions[random.Next(progressions.Length)];
        // Comparing references works because both picks come from the same array. With four
        // progressions, three are left and the index is 0 to 2; a mood needs at least two.
        var b = progressions.Where(p => p != a).ElementAt(random.Next(progressions.Length - 1));
        var tuneA = Tune(style, a, random, endOnTonic: false);
        var tuneA2 = Tune(style, a, random, endOnTonic: true);
        var tuneB = Tune(style, b, random, endOnTonic: false);
        var tuneB2 = Tune(style, b, random, endOnTonic: false);
        (int[] chords, List<Note> tune)[] form = [(a, tuneA), (a, tuneA2), (b, tuneB), (b, tuneB2), (a, tuneA), (a, tuneA2)];

        var notes = new List<Note>();
        // Whole phrases only: 24 bars make 6, 16 make 4 (both A, both B). Bars left over get no
        // notes but still count in the loop's length.
        var phrases = style.Bars / PhraseBars;
        var barSeconds = style.BeatsPerBar * style.BeatSeconds;
        for (var p = 0; p < phrases; p++)
        {
            var (chords, tune) = form[p % form.Length];
            var start = p * PhraseBars * barSeconds;
            // The first time through, the tune rests for a phrase so the piece can settle in.
            if (p > 0 || phrases < 4)
                notes.AddRange(tune.Select(n => n with { At = n.At + start }));
            for (var bar = 0; bar < PhraseBars; bar++)
                notes.AddRange(Accompaniment(style, chords[bar], start + bar * barSeconds, random));
        }
        return notes;
    }

    static List<Note> Tune(MusicStyle style, int[] chords, Random random, bool endOnTonic)
    {
        var mood = style.Mood;
        var scaleLength = Theory.Scale(mood).Length;
        var rhythms = style.BeatsPerBar == 6 ? SixEight : FourFour;
        // The range is 5 to 15 in a seven-note scale and 3 to 11 in the pentatonic.
        var low = scaleLength - 2;
        var high = 2 * scaleLength + 1;
        var step = scaleLength + random.Next(3);
        var notes = new List<Note>();
        var beat = style.BeatSeconds;
        for (var bar = 0; bar < PhraseBars; bar++)
        {
            var last = bar == PhraseBars - 1;
            var rhythm = last ? [style.BeatsPerBar - 1, -1] : rhythms[random.Next(rhythms.Length)];
            var at = bar * style.BeatsPerBar * beat;
            for (var i = 0; i < rhythm.Length; i++)
            {
                var length = rhythm[i];
                if (length > 0)
                {
                    // step is never under low here, so 0 is never the nearest: 5 goes to 7, and
                    // the pentatonic's 3 goes to 5.
                    if (last && endOnTonic)
                        step = Nearest(step, [0, scaleLength, 2 * scaleLength]);
                    else if (i == 0)
                        step = Nearest(step + random.Next(-2, 3), ChordSteps(mood, chords[bar], low, high));
                    else
                        step = Math.Clamp(step + Leap(random), low, high);
                    var accent = i == 0 ? 1.0 : 0.8 + 0.1 * random.NextDouble();
                    notes.Add(new Note(at, length * beat * 0.95, style.Key + Theory.Step(mood, step), Part.Lead, accent));
                }
                at += Math.Abs(length) * beat;
            }
        }
        return notes;
    }

    static IEnumerable<Note> Accompaniment(MusicStyle style, int degree, double at, Random random)
    {
        var chord = Theory.Chord(style.Mood, degree);
        var beat = style.BeatSeconds;
        var bar = style.BeatsPerBar * beat;
        // chord[0] is 0 to 11, so the bass lies 18 to 7 semitones below the tonic: 5 becomes -7, 6
        // becomes -18.
        var root = style.Key + chord[0];
        // Keep the bass and pad in one octave band, so chords move smoothly.
        var bass = root > style.Key + 5 ? root - 24 : root - 12;
        if (style.Mood != Mood.Lively)
            foreach (var n in chord)
                yield return new Note(at, bar, style.Key + Wrap(n), Part.Pad, 0.8);
        yield return new Note(at, bar * 0.5, bass, Part.Bass);
        yield return new Note(at + bar / 2, bar * 0.45, bass + (style.Mood == Mood.Lively ? 7 : 0), Part.Bass, 0.7);

        // Arpeggio: up and down the chord in eighths (in six-eight, on every beat).
        var step = style.Mood == Mood.Lively ? beat : beat / 2;
        int[] shape = [0, 1, 2, 1, 0, 2, 1, 2];
        // 8 steps in four-four, 6 in six-eight. Rounding guards against a quotient such as 5.9999,
        // which the cast alone would cut to 5.
        var count = (int)Math.Round(bar / step);
        for (var i = 0; i < count; i++)
        {
            var n = chord[shape[i % shape.Length]] + 12 * (i % 4 == 2 ? 1 : 0);
            yield return new Note(at + i * step, step * 1.8, style.Key + Wrap(n), Part.Arp, i % 2 == 0 ? 0.8 : 0.55 + 0.1 * random.NextDouble());
        }
        if (style.Mood == Mood.Lively)
        {
            yield return new Note(at, beat, 0, Part.Drum, 1);
            yield return new Note(at + 3 * beat, beat, 0, Part.Drum, 0.7);
            for (var i = 0; i < 6; i++)
                yield return new Note(at + i * beat, beat / 2, 0, Part.Shaker, i % 3 == 0 ? 0.8 : 0.45);
        }
    }

    /// <summary>
    /// Folds a chord note into the octave above the tonic: 14 becomes 2. Chord gives nothing below
    /// 0, where % would keep the minus sign.
    /// </summary>
    static int Wrap(int semitones) => semitones % 12;

    /// <summary>
    /// Six draws in ten move a single step. Up and down are equally likely at each size, so the
    /// tune does not drift.
    /// </summary>
    static int Leap(Random random) => random.Next(10) switch
    {
        < 3 => 1,
        < 6 => -1,
        < 7 => 2,
        < 8 => -2,
        < 9 => 0,
        _ => random.Next(2) == 0 ? 3 : -3,
    };

    /// <summary>
    /// Lists the chord's steps from low to high, in rising order: degree 4 in Gentle gives 6, 8,
    /// 11, 13, 15. The range is wider than an octave, so the list is never empty, which Nearest
    /// relies on.
    /// </summary>
    static int[] ChordSteps(Mood mood, int degree, int low, int high)
    {
        var scaleLength = Theory.Scale(mood).Length;
        int[] offsets = mood == Mood.Oriental ? [0, 2, 3] : [0, 2, 4];
        var steps = new List<int>();
        for (var octave = -1; octave <= 3; octave++)
            foreach (var o in offsets)
            {
                var s = degree + o + octave * scaleLength;
                if (s >= low && s <= high)
                    steps.Add(s);
            }
        return [.. steps];
    }

    /// <summary>
    /// The sort is stable, so on a tie the earlier, lower step wins: 8 between 7 and 9 gives 7.
    /// </summary>
    static int Nearest(int step, int[] candidates) => candidates.OrderBy(c => Math.Abs(c - step)).First();
}
