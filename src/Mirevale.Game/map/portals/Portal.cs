/*
 * Draws one map portal, turns a tap on it into a level start, a hint or nothing, and plays its
 * unlocking. Init ties it to a land and scene and reads its state from Storage; the IsLocked
 * setter then refreshes picture, stars, coin and size together. A land not yet open is marked by
 * _isLandLocked instead, without that setter. An unlock goes from prepareForUnlockAnim to
 * doUnlockAnim, whose tweens lead on to doUnlockAnim2 and doUnlockAnim3. CoreGameData brings in
 * the last round's result: StarAdded is used up by the portal that was played, and LastGameWasWon
 * allows a coin.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Map;

/// <summary>
/// One portal of a land: its look by state, its stars, the number plate, the coin it may drop after a
/// won round, the rules that decide what a tap does, and its unlock animation.
/// </summary>
public sealed class Portal : Node
{
    // A land of the current land's layout, in map units.
    const float CoinHeight = 5.4f;
    const float CoinHeightOverStar = 6.0f;
    const float CoinDropChance = 0.25f;
    /// <summary>
    /// Compared with the number the player sees, so in land 0 it is scene index 4.
    /// </summary>
    const int FirstDailyRewardPortal = 5;
    /// <summary>
    /// Turns art pixels into map units. Children of a node with this scale are placed and sized in
    /// pixels.
    /// </summary>
    const float PixelScale = 1f / MapArt.PixelsPerUnit;

    public static readonly Vector2 StarsBase = new(0, 4.85f);

    readonly Node body = new("body");
    public readonly PortalPicture picture = new();
    readonly Sprite Shadow = new(MapArt.Get("portal_shadow"), "Shadow") { Position = new Vector2(0, 0.1f) };
    public readonly Sprite star_left = Star("star_left", new Vector2(-1.05f, -0.25f), 1.0f, 12);
    public readonly Sprite star_middle = Star("star_middle", new Vector2(0, 0.15f), 1.15f, 0);
    public readonly Sprite star_right = Star("star_right", new Vector2(1.05f, -0.25f), 1.0f, -12);
    readonly Node stars = new("stars") { Position = StarsBase };
    readonly Node badge = new("badge") { Position = new Vector2(0, 0.2f), Order = 5 };
    readonly Sprite plate = new(MapArt.Get("plate_red"), "plate");
    public readonly Label portalIndex;
    readonly Node marks = new("marks") { Scale = new Vector2(PixelScale) };
    public readonly ParticleSystem highlight = Particles.Sparkles(110);
    public readonly Sprite arrow = new(MapArt.Get("arrow"), "arrow") { Position = new Vector2(0, 6.1f), Active = false, Order = 6 };
    /// <summary>
    /// Nullable because the IsLocked setter destroys it; only a portal that never went through that
    /// setter still has it.
    /// </summary>
    Sprite? shine = new(MapArt.Get("portal_halo"), "shine") { Position = PortalPicture.OpeningCentre, Scale = new Vector2(1.35f), Alpha = 0.5f, Blend = SkiaSharp.SKBlendMode.Screen };
    Sprite? Footprints = new(MapArt.Get("footprints"), "Footprints") { Position = new Vector2(1.9f, 0.2f) };
    ParticleSystem? smoke1, smoke2;
    readonly ParticleSystem smoke3;
    readonly CircleCollider collider = new(2.1f, "collider") { Position = new Vector2(0, 2.2f) };

    int _landIndex;
    int _sceneIndex;
    SceneController? sceneController;
    bool _isLocked;
    bool _isEmpty;
    bool _isLandLocked;
    bool _isCurrentLand;
    /// <summary>
    /// Set once a new star waits for its fanfare. It is not cleared again, and it blocks even a
    /// forced coin.
    /// </summary>
    bool _noCoin;
    /// <summary>
    /// A second picture laid over the first while unlocking; null at other times.
    /// </summary>
    PortalPicture? extraSprite;
    /// <summary>
    /// Lives beside the portal under the same parent and can be destroyed on its own, which is why
    /// HasCoin checks more than null.
    /// </summary>
    MapGold? _gold;
    bool flipped;

    public Portal() : base("portal")
    {
        portalIndex = Ui.Theme.Title("", 40, name: "portalIndex");
        Add(Shadow);
        Add(body);
        body.Add(shine!);
        body.Add(picture);
        Add(stars);
        stars.Add(star_left);
        stars.Add(star_right);
        stars.Add(star_middle);
        Add(badge);
        badge.Add(plate);
        var text = badge.Add(new Node("text") { Scale = new Vector2(PixelScale), Position = new Vector2(0, 0.04f) });
        text.Add(portalIndex);
        Add(Footprints!);
        Add(arrow);
        Add(marks);
        // marks is scaled down to pixels, so the 2.2 map units are multiplied back up.
        highlight.Position = new Vector2(0, 2.2f * MapArt.PixelsPerUnit);
        highlight.PlayOnStart = false;
        highlight.Looping = false;
        highlight.Active = false;
        marks.Add(highlight);
        smoke1 = Smoke("smoke1", -40);
        smoke2 = Smoke("smoke2", 40);
        smoke3 = Smoke("smoke3", 0);
        Add(collider);
        collider.Released += OnTapReleased;
        arrow.Add(new ArrowBob());
    }

    static Sprite Star(string name, Vector2 at, float size, float turn) =>
        new(Ui.Kit.Piece("star_on"), name) { Position = at, Size = new Vector2(size), Rotation = turn, Active = false };

    ParticleSystem Smoke(string name, float x)
    {
        var smoke = Particles.SmokePuff(70, looping: false);
        smoke.Name = name;
        smoke.Position = new Vector2(x, 1.2f * MapArt.PixelsPerUnit);
        smoke.Active = false;
        marks.Add(smoke);
        return smoke;
    }

    public int LandIndex => _landIndex;
    public int SceneIndex => _sceneIndex;
    public bool IsCurrentLand => _isCurrentLand;
    public bool IsLandLocked => _isLandLocked;
    public bool HasCoin => _gold is { IsDestroyed: false };

    /// <summary>The arch's height in map units; tutorials point above it.</summary>
    public float PictureHeight => picture.Height * body.Scale.Y;

    /// <summary>The number the player sees: scene index + land × 20 + 1 (-1 meaning the current land).</summary>
    public static int RealPortalNumber(int a_sceneIndex, int a_land = -1) =>
        a_sceneIndex + (a_land == -1 ? Storage.CurrentLand : a_land) * PortalInventory.PortalCount + 1;

    public void Init(int a_land, int a_sceneIndex, SceneController a_sceneController)
    {
        // These fields come before IsLocked below, whose setter reads land, scene and controller
        // to work out stars and coin. The portal must also have its parent by then, or no coin can
        // be added.
        _landIndex = a_land;
        _sceneIndex = a_sceneIndex;
        sceneController = a_sceneController;
        Name = "portal_" + a_land + "_" + a_sceneIndex;
        Shadow.Order = -1;
        _isCurrentLand = a_land == Storage.CurrentLand;
        // Example: with UnlockedLands at 2, lands 0 to 2 read their locks from Storage and land 3
        // turns grey.
        if (a_land > Storage.UnlockedLands)
            landLockPortal();
        else
        {
            IsLocked = Storage.isSceneLocked(a_sceneIndex, a_land);
            // After the lock state, because only an unlocked portal can be empty, and the empty
            // picture has to replace the one the setter showed.
            updateEmptyState();
        }
        // Portals of other lands show no number; the setter writes it for the current land, so it
        // would be wrong there.
        if (!_isCurrentLand)
        {
            if (shine != null)
                shine.Active = false;
            badge.Active = false;
        }
        UpdateSize();
    }

    public bool IsLocked
    {
        get => _isLocked;
        set
        {
            // There is no check for an unchanged value: each assignment redoes the look and may
            // draw for a coin again.
            _isLocked = value;
            picture.Show(value ? PortalLook.Off : PortalLook.OnWithEffect);
            // Stars before coin: Stars decides _noCoin and whether the middle star shows, and
            // AddCoins reads both.
            Stars();
            AddCoins(false);
            portalIndex.Text = RealPortalNumber(_sceneIndex).ToString(CultureInfo.InvariantCulture);
            shine?.Destroy();
            shine = null;
            // Only the scene at CurrentScene keeps its footprints; once destroyed they do not come
            // back.
            if (Footprints != null && _sceneIndex != CoreGameData.CurrentScene)
            {
                Footprints.Destroy();
                Footprints = null;
            }
            UpdateSize();
        }
    }

    public bool IsEmpty
    {
        get => _isEmpty;
        set
        {
            // Setting false only clears the flag; the picture stays until something else shows
            // another.
            _isEmpty = value;
            if (value)
                picture.Show(PortalLook.Empty);
        }
    }

    public void landLockPortal()
    {
        // _isLocked is left alone here, so code that asks whether the portal is closed has to test
        // both flags.
        _isLandLocked = true;
        picture.Show(PortalLook.Grey);
        Stars();
    }

    public void updateEmptyState()
    {
        if (!_isLocked && Storage.IsPortalEmpty(_sceneIndex, _landIndex))
            IsEmpty = true;
    }

    // The one to play stands largest, open ones a little smaller, locked and grey ones smallest.
    public void UpdateSize()
    {
        var current = _isCurrentLand && !_isLocked && !_isLandLocked && _sceneIndex == Storage.getHighestUnlockedScene();
        // The collider and the stars' place follow the same factor: radius 2.31 at 1.1, about 1.81
        // at 0.86 and 1.51 at 0.72.
        var size = current ? 1.1f : _isLocked || _isLandLocked ? 0.72f : 0.86f;
        body.Scale = new Vector2(size);
        stars.Position = StarsBase * size;
        plate.Picture = MapArt.Get(current ? "plate_green" : "plate_red");
        collider.Radius = 2.1f * size;
        collider.Position = new Vector2(0, 2.2f * size);
    }

    void Stars()
    {
        var earned = _sceneIndex == CoreGameData.CurrentScene && _isCurrentLand && CoreGameData.StarAdded;
        // Cleared at once, so a later refresh does not play the same star again.
        if (earned)
            CoreGameData.StarAdded = false;
        var count = Storage.getStarsForPortal(_sceneIndex, _landIndex);
        // One star lights the middle, two light the sides, three light all.
        star_left.Active = count >= 2;
        star_right.Active = count >= 2;
        star_middle.Active = count is 1 or 3;
        // Picks the star that the latest gain added to the row; for two stars the right one stands
        // for the pair.
        var fanfare = count switch
        {
            1 or 3 => star_middle,
            2 => star_right,
            _ => null,
        };
        if (earned && fanfare != null && sceneController != null)
        {
            // Hidden here and handed to the scene controller, which holds it as its FanfareStar.
            fanfare.Active = false;
            sceneController.FanfareStar = fanfare;
            _noCoin = true;
        }
    }

    public void AddCoins(bool a_force)
    {
        // a_force waives only the need for a won round; the other conditions still hold.
        if (!_isCurrentLand || HasCoin || _isLocked || _isLandLocked || _noCoin || !(a_force || CoreGameData.LastGameWasWon))
            return;
        Time.Seed = Time.Now.Millisecond;
        var draw = Time.Random.NextDouble();
        // A draw of 0.4 gives nothing without a coins potion; with one, any draw gives a coin.
        if (draw >= CoinDropChance && !Storage.hasPotionOfType(PotionType.coins))
            return;
        var height = star_middle.Active ? CoinHeightOverStar : CoinHeight;
        // Added to the parent, so the portal's own position is part of the sum.
        _gold = Parent?.Add(new MapGold { Position = Position + new Vector2(0, height), Order = Order + 4 });
    }

    public void HighLight(bool a_enable, bool a_forever)
    {
        // Switching off hides just the arrow; sparkles already playing are left to run.
        if (!a_enable)
        {
            arrow.Active = false;
            return;
        }
        arrow.Active = true;
        highlight.Active = true;
        highlight.Looping = a_forever;
        highlight.Play();
        // One second past the duration, to let the last sparkles fade.
        if (!a_forever)
            this.After(highlight.Duration + 1, () => highlight.Active = false);
    }

    public void setFlipped(bool a_flipX)
    {
        flipped = a_flipX;
        // Only the picture is mirrored, so the number stays readable.
        picture.Scale = new Vector2(a_flipX ? -1 : 1, 1);
    }

    public bool IsFlipped => flipped;

    // ---------------------------------------------------------------- taps

    void OnTapReleased(float travel)
    {
        // The checks run from general to particular and the first that matches ends the tap: input
        // busy elsewhere, tutorial limits, daily reward, closed land, other land, locked portal,
        // then the level.
        if (Input.IsPointerOverControl)
            return;
        if (MapPanAndZoom.locked || MapPanAndZoom.Inst?.isPanning == true || GlobalUICanvas.AnyPanelsOpen)
            return;
        var scene = sceneController;
        if (scene == null)
            return;
        var firstOfFirstLand = _landIndex == 0 && _sceneIndex == 0;
        var secondOfFirstLand = _landIndex == 0 && _sceneIndex == 1;
        if (scene.OnlyAllowedToTapFirstPortal && !firstOfFirstLand)
            return;
        if (scene.OnlyAllowedToTapSecondPortal && !secondOfFirstLand)
            return;
        // Comes before the lock checks, so tapping a locked portal can also bring up the daily
        // reward. A true result uses up the tap.
        if (!scene.OnlyAllowedToTapFirstPortal && !scene.OnlyAllowedToTapSecondPortal
            && RealPortalNumber(_sceneIndex) >= FirstDailyRewardPortal && scene.TryShowDailyReward())
            return;
        if (_isLandLocked)
        {
            MapLinks.ShowSmallTutorial("tutorial_tap_portal_in_unlocked_land", 3, true, true, null);
            return;
        }
        if (!_isCurrentLand)
        {
            // Centres on portal 1 of the tapped land, whichever of its portals was touched.
            MapController.Inst?.centerOnPortal(1, true, _landIndex, null);
            MapLinks.ShowSmallTutorial("tutorial_tap_portal_in_not_active_land", 3, true, true, null);
            LandNameController.Inst?.DoFlashButton();
            return;
        }
        if (_isLocked)
        {
            MapLinks.ShowSmallTutorial("map_portal_locked", 3, false, true, null);
            return;
        }
        var guided = false;
        // Only for the newest open portal without a rune. If the tutorial reports true, the level
        // is not opened by this tap.
        if (_sceneIndex == Storage.getHighestUnlockedScene() && !Storage.isRewardInPortal(_sceneIndex, RewardParser.RuneReward))
            guided = MapLinks.ShowTutorial("tutorial_non_rune_portal", null, true, "Zuvir");
        if (scene.OnlyAllowedToTapSecondPortal)
        {
            scene.mapControlsInput = true;
            var index = _sceneIndex;
            // The level start is handed over as the tutorial's callback; when the tutorial returns
            // false it is called directly.
            if (!MapLinks.ShowTutorial("tutorial_second_portal_start", () => OpenLevelStart(scene, index), true, "Zuvir"))
                OpenLevelStart(scene, index);
            return;
        }
        if (!guided)
            OpenLevelStart(scene, _sceneIndex);
    }

    static void OpenLevelStart(SceneController scene, int index)
    {
        // Autoplay is for the very first scene of land 0, and only while it has no plays.
        var autoplay = index == 0 && Storage.CurrentLand == 0 && Storage.getScenePlays(0, 0) == 0;
        scene.onLevelStart(index, 0, "", autoplay, a_isUserTap: true);
    }

    // ---------------------------------------------------------------- unlock animation

    public void prepareForUnlockAnim()
    {
        // The lit picture goes underneath and the dark copy on top, so fading the copy reveals the
        // light.
        picture.Show(PortalLook.On);
        if (SceneController.isTestRun)
            return;
        // Sets the field, not the property, to hold taps back without redrawing the portal or
        // drawing for a coin.
        _isLocked = true;
        extraSprite?.Destroy();
        // Takes over the picture's scale, and with it any mirroring.
        extraSprite = body.Add(new PortalPicture("topLayer") { Order = 3, Scale = picture.Scale });
        extraSprite.Show(PortalLook.Off);
    }

    public void doUnlockAnim()
    {
        SoundController.playSound("portal_unlock", a_delay: 0.8f);
        this.After(1, steam);
        var overlay = extraSprite;
        // Without an overlay the end state is set at once. The steam call still comes a second
        // later and finds its smoke gone, which PlaySmoke allows.
        if (overlay == null)
        {
            doUnlockAnim3();
            return;
        }
        // An odd number of back-and-forth passes ends transparent, ready for doUnlockAnim2 to fade
        // it in again.
        overlay.FadeTo(0, 0.4f, Ease.InOutCirc).SetLoops(7, LoopType.Yoyo).Then(doUnlockAnim2);
    }

    void steam()
    {
        // From here the portal takes taps as an open one, though the fades may still be running.
        _isLocked = false;
        PlaySmoke(smoke1);
        PlaySmoke(smoke2);
        SoundController.playSound("steam");
    }

    static void PlaySmoke(ParticleSystem? smoke)
    {
        if (smoke == null)
            return;
        smoke.Active = true;
        smoke.Play();
    }

    void doUnlockAnim2()
    {
        picture.Show(PortalLook.On);
        if (extraSprite != null)
        {
            // The overlay is invisible now, so it can change to the final look unseen and then
            // fade in.
            extraSprite.Show(PortalLook.OnWithEffect);
            extraSprite.FadeTo(1, 0.5f, Ease.InCirc).SetDelay(0.2f).Then(doUnlockAnim3);
        }
        PlaySmoke(smoke3);
    }

    void doUnlockAnim3()
    {
        // Repeated because the path without an overlay gets here before steam has run.
        _isLocked = false;
        // The lower picture takes the overlay's look before the overlay goes, so nothing jumps.
        picture.Show(PortalLook.OnWithEffect);
        extraSprite?.Destroy();
        extraSprite = null;
        smoke1?.Destroy();
        smoke2?.Destroy();
        smoke1 = smoke2 = null;
        UpdateSize();
        // The other portals are resized too, since the one that stood largest until now has to
        // shrink.
        MapController.Inst?.RefreshPortalSizes();
    }
}
