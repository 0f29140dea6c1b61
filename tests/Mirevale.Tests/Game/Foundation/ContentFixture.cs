using Mirevale.Driver;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Foundation;

/// <summary>A small assets folder written beside a playtest's data folder, so that tests choose what ships.</summary>
static class ContentFixture
{
    /// <summary>Writes the files (relative path, text) and points the game's folders at them.</summary>
    public static string Use(TestGame game, params (string Path, string Text)[] files)
    {
        // Inside the data folder, so that it goes when the run does.
        var assets = Path.Combine(game.DataFolder, "_assets");
        foreach (var (path, text) in files)
            Write(assets, path, text);
        Folders.Use(game.DataFolder, assets);
        return Path.GetFullPath(assets);
    }

    /// <summary>Points the game at the repository's own content, as the content tool copies it.</summary>
    public static void UseRealContent(TestGame game) =>
        Folders.Use(game.DataFolder, Path.Combine(TestGame.RepositoryRoot, "content"));

    public static void Write(string folder, string path, string text)
    {
        var full = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    /// <summary>A release configuration with the required elements, plus whatever else is given.</summary>
    public static string Config(string more = "", string generic = "", string googleplay = "") => $"""
        <data>
          <ProductName>Mirevale</ProductName>
          <KeyStoreFile>k</KeyStoreFile>
          <KeyStoreAlias>a</KeyStoreAlias>
          <CoreGameFolder>round</CoreGameFolder>
          <SecondsBetweenInterstitialAds>120</SecondsBetweenInterstitialAds>
          <NoInterstitialsFirstPlays>4</NoInterstitialsFirstPlays>
          {more}
          <generic>{generic}</generic>
          <googleplay>{googleplay}</googleplay>
        </data>
        """;

    /// <summary>A texts file of the given (id, text) entries.</summary>
    public static string Texts(params (string Id, string Text)[] entries) =>
        "<data>\n" + string.Concat(entries.Select(e => $"  <t id=\"{e.Id}\" text=\"{e.Text}\" />\n")) + "</data>\n";
}
