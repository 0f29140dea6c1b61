namespace Mirevale.Content.Packs;

/// <summary>
/// Where the creature pictures travel besides the starter pack: the server's creature pack, and the first
/// numbered update when there is one, so a player who takes that update has every picture with it.
/// </summary>
public static class CreaturePacks
{
    public static IEnumerable<Pack> Besides(string dataPath, IEnumerable<Pack> planned)
    {
        if (!PackRule.IsCreature(dataPath))
            yield break;
        yield return Pack.Creatures;
        if (planned.Contains(Pack.Numbered(1)))
            yield return Pack.Numbered(1);
    }
}
