/*
 * Sorts catalogue items; files may use name or number, so keep both.
 */
namespace Mirevale.Game.Foundation;

public enum ItemType
{
    collectable = 0,
    ring = 1,
    potion = 2,
    portal = 3,
    land = 4,
    chest = 5,
    currency = 6,
    energy = 7,
    missionitem = 8,
    element = 9,
    egg = 10,
    no_longer_used = 11,
}
