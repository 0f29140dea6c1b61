using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Map;

/// <summary>
/// The gem floating at the top of the newest land: it spins and bobs, pulses once it can be taken, and a
/// touch on it opens the travel dialogue.
/// </summary>
public sealed class LandGemController : Node
{
    public static LandGemController? Inst { get; private set; }

    /// <summary>Set once the gem can be taken; it stays set for the rest of the run.</summary>
    public static bool HighLight { get; set; }

    public float rotYSpeed = 90f;
    public float rotZSpeed = 0f;
    public float aSpeed = 1.6f;
    public float dSize = 0.35f;

    // Over the land's top edge, where the way on to the next land begins, clear of the last portals.
    static readonly Vector2 Place = new(8f, MapController.MapSize / 2 + 0.7f);

    readonly Sprite gem;
    readonly Sprite glow = new(MapArt.Get("gem_halo"), "glow") { Blend = SkiaSharp.SKBlendMode.Screen };
    readonly CircleCollider collider = new(1.6f, "collider");
    readonly Node holder = new("gem");
    float phase;
    float restY;

    public LandGemController(int land) : base("LandGem")
    {
        var id = RewardParser.MakeGemItem(land % 11);
        gem = new Sprite(Ui.Kit.Item(id), "gem picture") { Size = new Vector2(2.6f) };
        Position = Place;
        Add(holder);
        holder.Add(new Sprite(MapArt.Get("gem_plinth"), "plinth") { Position = new Vector2(0, -1.7f) });
        holder.Add(glow);
        holder.Add(gem);
        holder.Add(collider);
        collider.Pressed += OnTouch;
    }

    public string GemId => gem.Name;

    protected override void OnStart()
    {
        Inst = this;
        restY = holder.Position.Y;
        if (Storage.CurrentLand < Storage.UnlockedLands)
        {
            RemoveGem();
            return;
        }
        if (HighLight)
            StartPulse();
    }

    public void StartPulse()
    {
        glow.KillTweens();
        glow.ScaleTo(1.3f, 0.5f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        gem.ScaleTo(gem.Scale * 1.08f, 0.5f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
    }

    protected override void OnUpdate()
    {
        gem.TurnY = (gem.TurnY + Time.DeltaTime * rotYSpeed) % 360;
        gem.Rotation += Time.DeltaTime * rotZSpeed;
        phase += Time.DeltaTime * aSpeed;
        if (phase > MathF.PI * 2)
            phase -= MathF.PI * 2;
        var y = restY + dSize * MathF.Cos(phase);
        gem.Position = new Vector2(0, y);
        glow.Position = gem.Position;
    }

    public bool IsShown => Active;

    void OnTouch()
    {
        if (Input.IsPointerOverControl)
            return;
        if (TravelRequirements.UseLandRequirements)
            TravelRequirements.Inst?.Open();
        else
            TravelGem.Inst?.Open();
    }

    public void RemoveGem() => Active = false;
}
