/*
 * Builds a gallery page 780 wide and 1300 high as one node tree, in three bands from top to
 * bottom: a grid of sprite effects, a grid of particle presets and a bowl that bodies fall into.
 * Build makes the root and passes it to one method per band, which hangs its cells and captions on
 * it. After that the page moves by callbacks alone: Driver nodes hand their elapsed seconds to a
 * closure, and timers set with Every replay particles and drop bodies. Each band's top is worked
 * out from the band above, so a changed cell height shifts everything below it.
 */
using System.Numerics;
using Mirevale.Engine;
using SkiaSharp;

namespace Mirevale.Game.DevTools;

/// <summary>
/// The gallery's page of sprite effects, particles and physics bodies, all on pictures painted in
/// code: one cell per effect, the particle presets playing, and coins dropping into a bowl.
/// </summary>
public static class GalleryEffectsSection
{
    public const float Width = 780f, Height = 1300f;
    const float CellWidth = Width / 4, EffectCellHeight = 190f, ParticleCellHeight = 180f;
    /// <summary>
    /// Positions count from the page's centre with y growing upwards, so the top edge is 650 and
    /// this is 610.
    /// </summary>
    const float EffectsTop = Height / 2 - 40;
    /// <summary>
    /// Three rows of 190 and a gap of 40 come off: 610 - 570 - 40 = 0. The 3 has to match the rows
    /// that the twelve effect cells fill at four to a row.
    /// </summary>
    const float ParticlesTop = EffectsTop - EffectCellHeight * 3 - 40;
    /// <summary>
    /// Two particle rows and a gap put this at 0 - 360 - 40 = -400, which leaves 250 down to the
    /// page's bottom edge at -650.
    /// </summary>
    const float BodiesTop = ParticlesTop - ParticleCellHeight * 2 - 40;

    /// <summary>How many bodies the bowl holds before the oldest goes.</summary>
    const int BowlCapacity = 16;

    public static Node Build()
    {
        var root = new Node("GalleryEffects") { Size = new Vector2(Width, Height) };
        root.Add(Title("Sprite effects", EffectsTop + 18));
        AddEffects(root);
        root.Add(Title("Particles", ParticlesTop + 18));
        AddParticles(root);
        root.Add(Title("Bodies", BodiesTop + 18));
        AddBowl(root);
        return root;
    }

    static void AddEffects(Node root)
    {
        var gem = GallerySamples.Gem();
        var card = GallerySamples.Card();
        var egg = GallerySamples.Egg();
        // These three effects have their own variables because the driver at the end of the method
        // goes on changing their amounts; the others keep the settings they are created with.
        var dissolve = new DissolveEffect();
        var fade = new CircularFadeEffect { Center = new Vector2(0.15f, 0.1f) };
        var desaturate = new DesaturateEffect();
        (string name, Picture picture, SpriteEffect effect)[] cells =
        [
            ("outline", gem, new OutlineEffect { Pulse = 0.5f }),
            ("outline only", card, new OutlineEffect { HideSource = true, Color = new Color(0.4f, 0.9f, 1f), Spread = 5 }),
            ("desaturate", gem, desaturate),
            ("shine", card, new ShineEffect()),
            ("fire", gem, new FireEffect()),
            ("lightning", egg, new LightningEffect()),
            ("smoke", egg, new SmokeEffect()),
            ("old film", card, new OldFilmEffect()),
            ("dissolve", card, dissolve),
            ("circular fade", gem, fade),
            ("gold", egg, new GoldEffect()),
            ("gold, atlas turned", GallerySamples.RotatedAtlasEgg(), new GoldEffect { Amount = 0.7f }),
        ];
        for (var i = 0; i < cells.Length; i++)
        {
            var (name, picture, effect) = cells[i];
            // Integer division gives the row and the remainder the column; the half steps to the
            // cell's middle. Cell 5 is column 1, row 1: x = -390 + 195 * 1.5 = -97.5 and y = 610 -
            // 190 * 1.5 = 325.
            var centre = new Vector2(-Width / 2 + CellWidth * (i % 4 + 0.5f), EffectsTop - EffectCellHeight * (i / 4 + 0.5f));
            root.Add(new Panel(new Vector2(CellWidth - 10, EffectCellHeight - 10)) { Position = centre });
            root.Add(new Sprite(picture, name) { Effect = effect, Position = centre + new Vector2(0, 12) });
            root.Add(Caption(name, centre + new Vector2(0, -EffectCellHeight / 2 + 20)));
        }
        // Parameters that a game would tween, swept here so that every stage shows.
        root.Add(new Driver(t =>
        {
            // The three periods differ, so the sweeps drift apart. The fade is turned round: it
            // starts at 1 while the other two start at 0.
            dissolve.Amount = Wave(t, 4);
            fade.Amount = 1 - Wave(t, 3.4f);
            desaturate.Amount = Wave(t, 2.6f);
        }));
    }

