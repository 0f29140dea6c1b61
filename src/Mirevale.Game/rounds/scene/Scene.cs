using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Rounds;

/// <summary>
/// The round's picture: the background, the objects to find and the decoys with their background parts,
/// the foreground layer, the ghosts and the pickup. It chooses what to find by difficulty and judges taps:
/// a tap on an object the search panel lists finds it, any other tap on the picture is a miss.
/// Scene units are 100 scene pixels; the scene's origin is the picture's bottom-left corner.
/// </summary>
public sealed class Scene : Node
{
    public const float Width = 12f, Height = 16.48f;
    const float SceneScale = 100f;
    const float ForgetShare = 0.7f;
    const float TapTravel = 20f;

    static HOGResolution resolution = HOGResolution.Unknown;

    /// <summary>The ids asked for last round; the next round leaves about 30 percent of them out.</summary>
    public static List<string>? itemsUsedLastRound;

    public delegate void HOGItemFound(int itemsLeft);

    /// <summary>After each find, with the number of objects still to find.</summary>
    public static event HOGItemFound? onItemFound;

    public static Scene? Inst { get; private set; }

    public SceneLoader sceneLoader = new();
    public PanAndZoom panAndZoom = null!;
    public HiddenObjectGame hiddenObjectGame = null!;
    public Sprite? SceneBackground;
    public readonly List<Item> searchItems = [];
    public readonly List<Item> extraItems = [];
    public readonly List<GhostItem> GhostItems = [];
    public Dictionary<string, Item> currentSearchItems = [];
    public int land;
    public float difficulty;
    public int itemsToSearch;
    public PlayMode playMode;
    public Node? Pickup;

    public bool locked;
    public bool IgnoreNextError;

    // A tap is judged only when its press began on the open picture, and only the flag raised during
    // that press swallows it: a flag left from before (a popup, a pickup) never costs the next tap.
    bool ignoreNextClick;
    long ignoreSetAt = -1;
    long pressBeganAt = -1;
    bool pressBlocked;

    readonly Dictionary<string, Sprite> drawn = [];
    readonly ParticleSystem tapCorrect;
    readonly ParticleSystem tapError;

    public Scene() : base("Scene")
    {
        Pivot = Vector2.Zero;
        tapCorrect = Add(TapBurst(correct: true));
        tapError = Add(TapBurst(correct: false));
    }

    /// <summary>Whether the installed scenes are the full-size set; probed once from "land0/bg0".</summary>
    public static HOGResolution HOGResolution
    {
        get
        {
            if (resolution != HOGResolution.Unknown)
                return resolution;
            var probe = LandFiles.Jpeg("land0/bg0") ?? throw new FileNotFoundException("land0/bg0 cannot be read");
            resolution = probe.Image.Width == 1200 ? HOGResolution.HD : HOGResolution.SD;
            // Decoded only for its width: its pixels need not wait for the collector.
            probe.Image.Dispose();
            Log.Info(resolution == HOGResolution.HD ? "Resolution: HD" : "Resolution: SD");
            return resolution;
        }
    }

    public bool IgnoreNextClick
    {
        get => ignoreNextClick;
        set
        {
            ignoreNextClick = value;
            ignoreSetAt = value ? Time.FrameCount : -1;
        }
    }

    /// <summary>Every object drawn in the picture by id (objects to find, decoys, parts, foreground, ghosts).</summary>
    public IReadOnlyDictionary<string, Sprite> Drawn => drawn;

    // ---------------------------------------------------------------- building

