/*
 * Draws the globe's state on the map from the stored coins and the unlock rule, and leads a tap to
 * the popup. updateState sets the grey, the alert and the pile in one go; no timer here calls it,
 * it runs when the button starts and again when the popup it opened has closed. Flash reaches the
 * button through Inst, the one last built or enabled.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Map;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Daily;

/// <summary>
/// The coin globe on the map: a small globe whose coin pile shows how full it is, an alert when it is full, grey
/// while the globe is still locked. A tap opens the globe, or says when it unlocks.
/// </summary>
public sealed class CoinGlobeButton : Node
{
    const int UnlockPortal = 9;
    const int UnlockLoop = 2;
    const float LockedHintSeconds = 3;
    const float GlassRadius = 56;

    public static CoinGlobeButton? Inst { get; private set; }

    public readonly Button button;
    readonly CoinGlobe popup;
    readonly Node alert;
    readonly Vector2 alertStartScale;
    readonly DesaturateEffect glassColours = new() { Amount = 0 };
    readonly DesaturateEffect pileColours = new() { Amount = 0 };
    readonly Sprite Coins;
    readonly float MinValue;
    readonly float MaxValue;
    Tween? alertPulse;

    public CoinGlobeButton(CoinGlobe popup) : base("CoinGlobeButton")
    {
        Inst = this;
        this.popup = popup;
        Size = new Vector2(150, 170);
        var face = new Node("face") { Size = Size };
        var stand = face.Add(DailyArt.Sprite("globe_stand", "stand"));
        stand.Scale = new Vector2(0.3f);
        stand.Position = new Vector2(0, -GlassRadius - 6);
        var back = face.Add(DailyArt.Sprite("globe_glass", "glass back"));
        back.Scale = new Vector2(0.3f);
        back.Position = new Vector2(0, 12);
        back.Effect = glassColours;
        var gauge = face.Add(new Mask(new Vector2(GlassRadius * 2 - 8), GlassRadius - 4, "gauge") { Position = new Vector2(0, 12) });
        Coins = gauge.Add(DailyArt.Sprite("globe_pile", "Coins"));
        Coins.Scale = new Vector2(0.3f);
        Coins.Effect = pileColours;
        // The pile is drawn at 0.3, so its scaled height counts. Its top edge then runs from -46
        // to 46 inside the gauge; with half the coins it is at 0.
        var pileHeight = Coins.Size.Y * 0.3f;
        MinValue = -GlassRadius - pileHeight / 2 + 10;
        MaxValue = GlassRadius - pileHeight / 2 - 10;
        var shine = face.Add(DailyArt.Sprite("globe_shine", "glass shine"));
        shine.Scale = new Vector2(0.3f);
        shine.Position = new Vector2(0, 12);
        var plate = face.Add(Theme.Caption(Translations.translate("coin_globe_button"), 24, name: "caption"));
        plate.Position = new Vector2(0, -Size.Y / 2 + 6);
        button = Add(new Button(face, openCoinGlobeWindow, "coin globe") { ShowPlate = false, FitContent = false, Size = Size, Padding = default });
        alert = Add(Theme.Badge("!", "alert"));
        alert.Position = new Vector2(Size.X / 2 - 26, Size.Y / 2 - 26);
        alertStartScale = alert.Scale;
    }

    public bool AlertShown => alert.Active;
    public bool LooksLocked => glassColours.Amount > 0;
    public float Gauge => Coins.Position.Y;
    public float GaugeFull => MaxValue;

    /// <summary>
    /// Either condition opens the globe: in loop 1 scene 8 is still locked and scene 9 opens it,
    /// while from loop 2 on the scene no longer matters.
    /// </summary>
    public static bool IsCoinGlobeLocked => Storage.Loop < UnlockLoop && Storage.getHighestUnlockedScene(0) < UnlockPortal;

    protected override void OnEnable() => Inst = this;

    protected override void OnStart() => updateState();

    protected override void OnDestroy()
    {
        // Another button may have taken Inst already; the old one must not clear it when it goes.
        if (Inst == this)
            Inst = null;
    }

    public void updateState()
    {
        var locked = IsCoinGlobeLocked;
        glassColours.Amount = pileColours.Amount = locked ? 1 : 0;
        var full = Storage.CoinsInGlobe == Storage.MaxGlobeCoins;
        var showAlert = full && !locked;
        // An alert that is already up is left alone, so a repeated call does not restart its
        // pulse.
        if (showAlert && !alert.Active)
        {
            alert.Active = true;
            alertPulse?.Kill();
            alert.Scale = alertStartScale;
            alertPulse = alert.ScaleTo(alertStartScale * 1.25f, 0.5f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
        else if (!showAlert)
            stopAlert();
        var fill = Math.Clamp(Storage.CoinsInGlobe / (float)Math.Max(1, Storage.MaxGlobeCoins), 0, 1);
        Coins.Position = new Vector2(0, MinValue + fill * (MaxValue - MinValue));
    }

    void stopAlert()
    {
        // Killing the pulse can leave the badge at any size up to 1.25 times, so the start scale
        // is put back for the next one.
        alertPulse?.Kill();
        alertPulse = null;
        alert.Scale = alertStartScale;
        alert.Active = false;
    }

    public void openCoinGlobeWindow()
    {
        SoundController.playSound("click");
        if (IsCoinGlobeLocked)
        {
            MapLinks.ShowSmallTutorial("coin_globe_locked", LockedHintSeconds, true, true, null);
            return;
        }
        stopAlert();
        // Running updateState on closing brings the alert back when a full globe was left
        // uncollected, and lowers the pile after a collect.
        popup.Open(updateState);
    }

    /// <summary>Draws the eye to the globe: full colours and a few pulses.</summary>
    public static void Flash()
    {
        if (Inst is not { } globe)
            return;
        // The grey is cleared here because updateState need not have run since the unlock.
        globe.glassColours.Amount = globe.pileColours.Amount = 0;
        globe.button.Scale = Vector2.One;
        // An even number of yoyo runs ends at the full size set above.
        globe.button.ScaleTo(0.7f, 0.4f).SetLoops(6, LoopType.Yoyo);
    }
}
