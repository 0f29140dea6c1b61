using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Update;

namespace Mirevale.Driver;

/// <summary>
/// A player who presses anything: taps on what takes taps or anywhere at all, double-clicks, drags, the wheel,
/// the back key, waits, window sizes, clock jumps, the background, and the end of the process. Its choices come
/// from one seeded source, so a run replays exactly. Every input goes into <see cref="History"/>.
/// </summary>
public sealed class RandomPlayer(TestGame game, Random random, List<string> history)
{
    readonly List<string> walk = [];

    /// <summary>How many of the latest inputs a failure prints.</summary>
    public const int Remembered = 30;

    // Window sizes people give the game, framed or not: phone, tablet, landscape, tiny.
    static readonly (int W, int H)[] Sizes = [(1080, 1920), (1440, 1920), (1200, 1920), (540, 960), (768, 1024), (1920, 1080), (800, 600), (360, 1920)];

    // Captions and names of what takes a player out of a screen or a popup, lower case.
    static readonly string[] Ways = ["close", "quit", "back", "exit", "ok", "continue", "collect", "next", "done", "later", "no", "cancel", "skip", "home", "claim", "carry on", "great", "where is it?"];

    public List<string> History => history;

    /// <summary>Runs one random input; says how it ended the run when it was a kill or a quit.</summary>
    public Ending Next()
    {
        var roll = random.NextDouble() * 100;
        switch (roll)
        {
            case < 38:
                TapSomething(twice: false);
                break;
            case < 52:
                TapAnywhere(twice: false);
                break;
            case < 57:
                if (random.Next(2) == 0)
                    TapSomething(twice: true);
                else
                    TapAnywhere(twice: true);
                break;
            case < 66:
                {
                    var from = AnyPoint();
                    var to = random.Next(3) == 0 ? AnyPoint() : from + new Vector2(random.Next(-400, 400), random.Next(-400, 400));
                    var steps = random.Next(1, 20);
                    Note($"drag {P(from)} -> {P(to)} in {steps}");
                    game.Drag(from, to, steps);
                    break;
                }
            case < 70:
                {
                    var at = AnyPoint();
                    var notches = (float)Math.Round(random.NextDouble() * 6 - 3, 1);
                    Note($"wheel {notches.ToString(CultureInfo.InvariantCulture)} at {P(at)}");
                    game.Wheel(at, notches);
                    break;
                }
            case < 77:
                Note("back");
                game.Back();
                break;
            case < 93:
                {
                    // Mostly the moment between two taps; now and then long enough for an animation to end.
                    var seconds = random.Next(16) == 0 ? random.NextDouble() * 5 : random.NextDouble() * 0.6;
                    Note($"wait {seconds.ToString("0.00", CultureInfo.InvariantCulture)} s");
                    game.Wait(seconds);
                    break;
                }
            case < 95:
                {
                    var (w, h) = Sizes[random.Next(Sizes.Length)];
                    Note($"resize {w}x{h}");
                    game.Resize(w, h);
                    break;
                }
            case < 97:
                {
                    var minutes = random.Next(6) switch
                    {
                        0 => -random.Next(1, 600),
                        1 or 2 => random.Next(1, 60),
                        3 or 4 => random.Next(60, 60 * 30),
                        _ => random.Next(60 * 24, 60 * 24 * 40),
                    };
                    Note($"clock {minutes} min");
                    game.JumpClock(TimeSpan.FromMinutes(minutes));
                    break;
                }
            case < 99.5:
                {
                    var seconds = random.Next(4) == 0 ? 3 : 0.1;
                    Note($"background {seconds.ToString(CultureInfo.InvariantCulture)} s");
                    game.SendToBackground();
                    game.Wait(seconds);
                    game.BringBack();
                    break;
                }
            case < 99.8:
                Note("kill");
                return Ending.Kill;
            default:
                Note("quit");
                return Ending.Quit;
        }
        return Ending.None;
    }

    void TapSomething(bool twice)
    {
        var targets = game.Tappables();
        if (targets.Count == 0)
        {
            TapAnywhere(twice);
            return;
        }
        var node = targets[random.Next(targets.Count)];
        var at = node.ScreenCenter;
        Note($"{(twice ? "double-tap" : "tap")} '{Describe(node)}' at {P(at)}");
        Press(at, twice);
    }

