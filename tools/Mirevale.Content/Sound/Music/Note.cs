namespace Mirevale.Content.Sound.Music;

/// <summary>One note of a score: when (seconds), how long, which pitch (semitones from A4), who plays it and how hard.</summary>
public readonly record struct Note(double At, double Length, int Pitch, Part Part, double Velocity = 1);

public enum Part
{
    Lead,
    Pad,
    Arp,
    Bass,
    Drum,
    Shaker,
}
