/*
 * Keeps the map guide in motion and turns taps on her into hints. Init places her, takes that
 * place as the centre of her motion and starts moveToOtherSide, which arms itself again after each
 * crossing. OnUpdate sets height, tilt and facing every frame, while a crossing changes only X.
 * The warning mark arrives through ZuvirPopup's static event, so Init has to run before that
 * popup's warning pass or the mark is missed.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>
/// The guide on the map: she floats at one side of the screen, bobbing and tilting, and now and then
/// drifts across to the other. A tap asks her for a hint; a warning mark over her says she has a gift.
/// </summary>
public sealed class Zuvir : Node
{
    public const float PictureHeight = 190;

    public float a_speed = 2.2f, distance = 14f;
    public float a_wiggleSpeed = 1.3f, wiggleDistance = 6f;
    public bool UsePercentagePlacement = true;
    public float XPercentage = 0.82f, YPercentage = 0.36f;
    public readonly Node Warning;
    readonly Button body;
    float _a, _w, _offsetFromCenter, _baseY;
    float _lookLeftScale = 1, _lookRightScale = -1;
    bool subscribed;

    public Zuvir() : base(nameof(Zuvir))
    {
        Inst = this;
        var picture = Theme.Portrait("Zuvir", PictureHeight, "picture");
        picture.Position = new Vector2(0, -PictureHeight / 2);
        var face = new Node("face") { Size = new Vector2(PictureHeight * 0.7f, PictureHeight) };
        face.Add(picture);
        body = Add(new Button(face, OnTap, "zuvir") { ShowPlate = false, FitContent = false, Size = face.Size, Padding = default, PressedScale = 0.96f });
        Warning = Add(Theme.Badge("!", "Warning"));
        Warning.Position = new Vector2(40, PictureHeight / 2);
        Warning.Active = false;
    }

    public static Zuvir? Inst { get; private set; }

    public bool WarningShown => Warning.Active;

    public void Init()
    {
        Inst = this;
        if (UsePercentagePlacement)
        {
            // A parent without a size falls back to the top screen, then to 800 by 1422; there the
            // defaults give X = 0.32 * 800 = 256 and Y = -0.14 * 1422, about -199.
            var size = Parent is { Size: { X: > 0, Y: > 0 } } parent ? parent.Size : Screens.Top?.Ui.Size ?? new Vector2(800, 1422);
            Position = new Vector2((XPercentage - 0.5f) * size.X, (YPercentage - 0.5f) * size.Y);
        }
        _offsetFromCenter = MathF.Abs(Position.X);
        _baseY = Position.Y;
        _lookLeftScale = Scale.X;
        _lookRightScale = -Scale.X;
        moveToOtherSide();
        Warning.Active = false;
        // Init may run again on the same node, and a second subscription would handle each warning
        // twice.
        if (!subscribed)
        {
            ZuvirPopup.onZuvirWarning += OnWarning;
            subscribed = true;
        }
    }

    protected override void OnDestroy()
    {
        // The event is static, so a handler left on it would keep this node reachable and still
        // called after its destruction.
        if (subscribed)
            ZuvirPopup.onZuvirWarning -= OnWarning;
        if (Inst == this)
            Inst = null;
    }

    public void moveToOtherSide()
    {
        // The pause is drawn from 7 to 20 and the crossing from 4 to 6.
        var wait = 7f + (float)Time.Random.NextDouble() * 13f;
        var travel = 4f + (float)Time.Random.NextDouble() * 2f;
        this.After(wait, () =>
        {
            // The side is read when the pause ends, and the target is the full offset, so she
            // stops equally far from the middle on both sides.
            var x = Position.X > 0 ? -_offsetFromCenter : _offsetFromCenter;
            this.Animate(() => Position.X, v => Position = new Vector2(v, Position.Y), x, travel, Ease.InOutSine).Then(moveToOtherSide);
        });
    }

    protected override void OnUpdate()
    {
        _a += a_speed * Time.DeltaTime;
        _w += a_wiggleSpeed * Time.DeltaTime;
        // X passes through unchanged so that a running crossing goes on; Y is computed from
        // _baseY, so the bob never adds up.
        Position = new Vector2(Position.X, _baseY + MathF.Cos(_a) * distance);
        body.Rotation = MathF.Cos(_w) * wiggleDistance;
        // She faces the middle of the screen from either side.
        Scale = new Vector2(Position.X < 0 ? _lookRightScale : _lookLeftScale, Scale.Y);
        // The mark is her child: giving it her own sign cancels her mirroring and keeps it
        // readable.
        Warning.Scale = new Vector2(MathF.Sign(Scale.X), 1);
    }

    void OnTap()
    {
        if (GlobalUICanvas.AnyPanelsOpen)
            return;
        ZuvirPopup.Inst?.show("zuvir_tap");
        // The event is sent only for a tap that answers a warning, so the mark must be read before
        // it is cleared below.
        if (Warning.Active)
            Track.Event("zuvir_with_warning_tapped", WarningData());
        Warning.Active = false;
    }

    void OnWarning()
    {
        Warning.Active = true;
        Track.Event("zuvir_with_warning_appeared", WarningData());
    }

    static Dictionary<string, string> WarningData() => new()
    {
        ["land"] = Storage.CurrentLand.ToString(CultureInfo.InvariantCulture),
        ["highest_unlocked_portal"] = Storage.UnlockedLands.ToString(CultureInfo.InvariantCulture) + "-"
            + Storage.getHighestUnlockedScene(Storage.UnlockedLands).ToString(CultureInfo.InvariantCulture),
    };
}
