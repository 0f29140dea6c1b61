/*
 * Sways a wave sprite around a resting height fixed when it is built, using a phase that grows
 * each frame.
 */
using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.MiniGames.FishBingo;

/// <summary>The wave crest at the water line, rocking from side to side.</summary>
public sealed class FishWaves : Node
{
    public FishWaves(float waterLine) : base("fishWaves")
    {
        Add(new Sprite(FishArt.Get("waves.png"), "crest"));
        pos = new Vector2(0, waterLine - 0.15f);
        Position = pos;
        Order = -10;
    }

    public float Speed { get; set; } = 0.02f;

    public float a { get; private set; }

    public Vector2 pos { get; }

    protected override void OnUpdate()
    {
        // At 0.02 a frame one full swing takes about 314 frames.
        a += Speed;
        Position = new Vector2(0.176f * MathF.Cos(a), pos.Y);
    }
}
