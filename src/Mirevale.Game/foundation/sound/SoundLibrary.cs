using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Foundation.Sound;

/// <summary>
/// The game's clip library as authored: every name the game plays, its groups and volume. Effects
/// are read from "sounds/NAME.wav" and music from "music/NAME.mp3" in the assets folder.
/// </summary>
public static class SoundLibrary
{
    public const string SoundsFolder = "sounds";
    public const string MusicFolder = "music";

    const string Sfx = "sfx", Music = "music", CardFlip = "sfx,card_flip";

    /// <summary>Name, groups, volume, and whether it is music (an MP3, streamed).</summary>
    public static readonly (string name, string groups, float volume, bool music)[] Entries =
    [
        ("music", Music, 0.8f, true),
        ("oriental_music", Music, 0.8f, true),
        ("tavern", Music, 0.8f, true),
        ("boom", Sfx, 1, false),
        ("bubbles", Sfx, 1, false),
        ("chicken", Sfx, 0.5f, false),
        ("chimes", Sfx, 1, false),
        ("click", Sfx, 1, false),
        ("click_portal", Sfx, 1, false),
        ("coin", Sfx, 1, false),
        ("correct", Sfx, 1, false),
        ("dig_logo", Sfx, 1, false),
        ("earthquake", Sfx, 1, false),
        ("energy_charge", Sfx, 1, false),
        ("error", Sfx, 1, false),
        ("fire1", Sfx, 1, false),
        // A show sends up several rockets at once: at full volume their whistles and booms over the music add up past full scale.
        ("fireworks_boom", Sfx, 0.4f, false),
        ("fireworks_wiii", Sfx, 0.4f, false),
        ("fish_jump", Sfx, 1, false),
        ("money", Sfx, 1, false),
        ("new_star", Sfx, 1, false),
        ("oriental_done", Sfx, 1, false),
        ("oriental_sfx", Sfx, 1, false),
        ("pop", Sfx, 1, false),
        ("pop2", Sfx, 1, false),
        ("portal_unlock", Sfx, 1, false),
        ("portalbreak", Sfx, 1, false),
        ("potion", Sfx, 1, false),
        ("rain", Sfx, 1, false),
        ("reel", Sfx, 1, false),
        ("shovel", Sfx, 1, false),
        ("slots_win", Sfx, 1, false),
        ("splash", Sfx, 1, false),
        ("star_twinkle", Sfx, 1, false),
        ("steam", Sfx, 1, false),
        ("storm", Sfx, 1, false),
        ("timpani_roll", Sfx, 1, false),
        ("underwater_loop", Sfx, 0.8f, false),
        ("wee", Sfx, 1, false),
        ("win", Sfx, 1, false),
        ("wobble", Sfx, 1, false),
        ("wood", Sfx, 1, false),
        ("woosh", Sfx, 1, false),
        ("cheering", Sfx, 1, false),
        ("clank", Sfx, 1, false),
        ("eggcrack", Sfx, 1, false),
        ("monster", Sfx, 1, false),
        ("bell", Sfx, 1, false),
        ("bling1", Sfx, 1, false),
        ("bling2", Sfx, 1, false),
        ("bling3", Sfx, 1, false),
        ("card_flip1", CardFlip, 1, false),
        ("card_flip2", CardFlip, 1, false),
        ("card_flip3", CardFlip, 1, false),
    ];

    /// <summary>The path of a clip's file under the assets folder.</summary>
    public static string FileOf(string name, bool music) =>
        music ? Path.Combine(MusicFolder, name + ".mp3") : Path.Combine(SoundsFolder, name + ".wav");

    /// <summary>Reads every clip from the assets folder. A file that cannot be read is reported and its clip left silent.</summary>
    public static SoundDatabase Load()
    {
        var database = new SoundDatabase();
        foreach (var (name, groups, volume, music) in Entries)
        {
            var path = Path.Combine(Folders.Assets, FileOf(name, music));
            AudioClip? audio = null;
            if (File.Exists(path))
                audio = AudioClip.Load(path, name);
            if (audio == null)
                SoundController.ReportMissing(name, $"{FileOf(name, music)} could not be read");
            database.clips.Add(new Clip(audio, groups, name, volume));
        }
        return database;
    }
}
