using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using SkiaSharp;

namespace Mirevale.Game.MiniGames.Jigsort;

/// <summary>
/// One piece on the screen: its part of the picture cut to the game's outline, with the bevel over it, and the
/// hole of table left at its own place. It is dragged onto another piece to swap the two.
/// </summary>
public sealed class JigsortPiece : Node
{
    public enum PieceShape
    {
        circle = 0,
        honey = 1,
        heart = 2,
        square = 3,
        star = 4,
    }

    public const int ShapeCount = 5;

    /// <summary>A dragged piece is held this far above the finger, so the finger does not hide it.</summary>
    public const float HoldAbove = 100;

    const float FlySeconds = 0.5f;

    /// <summary>The piece being dragged, or none.</summary>
    public static JigsortPiece? draggingPiece;

    /// <summary>The piece on top of the drawing order; a new drag or flight goes above it.</summary>
    static int topOrder;

    readonly JigsortLoader loader;

    public JigsortPiece(JigsortLoader loader, JigsortCell cell, int index) : base("piece " + index)
    {
        this.loader = loader;
        Cell = cell;
        Size = new Vector2(JigsortPuzzle.CellSize);
        Touchable = true;
    }

    public JigsortCell Cell { get; }

    public Sprite? Shape { get; private set; }

    public Sprite? Hole { get; private set; }

    public Sprite? Bevel { get; private set; }

    public PieceShape ShapeIndex { get; private set; }

    public Tween? HighlightTween { get; private set; }

    public Vector2 CurrentPos => Cell.CurrentPos;

    public Vector2 TargetPos => Cell.TargetPos;

    public bool FixedInPlace => Cell.FixedInPlace;

    public bool InPlace => Cell.InPlace;

    /// <summary>
    /// Cuts the piece out of the picture and the table, each shown as the screen shows it, at the piece's own
    /// place; leaves the hole there in <paramref name="holes"/> and puts the piece on its current place.
    /// </summary>
    public void Init(Sprite background, Sprite table, Node holes, PieceShape shape)
    {
        ShapeIndex = shape;
        var outline = JigsortArt.Outline(shape);
        Hole = holes.Add(new Sprite(Cut(table, outline), "hole " + Name) { Size = Size, Position = TargetPos });
        Shape = Add(new Sprite(Cut(background, outline), "Shape") { Size = Size });
        Bevel = Shape.Add(new Sprite(JigsortArt.Bevel(shape), "Bevel") { Size = Size });
        MoveTo(CurrentPos, fly: false, sound: false);
    }

    /// <summary>The part of a sprite (as placed beside the pieces) under this piece's own place, cut to the outline.</summary>
    Picture Cut(Sprite source, Picture outline)
    {
        var pixels = outline.Rect.Width;
        var scale = pixels / Size.X;
        var cell = TargetPos;
        return Picture.Paint(pixels, pixels, canvas =>
        {
            canvas.Save();
            // Interface units, y down, with the origin at the board's centre.
            canvas.Scale(scale);
            canvas.Translate(-(cell.X - Size.X / 2), cell.Y + Size.Y / 2);
            canvas.Translate(source.Position.X, -source.Position.Y);
            canvas.RotateDegrees(-source.Rotation);
            if (source.Picture is { } picture)
            {
                var half = source.Size / 2;
                using var paint = new SKPaint { IsAntialias = true };
                canvas.DrawImage(picture.Image, SKRect.Create(picture.Rect.Left, picture.Rect.Top, picture.Rect.Width, picture.Rect.Height),
                    new SKRect(-half.X, -half.Y, half.X, half.Y), DrawContext.Smooth, paint);
            }
            canvas.Restore();
            using var mask = new SKPaint { BlendMode = SKBlendMode.DstIn };
            canvas.DrawImage(outline.Image, SKRect.Create(0, 0, pixels, pixels), DrawContext.Smooth, mask);
        }, scale);
    }

    /// <summary>Puts the piece on a place, at once or flying there; with the sound asked, "correct" plays once it is home.</summary>
    public void MoveTo(Vector2 place, bool fly, bool sound)
    {
        Cell.CurrentPos = place;
        if (!fly)
        {
            Position = place;
            if (sound && InPlace)
                SoundController.playSound("correct");
            return;
        }
        // Under the piece in the hand, over the rest.
        Order = topOrder - 1;
        Tweens.KillAll(this);
        HighlightTween = null;
        this.MoveTo(place, FlySeconds, Ease.InOutSine).Then(() =>
        {
            draggingPiece = null;
            Scale = Vector2.One;
            if (sound && InPlace)
                SoundController.playSound("correct");
        });
    }

    protected override bool OnBeginDrag(PointerEvent e)
    {
        if (InPlace || draggingPiece != null || loader.Won)
            return false;
        draggingPiece = this;
        topOrder += 2;
        Order = topOrder;
        return true;
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (draggingPiece != this || InPlace)
            return;
        if (Parent?.ScreenToLocal(e.Position) is not { } local)
            return;
        Position = local + new Vector2(0, HoldAbove);
        loader.MarkTarget(this);
    }

    protected override void OnEndDrag(PointerEvent e)
    {
        if (draggingPiece != this)
            return;
        loader.Release(this);
    }

    /// <summary>The piece the dragged one would swap with looks a little smaller.</summary>
    public void SetMarked(bool marked)
    {
        if (HighlightTween == null)
            Scale = new Vector2(marked ? 0.9f : 1f);
    }

    /// <summary>The hint: a slow pulse until the next piece is let go.</summary>
    public void Highlight()
    {
        StopHighlight();
        HighlightTween = this.ScaleTo(0.8f, 0.3f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void StopHighlight()
    {
        HighlightTween?.Kill();
        HighlightTween = null;
        Scale = Vector2.One;
    }

    /// <summary>The piece has come home: a short pulse, then its outline and its hole go and the picture shows through.</summary>
    public void Merge()
    {
        Log.Info("match!");
        StopHighlight();
        Touchable = false;
        this.ScaleTo(0.8f, 0.15f).Then(() => this.ScaleTo(1f, 0.15f).Then(() =>
        {
            Shape?.Destroy();
            Hole?.Destroy();
            Shape = Bevel = Hole = null;
            loader.Sparkle(Position);
        }));
    }

    /// <summary>A new game starts with no piece held.</summary>
    public static void ResetStatics()
    {
        draggingPiece = null;
        topOrder = 0;
    }
}
