using System.Security.Cryptography;
using System.Text;

namespace Mirevale.Content.Pipeline;

/// <summary>Short, stable hashes for asset fingerprints.</summary>
public static class Fingerprint
{
    /// <summary>The hash of some parts, joined so that ("ab", "c") and ("a", "bc") differ.</summary>
    public static string Of(params IEnumerable<object?> parts)
    {
        var text = new StringBuilder();
        foreach (var part in parts)
            text.Append(Convert.ToString(part, System.Globalization.CultureInfo.InvariantCulture)).Append('\u001f');
        return Of(Encoding.UTF8.GetBytes(text.ToString()));
    }

    public static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes)[..16]);

    /// <summary>The hash of a file's bytes.</summary>
    public static string OfFile(string path)
    {
        using var stream = File.OpenRead(path);
        return Convert.ToHexStringLower(SHA256.HashData(stream)[..16]);
    }
}
