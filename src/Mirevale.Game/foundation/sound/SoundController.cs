using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Foundation.Sound;

/// <summary>
/// Every sound of the game is played here, by the name of a library clip, through a fixed pool of
/// sources. Clips belong to groups ("all", "music", "sfx", …) that scale their volume and can be
/// muted or stopped together. Fades run on the game's scaled time, so they hold while it stands still.
/// </summary>
public static class SoundController
{
    /// <summary>How a sound the library lacks is reported in the log; tests fail on it.</summary>
    public const string MissingPrefix = "Missing sound: ";

    public const string SfxVolumeKey = "sfxVolume", MusicVolumeKey = "musicVolume";

    static SoundControllerObject? _service;
    static AudioSource[] _pool = [];
    static readonly List<PlayingAudio> _playingAudios = [];
    static readonly Dictionary<string, Clip> clipLib = [];
    static readonly Dictionary<string, Group> _groupsLib = [];
    static readonly Dictionary<string, float> _groupVolumes = [];
    static readonly List<string> _mutedGroups = [];
    static bool _muteDirty;

    public static bool IsCreated => _service != null;

    /// <summary>The sounds playing now, oldest first.</summary>
    public static IReadOnlyList<PlayingAudio> PlayingAudios => _playingAudios;

    /// <summary>Creates the service once for the run, from the library in the assets folder unless a database is given.</summary>
    public static void Create(SoundDatabase? database = null)
    {
        if (_service != null)
            return;
        Log.Info("Init Sound Controller");
        database ??= SoundLibrary.Load();
        _service = new SoundControllerObject().KeepAcrossScreens();
        _pool = new AudioSource[database.maxAudioSources];
        for (var i = 0; i < _pool.Length; i++)
            _pool[i] = _service.Add(new AudioSource($"source {i}"));
        foreach (var clip in database.clips)
        {
            if (!clipLib.TryAdd(clip.name, clip))
            {
                Log.Warning("Duplicate clip: " + clip.name);
                continue;
            }
            foreach (var name in clip.groups)
            {
                if (!_groupsLib.TryGetValue(name, out var group))
                {
                    _groupsLib[name] = group = new Group(name);
                    _groupVolumes.TryAdd(name, 1);
                }
                group.clips.Add(clip);
            }
        }
        ApplyStoredVolumes();
    }

    public static void playSound(string a_soundName, int a_loops = 1, float a_volume = -1, float a_fadeInSeconds = 0, float a_delay = 0, float a_pitch = 1, int a_maxSame = 0)
    {
        if (!Find(a_soundName, out var clip))
            return;
        if (a_maxSame != 0 && countPlaying(a_soundName) >= a_maxSame)
            return;
        var source = Array.Find(_pool, s => s.Clip == null);
        if (source == null)
            return;
        source.Clip = clip.audio;
        var playing = new PlayingAudio(source, clip) { _groupVolumeFactor = GroupFactor(clip) };
        var volume = a_volume != -1 ? a_volume : clip.volume;
        source.Volume = playing._groupVolumeFactor * volume;
        source.Mute = IsMuted(clip);
        playing.loops = a_loops;
        source.Pitch = a_pitch;
        // An endless loop at its own pitch loops inside the source, with no seam; any other repeat restarts it.
        source.Loop = a_loops == 0 && a_pitch == 1;
        if (a_delay != 0)
            source.PlayDelayed(a_delay);
        else
        {
            source.Play();
            if (a_fadeInSeconds != 0)
                playing.FadeTo(0, volume, a_fadeInSeconds, fadingIn: true);
        }
        _playingAudios.Add(playing);
    }

    public static void stopSound(string a_soundName, float a_fadeOutSeconds = 0) =>
        Stop(p => p.clip.name == a_soundName, a_fadeOutSeconds);

    /// <summary>Stops every playing sound whose group string contains the name.</summary>
    public static void stopGroup(string a_groupName, float a_fadeOutSeconds = 0) =>
        Stop(p => p.clip.groupsText.Contains(a_groupName, StringComparison.Ordinal), a_fadeOutSeconds);

    /// <summary>Sets every playing copy's volume (-1: the clip's own), at once or over a fade.</summary>
    public static void changeVolume(string a_soundName, float a_volume, float a_fadeTime = 0)
    {
        foreach (var p in _playingAudios.Where(p => p.clip.name == a_soundName))
        {
            var volume = a_volume == -1 ? p.clip.volume : a_volume;
            if (a_fadeTime > 0)
                p.FadeTo(p.audioSource.Volume, volume, a_fadeTime);
            else
                p.audioSource.Volume = p._groupVolumeFactor * volume;
        }
    }

    public static bool isSoundPlaying(string a_soundName) => _playingAudios.Any(p => p.clip.name == a_soundName);

    public static int countPlaying(string a_soundName) => _playingAudios.Count(p => p.clip.name == a_soundName);

    /// <summary>Plays one clip of the group, drawn at random; a group that does not exist does nothing.</summary>
    public static void PlayRandomGroupSound(string a_groupName)
    {
        if (!_groupsLib.TryGetValue(a_groupName, out var group) || group.clips.Count == 0)
            return;
        playSound(group.clips[Time.Random.Next(group.clips.Count)].name);
    }

