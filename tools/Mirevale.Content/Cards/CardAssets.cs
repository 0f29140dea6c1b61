/*
 * Lists the files the card feature needs and checks the creature roster behind them. Assets pairs
 * each path with a fingerprint of its inputs and a function that makes the bytes, so the listing
 * itself draws no pictures. Check reads the same roster and reports each problem as a line of
 * text.
 */
using Mirevale.Content.Items;
using Mirevale.Content.Packs;
using Mirevale.Content.Pipeline;

namespace Mirevale.Content.Cards;

/// <summary>
/// The creature cards: the card table (<c>assets/qz_monsters.xml</c>), the card screen's pieces
/// (<c>assets/cards/</c>) and one picture for each creature in the data folder's creature folder.
/// </summary>
public sealed class CardAssets : IAssetSource
{
    public const string Table = "assets/qz_monsters.xml";
    public const string PieceFolder = "assets/cards/";

    /// <summary>The card the first egg always holds, and the picture every install must have.</summary>
    public const int FirstCard = 26;
    public const string FirstFile = "0_0";

    public IEnumerable<Asset> Assets(Sources sources)
    {
        var table = CreatureRoster.Table();
        // The text is built once, so the fingerprint and the written bytes come from the same
        // table.
        yield return new Asset(Table, Fingerprint.Of("card table", table), () => System.Text.Encoding.UTF8.GetBytes(table));
        // Only the version and name are fingerprinted, so a change to a piece's drawing needs a
        // new CardPieces.Version to be noticed.
        foreach (var piece in CardPieces.All())
            yield return new Asset(PieceFolder + piece.Name + ".png", Fingerprint.Of("card piece", CardPieces.Version, piece.Name), piece.Render);
        var emoji = new EmojiLibrary(sources.NodeModules);
        // The emoji file's own fingerprint is included, so a changed source picture changes the
        // creature's too.
        foreach (var creature in CreatureRoster.All)
            yield return new Asset(PackRule.DataRoot + PackRule.CreatureFolder + creature.File + ".png",
                Fingerprint.Of("creature", CreaturePicture.Version, creature.Index, creature.Element, creature.Position, creature.Picture, Fingerprint.OfFile(emoji.FileOf(creature.Picture))),
                () => CreaturePicture.Paint(creature, emoji));
    }

    /// <summary>
    /// Yields nothing when the roster passes.
    /// </summary>
    public IEnumerable<string> Check(Sources sources)
    {
        var all = CreatureRoster.All;
        if (all.All(c => c.Index != FirstCard))
            yield return $"{Table}: card {FirstCard}: the first egg's card is missing";
        if (all.All(c => c.File != FirstFile))
            yield return $"{Table}: file {FirstFile}: missing";
        // Two creatures sharing a picture would look alike on their cards.
        foreach (var twice in all.GroupBy(c => c.Picture).Where(g => g.Count() > 1))
            yield return $"{Table}: {twice.Key}: drawn for {twice.Count()} creatures";
        foreach (var twice in all.GroupBy(c => c.Name).Where(g => g.Count() > 1))
            yield return $"{Table}: {twice.Key}: named twice";
        foreach (var c in all.Where(c => !CreatureRoster.Elements.Contains(c.Element)))
            yield return $"{Table}: {c.Name}: element {c.Element} is none of the five";
    }
}
