/*
 * Names the potion kinds; unknown covers every id without one.
 */
namespace Mirevale.Game.Foundation;

public enum PotionType
{
    energy = 0,
    luck = 1,
    coins = 2,
    unknown = 3,
}
