using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Sound;

/// <summary>The clip library and the size of the source pool.</summary>
public sealed class SoundDatabase
{
    public List<Clip> clips { get; } = [];

    public int maxAudioSources { get; set; } = 32;

    /// <summary>Appends a clip unless the same audio is already listed.</summary>
    public void AddClipFromLayout(AudioClip a_clip, string a_groups, string a_name, float a_volume)
    {
        if (clips.Any(c => c.audio == a_clip))
            return;
        clips.Add(new Clip(a_clip, a_groups, a_name, a_volume));
    }
}
