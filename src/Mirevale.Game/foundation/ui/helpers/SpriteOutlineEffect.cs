using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>
/// Draws a coloured rim around its parent sprite's shape, with the engine's outline effect. A forced
/// effect, when set, is used in place of the sprite's own; taking it away builds a fresh one. The
/// sprite's earlier effect comes back when this is switched off.
/// </summary>
public sealed class SpriteOutlineEffect : Node
{
    public SpriteOutlineEffect() : base("SpriteOutlineEffect") { }

    /// <summary>An outline to use instead of a temporary one of our own.</summary>
    public OutlineEffect? ForceMaterial { get; set; }

    /// <summary>While set, the settings below are written to the effect every step.</summary>
    public bool ActiveChange { get; set; } = true;

    /// <summary>The rim's opacity, 0 to 1.</summary>
    public float _Alpha { get; set; } = 1;

    public Color _ColorX { get; set; } = Color.White;

    /// <summary>How far the rim reaches, as a share of the picture's larger side.</summary>
    public float _OutLineSpread { get; set; } = 0.007f;

    /// <summary>Draws only the rim, not the picture inside it.</summary>
    public bool HideSource { get; set; }

    /// <summary>True once the forced effect has been put on the sprite.</summary>
    public bool ShaderChange { get; private set; }

    OutlineEffect? temporary;
    SpriteEffect? defaultEffect;
    bool installed;

    Sprite? Target => Parent as Sprite;

    /// <summary>The effect on the sprite now.</summary>
    public OutlineEffect? Current => Target?.Effect as OutlineEffect;

    protected override void OnEnable()
    {
        if (Target is not { } sprite)
            return;
        if (!installed)
            defaultEffect = sprite.Effect;
        installed = true;
        sprite.Effect = ForceMaterial ?? (temporary ??= new OutlineEffect());
        CallUpdate();
    }

    protected override void OnUpdate() => CallUpdate();

    public void CallUpdate()
    {
        if (Target is not { } sprite)
            return;
        if (ForceMaterial != null && !ShaderChange)
        {
            sprite.Effect = ForceMaterial;
            ShaderChange = true;
            Write(ForceMaterial, sprite);
            ActiveChange = false;
        }
        else if (ForceMaterial == null && ShaderChange)
        {
            sprite.Effect = temporary = new OutlineEffect();
            ShaderChange = false;
        }
        if (ActiveChange && sprite.Effect is OutlineEffect outline)
            Write(outline, sprite);
    }

    void Write(OutlineEffect outline, Sprite sprite)
    {
        outline.Alpha = Math.Clamp(_Alpha, 0, 1);
        outline.Color = _ColorX;
        var pixels = sprite.Picture?.PixelSize ?? Vector2.Zero;
        outline.Spread = Math.Max(1, _OutLineSpread * Math.Max(pixels.X, pixels.Y));
        outline.HideSource = HideSource;
    }

    protected override void OnDisable()
    {
        if (Target is { } sprite && installed)
            sprite.Effect = defaultEffect;
        installed = false;
    }
}
