/*
 * Draws one segment per play from the left over a well, with three stars standing on the segments
 * named by Storage.StarPoints. The constructor builds the nodes that last, the well and the stars.
 * Init discards what its previous call made and rebuilds the rest from stored progress, so it can
 * be called again. Until the first Init there are no segments.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>A portal's plays towards its three stars: thirty segments, the star points marked, the last play lit.</summary>
public sealed class ProgressBarController : Node
{
    static readonly Color StarSegment = new(1, 1, 0, 0.4f);
    static readonly Color LastSegment = new(1, 1, 1, 1);
    static readonly Color FutureSegment = new(1, 1, 1, 0.2f);
    static readonly Color PlayedSegment = Color.Hex(0xFCC640);

    public int segmentCount = 30;
    public float Padding = 5;
    public float SpaceBetweenSegments = 3;
    readonly Node Bar;
    readonly Sprite[] Stars = new Sprite[3];
    readonly List<Node> segments = [];
    readonly List<Node> extras = [];
    readonly List<Tween> loops = [];

    public ProgressBarController(float width = 540, float height = 40) : base(nameof(ProgressBarController))
    {
        Size = new Vector2(width, height);
        Bar = Add(new KitPlate("bar_well", Size, "Bar"));
        for (var j = 0; j < 3; j++)
            Stars[j] = Add(Theme.Star(false, 0.8f, "star" + j));
    }

    public IReadOnlyList<Node> Segments => segments;

    public Color SegmentColor(int i) => segments[i] is Sprite s ? s.Color : Color.Clear;

    public void Init(int a_portalID, int a_land, bool a_highlightProgress)
    {
        foreach (var e in extras)
            e.Destroy();
        extras.Clear();
        // Stopped before the segments are destroyed, since one of these loops may be fading a
        // segment.
        foreach (var t in loops)
            t.Kill();
        loops.Clear();
        foreach (var s in segments)
            s.Destroy();
        segments.Clear();
        var plays = Storage.getScenePlays(a_portalID, a_land);
        // With 0 plays this is -1 and no segment is lit as the last; the same holds when plays
        // exceed segmentCount.
        var last = plays - 1;
        // A slot holds a segment and its gap: (540 - 10) / 30 is about 17.7, which leaves about
        // 14.7 for the segment.
        var w = (Size.X - 2 * Padding) / segmentCount;
        var h = Size.Y - 14;
        for (var i = 0; i < segmentCount; i++)
        {
            var segment = new Sprite(Kit.Piece("bar_fill_amber"), "segment" + i) { Size = new Vector2(w - SpaceBetweenSegments, h), Color = i <= last ? PlayedSegment : Color.White };
            segment.Position = new Vector2(Padding - Size.X / 2 + (w - SpaceBetweenSegments) / 2 + w * i, 0);
            Add(segment);
            // Index 1 is just above the well, so segments stay under the stars.
            segment.SetSiblingIndex(1);
            segments.Add(segment);
            var hasStar = false;
            for (var j = 0; j < 3; j++)
            {
                // Star points count from 1 and segments from 0, so a star point of 10 falls on
                // segment 9.
                if (Storage.StarPoints[j] != i + 1)
                    continue;
                hasStar = true;
                segment.Color = StarSegment;
                Stars[j].Position = segment.Position + new Vector2(0, 4);
                if (a_highlightProgress && i == last)
                {
                    var copy = Add(Theme.Star(false, 0.8f, "star copy"));
                    copy.Position = Stars[j].Position;
                    // Leaves the three real stars above the copy, which stays visible while the
                    // star over it fades.
                    copy.SetSiblingIndex(Children.Count - 4);
                    extras.Add(copy);
                    loops.Add(Stars[j].FadeTo(0, 0.5f).SetLoops(-1, LoopType.Yoyo));
                }
                else
                    Stars[j].Alpha = 1;
            }
            // Runs after the star check, so the last play's colour replaces the star colour, while
            // an unplayed star segment keeps its own.
            if (i == last)
            {
                segment.Color = LastSegment;
                if (a_highlightProgress)
                    loops.Add(segment.FadeTo(0.2f, 0.3f).SetLoops(-1, LoopType.Yoyo));
                else
                    segment.Alpha = 1;
            }
            else if (i > last && !hasStar)
                segment.Color = FutureSegment;
        }
        var stars = Storage.getStarsForPortal(a_portalID, a_land);
        for (var j = 0; j < 3; j++)
        {
            Stars[j].Picture = Kit.Piece(j < stars ? "star_on" : "star_off");
            Stars[j].BringToFront();
        }
    }
}
