using SkiaSharp;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>Where a painter gets object pictures by name: turned, mirrored, tamed and trimmed to their visible pixels.</summary>
public interface ISprites
{
    SKImage Sprite(string name, double turn = 0, bool mirror = false);

    /// <summary>Gets the named pictures ready ahead of use, in parallel.</summary>
    void Prepare(IEnumerable<string> names);
}
