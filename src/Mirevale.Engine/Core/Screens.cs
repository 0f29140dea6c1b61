using System.Numerics;

namespace Mirevale.Engine;

/// <summary>
/// Screens by name. Loading replaces every screen; loading on top adds one; unloading removes one.
/// Changes take effect at the end of the current step, so the step that asked finishes first.
/// Objects moved to <see cref="Persistent"/> survive every change.
/// </summary>
public static class Screens
{
    static readonly Dictionary<string, Func<Screen>> factories = [];
    static readonly List<Screen> loaded = [];
    static readonly Queue<(string name, bool additive, bool unload)> requests = new();
    static PersistentScreen? persistent;

    /// <summary>Raised after a screen has loaded, with its name.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Raised when a load names a screen that does not exist, or a screen fails to build.</summary>
    public static event Action<string, Exception?>? LoadFailed;

    public static void Register(string name, Func<Screen> factory) => factories[name] = factory;

    public static bool Exists(string name) => factories.ContainsKey(name);

    public static IReadOnlyList<Screen> All => loaded;

    /// <summary>The screen loaded last, other than the persistent layer.</summary>
    public static Screen? Top => loaded.Count > 0 ? loaded[^1] : null;

    public static Screen? Get(string name)
    {
        for (var i = loaded.Count - 1; i >= 0; i--)
            if (loaded[i].Name == name)
                return loaded[i];
        return null;
    }

    public static bool IsLoaded(string name) => Get(name) != null;

    /// <summary>The layer kept for the whole run, drawn over every screen.</summary>
    public static Screen Persistent
    {
        get
        {
            if (persistent == null)
            {
                persistent = CreatePersistent();
                order = null;
            }
            return persistent;
        }
    }

    /// <summary>The virtual size screens take when they load; the host sets it from the window.</summary>
    public static Vector2 ScreenSize { get; internal set; } = new(1080, 1920);

    public static void Load(string name) => requests.Enqueue((name, false, false));

    public static void LoadOnTop(string name) => requests.Enqueue((name, true, false));

    public static void Unload(string name) => requests.Enqueue((name, false, true));

    /// <summary>Screens from front to back: the persistent layer first.</summary>
    internal static IEnumerable<Screen> FrontToBack()
    {
        if (persistent != null)
            yield return persistent;
        for (var i = loaded.Count - 1; i >= 0; i--)
            yield return loaded[i];
    }

    // Made again only when the screens change: each step walks it several times.
    static Screen[]? order;

    /// <summary>The loaded screens, then the persistent layer; a snapshot, so loads during a walk do not disturb it.</summary>
    internal static Screen[] BackToFront()
    {
        if (order == null)
        {
            var list = new List<Screen>(loaded);
            if (persistent != null)
                list.Add(persistent);
            order = [.. list];
        }
        return order;
    }

    internal static bool HasRequests => requests.Count > 0;

    internal static void ApplyRequests()
    {
        // A screen's start-up may ask for more; those wait for the next step.
        var count = requests.Count;
        for (var i = 0; i < count; i++)
        {
            var (name, additive, unload) = requests.Dequeue();
            if (unload)
            {
                var s = Get(name);
                if (s != null)
                {
                    loaded.Remove(s);
                    order = null;
                    s.Unload();
                }
                continue;
            }
            if (!factories.TryGetValue(name, out var factory))
            {
                Log.Error($"No screen named '{name}'.");
                LoadFailed?.Invoke(name, null);
                continue;
            }
            if (!additive)
            {
                foreach (var s in loaded.ToArray())
                    s.Unload();
                loaded.Clear();
                order = null;
            }
            Screen screen;
            try
            {
                screen = factory();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"building screen '{name}'");
                LoadFailed?.Invoke(name, e);
                continue;
            }
            // A screen that stays on top (a wipe between screens) keeps newcomers beneath it.
            var at = loaded.FindIndex(s => s.StaysOnTop);
            if (at < 0 || screen.StaysOnTop)
                loaded.Add(screen);
            else
                loaded.Insert(at, screen);
            order = null;
            screen.Attach(ScreenSize);
            Log.Info($"Screen '{name}' loaded.");
            Loaded?.Invoke(name);
        }
    }

    internal static void Resize(Vector2 size, bool all)
    {
        ScreenSize = size;
        persistent?.Resize(size);
        if (all)
            foreach (var s in loaded)
                s.Resize(size);
    }

    internal static void ResizePersistent(Vector2 size) => persistent?.Resize(size);

    static PersistentScreen CreatePersistent()
    {
        var p = new PersistentScreen();
        p.Attach(ScreenSize);
        return p;
    }

    internal static void Reset()
    {
        foreach (var s in loaded)
            s.Unload();
        loaded.Clear();
        persistent?.Unload();
        persistent = null;
        order = null;
        requests.Clear();
    }

    sealed class PersistentScreen : Screen
    {
        public PersistentScreen() : base("Persistent") { }
    }
}

public static class NodePersistence
{
    /// <summary>Moves the node to the layer kept across screen changes, in the same kind of space.</summary>
    public static T KeepAcrossScreens<T>(this T node) where T : Node
    {
        var inWorld = node.Ancestor<WorldRoot>() != null;
        (inWorld ? (Node)Screens.Persistent.World : Screens.Persistent.Ui).Add(node);
        return node;
    }
}
