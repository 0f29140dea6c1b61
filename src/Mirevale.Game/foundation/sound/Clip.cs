using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Sound;

/// <summary>One sound of the library: its name, its own volume, its audio and the groups it is in.</summary>
public sealed class Clip
{
    public const string AllGroup = "all";

    readonly List<string> _groups = [AllGroup];

    /// <param name="a_groups">Comma-separated group names; "all" is always first.</param>
    public Clip(AudioClip? audio, string a_groups = "", string name = "", float volume = 1)
    {
        this.audio = audio;
        this.name = name.Length > 0 ? name : audio?.Name ?? "";
        this.volume = volume;
        foreach (var g in a_groups.Split(','))
        {
            var group = g.Trim();
            if (group.Length > 0 && !_groups.Contains(group))
                _groups.Add(group);
        }
    }

    public string name { get; }

    /// <summary>The clip's own volume, before the group factors.</summary>
    public float volume { get; }

    /// <summary>Null when its file could not be read; playing it then reports a missing sound.</summary>
    public AudioClip? audio { get; set; }

    /// <summary>"all" followed by the clip's own groups.</summary>
    public IReadOnlyList<string> groups => _groups;

    /// <summary>The groups as one string, joined with ",".</summary>
    public string groupsText => string.Join(",", _groups);
}
