using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>
/// An effect child of the character picture: when shown it takes over the source picture (position, size,
/// picture) on an image of its own and hides the source; when hidden it lets the picture go.
/// </summary>
public abstract class CharacterEffect : Node
{
    public Sprite SourceImage = null!;
    public readonly Sprite LocalImage = new(name: "effect image") { Pivot = new Vector2(0.5f, 0) };

    protected CharacterEffect(string name) : base(name) => Add(LocalImage);

    protected Vector2 _initialPos;

    protected override void OnEnable()
    {
        if (SourceImage == null)
            return;
        LocalImage.Picture = SourceImage.Picture;
        LocalImage.Size = SourceImage.Size;
        LocalImage.Scale = SourceImage.Scale;
        LocalImage.Position = SourceImage.Position;
        _initialPos = SourceImage.Position;
        SourceImage.Active = false;
        Started();
    }

    protected override void OnDisable() => LocalImage.Picture = null;

    protected virtual void Started() { }
}
