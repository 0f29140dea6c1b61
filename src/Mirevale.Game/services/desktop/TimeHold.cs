using Mirevale.Engine;

namespace Mirevale.Game.Services;

/// <summary>Stops the game's time while any service screen is up, and gives back the speed it had.</summary>
static class TimeHold
{
    static int holds;
    static float heldScale = 1;

    public static void Take()
    {
        if (holds++ == 0)
        {
            heldScale = Time.TimeScale;
            Time.TimeScale = 0;
        }
    }

    public static void Release()
    {
        if (holds == 0)
            return;
        if (--holds == 0)
            Time.TimeScale = heldScale;
    }
}
