using System.Diagnostics;

namespace Mirevale.Bench;

/// <summary>An Xvfb display of the bench's own, started when there is no display to open the window on.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process? server;

    VirtualDisplay(Process? server) => this.server = server;

    public bool Failed => server == null;

    /// <summary>Null when a display is already set; else a started Xvfb (or a failed one, having said why).</summary>
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return null;
        // A number no other server holds: its socket and lock file are both absent.
        var number = Enumerable.Range(150, 100).FirstOrDefault(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        Process? xvfb = null;
        try
        {
            var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true };
            foreach (var a in new[] { $":{number}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" })
                start.ArgumentList.Add(a);
            xvfb = Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception)
        {
        }
        if (xvfb == null)
        {
            Console.Error.WriteLine("bench: no display is set and Xvfb could not be started.");
            return new VirtualDisplay(null);
        }
        xvfb.BeginErrorReadLine();
        for (var i = 0; i < 100 && !File.Exists($"/tmp/.X11-unix/X{number}") && !xvfb.HasExited; i++)
            Thread.Sleep(50);
        if (xvfb.HasExited)
        {
            Console.Error.WriteLine("bench: Xvfb stopped as it started.");
            return new VirtualDisplay(null);
        }
        Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
        return new VirtualDisplay(xvfb);
    }

    public void Dispose()
    {
        if (server is { HasExited: false })
        {
            // Asked to stop, Xvfb removes its socket and lock file; killed, it leaves them behind.
            Terminate(server.Id, 15);
            if (!server.WaitForExit(2000))
                server.Kill();
            server.WaitForExit();
        }
        server?.Dispose();
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
    static extern int Terminate(int pid, int signal);
}
