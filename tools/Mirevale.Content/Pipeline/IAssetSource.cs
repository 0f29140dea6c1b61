namespace Mirevale.Content.Pipeline;

/// <summary>A part of the content (sounds, interface kit, items, scenes, …) that lists the files it makes.</summary>
public interface IAssetSource
{
    IEnumerable<Asset> Assets(Sources sources);

    /// <summary>Problems found in the sources, one line each naming file and entry. Empty when all is well.</summary>
    IEnumerable<string> Check(Sources sources) => [];
}
