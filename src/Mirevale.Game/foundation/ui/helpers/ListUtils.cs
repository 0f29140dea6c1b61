using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Ui;

public static class ListUtils
{
    /// <summary>Shuffles in place, <paramref name="loops"/> times over, with the game's random source.</summary>
    public static void Shuffle<T>(IList<T> list, int loops = 1)
    {
        for (var loop = 0; loop < loops; loop++)
            for (var i = 0; i < list.Count; i++)
            {
                var j = Time.Random.Next(i, list.Count);
                (list[i], list[j]) = (list[j], list[i]);
            }
    }
}
