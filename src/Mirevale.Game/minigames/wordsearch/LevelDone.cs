using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>
/// The level end's goals: a row of empty star slots, one per goal this game sets, and a line for each goal.
/// The stars hide until <see cref="Stars"/> lights one for each goal met; a met goal's line turns white.
/// </summary>
public sealed class LevelDone : Node
{
    public const float Height = 214;
    const float Width = 560;
    const float StarScale = 1.5f;
    const float StarPitch = 124;
    const float StarRowY = 56;
    const float FirstGoalY = -34;
    const float GoalPitch = 42;
    const float GoalSize = 30;

    /// <summary>An unmet goal's line: the parchment's own brown, faded, under the usual dark stroke.</summary>
    public static readonly Color Unmet = Color.Hex(0xC8A47A);

    public readonly List<ShowStar> stars = [];
    readonly Label?[] goals = new Label?[ShowStars.GoalCount];

    /// <param name="secretWords">Whether the game hid secret words; without them that goal is not set.</param>
    /// <param name="quickSeconds">The time within which the level counts as completed quickly.</param>
    public LevelDone(bool secretWords, float quickSeconds) : base(nameof(LevelDone))
    {
        Size = new Vector2(Width, Height);
        var minutes = ((int)MathF.Round(quickSeconds / 60)).ToString(CultureInfo.InvariantCulture);
        string?[] texts =
        [
            Translations.translate("wordsearch_goal_done"),
            secretWords ? Translations.translate("wordsearch_goal_secret") : null,
            Translations.translate("wordsearch_goal_quick", [minutes]),
        ];
        var set = texts.Count(t => t != null);
        var line = 0;
        for (var i = 0; i < texts.Length; i++)
        {
            if (texts[i] is not { } text)
                continue;
            var x = (line - (set - 1) / 2f) * StarPitch;
            Add(Theme.Star(earned: false, StarScale, "slot " + line)).Position = new Vector2(x, StarRowY);
            var star = Add(new ShowStar(line, StarScale));
            star.Position = new Vector2(x, StarRowY);
            stars.Add(star);
            var goal = Add(Theme.Caption(text, GoalSize, name: "goal " + i));
            goal.Color = Unmet;
            goal.MaxWidth = Width;
            goal.Position = new Vector2(0, FirstGoalY - line * GoalPitch);
            goals[i] = goal;
            line++;
        }
        Stars = Add(new ShowStars(stars, goals, Color.White));
    }

    public ShowStars Stars { get; }

    /// <summary>The line of each goal, in goal order; null for a goal this game does not set.</summary>
    public IReadOnlyList<Label?> Goals => goals;

    protected override void OnStart()
    {
        foreach (var star in stars)
            if (!star.IsShown)
                star.Active = false;
    }
}
