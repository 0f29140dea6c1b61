using Mirevale.Content.Scenes.Kit;

namespace Mirevale.Content.Scenes;

/// <summary>
/// One hidden-object place: its light, its far, middle and front pieces, then its findables.
/// Raise <see cref="Version"/> when the recipe changes so that only this scene is painted again.
/// </summary>
public abstract class SceneRecipe
{
    /// <summary>A short name for the place, e.g. "library".</summary>
    public abstract string Name { get; }

    public abstract int Version { get; }

    public abstract Daylight Light { get; }

    /// <summary>-1 when the light comes from the left, 1 from the right.</summary>
    public virtual double LightSide => -1;

    public virtual int Seed => Name.Aggregate(17, (h, c) => h * 31 + c);

    /// <summary>Paints the pieces and offers their seats.</summary>
    public abstract void Paint(Stage s);

    /// <summary>What is hidden, by seat kind, in the order it is seated: "name/size[/turn]" separated by blanks.</summary>
    public abstract IReadOnlyList<(SeatKind Kind, string List)> Findables { get; }

    /// <summary>Creatures that now and then fade into the scene.</summary>
    public virtual IReadOnlyList<Ghost> Ghosts => [];

    public IEnumerable<Findable> AllFindables => Findables.SelectMany(f => Findable.List(f.List));

    /// <summary>Paints the whole scene on a stage of its own.</summary>
    public PaintedScene Make(ISprites sprites)
    {
        using var stage = new Stage(Seed, Light, sprites, LightSide);
        var ready = Task.Run(() => sprites.Prepare(AllFindables.Select(f => f.Name).Concat(Ghosts.Select(g => g.Name))));
        Paint(stage);
        ready.Wait();
        foreach (var (kind, list) in Findables)
            stage.Hide(kind, list);
        foreach (var ghost in Ghosts)
            stage.AddGhost(ghost.Name, ghost.X, ghost.Y, ghost.Size, ghost.Mirror);
        return Finish.Paint(stage);
    }
}
