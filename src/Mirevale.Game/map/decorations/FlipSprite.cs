using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>Switches its parent sprite between its own picture and another at a steady beat.</summary>
public sealed class FlipSprite(Picture alternativeSprite, float flipSpeed) : Node(nameof(FlipSprite))
{
    public Picture AlternativeSprite = alternativeSprite;
    public float FlipSpeed = flipSpeed;
    Picture? own;
    float timer;

    protected override void OnUpdate()
    {
        if (Parent is not Sprite sprite)
            return;
        own ??= sprite.Picture;
        timer += Time.DeltaTime * FlipSpeed;
        if (timer < 1)
            return;
        timer = 0;
        sprite.Picture = sprite.Picture == AlternativeSprite ? own : AlternativeSprite;
    }
}
