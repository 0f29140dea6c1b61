using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.MiniGames.Memory;

/// <summary>
/// A card on the table. Face down is a half turn about its upright axis; it turns up with a little lift and
/// tilt, and a won card flies in an arc to the pile of the side that won it, turning over on the way.
/// </summary>
public sealed class MemoryCardView : Node
{
    public const float TurnSeconds = 0.5f;
    const float TiltDegrees = 6;
    const float Lift = 0.12f;
    const float FlightLift = 0.35f;
    const float PileScale = 0.85f;
    const float TurnEffectDelay = 0.2f;

    readonly MemoryGame game;
    readonly Sprite BackCard, FrontCard, item;
    readonly Node tilt = new("tilt");
    readonly ParticleSystem TurnParticles = Particles.Sparkles(40, looping: false);
    readonly ParticleSystem HideParticles = Particles.MagicDust(90);
    Bezier? _bezier;
    float _t;
    float flightScale = 1;

    public MemoryCardView(MemoryGame game, MemoryCard card, Vector2 size) : base("card " + card.id)
    {
        this.game = game;
        Card = card;
        Size = size;
        Touchable = true;
        Add(tilt);
        BackCard = tilt.Add(new Sprite(null, "back") { Size = size, FlipX = true });
        FrontCard = tilt.Add(new Sprite(null, "front") { Size = size });
        item = FrontCard.Add(new Sprite(null, "item"));
        TurnParticles.PlayOnStart = false;
        HideParticles.PlayOnStart = false;
        HideParticles.Looping = false;
        HideParticles.Duration = 0.4f;
    }

    public MemoryCard Card { get; }

    /// <summary>The face picture's item id.</summary>
    public string Item => Card.item;

    /// <summary>The picture on the card's face.</summary>
    public Picture? Face => item.Picture;

    public bool IsShowing => Card.IsShowing;

    public bool IsRemoved => Card.IsRemoved;

    /// <summary>Flight progress to the pile, 0 to 1; setting it moves the card to that point of its curve.</summary>
    public float t
    {
        get => _t;
        set
        {
            _t = value;
            if (_bezier == null)
                return;
            Position = _bezier.GetPointAtTime(value);
            Scale = new Vector2(flightScale * (1 + FlightLift * MathF.Sin(MathF.PI * value)));
        }
    }

    /// <summary>Deals a face: the picture and the table's card design, lying face down.</summary>
    public void Init(Picture? face, Picture front, Picture back)
    {
        FrontCard.Picture = front;
        BackCard.Picture = back;
        item.Picture = face;
        if (face != null)
            item.Size = Ui.Theme.FitInto(face.UnitSize, Size.X * 0.72f);
        item.Position = new Vector2(0, Size.Y * 0.02f);
        TurnY = 180;
        Rotation = 0;
        ShowSide();
    }

    protected override bool OnClick(PointerEvent e)
    {
        if (!MemoryGame.Locked && !MemoryGame.HelpOpen && MemoryBoard.CanTurn(Card))
            Show();
        return true;
    }

    // The effects stand beside the card on the table, so that its turns do not squash them.
    protected override void OnStart()
    {
        foreach (var effect in new[] { TurnParticles, HideParticles })
        {
            effect.Order = 50;
            Parent?.Add(effect);
        }
    }

    protected override void OnDestroy()
    {
        TurnParticles.Destroy();
        HideParticles.Destroy();
    }

    protected override void OnUpdate() => ShowSide();

    void PlayAtCard(ParticleSystem effect)
    {
        effect.Position = Position;
        effect.Play();
    }

    // The side facing the viewer: the face while the card turns less than a quarter away.
    void ShowSide()
    {
        var faceUp = MathF.Cos(TurnY * MathF.PI / 180) >= 0;
        FrontCard.Active = faceUp;
        BackCard.Active = !faceUp;
    }

    /// <summary>Turns the card face up.</summary>
    public void Show()
    {
        Card.IsShowing = true;
        Order = 1;
        Turn(0);
        this.After(TurnEffectDelay, () => PlayAtCard(TurnParticles));
        game.OnCardShown(Card);
        SoundController.PlayRandomGroupSound("card_flip");
    }

    /// <summary>Turns the card face down again; nothing for a card that is not up.</summary>
    public void Hide()
    {
        if (!Card.IsShowing)
            return;
        Card.IsShowing = false;
        Turn(180);
        SoundController.PlayRandomGroupSound("card_flip");
        this.After(TurnSeconds, () =>
        {
            Order = 0;
            game.OnCardHidden(Card);
        });
    }

    void Turn(float turnY)
    {
        this.TurnYTo(turnY, TurnSeconds, Ease.InOutQuad);
        TiltTo(Time.Random.NextSingle() * 2 * TiltDegrees - TiltDegrees, TurnSeconds);
        tilt.ScaleTo(1 + Lift, TurnSeconds / 2, Ease.OutQuad).Then(() => tilt.ScaleTo(1, TurnSeconds / 2, Ease.InQuad));
    }

    Tween TiltTo(float degrees, float seconds) => this.RotateTo(degrees, seconds, Ease.InOutQuad);

    /// <summary>
    /// Sends a won card to a pile along an arc through the middle of the table. The card that answers for
    /// the score rewrites the scores when it lands.
    /// </summary>
    public void Remove(Vector2 target, bool updatesScore, int pileOrder)
    {
        Card.IsRemoved = true;
        Card.AI_seen = 0;
        Order = 10 + pileOrder;
        var end = target + new Vector2(Time.Random.NextSingle() * 0.1f, Time.Random.NextSingle() * 0.1f) * MemoryGame.Unit;
        _bezier = new Bezier(Position, Vector2.Zero, Vector2.Zero, end);
        flightScale = Scale.X;
        var seconds = Vector2.Distance(Position, end) / MemoryGame.Unit / 20 + 0.3f;
        this.TurnYTo(180, seconds, Ease.InOutQuad);
        TiltTo(Time.Random.NextSingle() * 360, seconds);
        this.Animate(() => t, v => t = v, 1, seconds, Ease.Linear).Then(() =>
        {
            Scale = new Vector2(PileScale);
            game.OnCardHidden(Card);
        });
        this.Animate(() => flightScale, v => flightScale = v, PileScale, seconds, Ease.Linear);
        PlayAtCard(HideParticles);
        if (updatesScore)
            this.After(seconds, () => game.updateScores(withParticles: true));
    }
}
