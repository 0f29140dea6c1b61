/*
 * Checks a land's recipes without painting them and yields one line of text per problem. Each
 * scene is checked by itself while its names are tallied, and the tally is judged once all scenes
 * have been read.
 */
using Mirevale.Content.Items;

namespace Mirevale.Content.Scenes;

/// <summary>The rules a land's scenes keep: enough findables, all drawable, none overused, none a portrait.</summary>
public static class SceneRules
{
    public const int MinFindables = 40, MaxScenesPerFindable = 8;

    public static IEnumerable<string> Check(int land, IReadOnlyList<SceneRecipe> scenes, Func<string, bool> pictureExists)
    {
        var uses = new Dictionary<string, int>();
        for (int i = 0; i < scenes.Count; i++)
        {
            var scene = scenes[i];
            string where = $"land{land} scene {i} ({scene.Name})";
            List<Kit.Findable> all = [];
            // The message is carried out of the try block because C# allows no yield inside a
            // catch clause.
            string? unreadable = null;
            try
            {
                all = [.. scene.AllFindables];
            }
            catch (FormatException e)
            {
                unreadable = e.Message;
            }
            if (unreadable != null)
            {
                yield return $"{where}: {unreadable}";
                // An unreadable scene is reported once and adds nothing to the tally.
                continue;
            }
            if (all.Count < MinFindables)
                yield return $"{where}: {all.Count} findables, fewer than {MinFindables}";
            foreach (var twice in all.GroupBy(f => f.Name).Where(g => g.Count() > 1))
                yield return $"{where}: {twice.Key} is hidden twice";
            // A name hidden twice in one scene counts as one use, so the tally is of scenes and
            // not of pictures.
            foreach (var f in all.DistinctBy(f => f.Name))
            {
                if (!pictureExists(f.Name))
                    yield return $"{where}: no picture named {f.Name}";
                if (ItemCatalogue.Portraits.Contains(f.Name))
                    yield return $"{where}: {f.Name} is a head only, not a findable";
                uses[f.Name] = uses.GetValueOrDefault(f.Name) + 1;
            }
        }
        // Eight scenes still pass and nine are reported; ordinal sorting keeps the report in the
        // same order on every run.
        foreach (var (name, count) in uses.Where(u => u.Value > MaxScenesPerFindable).OrderBy(u => u.Key, StringComparer.Ordinal))
            yield return $"land{land}: {name} is hidden in {count} scenes, more than {MaxScenesPerFindable}";
    }
}