    /// <summary>The group's volume factor, or -1 when there is no such group.</summary>
    public static float GetGroupVolume(string a_groupName) => _groupVolumes.TryGetValue(a_groupName, out var v) ? v : -1;

    public static void SetGroupVolume(string a_groupName, float a_volume)
    {
        if (!_groupVolumes.ContainsKey(a_groupName))
            return;
        _groupVolumes[a_groupName] = a_volume;
        foreach (var p in _playingAudios.Where(p => p.clip.groupsText.Contains(a_groupName, StringComparison.Ordinal)))
        {
            p._groupVolumeFactor = GroupFactor(p.clip);
            if (!p._isFading)
                p.audioSource.Volume = p._groupVolumeFactor * p.clip.volume;
        }
    }

    /// <summary>Mutes or unmutes a group; playing sources follow on the next frame.</summary>
    public static void MuteGroup(string a_group, bool a_doMute)
    {
        if (a_doMute)
            _mutedGroups.Add(a_group);
        else
            _mutedGroups.Remove(a_group);
        _muteDirty = true;
    }

    public static void ResetMute()
    {
        _mutedGroups.Clear();
        _muteDirty = true;
    }

    public static bool isGroupMuted(string a_group) => _mutedGroups.Contains(a_group);

    /// <summary>Gives a library clip new audio (a land's music), stopping it and releasing the old audio.</summary>
    public static void UpdateSoundClip(string a_soundName, AudioClip a_clip)
    {
        if (!clipLib.TryGetValue(a_soundName, out var clip))
        {
            ReportMissing(a_soundName, "it is not in the library");
            return;
        }
        stopSound(a_soundName);
        var old = clip.audio;
        clip.audio = a_clip;
        if (old != null && old != a_clip)
        {
            old.Dispose();
            GC.Collect();
        }
    }

    /// <summary>The service's frame: repeats and releases finished sounds, advances fades, applies mute changes.</summary>
    internal static void Step(float deltaTime)
    {
        for (var i = _playingAudios.Count - 1; i >= 0; i--)
        {
            var p = _playingAudios[i];
            var source = p.audioSource;
            if (!source.IsPlaying)
            {
                if (p.loops == 1)
                {
                    source.Clip = null;
                    _playingAudios.RemoveAt(i);
                    continue;
                }
                p.loops--;
                source.Pitch = 1;
                source.Play();
            }
            if (p._isFading)
            {
                p._fadeTime += deltaTime;
                var k = p._fadeDuration > 0 ? Math.Clamp(p._fadeTime / p._fadeDuration, 0, 1) : 1;
                source.Volume = p._startVolume + k * (p._targetVolume * p._groupVolumeFactor - p._startVolume);
                if (p._fadeTime >= p._fadeDuration)
                {
                    var fadedOut = p._isFadingOut;
                    p.StopFading();
                    if (fadedOut)
                        StopNow(p);
                }
            }
        }
        if (_muteDirty)
        {
            _muteDirty = false;
            foreach (var p in _playingAudios)
                p.audioSource.Mute = IsMuted(p.clip);
        }
    }

    /// <summary>Logs a sound the game asked for and cannot play, in the form the tests look for.</summary>
    internal static void ReportMissing(string name, string reason) => Log.Warning($"{MissingPrefix}'{name}': {reason}.");

    static bool Find(string name, out Clip clip)
    {
        if (clipLib.TryGetValue(name, out clip!) && clip.audio is { IsReleased: false })
            return true;
        ReportMissing(name, _service == null ? "the sound service has not started" : clipLib.ContainsKey(name) ? "its audio could not be read" : "it is not in the library");
        return false;
    }

    static void Stop(Func<PlayingAudio, bool> which, float fadeOutSeconds)
    {
        for (var i = _playingAudios.Count - 1; i >= 0; i--)
        {
            var p = _playingAudios[i];
            if (!which(p))
                continue;
            if (fadeOutSeconds == 0)
                StopNow(p);
            else
                p.FadeTo(p.audioSource.Volume, 0, fadeOutSeconds, fadingOut: true);
        }
    }

    static void StopNow(PlayingAudio p)
    {
        p.StopFading();
        p.audioSource.Stop();
        p.audioSource.Clip = null;
        _playingAudios.Remove(p);
    }

    static float GroupFactor(Clip clip)
    {
        var factor = 1f;
        foreach (var g in clip.groups)
            if (_groupVolumes.TryGetValue(g, out var v))
                factor *= v;
        return factor;
    }

    static bool IsMuted(Clip clip) => clip.groups.Any(_mutedGroups.Contains);

    // The player's volumes from the settings screen hold from the first sound on.
    static void ApplyStoredVolumes()
    {
        if (Preferences.HasKey(SfxVolumeKey))
            SetGroupVolume("sfx", Math.Clamp(Preferences.GetFloat(SfxVolumeKey), 0, 1));
        if (Preferences.HasKey(MusicVolumeKey))
            SetGroupVolume("music", Math.Clamp(Preferences.GetFloat(MusicVolumeKey), 0, 1));
    }
}
