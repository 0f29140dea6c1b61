namespace Mirevale.Content.Packs;

/// <summary>One archive that carries data-folder files to the player.</summary>
public readonly record struct Pack(PackKind Kind, int Update = 0)
{
    public static readonly Pack Starter = new(PackKind.Starter);
    public static readonly Pack Creatures = new(PackKind.Creatures);

    public static Pack Numbered(int update) => new(PackKind.Update, update);
}