    static void AddParticles(Node root)
    {
        var coin = GallerySamples.Coin();
        (string name, ParticleSystem system, float replay)[] cells =
        [
            ("sparkles", Particles.Sparkles(radius: 50), 0),
            ("coin burst", Particles.CoinBurst(count: 16, coin: coin), 1.6f),
            ("confetti", Particles.Confetti(width: 300, count: 80), 3.2f),
            ("stars trail", Particles.StarsTrail(), 0),
            ("smoke puff", Particles.SmokePuff(radius: 24), 1.5f),
            ("magic dust", Particles.MagicDust(width: 130), 0),
            ("fireworks", Particles.Fireworks(width: 500, height: 260), 0),
        ];
        for (var i = 0; i < cells.Length; i++)
        {
            var (name, system, replay) = cells[i];
            // The double-width cell is picked by name and only fits while it starts in column 0, 1
            // or 2. As the seventh entry it starts in column 2, so its centre is x = -390 + 195 *
            // 3 = 195 and its width 380. An eighth entry would land in column 3, on top of its
            // right half.
            var wide = name == "fireworks";
            var column = i % 4;
            var centre = new Vector2(-Width / 2 + CellWidth * (column + (wide ? 1f : 0.5f)), ParticlesTop - ParticleCellHeight * (i / 4 + 0.5f));
            var size = new Vector2(CellWidth * (wide ? 2 : 1) - 10, ParticleCellHeight - 10);
            root.Add(new Panel(size) { Position = centre });
            // Each cell clips its effect, as a popup's frame would.
            var stage = root.Add(new Node("stage: " + name) { Position = centre, Size = size, ClipChildren = true });
            // The default place, a little above the middle to clear the caption; most named cases
            // below replace it.
            system.Position = new Vector2(0, 12);
            switch (name)
            {
                // Presets are sized for the whole screen; the small cells show them at half size.
                case "coin burst":
                    system.Position = new Vector2(0, -38);
                    system.Scale = new Vector2(0.5f);
                    break;
                case "confetti":
                    system.Position = new Vector2(0, -28);
                    system.Scale = new Vector2(0.4f);
                    break;
                case "smoke puff":
                    system.Position = new Vector2(0, -8);
                    break;
                case "fireworks":
                    system.Position = new Vector2(0, -58);
                    system.Scale = new Vector2(0.5f);
                    break;
                case "stars trail":
                    // The trail follows a coin that circles the cell.
                    var flyer = stage.Add(new Sprite(coin, "flyer") { Scale = new Vector2(0.7f) });
                    system.Position = Vector2.Zero;
                    // The system becomes the flyer's child so that its origin travels with the
                    // coin. This also gives it a parent, which makes the check after the switch
                    // leave it there.
                    flyer.Add(system);
                    // An ellipse 110 wide and 80 high around (0, 12). At 2.4 radians a second one
                    // lap takes about 2.6 seconds.
                    stage.Add(new Driver(t => flyer.Position = new Vector2(MathF.Cos(t * 2.4f) * 55, 12 + MathF.Sin(t * 2.4f) * 40)));
                    break;
            }
            if (system.Parent == null)
                stage.Add(system);
            // A replay of 0 in the table means that no timer is set; otherwise the system's own
            // timer calls Play at that interval.
            if (replay > 0)
                system.Every(replay, system.Play);
            root.Add(Caption(name, centre + new Vector2(0, -ParticleCellHeight / 2 + 20)));
        }
    }

