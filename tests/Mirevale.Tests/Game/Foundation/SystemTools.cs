using System.Diagnostics;

namespace Mirevale.Tests.Game.Foundation;

/// <summary>The system's own base64 and gzip, to check the save against tools we did not write.</summary>
static class SystemTools
{
    /// <summary>The JSON in a save file, unpacked with base64 -d and gzip -d; none when the tools are missing.</summary>
    public static string? Unpack(string saveFile)
    {
        try
        {
            var info = new ProcessStartInfo("sh", ["-c", $"base64 -d '{saveFile}' | gzip -d"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var p = Process.Start(info)!;
            var output = p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            return p.ExitCode == 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
