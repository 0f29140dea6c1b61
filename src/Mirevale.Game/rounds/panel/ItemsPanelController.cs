using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Rounds;

/// <summary>
/// The search panel: a few of the objects to find at a time, as pictures, shadows or words. A found entry
/// shrinks away and its place takes the next object; when the last listed object has gone, the round is won.
/// Only the objects listed here can be found in the picture.
/// </summary>
public sealed class ItemsPanelController : Node
{
    public const int MaxImages = 5, MaxImagesWide = 7, MaxWords = 6;
    const float RefillDelay = 0.6f, FirstDelay = 1f, DelayStep = 0.1f;
    const float WordWidth = 230, WordHeight = 52;

    public SearchMode searchMode;
    public int maxItems;
    public readonly Dictionary<string, Item> currentSearchItems = [];
    public LookingGlass? LookingGlass;
    public Scene? scene;
    public HiddenObjectGame? game;
    public Node panel = null!;
    public Node bottomPanel = null!;
    readonly List<Node> slots = [];

    public ItemsPanelController() : base("ItemsPanelController") { }

    public void Init(SearchMode mode, bool squareScreen, float width)
    {
        searchMode = mode;
        var words = mode == SearchMode.words;
        maxItems = words ? MaxWords : squareScreen ? MaxImagesWide : MaxImages;
        panel = Add(new Node(words ? "WordPanel" : squareScreen ? "ImagePanelWide" : "ImagePanel"));
        LayoutSlots(words, width);
        AddItems("");
    }

    // Fixed places: an entry keeps its place when it takes the next object.
    void LayoutSlots(bool words, float width)
    {
        if (words)
        {
            const int perRow = 3;
            for (var i = 0; i < maxItems; i++)
                slots.Add(panel.Add(new Node("place " + i) { Position = new Vector2((i % perRow - 1) * (WordWidth + 16), i < perRow ? WordHeight * 0.62f : -WordHeight * 0.62f) }));
            return;
        }
        var step = Math.Min(ImageItem.SlotSize + 14, width / maxItems);
        for (var i = 0; i < maxItems; i++)
            slots.Add(panel.Add(new Node("place " + i) { Position = new Vector2((i - (maxItems - 1) / 2f) * step, 0) }));
    }

    /// <summary>A listed object was found: its entry shrinks away and, a moment later, takes the next object.</summary>
    public void RemoveItem(string id)
    {
        var entry = Entry(id);
        Log.Info("trying to remove: " + id + " " + (entry?.Name ?? "(none)"));
        if (entry != null)
        {
            entry.KillTweens();
            if (entry is ImageItem image)
            {
                image.image.KillTweens();
                image.image.ScaleTo(0, 0.5f, Ease.InElastic);
            }
            else if (entry.Children.OfType<Label>().FirstOrDefault() is { } label)
                label.FadeTo(0, 0.5f);
        }
        if (currentSearchItems.TryGetValue(id, out var item))
            item.isFound = true;
        this.After(RefillDelay, () => AddItems(id), realTime: true);
    }

    public void AddItems(string removedId)
    {
        if (removedId != "")
        {
            currentSearchItems.Remove(removedId);
            if (currentSearchItems.Count == 0)
            {
                Log.Info("Level done");
                game?.LevelDone();
                return;
            }
        }
        var delay = removedId != "" ? 0f : FirstDelay;
        var replace = removedId;
        foreach (var item in scene?.searchItems.ToArray() ?? [])
        {
            if (currentSearchItems.Count >= maxItems)
                break;
            if (item.isFound || currentSearchItems.ContainsKey(item.id))
                continue;
            addOrSubstituteItem(item, delay, replace);
            replace = "";
            delay += DelayStep;
        }
    }

    void addOrSubstituteItem(Item item, float delay, string replaceId)
    {
        var entry = replaceId != "" ? Entry(replaceId) : null;
        var isNew = entry == null;
        if (entry == null)
        {
            var place = slots.FirstOrDefault(s => s.Children.Count == 0) ?? slots[^1];
            entry = searchMode == SearchMode.words ? WordEntry(item.id) : new ImageItem(item.id);
            place.Add(entry);
        }
        entry.Name = item.id;
        currentSearchItems[item.id] = item;
        if (entry is ImageItem image)
        {
            image.SetPicture(item.rawSprite(centrePivot: true));
            image.image.Scale = Vector2.One;
            if (isNew)
            {
                image.isShadow = searchMode == SearchMode.shadows;
                image.addButton(Zoom);
            }
            else
            {
                image.image.Alpha = 0;
                image.image.FadeTo(1, 0.5f);
            }
        }
        else if (entry.Children.OfType<Label>().FirstOrDefault() is { } label)
        {
            label.Text = WordFor(item.id);
            if (!isNew)
            {
                label.Alpha = 0;
                label.FadeTo(1, 0.5f);
            }
        }
        entry.Scale = Vector2.Zero;
        entry.ScaleTo(1, 1f, Ease.OutElastic).SetDelay(delay);
    }

    Node WordEntry(string id)
    {
        var entry = new Node(id) { Size = new Vector2(WordWidth, WordHeight) };
        entry.Add(new KitPlate("tag_plate", entry.Size, "plate"));
        var size = (Screen?.ScreenSize.X ?? 1080) / 25 / Kit.PixelsPerUnit;
        entry.Add(Theme.Caption(WordFor(id), size, name: "word"));
        return entry;
    }

    /// <summary>An object's name as a word to read: its id with the separators as spaces.</summary>
    static string WordFor(string id) => id.Replace('-', ' ').Replace('_', ' ');

    Node? Entry(string id) => slots.SelectMany(s => s.Children).FirstOrDefault(c => c.Name == id);

    /// <summary>One listed object, chosen uniformly; null when nothing is listed.</summary>
    public Item? GetRandomPanelItem()
    {
        var listed = currentSearchItems.Values.Where(i => !i.isFound).ToList();
        if (listed.Count == 0)
            listed = [.. currentSearchItems.Values];
        return listed.Count == 0 ? null : listed[Time.Random.Next(listed.Count)];
    }

    public void Zoom(Sprite picture) => LookingGlass?.Zoom(picture);

    /// <summary>The entry of a listed object, for the rings and tutorials.</summary>
    public Node? EntryOf(string id) => Entry(id);
}
