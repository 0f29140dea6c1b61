using System.Globalization;
using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Rounds;

/// <summary>Starts the ring effects, one at a time; while one runs the ring buttons are grey.</summary>
public sealed class RingController : Node
{
    public static RingController? Inst { get; set; }

    public static readonly Dictionary<string, (string type, string? tutorial)> Rings = new()
    {
        ["ring_fire"] = ("fire", null),
        ["ring_water"] = ("water", "ring_water_tut"),
        ["ring_earth"] = ("earthquake", "ring_earth_tut"),
        ["ring_wind"] = ("tornado", "ring_wind_tut"),
    };

    bool occupied;

    public RingController() : base("RingController") { }

    public static bool Occupied
    {
        get => Inst?.occupied ?? false;
        set
        {
            if (Inst == null)
                return;
            Inst.occupied = value;
            if (value)
                GameRingPanelController.Inst?.grey_set();
            else
                GameRingPanelController.Inst?.grey_remove();
        }
    }

    /// <summary>The effect now running, if any.</summary>
    public RingEffect? Running { get; private set; }

    /// <summary>Starts a ring; false when another is running, the ring is unknown, or nothing is left to find.</summary>
    public bool ClickRing(string id)
    {
        if (Occupied || !Rings.TryGetValue(id, out var ring))
            return false;
        var game = HiddenObjectGame.Inst;
        if (game == null || game.IsWon || game.scene.locked || game.itemsPanelController?.GetRandomPanelItem() is not { isFound: false })
            return false;
        Track.Event("ring", new Dictionary<string, string>
        {
            ["portal"] = Storage.CurrentLand.ToString(CultureInfo.InvariantCulture) + "-" + CoreGameData.CurrentScene.ToString(CultureInfo.InvariantCulture),
            ["type"] = ring.type,
        });
        RingEffect effect = id switch
        {
            "ring_fire" => new RingFireLow(),
            "ring_water" => new RingWaterMedium(),
            "ring_earth" => new Rocks(),
            _ => new Tornado(),
        };
        Running = effect;
        // Taken now, so that no second ring starts while a tutorial popup is up.
        Occupied = true;
        game.scene.Add(effect);
        effect.WhenDestroyed(() =>
        {
            if (Running == effect)
                Running = null;
        });
        if (ring.tutorial != null && RoundStartup.ShowTutorial(ring.tutorial, () => effect.Begin(game)))
            return true;
        effect.Begin(game);
        return true;
    }
}
