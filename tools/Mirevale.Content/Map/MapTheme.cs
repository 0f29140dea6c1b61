using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Map;

/// <summary>
/// What makes one land's map its own: the ground, its colour patches and flowers, the trees, the houses and the
/// landmarks. The river, the road, the bridge, the portal pads and the edges are the same on every land, so that
/// lands stacked one above the other meet without a seam.
/// </summary>
public abstract class MapTheme
{
    /// <summary>Raise when this land's map changes.</summary>
    public abstract int Version { get; }

    /// <summary>The ground's colour at the top and the bottom of the picture, away from the edges.</summary>
    public abstract (Colour Top, Colour Bottom) Ground { get; }

    /// <summary>The two colours of the soft patches laid over the ground.</summary>
    public abstract (Colour Light, Colour Dark) Patches { get; }

    /// <summary>Paints what lies on the ground before the river and the road (a shore, dunes, snowfields).</summary>
    public virtual void Lay(Stage s, MapRoom room) { }

    /// <summary>Whether trees and houses may stand at (x, y): not in the land's own water, say.</summary>
    public virtual bool Open(double x, double y) => true;

    /// <summary>Small things scattered over the ground after the road (flowers, shells, stones).</summary>
    public abstract void Scatter(Stage s);

    /// <summary>How often trees grow (0 to 1) and how many at most.</summary>
    public virtual (double Share, int Most) Trees => (.48, 170);

    public abstract void Tree(Stage s, double x, double y, double r);

    public virtual int Houses => 7;

    public abstract void House(Stage s, double x, double y);

    /// <summary>The land's large pieces, each with the height of its foot so that all are drawn from the top down.</summary>
    public abstract IEnumerable<(double Y, Action Draw)> Landmarks(Stage s, MapRoom room);

    /// <summary>A tree of the meadows: a pine or a round crown, now and then in blossom.</summary>
    protected static void MeadowTree(Stage s, double x, double y, double r)
    {
        if (s.Chance(.55))
            s.Pine(x, y, r * 3.4, s.Pick<Colour>(0x2a6a44, 0x347a4c, 0x23603e));
        else
        {
            s.Foot(x, y, r * .9);
            s.Fill(Rect(x - 4, y - r * .9, 8, r * .9), Palette.Walnut);
            var bloom = s.Pick<Colour>(0x5ca83c, 0x4c9a3c, 0xf0a0c0, 0xe89040);
            s.Canopy(x, y - r * 1.3, r, r * .85, 9, 5, bloom.G > bloom.R ? null : [bloom.Shade(.6), bloom.Shade(.2), bloom, bloom.Light(.4)]);
        }
    }
}
