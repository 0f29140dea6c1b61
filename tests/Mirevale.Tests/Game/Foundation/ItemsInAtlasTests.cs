/*
 * Starts the real game and compares the item catalogue with the pictures on disk, then draws from
 * it at random. Names are listed first and pictures read on demand, so the test checks both the
 * list and the cached result.
 */
using Mirevale.Driver;
using Mirevale.Game;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Foundation;

public class ItemsInAtlasTests
{
    [Fact]
    public void TheLooseItemsAreEveryCataloguePictureAndARandomOneIsDrawnFromThem() => Playtest.Run(game =>
    {
        Boot.Start();
        game.Wait(1.5);
        var atlas = ItemsInAtlas.Inst!;
        // Ordinal sorting matters because the catalogue is compared in order, not as a set.
        var files = Directory.EnumerateFiles(Path.Combine(Folders.Assets, "items"), "*.png").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal);
        Assert.Equal(files, atlas.looseItems.Select(p => p.Name));
        Assert.True(atlas.looseItems.Count >= 15, "too few loose items for a memory board");

        // A draw is a loose item, read once and then kept; the kit's own pictures are items but not loose ones.
        var drawn = Enumerable.Range(0, 400).Select(_ => ItemsInAtlas.getRandomSprite()!).ToList();
        Assert.All(drawn, p => Assert.True(ItemsInAtlas.doesItemExist(p.Name)));
        // Repeats are expected in 400 draws, but over 150 different names must turn up, so the
        // catalogue needs at least 151 loose items.
        Assert.True(drawn.Select(p => p.Name).Distinct().Count() > 150, "the draws keep to a few pictures");
        var first = drawn[0];
        Assert.NotNull(first.Picture);
        Assert.Same(first.Picture, ItemsInAtlas.GetTexture(first.Name));
        Assert.False(ItemsInAtlas.doesItemExist("gold"));
        Assert.NotNull(ItemsInAtlas.GetTexture("gold"));
    });
}
