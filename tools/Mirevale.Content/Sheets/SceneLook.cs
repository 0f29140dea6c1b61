/*
 * Paints scenes of one land in parallel for people to look at, bypassing the asset files. Each
 * worker goes through the same steps as SceneRecipe.Make but times them, then Compose flattens the
 * result into two PNGs. Workers share the sprite library, while each has a stage of its own.
 */
using System.Diagnostics;
using Mirevale.Content.Items;
using Mirevale.Content.Scenes;
using Mirevale.Content.Scenes.Kit;
using SkiaSharp;

namespace Mirevale.Content.Sheets;

/// <summary>
/// Paints chosen scenes straight from their recipes, says how long each step took, and writes each at full size
/// twice: with every findable drawn in, and with none (the foreground only).
/// </summary>
public static class SceneLook
{
    public static IReadOnlyList<string> Draw(string nodeModules, string to, int land, IReadOnlyList<int> scenes, TextWriter log)
    {
        Directory.CreateDirectory(to);
        var sprites = new EmojiLibrary(nodeModules);
        var recipes = SceneAssets.Lands[land];
        // An empty choice means every scene of the land; otherwise the numbers are positions in
        // the land's list.
        var chosen = scenes.Count > 0 ? scenes : Enumerable.Range(0, recipes.Count).ToList();
        // Each worker fills only the slot of its own index, so no lock is needed and the results
        // keep the chosen order whichever scene ends first.
        var written = new List<string>[chosen.Count];
        var lines = new string[chosen.Count];
        Parallel.For(0, chosen.Count, i =>
        {
            var recipe = recipes[chosen[i]];
            var clock = Stopwatch.StartNew();
            using var stage = new Stage(recipe.Seed, recipe.Light, sprites, recipe.LightSide);
            // Awaited here before painting, where Make lets the two overlap, so that sprites and
            // paint can be timed apart. The total can therefore be longer than Make would take.
            sprites.Prepare(recipe.AllFindables.Select(f => f.Name).Concat(recipe.Ghosts.Select(g => g.Name)));
            double prepared = clock.Elapsed.TotalSeconds;
            recipe.Paint(stage);
            double painted = clock.Elapsed.TotalSeconds;
            // Hiding needs the seats that Paint offered, so it has to come after it.
            foreach (var (kind, list) in recipe.Findables)
                stage.Hide(kind, list);
            foreach (var ghost in recipe.Ghosts)
                stage.AddGhost(ghost.Name, ghost.X, ghost.Y, ghost.Size, ghost.Mirror);
            double seated = clock.Elapsed.TotalSeconds;
            var scene = Finish.Paint(stage);
            double finished = clock.Elapsed.TotalSeconds;
            int asked = recipe.AllFindables.Count();
            // The clock is never reset, so each step is the difference between two readings. Fewer
            // seated than asked means some findables found no place.
            lines[i] = $"land{land} scene {chosen[i]} ({recipe.Name}): {stage.Placements.Count}/{asked} seated; " +
                $"sprites {prepared:0.00}s, paint {painted - prepared:0.00}s, seat {seated - painted:0.00}s, finish {finished - seated:0.00}s, all {finished:0.00}s";
            string name = Path.Combine(to, $"land{land}-{chosen[i]}");
            written[i] = [Compose(scene, name + "-full.png", all: true), Compose(scene, name + "-bare.png", all: false)];
        });
        // Written after the parallel loop has ended, so lines come in order and the log is used by
        // one thread.
        foreach (var line in lines)
            log.WriteLine(line);
        return [.. written.SelectMany(w => w)];
    }

    /// <summary>
    /// Draws the sprites in the scene's own order over the background. Ghosts are left out of both
    /// pictures; without all, only the foreground sprite is kept.
    /// </summary>
    static string Compose(PaintedScene scene, string file, bool all)
    {
        using var surface = Images.Surface(scene.Background.Width, scene.Background.Height);
        surface.Canvas.DrawImage(scene.Background, 0, 0, Images.Smooth);
        foreach (var sprite in scene.Sprites)
            if (sprite.Type != SceneSprite.GhostType && (all || sprite.Id == SceneSprite.ForegroundId))
                surface.Canvas.DrawImage(sprite.Picture, sprite.X, sprite.Y, Images.Smooth);
        using var image = surface.Snapshot();
        File.WriteAllBytes(file, Images.Png(image));
        return file;
    }
}
