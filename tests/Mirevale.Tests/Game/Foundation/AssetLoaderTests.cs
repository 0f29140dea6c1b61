/*
 * Checks how AssetLoader turns an asset name into a file and what happens when the file is
 * missing. Names are resolved inside the data folder, or inside the assets folder when fromAssets
 * is set, and a name that leads outside is refused. A missing required file is logged, tracked,
 * marked in Preferences and shown to the player through RestartHandler, while one passed with
 * a_mightNotExist leaves no such trace. Text loaders answer a miss with an empty string; the
 * picture and audio loaders answer with null.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;
using SkiaSharp;

namespace Mirevale.Tests.Game.Foundation;

public class AssetLoaderTests
{
    [Theory]
    [InlineData("../secret")]
    [InlineData("land0/../../secret")]
    [InlineData("land0\\..\\..\\secret")]
    [InlineData("..\\secret")]
    [InlineData("/etc/passwd")]
    [InlineData("\\etc\\passwd")]
    [InlineData("C:\\Windows\\win")]
    [InlineData("\\\\server\\share\\file")]
    public void ANameCannotReachOutsideItsFolder(string name) => Playtest.Run(game =>
    {
        // The data folder is moved one level down so that secret.txt really exists just outside
        // it. "../secret" would then find a file if the name were not refused, and the test could
        // not pass merely because nothing was there.
        Folders.Use(Path.Combine(game.DataFolder, "inner"));
        File.WriteAllText(Path.Combine(game.DataFolder, "secret.txt"), "do not read");
        Assert.Null(AssetLoader.GetFullPath(name, ".txt"));
        Assert.Equal("", AssetLoader.LoadText_Sync(name, a_mightNotExist: true));
        Assert.False(AssetLoader.doesFileExist(name, ".txt"));
        Assert.Contains(game.LogLines, l => l.Contains("asset name refused"));
    });

    [Fact]
    public void ABackslashSeparatesFoldersAndAssetsAreReadFromTheirOwnFolder() => Playtest.Run(game =>
    {
        var assets = ContentFixture.Use(game, ("deco/deco.xml", "<data />"), ("only-in-assets.txt", "a"));
        ContentFixture.Write(game.DataFolder, "land0/notes.txt", "land notes");
        Assert.Equal("<data />", AssetLoader.LoadXML_Sync("deco\\deco", fromAssets: true));
        Assert.Equal("land notes", AssetLoader.LoadText_Sync("land0\\notes"));
        // The backslash in the name becomes the platform's own separator, so the same name works
        // on every system.
        Assert.Equal(Path.Combine(assets, "deco", "deco.xml"), AssetLoader.GetFullPath("deco\\deco", ".xml", fromAssets: true));
        Assert.True(AssetLoader.doesFileExist("land0/notes", ".txt"));
        // The file exists, but only in the assets folder; without fromAssets the loader does not
        // look there.
        Assert.False(AssetLoader.doesFileExist("only-in-assets", ".txt"));
    });

    [Fact]
    public void AMissingRequiredFileMarksTheContentAndShowsOnePopup() => Playtest.Run(game =>
    {
        ContentFixture.UseRealContent(game);
        Screens.Register("empty", () => new EmptyScreen());
        game.Load("empty");
        Track.InitDone();
        Assert.Equal("", AssetLoader.LoadXML_Sync("land3/Scene7"));
        // A second miss of the same name: both are tracked, which makes two events, but they share
        // one popup.
        Assert.Null(AssetLoader.LoadPNG_Sync("land3/Scene7"));
        game.Step(40);
        Assert.Equal(1, Preferences.GetInt(RestartHandler.CorruptDataKey));
        Assert.Single(game.All<RestartHandler>());
        Assert.Contains(game.LogLines, l => l == "Warning: asset not found: land3/Scene7");
        var events = File.ReadAllLines(Path.Combine(game.DataFolder, DesktopAnalytics.FileName));
        Assert.Equal(2, events.Count(l => l.Contains("\"event\":\"asset_not_found\"") && l.Contains("\"filename\":\"land3/Scene7\"")));
        // The mark is on disk at once, before any quit.
        Assert.Contains("corrupt_data", File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)));
        game.Screenshot("restart-popup");

        game.Tap("RestartButton");
        // The tap does not quit in the same moment; the request follows within the next 0.3
        // seconds, and by then the popup is gone.
        Assert.False(App.QuitRequested);
        game.Wait(0.3);
        Assert.True(App.QuitRequested);
        Assert.Empty(game.All<RestartHandler>());
    });

    [Fact]
    public void AMissingOptionalFileIsQuiet() => Playtest.Run(game =>
    {
        ContentFixture.Use(game);
        Track.InitDone();
        Assert.Equal("", AssetLoader.LoadXML_Sync("Translations", a_mightNotExist: true));
        Assert.Null(AssetLoader.FindAudio_Sync("land0/music", a_mightNotExist: true));
        game.Step();
        Assert.Empty(game.All<RestartHandler>());
        // No analytics file at all means that not even one event was written for the two misses.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, DesktopAnalytics.FileName)));
        Assert.Equal(0, Preferences.GetInt(RestartHandler.CorruptDataKey));
    });

    [Fact]
    public void PicturesLoadWithTheirPivotAndTheAsyncLoaderCallsBackOnlyWhenFound() => Playtest.Run(game =>
    {
        ContentFixture.Use(game);
        using (var bitmap = new SKBitmap(40, 20))
        using (var png = bitmap.Encode(SKEncodedImageFormat.Png, 100))
        {
            // File.WriteAllBytes does not create missing folders.
            Directory.CreateDirectory(Path.Combine(game.DataFolder, "qzmons"));
            File.WriteAllBytes(Path.Combine(game.DataFolder, "qzmons", "fox.png"), png.ToArray());
        }
        var sprite = AssetLoader.LoadSprite_Sync("qzmons/fox", 0.5f, 0f)!;
        // 40×20 pixels give 0.4×0.2 units, so a unit is 100 pixels.
        Assert.Equal(new System.Numerics.Vector2(0.4f, 0.2f), sprite.UnitSize);
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0f), sprite.Pivot);

        var calls = new List<string>();
        AssetLoader.LoadPNG_Async("qzmons/fox", p => calls.Add($"fox {p.PixelSize}"));
        AssetLoader.LoadPNG_Async("qzmons/owl", _ => calls.Add("owl"), a_mightNotExist: true);
        // Even for a file that exists, the callback must not run inside the call itself; it
        // arrives during a later step.
        Assert.Empty(calls);
        // The decode runs on a pool thread, which a busy machine may start late: wait for it by the wall clock.
        var until = DateTime.UtcNow.AddSeconds(20);
        while (calls.Count == 0 && DateTime.UtcNow < until)
        {
            game.Step();
            Thread.Sleep(1);
        }
        // The loop ends at the first callback, so these extra steps give a wrong callback for the
        // missing "owl" time to show up.
        game.Step(10);
        Assert.Equal(["fox <40, 20>"], calls);
    });
}