    public void Init(int scene, int land, HiddenObjectGame game, PlayMode playMode, float difficulty, int itemsToSearch, Dictionary<string, Item> panelItems)
    {
        if (Inst is { IsDestroyed: false } && Inst != this)
            throw new InvalidOperationException("Scene should only be instantiated once!");
        Inst = this;
        WhenDestroyed(() =>
        {
            if (Inst == this)
                Inst = null;
        });
        hiddenObjectGame = game;
        this.land = land;
        this.playMode = playMode;
        this.difficulty = difficulty;
        currentSearchItems = panelItems;

        sceneLoader = new SceneLoader { isMirror = playMode == PlayMode.mirror, Land = land };
        sceneLoader.Scene = scene;
        AddBackground();

        if (itemsUsedLastRound != null)
        {
            var forget = (int)Math.Round(ForgetShare * itemsUsedLastRound.Count, MidpointRounding.ToEven);
            for (var i = 0; i < forget; i++)
                itemsUsedLastRound.RemoveAt(Time.Random.Next(itemsUsedLastRound.Count));
        }
        else
            itemsUsedLastRound = [];

        var candidates = new List<Item>();
        foreach (var item in sceneLoader.items)
        {
            if (itemsUsedLastRound.Contains(item.id))
                continue;
            addItemObject(item, withBackground: true, ghost: false);
            candidates.Add(item);
        }

        this.itemsToSearch = Math.Min(itemsToSearch, candidates.Count);
        for (var n = 0; n < this.itemsToSearch; n++)
        {
            var k = (int)(difficulty * (candidates.Count - 1));
            var index = k <= 0 ? 0 : Time.Random.Next(k);
            searchItems.Add(candidates[index]);
            candidates.RemoveAt(index);
        }
        itemsUsedLastRound = [.. searchItems.Select(i => i.id)];

        var decoys = (int)(difficulty * (candidates.Count - 1));
        for (var n = 0; n < decoys; n++)
        {
            var index = candidates.Count <= 1 ? 0 : Time.Random.Next(candidates.Count - 1);
            extraItems.Add(candidates[index]);
            candidates.RemoveAt(index);
        }
        foreach (var left in candidates)
            destroyItem(left);

        var hide = RemoteConfigHandler.getBool("HideForegroundLayer") && Storage.CurrentLand <= RemoteConfigHandler.getInt("foregroundHidingLandMax");
        if (!hide && sceneLoader.Foreground is { } foreground)
            addItemObject(foreground, withBackground: false, ghost: false);
        foreach (var ghost in sceneLoader.Ghosts)
            addItemObject(ghost, withBackground: false, ghost: true);

        AddPickup(game);
    }

    void AddBackground()
    {
        var res = HOGResolution;
        if (res == HOGResolution.Unknown)
            return;
        var picture = LandFiles.Jpeg($"{AssetLoader.landFolderPrefix}{land}/bg{sceneLoader.Scene}");
        SceneBackground = Add(new Sprite(picture, "SceneBackground")
        {
            Size = new Vector2(Width, Height),
            Pivot = Vector2.Zero,
            FlipX = playMode == PlayMode.mirror,
            Order = -100000,
        });
        SceneBackground.Add(new BoxCollider(new Vector2(Width, Height), "SceneCollider") { Pivot = Vector2.Zero });
    }

    void AddPickup(HiddenObjectGame game)
    {
        if (game.isGoldenGoose)
        {
            var egg = Add(new IngameGoldenEgg());
            egg.Init(game);
            Pickup = egg;
        }
        else if (!RoundLinks.CreatureCardsLocked() && Storage.CardCount(-1) > 0 && RoundLinks.CardsMissing() > 0)
        {
            var element = Add(new IngameElement());
            element.Init(game);
            Pickup = element;
            if (!Storage.hasTutorialBeenShown("tutorial_ingame_elements"))
            {
                Storage.tutorialShown("tutorial_ingame_elements");
                RoundStartup.ShowTutorial("tutorial_ingame_elements");
            }
        }
    }

    public Sprite addItemObject(Item item, bool withBackground, bool ghost)
    {
        var sprite = item.ItemSprite(centrePivot: false);
        var grow = RemoteConfigHandler.getBool("bigger_items_land_0") && Storage.Loop == 1 && Storage.CurrentLand == 0 ? 1.15f : 1f;
        var size = item.UprightAtlasSize * item.AtlasScale / SceneScale;
        sprite.Size = size * grow;
        sprite.Pivot = new Vector2(0, 1);
        // Grown about its middle, so that it stays over its hit area.
        sprite.Position = new Vector2(item.x / SceneScale, (1648 - item.y) / SceneScale) + new Vector2(-size.X, size.Y) * (grow - 1) / 2;
        sprite.Order = item.sortOrder;
        sprite.Tag = item;
        if (grow > 1 && item.resolution != HOGResolution.Unknown)
        {
            var r = item.sceneRect;
            var g = new Vector2(r.Width, r.Height) * (grow - 1) / 2;
            item.sceneRect = Rect.FromMinMax(r.XMin - g.X, r.YMin - g.Y, r.XMax + g.X, r.YMax + g.Y);
        }
        drawn.Remove(item.id, out var old);
        old?.Destroy();
        Add(sprite);
        drawn[item.id] = sprite;
        if (ghost)
        {
            var g = sprite.Add(new GhostItem());
            g.Init();
            GhostItems.Add(g);
        }
        if (withBackground && item.backgroundItem != null)
            addItemObject(item.backgroundItem, withBackground: false, ghost: false);
        return sprite;
    }

    public void destroyItem(Item item)
    {
        if (drawn.Remove(item.id, out var sprite))
            sprite.Destroy();
        if (item.backgroundItem != null && drawn.Remove(item.backgroundItem.id, out var part))
            part.Destroy();
    }

    public Sprite? SpriteOf(Item item) => drawn.GetValueOrDefault(item.id);

