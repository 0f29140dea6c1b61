namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>
/// Chooses the grid's width and height: among the ten shapes closest to the screen's shape, the one
/// whose number of cells is nearest the target. The shapes are ranked once, on first use.
/// </summary>
public static class PlayfieldSize
{
    const int Smallest = 5;
    const int Largest = 14;
    const int Kept = 10;

    static List<Layout>? layouts;

    public static IReadOnlyList<Layout>? Layouts => layouts;

    public static (int w, int h) Calculate(float aspect, int targetCount)
    {
        layouts ??= Rank(aspect);
        var best = layouts[0];
        foreach (var layout in layouts)
            if (Math.Abs(layout.count - targetCount) < Math.Abs(best.count - targetCount))
                best = layout;
        return (best.w, best.h);
    }

    static List<Layout> Rank(float aspect)
    {
        var all = new List<Layout>();
        for (var w = Smallest; w <= Largest; w++)
            for (var h = Smallest; h <= Largest; h++)
                all.Add(new Layout(w, h, Math.Abs(aspect - (float)w / h)));
        return [.. all.OrderBy(l => l.distanceFromTargetRatio).Take(Kept)];
    }
}
