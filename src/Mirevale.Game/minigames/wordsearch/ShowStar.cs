using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>
/// One earned star of the level end. It waits at nothing; shown, it bounces up to its full size with a
/// chime of its own pitch ("bling1" to "bling3" by its place) over a wooden knock.
/// </summary>
public sealed class ShowStar : Node
{
    public const float GrowSeconds = 0.4f;

    readonly Vector2 startScale;

    public ShowStar(int id, float scale) : base("star " + id)
    {
        this.id = id;
        Add(Theme.Star(earned: true, scale, "picture"));
        startScale = Scale;
        Scale = Vector2.Zero;
    }

    /// <summary>Its place in the row, from 0.</summary>
    public int id { get; }

    public bool IsShown { get; private set; }

    public void show()
    {
        IsShown = true;
        Active = true;
        Scale = Vector2.Zero;
        this.ScaleTo(startScale, GrowSeconds, Ease.OutBounce);
        this.After(0.2f, () => SoundController.playSound("bling" + (id + 1)));
        this.After(0.1f, () => SoundController.playSound("wood"));
    }
}
