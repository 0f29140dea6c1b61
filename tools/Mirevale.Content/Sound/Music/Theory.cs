namespace Mirevale.Content.Sound.Music;

/// <summary>Scales and chord progressions for each mood.</summary>
public static class Theory
{
    public static int[] Scale(Mood mood) => mood switch
    {
        Mood.Gentle => [0, 2, 4, 5, 7, 9, 11],
        Mood.Wistful => [0, 2, 3, 5, 7, 9, 10],
        Mood.Oriental => [0, 2, 4, 7, 9],
        _ => [0, 2, 4, 5, 7, 9, 10],
    };

    /// <summary>Four-chord phrases, as scale degrees from 0; the composer picks one for each section.</summary>
    public static int[][] Progressions(Mood mood) => mood switch
    {
        Mood.Gentle => [[0, 4, 5, 3], [0, 5, 3, 4], [3, 0, 4, 5], [5, 3, 0, 4]],
        Mood.Wistful => [[0, 6, 5, 6], [0, 3, 6, 2], [5, 6, 0, 0], [3, 4, 0, 6]],
        Mood.Oriental => [[0, 3, 4, 0], [0, 1, 3, 4], [3, 4, 1, 0], [4, 3, 0, 1]],
        _ => [[0, 6, 0, 4], [0, 3, 6, 4], [3, 0, 6, 4], [0, 4, 3, 4]],
    };

    /// <summary>The notes of the chord on a degree (semitones above the tonic): a triad, or open fifths for pentatonic.</summary>
    public static int[] Chord(Mood mood, int degree)
    {
        var scale = Scale(mood);
        int At(int step) => scale[step % scale.Length] + 12 * (step / scale.Length);
        return mood == Mood.Oriental
            ? [At(degree), At(degree) + 7, At(degree + 1) + 12]
            : [At(degree), At(degree + 2), At(degree + 4)];
    }

    /// <summary>A scale note by step number (may be negative), in semitones above the tonic.</summary>
    public static int Step(Mood mood, int step)
    {
        var scale = Scale(mood);
        var octave = (int)Math.Floor(step / (double)scale.Length);
        return scale[step - octave * scale.Length] + 12 * octave;
    }
}
