/*
 * Turns each scene recipe into four assets that share one fingerprint and one lazy paint, and
 * checks the recipes land by land through SceneRules. Both methods are iterators, so nothing runs,
 * not even the loading of the emoji library, until the caller enumerates them.
 */
using Mirevale.Content.Items;
using Mirevale.Content.Pipeline;
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Lands;

namespace Mirevale.Content.Scenes;

/// <summary>
/// The hidden-object scenes of every land: for each, the background picture, the atlas picture, the atlas
/// description and the scene description. One paint serves all four files of a scene.
/// </summary>
public sealed class SceneAssets : IAssetSource
{
    /// <summary>
    /// A land's place in this list is its number in the asset paths, so reordering the lands
    /// renames their files.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<SceneRecipe>> Lands { get; } = [.. LandRegistry.All.Select(l => l.Scenes)];

    public IEnumerable<Asset> Assets(Sources sources)
    {
        var sprites = new EmojiLibrary(sources.NodeModules);
        for (int land = 0; land < Lands.Count; land++)
            for (int index = 0; index < Lands[land].Count; index++)
            {
                var recipe = Lands[land][index];
                // The first of the four assets to be read paints the scene and the others reuse
                // the result; an asset never read costs no painting.
                var painted = new Lazy<SceneFiles>(() => SceneFiles.Of(recipe.Make(sprites)));
                string folder = $"updates/land{land}/", print = Fingerprint(recipe);
                yield return new($"{folder}bg{index}.jpg", print, () => painted.Value.Background);
                yield return new($"{folder}Scene{index}.png", print, () => painted.Value.Atlas);
                yield return new($"{folder}Scene{index}.xml", print, () => painted.Value.AtlasDescription);
                yield return new($"{folder}{index}.xml", print, () => painted.Value.SceneDescription);
            }
    }

    public IEnumerable<string> Check(Sources sources)
    {
        var library = new EmojiLibrary(sources.NodeModules);
        for (int land = 0; land < Lands.Count; land++)
            foreach (var problem in SceneRules.Check(land, Lands[land], library.Has))
                yield return problem;
    }

    /// <summary>
    /// Changes with the scene's name, its version or the kit's number; an edit to a recipe alone
    /// leaves it as it was.
    /// </summary>
    public static string Fingerprint(SceneRecipe recipe) => $"scene {recipe.Name} v{recipe.Version} kit {KitVersion.Number}";
}
