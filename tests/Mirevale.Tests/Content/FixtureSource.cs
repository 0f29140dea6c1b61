using System.Text;
using Mirevale.Content.Pipeline;

namespace Mirevale.Tests.Content;

/// <summary>An asset source whose files a test sets by hand, counting what it is asked to make.</summary>
public sealed class FixtureSource(string name = "Fixture") : IAssetSource
{
    public readonly Dictionary<string, (string Fingerprint, string Text)> Files = [];
    public readonly List<string> MadePaths = [];
    public string? FailOn;

    public override string ToString() => name;

    public IEnumerable<Asset> Assets(Sources sources) =>
        Files.Select(f => new Asset(f.Key, f.Value.Fingerprint, () =>
        {
            if (f.Key == FailOn)
                throw new InvalidOperationException("the recipe broke");
            lock (MadePaths)
                MadePaths.Add(f.Key);
            return Encoding.UTF8.GetBytes(f.Value.Text);
        }));
}
