using Mirevale.Engine;

namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>
/// Hands out the level end's stars for the goals met: each met goal, in order, lights the next star and its
/// own line, the first at once and each further one half a second later.
/// </summary>
public sealed class ShowStars : Node
{
    public const float StarGap = 0.5f;
    const float LightSeconds = 0.5f;

    /// <summary>The goals in their order: the level completed, the secret word found, completed quickly.</summary>
    public const int GoalCount = 3;

    readonly IReadOnlyList<ShowStar> stars;
    readonly IReadOnlyList<Label?> goals;
    readonly Color lit;

    /// <param name="goals">One line per goal, in goal order; null where this game sets no such goal.</param>
    public ShowStars(IReadOnlyList<ShowStar> stars, IReadOnlyList<Label?> goals, Color lit) : base(nameof(ShowStars))
    {
        this.stars = stars;
        this.goals = goals;
        this.lit = lit;
    }

    public void show(bool levelCompleted, bool secretWordFound, bool completedQuickly)
    {
        bool[] met = [levelCompleted, secretWordFound, completedQuickly];
        var next = 0;
        var delay = 0f;
        for (var i = 0; i < GoalCount; i++)
        {
            // A goal the game does not set earns nothing, whatever is said of it.
            if (!met[i] || next >= stars.Count || (i < goals.Count && goals[i] == null))
                continue;
            var star = stars[next++];
            var goal = i < goals.Count ? goals[i] : null;
            if (delay == 0)
                light(star, goal);
            else
                this.After(delay, () => light(star, goal));
            delay += StarGap;
        }
    }

    void light(ShowStar star, Label? goal)
    {
        star.show();
        if (goal == null)
            return;
        var from = goal.Color;
        var t = 0f;
        goal.Animate(() => t, v =>
        {
            t = v;
            goal.Color = Color.Lerp(from, lit, v);
        }, 1, LightSeconds, Ease.Linear);
    }
}
