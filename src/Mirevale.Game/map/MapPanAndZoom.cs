using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Map;

/// <summary>
/// Pans the world map with one finger or the wheel, with a glide after a flick, keeps it inside its limits,
/// centres it on a point, and listens for the hidden tap sequences.
/// </summary>
public sealed partial class MapPanAndZoom : Node
{
    const float Inertia = 0.9f;
    const float PanThreshold = 10f;
    const float WheelPixels = 24f;
    const float TapSequenceGap = 0.5f;
    const string ConsoleSequence = "RLRLRLRLRL";
    const string ForceSaveSequence = "LRLRLRLRLRLRLRL";

    /// <summary>While set the map ignores drags and pinches: a panel is open over it.</summary>
    public static bool locked { get; set; }

    public static MapPanAndZoom? Inst { get; private set; }

    readonly Node map;
    readonly Vector2 bordersSize;
    readonly Func<float> bottomBarTop;
    Action? secretCallback;
    string letters = "";
    double lastTap = double.NegativeInfinity;
    Tween? centring;

    /// <summary>The map's scale: its borders fill the screen's width. The pan node itself is never scaled.</summary>
    public new float Scale;
    public Vector2 mapSize;
    public Vector2 initialPos;
    public float minScale;
    public float maxScale;
    public Vector2 move;
    public float worldScreenHeight;
    public float worldScreenWidth;
    float _lowerLimit;
    float _canvasHeight;
    float _extraSpaceBelow;
    float _extraSpaceAbove;
    float _panDistance;

    /// <param name="map">The map root, moved and scaled.</param>
    /// <param name="bordersSize">The map's borders in map units; their width fills the screen.</param>
    /// <param name="bottomBarTop">The top of the bottom bar, in interface units above the screen's bottom edge.</param>
    public MapPanAndZoom(Node map, Vector2 bordersSize, Func<float> bottomBarTop) : base(nameof(MapPanAndZoom))
    {
        this.map = map;
        this.bordersSize = bordersSize;
        this.bottomBarTop = bottomBarTop;
    }

    public bool isPanning => _panDistance > PanThreshold;

    Camera Camera => Screen?.Camera ?? throw new InvalidOperationException("The map's pan needs its screen.");

    public void Init(float a_extraSpaceBelow, float a_extraSpaceAbove, Action? a_secretCallback)
    {
        Inst = this;
        secretCallback = a_secretCallback;
        var camera = Camera;
        var size = camera.ScreenSize;
        Scale = 2 * camera.HalfHeight / size.Y * size.X / bordersSize.X;
        map.Scale = new Vector2(Scale);
        _extraSpaceBelow = Scale * a_extraSpaceBelow;
        _extraSpaceAbove = Scale * a_extraSpaceAbove;
        mapSize = bordersSize * Scale;
        initialPos = map.Position;
        minScale = Scale;
        maxScale = 2 * Scale;
        worldScreenHeight = 2 * camera.HalfHeight;
        worldScreenWidth = worldScreenHeight / size.Y * size.X;
        _canvasHeight = Screen!.Ui.Size.Y;
        _lowerLimit = worldScreenHeight / _canvasHeight * bottomBarTop();
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
    }

    /// <summary>The nearest allowed map position to a wished one.</summary>
    public Vector2 Limit(Vector2 wished)
    {
        var halfMap = mapSize.X / 2;
        var halfScreen = worldScreenWidth / 2;
        var x = Math.Max(Math.Min(wished.X, halfMap - halfScreen), halfScreen - halfMap);
        var y = Math.Min(wished.Y, _lowerLimit + mapSize.Y / 2 + _extraSpaceBelow - worldScreenHeight / 2);
        y = Math.Max(y, worldScreenHeight / 2 - mapSize.Y / 2 - _extraSpaceAbove);
        return new Vector2(x, y);
    }

    protected override void OnUpdate()
    {
        if (locked)
            return;
        move *= Inertia;
        if (Input.TouchCount == 1)
        {
            var touch = Input.GetTouch(0);
            if (touch.Phase == TouchPhase.Began)
            {
                _panDistance = 0;
                move = Vector2.Zero;
                centring?.Kill();
            }
            else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
                TapSequence(touch.Position);
            else if (!Input.IsPointerOverControl)
            {
                _panDistance += touch.DeltaPosition.Length();
                move = touch.DeltaPosition;
            }
        }
        if (Input.Wheel != 0 && !Input.IsPointerOverControl)
        {
            centring?.Kill();
            move = new Vector2(0, -Input.Wheel * WheelPixels);
        }
        if (HeldByAHint)
        {
            // A hint's mask points at one spot of the map: the map stays put under it, as if the mask took
            // the drag, so that the hole keeps showing what it points at.
            move = Vector2.Zero;
            return;
        }
        if (move.LengthSquared() < 1e-6f)
            return;
        // Pixels to world units at the camera's own scale, so a dragged map stays under the finger.
        map.Position = Limit(map.Position + move / Camera.PixelsPerUnit);
    }

    static bool HeldByAHint => TutorialPopupSmall.Inst is { IsShown: true } hint && hint.ShownMask != null;

    void TapSequence(Vector2 at)
    {
        var now = Time.RealTime;
        if (now - lastTap > TapSequenceGap)
            letters = "";
        lastTap = now;
        letters += at.X > Camera.ScreenSize.X / 2 ? "R" : "L";
        if (letters.Length > ForceSaveSequence.Length)
            letters = letters[^ForceSaveSequence.Length..];
        if (letters.EndsWith(ConsoleSequence, StringComparison.Ordinal) && letters.Length == ConsoleSequence.Length)
            secretCallback?.Invoke();
        if (letters == ForceSaveSequence)
        {
            Log.Info("Force Save Using Cheat");
            Storage.Data?.Save(forceCloud: true);
        }
    }

    /// <summary>Centres the map on a point of its own space; returns the glide's seconds, 0 without one.</summary>
    public float centerOn(float x, float y, float z, bool a_tween, Action? a_callback)
    {
        var target = Limit(new Vector2(-x * Scale, -y * Scale));
        centring?.Kill();
        move = Vector2.Zero;
        if (!a_tween)
        {
            map.Position = target;
            return 0;
        }
        // A glide of one screen's height takes a second, whatever the camera's size.
        var duration = Vector2.Distance(map.Position, target) / worldScreenHeight;
        centring = map.MoveTo(target, duration, Ease.InOutQuart);
        if (a_callback != null)
            centring.Then(a_callback);
        return duration;
    }

    /// <summary>Centres on the land gem at the top of the current land.</summary>
    public float centerTop(bool a_tween)
    {
        var gem = LandGemController.Inst;
        var at = gem?.Position ?? new Vector2(0, MapController.MapSize / 2);
        return centerOn(at.X, at.Y, 0, a_tween, null);
    }
}
