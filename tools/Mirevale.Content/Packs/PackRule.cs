namespace Mirevale.Content.Packs;

/// <summary>
/// Which built files reach the player's data folder, and in which archive. Sources lay out
/// data-folder files under <see cref="DataRoot"/> at their data-folder paths ("updates/land0/bg0.jpg");
/// the content server's own files are written beside them under <see cref="ServerRoot"/>.
/// </summary>
public static class PackRule
{
    public const string DataRoot = "updates/";

    /// <summary>The content server's tree, relative to the updates folder.</summary>
    public const string ServerRoot = "vrel/";

    /// <summary>Files of the content folder (copied to assets) that the data folder needs too.</summary>
    public static readonly string[] FromAssets = ["ItemsAndCollections.xml", "Translations.xml", "questcharacters/", "wordsearch/specialWords.txt"];

    public const string StarterPack = "assets/StarterPack.zip";
    public const string CreatureFolder = "qzmons/";
    public const string CreaturePack = "monsters.zip";

    /// <summary>The game's folder on the content server.</summary>
    public const string GameId = "mirevale";

    /// <summary>
    /// The archives a data-folder file goes in. The starter pack carries the lands its own texts name, so a fresh
    /// install is whole; the one numbered update carries every land with the texts and catalogue that name them all,
    /// so a damaged install is mended from that update alone. The creature pictures ship in the starter pack, since a
    /// new player need not visit the server, and the server keeps them in a pack of their own for an install that
    /// lacks them (<see cref="IsCreature"/>).
    /// </summary>
    public static IEnumerable<Pack> PacksOf(string dataPath, int starterLands)
    {
        if (LandOf(dataPath) is not int land || land < starterLands)
            yield return Pack.Starter;
        if (IsCreature(dataPath))
            yield return Pack.Creatures;
        else
            yield return Pack.Numbered(1);
    }

    /// <summary>Whether the file also goes in the creature pack on the server.</summary>
    public static bool IsCreature(string dataPath) => dataPath.StartsWith(CreatureFolder, StringComparison.Ordinal);

    /// <summary>The land of a file in a land folder ("land3/bg0.jpg" → 3).</summary>
    public static int? LandOf(string dataPath)
    {
        var slash = dataPath.IndexOf('/');
        if (slash <= 4 || !dataPath.StartsWith("land", StringComparison.Ordinal))
            return null;
        return int.TryParse(dataPath.AsSpan(4, slash - 4), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var land)
            ? land : null;
    }

    /// <summary>Where an archive lives in the output.</summary>
    public static string PathOf(Pack pack, ServerLayout layout) => pack.Kind switch
    {
        PackKind.Starter => StarterPack,
        PackKind.Creatures => DataRoot + layout.Base + CreaturePack,
        _ => DataRoot + layout.Base + layout.GameFolder + "update_" + pack.Update + ".zip",
    };
}
