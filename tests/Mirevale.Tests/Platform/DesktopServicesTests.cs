using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Tests.Platform;

public class DesktopServicesTests
{
    [Fact]
    public void PushAndCrashReportsKeepTheirRecordsInTheDataFolderAndNeverTheKey() => Playtest.Run(game =>
    {
        Folders.Use(game.DataFolder);
        PushNotifications.Service.Start("mirevale-desktop");
        PushNotifications.Service.RequestPermission();
        var push = File.ReadAllLines(Path.Combine(game.DataFolder, DesktopPushNotifications.FileName));
        Assert.Equal(2, push.Length);
        Assert.Contains("\"app\":\"mirevale-desktop\"", push[0]);

        var crashes = Path.Combine(game.DataFolder, DesktopCrashReporter.FileName);
        // Both exceptions logged below are announced beforehand. The first comes while the empty
        // key leaves the reporter unstarted, so only the second reaches the file, which must hold
        // exactly one line.
        game.ExpectExceptions(2);
        CrashReporter.Service.Start("");
        Log.Exception(new InvalidOperationException("before"), "test");
        Assert.False(CrashReporter.Service.IsStarted);
        CrashReporter.Service.Start("secret-crash-key");
        Log.Exception(new InvalidOperationException("after"), "test");
        var lines = File.ReadAllLines(crashes);
        Assert.Single(lines);
        Assert.Contains("\"message\":\"after\"", lines[0]);
        Assert.DoesNotContain(Directory.GetFiles(game.DataFolder), f => File.ReadAllText(f).Contains("secret-crash-key"));
    });
}
