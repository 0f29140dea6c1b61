/*
 * Shows one round button of the mission queue and moves it along a vertical column. Init binds it
 * to a mission, picks picture and caption and drops it in from above; later calls to MoveTo shift
 * it, and HideAndDestroy slides it out and destroys it. Two tweens are kept apart: motion moves
 * the whole node while pulse scales only the image, so a button can travel and throb at once.
 * updateHighlight decides whether sparkle and pulse run, and _defaultScale is the size a pulse
 * starts from.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>One button of the mission queue: a disc showing what the mission gives, or the special button's own picture.</summary>
public sealed class MissionQueueItem : Node
{
    public const float ButtonSize = 112;
    /// <summary>
    /// Applied on top of the fitted size: the picture's box is 112 × 0.66 = 73.92 units, so a
    /// special picture may fill about 88.7 of the 112-unit disc.
    /// </summary>
    const float SpecialScale = 1.2f;

    // The special buttons' pictures, by mission id.
    public static readonly IReadOnlyDictionary<int, string> SpecialPictures = new Dictionary<int, string>
    {
        [Mission.JIGSORT_MISSION_ID] = "puzzle-piece",
        [Mission.MAHJONG_MISSION_ID] = "red-paper-lantern",
        [Mission.GOLDEN_GOOSE_ID] = "goose",
        [Mission.MORE_GAMES_MISSION_ID] = "wrapped-gift",
        [Mission.WORD_SEARCH_MISSION_ID] = "magnifying-glass-tilted-left",
        [Mission.MEMORY_GAME_MISSION_ID] = "game-die",
        [Mission.FISH_GAME_MISSION_ID] = "tropical-fish",
        [Mission.CLOUD_MISSION_ID] = "globe-showing-americas",
        [Mission.UPDATE_NOW_ID] = "package",
        [Mission.MATCH3_GAME_MISSION_ID] = "gem-stone",
        [Mission.DIG_GAME_MISSION_ID] = "pick",
        [Mission.DAILY_MISSION_ID] = "scroll",
    };

    public readonly Button button;
    public readonly Label caption;
    public readonly Sprite image = new(name: "image");
    public readonly Node Sparkle;
    public Mission Mission = null!;
    /// <summary>
    /// Distance down from the queue's origin, so the node's y is its negative. It holds the goal of
    /// the latest move, not the place reached so far.
    /// </summary>
    float _targetY;
    Vector2 _defaultScale = Vector2.One;
    Tween? pulse, motion;

    public MissionQueueItem(Action<MissionQueueItem> onClick) : base(nameof(MissionQueueItem))
    {
        var face = new Node("face") { Size = new Vector2(ButtonSize) };
        Sparkle = face.Add(Particles.Sparkles(ButtonSize * 0.5f));
        Sparkle.Active = false;
        face.Add(image);
        button = Add(new Button(face, () => onClick(this), "queue button")
        {
            Background = new KitPlate("disc_plum"),
            FitContent = false,
            Size = new Vector2(ButtonSize),
            Padding = default,
        });
        // A plate under the disc names the button, as on the map's other buttons.
        var tag = Add(Theme.Tag("", "caption plate"));
        tag.Scale = new Vector2(1.35f);
        tag.Position = new Vector2(0, -ButtonSize / 2 + 2);
        caption = tag.FindOf<Label>()!;
    }

    /// <summary>The caption under a button: what kind of thing it opens.</summary>
    public static string CaptionOf(int id) => id switch
    {
        Mission.DAILY_MISSION_ID => "queue_daily",
        Mission.EGG_MISSION_ID => "queue_egg",
        Mission.UPDATE_NOW_ID => "queue_update",
        Mission.CLOUD_MISSION_ID => "queue_cloud",
        Mission.MORE_GAMES_MISSION_ID => "queue_more_games",
        < 0 => "queue_game",
        _ => "queue_quest",
    };

    public float TargetY => _targetY;

    /// <summary>
    /// A pulse that has run out of loops is still referenced, so being set is not enough; it must
    /// also be alive.
    /// </summary>
    public bool IsPulsing => pulse is { IsAlive: true };

    public bool SparkleOn => Sparkle.Active;

    public void Init(Mission mission, float targetY, float delay)
    {
        Mission = mission;
        _targetY = targetY;
        Name = "queue " + mission.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        caption.Text = Theme.Text(CaptionOf(mission.id));
        var special = SpecialPictures.TryGetValue(mission.id, out var pictureId);
        var picture = special ? Picture(pictureId!) : RewardPicture(mission.Reward);
        image.Picture = picture;
        // Without a picture there is nothing to fit, and the image keeps the size it had.
        if (picture != null)
            image.Size = Theme.FitInto(picture.UnitSize, ButtonSize * 0.66f);
        image.Scale = special ? new Vector2(SpecialScale) : Vector2.One;
        // Starts 1200 units above its place: with targetY 150 it falls from y 1050 to y -150.
        Position = new Vector2(0, -targetY + 1200);
        motion = this.MoveTo(new Vector2(0, -targetY), 1f, Ease.OutBounce).SetDelay(delay).Then(() =>
        {
            _defaultScale = image.Scale;
            updateHighlight();
        });
        // Also set before the landing, so that a highlight started or stopped during the fall
        // already uses this mission's scale.
        _defaultScale = image.Scale;
    }

    static Picture? Picture(string id)
    {
        // An id the atlas does not know gives no picture instead of failing the whole button.
        try
        {
            return ItemsInAtlas.getItemSprite(id);
        }
        catch (KeyNotFoundException)
        {
            return null;
        }
    }

    static Picture? RewardPicture(string reward)
    {
        // No reward and an unknown reward both end at the scroll, so the disc has something to
        // show.
        if (reward == "")
            return Picture("scroll");
        try
        {
            return RewardParser.GetSpriteForReward(reward);
        }
        catch (KeyNotFoundException)
        {
            return Picture("scroll");
        }
    }

    public void updateHighlight()
    {
        var m = Mission;
        var on = false;
        // Built-in buttons never sparkle; a story mission does when the player can act on it.
        if (m.id >= 0)
        {
            var needed = m.StillNeededItems;
            // Only the first item still needed is looked up; at step 0 the mission qualifies
            // without one.
            on = (needed.Length > 0 && Storage.HasInventoryItem(needed[0], isMissionItem: true)) || m.CurrentStep == 0;
        }
        Sparkle.Active = on;
        if (on)
        {
            // Restarting a live pulse would snap the image back to its resting size at each
            // refresh.
            if (!IsPulsing)
                Highlight(forever: true);
        }
        else
            KillHighlight();
    }

    public void Highlight(bool forever)
    {
        pulse?.Kill();
        // Back to rest before measuring the swing, or repeated calls would start from a half-grown
        // image. A special button swings from 1.2 to 1.3 × 1.2 = 1.56.
        image.Scale = _defaultScale;
        pulse = image.ScaleTo(1.3f * _defaultScale.X, 0.4f, Ease.InOutCirc).SetLoops(forever ? -1 : 20, LoopType.Yoyo);
    }

    public void KillHighlight()
    {
        pulse?.Kill();
        pulse = null;
        image.Scale = _defaultScale;
    }

    public bool MoveTo(float targetY, float delay)
    {
        // False tells the caller that the goal is unchanged and no tween was started.
        if (targetY == _targetY)
            return false;
        _targetY = targetY;
        motion?.Kill();
        motion = this.MoveTo(new Vector2(0, -targetY), 0.5f, Ease.OutBounce).SetDelay(delay);
        return true;
    }

    public void HideAndDestroy(float delay)
    {
        if (IsDestroyed)
            return;
        motion?.Kill();
        // Slides to x 100 at its present height and is destroyed only at the end, so IsDestroyed
        // stays false during the slide.
        motion = this.MoveTo(new Vector2(100, Position.Y), 0.2f, Ease.InCirc).SetDelay(delay).Then(Destroy);
    }
}