    /// <summary>A bowl that coins and gems drop into, bouncing off its sides and each other; the oldest goes when it is full.</summary>
    static void AddBowl(Node root)
    {
        // The floor lies at -630 and the rim at -430, both in the root's coordinates.
        var floor = -Height / 2 + 20;
        var rimY = BodiesTop - 30;
        Vector2[] outline = [new(-360, rimY), new(-250, floor), new(250, floor), new(360, rimY)];
        var bowl = root.Add(new Outline(outline));
        // Four points give three walls, left, floor and right, and the top stays open. The walls
        // use the same points as the drawn line, so what is seen and what bodies hit agree.
        for (var i = 0; i + 1 < outline.Length; i++)
            bowl.Add(new EdgeWall(outline[i], outline[i + 1], "bowl side " + i));
        var coin = GallerySamples.Coin();
        var gem = GallerySamples.Gem(96);
        // The fixed seed gives the same run of positions and speeds each time the page is built.
        var random = new Random(7);
        var dropped = new Queue<Node>();
        var count = 0;
        root.Every(0.35f, () =>
        {
            // Making room before adding keeps the queue at 16 or fewer. With a drop every 0.35
            // seconds, a body stays for about 5.6 seconds once the bowl is full.
            if (dropped.Count >= BowlCapacity)
                dropped.Dequeue().Destroy();
            // The count is tested before it goes up, so values 2, 5, 8 and so on make every third
            // drop a gem. The name below sees the raised count and starts at "drop 1".
            var isGem = count++ % 3 == 2;
            var picture = isGem ? gem : coin;
            var drop = bowl.Add(new Sprite(picture, "drop " + count) { Position = new Vector2(random.Next(-200, 200), rimY) });
            drop.Add(new Body(isGem ? 28 : 17) { Bounciness = isGem ? 0.25f : 0.5f, Velocity = new Vector2(random.Next(-120, 120), 0) });
            dropped.Enqueue(drop);
        });
    }

    /// <summary>Rises from 0 to 1 and back over <paramref name="period"/> seconds, resting a little at each end.</summary>
    static float Wave(float t, float period)
    {
        // Expects t from 0 up and a period above 0. A triangle wave is stretched past both ends
        // and clamped, so it rests while the triangle is below 0.1 or above 0.9, a tenth of the
        // period at each end. With a period of 4, t = 1 gives 0.5 and t = 0.2 gives 0.
        var x = t % period / period;
        var tri = x < 0.5f ? x * 2 : 2 - x * 2;
        return Math.Clamp(tri * 1.25f - 0.125f, 0, 1);
    }

    static Label Title(string text, float y) => new(text, 30, name: "title: " + text)
    {
        Position = new Vector2(0, y),
        Color = new Color(1f, 0.9f, 0.7f),
    };

    static Label Caption(string text, Vector2 at) => new(text, 20, name: "caption: " + text)
    {
        Position = at,
        Color = new Color(0.85f, 0.82f, 0.95f),
    };

    /// <summary>A dim rounded panel behind a gallery cell.</summary>
    sealed class Panel(Vector2 size) : Node("panel")
    {
        static readonly SKColor Fill = new(0x2E, 0x1A, 0x48);

        /// <summary>
        /// The constructor's size reaches the node only here, and Draw then works from the node's
        /// rectangle.
        /// </summary>
        protected override void OnEnable() => Size = size;

        protected override void Draw(DrawContext ctx)
        {
            // The cast expects an alpha from 0 to 1; 0.5 becomes 127. The paint wraps native
            // memory, so it is released after each draw.
            using var paint = new SKPaint { IsAntialias = true, Color = Fill.WithAlpha((byte)(255 * ctx.Alpha)) };
            ctx.Canvas.DrawRoundRect(LocalRect.ToSk(), 12, 12, paint);
        }
    }

    /// <summary>The bowl's sides, drawn as one thick line.</summary>
    sealed class Outline(Vector2[] points) : Node("bowl")
    {
        static readonly SKColor Rim = new(0xFC, 0xD0, 0x50);

        protected override void Draw(DrawContext ctx)
        {
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = Rim.WithAlpha((byte)(255 * ctx.Alpha)) };
            for (var i = 0; i + 1 < points.Length; i++)
                ctx.Canvas.DrawLine(points[i].ToPoint(), points[i + 1].ToPoint(), paint);
        }
    }

    /// <summary>Calls back every step with the seconds since it started.</summary>
    sealed class Driver(Action<float> update) : Node("driver")
    {
        float elapsed;

        protected override void OnUpdate()
        {
            // Time is summed before the call, so the first callback gets one step's length and not
            // 0. Each driver keeps its own clock.
            elapsed += Time.DeltaTime;
            update(elapsed);
        }
    }
}
