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
    const float CellWidth = Width / 4, EffectCellHeight = 190f;
    const float EffectsTop = Height / 2 - 40;

    public static Node Build()
    {
        var root = new Node("GalleryEffects") { Size = new Vector2(Width, Height) };
        root.Add(Title("Sprite effects", EffectsTop + 18));
        AddEffects(root);
        return root;
    }

    static void AddEffects(Node root)
    {
        var gem = GallerySamples.Gem();
        var card = GallerySamples.Card();
        var egg = GallerySamples.Egg();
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
            var centre = new Vector2(-Width / 2 + CellWidth * (i % 4 + 0.5f), EffectsTop - EffectCellHeight * (i / 4 + 0.5f));
            root.Add(new Panel(new Vector2(CellWidth - 10, EffectCellHeight - 10)) { Position = centre });
            root.Add(new Sprite(picture, name) { Effect = effect, Position = centre + new Vector2(0, 12) });
            root.Add(Caption(name, centre + new Vector2(0, -EffectCellHeight / 2 + 20)));
        }
        // Parameters that a game would tween, swept here so that every stage shows.
        root.Add(new Driver(t =>
        {
            dissolve.Amount = Wave(t, 4);
            fade.Amount = 1 - Wave(t, 3.4f);
            desaturate.Amount = Wave(t, 2.6f);
        }));
    }

    /// <summary>Rises from 0 to 1 and back over <paramref name="period"/> seconds, resting a little at each end.</summary>
    static float Wave(float t, float period)
    {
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

        protected override void OnEnable() => Size = size;

        protected override void Draw(DrawContext ctx)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = Fill.WithAlpha((byte)(255 * ctx.Alpha)) };
            ctx.Canvas.DrawRoundRect(LocalRect.ToSk(), 12, 12, paint);
        }
    }

    /// <summary>Calls back every step with the seconds since it started.</summary>
    sealed class Driver(Action<float> update) : Node("driver")
    {
        float elapsed;

        protected override void OnUpdate()
        {
            elapsed += Time.DeltaTime;
            update(elapsed);
        }
    }
}
