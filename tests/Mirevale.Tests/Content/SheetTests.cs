/*
 * Builds a small content folder from the fixture, draws contact sheets from it and checks which
 * sheets come out.
 */
using Mirevale.Content.Pipeline;
using Mirevale.Content.Sheets;

namespace Mirevale.Tests.Content;

public sealed class SheetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own folder, which Dispose removes
    /// afterwards.
    /// </summary>
    readonly string root = Path.Combine(Path.GetTempPath(), "mirevale-sheet-" + Guid.NewGuid().ToString("N")[..12]);

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void DrawsASheetPerPictureFolderAndPerLand()
    {
        new ContentFixture().Write(Path.Combine(root, "build"));
        var font = Path.Combine(Sources.Find(AppContext.BaseDirectory).NodeModules, "@expo-google-fonts/baloo-2/800ExtraBold/Baloo2_800ExtraBold.ttf");
        var written = ContactSheets.Draw(Path.Combine(root, "build"), Path.Combine(root, "sheets"), font);
        Assert.Equal(["items.png", "land0-scenes.png", "maps.png", "questcharacters.png"], written.Select(Path.GetFileName).Order());
    }
}
