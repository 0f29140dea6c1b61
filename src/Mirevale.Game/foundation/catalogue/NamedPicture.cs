using Mirevale.Engine;

namespace Mirevale.Game.Foundation;

/// <summary>
/// A picture with the name it is found by: an item id, "gold" or "gem_" and a number. It may be read only
/// when first asked for, so that hundreds of item pictures can be listed without holding them all.
/// </summary>
public sealed class NamedPicture
{
    readonly Func<Picture?>? load;
    Picture? picture;
    bool loaded;

    public NamedPicture(string name, Picture picture)
    {
        Name = name;
        this.picture = picture;
        loaded = true;
    }

    /// <summary>A picture read by <paramref name="load"/> when first asked for, and kept.</summary>
    public NamedPicture(string name, Func<Picture?> load)
    {
        Name = name;
        this.load = load;
    }

    public string Name { get; }

    /// <summary>The picture; null when it could not be read.</summary>
    public Picture? Picture
    {
        get
        {
            if (!loaded)
            {
                loaded = true;
                picture = load!();
            }
            return picture;
        }
    }
}
