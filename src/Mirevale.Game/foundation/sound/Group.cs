namespace Mirevale.Game.Foundation.Sound;

/// <summary>A named set of clips, in library order, sharing a volume factor and a mute.</summary>
public sealed class Group(string name)
{
    public string name { get; } = name;

    public List<Clip> clips { get; } = [];
}
