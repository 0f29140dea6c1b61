/*
 * Pans and zooms its parent node, keeping the area covered at Init always filled. The node is
 * inactive until Init records that rest state. Each update takes a position from the drag or the
 * leftover glide, adjusts it for the wheel and writes it once through Clamp. zoomOut tweens back
 * to the rest state and then runs a callback, so an effect can start from a known view.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Rounds;

/// <summary>
/// Moves and scales the picture it sits on: a drag pans it under the pointer and glides on when let go,
/// the wheel zooms about the pointer up to twice the starting scale. The picture always covers the area
/// it covered at the start.
/// </summary>
public sealed class PanAndZoom : Node
{
    const float Glide = 0.9f, TapTravel = 20f, WheelStep = 1.18f, ZoomOutSeconds = 0.5f;

    public Vector2 initialSize;
    public Vector2 initialPos;
    public float initialScale = 1;
    public float maxScale = 2;
    public Vector2 move;
    public bool allowZoom = true;
    public float scale = 1;
    public float panDistance;
    bool dragging;
    bool initialised;

    public PanAndZoom() : base("PanAndZoom") => Active = false;

    Node Target => Parent!;

    /// <summary>
    /// Travel is summed, so 12 out and 12 back makes 24 and counts as a pan. The sum lasts until
    /// the next press, so it can still be read on release.
    /// </summary>
    public bool isPanning => panDistance > TapTravel;

    public float CurrentScale => Target.Scale.X;

    public float InitialScale => initialScale;

    public void Init()
    {
        initialScale = scale = Target.Scale.X;
        maxScale = 2 * initialScale;
        initialPos = Target.Position;
        initialSize = new Vector2(Scene.Width, Scene.Height) * initialScale;
        initialised = true;
        Active = true;
    }

    protected override void OnUpdate()
    {
        if (!initialised || Target.Screen is not { } screen)
            return;
        // Ten updates of gliding leave about 35 percent of the speed; a drag overwrites the value
        // below.
        move *= Glide;
        var camera = screen.Camera;
        var position = Target.Position;

        if (Input.TouchCount == 1)
        {
            var touch = Input.GetTouch(0);
            var y = touch.Position.Y;
            if (touch.Phase == TouchPhase.Began)
            {
                panDistance = 0;
                move = Vector2.Zero;
                // Decided once, at the press: a touch that begins outside the picture's band or on
                // a control never becomes a drag, wherever it moves later.
                dragging = y <= ScenePlacement.UpperSceneLimitY && y >= ScenePlacement.LowerSceneLimitY
                    && !Input.IsPointerOverControl && !GlobalUICanvas.AnyPanelsOpen;
            }
            else if (dragging)
            {
                var delta = touch.DeltaPosition;
                panDistance += delta.Length();
                move = delta / camera.PixelsPerUnit;
                position += move;
                if (touch.Phase == TouchPhase.Ended)
                    dragging = false;
            }
        }
        else
        {
            dragging = false;
            position += move;
        }

        var wheel = Input.Wheel;
        var at = Input.PointerPosition;
        if (wheel != 0 && allowZoom && at.Y <= ScenePlacement.UpperSceneLimitY && at.Y >= ScenePlacement.LowerSceneLimitY && !GlobalUICanvas.AnyPanelsOpen)
        {
            var old = Target.Scale.X;
            scale = Math.Clamp(old * MathF.Pow(WheelStep, wheel), initialScale, maxScale);
            // The point under the pointer stays under it.
            var pivot = camera.ScreenToWorld(at);
            // With the pointer at x 4, the picture at 1 and the scale going from 1 to 1.18, the
            // new x is 4 - 3 * 1.18 = 0.46.
            position = pivot - (pivot - position) * (scale / old);
            Target.Scale = new Vector2(scale);
            // Scene.Judge spends this flag on the next miss, which then costs nothing.
            if (Scene.Inst is { } sceneJudge)
                sceneJudge.IgnoreNextError = true;
        }
        Target.Position = Clamp(position, Target.Scale.X);
    }

    Vector2 Clamp(Vector2 position, float s)
    {
        var size = new Vector2(Scene.Width, Scene.Height) * s;
        // For a rest x of -3 and width of 6, doubling the scale allows x from -9 to -3; at the
        // rest scale both bounds meet and nothing can pan.
        var x = Math.Min(Math.Max(position.X, initialPos.X + initialSize.X - size.X), initialPos.X);
        var y = Math.Min(Math.Max(position.Y, initialPos.Y + initialSize.Y - size.Y), initialPos.Y);
        return new Vector2(x, y);
    }

    /// <summary>Back to the starting scale and place in half a second, then the callback; at once when already there.</summary>
    public void zoomOut(Action? callback)
    {
        // Leftover glide would pull against the tween.
        move = Vector2.Zero;
        if (MathF.Abs(scale - initialScale) < 1e-5f && Vector2.Distance(Target.Position, initialPos) < 1e-4f)
        {
            callback?.Invoke();
            return;
        }
        Target.KillTweens();
        Target.MoveTo(initialPos, ZoomOutSeconds, Ease.InOutSine);
        Target.ScaleTo(initialScale, ZoomOutSeconds, Ease.InOutSine).Then(() =>
        {
            // The tween changes only the node's scale; this field must follow for the early return
            // above to work next time.
            scale = initialScale;
            callback?.Invoke();
        });
    }
}
