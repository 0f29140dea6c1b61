/*
 * Lists the game's sounds as assets, each with a path, a string describing how it is made, and a
 * function that makes it. Assets walks the clip table, the library tracks and the lands; rendering
 * waits until such a function is called. Clips go through SoundClip.Render to a WAV file, music
 * through Composer to the MP3 encoder. Check only reports problems, as messages.
 */
using Mirevale.Content.Pipeline;
using Mirevale.Content.Sound.Clips;
using Mirevale.Content.Sound.Music;
using Mirevale.Content.Sound.Synth;

namespace Mirevale.Content.Sound;

/// <summary>
/// The game's sound, all made here from recipes. Where the files go:
/// effects are "assets/sounds/NAME.wav" (mono, 44.1 kHz, 16-bit) and the library's music
/// "assets/music/NAME.mp3", NAME being the clip's name in the game's sound library;
/// each land's track is "updates/landL/music.mp3", the data-folder path the game loads it by
/// (the packs carry it there).
/// </summary>
public sealed class SoundAssets : IAssetSource
{
    /// <summary>
    /// Assets joins these to names with a slash, so they carry none at the end.
    /// </summary>
    public const string SoundsFolder = "assets/sounds";
    public const string MusicFolder = "assets/music";
    public const string LandFolder = "updates";

    /// <summary>Bumped when the composer or the encoder's settings change.</summary>
    public const int MusicVersion = 3;

    /// <summary>
    /// The name becomes the file name, so renaming a clip moves its file. Numbered variants need a
    /// lambda because a recipe takes no arguments. Loops: true skips the fades, so the ends of such
    /// a recipe must already join.
    /// </summary>
    public static readonly SoundClip[] Clips =
    [
        new("click", InterfaceClips.Click),
        new("click_portal", InterfaceClips.ClickPortal),
        new("pop", InterfaceClips.Pop),
        new("pop2", InterfaceClips.Pop2),
        new("wood", InterfaceClips.Wood),
        new("woosh", InterfaceClips.Woosh),
        new("error", InterfaceClips.Error),
        new("correct", InterfaceClips.Correct),
        new("wobble", InterfaceClips.Wobble),
        new("card_flip1", () => InterfaceClips.CardFlip(1)),
        new("card_flip2", () => InterfaceClips.CardFlip(2)),
        new("card_flip3", () => InterfaceClips.CardFlip(3)),
        new("clank", InterfaceClips.Clank),
        new("coin", RewardClips.Coin),
        new("money", RewardClips.Money),
        new("win", RewardClips.Win),
        new("slots_win", RewardClips.SlotsWin),
        new("new_star", RewardClips.NewStar),
        new("star_twinkle", RewardClips.StarTwinkle),
        new("chimes", RewardClips.Chimes),
        new("bling1", () => RewardClips.Bling(1)),
        new("bling2", () => RewardClips.Bling(2)),
        new("bling3", () => RewardClips.Bling(3)),
        new("bell", RewardClips.HandBell),
        new("cheering", RewardClips.Cheering),
        new("portal_unlock", RewardClips.PortalUnlock),
        new("potion", RewardClips.Potion),
        new("energy_charge", RewardClips.EnergyCharge),
        new("wee", RewardClips.Wee),
        new("timpani_roll", RewardClips.TimpaniRoll),
        new("dig_logo", RewardClips.DigLogo),
        new("oriental_done", RewardClips.OrientalDone),
        new("oriental_sfx", RewardClips.OrientalSfx),
        new("boom", WorldClips.Boom),
        new("fireworks_boom", WorldClips.FireworksBoom),
        new("fireworks_wiii", WorldClips.FireworksWiii),
        new("earthquake", WorldClips.Earthquake),
        new("portalbreak", WorldClips.PortalBreak),
        new("fire1", WorldClips.Fire1),
        new("steam", WorldClips.Steam),
        new("storm", WorldClips.Storm, Loops: true),
        new("rain", WorldClips.Rain, Loops: true),
        new("underwater_loop", WorldClips.UnderwaterLoop, Loops: true),
        new("reel", WorldClips.Reel, Loops: true),
        new("fish_jump", WorldClips.FishJump),
        new("splash", WorldClips.Splash),
        new("bubbles", WorldClips.Bubbles),
        new("shovel", WorldClips.Shovel),
        new("eggcrack", WorldClips.EggCrack),
        new("monster", WorldClips.Monster),
        new("chicken", WorldClips.Chicken),
    ];

    public IEnumerable<Asset> Assets(Sources sources)
    {
        // The string holds only the version and the name; a change inside a recipe leaves it as it
        // was.
        foreach (var clip in Clips)
            yield return new Asset($"{SoundsFolder}/{clip.Name}.wav", $"sound {SoundClip.Version} {clip.Name}",
                () => WavFile.Write(clip.Render().Samples, channels: 1));
        foreach (var style in Tracks.Library)
            yield return Music($"{MusicFolder}/{style.Name}.mp3", style, sources);
        // land0 is made even when the registry is empty. ForLand runs here, not inside a lambda,
        // which would share the loop's one variable and see its later value. Past its table, land
        // 4 gets key -12 + 20 % 12 = -4, tempo 68 + 28 % 20 = 76, Gentle and seed 1004.
        for (var land = 0; land < Math.Max(1, Lands.LandRegistry.Count); land++)
            yield return Music($"{LandFolder}/land{land}/music.mp3", Tracks.ForLand(land), sources);
    }

    public IEnumerable<string> Check(Sources sources)
    {
        if (!Directory.Exists(Path.Combine(sources.NodeModules, "@breezystack", "lamejs")))
            yield return $"{sources.NodeModules}: the MP3 encoder is missing; run 'npm ci --ignore-scripts' in tools/Mirevale.Content.";
        // Two clips of one name would share one path. A name gives one message however often it
        // repeats.
        foreach (var name in Clips.GroupBy(c => c.Name).Where(g => g.Count() > 1).Select(g => g.Key))
            yield return $"Sound/SoundAssets.cs: the clip name '{name}' is used twice.";
    }

    /// <summary>
    /// A record prints its properties, so a new key, tempo, mood, seed or bar count changes the
    /// string by itself. Edits to Composer, Score or the voices do not show in it; MusicVersion has
    /// to carry those.
    /// </summary>
    static Asset Music(string path, MusicStyle style, Sources sources) =>
        new(path, $"music {MusicVersion} {Mp3Encoder.Kbps} {style}",
            () => Mp3Encoder.Encode(Composer.Compose(style), Composer.Channels, sources.Repository, sources.NodeModules));
}
