/*
 * Choice that RoundScreens.Play puts in DifficultySettings.NextPlayMode before loading the round.
 */
namespace Mirevale.Game.Rounds;

public enum PlayMode
{
    normal = 0,
    mirror = 1,
}
