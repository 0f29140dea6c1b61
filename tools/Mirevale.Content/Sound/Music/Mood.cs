namespace Mirevale.Content.Sound.Music;

/// <summary>The character of a piece: its scale, its chords, its instruments and its pulse.</summary>
public enum Mood
{
    /// <summary>Major, calm: flute over soft strings and a harp.</summary>
    Gentle,

    /// <summary>Dorian, a little longing: bell-like lead, low pad.</summary>
    Wistful,

    /// <summary>Pentatonic: plucked koto lead over open fifths.</summary>
    Oriental,

    /// <summary>A tavern jig in six-eight: whistle, lute and a frame drum.</summary>
    Lively,
}
