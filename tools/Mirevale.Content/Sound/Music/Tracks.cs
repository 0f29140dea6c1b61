namespace Mirevale.Content.Sound.Music;

/// <summary>The game's pieces. A land's track is one line: key, tempo, mood and seed.</summary>
public static class Tracks
{
    /// <summary>Each land's own music, played on the map while that land is current.</summary>
    public static readonly MusicStyle[] Lands =
    [
        new("land0", Key: -9, Tempo: 80, Mood.Gentle, Seed: 3),
        new("land1", Key: -7, Tempo: 72, Mood.Wistful, Seed: 11),
        new("land2", Key: -5, Tempo: 88, Mood.Oriental, Seed: 27),
        new("land3", Key: -10, Tempo: 68, Mood.Wistful, Seed: 40),
    ];

    /// <summary>A land's track: its own line above, or for a land beyond them one made from its number.</summary>
    public static MusicStyle ForLand(int land) =>
        land < Lands.Length
            ? Lands[land]
            : new($"land{land}", Key: -12 + land * 5 % 12, Tempo: 68 + land * 7 % 20, land % 2 == 0 ? Mood.Gentle : Mood.Wistful, Seed: 1000 + land);

    /// <summary>The library's own pieces, heard before a land's track is installed and in the mini-games.</summary>
    public static readonly MusicStyle[] Library =
    [
        new("music", Key: -9, Tempo: 76, Mood.Gentle, Seed: 101),
        new("oriental_music", Key: -7, Tempo: 70, Mood.Oriental, Seed: 7, Bars: 16),
        new("tavern", Key: -10, Tempo: 200, Mood.Lively, Seed: 5, Bars: 24),
    ];
}
