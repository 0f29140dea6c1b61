using System.CommandLine;

namespace Mirevale.Content;

/// <summary>Paints the art, composes the sound, checks the content and writes the assets folder and the packs.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Builds Mirevale's content from the sources in the repository.");
        return root.Parse(args).Invoke();
    }
}
