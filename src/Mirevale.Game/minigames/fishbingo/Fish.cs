using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.MiniGames.FishBingo;

/// <summary>
/// One fish swimming across the dive: its body breathes, its eye looks about and its side fin swings. It swims
/// straight across at its speed and is gone once the view has sunk far below it.
/// </summary>
public sealed class Fish : Node
{
    /// <summary>The fish in the sea is drawn smaller than its picture.</summary>
    public const float SeaScale = 0.75f;

    readonly Node picture;
    readonly Sprite body, eye, fin;

    public Fish(int kind) : base("fish " + kind)
    {
        Id = kind;
        picture = Add(FishPicture.Make(kind));
        body = (Sprite)picture.Find(FishPicture.BodyName)!;
        eye = (Sprite)picture.Find(FishPicture.EyeName)!;
        fin = (Sprite)picture.Find(FishPicture.FinName)!;
        Scale = new Vector2(SeaScale);
    }

    /// <summary>Units per frame, negative to the left.</summary>
    public float speed { get; private set; }

    public Vector2 pos { get => Position; set => Position = value; }

    public bool isCaught { get; set; }

    /// <summary>The side fin's swing phase.</summary>
    public float a { get; private set; }

    public int Id { get; }

    public bool isActive { get; set; } = true;

    /// <summary>Starts the fish at the bottom of the view, on the side it swims away from.</summary>
    public void StartFish(float viewY, bool weed, Random random)
    {
        speed = FishDescent.FishSpeed(random, weed);
        // Every picture faces left; a fish swimming right is drawn mirrored.
        Scale = new Vector2(speed > 0 ? -SeaScale : SeaScale, SeaScale);
        Position = new Vector2(speed > 0 ? -2 : 2, viewY - 8);
        body.ScaleTo(new Vector2(1, 0.8f), 1, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        LookAbout(random);
    }

    void LookAbout(Random random)
    {
        if (IsDestroyed)
            return;
        var duration = 0.2f + (float)random.NextDouble() * 2.8f;
        eye.RotateTo(random.Next(0, 360), duration).Then(() => LookAbout(random));
    }

    protected override void OnUpdate()
    {
        a += 0.05f;
        fin.Rotation = 15 * MathF.Cos(a);
        if (!isActive || isCaught || FishGame.HelpShowing)
            return;
        Position += new Vector2(speed, 0);
        if (Position.Y > FishGame.CamPos.Y + 8)
            Destroy();
    }

    /// <summary>On the hook: it stops swimming and hangs head down at the hook's point.</summary>
    public void Hang(Node hook)
    {
        isCaught = true;
        hook.Add(this);
        Position = Vector2.Zero;
        Scale = new Vector2(SeaScale);
        Rotation = -90;
    }
}
