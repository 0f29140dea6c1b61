using Mirevale.Content.Lands;
using Mirevale.Content.Scenes.Land1.Parts;

namespace Mirevale.Content.Scenes.Land1;

/// <summary>Land 1, Gullhaven Coast: its twenty scenes in content scene order, its map and its characters.</summary>
public static class Land1Scenes
{
    public static IReadOnlyList<SceneRecipe> All { get; } =
    [
        new HarbourTown(),
        new LampRoom(),
        new FishMarket(),
        new ReefGrotto(),
        new Shipwreck(),
        new SeaCave(),
        new DiversHut(),
        new SunkenTemple(),
        new SailLoft(),
        new TidePools(),
        new Boatyard(),
        new CaptainsCabin(),
        new SmugglersCove(),
        new Chandlery(),
        new KelpForest(),
        new KeepersCottage(),
        new NightPier(),
        new TempleSanctum(),
        new LighthouseCliff(),
        new BathingBeach(),
    ];

    /// <summary>The coast, as the land list holds it (declared after the scenes, which it needs).</summary>
    public static Land Land { get; } = new(All, new CoastMap(), CoastPortraits.Pieces());
}
