using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Map;

/// <summary>
/// Builds the world map: every land's picture stacked above the last, the current land in the middle, the
/// sky and end titles above the top land, the land effect, the portals and the flying decorations; keeps
/// the land banner in step with the view, and greys the lands not reached yet.
/// </summary>
public sealed partial class MapController : Node
{
    /// <summary>One land's height in map units; its picture is drawn at 50 pixels a unit.</summary>
    public const float MapSize = 32.8f;

    /// <summary>The sky's foot above the top land's centre.</summary>
    public const float SkyHeight = 15.25f;

    /// <summary>The map's width in map units: a land picture's 1200 pixels.</summary>
    public const float MapWidth = 24f;

    /// <summary>How far above the top land's top edge the view may rise: the sky and its titles.</summary>
    public const float SkyReach = 13f;

    const float FlyingGapSeconds = 30f;
    const float SaturationFadeSeconds = 8f;

    public static MapController? Inst { get; private set; }

    public readonly SceneController sceneController;
    public readonly Node map = new("map");
    public MapPanAndZoom mapPanAndZoom = null!;
    public Node Path = new("Path");
    public readonly Node sky = new("sky");
    public readonly Node EndTitles = new("EndTitles");
    public readonly Node Arrows = new("Arrows") { Active = false };
    readonly Func<float> bottomBarTop;
    public readonly Dictionary<int, DesaturateEffect> mapColorChangeEffects = [];
    public readonly Dictionary<int, Sprite> maps = [];
    int _currentMap = -1;

    public MapController(SceneController sceneController, Func<float> bottomBarTop) : base(nameof(MapController))
    {
        this.sceneController = sceneController;
        this.bottomBarTop = bottomBarTop;
        Inst = this;
        setBackButton();
    }

    public static int LandCount => Storage.setCount > 0 ? Storage.setCount : Math.Max(1, SetCounter.getSetCount());