    /// <summary>Forgets a drawn sprite that something else now owns (a decoy carried off by the wind).</summary>
    public void ForgetDrawn(Sprite sprite)
    {
        foreach (var (id, s) in drawn.ToArray())
            if (s == sprite)
                drawn.Remove(id);
    }

    /// <summary>Starts the endless cycle of ghost appearances; nothing without ghosts.</summary>
    public void ShowGhostItem()
    {
        if (GhostItems.Count == 0)
            return;
        GhostItems[Time.Random.Next(GhostItems.Count)].Show(ShowGhostItem);
    }

    // ---------------------------------------------------------------- taps

    protected override void OnUpdate()
    {
        if (Input.TouchCount != 1)
            return;
        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began)
        {
            pressBeganAt = Time.FrameCount;
            // A press on a control, on a popup or over a panel is theirs, never the picture's.
            pressBlocked = Input.IsPointerOverControl || GlobalUICanvas.AnyPanelsOpen || locked;
            if (ignoreNextClick && ignoreSetAt < pressBeganAt)
                ignoreNextClick = false;
            return;
        }
        if (touch.Phase != TouchPhase.Ended)
            return;
        var blocked = pressBlocked;
        pressBlocked = false;
        if (locked || GlobalUICanvas.AnyPanelsOpen || blocked)
            return;
        if (HiddenObjectGame.OnlyAllowFireRing)
            return;
        if (hiddenObjectGame.itemsPanelController?.LookingGlass is { IsZoomed: true } glass)
        {
            glass.ZoomOut();
            return;
        }
        if (HelpScreen.IsVisible)
            return;
        if (ignoreNextClick)
        {
            ignoreNextClick = false;
            return;
        }
        var at = touch.Position;
        if (at.Y > ScenePlacement.UpperSceneLimitY || at.Y < ScenePlacement.LowerSceneLimitY || panAndZoom.isPanning)
            return;
        Judge(at);
    }

    /// <summary>Finds the listed object under a screen point, or counts a miss.</summary>
    public void Judge(Vector2 screenPoint)
    {
        var world = Screen?.Camera.ScreenToWorld(screenPoint) ?? screenPoint;
        // Beside the frame the picture is masked: whatever lies under the mask cannot be found there.
        var inFrame = ScenePlacement.PictureArea.Width <= 0 || ScenePlacement.PictureArea.Contains(world);
        foreach (var hit in inFrame ? Physics.RaycastAll(screenPoint) : [])
        {
            if (!hit.Collider.IsDescendantOf(this) || hit.Collider.Parent != SceneBackground)
                continue;
            var scene = ScenePoint(hit.WorldPoint);
            var item = currentSearchItems.Values.FirstOrDefault(i => !i.isFound && i.Hits(scene));
            if (item == null)
                continue;
            removeItem(item);
            onItemFound?.Invoke(searchItems.Count);
            PlayAt(tapCorrect, world);
            return;
        }
        if (IgnoreNextError)
        {
            IgnoreNextError = false;
            return;
        }
        tapError.ClearParticles();
        PlayAt(tapError, world);
        hiddenObjectGame.errorTouch();
    }

    /// <summary>A world point in scene pixels (y down from the picture's top).</summary>
    public Vector2 ScenePoint(Vector2 world)
    {
        var local = Parent != null && SpaceMatrix.TryInvert(out var inv) ? inv.MapPoint(world.ToPoint()).ToVector() : world;
        return new Vector2(local.X * SceneScale, 1648 - local.Y * SceneScale);
    }

    /// <summary>A scene pixel point on the virtual screen, as the picture stands now.</summary>
    public Vector2 ScreenPointOf(Vector2 scenePixels) =>
        LocalToScreen(new Vector2(scenePixels.X / SceneScale, (1648 - scenePixels.Y) / SceneScale));

    void PlayAt(ParticleSystem effect, Vector2 world)
    {
        effect.WorldPosition = world;
        effect.Play();
    }

    public void removeItem(Item item)
    {
        hiddenObjectGame.itemFound(item);
        searchItems.Remove(item);
        if (item.backgroundItem != null && drawn.Remove(item.backgroundItem.id, out var part))
            part.Destroy();
        if (drawn.Remove(item.id, out var sprite))
            FlyOff.Launch(sprite);
    }

    static ParticleSystem TapBurst(bool correct)
    {
        var burst = correct ? Particles.Sparkles(40, looping: false) : Particles.SmokePuff(24);
        burst.PlayOnStart = false;
        burst.Looping = false;
        // The presets are sized for the interface; the picture's units are a hundred times larger.
        burst.Scale = new Vector2(0.012f);
        burst.Order = 200000;
        burst.Name = correct ? "tap_correct" : "tap_error";
        if (!correct)
            burst.Tints = [Color.Hex(0xFF6A5A), Color.Hex(0xD8383C)];
        return burst;
    }
}
