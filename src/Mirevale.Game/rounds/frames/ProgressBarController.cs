/*
 * Draws a bar of segmentCount slots centred on the node's own origin. The constructor builds the
 * parts that stay: the plate, a template panel and the star sprites. Init then reads the portal's
 * play count from Storage, creates one panel per slot, moves the stars onto the slots named by
 * Storage.StarPoints and picks their pictures. What Init creates goes into made, so that a further
 * call can clear it before drawing again.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Rounds;

/// <summary>
/// A portal's plays towards its three stars as a row of segments: played ones lit, the last one white
/// (blinking when just played), and a star on the segments of 5, 15 and 30 plays.
/// </summary>
public sealed class ProgressBarController : Node
{
    public int segmentCount = 30;
    public float Padding = 5;
    public float SpaceBetweenSegments = 3;
    public readonly Node Bar;
    public readonly Sprite[] Stars = new Sprite[3];
    readonly Panel Segment;
    readonly List<Node> made = [];
    static readonly Color Played = Color.Hex(0xFFA820);

    public ProgressBarController(float width) : base("ProgressBarController")
    {
        Size = new Vector2(width, 52);
        Bar = Add(new KitPlate("bar_well", Size, "Bar"));
        Segment = Add(new Panel(Played, new Vector2(10, 30), cornerRadius: 5, name: "Segment"));
        for (var i = 0; i < Stars.Length; i++)
        {
            Stars[i] = Add(Theme.Star(false, 0.62f, "star " + i));
            Stars[i].Order = 2;
        }
    }

    public void Init(int a_portalID, int a_land, bool a_highlightProgress)
    {
        foreach (var n in made)
            n.Destroy();
        made.Clear();
        // The stars outlive a call, so an endless blink started by the last one would go on
        // changing the Alpha set below.
        foreach (var s in Stars)
            s.KillTweens();
        Segment.Active = true;
        var plays = Storage.getScenePlays(a_portalID, a_land);
        // Index of the newest played segment. With no plays it is -1, so no segment turns white;
        // with more plays than segments it lies past the end, with the same result.
        var last = plays - 1;
        var width = Size.X;
        // A slot includes its gap: a width of 310 gives (310 - 10) / 30 = 10, so each panel is 7
        // wide and the first is centred at 5 - 155 + 3.5 = -146.5.
        var w = (width - 2 * Padding) / segmentCount;
        var h = Segment.Size.Y;
        for (var i = 0; i < segmentCount; i++)
        {
            var segment = Add(new Panel(Played, new Vector2(w - SpaceBetweenSegments, h), cornerRadius: 4, name: "segment " + i)
            {
                Position = new Vector2(Padding - width / 2 + (w - SpaceBetweenSegments) / 2 + w * i, 0),
                Order = 1,
            });
            made.Add(segment);
            var star = false;
            for (var j = 0; j < Stars.Length; j++)
            {
                // Star points count plays from 1 and i counts from 0, so the star for 5 plays sits
                // on i = 4.
                if (Storage.StarPoints[j] != i + 1)
                    continue;
                star = true;
                segment.Color = new Color(1, 1, 0, 0.4f);
                Stars[j].Position = segment.Position + new Vector2(0, 4);
                if (a_highlightProgress && i == last)
                {
                    // This extra star stays put one layer below, so the place is not empty while
                    // the real star fades out and in.
                    var copy = Add(Theme.Star(false, 0.62f, "star copy " + j));
                    copy.Position = Stars[j].Position;
                    copy.Order = 1;
                    made.Add(copy);
                    Stars[j].FadeTo(0, 0.5f).SetLoops(-1, LoopType.Yoyo).SetRealTime();
                }
                else
                    Stars[j].Alpha = 1;
            }
            if (i == last)
            {
                segment.Color = Color.White;
                if (a_highlightProgress)
                    segment.FadeTo(0.2f, 0.3f).SetLoops(-1, LoopType.Yoyo).SetRealTime();
            }
            else if (i > last && !star)
                segment.Color = new Color(1, 1, 1, 0.2f);
        }
        var earned = Storage.getStarsForPortal(a_portalID, a_land);
        for (var j = 0; j < Stars.Length; j++)
            Stars[j].Picture = Kit.Piece(j < earned ? "star_on" : "star_off");
        // The template only lends its height to the segments and must not be drawn among them.
        Segment.Active = false;
    }
}
