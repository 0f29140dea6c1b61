/*
 * Drives the static SoundController inside Playtest.Run and checks which names it can play, how
 * many copies sound at once, and how fades, group volumes, mutes and stored volumes act. Most
 * tests call SoundController.Create with the small library from Fixture, play sounds by name, then
 * read the state back through PlayingAudios, which they index in the order the sounds were
 * started. Expected numbers follow from the tone lengths and volumes in Fixture, so a change there
 * moves them. Two tests look at the real library instead: one compares its list with the content
 * tool's, the other plays files the tool has just made.
 */
using Mirevale.Content.Sound;
using Mirevale.Content.Sound.Music;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Sound;

public class SoundControllerTests
{
    // Every clip name some part of the game plays.
    static readonly string[] Played =
    [
        "boom", "bubbles", "chicken", "chimes", "click", "click_portal", "coin", "correct", "dig_logo", "earthquake",
        "energy_charge", "error", "fire1", "fireworks_boom", "fireworks_wiii", "fish_jump", "money", "music", "new_star",
        "oriental_done", "oriental_music", "oriental_sfx", "pop", "pop2", "portal_unlock", "portalbreak", "potion", "rain",
        "reel", "shovel", "slots_win", "splash", "star_twinkle", "steam", "storm", "tavern", "timpani_roll",
        "underwater_loop", "wee", "win", "wobble", "wood", "woosh", "cheering", "clank", "eggcrack", "monster", "bell",
        "bling1", "bling2", "bling3",
    ];

    [Fact]
    public void TheLibraryListsExactlyWhatTheContentToolMakes()
    {
        // Both sides are sorted by name because only the contents matter. A name found on one side
        // only, an extra copy of a name, or a wrong music flag breaks the equality.
        var made = SoundAssets.Clips.Select(c => (c.Name, music: false)).Concat(Tracks.Library.Select(t => (t.Name, music: true)));
        Assert.Equal(made.OrderBy(m => m.Name), SoundLibrary.Entries.Select(e => (e.name, e.music)).OrderBy(m => m.Item1));
    }

