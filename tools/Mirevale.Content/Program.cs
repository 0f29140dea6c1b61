/*
 * Turns the command line into one of four commands and returns the exit code, 0 for success and 1
 * for a failed build or a failed check. The root command, build, check and sheet go through the
 * Build helper, which finds the repository and runs the pipeline; check and sheet then work on the
 * output it returns. The look command skips the build and paints straight from the sources.
 */
using System.CommandLine;
using Mirevale.Content.Checks;
using Mirevale.Content.Pipeline;
using Mirevale.Content.Sheets;

namespace Mirevale.Content;

/// <summary>Paints the art, composes the sound, checks the content and writes the assets folder and the packs.</summary>
static class Program
{
    static int Main(string[] args)
    {
        // Recursive lets the option stand after a subcommand too, as in "check --repository path".
        var repository = new Option<string?>("--repository") { Description = "The repository to build from (by default the one this tool was built in).", Recursive = true };
        var output = new Option<string?>("--output") { Description = "Where to write (by default artifacts/build in the repository).", Recursive = true };

        var build = new Command("build", "Makes the files that are missing or out of date, then the packs (the default).");
        var check = new Command("check", "Builds, then checks the built content: files, pictures, texts, catalogue and scenes.");
        var sheet = new Command("sheet", "Builds, then draws contact sheets of the built pictures to artifacts/content.");

        var look = new Command("look", "Paints the chosen scenes of a land straight from their recipes, with and without findables, to artifacts/content/look.");
        // Without the option the land is 0.
        var land = new Option<int>("--land") { Description = "The land whose scenes to paint.", DefaultValueFactory = _ => 0 };
        var scenes = new Argument<int[]>("scenes") { Description = "Scene indices (all when none).", Arity = ArgumentArity.ZeroOrMore };
        look.Options.Add(land);
        look.Arguments.Add(scenes);

        var root = new RootCommand("Builds Mirevale's content from the sources in the repository.") { build, check, sheet, look };
        root.Options.Add(repository);
        root.Options.Add(output);

        // Running the tool with no command does the same as build.
        root.SetAction(r => Build(r.GetValue(repository), r.GetValue(output)).Result.Succeeded ? 0 : 1);
        build.SetAction(r => Build(r.GetValue(repository), r.GetValue(output)).Result.Succeeded ? 0 : 1);
        check.SetAction(r =>
        {
            var (sources, outputRoot, result) = Build(r.GetValue(repository), r.GetValue(output));
            // Stops here after a failed build, so the checker does not report on output that is
            // incomplete.
            if (!result.Succeeded)
                return 1;
            var problems = Checker.Run(sources, outputRoot, AssetSources.In(typeof(Program).Assembly), Console.Out);
            foreach (var problem in problems)
                Console.WriteLine(problem);
            Console.WriteLine(problems.Count == 0 ? "Check: all well." : $"Check: {problems.Count} problem(s).");
            // One problem is enough to make the exit code 1, which lets a script stop on it.
            return problems.Count == 0 ? 0 : 1;
        });
        sheet.SetAction(r =>
        {
            var (sources, outputRoot, result) = Build(r.GetValue(repository), r.GetValue(output));
            if (!result.Succeeded)
                return 1;
            // The font comes from the installed npm packages, so those must be in place before
            // sheets can be drawn.
            var font = Path.Combine(sources.NodeModules, "@expo-google-fonts", "baloo-2", "800ExtraBold", "Baloo2_800ExtraBold.ttf");
            foreach (var written in ContactSheets.Draw(outputRoot, Path.Combine(sources.Repository, "artifacts", "content"), font))
                Console.WriteLine(written);
            return 0;
        });
        look.SetAction(r =>
        {
            // Resolves the repository as Build does, but without building, so the output option
            // has no effect on this command.
            var sources = r.GetValue(repository) is string given ? new Sources(given) : Sources.Find(AppContext.BaseDirectory);
            var to = Path.Combine(sources.Repository, "artifacts", "content", "look");
            // With no indices given the array is empty, which stands for all scenes of the land.
            SceneLook.Draw(sources.NodeModules, to, r.GetValue(land), r.GetValue(scenes) ?? [], Console.Out);
            return 0;
        });
        return root.Parse(args).Invoke();
    }

    /// <summary>
    /// Without a repository, the search starts at the tool's own folder and climbs, so the current
    /// directory does not matter. The output root is returned along with the sources so that later
    /// steps read the folder that was just built.
    /// </summary>
    static (Sources Sources, string OutputRoot, BuildResult Result) Build(string? repository, string? output)
    {
        var sources = repository != null ? new Sources(repository) : Sources.Find(AppContext.BaseDirectory);
        var outputRoot = output ?? Path.Combine(sources.Repository, "artifacts", "build");
        var result = new Runner(sources, outputRoot, Console.Out).Build(AssetSources.In(typeof(Program).Assembly));
        return (sources, outputRoot, result);
    }
}
