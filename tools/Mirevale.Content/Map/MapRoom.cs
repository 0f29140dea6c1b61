using Mirevale.Content.Scenes.Kit;

namespace Mirevale.Content.Map;

/// <summary>Tells a land's map where there is room: away from the portals, the road and the river.</summary>
public sealed class MapRoom(Func<double, double, double, bool> clear)
{
    /// <summary>Whether a thing of this reach can stand at (x, y).</summary>
    public bool Clear(double x, double y, double reach) => clear(x, y, reach);

    /// <summary>The first of a few tries that is clear, else the wanted place itself.</summary>
    public (double X, double Y) Near(Stage s, double x, double y, double reach, double wander = 80)
    {
        for (var i = 0; i < 60; i++)
        {
            double u = x + s.J(wander), v = y + s.J(wander);
            if (clear(u, v, reach))
                return (u, v);
        }
        return (x, y);
    }
}
