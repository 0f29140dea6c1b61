/*
 * Runs one name through commit, read, list and delete on a folder of saved games, and expects all
 * four to agree on whether the name is allowed. An accepted name is stored, listed and removed; a
 * refused one gives false, null, an empty list and false again.
 */
using Mirevale.Platform;

namespace Mirevale.Tests.Cloud;

public sealed class FolderSavedGamesTests
{
    [Theory]
    [InlineData("0f8fad5b-d9cb-469f-a165-70867728950e", true)]
    [InlineData("Autosaved", true)]
    [InlineData("", false)]
    [InlineData("..", false)]
    [InlineData("../prefs", false)]
    [InlineData("a/b", false)]
    [InlineData("a\\b", false)]
    [InlineData("C:", false)]
    [InlineData("name.json", false)]
    [InlineData("é", false)]
    public async Task OnlyPlainNamesAreSavedGames(string name, bool valid)
    {
        // The saved-games folder sits one level inside a root of its own, so a name such as
        // "../prefs" that escaped would show up beside "shared" in the root's listing.
        var root = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "mirevale-names-" + Guid.NewGuid().ToString("N"))).FullName;
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(root, "shared")).FullName;
            var games = new FolderSavedGames(folder);
            Assert.Equal(valid, await games.Commit(name, [1, 2, 3]));
            Assert.Equal(valid, await games.Read(name) != null);
            Assert.Equal(valid ? [name] : [], (await games.List())!.Select(g => g.Name));
            // Nothing is ever written beside the folder.
            Assert.Equal(["shared"], Directory.GetFileSystemEntries(root).Select(Path.GetFileName));
            Assert.Equal(valid, await games.Delete(name));
            Assert.Empty(Directory.GetFiles(folder));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
