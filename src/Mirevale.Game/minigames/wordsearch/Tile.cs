using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;

namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>
/// One letter tile of the grid, in the world. It shows its back while the grid is turned away, glows while
/// it is part of the selection, flies off towards the player when its word is found and shakes when it
/// stays because an unfound word shares it.
/// </summary>
public sealed class Tile : Node
{
    public const string ObjectName = "tile";

    /// <summary>Tiles stand this far apart, centre to centre.</summary>
    public const float Spacing = 2;

    const float Side = 1.9f;
    const float LetterSize = 64;
    const float LetterScale = 1f / 50;

    /// <summary>How far the viewer stands from the grid, for making nearer things look bigger.</summary>
    public const float ViewerDistance = 30;

    public static readonly Color Ink = Color.Hex(0x4A2418);

    readonly Sprite face;
    readonly Sprite back;
    readonly Sprite selectedMark;
    readonly Node letterHolder = new("letter holder") { Scale = new Vector2(LetterScale) };
    readonly ParticleSystem particles = Particles.Sparkles(70, looping: false);
    Tween? pulse;
    float depth;
    float shrink = 1;

    public Tile(string letter, int posx, int posy) : base(ObjectName)
    {
        this.letter = letter;
        this.posx = posx;
        this.posy = posy;
        Size = new Vector2(Spacing);
        face = Add(new Sprite(WordSearchArt.Get("tile"), "face") { Size = new Vector2(Side) });
        selectedMark = Add(new Sprite(WordSearchArt.Get("tile_glow"), "selected") { Size = new Vector2(Side), Active = false });
        back = Add(new Sprite(WordSearchArt.Get("tile_back"), "back") { Size = new Vector2(Side), Active = false });
        Add(letterHolder).Position = new Vector2(-0.03f, 0.02f);
        Letter = letterHolder.Add(new Label(letter, LetterSize, Ui.Theme.TitleFont, "Letter") { Color = Ink, Size = new Vector2(100, 90) });
        Add(new BoxCollider(new Vector2(Spacing), "collider"));
        particles.Scale = new Vector2(LetterScale);
        particles.PlayOnStart = false;
        Add(particles).Order = 5;
    }

    public string letter { get; }
    public int posx { get; }
    public int posy { get; }

    public Label Letter { get; }

    public Point Cell => new(posx, posy);

    /// <summary>The selection mark.</summary>
    public bool selected
    {
        get => selectedMark.Active;
        set => selectedMark.Active = value;
    }

    public bool IsPulsing => pulse is { IsAlive: true };

    /// <summary>How near the viewer the tile has come (negative is nearer).</summary>
    public float Depth => depth;

    public bool IsLeaving { get; private set; }

    public static float Apparent(float depth) => ViewerDistance / (ViewerDistance + depth);

    protected override void OnUpdate()
    {
        Scale = new Vector2(shrink * Apparent(depth));
        // Seen from behind while the grid is turned away, a tile shows its carved back.
        var turn = ((Parent?.TurnY ?? 0) % 360 + 360) % 360;
        var away = turn is > 90 and < 270;
        back.Active = away;
        face.Active = letterHolder.Active = !away;
    }

    /// <summary>Drops in from above to its place.</summary>
    public void DropIn(float delay, float height) =>
        this.MoveTo(Position - new Vector2(0, height), 0.2f).SetDelay(delay);

    /// <summary>The hint: the letter pulses between its colour and white until the tile shakes or flies.</summary>
    public void Pulse()
    {
        pulse?.Kill();
        var white = false;
        pulse = this.Every(0.3f, () =>
        {
            white = !white;
            Letter.Color = white ? Color.White : Ink;
        });
    }

    void StopPulse()
    {
        pulse?.Kill();
        pulse = null;
    }

    /// <summary>Found, and no unfound word needs it: it sparkles, rushes at the player, shrinks away and is gone.</summary>
    public void Fly(float delay)
    {
        IsLeaving = true;
        selected = false;
        this.After(delay, () =>
        {
            this.KillTweens();
            StopPulse();
            this.After(0.2f, () => particles.Play());
            this.Animate(() => depth, v => depth = v, -10, 0.6f, Ease.InCirc);
            this.Animate(() => shrink, v => shrink = v, 0, 0.5f, Ease.InElastic).SetDelay(0.1f);
            this.After(0.2f, () => SoundController.playSound("pop", a_pitch: 0.8f + Time.Random.NextSingle() * 0.4f));
            this.After(1f, Destroy);
        });
    }

    /// <summary>Found, but an unfound word shares it: it shakes and stays.</summary>
    public void Shake(float delay) => this.After(delay, () =>
    {
        this.KillTweens();
        StopPulse();
        TweenExtensions.Shake(this, 2, 0.2f, vibrato: 20, randomness: 90);
        Letter.Color = Color.Hex(0x24102A);
    });
}
