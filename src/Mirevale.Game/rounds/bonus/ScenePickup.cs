using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Rounds;

/// <summary>
/// Something hidden in the picture that shows up when a chosen number of objects is left and is taken
/// by a tap: the creature element or the golden egg.
/// </summary>
public abstract class ScenePickup : Node
{
    public float duration = 5;
    public bool canTap = true;
    public bool IsShown;
    public int ShowAtItemsLeft;
    protected HiddenObjectGame? game;
    protected Sprite sprite = null!;
    protected ParticleSystem Sparks = null!;
    protected ParticleSystem Win = null!;
    CircleCollider? collider;

    protected ScenePickup(string name) : base(name) { }

    protected void Place(HiddenObjectGame round, Picture picture, float scale, SpriteEffect? effect = null)
    {
        game = round;
        sprite = Add(new Sprite(picture, "sprite") { Effect = effect });
        var size = sprite.Size;
        Position = new Vector2(
            Uniform(size.X / 2, Scene.Width - size.X / 2),
            Uniform(size.Y / 2, Scene.Height - size.Y / 2));
        Scale = new Vector2(scale);
        Order = 100000;
        collider = Add(new CircleCollider(Math.Max(size.X, size.Y) / 2, "collider"));
        collider.Pressed += OnPressed;
        Sparks = Add(Particles.Sparkles(90, looping: true));
        Sparks.PlayOnStart = false;
        Sparks.Scale = new Vector2(1f / 90);
        Win = Add(Particles.CoinBurst(18));
        Win.PlayOnStart = false;
        Win.Scale = new Vector2(1f / 90);
        ShowAtItemsLeft = Time.Random.Next(2, 9);
        Active = false;
        Subscribe(() => Scene.onItemFound += OnItemFound, () => Scene.onItemFound -= OnItemFound);
    }

    static float Uniform(float min, float max) => max <= min ? min : min + (float)Time.Random.NextDouble() * (max - min);

    void OnItemFound(int itemsLeft)
    {
        if (itemsLeft != ShowAtItemsLeft || IsShown)
            return;
        IsShown = true;
        Alpha = 0;
        Active = true;
        this.FadeTo(0.9f, 1);
        Sparks.Play();
        Shown();
    }

    protected virtual void Shown() { }

    void OnPressed()
    {
        if (!canTap || !IsShown || !Active)
            return;
        canTap = false;
        this.KillTweens();
        Alpha = 1;
        if (Scene.Inst is { } scene)
        {
            scene.IgnoreNextClick = true;
            // The press is dispatched before the picture reads it; its release must not count as a miss either way.
            scene.IgnoreNextError = true;
        }
        collider?.Destroy();
        collider = null;
        Sparks.Stop();
        Win.Play();
        Taken();
        // The prize leaves like a found object, its sparkle left behind.
        Win.Detach();
        Parent?.Add(Win);
        Win.Position = Position;
        var flying = sprite;
        flying.Detach();
        Parent?.Add(flying);
        flying.Position = Position;
        flying.Scale = Scale;
        FlyOff.Launch(flying);
        Active = false;
    }

    /// <summary>What taking the pickup grants.</summary>
    protected abstract void Taken();
}
