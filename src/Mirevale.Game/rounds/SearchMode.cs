/*
 * Choice that RoundScreens.Play puts in DifficultySettings.NextSearchMode before loading the
 * round.
 */
namespace Mirevale.Game.Rounds;

public enum SearchMode
{
    words = 0,
    images = 1,
    shadows = 2,
}
