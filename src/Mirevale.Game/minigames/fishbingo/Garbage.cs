using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.MiniGames.FishBingo;

/// <summary>A piece of garbage rising into view, turning and drifting. A tap or a swipe over it pops it away.</summary>
public sealed class Garbage : Node
{
    /// <summary>The garbage swiped away in this game.</summary>
    public static int GarbageSwiped { get; set; }

    readonly Sprite picture;

    public Garbage(Picture look) : base("garbage")
    {
        picture = Add(new Sprite(look, "picture") { Color = Color.Hex(0xC0FEFF) });
        TutorialFinger = Add(new Sprite(FishArt.Get("finger.png"), "TutorialFinger") { Order = 2 });
    }

    public float speed { get; private set; }

    public Vector2 pos { get => Position; set => Position = value; }

    public float RotSpeed { get; private set; }

    public bool isActive { get; private set; } = true;

    public Sprite? TutorialFinger { get; private set; }

    public float rot { get => Rotation; set => Rotation = value; }

    /// <summary>Half the picture's width at its scale: the reach of a tap and of the hook.</summary>
    public float Radius => picture.Size.X * Scale.X * 0.42f;

    /// <summary>A random piece from below the view; the swipe lesson lies still in the hook's path with a finger showing how.</summary>
    public void StartGarbage(float viewY, bool lesson, Random random)
    {
        if (lesson)
        {
            Scale = new Vector2(0.2f) * 10 / 3;
            Position = new Vector2(0, viewY - 8);
            var finger = TutorialFinger!;
            finger.Position = new Vector2(0.2f, -0.15f);
            finger.Scale = new Vector2(0.3f);
            finger.MoveTo(new Vector2(-0.2f, -0.15f), 0.5f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            return;
        }
        TutorialFinger!.Destroy();
        TutorialFinger = null;
        Scale = new Vector2(FishDescent.Uniform(random, 0.1f, 0.3f)) * 10 / 3;
        RotSpeed = FishDescent.Uniform(random, -0.2f, 0.2f);
        speed = FishDescent.Uniform(random, -0.002f, 0.002f) * (random.NextDouble() < 0.5 ? -1 : 1);
        picture.FlipX = random.NextDouble() < 0.5;
        Position = new Vector2(FishDescent.Uniform(random, -2.5f, 2.5f), viewY - 8);
    }

    /// <summary>Caught on the hook: it stops turning.</summary>
    public void Stop() => RotSpeed = 0;

    protected override void OnUpdate()
    {
        if (!isActive || FishGame.HelpShowing)
            return;
        Rotation += RotSpeed;
        if (Position.Y > FishGame.CamPos.Y + 8)
        {
            Destroy();
            return;
        }
        if (FishGame.Inst is { IsGameOver: false })
            Position += new Vector2(speed, 0);
    }

    /// <summary>Swiped away: it pops and fades, and no longer counts for the hook.</summary>
    public void Swipe()
    {
        isActive = false;
        TutorialFinger?.Destroy();
        TutorialFinger = null;
        GarbageSwiped++;
        this.FadeTo(0, 0.4f);
        this.After(3, Destroy);
    }
}
