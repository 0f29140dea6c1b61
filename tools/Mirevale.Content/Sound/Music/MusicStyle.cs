namespace Mirevale.Content.Sound.Music;

/// <summary>
/// Everything the composer needs for one piece. <paramref name="Key"/> is the tonic in semitones
/// from A4 (-9 is middle C); <paramref name="Tempo"/> is in beats a minute; <paramref name="Bars"/>
/// sets the length, which is also the loop; <paramref name="Seed"/> picks the tune.
/// </summary>
public sealed record MusicStyle(string Name, int Key, double Tempo, Mood Mood, int Seed, int Bars = 24)
{
    public int BeatsPerBar => Mood == Mood.Lively ? 6 : 4;

    /// <summary>Six-eight is felt in two: the tempo counts eighths, so a bar is six of them.</summary>
    public double BeatSeconds => 60 / Tempo;

    public double Seconds => Bars * BeatsPerBar * BeatSeconds;
}
