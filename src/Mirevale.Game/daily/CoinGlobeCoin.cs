using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Daily;

/// <summary>One coin tumbling into the globe: it bounces off the pile a few times, then falls through it and goes.</summary>
public sealed class CoinGlobeCoin : Node
{
    const float Radius = 22;
    const float Lifetime = 10;
    const float StartY = 350;
    const float StartHalfWidth = 200;
    const float MaxSpin = 200;

    // Coins drift down through the glass more slowly than things fall on the open screen.
    const float GravityShare = 0.4f;
    const float GoneBelow = -600;

    readonly Body body;
    int bounces;
    Vector2 fallVelocity;
    bool falling;
    float spin;

    public CoinGlobeCoin(Picture coin) : base("CoinGlobeCoin")
    {
        Add(new Sprite(coin, "coin") { Size = new Vector2(Radius * 2) });
        bounces = Time.Random.Next(0, 3);
        Position = new Vector2(Time.Random.NextSingle() * 2 * StartHalfWidth - StartHalfWidth, StartY);
        body = Add(new Body(Radius) { GravityScale = GravityShare, Bounciness = 0.45f, Spin = Time.Random.NextSingle() * 2 * MaxSpin - MaxSpin, CanSleep = false });
        body.CollisionEnter += _ => bounced();
        if (bounces == 0)
            fallThrough();
    }

    protected override void OnStart() => this.After(Lifetime, Destroy);

    void bounced()
    {
        bounces--;
        if (bounces < 0)
            fallThrough();
    }

    // Without its collider the coin keeps its motion under gravity and drops behind the pile.
    void fallThrough()
    {
        if (falling)
            return;
        falling = true;
        fallVelocity = body.Velocity;
        spin = body.Spin;
        body.Destroy();
    }

    protected override void OnUpdate()
    {
        if (!falling)
            return;
        fallVelocity += Physics.Gravity * GravityShare * Time.DeltaTime;
        Position += fallVelocity * Time.DeltaTime;
        Rotation += spin * Time.DeltaTime;
        // Well below the glass it can no longer be seen.
        if (Position.Y < GoneBelow)
            Destroy();
    }
}
