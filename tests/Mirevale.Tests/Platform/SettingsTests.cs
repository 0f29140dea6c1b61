/*
 * Checks how settings typed by hand are read, kept through a save and set aside when broken, with
 * the secret they may hold kept out of the log.
 */
using Mirevale.Driver;
using Mirevale.Platform;

namespace Mirevale.Tests.Platform;

public class SettingsTests
{
    [Fact]
    public void AHandWrittenFileIsReadAsTextAndSurvivesASave() => Playtest.Run(game =>
    {
        Folders.Use(game.DataFolder);
        // Mixes value types on purpose: the number reads both as 4096 and as its text, while the
        // nested object and an absent key read as empty text.
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), """{ "url": "https://x.test", "cap": 4096, "on": true, "nested": { "a": 1 } }""");
        Assert.Equal("https://x.test", Settings.GetString("url"));
        Assert.Equal(4096, Settings.GetInt("cap"));
        Assert.Equal("4096", Settings.GetString("cap"));
        Assert.True(Settings.GetBool("on"));
        Assert.Equal("", Settings.GetString("nested"));
        Assert.Equal("", Settings.GetString(Settings.RemoteSettingsUrl));
        Settings.SetString("attribution_key", "k-123");
        Settings.Save();
        game.Relaunch(again =>
        {
            Folders.Use(again.DataFolder);
            Assert.Equal("k-123", Settings.GetString("attribution_key"));
            // Cap was never set by code, so finding it here shows that Save kept the hand-written
            // entries beside the new one.
            Assert.Equal(4096, Settings.GetInt("cap"));
        });
    });

    [Fact]
    public void AnUnreadableFileIsSetAsideWithoutLoggingItsContent() => Playtest.Run(game =>
    {
        Folders.Use(game.DataFolder);
        var path = Path.Combine(game.DataFolder, Settings.FileName);
        // The closing brace is missing, so parsing fails after the secret has already been read.
        File.WriteAllText(path, """{ "crash_report_key": "very-secret" """);
        Assert.Equal("", Settings.GetString("crash_report_key"));
        Assert.Single(Directory.GetFiles(game.DataFolder, Settings.FileName + ".unreadable-*"));
        // With no Save in this test, the path stays empty, which shows that the bad file was moved
        // rather than copied.
        Assert.False(File.Exists(path));
        Assert.Contains(game.LogLines, l => l.Contains("Settings could not be read"));
        Assert.DoesNotContain(game.LogLines, l => l.Contains("very-secret"));
    });
}
