using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.MiniGames.Match3;

/// <summary>
/// One gem on the board. It counts itself busy while it falls, glides or waits to fly, so that the board
/// takes its next step only when every gem is still; removed, it flies to the target of its type.
/// </summary>
public class MonsterController : Node
{
    /// <summary>Particle presets are sized for the interface; this brings them to the board's units.</summary>
    const float EffectScale = 0.0042f;

    readonly BoardController board;
    readonly Sprite sprite;
    readonly Node effects = new("effects");
    Vector2 restingLocal;
    Tween? shake;
    Tween? hintEnd;
    Bezier? curve;
    float _t;
    int _type;
    BoardController.Sprites _itemSprite = null!;
    bool _isBomb;

    public ParticleSystem Fuse { get; }

    public ParticleSystem Intro { get; }

    public ParticleSystem Explosion { get; }

    public ParticleSystem Hint { get; }

    public MonsterController(BoardController board, int id) : base("gem " + id)
    {
        this.board = board;
        ID = id;
        sprite = Add(new Sprite(null, "sprite"));
        Add(effects);
        effects.Scale = new Vector2(EffectScale);
        effects.Order = 2;
        Fuse = FuseSparks();
        Fuse.Position = new Vector2(0.24f, 0.26f) / EffectScale;
        Intro = effects.Add(Particles.SmokePuff(44));
        Explosion = effects.Add(Particles.Fireworks(260, 260, looping: false, duration: 0.5f));
        Hint = effects.Add(Particles.Sparkles(70));
        foreach (var fx in new[] { Fuse, Intro, Explosion, Hint })
            fx.PlayOnStart = false;
    }

    public int ID { get; }

    public bool IsBusy { get; private set; }

    public bool IsSelected { get; private set; }

    public bool IsBeingDestroyed { get; private set; }

    public int Type => _type;

    public BoardController.Sprites ItemSprite => _itemSprite;

    public float X => Position.X;

    public float Y => Position.Y;

    public Sprite Picture => sprite;

    /// <summary>Time along the flight curve; setting it moves the gem to that point.</summary>
    public float t
    {
        get => _t;
        set
        {
            _t = value;
            if (curve != null)
                Position = curve.GetPointAtTime(value);
        }
    }

    public void Init(float delay, float targetX, float targetY, float startY, int type, BoardController.Sprites sprites)
    {
        _type = type;
        _itemSprite = sprites;
        sprite.Picture = sprites.normal;
        sprite.Size = sprites.normal.UnitSize;
        restingLocal = sprite.Position;
        Position = new Vector2(targetX, startY);
        if (startY != targetY || delay > 0)
            MoveTo(targetY, delay);
    }

    /// <summary>Falls to a height, quicker the shorter the way, and lands with a squash.</summary>
    public void MoveTo(float height, float delay)
    {
        CancelShake();
        SetBusy(true);
        var time = Math.Max(0.05f, (Position.Y - height) / 7f);
        this.MoveTo(new Vector2(Position.X, height), time, Ease.InQuad).SetDelay(delay).Then(() =>
        {
            SetBusy(false);
            if (!_isBomb && _type != BoardController.KEYPIECE && !IsBeingDestroyed)
                sprite.ScaleTo(new Vector2(1.08f, 0.92f), 0.2f, Ease.InOutQuad).SetLoops(2, LoopType.Yoyo);
        });
    }

    /// <summary>Glides to a neighbour's cell in a swap.</summary>
    public void SwapTo(float x, float y)
    {
        CancelShake();
        SetBusy(true);
        this.MoveTo(new Vector2(x, y), 0.2f, Ease.OutQuad).Then(() => SetBusy(false));
    }

    public virtual void Select()
    {
        if (_isBomb)
            return;
        IsSelected = true;
        sprite.Picture = _itemSprite.selected;
        CancelShake();
        shake = sprite.Shake(0.5f, 0.05f, 10, 90);
    }

    public void Deselect()
    {
        IsSelected = false;
        if (_isBomb)
            return;
        CancelShake();
        sprite.Rotation = 0;
        sprite.Picture = _itemSprite.normal;
    }

    void CancelShake()
    {
        shake?.Kill();
        shake = null;
        sprite.Position = restingLocal;
    }

    /// <summary>Leaves the board: after the delay it flies to its target. A second call does nothing.</summary>
    public void Remove(float delay)
    {
        if (IsBeingDestroyed)
            return;
        IsBeingDestroyed = true;
        SetBusy(true);
        if (_isBomb)
        {
            SoundController.playSound("boom", a_maxSame: 4);
            Explosion.Play();
            Fuse.Stop(clear: true);
            sprite.ScaleTo(1.5f, 0.15f).Then(() => sprite.ScaleTo(1, 0.15f));
        }
        this.After(delay, Fly);
    }

    void Fly()
    {
        SetBusy(false);
        CancelShake();
        sprite.Picture = _itemSprite.selected;
        Order = 100;
        var target = board.Targets[_type];
        if (target.IsDone)
        {
            SoundController.playSound("pop2", a_maxSame: 4);
            this.ScaleTo(0, 0.3f, Ease.InElastic).Then(Destroy);
            return;
        }
        var to = board.TargetPosition(_type);
        var from = Position;
        curve = new Bezier(from, from + new Vector2((float)Time.Random.NextDouble() * 0.64f, 1.28f), to + new Vector2(0, 1.28f), to);
        // A flight as long as the distance in hundreds would be over in a few frames; it keeps a visible minimum.
        var time = Math.Max(0.45f, Vector2.Distance(from, to) / 100f);
        _t = 0;
        this.Animate(() => t, v => t = v, 1, time, Ease.InQuad).Then(() =>
        {
            target.Add();
            Destroy();
        });
        sprite.ScaleTo(1.4f, time / 2, Ease.InOutQuad).Then(() => sprite.ScaleTo(1, time / 2, Ease.InOutQuad));
        if (_type == BoardController.KEYPIECE)
            SoundController.playSound("chimes", a_maxSame: 1, a_pitch: Pitch());
        else
            SoundController.playSound("wee", a_maxSame: 4, a_pitch: Pitch());
    }

    static float Pitch() => 0.9f + (float)Time.Random.NextDouble() * 0.2f;

    /// <summary>Turns into a bomb that keeps its gem type.</summary>
    public void ChangeToBomb()
    {
        Deselect();
        _isBomb = true;
        sprite.Picture = _itemSprite.combined;
        sprite.Size = _itemSprite.combined.UnitSize;
        sprite.ScaleFrom(1.6f, 0.35f, Ease.OutBack);
        Intro.Play();
        effects.Add(Fuse);
        Fuse.Play();
    }

    public void ShowHint()
    {
        CancelShake();
        shake = sprite.Shake(0.5f, 0.1f, 100, 90);
        Hint.Play();
        hintEnd?.Kill();
        hintEnd = this.After(4, () => Hint.Stop());
    }

    void SetBusy(bool busy)
    {
        if (busy == IsBusy)
            return;
        IsBusy = busy;
        if (busy)
            BoardController.BusyCounter++;
        else
        {
            BoardController.BusyCounter--;
            board.GemReady();
        }
    }

    protected override void OnDestroy()
    {
        if (IsBusy)
        {
            IsBusy = false;
            BoardController.BusyCounter--;
        }
        base.OnDestroy();
    }

    static ParticleSystem FuseSparks()
    {
        var fuse = Particles.Sparkles(14);
        fuse.Name = "fuse";
        return fuse;
    }
}