    /// <summary>The back key sends the app to the background while the map shows.</summary>
    public static void setBackButton() => SoftKeys.BackButtonCallback = SoftKeys.MoveTaskToBack;

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
    }

    public void Init()
    {
        Log.Info("MapController.Init()");
        var n = Storage.CurrentLand;
        var lands = LandCount;
        map.Add(Path);
        Path.Order = 0;
        ShowLand(Path, n, n);
        for (var land = 0; land < lands; land++)
        {
            if (land == n)
                continue;
            var segment = map.Add(new Node("path_" + land.ToString(CultureInfo.InvariantCulture))
            {
                Position = new Vector2(0, LandHeight(land, n)),
                Order = (n - land) * 10,
            });
            ShowLand(segment, land, n);
        }
        UpdateLandSaturation();
        // The sky lies over the top land's picture, under its portals, so that its foot melts into the land's edge.
        var topLand = lands - 1 == n ? Path : map.Find("path_" + (lands - 1).ToString(CultureInfo.InvariantCulture)) ?? Path;
        topLand.Add(sky);
        sky.Position = new Vector2(0, SkyHeight);
        sky.Order = maps.TryGetValue(lands - 1, out var topPicture) ? topPicture.Order + 1 : 1;
        MapSky.Dress(sky);
        map.Add(EndTitles);
        // The titles are the map's own child, so they stand at the sky's place in the map's space, above the
        // top land whichever land is the current one.
        EndTitles.Position = new Vector2(0, SkyFoot(lands, n));
        EndTitles.Order = 50;
        MapEndTitles.Dress(EndTitles, lands);
        mapPanAndZoom = Add(new MapPanAndZoom(map, new Vector2(MapWidth, MapSize), bottomBarTop));
        // The view reaches up into the sky over the top land, where the end titles stand.
        mapPanAndZoom.Init(MapSize * n, MapSize * (lands - n - 1) + SkyReach, onSecretMenuShow);
        var effect = Translations.translate("land_" + n.ToString(CultureInfo.InvariantCulture) + "_effect", returnEmptyIfNotAvailable: true);
        if (effect != "" && MapEffects.Create(effect) is { } landEffect)
            map.Add(landEffect);
        loadPortals();
        Path.Add(new LandGemController(n) { Order = 30 });
        Path.Add(Arrows);
        Arrows.Order = 31;
        Arrows.Position = new Vector2(0, MapSize / 2 - 2.5f);
        Arrows.Add(new NextLandArrows());
        map.Add(new Clouds { Order = 40 });
        Decoration.EnsureLoaded();
        this.After(Time.Random.NextSingle() * FlyingGapSeconds, ScheduleFlying);
    }

    /// <summary>Where land L stands in the map when land n is the current one.</summary>
    public static float LandHeight(int land, int current) => MapSize * (land - current);

    /// <summary>The sky's foot above the top land, in the map's space.</summary>
    public static float SkyFoot(int lands, int current) => LandHeight(lands - 1, current) + SkyHeight;

    /// <summary>The land the banner names for a map moved to y: halves round to the even land.</summary>
    public static int BannerLand(int current, float mapY, float scale) =>
        // Rounded to a ten-thousandth first, so a map standing half-way reads as half-way despite float error.
        current - (int)Math.Round(Math.Round((double)mapY / (MapSize * scale), 4), MidpointRounding.ToEven);

    void ShowLand(Node segment, int land, int current)
    {
        var picture = LandContent.LoadPicture("land" + land.ToString(CultureInfo.InvariantCulture) + "/map", MapArt.PixelsPerUnit);
        if (picture == null)
            MapLinks.SendExceptionReport("text == null", "");
        var sprite = segment.Add(new Sprite(picture, "path") { Order = (current - land) * 10 });
        var saturation = new DesaturateEffect { Amount = 0 };
        sprite.Effect = saturation;
        mapColorChangeEffects[land] = saturation;
        maps[land] = sprite;
    }

    public static bool IsgameComplete =>
        Translations.HasTranslationFor("game_complete") && Translations.translate("game_complete").ToLowerInvariant() == "true";

    /// <summary>Lands not reached yet are grey; a land that was grey and is now open fades into colour.</summary>
    public void UpdateLandSaturation()
    {
        foreach (var (land, effect) in mapColorChangeEffects)
        {
            var sprite = maps[land];
            if (land > Storage.UnlockedLands)
            {
                effect.Amount = 1;
                sprite.Effect = effect;
            }
            else if (sprite.Effect != null && effect.Amount > 0)
            {
                effect.Amount = 1;
                sprite.Animate(() => effect.Amount, v => effect.Amount = v, 0, SaturationFadeSeconds, Ease.Linear);
            }
        }
    }

    public void EnableNextLandArrows(bool a_active) => Arrows.Active = a_active;

    public void Show()
    {
        map.Active = true;
    }

    public void Hide()
    {
        map.Active = false;
    }

    void onSecretMenuShow() => MapLinks.ShowDeveloperConsole();

    protected override void OnUpdate()
    {
        if (MapPanAndZoom.Inst is not { } pan || pan.Scale <= 0)
            return;
        var land = BannerLand(Storage.CurrentLand, map.Position.Y, pan.Scale);
        if (land != _currentMap)
        {
            _currentMap = land;
            LandNameController.Inst?.setLand(land);
        }
    }

    /// <summary>Centres on a portal of a land (-1 the current one), shifted so that the path ahead stays in view.</summary>
    public float centerOnPortal(int a_index, bool a_tween, int a_land, Action? a_callback)
    {
        var n = Storage.CurrentLand;
        if (a_land == -1)
            a_land = n;
        var pan = mapPanAndZoom;
        var at = PortalPlace(a_index);
        var y = at.Y + (a_index / 9.5f - 1) * (-0.25f * pan.worldScreenHeight / pan.Scale) + MapSize * (a_land - n);
        return pan.centerOn(at.X, y, 0, a_tween, a_callback);
    }

    // ---------------------------------------------------------------- flying decorations

    void ScheduleFlying()
    {
        if (!Decoration.hasDecoConfig || Decoration.MapFlying.Count == 0)
            return;
        var item = Decoration.MapFlying[Time.Random.Next(0, Decoration.MapFlying.Count)];
        var flying = Path.Add(new FlyingEntity { Order = 45 });
        if (!flying.InitCross(item, () => this.After(Time.Random.NextSingle() * FlyingGapSeconds, ScheduleFlying)))
            flying.Destroy();
    }

}