    [Fact]
    public void EveryNameTheGamePlaysLoadsFromWhatTheToolMakesAndPlays()
    {
        // The tool's files, made afresh, read by the game as it reads its assets folder.
        var assets = Path.Combine(Path.GetTempPath(), "mirevale-sounds-" + Guid.NewGuid().ToString("N")[..8]);
        var sources = Mirevale.Content.Pipeline.Sources.Find(AppContext.BaseDirectory);
        // Assets can be made side by side because each writes to its own path, and creating a
        // folder that already exists does nothing.
        Parallel.ForEach(new SoundAssets().Assets(sources).Where(a => a.Path.StartsWith("assets/")), asset =>
        {
            // The "assets/" prefix is cut off so that the temporary folder takes the place of the
            // assets folder itself, with the same layout below it.
            var path = Path.Combine(assets, asset.Path["assets/".Length..]);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, asset.Make());
        });
        // The made files go even when an assertion inside the playtest throws.
        try
        {
            Playtest.Run(game => PlayEveryName(game, assets));
        }
        finally
        {
            Directory.Delete(assets, recursive: true);
        }
    }

    static void PlayEveryName(TestGame game, string assets)
    {
        // The folders are set before Create so that the controller looks for its clips among the
        // files just made, while the player's data stays in the playtest's own folder.
        Folders.Use(game.DataFolder, assets);
        SoundController.Create();
        game.Step();
        Assert.Contains("Info: Init Sound Controller", game.LogLines);
        foreach (var name in Played)
        {
            // Each sound is stopped before the next one starts: the list holds 51 names, more than
            // the 32 sounds that can play at once.
            SoundController.playSound(name);
            Assert.True(SoundController.isSoundPlaying(name), name);
            SoundController.stopSound(name);
        }
        // Thirty draws stay under the limit of 32 playing sounds. If the three variants are
        // equally likely, the chance that one is never drawn is about 3 × (2/3)^30, roughly 1 in
        // 60,000.
        for (var i = 0; i < 30; i++)
            SoundController.PlayRandomGroupSound("card_flip");
        var flips = SoundController.PlayingAudios.Select(p => p.clip.name).Distinct().Order();
        Assert.Equal(["card_flip1", "card_flip2", "card_flip3"], flips);
        // Also covers the group above, since a variant without a file would be reported here.
        Assert.Empty(game.MissingSounds);
    }

    [Fact]
    public void AMissingSoundIsReportedAndFailsThePlaytest()
    {
        // ExpectMissingSounds announces the fault beforehand, so this run may report the name and
        // still pass. Nothing is left playing for a name that is not in the library.
        Playtest.Run(game =>
        {
            SoundController.Create(Fixture());
            game.ExpectMissingSounds();
            SoundController.playSound("no_such_sound");
            Assert.Single(game.MissingSounds, l => l.Contains("'no_such_sound'"));
            Assert.Empty(SoundController.PlayingAudios);
        });
        // The same call without the announcement: the run itself must throw, and its message must
        // name the sound so that the failure can be traced.
        var failure = Assert.Throws<PlaytestFailure>(() => Playtest.Run(game =>
        {
            SoundController.Create(Fixture());
            SoundController.playSound("no_such_sound");
            game.Step();
        }));
        Assert.Contains("no_such_sound", failure.Message);
    }

    [Fact]
    public void CopiesAreCappedAndTheFullPoolDropsNewSounds() => Playtest.Run(game =>
    {
        SoundController.Create(Fixture());
        // Five are asked for with a limit of four, so the fifth is dropped and no older copy is
        // cut off.
        for (var i = 0; i < 5; i++)
            SoundController.playSound("coin", a_maxSame: 4);
        Assert.Equal(4, SoundController.countPlaying("coin"));
        // With 4 coins playing, 28 of the 32 sources are left, so the last 12 of these 40 clicks
        // are dropped.
        for (var i = 0; i < 40; i++)
            SoundController.playSound("click");
        Assert.Equal(28, SoundController.countPlaying("click"));
        Assert.Equal(32, SoundController.PlayingAudios.Count);
        // Longer than either tone: the coin lasts 0.3 s and the click 0.5 s.
        game.Wait(0.6);
        // Every copy ended and gave its source back.
        Assert.Empty(SoundController.PlayingAudios);
        SoundController.playSound("click");
        Assert.True(SoundController.isSoundPlaying("click"));
    });

    [Fact]
    public void RepeatsPlayAtPitchOneAndAnEndlessSoundNeverEnds() => Playtest.Run(game =>
    {
        SoundController.Create(Fixture());
        // Two loops mean two plays in all, while zero loops on the next line mean a sound without
        // an end.
        SoundController.playSound("coin", a_loops: 2, a_pitch: 1.5f);
        SoundController.playSound("click", a_loops: 0);
        var coin = SoundController.PlayingAudios[0].audioSource;
        Assert.Equal(1.5f, coin.Pitch);
        // At pitch 1.5 the 0.3 s coin takes 0.2 s. The extra 0.05 s lands inside the second play,
        // which is back at pitch 1 and has about 0.25 s to go.
        game.Wait(0.3 / 1.5 + 0.05);
        Assert.True(SoundController.isSoundPlaying("coin"));
        Assert.Equal(1f, coin.Pitch);
        game.Wait(0.3);
        Assert.False(SoundController.isSoundPlaying("coin"));
        // The source is held in a local because the ended sound has left PlayingAudios. Its clip
        // must be gone so that the source can serve another sound.
        Assert.Null(coin.Clip);
        // By now the half-second click has been running for about 3.55 s, seven times its length.
        game.Wait(3);
        Assert.True(SoundController.isSoundPlaying("click"));
    });

    [Fact]
    public void FadesRunOnGameTimeAndADelayedSoundSkipsItsFadeIn() => Playtest.Run(game =>
    {
        SoundController.Create(Fixture());
        SoundController.playSound("music", a_loops: 0, a_fadeInSeconds: 2);
        SoundController.playSound("coin", a_fadeInSeconds: 2, a_delay: 0.5f);
        var music = SoundController.PlayingAudios[0];
        // The delayed coin stands at its full 0.5 at once, although a fade was asked for, while
        // the music starts its fade from 0.
        Assert.Equal(0.5f, SoundController.PlayingAudios[1].audioSource.Volume);
        Assert.Equal(0f, music.audioSource.Volume);
        game.Wait(1);
        // One second into a two-second fade towards 0.8 is 0.4. The tolerance allows for the size
        // of a step.
        Assert.Equal(0.4f, music.audioSource.Volume, 0.02f);
        // At time scale 0 the wait still returns but the fade must stand still. The scale is put
        // back to 1 before the remaining second is played out.
        Time.TimeScale = 0;
        game.Wait(1);
        Assert.Equal(0.4f, music.audioSource.Volume, 0.02f);
        Time.TimeScale = 1;
        game.Wait(1.1);
        Assert.Equal(0.8f, music.audioSource.Volume, 0.001f);
        Assert.False(music._isFading);

        // Stopping with a fade keeps the sound playing until the fade ends: 0.4 after half of the
        // second, and gone shortly after the whole of it.
        SoundController.stopSound("music", 1);
        game.Wait(0.5);
        Assert.Equal(0.4f, music.audioSource.Volume, 0.02f);
        game.Wait(0.55);
        Assert.False(SoundController.isSoundPlaying("music"));
    });

    [Fact]
    public void GroupVolumesAndMutesReachPlayingSounds() => Playtest.Run(game =>
    {
        SoundController.Create(Fixture());
        SoundController.playSound("click", a_loops: 0, a_volume: 0.5f);
        SoundController.playSound("rain", a_loops: 0);
        SoundController.playSound("music", a_loops: 0);
        var (click, rain, music) = (SoundController.PlayingAudios[0], SoundController.PlayingAudios[1], SoundController.PlayingAudios[2]);
        Assert.Equal(0.5f, click.audioSource.Volume);

        SoundController.SetGroupVolume("sfx", 0.5f);
        // A volume given to playSound is not kept; a group whose name merely contains "sfx" is rescaled too.
        Assert.Equal((0.5f, 0.9f, 0.8f), (click.audioSource.Volume, rain.audioSource.Volume, music.audioSource.Volume));
        // The "all" volume multiplies on top of the group's: click 1 × 0.5 × 0.5 = 0.25, rain 0.9
        // × 0.5 = 0.45, music 0.8 × 0.5 = 0.4.
        SoundController.SetGroupVolume("all", 0.5f);
        Assert.Equal((0.25f, 0.45f, 0.4f), (click.audioSource.Volume, rain.audioSource.Volume, music.audioSource.Volume));
        // Setting an unknown group does not create it: reading it back gives -1. The stored "sfx"
        // volume is still 0.5, not the product with "all".
        SoundController.SetGroupVolume("nothing", 0.1f);
        Assert.Equal((-1f, 0.5f), (SoundController.GetGroupVolume("nothing"), SoundController.GetGroupVolume("sfx")));

        // Mutes are counted, so two of them need two releases, and the single release below leaves
        // the group muted. Sounds already playing pick up the change at the next step, not at the
        // call.
        SoundController.MuteGroup("sfx", true);
        SoundController.MuteGroup("sfx", true);
        Assert.False(click.audioSource.Mute);
        game.Step();
        Assert.Equal((true, false, false), (click.audioSource.Mute, rain.audioSource.Mute, music.audioSource.Mute));
        SoundController.MuteGroup("sfx", false);
        game.Step();
        Assert.True(SoundController.isGroupMuted("sfx"));
        Assert.True(click.audioSource.Mute);
        // A sound started in a muted group is mute from the start, without waiting for a step.
        SoundController.playSound("coin");
        Assert.True(SoundController.PlayingAudios[^1].audioSource.Mute);
        // Drops the mute that is still outstanding, however many releases it would have needed.
        SoundController.ResetMute();
        game.Step();
        Assert.False(click.audioSource.Mute);

        // Rain belongs to "ambient_sfx" and stops too, because stopGroup matches any group whose
        // name contains the given text. Muting above matched the exact name only.
        SoundController.stopGroup("sfx");
        Assert.Equal(["music"], SoundController.PlayingAudios.Select(p => p.clip.name));
    });

    [Fact]
    public void LandMusicReplacesTheClipAndTheMiniGamesSwitchTracks() => Playtest.Run(game =>
    {
        SoundController.Create(Fixture());
        SoundController.playSound("music", a_loops: 0, a_fadeInSeconds: 2);
        // Kept before the swap, because UpdateSoundClip stops the playing sound and releases the
        // clip it replaces. The new clip does not start by itself and has to be played by name.
        var old = SoundController.PlayingAudios[0].audioSource.Clip!;
        var land = Tone("land1/music", 2, 330);
        SoundController.UpdateSoundClip("music", land);
        Assert.False(SoundController.isSoundPlaying("music"));
        Assert.True(old.IsReleased);
        SoundController.playSound("music", a_loops: 0);
        Assert.Same(land, SoundController.PlayingAudios[0].audioSource.Clip);

        // A mini-game takes over: the map's music fades as its own fades in, and comes back after.
        SoundController.stopSound("music", 3);
        SoundController.playSound("oriental_music", a_loops: 0, a_fadeInSeconds: 5);
        // Just past the map music's 3 s fade-out. Another 2 s takes the new track past its 5 s
        // fade-in, to its full 0.8.
        game.Wait(3.1);
        Assert.Equal(["oriental_music"], SoundController.PlayingAudios.Select(p => p.clip.name));
        game.Wait(2);
        Assert.Equal(0.8f, SoundController.PlayingAudios[0].audioSource.Volume, 0.001f);
        SoundController.stopGroup("music", 1);
        game.Wait(1.1);
        Assert.Empty(SoundController.PlayingAudios);
    });

    [Fact]
    public void ThePlayersStoredVolumesHoldFromTheStart() => Playtest.Run(game =>
    {
        // The order matters: the folder decides where preferences are kept, and the volumes must
        // be stored before Create reads them.
        Folders.Use(game.DataFolder);
        Preferences.SetFloat(SoundController.MusicVolumeKey, 0.25f);
        Preferences.SetFloat(SoundController.SfxVolumeKey, 0);
        SoundController.Create(Fixture());
        Assert.Equal((0.25f, 0f, 1f), (SoundController.GetGroupVolume("music"), SoundController.GetGroupVolume("sfx"), SoundController.GetGroupVolume("all")));
        SoundController.playSound("click");
        SoundController.playSound("music");
        // The click gives 1 × 0 = 0 and the music 0.8 × 0.25 = 0.2.
        Assert.Equal((0f, 0.2f), (SoundController.PlayingAudios[0].audioSource.Volume, SoundController.PlayingAudios[1].audioSource.Volume));
    });

    // A small library of made tones: lengths are easy to reason about.
    static SoundDatabase Fixture()
    {
        // The click is given no volume and plays at 1. Rain sits in a group whose name contains
        // "sfx" without being "sfx", which the group tests rely on.
        var database = new SoundDatabase();
        database.clips.Add(new Clip(Tone("click", 0.5, 880), "sfx"));
        database.clips.Add(new Clip(Tone("coin", 0.3, 1320), "sfx", volume: 0.5f));
        database.clips.Add(new Clip(Tone("rain", 1, 220), "ambient_sfx", volume: 0.9f));
        database.clips.Add(new Clip(Tone("music", 2, 440), "music", volume: 0.8f));
        database.clips.Add(new Clip(Tone("oriental_music", 2, 550), "music", volume: 0.8f));
        return database;
    }

    /// <summary>
    /// A mono sine at 44100 samples a second with a peak of 0.3. Half a second gives 22050 samples.
    /// </summary>
    static AudioClip Tone(string name, double seconds, double hz)
    {
        var samples = new float[(int)(seconds * 44100)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)(0.3 * Math.Sin(2 * Math.PI * hz * i / 44100));
        return AudioClip.FromSamples(name, samples, 1, 44100);
    }
}
