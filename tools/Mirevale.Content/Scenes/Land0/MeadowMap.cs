/*
 * Supplies the colours, scattered flowers, trees, houses and landmarks for a meadow map. Its
 * methods draw on the Stage passed to them and hold no state. Landmarks draws nothing itself: it
 * yields pairs of a Y and an action, and the caller decides when to run each action.
 */
using Mirevale.Content.Map;
using Mirevale.Content.Scenes.Kit;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Land0;

/// <summary>The meadows' map: green fields in flower, woods, cottages, a windmill and a castle.</summary>
public sealed class MeadowMap : MapTheme
{
    public override int Version => 1;

    public override (Colour Top, Colour Bottom) Ground => (0x8ac860, 0x5ca840);

    public override (Colour Light, Colour Dark) Patches => (0xb8e070, 0x3c8a3c);

    public override void Scatter(Stage s) => s.Meadow(0, 140, 0xffffff, 0xffd0e0, 0xfff080, 0xd0b0ff);

    public override void Tree(Stage s, double x, double y, double r) => MeadowTree(s, x, y, r);

    public override void House(Stage s, double x, double y) =>
        s.House(x, y, 100, 110, 0xf0d8b0, s.Pick<Colour>(0xb84c40, 0x3c7c94, 0xc87838));

    public override IEnumerable<(double Y, Action Draw)> Landmarks(Stage s, MapRoom room)
    {
        // The first number repeats the base line given to the drawing call, so both must change
        // together.
        yield return (460, () => s.Windmill(120, 460, 110));
        yield return (210, () => Castle(s, 130, 210));
    }

    static void Castle(Stage s, double x, double y)
    {
        s.Stones(Rect(x - 80, y - 80, 160, 80), 0xd8d0d8, 24, 14);
        foreach (var (u, h) in new (double, double)[] { (-86, 140), (86, 140), (-30, 175), (34, 160) })
            s.Tower(x + u, y, 34, h, 0xe8e0e8, 0x7a58b0, onion: false);
        // The gate is drawn last, over the wall, and its foot (160 + 50) meets the castle's base
        // at 210.
        s.Fill(Arch(x - 18, y - 50, 36, 50), 0x4a2c3c);
    }
}
