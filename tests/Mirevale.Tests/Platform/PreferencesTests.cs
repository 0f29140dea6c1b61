/*
 * Checks that preferences last across a relaunch and that a file which cannot be parsed is kept
 * under another name. Each test points Folders at the game's own data folder before touching
 * Preferences, and again inside Relaunch.
 */
using Mirevale.Driver;
using Mirevale.Platform;

namespace Mirevale.Tests.Platform;

public class PreferencesTests
{
    [Fact]
    public void ValuesSurviveARelaunchAndNoTemporaryFileIsLeft() => Playtest.Run(game =>
    {
        Folders.Use(game.DataFolder);
        Preferences.SetInt("energy", 42);
        Preferences.SetFloat("musicVolume", 0.25f);
        Preferences.SetString("email", "a \"quoted\" name");
        Assert.Equal(42, Preferences.GetInt("energy"));
        Assert.Equal(0.25f, Preferences.GetFloat("musicVolume"));
        Preferences.Save();
        // Keeps only dot-files and the preferences file from the listing, so a temporary dot-file
        // left by Save would show up as an extra name.
        Assert.Equal([Preferences.FileName], Directory.GetFiles(game.DataFolder).Select(Path.GetFileName).Where(f => f!.StartsWith(".") || f == Preferences.FileName));
        game.Relaunch(again =>
        {
            Folders.Use(again.DataFolder);
            Assert.Equal(42, Preferences.GetInt("energy"));
            Assert.Equal(0.25f, Preferences.GetFloat("musicVolume"));
            Assert.Equal("a \"quoted\" name", Preferences.GetString("email"));
            // A key that was never set gives the caller's default, here 7.
            Assert.Equal(7, Preferences.GetInt("missing", 7));
            Preferences.DeleteKey("energy");
            Preferences.Save();
            Assert.False(Preferences.HasKey("energy"));
        });
    });

    /// <summary>
    /// The three contents fail differently: broken JSON, valid JSON whose root is an array rather
    /// than an object, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void AnUnreadableFileIsSetAsideNotOverwritten(string content) => Playtest.Run(game =>
    {
        Folders.Use(game.DataFolder);
        var path = Path.Combine(game.DataFolder, Preferences.FileName);
        File.WriteAllText(path, content);
        // This first read meets the bad file and still answers 0. The value saved next goes to a
        // fresh file, while the old text must survive unchanged in the one set aside.
        Assert.Equal(0, Preferences.GetInt("energy"));
        Preferences.SetInt("energy", 5);
        Preferences.Save();
        var aside = Directory.GetFiles(game.DataFolder, Preferences.FileName + ".unreadable-*");
        Assert.Single(aside);
        Assert.Equal(content, File.ReadAllText(aside[0]));
        Assert.Contains("\"energy\": 5", File.ReadAllText(path));
        Assert.Contains(game.LogLines, l => l.Contains("could not be read"));
    });
}