    void TapAnywhere(bool twice)
    {
        var at = AnyPoint();
        Note($"{(twice ? "double-tap" : "tap")} {P(at)}");
        Press(at, twice);
    }

    void Press(Vector2 at, bool twice)
    {
        if (twice)
            game.DoubleTapAt(at);
        else
            game.TapAt(at);
    }

    Vector2 AnyPoint()
    {
        var size = game.ScreenSize;
        return new Vector2((float)(random.NextDouble() * size.X), (float)(random.NextDouble() * size.Y));
    }

    /// <summary>
    /// Walks back to the map as a lost player would: the back key, and the buttons that close, quit or carry on,
    /// with waits for what is loading. True once the map shows with nothing open over it.
    /// </summary>
    public bool ReachMap(int most = 80)
    {
        walk.Clear();
        for (var i = 0; i < most; i++)
        {
            if (AtMap())
            {
                // Something may still be on its way in (a reward, a tutorial); the map must hold.
                game.Wait(2);
                if (AtMap())
                    return true;
            }
            var top = Screens.Top?.Name;
            if (top is PreloaderScreen.ScreenName or StartScreen.ScreenName || Screens.IsLoaded(Transition.ScreenName))
            {
                Walked("wait for loading");
                game.Wait(0.5);
                continue;
            }
            // The update screen's downloads and unpacking run on other threads, on the real clock.
            if (top == UpdateHandler.ScreenName)
                Thread.Sleep(400);
            // A way out when one shows; else the back key; now and then a tap on the middle, which moves a story on.
            var way = i % 4 == 3 ? null : WayOut();
            if (way != null)
            {
                Walked($"tap '{Describe(way)}'");
                game.TapAt(way.ScreenCenter);
            }
            else if (i % 8 == 7)
            {
                Walked("tap the middle");
                game.TapAt(game.ScreenSize / 2);
            }
            else
            {
                Walked("back");
                game.Back();
            }
            game.Wait(0.6);
        }
        return AtMap();
    }

    /// <summary>True when the map is the screen in front and no panel is open over it.</summary>
    public static bool AtMap() =>
        Screens.Top?.Name == SceneController.ScreenName && !Screens.IsLoaded(Transition.ScreenName) && !GlobalUICanvas.AnyPanelsOpen;

    Node? WayOut()
    {
        var ways = game.Tappables().Where(n => n.Touchable && Ways.Any(w => Words(n).Any(word => Says(word, w)))).ToList();
        return ways.Count == 0 ? null : ways[random.Next(ways.Count)];
    }

    // A word on its own or at either end of a caption, or a part of a name run together ("backButton").
    static bool Says(string words, string way) =>
        words == way || words.StartsWith(way + " ", StringComparison.Ordinal) || words.EndsWith(" " + way, StringComparison.Ordinal)
        || (way.Length > 3 && !words.Contains(' ', StringComparison.Ordinal) && words.Contains(way, StringComparison.Ordinal));

    // A control's name and the text on it, lower case.
    static IEnumerable<string> Words(Node node)
    {
        yield return node.Name.ToLowerInvariant();
        foreach (var label in node.Descendants().OfType<Label>())
            yield return label.Text.ToLowerInvariant();
    }

    static string Describe(Node node)
    {
        var text = node.Descendants().OfType<Label>().Select(l => l.Text).FirstOrDefault(t => t.Length > 0);
        var name = node.ToString();
        return text == null ? name : $"{name}: {text}";
    }

    static string P(Vector2 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:0},{v.Y:0})");

    void Walked(string step) => walk.Add($"{Screens.Top?.Name ?? "-"}: {step}");

    /// <summary>The last walk back to the map, its repeated steps counted once.</summary>
    public string Walk => string.Join("\n", walk.GroupBy(w => w).Select(g => g.Count() > 1 ? $"{g.Key} (x{g.Count()})" : g.Key));

    void Note(string input)
    {
        history.Add($"{Screens.Top?.Name ?? "-"}: {input}");
        if (history.Count > Remembered * 2)
            history.RemoveRange(0, history.Count - Remembered);
    }

    /// <summary>The latest inputs, oldest first, one a line.</summary>
    public static string Latest(List<string> history) => string.Join("\n", history.TakeLast(Remembered));
}

/// <summary>How an input ended the run.</summary>
public enum Ending
{
    None,
    Kill,
    Quit,
}
