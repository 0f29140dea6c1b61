using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using SkiaSharp;

namespace Mirevale.Game.Map;

/// <summary>
/// The speaking character of the mission dialogue: the picture standing on its shadow, and at most one
/// effect (bounce, float, wobble, fire) chosen by the character or by the step.
/// </summary>
public sealed class MissionCharacterController : Node
{
    /// <summary>How tall a character stands in the dialogue, in interface units.</summary>
    public const float PictureHeight = 560;
    const float ShadowPixels = 200;

    public static MissionCharacterController? Inst { get; private set; }

    static Picture? shadowPicture;

    public readonly Sprite Shadow;
    public readonly Sprite CharacterImage = new(name: "image") { Pivot = new Vector2(0.5f, 0) };
    public string[] currentEffectParams = [];
    string _currentImageFile = "";
    MissionCharacter? _previousCharacter;
    string _previousOverrideEffect = "";

    public MissionCharacterController() : base(nameof(MissionCharacterController))
    {
        Shadow = new Sprite(ShadowPicture, "shadow") { Size = new Vector2(ShadowPixels, ShadowPixels * 0.22f) };
        // The picture and its shadow come first, so an effect shown after them can take the picture over.
        Add(Shadow);
        Add(CharacterImage);
        Add(new Effect_bounce1 { SourceImage = CharacterImage });
        Add(new Effect_float1 { SourceImage = CharacterImage });
        Add(new Effect_wobble1 { SourceImage = CharacterImage });
        Add(new Effect_fire1(this));
    }

    public MissionCharacter? Character => _previousCharacter;

    public string ImageFile => _currentImageFile;

    public void Init()
    {
        Inst = this;
        Active = false;
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
    }

    /// <summary>Shows a character with the step's effect override; a character the list does not know shows no picture.</summary>
    public void Show(MissionCharacter? character, string overrideEffect)
    {
        if (character == null)
        {
            if (_previousCharacter != null)
                Log.Warning("A mission step names a character the list does not hold; no picture is shown.");
            Hide();
            return;
        }
        var characterChanged = _previousCharacter == null || _previousCharacter.ToString() != character.ToString();
        var overrideChanged = overrideEffect != _previousOverrideEffect;
        if (!characterChanged && !overrideChanged)
            return;
        _previousCharacter = character;
        _previousOverrideEffect = overrideEffect;
        if (character.File != _currentImageFile)
        {
            var name = "questcharacters/" + character.File;
            // The downloaded copy, or before the starter pack is installed the one that ships with the game.
            var picture = character.LoadFromReadOnlyAssets
                ? AssetLoader.LoadSprite_Sync(name, 0.5f, 0, fromAssets: true)
                : AssetLoader.LoadSprite_Sync(name, 0.5f, 0, a_mightNotExist: true) ?? AssetLoader.LoadSprite_Sync(name, 0.5f, 0, fromAssets: true);
            CharacterImage.Picture = picture;
            if (picture != null)
                CharacterImage.Size = picture.UnitSize * (PictureHeight / picture.UnitSize.Y);
            _currentImageFile = character.File;
        }
        var effect = overrideEffect != "" ? overrideEffect : character.Effect;
        currentEffectParams = effect.Split('|');
        var effectChild = currentEffectParams[0];
        foreach (var child in Children.ToList())
        {
            var show = child.Name == effectChild || child == CharacterImage || child == Shadow;
            // A new character starts its effect again, on its own picture.
            if (show && characterChanged)
                child.Active = false;
            child.Active = show;
        }
        // An effect child takes the picture over; with none, the picture itself stays.
        if (effectChild is not ("bounce1" or "float1" or "wobble1"))
            CharacterImage.Active = true;
        var pictureWidth = CharacterImage.Size.X * CharacterImage.Scale.X;
        Shadow.Scale = new Vector2(pictureWidth * 0.8f / ShadowPixels);
        Active = true;
    }

    public void Hide()
    {
        _previousCharacter = null;
        _previousOverrideEffect = "";
        Active = false;
    }

    static Picture ShadowPicture => shadowPicture ??= Picture.Paint(200, 44, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(100, 22), 100,
            [new SKColor(28, 12, 48, 150), new SKColor(28, 12, 48, 0)], SKShaderTileMode.Clamp);
        canvas.Scale(1, 0.22f, 100, 22);
        canvas.DrawCircle(100, 22, 100, paint);
    }, pixelsPerUnit: 1);
}
