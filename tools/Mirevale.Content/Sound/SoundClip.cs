using Mirevale.Content.Sound.Synth;

namespace Mirevale.Content.Sound;

/// <summary>
/// One sound effect: its name in the game's clip library and the recipe that makes it. A loop
/// is made to repeat without a seam instead of fading at its ends.
/// </summary>
public sealed record SoundClip(string Name, Func<Wave> Recipe, bool Loops = false)
{
    /// <summary>Bumped when the finishing steps change, so every clip is made again.</summary>
    public const int Version = 1;

    public Wave Render()
    {
        var w = Recipe();
        return Loops ? Master.FinishLoop(w) : Master.Finish(w);
    }
}
