using System.Diagnostics;
using Mirevale.Content.Sound.Synth;

namespace Mirevale.Content.Sound;

/// <summary>Encodes samples to MP3 with the npm encoder, through the small script beside this file.</summary>
public static class Mp3Encoder
{
    public const int Kbps = 128;

    /// <summary>
    /// The silence before the first sample: the encoder's 576 frames and the decoder's 529. The game's
    /// decoder trims what the note says and adds nothing of its own, so the note says both.
    /// </summary>
    const int EncoderPriming = 576 + 529;

    const string Package = "@breezystack/lamejs";

    public static string ScriptPath(string repository) =>
        Path.Combine(repository, "tools", "Mirevale.Content", "Sound", "encode-mp3.mjs");

    public static byte[] Encode(float[] interleaved, int channels, string repository, string nodeModules)
    {
        var package = Path.Combine(nodeModules, "@breezystack", "lamejs");
        if (!Directory.Exists(package))
            throw new InvalidOperationException($"The MP3 encoder {Package} is not installed; run 'npm ci --ignore-scripts' in tools/Mirevale.Content.");
        var start = new ProcessStartInfo("node")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { ScriptPath(repository), package, channels.ToString(), Wave.Rate.ToString(), Kbps.ToString() })
            start.ArgumentList.Add(arg);
        using var node = Process.Start(start) ?? throw new InvalidOperationException("node could not be started.");
        var error = node.StandardError.ReadToEndAsync();
        using var output = new MemoryStream();
        var copy = node.StandardOutput.BaseStream.CopyToAsync(output);
        var pcm = WavFile.ToPcm16(interleaved);
        var bytes = new byte[pcm.Length * 2];
        Buffer.BlockCopy(pcm, 0, bytes, 0, bytes.Length);
        using (var input = node.StandardInput.BaseStream)
            input.Write(bytes);
        copy.Wait();
        node.WaitForExit();
        if (node.ExitCode != 0 || output.Length == 0)
            throw new InvalidOperationException($"The MP3 encoder failed ({node.ExitCode}): {error.Result.Trim()}");
        // Note the encoder's priming and padding in the file, so a looping track turns without a gap.
        return Mp3Gapless.Write(output.ToArray(), EncoderPriming, interleaved.Length / channels);
    }
}
